namespace Lawnguard;

/// <summary>Leaving the summon clip ends the ultimate winter melon's summon, so the next click may summon again.</summary>
public partial class UlimateWinterMelon_summonEnd : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (animator.TryGetComponent<UltimateWinterMelon>(out var melon))
        {
            melon.summoning = false;
        }
    }
}
