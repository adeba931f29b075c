/*
 * Each test lines up still zombies in a row, fires one or more piercing shots from their left and
 * runs the frame loop long enough for the shots to pass or stop. How far a shot got is read from
 * the zombies: those it reached have lost health, and one left whole behind them shows that it
 * ended. Exact losses are checked where a kind has a damage rule of its own, such as a share of a
 * vehicle's health or a doubling on metal. The water needle test instead follows one soaking
 * object through its renewal and the freeze.
 */
namespace Lawnguard.Tests.Bullets.Kinds;

/// <summary>Piercing shots and spikes fired through the bullet factory at zombies from the factory, on a real board.</summary>
public sealed class PierceShotTests : IDisposable
{
    readonly ShotWorld shots = new();

    public void Dispose() => shots.Dispose();

    const int Row = 2;
    const int Tough = 100000;

    /// <summary>
    /// The number is how many of the four zombies are hurt, counted from the nearest; a 4 means
    /// that the shot outlasts the whole line.
    /// </summary>
    [Theory]
    [InlineData(BulletType.Bullet_cactus, 1)]
    [InlineData(BulletType.Bullet_doomCactus, 1)]
    [InlineData(BulletType.Bullet_sword, 4)]
    [InlineData(BulletType.Bullet_spruce, 2)]
    [InlineData(BulletType.Bullet_spruceBallista, 3)]
    [InlineData(BulletType.Bullet_iceDoom, 3)]
    [InlineData(BulletType.Bullet_icePeach, 3)]
    public void A_piercing_shot_passes_its_count_of_zombies_each_once_then_stops(BulletType kind, int reached)
    {
        // Two columns apart, beyond the reach of the blasts some of them leave.
        var zombies = Enumerable.Range(0, 4).Select(i => shots.Still(Row, ShotWorld.X(2 + 2 * i))).ToList();
        var shot = shots.Fire(kind, ShotWorld.X(1), Row, 20);

        shots.World.Run(3f);

        var hitCounts = zombies.Select(z => z.theHealth < Tough).ToList();
        // Compared place by place, so the hurt ones must also be the first in line: a count of 2
        // expects true, true, false, false.
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i < reached).ToList(), hitCounts);
        // A shot that has reached all four may still be flying, so its end is asked for only when
        // some zombie was left over.
        Assert.True(shot.dying || !shot.gameObject.activeSelf || reached == 4);
    }

    [Fact]
    public void A_sword_damages_every_zombie_of_its_row_once_and_spares_the_next_row()
    {
        var inRow = Enumerable.Range(0, 3).Select(i => shots.Still(Row, ShotWorld.X(3 + 2 * i))).ToList();
        var otherRow = shots.Still(Row + 1, ShotWorld.X(4));
        shots.Fire(BulletType.Bullet_sword, ShotWorld.X(1), Row, 30);

        shots.World.Run(3f);

        // Exactly 30 each, so a second hit while the sword passes through a zombie would show as
        // 60.
        Assert.All(inRow, z => Assert.Equal(Tough - 30, z.theHealth));
        Assert.Equal(Tough, otherRow.theHealth);
    }

    [Fact]
    public void A_three_spike_deals_five_to_each_ordinary_zombie_and_ends_on_the_first_catapult()
    {
        var walkers = Enumerable.Range(0, 3).Select(i => shots.Still(Row, ShotWorld.X(3 + i))).ToList();
        var catapult = shots.Still(Row, ShotWorld.X(6), ZombieType.CatapultZombie, health: 850);
        // With `theArmor` at zero the expected losses can be written as plain sums.
        catapult.theArmor = 0f;
        var behind = shots.Still(Row, ShotWorld.X(8));
        // The 999 must not show in any loss: the spike deals its own 5 whatever damage it is
        // given.
        var spike = shots.Fire(BulletType.Bullet_threeSpike, ShotWorld.X(1), Row, 999);

        shots.World.Run(3f);

        Assert.All(walkers, z => Assert.Equal(Tough - 5, z.theHealth));
        // The catapult takes the common 5 and then 255, which is 30 % of its 850, leaving 590.
        Assert.Equal(850 - 5 - 255, catapult.theHealth);
        // Shows that the spike ended on the catapult, as this zombie stands two columns further
        // along the same row.
        Assert.Equal(Tough, behind.theHealth);
        Assert.True(spike.dying);
    }

    /// <summary>Every kind of the driver and catapult families, the ultimate driver excepted, ends the spike.</summary>
    [Theory]
    [InlineData(ZombieType.CatapultZombie, true)]
    [InlineData(ZombieType.CherryCatapultZombie, true)]
    [InlineData(ZombieType.DrownpultZombie, true)]
    [InlineData(ZombieType.Drownpult_a, true)]
    [InlineData(ZombieType.Drownpult_b, true)]
    [InlineData(ZombieType.DriverZombie, true)]
    [InlineData(ZombieType.JacksonDriver, true)]
    [InlineData(ZombieType.Driver_c, true)]
    [InlineData(ZombieType.UltimateJacksonDriver, false)]
    public void A_three_spike_takes_a_share_of_a_vehicle_and_ends_on_it(ZombieType kind, bool vehicle)
    {
        var zombie = shots.Still(Row, ShotWorld.X(4), kind, health: 10_000);
        zombie.theArmor = 0f;
        // Both armour pieces are emptied, so the whole loss falls on the body, whatever armour the
        // factory gave the kind.
        zombie.theFirstArmorHealth = zombie.theSecondArmorHealth = 0;
        var behind = shots.Still(Row, ShotWorld.X(7));
        var spike = shots.Fire(BulletType.Bullet_threeSpike, ShotWorld.X(1), Row, 999);

        shots.World.Run(3f);

        // A vehicle loses 5 and 30 % of its 10,000, leaving 6,995; the excepted driver loses only
        // the 5.
        Assert.Equal(vehicle ? 10_000 - 5 - 3_000 : 10_000 - 5, zombie.theHealth);
        // Past any other zombie the spike flies on to the next.
        Assert.Equal(vehicle ? Tough : Tough - 5, behind.theHealth);
        // For a kind that does not stop the spike, either state is accepted.
        Assert.True(spike.dying || !vehicle);
    }

    [Theory]
    [InlineData(40, ZombieType.NormalZombie, 40)]
    [InlineData(40, ZombieType.BucketZombie, 80)]
    [InlineData(40, ZombieType.DoorZombie, 80)]
    public void A_magnet_spike_doubles_on_metal_armour(int damage, ZombieType kind, int dealt)
    {
        var zombie = shots.Still(Row, ShotWorld.X(4), kind);
        // Body and both armour pieces are added up, because the metal is the first armour on the
        // bucket zombie and the second on the door zombie; the sum measures the damage wherever it
        // lands.
        int before = zombie.theHealth + zombie.theFirstArmorHealth + zombie.theSecondArmorHealth;
        shots.Fire(BulletType.Bullet_magnetCactus, ShotWorld.X(1), Row, damage);

        shots.World.Run(2f);

        Assert.Equal(before - dealt, zombie.theHealth + zombie.theFirstArmorHealth + zombie.theSecondArmorHealth);
    }

    [Fact]
    public void A_second_water_needle_keeps_its_zombie_soaked_five_seconds_more_and_the_first_chill_then_freezes_it()
    {
        var zombie = shots.Still(Row, ShotWorld.X(5));
        shots.Fire(BulletType.Bullet_waterBallista, ShotWorld.X(3), Row, 20);
        shots.World.RunUntil(() => zombie.waterSpray.Exists(), 2f, "the soaking");
        // Held on to, so that it can be shown later that the second needle renews this soaking
        // instead of putting a new one in its place.
        var spray = zombie.waterSpray!;
        shots.World.Run(3f);
        shots.Fire(BulletType.Bullet_waterBallista, ShotWorld.X(3), Row, 20);
        // The timer runs down from five seconds and three have passed, so a value above 4.5 can
        // come only from the second needle.
        shots.World.RunUntil(() => spray.liveTimer > 4.5f, 2f, "the soaking renewed");
        Assert.Same(spray, zombie.waterSpray);
        // Past the first soaking's five seconds it is still wet.
        shots.World.Run(3f);
        // Still soaked but not yet triggered: `active` turns true only with the chill that
        // follows.
        Assert.True(spray.Exists() && !spray.active);
        // A single cold is enough to freeze the zombie here because it is wet.
        zombie.SetCold(3f, 1, false);
        Assert.True(zombie.HasBuff(EffectType.Freeze));
        Assert.True(spray.active);
    }
}
