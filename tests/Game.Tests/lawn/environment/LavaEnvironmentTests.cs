/*
 * Checks the steady burning and the eruption cycle by setting the environment's timers by hand.
 * LavaPool() enters the level and returns the world with its LavaEnvironment; the caller owns the
 * world and must dispose it. A test pushes the timer of the hazard it is not measuring to 1000 s,
 * so that the health lost comes from the other one, and sets explodeGrid to choose where the
 * eruption strikes.
 */
namespace Lawnguard.Tests.Lawn.Environment;

/// <summary>The lava pool's hostile rows on the real lava pool level: the burning and the eruptions.</summary>
public class LavaEnvironmentTests
{
    const int LavaPoolChallenge = 171;

    static (GameWorld world, LavaEnvironment lava) LavaPool()
    {
        var world = new GameWorld(91).Tables().Art().Kinds();
        world.Enter(LevelType.Challenge, LavaPoolChallenge);
        world.Quiet().Play();
        world.Step();
        Assert.Equal(SceneType.LavaPool, world.Board.sceneType);
        var lava = Assert.IsType<LavaEnvironment>(world.Board.boardMap.boardEnvironment);
        return (world, lava);
    }

    [Fact]
    public void The_lava_rows_burn_plants_on_lava_and_zombies_in_the_row_thirty_a_second_and_spare_the_other_rows()
    {
        var (world, lava) = LavaPool();
        using var _ = world;
        Assert.Equal(new[] { 2, 3 }, lava.lavaRows.OrderBy(r => r));
        Assert.Equal(2 * world.Board.columnNum, lava.lavaGrid.Count);
        world.Plant(PlantType.LilyPad, 1, 2);
        var nut = world.Plant(PlantType.WallNut, 1, 2);
        var dry = world.Plant(PlantType.WallNut, 1, 1);
        var walker = world.Tough(3, 9f);
        var beside = world.Tough(1, 9f);
        lava.explodeTimer = 1000f;
        int nutStart = nut.thePlantHealth, dryStart = dry.thePlantHealth;

        // The extra 0.1 s carries the run just past the third second, so the loss is exactly 3 *
        // 30 = 90 for plant and zombie alike.
        world.Run(3.1f);

        Assert.Equal(nutStart - 90, nut.thePlantHealth);
        Assert.Equal(dryStart, dry.thePlantHealth);
        Assert.Equal(100000 - 90, walker.CurrentAllHealth);
        Assert.Equal(100000, beside.CurrentAllHealth);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Only effects active in the scene count; a particle object that exists but is switched off
    /// does not.
    /// </summary>
    static bool Showing(ParticleType kind) =>
        EngineObject.FindObjectsOfType<Particle>().Any(p => p.theParticleType == kind && p.gameObject.activeInHierarchy);

    [Fact]
    public void An_eruption_warns_for_ten_seconds_then_hurts_the_three_by_three_cells_and_zombies_within_two_for_1800()
    {
        var (world, lava) = LavaPool();
        using var _ = world;
        lava.explodeGrid = world.Board.gridSystem.GetGrid(4, 2);
        // Seen from the centre (4, 2), this cell is one column and one row off, inside the three
        // by three; the other lily pad is three columns away and outside it.
        var near = world.Plant(PlantType.LilyPad, 5, 3);
        var far = world.Plant(PlantType.LilyPad, 7, 3);
        var zombie = world.Tough(2, Mouse.GetBoxXFromColumn(4));
        var charmed = world.Tough(3, Mouse.GetBoxXFromColumn(5));
        // A mind-controlled zombie is included to show that the blast does not spare it.
        charmed.SetMindControl(1);
        lava.lavaTimer = 1000f;
        lava.explodeTimer = 0.5f;
        int nearStart = near.thePlantHealth;

        world.Run(0.6f);
        Assert.True(lava.Erupting);
        Assert.True(Showing(ParticleType.LavaPreExplode), "no warning glows at the cell");
        // The warning began about 0.5 s in, so the clock now stands at 10.2 s, some 9.7 s into it:
        // still no damage. The next half second crosses the ten-second mark.
        world.Run(9.6f);
        Assert.Equal(nearStart, near.thePlantHealth);
        Assert.True(Showing(ParticleType.LavaPreExplode), "the warning went out before the blast");
        world.Run(0.5f);

        Assert.False(lava.Erupting);
        Assert.True(Showing(ParticleType.LavaBigExplosion), "no blast was seen");
        // Both sides are floored at zero because the plant may have less than 1800 health to lose.
        Assert.Equal(Math.Max(0, nearStart - 1800), Math.Max(0, near.thePlantHealth));
        Assert.Equal(far.thePlantMaxHealth, far.thePlantHealth);
        Assert.Equal(100000 - 1800, zombie.CurrentAllHealth);
        Assert.Equal(100000 - 1800, charmed.CurrentAllHealth);
        Assert.InRange(lava.explodeTimer, 49f, 50f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_ice_blast_during_the_warning_puts_the_eruption_out_and_the_next_comes_sixty_seconds_later()
    {
        var (world, lava) = LavaPool();
        using var _ = world;
        lava.explodeGrid = world.Board.gridSystem.GetGrid(4, 2);
        var near = world.Plant(PlantType.LilyPad, 4, 3);
        lava.lavaTimer = 1000f;
        lava.explodeTimer = 0.1f;
        world.Run(3f);
        Assert.True(lava.Erupting);

        world.Plant(PlantType.IceShroom, 0, 0);
        world.RunUntil(() => !lava.Erupting, 5f, "the ice blast");
        Assert.InRange(lava.explodeTimer, LavaEnvironment.ExplodeInterval - 0.1f, LavaEnvironment.ExplodeInterval);
        // The blast was due about 10.1 s after the start. With the 3 s already run, ten more pass
        // that moment, so full health shows it was cancelled, not delayed.
        world.Run(10f);
        Assert.Equal(near.thePlantMaxHealth, near.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }
}
