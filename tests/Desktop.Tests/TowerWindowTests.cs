/*
 * Drives the tower mode in a real window and saves pictures of its screens, while the waits and
 * lookups on the way serve as checks. Each test takes the shared host from the window fixture,
 * which skips the test when no display is available, then starts a game on it and goes to the main
 * menu. From there screens are reached by clicks on UI elements found by path or component, and
 * each change of screen is awaited with a limit before the next lookup. Once in play, the board is
 * arranged directly, so the picture does not depend on how a level unfolds.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;

namespace Lawnguard.Tests;

/// <summary>The tower screens in the window: the tower menu, a level with zombies on its road and plants facing both ways, the upgrade menu.</summary>
[Collection(WindowCollection.Name)]
public sealed class TowerWindowTests
{
    readonly WindowFixture _window;

    public TowerWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Inside this class the bare name finds this method before the statically imported one, so the
    /// shared helper has to be called through Screens.
    /// </summary>
    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "tower-" + screen);

    [SkippableFact]
    public void The_tower_menu_a_level_on_its_road_and_the_upgrade_menu_show_on_screen()
    {
        using var game = new GameInWindow(_window.Require(), 3307, "tower");
        var host = ToMainMenu(game);
        // Written before the click that opens the menu, so the value is in place when the menu
        // appears.
        GameAPP.towerLevel = 8;
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterTowerMenu")));
        game.RunUntil(() => Top is TowerMenu, 600, "tower menu");
        host.RunFrame();
        Shoot(host, "menu");

        game.Click(GameInWindow.ScreenOf(Find(Top!, "Board/Pages/Page0/Slot7/Level7/Button")));
        // Both conditions matter: the status shows that choosing has begun, and the card lookups
        // below dereference the Hud.
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        foreach (var kind in new[] { PlantType.Tower_peasunflower, PlantType.Tower_cherryShooter, PlantType.Tower_starNut, PlantType.Tower_iceGloom })
        {
            game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == kind)));
        }
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        // Puts the next wave a million time units away, so it cannot arrive during the short runs
        // below.
        board.boardWaves.timeUntilNextWave = 1e6f;
        var plants = board.GetComponent<CreatePlant>()!;
        // Level 7: the road enters on row 4 and winds up to leave along row 0; the grass without graves is scarce.
        (PlantType kind, int column, int row, Towards facing)[] lawn =
        [
            (PlantType.Tower_peasunflower, 9, 1, Towards.Left), (PlantType.Tower_cherryShooter, 0, 1, Towards.Right),
            (PlantType.Tower_peasunflower, 2, 2, Towards.Right), (PlantType.Tower_iceGloom, 9, 3, Towards.Right),
            (PlantType.Tower_starNut, 3, 4, Towards.Right), (PlantType.Tower_cherryShooter, 6, 4, Towards.Left),
        ];
        foreach (var (kind, column, row, facing) in lawn)
        {
            // The plants are placed without cards or sun. A facing is set just where SetPlant
            // hands back a TowerPlant; any other result is passed over.
            if (plants.SetPlant(column, row, kind) is TowerPlant plant)
            {
                plant.SetTowards(facing);
            }
        }
        var zombies = board.GetComponent<CreateZombie>()!;
        for (int i = 0; i < 6; i++)
        {
            // Even turns give a NormalZombie, odd ones a ConeZombie, each 1.1 further left: the
            // first stands at EntryX, the sixth at EntryX - 5.5.
            zombies.SetZombie(4, i % 2 == 0 ? ZombieType.NormalZombie : ZombieType.ConeZombie, TowerManager.EntryX - i * 1.1f);
        }
        zombies.SetZombie(2, ZombieType.BucketZombie, 5f);
        game.Run(200);
        Shoot(host, "level");

        // First throws when no cherryShooter stands on the lawn, so at least one of the two placed
        // above must have been accepted.
        var tower = board.boardEntity.plantArray.OfType<TowerPlant>().First(p => p.thePlantType == PlantType.Tower_cherryShooter);
        UpgradeArrow.SetArrow(tower).Clicked();
        game.RunUntil(() => Top is TowerUpgradeMenu, 600, "upgrade menu");
        game.Run(5);
        Shoot(host, "upgrade");
    }

    [SkippableFact]
    public void A_big_pool_map_shows_whole_with_the_camera_moved_out()
    {
        using var game = new GameInWindow(_window.Require(), 3319, "tower19");
        var host = ToMainMenu(game);
        GameAPP.towerLevel = 20;
        // Enters the level directly, without the tower menu.
        UIMgr.EnterGame(LevelType.TowerLevel, 19, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        game.Run(240);
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentsInChildren<CardUI>().First(c => c.thePlantType == PlantType.Tower_peasunflower)));
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        var zombies = board.GetComponent<CreateZombie>()!;
        zombies.SetZombie(1, ZombieType.ConeZombie, TowerManager.EntryX);
        zombies.SetZombie(3, ZombieType.ConeZombieDuck, TowerManager.EntryX);
        game.Run(200);
        // Compared to two decimals. An orthographic size is half the height of the view, so 6.5
        // shows 13 world units from top to bottom.
        Assert.Equal(6.5f, Camera.main!.orthographicSize, 2);
        Shoot(host, "pool");
    }
}
