namespace Lawnguard;

/// <summary>
/// Where a scene's lawn cells lie in the world, the same geometry the pointer and the factories use: columns 1.35
/// wide from x −5.6, rows from y 3.7 down, 1.45 high on six-row lawns and roofs and 1.67 otherwise; on a roof the
/// ground left of x 1.5 sinks along a slope of 0.22, so every row there is drawn lower by the same amount.
/// </summary>
internal sealed class LawnShape
{
    public const float Left = -5.6f;
    public const float ColumnWidth = 1.35f;
    public const float Top = 3.7f;
    public const float RowHeight = 1.67f;
    public const float ShortRowHeight = 1.45f;
    const float BoxXOfColumn0 = -4.8f;
    const float BoxYOfRow0 = 2.3f;
    const float SlopeEndX = 1.5f;
    const float Slope = 0.22f;
    const float SlopeDrop = 0.33f;

    public LawnShape(int rows, int columns, bool roof)
    {
        this.rows = rows;
        this.columns = columns;
        this.roof = roof;
        rowHeight = roof || rows == 6 ? ShortRowHeight : RowHeight;
    }

    public static LawnShape Of(SceneLayout layout) => new(layout.Rows, layout.Columns, layout.Has(SceneFlags.isRoof));

    public int rows { get; }
    public int columns { get; }
    public bool roof { get; }
    public float rowHeight { get; }

    /// <summary>The lawn's right edge.</summary>
    public float Right => Left + columns * ColumnWidth;

    /// <summary>How far the ground at x lies below the flat lawn (0 off the roof's slope).</summary>
    public float Drop(float x) => roof && x <= SlopeEndX ? Slope * x - SlopeDrop : 0f;

    public float ColumnLeft(int column) => Left + column * ColumnWidth;

    /// <summary>The top edge of a row at x; row <see cref="rows"/> gives the lawn's bottom edge.</summary>
    public float RowTop(int row, float x) => Top - row * rowHeight + Drop(x);

    public float LawnTop(float x) => RowTop(0, x);

    public float LawnBottom(float x) => RowTop(rows, x);

    /// <summary>Where plants of a column stand.</summary>
    public static float BoxX(int column) => column * ColumnWidth + BoxXOfColumn0;

    /// <summary>The ground a plant of the row stands on at x.</summary>
    public float LandY(float x, int row) => BoxYOfRow0 - row * rowHeight + Drop(x);

    /// <summary>The middle of a cell at its own column's middle x.</summary>
    public Vector2 CellCentre(int column, int row)
    {
        float x = ColumnLeft(column) + ColumnWidth / 2;
        return new Vector2(x, RowTop(row, x) - rowHeight / 2);
    }

    /// <summary>The column and row of a point, which may lie outside the lawn (negative or too large).</summary>
    public (int column, int row) CellAt(float x, float y) =>
        ((int)MathF.Floor((x - Left) / ColumnWidth), (int)MathF.Floor((LawnTop(x) - y) / rowHeight));

    public bool OnLawn(float x, float y)
    {
        var (column, row) = CellAt(x, y);
        return column >= 0 && column < columns && row >= 0 && row < rows;
    }
}
