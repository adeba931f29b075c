namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The Travel buffs that strengthen one shooter, gatling or torch, each taken in the choice between rounds; the plant
/// is set on the next round's board and what it does is compared with what the same plant does on a run
/// that took a buff leaving it alone.
/// </summary>
public sealed class TravelShooterBuffTests
{
    // The buff taken by the run that stands for "without".
    const AdvBuff Plain = AdvBuff.聚光盆;

    // The round after the choices of the grants, one a round, with sun to spend and no wave coming.
    static Board Round(MenuWorld w, params object[] grants)
    {
        var board = TravelRuns.Chosen(w, grants[0]);
        foreach (var more in grants.Skip(1))
        {
            board = w.TakeTravelChoice(more, PlantType.Peashooter);
            board.SetSun(9000);
            board.NextWaveIn(1e6f);
        }
        return board;
    }

    // The health each change of the zombie's took, with the time it came, for the seconds given.
    static List<(float time, int hit)> Watch(MenuWorld w, Zombie zombie, float seconds)
    {
        var hits = new List<(float, int)>();
        int last = zombie.theHealth;
        float end = Time.time + seconds;
        w.StepUntil(() =>
        {
            if (zombie.theHealth != last)
            {
                hits.Add((Time.time, last - zombie.theHealth));
                last = zombie.theHealth;
            }
            return Time.time >= end;
        }, seconds + 1);
        return hits;
    }

    // The hits a tough zombie two columns away takes from the plant set in its row, for the seconds given.
    static List<(float time, int hit)> Hits(object grant, PlantType kind, float seconds)
    {
        using var w = new MenuWorld();
        Round(w, grant);
        w.Plant(kind, 1, 2);
        return Watch(w, w.Tough(2, Lawnf.GetBoxXFromColumn(3), 100_000_000), seconds);
    }

    [Theory]
    // The lour cattail's spikes strike five times as hard.
    [InlineData(AdvBuff.一针见血, PlantType.CattailLour, 5)]
    // The prism flower's beam strikes three times as hard.
    [InlineData(AdvBuff.一针见血, PlantType.ElectricOnion, 3)]
    public void Each_hit_of_the_plant_is_as_many_times_as_hard_under_the_buff(AdvBuff buff, PlantType kind, int times)
    {
        var plain = Hits(Plain, kind, 12f).Select(h => h.hit).Take(4).ToList();
        var granted = Hits(buff, kind, 12f).Select(h => h.hit).Take(4).ToList();
        Assert.Equal(4, plain.Count);
        Assert.Equal(plain.Select(h => h * times), granted);
    }

    // The shots of the plant that came up over the seconds given (a pooled shot taken again counts anew).
    static int Shots(object grant, PlantType kind, float seconds)
    {
        using var w = new MenuWorld();
        Round(w, grant);
        w.Plant(kind, 1, 2);
        w.Tough(2, Lawnf.GetBoxXFromColumn(8), 100_000_000);
        int count = 0;
        var flying = new HashSet<Bullet>();
        w.StepUntil(() =>
        {
            var now = w.Board.boardEntity.bulletArray.Where(b => b.Exists() && !b!.dying && b.fromType == kind)
                .Select(b => b!).ToHashSet();
            count += now.Count(b => !flying.Contains(b));
            flying = now;
            return false;
        }, seconds);
        return count;
    }

    [Fact]
    public void Under_quick_reload_the_ultimate_gatling_blover_fires_twice_as_often()
    {
        int plain = Shots(Plain, PlantType.UltimateGatlingBlover, 10f);
        int granted = Shots(UltiBuff.快速填装, PlantType.UltimateGatlingBlover, 10f);
        Assert.True(plain > 0 && granted >= 1.7f * plain, $"{granted} shots beside {plain}");
    }

