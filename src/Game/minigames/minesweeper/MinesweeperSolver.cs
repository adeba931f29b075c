namespace Lawnguard;

/// <summary>
/// Decides whether a mine layout can be cleared from a first cell by reasoning alone, as a careful player would:
/// it opens cells in a private copy of the game and reads their numbers from the true layout. Every call makes its
/// own state and lists and keeps nothing afterwards, so calls are independent and the same question always gets
/// the same answer. Cells in lists are (column, row); grids are indexed [row, column].
/// </summary>
public static class MinesweeperSolver
{
    /// <summary>Frontiers of this many cells or more are not enumerated.</summary>
    public const int EnumerationLimit = 16;

    /// <summary>The solver's view of the game.</summary>
    public sealed class GameState
    {
        public readonly bool[,] revealed;
        public readonly bool[,] flagged;
        public readonly int[,] revealedNumbers;
        public readonly int rows, cols;

        // The call's own work lists: the flood's queue and the constraints of the rounds, refilled each round.
        internal readonly Queue<(int r, int c)> queue = new();
        internal readonly List<Constraint> round = new(), spare = new();

        // Row-major, per number cell: whether it can give no constraint again in this call, whether a cell around it
        // opened or got flagged since its constraint was last built, whether that build gave a constraint, and the
        // cell's constraint object (handed to the spare list, for another number, once the cell is settled).
        internal readonly bool[] settled, dirty, gives;
        internal readonly Constraint?[] byCell;

        public GameState(int rows, int cols)
        {
            this.rows = rows;
            this.cols = cols;
            revealed = new bool[rows, cols];
            flagged = new bool[rows, cols];
            revealedNumbers = new int[rows, cols];
            settled = new bool[rows * cols];
            dirty = new bool[rows * cols];
            gives = new bool[rows * cols];
            Array.Fill(dirty, true);
            byCell = new Constraint?[rows * cols];
            for (int r = 0; r < rows; r++)
            {
                for (int c = 0; c < cols; c++)
                {
                    revealedNumbers[r, c] = -1;
                }
            }
        }

        // The numbers around a cell that opened or got flagged must build their constraints again.
        internal void Touch(int row, int col)
        {
            for (int r = Math.Max(row - 1, 0); r <= Math.Min(row + 1, rows - 1); r++)
            {
                for (int c = Math.Max(col - 1, 0); c <= Math.Min(col + 1, cols - 1); c++)
                {
                    dirty[r * cols + c] = true;
                }
            }
        }

        public bool IsAllSafeCellsRevealed(bool[,] mineGrid)
        {
            for (int r = 0; r < mineGrid.GetLength(0); r++)
            {
                for (int c = 0; c < mineGrid.GetLength(1); c++)
                {
                    if (!mineGrid[r, c] && !(r < rows && c < cols && revealed[r, c]))
                    {
                        return false;
                    }
                }
            }
            return true;
        }
    }

    /// <summary>The closed, unflagged neighbours of one opened number and how many of them are mines.</summary>
    public sealed class Constraint
    {
        public readonly List<(int x, int y)> variables;
        public int sum { get; private set; }

        /// <summary>The number cell the constraint comes from; two constraints share no cell when these are over two apart.</summary>
        public int row { get; private set; } = -1;

        public int col { get; private set; } = -1;

        // Refills a constraint of an earlier round of the same call.
        internal void Reset(int newSum, int newRow, int newCol)
        {
            sum = newSum;
            row = newRow;
            col = newCol;
        }

        public Constraint(List<(int x, int y)> variables, int sum)
        {
            this.variables = variables;
            this.sum = sum;
        }

        /// <summary>Whether the two may share a cell: always for constraints of unknown origin.</summary>
        public bool MayMeet(Constraint other) =>
            row < 0 || other.row < 0 || (Math.Abs(row - other.row) <= 2 && Math.Abs(col - other.col) <= 2);
    }

    public static bool IsSolvable(bool[,]? mineGrid, int firstRow, int firstCol)
    {
        if (mineGrid == null)
        {
            return false;
        }
        int rows = mineGrid.GetLength(0), cols = mineGrid.GetLength(1);
        var state = new GameState(rows, cols);
        if (!OpenCell(firstRow, firstCol, state, mineGrid))
        {
            return false;
        }
        CascadeOpenZeroCells(firstRow, firstCol, state, mineGrid);
        int rounds = 2 * rows * cols;
        for (int round = 0; round < rounds; round++)
        {
            var constraints = BuildConstraints(state);
            if (constraints.Count == 0)
            {
                break;
            }
            bool changed = ApplyConstraintPropagation(constraints, state, mineGrid)
                || ApplyAdvancedInference(constraints, state, mineGrid)
                || ApplyOverlapInference(constraints, state, mineGrid)
                || ApplyTrueProbabilityInference(constraints, state, mineGrid);
            if (!changed)
            {
                break;
            }
        }
        return state.IsAllSafeCellsRevealed(mineGrid);
    }

