/*
 * Drives gatling plants through a stepped game world and checks what comes out: bullets, their
 * damage and launch, the plants' status and their energy. xUnit builds a new instance for each
 * test, so the constructor gives every test its own level and Dispose ends it. A test makes its
 * plant with MakeAsPlayer, may put a target of huge health in the row with Tough, then advances
 * the world with Step, Run or RunUntil and reads world.Bullets. Where a launch matters, the test
 * calls the shoot method itself and reads the bullets before any step can move them.
 */
namespace Lawnguard.Tests.Plants.Attack.Gatlings;

/// <summary>
/// The heavy shooters on a day lawn, made as a player makes them: a super gatling's volleys at sixty frames a
/// second, a doom gatling's large shot and rest, a big gatling's raise before its looping volleys, the super cherry
/// shooter's cherry immunity, the ultimate gatling's fan and the ultimate garlic split's alternating back shots.
/// </summary>
public sealed class GatlingTests : IDisposable
{
    /// <summary>
    /// The second argument sets a frame of one sixtieth of a second; the super gatling test counts
    /// bullets frame by frame and depends on it.
    /// </summary>
    readonly GameWorld world = new GameWorld(1168, 1f / 60f).Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public GatlingTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(90000);
    }

    [Fact]
    public void At_sixty_frames_a_second_super_gatling_volleys_leave_every_second_frame()
    {
        var gatling = Assert.IsType<SuperGatling>(world.MakeAsPlayer(PlantType.SuperGatling, 1, 2));
        gatling.keepShooting = true;
        world.Tough(2, gatling.FootPoint.X + 5f, 10000000);
        // Counting only Right_free bullets leaves out shots of the same plant that fly another
        // way, so the wait below ends at the first bullet of the super mode.
        int Count() => world.Bullets.Count(b => b.fromType == PlantType.SuperGatling && b.moveWay == BulletMoveWay.Right_free);
        world.RunUntil(() => Count() > 0, 8f, "the super mode");
        var counts = new List<int>();
        // Each entry is the change in live bullets over one step. Six threes and six zeros use up
        // all twelve entries, 18 bullets in all, so a single frame with any other number fails the
        // test. A bullet vanishing inside these frames would lower its entry.
        for (int i = 0; i < 12; i++)
        {
            int before = Count();
            world.Step();
            counts.Add(Count() - before);
        }
        Assert.Equal(6, counts.Count(c => c == 3));
        Assert.Equal(6, counts.Count(c => c == 0));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_doom_gatlings_sixteenth_shot_is_large_at_six_times_and_then_it_rests_three_intervals()
    {
        var gatling = Assert.IsType<DoomGatling>(world.MakeAsPlayer(PlantType.DoomGatling, 1, 2));
        world.Tough(2, gatling.FootPoint.X + 6f, 10000000);
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_doom_big).Count > 0, 60f, "the large shot");
        var big = world.BulletsOf(BulletType.Bullet_doom_big).Single();
        Assert.Equal(6 * gatling.attackDamage, big.Damage);
        // RunUntil returns as soon as the large shot exists, so the counter is read just after it
        // started over and the countdown just after it was set.
        Assert.Equal(0, gatling.doomTimes);
        // The bound is 2.5 intervals and not 3, which leaves room for time already run off. With
        // an interval of 2 s the countdown must still be above 5 s, which a usual wait of one
        // interval could not reach.
        Assert.True(gatling.thePlantAttackCountDown > 2.5f * gatling.thePlantAttackInterval);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_big_gatling_raises_itself_then_fires_three_pea_volleys_while_a_zombie_is_in_reach()
    {
        var gatling = Assert.IsType<BigGatling>(world.MakeAsPlayer(PlantType.BigGatling, 1, 2));
        Assert.NotEqual(PlantStatus.BigGatling_raised, gatling.theStatus);
        // The target is placed only after this wait, which shows that the raise needs no zombie in
        // reach.
        world.RunUntil(() => gatling.theStatus == PlantStatus.BigGatling_raised, 3f, "the raise");
        world.Tough(2, gatling.FootPoint.X + 5f, 10000000);
        world.RunUntil(() => world.Bullets.Count(b => b.fromType == PlantType.BigGatling) >= 6, 8f, "two volleys");
        // Heights are rounded to a tenth so that peas of one line count once: 0.48 and 0.53 both
        // become 0.5. Six peas from two volleys must then still give three separate heights.
        var rows = world.Bullets.Where(b => b.fromType == PlantType.BigGatling).Select(b => MathF.Round(b.transform.position.Y, 1)).Distinct();
        Assert.True(rows.Count() >= 3, "a volley is three peas apart");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Cherry_blasts_spare_a_super_cherry_shooter_but_other_damage_does_not()
    {
        var shooter = Assert.IsType<SuperCherryShooter>(world.MakeAsPlayer(PlantType.SuperCherryShooter, 1, 2));
        int health = shooter.thePlantHealth;
        shooter.TakeDamage(100, Lawnguard.Plant.DamageType.CherryExplode);
        Assert.Equal(health, shooter.thePlantHealth);
        // The same amount without a damage type is the control: it takes exactly 100, so the
        // unchanged health above is owed to the cherry type and not to a plant that cannot be hurt
        // at all.
        shooter.TakeDamage(100);
        Assert.Equal(health - 100, shooter.thePlantHealth);
    }

    /// <summary>
    /// With n upgrades there are n + 1 cherries, centred on the muzzle from -n/4 to n/4 in steps of
    /// a half. Two upgrades give three cherries at -0.5, 0 and 0.5; one gives two at -0.25 and
    /// 0.25, with none in the middle.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -0.25f, 0.25f })]
    [InlineData(2, new[] { -0.5f, 0f, 0.5f })]
    [InlineData(3, new[] { -0.75f, -0.25f, 0.25f, 0.75f })]
    public void An_ultimate_gatling_fans_one_more_cherry_per_upgrade_half_a_unit_apart(int upgrades, float[] offsets)
    {
        var gatling = Assert.IsType<UltimateGatling>(world.MakeAsPlayer(PlantType.UltimateGatling, 1, 2));
        gatling.attributeCount = upgrades;
        float y = gatling.ShootPosition.Y;
        // Fired by hand and read with no step between, so the heights are still those of the
        // launch.
        gatling.Shoot1();
        var heights = world.Bullets.Where(b => b.fromType == PlantType.UltimateGatling)
            .Select(b => MathF.Round(b.transform.position.Y - y, 2)).Order().ToArray();
        Assert.Equal(offsets, heights);
    }

    [Fact]
    public void An_ultimate_garlic_split_sends_its_spinning_back_shots_first_down_then_up()
    {
        var split = Assert.IsType<UltimateGarlicSplit>(world.MakeAsPlayer(PlantType.UltimateGarlicSplit, 3, 2));
        // Both shots leave without a step between them. The side therefore changes with each call
        // and not with time, and the velocities below are the launch ones.
        var first = split.Shoot2();
        var second = split.Shoot2();
        Assert.True(first!.rb!.velocity.Y < 0f && first.rb.velocity.X < 0f, "the first back shot did not leave downwards");
        Assert.True(second!.rb!.velocity.Y > 0f, "the second back shot did not leave upwards");
        Assert.Equal(BulletMoveWay.Convolute, first.moveWay);
        Assert.Equal(split.attackDamage, first.Damage);
    }

    [Fact]
    public void An_ultimate_big_gatling_past_150000_energy_fires_its_big_shot_over_the_sector_freezes_and_heals_its_row()
    {
        var gatling = Assert.IsType<UltimateBigGatling>(world.MakeAsPlayer(PlantType.UltimateBigGatling, 1, 2));
        world.RunUntil(() => gatling.theStatus == PlantStatus.BigGatling_raised, 3f, "the raise");
        // The nut stands in the gatling's own row and serves twice: its injury supplies the last
        // energy, and its return to full health proves the heal.
        var nut = world.Plant(PlantType.WallNut, 0, 2);
        var ahead = world.Tough(2, gatling.FootPoint.X + 4f, 50000000);
        var other = world.Tough(4, gatling.FootPoint.X + 7f, 50000000);
        // Ten short of the threshold, so the shot must wait for the injury that follows.
        gatling.attributeCount = UltimateBigGatling.BigShotEnergy - 10;

        // Another plant's injury is the last of the energy.
        nut.TakeDamage(300);
        // No step has run since the nut was hurt, so the energy was both gained and spent inside
        // that TakeDamage call.
        Assert.Equal(0, gatling.attributeCount);
        world.Run(3f);

        Assert.True(50000000 - ahead.theHealth >= 36 * gatling.attackDamage, $"the sector dealt {50000000 - ahead.theHealth}");
        // The big shot's freeze covers the board; its heal covers its row.
        Assert.True(other.HasBuff(EffectType.Freeze) || other.HasBuff(EffectType.Cold), "a zombie of another row not frozen");
        Assert.Equal(nut.thePlantMaxHealth, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_starred_ultimate_gatling_sprays_25_cherries_over_five_physics_steps_from_one_point()
    {
        var gatling = Assert.IsType<UltimateGatling>(world.MakeAsPlayer(PlantType.UltimateGatling, 1, 2));
        gatling.StarUp();
        Assert.True(gatling.starUp);
        world.Tough(2, gatling.FootPoint.X + 5f, 50000000);
        List<Bullet> Cherries() => [.. world.Bullets.Where(b => b.fromType == PlantType.UltimateGatling)];

        world.RunUntil(() => Cherries().Count > 0, 8f, "the first spray");
        // Taken in the step that shows the first cherries, before they have flown far; the range
        // checked at the end allows up to one unit of flight ahead of the muzzle.
        float from = Cherries().Min(b => b.transform.position.X);
        // This run must cover the whole spray of five cherries in each of five physics steps. The
        // count of exactly 25 also requires that no second spray has begun and no cherry has gone
        // by then.
        world.Run(0.2f);
        var spray = Cherries();
        Assert.Equal(25, spray.Count);
        Assert.All(spray, b => Assert.Equal(BulletType.Bullet_superCherry, b.theBulletType));
        Assert.All(spray, b => Assert.Equal(gatling.attackDamage, b.Damage));
        Assert.InRange(from, gatling.ShootPosition.X - 0.2f, gatling.ShootPosition.X + 1f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_ultimate_big_gatling_lights_the_fire_at_both_muzzles_when_its_big_shot_streams()
    {
        var gatling = Assert.IsType<UltimateBigGatling>(world.MakeAsPlayer(PlantType.UltimateBigGatling, 1, 2));
        var fires = new[] { "ShootFire", "ShootFire2" }.Select(n => gatling.transform.FindDeep(n)?.GetComponent<ParticleSystem>()).ToList();
        // A missing child or particle system comes back as null and fails here, before the
        // null-forgiving reads further down. Both fires must start unlit, or the wait for the
        // first would end at once.
        Assert.All(fires, f => Assert.True(f != null && !f.emission.enabled));
        // The target has to outlast a run of up to 1300 seconds, hence a billion health.
        world.Tough(2, gatling.FootPoint.X + 5f, 1_000_000_000);

        // Its own volleys feed it about 125 energy a second once its health is down to the floor.
        world.RunUntil(() => fires[0]!.emission.enabled, 1300f, "the big shot");
        // At 125 energy a second, 150,000 takes 1200 s, so the limit of 1300 s leaves 100 to
        // spare. The second fire is read in the same step as the first, which means the two must
        // light together.
        Assert.True(fires[1]!.emission.enabled);
        Assert.Empty(world.Log.Errors);
    }
}