    [Fact]
    public void Under_vigilance_the_doom_gatling_fires_one_interval_after_its_large_shot_where_it_rested_three()
    {
        // The gap from the first large shot's hit, six times a small one, to the next hit.
        float Rest(object grant)
        {
            var hits = Hits(grant, PlantType.DoomGatling, 40f);
            int small = hits[0].hit;
            int big = hits.FindIndex(h => h.hit >= 6 * small);
            Assert.True(big > 0 && big + 1 < hits.Count, string.Join(",", hits.Select(h => h.hit)));
            return hits[big + 1].time - hits[big].time;
        }
        float plain = Rest(Plain);
        float granted = Rest(AdvBuff.枕戈待旦);
        Assert.True(granted < 0.5f * plain, $"{granted} s beside {plain} s");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_precise_shooting_the_fast_mode_peas_of_the_snow_gatling_fly_straight_at_twice_the_damage(bool precise)
    {
        using var w = new MenuWorld();
        Round(w, precise ? UltiBuff.精准射击 : Plain);
        var gatling = (SuperSnowGatling)w.Plant(PlantType.SuperSnowGatling, 1, 2);
        w.Tough(2, 8f, 1_000_000_000);
        // The fast mode's first volley leaves as it starts: the peas new in that frame.
        List<Bullet> Flying() => w.Board.boardEntity.bulletArray
            .Where(b => b.Exists() && !b!.dying && b.fromType == PlantType.SuperSnowGatling).Select(b => b!).ToList();
        var before = new List<Bullet>();
        w.StepUntil(() =>
        {
            if (gatling.timer > 0f)
            {
                return true;
            }
            before = Flying();
            return false;
        }, 600);
        var volley = Flying().Except(before).ToList();
        Assert.Equal(3, volley.Count);
        Assert.All(volley, b => Assert.Equal(precise ? BulletMoveWay.MoveRight : BulletMoveWay.Right_free, b.moveWay));
        Assert.All(volley, b => Assert.Equal(precise ? 2 * gatling.attackDamage : gatling.attackDamage, b.Damage));
    }

    // The biggest hit each of a tough zombie in the torch's row and one in the top row takes in 45 s from a gatling
    // pea firing through the torch, its row filled so it has no cell to summon into.
    static (int row, int top) TorchBurns(PlantType torch, params object[] grants)
    {
        using var w = new MenuWorld();
        Round(w, grants);
        w.Plant(PlantType.GatlingPea, 0, 2);
        w.Plant(torch, 1, 2);
        for (int column = 2; column < w.Board.columnNum; column++)
        {
            w.Plant(PlantType.Marigold, column, 2);
        }
        var inRow = w.Tough(2, Lawnf.GetBoxXFromColumn(9), 100_000_000);
        var top = w.Tough(0, Lawnf.GetBoxXFromColumn(9), 100_000_000);
        int rowMost = 0, topMost = 0, rowLast = inRow.theHealth, topLast = top.theHealth;
        float end = Time.time + 45f;
        w.StepUntil(() =>
        {
            rowMost = Math.Max(rowMost, rowLast - inRow.theHealth);
            topMost = Math.Max(topMost, topLast - top.theHealth);
            (rowLast, topLast) = (inRow.theHealth, top.theHealth);
            return Time.time >= end;
        }, 46);
        return (rowMost, topMost);
    }

    [Theory]
    // Red hot, the star torch with no cell for its jala star burns its row for 1800 instead of waiting.
    [InlineData(PlantType.UltimateStarTorch, new object[] { Plain }, false, false)]
    [InlineData(PlantType.UltimateStarTorch, new object[] { UltiBuff.窝红温了 }, true, false)]
    // Under full fire the burn is laid along every row.
    [InlineData(PlantType.UltimateStarTorch, new object[] { UltiBuff.窝红温了, AdvBuff.火力全开 }, true, true)]
    [InlineData(PlantType.UltimateTorch, new object[] { UltiBuff.窝红温了 }, true, false)]
    [InlineData(PlantType.UltimateTorch, new object[] { UltiBuff.窝红温了, AdvBuff.火力全开 }, true, true)]
    public void A_red_hot_torch_with_no_cell_to_summon_into_burns_its_row_or_every_row(PlantType torch, object[] grants,
        bool rowBurns, bool topBurns)
    {
        var (row, top) = TorchBurns(torch, grants);
        Assert.Equal((rowBurns, topBurns), (row >= UltimateTorch.FireLineDamage, top >= UltimateTorch.FireLineDamage));
    }

    [Fact]
    public void With_half_the_work_the_star_torch_summons_its_jala_star_after_half_the_lit_shots()
    {
        // The hits of the lit shots on a tough zombie until the jala star stands beside the torch.
        int Lit(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            w.Plant(PlantType.GatlingPea, 0, 2);
            w.Plant(PlantType.UltimateStarTorch, 1, 2);
            var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(3), 100_000_000);
            return EveryTravelIdTableTests.HitsOn(w, zombie, _ => w.PlantOn(2, 2)?.thePlantType == PlantType.JalaStar, 60).Count;
        }
        int plain = Lit(Plain), granted = Lit(UltiBuff.事半功倍);
        // Fifty and twenty-five lit, less the last few still flying as the star comes.
        Assert.InRange(granted, 20, 25);
        Assert.Equal(2 * granted, plain);
    }

