/*
 * Takes treasure cards from the warehouse through the seed chooser to the lawn, checking how
 * quality is shown and how planting wears a card. Both tests put their records into TreasureData
 * first, start a level with UIMgr.EnterGame, and wait for the game status before touching the
 * chooser or the bank. TreasureData.difficulty is shared static state, set before the level starts
 * because it governs which cards the chooser accepts.
 */
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>A card of every quality shows its own background and its durability in the warehouse; offered by the seed chooser and planted on its board, it wears.</summary>
public class TreasureQualityTests
{
    /// <summary>
    /// Water plants, pots, lilies and pumpkins are left out because the card is planted alone on an
    /// empty lawn cell. GetCardLevel is asked again so that the colour expected later is that of
    /// the plant itself. First throws when no candidate passes.
    /// </summary>
    static PlantType LandPlantOf(CardLevel level) => TreasureData.Candidates(level).First(p =>
        !TypeMgr.IsWaterPlant(p) && !TypeMgr.IsVirtualPlant(p) && p != PlantType.MixAnim && !TypeMgr.IsPumpkin(p) && !TypeMgr.IsPot(p) && !TypeMgr.IsLily(p) && !TypeData.DoubleBoxPlants.Contains(p)
        && Services.App.Resources!.plantPrefabs.ContainsKey(p) && TreasureData.GetCardLevel(p) == level);

    [Theory]
    [InlineData(CardLevel.White)]
    [InlineData(CardLevel.Green)]
    [InlineData(CardLevel.Blue)]
    [InlineData(CardLevel.Purple)]
    [InlineData(CardLevel.Gold)]
    [InlineData(CardLevel.Red)]
    public void A_card_of_each_quality_shows_its_colour_and_wears_on_its_board(CardLevel level)
    {
        using var game = Journeys.Start();
        var kind = LandPlantOf(level);
        // 30 of 40 keeps the two numbers apart, so a swapped or refilled durability would show.
        TreasureData.GetCard(new TreasureCardData(kind, 30, 40));
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        game.Step();
        game.Click(MenuWorld.Top, "Board/WareHouseDoor");
        game.Step();
        var shown = Assert.Single(Assert.IsType<TreasureWarehouseMenu>(MenuWorld.Top).cards);
        Assert.Equal(TreasureLook.QualityColor(level), shown.background!.color);
        Assert.Equal("30/40", shown.durabilityText!.text);

        // The seed chooser of a Hell run (which takes every quality) offers the card; banked and planted it wears.
        TreasureData.difficulty = TreasureDifficulty.Hell;
        UIMgr.EnterGame(LevelType.Challenge, 154, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 30, "the seed chooser");
        game.RunFor(3f);
        SeedLibrary.Instance!.ShowCards(TreasureRules.CardGroup);
        game.Step();
        var offered = Board.Instance.Hud!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == kind && !c.isSelected);
        Assert.Equal((30, 40), (offered.Durability, offered.MaxDurability));
        game.Click(offered);
        game.Click(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        game.Board = Board.Instance!;
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);
        // Ample sun and a finished recharge let the next click pick the card up at once.
        game.Board.SetSun(100000);
        card.CD = card.fullCD;
        game.Step();
        game.Click(card);
        game.TapCell(3, 2);
        // A moment only: a one-use plant (the firecracker) goes off on its own soon after.
        game.Run(0.2f);
        Assert.True(game.Board.boardEntity.plantArray.Any(p => p.Exists() && p.thePlantType == kind), $"no {kind} on the lawn");
        // One planting on Hell takes 3 points, 30 - 3 = 27, where Normal takes 1 and Hard 2.
        Assert.Equal(27, TreasureManager.Instance!.cardData.Single().durability);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void On_normal_the_chooser_banks_chosen_cards_at_once_and_refuses_ultimates()
    {
        using var game = Journeys.Start();
        var ultimate = LandPlantOf(CardLevel.Gold);
        // The equiped flag is what puts the cactus in the bank without a click.
        TreasureData.GetCard(new TreasureCardData(PlantType.Cactus, 30, 40) { equiped = true });
        TreasureData.GetCard(new TreasureCardData(ultimate, 30, 40));
        TreasureData.difficulty = TreasureDifficulty.Normal;
        UIMgr.EnterGame(LevelType.Challenge, 152, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 30, "the seed chooser");
        game.RunFor(1f);
        Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == PlantType.Cactus && c.isSelected);
        var refused = Board.Instance.Hud!.GetComponentsInChildren<CardUI>(true).First(c => c.thePlantType == ultimate);
        // With its colliders off the card receives no press, which is how the refusal shows here.
        Assert.All(refused.GetComponentsInChildren<Collider2D>(true), c => Assert.False(c.enabled));
        Assert.Empty(game.Log.Errors);
    }
}
