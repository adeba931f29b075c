/*
 * Checks the static lookups in Lawnf that sort plant kinds into tiers, price upgrades and value
 * metal items, along with its small numeric helpers. Each is called directly with plain values, so
 * no world is built here. The tier tests lean on one another: second tier is what remains above 40
 * once super and top-tier kinds are taken out.
 */
namespace Lawnguard.Tests.Boards;

public class PlantClassTests
{
    /// <summary>
    /// Each boundary is tried from both sides. Class 2 covers only 900 to 999; from 1000 on the
    /// answer falls back to 1, so the class does not simply grow with the value.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(199, 0)]
    [InlineData(200, 1)]
    [InlineData(899, 1)]
    [InlineData(900, 2)]
    [InlineData(999, 2)]
    [InlineData(1000, 1)]
    [InlineData(1401, 1)]
    public void Plant_class_follows_the_value_ranges(int value, int expected) =>
        Assert.Equal(expected, Lawnf.CheckPlantClass((PlantType)value));

    /// <summary>
    /// The name of a kind does not settle its tier: UltimateFly is not top tier, while SniperPea
    /// is.
    /// </summary>
    [Theory]
    [InlineData(PlantType.UltimateFly, false)]
    [InlineData(PlantType.AshThreePeater, false)]
    [InlineData(PlantType.HypnoEmperor, true)]
    [InlineData(PlantType.UltimateJalaPuff, true)]
    [InlineData(PlantType.SniperPea, true)]
    [InlineData(PlantType.VectorPlant, true)]
    [InlineData(PlantType.AcientSunNut, true)]
    [InlineData(PlantType.SuperCherryShooter, false)]
    [InlineData(PlantType.Peashooter, false)]
    public void Top_tier_plants(PlantType kind, bool ultimate) => Assert.Equal(ultimate, Lawnf.IsUltiPlant(kind));

    [Theory]
    [InlineData(41, true)]
    [InlineData(40, false)]
    [InlineData((int)PlantType.GoldScaryPot, false)]
    [InlineData((int)PlantType.SniperPea, false)]
    [InlineData((int)PlantType.UltimateFly, true)]
    [InlineData((int)PlantType.PeaSunFlower, true)]
    public void Second_tier_is_above_40_and_neither_super_nor_top_tier(int value, bool second) =>
        Assert.Equal(second, Lawnf.IsSecondPlant((PlantType)value));

    [Fact]
    public void Super_plants_are_neither_basic_nor_top_tier()
    {
        var supers = Enum.GetValues<PlantType>().Where(Lawnf.IsSuperPlant).ToList();
        // The exact count keeps the next check from passing on an empty list, and has to be
        // changed along with the set of super kinds.
        Assert.Equal(25, supers.Count);
        Assert.All(supers, k => Assert.False(Lawnf.IsUltiPlant(k) || Lawnf.IsBasicPlant(k), k.ToString()));
    }

    /// <summary>
    /// A step costs the base price times the level, and the total sums the steps so far. For
    /// Peashooter, with base 50, level 3 costs 150 and the total is 50 + 100 + 150 = 300. Level 0
    /// costs nothing.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Peashooter, 2, 100, 150)]
    [InlineData(PlantType.Peashooter, 3, 150, 300)]
    [InlineData(PlantType.HypnoEmperor, 1, 1500, 1500)]
    [InlineData(PlantType.HypnoEmperor, 3, 4500, 9000)]
    [InlineData(PlantType.PeaSunFlower, 2, 300, 450)]
    [InlineData(PlantType.PeaSunFlower, 0, 0, 0)]
    public void Upgrade_prices(PlantType kind, int level, int step, int total)
    {
        Assert.Equal(step, Lawnf.GetPlantUpgradeCost(kind, level));
        Assert.Equal(total, Lawnf.GetUpgradedPlantCost(kind, level));
    }

    /// <summary>
    /// Tier alone does not decide this: AcientSunNut is top tier and still allowed, while
    /// UltimateFly is not top tier and is excluded.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Tower_threeMine, true)]
    [InlineData(PlantType.Present, true)]
    [InlineData(PlantType.SunJalapeno, true)]
    [InlineData(PlantType.UltimateFly, true)]
    [InlineData(PlantType.Peashooter, false)]
    [InlineData(PlantType.AcientSunNut, false)]
    public void Presents_never_yield_the_excluded_kinds(PlantType kind, bool excluded)
    {
        Assert.Equal(excluded, Lawnf.PresentLim(kind));
        Assert.Equal(kind == PlantType.Tower_threeMine, Lawnf.TowerPlant(kind));
    }

    /// <summary>
    /// A bare number such as 99 is answered with 0 and does not throw, the same answer PortalHeart
    /// gets.
    /// </summary>
    [Theory]
    [InlineData(BucketType.Bucket, 1000)]
    [InlineData(BucketType.SuperMachine, 5000)]
    [InlineData(BucketType.Door, 1000)]
    [InlineData(BucketType.PortalHeart, 0)]
    [InlineData((BucketType)99, 0)]
    public void Metal_items_are_worth_their_table_value(BucketType item, int worth) =>
        Assert.Equal(worth, Lawnf.GetMagnetValue(item));

    [Theory]
    [InlineData(0f, 0f, 1f, false)]
    [InlineData(0f, 1f, 1f, true)]
    [InlineData(0f, 0.5f, 1f, true)]
    public void ValueBetween_excludes_the_lower_bound(float min, float value, float max, bool expected) =>
        Assert.Equal(expected, Lawnf.ValueBetween(min, value, max));

    /// <summary>
    /// Both bounds belong to the range, whichever is given first.
    /// </summary>
    [Theory]
    [InlineData(5f, 10f, 0f, true)]
    [InlineData(10f, 10f, 0f, true)]
    [InlineData(0f, 0f, 10f, true)]
    [InlineData(11f, 10f, 0f, false)]
    public void InRange_takes_its_bounds_in_either_order(float a, float r1, float r2, bool expected) =>
        Assert.Equal(expected, Lawnf.InRange(a, r1, r2));

    [Fact]
    public void Clamps_and_truncating_multiply()
    {
        // Both clamps write back through the ref argument: LessThan caps the value from above,
        // MoreThan raises it from below, and a value already within the bound is left alone.
        int v = 7;
        Lawnf.LessThan(3, ref v);
        Assert.Equal(3, v);
        v = 2;
        Lawnf.LessThan(3, ref v);
        Assert.Equal(2, v);
        Lawnf.MoreThan(3, ref v);
        Assert.Equal(3, v);
        float f = 9.5f;
        Lawnf.LessThan(2.5f, ref f);
        Assert.Equal(2.5f, f);
        Assert.Equal(7, Lawnf.GetMultiply(2.5f, 3));
        // The product -7.5 is cut toward zero to -7; rounding down would give -8.
        Assert.Equal(-7, Lawnf.GetMultiply(-2.5f, 3));
    }
}
