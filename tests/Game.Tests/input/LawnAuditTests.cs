namespace Lawnguard.Tests.PlayerInput;

/// <summary>The box height of the bottom row, asked directly of the pointer and of the lawn library.</summary>
public sealed class LawnAuditTests : IDisposable
{
    readonly GameWorld world = new(4711);

    public void Dispose() => world.Dispose();

    [Theory]
    // Five grass rows of 1.67 from 2.3: the bottom row's box sits at −4.38.
    [InlineData(5, 4, -4.38f)]
    [InlineData(5, 0, 2.3f)]
    // Six rows of 1.45.
    [InlineData(6, 5, -4.95f)]
    public void The_bottom_rows_box_y_is_the_same_for_the_pointer_and_the_library(int rows, int row, float y)
    {
        world.StillBoard(rows: rows);
        Assert.Equal(y, Mouse.GetBoxYFromRow(row), 4);
        Assert.Equal(y, Lawnf.GetBoxYFromRow(row, rows), 4);
    }
}
