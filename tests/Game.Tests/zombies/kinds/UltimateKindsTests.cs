/*
 * Puts one ultimate zombie kind at a time on a level board and checks its timing, phases, damage
 * rules and effect on others. Most tests get their zombie from Make, which spawns it and steps one
 * frame so that its start code has run before the test reads or overrides fields. They then hit
 * it, set its countdown or run frames, and compare the result with values read beforehand. All of
 * them work on the world field, which belongs to a single test case and is closed by Dispose,
 * while Live gives the zombies standing on its board at that moment.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The ultimate kinds of the second wave, made by the factory on a level board and run through the frame loop.</summary>
public sealed class UltimateKindsTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Slots of zombieArray can be empty or hold a zombie that is gone, so both are filtered out.
    /// The result is a snapshot: read it again after a step.
    /// </summary>
    List<Zombie> Live => world.Board.zombieArray.Where(z => z.Exists()).Select(z => z!).ToList();

    /// <summary>
    /// A negative x means column 9, so a real negative position cannot be asked for. The cast
    /// accepts subclasses of T and fails the test when the factory made another type.
    /// </summary>
    T Make<T>(ZombieType kind, int row = 2, float x = -1f, bool still = false) where T : Zombie
    {
        var zombie = world.Zombie(row, x < 0 ? X(9) : x, still, kind);
        world.Step();
        return Assert.IsAssignableFrom<T>(zombie);
    }

    [Fact]
    public void The_sword_zombie_first_acts_at_7s_then_every_3s_twice_that_when_chilled()
    {
        var sword = Make<UltimateSwordZombie>(ZombieType.UltimateSwordZombie);
        Assert.Equal(ZombieStatus.SwordZombie_hammer, sword.theStatus);
        // Make spawns it at column 9, yet after one frame its foot must be at the column three
        // below the column count.
        Assert.Equal(Mouse.GetBoxXFromColumn(world.Board.columnNum - 3), sword.FootPoint.X, 1);
        float previous = sword.attributeCountDown;
        // The countdown only falls between abilities, so a rise of more than 1 since the last
        // frame marks the moment it was set again. The previous value has to be updated after the
        // comparison, or no rise would be seen.
        float first = world.RunUntil(() =>
        {
            bool reset = sword.attributeCountDown > previous + 1f;
            previous = sword.attributeCountDown;
            return reset;
        }, 9f, "the first ability");
        Assert.InRange(first, 6.8f, 7.2f);
        sword.SetCold(30f, 0, false);
        // An unchilled reset gives 3 s, so a countdown above 5 can only come from the doubled 6 s.
        // The chill is put on while the earlier count still runs and lasts 30 s, well past the
        // reset.
        world.RunUntil(() => sword.attributeCountDown > 5f, 4f, "the next ability, chilled");
        Assert.InRange(sword.attributeCountDown, 5.5f, 6.01f);
    }

    [Fact]
    public void Health_out_in_a_phase_leaves_1_health_immune_until_the_change_then_full_in_the_next_phase()
    {
        var sword = Make<UltimateSwordZombie>(ZombieType.UltimateSwordZombie);
        var expected = new[]
        {
            (ZombieStatus.SwordZombie_glove, 4f), (ZombieStatus.SwordZombie_shovel, 5f), (ZombieStatus.SwordZombie_dragon, 5f),
        };
        // Each round empties the health of the current phase, so the loop leads from the hammer
        // through glove and shovel to the dragon, with the interval expected in each.
        foreach (var (next, interval) in expected)
        {
            sword.TakeDamage(DmgType.Normal, sword.theHealth + 50, PlantType.Nothing, true);
            world.Step();
            Assert.Equal(1, sword.theHealth);
            Assert.True(sword.wudi);
            // Both a max damage hit and a lethal charring must be ignored while wudi is set, or
            // the zombie would die between two phases.
            sword.TakeDamage(DmgType.MaxDamage, 100_000, PlantType.Nothing, true);
            sword.Charred(1_000_000, PlantType.CherryBomb, false, DmgType.Explode);
            Assert.Equal(1, sword.theHealth);
            world.RunUntil(() => sword.theStatus == next, 5f, "the change of tool");
            Assert.False(sword.wudi);
            Assert.Equal(sword.theMaxHealth, sword.theHealth);
            // Bounded on both sides so that a count left from a longer interval does not pass: for
            // the glove it must lie above 3.5 and at most 4.
            world.RunUntil(() => sword.attributeCountDown > interval - 0.5f && sword.attributeCountDown <= interval, 6f, "its next ability");
        }
        // The dragon is the last phase, so the same kind of blow that used to start a change now
        // kills.
        sword.TakeDamage(DmgType.Normal, sword.theHealth + 50, PlantType.Nothing, true);
        world.Run(0.2f);
        Assert.True(GameWorld.Gone(sword));
    }

    [Fact]
    public void Three_peashooters_and_a_sunflower_shovelled_come_back_as_four_cards_in_that_order()
    {
        var sword = Make<UltimateSwordZombie>(ZombieType.UltimateSwordZombie);
        // Holds back its own abilities, so that only the direct UseShovel calls below remove
        // plants.
        sword.attributeCountDown = 100f;
        var order = new[] { PlantType.Peashooter, PlantType.Peashooter, PlantType.Peashooter, PlantType.SunFlower };
        for (int i = 0; i < order.Length; i++)
        {
            // Planted one at a time, each after the last has gone, so the shovel has a single
            // plant to take and the order is certain.
            var plant = world.Plant(order[i], 1 + i, 0);
            sword.UseShovel();
            world.Run(0.6f);
            Assert.False(plant.Exists());
        }
        Assert.Equal(order, sword.shovelPlants);
        // Forces the last phase, as a fatal hit in an earlier one would start a change instead of
        // the death that drops the cards.
        sword.theStatus = ZombieStatus.SwordZombie_dragon;
        sword.TakeDamage(DmgType.Normal, sword.theHealth + 10, PlantType.Nothing, true);
        world.Step(2);
        var parent = world.Board.UIParent.Exists() ? world.Board.UIParent! : world.Board.transform;
        var cards = parent.GetComponentsInChildren<DroppedCard>().Select(c => c.thePlantType).ToArray();
        // The component search goes through children in hierarchy order, so this checks the order
        // of the cards as well as their kinds.
        Assert.Equal(order, cards);
    }

    [Fact]
    public void A_hit_on_a_horse_with_four_cursed_plants_is_shared_among_them()
    {
        var horse = Make<UltimateHorse>(ZombieType.UltimateHorse, still: true);
        var plants = Enumerable.Range(0, 4).Select(i => world.Plant(PlantType.WallNut, 2 + i, 1)).ToList();
        foreach (var p in plants)
        {
            // The curse list is filled by hand, which tests the sharing without waiting for a
            // charge.
            horse.cursedPlants.Add(p);
        }
        int before = horse.theHealth;
        var health = plants.Select(p => p.thePlantHealth).ToList();
        horse.TakeDamage(DmgType.Normal, 600, PlantType.Nothing, true);
        Assert.Equal(before, horse.theHealth);
        for (int i = 0; i < 4; i++)
        {
            // The hit of 600 is split in four, 150 for each plant, and the horse loses nothing.
            Assert.Equal(health[i] - 150, plants[i].thePlantHealth);
        }
        // The cap on max damage applies before the split: 8000 becomes 5000, and a quarter of that
        // is 1250. Splitting first would have cost each plant 2000.
        horse.TakeDamage(DmgType.MaxDamage, 8000, PlantType.Nothing, true);
        Assert.Equal(health[0] - 150 - 1250, plants[0].thePlantHealth);
    }

    [Fact]
    public void Once_its_entry_ends_the_horse_fires_iron_peas_of_80_at_twice_their_speed()
    {
        var horse = Make<UltimateHorse>(ZombieType.UltimateHorse);
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_ironPea).Any(b => b.from_zombie == horse), 5f, "an iron pea from the horse");
        var pea = world.BulletsOf(BulletType.Bullet_ironPea).First(b => b.from_zombie == horse);
        Assert.Equal(80, pea.Damage);
        Assert.Equal(12f, pea.normalSpeed, 3);
        Assert.Equal(BulletMoveWay.Left, pea.moveWay);
    }

    [Fact]
    public void A_charging_horse_crushes_the_first_plant_and_curses_the_cells_around()
    {
        // The nuts stand above, below and behind the cell at column 4, row 2, where the charge is
        // to strike.
        var nuts = new[] { world.Plant(PlantType.WallNut, 4, 1), world.Plant(PlantType.WallNut, 4, 3), world.Plant(PlantType.WallNut, 3, 2) };
        // A tall nut outlasts the iron peas the horse fires as it charges.
        var struck = world.Plant(PlantType.TallNut, 4, 2);
        var horse = Make<UltimateHorse>(ZombieType.UltimateHorse);
        world.RunUntil(() => horse.cursedPlants.Count > 0, 20f, $"the charge ({horse.theStatus} at {horse.FootPoint.X} of {struck.FootPoint.X}, {horse.anim?.GetCurrentAnimatorStateInfo(0).IsName("run")}, speed {horse.theSpeed})");
        // A crushed plant may be gone already or still exist with no health left, and either
        // counts.
        Assert.False(struck.Exists() && struck.thePlantHealth > 0);
        Assert.All(nuts, n => Assert.Same(horse, n.cursedZombie));
        Assert.Equal(ZombieStatus.Horse_hit, horse.theStatus);
        // The curse must wear off within this time, leaving the surviving nuts with no link to the
        // horse.
        world.Run(5.2f);
        Assert.All(nuts, n => Assert.Null(n.cursedZombie));
    }

    [Fact]
    public void A_walking_airship_hit_for_90_percent_stops_at_two_thirds_and_takes_off()
    {
        var kirov = Make<UltimateKirovZombie>(ZombieType.UltimateKirovZombie);
        kirov.TakeDamage(DmgType.Normal, kirov.theMaxHealth * 9 / 10, PlantType.Nothing, true);
        // The health stops at two thirds however large the hit: with a maximum of 9000, a hit of
        // 8100 would leave 900 but leaves 6000.
        Assert.Equal(2 * kirov.theMaxHealth / 3, kirov.theHealth);
        Assert.Equal(ZombieStatus.Spider_raising, kirov.theStatus);
        int h = kirov.theHealth;
        kirov.TakeDamage(DmgType.Normal, 10_000, PlantType.Nothing, true);
        // While it is rising, a hit of any such size costs only 1 health.
        Assert.Equal(h - 1, kirov.theHealth);
        world.RunUntil(() => kirov.theStatus == ZombieStatus.Flying, 3f, "the take-off");
        // Tried only once it is flying, the state in which a freeze must not take hold.
        kirov.SetFreeze(5f, 1);
        Assert.False(kirov.HasBuff(EffectType.Freeze));
        // Counted before the run, so the check below measures only the airships that arrive during
        // it.
        int before = Live.Count(z => z.theZombieType == ZombieType.SuperKirov);
        world.Run(3.1f);
        Assert.True(Live.Count(z => z.theZombieType == ZombieType.SuperKirov) >= before + world.Board.rowNum - 1);
    }

    [Fact]
    public void The_water_gargantuar_takes_a_tenth_less_for_each_gargantuar_or_boss_kind_on_the_lawn()
    {
        var water = Make<UltiWaterGargantuar>(ZombieType.UltiWaterGargantuar, still: true);
        Make<Gargantuar>(ZombieType.Gargantuar, row: 1, still: true);
        Make<ZombieBoss>(ZombieType.ZombieBoss, row: 0);
        water.SetFullHealth(100_000);
        // The first armour pool and the armour value are cleared so that the loss in theHealth
        // shows the tenths alone.
        water.theFirstArmorHealth = 0;
        water.theArmor = 0f;
        water.TakeDamage(DmgType.Normal, 10_000, PlantType.Nothing, false);
        // 0.9 for itself, the gargantuar and the boss: 72.9 % of the hit.
        Assert.InRange(100_000 - water.theHealth, 7289, 7290);
    }

    [Fact]
    public void A_huge_blow_on_a_reading_paper_zombie_tears_the_paper_and_spares_the_body()
    {
        // The paper is the second armour pool, and it must still be held for this test to mean
        // anything.
        var paper = Make<UltimatePaperZombie>(ZombieType.UltimatePaperZombie, still: true);
        int body = paper.theHealth, armour = paper.theFirstArmorHealth;
        Assert.True(paper.theSecondArmorHealth > 0);
        paper.TakeDamage(DmgType.Shieldless, 10_000, PlantType.Nothing, true);
        // What the 10,000 has left over after the paper is lost; it passes to neither the body nor
        // the first armour.
        Assert.Equal(body, paper.theHealth);
        Assert.Equal(armour, paper.theFirstArmorHealth);
        Assert.Equal(0, paper.theSecondArmorHealth);
        Assert.Equal(ZombieStatus.Paper_losePaper, paper.theStatus);
        // While the paper is being lost, further hits do not reach the body either.
        paper.TakeDamage(DmgType.Normal, 500, PlantType.Nothing, true);
        Assert.Equal(body, paper.theHealth);
    }

    [Fact]
    public void Its_tear_turns_ordinary_zombies_into_paperless_cherry_readers_without_counting_a_kill()
    {
        var paper = Make<UltimatePaperZombie>(ZombieType.UltimatePaperZombie, row: 0, still: true);
        // Three rows and three columns away from the paper zombie, so the conversion cannot depend
        // on being close to it.
        var plain = Make<Zombie>(ZombieType.NormalZombie, row: 3, x: X(6), still: true);
        // A board without statistics counts as 0 here and in the last check, so the comparison
        // holds either way.
        int kills = world.Board.boardStatistics?.zombiesKilled ?? 0;
        paper.TakeDamage(DmgType.Normal, 10_000, PlantType.Nothing, true);
        world.Step(2);
        Assert.False(plain.Exists());
        var converted = Assert.Single(Live, z => z.theZombieType == ZombieType.CherryPaperZ95);
        Assert.Equal(3, converted.theZombieRow);
        Assert.Equal(0, converted.theSecondArmorHealth);
        Assert.Equal(kills, world.Board.boardStatistics?.zombiesKilled ?? 0);
    }

    [Theory]
    [InlineData(false, 63f)]
    [InlineData(true, 33f)]
    public void The_snow_zombie_sweeps_at_3s_then_every_63s_or_33s_below_half(bool hurt, float every)
    {
        var snow = Make<UltimateSnowZombie>(ZombieType.UltimateSnowZombie);
        // Keeps it almost in place, as at walking pace it could cross the lawn during a wait of
        // more than a minute.
        snow.theOriginSpeed = 0.01f;
        var nut = world.Plant(PlantType.WallNut, 1, 0);
        if (hurt)
        {
            // One point under half, written straight to the field so that no damage rule changes
            // the number.
            snow.theHealth = snow.theMaxHealth / 2 - 1;
        }
        float first = world.RunUntil(() => snow.sweeps == 1, 4f, "the first sweep");
        Assert.InRange(first, 2.8f, 3.2f);
        Assert.True(nut.thePlantHealth < nut.thePlantMaxHealth);
        // RunUntil gives the time of its own run, so this is measured from the first sweep and not
        // from the start.
        float second = world.RunUntil(() => snow.sweeps == 2, every + 1f, "the second sweep");
        Assert.InRange(second, every - 0.2f, every + 0.5f);
    }

    [Fact]
    public void Spikes_only_scratch_the_dance_van_and_its_wreck_leaves_two_vans_and_a_quick_dancer()
    {
        var van = Make<UltimateJacksonDriver>(ZombieType.UltimateJacksonDriver, still: true);
        van.SetFullHealth(100_000);
        van.theArmor = 0f;
        van.KillByCaltrop();
        // The caltrop takes 1000 from 100,000 where it would be expected to kill a vehicle; the
        // armour is at 0 so that the figure is not scaled.
        Assert.Equal(99_000, van.theHealth);
        van.TakeDamage(DmgType.Normal, 200_000, PlantType.Nothing, true);
        world.Step(2);
        Assert.False(van.Exists());
        Assert.Equal(2, Live.Count(z => z.theZombieType == ZombieType.JacksonDriver));
        Assert.Contains(Live, z => z.theZombieType == ZombieType.QuickJacksonZombie);
    }

    [Fact]
    public void The_ultimate_gargantuar_lends_armour_to_the_zombies_and_takes_it_back_at_its_death()
    {
        // Made before the gargantuar, so the bonus must reach a zombie that already stands on the
        // board.
        var plain = Make<Zombie>(ZombieType.NormalZombie, row: 0, still: true);
        var garg = Make<UltimateGargantuar>(ZombieType.UltimateGargantuar, still: true);
        Assert.Equal(Zombie.GargantuarArmorBonus, plain.armorBonus.GetValueOrDefault(ArmorBonus.UltimateGargantuar));
        Assert.True(world.Board.boardWaves.punishTime >= UltimateGargantuar.HeldPunishment - 1f);
        garg.TakeDamage(DmgType.MaxDamage, 8000, PlantType.Nothing, true);
        // The 8000 is capped at 5000. The sum over all its health pools is compared, since armour
        // may take part of the hit.
        Assert.Equal(garg.TotalAllHealth - 5000, garg.CurrentAllHealth);
        garg.Die(2);
        world.Step();
        // A bonus that was removed and one that was set to 0 read the same here.
        Assert.Equal(0f, plain.armorBonus.GetValueOrDefault(ArmorBonus.UltimateGargantuar));
    }

    [Fact]
    public void A_doll_shares_each_hit_among_the_living_zombies_of_its_kind_and_goes_after_10s()
    {
        // Three cones in rows 0 to 2, away from the doll in row 4: its hit of 300 costs each of
        // them 100 and the doll itself nothing.
        var cones = Enumerable.Range(0, 3).Select(r => world.Tough(r, X(8), kind: ZombieType.ConeZombie)).ToList();
        var doll = Make<VoodooDollZombie>(ZombieType.VoodooDollZombie, row: 4, still: true);
        doll.VoodooZombieType = ZombieType.ConeZombie;
        int dollHealth = doll.theHealth;
        var before = cones.Select(c => c.CurrentAllHealth).ToList();
        doll.TakeDamage(DmgType.Normal, 300, PlantType.Nothing, true);
        Assert.Equal(dollHealth, doll.theHealth);
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(before[i] - 100, cones[i].CurrentAllHealth);
        }
        world.Run(UltimateKindsLife(doll));
        Assert.False(doll.Exists());

        var lone = Make<VoodooDollZombie>(ZombieType.VoodooDollZombie, row: 4, still: true);
        // No zombie of this kind is on the lawn, so there is nobody to share the hit with and the
        // doll goes at once.
        lone.VoodooZombieType = ZombieType.PolevaulterZombie;
        lone.TakeDamage(DmgType.Normal, 10, PlantType.Nothing, true);
        world.Step();
        Assert.False(lone.Exists());
    }

    /// <summary>
    /// Gives the time the doll has left plus a small margin: with a Life of 10 and 0.1 s already
    /// spent, 10.1 s.
    /// </summary>
    static float UltimateKindsLife(VoodooDollZombie doll) => VoodooDollZombie.Life - doll.existTime + 0.2f;
}
