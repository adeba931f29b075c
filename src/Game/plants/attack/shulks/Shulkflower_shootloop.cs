namespace Lawnguard;

/// <summary>Sets the shulk's shooting status while its loop plays, and the default status when it ends.</summary>
public partial class Shulkflower_shootloop : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out var plant))
        {
            plant.theStatus = PlantStatus.Shulkflower_shooting;
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out var plant))
        {
            plant.theStatus = PlantStatus.Defalut;
        }
    }
}
