/*
 * Enters an Abyss level and then an adventure level in one running game and reads the HUD counter
 * on each: the plant limits on the first, the enemy count on the second.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Abyss;

/// <summary>What the HUD shows of an Abyss lawn.</summary>
public class AbyssHudTests
{
    [Fact]
    public void The_counter_shows_the_lawns_three_limits_on_an_abyss_level_and_the_enemies_elsewhere()
    {
        using var game = Journeys.Start(resultPage: false);
        UIMgr.EnterGame(LevelType.AbyssLevel, 1, -1, null);
        var board = AbyssMenuTests.EnterPlay(game);
        var run = AbyssManager.Instance;
        // These two plants make the 2 in the counter's first line; neither counts towards the
        // super or ultimate limit, which both stay at 0.
        game.Plant(PlantType.Peashooter, 1, 1);
        game.Plant(PlantType.WallNut, 2, 2);
        // The counter shows once the start banner is over.
        game.RunFor(5f);
        var counter = Board.Instance.Hud!.GetComponentInChildren<UIZombieNum>(true)!;
        string expected = $"植物限制：2/{run.maxPlantCount}\n超级限制：0/{run.superPlantCount}\n究极限制：0/{run.ultiPlantCount}";
        Assert.Equal(expected, counter.t!.text);
        // Two reads must give the same object, so a getter that builds a new one on each call
        // fails here.
        Assert.Same(board.rules.Abyss.CounterLimits, board.rules.Abyss.CounterLimits);

        PauseMenu_Btn.LeaveLevel();
        UIMgr.EnterGame(LevelType.Advanture, 2, -1, null);
        AbyssMenuTests.EnterPlay(game, PlantType.Peashooter);
        game.RunFor(5f);
        Assert.Null(Board.Instance!.rules.Abyss.CounterLimits);
        Assert.StartsWith("场上敌人数量：", Board.Instance.Hud!.GetComponentInChildren<UIZombieNum>(true)!.t!.text);
    }
}
