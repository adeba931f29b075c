/*
 * Checks the tilemap's conversion between cells and world positions, and its store of tiles with
 * their bounds, order and version. Each test builds a map through Make, which puts the component
 * on a new object with a given position, cell size and origin. The conversion tests compare
 * against position plus origin plus index times cell size; the tile tests change the map step by
 * step, so later checks depend on the earlier edits.
 */
namespace Lawnguard.Tests.TileMap;

public class TilemapTests
{
    public TilemapTests() => Scene.Reset();

    /// <summary>
    /// The object's position and the map's origin both shift the grid, so the corner of cell (0, 0)
    /// lies at position + origin.
    /// </summary>
    static Tilemap Make(Vector3 position, Vector3 cellSize, Vector3 origin = default)
    {
        var go = new GameObject("ground");
        go.transform.position = position;
        var map = go.AddComponent<Tilemap>();
        map.cellSize = cellSize;
        map.origin = origin;
        return map;
    }

    public static TheoryData<Vector3, Vector3, Vector3> Layouts => new()
    {
        // position of the map, cell size, origin
        { Vector3.Zero, new Vector3(1, 1, 0), Vector3.Zero },
        // The garden's cells, placed off the world origin: corners do not land on exact float multiples.
        { new Vector3(-5.3f, -3.1f, 0), new Vector3(1.43f, 1.54f, 0), Vector3.Zero },
        { new Vector3(2, 7, 0), new Vector3(0.37f, 2.9f, 0), new Vector3(-0.2f, 0.45f, 0) },
    };

    [Theory]
    [MemberData(nameof(Layouts))]
    public void Cells_and_world_positions_convert_both_ways(Vector3 position, Vector3 cellSize, Vector3 origin)
    {
        var map = Make(position, cellSize, origin);

        // The range starts below zero because rounding toward zero, instead of down, would put
        // positions on both sides of the origin into cell 0.
        for (int x = -6; x <= 12; x++)
        {
            for (int y = -6; y <= 12; y++)
            {
                var cell = new Vector3Int(x, y, 0);
                var corner = map.CellToWorld(cell);
                var center = map.GetCellCenterWorld(cell);

                // Float sums can differ in their last digits, so positions are compared by
                // distance and not for equality.
                Assert.True(Vector3.Distance(position + origin + new Vector3(x * cellSize.X, y * cellSize.Y, 0), corner) < 1e-4f);
                Assert.True(Vector3.Distance(corner + cellSize * 0.5f, center) < 1e-4f);
                Assert.Equal(cell, map.WorldToCell(center));
                // A corner belongs to the cell it starts. Its computed position may fall a hair
                // below the true edge, and the conversion still has to give this cell and not the
                // one before.
                Assert.Equal(cell, map.WorldToCell(corner));
                // Just inside the upper right edge is still the same cell; past it is the next one.
                var upperRight = corner + new Vector3(cellSize.X * 0.999f, cellSize.Y * 0.999f, 0);
                Assert.Equal(cell, map.WorldToCell(upperRight));
                // A hundredth of a cell back on both axes lands in the diagonal neighbour, (-1,
                // -1) for cell (0, 0), so any tolerance at the edges must stay smaller than that.
                Assert.Equal(new Vector3Int(x - 1, y - 1, 0), map.WorldToCell(corner - cellSize * 0.01f));
            }
        }
    }

    [Fact]
    public void Cells_follow_the_map_when_it_moves()
    {
        var map = Make(Vector3.Zero, new Vector3(2, 2, 0));
        var world = new Vector3(3, 3, 0);
        Assert.Equal(new Vector3Int(1, 1, 0), map.WorldToCell(world));

        map.transform.position = new Vector3(-4, 0, 0);

        // The map now starts at x = -4, so x is (3 + 4) / 2 = 3.5, which is cell 3; y is still 3 /
        // 2, cell 1.
        Assert.Equal(new Vector3Int(3, 1, 0), map.WorldToCell(world));
        // The centre lies one and a half cells from the map's position: -4 + 1.5 * 2 = -1 and 0 +
        // 1.5 * 2 = 3.
        Assert.Equal(new Vector3(-1, 3, 0), map.GetCellCenterWorld(new Vector3Int(1, 1, 0)));
    }

