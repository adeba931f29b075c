namespace Lawnguard;

/// <summary>State script: when its state is left, a zombie's <c>defaultAction</c> runs; plants are ignored.</summary>
public partial class EndAction : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<Plant>(out _))
        {
            return;
        }
        if (animator.TryGetComponent<Zombie>(out var zombie))
        {
            zombie.defaultAction?.Invoke();
        }
    }
}
