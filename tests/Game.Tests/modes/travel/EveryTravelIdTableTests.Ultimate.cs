namespace Lawnguard.Tests.Modes.Travel;

// The ultimate buffs, each taken in the choice between rounds; the plant they serve is set by the factory on the
// next round, a tough zombie stands in its row, and its hits over a few seconds are compared with the same
// plant's on a run that took a buff leaving it alone.
public sealed partial class EveryTravelIdTableTests
{
    // The health each hit takes from a zombie standing in the plant's row, for up to the seconds given.
    static List<int> Hits(MenuWorld world, PlantType kind, float seconds, int most = 200)
    {
        world.Plant(kind, 1, 2);
        float end = Time.time + seconds;
        return HitsUntil(world, world.Tough(2, 7f, 100_000_000), hits => hits.Count >= most || Time.time >= end, seconds + 1);
    }

    // The health each hit takes from the zombie until the board says stop.
    static List<int> HitsUntil(MenuWorld world, Zombie zombie, Func<List<int>, bool> stop, float seconds)
    {
        var hits = new List<int>();
        int last = zombie.theHealth;
        world.RunUntil(() =>
        {
            if (zombie.theHealth != last)
            {
                hits.Add(last - zombie.theHealth);
                last = zombie.theHealth;
            }
            return stop(hits);
        }, seconds, "the hits");
        return hits;
    }

    // The hits of the plant on a run without the buff, then on one with it.
    static (List<int> plain, List<int> granted) Both(UltiBuff buff, PlantType kind, float seconds, int most = 200)
    {
        List<int> On(object grant)
        {
            using var world = new MenuWorld();
            TravelRuns.Chosen(world, grant);
            return Hits(world, kind, seconds, most);
        }
        return (On(AdvBuff.聚光盆), On(buff));
    }

    // Each hit of the plant is <paramref name="factor"/> times the same hit without the buff.
    static void HitsTimes(UltiBuff buff, PlantType kind, int factor, int count = 5)
    {
        var (plain, granted) = Both(buff, kind, 12f, count);
        Assert.Equal(count, plain.Count);
        Assert.Equal(plain.Select(h => h * factor), granted);
    }

    // The plant hits at least <paramref name="factor"/> times as often in eight seconds.
    static void HitsOften(UltiBuff buff, PlantType kind, float factor)
    {
        var (plain, granted) = Both(buff, kind, 8f);
        Assert.True(plain.Count > 0 && granted.Count >= factor * plain.Count, $"{granted.Count} hits beside {plain.Count}");
    }

    // The plant deals at least <paramref name="factor"/> times the damage in ten seconds.
    static void HitsHarder(UltiBuff buff, PlantType kind, float factor)
    {
        var (plain, granted) = Both(buff, kind, 10f, int.MaxValue);
        Assert.True(plain.Sum() > 0 && granted.Sum() >= factor * plain.Sum(), $"{granted.Sum()} beside {plain.Sum()}");
    }

