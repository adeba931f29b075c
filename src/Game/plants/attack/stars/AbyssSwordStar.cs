namespace Lawnguard;

/// <summary>
/// The abyss sword starfruit: only one stands on a board (a newer one ends the older, unless the run holds the
/// twilight curse). While its swing is on, its blade hurts each zombie it touches within one row; each swing calls
/// falling swords, one more than its upgrades, each landing on a random zombie with a critical roll of its damage.
/// </summary>
[PlantKind(PlantType.AbyssSwordStar)]
public partial class AbyssSwordStar : SwordStarfruit
{
    public const string OnlyOneText = "该植物只能存在一株";

    /// <summary>Seconds a falling sword takes from the sky to its zombie.</summary>
    public const float SwordFallSeconds = 0.6f;

    /// <summary>How far from its landing point a falling sword strikes.</summary>
    public const float SwordRadius = 1.5f;

    /// <summary>The one abyss sword starfruit of the running board, or none.</summary>
    public static AbyssSwordStar? Instance;

    /// <summary>Where the called swords will land, in calling order, until they land.</summary>
    public readonly List<Vector2> bigSwords = new();

    readonly HashSet<Zombie> _cut = new();

    public override void Awake()
    {
        base.Awake();
        if (GameAPP.theGameStatus != GameStatus.InGame || BoardRules.Of(Board.Instance).HasBuff(AdvBuff.Curse_诸神黄昏))
        {
            return;
        }
        if (Instance != null && Instance != this && Instance.Exists() && Instance.thePlantHealth > 0)
        {
            Instance.Die(DieReason.Default);
            InGameText.Instance.ShowText(OnlyOneText, 3, false);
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

    /// <summary>The swing's event: its status; a new swing may cut each zombie once.</summary>
    public void SetStatus(int status)
    {
        theStatus = (PlantStatus)status;
        if (theStatus == PlantStatus.AbyssSwordStar_attacking)
        {
            _cut.Clear();
        }
    }

    /// <summary>The blade's touch: each touching zombie within one row, once a swing.</summary>
    public override void FixedUpdate()
    {
        base.FixedUpdate();
        if (theStatus != PlantStatus.AbyssSwordStar_attacking || !Active)
        {
            return;
        }
        foreach (var hit in Physics2D.OverlapCircleAll(SearchOrigin, SweepRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !zombie.isMindControlled
                && Math.Abs(zombie.theZombieRow - thePlantRow) <= 1 && CheckStatus(zombie) && _cut.Add(zombie))
            {
                zombie.TakeDamage(DmgType.NormalAll, attackDamage, thePlantType, false);
            }
        }
    }

    /// <summary>The swing's event: one falling sword more than the upgrades, each onto a random zombie.</summary>
    public void SetSwords()
    {
        if (Lawn is not { } lawn)
        {
            return;
        }
        for (int i = 0; i < attributeCount + 1; i++)
        {
            var target = RandomZombie(lawn);
            var at = target != null ? new Vector2(target.transform.position.X, target.transform.position.Y)
                : new Vector2(Random.Range(-3f, 8f), FootPoint.Y);
            bigSwords.Add(at);
        }
        Invoke(nameof(LandSwords), SwordFallSeconds);
    }

    static Zombie? RandomZombie(Board lawn)
    {
        int count = 0;
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && !zombie.isMindControlled)
            {
                count++;
            }
        }
        if (count == 0)
        {
            return null;
        }
        int pick = Random.Range(0, count);
        foreach (var zombie in lawn.zombieArray)
        {
            if (zombie != null && zombie.Exists() && !zombie.isMindControlled && pick-- == 0)
            {
                return zombie;
            }
        }
        return null;
    }

    void LandSwords()
    {
        if (this == null || !gameObject.activeSelf)
        {
            bigSwords.Clear();
            return;
        }
        foreach (var at in bigSwords)
        {
            AttackZombie(at.X, at.Y);
        }
        bigSwords.Clear();
    }

    /// <summary>Where a falling sword lands: one critical roll for the landing, dealt to every uncharmed zombie near it.</summary>
    public void AttackZombie(float x, float y)
    {
        var rules = BoardRules.Of(Lawn);
        int damage = rules.StrikeDamage(attackDamage);
        foreach (var hit in Physics2D.OverlapCircleAll(new Vector2(x, y), SwordRadius, zombieLayer))
        {
            if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && !zombie.isMindControlled)
            {
                zombie.TakeDamage(DmgType.NormalAll, damage, thePlantType, false);
            }
        }
        GameAPP.PlaySound(SoundType.ExplodeSword, 0.5f, Random.Range(1.2f, 1.4f));
        ParticleManager.Instance?.SetParticle(ParticleType.DirtSplat2, new Vector2(x, y), Mouse.GetRowFromY(x, y));
    }
}
