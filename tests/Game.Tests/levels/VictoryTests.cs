/*
 * Checks when a board counts as won and what the win sets off. DefaultVictory decides from the
 * wave number and the enemy count, and BoardVictory.Win forces a win without asking a rule. Either
 * way the board is marked over, and with no action set on the rule a trophy is dropped. The tests
 * move the board to a wave with AtWave instead of playing up to it.
 */
namespace Lawnguard.Tests.Levels;

public class VictoryTests
{
    [Fact]
    public void The_default_rule_wins_once_the_last_wave_has_come_and_its_last_zombie_is_dead()
    {
        using var scene = LevelEndBoard.Start();
        var board = scene.Board;
        Assert.IsType<DefaultVictory>(board.boardVicotry);
        int actions = 0;
        // The counter takes the place of the trophy drop and shows how often the win is acted on.
        board.boardVicotry!.Victiory = () => actions++;
        var zombie = scene.Walker();
        board.AtWave(board.boardWaves.theMaxWave);

        scene.Step(5);
        Assert.False(board.over);

        zombie.Die(1);
        // Several frames follow the death, so a win repeated on each frame would push the counter
        // above 1.
        scene.Step(5);

        Assert.True(board.over);
        Assert.Equal(1, actions);
        Assert.Equal(GameResult.Victory, board.boardStatistics.gameResult);
        Assert.Equal(board.boardWaves.theMaxWave, board.boardStatistics.currentWave);
    }

    /// <summary>
    /// The last wave is 10. A later wave also counts as reached, and a count below zero is treated
    /// as no enemies left.
    /// </summary>
    [Theory]
    [InlineData(10, 0, true)]
    [InlineData(10, -1, true)]
    [InlineData(12, 0, true)]
    [InlineData(9, 0, false)]
    [InlineData(10, 1, false)]
    public void The_default_rule_needs_every_wave_sent_and_no_enemy_left(int wave, int enemies, bool won)
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.AtWave(wave);
        scene.Board.boardCounts.enermyCount = enemies;

        Assert.Equal(won, new DefaultVictory().Check(scene.Board));
    }

    [Fact]
    public void A_rule_without_an_action_drops_one_trophy_inside_the_view_and_a_forced_win_adds_none()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.boardVicotry!.Victiory = null;
        scene.Board.AtWave(scene.Board.boardWaves.theMaxWave);

        scene.Step();
        // The step above has already won by the rule, so this call meets a finished board and must
        // not drop a second trophy.
        BoardVictory.Win(Board.Instance);
        scene.Step();

        var trophy = Assert.Single(scene.Trophies());
        Assert.False(trophy.fake);
        var view = Camera.main!.WorldToViewportPoint(trophy.transform.position);
        // Viewport coordinates run from 0 to 1 across the screen, so this keeps the trophy a fifth
        // of the view away from each edge.
        Assert.InRange(view.X, 0.2f, 0.8f);
        Assert.InRange(view.Y, 0.2f, 0.8f);
    }

    [Fact]
    public void A_forced_win_ends_a_board_without_a_rule()
    {
        using var scene = LevelEndBoard.Start();
        scene.Board.boardVicotry = null;
        scene.Board.AtWave(scene.Board.boardWaves.theMaxWave);
        scene.Step(3);
        // The last wave has come and no zombie was added, yet without a rule nothing ends the
        // board by itself.
        Assert.False(scene.Board.over);

        BoardVictory.Win(Board.Instance);

        Assert.True(scene.Board.over);
        Assert.Equal(GameResult.Victory, scene.Board.boardStatistics.gameResult);
        Assert.Single(scene.Trophies());
    }
}
