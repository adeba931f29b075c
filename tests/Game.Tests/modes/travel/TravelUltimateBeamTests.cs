namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The ultimate buffs of the sunflower, the ice doom, the cattail, the sea-shroom, the obsidian jalapeno, the lantern
/// and the helmet gatling, each taken in the choice between rounds and compared on the next round's board with a run
/// that took a buff leaving the plant alone. The sea-shroom's are played on a pool board, reached as a round of the
/// imp king's water route is.
/// </summary>
public sealed class TravelUltimateBeamTests
{
    // The buff taken by the run that stands for "without".
    const AdvBuff Plain = AdvBuff.聚光盆;

    static Board Round(MenuWorld w, object grant, bool pool = false)
    {
        TravelRuns.Enter(w, TravelDifficulty.Normal, route: pool ? ZombieType.UltimateImpKing : ZombieType.UltimateGargantuar);
        var board = w.TakeTravelChoice(grant, PlantType.Peashooter);
        board.SetSun(9000);
        board.NextWaveIn(1e6f);
        if (pool)
        {
            Assert.Equal(SceneType.Pool, board.sceneType);
        }
        return board;
    }

    // The health each change of the zombie's took, with the time it came, for the seconds given.
    static List<(float time, int hit)> Watch(MenuWorld w, Zombie zombie, float seconds, Action? each = null)
    {
        var hits = new List<(float, int)>();
        int last = zombie.theHealth + zombie.theFirstArmorHealth;
        float end = Time.time + seconds;
        w.StepUntil(() =>
        {
            each?.Invoke();
            int now = zombie.theHealth + zombie.theFirstArmorHealth;
            if (now != last)
            {
                hits.Add((Time.time, last - now));
                last = now;
            }
            return Time.time >= end;
        }, seconds + 1);
        return hits;
    }

    /// <summary>The hits a tough zombie across the lawn takes from the plant set in the row for the seconds given.</summary>
    static List<int> Hits(object grant, PlantType kind, float seconds, bool pool = false, Action<MenuWorld>? beside = null)
    {
        using var w = new MenuWorld();
        Round(w, grant, pool);
        w.Plant(kind, 1, 2);
        beside?.Invoke(w);
        return Watch(w, w.Tough(2, 7f, 100_000_000), seconds).Select(h => h.hit).ToList();
    }

    [Fact]
    public void The_chain_reaction_sets_off_the_shots_around_a_sun_for_a_tenth_of_its_damage_each()
    {
        // A helmet gatling fires through the sunflower: its peas become energy, and each 100 a sun shot of 100.
        void Gatling(MenuWorld w) => w.Plant(PlantType.UltimateHelmetGatling, 0, 2);
        var plain = Hits(Plain, PlantType.UltimateSunflower, 40f, beside: Gatling);
        var granted = Hits(UltiBuff.连锁反应, PlantType.UltimateSunflower, 40f, beside: Gatling);
        // Without it every hit is a whole number of peas or suns; with it a sun comes with 10 for each pea it sets off.
        Assert.All(plain, h => Assert.Equal(0, h % 100));
        Assert.Contains(granted, h => h % 100 != 0 && h % 10 == 0);
    }

    [Fact]
    public void The_large_store_lets_a_charging_sunflower_hold_twelve_times_its_damage()
    {
        int Charge(object grant)
        {
            using var w = new MenuWorld();
            var board = Round(w, grant);
            var sunflower = w.Plant(PlantType.UltimateSunflower, 1, 2);
            // The melon's lobs of 600 pass its head: each one caught is 1200 of energy in charging mode.
            w.Plant(PlantType.UltimateWinterMelon, 0, 2);
            w.Tough(2, 8f, 100_000_000);
            // The bean spent on it: its super skill starts the charging mode.
            board.SetMoney(10000);
            Money.Instance!.ReinforcePlant(sunflower);
            int most = 0;
            w.StepUntil(() =>
            {
                most = Math.Max(most, sunflower.attributeCount);
                return false;
            }, 90);
            return most;
        }
        Assert.Equal((400, 1200), (Charge(Plain), Charge(UltiBuff.大容量)));
    }

    // An ice doom set at column 1 and aimed as the player aims it, by a click on it and one on the cell; the
    // zombie is looked at from the frame before the blast.
    static (int groups, int balls, int first) AimedIceDoom(object grant, ZombieType kind)
    {
        using var w = new MenuWorld();
        Round(w, grant);
        var doom = w.Plant(PlantType.UltimateIceDoom, 1, 2);
        // Out of the blast's reach, inside the portals' five.
        var zombie = w.Zombie(1, Lawnf.GetBoxXFromColumn(8), true, kind);
        w.Step(30);
        w.ClickWorld(doom.transform.position + new Vector3(0f, 0.4f, 0f));
        w.TapCell(6, 2);
        int before = zombie.theHealth + zombie.theFirstArmorHealth;
        int first = 0;
        w.RunUntil(() =>
        {
            int now = zombie.theHealth + zombie.theFirstArmorHealth;
            first = before - now;
            before = now;
            return !doom.Exists() || first != 0;
        }, 10, "the blast");
        w.RunUntil(() => !doom.Exists(), 10, "the blast");
        w.Run(2.5f);
        var portals = EngineObject.FindObjectsOfType<ConnectPortal>().Where(p => p.Exists()).ToList();
        return (portals.Count, portals.Sum(p => p.balls.Count), first);
    }

