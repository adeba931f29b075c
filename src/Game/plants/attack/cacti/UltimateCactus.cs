namespace Lawnguard;

/// <summary>
/// The ultimate cactus: ultimate spikes, and its super attack, a fan of fifty spikes a second swinging through
/// ±45 degrees once a second while its "super" clip runs, during which nothing hurts or crushes it. It starts
/// the super attack when set and by the super skill; on rogue-shooting boards also at every
/// <see cref="Plant.shootingLevel"/>-th kill, shown by a counter under it.
/// </summary>
[PlantKind(PlantType.UltimateCactus)]
[MixRecipe(PlantType.UltimateCactus, PlantType.UltimateFume, PlantType.Cactus, 80290, InOrder = true)]
public partial class UltimateCactus : Cactus
{
    /// <summary>Kills per super attack on rogue-shooting boards.</summary>
    public const int KillsPerSuper = 200;

    /// <summary>Seconds between two spikes of the sweep.</summary>
    public const float SweepSpikeSeconds = 0.02f;

    /// <summary>How long the sweep glows.</summary>
    public const float SweepFlashSeconds = 10f;

    protected static readonly int SuperTrigger = Animator.StringToHash("super");

    /// <summary>The sweep's phase, in seconds.</summary>
    public float shootTimer;

    /// <summary>Seconds to the sweep's next spike.</summary>
    public float shootTimer2;

    public override void Awake()
    {
        base.Awake();
        shootingLevel = KillsPerSuper;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_ultimateCactus;

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        anim?.SetTrigger(SuperTrigger);
    }

    bool Sweeping => theStatus == PlantStatus.UltimateCactus_superskill && anim != null && anim.speed != 0f;

    /// <summary>The super clip's start: the sweep and its glow begin.</summary>
    public void StartShooting()
    {
        theStatus = PlantStatus.UltimateCactus_superskill;
        flashCountDown = SweepFlashSeconds;
        shootTimer = 0f;
    }

    /// <summary>The super clip's end.</summary>
    public void StopShooting()
    {
        theStatus = PlantStatus.Defalut;
        flashCountDown = 0f;
        shootTimer = 0f;
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        float dt = Time.deltaTime;
        shootTimer += dt;
        if (!Sweeping)
        {
            return;
        }
        shootTimer2 -= dt;
        if (shootTimer2 >= 0f)
        {
            return;
        }
        // The spacing is kept rather than restarted, so the fifty a second hold whatever the frame rate.
        shootTimer2 = MathF.Max(shootTimer2 + SweepSpikeSeconds, -SweepSpikeSeconds);
        var spike = CreateShot(ShootPosition, GetBulletType(), BulletMoveWay.Freefly, attackDamage);
        if (spike != null)
        {
            spike.transform.Rotate(MathF.Sin(2f * MathF.PI * shootTimer) * 45f);
            spike.from = this;
        }
        PlayThrowSound();
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (!Sweeping)
        {
            base.TakeDamage(damage, damageType);
        }
    }

    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (!Sweeping)
        {
            base.Crashed(level, soundID, zombie);
        }
    }

    public override void KillZombie(Zombie zombie)
    {
        base.KillZombie(zombie);
        if ((shootingLevel <= 0 || killCount % shootingLevel == 0) && BoardRules.Of(Lawn).Shooting.RogueShooting)
        {
            anim?.SetTrigger(SuperTrigger);
        }
        UpdateText();
    }

    // Only shooting boards count its kills towards a super attack, so only they show the count, made blank and
    // first written by the refresh of its first frame.
    public override GameObject InitText()
    {
        var head = base.InitText();
        if (BoardRules.Of(Lawn).Shooting.RogueShooting)
        {
            energyCounter = EnergyTexts.Under(this, head);
        }
        return head;
    }

    protected override void ShowEnergy()
    {
        if (shootingLevel > 0)
        {
            energyCounter?.Show(killCount % shootingLevel, shootingLevel);
        }
    }
}

/// <summary>
/// The doom cactus: doom spikes, no super attack on setting; each shot draws from a bag of twenty blanks and one
/// prize, and the prize starts the super attack and refills the bag.
/// </summary>
[PlantKind(PlantType.DoomCactus)]
[MixRecipe(PlantType.DoomCactus, PlantType.Cactus, PlantType.DoomShroom, 61300)]
public partial class DoomCactus : UltimateCactus
{
    /// <summary>The bag of the super attack's draw.</summary>
    public readonly List<bool> bools = new();

    public override void Awake()
    {
        base.Awake();
        Refill();
    }

    void Refill()
    {
        bools.Clear();
        for (int i = 0; i < 20; i++)
        {
            bools.Add(false);
        }
        bools.Add(true);
    }

    public override BulletType GetBulletType() => BulletType.Bullet_doomCactus;

    public override void OnCreate(int column, int row) { }

    void Draw()
    {
        int at = Random.Range(0, bools.Count);
        if (bools[at])
        {
            Refill();
            anim?.SetTrigger(SuperTrigger);
        }
        else
        {
            bools.RemoveAt(at);
        }
    }

    public override Bullet? Shoot1()
    {
        Draw();
        return base.Shoot1();
    }

    public override Bullet? Shoot2()
    {
        Draw();
        return base.Shoot2();
    }
}
