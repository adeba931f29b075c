/*
 * Checks what synergy tiers do to the run, the purse, plants and zombies on a playing Invest
 * board. Most tests go through Start, which hands member plants to SynergyManager and then calls
 * OnBoardStart on the matching object in TravelMgr.SynergysData. Effects that answer to shots,
 * hits or time are then driven by EventManager events or by running the world. Baselines are read
 * before Start, because the bonuses are added to whatever values are there.
 */
namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The synergies' tiers on a real Invest board: counted through the run's own buffs where a test shows the count,
/// else with the first members counted, and started by the board-start hook.
/// </summary>
public sealed class SynergyEffectTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard(seed: 31);
    readonly Board board;

    public SynergyEffectTests()
    {
        board = TravelRuns.Playing(world, TravelDifficulty.Invest);
    }

    public void Dispose() => world.Dispose();

    static TravelData Run => TravelMgr.Instance.data;

    /// <summary>The first <paramref name="count"/> members counted, then the synergy's board start.</summary>
    BaseSynergyData Start(SynergyType type, int count)
    {
        var members = SynergyManager.Instance.GetAllPlantsBySynergy(type).Take(count).ToList();
        // Take returns fewer plants when the synergy has too few members, so a count out of reach
        // fails here and not later as a puzzling wrong tier.
        Assert.Equal(count, members.Count);
        // The members must be counted before the board start below, which applies the tier for the
        // count it finds.
        SynergyManager.Instance.UpdateActiveSynergies(members);
        var synergy = TravelMgr.SynergysData[type];
        synergy.OnBoardStart(board);
        return synergy;
    }

    [Fact]
    public void Eighteen_synergies_each_with_its_tiers_and_members()
    {
        Assert.Equal(18, TravelMgr.SynergysData.Count);
        foreach (var (type, synergy) in TravelMgr.SynergysData)
        {
            Assert.Equal(type, synergy.GetSynergyType());
            var tiers = synergy.GetAllData();
            Assert.NotEmpty(tiers);
            // Pairs each tier with the next one, so thresholds must rise strictly; a synergy with
            // a single tier gives no pairs and passes.
            Assert.True(tiers.Zip(tiers.Skip(1)).All(p => p.First.ActiveCount < p.Second.ActiveCount), $"{type} ascending");
            Assert.All(tiers, t => Assert.False(string.IsNullOrEmpty(t.Description)));
            int members = synergy.plantsContained.Count;
            // The maximum is the number of member plants, except for 阳光财团, where it is fixed at 10
            // whatever its member list holds.
            Assert.Equal(type == SynergyType.阳光财团 ? 10 : members, synergy.GetMaxCount());
        }
    }

    [Fact]
    public void A_bought_buff_counts_its_plant_and_the_board_start_applies_the_tier()
    {
        // Takes the buff id from the plant's own entry, so the count of 1 below comes from the
        // purchase and not from a list passed to SynergyManager.
        var spike = TravelDictionary.PlantInfo[PlantType.ObsidianSpike].firstBuff;
        TravelMgr.Instance.GetNormalBuff((AdvBuff)spike.id);

        TravelMgr.Instance.OnBoardStart(board);

        Assert.Equal(1, SynergyManager.Instance.GetSynergyPlantCount(SynergyType.前线壁垒));
        Assert.Equal(0.05f, TravelMgr.Instance.damageReduction, 5);
        Assert.Contains("前线壁垒(1)", SynergyDisplay.GetText("black"));
    }

    [Fact]
    public void The_squad_adds_refreshes_and_a_points_bonus_again_at_every_board_start()
    {
        int before = Run.extraRefreshCount;
        Start(SynergyType.战术小队, 15);
        Assert.Equal(before + 7, Run.extraRefreshCount);

        // Zeroed so that the total comes from the three starts alone: 0.1 from each adds up to
        // 0.3, where a bonus merely set would stay at 0.1.
        Run.pointsBonus = 0;
        for (int round = 0; round < 3; round++)
        {
            Start(SynergyType.战术小队, 2);
        }
        Assert.Equal(0.3f, Run.pointsBonus, 5);
    }

    [Theory]
    [InlineData(8, 40000, 1.6f)]
    [InlineData(10, 500000, 20f)]
    public void The_sun_consortium_raises_caps_and_gains_by_its_values(int count, int caps, float efficiency)
    {
        // The same cap increase is expected on sun and money, and the same efficiency on both
        // gains. With 8 members each cap rises by 40000 and each efficiency by 1.6.
        int sun = board.boardPurse.maxSun, money = board.boardPurse.maxMoney;
        float sunGain = board.boardPurse.sunEfficiency, moneyGain = board.boardPurse.moneyEfficiency;
        Start(SynergyType.阳光财团, count);
        Assert.Equal(sun + caps, board.boardPurse.maxSun);
        Assert.Equal(money + caps, board.boardPurse.maxMoney);
        Assert.Equal(sunGain + efficiency, board.boardPurse.sunEfficiency, 3);
        Assert.Equal(moneyGain + efficiency, board.boardPurse.moneyEfficiency, 3);
    }

    [Fact]
    public void The_mushroom_island_bursts_on_the_two_thousandth_hit_and_its_own_hits_do_not_count()
    {
        var synergy = (Synergy_蘑菇岛)Start(SynergyType.蘑菇岛, 2);
        var target = world.Zombie(2, 8f, still: true);
        var other = world.Zombie(3, 8f, still: true);
        int health = other.CurrentAllHealth;
        // Starting at 1 sends HitsPerBurst - 1 hits, one short of the burst. They name only the
        // target in row 2, so the zombie in row 3 can lose health only when the burst comes.
        for (int i = 1; i < Synergy_蘑菇岛.HitsPerBurst; i++)
        {
            EventManager.TriggerEvent(GameEvent.OnZombieTakeDamage, new DamageInfo(target, PlantType.Peashooter, 1));
        }
        world.Step();
        Assert.Equal(health, other.CurrentAllHealth);
        Assert.Equal(Synergy_蘑菇岛.HitsPerBurst - 1, synergy.count);

        EventManager.TriggerEvent(GameEvent.OnZombieTakeDamage, new DamageInfo(target, PlantType.Peashooter, 1));
        world.Step();
        // A burst strong enough to kill the zombie also counts as a strike.
        Assert.True(other.CurrentAllHealth < health || !other.Exists(), "the burst struck every zombie");
        // Zero shows both that the burst resets the counter and that the damage it deals is not
        // counted towards the next one.
        Assert.Equal(0, synergy.count);
    }

    [Theory]
    [InlineData(3, new[] { 0.6f, 0.6f, 0.6f })]
    [InlineData(7, new[] { 1.2f, 2.4f, 3.6f })]
    public void The_universe_stacks_its_attack_bonus_up_to_its_limit(int count, float[] bonuses)
    {
        var peashooter = world.Plant(PlantType.Peashooter, 0, 1);
        Start(SynergyType.寰宇, count);
        foreach (float bonus in bonuses)
        {
            // The extra 0.1 carries the run past the interval, so one more stack is due before the
            // bonus is read. With 7 members it climbs 1.2, 2.4, 3.6; with 3 it is already at its
            // limit of 0.6.
            world.Run(Synergy_寰宇.Interval + 0.1f);
            Assert.Equal(bonus, peashooter.damageAdder[PlantDamageAdder.Synergy_寰宇], 4);
        }
        TravelMgr.SynergysData[SynergyType.寰宇].OnBoardEnd(board);
    }

    [Theory]
    [InlineData(2, 301)]
    [InlineData(6, 300)]
    [InlineData(11, 226)]
    public void Quick_shooting_steps_until_the_kind_budget_is_spent(int count, int steps)
    {
        var synergy = Start(SynergyType.爽快射击, count);
        // First throws if UltimateGatling is not a member, so the shooter is sure to belong to the
        // synergy.
        var member = world.Plant(synergy.plantsContained.First(p => p == PlantType.UltimateGatling), 0, 1);
        float last = member.thePlantSpeed;
        int taken = 0;
        // 400 shots exceed the largest expected count, 301, so the steps stop because the budget
        // is spent and not because the loop ends. A shot that leaves the speed unchanged is not
        // counted.
        for (int i = 0; i < 400; i++)
        {
            EventManager.TriggerEvent(GameEvent.OnPlantShoot, member);
            if (member.thePlantSpeed != last)
            {
                taken++;
                last = member.thePlantSpeed;
            }
        }
        Assert.Equal(steps, taken);
    }

    [Fact]
    public void The_roof_guard_bonus_is_set_once_however_often_it_is_applied()
    {
        var members = SynergyManager.Instance.GetAllPlantsBySynergy(SynergyType.屋顶守卫);
        var member = world.Plant(members[0], 0, 1);
        var other = world.Plant(PlantType.Peashooter, 0, 2);
        float speed = member.thePlantSpeed, otherSpeed = other.thePlantSpeed;
        var synergy = Start(SynergyType.屋顶守卫, 2);
        // After Start this reinforces the member again, and the next line repeats the board start.
        // Stacking three times would give 1.728 times the speed and an adder of 0.6; the expected
        // values are 1.2 times and 0.2. The peashooter is the control that must keep its speed.
        TravelMgr.Instance.ReinforcePlant(board, member);
        synergy.OnBoardStart(board);
        Assert.Equal(speed * 1.2f, member.thePlantSpeed, 4);
        Assert.Equal(0.2f, member.attackSpeedAdder, 4);
        Assert.Equal(otherSpeed, other.thePlantSpeed, 4);
    }
}
