namespace Lawnguard;

/// <summary>State script of a mine's rise: leaving the rise sets the plant's status named by <see cref="endStatus"/>.</summary>
public partial class PotatoMine_rise : StateMachineBehaviour
{
    public string endStatus = "";

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out var plant) && Enum.TryParse<PlantStatus>(endStatus, out var status))
        {
            plant.theStatus = status;
        }
    }
}
