/*
 * Checks what MapData_cs.SceneSettings writes to a live board: sun, size, cell and road types,
 * flags, light, the wave timer and the objects placed under it. Each test takes a board from its
 * own GameWorld, applies a scene and reads the board back; xUnit creates a new instance per test,
 * so nothing carries over through the world field. Templates for craters or lava pools have to be
 * registered before the scene is applied. The last two tests cover GetMap, which places the
 * scene's background under the board or returns null.
 */
namespace Lawnguard.Tests.Levels.Scenes;

public sealed class SceneSettingsTests : IDisposable
{
    readonly GameWorld world = new GameWorld(4711);

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Reads only the playable columns, so comparing the result with ten expected cells also fails
    /// when the board's width is wrong.
    /// </summary>
    static BoxType[] Row(Board board, int row) =>
        Enumerable.Range(0, board.columnNum).Select(c => board.gridSystem.GetGrid(c, row).boxType).ToArray();

    static BoxType[] All(BoxType type, int count) => Enumerable.Repeat(type, count).ToArray();

    [Fact]
    public void A_day_lawn_keeps_everything_and_the_full_cell_grid()
    {
        var board = world.StillBoard();
        // An unusual amount shows that the sun is kept: Day names none, so 777 must still be there
        // afterwards.
        board.SetSun(777);
        // The three flags part ways below. Day turns isNight and isRoof off although it names
        // neither, while isMidMap survives, so those two follow the scene in both directions.
        board.SetFlags(f => f with { isMidMap = true, isNight = true, isRoof = true });

        MapData_cs.SceneSettings(board, SceneType.Day);

        Assert.Equal((777, 5, 10), (board.boardPurse.theSun, board.rowNum, board.columnNum));
        // The playable size and the cell grid are separate: the lawn is 5 rows by 10 columns
        // inside a grid of 24 columns by 12 rows.
        Assert.Equal((24, 12), (board.gridSystem.ColumnCount, board.gridSystem.RowCount));
        Assert.All(board.gridSystem, cell => Assert.Equal(BoxType.Grass, cell.boxType));
        Assert.All(board.roadType, road => Assert.Equal(BoxType.Grass, road));
        Assert.True(board.boardTag.isMidMap);
        Assert.False(board.boardTag.isNight);
        Assert.False(board.boardTag.isRoof);
    }

    [Fact]
    public void The_pool_gives_six_rows_with_water_in_rows_two_and_three()
    {
        var board = world.StillBoard();
        // Set beforehand so that the check below proves the flag is cleared and was not merely off
        // from the start.
        board.SetFlags(f => f with { isNight = true });

        MapData_cs.SceneSettings(board, SceneType.Pool);

        Assert.Equal((300, 6, 10), (board.boardPurse.theSun, board.rowNum, board.columnNum));
        Assert.Equal((24, 12), (board.gridSystem.ColumnCount, board.gridSystem.RowCount));
        Assert.False(board.boardTag.isNight);
        // The cells and the road of a row are stored apart, so both are compared for each of the
        // six rows.
        for (int row = 0; row < 6; row++)
        {
            var expected = row is 2 or 3 ? BoxType.Water : BoxType.Grass;
            Assert.Equal(All(expected, 10), Row(board, row));
            Assert.Equal(expected, board.roadType[row]);
        }
    }

    [Fact]
    public void The_night_roof_pool_has_roof_around_water_and_the_night_flag()
    {
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.RoofPool_night);

