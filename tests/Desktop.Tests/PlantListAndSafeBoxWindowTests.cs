using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>
/// In the window: the shooting page with the way to the plant list and the list itself; then a treasure level with
/// the upgrade and buff function cards in the bank, the ultimate ice doom's own reticle, and the chooser reopened
/// by the bag with a picked-up card in the safe box.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PlantListAndSafeBoxWindowTests
{
    readonly WindowFixture _window;

    public PlantListAndSafeBoxWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_plant_list_the_function_cards_the_ice_doom_reticle_and_the_safe_box_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 2734, "plantlist");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "level select");
        var select = Top!;
        for (int page = 0; page < 5; page++)
        {
            game.Click(GameInWindow.ScreenOf(Find(select, "Next")));
        }
        var entry = Find(select, "Board/Pages/Challenge5/" + ShootingLevelMenu.EntryName);
        Shoot(host, "shooting-page-entry");
        game.Click(GameInWindow.ScreenOf(entry));
        game.Run(3);
        var list = GameAPP.canvasUp!.GetComponentInChildren<ShootingLevelMenu>()!;
        var cherry = list.cardsHead!.GetComponentsInChildren<ShootingCard>().First(c => c.thePlantType == PlantType.CherryBomb);
        game.Click(GameInWindow.ScreenOf(cherry));
        Shoot(host, "plant-list");
        game.Click(GameInWindow.ScreenOf(list.transform.Find("Panel/Back")!));
        game.Run(3);

        // A treasure level: a warehouse card banked, two more waiting.
        TreasureData.GetCard(new TreasureCardData(PlantType.Peashooter, 25, 40) { equiped = true });
        TreasureData.GetCard(new TreasureCardData(PlantType.WallNut, 12, 40));
        TreasureData.difficulty = TreasureDifficulty.Normal;
        UIMgr.EnterGame(LevelType.Challenge, 152, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance.Exists(), 3000, "seed chooser");
        game.Run(120);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        var chooser = SeedLibrary.Instance!;
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && chooser.SafeBoxShown, 3000, "play");
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        board.boardPurse.theSun = 5000;
        foreach (var kind in new[] { FunctionCardType.PlayerExtractBuff, FunctionCardType.PlayerUpgrade, FunctionCardType.Extract_ten })
        {
            var card = SpecialCard.GetCard(kind)!;
            card.theSeedCost = 500;
            Board.Instance.Hud!.AddCardToBank(card, true);
        }
        var doom = board.GetComponent<CreatePlant>()!.SetPlant(2, 2, PlantType.UltimateIceDoom, null, default, true, false)!;
        game.Run(60);
        game.Click(Camera.main!.WorldToScreenPoint(doom.transform.position + new Vector3(0, 0.4f, 0)));
        var aim = Camera.main!.WorldToScreenPoint(new Vector3(Lawnf.GetBoxXFromColumn(6), Mouse.GetLandY(Lawnf.GetBoxXFromColumn(6), 2) + 0.4f, 0));
        game.Pointer.MoveMouse(aim.X, aim.Y);
        game.Run(5);
        Assert.Equal(Mouse.ReticleName, Mouse.Instance!.theItemOnMouse!.name);
        Shoot(host, "ice-doom-reticle");
        game.Click(aim);
        game.Run(5);

        // Picked-up cards fill the bank; the next waits in the chooser and goes into the safe box.
        var bank = Board.Instance.Hud!.CardSlotManager!;
        int free = bank.MaxCardCount - bank.ActiveCardCount;
        for (int i = 0; i <= free; i++)
        {
            DroppedTreasureCard.Create(board, new Vector3(-1 + i % 4, 0, 0), PlantType.SunFlower).Clicked();
            // A white card reveals itself in half a second before it joins the bag.
            game.Run(40);
        }
        var extra = Board.Instance.Hud!.GetComponentsInChildren<CardUI>(true).Single(c => c.treasureData != null && !c.isSelected);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.ShowCardBank!.transform));
        game.Run(3);
        chooser.ShowCards(TreasureRules.CardGroup);
        game.Click(GameInWindow.ScreenOf(chooser.safeBox!.transform.Find("SafeMode")!));
        game.Click(GameInWindow.ScreenOf(extra));
        game.Run(40);
        Assert.True(extra.safe);
        Shoot(host, "safe-box");
    }
}
