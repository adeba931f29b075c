namespace Lawnguard;

/// <summary>
/// The super penguin: on a lawn with a snow map it starts skating at once, without waiting for an ice road, and
/// brings a blizzard with it at once; elsewhere it is a plain penguin.
/// </summary>
[ZombieKind(ZombieType.SuperPenguinZombie)]
public class SuperPenguinZombie : PenguinZombie
{
    public override void Start()
    {
        base.Start();
        var snow = SnowMap.Instance;
        if (isIdle || snow == null)
        {
            return;
        }
        if (anim != null && anim.HasState(0, "skating"))
        {
            anim.Play("skating", 0);
        }
        theStatus = ZombieStatus.Raised;
        snow.QuickSnow();
    }
}
