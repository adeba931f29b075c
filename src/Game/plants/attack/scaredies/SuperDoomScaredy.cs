namespace Lawnguard;

/// <summary>
/// The gatling doom scaredy: winding doom shots, every 16th (4th with the nuclear-deterrence buff) a big one of six
/// times the damage followed by a pause; it detonates at the first fright. On rogue shooting boards it never
/// detonates and instead keeps a burning aura that chars near zombies several times a second.
/// </summary>
[PlantKind(PlantType.GatlingDoomScaredy)]
[PlantFacts(PlantType.GatlingDoomScaredy, Clips = PlantClips.DoomScaredy)]
[MixRecipe(PlantType.GatlingDoomScaredy, PlantType.DoomGatling, PlantType.ScaredyShroom, 80260, InOrder = true)]
public partial class SuperDoomScaredy : ScaredyDoom
{
    public const float AuraRadius = 2f;

    static readonly int ShootSpeedHash = Animator.StringToHash("ShootSpeed");

    /// <summary>Shots since the last big one.</summary>
    public int doomTimes;

    /// <summary>Seconds to the next aura pulse.</summary>
    public float timer;

    public ParticleSystem? particle;

    readonly List<Collider2D> _near = new();

    public override void Start()
    {
        base.Start();
        particle = transform.Find("particle")?.GetComponent<ParticleSystem>();
        if (BoardRules.Of(Lawn).Shooting.RogueShooting)
        {
            attributeCountdown = 1.25f;
            attributeCount = 4;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        Rugue();
    }

    /// <summary>The aura of rogue shooting boards.</summary>
    public virtual void Rugue()
    {
        if (!BoardRules.Of(Lawn).Shooting.RogueShooting || attributeCount <= 0)
        {
            return;
        }
        if (particle != null)
        {
            var emission = particle.emission;
            emission.enabled = true;
            emission.rateOverTime = attributeCount;
        }
        timer -= Time.fixedDeltaTime;
        if (timer > 0f)
        {
            return;
        }
        timer = 1f / attributeCount;
        _near.Clear();
        var foot = FootPoint;
        Physics2D.OverlapCircle(new Vector2(foot.X, foot.Y), AuraRadius, _near, zombieLayer);
        foreach (var collider in _near)
        {
            if (collider.TryGetComponent<Zombie>(out var zombie) && !zombie.isMindControlled)
            {
                zombie.Charred(attackDamage, thePlantType, false, DmgType.Carred);
            }
        }
        services.PlaySound(SoundType.SmallDoom, 0.5f, 1f);
    }

    public override void ScaredEvent()
    {
        if (BoardRules.Of(Lawn).Shooting.RogueShooting)
        {
            return;
        }
        Doom(crater: true);
        Die(DieReason.Default);
    }

    /// <summary>The wind-up, and the clip sped up to match it.</summary>
    protected void WindUpAndPace()
    {
        WindUp();
        anim?.SetFloat(ShootSpeedHash, MathF.Max(0.5f / thePlantAttackInterval * (attackSpeedAdder + 1f), 1f));
    }

    // The gatling doom scaredy's own strengthenings: a big shot every fourth; no pause after a big shot.
    const int QuickBigShots = 1, NoPauseAfterBig = 2;

    /// <summary>Shots a big shot comes after.</summary>
    protected static int BigShotEvery => KindUpgrades.UpgradedNow(PlantType.GatlingDoomScaredy, QuickBigShots) ? 4 : 16;

    /// <summary>
    /// One doom shot at the point, counted towards the big shot; the big one deals six times and is followed by a
    /// pause of three intervals unless the ever-ready buff is held.
    /// </summary>
    protected Bullet? DoomShot(Vector3 at, BulletType small, BulletType big)
    {
        doomTimes++;
        Bullet? bullet;
        if (doomTimes < BigShotEvery)
        {
            bullet = CreateShot(at, small, BulletMoveWay.MoveRight, attackDamage);
        }
        else
        {
            bullet = CreateShot(at, big, BulletMoveWay.MoveRight, 6 * attackDamage);
            if (bullet != null)
            {
                bullet.theStatus = BulletStatus.Doom_big;
            }
            doomTimes = 0;
            if (!KindUpgrades.UpgradedNow(PlantType.GatlingDoomScaredy, NoPauseAfterBig))
            {
                thePlantAttackCountDown = 3f * thePlantAttackInterval;
            }
        }
        return bullet;
    }

    /// <summary>The first child of "Shoot", else "Shoot" itself.</summary>
    protected Vector3 Muzzle
    {
        get
        {
            var point = transform.FindDeep("Shoot");
            if (point == null)
            {
                return ShootPosition;
            }
            return point.childCount > 0 ? point.GetChild(0).position : point.position;
        }
    }

    public override Bullet? Shoot1()
    {
        WindUpAndPace();
        var bullet = DoomShot(Muzzle, BulletType.Bullet_doom, BulletType.Bullet_doom_big);
        PlayThrowSound();
        return bullet;
    }
}