    [Fact]
    public void Focused_bombing_opens_one_portal_group_with_ten_times_the_shots()
    {
        var (plainGroups, plainBalls, _) = AimedIceDoom(Plain, ZombieType.NormalZombie);
        var (groups, balls, _) = AimedIceDoom(UltiBuff.集中轰炸, ZombieType.NormalZombie);
        Assert.Equal((5, 5, 1, 10), (plainGroups, plainBalls, groups, balls));
    }

    [Fact]
    public void Under_the_focus_buff_a_boss_the_portal_cannot_hold_loses_a_hundredth_of_its_health_for_each_second()
    {
        // What the boss keeps of a hit on this board, and its health and armour as it stands.
        float kept;
        int health;
        using (var w = new MenuWorld())
        {
            Round(w, Plain);
            var boss = w.Zombie(1, 8f, true, ZombieType.SuperGargantuar);
            w.Step();
            health = boss.theHealth + boss.theFirstArmorHealth;
            boss.TakeDamage(DmgType.Normal, 3000);
            kept = (health - boss.theHealth - boss.theFirstArmorHealth) / 3000f;
        }
        var (_, _, plain) = AimedIceDoom(Plain, ZombieType.SuperGargantuar);
        var (_, _, granted) = AimedIceDoom(UltiBuff.聚精会神, ZombieType.SuperGargantuar);
        // The doom's portals would hold it 30 s: 30% of its health and armour beside the plain 100.
        Assert.InRange(granted - plain, kept * 0.3f * health - 2, kept * 0.3f * health + 2);
    }

    [Fact]
    public void Under_the_focus_buff_the_winter_melon_lobs_hit_six_times_as_hard()
    {
        var plain = Hits(Plain, PlantType.UltimateWinterMelon, 10f);
        var granted = Hits(UltiBuff.聚精会神, PlantType.UltimateWinterMelon, 10f);
        Assert.NotEmpty(plain);
        Assert.Equal(plain.Select(h => 6 * h), granted);
    }

    [Fact]
    public void The_hot_ray_burns_twice_as_often_while_the_cattail_lasers()
    {
        // Its laser comes once its shots have charged it; a burn blows up the zombie on top of the spikes' hits.
        int Burns(object grant)
        {
            var hits = Hits(grant, PlantType.UltimateCattail, 360f);
            int spike = hits.GroupBy(h => h).MaxBy(g => g.Count())!.Key;
            return hits.Count(h => h > spike);
        }
        int plain = Burns(Plain);
        int granted = Burns(UltiBuff.炙热射线);
        Assert.True(plain > 0 && granted >= 1.8 * plain, $"{granted} burns beside {plain}");
    }

    [Fact]
    public void Many_spores_make_each_sea_shroom_shot_three_spores()
    {
        var plain = Hits(Plain, PlantType.UltimateSeaShroom, 12f, pool: true);
        var granted = Hits(UltiBuff.群体出动, PlantType.UltimateSeaShroom, 12f, pool: true);
        Assert.NotEmpty(plain);
        Assert.Equal(3 * plain.Count, granted.Count);
        Assert.All(granted, h => Assert.Equal(plain[0], h));
    }

