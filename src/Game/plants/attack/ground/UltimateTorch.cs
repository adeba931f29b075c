namespace Lawnguard;

/// <summary>
/// The top-tier torch: it lights almost every kind of shot, and after more than twenty conversions plants a jala
/// squash with its own damage in the first cell to its right that takes one (a lily pad on water, a pot on a roof
/// first). With no such cell it waits, unless its count is low or a Travel buff makes it burn its row (or every
/// row) instead. It burns its row when it dies.
/// </summary>
[PlantKind(PlantType.UltimateTorch)]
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

    protected override void Convert(Bullet bullet)
    {
        int threshold = Lawnf.TravelUltimate(UltiBuff.事半功倍) ? attributeCount / 2 : attributeCount;
        int bonus = Lawnf.TravelAdvanced(AdvBuff.Rogue_究极窝炬专精II) ? (int)(bullet.damage * 0.5f) : 0;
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
        int old = bullet.damage;
        switch (bullet.theBulletType)
        {
            case BulletType.Bullet_pea or BulletType.Bullet_potato or BulletType.Bullet_firePea_yellow
                or BulletType.Bullet_firePea_orange:
                Fire(bullet, bonus + 40, BulletType.Bullet_firePea_red);
                return true;
            case BulletType.Bullet_cherry:
                Fire(bullet, bonus + 3 * old, BulletType.Bullet_fireCherry);
                return true;
            case BulletType.Bullet_superCherry:
                Fire(bullet, bonus, BulletType.Bullet_cherrySquash);
                return true;
            case BulletType.Bullet_smallSun:
                Fire(bullet, bonus + 3 * old, BulletType.Bullet_normalSun);
                return true;
            case BulletType.Bullet_ironPea:
                Fire(bullet, bonus + 3 * old, BulletType.Bullet_redIronPea);
                return true;
            case BulletType.Bullet_snowPea:
                Fire(bullet, bonus, BulletType.Bullet_pea);
                return true;
            case BulletType.Bullet_firePea_super:
                Fire(bullet, bonus + old, BulletType.Bullet_firePea_ultimate);
                return true;
            case BulletType.Bullet_hypnoPea:
                Fire(bullet, 30, BulletType.Bullet_hypnoPea_fire);
                return true;
            case BulletType.Bullet_pea_jala:
                Fire(bullet, 30, BulletType.Bullet_firePea_super);
                return true;
            case BulletType.Bullet_helmetPea_black:
                Fire(bullet, 3 * old, BulletType.Bullet_helmetPea_black_fire);
                return true;
            default:
                return false;
        }
    }

    public override bool SummonPlant(int dmg)
    {
        if (PlantAlongRow(SummonKind, thePlantColumn + 1, groundFirst: true) is { } plant)
        {
            plant.attackDamage = attackDamage;
            CreateParticle.SetParticle((int)ParticleType.RandomCloud, plant.FootPoint + new Vector3(0f, 0.5f, 0f), thePlantRow);
            fireTimes = 0;
            return true;
        }
        if (!Lawnf.TravelUltimate(UltiBuff.窝红温了) && attributeCount > 10)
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
        if (!Lawnf.TravelAdvanced(AdvBuff.火力全开))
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
