/*
 * Exercises small interface components one at a time, most of them attached to bare objects that
 * the tests build themselves on the upper canvas. Rect, PagedScreen and Holder make those objects,
 * and a step after building lets the components start before they are clicked or read. The last
 * two tests instead open the real survival and pause menus and look at what these show for a given
 * save or run. Progress, key and time state is static, so each test sets what it needs on a
 * freshly booted game.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>
/// The small widgets of the level screens and HUD, each on the upper canvas of a booted game and pressed through
/// the pointer: page buttons, the wrapping page set, the star- and new-adventure locks, an on-screen key, the
/// warning button and the dark fade between rounds.
/// </summary>
public sealed class PageWidgetTests : IDisposable
{
    readonly MenuWorld game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Makes a plain white image of the given size and moves it from its parent's anchor by the
    /// given offset, ready to carry the component under test.
    /// </summary>
    static RectTransform Rect(string name, Transform parent, Vector2 size, Vector2 at)
    {
        var image = UIFactory.CreateImage(name, parent, Color.white, null, size);
        image.rectTransform.anchoredPosition = at;
        return image.rectTransform;
    }

    // Three pages under a page switch, and the two page buttons beside them.
    (ClgLevelMgr pages, PageBtn back, PageBtn next) PagedScreen()
    {
        var root = UIFactory.CreateRect("Paged", GameAPP.canvasUp, new Vector2(800, 600));
        var holder = UIFactory.CreateRect("Pages", root, new Vector2(800, 400));
        for (int i = 0; i < 3; i++)
        {
            UIFactory.CreateRect("Page" + i, holder, new Vector2(800, 400));
        }
        // The component is added once the three pages exist under it, so ChangePage(0) already has
        // children to show and hide.
        var pages = holder.gameObject.AddComponent<ClgLevelMgr>();
        pages.ChangePage(0);
        var back = Rect("Back", root.transform, new Vector2(150, 80), new Vector2(-200, -250)).gameObject.AddComponent<PageBtn>();
        var next = Rect("Next", root.transform, new Vector2(150, 80), new Vector2(200, -250)).gameObject.AddComponent<PageBtn>();
        foreach (var b in new[] { back, next })
        {
            b.levelCtrl = pages;
            // maxPage is the index of the last page, not the number of pages: three pages give 2.
            b.maxPage = 2;
        }
        // Both buttons carry the same component; this flag alone makes one turn forward and the
        // other back.
        next.next = true;
        game.Step();
        return (pages, back, next);
    }

    [Fact]
    public void Page_buttons_turn_within_the_first_and_last_page()
    {
        var (pages, back, next) = PagedScreen();
        // The set is already on page 0, so this click must leave it there and not wrap, unlike the
        // Page component in the next test.
        game.Click(back);
        Assert.Equal(0, pages.currentPage);
        game.Click(next);
        game.Click(next);
        Assert.Equal(2, pages.currentPage);
        game.Click(next);
        Assert.Equal(2, pages.currentPage);
        Assert.True(pages.transform.GetChild(2).gameObject.activeSelf);
        Assert.False(pages.transform.GetChild(1).gameObject.activeSelf);
        game.Click(back);
        Assert.Equal(1, pages.currentPage);
    }

    [Fact]
    public void A_page_set_turns_from_its_last_page_back_to_the_first()
    {
        var holder = UIFactory.CreateRect("Book", GameAPP.canvasUp, new Vector2(100, 100));
        for (int i = 0; i < 3; i++)
        {
            // Only page 0 starts active, as ChangePage without an argument moves on from the
            // present page: 0 to 1, 1 to 2, and then 2 to 0.
            UIFactory.CreateRect("P" + i, holder, new Vector2(100, 100)).gameObject.SetActive(i == 0);
        }
        var book = holder.gameObject.AddComponent<Page>();
        book.ChangePage();
        book.ChangePage();
        Assert.True(holder.transform.GetChild(2).gameObject.activeSelf);
        book.ChangePage();
        Assert.Equal(new[] { true, false, false }, Enumerable.Range(0, 3).Select(i => holder.transform.GetChild(i).gameObject.activeSelf));
    }

    // A level holder as the level screens make it: child 1 carries the level button.
    GameObject Holder<TLock>(LevelType type, int level) where TLock : Behaviour, new()
    {
        var holder = UIFactory.CreateRect("Level" + level, GameAPP.canvasUp, new Vector2(100, 100));
        // The shadow has to be made before the button, since the order of creation is what puts
        // the button at child 1.
        UIFactory.CreateRect("Shadow", holder, new Vector2(100, 100));
        var button = UIFactory.CreateRect("Button", holder, new Vector2(100, 100)).gameObject.AddComponent<Advanture_Btn>();
        button.levelType = type;
        button.buttonNumber = level;
        // The lock is added last, when the button already has its type and number, and the step
        // then lets it decide whether the holder stays active.
        holder.gameObject.AddComponent<TLock>();
        game.Step();
        return holder.gameObject;
    }

    [Fact]
    public void Star_and_new_adventure_levels_show_once_the_way_to_them_is_open()
    {
        // With Day3 completed, star levels 1 and 4 show and 5 stays hidden, which pins the edge of
        // what that win opens.
        AdvantureConfig.data.levelCompleted.Add(AdvantureLevel.Day3);
        Assert.True(Holder<CheckAdv2>(LevelType.StarAdvanture, 1).activeSelf);
        Assert.True(Holder<CheckAdv2>(LevelType.StarAdvanture, 4).activeSelf);
        Assert.False(Holder<CheckAdv2>(LevelType.StarAdvanture, 5).activeSelf);

        // The level arrived at is itself open: 6 shows and 7 does not.
        GameWorld.AdventureArrivedAt(6);
        Assert.True(Holder<CheckNewAdv>(LevelType.NewAdvanture, 6).activeSelf);
        Assert.False(Holder<CheckNewAdv>(LevelType.NewAdvanture, 7).activeSelf);
    }

    [Fact]
    public void An_on_screen_key_is_held_while_pressed_and_a_click_counts_one_press_that_waits_until_read()
    {
        var key = Rect("KeyW", GameAPP.canvasUp!, new Vector2(120, 120), Vector2.Zero).gameObject.AddComponent<InputButton>();
        key.keyCode = KeyCode.W;
        game.Step();
        // The mouse moves in screen coordinates, so the key's centre is taken from world space
        // through the camera. Press and release are sent separately, not as one click, so that the
        // held state can be read between them.
        var centre = RectTransform.Of(key.gameObject).worldBounds.center;
        var screen = Camera.main!.WorldToScreenPoint(new Vector3(centre.X, centre.Y, 0));
        game.Input.MoveMouse(screen.X, screen.Y);
        game.Step();
        game.Input.PressMouse();
        game.Step(3);
        Assert.True(Lawnf.GetKey(KeyCode.W));
        game.Input.ReleaseMouse();
        game.Step();
        Assert.False(Lawnf.GetKey(KeyCode.W));
        Assert.Equal(KeyCode.W, GameAPP.keyCode);
        // The press waits, frames on, until a reader of its key takes it, and then counts once.
        game.Step(5);
        // Asking for another key must not use up the waiting press: A reads false, W then reads
        // true once, and false both in the same frame and in the next.
        Assert.False(Lawnf.GetKeyDown(KeyCode.A));
        Assert.True(Lawnf.GetKeyDown(KeyCode.W));
        Assert.False(Lawnf.GetKeyDown(KeyCode.W));
        game.Step();
        Assert.False(Lawnf.GetKeyDown(KeyCode.W));
    }

    [Fact]
    public void The_warning_button_that_does_not_confirm_ends_the_game()
    {
        // The button is left at its defaults, with no confirmation set, so a single click is
        // enough to request the quit.
        var button = Rect("Quit", GameAPP.canvasUp!, new Vector2(160, 80), Vector2.Zero).gameObject.AddComponent<WarningBtn>();
        game.Step();
        game.Click(button);
        Assert.True(Application.quitRequested);
    }

    [Fact]
    public void The_dark_fades_of_a_round_change_run_on_real_time_and_go_after_a_second()
    {
        // With the time scale at 0 nothing that runs on scaled time would move, so any change in
        // the fades comes from real time.
        Time.timeScale = 0;
        var quit = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(DarkManager.QuitPath)!, GameAPP.canvasUp);
        var enter = EngineObject.Instantiate(Resources.Load<ObjectTemplate>(DarkManager.EnterPath)!, GameAPP.canvasUp);
        game.RunFor(0.5f);
        float dark = quit.GetComponent<UIImage>()!.color.a, light = enter.GetComponent<UIImage>()!.color.a;
        // Half a second into a one-second fade, a linear change would stand at 0.5. The quit fade
        // must already be darker than that, while the enter fade lies around the middle.
        Assert.InRange(dark, 0.6f, 0.85f);
        Assert.InRange(light, 0.4f, 0.6f);
        // This brings the total to 1.2 seconds, past the end of both fades, which must have
        // removed their own objects.
        game.RunFor(0.7f);
        Assert.False(quit.Exists());
        Assert.False(enter.Exists());
    }

    [Fact]
    public void An_endless_level_button_shows_the_best_round_reached_and_none_before()
    {
        int level = (int)SurvivalLevel.DayEndless;
        // The save is written before the menu opens, so the badge has round 7 to show when the
        // page is built.
        Assert.True(SaveInfo.Instance!.SaveSurvivalData(
            new SurvivalData { boardData = new SaveBoardData { isBoardSaved = true, theEndlessSurvivalMaxRound = 7 } }, level, -1));
        UIMgr.EnterSurvivalEMenu();
        game.Step();
        var menu = Assert.IsType<SurvivalMenu>(MenuWorld.Top);
        // The endless levels sit on the second page, index 1, so the menu is turned once before
        // the badges are read.
        game.Click(menu, "Next");
        Assert.Equal(1, menu.levelCtrl!.currentPage);
        var badge = menu.transform.Find($"Board/Pages/Page1/Slot{level}/Level{level}/Badge")!;
        Assert.True(badge.gameObject.activeSelf);
        Assert.Equal(string.Format(EndlessMgr.Format, 7), badge.Find("Round/Text")!.GetComponent<UIText>()!.text);
        // No save was made for this level, so its badge has to stay hidden.
        int other = (int)SurvivalLevel.NightEndless;
        Assert.False(menu.transform.Find($"Board/Pages/Page1/Slot{other}/Level{other}/Badge")!.gameObject.activeSelf);
    }

    /// <summary>
    /// Each row splits the same three buttons into shown and hidden ones, so all of them are
    /// checked for each kind of run; an ordinary day level offers none.
    /// </summary>
    [Theory]
    [InlineData("rogue", new[] { "LookCrisis", "LookJigs" }, new[] { "LookTreasure" })]
    [InlineData("treasure", new[] { "LookTreasure" }, new[] { "LookCrisis", "LookJigs" })]
    [InlineData("day", new string[0], new[] { "LookCrisis", "LookJigs", "LookTreasure" })]
    public void The_pause_menu_offers_the_jigsaw_or_the_treasure_only_where_the_run_has_them(string run, string[] shown, string[] hidden)
    {
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        // Both flags are written in every case, so the "day" row sets them to false explicitly;
        // the other flags keep their values.
        board.SetFlags(f => f with { isRogue = run == "rogue", isTreasure = run == "treasure" });
        UIMgr.EnterPauseMenu();
        game.Step();
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.All(shown, name => Assert.True(pause.transform.Find("Panel/" + name)!.gameObject.activeSelf, name));
        Assert.All(hidden, name => Assert.False(pause.transform.Find("Panel/" + name)!.gameObject.activeSelf, name));
        if (run == "rogue")
        {
            game.Click(pause, "Panel/LookJigs");
            Assert.NotNull(board.GetComponent<JigsawManager>());
        }
        Assert.Empty(game.Log.Errors);
    }
}
