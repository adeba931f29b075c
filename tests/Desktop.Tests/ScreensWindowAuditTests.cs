using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

using Plant = Lawnguard.Plant;

/// <summary>
/// The real game in the window, walked with the mouse through the screens a player meets: the main menu, the
/// options, a level-select page, the HUD of a running level and the lose menu; and a star-adventure day level in
/// full swing. Each screen is saved as a picture and must show what the player is meant to see.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class ScreensWindowAuditTests
{
    const string AdventurePage = "Board/Pages/Adventure/";

    readonly WindowFixture _window;

    public ScreensWindowAuditTests(WindowFixture window)
    {
        _window = window;
    }

    static UIResourcesLoader Stack => GameAPP.UIManager!;

    static BaseMenu? Top => Stack.Peak().Count > 0 ? Stack.Peak()[0] : null;

    static Vector3 CellScreen(int column, int row) =>
        Camera.main!.WorldToScreenPoint(new Vector3(Mouse.GetBoxXFromColumn(column), Mouse.GetBoxYFromRow(row), 0));

    static Transform Find(BaseMenu menu, string path) =>
        menu.transform.Find(path) ?? throw new InvalidOperationException($"{menu.name} has no {path}");

    /// <summary>The frame as it is now, saved under the screen's name; it must be a picture, not a blank.</summary>
    internal static Pixels Shoot(RaylibHost host, string screen)
    {
        var data = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(data);
        var path = Path.Combine(AppContext.BaseDirectory, $"screen-{screen}.png");
        host.SaveScreenshotOf(data!, w, h, path);
        Assert.True(File.Exists(path), $"no picture of the {screen}");
        var frame = new Pixels(data!, w, h);
        int colours = frame.DistinctColours(0, 0, w, h);
        Assert.True(colours > 100, $"the {screen} looks blank: {colours} colours");
        return frame;
    }

    /// <summary>The window rectangle (x right, y down) a widget covers.</summary>
    static (int x0, int y0, int x1, int y1) WindowRect(Pixels frame, Component widget)
    {
        var b = RectTransform.Of(widget.gameObject).worldBounds;
        var low = Camera.main!.WorldToScreenPoint(new Vector3(b.xMin, b.yMin, 0));
        var high = Camera.main!.WorldToScreenPoint(new Vector3(b.xMax, b.yMax, 0));
        return ((int)low.X, frame.height - 1 - (int)high.Y, (int)high.X, frame.height - 1 - (int)low.Y);
    }

    /// <summary>
    /// The widget lies inside the window and something with shading or lettering is drawn over it: more colours
    /// than a flat panel has.
    /// </summary>
    static void AssertWidgetDrawn(Pixels frame, Component widget, string what, int colours = 12)
    {
        var (x0, y0, x1, y1) = WindowRect(frame, widget);
        Assert.True(x0 >= 0 && y0 >= 0 && x1 <= frame.width && y1 <= frame.height && x1 > x0 && y1 > y0,
            $"the {what} lies outside the window: ({x0}, {y0})–({x1}, {y1})");
        int seen = frame.DistinctColours(x0, y0, x1, y1);
        Assert.True(seen > colours, $"the {what} is not drawn: {seen} colours at ({x0}, {y0})–({x1}, {y1})");
    }


    static (int r, int g, int b) LawnColour(Pixels frame, int column, int row)
    {
        var at = CellScreen(column, row);
        return frame[(int)at.X, frame.height - 1 - (int)at.Y];
    }

    static void RunUntilMenu<T>(GameInWindow game, string what) where T : BaseMenu =>
        game.RunUntil(() => Top is T, 600, what);

    /// <summary>The chooser is used once it has risen into view and come to rest; the cards are then chosen and started.</summary>
    /// <summary>
    /// An adventure level started in the window with a peashooter card and no zombies of its own; the plant
    /// factory of its board, setting plants free.
    /// </summary>
    /// <summary>An adventure level entered as its page does, without its lesson, its first wave held off.</summary>
    internal static Board EnterCalmLevel(GameInWindow game, int level)
    {
        game.UseScriptedPointer();
        GameAPP.config.disablelevelTutor = true;
        UIMgr.EnterGame(LevelType.Advanture, level, -1, null);
        ChooseAndStart(game);
        var board = Board.Instance!;
        board.boardWaves.timeUntilNextWave = 1e6f;
        return board;
    }

    internal static Action<int, int, PlantType> StartQuietLevel(GameInWindow game, int level)
    {
        game.UseScriptedPointer();
        UIMgr.EnterGame(LevelType.Advanture, level, -1, null);
        ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        board.boardTag.disableSummonZombie = true;
        var plants = board.GetComponent<CreatePlant>()!;
        return (column, row, kind) => plants.SetPlant(column, row, kind, null, default, true, false);
    }

    /// <summary>Draws a frame, saves it under the name beside the tests and checks it shows more than a blank.</summary>
    internal static void SaveLawnPicture(RaylibHost host, string file)
    {
        var pixels = host.RunFrameAndCapture(out int w, out int h);
        Assert.NotNull(pixels);
        host.SaveScreenshotOf(pixels!, w, h, Path.Combine(AppContext.BaseDirectory, file));
        Assert.True(new Pixels(pixels!, w, h).DistinctColours(0, 0, w, h) > 200, "the lawn looks blank");
    }

    internal static void ChooseAndStart(GameInWindow game, params PlantType[] seeds)
    {
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 3000, "seed chooser");
        var chooser = SeedLibrary.Instance!;
        var start = chooser.GetComponentInChildren<StartGameBtn>();
        Assert.NotNull(start);
        var last = new Vector3(float.NaN);
        game.RunUntil(() =>
        {
            var now = GameInWindow.ScreenOf(start!);
            bool still = now == last && now.Y > 0;
            last = now;
            return still;
        }, 3000, "start button at rest");
        foreach (var kind in seeds)
        {
            var card = chooser.GetComponentsInChildren<CardUI>().FirstOrDefault(c => c.thePlantType == kind && !c.isSelected);
            Assert.NotNull(card);
            game.Click(GameInWindow.ScreenOf(card!));
            Assert.Contains(Board.Instance.Hud!.Cards, c => c.thePlantType == kind);
        }
        game.Click(GameInWindow.ScreenOf(start!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
    }

    static void Plant(GameInWindow game, PlantType kind, int column, int row)
    {
        var card = Board.Instance.Hud!.Cards.First(c => c.thePlantType == kind);
        game.Click(GameInWindow.ScreenOf(card));
        game.Click(CellScreen(column, row));
        Assert.Contains(Board.Instance!.boardEntity.plantArray,
            p => p.Exists() && p!.thePlantColumn == column && p.thePlantRow == row && p.thePlantType == kind);
    }

    [SkippableFact]
    public void The_main_menu_options_level_select_hud_and_lose_menu_show_on_screen_one_after_another()
    {
        using var game = new GameInWindow(_window.Require(), 4711, "screens");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        game.UseScriptedPointer();

        // The start notice comes first; its button leads to the main menu.
        RunUntilMenu<NoticePauseMenu>(game, "start notice");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/OK")));
        RunUntilMenu<MainMenu>(game, "main menu");
        host.RunFrame();
        var main = (MainMenu)Top!;
        var mainShot = Shoot(host, "main-menu");
        AssertWidgetDrawn(mainShot, Find(main, "Title"), "title");
        AssertWidgetDrawn(mainShot, Find(main, "NameSign"), "save slot sign");
        foreach (var button in new[] { "EnterClassicAdvanture", "EnterChallengeMenu", "ExitGame" })
        {
            AssertWidgetDrawn(mainShot, Find(main, "Buttons/" + button), $"button {button}");
        }

        UIMgr.EnterOptionMenu();
        RunUntilMenu<OptionMenu>(game, "option menu");
        host.RunFrame();
        var options = (OptionMenu)Top!;
        var optionShot = Shoot(host, "option-menu");
        AssertWidgetDrawn(optionShot, Find(options, "Panel"), "option panel", 40);
        AssertWidgetDrawn(optionShot, Find(options, "Panel/OK"), "option OK button");
        Assert.True(mainShot.ShareChangedFrom(optionShot) > 0.1f, "the options did not cover the main menu");
        game.Click(GameInWindow.ScreenOf(Find(options, "Panel/OK")));
        RunUntilMenu<MainMenu>(game, "main menu again");
        Assert.Same(main, Top);

        game.Click(GameInWindow.ScreenOf(Find(main, "Buttons/EnterChallengeMenu")));
        RunUntilMenu<ChallengeMenu>(game, "level select");
        host.RunFrame();
        var select = (ChallengeMenu)Top!;
        var selectShot = Shoot(host, "level-select");
        var levelButton = Find(select, $"{AdventurePage}Slot1/Level1/Button");
        AssertWidgetDrawn(selectShot, levelButton, "first level's button");
        AssertWidgetDrawn(selectShot, Find(select, $"{AdventurePage}Slot2/Level2/Button"), "second level's button");
        Assert.True(mainShot.ShareChangedFrom(selectShot) > 0.2f, "the level select looks like the main menu");

        game.Click(GameInWindow.ScreenOf(levelButton));
        ChooseAndStart(game, PlantType.Peashooter);
        var board = Board.Instance!;
        // Only the test's zombies come.
        board.boardWaves.timeUntilNextWave = 1e6f;
        Plant(game, PlantType.Peashooter, 1, 2);
        var hud = Board.Instance.Hud!;
        game.RunUntil(() => hud.sun!.text == board.boardPurse.theSun.ToString(), 60, "sun counter");
        var hudShot = Shoot(host, "hud");
        AssertWidgetDrawn(hudShot, hud.SeedBank!.transform, "seed bank", 40);
        AssertWidgetDrawn(hudShot, hud.sun!, "sun counter", 4);
        AssertWidgetDrawn(hudShot, hud.Cards.First(c => c.thePlantType == PlantType.Peashooter), "peashooter card");
        AssertWidgetDrawn(hudShot, hud.ShovelBank!.transform, "shovel");
        var plant = board.boardEntity.plantArray.First(p => p.Exists() && p!.thePlantRow == 2);
        hudShot.AssertDrawnOver(LawnColour(hudShot, 4, 2), Camera.main!.WorldToScreenPoint(plant!.transform.position), "peashooter");

        // Row 0 has no plants: its mower takes the first zombie, nothing stops the second.
        var first = Board.Instance!.createZombie.SetZombie(0, ZombieType.NormalZombie, -5f)!;
        game.RunUntil(() => !first.Exists() || first.theHealth <= 0, 3000, "the mower's kill");
        game.RunUntil(() => !board.GetComponentsInChildren<Mower>().Any(m => m.theMowerRow == 0), 3000, "mower gone");
        Board.Instance!.createZombie.SetZombie(0, ZombieType.NormalZombie, -5f);
        game.RunUntil(() => Stack.Peak().Any(m => m is LoseMenu), 10000, "lose menu");
        host.RunFrame();
        var lose = (LoseMenu)Stack.Peak().First(m => m is LoseMenu);
        Assert.Equal("有僵尸进入了你的房子", lose.title!.text);
        var loseShot = Shoot(host, "lose-menu");
        AssertWidgetDrawn(loseShot, lose.title, "reason of the defeat");
        foreach (var button in lose.GetComponentsInChildren<LoseMenuBtn>())
        {
            AssertWidgetDrawn(loseShot, button, $"lose menu button {button.type}");
        }
        Assert.True(hudShot.ShareChangedFrom(loseShot) > 0.1f, "the lose menu did not cover the level");
    }

    /// <summary>A sun on its way to the counter with its middle inside the window, well away from the counter's own sun.</summary>
    static CoinSun? SunInFlight(Board board) => board.GetComponentsInChildren<CoinSun>().FirstOrDefault(s =>
    {
        if (!s.Exists())
        {
            return false;
        }
        var at = Camera.main!.WorldToScreenPoint(s.transform.position);
        return at.X > 240 && at.X < GameInWindow.Width - 40 && at.Y > 40 && at.Y < GameInWindow.Height - 4;
    });

    /// <summary>Sun-yellow pixels in a square around a window point (y down).</summary>
    static int Yellow(Pixels frame, int x, int y, int half)
    {
        int n = 0;
        for (int py = Math.Max(0, y - half); py < Math.Min(frame.height, y + half); py++)
        {
            for (int px = Math.Max(0, x - half); px < Math.Min(frame.width, x + half); px++)
            {
                var (r, g, b) = frame[px, py];
                if (r > 200 && g > 160 && b < 110)
                {
                    n++;
                }
            }
        }
        return n;
    }

    [SkippableFact]
    public void A_star_day_level_in_full_swing_shows_shooting_plants_walking_zombies_a_sun_in_flight_and_the_hud()
    {
        using var game = new GameInWindow(_window.Require(), 99, "star-day");
        var host = game.Host;
        GameAPP.config.disablelevelTutor = true;
        game.UseScriptedPointer();

        RunUntilMenu<NoticePauseMenu>(game, "start notice");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/OK")));
        RunUntilMenu<MainMenu>(game, "main menu");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        RunUntilMenu<ChallengeMenu>(game, "level select");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, AdvantureMenu.EntryName)));
        RunUntilMenu<AdvantureMenu>(game, "adventure page");
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, AdvantureMenu.ButtonPath(AdvantureLevel.Day1))));
        Assert.Equal((LevelType.StarAdvanture, 1), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        ChooseAndStart(game, PlantType.Peashooter);

        var board = Board.Instance!;
        Assert.Equal(1500, board.boardPurse.theSun);
        board.boardWaves.timeUntilNextWave = 1e6f;
        Plant(game, PlantType.Peashooter, 1, 0);
        // The card cools down after a planting: the other rows are planted for the player.
        for (int row = 1; row < 4; row++)
        {
            Assert.NotNull(Board.Instance!.createPlant.SetPlant(1, row, PlantType.Peashooter));
        }
        // The mission's description stays up for its first half minute; the zombies come once it has gone.
        game.RunUntil(() => !(InGameText.OnScreen.textHead?.activeInHierarchy ?? false), 30000, "the notice gone");
        var walkers = Enumerable.Range(0, 4)
            .Select(row => Board.Instance!.createZombie.SetZombie(row, ZombieType.NormalZombie, 7f)!).ToList();
        Assert.All(walkers, z => Assert.NotNull(z));
        foreach (var z in walkers)
        {
            // Tough enough to keep walking while the shots land.
            z.theHealth = z.theMaxHealth = 100000;
        }
        float startX = walkers[0].transform.position.X;

        // Sky sun flies straight to the counter: the picture is taken while a sun is on its way, clear of the
        // counter, and peas are in the air.
        game.RunUntil(() => SunInFlight(board) != null
            && board.boardEntity.bulletArray.Any(b => b.Exists() && b!.transform.position.X < 6.5f), 6000,
            "a sun in flight while peas fly");
        host.RunFrame();
        var shot = Shoot(host, "star-day-level");

        Assert.True(walkers[0].transform.position.X < startX, "the zombies do not walk");
        var lawn = LawnColour(shot, 0, 1);
        foreach (var plant in board.boardEntity.plantArray.Where(p => p.Exists()))
        {
            shot.AssertDrawnOver(lawn, Camera.main!.WorldToScreenPoint(plant!.transform.position), $"plant in row {plant.thePlantRow}");
        }
        foreach (var zombie in walkers)
        {
            shot.AssertDrawnOver(lawn, Camera.main!.WorldToScreenPoint(zombie.transform.position), $"zombie in row {zombie.theZombieRow}");
        }
        var pea = board.boardEntity.bulletArray.First(b => b.Exists() && b!.transform.position.X < 6.5f)!;
        shot.AssertDrawnOver(lawn, Camera.main!.WorldToScreenPoint(pea.transform.position + new Vector3(0, 0.1f, 0)), "pea", 6, 10);
        var sun = SunInFlight(board);
        Assert.NotNull(sun);
        var sunAt = Camera.main!.WorldToScreenPoint(sun!.transform.position);
        int yellow = Yellow(shot, (int)sunAt.X, shot.height - 1 - (int)sunAt.Y, 24);
        Assert.True(yellow > 30, $"the sun at {sunAt} is not drawn: {yellow} yellow pixels");

        var hud = Board.Instance.Hud!;
        AssertWidgetDrawn(shot, hud.SeedBank!.transform, "seed bank", 40);
        AssertWidgetDrawn(shot, hud.sun!, "sun counter", 4);
        Assert.Equal(board.boardPurse.theSun.ToString(), hud.sun!.text);
    }
}
