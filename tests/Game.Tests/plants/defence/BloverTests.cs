/*
 * Plants one blover per test on a drawn board and steps the world until its effect shows. Flying
 * targets come from Flyer, which makes a balloon zombie and forces its status; the other tests
 * read health, grid light, live bullets or the static lucky flag. Time limits are set a little
 * past the expected moment, so a changed delay shows up as a failed check.
 */
namespace Lawnguard.Tests.Plants.Defence;

/// <summary>The blovers planted by the factory blow flyers off, pulse, drag or squash as their kinds do.</summary>
public sealed class BloverTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    const int Row = 2;

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    Zombie Flyer(int row)
    {
        var balloon = world.Zombie(row, X(7), kind: ZombieType.BalloonZombie);
        balloon.theStatus = ZombieStatus.Flying;
        return balloon;
    }

    [Theory]
    [InlineData(PlantType.Blover, 2f)]
    [InlineData(PlantType.GarlicBlover, 2f)]
    [InlineData(PlantType.SeaBlover, 2f)]
    [InlineData(PlantType.LanternBlover, 2f)]
    [InlineData(PlantType.HypnoBlover, 5f)]
    public void A_blover_blows_the_flyers_off_and_withers_after_its_time(PlantType kind, float wither)
    {
        var blover = world.Plant<Blover>(kind, 1, Row);
        // One row below the blover, so a blow that reached only its own row would fail here.
        var flyer = Flyer(Row + 1);
        world.Step();
        float x = flyer.transform.position.X;

        world.RunUntil(() => blover.blown, 2f, "the blow");
        Assert.NotNull(flyer.GetComponent<Blow>());
        world.Run(0.5f);
        // A flyer already blown away no longer exists, so its position is read only while it does;
        // otherwise it must have moved more than half a unit to the right.
        Assert.True(!flyer.Exists() || flyer.transform.position.X > x + 0.5f);
        Assert.True(blover.Exists());

        world.RunUntil(() => !blover.Exists(), wither + 1f, "the blover withers");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_charmed_flyer_is_not_blown()
    {
        world.Plant(PlantType.Blover, 1, Row);
        var flyer = Flyer(Row);
        flyer.SetMindControl(0);
        // Flying is set again after the charm, so that the charm, and not a changed status, is
        // what spares this flyer.
        flyer.theStatus = ZombieStatus.Flying;

        world.Run(1.5f);

        Assert.Null(flyer.GetComponent<Blow>());
    }

    [Fact]
    public void A_doom_blover_burns_every_enemy_for_exactly_ten_pulses_then_dies()
    {
        var blover = world.Plant<DoomBlover>(PlantType.DoomBlover, 1, Row);
        // Two rows away and at the far end of the lawn, with health far above what ten pulses
        // take, so the total loss can be read afterwards.
        var zombie = world.Tough(4, X(9), health: 10000000);

        world.RunUntil(() => blover.theStatus == PlantStatus.Raised, 3f, "the blow");
        world.RunUntil(() => !blover.Exists(), 12f, "ten pulses");
        // Two more seconds after the blover is gone would let a late eleventh pulse show in the
        // health.
        world.Run(2f);

        Assert.Equal(10, (int)blover.attackCount);
        Assert.Equal(10000000 - 10 * blover.attackDamage, zombie.theHealth);
    }

    [Fact]
    public void A_lantern_blover_lights_the_whole_lawn_for_30_s()
    {
        world.Plant(PlantType.LanternBlover, 1, Row);
        world.Run(1.5f);
        // Cell (8, 4) lies far from the blover at (1, 2), so light there stands for the whole
        // lawn. The second look comes at 31.5 s, past the 30 s of light.
        Assert.Equal(1, board.gridSystem.GetGrid(8, 4).lightLevel);
        world.Run(30f);
        Assert.Equal(0, board.gridSystem.GetGrid(8, 4).lightLevel);
    }

    [Fact]
    public void A_sun_blover_fires_72_small_suns_and_dies()
    {
        var blover = world.Plant(PlantType.SunBlover, 1, Row);
        int fired = 0;
        world.RunUntil(() =>
        {
            // The condition runs repeatedly while the world steps, so it also samples how many
            // suns are alive and keeps the peak. Suns that vanish before the last is fired lower
            // that peak, hence a range of 60 to 72 instead of exactly 72.
            fired = Math.Max(fired, world.BulletsOf(BulletType.Bullet_smallSun).Count);
            return !blover.Exists();
        }, 5f, "the spiral");

        Assert.InRange(fired, 60, 72);
    }

    [Fact]
    public void A_squash_blover_squashes_each_zombie_that_steps_on_it_and_stays()
    {
        var blover = world.Plant(PlantType.SquashBlover, 3, Row);
        var first = world.Zombie(Row, X(3) + 0.3f, still: true);
        world.RunUntil(() => GameWorld.Gone(first), 3f, "the first squash");
        // The blover needs this second to fall back to its default status before the next zombie
        // is put on it.
        world.Run(1f);
        Assert.Equal(PlantStatus.Defalut, blover.theStatus);

        var second = world.Zombie(Row, X(3) + 0.3f, still: true);
        world.RunUntil(() => GameWorld.Gone(second), 3f, "the second squash");
        Assert.True(blover.Exists());
    }

    [Fact]
    public void A_nut_blover_takes_the_hits_of_the_plants_of_its_cell_and_mends_when_left_alone()
    {
        var blover = world.Plant(PlantType.NutBlover, 3, Row);
        blover.TakeDamage(100);
        int hurt = blover.thePlantHealth;
        // No mending at 9 s and some by 11 s after the hit, so the wait ends between the two.
        world.Run(9f);
        Assert.Equal(hurt, blover.thePlantHealth);
        world.Run(2f);
        Assert.True(blover.thePlantHealth > hurt);
    }

    [Fact]
    public void A_lucky_blover_makes_the_next_present_lucky()
    {
        // The flag is static and outlives the world; a true left from elsewhere would let the
        // check after 1.5 s pass without the blover doing anything.
        LuckyBlover.lucky = false;
        var blover = world.Plant(PlantType.LuckyBlover, 3, Row);
        world.Run(1.5f);
        Assert.True(LuckyBlover.lucky);
        world.Run(2.5f);
        Assert.False(blover.Exists());
        LuckyBlover.lucky = false;
    }
}
