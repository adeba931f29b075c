/*
 * Has a factory boss drop a bungee on column 2 and checks that it is already falling, without a
 * visible target mark, one step later.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The giant boss's bungees, dropped by a factory boss on a real board.</summary>
public class BossBungeeTests
{
    [Fact]
    public void A_boss_s_bungee_falls_at_once_unannounced_onto_its_column_in_the_row_of_that_column_s_plant()
    {
        using var world = GameWorld.DrawnBoard();
        // The boss is made in row 0 and the plant stands in row 3, so a bungee in row 3 must have
        // taken its row from the plant.
        world.Plant(PlantType.WallNut, 2, 3);
        var boss = Assert.IsAssignableFrom<ZombieBoss>(world.Zombies.SetZombie(0, ZombieType.ZombieBoss, 9f));
        world.Step();
        boss.SetBungi(2);
        world.Step();
        var bungee = world.Board.zombieArray.OfType<BungiZombie>().Single(b => b.Exists());
        Assert.Same(boss, bungee.boss);
        Assert.Equal(ZombieStatus.Bungi_down, bungee.theStatus);
        Assert.Equal(3, bungee.theZombieRow);
        Assert.False(bungee.bungeeTarget != null && bungee.bungeeTarget.activeSelf);
        Assert.InRange(GameWorld.Foot(bungee).X, Mouse.GetBoxXFromColumn(2) - 0.05f, Mouse.GetBoxXFromColumn(2) + 0.05f);
        Assert.Empty(world.Log.Errors);
    }
}
