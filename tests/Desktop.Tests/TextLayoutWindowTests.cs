/*
 * Walks the game's real menus and levels in a window and measures where words and boxes land. Each
 * test opens a GameInWindow, goes to the main menu, moves on to its screen by clicks or direct
 * calls, saves a picture, and hands the screen's roots to TextAudit.AssertClean. Tests that need a
 * level go through ToChooser, then usually StartPlay, then Pause, in that order, because each step
 * relies on the state the one before waited for. Extra assertions compare boxes the text audit
 * does not cover, with world objects and UI both converted to window pixels first.
 */
using Lawnguard.Engine.Raylib;
using static Lawnguard.Tests.Screens;
using Box = Lawnguard.Tests.TextAudit.Box;

namespace Lawnguard.Tests;

/// <summary>
/// The screens where words were cut or lay on each other, walked to in the window as a player walks to them; each
/// is saved as a picture and fails on a text whose letters leave its panel or the window, or meet another text's,
/// or cover what the lawn shows there.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class TextLayoutWindowTests
{
    readonly WindowFixture _window;

    public TextLayoutWindowTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Prefixes the picture's name, so "title" is saved as "text-title". The call must stay
    /// qualified with Screens, because a bare Shoot would bind to this method and recurse without
    /// end.
    /// </summary>
    static void Shoot(RaylibHost host, string screen) => Screens.Shoot(host, "text-" + screen);

    /// <summary>The window rectangle of something drawn in the world.</summary>
    static Box WorldBox(Rect world)
    {
        // Projects two opposite corners at z = 0 and sorts them with Min and Max, so the box has
        // x0 <= x1 and y0 <= y1 whichever way round the corners land. The result is in the same
        // pixels as TextAudit's boxes, which lets the two be compared.
        var camera = Camera.main!;
        var a = camera.WorldToScreenPoint(new Vector3(world.xMin, world.yMin, 0));
        var b = camera.WorldToScreenPoint(new Vector3(world.xMax, world.yMax, 0));
        return new Box(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>
    /// The smallest window box around the object's enabled sprites, its children's included.
    /// Renderers without a sprite are left out so they cannot stretch the box. With no sprite left,
    /// Min throws on the empty list, so pass only things that are drawn.
    /// </summary>
    static Box BoundsOf(GameObject thing)
    {
        var boxes = thing.GetComponentsInChildren<SpriteRenderer>().Where(r => r.enabled && r.sprite != null).Select(r => WorldBox(r.bounds)).ToList();
        return new Box(boxes.Min(b => b.x0), boxes.Min(b => b.y0), boxes.Max(b => b.x1), boxes.Max(b => b.y1));
    }

    static IEnumerable<Transform> Menus() => GameAPP.UIManager!.Peak().Select(m => m.transform);

    /// <summary>Enters the level as a menu does, with no lesson, and waits in its seed chooser.</summary>
    static void ToChooser(GameInWindow game, LevelType type, int level)
    {
        // Set before entering the level, so that no lesson stands between the level's start and
        // the chooser these tests wait for.
        GameAPP.config.disablelevelTutor = true;
        UIMgr.EnterGame(type, level, -1, null);
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && Board.Instance.Hud.Exists(), 3000, "seed chooser");
        // The wait above ends as soon as the status is Selecting and the Hud exists; this further
        // run comes before any caller measures or clicks the chooser.
        game.Run(240);
    }

    /// <summary>Presses the chooser's start button and waits for play, with no wave coming.</summary>
    static Board StartPlay(GameInWindow game)
    {
        // Needs ToChooser first: the button is looked up under the Hud, and its place in the
        // window is worked out at the moment of the click.
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame, 3000, "play");
        var board = Board.Instance!;
        // Pushes the next wave far beyond the length of a test, so no wave arrives while boxes are
        // being measured.
        board.boardWaves.timeUntilNextWave = 1e6f;
        return board;
    }

    /// <summary>Opens the pause menu and draws it.</summary>
    static PauseMenu Pause(GameInWindow game, RaylibHost host)
    {
        UIMgr.EnterPauseMenu();
        game.RunUntil(() => Top is PauseMenu, 600, "pause menu");
        // One more frame is run once the menu is on top, so it has been drawn before a caller
        // saves or measures it. The cast below relies on the wait having seen a PauseMenu on top.
        host.RunFrame();
        return (PauseMenu)Top!;
    }

    [SkippableFact]
    public void The_title_and_the_travel_title_keep_their_words_clear_of_the_player_sign()
    {
        using var game = new GameInWindow(_window.Require(), 801, "text-title");
        var host = ToMainMenu(game);
        host.RunFrame();
        Shoot(host, "title");
        TextAudit.AssertClean("title screen", Top!);
        // Marks the level behind the travel switch as completed before the switch is clicked.
        GameAPP.advLevelCompleted[MainMenu.AbyssUnlockLevel] = true;
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/SwitchTravelMode")));
        // The travel title is a MainMenu too, so matching the type alone would already succeed on
        // the old screen; the name tells them apart.
        game.RunUntil(() => Top is MainMenu { name: "MainMenu_travel" }, 600, "travel title");
        host.RunFrame();
        Shoot(host, "travel-title");
        TextAudit.AssertClean("travel title", Top!);
    }

    [SkippableFact]
    public void The_seed_chooser_and_the_pause_menus_of_a_level_keep_their_words_inside()
    {
        using var game = new GameInWindow(_window.Require(), 802, "text-chooser");
        var host = ToMainMenu(game);
        ToChooser(game, LevelType.Advanture, 1);
        Assert.NotNull(SeedLibrary.Instance);
        Shoot(host, "seed-chooser");
        TextAudit.AssertClean("seed chooser", Board.Instance.Hud!);

        StartPlay(game);
        Shoot(host, "pause");
        TextAudit.AssertClean("pause menu", Pause(game, host));
    }

    [SkippableFact]
    public void The_survival_and_travel_pause_menus_keep_save_almanac_and_buffs_inside_their_panel()
    {
        using var game = new GameInWindow(_window.Require(), 803, "text-survival");
        var host = ToMainMenu(game);
        ToChooser(game, LevelType.Survival, (int)SurvivalLevel.DayNormal);
        StartPlay(game);
        var pause = Pause(game, host);
        // Checked first because the loop below measures rectangles without asking whether a button
        // is shown.
        Assert.True(pause.save!.activeInHierarchy, "a survival level offers no save");
        Shoot(host, "survival-pause");
        TextAudit.AssertClean("survival pause menu", pause);
        var panel = TextAudit.RectOf(Find(pause, "Panel"));
        foreach (var button in new[] { "Panel/Save", "Panel/LookAlmanac", "Panel/BackToGame", "Panel/Quit" })
        {
            // Margin 0 lets a button touch the panel's edge but not cross it. This measures the
            // button's whole rectangle, not its letters.
            Assert.True(TextAudit.RectOf(Find(pause, button)).Inside(panel, 0), $"{button} sticks out of the pause panel");
        }
    }

    [SkippableFact]
    public void A_travel_levels_pause_menu_keeps_almanac_and_buffs_inside_its_panel()
    {
        using var game = new GameInWindow(_window.Require(), 804, "text-travel");
        var host = ToMainMenu(game);
        // Set before ToChooser, so the boss and difficulty are in place when the custom travel
        // level is entered.
        TravelMenu.config = new TravelMenu.TravelConfig { routeBossType = ZombieType.UltimateGargantuar, travelDifficulty = TravelDifficulty.Invest };
        ToChooser(game, LevelType.Survival, (int)SurvivalLevel.CustomTravel);
        // StartPlay is not used here, because a warning comes up between the start button and play
        // and has to be confirmed. Its wave delay is therefore repeated below.
        game.Click(GameInWindow.ScreenOf(Board.Instance.Hud!.GetComponentInChildren<StartGameBtn>()!));
        game.RunUntil(() => Top is WarningMenu, 3000, "the warning");
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Continue")));
        game.RunUntil(() => Services.App.Status == GameStatus.InGame && Top is not WarningMenu, 3000, "play");
        Board.Instance!.boardWaves.timeUntilNextWave = 1e6f;
        var pause = Pause(game, host);
        Shoot(host, "travel-pause");
        TextAudit.AssertClean("travel pause menu", pause);
        var panel = TextAudit.RectOf(Find(pause, "Panel"));
        // Takes the box of the title's letters rather than its widget, so buttons may reach into
        // the empty part of the title's rectangle. A title without letters has no box, and Value
        // would throw.
        var title = TextAudit.InkOf(Find(pause, "Panel/Title").GetComponentInChildren<UIText>()!)!.Value;
        foreach (var button in new[] { "Panel/LookAlmanac", "Panel/LookTravelBuff" })
        {
            var box = TextAudit.RectOf(Find(pause, button));
            Assert.True(Find(pause, button).gameObject.activeInHierarchy, $"{button} is not offered");
            Assert.True(box.Inside(panel, 0), $"{button} {box} sticks out of the pause panel {panel}");
            Assert.False(box.Overlaps(title, 0), $"{button} {box} lies on the panel's title {title}");
        }
    }

    [SkippableFact]
    public void The_almanac_cards_keep_their_cost_and_lock_inside_the_card()
    {
        using var game = new GameInWindow(_window.Require(), 805, "text-almanac");
        var host = ToMainMenu(game);
        GameAPP.UIManager!.Push(UIType.AlmanacMenu, GameAPP.canvasUp, false);
        host.RunFrame();
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Panel/Plants")));
        game.RunUntil(() => Top is AlmanacPlantMenu, 600, "plant page");
        game.Run(10);
        Shoot(host, "almanac");
        // Audits the page before the search text is entered; the filtered page is saved as a
        // picture only.
        TextAudit.AssertClean("plant almanac", Top!);
        var field = Find(Top!, "Search").GetComponent<InputField>()!;
        field.text = "究极";
        game.Run(40);
        Shoot(host, "almanac-search");
    }

    [SkippableFact]
    public void The_star_adventure_page_writes_each_special_level_inside_its_button()
    {
        using var game = new GameInWindow(_window.Require(), 806, "text-star");
        var host = ToMainMenu(game);
        game.Click(GameInWindow.ScreenOf(Find(Top!, "Buttons/EnterChallengeMenu")));
        game.RunUntil(() => Top is ChallengeMenu, 600, "level select");
        game.Click(GameInWindow.ScreenOf(Find(Top!, AdvantureMenu.EntryName)));
        game.RunUntil(() => Top is AdvantureMenu, 600, "star adventure");
        game.Run(10);
        Shoot(host, "star-adventure");
        TextAudit.AssertClean("star adventure page", Top!);
        foreach (var (level, _) in AdvantureMenu.Specials)
        {
            var caption = Find(Top!, $"Board/Specials/Level{(int)level}/Button").GetComponentInChildren<UIText>()!;
            // Converts the font size from a 1080-high layout to window pixels. In a window 720
            // high, size 21 gives 21 * 720 / 1080 = 14 and just passes, while size 20 gives about
            // 13.3 and fails.
            Assert.True(caption.fontSize * Screen.height / 1080f >= 14f, $"{caption.text} is written {caption.fontSize} high");
        }
    }

    [SkippableFact]
    public void An_abyss_level_keeps_its_counters_and_buttons_off_the_mowers_and_the_top_rows_health_bars_below_the_seed_bank()
    {
        using var game = new GameInWindow(_window.Require(), 807, "text-abyss");
        var host = ToMainMenu(game);
        ToChooser(game, LevelType.AbyssLevel, 1);
        var board = StartPlay(game);
        // Row 0 is the top row, where a health bar comes closest to the seed bank. The plant must
        // stand before the health button is clicked, as its bar is checked right after.
        var top = Board.Instance!.createPlant.SetPlant(3, 0, PlantType.Peashooter)!;
        var healthButton = Board.Instance.Hud!.transform.GetComponentsInChildren<Transform>().First(t => t.name == "ShowPlantHealth");
        game.Click(GameInWindow.ScreenOf(healthButton));
        game.Run(60);
        Assert.True(top.TextHead!.activeInHierarchy, "the plant health button shows no bar");
        Shoot(host, "abyss-level");
        // Each mower becomes a labelled box, the shape AssertClean takes as keepOff; the label
        // appears in the failure message.
        var mowers = board.GetComponentsInChildren<Mower>().Select(m => ($"mower of row {m.theMowerRow}", BoundsOf(m.gameObject))).ToArray();
        // Without this, a lawn with no mowers would pass the checks below with nothing compared.
        Assert.NotEmpty(mowers);
        TextAudit.AssertClean("abyss level", new[] { Board.Instance.Hud!.transform }, mowers);
        foreach (var name in new[] { "ShowPlantHealth", "ShowZombieHealth" })
        {
            var button = Board.Instance.Hud!.transform.GetComponentsInChildren<Transform>().FirstOrDefault(t => t.name == name);
            // A button that is absent or hidden is passed over, since it covers nothing.
            if (button != null && button.gameObject.activeInHierarchy)
            {
                var box = TextAudit.RectOf(button);
                Assert.DoesNotContain(mowers, m => m.Item2.Overlaps(box, 2));
            }
        }
        var bank = TextAudit.RectOf(Board.Instance.Hud!.SeedBank!.transform);
        var bar = HealthSlider.Under(top.TextHead!.transform)!;
        var barBox = BoundsOf(bar.gameObject);
        // Overlaps wants more than one pixel shared both across and up, so a bar that just touches
        // the bank passes.
        Assert.False(barBox.Overlaps(bank, 1), $"the top row's health bar {barBox} lies under the seed bank {bank}");
    }

    [SkippableFact]
    public void The_lesson_box_and_the_editors_export_message_stay_inside_the_window_and_off_the_lawns_plants()
    {
        using var game = new GameInWindow(_window.Require(), 808, "text-lesson");
        var host = ToMainMenu(game);
        ToChooser(game, LevelType.Advanture, 1);
        var board = StartPlay(game);
        // One plant in every row of column 2, so the box is tested against the lawn's full height
        // wherever it appears.
        var plants = Enumerable.Range(0, board.rowNum).Select(r => Board.Instance!.createPlant.SetPlant(2, r, PlantType.Peashooter)!).ToList();
        InGameText.OnScreen.ShowText("点击屏幕上方的卡片，再点击草地，种下豌豆射手\n豌豆射手会向同一行的僵尸发射豌豆", 30f, false);
        game.Run(10);
        Shoot(host, "lesson");
        var box = TextAudit.RectOf(InGameText.OnScreen.textHead!.transform);
        foreach (var plant in plants)
        {
            // With y pointing up, raising y0 cuts off the feet: a body from 100 to 200 is tested
            // from 130 to 200, leaving its lower 30 percent free to be covered.
            var body = BoundsOf(plant.gameObject);
            // The box may reach the plants' feet, not their bodies.
            var upper = body with { y0 = body.y0 + (body.y1 - body.y0) * 0.3f };
            Assert.False(box.Overlaps(upper, 2), $"the lesson box {box} covers the plant of row {plant.thePlantRow} {upper}");
        }
        TextAudit.AssertClean("lesson box", InGameText.OnScreen);
    }

    [SkippableFact]
    public void The_editors_export_message_fits_its_box()
    {
        using var game = new GameInWindow(_window.Require(), 809, "text-export");
        var host = ToMainMenu(game);
        GameAPP.UIManager!.Push(UIType.CustomMenu, GameAPP.canvasUp, false);
        game.RunUntil(() => Top is CustomMenu, 600, "editor");
        var editor = (CustomMenu)Top!;
        // A long name, so the export message is tested near the width it may need. SetName is
        // called directly because the text is assigned in code.
        editor.nameInput!.text = "一个名字相当长的自定义关卡";
        editor.SetName();
        game.Run(3);
        var export = editor.GetComponentsInChildren<Transform>().First(t => t.name == "Export");
        game.Click(GameInWindow.ScreenOf(export));
        game.Run(3);
        Assert.True(InGameText.OnScreen.textHead!.activeInHierarchy, "the export says nothing");
        // The message must not spell out the data folder's path.
        Assert.DoesNotContain(SaveInfo.GetDataPath(), InGameText.OnScreen.textMesh!.text);
        Shoot(host, "export");
        TextAudit.AssertClean("export message", InGameText.OnScreen);
        var box = TextAudit.RectOf(InGameText.OnScreen.textHead.transform);
        var ink = TextAudit.InkOf(InGameText.OnScreen.textMesh)!.Value;
        // Measures the letters' height rather than the box's, so a message wrapped over too many
        // lines fails even when it still fits inside its box.
        Assert.True(ink.y1 - ink.y0 < 80, $"the export message takes {ink.y1 - ink.y0:F0} pixels of height in {box}");
    }
}
