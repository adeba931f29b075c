/*
 * Checks auto-chess numbers without building a board: AutoChessData turns total experience into a
 * store level with its progress text, and AutoChessManager prices plants by tier and draws
 * weighted offers. The offer test reads a plant's tier through GetPlantCost, so it leans on the
 * cost test, where cost and tier are the same number and a plant of no tier counts as 1.
 */
namespace Lawnguard.Tests.Modes.Autochess;

/// <summary>The fixed rules of auto-chess: the experience curve, the tiers and the weighted offers.</summary>
public class AutoChessRulesTests
{
    /// <summary>
    /// Experience is a running total and the text shows what is left over: 29 is 4 for level 3, 6
    /// for level 4 and 19 of the 20 for level 5. Level 9 starts at 194 and needs 84, so 278 reaches
    /// the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "Lv3\n0/4", false)]
    [InlineData(3, 3, "Lv3\n3/4", false)]
    [InlineData(4, 4, "Lv4\n0/6", false)]
    [InlineData(29, 5, "Lv5\n19/20", false)]
    [InlineData(194, 9, "Lv9\n0/84", false)]
    [InlineData(277, 9, "Lv9\n83/84", false)]
    [InlineData(278, 10, "已满级", true)]
    [InlineData(100000, 10, "已满级", true)]
    public void Experience_gives_the_store_level_and_its_progress_text(int experience, int level, string text, bool max)
    {
        var info = new AutoChessData { experience = experience }.GetExpProgress();
        Assert.Equal((level, text, max), (info.currentLevel, info.progressText, info.isMaxLevel));
        if (max)
        {
            Assert.Equal((278, 0), (info.currentExpInLevel, info.expToNextLevel));
        }
    }

    [Theory]
    [InlineData(PlantType.Peashooter, 1)]
    [InlineData(PlantType.Marigold, 2)]
    [InlineData(PlantType.Garlic, 3)]
    [InlineData(PlantType.CherryBomb, 4)]
    [InlineData(PlantType.DoomShroom, 5)]
    [InlineData(PlantType.GatlingPea, 1)]
    public void A_plant_costs_its_tier_and_a_plant_of_no_tier_costs_1(PlantType kind, int cost) =>
        Assert.Equal(cost, AutoChessManager.GetPlantCost(kind));

    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 3)]
    [InlineData(6, 4)]
    [InlineData(10, 5)]
    public void Offers_come_only_from_the_tiers_the_store_level_weighs(int storeLevel, int highestTier)
    {
        // The fixed seed makes the draws repeatable, and 400 rounds give rarely weighed tiers time
        // to appear, since the final check wants the exact set.
        Random.InitState(7);
        var tiers = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            var offers = AutoChessManager.GetRandomPlants(storeLevel, AutoChessManager.StoreCount);
            Assert.Equal(AutoChessManager.StoreCount, offers.Count);
            tiers.UnionWith(offers.Select(AutoChessManager.GetPlantCost));
        }
        Assert.Equal(Enumerable.Range(1, highestTier), tiers.Order());
    }

    [Fact]
    public void Every_store_level_weighs_its_tiers_to_100_and_an_empty_draw_still_offers_a_peashooter()
    {
        Assert.All(Enumerable.Range(1, 10), level => Assert.Equal(100, AutoChessManager.GetCardLevelProbability(level).Values.Sum()));
        Assert.Equal(new[] { PlantType.Peashooter }, AutoChessManager.GetRandomPlants(3, 0));
    }
}
