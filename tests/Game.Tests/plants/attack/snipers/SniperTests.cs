/*
 * Tests the sniper plants, which hurt zombies through shots and rays read off as lost health. Each
 * test makes its plants as a player would, puts very tough zombies at measured distances from
 * FootPoint, and runs until a counter or a health value changes. Since a wait ends as soon as its
 * condition holds, the exact damage of the shots so far can be checked right after it. Large
 * health totals keep targets alive through kill shots and long waits. The constructor enters a
 * level with plenty of sun for the costly cards.
 */
namespace Lawnguard.Tests.Plants.Attack.Snipers;

/// <summary>
/// The snipers on a day lawn, made as a player makes them: the sniper pea holds the nearest zombie ahead in any
/// row and its sixth valid shot kills; the big sniper's beam costs it health and its beams go with it.
/// </summary>
public sealed class SniperTests : IDisposable
{
    readonly GameWorld world = new GameWorld(1109).Screen().Tables().Art().Kinds();

    public void Dispose() => world.Dispose();

    public SniperTests()
    {
        world.Enter(LevelType.Advanture, 4);
        world.Quiet().Play();
        world.Step();
        world.Board.SetSun(90000);
    }

    [Fact]
    public void A_sniper_pea_holds_the_nearest_zombie_ahead_in_any_row_and_its_sixth_shot_deals_a_million()
    {
        var sniper = Assert.IsType<SniperPea>(world.MakeAsPlayer(PlantType.SniperPea, 1, 2));
        // A decoy one unit behind the sniper: it is closer than the zombies ahead, so a search
        // that ignored direction would pick it.
        world.Tough(2, sniper.FootPoint.X - 1f);
        var far = world.Tough(2, sniper.FootPoint.X + 7f, 5000000);
        // Three ahead in row 0 must win over seven ahead in the sniper's own row, as distance
        // decides and the row does not.
        var near = world.Tough(0, sniper.FootPoint.X + 3f, 5000000);
        world.Step(2);
        Assert.Same(near, sniper.targetZombie);

        world.RunUntil(() => sniper.attackCount == 5, 30f, "five shots");
        // Five plain shots have landed on the held target alone. The far zombie in the sniper's
        // row must be untouched, which rules out a shot that passes along the row.
        Assert.Equal(5000000 - 5 * sniper.attackDamage, near.theHealth);
        Assert.Equal(5000000, far.theHealth);
        world.RunUntil(() => sniper.attackCount == 6, 10f, "the sixth shot");
        // The sixth shot deals KillShotDamage in place of attackDamage, not on top of it. Five
        // million health lets the target survive, so the loss shows exactly.
        Assert.Equal(5000000 - 5 * sniper.attackDamage - SniperPea.KillShotDamage, near.theHealth);
        // The sniper pea must leave no bullet on the board; its damage reaches the target without
        // one.
        Assert.DoesNotContain(world.Bullets, b => b.fromType == PlantType.SniperPea);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_big_sniper_beam_hurts_every_zombie_on_its_line_costs_100_health_and_its_beams_go_with_it()
    {
        var sniper = Assert.IsType<UltimateBigSniper>(world.MakeAsPlayer(PlantType.UltimateBigSniper, 1, 2));
        sniper.SetFullHealth(4000);
        var first = world.Tough(2, sniper.FootPoint.X + 3f);
        var second = world.Tough(2, sniper.FootPoint.X + 6f);

        world.RunUntil(() => first.theHealth < 100000, 12f, "a beam");
        Assert.True(second.theHealth < 100000, "the beam stopped at the first zombie");
        // One shot costs 4000 - 3900 = 100, although it struck two zombies: the price is per beam,
        // not per zombie.
        Assert.Equal(3900, sniper.thePlantHealth);
        Assert.NotEmpty(sniper.allLasers);
        // The beam objects are copied into a list of their own first, because allLasers belongs to
        // the sniper that is about to die.
        var beams = sniper.allLasers.Select(l => l.gameObject).ToList();

        // The beams are set fading and given a step before the death, so the sniper dies with a
        // fade under way. Two steps later none of them may remain.
        sniper.FadeLine();
        world.Step();
        world.Kill(sniper);
        sniper.Die();
        world.Step(2);
        Assert.All(beams, b => Assert.False(b.Exists(), "a beam outlived the big sniper"));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Every_eighth_shot_of_another_sniper_sets_off_a_portal_snipers_volley_of_six_shots()
    {
        var sniper = Assert.IsType<SniperPea>(world.MakeAsPlayer(PlantType.SniperPea, 1, 1));
        var portal = Assert.IsType<PortalSniper>(world.MakeAsPlayer(PlantType.UltimatePortalSniper, 1, 3));
        // With both interval and countdown at 1000 seconds the portal sniper cannot attack by
        // itself within the 60 second wait, so shots it counts come from the volley.
        portal.thePlantAttackInterval = 1000f;
        portal.thePlantAttackCountDown = 1000f;
        world.Tough(1, sniper.FootPoint.X + 4f, 50000000);
        world.Tough(3, portal.FootPoint.X + 4f, 50000000);
        world.Step(2);
        world.RunUntil(() => portal.attackCount > 0, 60f, "the portal volley");
        Assert.True(sniper.attackCount >= 8, $"only {sniper.attackCount} shots of the other sniper");
        // The wait ends when the first portal shot is counted, and six are already there, so the
        // whole volley has to happen at once.
        Assert.Equal(6, portal.attackCount);
        Assert.Equal(PlantStatus.Defalut, portal.theStatus);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sniper_puff_gathers_after_fifteen_shots_and_then_shoots_at_least_every_half_second()
    {
        var puff = Assert.IsType<SniperPuff>(world.MakeAsPlayer(PlantType.SniperPuff, 1, 2));
        var target = world.Tough(2, puff.FootPoint.X + 4f, 500000000);
        world.RunUntil(() => puff.theStatus == PlantStatus.Raised, 90f, "the gathering");
        int hits = 0, health = target.theHealth;
        // 150 steps are three seconds. A shot every half second would make six hits; five are
        // enough because the window may open between two shots. A health drop counts once a step,
        // however many hits caused it.
        for (int i = 0; i < 150; i++)
        {
            world.Step();
            if (target.theHealth < health)
            {
                hits++;
                health = target.theHealth;
            }
        }
        Assert.True(hits >= 5, $"only {hits} hits in three seconds of gathering");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_sniper_puffs_second_shot_splashes_three_times_its_damage_on_the_zombies_beside_its_target()
    {
        var puff = Assert.IsType<SniperPuff>(world.MakeAsPlayer(PlantType.SniperPuff, 1, 2));
        var target = world.Tough(2, puff.FootPoint.X + 4f, 50000000);
        // A row up, within two of the target: only the splash reaches it.
        var beside = world.Tough(1, puff.FootPoint.X + 4.5f, 50000000);
        world.RunUntil(() => beside.theHealth < 50000000, 6f, "the splash");
        Assert.Equal(50000000 - 3 * puff.attackDamage, beside.theHealth);
        // The target has taken the first shot at attackDamage and the second at three times that,
        // four in all; the neighbour has only the three from the splash.
        Assert.Equal(50000000 - 4 * puff.attackDamage, target.theHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_doom_sniper_ray_hurts_every_zombie_on_its_line_and_a_hundred_hits_start_an_eight_second_frenzy()
    {
        var sniper = Assert.IsType<DoomSniper>(world.MakeAsPlayer(PlantType.DoomSniper, 1, 2));
        // Five zombies stand from 2 to 3.6 units ahead, 0.4 apart, so one ray can pass through the
        // whole group.
        var line = Enumerable.Range(0, 5).Select(i => world.Tough(2, sniper.FootPoint.X + 2f + 0.4f * i, 50000000)).ToList();
        world.RunUntil(() => line[0].theHealth < 50000000, 10f, "the first ray");
        Assert.All(line, z => Assert.True(z.theHealth < 50000000, "a zombie on the line was missed"));

        // A ray that strikes all five adds five hits, so about twenty rays make the hundred. The
        // timer is then read just after it was set, which is why the range ends at 8, and craze
        // must be back at zero.
        world.RunUntil(() => sniper.crazeTimer > 0f, 120f, "the frenzy");
        Assert.InRange(sniper.crazeTimer, 7.5f, 8f);
        Assert.Equal(0, sniper.craze);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Three hits cost 100 each while health is above 500. From 4000 all three are paid, leaving
    /// 3700; from 600 the first payment leaves 500, which is no longer above the limit, so the
    /// other two are free.
    /// </summary>
    [Theory]
    [InlineData(4000, 3700)]
    [InlineData(600, 500)]
    public void A_lantern_the_player_points_the_big_sniper_at_splits_its_shot_costing_100_a_beam_above_500(int health,
        int after)
    {
        var sniper = Assert.IsType<UltimateBigSniper>(world.MakeAsPlayer(PlantType.UltimateBigSniper, 1, 2));
        var lantern = world.MakeAsPlayer(PlantType.UltimatePlantern, 4, 2);
        // The maximum is set apart from the current health, so the second case starts as a damaged
        // plant with 600 of 4000.
        sniper.thePlantMaxHealth = 4000;
        sniper.thePlantHealth = health;
        var ahead = world.Tough(2, lantern.FootPoint.X + 3f, 50000000);

        // The player clicks the sniper, then the lantern's cell.
        world.ClickAt(sniper.transform.position + new Vector3(0f, 0.4f, 0f));
        // The first click only puts the aiming reticle on the mouse; the click on the lantern's
        // cell then makes it the target.
        Assert.Equal(Mouse.ReticleName, Mouse.Instance!.theItemOnMouse?.name);
        world.ClickCell(4, 2);
        Assert.Same(lantern, sniper.targetPlant);

        world.RunUntil(() => sniper.allLasers.Count == 4, 15f, "a shot into the lantern");
        // One beam into the lantern and its three beyond; three hits along them, each paid while above 500.
        Assert.Equal(new[] { "ExtraLaser", "MainLaser", "ExtraLaser", "ExtraLaser" }, sniper.allLasers.Select(l => l.gameObject.name));
        Assert.Equal(after, sniper.thePlantHealth);
        Assert.True(ahead.theHealth < 50000000, "the split beams missed the zombie behind the lantern");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_doom_snipers_301st_hit_sets_off_a_doom_on_its_target_and_the_count_starts_again()
    {
        var sniper = Assert.IsType<DoomSniper>(world.MakeAsPlayer(PlantType.DoomSniper, 1, 2));
        var target = world.Tough(2, sniper.FootPoint.X + 4f, 50000000);
        // Beside the target but off the ray's line: only a blast reaches it.
        var beside = world.Tough(1, sniper.FootPoint.X + 4.5f, 50000000);
        world.RunUntil(() => target.theHealth < 50000000, 10f, "the first ray");
        // The neighbour is unhurt by an ordinary ray, so its later loss can only show the blast.
        Assert.Equal(50000000, beside.theHealth);

        // Setting the counter to its threshold stands in for the first 300 hits, so the next hit
        // sets off the doom.
        sniper.attributeCount = DoomSniper.DoomAfter;
        int before = target.theHealth;
        world.RunUntil(() => beside.theHealth < 50000000, 10f, "the doom");
        Assert.True(50000000 - beside.theHealth >= 72 * sniper.attackDamage, $"the doom dealt {50000000 - beside.theHealth}");
        // The counter restarts at the doom; up to two is allowed for hits counted since then.
        Assert.InRange(sniper.attributeCount, 0, 2);
        Assert.True(target.theHealth < before);
        Assert.Empty(world.Log.Errors);
    }
}
