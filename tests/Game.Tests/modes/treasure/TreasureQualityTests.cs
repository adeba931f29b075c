using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>A card of every quality shows its own background and its durability in the warehouse; a dropped card shows its quality on the board.</summary>
public class TreasureQualityTests
{
    static PlantType LandPlantOf(CardLevel level) => TreasureData.Candidates(level).First(p =>
        !TypeMgr.IsWaterPlant(p) && !TypeMgr.IsPumpkin(p) && !TypeMgr.IsPot(p) && !TypeMgr.IsLily(p) && !TypeData.DoubleBoxPlants.Contains(p)
        && GameAPP.resourcesManager!.plantPrefabs.ContainsKey(p) && TreasureData.GetCardLevel(p) == level);

    [Theory]
    [InlineData(CardLevel.White)]
    [InlineData(CardLevel.Green)]
    [InlineData(CardLevel.Blue)]
    [InlineData(CardLevel.Purple)]
    [InlineData(CardLevel.Gold)]
    [InlineData(CardLevel.Red)]
    public void A_card_of_each_quality_shows_its_colour_and_durability(CardLevel level)
    {
        using var game = Journeys.Start();
        var kind = LandPlantOf(level);
        TreasureData.GetCard(new TreasureCardData(kind, 30, 40) { equiped = true });
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        game.Step();
        game.Click(MenuWorld.Top, "Board/WareHouseDoor");
        game.Step();
        var shown = Assert.Single(Assert.IsType<TreasureWarehouseMenu>(MenuWorld.Top).cards);
        Assert.Equal(TreasureLook.QualityColor(level), shown.background!.color);
        Assert.Equal("30/40", shown.durabilityText!.text);

        // Dropped on a running treasure board, the card shows its quality too and is picked up into the bag.
        UIMgr.EnterGame(LevelType.Challenge, 152, -1, null);
        AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.Step();
        var dropped = TreasureData.DropCard(0, 0)!;
        game.Step();
        Assert.Equal(TreasureLook.QualityColor(TreasureData.GetCardLevel(dropped.thePlantType)), dropped.GetComponent<SpriteRenderer>()!.color);
        game.Run(2f);
        Assert.Empty(game.Log.Errors);
    }
}
