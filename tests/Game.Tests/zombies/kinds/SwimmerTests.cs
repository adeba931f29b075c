/*
 * Puts swimmers on the pool board from WaterVehicleTests and follows them by their theStatus. Each
 * test waits for one status or one health change, then checks position and damage at that poll.
 * The plants they meet are on rows 2 and 3, each on a lily pad laid first, and the boat's imp must
 * come down on row 4 or 5.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Snorkel zombies, dolphin riders and the imp's boat on the pool, frame by frame.</summary>
public sealed class SwimmerTests : IDisposable
{
    readonly GameWorld world = WaterVehicleTests.PoolBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_snorkel_zombie_swims_under_surfaces_to_bite_and_killed_under_water_leaves_no_corpse()
    {
        world.Plant(PlantType.LilyPad, 5, 2);
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        var snorkel = world.Zombie(2, X(6) + 0.2f, kind: ZombieType.SnorkleZombie);
        world.Step();
        Assert.Equal(ZombieStatus.Snokle_inWater, snorkel.theStatus);
        Assert.True(snorkel.inWater);

        // The first lost health marks the bite, so the status read next is the one it bites in:
        // Default, no longer Snokle_inWater.
        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 20f, "the snorkel zombie bites");
        Assert.Equal(ZombieStatus.Default, snorkel.theStatus);

        var diver = world.Zombie(3, X(8), kind: ZombieType.SnorkleZombie);
        world.Step();
        diver.TakeDamage(DmgType.Normal, 100000, PlantType.Nothing, true);
        // One frame is enough for the diver to be gone, which leaves no time for a body to lie in
        // the water.
        world.Step();
        Assert.False(diver.Exists());
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_dolphin_rider_jumps_the_first_plant_once_and_then_bites_the_next()
    {
        world.Plant(PlantType.LilyPad, 5, 3);
        var first = world.Plant(PlantType.WallNut, 5, 3);
        world.Plant(PlantType.LilyPad, 2, 3);
        var second = world.Plant(PlantType.WallNut, 2, 3);
        var rider = world.Zombie(3, X(8), kind: ZombieType.Dolphinrider);
        world.Step();
        Assert.Equal(ZombieStatus.Dolphinrider_fast, rider.theStatus);

        world.RunUntil(() => rider.theStatus == ZombieStatus.Dolphinrider_jump, 20f, "the jump");
        // The short limit counts from the start of the jump, so a rider stuck in the air fails
        // here and not in the long wait below.
        world.RunUntil(() => rider.theStatus == ZombieStatus.Default, 3f, "the landing");
        Assert.True(rider.FootPoint.X < first.FootPoint.X);
        // Full health shows that the rider passed over the first nut without a bite on either side
        // of it.
        Assert.Equal(first.thePlantMaxHealth, first.thePlantHealth);
        // A second jump would leave this nut whole and run out the time, so the bite proves that
        // the jump is used only once.
        world.RunUntil(() => second.thePlantHealth < second.thePlantMaxHealth, 60f, "it bites the next plant");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_dolphin_rider_before_a_tall_nut_fails_its_jump_half_a_cell_right_of_it()
    {
        world.Plant(PlantType.LilyPad, 5, 2);
        var tall = world.Plant(PlantType.TallNut, 5, 2);
        var rider = world.Zombie(2, X(8), kind: ZombieType.Dolphinrider);
        world.RunUntil(() => rider.theStatus == ZombieStatus.Dolphinrider_jump, 20f, "the jump");
        world.RunUntil(() => rider.theStatus == ZombieStatus.Default, 3f, "the jump ends");

        // The landing is measured from the nut, not the jump's start: with the nut at 1 the rider
        // must stand at 1.5, give or take 0.05.
        Assert.Equal(tall.transform.position.X + 0.5f, rider.FootPoint.X, 0.05f);
    }

    [Fact]
    public void A_boat_crushes_the_plant_it_meets_and_launches_its_imp_onto_a_land_row_below()
    {
        world.Plant(PlantType.LilyPad, 5, 2);
        var nut = world.Plant(PlantType.WallNut, 5, 2);
        var boat = world.Zombie(2, X(6), kind: ZombieType.BoatImp);

        world.RunUntil(() => !boat.Exists(), 20f, "the boat pops and is gone");

        // The array may hold empty places; the type pattern rejects null before Exists() is
        // called.
        var imp = Assert.Single(board.zombieArray, z => z is ImpZombie && z.Exists());
        Assert.Contains(imp!.theZombieRow, new[] { 4, 5 });
        // The nut may have been removed or only left with no health, and both count as crushed.
        Assert.False(nut.Exists() && nut.thePlantHealth > 0);
        Assert.Empty(world.Log.Errors);
    }
}
