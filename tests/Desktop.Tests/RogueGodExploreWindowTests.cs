/*
 * Walks the rogue, god and explore menus in the real window and saves a picture of each one
 * reached. Each test opens its own game, goes to the main menu, then alternates between waiting
 * for a menu to be on top and clicking a widget in it. The waits carry the order: a click is aimed
 * at the menu that the previous wait found.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The rogue run's menus, god mode's route menu, and the explore menu and maker, in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class RogueGodExploreWindowTests
{
    readonly WindowFixture _window;

    public RogueGodExploreWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Hides the imported Screens.Shoot for calls inside this class, which is why the inner call
    /// names its class. It lets the game run on for 20 first, so a menu that has just opened is not
    /// caught at once.
    /// </summary>
    static void Shoot(GameInWindow game, string screen)
    {
        var host = game.Host;
        game.Run(20);
        Screens.Shoot(host, screen);
    }

    [SkippableFact]
    public void The_rogue_start_crisis_choice_and_card_menus_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4812, "rogue");
        var host = ToMainMenu(game);
        // Enters the rogue level directly instead of clicking through the level pages.
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.TravelRogue, -1, null);
        game.RunUntil(() => Top is RogueStartMenu, 3000, "rogue start");
        var start = (RogueStartMenu)Top!;
        host.RunFrame();
        // The widget's name ends in the leader's numeric enum value, so renumbering the enum
        // changes the path.
        game.Click(GameInWindow.ScreenOf(Find(start, "Leader" + (int)LeaderType.UltimateCabbage)));
        Shoot(game, "rogue-start");

        game.Click(GameInWindow.ScreenOf(Find(start, "Confirm")));
        // The status alone is not enough: the start button is looked up in the HUD, so that must
        // exist too.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        // Jumping to the last wave brings up the crisis menu without fighting through the waves
        // between.
        board.boardWaves.theWave = board.boardWaves.theMaxWave;
        game.RunUntil(() => Top is RogueCrisisMenu, 3000, "crisis");
        Shoot(game, "rogue-crisis");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Close")));
        game.RunUntil(() => Top is RogueSelectMenu, 600, "plant choice");
        Shoot(game, "rogue-select");
        // The plant choice is taken off the stack before the card menu is pushed, so the picture
        // shows the cards without it.
        GameAPP.UIManager!.Pop();
        GameAPP.UIManager!.Push(UIType.RogueCardMenu, GameAPP.canvasUp, false);
        Shoot(game, "rogue-cards");
    }

    [SkippableFact]
    public void The_god_routes_and_the_explore_menu_and_maker_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4813, "god-explore");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "level select");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "GodRoutes")));
        game.RunUntil(() => Top is GodShootingMenu, 600, "god routes");
        Shoot(game, "god-routes");

        UIMgr.EnterMainMenu();
        game.RunUntil(() => Top is MainMenu, 600, "title");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterExploreMenu")));
        game.RunUntil(() => Top is ExploreMenu, 600, "explore");
        var menu = (ExploreMenu)Top!;
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(menu.upperWindows[0]));
        Shoot(game, "explore-menu");

        // Must be set before the click, which is then expected to open the maker.
        ExploreMenu.editMode = true;
        // Takes the first window that is not disabled; with none enabled, First throws and the
        // test fails here.
        game.Click(GameInWindow.ScreenOf(menu.lowerWindows.First(w => !w.disabled)));
        game.RunUntil(() => Top is ExploreMakeMenu, 600, "maker");
        Shoot(game, "explore-maker");
    }
}