    [Fact]
    public void Tiles_are_set_found_removed_and_bounded()
    {
        var map = Make(Vector3.Zero, Vector3.One with { Z = 0 });
        var grass = new Tile("grass");
        var water = new TileBase("water");
        Assert.Equal(default, map.cellBounds);

        map.SetTile(new Vector3Int(2, -1), grass);
        map.SetTile(new Vector3Int(-3, 4), water);
        map.SetTile(new Vector3Int(0, 0), grass);

        Assert.True(map.HasTile(new Vector3Int(2, -1)));
        Assert.False(map.HasTile(new Vector3Int(2, 1)));
        Assert.Same(water, map.GetTile(new Vector3Int(-3, 4)));
        // The water tile is a plain TileBase, so asking for a Tile gives null although the cell is
        // filled.
        Assert.Null(map.GetTile<Tile>(new Vector3Int(-3, 4)));
        Assert.Same(grass, map.GetTile<Tile>(new Vector3Int(0, 0)));
        Assert.Equal(3, map.tileCount);
        // The first three numbers are the lowest cell, the last three the size: x from -3 to 2 and
        // y from -1 to 4 are 6 cells each, with a depth of 1.
        Assert.Equal(new BoundsInt(-3, -1, 0, 6, 6, 1), map.cellBounds);
        // The tiles come by rising y (-1, 0, 4), not in the order they were set.
        Assert.Equal([new Vector3Int(2, -1), new Vector3Int(0, 0), new Vector3Int(-3, 4)],
            map.tilesInOrder.Select(t => t.Key));

        int version = map.version;
        map.SetTile(new Vector3Int(-3, 4), null);
        Assert.False(map.HasTile(new Vector3Int(-3, 4)));
        // Removing the tile shrinks the bounds to those left: x from 0 to 2 is 3 cells, y from -1
        // to 0 is 2.
        Assert.Equal(new BoundsInt(0, -1, 0, 3, 2, 1), map.cellBounds);
        Assert.True(map.version > version);

        map.ClearAllTiles();
        Assert.Equal(0, map.tileCount);
        Assert.Equal(default, map.cellBounds);
        Assert.Empty(map.tilesInOrder);
    }

    [Fact]
    public void A_copied_map_has_tiles_of_its_own()
    {
        var map = Make(Vector3.Zero, Vector3.One with { Z = 0 });
        var grass = new TileBase("grass");
        map.SetTile(new Vector3Int(1, 1), grass);

        var copy = Object.Instantiate(map.gameObject).GetComponent<Tilemap>()!;
        copy.SetTile(new Vector3Int(5, 5), grass);
        copy.SetTile(new Vector3Int(1, 1), null);

        // If the copy shared its tiles with the source, the source would have lost (1, 1) and
        // gained (5, 5).
        Assert.True(map.HasTile(new Vector3Int(1, 1)));
        Assert.False(map.HasTile(new Vector3Int(5, 5)));
        Assert.Equal(new BoundsInt(1, 1, 0, 1, 1, 1), map.cellBounds);
        Assert.Equal(new BoundsInt(5, 5, 0, 1, 1, 1), copy.cellBounds);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, -1f)]
    [InlineData(float.NaN, 1f)]
    public void A_cell_without_area_is_refused(float w, float h)
    {
        // Zero, negative and NaN sizes must all throw. NaN is a case of its own because it
        // compares false with every number, so a plain "less than or equal to zero" test would let
        // it pass.
        var map = Make(Vector3.Zero, Vector3.One with { Z = 0 });
        Assert.Throws<ArgumentOutOfRangeException>(() => map.cellSize = new Vector3(w, h, 0));
    }
}
