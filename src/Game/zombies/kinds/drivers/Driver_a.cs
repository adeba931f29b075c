namespace Lawnguard;

/// <summary>
/// The first tier of the resurfacers drives by its clip and lays no ice; a caltrop first takes a third of its
/// health, and when it explodes a dancing zombie takes its place.
/// </summary>
[ZombieKind(ZombieType.Driver_a)]
[ZombieFacts(ZombieType.Driver_a, FigureShiftX = -0.3f, FigureScale = 0.7f)]
public partial class Driver_a : Zombie
{
    public GameObject? smoke;

    public override void Awake()
    {
        base.Awake();
        smoke = transform.FindDeep(VehicleParts.Smoke)?.gameObject;
    }

    public override void Start()
    {
        base.Start();
        if (services.Status == GameStatus.InGame)
        {
            services.PlaySound(SoundType.Resurfacer, 1f, 1f);
        }
    }

    public override void BodyTakeDamage(int theDamage)
    {
        theHealth = SaturatingSubtract(theHealth, theDamage);
        ChangeLooks(theHealth);
        if (theHealth < theMaxHealth / 3)
        {
            VehicleParts.ShowSmoke(this);
            anim?.SetTrigger("shake");
        }
    }

    void ChangeLooks(int health)
    {
        VehicleParts.ShowLook(this, VehicleParts.LookOf(health, theMaxHealth));
        foreach (var part in changeSprites)
        {
            if (part.Exists())
            {
                Lawnf.ChangeSprite(health, theMaxHealth, part.gameObject);
            }
        }
    }

    public override void KillByCaltrop()
    {
        int t = theMaxHealth / 3;
        if (theHealth >= t)
        {
            TakeDamage(DmgType.Shieldless, t, PlantType.Nothing, false);
            return;
        }
        anim?.SetTrigger("shake");
        anim?.SetTrigger("GoDie");
        ChangeLooks(0);
        if (col != null)
        {
            col.enabled = false;
        }
        beforeDying = true;
        VehicleParts.ShowSmoke(this);
        Invoke(nameof(DieAndExplode), 2f);
    }

    public void DieAndExplode() => Die(2);

    public void DieParticle()
    {
        services.PlaySound(SoundType.Explosion, 0.5f, 1f);
        var foot = FootPoint;
        PlaceParticle((int)ParticleType.MachineExplodeRed, new Vector3(foot.X, foot.Y + 0.6f, 0f));
    }

    /// <summary>The kind that takes its place when it explodes.</summary>
    protected virtual ZombieType Next => ZombieType.JacksonZombie;

    public override void DieEvent(int reason)
    {
        DieParticle();
        if (!isMindControlled)
        {
            Lawn.ZombieFactory?.SetZombie(theZombieRow, Next, FootPoint.X);
        }
    }

    public override void Die(int reason = 0) => base.Die(reason == 1 ? 1 : 2);

    public override void OnTriggerStay2D(Collider2D other) => CrashEntity(other, false, 1f);

    public override void SetFreeze(float time, int theFreezeLevel)
    {
    }

    public override void SetCold(float time, int coldLevel, bool fromFreeze)
    {
    }

    public override void Buttered(float time, bool sprite)
    {
    }
}

/// <summary>The second tier: it comes back as a first-tier resurfacer.</summary>
[ZombieKind(ZombieType.Driver_b)]
[ZombieFacts(ZombieType.Driver_b, FigureShiftX = -0.3f, FigureScale = 0.7f)]
public partial class Driver_b : Driver_a
{
    protected override ZombieType Next => ZombieType.Driver_a;
}

/// <summary>The third tier: it comes back as a second-tier resurfacer.</summary>
[ZombieKind(ZombieType.Driver_c)]
[ZombieFacts(ZombieType.Driver_c, FigureShiftX = -0.3f, FigureScale = 0.7f)]
public partial class Driver_c : Driver_b
{
    protected override ZombieType Next => ZombieType.Driver_b;
}
