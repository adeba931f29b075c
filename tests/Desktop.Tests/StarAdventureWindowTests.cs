/*
 * Three tests that walk through menus by clicking and save a picture at each stop. Each click
 * target is looked up on Screens.Top, so a RunUntil for the expected menu type has to come before
 * the cast and the next lookup. Frames are run between clicks and before pictures so the menus can
 * update. The first test goes on from the map into a roof level, while the other two open the
 * almanac by pushing it onto the UI manager.
 */
namespace Lawnguard.Tests;

/// <summary>
/// The star adventure in the window: the scene map turned to a later scene, the talent tree, and a roof level
/// entered from its button with its pots and mission buttons.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StarAdventureWindowTests
{
    readonly WindowFixture _window;

    public StarAdventureWindowTests(WindowFixture window)
    {
        _window = window;
    }

    [SkippableFact]
    public void The_scene_map_the_talent_tree_and_a_roof_level_are_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 41, "star-adventure");
        GameAPP.config.disablelevelTutor = true;
        var host = Screens.ToMainMenu(game);
        // Completes every level from 1 up to and including Roof3, so that the roof scene and the
        // Roof2 button can be used below.
        for (int n = 1; n <= (int)AdvantureLevel.Roof3; n++)
        {
            AdvantureConfig.data.levelCompleted.Add((AdvantureLevel)n);
        }
        // The last scene is static and can carry over from earlier play. Starting from Day makes
        // four presses of NextScene end on Roof, as the assert after the loop checks.
        AdvantureMenu.lastSceneType = SceneType.Day;
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Screens.Top is ChallengeMenu, 600, "level select");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, AdvantureMenu.EntryName)));
        game.RunUntil(() => Screens.Top is AdvantureMenu, 600, "scene map");
        var map = (AdvantureMenu)Screens.Top!;
        host.RunFrame();
        for (int i = 0; i < 4; i++)
        {
            game.Click(GameInWindow.ScreenOf(Screens.Find(map, "Board/NextScene")));
        }
        Assert.Equal(SceneType.Roof, map.currentScene);
        host.RunFrame();
        Screens.Shoot(host, "star-map-roof");

        game.Click(GameInWindow.ScreenOf(Screens.Find(map, "OpenStars")));
        game.RunUntil(() => Screens.Top is AdvantureStarMenu, 600, "talent tree");
        var stars = (AdvantureStarMenu)Screens.Top!;
        host.RunFrame();
        // 更多阳光 is clicked after 梦的开始, and both clicks come before the frame that the picture
        // shows.
        game.Click(GameInWindow.ScreenOf(stars.Node(TalentType.梦的开始)!));
        game.Click(GameInWindow.ScreenOf(stars.Node(TalentType.更多阳光)!));
        host.RunFrame();
        Screens.Shoot(host, "star-talents");
        game.Click(GameInWindow.ScreenOf(Screens.Find(stars, "Back")));
        game.RunUntil(() => Screens.Top is AdvantureMenu, 600, "back to the map");
        // The map is taken from Top again instead of trusting the reference held before the talent
        // tree opened. The assert below then checks that the roof scene was kept across the visit.
        map = (AdvantureMenu)Screens.Top!;
        host.RunFrame();
        Assert.Equal(SceneType.Roof, map.currentScene);

        game.Click(GameInWindow.ScreenOf(Screens.Find(map, AdvantureMenu.ButtonPath(AdvantureLevel.Roof2))));
        // Both kinds planted below are chosen here, and the call brings the level from the seed
        // chooser into play.
        ScreensWindowAuditTests.ChooseAndStart(game, PlantType.Cabbagepult, PlantType.Pot);
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        for (int row = 0; row < board.rowNum; row++)
        {
            // The pot goes in first because a roof cell needs one before the cabbage can stand
            // there; swapping the two calls would leave the cabbages without a base.
            Board.Instance!.createPlant.SetPlant(0, row, PlantType.Pot);
            Board.Instance!.createPlant.SetPlant(0, row, PlantType.Cabbagepult);
        }
        for (int row = 0; row < board.rowNum; row++)
        {
            // Even rows get a bucket zombie and odd rows a football zombie, all starting at x = 7.
            Board.Instance!.createZombie.SetZombie(row, row % 2 == 0 ? ZombieType.BucketZombie : ZombieType.FootballZombie, 7f);
        }
        float until = Time.time + 2f;
        game.RunUntil(() => Time.time >= until, 5000, "2 s of play");
        Screens.Shoot(host, "star-roof-level");
        // The title names the star roof's level 2, which confirms that the clicked button led to
        // Roof2 and not to a neighbouring level.
        Assert.Equal("星辉屋顶：第2关", Board.Instance.Hud!.LevelTitle());
    }

    [SkippableFact]
    public void The_almanac_zombie_page_is_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 43, "almanac-zombies");
        var host = Screens.ToMainMenu(game);
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Panel/Zombies")));
        game.RunUntil(() => Screens.Top is AlmanacZombieMenu, 600, "zombie page");
        var page = (AlmanacZombieMenu)Screens.Top!;
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(page.cards[2]));
        host.RunFrame();
        Screens.Shoot(host, "almanac-zombies");
        // Compares the type on the clicked card with the one in the detail window, so a click that
        // missed or hit another kind's card fails even if the picture looks right.
        Assert.Equal(page.cards[2].ZombieType, page.window.currentZombieType);
    }

    [SkippableFact]
    public void The_almanac_plant_page_in_its_fusion_view_is_drawn()
    {
        using var game = new GameInWindow(_window.Require(), 44, "almanac-plants");
        var host = Screens.ToMainMenu(game);
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Screens.Find(Screens.Top!, "Panel/Plants")));
        game.RunUntil(() => Screens.Top is AlmanacPlantMenu, 600, "plant page");
        var page = (AlmanacPlantMenu)Screens.Top!;
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(page.cards[0]));
        host.RunFrame();
        // The second card head being active is the sign that clicking the first plant opened the
        // fusion view; it is checked before the picture is saved.
        Assert.True(page.basicCardHead2.gameObject.activeSelf);
        Screens.Shoot(host, "almanac-plants-fusions");
    }
}
