namespace Lawnguard;

/// <summary>The script of a heavy gun's raise: when the raise ends, the plant is raised and ready to fire.</summary>
public partial class BigGatlingRaised : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out var plant))
        {
            plant.theStatus = PlantStatus.BigGatling_raised;
        }
    }
}
