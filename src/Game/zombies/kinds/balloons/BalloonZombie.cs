namespace Lawnguard;

/// <summary>
/// The balloon zombie flies over the plants until its balloon, its worn armour, is popped; then it falls and walks
/// and eats like any zombie. A hit never passes through the balloon to the body; popped over water it is gone.
/// </summary>
[ZombieKind(ZombieType.BalloonZombie)]
[ZombieFacts(ZombieType.BalloonZombie, Worn = Zombie.FirstArmorType.Balloon)]
public partial class BalloonZombie : Zombie
{
    /// <summary>Where the ground point returns to after a heavy-gravity pull.</summary>
    static readonly Vector3 s_axisHome = new(0.37f, -0.56f, 0f);

    /// <summary>The balloon has been popped.</summary>
    public bool fall;

    public override void Start()
    {
        base.Start();
        theStatus = ZombieStatus.Flying;
        Lift(FlightHeight);
        if (services.Status == GameStatus.InGame)
        {
            services.PlaySound(SoundType.BalloonInflate, 0.5f, 1f);
        }
    }

    public override void Update()
    {
        base.Update();
        if (fall || theStatus == ZombieStatus.Dying)
        {
            return;
        }
        float x = FootPoint.X;
        var lawn = Lawn;
        if (Lawnf.EveBalaced(Lawn) && x < 0f || lawn != null && lawn.rules.Lawn.PlayerSendsZombies && x < -5.5f)
        {
            Fall();
        }
    }

    public override void PositionUpdate()
    {
        base.PositionUpdate();
        var lawn = Lawn;
        if (lawn == null || !lawn.rules.Lawn.HeavyGravity || theStatus != ZombieStatus.Flying || !axis.Exists())
        {
            return;
        }
        // Heavy gravity pulls the balloon down onto its shadow until it bursts.
        axis!.Translate(0f, 0.05f * Time.deltaTime, 0f);
        if (axis.localPosition.Y > 0.5f)
        {
            Fall();
            axis.localPosition = s_axisHome;
        }
    }

    public override void OnTriggerStay2D(Collider2D other)
    {
        if (theStatus == ZombieStatus.Default)
        {
            base.OnTriggerStay2D(other);
        }
        if (theStatus == ZombieStatus.Flying && other.TryGetComponent<Plant>(out var plant)
            && plant.thePlantRow == theZombieRow && plant.thePlantType == PlantType.UltimateTallNut)
        {
            Fall();
        }
    }

    public override void SetFreeze(float time, int theFreezeLevel)
    {
        if (theStatus == ZombieStatus.Flying)
        {
            SetCold(time + 10f, 0, true);
            return;
        }
        base.SetFreeze(time, 0);
    }

    public override int FirstArmorTakeDamage(int theDamage) => BalloonTakesHit(theDamage);

    /// <summary>The balloon absorbs a hit smaller than it is and pops at a larger one; nothing reaches the body.</summary>
    protected int BalloonTakesHit(int theDamage)
    {
        if (theDamage < theFirstArmorHealth)
        {
            theFirstArmorHealth -= theDamage;
        }
        else
        {
            Fall();
        }
        return 0;
    }

    /// <summary>The balloon pops, once: over water the zombie is gone, on land it falls and walks on unarmoured.</summary>
    public virtual void Fall() => FallUnarmoured();

    /// <summary>The balloon's pop that leaves no armour behind.</summary>
    protected void FallUnarmoured()
    {
        if (!Pop())
        {
            return;
        }
        DropBalloon();
        theFirstArmorHealth = 0;
        theFirstArmorType = FirstArmorType.Nothing;
        theFirstArmor = null;
        anim?.SetTrigger("fall");
        UpdateHealthText();
    }

    /// <summary>How far above its shadow a flyer is drawn.</summary>
    public const float FlightHeight = 0.7f;

    /// <summary>Where its body's hit area sits on the ground, before any lift.</summary>
    float? groundOffset;

    /// <summary>
    /// Draws the body the height above the shadow, and lifts the area it is hit on with it: a shot that passes
    /// through the drawn flyer hits it, one that passes under it does not.
    /// </summary>
    protected void Lift(float height)
    {
        if (transform.Find("Rig") is { } rig)
        {
            rig.localPosition = new Vector3(0f, height, 0f);
        }
        if (col.Exists())
        {
            groundOffset ??= col.offset.Y;
            col.offset = new Vector2(col.offset.X, groundOffset.Value + height);
        }
    }

    /// <summary>The shared start of a pop; false when it popped before or the zombie fell into water.</summary>
    protected bool Pop()
    {
        if (fall)
        {
            return false;
        }
        fall = true;
        ChangeStatus(ZombieStatus.Default);
        Lift(0f);
        services.PlaySound(SoundType.BalloonPop, 0.5f, 1f);
        if (BoxType == BoxType.Water)
        {
            Die(2);
            return false;
        }
        return true;
    }

    /// <summary>The burst balloon is no longer drawn.</summary>
    protected void DropBalloon()
    {
        var balloon = transform.FindDeep("Zombie_balloon");
        balloon?.gameObject.SetActive(false);
    }

    public override void ChangeArmSpirte(GameObject arm) =>
        ArmourLooks.SpriteArm(arm, Array.IndexOf(SpriteTable.Paths, "Zombies/BalloonZombie/upperarm2"));
}
