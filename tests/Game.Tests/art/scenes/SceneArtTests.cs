/*
 * Checks the painted backgrounds and the fog of the scenes, both as placed game objects and as raw
 * painter output. Each test gets a fresh GameWorld and its own sorting layers from the
 * constructor, and Dispose puts the earlier layers back. Some tests build a scene's template with
 * Place and read its renderers; others take BackgroundArt.For(scene) and sample its painter or
 * tiles at world positions. Luma, Mean and Distance turn the sampled colours into numbers that can
 * be compared.
 */
namespace Lawnguard.Tests.Art.Scenes;

public sealed class SceneArtTests : IDisposable
{
    readonly GameWorld world = new GameWorld(4711);

    Board board => world.Board;

    /// <summary>
    /// Field initialisers run before the constructor body, so this copy holds the layers as they
    /// stood before the constructor declares its own.
    /// </summary>
    readonly List<string> _layers = SortingLayers.names.ToList();

    public SceneArtTests()
    {
        SortingLayers.Declare([SceneArt.SortingLayer, "Default", FogArt.SortingLayer]);
        SceneArt.Install();
    }

    public void Dispose()
    {
        // SortingLayers is static and outlives this instance. Without this line the next test
        // would start with the three names declared in the constructor.
        SortingLayers.Declare(_layers);
        world.Dispose();
    }

    /// <summary>
    /// The path is BackgroundFolder with the enum name appended directly, so a template is found
    /// only under the exact name of its scene. Each call makes a new instance.
    /// </summary>
    static GameObject Place(SceneType scene) =>
        EngineObject.Instantiate(Resources.Load<ObjectTemplate>(MapData_cs.BackgroundFolder + scene)!);

    [Theory]
    [MemberData(nameof(GameWorld.AllScenes), MemberType = typeof(GameWorld))]
    public void Every_scene_has_a_background_on_the_background_layer(SceneType scene)
    {
        var map = Place(scene);

        Assert.Equal(scene.ToString(), map.name);
        var group = map.GetComponent<SortingGroup>();
        Assert.NotNull(group);
        Assert.Equal((SceneArt.SortingLayer, SceneArt.SortingOrder), (group.sortingLayerName, group.sortingOrder));
        // The search covers the whole subtree, for NightPool the fog blocks too, so the tiles are
        // picked by their name prefix.
        var tiles = map.GetComponentsInChildren<SpriteRenderer>().Where(r => r.gameObject.name.StartsWith("Tile")).ToList();
        // Assert.All passes on an empty list, so without this a changed tile name would silence
        // the layer check below.
        Assert.NotEmpty(tiles);
        Assert.All(tiles, t => Assert.Equal(SceneArt.SortingLayer, t.sortingLayerName));
    }

    /// <summary>
    /// Coverage is checked from two sides: the pixel areas of the tiles must add up to the area of
    /// the whole extent, and a tile away from the left edge must have another one directly to its
    /// left.
    /// </summary>
    [Theory]
    [MemberData(nameof(GameWorld.AllScenes), MemberType = typeof(GameWorld))]
    public void Tiles_fit_the_atlas_and_cover_the_view_of_the_lawn_without_gaps(SceneType scene)
    {
        var art = BackgroundArt.For(scene);
        var extent = art.painter.extent;
        var shape = art.painter.shape;
        float ppu = art.painter.pixelsPerUnit;

        long area = 0;
        foreach (var tile in art.tiles)
        {
            Assert.InRange(tile.sprite.width, 1, BackgroundArt.MaxTilePixels);
            Assert.InRange(tile.sprite.height, 1, BackgroundArt.MaxTilePixels);
            Assert.Equal(ppu, tile.sprite.pixelsPerUnit);
            // The cast comes before the product, so both the product and the sum are computed as
            // long and cannot overflow int.
            area += (long)tile.sprite.width * tile.sprite.height;
        }
        // The 0.001 pixel taken off before rounding up absorbs float error. A width that comes out
        // as 1000.0001 pixels still counts as 1000 instead of 1001, while 1000.5 is rounded up to
        // 1001.
        Assert.Equal((long)MathF.Ceiling(extent.width * ppu - 0.001f) * (long)MathF.Ceiling(extent.height * ppu - 0.001f), area);
        // Tiles meet edge to edge: each one starts where its left and upper neighbours end.
        foreach (var tile in art.tiles)
        {
            // The probe sits half a pixel left of the tile's top-left corner, so it falls inside
            // the neighbour and not on the shared border. Its Y is the tile's own top, which
            // Contains counts as inside.
            var left = tile.topLeft with { X = tile.topLeft.X - 0.5f / ppu };
            bool atLeftEdge = tile.topLeft.X <= extent.xMin + 1e-3f;
            Assert.True(atLeftEdge || art.tiles.Any(o => Contains(o, left, ppu)), $"gap left of {tile.sprite.name}");
        }
        // The house, the lawn and the street the interlude shows, and the whole lawn, lie inside.
        Assert.True(extent.xMin <= -9f && extent.xMax >= 14f && extent.yMin <= -5f && extent.yMax >= 5f);
        Assert.True(extent.xMax >= shape.Right + 6f);
        // LawnBottom depends on x, so both ends of the lawn are tested; where the lawn slopes, the
        // lower end decides.
        Assert.True(extent.yMin <= shape.LawnBottom(shape.Right) && extent.yMin <= shape.LawnBottom(LawnShape.Left));
    }

