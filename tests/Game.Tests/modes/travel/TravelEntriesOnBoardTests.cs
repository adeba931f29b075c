namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// Zombie entries and synergies of a Travel run seen on the board the run reaches: the angry cherry reader that
/// walks through plants, the legion that rises without end, the longer waves, the back-yard fire, the charged
/// ultimate star and the snow map's blizzard.
/// </summary>
public sealed class TravelEntriesOnBoardTests
{
    // An angry protected cherry reader walking in at a tall-nut 1.5 ahead, until it is 0.3 past the nut's place or
    // the nut is gone: whether it got past the standing nut, whether it stopped to bite, and the cherries it threw.
    static (bool passed, bool bit, int cherries) AngryReaderAtNut(MenuWorld w)
    {
        var nut = w.Plant(PlantType.TallNut, 5, 2);
        float x = nut.FootPoint.X;
        var reader = w.Zombie(2, x + 1.5f, kind: ZombieType.CherryPaperZ95);
        w.Step();
        // A hit that takes its paper: it rages and comes on angry.
        reader.TakeDamage(DmgType.Normal, 100_000, PlantType.Peashooter);
        w.RunUntil(() => reader.theStatus == ZombieStatus.Paper_angry, 10, "the rage");
        // The cherries come from a pool: a throw is a cherry of its own in flight that was not in flight the frame before.
        int cherries = 0;
        bool bit = false;
        var flying = new HashSet<Bullet>();
        w.RunUntil(() =>
        {
            var now = w.BulletsOf(BulletType.Bullet_superCherry).Where(b => b.from_zombie == reader).ToHashSet();
            cherries += now.Count(b => !flying.Contains(b));
            flying = now;
            bit |= reader.isAttacking;
            return !nut.Exists() || reader.FootPoint.X < x - 0.3f;
        }, 20, "the reader past the nut or the nut gone");
        return (nut.Exists(), bit, cherries);
    }

    [Fact]
    public void Under_the_unstoppable_entry_the_angry_cherry_reader_walks_through_plants_and_throws_on()
    {
        var (plain, held) = EveryTravelIdTableTests.WithAndWithout(TravelDebuff.Dravik无视植物, AngryReaderAtNut);
        // Without the entry it stops at the nut and bites until its cherries and bites fell it; with it, it walks
        // past the standing nut, throwing over its walk.
        Assert.Equal((false, true), (plain.passed, plain.bit));
        Assert.Equal((true, false), (held.passed, held.bit));
        Assert.True(held.cherries >= 2, $"{held.cherries} cherries");
    }

    // A legion soldier walking in with its teammate beside it, struck down by a lethal hit each time it stands:
    // the falls it takes before it dies for good, at most five.
    static int FallsBeforeDeath(MenuWorld w)
    {
        var soldier = (LegionZombie)w.Zombie(2, 9.5f, kind: ZombieType.LegionZombie);
        w.Step();
        Assert.NotNull(soldier.teammate);
        int falls = 0;
        while (falls < 5)
        {
            w.RunUntil(() => soldier.theStatus == ZombieStatus.Default, 15, "the soldier standing");
            soldier.TakeDamage(DmgType.Normal, soldier.theHealth + 1000, PlantType.Peashooter);
            w.Step();
            if (soldier.theStatus != ZombieStatus.Legion_fall)
            {
                return falls;
            }
            falls++;
        }
        return falls;
    }

    [Fact]
    public void Under_the_undying_legion_a_soldier_falls_and_rises_past_its_two_falls()
    {
        Assert.Equal((2, 5), EveryTravelIdTableTests.WithAndWithout(TravelDebuff.阿尔法复苏, FallsBeforeDeath));
    }

    // The largest wave of the next round's table, built as the round begins at the player's hardest setting.
    static int LargestWave(MenuWorld w, object entry)
    {
        GameWorld.DifficultyIs(5);
        TravelRuns.Chosen(w, entry);
        return InitZombieList.zombieList.Max(wave => wave.Count);
    }

    [Fact]
    public void More_zombies_lets_a_wave_hold_a_hundred_and_one_entries_in_place_of_fifty_one()
    {
        int plain, held;
        using (var control = new MenuWorld())
        {
            plain = LargestWave(control, AdvBuff.聚光盆);
        }
        using (var w = new MenuWorld())
        {
            held = LargestWave(w, TravelDebuff.更多僵尸);
        }
        Assert.Equal(51, plain);
        Assert.InRange(held, 52, 101);
    }

