/*
 * Walks Travel mode and the survival menu by clicking objects at their menu paths, then checks the
 * result in shared game state such as MenuWorld.Top, TravelMgr.Instance.data and GameAPP. A run
 * goes from the title to the Travel menu, the save menu's new game, the plant chooser and then
 * play, and each step needs the menu the last one opened. OpenTravelStart and NewRunHolds are the
 * two halves of that path, so a test between them only has to click the start it is about. The
 * longest test goes on through a won round, the buff choice, a rebuilt board and the pause menu.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The Travel mode as a player walks it: from the title screen into a run, through a round, and back.</summary>
public sealed class TravelWalkTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each InlineData row, so every
    /// case gets its own world and Dispose ends it.
    /// </summary>
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The path is built from enum member names passed by nameof, so the toggle objects on the
    /// custom page must be named exactly like those members.
    /// </summary>
    void Choose(TravelMenu menu, string group, string member) =>
        world.Click(menu, $"Panel/CustomPage/{group}/{member}/Toggle/Background");

    [Fact]
    public void The_Travel_form_is_locked_until_adventure_45_is_won()
    {
        world.Click(MenuWorld.Top, "Buttons/SwitchTravelMode");
        Assert.Equal(MainMenu.AbyssLocked, Assert.IsType<OtherMenu>(MenuWorld.Top).text1!.text);
        world.Click(MenuWorld.Top, "Panel/OK");
        Assert.IsType<MainMenu>(MenuWorld.Top);
        Assert.False(GameAPP.TravelMenu);
    }

    [Fact]
    public void Title_to_a_custom_run_through_its_first_round_and_back_to_the_title()
    {
        // Has to come before the click: without the won level the same button opens the locked
        // message, as the test above shows.
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        world.Click(MenuWorld.Top, "Buttons/SwitchTravelMode");
        Assert.Equal("MainMenu_travel", MenuWorld.Top.gameObject.name);
        world.Click(MenuWorld.Top, "Buttons/EnterClassicTravel");
        var start = Assert.IsType<TravelMenu>(MenuWorld.Top);

        // A boss without a route does not read; the start is refused until a route is chosen.
        world.Click(start, "Panel/ChangePage");
        // Clears the route on the toggles themselves; the step then lets the menu take in the
        // change before the start is clicked.
        start.routeGroups!.SetAllTogglesOff();
        world.Step();
        world.Click(start, "Panel/Start");
        Assert.Equal(TravelMenu.InvalidText, InGameText.OnScreen.textMesh!.text);
        Choose(start, "Route", nameof(ZombieType.UltimateGargantuar));
        Choose(start, "Difficulty", nameof(TravelDifficulty.Hell));
        Choose(start, "Process", nameof(TravelProcess.Fast));
        world.Step();
        // Reads false once route, difficulty and process are all chosen, and the start click that
        // follows is accepted, so true must not be taken to mean a good choice.
        Assert.False(start.inputVaild);
        world.Click(start, "Panel/Start");

        var saves = Assert.IsType<SaveMenu>(MenuWorld.Top);
        world.Click(saves, "Panel/NewGame");
        world.StartHellRun();
        // This run opens a choice before play, so the wait ends at that menu and not at the InGame
        // status.
        var board = world.StartFromChooser(() => MenuWorld.Top is MultipleChoiceMenu, PlantType.Peashooter);
        var run = TravelMgr.Instance.data;
        Assert.Equal((ZombieType.UltimateGargantuar, TravelDifficulty.Hell, TravelProcess.Fast),
            (run.routeBossType, run.travelDifficulty, run.travelProcess));
        Assert.Equal(SurvivalLevel.CustomTravel, (SurvivalLevel)GameAPP.theBoardLevel);
        world.Step();
        world.Click(((MultipleChoiceMenu)MenuWorld.Top).windows.First(w => w.title!.text == "至极手速"));
        Assert.Contains(AdvBuff.至极手速, run.advBuffs);

        // The round is won: the lawn is clear after its last wave.
        foreach (var zombie in board.zombieArray.ToArray())
        {
            zombie?.Die(2);
        }
        board.AtWave(board.boardWaves.theMaxWave);
        world.RunUntil(() => MenuWorld.Top is TravelBuffMenu, 30, "the buff choice");
        var choice = (TravelBuffMenu)MenuWorld.Top;
        world.Step();
        // The round count is already 2 while the choice is still open on the first board, before
        // the new one is built.
        Assert.Equal(2, board.boardWaves.theCurrentSurvivalRound);
        // Must be read before the click: taking the first option refills the same slot with a
        // debuff, which the next lines read and take in turn.
        var buff = choice.options[0].buff;
        world.Click(choice.options[0]);
        var entry = choice.options[0].buff;
        Assert.IsType<TravelDebuff>(entry);
        world.Click(choice.options[0]);

        // Round 2 is a fresh board built from the save, holding what was taken.
        world.RunUntil(() => Board.Instance != null && !ReferenceEquals(Board.Instance, board), 30, "round 2");
        world.StartFromChooser(() => Services.App.Status == GameStatus.InGame);
        // Read again so that the checks look at the data in use in round 2, not at the reference
        // held since round 1.
        run = TravelMgr.Instance.data;
        Assert.Equal(2, Board.Instance!.boardWaves.theCurrentSurvivalRound);
        Assert.Contains((TravelDebuff)entry!, run.travelDebuffs);
        Assert.Contains(AdvBuff.至极手速, run.advBuffs);
        // The first option may be of either buff kind, each kept in its own list; a buff of
        // neither kind fails here.
        Assert.True(buff is AdvBuff a ? run.advBuffs.Contains(a) : buff is UltiBuff u && run.ultiBuffs.Contains(u), $"{buff} kept");

        UIMgr.EnterPauseMenu();
        world.Step();
        world.Click(MenuWorld.Top, "Panel/Quit");
        world.Click(MenuWorld.Top, "Panel/Confirm");
        world.Step();
        Assert.Equal(GameStatus.OutGame, Services.App.Status);
        Assert.Contains(MenuWorld.Stack.menuStack, layer => layer[0] is MainMenu || layer[0] is TravelMenu);
    }

    /// <summary>
    /// Leaves the menu on the page it opens with, which the callers check is the preset page.
    /// </summary>
    TravelMenu OpenTravelStart()
    {
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        world.Click(MenuWorld.Top, "Buttons/SwitchTravelMode");
        world.Click(MenuWorld.Top, "Buttons/EnterClassicTravel");
        return Assert.IsType<TravelMenu>(MenuWorld.Top);
    }

    // The new game of the save menu the start opened, into play: the run holds the route, difficulty and process.
    void NewRunHolds(ZombieType boss, TravelDifficulty difficulty, TravelProcess process)
    {
        var saves = Assert.IsType<SaveMenu>(MenuWorld.Top);
        Assert.Equal(SurvivalLevel.CustomTravel, saves.theLevel);
        world.Click(saves, "Panel/NewGame");
        // Only a Hell run has this extra step between the new game and the chooser.
        if (difficulty == TravelDifficulty.Hell)
        {
            world.StartHellRun();
        }
        // Stops at play or at any menu that covers it, since a run may open with a choice, as the
        // Hell run above does.
        world.StartFromChooser(() => Services.App.Status == GameStatus.InGame || MenuWorld.Top is not InGameUI, PlantType.Peashooter);
        var run = TravelMgr.Instance.data;
        Assert.Equal((boss, difficulty, process), (run.routeBossType, run.travelDifficulty, run.travelProcess));
        Assert.Equal(SurvivalLevel.CustomTravel, (SurvivalLevel)GameAPP.theBoardLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_ready_made_run_of_the_preset_page_starts_with_its_route_difficulty_and_process(int index)
    {
        // The index both names the button and picks the entry of Presets, so Preset2 must start
        // Presets[2]; reordering one without the other fails here.
        var start = OpenTravelStart();
        Assert.True(start.presetPage!.activeSelf);

        world.Click(start, $"Panel/PresetPage/Preset{index}");

        Assert.NotEqual(TravelMenu.InvalidText, InGameText.OnScreen.textMesh?.text);
        var preset = TravelMenu.Presets[index];
        NewRunHolds(preset.boss, preset.difficulty, preset.process);
    }

    [Fact]
    public void The_start_button_under_the_preset_page_of_a_first_visit_starts_the_run_the_custom_page_shows()
    {
        // The program has just started: no choice has been read yet.
        TravelMenu.config = new TravelMenu.TravelConfig();
        // The config is static, so it is replaced before the menu opens; otherwise the choices of
        // an earlier test could be the ones shown.
        var start = OpenTravelStart();
        Assert.True(start.presetPage!.activeSelf);

        world.Click(start, "Panel/Start");

        Assert.NotEqual(TravelMenu.InvalidText, InGameText.OnScreen.textMesh?.text);
        // The preset page is on screen, yet the start takes the custom page's defaults: the first
        // route, with Normal for both difficulty and process.
        NewRunHolds(TravelMenu.Routes[0].boss, TravelDifficulty.Normal, TravelProcess.Normal);
    }

    [Fact]
    public void The_survival_menu_pages_through_its_levels_and_a_level_opens_its_save_menu()
    {
        world.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        var menu = Assert.IsType<SurvivalMenu>(MenuWorld.Top);
        var all = SurvivalMenu.Pages.SelectMany(p => p.levels).ToList();
        // Equal counts prove that no level is listed twice, within a page or across pages; the
        // captions below need to differ only within their own page.
        Assert.Equal(all.Count, all.Distinct().Count());
        Assert.Contains(SurvivalLevel.OriginalEndless, SurvivalMenu.Pages[1].levels);
        Assert.Contains(SurvivalLevel.CustomTravel, SurvivalMenu.Pages[2].levels);
        Assert.All(SurvivalMenu.Pages, p => Assert.Equal(p.levels.Length, p.levels.Select(SurvivalMenu.Caption).Distinct().Count()));

        world.Click(menu, "Next");
        int level = (int)SurvivalLevel.OriginalEndless;
        // One click on Next leads from the first page to Page1, and the slot and button names
        // carry the level's enum number.
        world.Click(menu, $"Board/Pages/Page1/Slot{level}/Level{level}/Button");
        var saves = Assert.IsType<SaveMenu>(MenuWorld.Top);
        Assert.Equal(SurvivalLevel.OriginalEndless, saves.theLevel);
        world.Click(saves, "Panel/NewGame");
        var board = world.StartFromChooser(PlantType.Peashooter);
        Assert.Equal(level, GameAPP.theBoardLevel);
        Assert.Equal(LevelType.Survival, GameAPP.theBoardType);
        Assert.Equal(1, board.boardWaves.theCurrentSurvivalRound);
    }

    [Fact]
    public void The_survival_menu_leads_back_to_the_title()
    {
        world.Click(MenuWorld.Top, "Buttons/EnterSurvivalMenu");
        world.Click(MenuWorld.Top, "Back");
        // The title being on top again shows that the survival menu was closed and not left
        // covering it.
        Assert.IsType<MainMenu>(MenuWorld.Top);
    }
}
