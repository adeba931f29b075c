namespace Lawnguard;

/// <summary>
/// An authoring tool: a dark checkerboard over the lawn's cells, and a second one over a chosen range of
/// columns and rows, to lay out lawn mock-ups.
/// </summary>
public class MapEditor : Behaviour
{
    public const string BlockPath = "CustomMap/BlockDark";

    public bool build;
    public int theTotalColumn = 9, theTotalRow = 5;
    public int startColumn, endColumn, startRow, endRow;
    public readonly List<GameObject> objs = new(), objs2 = new();

    /// <summary>The first drawing for authoring builds the boards once.</summary>
    public void DrawForEditing()
    {
        if (!build)
        {
            build = true;
            Build();
        }
    }

    public void Build()
    {
        foreach (var obj in objs.Concat(objs2))
        {
            if (obj.Exists())
            {
                Destroy(obj);
            }
        }
        objs.Clear();
        objs2.Clear();
        var template = Resources.Load<ObjectTemplate>(BlockPath);
        if (template == null)
        {
            return;
        }
        foreach (var (column, row) in DarkCells(0, theTotalColumn - 1, 0, theTotalRow - 1))
        {
            objs.Add(Place(template, column, row));
        }
        foreach (var (column, row) in DarkCells(startColumn, endColumn, startRow, endRow - 1))
        {
            objs2.Add(Place(template, column, row));
        }
    }

    GameObject Place(ObjectTemplate template, int column, int row)
    {
        var block = Instantiate(template, CellPosition(column, row), Quaternion.Identity);
        block.transform.SetParent(transform, true);
        return block;
    }

    /// <summary>The cells of the inclusive range whose column and row add up to an even number, column by column.</summary>
    public static List<(int column, int row)> DarkCells(int firstColumn, int lastColumn, int firstRow, int lastRow)
    {
        var cells = new List<(int, int)>();
        for (int column = firstColumn; column <= lastColumn; column++)
        {
            for (int row = firstRow; row <= lastRow; row++)
            {
                if ((column + row) % 2 == 0)
                {
                    cells.Add((column, row));
                }
            }
        }
        return cells;
    }

    /// <summary>Where a cell's block stands: the cell's centre on a five-row lawn, half a unit higher.</summary>
    public static Vector3 CellPosition(int column, int row) =>
        new(Lawnf.GetBoxXFromColumn(column), Lawnf.GetBoxYFromRow(row, 5) + 0.5f, 0);
}
