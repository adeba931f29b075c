/*
 * Tests the grid that files proxies under the cells their boxes cover, each cell holding a chain
 * of entries that is walked from its head through next until a negative index. A fill starts with
 * Clear, and inserts may be wrapped in BeginBatch and EndBatch, which must give the same chains as
 * plain inserts. Each entry carries the epoch its proxy had when inserted, so moving a proxy means
 * inserting it again under a higher epoch and leaving the old entries stale until they are freed
 * or compacted. The tests also read the two filter bit sets kept per cell.
 */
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
            // Proxy i takes a strip of its own in row 0: with wide 3, proxy 1 covers x 3 to 5. No
            // two strips share a cell, so the head of each cell must be that proxy's entry.
            grid.Insert(i, 1, i * wide, 0, i * wide + wide - 1, 0, 0);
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
        // Strips do not overlap, so 300 proxies of 3 cells make 900 used cells; a cell registered
        // twice while the table grows would raise the count.
        Assert.Equal(cells * wide, grid.usedCellCount);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(40, 1)]
    [InlineData(2000, 3)]
    public void A_batched_fill_walks_every_cell_as_inserts_one_by_one_do(int proxies, int span)
    {
        // A fixed seed per row gives the same boxes on each run, so a failure can be repeated.
        var random = new System.Random(proxies);
        var boxes = new (int x0, int y0, int x1, int y1)[proxies];
        for (int i = 0; i < proxies; i++)
        {
            int x = random.Next(-30, 30), y = random.Next(-20, 20);
            // The upper bound of Next is exclusive, so a box reaches 0 to span cells further: span
            // 3 gives up to 4 by 4 cells, span 0 exactly one.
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
                // The second round shifts which proxy gets which box: of 40, proxy 0 takes box 7.
                // Anything left over from the first fill would then show up as a wrong proxy in a
                // cell.
                var (x0, y0, x1, y1) = boxes[(i + round * 7) % proxies];
                single.Insert(i, i + 1, x0, y0, x1, y1, i % 5);
                batched.Insert(i, i + 1, x0, y0, x1, y1, i % 5);
            }
            batched.EndBatch();
            // Inserted after the batch, as a proxy changing cells is: it comes first in its cells' walks.
            single.Insert(proxies, 1, -1, -1, 1, 1, 7);
            batched.Insert(proxies, 1, -1, -1, 1, 1, 7);

            Assert.Equal(single.usedCellCount, batched.usedCellCount);
            Assert.Equal(single.entryCount, batched.entryCount);
            for (int k = 0; k < single.usedCellCount; k++)
            {
                int a = single.UsedCell(k, out int ax, out int ay);
                int b = batched.UsedCell(k, out int bx, out int by);
                // Used cells must also be numbered alike, since the loop compares the two grids at
                // the same k.
                Assert.Equal((ax, ay), (bx, by));
                single.UsedCellLink(k, out _, out _, out ulong singleFilters, out ulong singleRepeated);
                batched.UsedCellLink(k, out _, out _, out ulong batchedFilters, out ulong batchedRepeated);
                Assert.Equal((singleFilters, singleRepeated), (batchedFilters, batchedRepeated));
                Assert.Equal(Walk(single, a), Walk(batched, b));
                // The chain is reached a second time by coordinates, so the lookup by cell and the
                // list of used cells must agree on the head.
                Assert.Equal(Walk(single, single.Head(ax, ay)), Walk(batched, batched.Head(ax, ay)));
            }
        }
    }

    /// <summary>Fills of cell (0, 0): a few inserts and changes of filter each.</summary>
    static readonly Dictionary<string, Action<SpatialGrid>> s_fills = new()
    {
        ["one entry"] = g => g.Insert(0, 1, 0, 0, 0, 0, 3),
        ["two filters"] = g => { g.Insert(0, 1, 0, 0, 0, 0, 3); g.Insert(1, 1, 0, 0, 0, 0, 5); },
        ["one filter twice"] = g => { g.Insert(0, 1, 0, 0, 0, 0, 3); g.Insert(1, 1, -1, -1, 0, 0, 3); },
        ["the last bit"] = g => g.Insert(0, 1, 0, 0, 0, 0, SpatialGrid.FilterBits - 1),
        ["a filter past the bits"] = g => { g.Insert(0, 1, 0, 0, 0, 0, 3); g.Insert(1, 1, 0, 0, 0, 0, SpatialGrid.FilterBits); },
        ["an entry's filter changed in place"] = g => { g.Insert(0, 1, 0, 0, 0, 0, 3); g.Insert(1, 1, 0, 0, 0, 0, 5); g.AddFilter(3, 0, 0, 0, 0); },
        // A change of filter spanning empty cells makes none of them.
        ["a change over cells not in use"] = g => { g.Insert(0, 1, 0, 0, 0, 0, 3); g.AddFilter(6, -2, -2, 2, 2); },
    };

    /// <summary>What the cell's filter sets say after each fill.</summary>
    public static TheoryData<string, ulong, ulong> FilterSets => new()
    {
        { "one entry", 1UL << 3, 0UL },
        { "two filters", (1UL << 3) | (1UL << 5), 0UL },
        { "one filter twice", 1UL << 3, 1UL << 3 },
        { "the last bit", 1UL << 63, 0UL },
        { "a filter past the bits", ulong.MaxValue, ulong.MaxValue },
        { "an entry's filter changed in place", (1UL << 3) | (1UL << 5), 1UL << 3 },
        { "a change over cells not in use", (1UL << 3) | (1UL << 6), 0UL },
    };

    [Theory]
    [MemberData(nameof(FilterSets))]
    public void A_cells_filter_sets_hold_every_filter_put_in_it(string fill, ulong filters, ulong repeated)
    {
        var grid = new SpatialGrid();
        // A fill before the one tested: its sets are gone with it.
        grid.Clear(1f);
        // Filter 9 is in none of the tested fills, so bit 9 surviving the second Clear would show
        // in the result.
        grid.Insert(9, 1, 0, 0, 0, 0, 9);
        grid.Clear(1f);

        s_fills[fill](grid);

        // Single also fails if cell (0, 0) is listed twice or not at all.
        int k = Enumerable.Range(0, grid.usedCellCount).Single(i => grid.UsedCell(i, out int x, out int y) >= 0 && (x, y) == (0, 0));
        grid.UsedCellLink(k, out _, out _, out ulong gotFilters, out ulong gotRepeated);
        Assert.True((filters, repeated) == (gotFilters, gotRepeated), $"{fill}: {gotFilters:x} {gotRepeated:x}");
        // The widest insert covers 2 by 2 cells, hence 4. The change of filter from -2 to 2 spans
        // 25 cells and would break the limit if it created them.
        Assert.True(grid.usedCellCount <= 4, $"{fill}: {grid.usedCellCount} cells in use");
    }

    /// <summary>
    /// Proxies inserted, then some moved (inserted again under a new epoch) or dropped: shedding the stale entries leaves
    /// every cell's walk as it was, less the stale ones, also after a batched fill, for entries inserted after it, and
    /// for entries put in the places of stale ones a walk unlinked and freed.
    /// </summary>
    [Theory]
    [InlineData(50, 0, false, false)]
    [InlineData(400, 2, false, false)]
    [InlineData(400, 2, true, false)]
    [InlineData(400, 2, false, true)]
    [InlineData(400, 2, true, true)]
    public void Shedding_stale_entries_keeps_each_cells_walk_of_live_ones(int proxies, int span, bool batched, bool walked)
    {
        var random = new System.Random(proxies + span);
        var epochs = new int[proxies];
        var grid = new SpatialGrid();
        grid.Clear(1f);
        void Put(int i)
        {
            int x = random.Next(-10, 10), y = random.Next(-6, 6);
            // Raising the epoch before the insert makes the proxy's earlier entries stale without
            // touching them: they still hold the old number.
            grid.Insert(i, ++epochs[i], x, y, x + random.Next(span + 1), y + random.Next(span + 1), i % 3);
        }
        if (batched)
        {
            grid.BeginBatch();
        }
        for (int i = 0; i < proxies; i++)
        {
            Put(i);
        }
        if (batched)
        {
            grid.EndBatch();
        }
        for (int round = 0; round < 3; round++)
        {
            for (int i = 0; i < proxies; i++)
            {
                // Each proxy has one chance in three to move, one to be dropped and one to stay as
                // it is.
                switch (random.Next(3))
                {
                    case 0:
                        Put(i);
                        break;
                    case 1:
                        epochs[i] = -1; // gone: none of its entries is live
                        break;
                }
            }
        }
        bool Live(int proxy, int epoch) => epochs[proxy] == epoch;
        if (walked)
        {
            // As the pair search walks: every stale entry met is unlinked and freed.
            int freed = 0;
            for (int k = 0; k < grid.usedCellCount; k++)
            {
                // The link is a reference to whichever slot points at the current entry, the
                // cell's head or the previous entry's next, so writing to it unlinks the entry
                // without a special case for the first one.
                ref int link = ref grid.UsedCellLink(k, out _, out _);
                while (link >= 0)
                {
                    int e = link;
                    if (Live(grid.EntryAt(e).proxy, grid.EntryAt(e).epoch))
                    {
                        link = ref grid.LinkAfter(e);
                        continue;
                    }
                    // The next index is read before the entry is freed, as a freed place may be
                    // used again.
                    link = grid.EntryAt(e).next;
                    grid.Free(e);
                    freed++;
                }
            }
            Assert.True(freed > 0);
            // Moves of single-cell proxies fill freed places before the table grows.
            int laidOut = grid.entryCount;
            // Going up in twos below freed makes at most as many inserts as there are free places:
            // 100 freed allow 50 inserts, each needing one entry. The entry count must therefore
            // not move.
            for (int i = 0; i < proxies && i < freed; i += 2)
            {
                int x = random.Next(-10, 10), y = random.Next(-6, 6);
                grid.Insert(i, ++epochs[i], x, y, x, y, i % 3);
            }
            Assert.Equal(laidOut, grid.entryCount);
        }
        // Both ToList calls matter: a lazy query would run only after Compact and compare the grid
        // with itself.
        var before = Enumerable.Range(0, grid.usedCellCount)
            .Select(k => Walk(grid, grid.UsedCell(k, out _, out _)).Where(e => Live(e.proxy, e.epoch)).ToList()).ToList();

        grid.Compact(new Epochs(epochs));

        Assert.Equal(before.Sum(w => w.Count), grid.entryCount);
        // Walks are compared at the same k, so compaction must keep the used cells in order; a
        // cell whose entries were all stale has to give an empty walk.
        for (int k = 0; k < grid.usedCellCount; k++)
        {
            Assert.Equal(before[k], Walk(grid, grid.UsedCell(k, out int x, out int y)));
            Assert.Equal(before[k], Walk(grid, grid.Head(x, y)));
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

    /// <summary>
    /// Wraps the same array that Live reads, so the grid and the expected walks judge entries by
    /// one set of epochs.
    /// </summary>
    readonly struct Epochs(int[] epochs) : SpatialGrid.ILiveEntries
    {
        public bool IsLive(int proxy, int epoch) => epochs[proxy] == epoch;
    }
}
