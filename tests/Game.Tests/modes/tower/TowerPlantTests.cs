/*
 * Checks the fighting and sun behaviour of individual tower plants on real level maps, without
 * going through menus. A test builds a world with Road, sets a plant with Place, usually puts a
 * tough zombie at a chosen distance with Still, and runs the world until something measurable
 * happens. Damage is read as full health minus current health, so armour is stripped and health is
 * set high. Branch upgrades are applied in order, Upgraded first and then BranchA or BranchB.
 */
namespace Lawnguard.Tests.Modes.Tower;

using Plant = Lawnguard.Plant;

/// <summary>Tower plants on a real tower map (level 2: a road along the bottom row with grass at both ends).</summary>
public class TowerPlantTests
{
    /// <summary>
    /// Level 2 suits most tests; others pass a level whose road or graves they need. The sun tests
    /// turn the hud on.
    /// </summary>
    static GameWorld Road(int level = 2, bool hud = false) => TowerBoardTests.TowerWorld(level, hud: hud);

    /// <summary>
    /// Accepts subclasses of T as well, and sets the facing after planting, so a test that omits it
    /// gets a plant facing right.
    /// </summary>
    static T Place<T>(GameWorld world, PlantType kind, int column, int row, Towards facing = Towards.Right) where T : TowerPlant
    {
        var plant = Assert.IsAssignableFrom<T>(world.Plant(kind, column, row));
        plant.SetTowards(facing);
        return plant;
    }

    /// <summary>
    /// Puts a zombie in the plant's row at a signed distance along X: positive is to the right and
    /// negative to the left, whichever way the plant faces.
    /// </summary>
    static Zombie Still(GameWorld world, Plant plant, float distance, int health = 100000, ZombieType kind = ZombieType.NormalZombie)
    {
        var zombie = world.ZombieAt(plant, plant.thePlantRow, distance);
        if (kind != ZombieType.NormalZombie)
        {
            // ZombieAt has no kind argument here, so for other kinds the ordinary zombie is
            // removed and one of the wanted kind is placed at the same distance from the plant's
            // foot point.
            world.Kill(zombie);
            zombie = world.Zombie(plant.thePlantRow, plant.FootPoint.X + distance, still: true, kind);
        }
        zombie.SetFullHealth(health);
        // With both armours at zero, damage lands on theHealth, which the tests compare with
        // theMaxHealth.
        zombie.theFirstArmorHealth = zombie.theSecondArmorHealth = 0;
        return zombie;
    }

    // Each shot of a kind as it leaves, with the status it was given (pooled bullets are told apart by their age).
    static List<BulletStatus> WatchShots(GameWorld world, BulletType kind, Func<List<BulletStatus>, bool> until, float seconds)
    {
        var seen = new Dictionary<Bullet, float>();
        var shots = new List<BulletStatus>();
        world.RunUntil(() =>
        {
            foreach (var bullet in world.BulletsOf(kind))
            {
                // A bullet counts as a new shot if it was never seen or if its age has dropped. A
                // bullet last seen at 0.8 and now at 0.02 has been reused, so it is counted again.
                if (!seen.TryGetValue(bullet, out float age) || bullet.theExistTime < age)
                {
                    shots.Add(bullet.theStatus);
                }
                // Stored after the comparison, and for known bullets too; otherwise a reuse could
                // not be told from plain ageing.
                seen[bullet] = bullet.theExistTime;
            }
            return until(shots);
        }, seconds, "the shots");
        return shots;
    }

    [Fact]
    public void A_plant_facing_left_ignores_a_zombie_on_its_right_and_shoots_a_grave_on_its_left()
    {
        using (var world = Road())
        {
            var plant = Place<Tower_peasunflower>(world, PlantType.Tower_peasunflower, 9, 4, Towards.Left);
            Assert.Equal(180f, plant.transform.eulerAngles.Y, 1);
            Still(world, plant, 1.2f);
            // The full five seconds must pass without a shot, the same time the second half allows
            // for a shot to appear.
            world.Run(5);
            Assert.Empty(world.BulletsOf(BulletType.Bullet_smallSun));
        }
        using (var world = Road(3))
        {
            // Level 3 has a grave at column 8 of row 3; the zombie stands on the right.
            var plant = Place<Tower_peasunflower>(world, PlantType.Tower_peasunflower, 9, 3, Towards.Left);
            Still(world, plant, 1.2f);
            world.RunUntil(() => world.BulletsOf(BulletType.Bullet_smallSun).Count > 0, 5, "a shot at the grave");
            // The half unit leaves room for a shot that starts slightly to the right of the foot
            // point; a shot flying right would soon pass it.
            Assert.All(world.BulletsOf(BulletType.Bullet_smallSun), b => Assert.True(b.transform.position.X < plant.FootPoint.X + 0.5f));
        }
    }