    [Fact]
    public void Under_deep_sea_terror_a_tentacle_takes_three_times_a_twentieth_from_a_boss()
    {
        (int health, int taken) Grab(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant, pool: true);
            w.Plant(PlantType.UltimateSeaShroom, 1, 2);
            // Out of its spores' row: only the tentacle reaches it.
            var boss = w.Zombie(0, 8f, true, ZombieType.SuperGargantuar);
            w.Step();
            int health = boss.CurrentFirstHealth;
            w.RunUntil(() => boss.CurrentFirstHealth != health, 20, "the grab");
            return (health, health - boss.CurrentFirstHealth);
        }
        var (health, plain) = Grab(Plain);
        var (_, granted) = Grab(UltiBuff.深海恐惧);
        // A twentieth of its health, less what the boss turns aside of any hit; three times that with the buff.
        Assert.InRange(plain, 1, (int)(0.05f * health));
        Assert.InRange(granted, 3 * plain, 3 * plain + 2);
    }

    [Fact]
    public void Under_deep_sea_terror_one_tentacle_drowns_three_zombies_and_feeds_the_shroom_for_each()
    {
        (int drowned, int energy) Tentacle(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant, pool: true);
            var shroom = w.Plant(PlantType.UltimateSeaShroom, 1, 2);
            var zombies = Enumerable.Range(0, 4).Select(i => w.Zombie(i % 2 == 0 ? 0 : 4, 7f + i * 0.3f, still: true)).ToList();
            // The first tentacle comes at 15 s and the next 15 s after it.
            w.Run(20f);
            return (zombies.Count(GameWorld.Gone), shroom.attributeCount);
        }
        Assert.Equal(((1, 0), (3, 30)), (Tentacle(Plain), Tentacle(UltiBuff.深海恐惧)));
    }

    [Fact]
    public void Under_the_obsidian_guard_every_plant_a_jalapeno_revives_the_board_with_is_unhurt_for_a_second()
    {
        (int revived, int bitten) Revive(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            var jalapeno = w.Plant(PlantType.UltimateJalapeno, 0, 0);
            // One charge, as a few hundred deaths would give.
            jalapeno.attributeCount = 1;
            var nut = w.Plant(PlantType.WallNut, 3, 2);
            var other = w.Plant(PlantType.WallNut, 3, 4);
            nut.thePlantHealth = 1;
            w.Zombie(2, Lawnf.GetBoxXFromColumn(3) + 0.4f);
            w.RunUntil(() => jalapeno.attributeCount == 0, 10, "the revive");
            int health = other.thePlantHealth;
            w.Zombie(4, Lawnf.GetBoxXFromColumn(3) + 0.4f);
            w.Run(0.9f);
            return (nut.thePlantHealth, health - other.thePlantHealth);
        }
        var (plainRevived, plainBitten) = Revive(Plain);
        var (revived, bitten) = Revive(UltiBuff.黑曜护体);
        Assert.True(plainRevived > 1 && revived > 1, "the nut was revived");
        Assert.True(plainBitten > 0, "the plain bite hurts");
        Assert.Equal(0, bitten);
    }

    [Fact]
    public void The_charging_sail_lets_a_lantern_split_take_two_thousand_from_the_lantern_pouring_into_it_and_ten_thousand_at_its_second_level()
    {
        // A lantern pea two columns or more left of a lantern split in its row pours its energy into the split.
        int Charged(object grant, bool upgraded = false)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            if (upgraded)
            {
                // As the upgrade of the owned-buff menu raises it.
                TravelMgr.Instance.GetUltiBuff(UltiBuff.蓄能帆, true);
            }
            w.Plant(PlantType.LanternPea, 1, 2);
            var split = w.Plant(PlantType.UltimateLanternSplit, 4, 2);
            int most = 0;
            w.StepUntil(() =>
            {
                most = Math.Max(most, split.attributeCount);
                return false;
            }, upgraded ? 400 : 150);
            return most;
        }
        Assert.Equal((1000, 2000, 10000), (Charged(Plain), Charged(UltiBuff.蓄能帆), Charged(UltiBuff.蓄能帆, upgraded: true)));
    }

    [Fact]
    public void The_charging_sail_widens_the_pulse_of_the_garlic_splits_shadow_orbs()
    {
        // Each orb pulses at the zombies within 0.8 of it instead of 0.5: a zombie it flies through takes more pulses.
        (int orbs, int pulses) Pulses(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            w.Plant(PlantType.UltimateGarlicSplit, 1, 2);
            var zombie = w.Tough(2, 7f, 100_000_000);
            var orbs = new HashSet<Bullet>();
            var hits = Watch(w, zombie, 10f, () => orbs.UnionWith(w.BulletsOf(BulletType.Bullet_shadow_poison)));
            return (orbs.Count, hits.Count);
        }
        var (plainOrbs, plain) = Pulses(Plain);
        var (orbs, granted) = Pulses(UltiBuff.蓄能帆);
        Assert.Equal(plainOrbs, orbs);
        Assert.True(plain > 0 && granted >= 1.25 * plain, $"{granted} pulses beside {plain}");
    }

    [Fact]
    public void The_speed_burst_starts_the_helmet_gatlings_super_mode_about_three_times_as_often()
    {
        int Starts(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            var gatling = (SuperSnowGatling)w.Plant(PlantType.UltimateHelmetGatling, 1, 2);
            w.Tough(2, 8f, 1_000_000_000);
            int starts = 0;
            float last = 0f;
            w.StepUntil(() =>
            {
                if (gatling.timer > last)
                {
                    starts++;
                }
                last = gatling.timer;
                return false;
            }, 600);
            return starts;
        }
        int plain = Starts(Plain);
        int granted = Starts(UltiBuff.极速爆发);
        Assert.True(plain > 0 && granted >= 2 * plain, $"{granted} super modes beside {plain}");
    }

    [Fact]
    public void Under_the_speed_burst_the_portal_sniper_shoots_again_at_once_after_a_kill_shot()
    {
        // The gap from each kill shot of a million to the next shot.
        List<float> Gaps(object grant)
        {
            using var w = new MenuWorld();
            Round(w, grant);
            w.Plant(PlantType.UltimatePortalSniper, 1, 2);
            var hits = Watch(w, w.Tough(2, 7f, 1_000_000_000), 40f);
            return hits.Zip(hits.Skip(1)).Where(p => p.First.hit >= SniperPea.KillShotDamage)
                .Select(p => p.Second.time - p.First.time).ToList();
        }
        var plain = Gaps(Plain);
        var granted = Gaps(UltiBuff.极速爆发);
        Assert.NotEmpty(plain);
        Assert.NotEmpty(granted);
        Assert.True(granted.Max() < 0.5f * plain.Min(), $"{granted.Max()} s beside {plain.Min()} s");
    }
}
