/*
 * Pins the number of waves WaveManager.GetMaxWave returns for each level family, and the run
 * length it sets for survival. The answer depends on the type and level passed in, and also on
 * state read at the time of the call: playthrough, difficulty, the board's survival round and any
 * registered level definition. Each test therefore sets that state first and calls afterwards. For
 * survival the call also writes theSurvivalMaxRound on the board, so the round count can only be
 * checked after it.
 */
namespace Lawnguard.Tests.Levels;

public sealed class WaveCountTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The rows sit at the edges of each rule. Abyss level 5 has 10 waves and level 6 has 20. In
    /// NewAdvanture the levels repeat nine apart: 1, 10 and 19 give 10, while 9, 18 and 27 give 40.
    /// Level 0 shows the fallback, which differs by family: 10 for both adventures, 20 for
    /// challenges and the abyss.
    /// </summary>
    [Theory]
    [InlineData(LevelType.Advanture, 1, 10)]
    [InlineData(LevelType.Advanture, 6, 20)]
    [InlineData(LevelType.Advanture, 9, 30)]
    [InlineData(LevelType.Advanture, 20, 10)]
    [InlineData(LevelType.Advanture, 25, 40)]
    [InlineData(LevelType.Advanture, 36, 40)]
    [InlineData(LevelType.Advanture, 45, 40)]
    [InlineData(LevelType.Advanture, 46, 10)]
    [InlineData(LevelType.Advanture, 0, 10)]
    [InlineData(LevelType.Challenge, 1, 40)]
    [InlineData(LevelType.Challenge, 7, 30)]
    [InlineData(LevelType.Challenge, 13, 100)]
    [InlineData(LevelType.Challenge, 29, 20)]
    [InlineData(LevelType.Challenge, 64, 50)]
    [InlineData(LevelType.Challenge, 124, 20)]
    [InlineData(LevelType.Challenge, 145, 200)]
    [InlineData(LevelType.Challenge, 149, 1000)]
    [InlineData(LevelType.Challenge, 155, 100)]
    [InlineData(LevelType.Challenge, 172, 10)]
    [InlineData(LevelType.Challenge, 173, 40)]
    [InlineData(LevelType.Challenge, 174, 100)]
    [InlineData(LevelType.Challenge, 175, 20)]
    [InlineData(LevelType.Challenge, 0, 20)]
    [InlineData(LevelType.SkinLevel, 2, 40)]
    [InlineData(LevelType.AbyssLevel, 1, 10)]
    [InlineData(LevelType.AbyssLevel, 5, 10)]
    [InlineData(LevelType.AbyssLevel, 6, 20)]
    [InlineData(LevelType.AbyssLevel, 10, 20)]
    [InlineData(LevelType.AbyssLevel, 11, 10)]
    [InlineData(LevelType.AbyssLevel, 0, 20)]
    [InlineData(LevelType.NewAdvanture, 1, 10)]
    [InlineData(LevelType.NewAdvanture, 10, 10)]
    [InlineData(LevelType.NewAdvanture, 19, 10)]
    [InlineData(LevelType.NewAdvanture, 3, 20)]
    [InlineData(LevelType.NewAdvanture, 6, 30)]
    [InlineData(LevelType.NewAdvanture, 9, 40)]
    [InlineData(LevelType.NewAdvanture, 18, 40)]
    [InlineData(LevelType.NewAdvanture, 27, 40)]
    [InlineData(LevelType.NewAdvanture, 0, 10)]
    [InlineData(LevelType.IZ, 3, 20)]
    [InlineData(LevelType.TravelAdvanture, 3, 20)]
    [InlineData(LevelType.CustomLevel, 3, 20)]
    public void Every_level_family_counts_its_waves(LevelType type, int level, int waves) =>
        Assert.Equal(waves, WaveManager.GetMaxWave(Board.Instance, type, level));

    /// <summary>
    /// Compared with the first-round rows above, level 25 goes from 40 to 50 and level 46 from 10
    /// to 20, so the ten waves are added to the fallback as well.
    /// </summary>
    [Theory]
    [InlineData(25, 50)]
    [InlineData(46, 20)]
    [InlineData(4, 30)]
    public void A_second_adventure_round_adds_ten_waves(int level, int waves)
    {
        GameWorld.PlaythroughIs(2);

        Assert.Equal(waves, WaveManager.GetMaxWave(Board.Instance, LevelType.Advanture, level));
    }

    /// <summary>
    /// The step lies between difficulty 1 and 2: 0 and 1 give 90 waves, 2 and 5 give 100.
    /// Challenges 140 and 143 must move together.
    /// </summary>
    [Theory]
    [InlineData(0, 90)]
    [InlineData(1, 90)]
    [InlineData(2, 100)]
    [InlineData(5, 100)]
    public void The_two_long_challenges_are_shorter_on_the_easy_difficulties(int difficulty, int waves)
    {
        GameWorld.DifficultyIs(difficulty);

        Assert.Equal(waves, WaveManager.GetMaxWave(Board.Instance, LevelType.Challenge, 140));
        Assert.Equal(waves, WaveManager.GetMaxWave(Board.Instance, LevelType.Challenge, 143));
    }

    /// <summary>
    /// Some levels change their wave count during the run. Level 22 goes from 10 to 20 between
    /// rounds 15 and 16. Level 30 has 20 waves in round 12, falls back to 10 in round 13 and
    /// reaches 30 in round 16. The length of the run stays the same for a level whatever the round.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 10, 5)]
    [InlineData(13, 1, 10, 5)]
    [InlineData(14, 1, 20, 5)]
    [InlineData(7, 3, 20, WaveManager.Unbounded)]
    [InlineData(33, 1, 20, WaveManager.Unbounded)]
    [InlineData(38, 1, 20, 21)]
    [InlineData(21, 1, 20, 22)]
    [InlineData(24, 1, 20, 7)]
    [InlineData(22, 15, 10, WaveManager.Unbounded)]
    [InlineData(22, 16, 20, WaveManager.Unbounded)]
    [InlineData(30, 3, 10, 16)]
    [InlineData(30, 12, 20, 16)]
    [InlineData(30, 13, 10, 16)]
    [InlineData(30, 16, 30, 16)]
    public void A_survival_round_counts_its_waves_and_sets_the_rounds_of_the_run(int level, int round, int waves, int rounds)
    {
        world.Enter(LevelType.Survival, level);
        // GetMaxWave is not given the round, so it has to be set on the board before the call.
        board.AtSurvivalRound(round);
        // Overwrites whatever round count the board held, so that a positive number found below
        // must come from the GetMaxWave call.
        board.WithRounds(-1);

        Assert.Equal(waves, WaveManager.GetMaxWave(Board.Instance, LevelType.Survival, level));
        Assert.Equal(rounds, board.boardWaves.theSurvivalMaxRound);
    }

    [Fact]
    public void A_level_definition_wins_over_the_family_rule_and_leaves_the_round_count_alone()
    {
        const int level = 4343;
        LevelManager.registry.RegisterPredefinedLevel(new CountedLevel { LevelType = LevelType.Survival, LevelNumber = level, MaxWave = 3 });
        try
        {
            world.Enter(LevelType.Survival, level);
            board.WithRounds(-1);

            Assert.Equal(3, WaveManager.GetMaxWave(Board.Instance, LevelType.Survival, level));
            // This has to be read before the next call, because counting survival level 1 writes 5
            // into the same field.
            Assert.Equal(-1, board.boardWaves.theSurvivalMaxRound);
            // The board is still in level 4343, yet level 1 gets its family rule: the definition
            // is looked up by the type and level passed in, not by the level entered.
            Assert.Equal(10, WaveManager.GetMaxWave(Board.Instance, LevelType.Survival, 1));
            Assert.Equal(5, board.boardWaves.theSurvivalMaxRound);
        }
        finally
        {
            // Removes the definition from the shared registry by its type and number, so that
            // later tests do not find level 4343.
            LevelManager.registry.PredefinedLevels.Remove((LevelType.Survival, level));
        }
    }

    sealed class CountedLevel : GameLevel.LevelData
    {
    }
}