    /// <summary>Opens a cell unless it is a mine; true when it is open afterwards.</summary>
    public static bool OpenCell(int row, int col, GameState state, bool[,] mineGrid)
    {
        if (row < 0 || col < 0 || row >= state.rows || col >= state.cols)
        {
            return false;
        }
        if (state.revealed[row, col])
        {
            return true;
        }
        if (mineGrid[row, col])
        {
            return false;
        }
        state.revealed[row, col] = true;
        state.Touch(row, col);
        state.revealedNumbers[row, col] = MinesweeperHelper.CountSurroundingMines(mineGrid, row, col);
        return true;
    }

    /// <summary>Opens outward, breadth first, from a zero.</summary>
    public static void CascadeOpenZeroCells(int startRow, int startCol, GameState state, bool[,] mineGrid)
    {
        if (state.revealedNumbers[startRow, startCol] != 0)
        {
            return;
        }
        var queue = state.queue;
        queue.Clear();
        queue.Enqueue((startRow, startCol));
        while (queue.Count > 0)
        {
            var (r, c) = queue.Dequeue();
            foreach (var (dx, dy) in MinesweeperHelper.SurroundingOffsets)
            {
                int nr = r + dy, nc = c + dx;
                if (!MinesweeperHelper.IsValidPosition(nr, nc, state.rows, state.cols) || state.revealed[nr, nc])
                {
                    continue;
                }
                if (OpenCell(nr, nc, state, mineGrid) && state.revealedNumbers[nr, nc] == 0)
                {
                    queue.Enqueue((nr, nc));
                }
            }
        }
    }

    // The round's constraints into the state's own list. A number with nothing changed around it gives the same
    // constraint as the round before, so that one is listed again; one with no closed neighbour left never gives a
    // constraint again (cells only ever open or get flagged), so it is marked settled and skipped from then on.
    static List<Constraint> BuildConstraints(GameState state)
    {
        var constraints = state.round;
        constraints.Clear();
        int rows = state.rows, cols = state.cols;
        var revealed = Flat(state.revealed);
        var flagged = Flat(state.flagged);
        var numbers = Flat(state.revealedNumbers);
        var settled = state.settled.AsSpan();
        var dirty = state.dirty.AsSpan();
        var byCell = state.byCell;
        var gives = state.gives.AsSpan();
        Span<(int x, int y)> closedCells = stackalloc (int x, int y)[8];
        for (int r = 0; r < rows; r++)
        {
            int r0 = Math.Max(r - 1, 0), r1 = Math.Min(r + 1, rows - 1);
            for (int c = 0; c < cols; c++)
            {
                int index = r * cols + c;
                if (settled[index] || !revealed[index])
                {
                    continue;
                }
                int number = numbers[index];
                if (number <= 0)
                {
                    settled[index] = true;
                    continue;
                }
                if (!dirty[index])
                {
                    if (gives[index])
                    {
                        constraints.Add(byCell[index]!);
                    }
                    continue;
                }
                dirty[index] = false;
                int c0 = Math.Max(c - 1, 0), c1 = Math.Min(c + 1, cols - 1);
                int flaggedCount = 0, closed = 0;
                // Row by row, left to right: the order of the surrounding offsets.
                for (int nr = r0; nr <= r1; nr++)
                {
                    for (int nc = c0; nc <= c1; nc++)
                    {
                        int near = nr * cols + nc;
                        if (near == index)
                        {
                            continue;
                        }
                        if (flagged[near])
                        {
                            flaggedCount++;
                        }
                        else if (!revealed[near])
                        {
                            closedCells[closed++] = (nc, nr);
                        }
                    }
                }
                if (closed == 0)
                {
                    settled[index] = true;
                    if (byCell[index] is { } done)
                    {
                        state.spare.Add(done);
                        byCell[index] = null;
                    }
                    continue;
                }
                int remaining = number - flaggedCount;
                if (remaining < 0 || remaining > closed)
                {
                    gives[index] = false;
                    continue;
                }
                gives[index] = true;
                var constraint = byCell[index];
                if (constraint == null)
                {
                    if (state.spare.Count > 0)
                    {
                        constraint = state.spare[^1];
                        state.spare.RemoveAt(state.spare.Count - 1);
                    }
                    else
                    {
                        constraint = new Constraint(new List<(int x, int y)>(8), 0);
                    }
                    byCell[index] = constraint;
                }
                constraint.variables.Clear();
                constraint.Reset(remaining, r, c);
                for (int k = 0; k < closed; k++)
                {
                    constraint.variables.Add(closedCells[k]);
                }
                constraints.Add(constraint);
            }
        }
        return constraints;
    }

