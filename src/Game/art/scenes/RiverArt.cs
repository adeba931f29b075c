namespace Lawnguard;

/// <summary>
/// The river map's working parts (the water itself is painted): the deep water over columns 3 to 6 of the three
/// river rows, and the bank in column 7 of those rows, which sends land zombies round by the top and bottom rows
/// (the middle row either way).
/// </summary>
public static class RiverArt
{
    public const int FirstWaterColumn = 3, LastWaterColumn = 6, BankColumn = 7, FirstRiverRow = 1, LastRiverRow = 3;

    public static void Add(Transform map)
    {
        var water = Area(map, "RiverWater", FirstWaterColumn, LastWaterColumn, FirstRiverRow, LastRiverRow);
        var deep = water.AddComponent<RiverWater>();
        deep.min = (FirstWaterColumn, FirstRiverRow);
        deep.max = (LastWaterColumn, LastRiverRow);
        for (int row = FirstRiverRow; row <= LastRiverRow; row++)
        {
            var bank = Area(map, "RiverBlock" + row, BankColumn, BankColumn, row, row).AddComponent<RiverBlock>();
            bank.position = (BankColumn, row);
            if (row != LastRiverRow)
            {
                bank.targetCells.Add((BankColumn, FirstRiverRow - 1));
            }
            if (row != FirstRiverRow)
            {
                bank.targetCells.Add((BankColumn, LastRiverRow + 1));
            }
        }
    }

    // A trigger box over the cells from the first to the last column and row.
    static GameObject Area(Transform map, string name, int firstColumn, int lastColumn, int firstRow, int lastRow)
    {
        var go = new GameObject(name);
        go.transform.SetParent(map, false);
        float left = Mouse.GetBoxXFromColumn(firstColumn), right = Mouse.GetBoxXFromColumn(lastColumn);
        float top = Mouse.GetBoxYFromRow(firstRow), bottom = Mouse.GetBoxYFromRow(lastRow);
        go.transform.localPosition = new Vector3((left + right) / 2f, (top + bottom) / 2f, 0f);
        go.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = go.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        float cellWidth = Mouse.GetBoxXFromColumn(1) - Mouse.GetBoxXFromColumn(0);
        float rowHeight = Mouse.GetBoxYFromRow(0) - Mouse.GetBoxYFromRow(1);
        box.size = new Vector2(right - left + cellWidth, top - bottom + rowHeight);
        box.contactCaptureLayers = LayerMask.GetMask(LayerMaskMgr.Zombie);
        return go;
    }
}
