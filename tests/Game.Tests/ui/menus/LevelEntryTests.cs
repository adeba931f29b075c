/*
 * Covers the ways into a level and back out: title to level select or mode menu, level button to
 * board, and the return to the menus. Most tests start a MenuWorld, which opens with the title on
 * top, then click paths under the top menu or call UIMgr directly. They read the outcome from
 * shared statics: Board.Instance, GameAPP, Services.App.Status and the layers of MenuWorld.Stack.
 * Won levels and developer mode are set before the level select opens, because its locks and
 * trophies are checked as they stand after opening. The scene table is the exception and calls
 * UIMgr.GetSceneType without any world.
 */
namespace Lawnguard.Tests.Ui.Menus;

public class LevelEntryTests
{
    /// <summary>
    /// Runs from a menu's root to its adventure page and ends in a slash, so slot paths are
    /// appended as they are.
    /// </summary>
    const string Adventure = "Board/Pages/Adventure/";

    [Fact]
    public void The_main_menu_opens_the_level_select_screen_on_the_adventure_page()
    {
        using var scene = new MenuWorld();
        scene.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");

        // The nested Single calls require one layer with one menu in it, so the level select must
        // have replaced the title and not merely covered it.
        var menu = Assert.IsType<ChallengeMenu>(Assert.Single(Assert.Single(MenuWorld.Stack.menuStack)));
        Assert.Same(GameAPP.canvas, menu.transform.parent);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.Equal(0, menu.levelCtrl!.currentPage);
        Assert.True(menu.transform.Find("Board/Pages/Adventure")!.gameObject.activeSelf);
        Assert.False(menu.transform.Find("Board/Pages/Challenge1")!.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(1, SceneType.Day)]
    [InlineData(9, SceneType.Day)]
    [InlineData(10, SceneType.Night)]
    [InlineData(23, SceneType.Pool)]
    public void A_level_button_starts_its_level_on_the_scene_of_its_number(int level, SceneType scene)
    {
        using var menus = new MenuWorld();
        // A level button shows only once the level before is won, so level 10 needs level 9 on
        // record. Level 1 passes 0 here and shows without any win.
        GameWorld.AdventureWon(level - 1);
        UIMgr.EnterChallengeMenu();
        menus.Step();

        // Slot and level carry the same number on this page: level 10 resolves to
        // Slot10/Level10/Button.
        menus.Click(MenuWorld.Top, $"{Adventure}Slot{level}/Level{level}/Button");

        var board = Board.Instance;
        Assert.True(board.Exists());
        // GameAPP.board holds the game object while Board.Instance is the component, so the two
        // are compared through board.gameObject.
        Assert.Same(board.gameObject, GameAPP.board);
        Assert.Equal("Board", board.gameObject.name);
        Assert.Equal((LevelType.Advanture, level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        Assert.Equal(scene, board.sceneType);
        Assert.True(board.boardMap.background.Exists());
        Assert.Same(board.transform, board.boardMap.background.transform.parent);
        Assert.NotNull(board.gameObject.GetComponent<InitBoard>());
        // Searches every layer, so a level select left underneath the level's own menu fails too,
        // not just one on top.
        Assert.DoesNotContain(MenuWorld.Stack.menuStack, layer => layer.Any(m => m is ChallengeMenu));
    }

    [Fact]
    public void Entering_a_day_level_leaves_the_board_in_the_interlude_and_the_way_back_ends_at_the_level_select()
    {
        using var scene = new MenuWorld();
        UIMgr.EnterChallengeMenu();
        scene.Step();
        // A speed of 2 differs from the engine's usual 1, so the time scale read after entry shows
        // that the chosen speed already applies during the interlude.
        GameWorld.GameSpeedIs(2);
        scene.Click(MenuWorld.Top, Adventure + "Slot1/Level1/Button");

        var board = Board.Instance!;
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        Assert.Equal(2f, Time.timeScale);
        Assert.Equal(-1, board.setUp.savedID);
        Assert.Equal(nameof(MusicType.SelectCard), GameAPP.music!.clip?.name);

        // The way back is driven by hand: the board dies, the static reference to it is cleared,
        // and only then does BackToMenu choose the menu to show. The step runs a frame before the
        // results are read.
        board.Die();
        GameAPP.board = null;
        UIMgr.BackToMenu();
        scene.Step();

        Assert.False(board.Exists());
        Assert.Null(Board.Instance);
        Assert.IsType<ChallengeMenu>(MenuWorld.Top);
        Assert.Single(MenuWorld.Stack.menuStack);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        // Nothing and -1 together mean that no level is current, the same pair a mode menu opened
        // from the title shows.
        Assert.Equal((LevelType.Nothing, -1), (GameAPP.theBoardType, GameAPP.theBoardLevel));
    }

    /// <summary>
    /// The rows spell out an "or": with neither condition the level is hidden, and a won previous
    /// level or developer mode alone is enough to show it.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void An_adventure_level_is_hidden_until_the_level_before_is_won(bool previousWon, bool developer, bool shown)
    {
        using var scene = new MenuWorld();
        // Level 4 is the one before level 5, which is under test. With previousWon false the call
        // records it as not won.
        GameWorld.AdventureWon(4, previousWon);
        GameWorld.DeveloperMode(developer);
        UIMgr.EnterChallengeMenu();
        scene.Step();

        var menu = MenuWorld.Top;
        Assert.Equal(shown, menu.transform.Find(Adventure + "Slot5/Level5")!.gameObject.activeSelf);
        Assert.True(menu.transform.Find(Adventure + "Slot1/Level1")!.gameObject.activeSelf);
        // The lock tile stays below a hidden level.
        Assert.True(menu.transform.Find(Adventure + "Slot5/Locked")!.gameObject.activeSelf);
    }

    [Fact]
    public void A_won_level_shows_its_trophy()
    {
        using var scene = new MenuWorld();
        // Winning level 1 also unlocks level 2, so the missing trophy on level 2 shows that a
        // trophy follows a win and not mere access.
        GameWorld.AdventureWon(1);
        UIMgr.EnterChallengeMenu();
        scene.Step();

        var menu = MenuWorld.Top;
        Assert.True(menu.transform.Find(Adventure + "Slot1/Level1/Button/Trophy")!.gameObject.activeSelf);
        Assert.False(menu.transform.Find(Adventure + "Slot2/Level2/Button/Trophy")!.gameObject.activeSelf);
    }

    [Fact]
    public void The_page_buttons_stop_at_the_first_and_the_last_page_and_back_goes_to_the_title_screen()
    {
        using var scene = new MenuWorld();
        UIMgr.EnterChallengeMenu();
        scene.Step();
        var menu = (ChallengeMenu)MenuWorld.Top;
        var pages = menu.levelCtrl!;

        // On page 0 the button must leave the index at 0, neither wrapping to the last page nor
        // reaching -1.
        scene.Click(menu, "Previous");
        Assert.Equal(0, pages.currentPage);
        // Pages run from 0 to 7, so seven clicks reach the end; the repeated 7 is an eighth click
        // that must change nothing.
        int[] expected = { 1, 2, 3, 4, 5, 6, 7, 7 };
        foreach (int page in expected)
        {
            scene.Click(menu, "Next");
            Assert.Equal(page, pages.currentPage);
        }
        Assert.True(menu.transform.Find("Board/Pages/Challenge7")!.gameObject.activeSelf);
        Assert.False(menu.transform.Find("Board/Pages/Adventure")!.gameObject.activeSelf);

        scene.Click(menu, "Back");
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.False(menu.Exists());
    }

    [Theory]
    [InlineData("EnterIZMenu", typeof(IZMenu))]
    [InlineData("EnterSurvivalMenu", typeof(SurvivalMenu))]
    [InlineData("EnterTowerMenu", typeof(TowerMenu))]
    [InlineData("EnterExploreMenu", typeof(ExploreMenu))]
    [InlineData("EnterChallengeMenu", typeof(ChallengeMenu))]
    public void A_mode_menu_from_the_title_plays_the_seed_choosing_music_on_the_lower_canvas_out_of_play(string button, Type menuType)
    {
        using var scene = new MenuWorld();
        scene.Click(MenuWorld.Top, "Buttons/" + button);

        var menu = Assert.Single(Assert.Single(MenuWorld.Stack.menuStack));
        // IsType asks for the exact type, so a subclass of the expected menu would fail.
        Assert.IsType(menuType, menu);
        Assert.Same(GameAPP.canvas, menu.transform.parent);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.Equal((LevelType.Nothing, -1), (GameAPP.theBoardType, GameAPP.theBoardLevel));
        Assert.Equal(nameof(MusicType.SelectCard), GameAPP.music!.clip?.name);
    }

    /// <summary>
    /// Many rows sit on both sides of a change of scene: adventure 45 is Roof and 46 is Day, IZ 18
    /// is Pool and 19 NightPool, IZ 24 is NightPool and 25 Roof. NewAdvanture 0 and -7 pin the
    /// answer for numbers below the first level, which is Snow. Moving a boundary in GetSceneType
    /// should therefore break a row here.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Advanture, 9, SceneType.Day)]
    [InlineData(LevelType.Advanture, 18, SceneType.Night)]
    [InlineData(LevelType.Advanture, 36, SceneType.NightPool)]
    [InlineData(LevelType.Advanture, 45, SceneType.Roof)]
    [InlineData(LevelType.Advanture, 46, SceneType.Day)]
    [InlineData(LevelType.Challenge, 166, SceneType.Day_bubble)]
    [InlineData(LevelType.Challenge, 29, SceneType.Night)]
    [InlineData(LevelType.Challenge, 30, SceneType.Day)]
    [InlineData(LevelType.Challenge, 49, SceneType.SuperPool)]
    [InlineData(LevelType.Survival, 2, SceneType.Night)]
    [InlineData(LevelType.Survival, 33, SceneType.Pool)]
    [InlineData(LevelType.Survival, 34, SceneType.Day)]
    [InlineData(LevelType.NewAdvanture, 0, SceneType.Snow)]
    [InlineData(LevelType.NewAdvanture, -7, SceneType.Snow)]
    [InlineData(LevelType.NewAdvanture, 18, SceneType.NightSnow)]
    [InlineData(LevelType.SkinLevel, 3, SceneType.Night_6)]
    [InlineData(LevelType.IZ, 13, SceneType.Pool)]
    [InlineData(LevelType.IZ, 18, SceneType.Pool)]
    [InlineData(LevelType.IZ, 19, SceneType.NightPool)]
    [InlineData(LevelType.IZ, 24, SceneType.NightPool)]
    [InlineData(LevelType.IZ, 25, SceneType.Roof)]
    [InlineData(LevelType.AbyssLevel, 2, SceneType.Night)]
    [InlineData(LevelType.AbyssLevel, 11, SceneType.Pool)]
    [InlineData(LevelType.TowerLevel, 5, SceneType.Day)]
    public void Every_level_has_its_scene(LevelType type, int level, SceneType scene) =>
        Assert.Equal(scene, UIMgr.GetSceneType(type, level));

    [Fact]
    public void The_ball_chain_level_opens_its_own_scene_and_menu_without_a_board()
    {
        using var scene = new MenuWorld();
        UIMgr.EnterGame(LevelType.Challenge, UIMgr.ZumaLevel, -1, null);

        Assert.Null(GameAPP.board);
        Assert.False(Board.Instance.Exists());
        Assert.IsType<ZumaUI>(MenuWorld.Top);
        // The status is InGame straight after entry, whereas a board level entered from its button
        // first waits in InInterlude.
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.True(Zuma.Instance.Exists());
        // Type and level are set although no board exists, so a current level must not be taken as
        // proof of a board.
        Assert.Equal((LevelType.Challenge, UIMgr.ZumaLevel), (GameAPP.theBoardType, GameAPP.theBoardLevel));
    }
}