        Assert.Equal((150, 6), (board.boardPurse.theSun, board.rowNum));
        Assert.True(board.boardTag.isNight);
        // Roof cells do not bring the isRoof flag with them; here four rows are roof and the flag
        // stays off.
        Assert.False(board.boardTag.isRoof);
        foreach (int row in new[] { 0, 1, 4, 5 })
        {
            Assert.Equal(All(BoxType.Roof, 10), Row(board, row));
        }
        Assert.Equal(All(BoxType.Water, 10), Row(board, 2));
        Assert.Equal(All(BoxType.Water, 10), Row(board, 3));
        Assert.Equal(BoxType.Water, board.roadType[3]);
        // Row 4 has roof cells but a Grass road, because the scene sets roads only for its water
        // rows.
        Assert.Equal(BoxType.Grass, board.roadType[4]);
    }

    /// <summary>
    /// Roof names no row count, so it keeps the board's own 5, while the two Travel roofs set 6.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Roof, true, 5)]
    [InlineData(SceneType.Travel_roof, false, 6)]
    [InlineData(SceneType.Travel_roof_night, false, 6)]
    public void Roofs_cover_every_cell_but_only_the_roof_scene_is_sloped(SceneType scene, bool isRoof, int rows)
    {
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, scene);

        Assert.Equal(isRoof, board.boardTag.isRoof);
        Assert.Equal(rows, board.rowNum);
        Assert.Equal(300, board.boardPurse.theSun);
        // Enumerating the grid also visits cells outside the playable rows and columns, so the
        // roof has to fill the whole array.
        Assert.All(board.gridSystem, cell => Assert.Equal(BoxType.Roof, cell.boxType));
    }

    [Fact]
    public void The_chess_board_is_nine_by_ten_with_more_light_and_its_rules()
    {
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.Chess);

        Assert.Equal((9, 10), (board.rowNum, board.columnNum));
        // Enumeration yields all 24 * 12 = 288 cells, which makes the light check below cover
        // those beyond the 9 by 10 board as well.
        Assert.Equal(24 * 12, board.gridSystem.Count());
        Assert.All(board.gridSystem, cell => Assert.Equal(1, cell.lightLevel));
        var tag = board.boardTag;
        Assert.True(tag.isMidMap && tag.isChess && tag.zombieDropSun && tag.disableInInterlude && tag.disableSummonZombie);
        // Being a mid map does not by itself remove the mowers or set isMidMap2; the billiard
        // scene below sets all three.
        Assert.False(tag.isMidMap2 || tag.disableMower);
    }

    [Fact]
    public void Mid_maps_start_the_waves_early_without_mowers()
    {
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.BilliardBallMidDay);

        // The timer can be compared exactly because no frame runs between applying the scene and
        // reading it.
        Assert.Equal((8, 17, 3f), (board.rowNum, board.columnNum, board.boardWaves.timeUntilNextWave));
        Assert.True(board.boardTag.disableMower && board.boardTag.isMidMap && board.boardTag.isMidMap2);
        Assert.Equal((24, 12), (board.gridSystem.ColumnCount, board.gridSystem.RowCount));
    }

    [Fact]
    public void The_volcano_marks_its_water_as_lava()
    {
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.LavaPool);

        Assert.True(board.boardTag.disableMower);
        Assert.Equal(BoxType.Lava, board.roadType[2]);
        var lava = board.gridSystem.GetGrid(4, 3);
        // A lava cell keeps the type Water and carries lavaWater besides, so code that asks only
        // for the type sees ordinary water.
        Assert.Equal((BoxType.Water, true), (lava.boxType, lava.lavaWater));
        var rock = board.gridSystem.GetGrid(4, 4);
        Assert.Equal((BoxType.Roof, false), (rock.boxType, rock.lavaWater));
    }

    [Fact]
    public void Laying_out_again_keeps_terrain_the_new_scene_does_not_name()
    {
        // Night names its flag and 150 sun but no rows or cells, so the 6 rows and the water of
        // Pool remain. Going from one scene to another is therefore not a reset; a plain lawn
        // needs a new board.
        var board = world.StillBoard();
        MapData_cs.SceneSettings(board, SceneType.Pool);

        MapData_cs.SceneSettings(board, SceneType.Night);

        Assert.True(board.boardTag.isNight);
        Assert.Equal(150, board.boardPurse.theSun);
        Assert.Equal(6, board.rowNum);
        Assert.Equal(All(BoxType.Water, 10), Row(board, 2));
    }

    [Fact]
    public void A_treasure_beach_buries_five_treasures_under_craters()
    {
        // Has to come before SceneSettings, which makes the craters from this template. Its name
        // is what Children looks for later.
        Resources.RegisterTemplate(MapData_cs.TreasureTemplate, () => new GameObject("Treasure"));
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.TreasureBeach);

        // The test does not assume which cells are chosen; it reads the marked ones and then asks
        // for a crater at each.
        var marked = board.gridSystem.Where(c => c.existTreasure).ToList();
        Assert.Equal(5, marked.Count);
        var craters = Children(board, "Treasure");
        Assert.Equal(5, craters.Count);
        foreach (var cell in marked)
        {
            float x = Mouse.GetBoxXFromColumn(cell.theColumn);
            // A crater sits at the x of its column, 0.5 above the land height at that x and row.
            // The height is asked for per cell because it takes both values.
            var expected = new Vector3(x, Mouse.GetLandY(x, cell.theRow) + 0.5f, 0);
            Assert.Contains(craters, c => Vector3.Distance(c.transform.position, expected) < 1e-4f);
        }
    }

    [Fact]
    public void A_lava_beach_places_ten_lava_pools_without_marking_cells()
    {
        Resources.RegisterTemplate(MapData_cs.LavaTemplate, () => new GameObject("Lava"));
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.LavaBeach);

        var pools = Children(board, "Lava");
        Assert.Equal(10, pools.Count);
        // Ten distinct x and y pairs mean that no two pools share a place. Z is left out, so pools
        // differing only in depth would count as one.
        Assert.Equal(10, pools.Select(p => (p.transform.position.X, p.transform.position.Y)).Distinct().Count());
        // The pools exist only as objects under the board: unlike LavaPool, this scene leaves
        // type, treasure mark and lavaWater of each cell untouched.
        Assert.All(board.gridSystem, cell => Assert.Equal((BoxType.Grass, false, false), (cell.boxType, cell.existTreasure, cell.lavaWater)));
    }

    [Fact]
    public void Without_crater_templates_the_treasure_is_still_buried()
    {
        var board = world.StillBoard();

        MapData_cs.SceneSettings(board, SceneType.TreasureBeach);

        // Marking a cell must not depend on making its crater, or a missing template would lose
        // the treasure too.
        Assert.Equal(5, board.gridSystem.Count(c => c.existTreasure));
    }

    /// <summary>
    /// Looks at direct children only and matches the start of the name, so a copy with a suffix
    /// added to its name still counts. Gives an empty list when none match.
    /// </summary>
    static List<GameObject> Children(Board board, string name)
    {
        var found = new List<GameObject>();
        for (int i = 0; i < board.transform.childCount; i++)
        {
            var child = board.transform.GetChild(i).gameObject;
            if (child.name.StartsWith(name, StringComparison.Ordinal))
            {
                found.Add(child);
            }
        }
        return found;
    }

    [Fact]
    public void The_map_of_a_scene_is_placed_under_the_board()
    {
        // Needed before GetMap, which returns null when it finds no background for the scene.
        SceneArt.Install();
        var board = world.StillBoard();

        var map = MapData_cs.GetMap(SceneType.NightPool, board);

        Assert.NotNull(map);
        Assert.Same(board.transform, map.transform.parent);
        Assert.NotNull(map.transform.Find("Fog"));
    }

    [Fact]
    public void A_scene_without_a_background_gives_no_map()
    {
        // Neither a loaded background table from an earlier start nor a registered template may answer.
        GameAPP.ResetStatics();
        Resources.Clear();
        var board = world.StillBoard();

        // A missing background is an ordinary result, so callers of GetMap have to handle null.
        Assert.Null(MapData_cs.GetMap(SceneType.Day, board));
    }
}
