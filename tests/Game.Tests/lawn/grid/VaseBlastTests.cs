/*
 * Sets one blast in row 2 among filled vases in rows 1, 2 and 4, adding the row above to what the
 * vase tests cover.
 */
namespace Lawnguard.Tests.Lawn.Grid;

/// <summary>Zombie blasts break the vases of their rows and the rows beside, within reach.</summary>
public class VaseBlastTests
{
    [Fact]
    public void A_zombie_blast_breaks_the_vases_one_row_either_side_and_spares_the_rest()
    {
        using var world = GameWorld.DrawnBoard();
        var vases = new[] { 1, 2, 4 }.Select(r =>
        {
            var vase = (ScaryPot)GridItem.SetGridItem(Board.Instance, 5, r, GridItemType.ScaryPot_zombie)!;
            vase.theZombieType = ZombieType.NormalZombie;
            return vase;
        }).ToList();
        // ToList above fixes the three vases; without it, every later pass over the query would
        // place new ones.
        world.Step();
        var at = vases[1].transform.position;
        Lawnf.ZombieExplode(new Vector2(at.X, at.Y), world.Board, false, 2, Plant.DamageType.JackboxExplode, 1800, 1000);
        world.Step();
        Assert.Equal(new[] { false, false, true }, vases.Select(v => v.Exists()));
        // The two broken vases give one zombie each, and the spared one keeps its own.
        Assert.Equal(2, world.Board.zombieArray.Count(z => z.Exists()));
        Assert.Empty(world.Log.Errors);
    }
}
