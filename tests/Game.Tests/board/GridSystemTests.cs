/*
 * Checks the grid of lawn cells: clamped lookups, resizing, per-cell object counters, plant lists,
 * layers, water bobbing, enumeration and world positions. Tests of pure bookkeeping build a bare
 * `GridSystem`, which starts at 24 × 12 cells, while those that need plants or terrain use the
 * grid of a still board. Cells are compared by reference where identity matters, since plants and
 * counters live on the cell object and are lost if it is replaced. Bobbing advances only when
 * `OnUpdate` is called, so that test attaches a `GridDriver` to step it.
 */
namespace Lawnguard.Tests.Boards;

public sealed class GridSystemTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories(4711);

    public void Dispose() => world.Dispose();

    /// <summary>Steps the grid every frame, as the board does in play.</summary>
    sealed class GridDriver : Behaviour
    {
        /// <summary>
        /// Null until the test assigns it, and updates do nothing until then.
        /// </summary>
        public GridSystem? grid;

        public override void Update() => grid?.OnUpdate();
    }

    [Theory]
    [InlineData(-3, 2, 0, 2)]
    [InlineData(30, 20, 23, 11)]
    [InlineData(24, 12, 23, 11)]
    [InlineData(5, -1, 5, 0)]
    // Beyond the 10 × 5 lawn but inside the array: a real cell that nobody plays on.
    [InlineData(12, 3, 12, 3)]
    public void Lookups_are_clamped_to_the_array(int column, int row, int expectedColumn, int expectedRow)
    {
        // With 24 × 12 cells the last valid index is (23, 11), so (24, 12) is the first pair past
        // the edge and (30, 20) lands on the same cell.
        var grid = new GridSystem();
        var cell = grid.GetGrid(column, row);
        Assert.Equal((expectedColumn, expectedRow), (cell.theColumn, cell.theRow));
        // The lookup must hand out the stored cell itself, because callers change its state.
        Assert.Same(grid.grids[expectedColumn, expectedRow], cell);
    }

    [Fact]
    public void Resizing_keeps_the_cells_of_the_overlap_with_their_state()
    {
        var board = world.StillBoard();
        var grid = board.gridSystem;
        var plant = world.Plant(PlantType.Peashooter, 3, 2);
        var kept = grid.GetGrid(3, 2);
        kept.boxType = BoxType.Water;
        grid.AddPit(3, 2);
        // A shallow copy: the array is new but its entries are the same cell objects, so identity
        // can still be checked after the grid resizes.
        var original = (BoardGrid[,])grid.grids.Clone();

        // Asking for the present size must leave all the cells in place.
        grid.UpdateGrid(24, 12);
        Assert.Equal(original.Cast<BoardGrid>(), grid.grids.Cast<BoardGrid>());

        grid.UpdateGrid(8, 6);
        Assert.Equal((8, 6), (grid.ColumnCount, grid.RowCount));
        Assert.Same(kept, grid.GetGrid(3, 2));
        Assert.Same(original[7, 5], grid.GetGrid(7, 5));
        // Clamping follows the new extent: in an 8 × 6 grid, (20, 9) becomes (7, 5).
        Assert.Same(original[7, 5], grid.GetGrid(20, 9));

        // Growing back does not revive the cells dropped by the shrink. Inside the 8 × 6 overlap
        // the old objects remain; outside it, fresh grass cells appear with their own coordinates
        // and no plants.
        grid.UpdateGrid(24, 12);
        for (int column = 0; column < 24; column++)
        {
            for (int row = 0; row < 12; row++)
            {
                var cell = grid.grids[column, row];
                if (column < 8 && row < 6)
                {
                    Assert.Same(original[column, row], cell);
                }
                else
                {
                    Assert.NotSame(original[column, row], cell);
                    Assert.Equal((column, row, BoxType.Grass, 0),
                        (cell.theColumn, cell.theRow, cell.boxType, cell.plants.Count));
                }
            }
        }
        // The marked cell has come through a shrink and a growth with its water, pit and plant
        // intact.
        Assert.Equal((BoxType.Water, 1), (kept.boxType, kept.pitNum));
        Assert.Equal(new[] { plant }, kept.plants);
    }

    [Theory]
    [InlineData("pit")]
    [InlineData("grave")]
    [InlineData("pot")]
    [InlineData("lily")]
    public void Counters_count_each_object_and_never_go_below_zero(string counter)
    {
        var grid = new GridSystem();
        (Action add, Action remove, Func<bool> has, Func<int> count) = counter switch
        {
            "pit" => ((Action)(() => grid.AddPit(4, 1)), (Action)(() => grid.RemovePit(4, 1)),
                (Func<bool>)(() => grid.HasPit(4, 1)), (Func<int>)(() => grid.GetPitNum(4, 1))),
            "grave" => (() => grid.AddGrave(4, 1), () => grid.RemoveGrave(4, 1), () => grid.HasGrave(4, 1),
                () => grid.GetGraveNum(4, 1)),
            "pot" => (() => grid.AddPot(4, 1), () => grid.RemovePot(4, 1), () => grid.HasPot(4, 1),
                () => grid.GetPotNum(4, 1)),
            _ => (() => grid.AddLily(4, 1), () => grid.RemoveLily(4, 1), () => grid.HasLily(4, 1),
                () => grid.GetLilyNum(4, 1)),
        };

        // Removing from an empty cell comes first on purpose: a count that slipped to -1 would
        // make the two additions below give 1 instead of 2.
        remove();
        Assert.Equal(0, count());
        add();
        add();
        Assert.Equal(2, count());
        remove();
        Assert.True(has());
        remove();
        Assert.False(has());
        remove();
        Assert.Equal(0, count());
        // The cell one row down was not touched, so its four counters must still add up to zero.
        Assert.Equal(0, grid.GetPitNum(4, 2) + grid.GetGraveNum(4, 2) + grid.GetPotNum(4, 2) + grid.GetLilyNum(4, 2));
    }

    [Fact]
    public void Plant_lists_keep_arrivals_in_order_and_remove_one_entry_at_a_time()
    {
        var board = world.StillBoard();
        var grid = board.gridSystem;
        var pot = world.Plant(PlantType.Pot, 2, 2);
        var shooter = world.Plant(PlantType.Peashooter, 2, 2);
        // `world.Plant` has already listed the pot, so this adds a second entry for it; the list
        // does not filter duplicates.
        grid.AddPlant(pot, 2, 2);
        var stranger = world.Plant(PlantType.SunFlower, 5, 0);

        Assert.Equal(new[] { pot, shooter, pot }, grid.GetGrid(2, 2).plants);
        // Takes out the first matching entry only: pot, shooter, pot becomes shooter, pot.
        grid.RemovePlant(pot);
        Assert.Equal(new[] { shooter, pot }, grid.GetGrid(2, 2).plants);
        // Removing a plant that the cell does not hold changes nothing.
        grid.RemovePlant(stranger, 2, 2);
        Assert.Equal(new[] { shooter, pot }, grid.GetGrid(2, 2).plants);
        // A plant's own cell is used when no cell is given, clamped like every lookup.
        stranger.thePlantColumn = -4;
        grid.AddPlant(stranger);
        // Column -4 is clamped to 0, and the row is still the 0 it was planted on.
        Assert.Contains(stranger, grid.GetGrid(0, 0).plants);
    }

    [Fact]
    public void A_destroyed_plant_still_in_the_list_counts_for_HasPlant_but_readers_skip_it()
    {
        var board = world.StillBoard();
        var pumpkin = world.Plant(PlantType.Pumpkin, 1, 3);
        Assert.True(board.gridSystem.GetGrid(1, 3).HasPlantOnLayer(PlantLayer.Pumpkin));

        world.Kill(pumpkin);

        // `HasPlant` goes by the list, which still holds the destroyed pumpkin. Code that needs a
        // living plant should ask `HasPlantOnLayer` or `Lawnf.GetPlant`, which pass over it.
        Assert.True(board.gridSystem.HasPlant(1, 3));
        Assert.False(board.gridSystem.GetGrid(1, 3).HasPlantOnLayer(PlantLayer.Pumpkin));
        Assert.Null(Lawnf.GetPlant(1, 3, board));
    }

    [Theory]
    [InlineData(PlantType.Pot, PlantLayer.Pot)]
    [InlineData(PlantType.LilyPad, PlantLayer.Lily)]
    [InlineData(PlantType.Pumpkin, PlantLayer.Pumpkin)]
    [InlineData(PlantType.PeaBlover, PlantLayer.Fly)]
    [InlineData(PlantType.Peashooter, PlantLayer.Default)]
    public void A_cell_answers_for_the_layers_of_its_plants(PlantType kind, PlantLayer layer)
    {
        var board = world.StillBoard();
        world.Plant(kind, 6, 4);
        var cell = board.gridSystem.GetGrid(6, 4);
        foreach (var other in Enum.GetValues<PlantLayer>())
        {
            // Going through the whole enum also proves that the plant answers for no second layer.
            Assert.Equal(other == layer, cell.HasPlantOnLayer(other));
        }
    }

    [Fact]
    public void Only_water_cells_bob_and_a_cell_that_stops_being_water_keeps_its_offset()
    {
        var board = world.StillBoard();
        var grid = board.gridSystem;
        var water = grid.GetGrid(2, 1);
        var grass = grid.GetGrid(3, 1);
        water.boxType = BoxType.Water;
        new GameObject("Driver").AddComponent<GridDriver>().grid = grid;

        world.Host.Step(37);

        // The offset is a sine of the current time shifted by the cell's own phase, so it stays
        // within 0.07 either way.
        Assert.Equal(MathF.Sin(Time.time * 0.7f + water.waterBoxYDeviation) * 0.07f, water.waterBoxY, 5);
        Assert.NotEqual(0f, water.waterBoxY);
        Assert.Equal(0f, grass.waterBoxY);
        // A single water cell on the board means that any other moving cell is an error.
        Assert.All(grid, cell => Assert.Equal(cell == water, cell.waterBoxY != 0));

        float last = water.waterBoxY;
        water.boxType = BoxType.Grass;
        world.Host.Step(10);
        // The offset is neither updated nor reset to zero once the cell is no longer water.
        Assert.Equal(last, water.waterBoxY);
    }

    [Fact]
    public void Every_cell_draws_its_own_bobbing_phase_within_ninety_either_way()
    {
        // The phase goes straight into a sine in radians, so 90 either way spans about 14 full
        // turns each side.
        var phases = new GridSystem().Select(cell => cell.waterBoxYDeviation).ToList();
        Assert.All(phases, p => Assert.InRange(p, -90f, 90f));
        // Repeats are tolerated, but more than half of the 288 phases must differ, which a shared
        // phase would fail.
        Assert.True(phases.Distinct().Count() > phases.Count / 2);
    }

    [Fact]
    public void Enumeration_walks_column_by_column_over_the_current_extent_and_cannot_restart()
    {
        var grid = new GridSystem();
        Assert.Equal(24 * 12, grid.Count());
        // After the shrink the walk must cover 3 × 2 cells, with the row changing fastest.
        grid.UpdateGrid(3, 2);

        Assert.Equal(new[] { (0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1) },
            grid.Select(cell => (cell.theColumn, cell.theRow)));

        IEnumerator<BoardGrid> walk = ((IEnumerable<BoardGrid>)grid).GetEnumerator();
        walk.MoveNext();
        // A second pass needs a new enumerator, as this one refuses to go back.
        Assert.Throws<NotSupportedException>(() => walk.Reset());
    }

    [Theory]
    [InlineData(false, 2, 1, -2.1f, 0.63f)]
    [InlineData(true, 0, 0, -4.8f, 0.914f)]
    [InlineData(true, 6, 3, 3.3f, -2.05f)]
    public void A_cell_position_is_its_box_point_on_the_ground(bool roof, int column, int row, float x, float y)
    {
        var board = world.StillBoard(setUp: b => b.SetFlags(f => f with { isRoof = roof }));
        var position = board.gridSystem.GetGrid(column, row).Position;
        // Columns lie 1.35 apart starting at -4.8, on roof and flat lawn alike: column 2 gives
        // -4.8 + 2 × 1.35 = -2.1, and column 6 gives 3.3.
        Assert.Equal(x, position.X, 4);
        Assert.Equal(y, position.Y, 4);
    }
}
