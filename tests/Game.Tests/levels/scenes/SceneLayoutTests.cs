/*
 * Checks the layouts that MapData_cs.GetLayout returns for a SceneType, without building a board.
 * Two tests hold rules for the scenes listed by GameWorld.AllScenes, and the rest pin the data of
 * chosen scenes. A layout is read in three ways: settings that are null when the scene names none,
 * cell types asked by column and row, and road types asked by row. The tests share no state, so
 * they can run in any order.
 */
namespace Lawnguard.Tests.Levels.Scenes;

public class SceneLayoutTests
{
    [Theory]
    [MemberData(nameof(GameWorld.AllScenes), MemberType = typeof(GameWorld))]
    public void Every_scene_has_a_layout_that_fits_the_cell_array(SceneType scene)
    {
        var layout = MapData_cs.GetLayout(scene);

        Assert.Equal(scene, layout.sceneType);
        Assert.InRange(layout.Rows, 5, MapData_cs.GridRows);
        Assert.InRange(layout.Columns, 10, MapData_cs.GridColumns);
        // Roads must fit the scene's own row count, while the cell rules below need only fit the
        // whole array. A rule may therefore reach past the playable lawn: Travel_roof has 6 rows,
        // yet its roof runs to the last array row. Empty lists pass both checks.
        Assert.All(layout.roads, road => Assert.InRange(road.row, 0, layout.Rows - 1));
        Assert.All(layout.cells, rule =>
        {
            // One range check covers two rules: the first column is not negative and does not lie
            // past the last. Both bounds are inclusive, so a rule one column wide passes.
            Assert.InRange(rule.firstColumn, 0, rule.lastColumn);
            Assert.InRange(rule.lastColumn, 0, MapData_cs.GridColumns - 1);
            Assert.InRange(rule.firstRow, 0, rule.lastRow);
            Assert.InRange(rule.lastRow, 0, MapData_cs.GridRows - 1);
        });
    }

    [Theory]
    [MemberData(nameof(GameWorld.AllScenes), MemberType = typeof(GameWorld))]
    public void Rows_whose_road_is_water_are_water_across_the_whole_lawn(SceneType scene)
    {
        var layout = MapData_cs.GetLayout(scene);

        // Scenes without a Water road pass with nothing compared. LavaPool and River also escape
        // this test, because their water rows have the road types Lava and River.
        foreach (var road in layout.roads.Where(r => r.road == BoxType.Water))
        {
            // The loop runs to the width of the array, not to layout.Columns, so water that stops
            // at the edge of the playable lawn fails.
            for (int column = 0; column < MapData_cs.GridColumns; column++)
            {
                Assert.Equal(BoxType.Water, layout.CellType(column, road.row));
            }
        }
    }

    /// <summary>
    /// Each entry holds the scene, its sun (null where the scene names none), its row count and its
    /// water rows counted from 0.
    /// </summary>
    public static TheoryData<SceneType, int?, int, int[]> WaterScenes => new()
    {
        { SceneType.Pool, 300, 6, [2, 3] },
        { SceneType.SnowPool, 300, 6, [2, 3] },
        { SceneType.NightPool, 150, 6, [2, 3] },
        { SceneType.SnowPool_night, 150, 6, [2, 3] },
        { SceneType.ReversalPool, 300, 6, [0, 1, 4, 5] },
        { SceneType.BigPool, 300, 6, [0, 1, 2, 3, 4] },
        { SceneType.Roof_Pool, 300, 6, [2, 3] },
        { SceneType.RoofPool_dusk, 300, 6, [2, 3] },
        { SceneType.RoofPool_night, 150, 6, [2, 3] },
        { SceneType.SuperPool, null, 12, [4, 5, 6, 7] },
        { SceneType.Test_green, null, 12, [4, 5, 6, 7] },
        { SceneType.LavaPool, 300, 6, [2, 3] },
    };

    [Theory]
    [MemberData(nameof(WaterScenes))]
    public void Pool_scenes_put_water_exactly_in_their_water_rows(SceneType scene, int? sun, int rows, int[] waterRows)
    {
        var layout = MapData_cs.GetLayout(scene);

        Assert.Equal(sun, layout.theSun);
        Assert.Equal(rows, layout.Rows);
        for (int row = 0; row < rows; row++)
        {
            // A row missing from waterRows must hold no water at all, so an entry has to list
            // every water row of its scene.
            var expected = waterRows.Contains(row) ? BoxType.Water : BoxType.Grass;
            for (int column = 0; column < layout.Columns; column++)
            {
                var type = layout.CellType(column, row);
                // Roof counts as grass here, which lets the roof pools and LavaPool share the
                // table with the lawns. Any other land type, such as Stone, would fail.
                Assert.Equal(expected, type == BoxType.Roof ? BoxType.Grass : type);
            }
        }
    }

