/*
 * Checks how a plant loses and regains health, from the hit through multipliers, shield, guards
 * and immunity to its removal from the board's books. Tests place plants through Place, often with
 * a set health, change timers or flags directly, then call TakeDamage, Recover, Crashed or Die and
 * compare exact numbers. A hit changes health at once, but a plant without health dies only when a
 * later frame runs in play, so the tests of that death step the host before they look for it. Many
 * expected values rest on the peashooter's starting health of 300.
 */
namespace Lawnguard.Tests.Plants.Core;

public sealed class PlantDamageTests : IDisposable
{
    /// <summary>
    /// A frame of 0.06 s holds three physics steps of 0.02 s, which the bleeding test counts on.
    /// </summary>
    readonly GameWorld world = GameWorld.DrawnBoard(frame: 0.06f);

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>A plant of the kind from the plant factory, with the given health when one is given.</summary>
    Plant Place(PlantType kind, int column, int row, int? health = null)
    {
        var plant = world.Plant(kind, column, row);
        // Without a given health the plant keeps what its kind starts with.
        if (health != null)
        {
            plant.SetFullHealth(health.Value);
        }
        return plant;
    }

    /// <summary>A still zombie of the kind from the zombie factory, in the middle of row 2, after its first frame.</summary>
    Zombie AddZombie(ZombieType type = ZombieType.NormalZombie)
    {
        var zombie = world.Zombie(2, 5f, still: true, type);
        world.Step();
        return zombie;
    }

    [Fact]
    public void A_hit_empties_the_shield_first_then_the_health_and_the_plant_dies_on_its_next_frame()
    {
        var plant = Place(PlantType.WallNut, 3, 2, health: 500);
        plant.theShieldHealth = 300;
        int zeroHealth = 0;
        EventManager.AddListener(GameEvent.PlantZeroHealth, _ => zeroHealth++, true);

        // With a shield up the hit is cut to 0.8: 1000 becomes 800, of which the shield takes 300.
        plant.TakeDamage(1000);

        // 800 - 300 leaves 500 for the health, which is exactly what the plant has, so both end at
        // 0. The plant is still alive and listed here because TakeDamage does not remove it.
        Assert.Equal((0, 0), (plant.theShieldHealth, plant.thePlantHealth));
        Assert.False(plant.dying);
        Assert.Contains(plant, board.boardEntity.plantArray);

        world.Host.Step();

        Assert.True(plant.dying);
        Assert.False(plant.Exists());
        Assert.Equal(1, zeroHealth);
        Assert.Equal(1, board.boardStatistics.plantsDeath);
        Assert.DoesNotContain(plant, board.gridSystem.GetGrid(3, 2).plants);
        // The slot is emptied rather than taken out, so the array keeps its length and later
        // plants keep their index.
        Assert.Null(board.boardEntity.plantArray[0]);
        Assert.Equal(0, board.boardCounts.theCurrentPlantCount);
    }

    [Fact]
    public void A_second_death_does_nothing()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        var other = Place(PlantType.Peashooter, 2, 1);

        plant.Die(Plant.DieReason.Default);
        plant.Die(Plant.DieReason.ByShovel);