    [Fact]
    public void The_damage_factor_multiplies_the_table_damage_and_cuts_towards_zero()
    {
        using var world = Road();
        var fume = Place<Tower_doomFume>(world, PlantType.Tower_doomFume, 0, 4);
        // 15 times 1.5 is 22.5, which is cut to 22. Rounding up would give 23 and fail both the
        // property check and the health check.
        fume.attackDamage = 15;
        fume.basicDamage = 1.5f;
        Assert.Equal(22, fume.Damage);
        var zombie = Still(world, fume, 3f);
        fume.Shoot();
        world.RunUntil(() => zombie.theHealth < zombie.theMaxHealth, 3, "the blast");
        Assert.Equal(zombie.theMaxHealth - 22, zombie.theHealth);
        // Resting, the fire button does nothing.
        Assert.Equal(PlantStatus.Rest, fume.theStatus);
        // A second press while resting: the health lost must still be 22 after two more seconds,
        // not 44.
        fume.Shoot();
        world.Run(2);
        Assert.Equal(zombie.theMaxHealth - 22, zombie.theHealth);
    }

    [Fact]
    public void Every_third_shot_of_the_pea_sunflower_carries_a_sun_and_upgrades_do_not_reset_the_count()
    {
        using var world = Road();
        var plant = Place<Tower_peasunflower>(world, PlantType.Tower_peasunflower, 0, 4);
        // Ten million health keeps the target alive through all nine shots.
        Still(world, plant, 6f, 10_000_000);
        var statuses = WatchShots(world, BulletType.Bullet_smallSun, shots =>
        {
            // The count stays at 4 over several checks until the fifth shot leaves, so the upgrade
            // type is tested too and the upgrade is bought once.
            if (shots.Count == 4 && plant.upgradeType == TowerUpgradeType.Default)
            {
                plant.Upgrade(TowerUpgradeType.Upgraded);
            }
            return shots.Count >= 9;
        }, 20f);
        Assert.True(statuses.Count >= 9, $"{statuses.Count} shots");
        for (int i = 0; i < 9; i++)
        {
            // Indexes 2, 5 and 8 carry the sun, that is shots 3, 6 and 9. The upgrade falls after
            // shot 4, so a count that restarted would put the next sun on shot 7.
            Assert.Equal(i % 3 == 2, statuses[i] == BulletStatus.Endoflame_sun);
        }
    }

    /// <summary>
    /// The switch lies at distance 7: at 6.9 the plant fumes and at exactly 7 it sends spores. On
    /// branch two it still fumes at 13.9.
    /// </summary>
    [Theory]
    [InlineData(6.9f, false, true)]
    [InlineData(7f, true, false)]
    [InlineData(13.9f, false, true, true)]
    public void The_scaredy_fume_fumes_near_zombies_and_spores_far_ones(float distance, bool spores, bool fume, bool branchTwo = false)
    {
        using var world = Road(15);
        // Level 15 row 0 runs long enough for the far cases.
        var plant = Place<Tower_scaredyfume>(world, PlantType.Tower_scaredyfume, 0, 0);
        if (branchTwo)
        {
            plant.Upgrade(TowerUpgradeType.Upgraded);
            plant.Upgrade(TowerUpgradeType.BranchB);
        }
        var zombie = Still(world, plant, distance);
        bool sporeSeen = false;
        world.RunUntil(() =>
        {
            // Remembers a spore once seen, and the run stops at the first spore or the first
            // wound, so one attack decides the case.
            sporeSeen |= world.BulletsOf(BulletType.Bullet_puff).Count > 0;
            return sporeSeen || zombie.theHealth < zombie.theMaxHealth;
        }, 5, "an attack");
        Assert.Equal(spores, sporeSeen);
        // Fume is recognised indirectly: the zombie lost health and no spore bullet was seen
        // before that.
        Assert.Equal(fume, !sporeSeen && zombie.theHealth < zombie.theMaxHealth);
    }

