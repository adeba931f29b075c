namespace Lawnguard;

/// <summary>
/// The zombies' endo flame, set by the endo flame zombie: it rises from the ground and releases a random
/// plant-zombie 10 s later and every 15 s, one more when it dies (unless it dies raised). Every player shot it eats
/// costs it a tenth of its health, whatever the shot's damage; nothing heals or shields it.
/// </summary>
[PlantKind(PlantType.ZombieEndoFlame)]
[PlantFacts(PlantType.ZombieEndoFlame, FertilisedIntoPresent = true)]
public partial class ZombieEndoFlame : Plant
{
    // It lets out the zombies standing on it, which walk on rather than eat it.
    public override bool WalkedOver => true;

    public const float FirstRelease = 10f;

    public const float ReleaseCycle = 15f;

    public const float Reach = 0.7f;

    /// <summary>The kinds it releases, one drawn evenly.</summary>
    public readonly List<ZombieType> zombieTypes = new()
    {
        ZombieType.PeaShooterZombie, ZombieType.CherryShooterZombie, ZombieType.SuperCherryShooterZombie,
        ZombieType.CherryPaperZombie, ZombieType.WallNutZombie, ZombieType.BucketNutZombie, ZombieType.TallIceNutZombie,
        ZombieType.TallFireNutZombie, ZombieType.TallNutFootballZombie, ZombieType.DoomZombie, ZombieType.JalapenoZombie,
        ZombieType.JalaSquashZombie, ZombieType.SquashZombie, ZombieType.GatlingPeaZombie, ZombieType.SnowGatlingPeaZombie,
    };

    readonly List<Collider2D> _near = new();

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = FirstRelease;
    }

    public override void Start()
    {
        base.Start();
        anim?.Play("enter");
        if (Resources.Load<ObjectTemplate>("Particle/Prefabs/PotatoRise") is { } rise)
        {
            var dirt = Instantiate(rise, FootPoint, Quaternion.Identity, Lawn?.transform);
            CreateParticle.SetLayer(dirt, thePlantRow);
        }
        services.PlaySound(SoundType.DirtRise, 0.5f, 1f);
    }

    Vector3 ShootPoint => shoot != null ? shoot.position : FootPoint + new Vector3(0f, 0.5f, 0f);

    /// <summary>A zombie of a drawn kind enters its row where it stands.</summary>
    public override void AttributeEvent()
    {
        var kind = zombieTypes[Random.Range(0, zombieTypes.Count)];
        Lawn.ZombieFactory?.SetZombie(thePlantRow, kind, FootPoint.X);
        ShowParticle(ParticleType.RandomCloud, ShootPoint);
        attributeCountdown = ReleaseCycle;
    }

    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (services.Status != GameStatus.InGame)
        {
            return;
        }
        var at = ShootPoint;
        _near.Clear();
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), Reach, _near, bulletLayer);
        foreach (var hit in _near)
        {
            if (!hit.TryGetComponent<Bullet>(out var bullet) || bullet.fromEnermy || bullet.dying)
            {
                continue;
            }
            services.PlaySound(Random.Range(0, 2) == 0 ? SoundType.Ignite : SoundType.Ignite2, 0.5f, 1f);
            TakeDamage(thePlantMaxHealth / 10);
            FlashOnce();
            if (Resources.Load<ObjectTemplate>("Particle/Prefabs/Fire") is { } fire)
            {
                var made = Instantiate(fire, bullet.transform.position, Quaternion.Identity, Lawn?.transform);
                CreateParticle.SetLayer(made, bullet.theBulletRow);
            }
            bullet.Die();
        }
        _near.Clear();
    }

    /// <summary>Only its health counts: no shield, factor or guard takes a share.</summary>
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        thePlantHealth -= damage;
        UpdateText();
    }

    public override void Recover(float amount, DamageType damageType = DamageType.Default, bool particle = true) { }

    public override void GetShield(float value) { }

    /// <summary>One last zombie as it goes, unless it goes raised.</summary>
    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (theStatus != PlantStatus.Raised)
        {
            AttributeEvent();
        }
    }
}
