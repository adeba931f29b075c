/*
 * Checks the grid that files zombies by position and answers radius queries. Zombies must be
 * handed to UpdateZombie before they can be found, so the test files three standing ones, then
 * narrows the queries by radius, row and count, and lastly removes one and zeroes another's
 * health.
 */
namespace Lawnguard.Tests.Lawn.Map;

/// <summary>The zombie bucket grid over the lawn, filled with factory zombies.</summary>
public class SpatialGrid2DTests
{
    [Fact]
    public void Queries_find_the_filed_living_zombies_by_radius_row_and_batch()
    {
        using var world = GameWorld.DrawnBoard();
        var grid = new GameObject("Grid").AddComponent<SpatialGrid2D>();
        grid.Configure(-6, 12, -5, 5, 1.35f, 1.67f);
        Assert.Same(grid, SpatialGrid2D.Instance);
        // The area is 18 by 10 units, or about 13.3 by 6 cells of this size, so the 15 by 7 grid
        // has cells to spare.
        Assert.Equal((15, 7), (grid.gridWidth, grid.gridHeight));
        // A point far outside the area falls into cell 0 and gives no index out of range.
        Assert.Equal(0, grid.WorldToCellIndex(new Vector2(-40, -40)));

        var near = world.Zombie(2, 3f, still: true);
        var sameRowFar = world.Zombie(2, 8f, still: true);
        var otherRow = world.Zombie(1, 3.2f, still: true);
        world.Step();
        foreach (var z in new[] { near, sameRowFar, otherRow })
        {
            grid.UpdateZombie(z);
        }
        var at = GameWorld.At(near);

        // The arguments are centre, radius, most results and row. The zombie in row 1 is almost as
        // close in x and is kept out by the row.
        Assert.Equal([near], grid.GetNearbyZombies(at, 1f, 10, 2));
        // Row -1 means any row, so the neighbour in row 1 now counts, while the one five units
        // along stays out of reach.
        Assert.Equal(2, grid.GetNearbyZombies(at, 2.5f, 10, -1).Count);
        Assert.Single(grid.GetNearbyZombies(at, 2.5f, 1, -1));
        Assert.Equal([near], grid.GetNearbyZombiesInRow(at, 1f, 2));

        var results = new List<List<Zombie>> { new(), new() };
        // Centres, result lists and rows go together by index, and the caller supplies the lists
        // to be filled.
        grid.BatchGetNearbyZombies([at, GameWorld.At(sameRowFar)], 0.5f, results, [2, 2]);
        Assert.Equal([near], results[0]);
        Assert.Equal([sameRowFar], results[1]);

        grid.RemoveZombie(near);
        Assert.Empty(grid.GetNearbyZombies(at, 1f, 10, 2));
        near.theHealth = 0;
        grid.UpdateZombie(otherRow);
        // The health drops after filing and no step runs in between, so the query itself has to
        // leave out a zombie without health.
        otherRow.theHealth = 0;
        Assert.Empty(grid.GetNearbyZombies(GameWorld.At(otherRow), 0.5f, 10, -1));
    }
}
