/*
 * Clicks through the Abyss screens in a single running game and shoots each one. A step finds a
 * button by its path, clicks it, waits until the expected screen is on top and draws a frame
 * before the shot. The steps build on each other, so a screen that fails to open stops those after
 * it.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The Abyss screens in the window: the menu, the shop, the buff almanac, a level and the buff choice.</summary>
[Collection(WindowCollection.Name)]
public sealed class AbyssWindowTests
{
    readonly WindowFixture _window;

    public AbyssWindowTests(WindowFixture window)
    {
        _window = window;
    }

    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "abyss-" + screen);

    [SkippableFact]
    public void The_abyss_menu_shop_almanac_a_level_and_the_buff_choice_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4711, "abyss");
        var host = ToMainMenu(game);
        // Progress is written straight into the table instead of being played, before the click
        // that enters the abyss.
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        // Replaces the whole record before an abyss screen opens, so the shots start from a set
        // level, purse and two held buffs.
        AbyssManager.Instance.abyssData = new AbyssData
        {
            arrivedLevel = 4,
            maxArrivedLevel = 12,
            money = 4500,
            buffs = { AbyssBuff.通用_强力, AbyssBuff.寒冰_刺骨 },
        };
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterAbyssMenu")));
        game.RunUntil(() => Top is AbyssMenu, 600, "abyss menu");
        host.RunFrame();
        Shoot(host, "menu");

        // Kept because the test comes back to this same menu after each Back click and looks up
        // the next button in it.
        var menu = (AbyssMenu)Top!;
        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/Store")));
        game.RunUntil(() => Top is AbyssStoreMenu, 600, "shop");
        host.RunFrame();
        Shoot(host, "shop");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));
        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/Almanac")));
        game.RunUntil(() => Top is AbyssBuffMenu, 600, "almanac");
        host.RunFrame();
        Shoot(host, "almanac");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));
        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/Buffs")));
        // The almanac has this type as well, so the wait tells them apart only because Back was
        // clicked first.
        game.RunUntil(() => Top is AbyssBuffMenu, 600, "held buffs");
        host.RunFrame();
        Shoot(host, "buffs");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));

        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/Enter")));
        // The status is tested first, so the board is read only once choosing has begun; the HUD
        // must exist because the start button is looked up in it below.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        // Puts the next wave far beyond the short run below, leaving the lawn to the plants and
        // zombie placed here.
        board.boardWaves.timeUntilNextWave = 1e6f;
        Board.Instance!.createPlant.SetPlant(2, 1, PlantType.Peashooter);
        Board.Instance!.createPlant.SetPlant(2, 3, PlantType.WallNut);
        Board.Instance!.createZombie.SetZombie(1, ZombieType.ConeZombie, 8f);
        game.Run(120);
        Shoot(host, "level");

        // Brings up the award directly, without the level being won.
        Lawnf.SetAward(board, Vector2.Zero, true, false);
        game.RunUntil(() => Top is AbyssSelectBuffMenu, 600, "buff choice");
        game.Run(30);
        Shoot(host, "choice");
    }
}
