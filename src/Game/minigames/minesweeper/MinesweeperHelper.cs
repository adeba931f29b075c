namespace Lawnguard;

/// <summary>Grid arithmetic of the minesweeper lawn. Positions are (column, row); grids are indexed [row, column].</summary>
public static class MinesweeperHelper
{
    /// <summary>The eight neighbours as (column offset, row offset), top row first.</summary>
    public static readonly (int x, int y)[] SurroundingOffsets =
    {
        (-1, -1), (0, -1), (1, -1), (-1, 0), (1, 0), (-1, 1), (0, 1), (1, 1),
    };

    public static int CountSurroundingMines(bool[,]? mineGrid, int row, int col)
    {
        if (mineGrid == null)
        {
            return 0;
        }
        int rows = mineGrid.GetLength(0), cols = mineGrid.GetLength(1), count = 0;
        foreach (var (dx, dy) in SurroundingOffsets)
        {
            int r = row + dy, c = col + dx;
            if (IsValidPosition(r, c, rows, cols) && mineGrid[r, c])
            {
                count++;
            }
        }
        return count;
    }

    public static bool IsValidPosition(int row, int col, int rowCount, int colCount) =>
        row >= 0 && row < rowCount && col >= 0 && col < colCount;
}