    [Fact]
    public void Of_three_electric_onions_the_leader_strikes_four_times_its_damage_and_the_others_only_send_their_charge()
    {
        using var world = Road(5);
        // Level 5: grass at (1, 1), (2, 1) and (3, 1); the road in row 0 above them.
        var onions = new[] { 1, 2, 3 }.Select(c => Place<Tower_electricOnion>(world, PlantType.Tower_electricOnion, c, 1)).ToList();
        var zombie = Still(world, onions[0], 1.5f);
        var p = zombie.transform.position;
        // Moves the zombie from row 1 to the road in row 0. Its height above the ground is kept by
        // adding the old offset from row 1's ground to the ground height of row 0, so it neither
        // floats nor sinks.
        zombie.theZombieRow = 0;
        zombie.transform.position = new Vector3(p.X, Lawnf.GetZombieY(p.X, 0) + (p.Y - Lawnf.GetZombieY(p.X, 1)), p.Z);
        world.RunUntil(() => zombie.theHealth < zombie.theMaxHealth, 4, "the beam");
        // Single also asserts that just one of the three has stage 2, so a second leader fails the
        // test.
        var leader = onions.Single(o => o.thePlantStage == 2);
        // The loss must be exactly four times the leader's damage, so a strike by another onion on
        // top of it would show.
        Assert.Equal(zombie.theMaxHealth - 4 * leader.Damage, zombie.theHealth);
    }

    /// <summary>
    /// Exactly 25 stored is left alone and pays the basic sun. With 26, one portion of 25 is spent,
    /// giving 2 suns and leaving 1; with 50, two portions are spent, giving 3 suns and leaving 0.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 25)]
    [InlineData(26, 2, 1)]
    [InlineData(50, 3, 0)]
    public void A_big_sun_shroom_pays_a_sun_a_cycle_and_one_more_for_every_25_it_stored(int energy, int suns, int kept)
    {
        using var world = Road(hud: true);
        var shroom = Assert.IsType<Tower_BigSunShroom>(world.Plant(PlantType.Tower_BigSunShroom, 9, 3));
        shroom.attributeCount = energy;
        // Long enough for the first payout and short enough that a second one does not add to the
        // count.
        world.Run(0.8f);
        Assert.Equal(suns, world.Suns.Count(s => s.theCoinType == (int)ItemType.NormalSun));
        Assert.Equal(kept, shroom.attributeCount);
    }

    [Fact]
    public void A_sun_popping_out_near_a_big_sun_shroom_is_stored_amplified()
    {
        using var world = Road(hud: true);
        var shroom = Assert.IsType<Tower_BigSunShroom>(world.Plant(PlantType.Tower_BigSunShroom, 9, 3));
        // Lets the shroom make its own first payout, then clears those suns, so that the stored
        // amount changes because of the sun set below.
        world.Run(1f);
        foreach (var sun in world.Suns)
        {
            world.Kill(sun);
        }
        int before = shroom.attributeCount;
        world.Items.SetCoin(9, 4, (int)ItemType.NormalSun, 0);
        world.RunUntil(() => shroom.attributeCount > before, 10, "the sun stored");
        // The gain is cut to a whole number: 1.3 times 25 is 32.5 and adds 32.
        Assert.Equal(before + (int)(1.3f * 25), shroom.attributeCount);
    }

    [Fact]
    public void A_sun_a_shot_drops_beside_a_big_sun_shroom_is_stored_and_one_dropped_far_from_it_is_not()
    {
        using var world = Road(hud: true);
        var shroom = Assert.IsType<Tower_BigSunShroom>(world.Plant(PlantType.Tower_BigSunShroom, 9, 3));
        world.Run(1f);
        foreach (var sun in world.Suns)
        {
            world.Kill(sun);
        }
        int before = shroom.attributeCount;
        // Sun shots drop their sun where they hit, with no cell of their own (column and row 0).
        var near = GameWorld.CellPoint(9, 4);
        world.Items.SetCoin(0, 0, (int)ItemType.LittleSun, 0, new Vector3(near.X, near.Y, 0f));
        world.RunUntil(() => shroom.attributeCount > before, 10, "the sun stored");
        // A little sun is worth 5 here, so 1.3 times 5 is 6.5 and adds 6.
        Assert.Equal(before + (int)(1.3f * 5), shroom.attributeCount);

        var corner = Assert.IsType<Tower_BigSunShroom>(world.Plant(PlantType.Tower_BigSunShroom, 1, 1));
        int kept = corner.attributeCount;
        var far = GameWorld.CellPoint(6, 4);
        var drop = world.Items.SetCoin(0, 0, (int)ItemType.LittleSun, 0, new Vector3(far.X, far.Y, 0f))!.GetComponent<CoinSun>()!;
        world.Step();
        // No action on the coin after one step means that no shroom has begun to draw it in, and
        // the unchanged count confirms it for the corner shroom.
        Assert.Null(drop.action);
        Assert.Equal(kept, corner.attributeCount);
    }