    // A grid's cells row after row, without the two-index bounds checks.
    static Span<T> Flat<T>(T[,] grid) =>
        System.Runtime.InteropServices.MemoryMarshal.CreateSpan(
            ref System.Runtime.CompilerServices.Unsafe.As<byte, T>(ref System.Runtime.InteropServices.MemoryMarshal.GetArrayDataReference(grid)),
            grid.Length);

    // Opens a closed cell (a mine stays closed) and floods from a zero; true when it newly opened.
    static bool Open((int x, int y) cell, GameState state, bool[,] mineGrid)
    {
        if (state.revealed[cell.y, cell.x] || !OpenCell(cell.y, cell.x, state, mineGrid))
        {
            return false;
        }
        CascadeOpenZeroCells(cell.y, cell.x, state, mineGrid);
        return true;
    }

    static bool Flag((int x, int y) cell, GameState state)
    {
        if (state.flagged[cell.y, cell.x])
        {
            return false;
        }
        state.flagged[cell.y, cell.x] = true;
        state.Touch(cell.y, cell.x);
        return true;
    }

    static bool OpenAll(List<(int x, int y)> cells, GameState state, bool[,] mineGrid)
    {
        bool changed = false;
        foreach (var cell in cells)
        {
            changed |= Open(cell, state, mineGrid);
        }
        return changed;
    }

    static bool FlagAll(List<(int x, int y)> cells, GameState state)
    {
        bool changed = false;
        foreach (var cell in cells)
        {
            changed |= Flag(cell, state);
        }
        return changed;
    }

    /// <summary>All of a constraint's cells are mines, or none are.</summary>
    public static bool ApplyConstraintPropagation(List<Constraint> constraints, GameState state, bool[,] mineGrid)
    {
        bool changed = false;
        foreach (var constraint in constraints)
        {
            if (constraint.variables.Count == constraint.sum && constraint.sum > 0)
            {
                changed |= FlagAll(constraint.variables, state);
            }
            else if (constraint.sum == 0)
            {
                changed |= OpenAll(constraint.variables, state, mineGrid);
            }
        }
        return changed;
    }

    /// <summary>One constraint's cells inside another's: the difference holds the difference of their sums.</summary>
    public static bool ApplyAdvancedInference(List<Constraint> constraints, GameState state, bool[,] mineGrid)
    {
        bool changed = false;
        bool byRow = InRowOrder(constraints);
        for (int i = 0; i < constraints.Count; i++)
        {
            for (int j = i + 1; j < constraints.Count; j++)
            {
                if (byRow && constraints[j].row > constraints[i].row + 2)
                {
                    break;
                }
                if (!constraints[i].MayMeet(constraints[j]))
                {
                    continue;
                }
                changed |= Subset(constraints[i], constraints[j], state, mineGrid);
                changed |= Subset(constraints[j], constraints[i], state, mineGrid);
            }
        }
        return changed;
    }

    // The cells of B outside A are listed only when a rule acts on them.
    static bool Subset(Constraint a, Constraint b, GameState state, bool[,] mineGrid)
    {
        if (!IsSubset(a.variables, b.variables))
        {
            return false;
        }
        int rest = b.variables.Count - a.variables.Count;
        if (a.sum == b.sum)
        {
            return rest > 0 && OpenAll(Difference(b.variables, a.variables), state, mineGrid);
        }
        if (a.sum < b.sum && rest == b.sum - a.sum)
        {
            return FlagAll(Difference(b.variables, a.variables), state);
        }
        return false;
    }

