/*
 * Follows one path through the treasure mode in a real window, from its main menu by way of the
 * store and the warehouse into a level and on to the evacuation choice, saving a picture at each
 * stop. Money, cards and the unlocked level are written to the game's static data first, because
 * the screens opened later draw on that state. Clicks lead from screen to screen, and each wait
 * confirms the arrival before anything is looked up there.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The treasure screens in the window: the main menu, the store, the warehouse, a level and its evacuation choice.</summary>
[Collection(WindowCollection.Name)]
public sealed class TreasureWindowTests
{
    readonly WindowFixture _window;

    public TreasureWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Hides the imported helper of the same name, so that one is called through Screens.
    /// </summary>
    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "treasure-" + screen);

    [SkippableFact]
    public void The_treasure_menu_store_warehouse_a_level_and_the_evacuation_choice_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 4712, "treasure");
        var host = ToMainMenu(game);
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        TreasureData.treasureMoney = 52000;
        // Peashooter has to stay in this list's company of kinds, as it is the card picked at the
        // seed chooser further down.
        foreach (var kind in new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.SuperChomper, PlantType.UltimateGatling, PlantType.CherryBomb })
        {
            TreasureData.GetCard(new TreasureCardData(kind, 25, 40));
        }
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterTreasureMenu")));
        game.RunUntil(() => Top is TreasureMainMenu, 600, "treasure menu");
        host.RunFrame();
        Shoot(host, "menu");

        // Kept because Top changes when the store or warehouse opens; after each Back the next
        // door is found on this same menu.
        var menu = Top!;
        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/StoreDoor")));
        game.RunUntil(() => Top is TreasureStoreMenu, 600, "store");
        host.RunFrame();
        Shoot(host, "store");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));
        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/WareHouseDoor")));
        game.RunUntil(() => Top is TreasureWarehouseMenu, 600, "warehouse");
        host.RunFrame();
        Shoot(host, "warehouse");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Back")));

        game.Click(GameInWindow.ScreenOf(Find(menu, "Board/Normal")));
        game.RunUntil(() => Top is TreasureConfirmMenu, 600, "confirmation");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Confirm")));
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == PlantType.Peashooter)));
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        // Waits for the evacuate control as well as the status, since it is dereferenced for the
        // click below.
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && Board.Instance.Hud!.evacuate.Exists(), 3000, "play");
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        // Sets the elapsed time directly instead of playing that long. The run of 70 lets the game
        // work with the new value before the picture and the evacuation click.
        board.boardStatistics.gameDuration = 230f;
        game.Run(70);
        Shoot(host, "level");
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.evacuate!.transform));
        game.RunUntil(() => Top is TreasureEvacuateMenu, 600, "evacuation menu");
        host.RunFrame();
        Shoot(host, "evacuate");
    }
}
