namespace Lawnguard.Tests.Modes.Travel;

/// <summary>
/// The Travel buffs of the sky strikes, the umbrella's catch, the onion's flies, the cannon's super shot, the
/// lantern's charge, the doom scaredy's spray, the chomper's heal and the rogue lawn shooters, each played on a
/// real round next to one without the buff.
/// </summary>
public sealed class TravelLegendBuffTests
{
    // A Normal run whose next round holds the buff (or a buff that changes none of these, for the plain round).
    static Board Round(MenuWorld w, AdvBuff? buff) => TravelRuns.Chosen(w, buff ?? AdvBuff.聚光盆);

    // The health each hit takes from the zombie over the next seconds, in order.
    static List<int> Hits(MenuWorld w, Zombie zombie, float seconds)
    {
        float end = Time.time + seconds;
        return EveryTravelIdTableTests.HitsOn(w, zombie, _ => Time.time >= end, seconds + 1);
    }

    // The shots of the kind that came up in each frame over the next seconds (a pooled shot taken again counts anew).
    static List<List<Bullet>> NewShots(MenuWorld w, float seconds, Func<Bullet, bool> kind)
    {
        var frames = new List<List<Bullet>>();
        var flying = new HashSet<Bullet>();
        w.StepUntil(() =>
        {
            var now = w.Board.boardEntity.bulletArray.Where(b => b.Exists() && !b!.dying && kind(b)).Select(b => b!).ToHashSet();
            frames.Add(now.Where(b => !flying.Contains(b)).ToList());
            flying = now;
            return false;
        }, seconds);
        return frames;
    }

    // ---- the star meteorites ----

