/*
 * Visits two menus by real clicks on their buttons, then enters a match-3 level directly and fires
 * its fourth skill at a row of zombies on each lane. Each stage waits for its screen or state
 * before going on, and returns through the main menu to reach the next. The menus are only
 * pictured; the final assertion checks that the skill left no zombie standing.
 */
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>
/// The zombie-placing level select with won levels' trophies, the explore menu's scene rows, and a match-3 lawn
/// whose fire skill burns across every row, in the window.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ModeMenusAndMatchFireWindowTests
{
    readonly WindowFixture _window;

    public ModeMenusAndMatchFireWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Hides the imported Shoot of the same name: it lets the screen settle first and adds the
    /// "modes-" prefix.
    /// </summary>
    static void Shoot(GameInWindow game, string screen)
    {
        game.Run(20);
        Screens.Shoot(game.Host, "modes-" + screen);
    }

    [SkippableFact]
    public void The_iz_level_select_the_explore_rows_and_a_match_three_fire_skill_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 3337, "modes");
        var host = ToMainMenu(game);
        // Set before the menu is opened, so the wins are already recorded when it comes up.
        GameAPP.gameLevelCompleted[2] = true;
        GameAPP.gameLevelCompleted[4] = true;
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterIZMenu")));
        game.RunUntil(() => Top is IZMenu, 600, "IZ menu");
        host.RunFrame();
        Shoot(game, "izmenu");

        UIMgr.EnterMainMenu();
        game.RunUntil(() => Top is MainMenu, 600, "title");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterExploreMenu")));
        game.RunUntil(() => Top is ExploreMenu, 600, "explore");
        var explore = (ExploreMenu)Top!;
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(explore, "Board/SwitchUpper")));
        Shoot(game, "explore");

        UIMgr.EnterMainMenu();
        game.RunUntil(() => Top is MainMenu, 600, "title");
        UIMgr.EnterGame(LevelType.Challenge, (int)ChallengeLevel.Bejeweled, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && BejeweledManager.Instance != null, 3000, "play");
        var manager = BejeweledManager.Instance!;
        game.RunUntil(() => manager.plantToFall.Count == 0 && Lawnf.GetAllPlants().Count > 0, 1200, "the board filled");
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        var zombies = board.GetComponent<CreateZombie>()!;
        for (int row = 0; row < board.rowNum; row++)
        {
            // Cones on even rows, plain zombies on odd ones, each 0.4 further right than the last:
            // row 0 at 4.5, row 4 at 6.1.
            zombies.SetZombie(row, row % 2 == 0 ? ZombieType.ConeZombie : ZombieType.NormalZombie, 4.5f + row * 0.4f);
        }
        game.Run(60);
        Shoot(game, "match3-zombies");
        manager.Skill_4(2, true);
        game.Run(4);
        // Calls Screens.Shoot directly because the local Shoot would run on for 20 more and miss
        // the fire.
        Screens.Shoot(host, "modes-match3-fire");
        // Zombies still present but at zero health or in the Dying state count as beaten, since so
        // little time has passed since the skill.
        Assert.DoesNotContain(board.zombieArray, z => z.Exists() && z!.theHealth > 0 && z.theStatus != ZombieStatus.Dying);
    }
}
