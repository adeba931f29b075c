/*
 * Pins how a level's type and number decide its mode, and what a newly made board holds. The
 * travel tests pass type and number as arguments, while the rogue test has to set the process-wide
 * current level and put it back. The board tests work through Board.Instance, so they depend on
 * the fresh world each test instance gets.
 */
namespace Lawnguard.Tests.App.Tables;

public sealed class ModeTests : IDisposable
{
    readonly GameWorld world = new(4711);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Field initialisers run in order, so these two hold the level as it stands once the world
    /// above is built.
    /// </summary>
    readonly LevelType savedType = GameAPP.theBoardType;
    readonly int savedLevel = GameAPP.theBoardLevel;

    [Theory]
    [InlineData(LevelType.Survival, 8, true, true)]
    [InlineData(LevelType.Survival, 30, true, true)]
    [InlineData(LevelType.Survival, 40, true, true)]
    [InlineData(LevelType.Survival, 15, false, true)]
    [InlineData(LevelType.Survival, 22, false, true)]
    [InlineData(LevelType.Survival, 1, false, false)]
    [InlineData(LevelType.Survival, 39, false, false)]
    [InlineData(LevelType.Advanture, 8, false, false)]
    [InlineData(LevelType.Challenge, 15, false, false)]
    public void Travel_runs_and_boards_with_saved_travel_buffs_are_told_apart(LevelType type, int level,
        bool travel, bool withBuff)
    {
        Assert.Equal(travel, Lawnf.IsTravelLevel(type, level));
        Assert.Equal(withBuff, Lawnf.WithTravelBuff(type, level));
    }

    [Fact]
    public void The_fourteen_travel_runs_are_all_survival_levels()
    {
        // The scan covers -5 to 294, so negative numbers and numbers well past the known levels
        // are tried too.
        var runs = Enumerable.Range(-5, 300).Where(n => Lawnf.IsTravelLevel(LevelType.Survival, n)).ToList();
        Assert.Equal(14, runs.Count);
        // Two more than the travel runs, which matches levels 15 and 22 in the theory above: they
        // keep buffs without being travel runs.
        Assert.Equal(16, Enumerable.Range(-5, 300).Count(n => Lawnf.WithTravelBuff(LevelType.Survival, n)));
        Assert.All(Enum.GetValues<LevelType>().Where(t => t != LevelType.Survival),
            t => Assert.DoesNotContain(runs, n => Lawnf.IsTravelLevel(t, n) || Lawnf.WithTravelBuff(t, n)));
    }

    [Theory]
    [InlineData(LevelType.Survival, 30, true)]
    [InlineData(LevelType.Survival, 8, false)]
    [InlineData(LevelType.Challenge, 30, false)]
    public void The_rogue_run_is_survival_level_thirty(LevelType type, int level, bool rogue)
    {
        // RogueLevel takes no arguments and reads the current level, so the finally block must
        // restore it even when the assertion fails.
        GameWorld.LevelIs(type, level);
        try
        {
            Assert.Equal(rogue, Lawnf.RogueLevel());
        }
        finally
        {
            GameWorld.LevelIs(savedType, savedLevel);
        }
    }

    [Fact]
    public void The_row_team_balance_holds_only_on_a_board_whose_row_team_game_has_started()
    {
        // Asked before this test has made a board, the answer must be false and not an exception.
        Assert.False(Lawnf.EveBalaced(Board.Instance));
        var board = world.StillBoard();
        Assert.False(Lawnf.EveBalaced(Board.Instance));
        EveRules.On(board).isEveStarted = true;
        Assert.True(Lawnf.EveBalaced(Board.Instance));
        // The balance flag starts out true, so a started game counts as balanced until the flag is
        // cleared.
        EveRules.On(board).evebalance = false;
        Assert.False(Lawnf.EveBalaced(Board.Instance));
    }

    [Fact]
    public void A_default_board_has_the_default_lawn_and_no_mode_flags()
    {
        var board = new GameObject("Board").AddComponent<Board>();
        Assert.Same(board, Board.Instance);
        Assert.Equal((5, 10, 0, 0), (board.rowNum, board.columnNum, board.boardWaves.theWave, board.boardWaves.theMaxWave));
        Assert.True(EveRules.On(board).evebalance);
        Assert.Equal(default, board.boardTag);
        Assert.Empty(board.zombieArray);
        Assert.Empty(board.boardEntity.plantArray);
        // A tripwire: adding or removing a public field of BoardTag fails here until the count is
        // updated.
        Assert.Equal(93, typeof(BoardTag).GetFields().Length);
    }
}