    [Fact]
    public void The_back_yard_guard_at_its_top_tier_sets_every_row_on_fire_at_the_hundredth_death()
    {
        using var w = new MenuWorld();
        var board = w.SynergyRound(SynergyType.后院守卫, 14);
        var guards = Enumerable.Range(0, board.rowNum).Select(r => w.Tough(r, 8.5f, 100_000_000)).ToList();
        long Fire() => board.damageReporter.ReportDic.GetValueOrDefault(PlantType.Synergy_后院守卫);
        void Deaths(int count)
        {
            for (int i = 0; i < count; i++)
            {
                var zombie = w.Zombie(i % board.rowNum, 6f);
                zombie.TakeDamage(DmgType.NormalAll, 1_000_000, PlantType.Peashooter, true);
            }
            w.Step(3);
        }
        Deaths(99);
        Assert.Equal(0, Fire());
        Deaths(1);
        // One line of fire on each row, twenty times the run's basic damage before the zombies' own factors.
        Assert.True(Fire() > 0, "no fire");
        Assert.All(guards, g => Assert.True(g.theHealth < 100_000_000, $"row {g.theZombieRow} untouched"));
        Deaths(99);
        long first = Fire();
        Deaths(1);
        Assert.True(Fire() > first, "no second fire at the two hundredth death");
    }

    [Fact]
    public void Magnetic_tech_drops_a_charged_ultimate_star_at_every_thousandth_member_hit()
    {
        using var w = new MenuWorld();
        var board = w.SynergyRound(SynergyType.磁力科技, 2);
        int worth = (int)(0.8f * TravelMgr.Instance.BasicDamage);
        var synergy = (Synergy_磁力科技)TravelMgr.SynergysData[SynergyType.磁力科技];
        int charge = synergy.energy;
        for (int r = 0; r < board.rowNum; r++)
        {
            w.Plant(PlantType.UltimateStar, 0, r);
            w.Plant(PlantType.UltimateStar, 1, r);
            for (int c = 0; c < 4; c++)
            {
                w.Tough(r, 5f + c, 100_000_000);
            }
        }
        // The member hits counted through the hit event until a star of the synergy lies on the board.
        int hits = 0;
        void Count(object payload)
        {
            if (payload is DamageInfo { thePlantType: PlantType.UltimateStar })
            {
                hits++;
            }
        }
        Action<object> counter = Count;
        EventManager.AddListener(GameEvent.OnZombieTakeDamage, counter);
        static List<BigStar> Stars() => EngineObject.FindObjectsOfType<BigStar>().Where(s => s.fromType == PlantType.Synergy_磁力科技).ToList();
        w.RunUntil(() => Stars().Count > 0, 120, "the charged star");
        EventManager.RemoveListener(GameEvent.OnZombieTakeDamage, counter);
        // The charge carries over from earlier boards; the hits of the frame that dropped the star are counted too.
        Assert.InRange(charge + hits, Synergy_磁力科技.FullCharge, Synergy_磁力科技.FullCharge + 60);
        Assert.All(Stars(), s => Assert.Equal(worth, s.baseDamage));
    }

    // The third round of a fast Invest run on the water route, the first on a snow map, the ultimate spruce's first
    // buff bought or not in the first store; the blizzard of an ultimate snow zombie walking in: the peashooters
    // standing when it begins to build up and when it has struck.
    static (SceneType scene, bool active, int before, int after) AfterBlizzard(MenuWorld w, bool spruce)
    {
        TravelRuns.EnterInvest(w, route: ZombieType.UltimateJacksonDriver, process: TravelProcess.Fast).NextWaveIn(1e6f);
        w.NextFastInvestRound(spruce ? UltiBuff.延时飞刃 : null);
        w.PassInvestMenu();
        var board = w.NextFastInvestRound();
        board.NextWaveIn(1e6f);
        var peas = new List<Plant>();
        for (int c = 0; c < 3; c++)
        {
            peas.Add(w.Plant(PlantType.Peashooter, c, 0));
        }
        var boss = w.Zombie(4, 9.5f, kind: ZombieType.UltimateSnowZombie);
        boss.theHealth = boss.theMaxHealth = 100_000_000;
        // Its swords and sweeps would fell the peashooters before the blizzard: they are made to graze.
        boss.theAttackDamage = 1;
        w.RunUntil(() => SnowMap.baofengxue, 60, "the blizzard coming");
        int before = peas.Count(p => p.Exists());
        w.RunUntil(() => SnowMap.Instance is { bigSnow: true }, 10, "the blizzard");
        w.Step(5);
        bool active = SynergyManager.Instance.GetActiveSynergies(false).Contains(SynergyType.冰雪之地);
        return (board.sceneType, active, before, peas.Count(p => p.Exists()));
    }

    [Fact]
    public void The_ice_land_synergy_keeps_the_plants_of_a_snow_map_from_its_blizzard()
    {
        (SceneType scene, bool active, int before, int after) plain, held;
        using (var control = new MenuWorld())
        {
            plain = AfterBlizzard(control, false);
        }
        using (var w = new MenuWorld())
        {
            // The spruce's buff counts its one member.
            held = AfterBlizzard(w, true);
        }
        Assert.Equal((SceneType.SnowPool, false, 3, 0), plain);
        Assert.Equal((SceneType.SnowPool, true, 3, 3), held);
    }
}
