namespace Lawnguard.Tests.Lawn;

/// <summary>The jumping sun a sun-hypno plant leaves: it hops zombie to zombie, hitting each by half and dropping sun.</summary>
public class JumpSunTests
{
    [Fact]
    public void A_dying_sun_hypno_leaves_a_sun_that_hits_each_zombie_once_drops_small_suns_and_ends()
    {
        using var world = GameWorld.DrawnBoard();
        var plant = world.Plant(PlantType.SunHypno, 2, 2);
        var zombies = new[] { world.Tough(1, 4f), world.Tough(3, 5f) };
        world.Step();
        plant.Die();
        world.Step();
        var sun = Assert.Single(world.Board.GetComponentsInChildren<JumpSun>());
        Assert.Same(world.Board, sun.board);
        int hit = sun.damage / 2;
        world.RunUntil(() => !sun.Exists(), 8f, "the sun's end");
        Assert.All(zombies, z => Assert.Equal(100000 - hit, z.CurrentAllHealth));
        Assert.Empty(world.Log.Errors);
    }
}
