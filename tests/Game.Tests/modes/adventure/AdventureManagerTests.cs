/*
 * Exercises the star-adventure mode on a real board, from the settings applied when a stage is
 * entered, through start bonuses, to the mission's end and the recorded win. Each test builds a
 * world with StarStage.World, edits the shared static AdvantureConfig.data, and only then calls
 * EnterStage, because the board and its manager read that record as the stage begins. PlayStage
 * carries on into play, and Step advances the frames in which bonuses land and missions are
 * judged. Results are read from the board, from AdvantureManager.Instance and from the on-screen
 * toast.
 */
namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>The star-adventure board set-up, its manager's start bonuses and win record, and the mission's states.</summary>
public class AdventureManagerTests
{
    /// <summary>
    /// The last column is the key of the expected strength table. Hard mode moves Day3 from 1 to 3,
    /// yet Night_sub4 in hard mode expects 0, so the key is not simply a base plus 2 on each level.
    /// </summary>
    [Theory]
    [InlineData(AdvantureLevel.Day3, false, false, 1)]
    [InlineData(AdvantureLevel.Day3, true, false, 3)]
    [InlineData(AdvantureLevel.Day_sub6, false, false, 1)]
    [InlineData(AdvantureLevel.Night_sub4, true, false, 0)]
    [InlineData(AdvantureLevel.Day3, true, true, 3)]
    public void The_zombie_strength_table_follows_the_scene_and_hard_mode(AdvantureLevel level, bool hard, bool endless, int key)
    {
        using var game = StarStage.World();
        AdvantureConfig.data.hardMode = hard;
        game.EnterStage(level);
        var board = game.Board;
        // EnterStage has already built the table without the endless flag, so the settings are run
        // again by hand once the flag is on. Endless then gives a single entry, for example key 3
        // with weight 100, instead of the table stored under key 3.
        if (endless)
        {
            board.SetFlags(f => f with { isEndless = true });
            AdvantureConfig.Advanture2Setting(board, (int)level);
        }

        Assert.Equal(hard, board.boardTag.disableMower);
        var expected = endless ? new Dictionary<int, int> { [key] = 100 } : ZombieLevelDictionary.GetZombieLevelProbabilitySmart(key);
        // Both sides are sorted by key because a dictionary promises no order; only the contents
        // should decide the result.
        Assert.Equal(expected.OrderBy(e => e.Key), board.boardData.zombieLevelDic!.OrderBy(e => e.Key));
        Assert.Equal(hard, AdvantureManager.Instance!.hardMode);
        Assert.Equal(level, AdvantureManager.Instance!.level);
    }

    [Fact]
    public void Won_night_awards_lengthen_the_wait_for_waves()
    {
        using var plain = StarStage.World();
        plain.EnterStage(AdvantureLevel.Day1);
        // The baseline numbers are copied out here because the first world is closed before the
        // second one opens.
        float firstWave = plain.Board.boardWaves.timeUntilNextWave, interval = plain.Board.config.waveInterval;
        // The worlds work on shared static state, so the first must be gone before the next is
        // built. The using declaration disposes it once more at the end of the method, so Dispose
        // has to accept a second call.
        plain.Dispose();

        using var game = StarStage.World();
        AdvantureConfig.data.MissonComplete(AdvantureLevel.Night2, MissionResult.First);
        AdvantureConfig.data.MissonComplete(AdvantureLevel.Night4, MissionResult.First);
        game.EnterStage(AdvantureLevel.Day1);
        // The two awards together add 5 to the first wait and 5 to the interval between waves. The
        // test fixes the sum, not which award gives which part.
        Assert.Equal((firstWave + 5, interval + 5), (game.Board.boardWaves.timeUntilNextWave, game.Board.config.waveInterval));
    }

    [Fact]
    public void Day1_starts_with_1500_sun_and_the_sun_talents_add_to_it()
    {
        using var game = StarStage.World();
        AdvantureConfig.data.GetTalent(TalentType.更多阳光);
        AdvantureConfig.data.GetTalent(TalentType.光合作用);
        AdvantureConfig.data.GetTalent(TalentType.射击训练);
        game.EnterStage(AdvantureLevel.Day1);
        // Entering the stage gives only the level's own 1500 sun. The talents pay out on the first
        // step, so both the sun and the strike value are read before it and again after it: 1500 +
        // 75 = 1575.
        Assert.Equal(1500, game.Board.boardPurse.theSun);
        float strike = game.Board.combat.bulletStrikeP;
        game.Step();
        Assert.Equal(1575, game.Board.boardPurse.theSun);
        Assert.Equal(strike + 10, game.Board.combat.bulletStrikeP);
    }

