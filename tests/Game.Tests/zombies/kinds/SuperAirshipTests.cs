/*
 * Flies a SuperKirov along row 2 of a board with no plants and waits until two living
 * SuperBombThrower zombies stand at once, so one drop followed by nothing would fail.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The bomber airship made by the factory on a level board.</summary>
public sealed class SuperAirshipTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    int Throwers() => world.Board.GetComponentsInChildren<Zombie>()
        .Count(z => z.theZombieType == ZombieType.SuperBombThrower && !GameWorld.Gone(z));

    [Fact]
    public void With_no_plant_below_it_drops_a_super_bomb_thrower_at_every_load()
    {
        world.Zombie(2, Mouse.GetBoxXFromColumn(9), kind: ZombieType.SuperKirov);
        world.Step();
        world.RunUntil(() => Throwers() >= 2, 10f, "two throwers are dropped");
        // This query does not filter out gone throwers as Throwers() does, so a fallen one still
        // on the board must be in row 2 too.
        Assert.All(world.Board.GetComponentsInChildren<Zombie>().Where(z => z.theZombieType == ZombieType.SuperBombThrower),
            z => Assert.Equal(2, z.theZombieRow));
    }
}