    /// <summary>
    /// Y grows upwards, so a tile reaches down from topLeft. The left and top edges belong to the
    /// tile and the right and bottom ones do not, so a point on a border shared by two tiles lies
    /// in just one of them.
    /// </summary>
    static bool Contains(BackgroundTile tile, Vector2 p, float ppu) =>
        p.X >= tile.topLeft.X && p.X < tile.topLeft.X + tile.sprite.width / ppu
        && p.Y <= tile.topLeft.Y && p.Y > tile.topLeft.Y - tile.sprite.height / ppu;

    [Theory]
    [MemberData(nameof(GameWorld.AllScenes), MemberType = typeof(GameWorld))]
    public void Every_background_paints_the_house_the_lawn_and_the_street(SceneType scene)
    {
        var painter = BackgroundArt.For(scene).painter;
        var shape = painter.shape;
        // One patch lies at the house, one starts two units inside the lawn, one two units past
        // its right edge, and one near the top of the view.
        foreach (var (x, y) in new[] { (-8f, 0f), (LawnShape.Left + 2f, 1f), (shape.Right + 2f, 0f), (0f, 4.6f) })
        {
            var image = painter.PaintTile(x, y, 48, 48);
            // The top byte of a packed pixel is its alpha, so 255 demands that the patch is opaque
            // throughout.
            Assert.All(image.pixels, p => Assert.Equal(255u, p >> 24));
        }
    }

    /// <summary>
    /// A scene belongs here only if neighbouring cells of the same type alternate between a light
    /// and a dark shade, because the test below expects that checkerboard.
    /// </summary>
    public static TheoryData<SceneType> StripedScenes => new()
    {
        SceneType.Day, SceneType.Night, SceneType.Pool, SceneType.Snow_6, SceneType.Roof, SceneType.Travel_roof_dusk,
        SceneType.NormalBeach, SceneType.LavaBeach, SceneType.Chess, SceneType.MidMap, SceneType.SuperDay,
        SceneType.BilliardBallDay, SceneType.AutoChess,
    };

    [Theory]
    [MemberData(nameof(StripedScenes))]
    public void Cell_shades_change_exactly_on_the_cell_edges(SceneType scene)
    {
        var painter = BackgroundArt.For(scene).painter;
        var layout = MapData_cs.GetLayout(scene);
        var shape = painter.shape;
        // One and a half pixels in world units: close enough to show that the shade changes at the
        // edge, far enough to stay off the pixel the edge may run through.
        float step = 1.5f / painter.pixelsPerUnit;
        for (int row = 0; row < layout.Rows; row++)
        {
            for (int column = 0; column + 1 < layout.Columns; column++)
            {
                // Cells of different types differ by more than their shade, so their shared edge
                // says nothing about the checkerboard. Testing the left cell for water is enough,
                // since both types are equal by then.
                if (layout.CellType(column, row) != layout.CellType(column + 1, row) || layout.CellType(column, row) == BoxType.Water)
                {
                    continue;
                }
                float edge = shape.ColumnLeft(column + 1);
                // RowTop is taken at the x of the edge, so the sample stays just below the middle
                // of the row even where the row slopes.
                float y = shape.RowTop(row, edge) - shape.rowHeight * 0.55f;
                float left = Luma(painter.Base(edge - step, y)), right = Luma(painter.Base(edge + step, y));
                // An even sum of column and row marks a light cell. For column 2 in row 1 the sum
                // is 3, so the left cell must be the darker one.
                bool leftLight = ((column + row) & 1) == 0;
                Assert.True(leftLight ? left > right : left < right, $"{scene}: column edge {column + 1} in row {row}");
            }
        }
        // Across row edges too, at a column's middle (on the roof's slope as well). Roof tiles are shaded within
        // each course, so there the two cells are compared at the same height inside each.
        bool tiles = painter.look.ground == SceneGround.Roof;
        for (int column = 0; column < layout.Columns; column++)
        {
            float x = shape.ColumnLeft(column) + LawnShape.ColumnWidth * 0.4f;
            for (int row = 0; row + 1 < layout.Rows; row++)
            {
                if (layout.CellType(column, row) != layout.CellType(column, row + 1) || layout.CellType(column, row) == BoxType.Water)
                {
                    continue;
                }
                float edge = shape.RowTop(row + 1, x);
                // On the roof the upper sample lies one step below the top of its own row, as the
                // lower sample does in the next row. Elsewhere it lies one step above the shared
                // edge.
                float upper = tiles ? shape.RowTop(row, x) - step : edge + step;
                float above = Luma(painter.Base(x, upper)), below = Luma(painter.Base(x, edge - step));
                bool aboveLight = ((column + row) & 1) == 0;
                Assert.True(aboveLight ? above > below : above < below, $"{scene}: row edge {row + 1} in column {column}");
            }
        }
    }

