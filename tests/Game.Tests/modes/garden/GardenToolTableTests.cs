/*
 * Runs each listed tool and device through a real garden screen and checks the one change it
 * should make. Three tables of cases feed the tests: zen garden tools, big garden tools and big
 * garden devices. Each test sets up a plant that asks for the right care, reads its values, uses
 * the tool or lets the device work for a few seconds, and compares. A tool that only lifts or
 * opens something is checked by the state it leaves on the screen or garden.
 */
using Lawnguard.Tests.Ui.Menus;
using TheGarden = Lawnguard.Garden;

namespace Lawnguard.Tests.Modes.Garden;

/// <summary>Every garden tool and device used where it lives for a few seconds, each showing its own effect, no error logged.</summary>
public class GardenToolTableTests
{
    /// <summary>
    /// A new tool needs an entry here and a case in the test's switch; without the case it would
    /// run with no check of its effect.
    /// </summary>
    public static TheoryData<GardenToolType> ZenTools => new()
    {
        GardenToolType.Water, GardenToolType.Fertilze, GardenToolType.BugSpray, GardenToolType.Phonograph,
        GardenToolType.Glove, GardenToolType.MoneySign, GardenToolType.WheelBarrow, GardenToolType.Magnifier,
    };

    [Theory]
    [MemberData(nameof(ZenTools))]
    public void Each_zen_tool_on_a_plant_that_asks_for_it(GardenToolType type)
    {
        using var game = Journeys.Start();
        GameWorld.ClockIs(new StepClock());
        // Fertiliser, spray and phonograph count on a plant that asks for them, so the plant asks
        // for the tool under test. For the others it asks for water, which the water case needs
        // and the rest can ignore.
        var need = type is GardenToolType.Fertilze or GardenToolType.BugSpray or GardenToolType.Phonograph ? type : GardenToolType.Water;
        // The fertiliser's plant starts at stage 0 to have room to grow; the others start at 2.
        // The page is saved before the garden is entered, because the screen builds its plants
        // from it.
        GardenData.SaveFromCurrentData(new GardenAllData
        {
            plantData = new() { new GardenPlantData { thePlantType = PlantType.Peashooter, thePlantColumn = 3, thePlantRow = 1, growStage = need == GardenToolType.Fertilze ? 0 : 2, needTool = need } },
        }, 0);
        game.Click(MenuWorld.Top, "Buttons/EnterGarden");
        game.Step(2);
        var screen = Assert.IsType<GardenUI>(MenuWorld.Top);
        game.Run(1.2f);
        var plant = Assert.Single(screen.gardenPlants);
        // The values are copied out, since the tool changes the same data object in place.
        var before = (plant.data.waterLevel, plant.data.growStage, plant.data.love);
        // The key follows from the tool's number counted from Alpha0, so Water, with number 1, is
        // on key 1. Renumbering the enum would move the keys.
        game.Input.Tap(KeyCode.Alpha0 + (int)type);
        game.Step(2);
        Assert.Equal(type, screen.toolOnMouse?.type);
        game.ClickWorld(plant.transform.position + new Vector3(0, 0.6f, 0));
        game.Run(2f);
        switch (type)
        {
            case GardenToolType.Water:
                Assert.True(plant.data.waterLevel > before.waterLevel);
                break;
            case GardenToolType.Fertilze:
                Assert.Equal(before.growStage + 1, plant.data.growStage);
                break;
            case GardenToolType.BugSpray or GardenToolType.Phonograph:
                Assert.True(plant.data.love > before.love);
                break;
            case GardenToolType.Glove:
                // The glove changes nothing in the plant's data: the plant is held by the screen,
                // and a picture of it follows the pointer.
                Assert.Same(plant, screen.plantOnGlove);
                Assert.NotNull(screen.plantFollowMouse);
                break;
            case GardenToolType.MoneySign:
                Assert.Equal(UIType.SellConfirm, MenuWorld.Top.uIType);
                break;
            case GardenToolType.WheelBarrow:
                Assert.Same(plant, screen.plantOnWheel);
                break;
            case GardenToolType.Magnifier:
                Assert.True(plant.InfoShown);
                break;
        }
        Assert.Empty(game.Log.Errors);
    }

    public static TheoryData<ToolType> BigTools => new() { ToolType.WaterCan, ToolType.Fertilize, ToolType.BugSpray, ToolType.Phonograph, ToolType.Glove };

