/*
 * Checks the day levels from two sides. The first tests ask AdvantureConfig and the strategies for
 * fixed data such as waves, base plant, scene, names and zombie or plant pools, with no board
 * needed. The others enter a level through StarStage, change sun, plants, damage or wave, step the
 * game and read the mission from AdvantureManager. The last ones check what entering a level
 * writes into the board's tags and multipliers, which is why any won award has to be recorded
 * before EnterStage.
 */
namespace Lawnguard.Tests.Modes.Adventure;

/// <summary>The day levels: what each strategy sets, and the rules of their missions played on a real board.</summary>
public class DayStrategyTests
{
    [Theory]
    [InlineData(AdvantureLevel.Day1, 8, PlantType.Peashooter, "星辉白天：第1关", new[] { ZombieType.NormalZombie })]
    [InlineData(AdvantureLevel.Day3, 10, PlantType.SunFlower, "星辉白天：第3关", new[] { ZombieType.NormalZombie, ZombieType.ConeZombie })]
    [InlineData(AdvantureLevel.Day4, 20, PlantType.WallNut, "星辉白天：第4关",
        new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.PolevaulterZombie })]
    [InlineData(AdvantureLevel.Day6, 20, PlantType.Chomper, "星辉白天：第6关",
        new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie })]
    [InlineData(AdvantureLevel.Day_sub1, 10, PlantType.Chomper, "星辉支线：坚果保龄球",
        new[] { ZombieType.NormalZombie, ZombieType.ConeZombie, ZombieType.BucketZombie })]
    [InlineData(AdvantureLevel.Day_sub2, 20, PlantType.SunFlower, "星辉支线：植物僵尸",
        new[] { ZombieType.PeaShooterZombie, ZombieType.WallNutZombie })]
    [InlineData(AdvantureLevel.Day_sub6, 30, PlantType.Chomper, "星辉支线：最终决战", null)]
    [InlineData(AdvantureLevel.Tag, 10, PlantType.SunFlower, null, new[] { ZombieType.NormalZombie })]
    public void The_registry_answers_for_each_level_and_a_fixed_default_without_a_strategy(AdvantureLevel level, int waves,
        PlantType basePlant, string? name, ZombieType[]? zombies)
    {
        int n = (int)level;
        Assert.Equal(waves, AdvantureConfig.GetMaxWave(n));
        Assert.Equal(basePlant, AdvantureConfig.GetBasicPlantType(n));
        Assert.Equal(SceneType.Day, AdvantureConfig.GetSceneType(n));
        // A null name stands for a level without a strategy: Tag has none, and the lookup gives
        // null while the other questions still get defaults.
        Assert.Equal(name, AdvantureConfig.GetStrategy(n)?.GetLevelName());
        // Null in the data means the list is not compared here; the final battle's list is covered
        // by the next test.
        if (zombies != null)
        {
            Assert.Equal(zombies, AdvantureConfig.GetZombieTypes(n));
        }
    }

    [Fact]
    public void Every_day_level_has_its_own_strategy_and_lists_are_new_on_every_call()
    {
        // Levels 1 to 12 are the six main and the six side levels of the day. Comparing GetLevel
        // with the number catches a strategy registered under the wrong level.
        for (int n = 1; n <= 12; n++)
        {
            var strategy = AdvantureConfig.GetStrategy(n);
            Assert.NotNull(strategy);
            Assert.Equal((AdvantureLevel)n, strategy!.GetLevel());
        }
        var first = AdvantureConfig.GetZombieTypes((int)AdvantureLevel.Day_sub6);
        // The paper zombie comes twice in the final battle's list, so it is drawn twice as often.
        Assert.Equal(2, first.Count(z => z == ZombieType.CherryPaperZombie));
        // Empties the list that was handed out. The next call must still give all 14 entries, so a
        // caller may change its list without spoiling the level.
        first.Clear();
        Assert.Equal(14, AdvantureConfig.GetZombieTypes((int)AdvantureLevel.Day_sub6).Count);
    }

    /// <summary>
    /// Left empty on purpose, so that each answer comes from BaseLevelStrategy.
    /// </summary>
    sealed class PlainStrategy : BaseLevelStrategy
    {
    }

    [Fact]
    public void A_strategy_that_overrides_nothing_answers_the_neutral_defaults()
    {
        var s = new PlainStrategy();
        Assert.Equal((AdvantureLevel.Day1, 10, PlantType.SunFlower, SceneType.Day), (s.GetLevel(), s.GetMaxWave(), s.GetBasePlant(), s.GetSceneType()));
        Assert.Equal(new[] { ZombieType.NormalZombie }, s.GetZombieTypes());
        Assert.Equal("未命名关卡", s.GetLevelName());
        Assert.Equal("", s.GetLevelTip());
        // The base creates no mission, so it can be called without a board.
        Assert.Null(s.CreateMission(null!));
        Assert.Empty(s.GetRandomZombieTypes());
        // With a fresh record only the peashooter is unlocked; the pool is never empty.
        Assert.Equal(new[] { PlantType.Peashooter }, s.GetRandomPlantTypes());
        foreach (var result in Enum.GetValues<MissionResult>())
        {
            Assert.Equal("", s.GetMissionDescription(result));
        }
        Assert.Equal("", AdvantureConfig.GetStrategy(1)!.GetMissionDescription(MissionResult.Nothing));
    }

    /// <summary>
    /// These pools do not depend on the player's record: six plants are offered although a fresh
    /// record has just the peashooter, which is all the base strategy would give.
    /// </summary>
    [Fact]
    public void The_day_side_pools_are_fixed_whatever_is_unlocked()
    {
        var s = AdvantureConfig.GetStrategy((int)AdvantureLevel.Day_sub4)!;
        Assert.Equal(new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.CherryBomb, PlantType.PotatoMine,
            PlantType.WallNut, PlantType.Chomper }, AdvantureConfig.GetRandomPlantTypes((int)AdvantureLevel.Day_sub4));
        Assert.True(AdvantureConfig.TryGetRandomZombieTypes((int)AdvantureLevel.Day_sub4, out var zombies));
        Assert.Contains(ZombieType.CherryPaperZombie, zombies);
        // A level without a zombie pool answers false and hands back an empty list, not null, so
        // the caller can loop over it without a check.
        Assert.False(AdvantureConfig.TryGetRandomZombieTypes((int)AdvantureLevel.Day1, out var none));
        Assert.Empty(none);
        Assert.Equal("只会随机出白天的植物和僵尸", s.GetLevelTip());
        // The conveyor list may name a plant several times; the wall-nut stands in it three times.
        // Day2, asked the same, answers with a lone peashooter.
        Assert.Equal(3, AdvantureConfig.GetConveyPlants((int)AdvantureLevel.Day_sub1).Count(p => p == PlantType.WallNut));
        Assert.Equal(new[] { PlantType.Peashooter }, AdvantureConfig.GetConveyPlants((int)AdvantureLevel.Day2));
    }

    /// <summary>
    /// Each row holds a label, the level, what to do on its started board and the result expected.
    /// Most goals come with a near miss next to them, such as ten and nine peashooters or 1500 and
    /// 1499 sun, so a limit moved by one fails a row.
    /// </summary>
    public static TheoryData<string, AdvantureLevel, Action<MenuWorld>, MissionResult> Rules => new()
    {
        { "ten peashooters at once", AdvantureLevel.Day1, g => g.PlantRows(PlantType.Peashooter, 10), MissionResult.First },
        { "nine peashooters", AdvantureLevel.Day1, g => g.PlantRows(PlantType.Peashooter, 9), MissionResult.Nothing },
        { "five double shooters", AdvantureLevel.Day1, g => g.PlantRows(PlantType.DoubleShooter, 5), MissionResult.Second },
        { "1500 sun saved", AdvantureLevel.Day2, g => g.Board.SetSun(1500), MissionResult.First },
        { "1499 sun saved", AdvantureLevel.Day2, g => g.Board.SetSun(1499), MissionResult.Nothing },
        { "250 sun in half a second", AdvantureLevel.Day3, g =>
            {
                g.Board.SetSun(100);
                // Thirty frames are half a second, which keeps the sun set at the start apart from
                // the 250 gained afterwards.
                g.Step(30);
                g.Board.AddSun(250);
            }, MissionResult.First },
        { "250 sun spread over 1.2 s", AdvantureLevel.Day3, g =>
            {
                g.Board.SetSun(0);
                // 72 frames of 4 sun make 288, more than the 250 wanted, but any half second holds
                // only about 120. The total alone must not be enough.
                for (int i = 0; i < 72; i++)
                {
                    g.Board.AddSun(4);
                    g.Step();
                }
            }, MissionResult.Nothing },
        { "249 sun after spending", AdvantureLevel.Day3, g =>
            {
                g.Step(10);
                // The 200 spent must not count towards the gain, so 249 stays one short.
                g.Board.boardPurse.UseSun(200);
                g.Step(10);
                g.Board.AddSun(249);
            }, MissionResult.Nothing },
        { "10000 pea-nut damage", AdvantureLevel.Day4, g => g.Board.Dealt(PlantType.PeaNut, 10_000), MissionResult.First },
        { "9999 pea-nut damage", AdvantureLevel.Day4, g => g.Board.Dealt(PlantType.PeaNut, 9_999), MissionResult.Nothing },
        { "only short plants at wave 10", AdvantureLevel.Day5, g => ShortLawn(g, 10, tallOne: false), MissionResult.First },
        { "a tall plant at wave 10", AdvantureLevel.Day5, g => ShortLawn(g, 10, tallOne: true), MissionResult.Nothing },
        { "only short plants at wave 9", AdvantureLevel.Day5, g => ShortLawn(g, 9, tallOne: false), MissionResult.Nothing },
        { "an empty lawn at wave 10", AdvantureLevel.Day5, g => g.Board.AtWave(10), MissionResult.Nothing },
        { "five pea chompers", AdvantureLevel.Day6, g => g.PlantRows(PlantType.PeaChomper, 5), MissionResult.Nothing },
        { "one of each chomper fusion", AdvantureLevel.Day6, g =>
            {
                // Five plants of five different kinds reach the goal, while the row above shows
                // that five of one kind do not.
                var kinds = new[] { PlantType.PeaChomper, PlantType.NutChomper, PlantType.SunChomper, PlantType.PotatoChomper, PlantType.CherryChomper };
                for (int i = 0; i < kinds.Length; i++)
                {
                    g.Plant(kinds[i], 2, i);
                }
            }, MissionResult.First },
        { "25 swallowed", AdvantureLevel.Day6, g =>
            {
                // Adds the swallowed zombies one by one, as the amount is one when none is given.
                for (int i = 0; i < 25; i++)
                {
                    AdvantureMission.TryAddCount(AdvantureLevel.Day6);
                }
            }, MissionResult.Second },
        { "24 swallowed and counts for other levels", AdvantureLevel.Day6, g =>
            {
                // One short of 25. The counts for Day5 and Pool2 must be ignored because another
                // level is running; if they were added, the total would be 35.
                AdvantureMission.TryAddCount(AdvantureLevel.Day6, 24);
                AdvantureMission.TryAddCount(AdvantureLevel.Day5, 10);
                AdvantureMission.TryAddCount(AdvantureLevel.Pool2);
            }, MissionResult.Nothing },
    };

    // Potato mines and a caltrop are low plants; a sunflower among them is tall.
    static void ShortLawn(MenuWorld g, int wave, bool tallOne)
    {
        g.PlantRows(PlantType.PotatoMine, 3);
        g.Plant(tallOne ? PlantType.SunFlower : PlantType.Caltrop, 3, 0);
        // The wave is set last, so the plants already stand when the mission looks at the lawn in
        // wave 10. One tall plant among four is enough to spoil the goal.
        g.Board.AtWave(wave);
    }

    /// <summary>
    /// Runs each row on a board of its own: enter the level, arrange, step twice so the mission can
    /// judge, then compare. The mission must be complete exactly when a result is expected.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rules))]
    public void Each_day_mission_is_reached_by_its_own_rule(string what, AdvantureLevel level, Action<MenuWorld> arrange,
        MissionResult expected)
    {
        using var game = StarStage.World().EnterStage(level).PlayStage();
        Assert.Equal(level, AdvantureManager.Instance!.mission!.level);
        arrange(game);
        game.Step(2);

        // Compares inside Assert.True so that the row's label appears as the message when it
        // fails.
        Assert.True(expected == AdvantureManager.Instance!.mission!.result, what);
        Assert.Equal(expected != MissionResult.Nothing, AdvantureManager.Instance!.mission!.complete);
    }

    [Fact]
    public void Day2_takes_the_1500_sun_once_in_the_frame_it_is_reached()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Day2).PlayStage();
        // The goal takes its 1500 in the next frame and leaves 100. Once the mission is complete,
        // the 3000 set later stay untouched, so the sun is not taken twice.
        game.Board.SetSun(1600);
        game.Step();
        Assert.Equal(100, game.Board.boardPurse.theSun);
        Assert.Equal(MissionResult.First, AdvantureManager.Instance!.mission!.result);
        game.Board.SetSun(3000);
        game.Step(3);
        Assert.Equal(3000, game.Board.boardPurse.theSun);
        Assert.StartsWith("任务完成：从<color=red>下一关</color>开始，每局开始给予75点初始阳光", StarStage.Toast);
    }

    /// <summary>
    /// The three plants are taken at once although five are needed, and the mission remembers them:
    /// 3 + 2 completes it. The sunflower standing by is of another kind and must survive the
    /// hand-in.
    /// </summary>
    [Fact]
    public void A_hand_in_of_3_of_5_tells_what_is_missing_and_2_more_complete_the_second_mission()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Day2).PlayStage();
        game.PlantRows(PlantType.TwinFlower, 3);
        var other = game.Plant(PlantType.SunFlower, 6, 0);

        AdvantureManager.Instance!.mission!.Submit();
        Assert.Equal("还差2个", StarStage.Toast);
        Assert.Equal(0, Lawnf.GetPlantCount(PlantType.TwinFlower, game.Board));
        Assert.True(other.Exists() && other.thePlantHealth > 0);
        game.Step();
        // A partial hand-in leaves the mission open even after a frame has passed.
        Assert.False(AdvantureManager.Instance!.mission!.complete);

        // A press with none of the kind on the lawn hands in nothing.
        AdvantureManager.Instance!.mission!.Submit();
        Assert.Equal("还差2个", StarStage.Toast);

        game.PlantRows(PlantType.TwinFlower, 2);
        AdvantureManager.Instance!.mission!.Submit();
        game.Step();
        Assert.Equal((true, MissionResult.Second), (AdvantureManager.Instance!.mission!.complete, AdvantureManager.Instance!.mission!.result));
        Assert.Equal("任务完成：从<color=red>下一关</color>开始，每局开始额外赠送一个向日葵", StarStage.Toast);
    }

    /// <summary>
    /// The text is one block with a heading, then each goal followed by its award in yellow. The
    /// same award texts are held in complete1 and complete2, so a change of wording has to reach
    /// both places.
    /// </summary>
    [Fact]
    public void The_mission_text_lists_both_goals_with_their_awards()
    {
        using var game = StarStage.World().EnterStage(AdvantureLevel.Day2).PlayStage();
        Assert.Equal("请选择一个任务完成\n阳光储备：提交1500阳光（存到1500后自动扣除）\n<color=yellow>奖励：每局开始给予75点初始阳光\n</color>"
            + "向日葵爱好者：提交5个双子向日葵\n<color=yellow>奖励：每局开始额外赠送一个向日葵</color>", AdvantureManager.Instance!.mission!.description);
        Assert.Equal(("每局开始给予75点初始阳光", "每局开始额外赠送一个向日葵"), (AdvantureManager.Instance!.mission!.complete1, AdvantureManager.Instance!.mission!.complete2));
        // Shown when the board starts.
        Assert.Equal(AdvantureManager.Instance!.mission!.description, StarStage.Toast);
    }

    [Theory]
    [InlineData(AdvantureLevel.Day_sub1, true)]
    [InlineData(AdvantureLevel.Day_sub3, false)]
    public void The_conveyor_side_levels_have_no_chooser_no_seed_bank_and_a_first_wave_after_3_s(AdvantureLevel level, bool bowling)
    {
        using var game = StarStage.World().EnterStage(level);
        var b = game.Board;
        Assert.Equal((false, true, true, 3f), (b.cardBank, b.boardTag.disableSelectCard, b.boardTag.isConvey, b.boardWaves.timeUntilNextWave));
        Assert.Equal(bowling, b.boardTag.isLoonGame);
        // The bowling level moves the red line to column 3. The other is compared with a new
        // BoardConfig, so the test follows the default if that changes.
        Assert.Equal(bowling ? 3 : new BoardConfig().redLineColumn, b.config.redLineColumn);
        Assert.Null(AdvantureManager.Instance!.mission);
    }

    /// <summary>
    /// The award of NightPool3 multiplies zombie health by 0.8 and leaves damage and count alone.
    /// The final battle first sets 2 and is then scaled to 1.6; in the opposite order the level's
    /// own value would wipe out the bonus. On Day3, 1 becomes 0.8.
    /// </summary>
    [Theory]
    [InlineData(AdvantureLevel.Day_sub5, false, 1.5f, 1.5f)]
    [InlineData(AdvantureLevel.Day_sub6, false, 2f, 2f)]
    [InlineData(AdvantureLevel.Day_sub6, true, 1.6f, 2f)]
    [InlineData(AdvantureLevel.Day3, true, 0.8f, 1f)]
    public void Elite_levels_strengthen_zombies_before_the_won_health_bonus_scales_them(AdvantureLevel level, bool nightPool3,
        float health, float others)
    {
        using var game = StarStage.World();
        if (nightPool3)
        {
            // Recorded before the level is entered, because the multipliers are worked out on
            // entry.
            AdvantureConfig.data.MissonComplete(AdvantureLevel.NightPool3, MissionResult.First);
        }
        game.EnterStage(level);
        var c = game.Board.config;
        // Compared to four decimals, as the product of two floats need not be exactly 1.6.
        Assert.Equal(health, c.zombieHealthMultiplier, 4);
        Assert.Equal((others, others), (c.zombieDamageMultiplier, c.zombieCountMultiplier));
    }
}
