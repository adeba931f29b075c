/*
 * Checks what the game holds after boot, after the first frame, and after a second start in one
 * process. Each test builds a MenuWorld with boot: false, so that files can be put in place before
 * the start. Boot stops short of the first frame, while BootAndStart runs through it and leaves
 * the menus, music and progress ready to read. Results are read mostly from static state such as
 * GameAPP, its UIManager and the data managers, so every world is held in a using that ends it
 * before another begins.
 */
namespace Lawnguard.Tests.App.Applications;

public class StartupTests
{
    [Fact]
    public void Creation_sets_up_the_managers_in_order_and_leaves_the_tables_to_the_first_frame()
    {
        using var scene = new MenuWorld(boot: false);
        scene.Boot();

        var app = GameAPP.Instance;
        Assert.NotNull(app);
        // The comparison is ordered, and GetComponents lists components in the order they were
        // added, so a component added to the start has to appear here at its own place. Transforms
        // are filtered out because every GameObject carries one.
        Assert.Equal(
            new[] { typeof(AudioSource), typeof(GameAPP), typeof(SaveInfo), typeof(ErrorHandler), typeof(DelayAction), typeof(CheatKey) },
            app.gameObject.GetComponents<Component>().Where(c => c is not Transform and not RectTransform).Select(c => c.GetType()));
        Assert.Same(app.GetComponent<SaveInfo>(), SaveInfo.Instance);
        Assert.Same(app.GetComponent<DelayAction>(), GameAPP.delayAction);
        Assert.Same(app.GetComponent<AudioSource>(), GameAPP.music);
        // The drum track plays from a source on the camera, apart from the music source on the app
        // object, so the two can sound together.
        Assert.Same(Camera.main!.GetComponent<AudioSource>(), GameAPP.musicDrum);
        Assert.Same(GameObject.Find("Prelude")!.GetComponent<PreludeMusic>(), GameAPP.prelude);
        Assert.Equal("Canvas", GameAPP.canvas?.name);
        Assert.Equal("CanvasUp", GameAPP.canvasUp?.name);
        Assert.NotNull(Services.App.Resources);
        Assert.NotNull(Services.App.Sound);
        Assert.NotNull(GameAPP.itemManager);
        Assert.NotNull(GameAPP.customIZManager);
        Assert.NotNull(GameAPP.UIManager);
        Assert.Equal(200, Application.targetFrameRate);
        Assert.Equal(0.1f, Time.maximumDeltaTime);
        Assert.Contains(scene.Log.Messages, m => m.message.StartsWith("启动时间：", StringComparison.Ordinal));

        // Nothing of the first frame has happened yet.
        Assert.Equal(0, GameAPP.theBoardLevel);
        // These are the values before the first frame. After it they become LevelType.Nothing and
        // -1, as the next test expects, so a failure here means that work has moved from the first
        // frame into boot.
        Assert.Equal(LevelType.Advanture, GameAPP.theBoardType);
        Assert.Empty(GameAPP.UIManager.menuStack);
        Assert.Empty(PlantDataManager.PlantData_Default);
        Assert.Empty(ZombieDataManager.zombieDataDic);

        scene.Step();
        Assert.NotEmpty(PlantDataManager.PlantData_Default);
        Assert.NotEmpty(ZombieDataManager.zombieDataDic);
        Assert.Equal(LayerMask.NameToLayer(LayerMaskMgr.Bullet), LayerMaskMgr.BulletLayer);
    }

    [Fact]
    public void A_fresh_start_has_the_default_progress_and_is_in_the_menus_after_the_first_frame()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();

