/*
 * Walks through the Travel and survival screens in a real window and saves a picture of each.
 * Every test takes the shared host, which skips it when there is no display, and starts from the
 * main menu. Some screens are reached by clicks, others by writing the static run configuration
 * and entering the level, or by pushing a menu straight onto the UI stack. Waiting for the
 * expected menu to be on top is what keeps the steps in order, because the next element is looked
 * up on that menu.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>
/// The Travel screens in the window: the title's Travel form, the start menu's two pages, the save menu, the
/// blessing, the choice between rounds, and the Invest run's warning and investment menus.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TravelWindowTests
{
    readonly WindowFixture _window;

    public TravelWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Runs the game on by 20 before the capture, so callers can shoot straight after a click
    /// without a wait of their own. The bare name hides the imported helper, hence the call through
    /// Screens.
    /// </summary>
    static void Shoot(GameInWindow game, string screen)
    {
        var host = game.Host;
        game.Run(20);
        Screens.Shoot(host, "travel-" + screen);
    }

    /// <summary>
    /// Takes a run from the seed chooser into play without picking a card. The caller supplies the
    /// end condition because these runs put a menu on top after the start: a MultipleChoiceMenu for
    /// the blessing, a WarningMenu for Invest.
    /// </summary>
    static void Play(GameInWindow game, RaylibHost host, Func<bool> started)
    {
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(started, 3000, "play");
    }

    [SkippableFact]
    public void The_travel_title_start_menu_save_menu_blessing_and_round_choice_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4712, "travel");
        var host = ToMainMenu(game);
        // Marks the level as completed directly instead of playing it, and does so before the
        // travel button is used.
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/SwitchTravelMode")));
        // The name is tested along with the type, so a MainMenu of another name does not end the
        // wait.
        game.RunUntil(() => Top is MainMenu { name: "MainMenu_travel" }, 600, "travel title");
        Shoot(game, "title");

        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterClassicTravel")));
        game.RunUntil(() => Top is TravelMenu, 600, "start menu");
        var start = (TravelMenu)Top!;
        Shoot(game, "preset");
        game.Click(GameInWindow.ScreenOf(Find(start, "Panel/ChangePage")));
        // This toggle lies on the custom page, so the page has to be changed first. The choice
        // shapes the rest of the test: it leads to the TravelGameMenu awaited below.
        game.Click(GameInWindow.ScreenOf(Find(start, "Panel/CustomPage/Difficulty/Hell/Toggle/Background")));
        Shoot(game, "custom");
        game.Click(GameInWindow.ScreenOf(Find(start, "Panel/Start")));
        game.RunUntil(() => Top is SaveMenu, 600, "save menu");
        Shoot(game, "saves");

        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/NewGame")));
        // A Hell run's intro waits on its menu, which also offers the curse.
        game.RunUntil(() => Top is TravelGameMenu, 3000, "Hell run's menu");
        Shoot(game, "hell");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Curse")));
        game.RunUntil(() => Top is TravelCurseMenu, 600, "curse menu");
        Shoot(game, "curse");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));
        // Top is read again after Back, so Start is looked up on the menu that is then on top, not
        // on the curse menu.
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Start")));
        Play(game, host, () => Top is MultipleChoiceMenu);
        Shoot(game, "blessing");
        // The window is picked by its title and not by its position. First throws when none of the
        // offered windows carries this title.
        game.Click(GameInWindow.ScreenOf(((MultipleChoiceMenu)Top!).windows.First(w => w.title!.text == "至极手速").transform));

        var board = Board.Instance!;
        Board.Instance!.createPlant.SetPlant(2, 1, PlantType.Peashooter);
        Board.Instance!.createPlant.SetPlant(2, 3, PlantType.WallNut);
        // Jumps to the last wave, so the end of the round and its buff choice come within the wait
        // without the waves between being played.
        board.boardWaves.theWave = board.boardWaves.theMaxWave;
        game.RunUntil(() => Top is TravelBuffMenu, 3000, "round choice");
        Shoot(game, "choice");
        var choice = (TravelBuffMenu)Top!;
        game.Click(GameInWindow.ScreenOf(choice.options[0]));
        Shoot(game, "entries");
    }

    [SkippableFact]
    public void The_survival_menus_pages_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4714, "survival");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterSurvivalMenu")));
        game.RunUntil(() => Top is SurvivalMenu, 600, "survival menu");
        Shoot(game, "survival");
        // The same menu object serves both clicks, which move two pages on from the one first
        // shown.
        var menu = Top!;
        game.Click(GameInWindow.ScreenOf(Find(menu, "Next")));
        game.Click(GameInWindow.ScreenOf(Find(menu, "Next")));
        Shoot(game, "survival-travel");
    }

    [SkippableFact]
    public void The_invest_runs_warning_and_investment_menus_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4713, "invest");
        var host = ToMainMenu(game);
        // The configuration is static and has to be set before EnterGame, since this test bypasses
        // the start menu where a player would make these choices.
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = ZombieType.UltimateImpKing,
            travelDifficulty = TravelDifficulty.Invest,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        Play(game, host, () => Top is WarningMenu);
        Shoot(game, "warning");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Challenge")));
        Shoot(game, "warning-challenge");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Continue")));

        TravelMgr.Instance.UpdateRandom();
        // The menu is pushed by hand, so the test need not play up to the point where the run
        // would open it.
        GameAPP.UIManager!.Push(UIType.TravelInvestMenu, GameAPP.canvasUp, false);
        game.RunUntil(() => Top is TravelInvestMenu, 600, "investment menu");
        Shoot(game, "invest");
    }

    [SkippableFact]
    public void The_store_owned_buffs_synergy_list_and_panel_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4714, "store");
        var host = ToMainMenu(game);
        TravelMenu.config = new TravelMenu.TravelConfig
        {
            routeBossType = ZombieType.UltimateGargantuar,
            travelDifficulty = TravelDifficulty.Invest,
        };
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.CustomTravel, -1, null);
        Play(game, host, () => Top is WarningMenu);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Continue")));
        var travel = TravelMgr.Instance;
        // Grants the first buff of up to eight plants. The filter on kind is what makes the cast
        // valid: an id is read as an AdvBuff just for entries whose first buff is an AdvancedBuff.
        foreach (var info in TravelDictionary.PlantInfo.Values.Where(i => i.firstBuff.kind == BuffType.AdvancedBuff).Take(8))
        {
            travel.GetNormalBuff((AdvBuff)info.firstBuff.id);
        }
        travel.GetUltiBuff((UltiBuff)21, false);
        // Runs after the buffs are granted and before the synergy list and panel are shown, so
        // both come after the update.
        travel.UpdateSynergies();
        Board.Instance!.boardPurse.thePoints = 12000;
        // The stack is emptied before each push, so a picture holds one menu and the next wait
        // cannot be met by an older one.
        GameAPP.UIManager!.PopAll();

        GameAPP.UIManager.Push(UIType.TravelStore, GameAPP.canvasUp, false);
        game.RunUntil(() => Top is TravelStore, 600, "store");
        Shoot(game, "store");
        GameAPP.UIManager.PopAll();

        GameAPP.UIManager.Push(UIType.TravelLookMenu, GameAPP.canvasUp, false);
        game.RunUntil(() => Top is TravelLookMenu, 600, "owned buffs");
        Shoot(game, "look");
        GameAPP.UIManager.PopAll();

        GameAPP.UIManager.Push(UIType.TravelSynergyMenu, GameAPP.canvasUp, false);
        game.RunUntil(() => Top is TravelSynergyMenu, 600, "synergy list");
        Shoot(game, "synergies");
        GameAPP.UIManager.PopAll();

        // The panel is shown through its own call and not pushed as a menu, so there is no Top to
        // wait for; the run inside Shoot gives it time to appear.
        SynergyDisplay.Show(Board.Instance);
        Shoot(game, "panel");
    }

    [SkippableFact]
    public void The_travel_adventure_menu_and_a_roof_pool_level_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4715, "adventure");
        var host = ToMainMenu(game);
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        // Progress is added before the travel title and adventure menu are opened, so the menu is
        // built with this entry present.
        GameAPP.config.travelLevelCompleted_runTime.Add(TravelAdvanture.DoomGatling);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/SwitchTravelMode")));
        game.RunUntil(() => Top is MainMenu, 600, "travel title");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterTravelAdv")));
        game.RunUntil(() => Top is TravelAdvantureMenu, 600, "travel adventure menu");
        Shoot(game, "adventure");
        game.Click(GameInWindow.ScreenOf(((TravelAdvantureMenu)Top!).levelButtons[15]));
        // Here the wait is for the SeedLibrary instance itself, not for the board's Hud, and no
        // card or start button is used afterwards.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance.Exists(), 3000, "seed chooser");
        game.Run(240);
        Shoot(game, "adventure-15");
    }
}
