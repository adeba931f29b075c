/*
 * Checks the conversions between lawn cells and world positions, in Lawnf and in Mouse, which
 * answer differently in places. The Lawnf versions leave cells off the lawn as they come and take
 * the row count as an argument or ignore it, while the Mouse versions clamp and follow the current
 * board. Tests whose answer depends on the board first build one with StillBoard, setting its rows
 * and roof flag; the Mouse calls take no board, so that must come first.
 */
namespace Lawnguard.Tests.App.Tables;

public sealed class GeometryTests : IDisposable
{
    readonly GameWorld world = new(4711);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The column is (x + 5.6) / 1.35 cut towards zero. For −6.9 that is −0.96, giving 0, and for
    /// −7.0 it is −1.04, giving −1; column 0 therefore also takes in almost a column's width to the
    /// left.
    /// </summary>
    [Theory]
    [InlineData(-5.6f, 0)]
    [InlineData(-6.9f, 0)]
    [InlineData(-7.0f, -1)]
    [InlineData(-4.2f, 1)]
    // Single precision: −4.25 + 5.6 over 1.35 falls just below 1.
    [InlineData(-4.25f, 0)]
    [InlineData(8.0f, 10)]
    public void Lawnf_column_of_x_truncates_towards_zero_without_clamping(float x, int column)
    {
        Assert.Equal(column, Lawnf.GetColumnFromX(x));
    }

    /// <summary>
    /// The cases fit (3.7 − y) / 1.67 cut towards zero: 2.02 gives 1.006 and row 1, and 5.3 gives
    /// −0.96 and still row 0.
    /// </summary>
    [Theory]
    [InlineData(3.7f, 0)]
    [InlineData(2.04f, 0)]
    [InlineData(2.02f, 1)]
    [InlineData(5.3f, 0)]
    [InlineData(-4.7f, 5)]
    public void Lawnf_row_of_y_always_uses_the_tall_rows_and_does_not_clamp(float y, int row)
    {
        // Six rows and a roof would both call for short rows elsewhere; here neither may change
        // the result.
        world.StillBoard(rows: 6, setUp: b => b.SetFlags(f => f with { isRoof = true }));
        Assert.Equal(row, Lawnf.GetRowFromY(y));
    }

