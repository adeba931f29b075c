/*
 * Enters a day level through MenuWorld, presses HUD buttons with real pointer clicks or the B key,
 * and reads the result from the top menu, the app status, the time scale or the board. Play and
 * Press do the shared work: Play starts the level with one Peashooter card, and Press shows a
 * button and clicks it. Buttons supplies the path and job for each case of the main test. The
 * others cover the bag key, a held tool, choosing the last cards again and the talent tree.
 */
namespace Lawnguard.Tests.Ui.Hud;

/// <summary>
/// The HUD's plain buttons on a day level entered from the title screen: each button clicked through the pointer
/// does what its number says, and none acts while the pointer holds a tool.
/// </summary>
public sealed class HudButtonTests : IDisposable
{
    readonly MenuWorld game = new();

    public void Dispose() => game.Dispose();

    InGameUI Hud => Board.Instance.Hud!;

    Board Play()
    {
        // The first lawn's lesson would talk over the buttons' messages.
        GameWorld.SkipLevelTutor();
        var board = game.EnterDayLevel(1, PlantType.Peashooter);
        game.Step(10);
        return board;
    }

    /// <summary>
    /// The path is relative to the HUD. The button and each parent below the HUD are switched on,
    /// since a child of an inactive object stays hidden, and one step passes before the click so
    /// that the change takes effect.
    /// </summary>
    void Press(string path)
    {
        var button = Hud.transform.Find(path) ?? throw new InvalidOperationException("no " + path);
        // The board decides which buttons show; the test shows the one it presses.
        for (var t = button; t != null && t != Hud.transform; t = t.parent)
        {
            t.gameObject.SetActive(true);
        }
        game.Step();
        game.Click(button);
    }

