namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// What the Travel run does to the hits on zombies: a peashooter set from its card shoots a still zombie from the
/// factory, and the health each pea takes is compared with the pea of a plain run.
/// </summary>
public sealed class TravelZombieHitTests
{
    // The health the first peas take from a tough zombie across the lawn.
    static List<int> PeaHits(MenuWorld world, int count = 2)
    {
        world.PlantCard(PlantType.Peashooter, 1, 2);
        var zombie = world.Tough(2, 8f, 1_000_000);
        var hits = new List<int>();
        int last = zombie.theHealth;
        world.RunUntil(() =>
        {
            if (zombie.theHealth != last)
            {
                hits.Add(last - zombie.theHealth);
                last = zombie.theHealth;
            }
            return hits.Count >= count;
        }, 10 + 2 * count, "the peas");
        return hits;
    }

    static List<int> PlainHits()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, AdvBuff.聚光盆);
        return PeaHits(world);
    }

    // (the grant, the first pea's factor, the second pea's factor)
    public static TheoryData<object, float, float> Factors() => new()
    {
        { AdvBuff.精准打击, 1.2f, 1.2f },
        { AdvBuff.Curse_荆狂诅咒, 2f, 2f },
        // A twentieth more for each hit taken before.
        { AdvBuff.腐化, 1f, 1.05f },
        // The leader of the damage statistics adds three tenths of its hit from its second pea on.
        { AdvBuff.绝对力量, 1.3f, 1.3f },
        { TravelDebuff.鱼丸1, 0.05f, 0.05f },
    };

    [Theory]
    [MemberData(nameof(Factors))]
    public void The_peas_of_the_run_hit_as_its_buffs_say(object grant, float first, float second)
    {
        var plain = PlainHits();
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, grant);

        var hits = PeaHits(world);

        Assert.Equal(new[] { (int)(plain[0] * first), (int)(plain[1] * second) }, hits);
    }

    [Fact]
    public void A_lucky_strike_doubles_about_three_peas_in_ten()
    {
        using var world = new MenuWorld();
        TravelRuns.EnterInvest(world).NextWaveIn(1e6f);
        world.TakeTravelInvestment(InvestBuff.幸运之子);
        Board.Instance!.SetSun(5000);

        var hits = PeaHits(world, 60);

        int plain = hits.Min();
        Assert.All(hits, h => Assert.True(h == plain || h == 2 * plain, $"a pea of {h} beside {plain}"));
        Assert.InRange(hits.Count(h => h == 2 * plain), 8, 30);
    }

    [Fact]
    public void Life_steal_heals_the_most_hurt_plant_by_a_hundredth_of_each_pea_and_at_least_1()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, AdvBuff.生命偷取);
        var nut = world.Plant(PlantType.WallNut, 1, 4);
        nut.TakeDamage(500);
        int wounded = nut.thePlantHealth;

        var hits = PeaHits(world, 3);
        world.Step(2);

        // A pea of 20 steals 0.2, raised to 1.
        Assert.Equal(new[] { 20, 20, 20 }, hits);
        Assert.Equal(wounded + 3, nut.thePlantHealth);
    }

    // The health a hit of 100 takes from a still zombie of the kind, on the round after the choice of the grant.
    static int HitOn(object grant, ZombieType kind)
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, grant);
        var zombie = world.Tough(2, 8f, 1_000_000, kind);
        int before = zombie.CurrentAllHealth;
        zombie.TakeDamage(DmgType.Normal, 100, PlantType.Peashooter);
        return before - zombie.CurrentAllHealth;
    }

    [Theory]
    [InlineData(ZombieType.UltimateGargantuar, 2f)]
    [InlineData(ZombieType.NormalZombie, 1f)]
    public void The_giant_killer_doubles_the_hits_on_a_boss(ZombieType kind, float factor)
    {
        int plain = HitOn(AdvBuff.聚光盆, kind);

        // Both hits are truncated after their factors: the doubled one may keep one more of the plain one's fraction.
        Assert.InRange(HitOn(AdvBuff.Curse_巨人杀手, kind), (int)(plain * factor), (int)(plain * factor) + (int)factor - 1);
    }

    [Fact]
    public void A_curse_run_halves_the_peas()
    {
        var plain = PlainHits();
        using var world = new MenuWorld();
        TravelRuns.Enter(world, TravelDifficulty.Curse).NextWaveIn(1e6f);
        Board.Instance!.SetSun(5000);

        Assert.Equal(plain[0] / 2, PeaHits(world, 1)[0]);
    }

    [Fact]
    public void The_deadly_strike_adds_1800_to_a_hit_above_1800()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, AdvBuff.致命一击);
        var zombie = world.Tough(2, 8f, 1_000_000);

        zombie.TakeDamage(DmgType.Normal, 1800, PlantType.CherryBomb);
        Assert.Equal(1_000_000 - 1800, zombie.theHealth);
        zombie.TakeDamage(DmgType.Normal, 2000, PlantType.CherryBomb);
        Assert.Equal(1_000_000 - 1800 - 3800, zombie.theHealth);
    }

    [Fact]
    public void The_second_fishball_counts_only_what_a_hit_adds_over_the_largest_of_a_fifth_of_a_second()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, TravelDebuff.鱼丸2);
        var zombie = world.Tough(2, 8f, 1_000_000);

        zombie.TakeDamage(DmgType.Normal, 100, PlantType.Peashooter);
        zombie.TakeDamage(DmgType.Normal, 80, PlantType.Peashooter);
        zombie.TakeDamage(DmgType.Normal, 130, PlantType.Peashooter);
        Assert.Equal(1_000_000 - 130, zombie.theHealth);
        world.RunFor(0.3f);
        zombie.TakeDamage(DmgType.Normal, 80, PlantType.Peashooter);
        Assert.Equal(1_000_000 - 210, zombie.theHealth);
    }

    [Fact]
    public void The_leader_trait_lends_four_hundred_armour_while_its_leader_stands()
    {
        using var world = new MenuWorld();
        TravelRuns.Chosen(world, AdvBuff.聚光盆);
        Assert.Contains(TravelDebuff.领袖特质_黑巨, TravelMgr.Instance.data.travelDebuffs);
        var before = world.Zombie(1, 9f, still: true);
        var leader = world.Zombie(3, 9f, still: true, kind: ZombieType.UltimateGargantuar);
        var after = world.Zombie(4, 9f, still: true);
        world.Step();

        Assert.All(new[] { before, leader, after },
            z => Assert.Equal(400f, z.armorBonus.GetValueOrDefault(ArmorBonus.Leader_UltimateGargantuar)));

        leader.Die(2);
        world.Step();
        Assert.All(new[] { before, after },
            z => Assert.Equal(0f, z.armorBonus.GetValueOrDefault(ArmorBonus.Leader_UltimateGargantuar)));
    }
}