    /// <summary>
    /// Ties the painted grid to the game's own: the place where Mouse puts a plant must fall into
    /// the same cell of the painter's shape. Of these scenes only Roof has the roof flag;
    /// Travel_roof is expected without it.
    /// </summary>
    [Theory]
    [InlineData(SceneType.Day, 5, 10, false)]
    [InlineData(SceneType.Pool, 6, 10, false)]
    [InlineData(SceneType.Roof, 5, 10, true)]
    [InlineData(SceneType.Travel_roof, 6, 10, false)]
    [InlineData(SceneType.MidDay, 8, 12, false)]
    public void Plants_stand_inside_the_drawn_cell_they_belong_to(SceneType scene, int rows, int columns, bool roof)
    {
        var board = world.StillBoard();
        // The board has to be switched to the scene first, so that the positions taken from Mouse
        // and the shape of the painter describe the same map.
        MapData_cs.SceneSettings(board, scene);
        var shape = BackgroundArt.For(scene).painter.shape;
        Assert.Equal((rows, columns, roof), (shape.rows, shape.columns, shape.roof));

        for (int column = 0; column < columns; column++)
        {
            for (int row = 0; row < rows; row++)
            {
                float x = Mouse.GetBoxXFromColumn(column);
                float y = Mouse.GetLandY(x, row);
                // The point is raised by 0.02 above the landing height, so the lookup does not
                // hang on a point that lies exactly on that line.
                Assert.Equal((column, row), shape.CellAt(x, y + 0.02f));
                // The two heights must agree to four decimal places, not bit for bit.
                Assert.Equal(y, shape.LandY(x, row), 4);
            }
        }
    }

    [Fact]
    public void Only_the_fog_map_brings_fog_and_it_waits_off_screen()
    {
        foreach (var scene in Enum.GetValues<SceneType>())
        {
            var fog = Place(scene).transform.Find(FogArt.FogName);
            Assert.True((fog != null) == (scene == SceneType.NightPool), scene.ToString());
        }
        var map = Place(SceneType.NightPool).transform.Find(FogArt.FogName)!;
        // 14 is the right limit that the tile test requires each background to reach, so the fog
        // has to wait beyond it.
        Assert.True(map.position.X > 14f);
        var group = map.gameObject.GetComponent<SortingGroup>();
        // As in Unity, a nested group is sorted within its parent group. Only with sortAtRoot does
        // the fog's own layer count instead of the background's.
        Assert.True(group != null && group.sortAtRoot);
        Assert.Equal(FogArt.SortingLayer, group.sortingLayerName);
    }

    [Fact]
    public void Fog_moved_onto_the_lawn_covers_the_right_columns_cell_by_cell()
    {
        var board = world.StillBoard();
        MapData_cs.SceneSettings(board, SceneType.NightPool);
        var fog = Place(SceneType.NightPool).transform.Find(FogArt.FogName)!;
        // Only the x changes to bring the fog in; the y it was built with must already fit the
        // rows.
        fog.position = new Vector3(FogArt.LawnX, fog.position.Y, 0);

        var seen = new HashSet<(int, int)>();
        for (int i = 0; i < fog.childCount; i++)
        {
            var block = fog.GetChild(i);
            // The name of a block carries its cell: a prefix, the column and the row, with a
            // fourth part on the "over" blocks. A name like "a_5_2" gives column 5, row 2 and over
            // = false.
            var parts = block.gameObject.name.Split('_');
            int column = int.Parse(parts[1]), row = int.Parse(parts[2]);
            bool over = parts.Length > 3;
            var renderer = block.gameObject.GetComponent<SpriteRenderer>()!;
            Assert.Equal(FogArt.SortingOrder(column, row, over), renderer.sortingOrder);
            // An "over" block is checked for its sorting order only. The others must also stand in
            // the cell their name gives.
            if (!over)
            {
                var p = block.position;
                Assert.Equal(column, Lawnf.GetColumnFromX(p.X));
                Assert.Equal(row, Mouse.GetRowFromY(p.X, p.Y));
                seen.Add((column, row));
            }
        }
        // Range takes a count, so the + 1 is what includes LastColumn.
        var expected = from c in Enumerable.Range(FogArt.FirstColumn, FogArt.LastColumn - FogArt.FirstColumn + 1)
                       from r in Enumerable.Range(0, 6)
                       select (c, r);
        // Comparing sets ignores the order of the children and fails both for a cell without fog
        // and for fog outside the expected columns.
        Assert.Equal(expected.ToHashSet(), seen);
    }