    /// <summary>
    /// A null basePlant means that no plant may stand at the origin. PoolEndless is that case,
    /// though its start sun must still rise by 75.
    /// </summary>
    [Theory]
    [InlineData(AdvantureLevel.Day4, PlantType.WallNut)]
    [InlineData(AdvantureLevel.Day1, PlantType.Peashooter)]
    [InlineData(AdvantureLevel.PoolEndless, null)]
    public void Won_day_awards_give_start_plants_except_on_the_endless_level_and_start_sun_everywhere(AdvantureLevel level,
        PlantType? basePlant)
    {
        // Start sun depends on the level, so a run without awards supplies the number that the 75
        // is added to.
        using var plain = StarStage.World();
        plain.EnterStage(level).PlayStage();
        int sun = plain.Board.boardPurse.theSun;
        plain.Dispose();

        using var game = StarStage.World();
        AdvantureConfig.data.MissonComplete(AdvantureLevel.Day1, MissionResult.First);
        AdvantureConfig.data.MissonComplete(AdvantureLevel.Day2, MissionResult.First);
        game.EnterStage(level).PlayStage();

        var atOrigin = Lawnf.Get1x1Plants(0, 0).Select(p => p.thePlantType).ToList();
        // The whole list is compared, so a second plant on the cell fails the test just as a
        // missing one does.
        Assert.Equal(basePlant is { } kind ? new[] { kind } : Array.Empty<PlantType>(), atOrigin);
        Assert.Equal(sun + 75, game.Board.boardPurse.theSun);
    }

    [Fact]
    public void The_second_day2_award_plants_a_sunflower_in_the_second_row()
    {
        using var game = StarStage.World();
        AdvantureConfig.data.MissonComplete(AdvantureLevel.Day2, MissionResult.Second);
        game.EnterStage(AdvantureLevel.Day3).PlayStage();
        Assert.Equal(PlantType.SunFlower, Assert.Single(Lawnf.Get1x1Plants(0, 1)).thePlantType);
        // Only the Day2 award was recorded, so the first row, where the Day1 award would plant,
        // has to stay empty.
        Assert.Empty(Lawnf.Get1x1Plants(0, 0));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_collected_trophy_records_the_win_and_a_finished_mission_becomes_the_award(bool missionDone, bool hard)
    {
        using var game = StarStage.World();
        AdvantureConfig.data.hardMode = hard;
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        // The ten plants must be down, and a step taken, before the trophy appears; the same
        // planting done after it no longer completes the mission.
        if (missionDone)
        {
            game.PlantRows(PlantType.Peashooter, 10);
            game.Step();
        }
        var trophy = Lawnf.SetAward(game.Board, Vector2.Zero, false, false)!;
        game.Step();
        // The trophy being out is enough to end the mission, one step later and before anyone
        // clicks it. The click is what writes the win into the record.
        Assert.True(AdvantureManager.Instance!.mission!.end);
        trophy.Clicked();

        var data = AdvantureConfig.data;
        Assert.Equal(new[] { AdvantureLevel.Day1 }, data.levelCompleted);
        // A hard win is entered in both lists, a normal win only in levelCompleted.
        Assert.Equal(hard ? new[] { AdvantureLevel.Day1 } : Array.Empty<AdvantureLevel>(), data.levelCompletedHard);
        Assert.Equal(missionDone, AdvantureData.GetResult(AdvantureLevel.Day1, MissionResult.First));
        Assert.Equal(missionDone ? 1 : 0, data.missionDatas.Count);
        // The sunflower comes from winning the level, so it is unlocked even when the mission was
        // not done.
        Assert.True(AdvantureConfig.CheckPlantUnlock(PlantType.SunFlower));
    }

    [Fact]
    public void A_mission_completed_after_the_trophy_is_out_counts_only_when_held_to_the_end()
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        Lawnf.SetAward(game.Board, Vector2.Zero, false, false);
        game.Step();
        game.PlantRows(PlantType.Peashooter, 10);
        game.Step(2);
        // The planting that would have completed the mission came after its end, so two further
        // steps still leave the result at Nothing.
        Assert.Equal((false, MissionResult.Nothing), (AdvantureManager.Instance!.mission!.complete, AdvantureManager.Instance!.mission!.result));

        // Once the mission has ended, endResult alone is honoured: setting it to Second completes
        // the mission with Second on the next step.
        AdvantureManager.Instance!.mission!.endResult = MissionResult.Second;
        game.Step();
        Assert.Equal((true, MissionResult.Second), (AdvantureManager.Instance!.mission!.complete, AdvantureManager.Instance!.mission!.result));
    }