    [Fact]
    public void The_pool_is_a_day_lawn_of_six_rows_with_two_water_rows()
    {
        var layout = MapData_cs.GetLayout(SceneType.Pool);

        Assert.Equal(300, layout.theSun);
        Assert.Equal(6, layout.rowNum);
        // The raw columnNum stays null when the scene names no width, while layout.Columns still
        // gives a usable number.
        Assert.Null(layout.columnNum);
        Assert.False(layout.Has(SceneFlags.isNight));
        // Only the two rows that differ from grass are listed, and their order counts.
        Assert.Equal([new RowRoad(2, BoxType.Water), new RowRoad(3, BoxType.Water)], layout.roads);
    }

    [Fact]
    public void Roofs_differ_in_the_roof_flag_but_not_in_their_cells()
    {
        var roof = MapData_cs.GetLayout(SceneType.Roof);
        var travel = MapData_cs.GetLayout(SceneType.Travel_roof);

        Assert.True(roof.Has(SceneFlags.isRoof));
        Assert.Null(roof.rowNum);
        Assert.False(travel.Has(SceneFlags.isRoof));
        Assert.Equal(6, travel.rowNum);
        foreach (var layout in new[] { roof, travel })
        {
            // The two opposite corners of the array stand for the whole: the roof reaches both,
            // whatever row count the scene names.
            Assert.Equal(BoxType.Roof, layout.CellType(0, 0));
            Assert.Equal(BoxType.Roof, layout.CellType(MapData_cs.GridColumns - 1, MapData_cs.GridRows - 1));
        }
    }

    [Fact]
    public void The_river_runs_through_three_rows_between_stones()
    {
        var layout = MapData_cs.GetLayout(SceneType.River);

        // Samples on both sides of each edge pin the river: column 2 is grass and 3 is water,
        // column 6 is water and 7 is grass. In row 0, column 4 is stone but column 3 is not.
        Assert.Equal(BoxType.Grass, layout.CellType(2, 2));
        Assert.Equal(BoxType.Water, layout.CellType(3, 1));
        Assert.Equal(BoxType.Water, layout.CellType(6, 3));
        Assert.Equal(BoxType.Grass, layout.CellType(7, 2));
        Assert.Equal(BoxType.Stone, layout.CellType(4, 0));
        Assert.Equal(BoxType.Stone, layout.CellType(5, 4));
        Assert.Equal(BoxType.Grass, layout.CellType(3, 0));
        // The road type belongs to the whole row, so rows 1 to 3 are River although their outer
        // cells are grass.
        Assert.Equal([BoxType.Grass, BoxType.River, BoxType.River, BoxType.River, BoxType.Grass],
            Enumerable.Range(0, 5).Select(r => layout.RoadType(r)));
    }

    [Fact]
    public void The_volcano_has_lava_rows_and_rock_elsewhere()
    {
        var layout = MapData_cs.GetLayout(SceneType.LavaPool);

        // Lava rows are described three times over: their cells are Water, IsLavaWater is true for
        // them and their road is Lava. A change to one must keep the others in step.
        Assert.True(layout.IsLavaWater(0, 2));
        Assert.True(layout.IsLavaWater(9, 3));
        Assert.False(layout.IsLavaWater(0, 1));
        Assert.Equal(BoxType.Roof, layout.CellType(0, 1));
        Assert.Equal(BoxType.Lava, layout.RoadType(2));
        Assert.True(layout.Has(SceneFlags.disableMower));
        Assert.True(layout.Has(SceneExtraKind.LavaEnvironment));
    }

    /// <summary>
    /// A bare number cast to SceneType must also get an empty layout, not null or an exception.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Day)]
    [InlineData(SceneType.NightRoof)]
    [InlineData(SceneType.IZDay)]
    [InlineData(SceneType.NormalBeach)]
    [InlineData(SceneType.Day_bubble)]
    [InlineData(SceneType.AutoChess)]
    [InlineData((SceneType)99)]
    public void Scenes_without_settings_change_nothing(SceneType scene)
    {
        var layout = MapData_cs.GetLayout(scene);

        // Null means the scene leaves the board's value alone, which a zero could not express.
        Assert.Equal((null, null, null, null), (layout.theSun, layout.rowNum, layout.columnNum, layout.timeUntilNextWave));
        Assert.Equal((SceneFlags.None, 0), (layout.flags, layout.lightLevel));
        Assert.Empty(layout.roads);
        Assert.Empty(layout.cells);
        Assert.Empty(layout.extras);
    }
}
