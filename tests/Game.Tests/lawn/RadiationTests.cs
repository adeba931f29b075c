namespace Lawnguard.Tests.Lawn;

/// <summary>The radiation zone the nuclear plants leave: its first tick half a second in, falling with its life, one zone at a time.</summary>
public class RadiationTests
{
    [Fact]
    public void The_first_tick_comes_half_a_second_in_at_about_six_and_a_half_times_the_damage_and_triple_without_armour()
    {
        using var world = GameWorld.DrawnBoard();
        var bare = world.Tough(2, 2f);
        var armoured = world.Tough(2, 2f, kind: ZombieType.ConeZombie);
        world.Step();
        var at = bare.transform.position;
        var zone = NuclearFallout.LeaveRadiation(null, world.Board, new Vector3(at.X, at.Y, 0), 100, 0f)!;
        int bareStart = bare.CurrentAllHealth, armouredStart = armoured.CurrentAllHealth;
        world.Run(0.4f);
        Assert.Equal(bareStart, bare.CurrentAllHealth);
        world.Run(0.2f);
        int armouredLost = armouredStart - armoured.CurrentAllHealth;
        Assert.InRange(armouredLost, 640, 660);
        Assert.InRange(bareStart - bare.CurrentAllHealth, 3 * armouredLost - 30, 3 * armouredLost + 30);

        // A newer zone ends the old one.
        var second = NuclearFallout.LeaveRadiation(null, world.Board, new Vector3(at.X, at.Y, 0), 100, 0f)!;
        world.Step();
        Assert.False(zone.Exists());
        Assert.Same(second, Radiation.radiation);
        world.Run(7.2f);
        Assert.Null(Radiation.radiation);
        Assert.Empty(world.Log.Errors);
    }
}