    /// <summary>Two overlapping constraints whose own parts are full, or whose larger own part holds the difference.</summary>
    public static bool ApplyOverlapInference(List<Constraint> constraints, GameState state, bool[,] mineGrid)
    {
        bool changed = false;
        bool byRow = InRowOrder(constraints);
        for (int i = 0; i < constraints.Count; i++)
        {
            var a = constraints[i];
            for (int j = i + 1; j < constraints.Count; j++)
            {
                var b = constraints[j];
                if (byRow && b.row > a.row + 2)
                {
                    break;
                }
                if (!a.MayMeet(b))
                {
                    continue;
                }
                int shared = SharedCount(a.variables, b.variables);
                if (shared == 0)
                {
                    continue;
                }
                int onlyA = a.variables.Count - shared, onlyB = b.variables.Count - shared;
                if (onlyA >= 1 && onlyB >= 1 && onlyA == a.sum && onlyB == b.sum)
                {
                    changed |= OpenAll(Intersection(a.variables, b.variables), state, mineGrid);
                }
                if (onlyB >= 1 && a.sum < b.sum && onlyB == b.sum - a.sum)
                {
                    changed |= FlagAll(Difference(b.variables, a.variables), state);
                }
                if (onlyA >= 1 && a.sum > b.sum && onlyA == a.sum - b.sum)
                {
                    changed |= FlagAll(Difference(a.variables, b.variables), state);
                }
            }
        }
        return changed;
    }

    // Constraints of known origin listed row by row, as a round builds them: a pair loop may stop at the first
    // constraint more than two rows below, since every later one lies further down and so shares no cell.
    static bool InRowOrder(List<Constraint> constraints)
    {
        int last = 0;
        foreach (var constraint in constraints)
        {
            if (constraint.row < last)
            {
                return false;
            }
            last = constraint.row;
        }
        return true;
    }

    static int SharedCount(List<(int x, int y)> list1, List<(int x, int y)> list2)
    {
        int count = 0;
        foreach (var cell in list1)
        {
            if (Has(list2, cell))
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>Every assignment of a small frontier tried: cells that are never, or always, a mine are settled.</summary>
    public static bool ApplyTrueProbabilityInference(List<Constraint> constraints, GameState state, bool[,] mineGrid)
    {
        var frontier = new List<(int x, int y)>();
        foreach (var constraint in constraints)
        {
            foreach (var cell in constraint.variables)
            {
                if (!Has(frontier, cell))
                {
                    frontier.Add(cell);
                }
            }
        }
        int n = frontier.Count;
        if (n == 0 || n >= EnumerationLimit)
        {
            return false;
        }
        // Each constraint as a bit mask over the frontier, so an assignment is checked with one popcount each.
        var masks = new int[constraints.Count];
        for (int k = 0; k < constraints.Count; k++)
        {
            foreach (var cell in constraints[k].variables)
            {
                masks[k] |= 1 << frontier.IndexOf(cell);
            }
        }
        // A cell is never a mine when no valid assignment sets it, and always one when every valid assignment does.
        int anyMine = 0, allMines = -1, valid = 0;
        for (int assignment = 0; assignment < 1 << n; assignment++)
        {
            bool ok = true;
            for (int k = 0; k < masks.Length && ok; k++)
            {
                ok = System.Numerics.BitOperations.PopCount((uint)(assignment & masks[k])) == constraints[k].sum;
            }
            if (!ok)
            {
                continue;
            }
            valid++;
            anyMine |= assignment;
            allMines &= assignment;
        }
        if (valid == 0)
        {
            return false;
        }
        bool changed = false;
        for (int bit = 0; bit < n; bit++)
        {
            if ((anyMine & (1 << bit)) == 0)
            {
                changed |= Open(frontier[bit], state, mineGrid);
            }
            else if ((allMines & (1 << bit)) != 0)
            {
                changed |= Flag(frontier[bit], state);
            }
        }
        return changed;
    }

    // Membership by value, without the general comparer: the solver's hottest question.
    static bool Has(List<(int x, int y)> list, (int x, int y) cell)
    {
        foreach (var other in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list))
        {
            if (other.x == cell.x && other.y == cell.y)
            {
                return true;
            }
        }
        return false;
    }

    public static bool IsSubset(List<(int x, int y)> list1, List<(int x, int y)> list2)
    {
        // Lists hold distinct cells, so a longer list cannot lie inside a shorter one.
        if (list1.Count > list2.Count)
        {
            return false;
        }
        foreach (var cell in list1)
        {
            if (!Has(list2, cell))
            {
                return false;
            }
        }
        return true;
    }

    public static List<(int x, int y)> Difference(List<(int x, int y)> list1, List<(int x, int y)> list2)
    {
        var result = new List<(int x, int y)>();
        foreach (var cell in list1)
        {
            if (!Has(list2, cell))
            {
                result.Add(cell);
            }
        }
        return result;
    }

    public static List<(int x, int y)> Intersection(List<(int x, int y)> list1, List<(int x, int y)> list2)
    {
        var result = new List<(int x, int y)>();
        foreach (var cell in list1)
        {
            if (Has(list2, cell))
            {
                result.Add(cell);
            }
        }
        return result;
    }
}
