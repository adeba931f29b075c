/*
 * Walks from the main menu to two places, a built-in zombie-placing level and the auto-chess
 * board, by clicking the screen positions of objects found by path. Navigation, lookup and
 * pictures come from the statically imported Screens helpers. Top changes as menus open, so it is
 * read again for each lookup, and a RunUntil after a menu click fails the test when the expected
 * screen does not come.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>A built-in zombie-placing level with its library and bar, the custom page, and auto-chess, in the window.</summary>
[Collection(WindowCollection.Name)]
public sealed class IZLevelsWindowTests
{
    readonly WindowFixture _window;

    public IZLevelsWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void A_built_in_level_its_library_and_the_custom_page_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 99, "izlevels");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterIZMenu")));
        game.RunUntil(() => Top is IZMenu, 600, "zombie-placing menu");
        host.RunFrame();
        Shoot(host, "iz-levels");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Switch")));
        game.Run(5);
        Shoot(host, "iz-custom");
        // The second click on the switch returns to the normal page, which holds the Level4 button
        // used next.
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Switch")));
        game.Run(2);

        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/NormalPage/Level4")));
        game.RunUntil(() => IZBottomMenu.Instance.Exists() && Board.Instance.Exists(), 600, "level 4");
        game.Run(30);
        Shoot(host, "iz-level4-start");
        var bar = IZBottomMenu.Instance!;
        game.Click(GameInWindow.ScreenOf(Find(bar, "Tools/ZombieLibrary")));
        game.Run(5);
        // Looked up by zombie type, so the card's place in the library does not matter; First
        // throws if there is none. The type chosen is the football zombie, whatever the variable
        // is called.
        var cone = bar.zombieLibary!.GetComponentsInChildren<IZECard>().First(c => c.theZombieType == ZombieType.FootballZombie);
        game.Click(GameInWindow.ScreenOf(cone));
        game.Run(20);
        Shoot(host, "iz-library");
        game.Click(GameInWindow.ScreenOf(Find(bar, "ZombieLibrary/Close")));
        game.Run(5);
        var card = InGameUI_IZ.Instance!.cardOnBank[0];
        game.Click(GameInWindow.ScreenOf(card));
        game.Run(5);
        // Click takes a screen position, so the world point of column 8, row 2 goes through the
        // main camera first. The bank card must have been clicked before this.
        game.Click(Camera.main!.WorldToScreenPoint(new Vector3(Lawnf.GetBoxXFromColumn(8), Lawnf.GetBoxYFromRow(2, 5), 0)));
        game.Run(240);
        Shoot(host, "iz-level4");
    }

    [SkippableFact]
    public void Auto_chess_with_its_store_bench_and_a_fused_card_shows_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 99, "autochess");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "level select");
        game.Click(GameInWindow.ScreenOf(Find(Top!, AdvantureMenu.EntryName)));
        game.RunUntil(() => Top is AdvantureMenu, 600, "star adventure");
        game.Run(2);
        game.Click(GameInWindow.ScreenOf(Find(Top!, AdvantureMenu.ButtonPath(AdvantureLevel.AutoChess))));
        game.RunUntil(() => Top is AutoChessMenu, 600, "auto-chess");
        var menu = (AutoChessMenu)Top!;
        game.Click(GameInWindow.ScreenOf(Find(menu, "StartButton")));
        game.Click(GameInWindow.ScreenOf(Find(menu, "Core/Info/OpenStore")));
        game.Run(2);
        menu.data.sun = 30;
        foreach (var kind in new[] { PlantType.WallNut, PlantType.Peashooter, PlantType.SunFlower })
        {
            // Searched again for each kind, so a bank filled on one pass is skipped on the next.
            // First throws when no waiting bank is free.
            var bank = menu.cardBanks_wait.First(b => b.card == null);
            bank.TryAddCard(menu.CreateCard(kind, bank.transform));
        }
        menu.cardBanks_front[2].TryAddCard(menu.CreateCard(PlantType.Cabbagepult, menu.cardBanks_front[2].transform));
        game.Run(10);
        Shoot(host, "autochess");
    }
}
