/*
 * Drives two challenge levels through GameInWindow, by clicks or direct calls, and saves pictures
 * with Shoot. Each step waits with RunUntil for a menu or game status before the next one looks
 * anything up, because Top, Board.Instance and SeedLibrary.Instance are shared statics that depend
 * on the current screen. The shooting test goes through the menus like a player, while the duel
 * test enters its level straight through UIMgr.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The plant-shooting challenge in the window: reached from the level select, its first plant, and the option menu.</summary>
[Collection(WindowCollection.Name)]
public sealed class ShootingWindowTests
{
    readonly WindowFixture _window;

    public ShootingWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_shooting_challenges_page_and_the_option_menu_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 140, "shooting");
        var host = ToMainMenu(game);
        // Marks the whole array of levels complete before the level select opens, so that progress
        // does not stand between the test and the challenge's button.
        Array.Fill(GameAPP.advLevelCompleted, true);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "level select");
        var select = Top!;
        // The menu found before the loop is reused for each press; five presses of Next bring up
        // the page whose Slot140 is clicked below.
        for (int page = 0; page < 5; page++)
        {
            game.Click(GameInWindow.ScreenOf(Find(select, "Next")));
        }
        game.Run(30);
        Shoot(host, "shooting-page");
        game.Click(GameInWindow.ScreenOf(Find(select, "Board/Pages/Challenge5/Slot140/Level140/Button")));
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        var chooser = SeedLibrary.Instance!;
        foreach (var kind in new[] { PlantType.Peashooter, PlantType.WallNut, PlantType.FumeShroom, PlantType.StarFruit, PlantType.Melonpult })
        {
            // Skipping selected cards makes each click add a card; First throws if a kind has no
            // free card left.
            var card = chooser.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == kind && !c.isSelected);
            game.Click(GameInWindow.ScreenOf(card));
            game.Run(10);
        }
        game.Click(GameInWindow.ScreenOf(chooser.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        // Puts the next timed wave a million seconds off, so the wave counter changes only when
        // the test sets it below.
        board.boardWaves.timeUntilNextWave = 1e6f;
        game.Run(120);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.Cards.First(c => c.thePlantType == PlantType.Peashooter)));
        game.Run(60);
        Board.Instance!.createPlant.SetPlant(0, 2, PlantType.UltimateGatling, null, default, true, false);
        // Setting the counter by hand replaces playing through the waves, and the option menu is
        // then awaited as the result.
        board.boardWaves.theWave = 4;
        game.RunUntil(() => Top is ShootingMenu, 600, "option menu");
        game.Run(90);
        Shoot(host, "shooting-options");
    }

    [SkippableFact]
    public void The_duel_shows_its_lives_and_gifts_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 172, "duel");
        var host = ToMainMenu(game);
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.PVPRandom, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var duel = Board.Instance!.GetComponent<PVPRandomManager>()!;
        // Uses up the start countdown at once, so the run before the picture is not spent waiting
        // for it.
        duel.timerUntilStart = 0;
        Board.Instance!.createPlant.SetPlant(1, 1, PlantType.Peashooter, null, default, true, false);
        game.Run(240);
        Shoot(host, "duel");
    }
}