    /// <summary>
    /// The first value is the button's path, the second picks a case in Each_button_does_its_job; a
    /// new row needs its own case there.
    /// </summary>
    public static TheoryData<string, string> Buttons() => new()
    {
        { "IngameMenu", "pause" },
        { "LookAlmanac", "almanac" },
        { "CameraCtrl/ZoomOut", "zoom" },
        { "CameraCtrl/DragDirection", "drag" },
        { "ShowCardBank", "chooser" },
        { "ShowPlantHealth", "plant health" },
        { "ShowZombieHealth", "zombie health" },
        { "StartBattle", "battle" },
        { "ChangeGlove", "glove" },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_does_its_job(string path, string job)
    {
        var board = Play();
        // Both values are read before the press, because the drag and zoom buttons change them.
        bool flip = GameAPP.mouseFlip;
        float size = Camera.main!.orthographicSize;
        Press(path);
        switch (job)
        {
            case "pause":
                Assert.IsType<PauseMenu>(MenuWorld.Top);
                Assert.Equal(0f, Time.timeScale);
                break;
            case "almanac":
                Assert.IsType<Lawnguard.Almanac>(MenuWorld.Top);
                break;
            case "zoom":
                Assert.Equal(size + 1, Camera.main.orthographicSize, 3);
                // The first press widens the view by 1. At the limit the next press goes back to
                // the configured size instead of going further.
                Camera.main.orthographicSize = InGameBtn.ZoomLimit;
                Press(path);
                Assert.Equal(GameAPP.config.cameraSize, Camera.main.orthographicSize, 3);
                break;
            case "drag":
                Assert.Equal(!flip, GameAPP.mouseFlip);
                break;
            case "chooser":
                Assert.True(Hud.Bottom!.activeSelf);
                Assert.Equal(GameStatus.Selecting, Services.App.Status);
                // The same button closes the chooser, and play goes on.
                Press(path);
                Assert.False(Hud.Bottom.activeSelf);
                Assert.Equal(GameStatus.InGame, Services.App.Status);
                break;
            case "plant health":
                Assert.Equal(1, board.boardHealthLabels.showPlantHealth);
                break;
            case "zombie health":
                Assert.True(board.boardHealthLabels.showZombieHealth);
                break;
            case "battle":
                Assert.False(Hud.StartBattle!.activeSelf);
                // The button brings the next wave to 3 s away; the range leaves room for the time
                // that runs off before the check.
                Assert.InRange(board.boardWaves.timeUntilNextWave, 2.8f, 3f);
                break;
            case "glove":
                Assert.True(Glove.Instance!.isZombie);
                break;
        }
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_key_B_opens_and_closes_the_bag_while_its_button_shows_and_not_while_paused()
    {
        // Developer mode shows the bag button on every level.
        GameWorld.DeveloperMode();
        Play();
        Assert.True(Hud.ShowCardBank!.activeInHierarchy);
        Assert.False(Hud.Bottom!.activeSelf);

        game.Input.Tap(KeyCode.B);
        game.Step(2);
        Assert.True(Hud.Bottom.activeSelf);
        Assert.Equal(GameStatus.Selecting, Services.App.Status);
        // The open bag stops game time, and closing it has to bring back the configured speed
        // rather than a plain 1.
        Assert.Equal(0f, Time.timeScale);

        game.Input.Tap(KeyCode.B);
        game.Step(2);
        Assert.False(Hud.Bottom.activeSelf);
        Assert.Equal(GameStatus.InGame, Services.App.Status);
        Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);

        // The pause menu is on top now, so the key must neither open the bag nor change the status
        // from Pause.
        UIMgr.EnterPauseMenu();
        game.Step();
        game.Input.Tap(KeyCode.B);
        game.Step(2);
        Assert.False(Hud.Bottom.activeSelf);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
    }

    [Fact]
    public void With_a_tool_held_a_button_neither_sounds_nor_acts()
    {
        Play();
        // A day level has no talents to look at.
        Assert.False(Hud.lookTalent!.activeSelf);
        game.Click(ShovelMgr.Instance!);
        Assert.Same(ShovelMgr.Instance!.gameObject, Mouse.Instance!.theItemOnMouse);
        // Forgets the sounds made so far, so that the check below can only hear the click on the
        // menu button.
        SoundManager.currentSoundCount.Clear();
        var menu = Hud.IngameMenu!.GetComponent<InGameBtn>()!;
        game.Click(menu);
        Assert.IsNotType<PauseMenu>(MenuWorld.Top);
        Assert.False(GameWorld.Played(SoundType.GraveButton));
        Assert.Equal(GameStatus.InGame, Services.App.Status);
    }

    /// <summary>
    /// Play starts the level with a single Peashooter. The test leaves, enters a level again
    /// through the menus and waits for the chooser, so that the button has a last choice to bring
    /// back.
    /// </summary>
    [Fact]
    public void The_last_cards_button_chooses_again_what_the_last_level_started_with()
    {
        Play();
        game.QuitFromPauseMenu();
        Assert.IsType<MainMenu>(MenuWorld.Top);
        game.Click(MenuWorld.Top, "Buttons/EnterChallengeMenu");
        game.Click(MenuWorld.Top, "Board/Pages/Adventure/Slot1/Level1/Button");
        game.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, 20, "seed chooser");
        game.Step(120);
        // The bank must be empty first, or the Peashooter found below might not come from the
        // button.
        Assert.Empty(Hud.Cards);
        game.Click(Hud.Bottom!.transform.Find("Panel/ReselectCard")!);
        Assert.Equal(new[] { PlantType.Peashooter }, Hud.Cards.Select(c => c.thePlantType));
    }

    [Fact]
    public void The_talent_button_shows_on_star_adventure_levels_and_opens_the_tree_over_the_pause_menu()
    {
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.StarAdvanture, (int)AdvantureLevel.Day1, -1, null);
        // The level is entered directly, without choosing cards, so the status is set by hand.
        GameWorld.StatusIs(GameStatus.InGame);
        game.Step(2);
        Assert.True(Hud.lookTalent!.activeSelf);
        game.Click(Hud.lookTalent.GetComponent<UIButton>()!);
        Assert.IsType<AdvantureStarMenu>(MenuWorld.Top);
        // The talent tree is the top menu, and the pause menu has to lie in a layer of the stack
        // as well, which keeps the game paused.
        Assert.Contains(MenuWorld.Stack.menuStack, layer => layer[0] is PauseMenu);
        Assert.Equal(GameStatus.Pause, Services.App.Status);
    }
}
