using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Shooting;

using P = PlantType;

/// <summary>
/// The plant-shooting challenge as a player reaches it: from the title to the later challenge page, the chooser's
/// minimum of five, the first card planting the first plant, the option menu of the fourth wave and a pick, then
/// pause and back to the title.
/// </summary>
public class RogueShootingJourneyTests
{
    [Fact]
    public void Title_to_the_shooting_challenge_five_cards_first_plant_option_menu_pick_pause_and_back()
    {
        using var game = Journeys.Start();
        // A player who has won the whole adventure: every kind of the mode is open.
        Array.Fill(GameAPP.advLevelCompleted, true);
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        var select = Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        for (int page = 0; page < 5; page++)
        {
            game.Click(select, "Next");
        }
        var slot = select.transform.Find("Board/Pages/Challenge5/Slot140/Level140/Button")!;
        Assert.True(slot.gameObject.activeInHierarchy, "the page of the shooting challenges is not shown");
        game.Click(slot);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        var chooser = SeedLibrary.Instance!;
        var start = chooser.GetComponentInChildren<StartGameBtn>()!;
        game.Step(120);
        // Only the mode's kinds are offered, free.
        var offered = chooser.GetComponentsInChildren<CardUI>().Where(c => c.Exists()).ToList();
        Assert.All(offered, c => Assert.Contains(c.thePlantType, ShootingManager.AllPlants));
        Assert.All(offered, c => Assert.Equal(0, c.theSeedCost));
        Assert.Equal(ShootingManager.AllPlants.Order(), offered.Select(c => c.thePlantType).Distinct().Order());
        var five = new[] { P.Peashooter, P.WallNut, P.FumeShroom, P.StarFruit, P.Melonpult };

        // Four chosen: the start is refused.
        foreach (var kind in five.Take(4))
        {
            game.Click(offered.First(c => c.thePlantType == kind && !c.isSelected));
        }
        game.Click(start);
        game.Step(5);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);
        Assert.Contains("至少选择5个植物", InGameText.OnScreen.GetComponentsInChildren<UIText>().Select(t => t.text));

        game.Click(offered.First(c => c.thePlantType == five[4] && !c.isSelected));
        game.Click(start);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 20, "play");
        var board = Board.Instance!;
        var manager = board.GetComponent<ShootingManager>()!;
        game.RunUntil(() => manager.RestPlants.Count == 5, 20, "the chosen pool");
        Assert.Equal(five, manager.RestPlants);

        // The first card plants at the lawn's first cell and the bank goes.
        game.Click(Board.Instance.Hud!.Cards.First(c => c.thePlantType == five[1]));
        var first = Assert.Single(Lawnf.GetAllPlants());
        Assert.Equal((five[1], 0, 0), (first.thePlantType, first.thePlantColumn, first.thePlantRow));
        Assert.Equal(new[] { five[1] }, manager.YourPlants);
        Assert.DoesNotContain(five[1], manager.RestPlants);
        Assert.False(Board.Instance.Hud!.SeedBank!.activeSelf);

        // Wave 4 opens the option menu and pauses; it takes no click in its first second.
        board.AtWave(4);
        game.Step(2);
        var menu = Assert.IsType<ShootingMenu>(MenuWorld.Top);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
        Assert.Equal(0f, Time.timeScale);
        game.Step(3);
        var window = menu.shootingSelectWindows.First(w => w.buff.ToString().StartsWith("Get", StringComparison.Ordinal));
        var kind2 = window.originalPlantType;
        Assert.Equal(ShootingSelectWindow.GetText, window.introduce!.text);
        game.Click(window);
        Assert.Same(menu, MenuWorld.Top);
        game.Run(1.2f);
        game.Click(window);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.False(menu.Exists());
        Assert.Equal(new[] { five[1], kind2 }, manager.YourPlants);
        Assert.Contains(Lawnf.GetAllPlants(), p => p.thePlantType == kind2 && p.thePlantColumn == 0 && p.thePlantRow == 1);
        game.Step(10);
        Assert.IsNotType<ShootingMenu>(MenuWorld.Top);

        // Pause and back to the title.
        Board.Instance.Hud!.PauseGame();
        game.Step();
        Assert.IsType<PauseMenu>(MenuWorld.Top);
        UIMgr.EnterMainMenu();
        game.Step(3);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.Empty(game.Log.Errors);
    }
}
