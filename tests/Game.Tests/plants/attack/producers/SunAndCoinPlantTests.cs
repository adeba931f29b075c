/*
 * Plants sun producers and a pea mine on a drawn board, steps it frame by frame and checks type
 * changes, suns dropped, charge counts and shots. Most tests skip the waiting by setting
 * thePlantProduceCountDown to 0.01 and then let the world run until the effect shows. RunWatching
 * reports new suns through _seen, and PotatoTimes does the same for potatoes by comparing one
 * frame with the next. xUnit builds a new instance for each test, so the world, its HUD and _seen
 * start fresh and Dispose ends that world.
 */
namespace Lawnguard.Tests.Plants.Attack.Producers;

/// <summary>
/// The sun-shroom's turn by light, the big sun-shroom's energy, the gold and top-tier sunflowers' supers and the
/// pea mine, each planted on a real board and stepped frame by frame.
/// </summary>
public sealed class SunAndCoinPlantTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // Suns fly to the HUD's counter; without one they would vanish on their first frame.
    public SunAndCoinPlantTests() => world.NewHud();

    /// <summary>
    /// Holds suns already reported in this test, across calls to RunWatching. The gold sunflower
    /// test also fills it directly, so a sun counted there is not reported again by the next run.
    /// </summary>
    readonly HashSet<CoinSun> _seen = new();

    /// <summary>Runs, returning each sun as it first shows up with the time it showed.</summary>
    List<(CoinSun sun, int kind, float at)> RunWatching(float seconds)
    {
        var found = new List<(CoinSun, int, float)>();
        // Rounded rather than cut off, since a float quotient just below a whole number would
        // otherwise lose a frame.
        int frames = (int)MathF.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            foreach (var sun in world.Suns)
            {
                if (_seen.Add(sun))
                {
                    // The time is the end of the frame that showed the sun, counted from the start
                    // of this call and not of the test. Times from two separate calls therefore
                    // can't be subtracted from each other.
                    found.Add((sun, sun.theCoinType, (i + 1) * GameWorld.Frame));
                }
            }
        }
        return found;
    }

    void Light(int column, int row, int level) => board.gridSystem.GetGrid(column, row).lightLevel = level;

    /// <summary>
    /// Both rows fit 150 light-seconds: 150 / 2 = 75 s at light 2 and 150 / 1 = 150 s at light 1.
    /// Each window opens one second before that moment and closes half a second after it.
    /// </summary>
    [Theory]
    [InlineData(2, 74f, 75.5f)]
    [InlineData(1, 149f, 150.5f)]
    public void A_lit_sun_shroom_turns_into_a_fire_sun_shroom_after_its_light_seconds(int light, float before, float after)
    {
        var shroom = world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        Light(2, 2, light);

        world.Run(before);
        Assert.Equal(PlantType.SunShroom, world.PlantOn(2, 2)!.thePlantType);
        // The world's clock carries on from the first run, so only the difference is run here:
        // 75.5 - 74 = 1.5 s.
        world.Run(after - before);

        var fire = Assert.IsType<FireSunshroom>(world.PlantOn(2, 2));
        Assert.Equal(PlantType.FireSunshroom_a, fire.thePlantType);
        // Turning replaces the plant on the cell with another object; a reference taken before the
        // change no longer stands for a living plant.
        Assert.False(shroom.Exists());
    }

    [Fact]
    public void An_unlit_sun_shroom_never_turns_and_a_grown_one_turns_shown_larger_dropping_small_blue_suns()
    {
        world.Plant<SunShroom>(PlantType.SunShroom, 2, 2);
        var lit = world.Plant<SunShroom>(PlantType.SunShroom, 4, 3);
        Light(2, 2, 0);
        Light(4, 3, 1);
        // Read straight after planting, before the shroom has had time to grow, so the factor of
        // 1.5 below is measured against the small size.
        float scale = lit.transform.localScale.X;

        // One run serves both plants: 151 s is just past the 150 s a shroom needs at light 1, and
        // the unlit one beside it shows that time alone changes nothing.
        world.Run(151f);

        Assert.Equal(PlantType.SunShroom, world.PlantOn(2, 2)!.thePlantType);
        var fire = Assert.IsType<FireSunshroom>(world.PlantOn(4, 3));
        Assert.Equal(scale * 1.5f, fire.transform.localScale.X, 3);
        Assert.Equal(PlantStatus.Sunshroom_small, fire.theStatus);
        fire.thePlantProduceCountDown = 0.01f;
        Assert.Contains(RunWatching(1f), s => s.kind == (int)ItemType.SmallBlueSun);
    }

    [Fact]
    public void Fire_sun_shroom_stages_follow_each_other_in_the_light_and_the_last_stays()
    {
        world.Plant(PlantType.FireSunshroom_a, 2, 2);
        Light(2, 2, 3);

        // At light 3 a stage is over within 51 s, as 51 * 3 = 153 light-seconds. The final 60 s is
        // longer than either earlier stage took, so a further change would have shown.
        world.Run(51f);
        Assert.Equal(PlantType.FireSunshroom_b, world.PlantOn(2, 2)!.thePlantType);
        world.Run(51f);
        Assert.Equal(PlantType.FireSunshroom_c, world.PlantOn(2, 2)!.thePlantType);
        world.Run(60f);
        Assert.Equal(PlantType.FireSunshroom_c, world.PlantOn(2, 2)!.thePlantType);
    }

    /// <summary>
    /// The expected suns include the ordinary one. Energy is paid out in lots of 25 only while more
    /// than 25 is held: 25 stays whole, 26 gives one extra and keeps 1, and 57 gives two extras and
    /// keeps 57 - 50 = 7.
    /// </summary>
    [Theory]
    [InlineData(25, 1, 25)]
    [InlineData(26, 2, 1)]
    [InlineData(57, 3, 7)]
    public void A_big_sun_shroom_pays_its_energy_back_as_extra_suns(int energy, int suns, int kept)
    {
        var shroom = (BigSunShroom)world.MakeAsPlayer(PlantType.BigSunShroom, 3, 2);
        // The long interval keeps a second production out of the watched second, so the count
        // belongs to the one forced below.
        shroom.thePlantProduceInterval = 1000f;
        world.Step();
        shroom.attributeCount = energy;
        shroom.thePlantProduceCountDown = 0.01f;

        var made = RunWatching(1f);

        Assert.Equal(suns, made.Count(s => s.kind == (int)ItemType.NormalSun));
        Assert.Equal(kept, shroom.attributeCount);
    }

    [Fact]
    public void A_sun_popping_near_a_big_sun_shroom_flies_to_it_as_energy_and_only_the_last_in_order_takes_it()
    {
        // The sun pops on the first shroom's own cell, yet the one made after it takes the energy,
        // which shows that order decides here and not distance. The third stands five columns away
        // and must get nothing.
        var first = (BigSunShroom)world.MakeAsPlayer(PlantType.BigSunShroom, 3, 2);
        var last = (BigSunShroom)world.MakeAsPlayer(PlantType.BigSunShroom, 4, 1);
        var far = (BigSunShroom)world.MakeAsPlayer(PlantType.BigSunShroom, 8, 2);
        foreach (var s in new[] { first, last, far })
        {
            // Both values are raised, so that neither the current countdown nor the next one lets
            // a shroom drop suns of its own during the test.
            s.thePlantProduceInterval = s.thePlantProduceCountDown = 1000f;
        }
        int sun = board.boardPurse.theSun;

        world.Items.SetCoin(3, 2, (int)ItemType.NormalSun, 0);
        world.RunUntil(() => last.attributeCount > 0, 10f, "the sun arrives");
        // The extra second leaves time for energy to reach the other two shrooms, which gives the
        // zeros below their meaning.
        world.Run(1f);

        Assert.Equal(32, last.attributeCount);
        Assert.Equal(0, first.attributeCount);
        Assert.Equal(0, far.attributeCount);
        // The sun went into the plant's energy, so the player's purse must not have been paid for
        // it as well.
        Assert.Equal(sun, board.boardPurse.theSun);
        Assert.Equal("32", last.transform.FindDeep("energy")!.GetComponent<TextRenderer>()!.text);
    }

    [Fact]
    public void A_gold_sunflower_pours_its_charges_as_big_suns_a_tenth_apart_and_refuses_meanwhile()
    {
        var flower = world.Plant<GoldSunflower>(PlantType.GoldSunflower, 3, 2);
        world.Run(26f);
        Assert.Equal(3, flower.attributeCount);
        // Run doesn't fill _seen, so a sun still on the board from the 26 s of charging would be
        // reported here. An empty result shows both that the charges built up without leaving suns
        // and that the next ones seen belong to the super.
        Assert.Empty(RunWatching(0.1f));

        Assert.True(flower.SuperSkill());
        // The first sun drops at once, before any frame has run.
        var burst = world.Suns.Where(_seen.Add).Select(s => (sun: s, kind: s.theCoinType, at: 0f)).ToList();
        burst.AddRange(RunWatching(0.28f));
        // At 0.28 s the third sun, due at 0.2 s, has dropped but the super is still busy, so a
        // second call must be turned down.
        Assert.False(flower.SuperSkill());
        burst.AddRange(RunWatching(0.3f));

        Assert.Equal(3, burst.Count);
        Assert.All(burst, s => Assert.Equal((int)ItemType.BigSun, s.kind));
        Assert.All(burst, s => Assert.False(s.sun.save));
        // The first sun is stamped 0 and the others take their times from the first RunWatching
        // call, so the gaps can be compared. A sun first seen in the second call would carry a
        // time counted from 0.28 s and fail here.
        Assert.Equal(0.1f, burst[1].at - burst[0].at, 2);
        Assert.Equal(0.1f, burst[2].at - burst[1].at, 2);
        // With the pour over the call is accepted again, but the three charges are spent and no
        // sun follows.
        Assert.True(flower.SuperSkill());
        Assert.Empty(RunWatching(0.5f));
    }

    [Fact]
    public void A_top_tier_sunflower_turns_passing_shots_into_energy_and_fires_at_its_damage()
    {
        var flower = (UltimateSunflower)world.MakeAsPlayer(PlantType.UltimateSunflower, 2, 2);
        // The damage sets the price of a shot. Two peas of 60 bring 120 energy, one shot takes
        // 100, and 20 must be left.
        flower.attackDamage = 100;
        flower.thePlantProduceInterval = 1000f;
        world.Step();
        flower.thePlantProduceCountDown = 0.01f;
        world.Run(0.48f);
        var at = flower.shoot!.position;
        // One pea starts on each side of the shoot point and both are aimed right, so absorption
        // is tried from behind and from ahead.
        foreach (float dx in new[] { -0.3f, 0.3f })
        {
            var pea = world.Plants.GetComponent<CreateBullet>()!.SetBullet(at.X + dx, at.Y, 2, BulletType.Bullet_pea, BulletMoveWay.MoveRight)!;
            pea.Damage = 60;
        }

        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_ultimateSun).Count > 0, 8f, "a sun shot");

        var shot = Assert.Single(world.BulletsOf(BulletType.Bullet_ultimateSun));
        Assert.Equal(100, shot.Damage);
        Assert.Equal(20, flower.attributeCount);
        Assert.Empty(world.BulletsOf(BulletType.Bullet_pea));
    }

    [Fact]
    public void In_charging_mode_energy_counts_double_stops_at_four_shots_and_is_released_in_one()
    {
        var flower = (UltimateSunflower)world.MakeAsPlayer(PlantType.UltimateSunflower, 2, 2);
        flower.attackDamage = 100;
        Assert.True(flower.SuperSkill());
        Assert.True(flower.Charging);
        int sun = board.boardPurse.theSun;

        // Charging doubles what comes in: 150 becomes 300. The next 100 would make 500, but the
        // store stops at 4 * 100 = 400, and over the two calls the purse gains 15.
        flower.SunAction(150);
        Assert.Equal(300, flower.attributeCount);
        flower.SunAction(100);
        Assert.Equal(400, flower.attributeCount);
        Assert.Equal(sun + 15, board.boardPurse.theSun);
        // The store already holds several times the damage, but in charging mode no shot leaves
        // until the mode ends.
        Assert.Empty(world.BulletsOf(BulletType.Bullet_ultimateSun));

        // The same call switches the mode off, and the whole store goes into one shot of 400
        // damage instead of four of 100.
        Assert.True(flower.SuperSkill());
        Assert.False(flower.Charging);
        Assert.Equal(400, Assert.Single(world.BulletsOf(BulletType.Bullet_ultimateSun)).Damage);
        Assert.Equal(0, flower.attributeCount);
    }

    /// <summary>The times potatoes leave the mine; pooled shots come back as the same objects, so a shot is new
    /// when it was not in flight the frame before.</summary>
    List<float> PotatoTimes(float seconds)
    {
        var times = new List<float>();
        var before = world.BulletsOf(BulletType.Bullet_potato).ToHashSet();
        int frames = (int)MathF.Round(seconds / GameWorld.Frame);
        for (int i = 0; i < frames; i++)
        {
            world.Step();
            var now = world.BulletsOf(BulletType.Bullet_potato).ToHashSet();
            if (now.Any(b => !before.Contains(b)))
            {
                // Several potatoes leaving in one frame count as one time. The stamp is the
                // frame's start, which does no harm because callers only use differences.
                times.Add(i * GameWorld.Frame);
            }
            // Replaced each frame rather than added to, so a pooled potato that left and came back
            // counts as a new shot.
            before = now;
        }
        return times;
    }

    [Theory]
    [InlineData(3.5f, 1.0f)]
    [InlineData(8f, 1.5f)]
    [InlineData(2f, 0.7f)]
    public void A_pea_mine_shoots_faster_the_nearer_the_zombie(float distance, float interval)
    {
        var mine = (PeaMine)world.MakeAsPlayer(PlantType.PeaMine, 1, 2);
        var zombie = world.ZombieAt(mine, 2, distance);
        // The health is far beyond what the potatoes can take in this run, so the mine keeps its
        // target throughout.
        zombie.SetFullHealth(1000000);
        // It arms in half a potato mine's time, as its own clock and the plant's both run.
        world.Run(8.5f);
        Assert.True(mine.isAready);

        var times = PotatoTimes(8f);

        Assert.Equal(interval, mine.thePlantAttackInterval, 2);
        // Four shots give at least three gaps to average. The mean is the span from first to last
        // divided by the number of gaps.
        Assert.True(times.Count >= 4, $"{times.Count} shots");
        // A blink may hold one shot back a little; the rhythm over the run is the interval's.
        float mean = (times[^1] - times[0]) / (times.Count - 1);
        // The margin is 5 % plus 0.03 s: an interval of 1.0 accepts a mean from 0.92 to 1.08.
        Assert.InRange(mean, interval * 0.95f - 0.03f, interval * 1.05f + 0.03f);
    }

    [Theory]
    [InlineData(Plant.DieReason.ByShovel)]
    [InlineData(Plant.DieReason.Default)]
    public void A_pea_mine_always_leaves_a_ring_of_thirty_six_potatoes(Plant.DieReason reason)
    {
        var mine = (PeaMine)world.MakeAsPlayer(PlantType.PeaMine, 3, 2);
        world.Step();
        // Potatoes already in flight are set aside, so only those released by the death are
        // counted.
        var before = world.BulletsOf(BulletType.Bullet_potato).ToHashSet();

        mine.Die(reason);
        world.Step();

        var ring = world.BulletsOf(BulletType.Bullet_potato).Where(b => !before.Contains(b)).ToList();
        Assert.Equal(36, ring.Count);
        // Comparing whole degrees proves that no two of the 36 potatoes share a heading; a full
        // ring of 36 leaves 10 degrees for each.
        Assert.Equal(36, ring.Select(b => MathF.Round(b.transform.eulerAngles.Z)).Distinct().Count());
    }
}