    /// <summary>
    /// The clock is set and the level won before the menu is clicked, as the garden starts reading
    /// time when it opens. Devices and saved cards must be in TreasureData by then too.
    /// </summary>
    static TheGarden OpenBigGarden(MenuWorld game)
    {
        GameWorld.ClockIs(new StepClock(), readNow: true);
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        game.Step();
        game.Click(MenuWorld.Top, "Board/Garden");
        game.Step(2);
        return TheGarden.Instance!;
    }

    /// <summary>
    /// The wanted tool goes into the record as a number, and LoadGarden passes it on to the plant
    /// together with the stage. Both must therefore be set before that call.
    /// </summary>
    static BigGardenPlant Planted(TheGarden garden, int c, int r, int stage, ToolType need)
    {
        var record = new TreasureCardData(PlantType.Peashooter, 10, 40) { inGraden = true, theColumn = c, theRow = r, stage = stage, needTool = (int)need };
        TreasureData.treasureCards.Add(record);
        var plant = BigGardenPlant.CreatePlant(garden, PlantType.Peashooter, c, r)!;
        plant.data = record;
        record.LoadGarden(plant);
        return plant;
    }

    [Theory]
    [MemberData(nameof(BigTools))]
    public void Each_big_garden_tool_on_a_plant_that_asks_for_it(ToolType type)
    {
        using var game = Journeys.Start();
        var garden = OpenBigGarden(game);
        // The glove answers no need, so its plant asks for water. A plant asking for fertiliser
        // starts at stage 1 so that it can grow by one; the others are at 3, where spray and
        // phonograph are asked for.
        var need = type == ToolType.Glove ? ToolType.WaterCan : type;
        var plant = Planted(garden, 15, 9, need == ToolType.Fertilize ? 1 : 3, need);
        game.Step(2);
        var before = (plant.waterLevel, plant.stage, plant.cultivateLevel);
        // Counted from Alpha1 here and not from Alpha0 as in the zen garden, because this enum
        // starts with WaterCan at 0.
        game.Input.Tap(KeyCode.Alpha1 + (int)type);
        game.Step(2);
        Assert.Equal(type, garden.toolOnMouse?.toolType);
        game.ClickWorld(garden.StandPosition(15, 9) + new Vector3(0, 0.2f, 0));
        game.Run(2f);
        switch (type)
        {
            case ToolType.WaterCan:
                Assert.True(plant.waterLevel > before.waterLevel);
                break;
            case ToolType.Fertilize:
                Assert.Equal(before.stage + 1, plant.stage);
                break;
            case ToolType.BugSpray or ToolType.Phonograph:
                Assert.True(plant.cultivateLevel > before.cultivateLevel);
                break;
            case ToolType.Glove:
                Assert.Same(plant, garden.plantOnMouse);
                Assert.NotNull(garden.previewFollowMouse);
                break;
        }
        // Care leaves the plant satisfied, while a lifted plant still wants its water, so the
        // glove is let off.
        Assert.True(plant.satisfied || type == ToolType.Glove);
        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(EquipmentType.AutoWater, ToolType.WaterCan)]
    [InlineData(EquipmentType.AutoFertilizer, ToolType.Fertilize)]
    [InlineData(EquipmentType.AutoBugSpray, ToolType.BugSpray)]
    [InlineData(EquipmentType.AutoPhonograph, ToolType.Phonograph)]
    public void Each_device_serves_its_square_with_its_own_tool(EquipmentType type, ToolType tool)
    {
        using var game = Journeys.Start();
        // The device is listed before the garden opens, so that it is built on its cell and its
        // timer runs from the start.
        TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = type, level = 1, theColumn = 14, theRow = 6, set = true });
        var garden = OpenBigGarden(game);
        // From the device at 14,6 the inside plant is one column and one row away, the outside
        // plant three columns. Both ask for the same tool at the same stage, so distance is what
        // tells them apart.
        var inside = Planted(garden, 15, 7, tool == ToolType.Fertilize ? 1 : 3, tool);
        var outside = Planted(garden, 17, 7, tool == ToolType.Fertilize ? 1 : 3, tool);
        // Long enough for the device to have served its square, with a little to spare.
        game.Run(3.3f);
        Assert.True(inside.satisfied);
        // The neighbour is checked as well, since a device that served the whole garden would pass
        // the line above.
        Assert.False(outside.satisfied);
        Assert.Empty(game.Log.Errors);
    }
}
