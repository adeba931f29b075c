namespace Lawnguard;

/// <summary>
/// The three-row potato mine: buried for 15 s, then raised, it fires three-row potato volleys, faster the closer
/// the nearest zombie of its row comes (0.3 s at the plant, 1.5 s ten or more units away). A zombie touching it
/// sets off a blast of 180 times its damage in its own row; it sinks and rises again 15 s later. Rising and
/// raised it cannot be bitten. On rogue shooting boards it also sprays sweeping potatoes for 5 s every 30 s.
/// </summary>
[PlantKind(PlantType.ThreeMine)]
[PlantFacts(PlantType.ThreeMine, Clips = PlantClips.ThreeMine, GardenPose = "idle2")]
[MixRecipe(PlantType.ThreeMine, PlantType.ThreePeater, PlantType.PotatoMine, 61660)]
public partial class ThreeMine : ThreePeater
{
    /// <summary>Seconds under ground before it rises, at planting and after each blast.</summary>
    public const float BuriedSeconds = 15f;

    /// <summary>Blast damage in shots.</summary>
    public const int BlastFactor = 180;

    public const float SprayBurstSeconds = 5f;

    static readonly int RiseHash = Animator.StringToHash("rise");
    static readonly int DownHash = Animator.StringToHash("down");

    /// <summary>A spray burst is running.</summary>
    public bool shooting;

    public float shootingTimer;

    public float shootingCD;

    readonly RaycastHit2D[] _hits = new RaycastHit2D[32];

    public override void Awake()
    {
        base.Awake();
        theStatus = PlantStatus.Potato_waiting;
        attributeCountdown = BuriedSeconds;
        attributeFloat = 30f;
    }

    public override BulletType GetBulletType() => BulletType.Bullet_potato;

    bool Raised => theStatus == PlantStatus.Potato_raised;

    public override void AttributeEvent()
    {
        base.AttributeEvent();
        anim?.SetTrigger(RiseHash);
        theStatus = PlantStatus.Potato_rising;
        invincible = true;
        services.PlaySound(SoundType.DirtRise, 0.5f);
        // A mine rises again after every blast: its dirt is a copy the board hands out again, not one made each time.
        CreateParticle.PlayParticle(ParticleType.PotatoRise, FootPoint, thePlantRow);
    }

    public override void PlantShootUpdate()
    {
        if (Raised && !shooting)
        {
            base.PlantShootUpdate();
        }
    }

    public override void Update()
    {
        base.Update();
        if (services.Status != GameStatus.InGame || !Raised || !BoardRules.Of(Lawn).Shooting.RogueShooting)
        {
            return;
        }
        if (shootingTimer > 0f)
        {
            shootingTimer -= Time.deltaTime;
            if (shootingTimer <= 0f)
            {
                shooting = false;
                shootingTimer = 0f;
            }
            return;
        }
        shootingCD -= Time.deltaTime;
        if (shootingCD < 0f)
        {
            shootingTimer = SprayBurstSeconds;
            shootingCD = attributeFloat;
            shooting = true;
        }
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!Raised)
        {
            return;
        }
        if (DetectFirstZombie() is { } zombie)
        {
            float d = MathF.Abs(ZombieFoot.X(zombie) - FootPoint.X);
            thePlantAttackInterval = MathF.Min(d / 10f, 1f) * 1.2f + 0.3f;
        }
        if (shooting)
        {
            Spray();
        }
    }

    /// <summary>One step of a burst: a potato ahead and two turned up and down, sweeping once a second.</summary>
    void Spray()
    {
        var at = ShootPosition;
        float a = MathF.Sin(shootingTimer * 2f * MathF.PI) * 45f;
        Potato(at, BulletMoveWay.MoveRight, 0f);
        Potato(at, BulletMoveWay.Free, a);
        Potato(at, BulletMoveWay.Free, -a);
        PlayThrowSound();
    }

    void Potato(Vector3 at, BulletMoveWay way, float degrees)
    {
        var bullet = NewBullet(at, BulletType.Bullet_potato, way);
        if (bullet == null)
        {
            return;
        }
        bullet.Damage = attackDamage;
        bullet.fromType = PlantType.Nothing;
        if (degrees != 0f)
        {
            bullet.transform.Rotate(degrees);
        }
    }

    /// <summary>A zombie the mine takes: of its row, not charmed, not in the air or mid-jump.</summary>
    public bool CheckZombie(Zombie zombie) => zombie.theZombieRow == thePlantRow && !zombie.isMindControlled
        && zombie.theStatus is not (ZombieStatus.Pol_jump or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
            or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss or ZombieStatus.Bungi_down
            or ZombieStatus.Bungi_up or ZombieStatus.SnowMonster_jump or ZombieStatus.Bungi_awake);

    /// <summary>The zombie the ray to the right meets whose foot is nearest the plant's.</summary>
    public Zombie? DetectFirstZombie()
    {
        var at = ShootPosition;
        int count = Physics2D.RaycastNonAlloc(new Vector2(at.X, at.Y), Vector2.UnitX, _hits, float.PositiveInfinity, zombieLayer);
        Zombie? best = null;
        float bestD = float.PositiveInfinity, foot = FootPoint.X;
        for (int i = 0; i < count; i++)
        {
            var hit = _hits[i];
            if (hit.collider == null || !hit.collider.TryGetComponent<Zombie>(out var zombie) || !CheckZombie(zombie))
            {
                continue;
            }
            float d = MathF.Abs(ZombieFoot.X(zombie) - foot);
            if (d < bestD)
            {
                bestD = d;
                best = zombie;
            }
        }
        return best;
    }

    public override void OnTriggerStay2D(Collider2D collision)
    {
        if (Raised && collision.TryGetComponent<Zombie>(out var zombie) && CheckZombie(zombie))
        {
            Explode();
        }
    }

    /// <summary>The blast in its own row, knocking back every zombie it hits; the mine sinks and rises again.</summary>
    public void Explode()
    {
        var foot = FootPoint;
        Lawn.Particles?.SetParticle(ParticleType.PotaoExplode, new Vector2(foot.X, foot.Y), 11);
        services.PlaySound(SoundType.PotatoMine, 0.5f);
        ScreenShake.TriggerShake(0.15f);
        AoeDamage.SmallBombPotato(foot, 1f, zombieLayer, thePlantRow, BlastFactor * attackDamage,
            static z => z.KnockBack(1f, Zombie.KnockBackReason.ByUmbrella), thePlantType);
        theStatus = PlantStatus.Potato_rising;
        invincible = false;
        anim?.SetTrigger(DownHash);
        attributeCountdown = BuriedSeconds;
    }

    /// <summary>Run over: it blows up once and is gone.</summary>
    public override void Crashed(int level, int soundID, Zombie? zombie)
    {
        if (isCrashed)
        {
            return;
        }
        isCrashed = true;
        Explode();
        Die(DieReason.Default);
    }
}
