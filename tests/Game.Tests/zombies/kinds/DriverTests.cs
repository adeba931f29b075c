/*
 * Follows ice-laying vehicles and a skating zombie through their whole course: speed, ice, crushed
 * plants, wrecking and what is left afterwards. Tests share only the per-instance world and get a
 * row's ice from the board through IceRoadOf, where x is the left end of the ice. Zombies move
 * left, so distances are taken as the earlier X minus the later one.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Ice resurfacers, their ice roads and the penguin on a real board, frame by frame.</summary>
public sealed class DriverTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Fact]
    public void A_driver_slows_from_0_8_to_0_2_in_12_seconds_and_its_ice_melts_30_seconds_after_it_was_last_laid()
    {
        var driver = (DriverZombie)world.Zombie(2, X(9), kind: ZombieType.DriverZombie);
        world.Step();
        Assert.Equal(0.8f, driver.currentSpeed, 0.01f);
        float x0 = driver.FootPoint.X;

        world.Run(6f);
        // Falling 0.6 in 12 seconds is 0.05 a second, so after 6 seconds the speed is 0.8 - 0.3 =
        // 0.5.
        Assert.Equal(0.5f, driver.currentSpeed, 0.01f);
        world.Run(6.1f);
        Assert.True(driver.currentSpeed <= 0.2f + 1e-3f);
        float x1 = driver.FootPoint.X;
        world.Run(1f);
        // At its final speed of 0.2 the driver covers 0.2 units in this one second.
        Assert.Equal(0.2f, x1 - driver.FootPoint.X, 0.02f);

        var road = board.IceRoadOf(2)!;
        Assert.True(road.x < x0, "the row is iced behind it");
        // Death stops the laying, so the melting time counts from here: ice is still there at 29.5
        // seconds and gone at 30.1.
        driver.Die(2);
        world.Run(29.5f);
        Assert.True(road.HasIce);
        world.Run(0.6f);
        Assert.False(road.HasIce);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_driver_crushes_the_plants_it_meets_and_a_caltrop_nut_wrecks_it()
    {
        var nut = world.Plant(PlantType.WallNut, 7, 1);
        var driver = world.Zombie(1, X(8) + 0.3f, kind: ZombieType.DriverZombie);
        world.RunUntil(() => !nut.Exists() || nut.thePlantHealth <= 0, 10f, "the nut is crushed");

        // Planted only after the first nut is crushed, one column further along the driver's way,
        // so the two encounters stay apart.
        world.Plant(PlantType.CaltropNut, 6, 1);
        world.RunUntil(() => driver.beforeDying, 20f, "the caltrop nut wrecks it");
        world.RunUntil(() => !driver.Exists(), 2.5f, "it explodes");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_third_tier_driver_comes_back_as_the_second_tier_and_a_hypnotised_one_as_nothing()
    {
        var tier = world.Zombie(3, X(8), kind: ZombieType.Driver_c);
        world.Step();
        tier.TakeDamage(DmgType.Normal, 10000000, PlantType.Nothing, true);
        world.Step(2);
        Assert.Contains(board.zombieArray, z => z.Exists() && z!.theZombieType == ZombieType.Driver_b);

        // Row 0 keeps this case clear of the second-tier driver that has just appeared in row 3.
        var charmed = world.Zombies.SetZombieWithMindControl(0, ZombieType.Driver_c, X(2));
        Assert.NotNull(charmed);
        world.Step();
        charmed.Die(2);
        world.Step(2);
        Assert.DoesNotContain(board.zombieArray, z => z.Exists() && z!.theZombieRow == 0);
    }

    [Fact]
    public void A_penguin_skates_on_the_ice_crushing_and_walks_off_its_end()
    {
        var road = board.IceRoadOf(4)!;
        // The ice starts at column 5, so both the penguin at column 8 and the nut at column 6 are
        // on it.
        road.Lay(X(5));
        var nut = world.Plant(PlantType.WallNut, 6, 4);
        var penguin = world.Zombie(4, X(8), kind: ZombieType.PenguinZombie);

        world.RunUntil(() => penguin.theStatus == ZombieStatus.Raised, 1f, "the penguin skates");
        world.RunUntil(() => !nut.Exists() || nut.thePlantHealth <= 0, 20f, "it crushes the nut");
        world.RunUntil(() => penguin.theStatus == ZombieStatus.Default, 30f, "it walks off the ice");
        Assert.True(penguin.FootPoint.X < road.x);
        Assert.Empty(world.Log.Errors);
    }
}
