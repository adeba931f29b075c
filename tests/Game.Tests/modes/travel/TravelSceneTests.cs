/*
 * Enters Travel survival levels by number through UIMgr.EnterGame, steps the world once and then
 * reads what came up. The board and the run's data are reached through the static Board.Instance
 * and TravelMgr.Instance, so each MenuWorld is disposed before another is built. Two tests look at
 * the scene and its rows; the last also plays on into the round to look at the card bank.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>The lawn a Travel run's round is played on, the run entered from the menus.</summary>
public class TravelSceneTests
{
    [Theory]
    [InlineData(SurvivalLevel.ClassicTravel, SceneType.Day_6, 6)]
    [InlineData(SurvivalLevel.Travel_hell, SceneType.Day_6, 6)]
    [InlineData(SurvivalLevel.QuickTravel, SceneType.Day_6, 6)]
    [InlineData(SurvivalLevel.Travel_curse, SceneType.Day_6, 6)]
    // The imp king's route plays the newer scene of the round: a pool for the six-row day.
    [InlineData(SurvivalLevel.Travel_hell2, SceneType.Pool, 6)]
    [InlineData(SurvivalLevel.Travel_invest2, SceneType.Pool, 6)]
    // This run keeps the lawn of its own rules.
    [InlineData(SurvivalLevel.Travel2, SceneType.Day, 5)]
    public void The_first_round_is_played_on_the_scene_of_round_one(SurvivalLevel level, SceneType scene, int rows)
    {
        using var world = new MenuWorld(seed: 1);
        UIMgr.EnterGame(LevelType.Survival, (int)level, -1, null);
        world.Step();

        var board = Board.Instance!;
        Assert.Equal(scene, board.sceneType);
        Assert.Equal(rows, board.rowNum);
        // One cell stands for the lawn's water: column 3 of row 2 must be water on Pool and must
        // not be on Day_6 or Day.
        Assert.Equal(scene == SceneType.Pool, board.GetBoxType(3, 2) == BoxType.Water);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_random_run_draws_one_of_its_ten_scenes_and_lays_the_lawn_out_for_it()
    {
        var seen = new HashSet<SceneType>();
        for (int seed = 1; seed <= 6; seed++)
        {
            using var world = new MenuWorld(seed);
            UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.RandomTravel, -1, null);
            world.Step();
            var board = Board.Instance!;
            Assert.Contains(board.sceneType, MapData_cs.RandomTravelScenes);
            // The rows are looked up for the scene drawn, so a draw of any height passes if the
            // board agrees with its layout.
            Assert.Equal(MapData_cs.GetLayout(board.sceneType).Rows, board.rowNum);
            seen.Add(board.sceneType);
        }
        // A draw stuck on one scene would pass the checks in the loop; two different scenes among
        // the six seeds rule that out.
        Assert.True(seen.Count > 1);
    }

    [Fact]
    public void The_second_run_holds_the_bag_of_every_card_from_its_entry_and_keeps_it_open_in_play()
    {
        using var world = new MenuWorld(seed: 1);
        GameWorld.SkipLevelTutor();
        UIMgr.EnterGame(LevelType.Survival, (int)SurvivalLevel.Travel2, -1, null);
        world.Step();
        Assert.Contains(AdvBuff.全副武装, TravelMgr.Instance.data.advBuffs);

        world.RunUntil(() => Services.Status == GameStatus.InGame, 30, "play");
        world.RunFor(10f);
        Assert.True(InGameUI.Instance!.ShowCardBank!.activeSelf);
        Assert.Empty(world.Log.Errors);
    }
}
