/*
 * Checks caltrop-like plants against zombies and vehicles standing on them. OnTop puts a zombie on
 * the plant and steps the world once so that the strike can find it. A test then waits for the
 * plant's own timer or calls AnimAttack, KillCar, Crashed or TakeDamage directly, which gives
 * exact numbers with no waiting. Health before and after, buffs, bullets and the dying flag show
 * the result. Buffs come from TravelMgr and are taken before the plant is made.
 */
namespace Lawnguard.Tests.Plants.Attack.Ground;

using Plant = Lawnguard.Plant;

/// <summary>Caltrops and spike rocks on a drawn board: their strikes, the vehicles they wreck, what wears them down.</summary>
public sealed class CaltropTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Row 2 has a neighbour in row 3, which the strike test uses for a zombie that must stay
    /// unhurt.
    /// </summary>
    const int Column = 4, Row = 2;

    // A still zombie standing on the caltrop's ground point.
    Zombie OnTop(Plant caltrop, ZombieType kind = ZombieType.NormalZombie, int health = 100000)
    {
        var zombie = world.ZombieAt(caltrop, Row, 0.1f);
        // ZombieAt has already placed a normal zombie. For another kind it is taken away first, so
        // that it cannot receive the strike meant for its replacement at the same offset of 0.1.
        if (kind != ZombieType.NormalZombie)
        {
            GameWorld.Remove(new[] { zombie });
            zombie = world.Zombie(Row, caltrop.FootPoint.X + 0.1f, still: true, kind);
        }
        zombie.SetFullHealth(health);
        // The physics world sees it from its next step.
        world.Step();
        return zombie;
    }

    [Theory]
    [InlineData(PlantType.Caltrop, typeof(Caltrop), false)]
    [InlineData(PlantType.FireCaltrop, typeof(Caltrop), false)]
    [InlineData(PlantType.IceCaltrop, typeof(IceCaltrop), true)]
    [InlineData(PlantType.JalaSpike, typeof(JalaSpike), false)]
    [InlineData(PlantType.SpikeRock, typeof(SpikeRock), false)]
    [InlineData(PlantType.FireSpikeRock, typeof(FireSpikeRock), false)]
    [InlineData(PlantType.IceSpikeRock, typeof(IceSpikeRock), true)]
    [InlineData(PlantType.ObsidianSpike, typeof(ObsidianSpike), false)]
    [InlineData(PlantType.SquashSpike, typeof(SquashSpike), false)]
    [InlineData(PlantType.SuperCaltrop, typeof(SuperCaltrop), false)]
    public void Each_caltrop_strikes_the_zombie_standing_on_it_on_its_timer(PlantType kind, Type type, bool chills)
    {
        var caltrop = world.Plant<Caltrop>(kind, Column, Row);
        Assert.IsType(type, caltrop);
        var zombie = OnTop(caltrop);
        // At the same x as the plant but one row down, this zombie shows that a strike stays in
        // its own row.
        var aside = world.Tough(Row + 1, caltrop.FootPoint.X);

        world.RunUntil(() => zombie.theHealth < zombie.theMaxHealth, caltrop.thePlantAttackInterval + 2f, "a strike");

        // The loss must be a whole number of strikes, since more than one may have landed in a
        // step. With an attack of 20, losses of 20 or 40 pass and 30 fails.
        Assert.Equal(0, (zombie.theMaxHealth - zombie.theHealth) % caltrop.attackDamage);
        Assert.Equal(aside.theMaxHealth, aside.theHealth);
        if (chills)
        {
            // A zombie already brought to a halt by the cold counts as well as one still gathering
            // freeze levels.
            Assert.True(zombie.freezeLevel > 0 || zombie.freezeSpeed == 0f, "no freeze levels");
        }
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_caltrop_whose_timer_ends_with_nothing_in_reach_waits_a_full_interval_again()
    {
        var caltrop = world.Plant<Caltrop>(PlantType.Caltrop, Column, Row);
        // No zombie is placed, so the countdown runs out with nothing to strike. The wait ends
        // when it stands near the full interval again.
        world.RunUntil(() => caltrop.thePlantAttackCountDown > caltrop.thePlantAttackInterval - 0.2f, 5f, "the restart");
        Assert.InRange(caltrop.thePlantAttackCountDown, caltrop.thePlantAttackInterval - 0.15f, caltrop.thePlantAttackInterval + 0.1f);
    }

    [Fact]
    public void A_caltrop_wrecking_a_vehicle_is_gone()
    {
        var caltrop = world.Plant<Caltrop>(PlantType.Caltrop, Column, Row);
        OnTop(caltrop, ZombieType.DriverZombie);

        caltrop.AnimAttack();

        // Either outcome counts as gone: already removed from the world, or still there but marked
        // as dying.
        Assert.True(!caltrop.Exists() || caltrop.dying);
    }

    [Fact]
    public void A_spike_rock_of_one_hundred_and_fifty_health_dies_wrecking_three_vehicles()
    {
        var rock = world.Plant<SpikeRock>(PlantType.SpikeRock, Column, Row);
        // Three vehicles at 50 each cost exactly 150, so this is the largest health that the
        // wrecks can use up.
        rock.thePlantHealth = 150;
        for (int i = 0; i < 3; i++)
        {
            OnTop(rock, ZombieType.DriverZombie);
        }

        rock.KillCar();

        Assert.True(!rock.Exists() || rock.dying);
    }

    [Fact]
    public void A_spike_rock_wrecking_two_vehicles_loses_a_hundred_and_stays()
    {
        var rock = world.Plant<SpikeRock>(PlantType.SpikeRock, Column, Row);
        OnTop(rock, ZombieType.DriverZombie);
        OnTop(rock, ZombieType.DriverZombie);
        // Must be read after both OnTop calls, because each of them steps the world and the rock
        // could change in that time.
        int health = rock.thePlantHealth;

        rock.KillCar();

        Assert.Equal(health - 100, rock.thePlantHealth);
        Assert.False(rock.dying);
    }

    [Fact]
    public void A_crushed_spike_rock_loses_fifty_each_time_and_stays()
    {
        var rock = world.Plant<SpikeRock>(PlantType.SpikeRock, Column, Row);
        int health = rock.thePlantHealth;
        var crusher = world.Tough(Row, 8f, kind: ZombieType.Gargantuar);

        // Called twice with no step between, so each crush costs its own 50 and the total is 100.
        rock.Crashed(1, 0, crusher);
        rock.Crashed(1, 0, crusher);

        Assert.Equal(health - 100, rock.thePlantHealth);
        Assert.False(rock.dying);
    }

    /// <summary>
    /// The twentieth loses its fraction: 50 / 20 = 2.5 costs 2, and 20 / 20 costs 1.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(20, 1)]
    public void An_obsidian_spike_with_its_buff_takes_a_twentieth_of_a_hit(int hit, int lost)
    {
        TravelMgr.Instance.GetNormalBuff(AdvBuff.百炼成钢);
        var spike = world.Plant<ObsidianSpike>(PlantType.ObsidianSpike, Column, Row);
        int health = spike.thePlantHealth;

        spike.TakeDamage(hit);

        Assert.Equal(health - lost, spike.thePlantHealth);
    }

    [Fact]
    public void An_obsidian_spike_heals_five_hundred_every_fifteen_seconds()
    {
        var spike = world.Plant<ObsidianSpike>(PlantType.ObsidianSpike, Column, Row);
        spike.thePlantHealth = 100;

        // Just past one period of 15 s and well short of a second, so a single heal is due: 100 +
        // 500 = 600, or the full health if that is lower.
        world.Run(15.2f);

        Assert.Equal(Math.Min(600, spike.thePlantMaxHealth), spike.thePlantHealth);
    }

    [Fact]
    public void A_squash_spike_fires_its_squash_only_when_its_strike_hit_something()
    {
        var spike = world.Plant<SquashSpike>(PlantType.SquashSpike, Column, Row);
        // The strike with nothing in reach comes first, so the single squash found later can only
        // belong to the second strike.
        spike.AnimAttack();
        Assert.Empty(world.BulletsOf(BulletType.Bullet_squash));

        var zombie = OnTop(spike);
        float x = zombie.FootPoint.X;
        spike.AnimAttack();

        var squash = Assert.Single(world.BulletsOf(BulletType.Bullet_squash));
        Assert.Equal((2 * spike.attackDamage, PlantType.SquashSpike), (squash.Damage, squash.fromType));
        // Zombies come from the right, so a larger x means pushed back.
        Assert.True(zombie.FootPoint.X > x, "not knocked back");
    }

    [Fact]
    public void A_super_caltrop_striking_three_zombies_butters_only_the_third_and_cannot_be_hurt()
    {
        var caltrop = world.Plant<SuperCaltrop>(PlantType.SuperCaltrop, Column, Row);
        var zombies = new[] { OnTop(caltrop), OnTop(caltrop), OnTop(caltrop) };

        caltrop.AnimAttack();

        Assert.Equal(1, zombies.Count(z => z.HasBuff(EffectType.Butter)));
        // The count stands at zero again after the third zombie, so the next butter needs three
        // more hits.
        Assert.Equal(0, caltrop.attributeCount);
        int health = caltrop.thePlantHealth;
        caltrop.TakeDamage(500);
        Assert.Equal(health, caltrop.thePlantHealth);
        // Ordinary damage leaves the plant untouched, but a crush still costs CrushDamage, even
        // with no crusher given.
        caltrop.Crashed(1, 0, null);
        Assert.Equal(health - SuperCaltrop.CrushDamage, caltrop.thePlantHealth);
        Assert.False(caltrop.dying);
    }
}
