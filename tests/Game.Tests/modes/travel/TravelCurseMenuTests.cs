namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The offer to curse a run, opened from the start menu that holds the rogue run's intro.</summary>
public sealed class TravelCurseMenuTests : IDisposable
{
    readonly MenuWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Confirming_the_curse_closes_both_menus_lets_the_intro_go_on_and_the_sky_sun_comes_four_times_over()
    {
        var start = world.OpenRogueStart();
        world.Click(start, "Curse");
        var curse = Assert.IsType<TravelCurseMenu>(MenuWorld.Top);
        world.Click(curse, "Panel/Confirm");

        Assert.DoesNotContain(MenuWorld.Stack.Peak(), m => m is TravelCurseMenu or RogueStartMenu);
        var board = world.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        Assert.Equal(TravelDifficulty.Curse, TravelMgr.Instance.data.travelDifficulty);
        Assert.Equal(100, world.SkySun(board));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Going_back_from_the_curse_leaves_the_start_menu_and_an_uncursed_run()
    {
        var start = world.OpenRogueStart();
        world.Click(start, "Curse");
        world.Click(MenuWorld.Top, "Panel/Back");
        Assert.Same(start, MenuWorld.Top);
        world.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
        world.Click(start, "Confirm");
        var board = world.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        Assert.Equal(25, world.SkySun(board));
    }
}
