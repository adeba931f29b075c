/*
 * Loads the plant and zombie tables embedded in the game's assembly and checks them for
 * completeness, exact values and consistent ordering. The managers keep their rows in static
 * state, so the constructor clears it and registers the embedded text before a test loads what it
 * needs through Init or LoadData. Dispose clears that state again and restores the level hook.
 * When a kind is added or a stat is rebalanced, these are the expectations to revisit.
 */
namespace Lawnguard.Tests.App.Tables;

/// <summary>The stat tables the game ships: complete, readable and sensible.</summary>
public class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// Plant kinds that must have no row. A new kind belongs either here or in the table; in both
    /// or in neither, the completeness test fails.
    /// </summary>
    static readonly HashSet<PlantType> s_noStats = new()
    {
        PlantType.Nothing, PlantType.Pit, PlantType.Refrash, PlantType.Extract_single, PlantType.Extract_ten,
        PlantType.Synergy_蘑菇岛, PlantType.Synergy_后院守卫, PlantType.Synergy_寰宇, PlantType.Synergy_爆破王,
        PlantType.Synergy_磁力科技, PlantType.Synergy_持续伤害, PlantType.Synergy_召唤师, PlantType.Synergy_魅惑僵尸,
    };

    // The hook is process-wide; the tests put back what they found.
    readonly Func<LevelType> _levelTypeHook = PlantDataManager.CurrentLevelType;

    public ShippedTablesTests()
    {
        Scene.Reset();
        Resources.Clear();
        // Must follow the clearing of Resources, which would otherwise drop the registered text
        // and leave the tables nothing to load.
        Resources.RegisterEmbeddedText(typeof(PlantDataManager).Assembly);
        PlantDataManager.Clear();
        ZombieDataManager.Clear();
        // Fixes the level type the manager is told, so a level set elsewhere in the process does
        // not reach these tests.
        PlantDataManager.CurrentLevelType = () => LevelType.Nothing;
    }

    public void Dispose()
    {
        PlantDataManager.CurrentLevelType = _levelTypeHook;
        PlantDataManager.Clear();
        ZombieDataManager.Clear();
        Resources.Clear();
    }

    [Fact]
    public void Both_tables_load_without_a_single_bad_row()
    {
        // The capture has to be open before loading starts, or errors logged for bad rows would be
        // missed.
        using var log = new LogCapture();
        Assert.True(PlantDataManager.Init());
        Assert.True(ZombieDataManager.LoadData());
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void Every_plant_kind_with_stats_has_a_row_and_the_others_have_none()
    {
        PlantDataManager.Init();
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            // Comparing two booleans with != is an exclusive or: Peashooter must have a row and
            // not be listed, Pit must be listed and have no row.
            Assert.True(PlantDataManager.PlantData_Default.ContainsKey(kind) != s_noStats.Contains(kind), kind.ToString());
        }
        // The reverse check: a key read from a bare number with no matching enum member would pass
        // the loop above but fails here.
        Assert.All(PlantDataManager.PlantData_Default.Keys, k => Assert.True(Enum.IsDefined(k), k.ToString()));
    }

    [Fact]
    public void Every_zombie_kind_has_a_row_with_no_cooldown()
    {
        ZombieDataManager.LoadData();
        foreach (var kind in Enum.GetValues<ZombieType>().Where(k => k != ZombieType.Nothing))
        {
            Assert.True(ZombieDataManager.zombieDataDic.TryGetValue(kind, out var row), kind.ToString());
            Assert.Equal(0f, row!.cd);
            // Health, summon level, weight and cost must be strictly positive, so a column left at
            // zero is caught for each kind.
            Assert.True(row.theMaxHealth > 0 && row.summonLevel > 0 && row.summonWeight > 0 && row.cost > 0, kind.ToString());
        }
        // No row for a kind the game does not have.
        Assert.Equal(Enum.GetValues<ZombieType>().Where(k => k != ZombieType.Nothing).Order(), ZombieDataManager.zombieDataDic.Keys.Order());
    }

    [Theory]
    [InlineData(PlantType.Peashooter, 100, 7.5f, 300, 20)]
    [InlineData(PlantType.SunFlower, 50, 7.5f, 300, 0)]
    [InlineData(PlantType.CherryBomb, 150, 50f, 300, 1800)]
    [InlineData(PlantType.WallNut, 50, 30f, 4000, 0)]
    [InlineData(PlantType.PotatoMine, 25, 30f, 300, 1800)]
    public void Basic_plants_have_their_classic_stats(PlantType kind, int cost, float cd, int health, int damage)
    {
        PlantDataManager.Init();
        var row = PlantDataManager.GetPlantData(kind)!;
        Assert.Equal((cost, cd, health, damage), (row.cost, row.cd, row.maxHealth, row.attackDamage));
    }

    [Fact]
    public void Shooters_shoot_every_1_5_s_and_sun_producers_produce_every_24_s()
    {
        PlantDataManager.Init();
        // Exact comparison works because 1.5 and 24 have exact float representations.
        Assert.Equal(1.5f, PlantDataManager.GetPlantData(PlantType.Peashooter)!.attackInterval);
        Assert.Equal(24f, PlantDataManager.GetPlantData(PlantType.SunFlower)!.produceInterval);
        Assert.Equal(24f, PlantDataManager.GetPlantData(PlantType.TwinFlower)!.produceInterval);
    }

    [Fact]
    public void Families_and_tiers_are_priced_consistently()
    {
        PlantDataManager.Init();
        var rows = PlantDataManager.PlantData_Default;
        // The hamburger grows by feeding: 1,000 health for each stage it has reached.
        Assert.All(TypeData.TallNutPlants.Where(k => k != PlantType.Hamburger),
            k => Assert.True(rows[k].maxHealth >= 8000, k.ToString()));
        Assert.Equal(1000, rows[PlantType.Hamburger].maxHealth);
        Assert.All(TypeData.WallNutPlants, k => Assert.True(rows[k].maxHealth >= 4000, k.ToString()));
        // The top tier is recognised by its enum number, 900 to 999, so a kind numbered outside
        // that span escapes the price check.
        var topTier = rows.Values.Where(r => (int)r.thePlantType is >= 900 and <= 999).ToList();
        // Assert.All passes on an empty list, so without this line a renumbering could make the
        // next check pass without testing anything.
        Assert.NotEmpty(topTier);
        Assert.All(topTier, r => Assert.True(r.cost >= 1000 && r.cd >= 60, r.thePlantType.ToString()));
        // A fusion costs at least as much as its dearer parent.
        Assert.True(rows[PlantType.PeaSunFlower].cost >= rows[PlantType.Peashooter].cost);
        Assert.True(rows[PlantType.GatlingPea].cost > rows[PlantType.SplitPea].cost);
    }

    [Fact]
    public void Zombie_armours_and_toughness_rise_together()
    {
        ZombieDataManager.LoadData();
        var z = ZombieDataManager.zombieDataDic;
        // The plain zombie is the baseline: 270 health and no first armour. Cone and bucket are
        // told apart by first armour, the door by its second.
        Assert.Equal((270, 0), (z[ZombieType.NormalZombie].theMaxHealth, z[ZombieType.NormalZombie].theFirstArmorMaxHealth));
        Assert.Equal(370, z[ZombieType.ConeZombie].theFirstArmorMaxHealth);
        Assert.Equal(1100, z[ZombieType.BucketZombie].theFirstArmorMaxHealth);
        Assert.Equal(1100, z[ZombieType.DoorZombie].theSecondArmorMaxHealth);
        Assert.Equal(100, z[ZombieType.NormalZombie].theAttackDamage);
        var ladder = new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie, ZombieType.Gargantuar };
        // Comparing neighbours is enough, since strict order carries along the ladder: cost and
        // summon level must rise at each step while the weight falls.
        for (int i = 1; i < ladder.Length; i++)
        {
            var weaker = z[ladder[i - 1]];
            var tougher = z[ladder[i]];
            Assert.True(tougher.cost > weaker.cost && tougher.summonLevel > weaker.summonLevel, ladder[i].ToString());
            Assert.True(tougher.summonWeight < weaker.summonWeight, ladder[i].ToString());
        }
    }
}
