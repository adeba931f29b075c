/*
 * Exercises the option menu, the pause menu and the dialogs that confirm quitting or restarting.
 * Tests open them over the title or over a level, act through clicks, keys or slider values, and
 * read the results from GameAPP.config, Services.App.Status, Time.timeScale and Board.Instance.
 * SliderOf and SwitchOf find controls by path, and EnterLevel supplies a level already marked as
 * running. Key taps are followed by steps before the outcome is read, as input is handled in a
 * frame.
 */
using System.Text.Json;

namespace Lawnguard.Tests.Ui.Menus;

public class OptionAndPauseTests
{
    /// <summary>
    /// The null-forgiving marks check nothing at run time, so a wrong name ends in a null reference
    /// and not in a failed assertion.
    /// </summary>
    static Slider SliderOf(BaseMenu menu, string name) =>
        menu.transform.Find($"Panel/Index/Sliders/{name}/Slider")!.gameObject.GetComponent<Slider>()!;

    /// <summary>
    /// Each switch object is named after the GameConfig field it sets, which is why callers pass
    /// nameof of that field.
    /// </summary>
    static Toggle SwitchOf(BaseMenu menu, string field) =>
        menu.transform.Find("Panel/Index/Switches/" + field)!.gameObject.GetComponent<Toggle>()!;

    [Fact]
    public void The_option_menu_shows_the_saved_values_and_writes_and_saves_what_the_player_sets()
    {
        using var scene = new MenuWorld();
        // These values are in place before the menu opens and differ from those set later, so
        // showing and writing are tested apart.
        GameWorld.MusicVolumeIs(0.25f);
        GameWorld.DifficultyIs(4);
        GameWorld.RealEndless();
        UIMgr.EnterOptionMenu();
        scene.Step();
        var menu = Assert.IsType<OptionMenu>(MenuWorld.Top);
        Assert.Same(GameAPP.canvasUp, menu.transform.parent);
        Assert.Equal(0.25f, SliderOf(menu, "MusicVolume").value);
        Assert.Equal(4f, SliderOf(menu, "Difficulty").value);
        Assert.True(SwitchOf(menu, nameof(GameConfig.realEndless)).isOn);
        Assert.Equal("极难模式", menu.transform.Find("Panel/Index/Sliders/Difficulty/Name")!.gameObject.GetComponent<UIText>()!.text);

        SliderOf(menu, "MusicVolume").value = 0.5f;
        SliderOf(menu, "SoundVolume").value = 0.75f;
        SliderOf(menu, "GameSpeed").value = 3f;
        SliderOf(menu, "Difficulty").value = 1f;
        scene.Click(SwitchOf(menu, nameof(GameConfig.autoEnterGame)));
        // Read before OK is pressed: moving a control writes to the config at once. The difficulty
        // is a float on the slider and arrives as the integer 1.
        var c = GameAPP.config;
        Assert.Equal((0.5f, 0.75f, 3f, 1), (c.gameMusicVolume, c.gameSoundVolume, c.gameSpeed, c.difficulty));
        Assert.True(c.autoEnterGame);

        scene.Click(menu, "Panel/OK");
        Assert.False(menu.Exists());
        Assert.IsType<MainMenu>(MenuWorld.Top);
        // Reads the file back from disk, so the saved values are checked apart from the config in
        // memory.
        using var saved = JsonDocument.Parse(File.ReadAllText(SaveInfo.Instance!.FilePath));
        var config = saved.RootElement.GetProperty("config");
        // Exact comparison works because 0.5, 0.75 and 3 have exact binary forms, which the trip
        // through text does not shift.
        Assert.Equal(0.5f, config.GetProperty("gameMusicVolume").GetSingle());
        Assert.Equal(0.75f, config.GetProperty("gameSoundVolume").GetSingle());
        Assert.Equal(3f, config.GetProperty("gameSpeed").GetSingle());
        Assert.Equal(1, config.GetProperty("difficulty").GetInt32());
        Assert.True(config.GetProperty("autoEnterGame").GetBoolean());
    }

