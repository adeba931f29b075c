namespace Lawnguard;

/// <summary>
/// The super penguin: on a snowy lawn it starts skating at once, without waiting for an ice road; elsewhere it is
/// a plain penguin.
/// </summary>
[ZombieKind(ZombieType.SuperPenguinZombie)]
public class SuperPenguinZombie : PenguinZombie
{
    public override void Start()
    {
        base.Start();
        if (isIdle || !BoardRules.Of(Lawn).SnowyLawn)
        {
            return;
        }
        if (anim != null && anim.HasState(0, "skating"))
        {
            anim.Play("skating", 0);
        }
        theStatus = ZombieStatus.Raised;
    }
}