    /// <summary>
    /// The height is 2.3 less the row times 1.67, or times 1.45 for six rows: row 2 gives −1.04 or
    /// −0.6. Row −1 is carried on upwards to 3.97.
    /// </summary>
    [Theory]
    [InlineData(2, 6, -0.6f)]
    [InlineData(2, 5, -1.04f)]
    [InlineData(0, 5, 2.3f)]
    [InlineData(-1, 5, 3.97f)]
    public void Lawnf_box_y_uses_the_short_rows_only_on_six_row_lawns(int row, int rowNum, float y)
    {
        // A roof makes no difference here.
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isRoof = true }));
        Assert.Equal(y, Lawnf.GetBoxYFromRow(row, rowNum), 4);
    }

    /// <summary>
    /// The line is −4.8 + 1.35 × column, and it goes on past both edges without clamping.
    /// </summary>
    [Theory]
    [InlineData(0, -4.8f)]
    [InlineData(8, 6.0f)]
    [InlineData(9, 7.35f)]
    [InlineData(-2, -7.5f)]
    public void Box_x_of_a_column_is_the_same_for_the_library_and_the_pointer(int column, float x)
    {
        Assert.Equal(x, Lawnf.GetBoxXFromColumn(column), 4);
        Assert.Equal(x, Mouse.GetBoxXFromColumn(column), 4);
    }

    /// <summary>
    /// For column 0, row 0 the box point is (−4.8, 2.3). Half a column adds 0.675 to x and a whole
    /// row adds 1.67 to y, giving (−4.125, 3.97); the extents are half a cell.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5, -4.125f, 3.97f, 0.675f, 0.835f)]
    [InlineData(1, 2, 6, -2.775f, 0.85f, 0.675f, 0.725f)]
    public void Bounds_of_a_cell_sit_half_a_column_right_and_a_row_above_its_box_point(int column, int row,
        int rowNum, float cx, float cy, float ex, float ey)
    {
        var bounds = Lawnf.GetBounds(new Vector2Int(column, row), rowNum);
        Assert.Equal(cx, bounds.center.X, 4);
        Assert.Equal(cy, bounds.center.Y, 4);
        Assert.Equal(ex, bounds.extents.X, 4);
        Assert.Equal(ey, bounds.extents.Y, 4);
    }

    /// <summary>
    /// 7.9 works out as column 10 and is held at 9. The values of 1e30 do not fit an int, so the
    /// result must not depend on converting them before they are limited.
    /// </summary>
    [Theory]
    [InlineData(-5.7f, 0)]
    [InlineData(-5.6f, 0)]
    [InlineData(-4.2f, 1)]
    [InlineData(7.9f, 9)]
    [InlineData(1e30f, 9)]
    [InlineData(-1e30f, 0)]
    public void Pointer_column_is_clamped_to_the_lawn(float x, int column)
    {
        world.StillBoard();
        Assert.Equal(column, Mouse.GetColumnFromX(x));
    }

    [Theory]
    // Five grass rows of 1.67.
    [InlineData(5, false, 0f, 3.8f, 0)]
    [InlineData(5, false, 0f, 2.02f, 1)]
    [InlineData(5, false, 0f, -10f, 4)]
    // Six rows of 1.45.
    [InlineData(6, false, 0f, 2.2f, 1)]
    [InlineData(6, false, 0f, -100f, 5)]
    // Roof slope left of x 1.5: rows of 1.4 along the slope.
    [InlineData(5, true, 0f, 2.2f, 0)]
    [InlineData(5, true, 0f, 0.5f, 2)]
    [InlineData(5, true, 1.5f, 0.83f, 2)]
    [InlineData(5, true, -4f, -100f, 4)]
    // Flat roof right of it: rows of 1.45 from y 4.
    [InlineData(5, true, 1.6f, 3.8f, 0)]
    [InlineData(5, true, 3f, 1.0f, 2)]
    [InlineData(5, true, 3f, -100f, 4)]
    public void Pointer_row_follows_the_lawn_and_is_clamped_to_it(int rows, bool roof, float x, float y, int row)
    {
        world.StillBoard(rows: rows, setUp: b => b.SetFlags(f => f with { isRoof = roof }));
        // x 1.5 still belongs to the slope and 1.6 to the flat part. On the flat part (4 − 1.0) /
        // 1.45 = 2.07 gives row 2.
        Assert.Equal(row, Mouse.GetRowFromY(x, y));
    }

    [Theory]
    [InlineData(5, false, 4, 0f, -4.38f)]
    [InlineData(6, false, 2, 0f, -0.6f)]
    // Roof boards use the short rows on five-row lawns too, and the ground rises along the slope.
    [InlineData(5, true, 2, 3f, -0.6f)]
    [InlineData(5, true, 2, 1.5f, -0.6f)]
    [InlineData(5, true, 2, 1.6f, -0.6f)]
    [InlineData(5, true, 2, -4.8f, -1.986f)]
    public void Pointer_ground_height_is_the_row_box_y_raised_along_the_roof_slope(int rows, bool roof, int row,
        float x, float y)
    {
        world.StillBoard(rows: rows, setUp: b => b.SetFlags(f => f with { isRoof = roof }));
        // Left of x 1.5 the ground drops by 0.22 per unit: at −4.8 that is 6.3 × 0.22 = 1.386
        // below −0.6, which gives −1.986.
        Assert.Equal(y, Mouse.GetLandY(x, row), 4);
        // Zombies stand 0.3 higher on a roof, so that is taken off before comparing with the same
        // ground.
        Assert.Equal(y, Lawnf.GetZombieY(x, row) - (roof ? 0.3f : 0f), 4);
    }

    [Fact]
    public void Pointer_box_y_differs_from_the_library_on_five_row_roofs()
    {
        world.StillBoard(setUp: b => b.SetFlags(f => f with { isRoof = true }));
        // Both start from 2.3, but the pointer takes off 2 × 1.45 on a roof, and the library, told
        // five rows, 2 × 1.67.
        Assert.Equal(-0.6f, Mouse.GetBoxYFromRow(2), 4);
        Assert.Equal(-1.04f, Lawnf.GetBoxYFromRow(2, 5), 4);
    }

    /// <summary>
    /// The last value is the rise above the ground. Column 4 lies at x 0.6, on the slope, and
    /// column 5 at 1.95, on the flat part, which is why the same cannon rises by 0.4 and then 0.3.
    /// </summary>
    public static TheoryData<string, bool, PlantType, int, bool, float> PlantHeights => new()
    {
        { "a pot on the ground", false, PlantType.Pot, 3, false, 0f },
        { "a plant in a pot", false, PlantType.Peashooter, 3, true, 0.4f },
        { "a big nut is not raised by a pot", false, PlantType.BigWallNut, 3, true, 0.3f },
        { "an ordinary plant", false, PlantType.Peashooter, 3, false, 0.3f },
        { "a two-cell plant on the low roof", true, PlantType.CobCannon, 4, false, 0.4f },
        { "a two-cell plant on the high roof", true, PlantType.CobCannon, 5, false, 0.3f },
        { "a pot off the lawn counts for nothing", false, PlantType.Peashooter, 10, true, 0.3f },
    };

    [Theory]
    [MemberData(nameof(PlantHeights))]
    public void A_plant_stands_above_the_ground_by_its_kind_and_cell(string why, bool roof, PlantType kind,
        int column, bool potInCell, float raise)
    {
        var board = world.StillBoard(setUp: b => b.SetFlags(f => f with { isRoof = roof }));
        if (potInCell)
        {
            board.gridSystem.AddPot(column, 1);
        }
        float x = Mouse.GetBoxXFromColumn(column);

        var at = Lawnf.GetPlantPosition(board, column, 1, kind);

        Assert.Equal(x, at.X, 4);
        // Written as a plain condition so that the case's description can be the failure message.
        Assert.True(MathF.Abs(Mouse.GetLandY(x, 1) + raise - at.Y) < 1e-4f, why);
    }

    [Fact]
    public void A_given_position_overrides_the_cell()
    {
        var board = world.StillBoard();
        board.gridSystem.AddPot(2, 2);
        // The x of column 2 would be −2.1, yet the given 1.5 stays. The given y is lowered by 0.3,
        // and the pot in the cell adds nothing.
        var at = Lawnf.GetPlantPosition(board, 2, 2, PlantType.Pot, new Vector2(1.5f, -2f));
        Assert.Equal(new Vector2(1.5f, -2.3f), at);
    }
}
