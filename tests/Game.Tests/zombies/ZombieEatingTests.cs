namespace Lawnguard.Tests.Zombies;

public sealed class ZombieEatingTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float FootX(Zombie zombie) => zombie.axis!.position.X;

    /// <summary>A plant of the kind from the plant factory on the cell, its health brought to the given value.</summary>
    Plant PlantAt(PlantType kind, int column, int row, int health = 300)
    {
        var plant = world.Plant(kind, column, row);
        plant.SetFullHealth(health);
        return plant;
    }

    /// <summary>Steps until the plant's health has dropped the given number of times, each drop recorded.</summary>
    static bool BittenTimes(GameWorld world, Plant plant, List<int> drops, int times, float maxSeconds)
    {
        int last = plant.thePlantHealth;
        return world.Host.RunUntil(() =>
        {
            if (plant.thePlantHealth != last)
            {
                drops.Add(last - plant.thePlantHealth);
                last = plant.thePlantHealth;
            }
            return drops.Count >= times || !plant.Exists();
        }, maxSeconds) && drops.Count >= times;
    }

    [Fact]
    public void A_zombie_stops_at_a_plant_bites_it_on_the_bite_events_and_walks_on_when_it_dies()
    {
        // A sunflower, so that nothing shoots the zombie while it eats.
        var plant = PlantAt(PlantType.SunFlower, 3, 2);
        var zombie = world.Walker(Lawnf.GetBoxXFromColumn(3) + 1.5f, 2);
        zombie.theAttackDamage = 50;

        Assert.True(world.Host.RunUntil(() => zombie.isAttacking, 10f));
        Assert.Same(plant.gameObject, zombie.theAttackTarget);
        float stoppedAt = FootX(zombie);

        // Every bite takes exactly one bite's damage, two bites to a cycle of the eating clip.
        var drops = new List<int>();
        Assert.True(BittenTimes(world, plant, drops, 3, 3f));
        Assert.Equal(new[] { 50, 50, 50 }, drops);
        Assert.Equal(stoppedAt, FootX(zombie), 4);

        // Six bites eat it up; it is gone with the last one.
        Assert.True(BittenTimes(world, plant, drops, 6, 3f));
        Assert.Equal(Enumerable.Repeat(50, 6), drops);
        world.Step();
        Assert.False(plant.Exists());
        Assert.True(world.Host.RunUntil(() => !zombie.isAttacking, 1f));
        Assert.Null(zombie.theAttackTarget);
        world.Step(30);
        Assert.True(FootX(zombie) < stoppedAt - 0.1f);
    }

    [Fact]
    public void A_zombie_passes_plants_of_other_rows_and_caltrops()
    {
        var aside = PlantAt(PlantType.SunFlower, 3, 1);
        var caltrop = PlantAt(PlantType.Caltrop, 3, 2);
        Assert.True(caltrop.plantTag.caltropPlant);
        var zombie = world.Walker(Lawnf.GetBoxXFromColumn(3) + 1f, 2);
        zombie.SetFullHealth(100000);

        world.Run(6f);

        Assert.False(zombie.isAttacking);
        Assert.Equal(300, caltrop.thePlantHealth);
        Assert.Equal(300, aside.thePlantHealth);
        Assert.True(FootX(zombie) < Lawnf.GetBoxXFromColumn(3) - 0.3f);
    }

    [Fact]
    public void A_hypnotised_zombie_ignores_plants_and_bites_an_enemy_zombie_of_its_row()
    {
        var plant = PlantAt(PlantType.SunFlower, 3, 2);
        // The hypnotised zombie stands in the plant's cell, between it and the enemy.
        var friend = world.Walker(Lawnf.GetBoxXFromColumn(3) + 0.3f, 2);
        var enemy = world.Walker(Lawnf.GetBoxXFromColumn(3) + 1.5f, 2);
        world.Step();
        friend.SetMindControl(0);
        int full = enemy.theHealth;

        Assert.True(world.Host.RunUntil(() => enemy.theHealth <= full - 2 * friend.theAttackDamage, 10f));

        Assert.Same(enemy.gameObject, friend.theAttackTarget);
        Assert.Equal(300, plant.thePlantHealth);
    }

    [Theory]
    [InlineData(PlantType.Garlic, 1, 285)]
    [InlineData(PlantType.GarlicPot, 1, 290)]
    public void Biting_garlic_repels_the_zombie_into_another_row(PlantType kind, int expectedRow, int healthLeft)
    {
        // Row 0 reaches only row 1; a garlic pot also turns towards the middle, which from row 0 is row 1.
        var garlic = PlantAt(kind, 4, 0);
        var zombie = world.Walker(Lawnf.GetBoxXFromColumn(4) + 1f, 0);

        Assert.True(world.Host.RunUntil(() => zombie.theZombieRow != 0, 10f));

        Assert.Equal(expectedRow, zombie.theZombieRow);
        Assert.Equal(healthLeft, garlic.thePlantHealth);
        Assert.Equal(1f, zombie.garlicSpeed);
        Assert.False(zombie.isAttacking);
    }

    [Theory]
    [InlineData(PlantType.ScaredyShroom)]
    [InlineData(PlantType.ScaredyHypno)]
    [InlineData(PlantType.IceScaredyShroom)]
    public void A_scaredy_blover_guards_every_scaredy_shroom_fused_ones_too(PlantType kind)
    {
        // The blover stands in the row above, so the walker meets only the scaredy plant.
        var scaredy = PlantAt(kind, 4, 2);
        world.Plant(PlantType.ScaredyBlover, 4, 1);
        var zombie = world.Walker(Lawnf.GetBoxXFromColumn(4) + 1.2f, 2);
        zombie.SetFullHealth(100000);

        Assert.True(world.Host.RunUntil(() => FootX(zombie) < Lawnf.GetBoxXFromColumn(4) - 0.6f, 15f),
            $"the walker stopped at {FootX(zombie)}");

        Assert.False(zombie.isMindControlled);
        Assert.True(scaredy.Exists());
        Assert.Equal(300, scaredy.thePlantHealth);
    }

    [Fact]
    public void The_second_bite_event_deals_plain_damage_and_a_zombie_without_target_stops_attacking()
    {
        var plant = PlantAt(PlantType.SunFlower, 3, 2);
        var zombie = world.StandingZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);
        zombie.theAttackTarget = plant.gameObject;
        zombie.isAttacking = true;

        zombie.PlayEatSound2();
        Assert.Equal(300 - zombie.theAttackDamage, plant.thePlantHealth);

        zombie.theAttackTarget = null;
        zombie.PlayEatSound();
        Assert.False(zombie.isAttacking);
        Assert.False(zombie.anim!.GetBool("isAttacking"));
    }

    [Fact]
    public void A_dead_or_headless_zombie_does_not_bite()
    {
        var plant = PlantAt(PlantType.SunFlower, 3, 2);
        var zombie = world.StandingZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);
        zombie.theAttackTarget = plant.gameObject;
        zombie.beforeDying = true;

        zombie.PlayEatSound();
        zombie.PlayEatSound2();

        Assert.Equal(300, plant.thePlantHealth);
    }

    [Fact]
    public void A_vehicle_crushes_what_it_runs_into_but_bumps_what_cannot_be_crushed()
    {
        var lawnmowerFodder = PlantAt(PlantType.SunFlower, 3, 2);
        var nut = PlantAt(PlantType.WallNut, 4, 2, health: 4000);
        Assert.True(nut.plantTag.nutPlant);
        nut.theLevel = 3;
        var driver = world.StandingZombie(Lawnf.GetBoxXFromColumn(5), 2, type: ZombieType.DriverZombie);
        driver.level = 2;
        float x = FootX(driver);

        Assert.Same(nut, driver.CrashEntity(nut.GetComponent<Collider2D>()!, false, 0.5f));
        Assert.Equal(3000, nut.thePlantHealth);
        Assert.Equal(x + 0.5f, FootX(driver), 4);

        Assert.Same(lawnmowerFodder, driver.CrashEntity(lawnmowerFodder.GetComponent<Collider2D>()!, false, 0.5f));
        Assert.True(lawnmowerFodder.isCrashed);
        world.Step();
        Assert.False(lawnmowerFodder.Exists());
    }

    [Fact]
    public void Spiky_and_burning_plants_hurt_the_biter()
    {
        var cactus = PlantAt(PlantType.CactusNut, 3, 2);
        var zombie = world.StandingZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);
        int full = zombie.theHealth;

        zombie.AttackPlant(cactus);
        Assert.Equal(full - 50, zombie.theHealth);
        Assert.Equal(300 - zombie.theAttackDamage, cactus.thePlantHealth);

        var fireNut = PlantAt(PlantType.FireNut, 4, 2);
        zombie.AttackPlant(fireNut);
        Assert.Equal(full - 70, zombie.theHealth);
        Assert.True(zombie.HasBuff(EffectType.Jala));
        Assert.Equal(300 - zombie.theAttackDamage, fireNut.thePlantHealth);
    }

    [Fact]
    public void Biting_a_hypnotising_plant_converts_the_zombie_and_uses_the_plant_up()
    {
        var hypno = PlantAt(PlantType.HypnoShroom, 3, 2);
        var zombie = world.StandingZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);

        zombie.AttackPlant(hypno);
        world.Step();

        Assert.True(zombie.isMindControlled);
        Assert.False(hypno.Exists());
        Assert.Equal(300, hypno.thePlantHealth);
    }

    static void Touch(Zombie zombie, Plant plant) => zombie.OnTriggerStay2D(plant.GetComponent<Collider2D>()!);

    [Fact]
    public void A_target_held_is_kept_only_while_it_stays_in_the_row()
    {
        var plant = PlantAt(PlantType.SunFlower, 3, 2);
        var other = PlantAt(PlantType.SunFlower, 4, 2);
        var zombie = world.StandingZombie(Lawnf.GetBoxXFromColumn(3) + 0.2f, 2);

        Touch(zombie, plant);
        Touch(zombie, other);
        Assert.Same(plant.gameObject, zombie.theAttackTarget);

        plant.thePlantRow = 1;
        Touch(zombie, plant);
        Assert.Null(zombie.theAttackTarget);
        Assert.False(zombie.isAttacking);

        Touch(zombie, other);
        Assert.Same(other.gameObject, zombie.theAttackTarget);
        zombie.OnTriggerExit2D(other.GetComponent<Collider2D>()!);
        Assert.Null(zombie.theAttackTarget);
    }
    /// <summary>
    /// The crumb bursts on the lawn each step: those that came out of the pool since the last look, with whether
    /// they are drawn, added to <paramref name="seen"/> at the game time of the step.
    /// </summary>
    static void NewCrumbs(Dictionary<Particle, float> live, List<(float at, bool drawn)> seen)
    {
        foreach (var burst in Board.Instance.Particles!.GetComponentsInChildren<Particle>(true))
        {
            if (burst.theParticleType != ParticleType.NutPartical || burst.inPool)
            {
                live.Remove(burst);
                continue;
            }
            // A burst taken again restarts its clock.
            if (!live.TryGetValue(burst, out float age) || burst.existTimer < age)
            {
                seen.Add((Time.time, burst.GetComponent<ParticleSystemRenderer>()!.enabled));
            }
            live[burst] = burst.existTimer;
        }
    }

    /// <summary>Bites on the nut while the zombies chew for the seconds given, and the crumb bursts they threw.</summary>
    (int bites, List<(float at, bool drawn)> crumbs) Chew(Plant nut, float seconds, int damage)
    {
        var live = new Dictionary<Particle, float>();
        var crumbs = new List<(float at, bool drawn)>();
        // The bursts already out are not counted.
        NewCrumbs(live, crumbs);
        crumbs.Clear();
        int start = nut.thePlantHealth;
        int steps = (int)MathF.Round(seconds / world.Host.frameSeconds);
        for (int i = 0; i < steps; i++)
        {
            world.Step();
            NewCrumbs(live, crumbs);
        }
        return ((start - nut.thePlantHealth) / damage, crumbs);
    }

    [Fact]
    public void Every_bite_on_a_nut_throws_crumbs_and_a_pile_of_biters_draws_them_spaced_out()
    {
        const int damage = 10;
        var piled = PlantAt(PlantType.WallNut, 3, 1, health: 1_000_000);
        var pile = new List<Zombie>();
        for (int i = 0; i < 12; i++)
        {
            // A little apart, so that they reach the nut and bite at different moments.
            var zombie = world.Walker(Lawnf.GetBoxXFromColumn(3) + 0.8f + 0.07f * i, 1);
            zombie.theAttackDamage = damage;
            pile.Add(zombie);
        }
        Assert.True(world.Host.RunUntil(() => pile.All(z => z.isAttacking), 10f));

        var (bites, crumbs) = Chew(piled, 4f, damage);

        // Each bite takes its burst from the pool, drawn or not, so the pool and the random draws are as they were.
        Assert.True(bites > 50, $"{bites} bites");
        Assert.Equal(bites, crumbs.Count);
        var drawn = crumbs.Where(c => c.drawn).Select(c => c.at).ToList();
        Assert.InRange(drawn.Count, 4f / Zombie.CrumbSpacing * 0.5f, 4f / Zombie.CrumbSpacing + 1);
        Assert.All(drawn.Zip(drawn.Skip(1)), pair => Assert.True(pair.Second - pair.First >= Zombie.CrumbSpacing - 1e-4f,
            $"drawn at {pair.First} and {pair.Second}"));

        // The pile gone, a lone zombie at another nut has every crumb of its bites drawn, from the same pool.
        foreach (var zombie in pile)
        {
            zombie.Die(2);
        }
        var lone = PlantAt(PlantType.WallNut, 5, 3, health: 1_000_000);
        var biter = world.Walker(Lawnf.GetBoxXFromColumn(5) + 0.8f, 3);
        biter.theAttackDamage = damage;
        Assert.True(world.Host.RunUntil(() => biter.isAttacking, 10f));

        (bites, crumbs) = Chew(lone, 3f, damage);

        Assert.True(bites >= 4, $"{bites} bites");
        Assert.Equal(Enumerable.Repeat(true, bites), crumbs.Select(c => c.drawn));
    }
}
