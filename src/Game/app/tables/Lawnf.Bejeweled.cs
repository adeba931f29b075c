namespace Lawnguard;

// The match line of the match-3 lawn.
public static partial class Lawnf
{
    /// <summary>
    /// The plants that match through <paramref name="plant"/>: its unbroken horizontal run of its kind when that
    /// has three or more (joined by the vertical run when that has three or more too), else its vertical run of
    /// three or more, else nothing. Only the kind counts. <paramref name="into"/> is cleared and returned.
    /// </summary>
    public static List<Plant> GetBejeweledConnect(Board? board, Plant plant, List<Plant> into)
    {
        into.Clear();
        if (board == null)
        {
            return into;
        }
        var kind = plant.thePlantType;
        int c0 = plant.thePlantColumn, r0 = plant.thePlantRow;
        int left = c0, right = c0, up = r0, down = r0;
        while (KindAt(board, left - 1, r0) == kind)
        {
            left--;
        }
        while (KindAt(board, right + 1, r0) == kind)
        {
            right++;
        }
        while (KindAt(board, c0, up - 1) == kind)
        {
            up--;
        }
        while (KindAt(board, c0, down + 1) == kind)
        {
            down++;
        }
        bool across = right - left + 1 >= 3, along = down - up + 1 >= 3;
        if (!across && !along)
        {
            return into;
        }
        into.Add(plant);
        if (across)
        {
            for (int c = left; c <= right; c++)
            {
                if (c != c0)
                {
                    into.Add(FirstAt(board, c, r0)!);
                }
            }
        }
        if (along)
        {
            for (int r = up; r <= down; r++)
            {
                if (r != r0)
                {
                    into.Add(FirstAt(board, c0, r)!);
                }
            }
        }
        return into;
    }

    static Plant? FirstAt(Board board, int column, int row)
    {
        if (column < 0 || row < 0 || column >= board.columnNum || row >= board.rowNum)
        {
            return null;
        }
        foreach (var p in board.gridSystem.GetGrid(column, row).plants)
        {
            if (p.Exists() && !p.dying)
            {
                return p;
            }
        }
        return null;
    }

    static PlantType KindAt(Board board, int column, int row) => FirstAt(board, column, row)?.thePlantType ?? PlantType.Nothing;
}