        // The first reason decides the statistic: the death is counted once, and the later shovel
        // call adds nothing.
        Assert.Equal((1, 0), (board.boardStatistics.plantsDeath, board.boardStatistics.plantsShoveled));
        Assert.Equal(new[] { other }, board.boardEntity.plantHeads[PlantType.Peashooter]);
        Assert.Equal(new Plant?[] { null, other }, board.boardEntity.plantArray);
    }

    [Fact]
    public void A_plant_below_one_health_is_kept_while_the_game_is_paused()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        plant.TakeDamage(5000);
        // The pause is set after the hit, so the plant already has no health left. Five paused
        // frames must leave it alone, and the first frame back in play must remove it.
        GameWorld.StatusIs(GameStatus.Pause);

        world.Host.Step(5);
        Assert.False(plant.dying);

        GameWorld.StatusIs(GameStatus.InGame);
        world.Host.Step();
        Assert.True(plant.dying);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    public void The_dead_plant_leaves_its_kind_chain_linked(int dead, int newHead)
    {
        // dead and newHead count along the chain from its head, in the order the factory linked the plants.
        var plants = Enumerable.Range(0, 3).Select(column => Place(PlantType.SunFlower, column, 0)).ToArray();
        var chain = new List<Plant>();
        // With only one kind on the lawn, plantHead has a single entry. The order is read by
        // following next instead of being assumed from the columns, and it is kept in a list
        // because Die changes the links.
        for (var p = Assert.Single(board.boardEntity.plantHead); p != null; p = p.next)
        {
            chain.Add(p);
        }
        Assert.Equal(plants.ToHashSet(), chain.ToHashSet());

        chain[dead].Die(Plant.DieReason.ByShovel);

        // The two survivors must form a whole chain by themselves. With dead = 1 the first and
        // third plants have to be joined to each other; with dead = 2 the second becomes the tail
        // and its next must be null.
        var alive = chain.Where((_, i) => i != dead).ToArray();
        Assert.Equal(new[] { chain[newHead] }, board.boardEntity.plantHead);
        Assert.Null(alive[0].pre);
        Assert.Same(alive[1], alive[0].next);
        Assert.Same(alive[0], alive[1].pre);
        Assert.Null(alive[1].next);
        // Unlike the linked chain, the plantHeads list is compared in the order the plants were
        // placed.
        Assert.Equal(plants.Where(p => p != chain[dead]), board.boardEntity.plantHeads[PlantType.SunFlower]);
    }

    [Fact]
    public void A_hidden_plant_stays_as_an_inactive_object_and_counts_nowhere()
    {
        var plant = Place(PlantType.Peashooter, 4, 3);

        plant.Hid();
        world.Host.Step();

        // Hiding takes the plant off its cell without destroying it, so neither the death count
        // nor the shovel count moves.
        Assert.True(plant.Exists());
        Assert.True(plant.hid);
        Assert.False(plant.gameObject.activeSelf);
        Assert.Equal(new[] { plant }, board.boardEntity.hiddenPlants);
        Assert.Equal((0, 0), (board.boardStatistics.plantsDeath, board.boardStatistics.plantsShoveled));
        Assert.Empty(board.gridSystem.GetGrid(4, 3).plants);
    }

    /// <summary>
    /// Each row gives the hit and what GetDamage must return. MoreDamage multiplies by 3 and
    /// Defence_miniGarg by 0.1, so both together give 100 x 3 x 0.1 = 30. The health piece takes
    /// off 15 percent. A result under 1 is raised to 1, as with 100 x 0.001 = 0.1, and a result too
    /// large for an int stops at int.MaxValue.
    /// </summary>
    public static TheoryData<string, Action<Plant>, int, int> Factors => new()
    {
        { "plain", _ => { }, 100, 100 },
        { "more damage", p => p.Timers[(int)PlantTimer.MoreDamage] = 1, 100, 300 },
        { "mini gargantuar defence", p => p.Timers[(int)PlantTimer.Defence_miniGarg] = 1, 100, 10 },
        {
            "both timers", p =>
            {
                p.Timers[(int)PlantTimer.MoreDamage] = 1;
                p.Timers[(int)PlantTimer.Defence_miniGarg] = 1;
            },
            100, 30
        },
        { "defence factor", p => p.defence = 0.5f, 100, 50 },
        { "health jigsaw", p => p.jigsawType.Add(JigsawType.Health), 100, 85 },
        { "a tiny hit still hurts", p => p.defence = 0.001f, 100, 1 },
        { "a zero hit still hurts", _ => { }, 0, 1 },
        { "a huge tripled hit saturates", p => p.Timers[(int)PlantTimer.MoreDamage] = 1, int.MaxValue, int.MaxValue },
    };

    [Theory]
    [MemberData(nameof(Factors))]
    public void The_multiplier_chain(string name, Action<Plant> setUp, int damage, int taken)
    {
        var plant = Place(PlantType.WallNut, 3, 2, health: 4000);
        setUp(plant);

        // The name is passed as the failure message, so a failing row can be told from the others.
        Assert.True(plant.GetDamage(damage) == taken, name);
    }

    [Fact]
    public void A_nut_pot_under_the_plant_takes_a_fifth_off()
    {
        var pot = Place(PlantType.NutPot, 3, 2);
        // The pot flag is set by hand before the second plant joins the cell. The pot then lowers
        // the hit on that plant from 100 to 80.
        pot.plantTag.potPlant = true;
        var plant = Place(PlantType.Peashooter, 3, 2);

        Assert.Equal(80, plant.GetDamage(100));
    }

    [Fact]
    public void A_hit_never_heals_even_at_the_largest_damage()
    {
        // Starting below zero puts the subtraction itself at risk: -200 - 2147483647 does not fit
        // in an int and would wrap to 2147483449, a huge gain in health.
        var plant = Place(PlantType.WallNut, 3, 2, health: -200);
        plant.Timers[(int)PlantTimer.MoreDamage] = 1;

        plant.TakeDamage(int.MaxValue);

        Assert.True(plant.thePlantHealth <= -200);
    }

    [Theory]
    [InlineData("ghost")]
    [InlineData("iron curtain")]
    public void Immune_plants_ignore_every_hit_including_bleeding(string why)
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        if (why == "ghost")
        {
            plant.isGhost = true;
        }
        else
        {
            plant.Timers[(int)PlantTimer.IronCurtain] = 100;
        }
        // Both timers of 100 far outlast the ten frames, or 0.6 s. Without immunity, those frames
        // would cost 30 points on top of the hit of 1000.
        plant.Timers[(int)PlantTimer.BloodTimer] = 100;

        plant.TakeDamage(1000);
        world.Host.Step(10);

        Assert.Equal(300, plant.thePlantHealth);
    }

    [Fact]
    public void A_bleeding_plant_loses_one_point_per_physics_step()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        world.Step();
        plant.Timers[(int)PlantTimer.BloodTimer] = 100;

        // Ten frames of three physics steps make 30 steps, hence 30 points. Counting per frame
        // instead would give only 10.
        world.Host.Step(10);

        Assert.Equal(300 - 30, plant.thePlantHealth);
    }

    [Fact]
    public void An_undead_plant_survives_one_lethal_hit_with_one_health()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        plant.undead = true;

        plant.TakeDamage(1000);
        Assert.Equal(1, plant.thePlantHealth);

        // The rescue works once: the same hit on the remaining single point now takes the health
        // below 1.
        plant.TakeDamage(1000);
        Assert.True(plant.thePlantHealth < 1);
    }

    [Fact]
    public void OnPlantInjured_reaches_listeners_before_a_real_hit_lowers_the_health()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        var heard = new List<(int value, int healthThen)>();
        EventManager.AddListener(GameEvent.OnPlantInjured, data =>
        {
            var change = (Plant.PlantHealthChangeData)data;
            heard.Add((change.value, change.plant.thePlantHealth));
        });

        plant.RealTakeDamage(120);

        // The listener reads 300 while the event already tells of 120, so the event is raised
        // before the health is written. A listener that needs the new health has to subtract the
        // value itself.
        Assert.Equal(new[] { (120, 300) }, heard);
        Assert.Equal(180, plant.thePlantHealth);
    }

    [Fact]
    public void OnPlantInjured_tells_the_health_lost_after_the_shield()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        plant.theShieldHealth = 30;
        var heard = new List<int>();
        EventManager.AddListener(GameEvent.OnPlantInjured, data =>
            heard.Add(((Plant.PlantHealthChangeData)data).value));

        plant.TakeDamage(100);

        // 100 × 0.8 for the shield = 80, of which the shield holds 30.
        Assert.Equal(new[] { 50 }, heard);
        Assert.Equal(250, plant.thePlantHealth);
    }

    [Fact]
    public void A_machine_nut_beside_the_plant_takes_the_hit_doubled()
    {
        var plant = Place(PlantType.Peashooter, 3, 2);
        // The guard stands diagonally from the plant, at one column and one row away, which still
        // counts as beside it.
        var guard = Place(PlantType.MachineNut, 4, 3, health: 4000);

        plant.TakeDamage(100);

        Assert.Equal(300, plant.thePlantHealth);
        // The hit of 100 costs the guard 200, so 4000 becomes 3800. The guard also shows the hit
        // flash in place of the plant.
        Assert.Equal(3800, guard.thePlantHealth);
        Assert.Equal(Plant.FlashSeconds, guard.lightCountDown);
    }

    [Fact]
    public void A_guard_does_not_pass_its_own_hit_on_to_another_guard()
    {
        // Both guards are neighbours of the plant and of each other, so a redirected hit could be
        // redirected again if guards guarded one another.
        Place(PlantType.MachineNut, 2, 2, health: 4000);
        var second = Place(PlantType.MachineNut, 3, 2, health: 4000);
        var plant = Place(PlantType.Peashooter, 3, 3);

        plant.TakeDamage(100);

        // The first guard in block order takes it; neither throws the hit back and forth.
        var guards = board.boardEntity.plantHeads[PlantType.MachineNut];
        // A single redirect doubles 100 to 200. A second one would either reach the other guard or
        // double the amount again, and both would break these numbers.
        Assert.Equal(new[] { 3800, 4000 }, guards.Select(g => g.thePlantHealth));
        Assert.Equal(300, plant.thePlantHealth);
        Assert.Equal(4000, second.thePlantHealth);
    }

    [Theory]
    [InlineData("insteadless timer")]
    [InlineData("own instead piece")]
    public void The_guards_stand_aside_for_a_plant_that_may_not_be_guarded(string why)
    {
        var plant = Place(PlantType.Peashooter, 3, 2);
        var guard = Place(PlantType.MachineNut, 3, 1, health: 4000);
        if (why == "insteadless timer")
        {
            plant.Timers[(int)PlantTimer.InsteadLess] = 1;
        }
        else
        {
            plant.jigsawType.Add(JigsawType.Instead);
        }

        plant.TakeDamage(100);

        // The whole 100 lands on the plant and the guard loses nothing. Either the timer or the
        // plant's own Instead piece is enough to cause that.
        Assert.Equal((200, 4000), (plant.thePlantHealth, guard.thePlantHealth));
    }

    /// <summary>
    /// Columns are the neighbour's kind, the charge put in its attributeCount, and whether it takes
    /// the hit. The two apple rows differ only in that charge; the wall nut shows that being a nut
    /// beside the plant is not enough.
    /// </summary>
    [Theory]
    [InlineData(PlantType.SuperMachineNut, 0, true)]
    [InlineData(PlantType.Apple, 1, true)]
    [InlineData(PlantType.Apple, 0, false)]
    [InlineData(PlantType.NutBlover, 0, false)]
    [InlineData(PlantType.WallNut, 0, false)]
    public void A_neighbour_takes_the_hit_by_its_own_kind(PlantType neighbour, int charge, bool guards)
    {
        var plant = Place(PlantType.Peashooter, 3, 2);
        var guard = Place(neighbour, 4, 2, health: 4000);
        guard.attributeCount = charge;

        plant.TakeDamage(100);

        // A nut blover guards only the plants of its own cell; an apple only while it holds a shield point.
        Assert.Equal(guards ? 300 : 200, plant.thePlantHealth);
        // The flash countdown shows which neighbour took the hit, without the test depending on
        // how much health each kind loses for it.
        Assert.Equal(guards ? Plant.FlashSeconds : 0f, guard.lightCountDown);
    }

    [Fact]
    public void A_cherry_umbrella_with_charges_blocks_the_hit_for_two_charges()
    {
        var plant = Place(PlantType.Peashooter, 3, 2);
        var umbrella = Place(PlantType.CherryUmbrella, 2, 2);
        // Three charges pay for one block of two and leave 1. That is too few for the second hit,
        // which therefore reaches the plant and takes it from 300 to 200.
        umbrella.attributeCount = 3;

        plant.TakeDamage(100);
        plant.TakeDamage(100);

        Assert.Equal(1, umbrella.attributeCount);
        Assert.Equal(200, plant.thePlantHealth);
        Assert.Equal(300, umbrella.thePlantHealth);
    }

    [Fact]
    public void Healing_is_capped_at_the_maximum_and_reported()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        plant.thePlantHealth = 100;
        var heard = new List<int>();
        EventManager.AddListener(GameEvent.OnPlantRecover, data =>
            heard.Add(((Plant.PlantHealthChangeData)data).value));

        plant.Recover(500, Plant.DamageType.Default, false);

        Assert.Equal(300, plant.thePlantHealth);
        // The event carries the 500 that was asked for, not the 200 the plant could take in.
        // Listeners must not read the value as health gained.
        Assert.Equal(new[] { 500 }, heard);
    }

    /// <summary>
    /// Columns are name, set-up, heal amount and health afterwards, starting from 100. The recover
    /// piece makes 50 into 75, giving 175. In the last row -200 + 100 = -100 is still below zero,
    /// so the health stays at -200.
    /// </summary>
    public static TheoryData<string, Action<Plant>, float, int> Heals => new()
    {
        { "plain", _ => { }, 50, 150 },
        { "recover piece", p => p.jigsawType.Add(JigsawType.Recover), 50, 175 },
        { "no healing timer", p => p.Timers[(int)PlantTimer.RecoverLess] = 1, 50, 100 },
        { "a negative heal", _ => { }, -50, 100 },
        { "a heal that leaves the health below zero is dropped", p => p.thePlantHealth = -200, 100, -200 },
    };

    [Theory]
    [MemberData(nameof(Heals))]
    public void Healing_rules(string name, Action<Plant> setUp, float amount, int health)
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        plant.thePlantHealth = 100;
        // The set-up runs after the health is put at 100, because one row replaces that health
        // with its own.
        setUp(plant);

        plant.Recover(amount, Plant.DamageType.Default, false);

        Assert.True(plant.thePlantHealth == health, name);
    }

    [Fact]
    public void An_enemy_that_feeds_on_healing_takes_the_heal_as_damage()
    {
        var plant = Place(PlantType.Peashooter, 1, 1);
        plant.thePlantHealth = 100;
        // The eater stands in row 2 and the plant in row 1, so the heal is taken without sharing a
        // row.
        var eater = AddZombie(ZombieType.UltimateFootballZombie);
        eater.theMaxHealth = 5000;
        eater.theFirstArmorMaxHealth = 0;
        int health = eater.theHealth, armour = eater.theFirstArmorHealth;

        plant.Recover(5, Plant.DamageType.Default, false);

        Assert.Equal(100, plant.thePlantHealth);
        // Body and armour are added up, so the check holds whichever of them loses the point. The
        // plant itself gains nothing from the heal.
        Assert.Equal(1, health + armour - eater.theHealth - eater.theFirstArmorHealth);
    }

    /// <summary>
    /// Columns are the crushed kind, whether a boss drives, and whether the plant survives. The
    /// peashooter is the ordinary case that dies; kelp appears twice to show that only the driver
    /// changes its fate.
    /// </summary>
    [Theory]
    [InlineData(PlantType.Tanglekelp, false, true)]
    [InlineData(PlantType.Tanglekelp, true, false)]
    [InlineData(PlantType.SpikeRock, false, true)]
    [InlineData(PlantType.Peashooter, false, false)]
    public void Crushing_spares_kelp_and_spikes_unless_a_boss_drives(PlantType type, bool boss, bool survives)
    {
        var plant = Place(type, 3, 2);
        var crusher = AddZombie(boss ? ZombieType.ZombieBoss : ZombieType.DriverZombie);

        plant.Crashed(1, 0, crusher);

        Assert.Equal(survives, !plant.dying);
        // A spike rock is worn by every crush, so it is ready for the next one.
        Assert.Equal(type != PlantType.SpikeRock, plant.isCrashed);
    }

    [Fact]
    public void A_spike_rock_run_over_by_a_vehicle_takes_fifty()
    {
        var plant = Place(PlantType.SpikeRock, 3, 2);

        plant.Crashed(1, 0, AddZombie(ZombieType.DriverZombie));

        // Surviving a crush is not free for a spike rock: 300 - 50 = 250.
        Assert.Equal(250, plant.thePlantHealth);
    }
}