    [Fact]
    public void With_energy_back_the_lantern_splits_charge_beam_pours_four_times_the_energy_into_a_plantern()
    {
        // The energy of an ultimate plantern of the split's row, a second after the player drops the split's marker on it.
        int Charged(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            var split = w.Plant(PlantType.UltimateLanternSplit, 1, 2);
            var plantern = w.Plant(PlantType.UltimatePlantern, 4, 2);
            w.Run(1f);
            w.ClickAt(split.transform.position + new Vector3(0f, 0.4f, 0f));
            w.TapCell(4, 2);
            w.RunUntil(() => plantern.attributeCount > 0, 10, "the plantern charged");
            w.Run(1f);
            return plantern.attributeCount;
        }
        int plain = Charged(Plain);
        int granted = Charged(UltiBuff.能源补偿);
        Assert.True(plain > 0 && granted >= 3 * plain, $"{granted} beside {plain}");
    }

    [Fact]
    public void As_a_tycoon_the_gold_torchs_coins_grow_by_a_hundred_thousandth_with_every_coin_held()
    {
        // The gold coin a pea of 20 becomes through the torch, with 100000 coins held.
        int GoldCoin(object grant)
        {
            using var w = new MenuWorld();
            var board = Round(w, grant);
            board.SetMoney(100000);
            w.Plant(PlantType.Peashooter, 0, 2);
            w.Plant(PlantType.GoldThreeTorch, 1, 2);
            w.Tough(2, Lawnf.GetBoxXFromColumn(8), 100_000_000);
            Bullet? coin = null;
            w.RunUntil(() => (coin = w.Board.boardEntity.bulletArray.FirstOrDefault(b => b.Exists()
                && b!.theBulletType == BulletType.Bullet_goldCoin)) != null, 10, "a gold coin");
            return coin!.Damage;
        }
        Assert.Equal((20, 40), (GoldCoin(Plain), GoldCoin(AdvBuff.大富翁)));
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 3f)]
    public void The_super_caltrop_butters_every_third_zombie_it_strikes_for_a_second_or_three_on_the_road_of_sorrow(bool sorrow, float seconds)
    {
        using var w = new MenuWorld();
        Round(w, sorrow ? AdvBuff.尸愁之路II : Plain);
        w.Plant(PlantType.SuperCaltrop, 4, 2);
        var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(5));
        zombie.theHealth = zombie.theMaxHealth = 100_000;
        w.RunUntil(() => zombie.HasBuff(EffectType.Butter), 20, "the zombie buttered");
        float start = Time.time;
        w.RunUntil(() => !zombie.HasBuff(EffectType.Butter), 10, "the butter gone");
        Assert.InRange(Time.time - start, seconds - 0.1f, seconds + 0.1f);
    }

    [Fact]
    public void The_turbo_halves_the_sun_magnets_cycle_and_the_magnet_lords_repair_heals_it_whole_where_it_healed_500()
    {
        // The first two heals the hurt magnet gives itself in its repairs: the seconds between them and the first's size.
        (float gap, int heal, int most) Repairs(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            var magnet = w.Plant(PlantType.UltimateSunMagnet, 1, 2);
            var heals = new List<(float time, int heal)>();
            w.StepUntil(() =>
            {
                // Kept at 1 after each heal, so each heal shows whole up to its most health.
                if (magnet.thePlantHealth > 1)
                {
                    heals.Add((Time.time, magnet.thePlantHealth - 1));
                    magnet.thePlantHealth = 1;
                }
                return heals.Count > 2;
            }, 80);
            // The first change is the hurt set at the start.
            return (heals[2].time - heals[1].time, heals[1].heal, magnet.thePlantMaxHealth);
        }
        var plain = Repairs(Plain);
        var turbo = Repairs(AdvBuff.电磁涡轮);
        var lord = Repairs(AdvBuff.万磁王);
        Assert.Equal(500, plain.heal);
        Assert.InRange(turbo.gap, 0.45f * plain.gap, 0.55f * plain.gap);
        // 1500 heals it whole.
        Assert.True(lord.most - 1 <= 1500, $"its most health {lord.most}");
        Assert.Equal(lord.most - 1, lord.heal);
    }
}
