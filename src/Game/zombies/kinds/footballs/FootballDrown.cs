namespace Lawnguard;

/// <summary>
/// The drowned footballer: a trident thrower in a kept helmet that wears by integer thirds. While an ultimate
/// trident boss lives on the enemy side, its throw clip runs again and again: the boss's escorts keep throwing.
/// </summary>
[ZombieKind(ZombieType.FootballDrown)]
[ZombieFacts(ZombieType.FootballDrown, Worn = Zombie.FirstArmorType.FootballHelmet)]
public partial class FootballDrown : DrownZombie
{
    /// <summary>The trigger of its own throw state, the one that carries the repeating script.</summary>
    public const string DrownThrowTrigger = "drownThrow";

    protected override string ThrowTrigger => DrownThrowTrigger;

    public override void FirstArmorBroken() => GatlingFootballZombie.ThirdsFirst(this);

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);

    public override void LoseHeadEvent()
    {
    }
}

/// <summary>
/// The script on the drowned footballer's throw state: at the end of a throw a dying thrower falls, and one with
/// its head, not charmed, throws again while an ultimate trident boss stands on the board.
/// </summary>
public partial class FootballDrownShoot : StateMachineBehaviour
{
    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
    {
        if (!animator.TryGetComponent<Zombie>(out var zombie))
        {
            return;
        }
        if (zombie.theStatus == ZombieStatus.Dying)
        {
            animator.SetTrigger("GoDie");
            return;
        }
        var lawn = zombie.Lawn;
        if (lawn != null && lawn.Counts.enermyCountDic.GetValueOrDefault(ZombieType.UltimateFootballDrown) >= 1 && !zombie.beforeDying
            && !zombie.isMindControlled)
        {
            animator.Play("drownThrow", 0);
        }
    }
}
