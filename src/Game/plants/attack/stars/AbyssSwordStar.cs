namespace Lawnguard;

/// <summary>
/// The abyss sword starfruit: only one stands on a board (a newer one ends the older, unless the run holds the
/// twilight curse). While its swing is on, its blade area cuts each zombie it touches within one row every physics
/// step; each swing throws giant swords from the sky, one more than its upgrades, each landing on a random zombie
/// with a critical roll of its damage.
/// </summary>
[PlantKind(PlantType.AbyssSwordStar)]
public partial class AbyssSwordStar : SwordStarfruit
{
    public const string OnlyOneText = "该植物只能存在一株";

    /// <summary>How far from its landing point a falling sword strikes.</summary>
    public const float SwordRadius = 1.5f;

    /// <summary>The one abyss sword starfruit of the running board, or none.</summary>
    public static AbyssSwordStar? Instance;

    /// <summary>Where the giant swords set off: a random x in this range, this high above the lawn.</summary>
    public const float SwordFromLeft = -3f, SwordFromRight = 8f, SwordFromHeight = 20f;

    /// <summary>The blade's cutting area, made with the plant.</summary>
    public AbyssSword? swordArea;

    Action<Vector2>? _land;

    // What the board may grant the sword starfruit: several may stand at once.
    const int ManyAtOnce = 1;

    public override void Awake()
    {
        base.Awake();
        if (services.Status != GameStatus.InGame || Lawn.Upgraded(PlantType.AbyssSwordStar, ManyAtOnce))
        {
            return;
        }
        if (Instance != null && Instance != this && Instance.Exists() && Instance.thePlantHealth > 0)
        {
            Instance.Die(DieReason.Default);
            Lawn.Texts.ShowText(OnlyOneText, 3, false);
        }
        Instance = this;
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (Instance == this)
        {
            Instance = null;
        }
    }

    /// <summary>False for zombies out of the blade's reach: leaping, under water or earth, flying, or on a rope.</summary>
    public static bool CheckStatus(Zombie zombie) => zombie.theStatus is not (ZombieStatus.Pol_jump
        or ZombieStatus.Snokle_inWater or ZombieStatus.Dolphinrider_jump or ZombieStatus.Flying
        or ZombieStatus.Miner_digging or ZombieStatus.Imp_fly or ZombieStatus.Polo_bigJump or ZombieStatus.Boss
        or ZombieStatus.Bungi_down or ZombieStatus.Bungi_up or ZombieStatus.Bungi_awake);

    public override void Start()
    {
        base.Start();
        swordArea ??= AbyssSword.Attach(this, SearchOrigin, SweepRadius);
    }

    /// <summary>The swing's events: the attacking status while the blade is out, the default status after.</summary>
    public void SetStatus(int status) => theStatus = (PlantStatus)status;

    /// <summary>The swing's event: one giant sword more than the upgrades, each dropping onto a random zombie.</summary>
    public void SetSwords()
    {
        if (Lawn is not { } lawn || Resources.Load<ObjectTemplate>(BigSword.TemplatePath) is not { } template)
        {
            return;
        }
        _land ??= at => AttackZombie(at.X, at.Y);
        for (int i = 0; i < attributeCount + 1; i++)
        {
            var from = new Vector3(Random.Range(SwordFromLeft, SwordFromRight), SwordFromHeight, 0f);
            var go = Instantiate(template, from, Quaternion.Identity, lawn.transform);
            var sword = go.GetComponent<BigSword>() ?? go.AddComponent<BigSword>();
            sword.plant = this;
            sword.action = _land;
        }
    }

    /// <summary>Where a falling sword lands: one critical roll for the landing, dealt to every uncharmed zombie near it.</summary>
    public void AttackZombie(float x, float y)
    {
        var rules = BoardRules.Of(Lawn);
        int damage = rules.Hits.StrikeDamage(attackDamage);
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(x, y), SwordRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !zombie.isMindControlled)
            {
                zombie.TakeDamage(DmgType.NormalAll, damage, thePlantType, false);
            }
        }
        services.PlaySound(SoundType.ExplodeSword, 0.5f, Random.Range(1.2f, 1.4f));
        Lawn.Particles?.SetParticle(ParticleType.DirtSplat2, new Vector2(x, y), Mouse.GetRowFromY(x, y));
    }
}