        Assert.Equal(1, GameAPP.advantureLevel);
        Assert.Equal(1, GameAPP.advantureZhouMu);
        Assert.Equal(1, GameAPP.towerLevel);
        Assert.Equal(1, GameAPP.newAdvArrivedLevel);
        Assert.Equal(0, GameAPP.theMoneyCount);
        Assert.True(GameAPP.isFullScreen);
        Assert.Equal("Player", GameAPP.playerName);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.Equal(LevelType.Nothing, GameAPP.theBoardType);
        Assert.Equal(-1, GameAPP.theBoardLevel);
        Assert.Null(GameAPP.theIZLevelName);
    }

    [Fact]
    public void A_broken_explore_file_of_the_slot_is_told_on_the_first_frame_and_the_built_in_levels_load()
    {
        using var scene = new MenuWorld(boot: false);
        var folder = Path.Combine(scene.DataDir, "LevelData", "Explore");
        Directory.CreateDirectory(folder);
        // The JSON breaks off after a comma, so it cannot be parsed. It has to be written before
        // BootAndStart, because the levels are read during the start.
        File.WriteAllText(Path.Combine(folder, "Broken.json"), "{ \"level\": 12, ");
        scene.BootAndStart();

        Assert.StartsWith("Broken.json" + ExploreDataManager.EmptyOrMalformed, GameWorld.Message);
        // A built-in level in the dictionary and an open main menu show that one bad file neither
        // empties the level table nor stops the rest of the first frame.
        Assert.True(ExploreDataManager.levelDataDic.ContainsKey(PlantType.SnowPeaShooter));
        Assert.Contains(GameAPP.UIManager!.menuStack, layer => layer.Any(m => m is MainMenu));
    }

    [Fact]
    public void The_first_frame_opens_the_main_menu_below_the_notice_and_starts_the_menu_music()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();

        // ToArray on a stack gives the top first, so index 0 is the notice, pushed last, and index
        // 1 is the main menu below it.
        var stack = GameAPP.UIManager!.menuStack.ToArray();
        Assert.Equal(2, stack.Length);
        var notice = Assert.Single(stack[0]);
        var main = Assert.Single(stack[1]);
        Assert.IsType<NoticePauseMenu>(notice);
        Assert.Equal(UIType.NoticePauseMenu, notice.uIType);
        // The two menus hang on different canvases: the notice on canvasUp, the main menu on
        // canvas.
        Assert.Same(GameAPP.canvasUp, notice.transform.parent);
        Assert.IsType<MainMenu>(main);
        Assert.Same(GameAPP.canvas, main.transform.parent);
        // The notice covers the main menu until it is closed.
        Assert.False(main.Interactable);
        notice.PopMenu();
        Assert.True(main.Interactable);

        Assert.True(GameAPP.music!.isPlaying);
        Assert.Equal(nameof(MusicType.MainMenu), GameAPP.music.clip?.name);
        // Playback is expected about one second into the clip instead of at its beginning. The
        // range leaves a tenth of a second for time that passes in the first frame.
        Assert.InRange(GameAPP.music.time, 1f, 1.1f);
        Assert.True(GameAPP.music.loop);
    }

    [Fact]
    public void The_time_scale_is_the_saved_game_speed()
    {
        using var scene = new MenuWorld(boot: false);
        // The file must exist before Boot, which reads it. No frame is stepped afterwards, so the
        // time scale has to be set by the boot itself.
        scene.WritePlayerFile("""{ "config": { "gameSpeed": 2 } }""");
        scene.Boot();
        Assert.Equal(2f, Time.timeScale);
        Assert.Equal(2f, GameAPP.config.gameSpeed);
    }

    [Fact]
    public void A_second_start_in_the_same_process_is_as_clean_as_the_first()
    {
        // Declared outside the block because the count must outlive the first world and its log.
        int errors;
        // The block form of using disposes the first world before the second is built. A using
        // declaration would keep both alive until the end of the test.
        using (var first = new MenuWorld(boot: false))
        {
            first.BootAndStart();
            first.RunFor(1f);
            errors = first.Log.Errors.Count();
        }
        using var second = new MenuWorld(boot: false);
        second.BootAndStart();
        second.RunFor(1f);
        // Static state left over from the first run would show up as a different number of errors,
        // for example from tables filled twice or objects already destroyed.
        Assert.Equal(errors, second.Log.Errors.Count());
        // Only the plant templates, which the art does not provide yet, may be reported missing.
        Assert.All(second.Log.Errors, e => Assert.StartsWith("没有找到类型为", e));
    }

    [Fact]
    public void A_start_warns_of_no_menu_and_every_menu_the_game_builds_has_its_template()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        scene.RunFor(0.5f);
        // A lookup by enum reports a missing template as 没有找到类型为, the member, then 的 and the
        // enum's name, so this ending picks out the menu warnings alone.
        Assert.DoesNotContain(scene.Log.Warnings, w => w.EndsWith("的UIType", StringComparison.Ordinal));
        // A new UIType member needs either a template in UIPrefabs or an entry in NeverBuilt,
        // otherwise it is listed here.
        var missing = Enum.GetValues<UIType>()
            .Where(t => !GameAPP.UIManager!.UIPrefabs.ContainsKey(t) && !UIResourcesLoader.NeverBuilt.Contains(t));
        Assert.Empty(missing);
    }

    [Fact]
    public void Main_menu_shows_the_save_slot_name()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        // Last is the bottom of the stack, where the main menu lies under the notice.
        var main = (MainMenu)GameAPP.UIManager!.menuStack.Last()[0];
        GameWorld.PlayerNameIs("Alice");
        scene.Step();
        Assert.Equal("Alice", main.nameMesh!.text);
        // The buttons built under the menu must match the Buttons table in number, so an entry
        // that is skipped while building is noticed.
        Assert.Equal(MainMenu.Buttons.Count, main.transform.Find("Buttons")!.GetComponentsInChildren<Button>().Length);
    }

    /// <summary>
    /// Clicks through the input system instead of calling the button, so that a covering menu can
    /// block it. The button's centre is turned from world to screen coordinates, the pointer rests
    /// there for one frame before the click, and three more frames let the click take effect.
    /// </summary>
    static void ClickOn(MenuWorld scene, Button button)
    {
        var center = button.rectTransform.worldBounds.center;
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(center.X, center.Y, 0));
        scene.Input.MoveMouse(screen.X, screen.Y);
        scene.Step();
        scene.Input.Click();
        scene.Step(3);
    }

    [Fact]
    public void Closing_the_notice_with_a_click_gives_the_main_menu_its_input_and_exit_quits()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var stack = GameAPP.UIManager!.menuStack;
        // Both menus are fetched while the notice is still open, since it leaves the stack once
        // closed.
        var notice = stack.Peek()[0];
        var main = (MainMenu)stack.Last()[0];

        // A click on a main menu button while the notice covers it does nothing.
        var exit = main.transform.Find("Buttons/ExitGame")!.GetComponent<Button>()!;
        ClickOn(scene, exit);
        Assert.False(Application.quitRequested);

        ClickOn(scene, notice.transform.Find("Panel/OK")!.GetComponent<Button>()!);
        Assert.Single(stack);
        Assert.True(main.Interactable);
        // The variable still holds a reference after the menu is closed, so Exists is asked
        // instead of comparing with null.
        Assert.False(notice.Exists());

        // The same click that did nothing earlier now quits, which shows that only the notice was
        // holding it back.
        ClickOn(scene, exit);
        Assert.True(Application.quitRequested);
    }
}
