/*
 * Runs three lawn effects on a drawn board and reads zombie health, buffs and cells afterwards.
 * Each test builds and disposes its own world, so no state passes between them. Simulated time
 * moves on through Step, Run and RunUntil, so the durations within a test add up from the effect's
 * creation.
 */
namespace Lawnguard.Tests.Lawn;

/// <summary>The fire strip, the popcorn pieces and the potato seed on a real board.</summary>
public class LawnBlowTests
{
    [Fact]
    public void A_fire_strip_burns_the_zombie_of_its_row_each_physics_step_and_does_nothing_in_its_last_second()
    {
        using var world = GameWorld.DrawnBoard();
        var inRow = world.Tough(2, 1f);
        var other = world.Tough(3, 1f);
        world.Step();
        var fire = FireOcean.Lay(Board.Instance, GameWorld.Foot(inRow), 2, 5, PlantType.Nothing)!;
        Assert.NotNull(fire);
        // Chilled first, so that the later Cold check has a buff for the fire to take away.
        inRow.SetCold(10f, 1, false);
        world.Run(0.5f);
        Assert.True(fire.particle!.particleCount > 0, "no flames");
        world.Run(1f);
        int burnt = 100000 - inRow.CurrentAllHealth;
        // After 1.5 seconds at least 50 burns of 5 must have landed, 250 in all.
        Assert.True(burnt >= 5 * 50, $"burnt {burnt}");
        Assert.Equal(0, burnt % 5);
        Assert.False(inRow.HasBuff(EffectType.Cold));
        Assert.Equal(100000, other.CurrentAllHealth);

        // This brings the total to 2.1 seconds, when the strip has stopped burning; health must
        // then hold until 2.6, and the strip must be gone by 3.1.
        world.Run(0.6f);
        Assert.False(fire.Burning);
        int faded = inRow.CurrentAllHealth;
        world.Run(0.5f);
        Assert.Equal(faded, inRow.CurrentAllHealth);
        world.Run(0.5f);
        Assert.False(fire.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Popcorn_thrown_up_bursts_only_on_its_way_down_at_the_ground()
    {
        using var world = GameWorld.DrawnBoard();
        var zombie = world.Tough(2, 0.5f);
        world.Step();
        var at = GameWorld.Foot(zombie) + new Vector3(0f, 0.6f, 0f);
        CannonExplodeSplat.Throw(world.Board, at, 2, 400, PlantType.Nothing, 2);
        var pieces = world.Board.GetComponentsInChildren<CannonExplodeSplat>();
        Assert.Equal(CannonExplodeSplat.LeastPieces, pieces.Length);
        Assert.All(pieces, p => Assert.Equal(200, p.damage));
        world.Step(5);
        Assert.All(pieces, p => Assert.True(p.Exists()));
        world.RunUntil(() => pieces.All(p => !p.Exists()), 4f, "the bursts");
        Assert.True(zombie.CurrentAllHealth < 100000);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_potato_seed_flies_a_second_and_a_half_and_plants_a_mine_that_arms_at_once()
    {
        using var world = GameWorld.DrawnBoard();
        PotatoSeed.Throw(world.Board, new Vector3(0f, 0f, 0f), 6, 1, 2);
        // The checks at 1.4 and 1.6 seconds bracket the landing at 1.5.
        world.Run(1.4f);
        Assert.Empty(GameWorld.Cell(6, 1));
        world.Run(0.2f);
        var mine = Assert.Single(GameWorld.Cell(6, 1));
        Assert.Equal(PlantType.PotatoMine, mine.thePlantType);
        // The countdown has been running since the landing, about 0.1 second, so a range is
        // checked and not an exact value.
        Assert.InRange(mine.attributeCountdown, 0.3f, PotatoSeed.ArmSeconds);
        Assert.Empty(world.Log.Errors);
    }
}