    [Fact]
    public void A_held_mission_whose_condition_breaks_says_so_once_and_is_not_granted()
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        // The target never reports success, so anything this mission shows can only come from
        // endResult, which starts as First and is later dropped.
        var mission = new AdvantureMission
        {
            board = game.Board,
            level = AdvantureLevel.Day1,
            endResult = MissionResult.First,
            single = true,
            target = () => MissionResult.Nothing,
        };
        // The manager drives whichever mission it holds during Step, so the hand-made one has to
        // replace the level's own. OnStart then copies endResult into startEndResult, the value a
        // later drop is measured against.
        AdvantureManager.Instance!.mission = mission;
        mission.OnStart();
        Assert.Equal(MissionResult.First, mission.startEndResult);
        game.Step();
        Assert.NotEqual("【任务一】已失败", StarStage.Toast);

        mission.endResult = MissionResult.Nothing;
        game.Step();
        Assert.Equal("【任务一】已失败", StarStage.Toast);
        // The toast is blanked so that a repeated failure message would show up; the next step
        // must leave it empty.
        InGameText.OnScreen.ShowText("", 1f, false);
        game.Step();
        Assert.Equal("", StarStage.Toast);

        mission.end = true;
        game.Step(2);
        Assert.False(mission.complete);
    }

    /// <summary>
    /// The refusals have an order: an ended level is reported before a completed mission and before
    /// a missing hand-in. The last row sets all three flags and still gets the first message.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, "关卡已结束")]
    [InlineData(false, true, false, "任务已经结束")]
    [InlineData(false, false, false, "没有需要提交的任务")]
    [InlineData(true, true, true, "关卡已结束")]
    public void The_hand_in_button_refuses_with_the_reason(bool end, bool complete, bool handIn, string message)
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        var mission = new AdvantureMission { board = game.Board, end = end, complete = complete };
        if (handIn)
        {
            AdvantureConfig.SubmitPlantConfig(mission, PlantType.Peashooter, 1, MissionResult.Second);
        }
        // This is the very kind and number the hand-in asks for, so its survival shows that the
        // refusal came before any plant was taken.
        var plant = game.Plant(PlantType.Peashooter, 3, 3);
        mission.Submit();
        Assert.Equal(message, StarStage.Toast);
        Assert.True(plant.thePlantHealth > 0 && plant.Exists());
        Assert.Equal(0, mission.submitCount);
    }

    [Fact]
    public void The_progress_button_shows_the_levels_own_progress_or_nothing_yet()
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Day1).PlayStage();
        var mission = new AdvantureMission { board = game.Board };
        mission.LookProgress();
        // With no onLook callback the button falls back to a fixed text; once one is set, the
        // callback alone decides what is shown.
        Assert.Equal("暂无", StarStage.Toast);
        mission.onLook = () => InGameText.OnScreen.ShowText("3/5", 3f, false);
        mission.LookProgress();
        Assert.Equal("3/5", StarStage.Toast);
    }

    [Fact]
    public void A_level_without_a_strategy_still_gets_a_manager_without_a_mission_and_the_default_answers()
    {
        using var game = StarStage.World();
        game.EnterStage(AdvantureLevel.Tag).PlayStage();
        // Tag has no strategy, so the manager exists with a null mission, and callers must check
        // for that. The lookups answer with defaults instead of failing: 10 waves, normal zombies
        // only and a generic description.
        Assert.Null(AdvantureManager.Instance!.mission);
        Assert.Equal(10, AdvantureConfig.GetMaxWave((int)AdvantureLevel.Tag));
        Assert.Equal(new[] { ZombieType.NormalZombie }, AdvantureConfig.GetZombieTypes((int)AdvantureLevel.Tag));
        var mission = new AdvantureMission();
        AdvantureConfig.SetMissionDescription(mission, (int)AdvantureLevel.Tag);
        Assert.Equal("请选择一个任务完成\n", mission.description);
        Assert.Equal(("", ""), (mission.complete1, mission.complete2));
    }
}
