namespace Lawnguard;

/// <summary>
/// The jack-in-the-box pogo of the first grade: it hops over the plants of its row as the pogo zombie does, and
/// when its head comes off while it is still on its stick its box goes off under it. Stopped by a tall plant it
/// walks on with its box, and losing its head then sets nothing off.
/// </summary>
[ZombieKind(ZombieType.Jackbox_a)]
public partial class Jackbox_a : PogoZombie
{
    /// <summary>The blast's damage to zombies and to plants.</summary>
    public const int BlastToZombies = 1800, BlastToPlants = 1000000;

    /// <summary>A tall plant took its stick: it walks from here, its parts and items left as they are.</summary>
    public override void LoseJumper(int reason)
    {
        ChangeStatus(ZombieStatus.Default);
        anim?.SetTrigger("walk");
        if (rb != null)
        {
            rb.velocity = Vector2.Zero;
        }
    }

    public override void LoseHeadEvent()
    {
        if (theStatus == ZombieStatus.Default)
        {
            return;
        }
        BlowUp();
    }

    /// <summary>The box goes off at its foot and takes the zombie with it.</summary>
    protected void BlowUp()
    {
        var foot = FootPoint;
        Lawnf.ZombieExplode(new Vector2(foot.X, foot.Y + 0.6f), board, isMindControlled, theZombieRow,
            Plant.DamageType.JackboxExplode, BlastToZombies, BlastToPlants);
        Die(2);
    }

    public override int FirstArmorTakeDamage(int theDamage) => WallNutZombie.KeepFirst(this, theDamage);

    public override void FirstArmorBroken() => ArmourLooks.ThreeFirst(this);
}

/// <summary>
/// The jack-in-the-box pogo of the second grade: two and a half units inside the lawn it stands on its stick for
/// five seconds, then makes one great leap over the defence and hops on.
/// </summary>
[ZombieKind(ZombieType.Jackbox_b)]
public partial class Jackbox_b : Jackbox_a
{
    /// <summary>How long it has waited before the leap.</summary>
    public float waitTime;

    public bool jumped;

    /// <summary>Kept with the leap's other fields; a tall plant takes no stick of this kind away for good.</summary>
    public bool loseJumper;

    /// <summary>Where the wait starts: the leap comes from here.</summary>
    public float jumpX;

    public override void Start()
    {
        base.Start();
        jumpX = BigLeap.WaitFrom(this, 2.5f);
    }

    public override void Update()
    {
        // Only on its stick: one that walks (a tall plant stopped it) has nothing to leap with.
        if (services.Status == GameStatus.InGame && !isMindControlled && theStatus > ZombieStatus.Dying)
        {
            BigLeap.Approach(this, ref waitTime, ref jumped, jumpX);
        }
        base.Update();
    }

    /// <summary>Animation event at take-off.</summary>
    public void BigJump() => BigLeap.TakeOff(this);

    public override void PositionUpdate()
    {
        switch (theStatus)
        {
            case ZombieStatus.Polo_jump or ZombieStatus.Default:
                base.PositionUpdate();
                break;
            case ZombieStatus.Polo_bigJump:
                BigLeap.Fly(this);
                break;
            default:
                if (rb != null)
                {
                    rb.velocity = Vector2.Zero;
                }
                break;
        }
    }
}

/// <summary>
/// The jack-in-the-box pogo of the third grade: it waits only a tenth of a second, from further right, before its
/// leap, and its own blast leaves a new one of its grade where it stood.
/// </summary>
[ZombieKind(ZombieType.Jackbox_c)]
public partial class Jackbox_c : Jackbox_b
{
    public override void Start()
    {
        base.Start();
        waitTime = 4.9f;
        jumpX = BigLeap.WaitFrom(this, 0.5f);
    }

    public override void LoseHeadEvent()
    {
        if (theStatus == ZombieStatus.Default)
        {
            return;
        }
        if (!isMindControlled)
        {
            Lawn.ZombieFactory?.SetZombie(theZombieRow, ZombieType.Jackbox_c, FootPoint.X);
        }
        BlowUp();
    }
}
