/*
 * Checks that the bag menu shows what a running level carries and that discarding a card removes
 * its record from TreasureManager.cardData. The level is entered through the menus, then the bag
 * is pushed directly onto the UI stack.
 */
using Lawnguard.Tests.Modes.Abyss;
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>The bag of a running treasure level: its carried cards in pages, each discarded through the confirmation.</summary>
public class TreasureSettleTests
{
    [Fact]
    public void The_bag_lists_the_carried_cards_and_a_card_is_discarded_after_the_question()
    {
        using var game = Journeys.Start();
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 40, 40));
        game.Click(MenuWorld.Top, "Buttons/EnterTreasureMenu");
        game.Step();
        game.Click(MenuWorld.Top, "Board/Normal");
        game.Click(MenuWorld.Top, "Panel/Confirm");
        AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        var manager = TreasureManager.Instance!;
        // The peashooter's record reaches the manager shortly after play starts, so the second
        // card is added only then.
        game.RunUntil(() => manager.cardData.Count == 1, 15, "the banked card");
        manager.cardData.Add(new TreasureCardData(PlantType.WallNut, 12, 40));

        var bag = Assert.IsType<TreasureSettleMenu>(GameAPP.UIManager!.Push(UIType.TreasureSettleMenu, GameAPP.canvasUp, false));
        game.Step();
        Assert.Equal(2, bag.cards.Count);
        var nut = bag.cards.Single(c => c.thePlantType == PlantType.WallNut);
        game.Click(nut);
        var question = Assert.IsType<TreasureConfirmMenu>(MenuWorld.Top);
        game.Click(question, "Panel/Confirm");
        // The click alone raises a question; the record goes with the confirmation, leaving the
        // other card untouched.
        Assert.Equal(PlantType.Peashooter, Assert.Single(manager.cardData).thePlantType);
        Assert.Empty(game.Log.Errors);
    }
}
