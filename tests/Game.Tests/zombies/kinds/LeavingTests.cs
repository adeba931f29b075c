/*
 * Checks that zombies which leave by their own doing do not raise the kill count, and that a bomb
 * thrower's chill wears off. The three leaving tests share one path: spawn, step once, note the
 * count, wait until the zombie no longer exists, compare. The count has to be read before the
 * wait, because the comparison is with that test's own starting value.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>
/// Zombies that leave the lawn without being killed (a bungee rising away, a projectile zombie bursting where it
/// lands) are not credited as kills; the bomb thrower's own flight still lets its effects run out.
/// </summary>
public sealed class LeavingTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// A board without statistics reads as 0 kills, so the before and after comparison works there
    /// too.
    /// </summary>
    int Killed => board.boardStatistics?.zombiesKilled ?? 0;

    [Fact]
    public void A_bungee_rising_away_with_its_catch_is_not_a_kill()
    {
        world.Plant(PlantType.WallNut, 5, 3);
        var bungee = (BungiZombie)world.Zombie(0, X(9), kind: ZombieType.BungiZombie);
        world.Step();
        int killed = Killed;

        world.RunUntil(() => !bungee.Exists(), 20f, "the bungee rises away");

        Assert.Equal(killed, Killed);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// The umbrella leaf in column 6 stands next to the wall-nut in column 5, and blocked must be
    /// true at the end. Leaving this way is no kill, yet it still has to bring the follow-up
    /// bungee.
    /// </summary>
    [Fact]
    public void A_blocked_golden_bungee_rising_away_still_sends_the_next_one_carrying_a_gargantuar()
    {
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        world.Plant(PlantType.Umbrellaleaf, 6, 2);
        var bungee = (GoldBungiZombie)world.Zombie(0, X(9), kind: ZombieType.GoldBungiZombie);
        world.Step();
        // The target is forced onto the wall-nut's cell so that the outcome does not hang on the
        // bungee's own choice. Column, row and position are set together before MoveToTarget sends
        // it there.
        bungee.targetColumn = 5;
        bungee.theZombieRow = 3;
        bungee.target = new Vector2(nut.transform.position.X, nut.transform.position.Y);
        bungee.MoveToTarget();
        int killed = Killed;

        world.RunUntil(() => !bungee.Exists(), 20f, "the blocked bungee leaves");

        Assert.True(bungee.blocked);
        Assert.Equal(killed, Killed);
        // The first bungee is gone by now, so the single living one must be its successor, and
        // setZombie marks it as carrying.
        var next = Assert.Single(board.zombieArray.OfType<GoldBungiZombie>(), z => z.Exists());
        Assert.True(next.setZombie);
    }

    [Fact]
    public void A_projectile_zombie_bursting_where_it_lands_is_not_a_kill()
    {
        world.Plant(PlantType.WallNut, 2, 2);
        var shot = world.Zombie(2, X(6), kind: ZombieType.ProjectileZombie);
        world.Step();
        int killed = Killed;

        world.RunUntil(() => !shot.Exists(), 10f, "the projectile zombie lands");

        Assert.Equal(killed, Killed);
    }

    [Fact]
    public void A_chilled_bomb_thrower_slows_and_its_chill_runs_out()
    {
        var drone = world.Zombie(2, X(9), kind: ZombieType.SuperBombThrower);
        drone.SetFullHealth(100000);
        world.Step();
        // The unchilled speed is read after the first step and before the chill, and serves twice:
        // as the upper bound while chilled and as the exact value to return to.
        float speed = drone.theSpeed;

        drone.SetCold(2f, 1, false);
        world.Step();
        Assert.True(drone.HasBuff(EffectType.Cold));
        Assert.True(drone.theSpeed < speed, "the chill slows its flight");

        // Three seconds outlast the 2 s chill, so both the buff and the slowdown must have ended.
        world.Run(3f);
        Assert.False(drone.HasBuff(EffectType.Cold));
        Assert.Equal(speed, drone.theSpeed);
    }
}