    [Fact]
    public void While_the_option_menu_is_open_the_upper_canvas_keeps_all_of_it_in_view()
    {
        using var scene = new MenuWorld();
        var scaler = GameAPP.canvasUp!.gameObject.GetComponent<CanvasScaler>()!;
        UIMgr.EnterOptionMenu();
        Assert.Equal(CanvasScaler.ScreenMatchMode.Expand, scaler.screenMatchMode);
        // The scaler belongs to the canvas, which outlives the menu, so closing must put the match
        // mode back or later menus there would be scaled by Expand.
        MenuWorld.Top.PopMenu();
        Assert.Equal(CanvasScaler.ScreenMatchMode.MatchWidthOrHeight, scaler.screenMatchMode);
    }

    [Fact]
    public void On_a_skin_level_the_difficulty_is_held_at_five()
    {
        using var scene = new MenuWorld();
        // No level is entered; the level type alone is enough to lock the difficulty.
        GameWorld.LevelIs(LevelType.SkinLevel);
        UIMgr.EnterOptionMenu();
        scene.Step();
        var slider = SliderOf(MenuWorld.Top, "Difficulty");
        // Trying 1 must end at 5 in both the slider and the config. The check follows a step, so
        // it allows the value to be put back a frame later.
        slider.value = 1;
        scene.Step();
        Assert.Equal((5f, 5), (slider.value, GameAPP.config.difficulty));
        Assert.Equal("锁定", MenuWorld.Top.transform.Find("Panel/Index/Sliders/Difficulty/Name")!.gameObject.GetComponent<UIText>()!.text);
    }

    /// <summary>
    /// Entry leaves the level in its interlude, so the status is set to InGame by hand, and one
    /// step then runs with it.
    /// </summary>
    static Board EnterLevel(MenuWorld scene)
    {
        UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        scene.Step();
        return Board.Instance!;
    }

    [Theory]
    [InlineData(KeyCode.Escape)]
    [InlineData(KeyCode.Space)]
    [InlineData(KeyCode.None)]
    public void The_pause_menu_stops_the_clock_and_a_key_or_its_button_lets_the_level_run_on(KeyCode key)
    {
        using var scene = new MenuWorld();
        // With a speed of 2 the time scale goes 2, 0, 2, so resuming is seen to restore the chosen
        // speed and not a plain 1.
        GameWorld.GameSpeedIs(2);
        EnterLevel(scene);

        UIMgr.EnterPauseMenu();
        scene.Step();
        var pause = Assert.IsType<PauseMenu>(MenuWorld.Top);
        Assert.Same(pause, PauseMenu.Instance);
        Assert.Equal((GameStatus.Pause, 0f), (Services.App.Status, Time.timeScale));
        // The options are offered over a level.
        Assert.True(pause.lookOption!.activeSelf);

        // None stands for the row that uses the button instead of a key.
        if (key == KeyCode.None)
        {
            scene.Click(pause, "Panel/BackToGame");
        }
        else
        {
            scene.Input.Tap(key);
            scene.Step(2);
        }
        Assert.False(pause.Exists());
        Assert.Equal((GameStatus.InGame, 2f), (Services.App.Status, Time.timeScale));
        Assert.DoesNotContain(MenuWorld.Stack.menuStack, layer => layer.Any(m => m is PauseMenu));
    }

