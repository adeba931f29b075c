namespace Lawnguard;

/// <summary>
/// The route corners of a tower map. Every road or water cell learns its next step towards the house (the left
/// edge) by a search back from the left column; where that step turns up or down a corner sends the zombie to the
/// end of the climb, and the corner there sets the way along the new row. Because every cell has one next step,
/// routes that meet go on together and a zombie on any road cell follows the road home.
/// </summary>
public static class TowerRoutes
{
    static readonly (int dc, int dr)[] s_steps = [(-1, 0), (0, -1), (0, 1), (1, 0)];

    static bool Passable(char cell) => cell is '0' or '3' or '4';

    /// <summary>The next cell of each road cell towards the left edge; (-1, -1) where there is none.</summary>
    public static (int column, int row)[,] NextSteps(string[] rows)
    {
        int columns = rows[0].Length, count = rows.Length;
        var distance = new int[columns, count];
        var next = new (int, int)[columns, count];
        var queue = new Queue<(int, int)>();
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < count; r++)
            {
                distance[c, r] = -1;
                next[c, r] = (-1, -1);
            }
        }
        for (int r = 0; r < count; r++)
        {
            if (Passable(At(rows, 0, r)))
            {
                distance[0, r] = 0;
                queue.Enqueue((0, r));
            }
        }
        while (queue.Count > 0)
        {
            var (c, r) = queue.Dequeue();
            foreach (var (dc, dr) in s_steps)
            {
                int nc = c - dc, nr = r - dr;
                if (nc < 0 || nr < 0 || nc >= columns || nr >= count || distance[nc, nr] >= 0 || !Passable(At(rows, nc, nr)))
                {
                    continue;
                }
                distance[nc, nr] = distance[c, r] + 1;
                next[nc, nr] = (c, r);
                queue.Enqueue((nc, nr));
            }
        }
        return next;
    }

    static char At(string[] rows, int column, int row) => column < rows[row].Length ? rows[row][column] : '1';

    /// <summary>Places the corners of the map on the board's cells.</summary>
    public static void Lay(Board board, string[] rows)
    {
        var next = NextSteps(rows);
        int columns = next.GetLength(0), count = next.GetLength(1);
        for (int c = 0; c < columns; c++)
        {
            for (int r = 0; r < count; r++)
            {
                if (!Vertical(next, c, r))
                {
                    continue;
                }
                // The end of the climb: the first cell whose next step is not up or down.
                int er = r;
                while (Vertical(next, c, er))
                {
                    er = next[c, er].row;
                }
                var start = Corner.Create(board, c, r);
                var end = Corner.Create(board, c, er);
                if (start == null || end == null)
                {
                    continue;
                }
                start.next = end;
                var (nc, _) = next[c, er];
                end.next = end;
                end.turn = nc > c;
            }
        }
    }

    static bool Vertical((int column, int row)[,] next, int c, int r) => next[c, r].column == c && next[c, r].row != r;
}
