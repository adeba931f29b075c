/*
 * Saves plant customisations in a player file, boots the game from it and checks which stats come
 * out. The data passes from an AdvantureData record through JSON to the player file, then into
 * PlantDataManager, and from there to plants set by the factory. Each scene is created with boot:
 * false because the file has to be written before BootAndStart. Both tests end by loading an empty
 * AdvantureData, which clears the customisations from the static config.
 */
namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>
/// The star adventure's saved plant customisations reach the plants the factory makes in star-adventure levels,
/// and only there.
/// </summary>
public class PlantDevelopmentTests
{
    static string SavedCustomisation()
    {
        var record = new AdvantureData();
        record.plantDevelopData.plants.Add(new CustomizedPlant
        {
            thePlantType = PlantType.Peashooter,
            attackDamage = 45,
            attackInterval = 0.9f,
            theHealth = 650,
            cd = 3f,
            cost = 75,
        });
        return "{ \"advantureData\": " + JsonRecords.ToJson(record, pretty: false) + " }";
    }

    [Theory]
    [InlineData(LevelType.StarAdvanture, 1, true)]
    [InlineData(LevelType.Advanture, 1, false)]
    public void A_saved_customisation_shapes_the_plants_of_star_adventure_levels_only(LevelType type, int level,
        bool customised)
    {
        using var scene = new MenuWorld(boot: false);
        GameWorld.SkipLevelTutor();
        scene.WritePlayerFile(SavedCustomisation());
        scene.BootAndStart();
        // The unmodified stats are what the adventure case must show, so they are read from the
        // original table and not from the modified one.
        var original = PlantDataManager.GetPlantOriginalData(PlantType.Peashooter)!;

        UIMgr.EnterGame(type, level, -1, null);
        scene.Step();
        var plant = Board.Instance!.createPlant.SetPlant(1, 2, PlantType.Peashooter, isFreeSet: true);

        Assert.NotNull(plant);
        var expected = customised ? (45, 650, 0.9f, 75) : (original.attackDamage, original.maxHealth, original.attackInterval, original.cost);
        Assert.Equal(expected, (plant.attackDamage, plant.thePlantMaxHealth, plant.thePlantAttackInterval,
            PlantDataManager.GetPlantData(PlantType.Peashooter)!.cost));
        // The saved record sets no produce interval, so the original value has to survive in both
        // cases.
        Assert.Equal(original.produceInterval, PlantDataManager.PlantData_Modified[PlantType.Peashooter].produceInterval);
        AdvantureConfig.LoadData(new AdvantureData());
    }

    [Fact]
    public void A_saved_kind_without_stats_is_told_and_the_rest_still_apply()
    {
        using var scene = new MenuWorld(boot: false);
        var record = new AdvantureData();
        // The unknown kind stands before the sunflower, so the sunflower's new stats prove that
        // loading went on past it.
        record.plantDevelopData.plants.Add(new CustomizedPlant { thePlantType = (PlantType)99999, attackDamage = 1 });
        record.plantDevelopData.plants.Add(new CustomizedPlant { thePlantType = PlantType.SunFlower, theHealth = 900, cost = 25 });
        scene.WritePlayerFile("{ \"advantureData\": " + JsonRecords.ToJson(record, pretty: false) + " }");

        scene.BootAndStart();

        Assert.Equal((900, 25), (PlantDataManager.PlantData_Modified[PlantType.SunFlower].maxHealth,
            PlantDataManager.PlantData_Modified[PlantType.SunFlower].cost));
        Assert.Contains(scene.Log.Warnings, w => w.Contains("99999", StringComparison.Ordinal));
        AdvantureConfig.LoadData(new AdvantureData());
    }
}
