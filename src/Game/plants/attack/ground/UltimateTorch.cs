namespace Lawnguard;

/// <summary>
/// The top-tier torch: it lights almost every kind of shot, and after more than twenty conversions plants a jala
/// squash with its own damage in the first cell to its right that takes one (a lily pad on water, a pot on a roof
/// first). With no such cell it waits, unless its count is low or a Travel buff makes it burn its row (or every
/// row) instead. It burns its row when it dies.
/// </summary>
[PlantFacts(PlantType.UltimateTorch, Skins = new[] { "Plants/TorchWood/UltimateTorch/UltimateTorch1" })]
[PlantKind(PlantType.UltimateTorch)]
[MixRecipe(PlantType.UltimateTorch, PlantType.SuperTorch, PlantType.JalaSquash, 10030)]
[MixRecipe(PlantType.UltimateTorch, PlantType.UltimateStarTorch, PlantType.Squash, 80020, InOrder = true)]
public partial class UltimateTorch : SquashTorch
{
    /// <summary>Damage of the fire lines it lays.</summary>
    public const int FireLineDamage = 1800;

    /// <summary>The summon threshold a new torch starts with.</summary>
    public const int StartThreshold = 20;

    public override void Awake()
    {
        base.Awake();
        attributeCount = StartThreshold;
    }

    protected override PlantType SummonKind => PlantType.JalaSquash;

    // Its own strengthenings: it summons after half the shots; its second mastery adds half a shot's damage; with no
    // room to summon it burns its rows at once; its fire lines burn every row.
    const int HalfTheShots = 1, SecondMastery = 2, RedHot = 3, EveryRowBurns = 4;

    protected override void Convert(Bullet bullet)
    {
        int threshold = KindUpgrades.UpgradedNow(PlantType.UltimateTorch, HalfTheShots) ? attributeCount / 2 : attributeCount;
        int bonus = KindUpgrades.UpgradedNow(PlantType.UltimateTorch, SecondMastery) ? (int)(bullet.damage * 0.5f) : 0;
        if (ConvertByTable(bullet, bonus))
        {
            CountConversion(threshold);
        }
    }

    /// <summary>
    /// The top-tier conversions, <paramref name="bonus"/> added to those that take it; false for a shot it does not
    /// light.
    /// </summary>
    protected bool ConvertByTable(Bullet bullet, int bonus)
    {
        if (!TopTierFire(bullet.theBulletType, bullet.damage, bonus, true, out var into, out int added))
        {
            return false;
        }
        Fire(bullet, added, into);
        return true;
    }

    /// <summary>
    /// The table the top-tier torches light shots by: the kind a shot of <paramref name="kind"/> and damage
    /// <paramref name="old"/> becomes and the damage added, <paramref name="bonus"/> included where it counts. The
    /// super torch shares it without the two conversions only the ultimate torch makes.
    /// </summary>
    public static bool TopTierFire(BulletType kind, int old, int bonus, bool ultimate, out BulletType into, out int added)
    {
        (into, added) = kind switch
        {
            BulletType.Bullet_pea or BulletType.Bullet_potato or BulletType.Bullet_firePea_yellow
                or BulletType.Bullet_firePea_orange => (BulletType.Bullet_firePea_red, bonus + 40),
            BulletType.Bullet_cherry => (BulletType.Bullet_fireCherry, bonus + 3 * old),
            BulletType.Bullet_superCherry when ultimate => (BulletType.Bullet_cherrySquash, bonus),
            BulletType.Bullet_smallSun => (BulletType.Bullet_normalSun, bonus + 3 * old),
            BulletType.Bullet_ironPea => (BulletType.Bullet_redIronPea, bonus + 3 * old),
            BulletType.Bullet_snowPea => (BulletType.Bullet_pea, bonus),
            BulletType.Bullet_firePea_super when ultimate => (BulletType.Bullet_firePea_ultimate, bonus + old),
            BulletType.Bullet_hypnoPea => (BulletType.Bullet_hypnoPea_fire, 30),
            BulletType.Bullet_pea_jala => (BulletType.Bullet_firePea_super, 30),
            BulletType.Bullet_helmetPea_black => (BulletType.Bullet_helmetPea_black_fire, 3 * old),
            _ => (kind, -1),
        };
        return added >= 0;
    }

    public override bool SummonPlant(int dmg)
    {
        if (PlantAlongRow(SummonKind, thePlantColumn + 1, groundFirst: true) is { } plant)
        {
            plant.attackDamage = attackDamage;
            CreateParticle.SetParticle(ParticleType.RandomCloud, plant.FootPoint + new Vector3(0f, 0.5f, 0f), thePlantRow);
            fireTimes = 0;
            return true;
        }
        if (!KindUpgrades.UpgradedNow(PlantType.UltimateTorch, RedHot) && attributeCount > 10)
        {
            return false;
        }
        BurnRows();
        fireTimes = 0;
        return false;
    }

    /// <summary>A fire line along its row, or along every row with the full-fire buff.</summary>
    protected void BurnRows()
    {
        if (Lawn is not { } board)
        {
            return;
        }
        if (!KindUpgrades.UpgradedNow(PlantType.UltimateTorch, EveryRowBurns))
        {
            board.boardAction.CreateFireLine(thePlantRow, FireLineDamage, false, false, false, null, thePlantType);
            return;
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            board.boardAction.CreateFireLine(row, FireLineDamage, false, false, false, null, thePlantType);
        }
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        Lawn?.boardAction.CreateFireLine(thePlantRow, FireLineDamage, false, false, false, null, thePlantType);
    }
}