    [Fact]
    public void Keys_do_not_resume_while_the_options_cover_the_pause_menu()
    {
        using var scene = new MenuWorld();
        EnterLevel(scene);
        UIMgr.EnterPauseMenu();
        scene.Step();
        var pause = (PauseMenu)MenuWorld.Top;
        scene.Click(pause, "Panel/Option");
        var options = Assert.IsType<OptionMenu>(MenuWorld.Top);

        // Waits the same two steps that are enough to resume in the test above, so a wrong resume
        // would have shown by now.
        scene.Input.Tap(KeyCode.Escape);
        scene.Step(2);
        Assert.Equal((GameStatus.Pause, 0f), (Services.App.Status, Time.timeScale));
        Assert.True(pause.Exists());

        scene.Click(options, "Panel/OK");
        Assert.Same(pause, MenuWorld.Top);
        Assert.True(pause.Interactable);
        // The same key works once the options are gone, so it was the cover that held it back.
        scene.Input.Tap(KeyCode.Escape);
        scene.Step(2);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    [Fact]
    public void Quitting_through_the_check_dialog_ends_the_level_and_cancel_keeps_it()
    {
        using var scene = new MenuWorld();
        var board = EnterLevel(scene);
        UIMgr.EnterPauseMenu();
        scene.Step();
        var pause = MenuWorld.Top;

        scene.Click(pause, "Panel/Quit");
        Assert.Equal(UIType.PauseMenu_checkQuit, MenuWorld.Top.uIType);
        Assert.False(pause.Interactable);
        // Cancel comes first, to show that the same pause menu and the board survive it and that
        // the dialog can be opened again.
        scene.Click(MenuWorld.Top, "Panel/Cancel");
        Assert.Same(pause, MenuWorld.Top);
        Assert.True(board.Exists());

        scene.Click(pause, "Panel/Quit");
        scene.Click(MenuWorld.Top, "Panel/Confirm");
        Assert.False(board.Exists());
        Assert.Null(GameAPP.board);
        Assert.IsType<MainMenu>(MenuWorld.Top);
        // A single layer remains, so quitting removed the dialog, the pause menu and the level's
        // own menu together.
        Assert.Single(MenuWorld.Stack.menuStack);
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
    }

    [Fact]
    public void Restarting_builds_a_fresh_board_of_the_same_level()
    {
        using var scene = new MenuWorld();
        // Level 12 plays at night while level 1 plays by day, so the scene checked after the
        // restart also shows that the level was kept.
        UIMgr.EnterGame(LevelType.Advanture, 12, -1, null);
        GameWorld.StatusIs(GameStatus.InGame);
        var first = Board.Instance!;
        UIMgr.EnterPauseMenu();
        scene.Step();

        scene.Click(MenuWorld.Top, "Panel/Restart");
        scene.Click(MenuWorld.Top, "Panel/Confirm");

        Assert.False(first.Exists());
        var second = Board.Instance!;
        Assert.NotSame(first, second);
        Assert.Equal((LevelType.Advanture, 12, SceneType.Night), (GameAPP.theBoardType, GameAPP.theBoardLevel, second.sceneType));
        // The new board starts in the interlude again; the InGame status set by hand for the first
        // one does not carry over.
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        Assert.DoesNotContain(MenuWorld.Stack.menuStack, layer => layer.Any(m => m is PauseMenu || m.uIType == UIType.PauseMenu_checkRestart));
    }

    [Fact]
    public void Restarting_a_survival_level_drops_its_saved_round_and_starts_again_at_round_one()
    {
        using var scene = new MenuWorld();
        // The round the player reached last time, kept in the level's save.
        SaveInfo.Instance!.SaveSurvivalData(new SurvivalData
        {
            boardData = new SaveBoardData { isBoardSaved = true, theCurrentSurvivalRound = 3 },
        }, 2, -1);
        // The save above was stored under level 2 and -1, the same two values passed here, so
        // entry picks up round 3.
        UIMgr.EnterGame(LevelType.Survival, 2, -1, null);
        scene.StartFromChooser(PlantType.Peashooter);
        Assert.Equal(3, Board.Instance!.boardWaves.theCurrentSurvivalRound);
        UIMgr.EnterPauseMenu();
        scene.Step();

        scene.Click(MenuWorld.Top, "Panel/Restart");
        scene.Click(MenuWorld.Top, "Panel/Confirm");

        // Round 1 shows that the restarted level did not load the stored round 3.
        Assert.Equal(1, Board.Instance!.boardWaves.theCurrentSurvivalRound);
        // A missing save, missing board data and a cleared flag all count as not saved, through
        // the null checks and the final false.
        Assert.False(SaveInfo.Instance!.GetSurvivalData(2, -1)?.boardData?.isBoardSaved ?? false);
    }
}