    [Fact]
    public void A_risen_three_mine_throws_faster_the_nearer_the_first_zombie_ahead()
    {
        using var world = Road();
        var mine = Place<Tower_threeMine>(world, PlantType.Tower_threeMine, 0, 4);
        // Shortens the wait underground so the mine rises almost at once.
        mine.attributeCountdown = 0.1f;
        world.RunUntil(() => mine.theStatus == PlantStatus.Potato_raised, 5, "the rise");
        Still(world, mine, 5f);
        // Gives the risen mine time to notice the zombie and set its interval; at distance 5 that
        // is 0.9.
        world.Run(0.2f);
        Assert.Equal(0.9f, mine.attackInterval, 3);
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_potato).Count >= 2, 3, "a throw");
    }

    [Fact]
    public void A_cherry_chomper_biting_a_gargantuar_deals_40_and_goes_back_to_idle()
    {
        using var world = Road();
        var chomper = Place<Tower_cherryChomper>(world, PlantType.Tower_cherryChomper, 0, 4);
        var giant = Still(world, chomper, 1.4f, 100000, ZombieType.Gargantuar);
        world.RunUntil(() => giant.theHealth < giant.theMaxHealth, 5, "the bite");
        // The bite is compared with the class's own constant, so a change to it is followed here
        // while the test name still says 40.
        Assert.Equal(giant.theMaxHealth - Tower_cherryChomper.GargantuarBite, giant.theHealth);
        world.RunUntil(() => chomper.theStatus == PlantStatus.Defalut, 3, "back to idle");
        Assert.True(giant.Exists());
    }

    [Fact]
    public void A_saved_plant_comes_back_facing_its_way_with_its_branch_applied_once()
    {
        using var world = Road();
        var nut = Place<Tower_starNut>(world, PlantType.Tower_starNut, 3, 4, Towards.Left);
        nut.Upgrade(TowerUpgradeType.Upgraded);
        nut.Upgrade(TowerUpgradeType.BranchA);
        // The record is taken while the nut is alive. The nut is then removed and a step run to
        // free the cell before a new one is planted there.
        var record = new SavePlantData(nut);
        int max = nut.thePlantMaxHealth;
        world.Kill(nut);
        world.Step();
        var back = Assert.IsType<Tower_starNut>(world.Plant(PlantType.Tower_starNut, 3, 4));
        // The new nut starts facing right with no upgrade, so the facing, branch and health
        // checked below come from the record.
        record.LoadData(back);
        Assert.Equal((Towards.Left, TowerUpgradeType.BranchA, max), (back.towards, back.upgradeType, back.thePlantMaxHealth));
        // The upgrade adds 2000 and branch one triples the sum. Applying the branch again on load
        // would raise the maximum beyond this value.
        Assert.Equal((PlantDataManager.GetPlantData(PlantType.Tower_starNut)!.maxHealth + 2000) * 3, max);
        Assert.NotNull(back.levelIcon);
    }

    [Fact]
    public void A_drop_that_hits_hops_to_the_idle_can_beside_its_thrower_which_throws_again()
    {
        using var world = Road();
        var thrower = Place<Tower_waterCan>(world, PlantType.Tower_waterCan, 0, 4);
        var catcher = Place<Tower_waterCan>(world, PlantType.Tower_waterCan, 0, 3);
        // The catcher's own timer is far off: any throw of its own comes from a caught drop.
        catcher.attackTimer = 1000f;
        Still(world, thrower, 2f);
        bool hopped = false;
        // Two stages in order: first a drop is seen on its way to the catcher, then a drop thrown
        // by the catcher at no plant, meaning one sent at the zombies.
        world.RunUntil(() =>
        {
            hopped |= world.BulletsOf(BulletType.Bullet_watercan).Any(b => b.targetPlant == catcher);
            return hopped && world.BulletsOf(BulletType.Bullet_watercan).Any(b => b.from == catcher && b.targetPlant == null);
        }, 10, "the catcher throws the drop on");
        Assert.True(catcher.attackTimer < 1000f);
    }

    [Fact]
    public void A_drop_splashes_light_red_on_the_zombie_it_hits()
    {
        using var world = Road();
        var can = Place<Tower_waterCan>(world, PlantType.Tower_waterCan, 0, 4);
        var zombie = Still(world, can, 2f);
        var splats = world.Board.Particles!.pools[ParticleType.LightRedSplat];
        bool splashed = false;
        world.RunUntil(() =>
        {
            // The splat is watched on each check and once more after a further step, because it
            // may become active in the step after the damage.
            splashed |= splats.CountActive > 0;
            return zombie.theHealth < 100000;
        }, 10, "a drop on the zombie");
        world.Step();
        Assert.True(splashed || splats.CountActive > 0);
    }

    /// <summary>
    /// The last number divides the beam damage: 3 gives a third, cut to a whole number, 1 gives all
    /// of it, and 0 stands for no splash and is handled apart to avoid dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(TowerUpgradeType.Upgraded, 3)]
    [InlineData(TowerUpgradeType.BranchA, 1)]
    [InlineData(TowerUpgradeType.BranchB, 0)]
    public void An_onions_beam_splashes_a_third_full_damage_on_branch_one_and_nothing_on_branch_two(TowerUpgradeType stage, int share)
    {
        using var world = Road();
        var onion = Place<Tower_electricOnion>(world, PlantType.Tower_electricOnion, 0, 4);
        onion.Upgrade(TowerUpgradeType.Upgraded);
        if (stage != TowerUpgradeType.Upgraded)
        {
            onion.Upgrade(stage);
        }
        var target = Still(world, onion, 1.3f);
        var others = new[] { 1.8f, 2.3f }.Select(d => Still(world, onion, d)).ToList();
        world.RunUntil(() => target.theHealth < target.theMaxHealth || others.Any(o => o.theHealth < o.theMaxHealth), 4, "the beam");
        world.Step();
        // The nearest zombie takes the beam; the others only the splash.
        var hit = new[] { target }.Concat(others).OrderBy(z => z.theHealth).First();
        int damage = hit.theMaxHealth - hit.theHealth;
        Assert.Equal(onion.Damage, damage);
        foreach (var other in new[] { target }.Concat(others).Where(z => z != hit))
        {
            Assert.Equal(share == 0 ? 0 : damage / share, other.theMaxHealth - other.theHealth);
        }
    }

    [Fact]
    public void A_squash_nut_on_branch_two_hits_each_zombie_harder_the_bigger_the_crowd_it_lands_on()
    {
        using var world = Road();
        var squash = Place<Tower_squashNut>(world, PlantType.Tower_squashNut, 4, 4);
        squash.Upgrade(TowerUpgradeType.Upgraded);
        squash.Upgrade(TowerUpgradeType.BranchB);
        var crowd = new[] { 0.2f, 0.4f, 0.6f }.Select(d => Still(world, squash, d)).ToList();
        world.RunUntil(() => crowd.All(z => z.theHealth < z.theMaxHealth), 5, "the landing");
        // Three zombies under the landing give a factor of 2.5 for each of them, cut to a whole
        // number after multiplying.
        Assert.All(crowd, z => Assert.Equal((int)(2.5f * squash.Damage), z.theMaxHealth - z.theHealth));
    }

    /// <summary>
    /// The interval is 0.2 at distance 0.5, 1.5 at 3 and 6 at 8. A zombie 2 to the left is ignored,
    /// so it gives the same 6 as a distant one.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.2f)]
    [InlineData(3f, 1.5f)]
    [InlineData(8f, 6f)]
    [InlineData(-2f, 6f)]
    public void A_sun_mine_flashes_faster_as_the_nearest_zombie_on_its_right_comes_closer(float distance, float interval)
    {
        using var world = Road();
        var mine = Place<Tower_sunmine>(world, PlantType.Tower_sunmine, 4, 4);
        Still(world, mine, distance);
        world.Step(2);
        Assert.Equal(interval, mine.flashInterval, 3);
    }
}
