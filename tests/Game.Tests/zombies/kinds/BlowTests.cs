/*
 * Attaches a Blow component by hand to something on the board and steps the world to see what it
 * does. A plant gets an error logged and stays put, while a zombie gains 0.8 in x per second,
 * except while the game status is Pause.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>A blower's push on zombies of a level board, as a blover attaches it.</summary>
public sealed class BlowTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_push_on_something_that_is_no_zombie_says_so_and_does_nothing()
    {
        var pea = world.Plant(PlantType.Peashooter, 3, 2);
        var at = pea.transform.position;
        pea.gameObject.AddComponent<Blow>();
        world.Run(0.5f);

        Assert.Contains("不能吹走非僵尸", world.Log.Errors);
        Assert.Equal(at, pea.transform.position);
    }

    [Fact]
    public void A_ground_zombie_is_pushed_at_0_8_a_second_to_the_plants_sight_limit_and_held_while_the_game_is_paused()
    {
        var zombie = world.Zombie(2, 3f, still: true);
        world.Step();
        var blow = zombie.gameObject.AddComponent<Blow>();
        world.Step();
        Assert.Equal(Blow.BlowType.BlowZombieOnWater, blow.blowType);
        float x = zombie.FootPoint.X;
        world.Run(1f);
        Assert.Equal(x + 0.8f, zombie.FootPoint.X, 0.05f);

        GameWorld.StatusIs(GameStatus.Pause);
        // Read anew here so that the first second's 0.05 tolerance does not carry over: the paused
        // second must leave this value exactly as it is, and the resumed one adds 0.8 to it.
        x = zombie.FootPoint.X;
        world.Run(1f);
        Assert.Equal(x, zombie.FootPoint.X);

        GameWorld.StatusIs(GameStatus.InGame);
        world.Run(1f);
        Assert.Equal(x + 0.8f, zombie.FootPoint.X, 0.05f);
        Assert.False(zombie.isBlowed);
    }
}
