/*
 * Follows the curse offer by clicks along its two ways in, the Hell run's menu and the rogue start
 * menu, and checks the run that results. OpenHellRun brings a test to the first,
 * world.OpenRogueStart to the second. After the offer is confirmed, declined or passed over,
 * StartFromChooser carries the run onto its board, where the difficulty, the leader or the sky's
 * sun shows whether the curse took hold. The Hell and rogue tests each include an uncursed run as
 * a control.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The offer to curse a run: opened from the menu that holds a Hell run's intro, or from the rogue run's start
/// menu, which holds that run's intro.
/// </summary>
public sealed class TravelCurseMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>Title → 旅行模式 → 经典旅行 → the ready-made Hell run → a new game: its intro waits on the Hell menu.</summary>
    TravelGameMenu OpenHellRun()
    {
        GameWorld.AdventureWon(MainMenu.AbyssUnlockLevel);
        world.Click(MenuWorld.Top, "Buttons/SwitchTravelMode");
        world.Click(MenuWorld.Top, "Buttons/EnterClassicTravel");
        // Looked up by difficulty so that reordering the presets does no harm. With no Hell preset
        // FindIndex gives -1, and the click would ask for a node named Preset-1.
        int hell = Array.FindIndex(TravelMenu.Presets, p => p.difficulty == TravelDifficulty.Hell);
        world.Click(Assert.IsType<TravelMenu>(MenuWorld.Top), $"Panel/PresetPage/Preset{hell}");
        world.Click(Assert.IsType<SaveMenu>(MenuWorld.Top), "Panel/NewGame");
        world.RunUntil(() => MenuWorld.Top is TravelGameMenu, 20, "the Hell run's menu");
        // The intro waits: the chooser does not open while the menu is up.
        world.RunFor(5);
        Assert.IsType<TravelGameMenu>(MenuWorld.Top);
        // Five seconds on, the status is still the interlude, which shows that the menu holds the
        // run back and is not merely drawn over it.
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
        return (TravelGameMenu)MenuWorld.Top;
    }

    [Fact]
    public void Confirming_the_curse_over_a_Hell_runs_intro_makes_it_a_Curse_run_with_the_same_route_and_process()
    {
        var hell = OpenHellRun();
        var run = TravelMgr.Instance.data;
        // Copied before the curse, since run is the live object and is read again at the end.
        // Those later reads also rely on the curse changing this object rather than replacing it.
        var (boss, process) = (run.routeBossType, run.travelProcess);
        Assert.Equal(TravelDifficulty.Hell, run.travelDifficulty);

        world.Click(hell, "Panel/Curse");
        world.Click(Assert.IsType<TravelCurseMenu>(MenuWorld.Top), "Panel/Confirm");

        // One confirmation closes both menus, so the run goes on without a click on Start.
        Assert.DoesNotContain(MenuWorld.Stack.Peak(), m => m is TravelCurseMenu or TravelGameMenu);
        world.StartFromChooser(() => MenuWorld.Top is MultipleChoiceMenu, PlantType.Peashooter);
        Assert.Equal((boss, TravelDifficulty.Curse, process), (run.routeBossType, run.travelDifficulty, run.travelProcess));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Starting_a_Hell_run_from_its_menu_keeps_it_a_Hell_run()
    {
        var hell = OpenHellRun();

        // The control for the test above: the same menu left by Start, with the curse never
        // opened.
        world.Click(hell, "Panel/Start");

        world.StartFromChooser(() => MenuWorld.Top is MultipleChoiceMenu, PlantType.Peashooter);
        Assert.Equal(TravelDifficulty.Hell, TravelMgr.Instance.data.travelDifficulty);
    }

    [Fact]
    public void Confirming_the_curse_on_the_rogue_start_menu_starts_the_run_with_its_leader_and_the_sky_sun_comes_four_times_over()
    {
        var start = world.OpenRogueStart();
        // With a leader already chosen, confirming the curse starts the run by itself; the start
        // menu's own Confirm is not clicked.
        world.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
        world.Click(start, "Curse");
        var curse = Assert.IsType<TravelCurseMenu>(MenuWorld.Top);
        world.Click(curse, "Panel/Confirm");

        Assert.DoesNotContain(MenuWorld.Stack.Peak(), m => m is TravelCurseMenu or RogueStartMenu);
        var board = world.StartFromChooser(PlantType.Peashooter);
        // Puts the next wave far off so that no zombies come while the sun is measured.
        board.NextWaveIn(1e6f);
        Assert.Equal(LeaderType.UltimateChomper, RogueManager.Instance.leaderType);
        // One lawn shooter per row is this leader's mark on the board, showing that the choice
        // made before the curse was applied. Exists is tested first because the array may hold
        // empty places.
        Assert.Equal(board.rowNum, board.mowerArray.Count(m => m.Exists() && m!.theMowerType == MowerType.LawnShooter));
        Assert.Equal(TravelDifficulty.Curse, TravelMgr.Instance.data.travelDifficulty);
        // Four times the 25 that the uncursed run in the last test collects.
        Assert.Equal(100, world.SkySun(board));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_curse_confirmed_before_a_leader_is_chosen_keeps_the_start_menu_until_one_is()
    {
        var start = world.OpenRogueStart();
        world.Click(start, "Curse");
        world.Click(MenuWorld.Top, "Panel/Confirm");

        // Without a leader the confirmation cannot start the run: the same start menu instance
        // returns to the top with a message.
        Assert.Same(start, MenuWorld.Top);
        Assert.Equal(RogueStartMenu.NoLeaderText, GameWorld.Message);
        world.Click(start, "Leader" + (int)LeaderType.UltimateGatling);
        // The start menu's Confirm is needed here, as the curse was confirmed too early to start
        // the run. The curse is kept all the same, and the final check finds it beside the new
        // leader.
        world.Click(start, "Confirm");
        world.StartFromChooser(PlantType.Peashooter);
        Assert.Equal((LeaderType.UltimateGatling, TravelDifficulty.Curse),
            (RogueManager.Instance.leaderType, TravelMgr.Instance.data.travelDifficulty));
    }

    [Fact]
    public void Going_back_from_the_curse_leaves_the_start_menu_and_an_uncursed_run()
    {
        var start = world.OpenRogueStart();
        world.Click(start, "Curse");
        world.Click(MenuWorld.Top, "Panel/Back");
        // Back must uncover the same menu instance, not open a fresh one.
        Assert.Same(start, MenuWorld.Top);
        world.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
        world.Click(start, "Confirm");
        var board = world.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        Assert.Equal(25, world.SkySun(board));
    }
}
