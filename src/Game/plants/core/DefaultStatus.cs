namespace Lawnguard;

/// <summary>
/// State script: when its state is left, a plant returns to its default status and a zombie to Default (a dying
/// zombie stays dying); then the owner's <c>defaultAction</c> runs.
/// </summary>
public partial class DefaultStatus : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out var plant))
        {
            plant.theStatus = PlantStatus.Defalut;
            plant.defaultAction?.Invoke();
            return;
        }
        if (animator.TryGetComponent<Zombie>(out var zombie))
        {
            zombie.ChangeStatus(ZombieStatus.Default);
            zombie.defaultAction?.Invoke();
        }
    }
}
