/*
 * Follows one vaulter through its run-up and its jump. Its moreSpeed grows with time run, its
 * uniqueSpeed follows, and both are read before a tall nut is put in its way.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The sprinting pole vaulter made by the factory on a level board.</summary>
public sealed class SuperVaulterTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void It_runs_up_to_twice_as_fast_in_10_seconds_and_then_clears_a_tall_nut()
    {
        var vaulter = (SuperPolevaulter)world.Zombie(2, Mouse.GetBoxXFromColumn(9), kind: ZombieType.SuperPolevaulter);
        world.Step();
        world.Run(5f);
        // Five of the ten seconds give about half of the full bonus of 1.
        Assert.True(vaulter.moreSpeed is > 0.45f and < 0.55f, $"{vaulter.moreSpeed} {vaulter.theStatus} {vaulter.theSpeed} {vaulter.FootPoint}");
        world.Run(6f);
        // Eleven seconds have run by now, so exactly 1 also shows that the bonus stops growing at
        // its cap.
        Assert.Equal(1f, vaulter.moreSpeed);
        Assert.Equal(2f, vaulter.uniqueSpeed, 3);

        var tall = world.Plant(PlantType.TallNut, 4, 2);
        // Only x changes, which sets the vaulter two columns right of the nut with its full speed
        // kept.
        vaulter.transform.position = new Vector3(Mouse.GetBoxXFromColumn(6), vaulter.transform.position.Y, vaulter.transform.position.Z);
        world.RunUntil(() => vaulter.theStatus == ZombieStatus.Default, 10f, "the vaulter lands");
        Assert.True(vaulter.FootPoint.X < tall.FootPoint.X, "a tall nut stopped the sprinter");
        Assert.True(tall.Exists());
        // The sprint is spent by the jump: speed falls from 2 back to 1.
        Assert.Equal(1f, vaulter.uniqueSpeed, 3);
    }
}
