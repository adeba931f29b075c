/*
 * Hits the two super nuts and compares their state before and after. The sun nut tests measure the
 * loss over body and armour together and expect it to be 20 whatever the hit, with sun paid from
 * the board's purse. The machine nut test kills its nut with a blast and checks that no imp
 * follows.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The super sun nut and the super machine nut made by the factory on a level board.</summary>
public sealed class SuperNutsTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The body and both armours are summed, so it does not matter which one takes the hit. The
    /// first cast makes the whole sum long, which keeps large healths from overflowing.
    /// </summary>
    static long Pools(Zombie z) => (long)z.theHealth + z.theFirstArmorHealth + z.theSecondArmorHealth;

    /// <summary>
    /// A hit of 1 is raised to 20 and one of 90,000 is cut to 20. Sun goes from 100 to 95, while 3
    /// ends at 0 and not at -2.
    /// </summary>
    [Theory]
    [InlineData(DmgType.Normal, 1, 100, 95)]
    [InlineData(DmgType.MaxDamage, 90_000, 100, 95)]
    [InlineData(DmgType.Explode, 1800, 3, 0)]
    [InlineData(DmgType.Normal, 20, 0, 0)]
    public void Every_hit_on_a_super_sun_nut_deals_20_and_takes_5_sun_but_never_below_0(DmgType type, int damage, int sun, int left)
    {
        var nut = world.Zombie(2, Mouse.GetBoxXFromColumn(8), still: true, kind: ZombieType.SuperSunNutZombie);
        world.Step();
        world.Board.SetSun(sun);
        long before = Pools(nut);
        nut.TakeDamage(type, damage, PlantType.Peashooter);
        Assert.Equal(SuperSunNutZombie.HitDamage, before - Pools(nut));
        Assert.Equal(left, world.Board.boardPurse.theSun);
    }

    [Fact]
    public void A_super_sun_nut_is_never_charred_a_blast_deals_20()
    {
        var nut = world.Zombie(2, Mouse.GetBoxXFromColumn(8), still: true, kind: ZombieType.SuperSunNutZombie);
        world.Step();
        long before = Pools(nut);
        nut.Charred(1_000_000, PlantType.CherryBomb, false, DmgType.Explode);
        world.Step();
        Assert.Equal(20, before - Pools(nut));
        Assert.True(nut.Exists());
    }

    [Fact]
    public void A_super_machine_nut_bursts_red_with_no_imps()
    {
        var nut = world.Zombie(2, Mouse.GetBoxXFromColumn(8), still: true, kind: ZombieType.SuperMachineNutZombie);
        world.Step();
        nut.TakeDamage(DmgType.Explode, 1_000_000, PlantType.Nothing, true);
        // Three frames give the burst time to bring out imps before their absence is checked.
        world.Step(3);
        Assert.False(nut.Exists());
        // No test for being alive here, so even an imp that had already died on the board would
        // fail.
        Assert.DoesNotContain(world.Board.GetComponentsInChildren<Zombie>(), z => z.theZombieType == ZombieType.ImpZombie);
    }
}
