using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Treasure;

/// <summary>
/// The chooser's safe box on a treasure level, as a player uses it: hidden while the seeds are chosen, shown once
/// the battle starts; a card picked up with the bank full waits in the chooser, the bag reopens it, the safe-mode
/// switch turns presses to the box, and a carried card in the box is back in the warehouse; the pause menu's
/// treasure button lists what the level carries.
/// </summary>
public class TreasureSafeBoxTests
{
    [Fact]
    public void A_picked_card_with_no_room_goes_into_the_safe_box_and_its_record_back_into_the_warehouse_and_out_again()
    {
        using var game = Journeys.Start();
        var waiting = new TreasureCardData(PlantType.Peashooter, 40, 40);
        TreasureData.GetCard(new TreasureCardData(PlantType.Cactus, 30, 40) { equiped = true });
        TreasureData.GetCard(waiting);
        TreasureData.difficulty = TreasureDifficulty.Normal;
        UIMgr.EnterGame(LevelType.Challenge, 152, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance.Exists(), 30, "the seed chooser");
        game.RunFor(1f);
        var chooser = SeedLibrary.Instance!;
        Assert.False(chooser.SafeBoxShown);

        game.Click(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && chooser.SafeBoxShown, 30, "the battle with the safe box");
        var manager = TreasureManager.Instance!;
        var bank = Board.Instance.Hud!.CardSlotManager!;

        // Cards picked up on the lawn fill the bank; the one after waits in the chooser.
        int free = bank.MaxCardCount - bank.ActiveCardCount;
        for (int i = 0; i <= free; i++)
        {
            var dropped = DroppedTreasureCard.Create(Board.Instance!, new Vector3(-2 + i % 4, 1, 0), PlantType.SunFlower);
            game.ClickWorld(dropped.transform.position);
            // A white card reveals itself in half a second.
            game.Run(0.6f);
        }
        Assert.True(bank.IsFull);
        var extra = Board.Instance.Hud!.GetComponentsInChildren<CardUI>(true).Single(c => c.treasureData != null && !c.isSelected);
        var record = extra.treasureData!;
        Assert.Contains(record, manager.cardData);
        Assert.Contains(TreasureManager.BankFull, InGameText.OnScreen.GetComponentsInChildren<UIText>().Select(t => t.text));

        // The bag reopens the chooser; the switch turns on the safe mode.
        game.Click(Board.Instance.Hud!.ShowCardBank!.transform);
        game.Step(2);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);
        chooser.ShowCards(TreasureRules.CardGroup);
        game.Step();
        var toggle = chooser.safeBox!.transform.Find("SafeMode")!;
        Assert.Equal(SeedLibrary.SafeOff, toggle.GetComponentInChildren<UIText>()!.text);
        game.Click(toggle);
        Assert.True(chooser.safeMode);
        Assert.Equal(SeedLibrary.SafeOn, toggle.GetComponentInChildren<UIText>()!.text);

        // A warehouse card the level does not carry is safe already: it stays where it is.
        var group = chooser.cardPagesContainer!.transform.Find(TreasureRules.CardGroup)!;
        var notCarried = group.GetComponentsInChildren<CardUI>(true).Single(c => c.thePlantType == PlantType.Peashooter);
        var home = notCarried.transform.parent;
        game.Click(notCarried);
        Assert.Same(home, notCarried.transform.parent);
        Assert.Contains(TreasureChooser.SafeBoxRefused, InGameText.OnScreen.GetComponentsInChildren<UIText>().Select(t => t.text));

        var cell = chooser.safeBox.transform.GetChild(0).GetChild(0);
        game.Click(extra);
        game.Step(30);
        Assert.True(extra.safe);
        Assert.Same(cell, extra.transform.parent);
        Assert.DoesNotContain(record, manager.cardData);
        Assert.Single(TreasureData.treasureCards, r => ReferenceEquals(r, record));
        // Kept in the player file at once, whatever becomes of the level.
        var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(game.PlayerFile)).RootElement
            .GetProperty("treasureSaveData").GetProperty("treasureCards");
        Assert.Contains(saved.EnumerateArray(), c => c.GetProperty("thePlantType").GetInt32() == (int)PlantType.SunFlower);

        game.Click(extra);
        game.Step(30);
        Assert.False(extra.safe);
        Assert.Same(extra.parent, extra.transform.parent);
        Assert.Contains(record, manager.cardData);
        Assert.DoesNotContain(record, TreasureData.treasureCards);

        // With the safe mode off, a bank card goes back and the warehouse card chosen in its place is carried. The
        // card banked before the battle still has its cell to go home to.
        game.Click(toggle);
        var cactus = Board.Instance.Hud!.Cards.Single(c => c.thePlantType == PlantType.Cactus);
        game.Click(cactus);
        game.Step(30);
        Assert.False(cactus.isSelected);
        Assert.True(cactus.parent.Exists() && cactus.transform.parent == cactus.parent, "the cactus has no cell to go back to");
        Assert.True(cactus.gameObject.activeInHierarchy);
        Assert.True(cactus.transform.IsChildOf(group));
        game.Click(cactus);
        Assert.True(cactus.isSelected);
        var banked = Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.SunFlower);
        game.Click(banked);
        game.Click(notCarried);
        Assert.True(notCarried.isSelected);
        Assert.Same(waiting, notCarried.treasureData);
        Assert.Contains(waiting, manager.cardData);
        Assert.DoesNotContain(waiting, TreasureData.treasureCards);

        // Back in play, the pause menu's treasure button shows the bag with every carried card.
        game.Click(Board.Instance.Hud!.ShowCardBank!.transform);
        game.Step(2);
        UIMgr.EnterPauseMenu();
        game.Step();
        game.Click(Assert.IsType<PauseMenu>(MenuWorld.Top), "Panel/LookTreasure");
        game.Step();
        var bag = Assert.IsType<TreasureSettleMenu>(MenuWorld.Top);
        Assert.Equal(manager.cardData.Count, bag.cards.Count);
        Assert.Contains(bag.cards, c => c.thePlantType == PlantType.Peashooter);
        Assert.Empty(game.Log.Errors);
    }
}
