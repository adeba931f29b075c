/*
 * Checks whether the solver can clear a mine layout from a first cell without guessing, and tests
 * the count and list helpers beside it. Both theories pick the shared static layouts by name
 * through Named, since their data rows carry strings. Frontier builds constraints by hand, so the
 * probability step runs without a full solve. Layouts and grids are indexed (row, column), but
 * constraint cells are (x, y), column first.
 */
namespace Lawnguard.Tests.Minigames.Minesweeper;

/// <summary>The no-guess judge on small layouts (cells are (row, column), row 0 on top).</summary>
public class MinesweeperSolverTests
{
    static bool[,] Layout(int rows, int cols, params (int r, int c)[] mines)
    {
        var grid = new bool[rows, cols];
        foreach (var (r, c) in mines)
        {
            grid[r, c] = true;
        }
        return grid;
    }

    /// <summary>
    /// A seals the top left 3 × 3 block with mines, so no number that can be opened touches the
    /// safe cells of column 4. B shuts off (4, 2) to (4, 4) behind a full row of mines, while C
    /// leaves a gap at (3, 4).
    /// </summary>
    static readonly bool[,] A = Layout(5, 5, (0, 3), (1, 3), (2, 3), (3, 3), (4, 3), (3, 0), (3, 1), (3, 2), (4, 0), (4, 1), (4, 2));
    static readonly bool[,] B = Layout(5, 5, (0, 3), (0, 4), (3, 0), (3, 1), (3, 2), (3, 3), (3, 4), (4, 0), (4, 1));
    static readonly bool[,] C = Layout(5, 5, (0, 3), (3, 0), (3, 1), (3, 2), (3, 3));
    static readonly bool[,] D = Layout(5, 6, (0, 0), (0, 5), (4, 0), (4, 4), (4, 5));
    static readonly bool[,] E = Layout(5, 5, (0, 3), (0, 4), (1, 3), (2, 3), (2, 4), (3, 0), (3, 1), (3, 4), (4, 0), (4, 3));

    /// <summary>
    /// D's answer turns on the first cell: (1, 1) touches the mine at (0, 0) and shows 1, while (1,
    /// 2) shows 0.
    /// </summary>
    public static TheoryData<string, int, int, bool> Answers => new()
    {
        { "empty", 1, 1, true },
        { "A", 1, 1, false },
        { "B", 1, 1, false },
        { "C", 1, 1, true },
        { "D", 1, 1, false },
        { "D", 1, 2, true },
        { "E", 2, 2, false },
        // A first cell on a mine or off the grid.
        { "A", 0, 3, false },
        { "A", 7, 1, false },
    };

    static bool[,] Named(string name) => name switch
    {
        "A" => A,
        "B" => B,
        "C" => C,
        "D" => D,
        "E" => E,
        _ => new bool[5, 5],
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_layout_gets_its_answer_and_the_same_one_again(string layout, int row, int col, bool solvable)
    {
        // The layouts are shared, so a solver that changed its grid or kept state between calls
        // could fail the second assertion.
        var grid = Named(layout);
        Assert.Equal(solvable, MinesweeperSolver.IsSolvable(grid, row, col));
        Assert.Equal(solvable, MinesweeperSolver.IsSolvable(grid, row, col));
    }

    [Fact]
    public void A_missing_grid_is_not_solvable() => Assert.False(MinesweeperSolver.IsSolvable(null, 0, 0));

    /// <summary>
    /// A cell does not count itself: in E, (3, 1) is a mine and still gets 2, from (3, 0) and (4,
    /// 0).
    /// </summary>
    public static TheoryData<string, int, int, int[]> Counts => new()
    {
        { "D", 1, 1, new[] { 1, 0, 0, 1, 0, 0, 0, 0, 1, 0, 1, 2 } },
        { "E", 1, 1, new[] { 0, 3, 4, 2, 3, 3, 2, 3, 4 } },
        { "A", 0, 0, new[] { 0, 0, 2, 0, 0, 3, 2, 3, 5 } },
    };

    [Theory]
    [MemberData(nameof(Counts))]
    public void Neighbour_counts_of_a_block_read_row_by_row(string layout, int top, int left, int[] expected)
    {
        var grid = Named(layout);
        // D's twelve counts are three rows of four, the others three of three; a block of another
        // width needs its own case here.
        int width = layout == "D" ? 4 : 3;
        var counts = new List<int>();
        for (int r = top; r < top + 3; r++)
        {
            for (int c = left; c < left + width; c++)
            {
                counts.Add(MinesweeperHelper.CountSurroundingMines(grid, r, c));
            }
        }
        Assert.Equal(expected, counts);
    }

    // One opened number whose closed neighbours make the whole frontier: a 1 in a corner pocket, the rest of its
    // neighbours closed, and a ring of further closed cells counted by a second number so the frontier has n cells.
    static (List<MinesweeperSolver.Constraint> constraints, MinesweeperSolver.GameState state, bool[,] grid) Frontier(int n)
    {
        // One row of n + 1 cells with the mine in the last; columns 0 to n - 1 form the frontier,
        // and both constraints put zero mines there, so the only arrangement leaves them all safe.
        var grid = new bool[1, n + 1];
        grid[0, n] = true;
        var state = new MinesweeperSolver.GameState(1, n + 1);
        var cells = new List<(int x, int y)>();
        for (int c = 0; c < n; c++)
        {
            cells.Add((c, 0));
        }
        // A constraint that every cell is safe but one mine-free cell: p = 0 for cell 0 when enumerated.
        var constraints = new List<MinesweeperSolver.Constraint>
        {
            new(new List<(int x, int y)> { cells[0] }, 0),
            new(cells, 0),
        };
        return (constraints, state, grid);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 15 cells are enumerated and cell 0 opens, 16
    /// are turned down and it stays closed.
    /// </summary>
    [Theory]
    [InlineData(15, true)]
    [InlineData(16, false)]
    public void Enumeration_stops_at_a_frontier_of_sixteen(int n, bool enumerated)
    {
        var (constraints, state, grid) = Frontier(n);
        Assert.Equal(enumerated, MinesweeperSolver.ApplyTrueProbabilityInference(constraints, state, grid));
        Assert.Equal(enumerated, state.revealed[0, 0]);
    }

    [Fact]
    public void Lists_compare_cells_by_value_and_keep_the_first_lists_order()
    {
        var a = new List<(int x, int y)> { (2, 1), (0, 0), (1, 1) };
        var b = new List<(int x, int y)> { (1, 1), (2, 1) };
        Assert.True(MinesweeperSolver.IsSubset(b, a));
        Assert.False(MinesweeperSolver.IsSubset(a, b));
        Assert.True(MinesweeperSolver.IsSubset(new(), b));
        Assert.Equal(new[] { (0, 0) }, MinesweeperSolver.Difference(a, b));
        Assert.Equal(new[] { (2, 1), (1, 1) }, MinesweeperSolver.Intersection(a, b));
    }
}
