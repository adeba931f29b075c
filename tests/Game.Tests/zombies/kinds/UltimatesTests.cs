/*
 * Tests the rules that the ultimate kinds share, such as the cap on max damage and the refusal of
 * hypnosis, and then single kinds: the footballer, the dance van, the machine nut, the
 * jack-in-the-box and the imp king. A test spawns its zombies, steps so that their start code
 * runs, and only then overrides health, speed or countdown, because starting up may set those
 * fields. Losses are mostly measured as the difference between two Pools sums, so it does not
 * matter which pool took the hit. The world field holds the board for one test case, and Dispose
 * closes it.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The ultimate kinds' shared rules and the ultimate footballer, made by the factory on a level board.</summary>
public sealed class UltimatesTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// Sums body and both armours, so damage that spills from one pool into the next is counted in
    /// full. The first term is widened to long, which keeps the sum from overflowing an int.
    /// </summary>
    static long Pools(Zombie z) => (long)z.theHealth + z.theFirstArmorHealth + z.theSecondArmorHealth;

    /// <summary>
    /// A negative x stands for column 9. The zombie is made still, and the one frame lets its start
    /// code finish before a test changes its fields.
    /// </summary>
    Zombie Football(int row = 2, float x = -1f)
    {
        var zombie = world.Zombie(row, x < 0 ? X(9) : x, still: true, kind: ZombieType.UltimateFootballZombie);
        world.Step();
        return zombie;
    }

    /// <summary>The kinds that declare the ultimate kinds' shared rules, with the kinds that inherit them.</summary>
    public static TheoryData<ZombieType> SharingKinds => new()
    {
        ZombieType.UltimateFootballZombie, ZombieType.UltimateFootballDrown, ZombieType.UltimateHorse, ZombieType.UltimateImpKing,
        ZombieType.UltimateJackboxZombie, ZombieType.UltimateJacksonDriver, ZombieType.UltimateKirovZombie, ZombieType.UltimatePaperZombie,
        ZombieType.UltimateSnowZombie, ZombieType.UltimateSwordZombie, ZombieType.ImpKing, ZombieType.ZombieBoss, ZombieType.ZombieBoss2,
        ZombieType.SuperGargantuar, ZombieType.UltimateGargantuar,
    };

    [Fact]
    public void The_ultimate_footballers_banners_tear_as_its_helmet_wears()
    {
        var general = world.Zombie(2, X(8), still: true, kind: ZombieType.UltimateFootballZombie);
        world.Step();
        var banners = UltimateFootballZombie.FlagNames.Select(n => general.transform.FindDeep(n)).ToList();
        Assert.All(banners, b => Assert.True(b != null, "no banner in the footballer's look"));
        // A torn banner hides its own sprite and shows its first child in its place; both must
        // hold.
        bool Torn(Transform b) => !b.GetComponent<SpriteRenderer>()!.enabled && b.GetChild(0).gameObject.activeInHierarchy;
        Assert.All(banners, b => Assert.False(Torn(b!)));

        int m = general.theFirstArmorMaxHealth;
        // Half of the helmet is enough to pass the two thirds mark: of 6000, 3000 stay, which is
        // below 4000.
        general.TakeDamage(DmgType.Normal, m / 2, PlantType.Nothing, true);
        Assert.True(general.theFirstArmorHealth < 2 * m / 3);
        Assert.All(banners, b => Assert.True(Torn(b!), "the banner stays whole on a worn helmet"));
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_dancer_on_the_ultimate_dance_van_sways_as_fast_as_the_van_drives()
    {
        var van = (UltimateJacksonDriver)world.Zombie(2, X(9), kind: ZombieType.UltimateJacksonDriver);
        world.Run(0.3f);
        var dancer = van.transform.Find(UltimateJacksonDriver.JacksonPath);
        Assert.True(dancer != null && dancer.GetComponent<SpriteRenderer>()?.sprite != null, "no dancer rides the van");
        Assert.Same(dancer.GetComponent<Animator>(), van.jackson);
        Assert.True(van.theSpeed > 0f);
        // The animator's Speed must follow the van's current speed, so the two are compared with
        // each other and not with a fixed number.
        Assert.Equal(van.theSpeed, van.jackson!.GetFloat("Speed"));
        // A changed rotation after a few frames proves that the animation really plays and that
        // the parameter is not merely set.
        float before = dancer.localEulerAngles.Z;
        world.Run(0.2f);
        Assert.NotEqual(before, dancer.localEulerAngles.Z);
        Assert.Empty(world.Log.Errors);
    }

    [Theory]
    [MemberData(nameof(SharingKinds))]
    public void Each_kind_of_the_family_caps_a_max_damage_hit_and_shrugs_off_hypnosis(ZombieType kind)
    {
        var zombie = world.Zombie(2, X(8), still: true, kind: kind);
        world.Step();
        // A large body lets every kind survive the hit, so the loss shows the cap and not the
        // health that was left.
        zombie.theHealth = zombie.theMaxHealth = 1_000_000;
        long before = Pools(zombie);
        zombie.TakeDamage(DmgType.MaxDamage, 8000, PlantType.Nothing, true);
        // The lower end is 0 because some kinds may turn the hit aside altogether; only a loss
        // above the cap is wrong.
        Assert.InRange(before - Pools(zombie), 0, UltimateRules.MaxDamageCap);
        zombie.SetMindControl(1);
        world.Step();
        Assert.False(zombie.isMindControlled);
    }

    /// <summary>
    /// The same 8000 is dealt twice: as max damage it is cut to 5000, as an explosion it goes
    /// through whole.
    /// </summary>
    [Theory]
    [InlineData(DmgType.MaxDamage, 5000)]
    [InlineData(DmgType.Explode, 8000)]
    public void A_max_damage_hit_takes_at_most_5000_and_other_kinds_pass_whole(DmgType type, int dealt)
    {
        var zombie = Football();
        zombie.SetFullHealth(20_000);
        long before = Pools(zombie);
        zombie.TakeDamage(type, 8000, PlantType.Nothing, true);
        Assert.Equal(dealt, before - Pools(zombie));
    }

    [Fact]
    public void A_lethal_blast_is_taken_as_damage_with_no_ash_and_no_report()
    {
        var zombie = Football();
        // Almost nothing is left in the helmet or the body, so the blast is sure to kill.
        zombie.theFirstArmorHealth = 1;
        zombie.theHealth = 100;
        zombie.Charred(1_000_000, PlantType.CherryBomb, false, DmgType.Normal);
        world.Run(0.5f);
        Assert.True(GameWorld.Gone(zombie));
        // The usual charred remains would show up as an object with this word in its name; an
        // empty report dictionary likewise means that the blast was not reported.
        Assert.DoesNotContain(world.Board.GetComponentsInChildren<Transform>(), t => t.name.Contains("Charred", StringComparison.Ordinal));
        Assert.Empty(world.Board.damageReporter.ReportDic);
    }

    [Fact]
    public void The_footballer_doubles_its_bite_every_three_seconds_up_to_a_million_and_its_pace_settles_at_3()
    {
        var zombie = Football();
        zombie.theAttackDamage = 300;
        // Chosen just under 3 to show both steps: the first interval adds 0.3 and reaches 3.2, and
        // the next brings it back to 3. The bite doubles at the same moments, 300 to 600 to 1200.
        zombie.theOriginSpeed = 2.9f;
        zombie.attributeCountDown = 3f;
        world.Run(3.05f);
        Assert.Equal(600, zombie.theAttackDamage);
        Assert.Equal(3.2f, zombie.theOriginSpeed, 3);
        world.Run(3f);
        Assert.Equal(1200, zombie.theAttackDamage);
        Assert.Equal(3f, zombie.theOriginSpeed, 3);

        // Doubling gives 1,600,000, which is over the limit, so the bite must stop at MaxBite.
        zombie.theAttackDamage = 800_000;
        zombie.attributeCountDown = 0.05f;
        world.Run(0.1f);
        Assert.Equal(UltimateFootballZombie.MaxBite, zombie.theAttackDamage);
    }

    [Fact]
    public void Its_helmet_mends_by_6000_each_interval_and_a_fallen_one_is_not_regrown()
    {
        var zombie = Football();
        zombie.theOriginSpeed = 1f;
        zombie.theFirstArmorHealth = 1000;
        zombie.attributeCountDown = 0.1f;
        world.Run(0.2f);
        // The 1000 left and the 6000 mended make 7000, or the helmet's maximum if that is lower.
        Assert.Equal(Math.Min(7000, zombie.theFirstArmorMaxHealth), zombie.theFirstArmorHealth);

        // Ten more than the helmet holds, so that it surely falls and its object is cleared.
        zombie.TakeDamage(DmgType.Normal, zombie.theFirstArmorHealth + 10, PlantType.Nothing, true);
        world.Step();
        Assert.Null(zombie.theFirstArmor);
        // Brings the next interval forward: mending must pass over a footballer that has no helmet
        // left.
        zombie.attributeCountDown = 0.1f;
        world.Run(0.2f);
        Assert.Null(zombie.theFirstArmor);
    }

    [Fact]
    public void Hypnosis_and_pushes_leave_it_where_it_is()
    {
        var zombie = Football();
        float x = zombie.transform.position.X;
        // Both effects are tried in the same frame, and neither may change its side or its
        // position.
        zombie.SetMindControl(1);
        zombie.KnockBack(2f, default);
        world.Step();
        Assert.False(zombie.isMindControlled);
        Assert.Equal(x, zombie.transform.position.X, 3);
    }

    [Fact]
    public void A_bitten_peashooter_becomes_a_black_footballer_while_a_wall_nut_is_only_bitten()
    {
        // Two rows run side by side with the same attacker, one column to the right of each plant,
        // so only the kind of plant differs.
        var pea = world.Plant(PlantType.Peashooter, 5, 1);
        var nut = world.Plant(PlantType.WallNut, 5, 3);
        world.Zombie(1, X(6), kind: ZombieType.UltimateFootballZombie);
        world.Zombie(3, X(6), kind: ZombieType.UltimateFootballZombie);
        // The bitten plant may be gone or merely out of health when the condition is checked, and
        // either ends the wait.
        world.RunUntil(() => !pea.Exists() || pea.thePlantHealth <= 0, 15f, "the peashooter is bitten");
        world.Step(2);
        Assert.Contains(world.Board.GetComponentsInChildren<Zombie>(), z => z.theZombieType == ZombieType.BlackFootball && z.theZombieRow == 1);
        world.RunUntil(() => nut.thePlantHealth < nut.thePlantMaxHealth, 15f, "the nut is bitten");
        Assert.True(nut.Exists());
        Assert.DoesNotContain(world.Board.GetComponentsInChildren<Zombie>(), z => z.theZombieType == ZombieType.BlackFootball && z.theZombieRow == 3);
    }

    [Fact]
    public void On_a_rogue_board_body_and_helmet_start_doubled()
    {
        // The flag has to be set before the zombie is made, as its health is doubled when it
        // starts.
        world.Board.SetFlags(f => f with { isRogue = true });
        var zombie = world.Zombie(2, X(9), still: true, kind: ZombieType.UltimateFootballZombie);
        // Read from the data table, whose values stay undoubled, so the test still holds when the
        // kind's health is changed there.
        var row = ZombieDataManager.zombieDataDic[ZombieType.UltimateFootballZombie];
        world.Step();
        Assert.Equal(2 * row.theMaxHealth, zombie.theMaxHealth);
        Assert.Equal(2 * row.theFirstArmorMaxHealth, zombie.theFirstArmorMaxHealth);
    }

    [Fact]
    public void The_ultimate_machine_nut_takes_every_hit_meant_for_the_others_within_its_level_cap()
    {
        var guard = world.Zombie(1, X(9), still: true, kind: ZombieType.UltimateMachineNutZombie);
        var other = world.Zombie(3, X(8), still: true);
        world.Step();
        // Set after the first frame, so that the cap for level 3 is the one in force: a hit of
        // 10,000 then costs only 900.
        guard.level = 3;
        guard.SetFullHealth(100_000);
        long guardBefore = Pools(guard), otherBefore = Pools(other);

        guard.TakeDamage(DmgType.Normal, 10_000, PlantType.Nothing, true);
        Assert.Equal(900, guardBefore - Pools(guard));

        // The passed hit is an ordinary one, scaled as a direct hit of the same size would be.
        long mid = Pools(guard);
        // Measures what a hit of 150 really costs the guard, so the expected value needs no fixed
        // scale.
        guard.TakeDamage(DmgType.Normal, 150);
        long direct = mid - Pools(guard);
        other.TakeDamage(DmgType.Normal, 150, PlantType.Nothing, true);
        // The zombie that was aimed at still loses 1 point, while the guard takes the hit itself.
        Assert.Equal(1, otherBefore - Pools(other));
        // The guard has now paid the capped 900, the direct hit and the passed one, which costs as
        // much as the direct one.
        Assert.Equal(900 + 2 * direct, guardBefore - Pools(guard));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_machine_nut_that_dies_before_its_first_frame_leaves_the_guard_duty_to_the_next(int reason)
    {
        var early = world.Zombie(0, X(9), still: true, kind: ZombieType.UltimateMachineNutZombie);
        // Dies before a single frame has run, so whatever its start code would have set up never
        // happens; the case is tried with two death reasons.
        early.Die(reason);
        world.Run(3f);
        Assert.False(early.Exists());
        var guard = world.Zombie(1, X(9), still: true, kind: ZombieType.UltimateMachineNutZombie);
        var other = world.Zombie(3, X(8), still: true);
        world.Step();
        // A dead guard left in either list could still be picked to take the hits, and the living
        // one would never get them.
        Assert.DoesNotContain(early, world.Board.zombieHeads[ZombieType.UltimateMachineNutZombie]);
        Assert.DoesNotContain(early, world.Board.zombieHead);
        long guardBefore = Pools(guard), otherBefore = Pools(other);

        other.TakeDamage(DmgType.Normal, 150, PlantType.Nothing, true);

        Assert.Equal(1, otherBefore - Pools(other));
        // Only some loss is asked for, since the amount depends on how the guard scales the hit.
        Assert.True(guardBefore > Pools(guard));
    }

    /// <summary>
    /// Searches the board's components and leaves out zombies that are gone, so the count holds
    /// only those still in play.
    /// </summary>
    List<Zombie> Living(ZombieType kind) =>
        world.Board.GetComponentsInChildren<Zombie>().Where(z => z.theZombieType == kind && !GameWorld.Gone(z)).ToList();

    [Fact]
    public void The_jack_in_the_box_pops_its_first_surprise_after_3_seconds_and_then_every_8()
    {
        var box = world.Zombie(2, X(7), still: true, kind: ZombieType.UltimateJackboxZombie);
        // Slows it almost to a halt, so that its place on the lawn plays no part in the timing.
        box.theOriginSpeed = 0.01f;
        world.Step();
        world.Run(2.9f);
        // One frame and 2.9 s have passed of the first 3 s, so a little must still be left on the
        // count.
        Assert.True(box.attributeCountDown > 0f && box.attributeCountDown < 0.2f, $"{box.attributeCountDown}");
        world.Run(0.2f);
        // The surprise came within the last 0.2 s and set the count to 8, of which at most about
        // that much has run off.
        Assert.InRange(box.attributeCountDown, 7.7f, 8f);
    }

    [Theory]
    [InlineData(0, ZombieType.SuperJackboxZombie)]
    [InlineData(1, ZombieType.JackboxJumpZombie)]
    public void A_field_surprise_fills_the_right_half_of_the_lawn(int surprise, ZombieType kind)
    {
        var box = (UltimateJackboxZombie)world.Zombie(2, X(9), still: true, kind: ZombieType.UltimateJackboxZombie);
        world.Step();
        // This count selects the surprise, and calling AnimPop directly sets it off without
        // waiting for the countdown.
        box.attributeCount = surprise;
        box.AnimPop();
        world.Step();
        var field = Living(kind);
        // Whole-number division decides where the field begins: with 9 columns, 9 - (4 - 1) gives
        // 6 filled columns, and with 5 rows that makes 30 zombies.
        int columns = world.Board.columnNum - (world.Board.columnNum / 2 - 1);
        Assert.Equal(columns * world.Board.rowNum, field.Count);
        // Works in both directions: for surprise 0 every zombie must be in this state, for
        // surprise 1 at least one must not be.
        Assert.Equal(surprise == 0, field.All(z => z.theStatus == ZombieStatus.Jackbox_surprise));
    }

    [Fact]
    public void The_blast_surprise_strikes_every_row_of_its_column_and_its_death_blasts_its_own_cell()
    {
        var box = (UltimateJackboxZombie)world.Zombie(2, X(6), still: true, kind: ZombieType.UltimateJackboxZombie);
        world.Step();
        // Taken from the box itself after a frame, so the plants stand in the very column that its
        // blast will use.
        int column = box.Column;
        var plants = Enumerable.Range(0, world.Board.rowNum).Select(r => world.Plant(PlantType.WallNut, column, r)).ToList();
        world.Step();
        box.attributeCount = 2;
        box.AnimPop();
        world.Step(2);
        Assert.True(plants.All(p => !p.Exists() || p.thePlantHealth <= 0), string.Join(",", plants.Select(p => $"{p.thePlantRow}:{p.Exists()}:{p.thePlantHealth}:{p.transform.position}")) + $" box {box.FootPoint} col {column}");

        // Planted after the first blast in the box's own cell, so only the blast at its death can
        // remove it.
        var nut = world.Plant(PlantType.WallNut, column, 2);
        world.Step();
        box.Die(1);
        world.Step(2);
        Assert.False(nut.Exists());
        Assert.False(box.Exists());
    }

    [Fact]
    public void An_imp_king_speeds_up_the_zombies_present_once_and_a_second_speeds_them_again()
    {
        var walkers = Enumerable.Range(0, 4).Select(r => world.Zombie(r, X(9))).ToList();
        world.Step();
        var before = walkers.Select(z => z.theOriginSpeed).ToList();
        // The king comes after the four walkers have started and their speeds were noted, so the
        // gain can be measured.
        world.Zombie(4, X(9), kind: ZombieType.UltimateImpKing);
        world.Step();
        // Made after the king's first frame: the gain is given once to those present, and a
        // latecomer keeps its own speed.
        var late = world.Zombie(0, X(9));
        float lateBefore = late.theOriginSpeed;
        world.Step();
        Assert.Equal(before.Select(v => v * 1.2f), walkers.Select(z => z.theOriginSpeed), (a, b) => Math.Abs(a - b) < 1e-3f);
        Assert.Equal(lateBefore, late.theOriginSpeed, 3);
        world.Zombie(3, X(9), kind: ZombieType.UltimateImpKing);
        world.Step();
        // The second king multiplies again, 1.2 times 1.2 being 1.44, and the tolerance absorbs
        // rounding in the floats.
        Assert.Equal(before.Select(v => v * 1.44f), walkers.Select(z => z.theOriginSpeed), (a, b) => Math.Abs(a - b) < 1e-3f);
    }

    [Fact]
    public void With_an_imp_king_about_a_third_of_the_hits_on_other_zombies_deal_1()
    {
        world.Zombie(4, X(9), still: true, kind: ZombieType.UltimateImpKing);
        // Must outlast up to 300 hits of 50, that is 15,000 damage, or the later hits would no
        // longer be counted properly.
        var target = world.Tough(1, X(9));
        world.Step();
        int ones = 0;
        for (int i = 0; i < 300; i++)
        {
            int before = target.theHealth;
            target.TakeDamage(DmgType.Normal, 50, PlantType.Nothing, true);
            // A hit counts only if it cost exactly 1 health.
            ones += before - target.theHealth == 1 ? 1 : 0;
        }
        // A third of 300 is 100, with a standard deviation of about 8, so a margin of 30 makes a
        // chance failure rare.
        Assert.InRange(ones, 70, 130);
    }
}
