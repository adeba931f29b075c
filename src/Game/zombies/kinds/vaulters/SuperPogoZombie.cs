namespace Lawnguard;

/// <summary>
/// The super pogo zombie: it hops in from the right, waits five seconds on its stick once it is two and a half
/// units inside the lawn, then leaps high and far over the defence and hops on from where it lands.
/// </summary>
[ZombieKind(ZombieType.SuperPogoZombie)]
public partial class SuperPogoZombie : PogoZombie
{
    /// <summary>How long it has waited before the leap.</summary>
    public float waitTime;

    public bool jumped;
    public bool loseJumper;

    /// <summary>Where the wait starts: the leap comes from here.</summary>
    public float jumpX;

    public override void Start()
    {
        base.Start();
        jumpX = BigLeap.WaitFrom(this, 2.5f);
        if (Lawnf.TravelDebuff(ZombieCurses.丑跳一定炸))
        {
            waitTime = 4.5f;
            jumpX += 1f;
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || isMindControlled || theStatus == ZombieStatus.Dying || loseJumper
            || theUniqueItemType == UniqueItemType.Nothing)
        {
            return;
        }
        BigLeap.Approach(this, ref waitTime, ref jumped, jumpX);
    }

    /// <summary>Animation event as it leaves the ground: high in the air, its shadow gone.</summary>
    public void BigJump() => BigLeap.TakeOff(this);

    public override void PositionUpdate()
    {
        if (theStatus == ZombieStatus.Polo_waiting)
        {
            return;
        }
        if (theStatus != ZombieStatus.Polo_bigJump)
        {
            base.PositionUpdate();
            return;
        }
        BigLeap.Fly(this);
    }

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);

    public override void LoseJumper(int reason)
    {
        if (theStatus == ZombieStatus.Polo_bigJump)
        {
            var foot = FootPoint;
            BigLeap.Land(this, foot.X, Lawnf.GetZombieY(foot.X, theZombieRow));
        }
        var status = theStatus;
        base.LoseJumper(reason);
        if (status == ZombieStatus.Dying)
        {
            theStatus = ZombieStatus.Dying;
        }
        if (reason == 0)
        {
            loseJumper = true;
        }
    }
}
