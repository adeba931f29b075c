using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Minigames.Zuma;

/// <summary>The chain game played again and again: each game stands alone, with one frog that fires one ball a click.</summary>
public class ZumaReplayTests
{
    // The three ways out of a game: its quit button, the lose menu's quit, the lose menu's try again.
    public static TheoryData<string> WaysOut => new() { "quit button", "lost and quit", "lost and tried again" };

    static void Leave(MenuWorld game, string way)
    {
        if (way == "quit button")
        {
            game.Click(MenuWorld.Top, "Buttons/Quit");
            return;
        }
        UIMgr.EnterLoseMenu("");
        game.Step();
        var lost = Assert.IsType<LoseMenu>(MenuWorld.Stack.Peak().First(m => m is LoseMenu));
        game.Click(lost, way == "lost and quit" ? "Panel/Quit" : "Panel/TryAgain");
    }

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void After_three_games_the_fourth_has_one_frog_and_one_click_fires_one_ball(string way)
    {
        using var game = Journeys.Start(seed: 63);
        for (int played = 0; played < 3; played++)
        {
            if (Lawnguard.Zuma.Instance == null)
            {
                UIMgr.EnterGame(LevelType.Challenge, UIMgr.ZumaLevel, -1, null);
            }
            game.Run(1f);
            Leave(game, way);
            game.Step(2);
        }
        if (Lawnguard.Zuma.Instance == null)
        {
            UIMgr.EnterGame(LevelType.Challenge, UIMgr.ZumaLevel, -1, null);
        }
        game.Run(1f);

        Assert.Single(Scene.AllInHierarchyOrder(), g => g.GetComponent<ZumaShooter>() != null);
        Assert.Single(Scene.AllInHierarchyOrder(), g => g.GetComponent<MapConfig>() != null);
        Assert.Single(Scene.AllInHierarchyOrder(), g => g.GetComponent<Lawnguard.Zuma>() != null);
        game.ClickWorld(new Vector3(3, 3, 0));
        var flying = ZumaShooter.Instance!.shootBallList.Where(b => b.Exists()).ToList();
        Assert.Single(flying);
        Assert.Equal(ZumaBall.BallStatus.Moving, flying[0]!.theBallStatus);
        Assert.Empty(game.Log.Errors);
    }
}
