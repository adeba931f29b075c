/*
 * Tests the save menu of one survival level at two moments, told apart by the inGame flag: before
 * a level, where a row loads a numbered save, and during one, where a row is overwritten. Both
 * work through SaveInfo, in which index -1 holds the current round and 0 and up the numbered
 * saves. Most tests put rounds there first, open the menu through Open, click a row by its path
 * and read SaveInfo back. The pause menu tests reach the same state by way of a played level
 * instead.
 */
namespace Lawnguard.Tests.Ui.Menus;

/// <summary>The level-save menu of a survival level: its rows read the numbered saves and copy between them.</summary>
public class SaveMenuTests
{
    const int Level = (int)SurvivalLevel.DayNormal;

    /// <summary>
    /// A round with saved set to false still has board data and a round number, which lets a test
    /// tell an existing record from a usable one.
    /// </summary>
    static SurvivalData Round(int round, bool saved = true) =>
        new() { boardData = new SaveBoardData { isBoardSaved = saved, theCurrentSurvivalRound = round } };

    /// <summary>
    /// The flag is set between creation and the first step, so the menu already has it when that
    /// step runs; callers may read rows and title straight after.
    /// </summary>
    static SaveMenu Open(MenuWorld scene, bool inGame)
    {
        var menu = SaveMenu.InitSaveMenu(Level)!;
        menu.inGame = inGame;
        scene.Step();
        Assert.Same(menu, MenuWorld.Top);
        Assert.Same(menu, SaveMenu.Instance);
        return menu;
    }

    static string[] Rows(SaveMenu menu) => menu.levels.Select(r => r.theName!.text).ToArray();

    [Fact]
    public void Outside_a_level_the_rows_show_each_save_and_a_row_becomes_the_current_save_before_the_level_starts()
    {
        using var scene = new MenuWorld();
        var save = SaveInfo.Instance!;
        save.SaveSurvivalData(Round(2), Level, 0);
        save.SaveSurvivalData(Round(5), Level, 3);
        save.SaveSurvivalData(Round(9, saved: false), Level, 4);
        var menu = Open(scene, inGame: false);

        // Index 4 does hold a record, round 9, but its isBoardSaved is false, so its row reads the
        // same as the empty ones.
        Assert.Equal(new[] { "上一次自动保存第2轮", "无记录", "无记录", "第5轮", "无记录", "无记录" }, Rows(menu));
        // Save 1 is empty, so the click neither closes the menu nor writes a current round at -1.
        scene.Click(menu, "Panel/Row1");
        Assert.Same(menu, MenuWorld.Top);
        Assert.Null(save.GetSurvivalData(Level, -1));

        // Row 3 has round 5, which is copied to -1, and the board type and level are set for the
        // start.
        scene.Click(menu, "Panel/Row3");
        Assert.Equal(5, save.GetSurvivalData(Level, -1)!.boardData!.theCurrentSurvivalRound);
        Assert.Equal((LevelType.Survival, Level), (GameAPP.theBoardType, GameAPP.theBoardLevel));
    }

    [Fact]
    public void Over_a_level_the_rows_start_at_one_and_take_a_copy_of_the_round_only_when_one_was_saved()
    {
        using var scene = new MenuWorld();
        var save = SaveInfo.Instance!;
        save.SaveSurvivalData(Round(2), Level, 0);
        var menu = Open(scene, inGame: true);

        Assert.Equal("请选择覆盖的存档", menu.title!.text);
        Assert.All(menu.close, go => Assert.False(go.activeSelf));
        // Save 0, the automatic one with round 2, must not be offered here as a row to overwrite.
        Assert.NotEqual("上一次自动保存第2轮", Rows(menu)[0]);
        scene.Click(menu, "Panel/Row2");
        Assert.Equal("没有找到关卡数据，请完成这一轮再尝试", InGameText.OnScreen.textMesh!.text);
        // With nothing at -1 there is nothing to copy: save 2 stays empty, and the menu still
        // closes after its message.
        Assert.Null(save.GetSurvivalData(Level, 2));
        Assert.DoesNotContain(menu, MenuWorld.Stack.Peak());

        // The failed attempt took the menu down, so a new one is opened once the current round
        // exists.
        save.SaveSurvivalData(Round(7), Level, -1);
        menu = Open(scene, inGame: true);
        scene.Click(menu, "Panel/Row2");
        Assert.Equal("保存成功", InGameText.OnScreen.textMesh!.text);
        Assert.Equal(7, save.GetSurvivalData(Level, 2)!.boardData!.theCurrentSurvivalRound);
    }

    [Fact]
    public void A_won_round_is_kept_in_a_numbered_save_from_the_pause_menu()
    {
        using var scene = new MenuWorld();
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.Survival, Level, -1, null);
        var first = scene.StartFromChooser(PlantType.Peashooter);
        scene.Calm(maxWave: 0);
        // The second round runs on a new Board, hence the comparison with the first; code after
        // this has to use Board.Instance, not the old reference.
        scene.RunUntil(() => Board.Instance is { } b && b != first && b.boardWaves.theCurrentSurvivalRound == 2
            && Services.App.Status is GameStatus.Selecting or GameStatus.InGame, 30, "the second round");
        // The wait accepts either status, and the plant chooser needs confirming only while the
        // game is still selecting.
        if (Services.App.Status == GameStatus.Selecting)
        {
            scene.StartFromChooser();
        }

        scene.Click(Board.Instance.Hud!.IngameMenu!.transform);
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.True(pause.save!.activeInHierarchy);
        scene.Click(pause.save.transform);
        var menu = Assert.IsType<SaveMenu>(MenuWorld.Top);
        Assert.True(menu.inGame);
        Assert.Equal("请选择覆盖的存档", menu.title!.text);
        scene.Click(menu, "Panel/Row2");
        Assert.Equal("保存成功", InGameText.OnScreen.textMesh!.text);
        // Round 2 arrives in save 2 without the test writing to SaveInfo itself, so the level must
        // have stored its round at -1.
        Assert.Equal(2, SaveInfo.Instance!.GetSurvivalData(Level, 2)!.boardData!.theCurrentSurvivalRound);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void The_pause_menu_of_a_level_without_saves_offers_none()
    {
        using var scene = new MenuWorld();
        scene.EnterDayLevel(1);
        scene.Click(Board.Instance.Hud!.IngameMenu!.transform);
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.False(pause.save!.activeInHierarchy);
    }

    [Fact]
    public void The_close_button_takes_the_menu_down()
    {
        using var scene = new MenuWorld();
        var menu = Open(scene, inGame: false);
        scene.Click(menu, "Panel/Close");
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }
}
