namespace Lawnguard;

/// <summary>
/// The ultimate gloom: an icy burst whose circle grows with its upgrades (to two rows each side once grown), and
/// half a second later eight frost bursts around it; at death (not by fusion or hiding) an ice doom of 1800 over
/// the board. Under the blast-for-blast buff explosions feed it instead of hurting it, and 10,000 of them set off
/// a doom of its own.
/// </summary>
[PlantFacts(PlantType.UltimateGloom, Skins = new[] { "Plants/Travel/IceDoomGloom/UltimateGloom" })]
[PlantKind(PlantType.UltimateGloom)]
[MixRecipe(PlantType.UltimateGloom, PlantType.IceGloom, PlantType.SuperFume, 10180)]
[MixRecipe(PlantType.UltimateGloom, PlantType.UltimatePlantern, PlantType.GloomShroom, 80100, InOrder = true)]
public partial class IceDoomGloom : IceGloom
{
    /// <summary>Absorbed blast damage that sets off its own doom.</summary>
    public const int PowerLimit = 10000;

    /// <summary>Seconds from the burst to its frost bursts.</summary>
    public const float FrostDelay = 0.5f;

    /// <summary>How far a frost burst reaches.</summary>
    public const float FrostRadius = 1.5f;

    /// <summary>Frost bursts after each icy burst.</summary>
    public const int FrostPoints = 8;

    /// <summary>Blast damage absorbed so far.</summary>
    public int power;

    /// <summary>
    /// Where the i-th frost burst stands from the cloud's centre: eight points an eighth of a turn apart on a ring
    /// 2.5 units wide each side and 1.5 high, about a row up and down. The cloud's template carries them.
    /// </summary>
    public static Vector2 FrostOffset(int i)
    {
        float a = i * MathF.PI / 4f;
        return new Vector2(2.5f * MathF.Cos(a), 1.5f * MathF.Sin(a));
    }

    protected override int CloudEntry => 52;

    readonly List<Vector2> _frost = new();
    float _frostTimer = -1f;

    public override void Awake()
    {
        base.Awake();
        range = 2f;
        maxRow = 1;
    }

    public override Bullet? Shoot1()
    {
        range = attributeCount * 0.5f + 4f;
        if (range > 4f)
        {
            maxRow = 2;
        }
        var cloud = CreateParticle.SetParticle(CloudEntry, Center, thePlantRow);
        _frost.Clear();
        if (cloud != null)
        {
            for (int i = 0; i < cloud.transform.childCount && _frost.Count < FrostPoints; i++)
            {
                var p = cloud.transform.GetChild(i).position;
                _frost.Add(new Vector2(p.X, p.Y));
            }
        }
        if (_frost.Count < FrostPoints)
        {
            // A cloud without its points: the frost bursts stand where the template would have put them.
            _frost.Clear();
            for (int i = 0; i < FrostPoints; i++)
            {
                _frost.Add(new Vector2(Center.X, Center.Y) + FrostOffset(i));
            }
        }
        _frostTimer = 0f;
        AttackZombie();
        return null;
    }

    public override void Update()
    {
        base.Update();
        if (_frostTimer < 0f || services.Status != GameStatus.InGame)
        {
            return;
        }
        _frostTimer += Time.deltaTime;
        if (_frostTimer >= FrostDelay)
        {
            _frostTimer = -1f;
            AttackZombie2();
        }
    }

    /// <summary>The frost bursts: every land zombie near each point, once a point, chilled hard.</summary>
    void AttackZombie2()
    {
        services.PlaySound(SoundType.Puff, 0.5f, 1f);
        foreach (var point in _frost)
        {
            foreach (var hit in Physics2D.OverlapCircleAll(point, FrostRadius, zombieLayer))
            {
                if (hit.TryGetComponent<Zombie>(out var zombie) && zombie.Exists() && AttackLandZombie(zombie))
                {
                    Freeze(this, zombie);
                }
            }
        }
    }

    // Its own strengthenings: a great doom as it dies; blasts charge it instead of hurting it.
    const int SilentDoom = 1, BlastForBlast = 2;

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        if (reason is DieReason.ByMix or DieReason.Hid || Lawn is not { } lawn || lawn.boardAction is not { } action)
        {
            return;
        }
        if (lawn.Upgraded(PlantType.UltimateGloom, SilentDoom))
        {
            action.SetDoom(thePlantColumn, thePlantRow, false, true, Vector2.Zero, 1000000, 3, null, true, thePlantType);
        }
        action.SetDoom(thePlantColumn, thePlantRow, false, true, Vector2.Zero, 1800, 0, null, true, thePlantType);
    }

    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType is DamageType.CherryExplode or DamageType.JackboxExplode or DamageType.DoomExplode
            && Lawn.Upgraded(PlantType.UltimateGloom, BlastForBlast))
        {
            power += damage;
            if (power >= PowerLimit)
            {
                power = 0;
                Lawn?.boardAction?.SetDoom(thePlantColumn, thePlantRow, false, false, Vector2.Zero, 1800, 0, null, true,
                    thePlantType);
            }
            return;
        }
        base.TakeDamage(damage, damageType);
    }
}
