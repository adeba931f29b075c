/*
 * Walks the challenge pages by clicking, then goes through several challenge and skin levels in
 * one game, saving a picture of each. The levels follow one pattern: enter, wait for play, place
 * or strike something, run some frames, shoot, and leave before the next one is entered.
 * Board.Instance changes with the level, so it is read again after each entry.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The challenge levels in the window: the side-level page, a vasebreaker half broken, the sorting lawn and the store's new corner.</summary>
[Collection(WindowCollection.Name)]
public sealed class ChallengeLevelsWindowTests
{
    readonly WindowFixture _window;

    public ChallengeLevelsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Counts frames and not game time, enough for layout and short animations to move on before a
    /// picture.
    /// </summary>
    static void Frames(RaylibHost host, int count)
    {
        for (int i = 0; i < count; i++)
        {
            host.RunFrame();
        }
    }

    [SkippableFact]
    public void Every_challenge_page_shows_its_title_and_its_levels_titles_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 3031, "challenge-pages");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "challenge menu");
        var menu = (ChallengeMenu)Top!;
        // The side page is included, so the loop also shows that Next reaches it. The click on the
        // last pass has no check after it.
        for (int page = 0; page <= LevelSelectPages.SidePage; page++)
        {
            // One click on Next must move exactly one page, or the index and the page drift apart
            // here.
            Assert.Equal(page, menu.levelCtrl!.currentPage);
            Frames(host, 5);
            Shoot(host, "challenge-page-" + page);
            game.Click(GameInWindow.ScreenOf(Find(menu, "Next")));
        }
    }

    [SkippableFact]
    public void The_challenge_levels_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 3030, "challenges");
        var host = ToMainMenu(game);

        UIMgr.EnterChallengeMenu();
        game.RunUntil(() => Top is ChallengeMenu, 600, "challenge menu");
        ((ChallengeMenu)Top!).levelCtrl!.ChangePage(LevelSelectPages.SidePage);
        Frames(host, 5);
        Shoot(host, "challenge-side-page");

        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.ScaryPot5, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        Frames(host, 5);
        var board = Board.Instance!;
        // A few vases struck from the right, and a lantern that lights the ones around it.
        foreach (var pot in board.griditemArray.OfType<ScaryPot>().Where(p => p.theItemColumn == 9).ToList())
        {
            // The vases were copied into a list first, since breaking one can change the board's
            // array while it is being walked.
            pot.Hitted();
        }
        Frames(host, 90);
        Board.Instance!.createPlant.SetPlant(0, 2, PlantType.Plantern, null, default, true, false);
        Frames(host, 30);
        Shoot(host, "vasebreaker");
        // The level is left and a few frames run before the next EnterGame, so the two levels
        // don't meet.
        PauseMenu_Btn.LeaveLevel();
        Frames(host, 3);

        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.VectorVsZombie, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        Frames(host, 5);
        Board.Instance!.createPlant.SetPlant(6, 2, PlantType.VectorPlant, null, default, true, false);
        // Same row as the plant above, though the row comes second in SetPlant and first in
        // SetZombie. The column is turned into a position across the lawn.
        Board.Instance!.createZombie.SetZombie(2, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(10));
        Frames(host, 60);
        Shoot(host, "sorting");
        PauseMenu_Btn.LeaveLevel();
        Frames(host, 3);

        UIMgr.EnterGame(LevelType.SkinLevel, (int)SkinLevel.UltimatePumpkin, -1, null);
        // This level stops at the seed chooser, and the HUD must exist too because the start
        // button is looked up in it.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        // The chooser needs time to come to rest, as the click goes to where the button is at that
        // moment.
        Frames(host, 240);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        // Puts the next wave a million seconds off, so that it can't disturb the picture of the
        // two pumpkins.
        Board.Instance!.boardWaves.timeUntilNextWave = 1e6f;
        Board.Instance!.createPlant.SetPlant(2, 2, PlantType.UltimatePumpkin, null, default, true, false);
        Board.Instance!.createPlant.SetPlant(3, 2, PlantType.IFVPumpkin, null, default, true, false);
        Frames(host, 30);
        Shoot(host, "pumpkin-skin");
        PauseMenu_Btn.LeaveLevel();
        Frames(host, 3);

        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.IamZombieBoss, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        Frames(host, 30);
        Shoot(host, "zombie-lord");
        PauseMenu_Btn.LeaveLevel();
        Frames(host, 3);
    }
}