    /// <summary>Pairs a player must tell apart: by the lawn where the ground differs, else by the sky.</summary>
    public static TheoryData<SceneType, SceneType, bool> DifferentLooks => new()
    {
        { SceneType.Day, SceneType.Night, false },
        { SceneType.Day, SceneType.Night, true },
        { SceneType.Day, SceneType.Snow, false },
        { SceneType.Day, SceneType.Roof, false },
        { SceneType.Day, SceneType.NormalBeach, false },
        { SceneType.Day, SceneType.LavaBeach, false },
        { SceneType.Day, SceneType.BilliardBallDay, false },
        { SceneType.Night, SceneType.NightSnow, false },
        { SceneType.Night, SceneType.NightRoof, false },
        { SceneType.Roof, SceneType.Travel_roof_dusk, true },
        { SceneType.Roof, SceneType.Travel_roof_night, false },
        { SceneType.Roof, SceneType.Travel_roof_night, true },
        { SceneType.Travel_roof_dusk, SceneType.Travel_roof_night, true },
        { SceneType.Snow, SceneType.NormalBeach, false },
        { SceneType.Snow, SceneType.NightSnow, true },
        { SceneType.Chess, SceneType.NormalBeach, false },
        { SceneType.LavaBeach, SceneType.Travel_roof_night, false },
        { SceneType.LavaBeach, SceneType.Roof, true },
    };

    [Theory]
    [MemberData(nameof(DifferentLooks))]
    public void Scene_families_are_told_apart_by_their_lawn_or_their_sky(SceneType a, SceneType b, bool bySky)
    {
        float distance = bySky ? Distance(Sky(a), Sky(b)) : Distance(Lawn(a), Lawn(b));

        // Skies must lie further apart than lawns. Two greys of 0.5 and 0.6 are about 0.17 apart,
        // which would do for lawns but not for skies.
        Assert.True(distance > (bySky ? 0.25f : 0.12f), $"{(bySky ? "skies" : "lawns")} of {a} and {b} look alike: {distance}");
    }

    // The mean colour of a block of cells and of the sky above the lawn.
    static Color Lawn(SceneType scene)
    {
        var painter = BackgroundArt.For(scene).painter;
        var samples = new List<Color>();
        // Four columns by two rows hold four light and four dark cells of a checkerboard, so the
        // mean does not lean towards either shade.
        for (int c = 0; c < 4; c++)
        {
            for (int r = 0; r < 2; r++)
            {
                var centre = painter.shape.CellCentre(c, r);
                samples.Add(painter.Base(centre.X, centre.Y));
            }
        }
        return Mean(samples);
    }

    static Color Sky(SceneType scene)
    {
        var painter = BackgroundArt.For(scene).painter;
        // Eight points one unit apart, from x = -4 to 3, just under the height of 5 that each
        // background must reach.
        return Mean(Enumerable.Range(0, 8).Select(i => painter.Base(-4f + i, 4.95f)).ToList());
    }

    /// <summary>
    /// Average throws on an empty list; both callers pass eight samples.
    /// </summary>
    static Color Mean(List<Color> colors) =>
        new(colors.Average(c => c.r), colors.Average(c => c.g), colors.Average(c => c.b));

    static float Distance(Color a, Color b) => MathF.Sqrt((a.r - b.r) * (a.r - b.r) + (a.g - b.g) * (a.g - b.g) + (a.b - b.b) * (a.b - b.b));

    /// <summary>
    /// The weights add up to 1, so a grey keeps its own value and the results of two samples can be
    /// compared directly.
    /// </summary>
    static float Luma(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;

    [Fact]
    public void Backgrounds_are_shared_and_painted_only_when_first_drawn()
    {
        var first = Place(SceneType.SnowPool_night).GetComponentsInChildren<SpriteRenderer>().Select(r => r.sprite).ToList();
        var second = Place(SceneType.SnowPool_night).GetComponentsInChildren<SpriteRenderer>().Select(r => r.sprite).ToList();

        Assert.Equal(first, second);
        // Placing a background and reading its sprites must not paint them. As the sprites are
        // shared, this needs a scene that nothing has drawn before.
        Assert.All(first, s => Assert.False(s!.hasImage));
    }
}
