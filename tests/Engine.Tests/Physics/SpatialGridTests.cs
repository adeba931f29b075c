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

    [Theory]
    [InlineData(1, 0)]
    [InlineData(40, 1)]
    [InlineData(2000, 3)]
    public void A_batched_fill_walks_every_cell_as_inserts_one_by_one_do(int proxies, int span)
    {
        var random = new System.Random(proxies);
        var boxes = new (int x0, int y0, int x1, int y1)[proxies];
        for (int i = 0; i < proxies; i++)
        {
            int x = random.Next(-30, 30), y = random.Next(-20, 20);
            boxes[i] = (x, y, x + random.Next(span + 1), y + random.Next(span + 1));
        }
        var single = new SpatialGrid();
        var batched = new SpatialGrid();
        // The second round fills grids that already hold a fill, as a rebuild does.
        for (int round = 0; round < 2; round++)
        {
            single.Clear(1f);
            batched.Clear(1f);
            batched.BeginBatch();
            for (int i = 0; i < proxies; i++)
            {
                var (x0, y0, x1, y1) = boxes[(i + round * 7) % proxies];
                single.Insert(i, i + 1, x0, y0, x1, y1);
                batched.Insert(i, i + 1, x0, y0, x1, y1);
            }
            batched.EndBatch();
            // Inserted after the batch, as a proxy changing cells is: it comes first in its cells' walks.
            single.Insert(proxies, 1, -1, -1, 1, 1);
            batched.Insert(proxies, 1, -1, -1, 1, 1);

            Assert.Equal(single.usedCellCount, batched.usedCellCount);
            Assert.Equal(single.entryCount, batched.entryCount);
            for (int k = 0; k < single.usedCellCount; k++)
            {
                int a = single.UsedCell(k, out int ax, out int ay);
                int b = batched.UsedCell(k, out int bx, out int by);
                Assert.Equal((ax, ay), (bx, by));
                Assert.Equal(Walk(single, a), Walk(batched, b));
                Assert.Equal(Walk(single, single.Head(ax, ay)), Walk(batched, batched.Head(ax, ay)));
            }
        }
    }

    static List<(int proxy, int epoch)> Walk(SpatialGrid grid, int e)
    {
        var seen = new List<(int, int)>();
        for (; e >= 0; e = grid.EntryAt(e).next)
        {
            seen.Add((grid.EntryAt(e).proxy, grid.EntryAt(e).epoch));
        }
        return seen;
    }
}
