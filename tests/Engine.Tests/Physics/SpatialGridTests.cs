namespace Lawnguard.Tests.Physics;

public sealed class SpatialGridTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(300, 1)]
    [InlineData(300, 3)]
    public void Every_entry_is_found_in_its_cell_also_after_the_table_grows(int cells, int wide)
    {
        var grid = new SpatialGrid();
        grid.Clear(1f);

        for (int i = 0; i < cells; i++)
        {
            grid.Insert(i, 1, i * wide, 0, i * wide + wide - 1, 0);
        }

        for (int i = 0; i < cells; i++)
        {
            for (int x = i * wide; x < (i + 1) * wide; x++)
            {
                int e = grid.Head(x, 0);
                Assert.True(e >= 0, $"cell {x} is empty");
                Assert.Equal(i, grid.EntryAt(e).proxy);
            }
        }
        Assert.Equal(cells * wide, grid.usedCellCount);
    }
}
