/*
 * Checks the travel mode's tables: the buff registries, the ultimate plant list, the packages of
 * four boss routes and the text lookup. Many expectations are exact counts or positions, so a row
 * added, dropped or moved has to be matched here. xUnit makes a new instance for each test case,
 * so each one has its own plain board, which Dispose ends.
 */
namespace Lawnguard.Tests.Modes.Travel;

public sealed class TravelTablesTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_registries_hold_one_object_per_declared_class()
    {
        Assert.Equal(10, TravelMgr.DeBuffData.Count);
        Assert.Equal(42, TravelMgr.InvestBuffsData.Count);
        // Catches a class filed under an id other than the one it reports, which the counts alone
        // would miss.
        Assert.All(TravelMgr.InvestBuffsData, pair => Assert.Equal(pair.Key, pair.Value.BuffType));
        Assert.False(TravelMgr.AdvBuffData.ContainsKey(AdvBuff.强力打击));
    }

    [Fact]
    public void A_second_class_declaring_an_id_fails_the_build()
    {
        // Collect gets just the two twins, so the clash can only come from the id they share.
        var error = Assert.Throws<InvalidOperationException>(
            () => KindDeclarations.Collect<InvestBuff, InvestKindAttribute>([typeof(TwinA), typeof(TwinB)]));
        Assert.Contains("twice", error.Message);
    }

    [InvestKind(InvestBuff.免费刷新)]
    sealed class TwinA : InvestBuffData;

    [InvestKind(InvestBuff.免费刷新)]
    sealed class TwinB : InvestBuffData;

    [Fact]
    public void The_ultimate_plant_table_answers_by_row_order()
    {
        // The second flag adds 21 rows to these 22, and the first flag 3 more, giving 46.
        Assert.Equal(22, TravelHelper.GetAllUltimatePlantTypes(false, false).Count);
        Assert.Equal(43, TravelHelper.GetAllUltimatePlantTypes(false, true).Count);
        Assert.Equal(46, TravelHelper.GetAllUltimatePlantTypes(true, true).Count);
        Assert.Equal([PlantType.UltimateGatling, PlantType.UltimateTorch, PlantType.UltimateChomper],
            TravelHelper.GetAllUltimatePlantTypes(true, false).Take(3));
        Assert.Equal(PlantType.UltimateGatling, TravelHelper.GetPlantTypeFromBuff(new(BuffType.UltimateBuff, 2)));
        Assert.Equal(PlantType.DoomGatling, TravelHelper.GetPlantTypeFromBuff(new(BuffType.AdvancedBuff, 2)));
        Assert.Equal(PlantType.Nothing, TravelHelper.GetPlantTypeFromBuff(new(BuffType.AdvancedBuff, 1000)));
        // Integer division makes this index 25, so a row inserted before it breaks the check.
        Assert.Equal(PlantType.UltimateHelmetGatling, TravelDictionary.allStrongUltimtePlant[51 / 2]);
        Assert.Equal(PlantType.UltimateSpring, TravelDictionary.UnlockToPlant[(TravelUnlocks)13]);
    }

    [Theory]
    [InlineData(ZombieType.UltimateGargantuar, true, 41)]
    [InlineData(ZombieType.UltimateImpKing, false, 41)]
    [InlineData(ZombieType.UltimateJacksonDriver, false, 41)]
    [InlineData(ZombieType.UltimateFootballZombie, true, 40)]
    public void Each_route_offers_its_own_entries_the_universal_ones_and_its_zombies_traits(ZombieType boss, bool land,
        int entries)
    {
        var route = TravelDictionary.travelPackages[boss];

        Assert.Equal(land, route.LandRoute);
        Assert.Equal(entries, route.Debuffs.Count);
        Assert.Equal(route.Debuffs.Count, route.Debuffs.Distinct().Count());
        // One comparison covers both directions: the entry must be present for the gargantuar and
        // absent for the other three bosses.
        Assert.Equal(boss == ZombieType.UltimateGargantuar, route.Debuffs.Contains(TravelDebuff.特种黄金巨人));
        Assert.Empty(route.Spawns[1]);
        Assert.DoesNotContain(boss, route.Spawns[21]);
    }

    [Fact]
    public void Texts_fall_back_and_investments_read_title_and_description()
    {
        var travel = TravelMgr.Instance;

        Assert.Equal("获得5000阳光", travel.GetText(null));
        // The cast reaches a number without a text, which must give the fallback string rather
        // than throw.
        Assert.Equal("未知索引", travel.GetText((AdvBuff)38));
        Assert.StartsWith("积分大使Tessaly：", travel.GetText(InvestBuff.积分大使Tessaly));
        Assert.Equal("完美开局：在关卡进度前50%时，植物攻击力增加40%", travel.GetText(InvestBuff.完美开局));
    }
}