    /// <summary>The first ultimate meteorite of two ultimate stars: when it struck and what it took from a tough zombie.</summary>
    static (float seconds, int hit) UltimateMeteorite(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        Round(w, buff);
        w.Plant(PlantType.UltimateStar, 1, 1);
        w.Plant(PlantType.UltimateStar, 1, 3);
        var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(6), 100_000_000);
        int last = zombie.theHealth, hit = 0;
        // The stars' own shots take little; a meteorite takes its thousands at once.
        float seconds = w.RunUntil(() =>
        {
            hit = last - zombie.theHealth;
            last = zombie.theHealth;
            return hit >= 1000;
        }, 30, "the meteorite");
        return (seconds, hit);
    }

    [Fact]
    public void The_star_shift_halves_the_wait_for_a_meteorite_and_adds_300_for_each_ultimate_star()
    {
        var plain = UltimateMeteorite(null);
        var shifted = UltimateMeteorite(AdvBuff.斗转星移);
        // The 15 s countdown runs twice as fast: the meteorite comes 7.5 s sooner.
        Assert.InRange(plain.seconds - shifted.seconds, 7.4f, 7.6f);
        Assert.Equal(plain.hit + 2 * 300, shifted.hit);
    }

    // ---- the sky of ten ultimate stars ----

    /// <summary>Ten ultimate stars and ten cabbages of the kind, and the hits on a tough zombie over 36 s.</summary>
    static List<int> UnderTheSky(AdvBuff? buff, PlantType cabbage)
    {
        using var w = new MenuWorld();
        Round(w, buff);
        for (int i = 0; i < 10; i++)
        {
            w.Plant(PlantType.UltimateStar, i % 5, i / 5);
            w.Plant(cabbage, i % 5, 2 + i / 5);
        }
        return Hits(w, w.Tough(4, Lawnf.GetBoxXFromColumn(8), 100_000_000), 36);
    }

    [Fact]
    public void With_the_star_god_buff_the_sun_of_ten_stars_and_ten_cabbages_strikes_five_times_as_hard()
    {
        // A strike is the cabbages' 40 each, five times in the god form, and 60.
        int plain = 10 * Solar.PerCabbage + Solar.StrikeBase, god = 5 * 10 * Solar.PerCabbage + Solar.StrikeBase;
        var before = UnderTheSky(null, PlantType.UltimateCabbage);
        Assert.True(before.Count(h => h == plain) >= 5, string.Join(",", before));
        Assert.DoesNotContain(god, before);
        var after = UnderTheSky(AdvBuff.星神合一, PlantType.UltimateCabbage);
        Assert.True(after.Count(h => h == god) >= 5, string.Join(",", after));
        Assert.DoesNotContain(plain, after);
    }

    [Fact]
    public void With_the_moon_charm_the_moon_of_ten_stars_and_ten_lunar_cabbages_burns_the_strongest_zombie()
    {
        // Without the charm the moon only heals; with it a line to each of the twenty plants, and its beam grows
        // from 100 a line to 500 a line on a zombie it has held 5 s.
        var before = UnderTheSky(null, PlantType.UltimateLunarCabbage);
        Assert.DoesNotContain(before, h => h >= 2000 && h != 1800);
        var after = UnderTheSky(AdvBuff.星月护符, PlantType.UltimateLunarCabbage);
        Assert.Contains(100 * 20, after);
        Assert.Equal(500 * 20, after.Max());
        Assert.True(after.Count(h => h == 500 * 20) >= 10, string.Join(",", after));
    }

    // ---- the umbrellas that catch the player's lobs ----

    /// <summary>What the first cabbage of a pult behind the umbrella takes from a tough zombie past it.</summary>
    static (int hit, int pult) Caught(PlantType umbrella, AdvBuff? buff)
    {
        using var w = new MenuWorld();
        Round(w, buff);
        var pult = w.Plant(PlantType.Cabbagepult, 0, 2);
        w.Plant(umbrella, 3, 2);
        var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(7), 1_000_000);
        int last = zombie.theHealth;
        w.RunUntil(() => zombie.theHealth != last, 10, "the cabbage sent on");
        return (last - zombie.theHealth, pult.attackDamage);
    }

    [Theory]
    [InlineData(PlantType.EmeraldUmbrella, false, 2f)]
    [InlineData(PlantType.EmeraldUmbrella, true, 4f)]
    [InlineData(PlantType.CabbageUmbrella, false, 1.75f)]
    [InlineData(PlantType.CabbageUmbrella, true, 1.75f)]
    public void The_umbrella_catches_the_lob_aimed_at_it_and_sends_it_on_stronger(PlantType umbrella, bool launch, float times)
    {
        var (hit, pult) = Caught(umbrella, launch ? AdvBuff.弹射起步 : null);
        Assert.Equal((int)(times * pult), hit);
    }

    // ---- the pink onion's flies ----

    /// <summary>
    /// A pink onion's lightning kills three zombies with a cattail lour on the lawn: the flies its chain called, and
    /// the spikes they fire, with their damage.
    /// </summary>
    static (int flies, List<int> spikes, int lour) OnionFlies(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        Round(w, buff);
        var onion = w.Plant(PlantType.PinkOnion, 2, 2);
        var zombies = Enumerable.Range(0, 3).Select(_ => w.Zombie(2, Lawnf.GetBoxXFromColumn(4))).ToList();
        w.RunUntil(() => onion.theStatus == PlantStatus.Prism_shoot, 5, "the onion's strike");
        // Set down as the lightning starts, the lour has not fired before the zombies fall.
        var lour = w.Plant(PlantType.CattailLour, 0, 0);
        w.RunUntil(() => zombies.All(GameWorld.Gone), 3, "the zombies struck down");
        var flies = new HashSet<LourFly>();
        var spikes = new List<int>();
        // A fly fires straight and aslant; the lour's own spikes home in.
        HashSet<Bullet> Flying() => w.Board.boardEntity.bulletArray
            .Where(b => b.Exists() && !b!.dying && b.theBulletType == BulletType.Bullet_lourCactus
                && b.moveWay is BulletMoveWay.MoveRight or BulletMoveWay.Stable)
            .Select(b => b!).ToHashSet();
        // Spikes already on their way were fired before the last zombie fell.
        var flying = Flying();
        w.StepUntil(() =>
        {
            flies.UnionWith(EngineObject.FindObjectsOfType<LourFly>());
            var now = Flying();
            spikes.AddRange(now.Where(b => !flying.Contains(b)).Select(b => b.Damage));
            flying = now;
            return false;
        }, 6);
        return (flies.Count, spikes, lour.attackDamage);
    }

    [Theory]
    [InlineData(false, 7, 1)]
    [InlineData(true, 20, 3)]
    public void A_fly_the_pink_onion_calls_is_weak_unless_the_run_holds_the_special_ammunition(bool special, int volleys, int times)
    {
        var (flies, spikes, lour) = OnionFlies(special ? AdvBuff.特制弹药 : null);
        Assert.True(flies > 0, "a fly called");
        // Three spikes a volley: a weak fly leaves after 7 volleys, a full one after 20.
        Assert.All(spikes, d => Assert.Equal(times * lour, d));
        Assert.Equal(flies * 3 * volleys, spikes.Count);
    }

    // ---- the ultimate explode cannon ----

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_ultimate_jala_nut_dropped_by_the_glove_on_a_loaded_cannon_fires_its_super_shot_only_with_the_buff(bool hope)
    {
        using var w = new MenuWorld();
        GameWorld.AdventureWon(3);
        Round(w, hope ? AdvBuff.力量会给予希望 : null);
        var cannon = w.Plant<UltimateExplodeCannon>(PlantType.UltimateExplodeCannon, 1, 2);
        w.RunUntil(() => cannon.avaliable, 10, "the cannon loaded");
        var nut = w.Plant(PlantType.UltimateJalaNut, 5, 2);
        w.GloveDrop(nut, cannon);
        var shells = NewShots(w, 3, b => b.theBulletType == BulletType.Bullet_cannon_jalaNut).SelectMany(f => f).ToList();
        if (hope)
        {
            Assert.False(nut.Exists());
            Assert.Equal(UltimateExplodeCannon.SuperFactor * cannon.attackDamage, Assert.Single(shells).Damage);
        }
        else
        {
            // Refused: the nut stays on the glove's cell and the cannon stays loaded.
            Assert.True(nut.Exists());
            Assert.Empty(shells);
            Assert.True(cannon.avaliable);
        }
    }

    // ---- the doom scaredy and the ultimate gatling blover in one cell ----

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void With_unlimited_fire_the_doom_scaredy_beside_an_ultimate_gatling_blover_sprays_more_doom_shots(bool unlimited, int most)
    {
        using var w = new MenuWorld();
        Round(w, unlimited ? AdvBuff.无限火力 : null);
        w.Plant(PlantType.UltimateDoomScaredy, 1, 2);
        w.Plant(PlantType.UltimateGatlingBlover, 1, 2);
        w.Tough(2, Lawnf.GetBoxXFromColumn(8), 100_000_000);
        var volleys = NewShots(w, 10, b => b.theBulletType is BulletType.Bullet_doom_ulti or BulletType.Bullet_doom_big_ulti)
            .Where(f => f.Count > 0).ToList();
        Assert.True(volleys.Count >= 5, $"{volleys.Count} volleys");
        // Each shot raises the scaredy's coordination by a tenth, and from above 0 a volley sprays one shot more.
        if (unlimited)
        {
            Assert.True(volleys.Max(f => f.Count) >= most, string.Join(",", volleys.Select(f => f.Count)));
        }
        else
        {
            Assert.All(volleys, f => Assert.Single(f));
        }
    }

    // ---- the ultimate lantern split's charge ----

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_supernova_lets_the_lantern_split_charge_an_ultimate_plantern_of_another_row_past_a_thousand(bool supernova)
    {
        using var w = new MenuWorld();
        Round(w, supernova ? AdvBuff.超新星爆发 : null);
        var split = w.Plant(PlantType.UltimateLanternSplit, 1, 2);
        var plantern = w.Plant(PlantType.UltimatePlantern, 4, 0);
        w.Run(1f);
        // The split is picked and the marker dropped on the plantern two rows up.
        w.ClickAt(split.transform.position + new Vector3(0f, 0.4f, 0f));
        w.TapCell(4, 0);
        if (!supernova)
        {
            w.Run(5f);
            Assert.Equal(0, plantern.attributeCount);
            return;
        }
        w.RunUntil(() => plantern.attributeCount > 1000, 30, "the plantern charged past a thousand");
    }

    // ---- the ultimate chomper's heal ----

    /// <summary>The bite of an ultimate chomper that has swallowed one zombie, on a tough one, and the health it gained.</summary>
    static (int bite, int heal) ChomperHeal(AdvBuff? buff)
    {
        using var w = new MenuWorld();
        Round(w, buff);
        var chomper = w.Plant(PlantType.UltimateChomper, 2, 2);
        var first = w.Zombie(2, Lawnf.GetBoxXFromColumn(3));
        w.RunUntil(() => GameWorld.Gone(first), 20, "the first swallowed");
        w.Run(1f);
        // Hurt well below its most, so the heal is not cut by the cap.
        chomper.thePlantHealth = 1000;
        var tough = w.Tough(2, Lawnf.GetBoxXFromColumn(3), 100_000);
        int health = tough.theHealth;
        w.RunUntil(() => tough.theHealth < health, 20, "a bite");
        w.Step();
        return (health - tough.theHealth, chomper.thePlantHealth - 1000);
    }

    [Fact]
    public void The_first_chomper_mastery_doubles_the_heal_of_a_bite()
    {
        var (bite, heal) = ChomperHeal(null);
        Assert.Equal(bite, heal);
        var mastered = ChomperHeal(AdvBuff.Rogue_究极樱桃战神专精I);
        Assert.Equal(bite, mastered.bite);
        Assert.Equal(2 * bite, mastered.heal);
    }

    // ---- the rogue run's lawn shooters ----

    [Fact]
    public void Reserve_power_chosen_in_the_rogue_run_makes_the_lawn_shooters_fire_five_times_as_often_three_times_as_hard()
    {
        using var w = new MenuWorld();
        var start = w.OpenRogueStart();
        // A leader of the land camp, whose rounds have lawn shooters.
        w.Click(start, "Leader" + (int)LeaderType.UltimateChomper);
        w.Click(start, "Confirm");
        var first = w.StartFromChooser(PlantType.Peashooter);
        Won(first);
        w.RunUntil(() => MenuWorld.Top is RogueCrisisMenu, 30, "the crisis");
        w.Click(MenuWorld.Top, "Close");
        var select = Assert.IsType<RogueSelectMenu>(MenuWorld.Top);
        w.Step();
        w.Click(select.cards.First(c => c.weakUlti && !c.get));
        w.Click(select, "Confirm");
        var second = NextRound(w, first);
        var plain = LawnShots(w, second);

        // Round 2 won: the buff menu; then the jigsaw piece of round 3 is laid and the round goes on.
        Won(second);
        w.RunUntil(() => MenuWorld.Top is TravelBuffMenu, 30, "the buff choice");
        w.Step();
        var window = ((TravelBuffMenu)MenuWorld.Top).options[0];
        window.SetBuff(AdvBuff.Rogue_后备能源, true);
        w.Click(window);
        w.TapCell(4, 2);
        w.Step(3);
        w.TapCell(4, 2);
        var powered = LawnShots(w, NextRound(w, second));

        Assert.Equal(6f, plain.seconds, 1);
        Assert.Equal(6f / 5f, powered.seconds, 1);
        Assert.Equal(3 * plain.hit, powered.hit);
    }

    static void Won(Board board)
    {
        foreach (var zombie in board.zombieArray.ToArray())
        {
            zombie?.Die(2);
        }
        board.AtWave(board.boardWaves.theMaxWave);
    }

    static Board NextRound(MenuWorld w, Board last)
    {
        w.RunUntil(() => Board.Instance is { } next && next != last && Services.App.Status == GameStatus.Selecting
            && SeedLibrary.Instance != null, 30, "the next round");
        w.RunFor(1f);
        var board = w.StartFromChooser(PlantType.Peashooter);
        board.NextWaveIn(1e6f);
        return board;
    }

    /// <summary>The seconds between the row's lawn-shooter hits on a tough zombie, and one hit.</summary>
    static (float seconds, int hit) LawnShots(MenuWorld w, Board board)
    {
        Assert.Contains(EngineObject.FindObjectsOfType<LawnShooter>(), s => s.theMowerRow == 2);
        var zombie = w.Tough(2, Lawnf.GetBoxXFromColumn(5), 100_000_000);
        int last = zombie.theHealth;
        w.RunUntil(() => zombie.theHealth != last, 10, "a lawn shot");
        int hit = last - zombie.theHealth;
        last = zombie.theHealth;
        float seconds = w.RunUntil(() => zombie.theHealth != last, 10, "the next lawn shot");
        zombie.Die(2);
        return (seconds, hit);
    }
}
