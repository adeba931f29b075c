namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The synergy panel of an Invest run: each round's board shows one, and takes it away when the board goes.</summary>
public class SynergyPanelRoundsTests
{
    [Fact]
    public void Four_rounds_of_an_invest_run_leave_one_panel_the_current_boards()
    {
        using var world = new MenuWorld(seed: 14);
        GameWorld.SkipLevelTutor();
        var board = TravelRuns.EnterInvest(world);
        for (int round = 0; round < 3; round++)
        {
            board = world.NextTravelRoundThroughStore();
            if (MenuWorld.Top is TravelInvestMenu invest)
            {
                invest.Quit();
            }
            world.Step(3);
        }

        var panels = Scene.AllInHierarchyOrder().Where(g => g.GetComponent<SynergyDisplay>() != null).ToList();
        var panel = Assert.Single(panels);
        Assert.Same(board, panel.GetComponent<SynergyDisplay>()!.board);
        Assert.True(panel.transform.IsChildOf(GameAPP.canvasUp!));
        // At the left edge of the screen, as a panel straight on the upper canvas stands.
        var edge = RectTransform.Of(GameAPP.canvasUp!.gameObject).worldBounds.min.X;
        Assert.Equal(edge, RectTransform.Of(panel).worldBounds.min.X, 2);
        Assert.Empty(world.Log.Errors);
    }
}