    // The hits a tough zombie takes from a peashooter firing through the ultimate torch, until the board says stop;
    // with the row <paramref name="filled"/> the torch has no cell to plant its squash in.
    static List<int> TorchHits(object grant, bool filled, Func<MenuWorld, bool> stop)
    {
        using var w = new MenuWorld();
        TravelRuns.Chosen(w, grant);
        w.Plant(PlantType.Peashooter, 0, 2);
        w.Plant(PlantType.UltimateTorch, 1, 2);
        for (int column = 2; filled && column < w.Board.columnNum; column++)
        {
            w.Plant(PlantType.Marigold, column, 2);
        }
        var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(filled ? 9 : 3), 100_000_000);
        return HitsUntil(w, zombie, _ => stop(w), 60);
    }

    static partial void AddUltimate(Dictionary<string, Action<MenuWorld>> checks, Dictionary<string, Action> ownTests, Dictionary<string, string> unseen)
    {
        ownTests[Key(UltiBuff.蒜毒骤发)] = () => new TravelPoisonTests().Garlic_poison_builds_as_the_run_says(UltiBuff.蒜毒骤发, true, 40, 120);
        ownTests[Key(UltiBuff.阻冲之)] = () => HitsTimes(UltiBuff.阻冲之, PlantType.UltimateBigGatling, 3);
        ownTests[Key(UltiBuff.三昧真火)] = () => HitsTimes(UltiBuff.三昧真火, PlantType.UltimateCattail, 3);
        // The cherry blast a bullet sets off.
        ownTests[Key(UltiBuff.力大砖飞)] = () => HitsTimes(UltiBuff.力大砖飞, PlantType.UltimateGatling, 3);
        ownTests[Key(UltiBuff.快速填装)] = () => HitsOften(UltiBuff.快速填装, PlantType.UltimateGatling, 2f);
        // Its interval falls from 1 s to 0.5 s; the starts of the two runs differ by part of a volley.
        ownTests[Key(UltiBuff.流星雨)] = () => HitsOften(UltiBuff.流星雨, PlantType.UltimateStar, 1.7f);
        ownTests[Key(UltiBuff.永动机)] = () => HitsOften(UltiBuff.永动机, PlantType.UltimateHypno, 2f);
        // Its blades stay 15 s instead of 5, so more of them cut at once.
        ownTests[Key(UltiBuff.延时飞刃)] = () => HitsHarder(UltiBuff.延时飞刃, PlantType.UltimateSpruce, 1.5f);
        // Two back shots beside each forward one.
        ownTests[Key(UltiBuff.能源补偿)] = () => HitsHarder(UltiBuff.能源补偿, PlantType.UltimateGarlicSplit, 1.5f);
        ownTests[Key(UltiBuff.众星之力)] = () =>
        {
            // A star's damage is doubled under the cap of a hundred times; the fraction is dropped after the doubling.
            var (plain, granted) = Both(UltiBuff.众星之力, PlantType.UltimateStar, 12f, 5);
            Assert.Equal(5, plain.Count);
            Assert.All(granted, h => Assert.InRange(h, 2 * plain[0], 2 * plain[0] + 1));
        };
        // Each cabbage of a volley deals three times as much.
        ownTests[Key(UltiBuff.爆米花)] = () => HitsTimes(UltiBuff.爆米花, PlantType.UltimateCabbageCannon, 3, 3);
        // The second attack after each of the spray clip runs too: four attacks a clip instead of two.
        ownTests[Key(UltiBuff.凛风刺骨)] = () => HitsOften(UltiBuff.凛风刺骨, PlantType.UltimateFume, 1.8f);
        // The torch plants its jala squash after half as many fire peas.
        ownTests[Key(UltiBuff.事半功倍)] = () => Assert.Equal((20, 10),
            (TorchHits(AdvBuff.聚光盆, false, w => w.PlantOn(2, 2)?.thePlantType == PlantType.JalaSquash).Count,
             TorchHits(UltiBuff.事半功倍, false, w => w.PlantOn(2, 2)?.thePlantType == PlantType.JalaSquash).Count));
        ownTests[Key(UltiBuff.窝红温了)] = () =>
        {
            // With no cell to plant in, the torch burns its row for 1800 instead of waiting.
            Func<MenuWorld, bool> Late()
            {
                float? end = null;
                return _ => Time.time >= (end ??= Time.time + 45f);
            }
            Assert.Equal((60, 1800), (TorchHits(AdvBuff.聚光盆, true, Late()).Max(), TorchHits(UltiBuff.窝红温了, true, Late()).Max()));
        };
        ownTests[Key(UltiBuff.嗜血如命)] = () =>
        {
            // Between swallows the chomper bites, and each bite heals it by its damage: three times that with the buff.
            (int healed, int dealt) Bite(object grant)
            {
                using var w = new MenuWorld();
                TravelRuns.Chosen(w, grant);
                var chomper = w.Plant(PlantType.UltimateChomper, 1, 2);
                var first = w.Zombie(2, Lawnf.GetBoxXFromColumn(1) + 1.5f);
                w.RunUntil(() => GameWorld.Gone(first), 20, "the swallow");
                chomper.thePlantHealth = 1000;
                var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(1) + 1.5f, 20000);
                int health = zombie.theHealth;
                w.RunUntil(() => zombie.theHealth != health, 10, "the bite");
                return (chomper.thePlantHealth - 1000, health - zombie.theHealth);
            }
            var (plainHealed, plainDealt) = Bite(AdvBuff.聚光盆);
            var (healed, dealt) = Bite(UltiBuff.嗜血如命);
            Assert.True(plainHealed > 0, "the plain bite heals");
            Assert.Equal((plainDealt, 3 * plainHealed), (dealt, healed));
        };
        ownTests[Key(UltiBuff.超载)] = () =>
        {
            // Now and then a volley starts with a cherry blast and a fire line, each six cabbages' worth.
            var (plain, granted) = Both(UltiBuff.超载, PlantType.UltimateCabbageCannon, 60f, int.MaxValue);
            int cabbage = Assert.Single(plain.Distinct());
            Assert.Contains(6 * cabbage, granted);
        };
        ownTests[Key(UltiBuff.气定神闲)] = () =>
        {
            // The spring's charge grows three times as fast, and stops at 90 s instead of 30.
            (float early, float full) Charge(object grant)
            {
                using var w = new MenuWorld();
                TravelRuns.Chosen(w, grant);
                var spring = (UltimateSpring)w.Plant(PlantType.UltimateSpring, 1, 2);
                w.RunFor(10f);
                float early = spring.timer;
                w.RunFor(30f);
                return (early, spring.timer);
            }
            var (plainEarly, plainFull) = Charge(AdvBuff.聚光盆);
            var (early, full) = Charge(UltiBuff.气定神闲);
            Assert.InRange(plainEarly, 9f, 10.5f);
            Assert.Equal(3f * plainEarly, early, 0.1f);
            Assert.Equal((30f, 90f), (plainFull, full));
        };
        ownTests[Key(UltiBuff.精准射击)] = () =>
        {
            // The sniper's deadly shot of a million comes every third shot instead of every sixth.
            var (plain, granted) = Both(UltiBuff.精准射击, PlantType.UltimatePortalSniper, 10f);
            Assert.Equal((1, 2), (plain.Count(h => h >= 1_000_000), granted.Count(h => h >= 1_000_000)));
        };
        checks[Key(UltiBuff.三尺之寒)] = w =>
        {
            // An ice-shroom freezes the zombie; when the freeze ends it loses 30% of what it has left.
            TravelRuns.Chosen(w, UltiBuff.三尺之寒);
            var zombie = w.Tough(2, 7f, 10000);
            w.Plant(PlantType.IceShroom, 1, 4);
            int frozen = w.HealthAtThaw(zombie);
            Assert.Equal(frozen - (int)(0.3f * frozen), zombie.theHealth);
        };
        checks[Key(UltiBuff.极速吞噬)] = w =>
        {
            // After a swallow the chomper waits 15 s instead of 40 before the next.
            TravelRuns.Chosen(w, UltiBuff.极速吞噬);
            var chomper = (UltimateChomper)w.Plant(PlantType.UltimateChomper, 1, 2);
            var zombie = w.Zombie(2, Lawnf.GetBoxXFromColumn(1) + 1.5f);
            w.RunUntil(() => GameWorld.Gone(zombie), 20, "the swallow");
            Assert.InRange(chomper.attributeCountdown, 13f, 15f);
        };
        ownTests[Key(UltiBuff.深渊巨口)] = () =>
        {
            // The big chomper's bite reaches 2.5 further on each side: the zombie behind its target goes down too.
            bool SecondSwallowed(object grant)
            {
                using var w = new MenuWorld();
                TravelRuns.Chosen(w, grant);
                float x = Lawnf.GetBoxXFromColumn(1);
                w.Plant(PlantType.UltimateBigChomper, 1, 2);
                var first = w.Zombie(2, x + 1.2f, still: true);
                var second = w.Zombie(2, x + 5.3f, still: true);
                w.RunUntil(() => GameWorld.Gone(first), 10, "the bite");
                w.Step(2);
                return GameWorld.Gone(second);
            }
            Assert.Equal((false, true), (SecondSwallowed(AdvBuff.聚光盆), SecondSwallowed(UltiBuff.深渊巨口)));
        };
        ownTests[Key(UltiBuff.万籁俱寂)] = () =>
        {
            // A gloom that falls blasts its surroundings with a million beside its own 1800.
            int Blast(object grant)
            {
                using var w = new MenuWorld();
                TravelRuns.Chosen(w, grant);
                var gloom = w.Plant(PlantType.UltimateGloom, 3, 2);
                var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(4), 100_000_000);
                int before = zombie.theHealth;
                gloom.Die(Plant.DieReason.Default);
                w.Step(3);
                return before - zombie.theHealth;
            }
            int plain = Blast(AdvBuff.聚光盆);
            Assert.Equal(plain + 1_000_000, Blast(UltiBuff.万籁俱寂));
        };
        ownTests[Key(UltiBuff.普度众生)] = () =>
        {
            // The hypnotist's puffs charm zombies above 60% of their health too: of ten at 70%, some turn.
            int Charmed(object grant)
            {
                using var w = new MenuWorld();
                TravelRuns.Chosen(w, grant);
                w.Plant(PlantType.UltimateHypno, 1, 2);
                var zombies = Enumerable.Range(0, 10).Select(_ => w.Tough(2, 6f)).ToList();
                zombies.ForEach(z => z.theHealth = 70000);
                w.RunFor(10f);
                return zombies.Count(z => z.isMindControlled);
            }
            Assert.Equal(0, Charmed(AdvBuff.聚光盆));
            Assert.True(Charmed(UltiBuff.普度众生) > 0);
        };
        checks[Key(UltiBuff.金光闪闪)] = w =>
        {
            // With 20000 sun the 5000 above 15000 adds 20 to a cabbage for each 200: 500 more on the first hit.
            TravelRuns.Chosen(w, UltiBuff.金光闪闪).SetSun(20000);
            var hits = Hits(w, PlantType.UltimateCabbage, 8f, 1);
            Assert.Equal(PlantDataManager.GetPlantData(PlantType.UltimateCabbage)!.attackDamage + 500, Assert.Single(hits));
        };
        checks[Key(UltiBuff.斩将祭旗)] = w =>
        {
            // A leader's death is a charge of its own, beside one for each 500 deaths.
            TravelRuns.Chosen(w, UltiBuff.斩将祭旗);
            var pepper = (UltimateJalapeno)w.Plant(PlantType.UltimateJalapeno, 0, 0);
            int charges = pepper.attributeCount;
            KillALeader(w);
            Assert.Equal(charges + 1, pepper.attributeCount);
        };
        checks[Key(UltiBuff.打折券)] = w =>
        {
            // The fifth round's store sells an unlock of 2000 for 1401.
            TravelRuns.Chosen(w, UltiBuff.打折券).boardWaves.ShowChoice(5);
            w.Step();
            var store = Assert.IsType<TravelStore>(MenuWorld.Top);
            Assert.All(store.buyPlantWindows.Where(b => b.buff != null), b => Assert.Equal(1401, b.cost));
            Assert.Contains(store.buyPlantWindows, b => b.buff != null);
        };
        ownTests[Key(UltiBuff.三位一体)] = () =>
        {
            // The laser pumpkin comes with all three of its flies instead of one.
            int Flies(object grant)
            {
                using var w = new MenuWorld();
                TravelRuns.Chosen(w, grant);
                var pumpkin = (UltimatePumpkin)w.Plant(PlantType.UltimatePumpkin, 2, 2);
                w.Step(3);
                return new[] { pumpkin.littleFly, pumpkin.littleFly2, pumpkin.littleFly3 }.Count(f => f.Exists());
            }
            Assert.Equal((1, 3), (Flies(AdvBuff.聚光盆), Flies(UltiBuff.三位一体)));
        };
        ownTests[Key(UltiBuff.见者有份)] = () =>
        {
            // Every throw is the whole row's volley: two melons on the zombie each time.
            var (plain, granted) = Both(UltiBuff.见者有份, PlantType.UltimateMelon, 8f, 6);
            int melon = plain.Min();
            Assert.Contains(2 * melon, plain);
            Assert.All(granted, h => Assert.Equal(2 * melon, h));
        };
    }
}
