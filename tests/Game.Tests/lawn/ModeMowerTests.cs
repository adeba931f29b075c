/*
 * Sets one rogue mower at a time on a drawn board and measures what it does to very tough zombies,
 * whose lost health gives the damage dealt. The solar mower is triggered directly for its price
 * table and left to its own clip for its timing; the lawn shooter is watched first at range, then
 * at contact.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The rogue mode's two mowers on a real board: the solar strike and its sun price, the lawn shooter's shots and bumps.</summary>
public class ModeMowerTests
{
    /// <summary>
    /// IsType demands exactly T, so a factory that returned null or another mower fails here.
    /// </summary>
    static T Place<T>(GameWorld world, MowerType kind, int row) where T : Mower =>
        Assert.IsType<T>(CreateMower.Instance.SetMower(Board.Instance, kind, -6f, row));

    /// <summary>
    /// At 15000 sun nothing is spent and the strike deals 300 in round 1. One sun more spends 1 and
    /// adds 4500, and 20000 spends 5000 and adds 6000: three tenths of the sun held, rounded down.
    /// Round 3 raises the base to 700.
    /// </summary>
    [Theory]
    [InlineData(20000, 1, 5000, 6300)]
    [InlineData(15000, 1, 0, 300)]
    [InlineData(15001, 1, 1, 4800)]
    [InlineData(500, 3, 0, 700)]
    public void The_solar_mower_strikes_every_zombie_burning_the_sun_above_15000(int sun, int round, int spent, int dealt)
    {
        using var world = GameWorld.DrawnBoard();
        world.Board.AtSurvivalRound(round);
        var mower = Place<SolarMower>(world, MowerType.SolarMower, 2);
        var zombies = new[] { world.Tough(0, 6f), world.Tough(4, 3f) };
        world.Board.SetSun(sun);
        mower.AnimShoot();
        Assert.Equal(sun - spent, world.Board.boardPurse.theSun);
        Assert.All(zombies, z => Assert.Equal(100000 - dealt, z.CurrentAllHealth));
    }

    [Fact]
    public void The_solar_mower_s_clip_strikes_once_every_ten_seconds()
    {
        using var world = GameWorld.DrawnBoard();
        world.Board.AtSurvivalRound(1);
        Place<SolarMower>(world, MowerType.SolarMower, 2);
        var zombie = world.Tough(1, 6f);
        // Nothing calls AnimShoot here, so the strike must come from the mower itself.
        world.Run(1f);
        Assert.Equal(100000 - 300, zombie.CurrentAllHealth);
        world.Run(10f);
        Assert.Equal(100000 - 600, zombie.CurrentAllHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_lawn_shooter_fires_super_cherries_down_its_row_and_bumps_instead_of_killing()
    {
        using var world = GameWorld.DrawnBoard();
        var shooter = Place<LawnShooter>(world, MowerType.LawnShooter, 2);
        var far = world.Tough(2, 3f);
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_superCherry).Count > 0, 2f, "a super cherry");
        Assert.Equal(300, world.BulletsOf(BulletType.Bullet_superCherry)[0].damage);
        world.RunUntil(() => far.CurrentAllHealth < 100000, 5f, "the shot's hit");

        var near = world.Tough(2, shooter.transform.position.X + 0.3f);
        world.RunUntil(() => shooter.started, 1f, "the start");
        world.Step(2);
        Assert.False(GameWorld.Gone(near));
        Assert.True(near.CurrentAllHealth < 100000);
        // How many hits land in those steps is left open, so the loss need only be whole multiples
        // of 300.
        Assert.Equal(0, (100000 - near.CurrentAllHealth) % 300);
        Assert.Empty(world.Log.Errors);
    }
}
