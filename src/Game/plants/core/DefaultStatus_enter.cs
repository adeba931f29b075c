namespace Lawnguard;

/// <summary>
/// State script: when its state is entered, a plant returns to its default status and a zombie to Default. A
/// dying zombie stays dying: its death has been counted and its drops made, and must not happen again.
/// </summary>
public partial class DefaultStatus_enter : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out var plant))
        {
            plant.theStatus = PlantStatus.Defalut;
            return;
        }
        if (animator.TryGetComponent<Zombie>(out var zombie) && zombie.theStatus != ZombieStatus.Dying)
        {
            zombie.theStatus = ZombieStatus.Default;
        }
    }
}
