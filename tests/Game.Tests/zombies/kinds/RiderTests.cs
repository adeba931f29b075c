/*
 * Checks the mounted zombies: what they call, what their horses trample and what is left when a
 * horse falls. Tests spawn a rider or boss on the world field, force a state by damage, by setting
 * health or by calling a method directly, then step frames until a status, a bullet or a new
 * zombie shows. Successors are found by searching the board's zombie array, since the mounted
 * zombie itself is gone by then. In the timing tests the called zombies are removed every frame,
 * which is what lets one call be told from the next.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>The horse boss, its stampede horses and the horse riders on a real level board, frame by frame.</summary>
public sealed class RiderTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// The four statuses that count as a skill. The cycle test compares this answer with that of
    /// the frame before to catch the moment a skill starts.
    /// </summary>
    static bool IsSkill(ZombieStatus s) => s is ZombieStatus.HorseBoss_charge or ZombieStatus.HorseBoss_jump
        or ZombieStatus.HorseBoss_summon or ZombieStatus.HorseBoss_flag3;

    /// <summary>
    /// Leaves out empty slots, destroyed zombies and those GameWorld.Gone reports. The result is a
    /// list made now, so later steps do not change what it holds.
    /// </summary>
    List<Zombie> Living(ZombieType kind) => board.zombieArray.Where(z => z.Exists() && z!.theZombieType == kind && !GameWorld.Gone(z)).Select(z => z!).ToList();

    [Fact]
    public void An_armed_rider_fires_iron_peas_and_below_half_calls_riders_who_take_a_third_while_it_stands()
    {
        var nut = world.Plant(PlantType.TallNut, 1, 2);
        var rider = (SuperHorse)world.Zombie(2, X(8), kind: ZombieType.SuperHorse);
        world.Step();
        Assert.NotNull(rider.theSecondArmor);

        // Filtering by from_zombie ties the pea to this rider, so no other shooter's bullet can
        // end the wait.
        world.RunUntil(() => world.BulletsOf(BulletType.Bullet_ironPea).Any(b => b.from_zombie == rider), 4f, "an iron pea");
        var pea = world.BulletsOf(BulletType.Bullet_ironPea).First(b => b.from_zombie == rider);
        Assert.Equal(SuperHorse.ShotDamage, pea.Damage);
        Assert.Equal(BulletMoveWay.Left, pea.moveWay);

        // Goes straight to the body, so the rider drops below half with its second armour
        // untouched. With a maximum of 3000, 1501 is dealt and 1499 is left.
        rider.BodyTakeDamage(rider.theMaxHealth / 2 + 1);
        world.RunUntil(() => Living(ZombieType.HorseZombie).Count > 0, 4f, "the riders are called");
        var called = Living(ZombieType.HorseZombie);
        // One called rider is expected for each row that is not water. The called rows are sorted
        // to match the rising range, because their order in the array is not part of the claim.
        Assert.Equal(Enumerable.Range(0, board.rowNum).Where(r => board.roadType[r] != BoxType.Water), called.Select(z => z.theZombieRow).OrderBy(r => r));
        Assert.All(called, z => Assert.Same(rider, ((HorseZombie)z).superHorse));
        var one = called[0];
        // Raised so that neither blow of 300 can kill it and the exact loss can be read off.
        one.SetFullHealth(100000);
        one.TakeDamage(DmgType.Shieldless, 300, PlantType.Nothing, true);
        // A third of 300 arrives while the caller stands, leaving 99900. After the caller's death
        // the same blow arrives whole, leaving 99600.
        Assert.Equal(100000 - 100, one.theHealth);

        rider.Die(2);
        world.Step();
        one.TakeDamage(DmgType.Shieldless, 300, PlantType.Nothing, true);
        Assert.Equal(100000 - 100 - 300, one.theHealth);
        GC.KeepAlive(nut);
    }

    [Fact]
    public void An_armed_rider_whose_horse_falls_dismounts_though_unhurt_and_a_helmetless_black_footballer_of_1800_stands_in_its_place()
    {
        var rider = (SuperHorse)world.Zombie(3, X(8), kind: ZombieType.SuperHorse);
        world.Step();
        int body = rider.theHealth;
        Assert.Equal(rider.theMaxHealth, body);

        // The second armour is the horse here: a blow of exactly its health brings it down without
        // reaching the body. Health must read 0 straight after the call, before any frame has run,
        // although the body was full a line earlier.
        rider.TakeDamage(DmgType.Normal, rider.theSecondArmorHealth, PlantType.Nothing, true);
        Assert.Equal(0, rider.theHealth);

        world.RunUntil(() => !rider.Exists(), 4f, "the rider dismounts");
        var footballer = Assert.Single(Living(ZombieType.GatlingBlackFootball));
        Assert.Equal(3, footballer.theZombieRow);
        Assert.Equal(SuperHorse.FootSoldierHealth, footballer.theMaxHealth);
        Assert.Equal(0, footballer.theFirstArmorHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void The_horse_boss_calls_twice_then_three_times_between_skills_in_its_fixed_cycle()
    {
        var boss = (HorseBoss)world.Zombie(2, X(9), kind: ZombieType.HorseBoss);
        boss.SetFullHealth(1000000);
        var events = new List<(string what, float time)>();
        var last = boss.theStatus;
        float time = 0f;
        // Runs until six skills have started. The limit of 260 s ends the loop if the boss stalls,
        // and the comparison of the order then reports what is missing.
        while (events.Count(e => e.what != "call") < 6 && time < 260f)
        {
            world.Step();
            time += world.Host.frameSeconds;
            var made = board.zombieArray.Where(z => z.Exists() && z != boss && z!.theStatus != ZombieStatus.Dying).ToList();
            // Summoned horses belong to the stampede, so a frame that brings nothing else is not
            // booked as a call.
            if (made.Any(z => z!.theZombieType != ZombieType.SummonedHorse))
            {
                Assert.Equal(board.rowNum, made.Count);
                events.Add(("call", time));
            }
            // Everything found is removed in the same frame. What the next frame finds is
            // therefore new, and a call is counted once and not again for each frame its zombies
            // live.
            GameWorld.Remove(made!);
            // Notes a skill on the frame it begins and not while it lasts. Two skills with no
            // other status between them would be booked as one.
            if (IsSkill(boss.theStatus) && !IsSkill(last))
            {
                events.Add((boss.theStatus.ToString(), time));
            }
            last = boss.theStatus;
        }
        var order = events.Select(e => e.what).ToList();
        // The cycle is charge, jump, flag3, jump, summon, jump, with two calls before the first
        // skill and three before each later one: 17 calls and 6 skills.
        Assert.Equal(
            ["call", "call", "HorseBoss_charge", "call", "call", "call", "HorseBoss_jump", "call", "call", "call", "HorseBoss_flag3",
                "call", "call", "call", "HorseBoss_jump", "call", "call", "call", "HorseBoss_summon", "call", "call", "call", "HorseBoss_jump"],
            order);
        Assert.True(Math.Abs(events[1].time - events[0].time - 7f) < 0.1f, string.Join(", ", events.Select(e => $"{e.what}@{e.time:F2}")));
        // Entry 2 is the first charge, so entries 3 and 4 are the first two calls after it. The 7
        // s beat must hold there as it did at the start.
        Assert.Equal(7f, events[4].time - events[3].time, 0.1f);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void Below_half_health_the_boss_calls_every_4_seconds_and_its_stampede_tramples_for_1000()
    {
        var boss = (HorseBoss)world.Zombie(2, X(9), kind: ZombieType.HorseBoss);
        boss.SetFullHealth(1000000);
        boss.restSummonCount = 10;
        world.Run(5.1f);
        var calls = new List<float>();
        float time = 0f;
        // One point under half, 499999 of 1000000, set directly so that no damage rules come into
        // play.
        boss.theHealth = boss.theMaxHealth / 2 - 1;
        while (calls.Count < 3 && time < 20f)
        {
            world.Step();
            time += world.Host.frameSeconds;
            var made = board.zombieArray.Where(z => z.Exists() && z != boss).ToList();
            if (made.Count > 0)
            {
                calls.Add(time);
            }
            GameWorld.Remove(made!);
        }
        Assert.Equal(3, calls.Count);
        // The first interval is left out on purpose: zombies called during the 5.1 s before the
        // loop are counted in its first frame, and the wait then running began above half health.
        Assert.Equal(4f, calls[2] - calls[1], 0.1f);

        var nut = world.Plant(PlantType.TallNut, 5, 1);
        int before = nut.thePlantHealth;
        // Called directly, so the stampede need not wait for its place in the cycle. The horses
        // must be on the board as soon as the call returns, one for each row.
        boss.AnimBigSummon();
        var horses = board.zombieArray.Where(z => z.Exists() && z!.theZombieType == ZombieType.SummonedHorse).ToList();
        Assert.Equal(board.rowNum, horses.Count);
        Assert.All(horses, h => Assert.IsType<SummonedHorse>(h));
        world.RunUntil(() => nut.thePlantHealth < before, 15f, "the stampede reaches the tall nut");
        // The wait stops on the first frame with a loss, so an exact 1000 means one trampling hit.
        Assert.Equal(before - 1000, nut.thePlantHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_stampede_horse_hurts_only_the_pumpkin_around_a_plant_is_never_frozen_and_fades_away()
    {
        var pea = world.Plant(PlantType.Peashooter, 5, 3);
        var pumpkin = world.Plant(PlantType.Pumpkin, 5, 3);
        int peaHealth = pea.thePlantHealth, shell = pumpkin.thePlantHealth;
        var horse = world.Zombie(3, X(7), kind: ZombieType.SummonedHorse);
        // Tries to freeze and push back the horse right after it appears. It must still reach the
        // pumpkin within 10 s and carry no freeze when it does.
        horse.SetFreeze(10f, 1);
        horse.KnockBack(2f, default);
        // The hit may destroy the pumpkin outright, so its disappearance counts as the hit too.
        world.RunUntil(() => pumpkin.thePlantHealth < shell || !pumpkin.Exists(), 10f, "the horse reaches the pumpkin");
        Assert.Equal(peaHealth, pea.thePlantHealth);
        Assert.False(horse.HasBuff(EffectType.Freeze));

        horse.TakeDamage(DmgType.MaxDamage, 100000, PlantType.Nothing, true);
        world.RunUntil(() => !horse.Exists(), 6f, "the horse fades away");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_horse_rider_runs_over_a_plant_waits_and_rides_on()
    {
        var rider = world.Zombie(1, X(8), kind: ZombieType.HorseZombie);
        Assert.IsType<HorseZombie>(rider);
        var nut = world.Plant(PlantType.WallNut, 6, 1);
        world.RunUntil(() => rider.theStatus == ZombieStatus.Rider_waiting, 20f, "the rider hits the nut and waits");
        // Either outcome passes: the nut is gone, or it stands with less than 4000 health.
        Assert.True(!nut.Exists() || nut.thePlantHealth < 4000);
        world.RunUntil(() => rider.theStatus == ZombieStatus.Default, 3f, "the wait ends");
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_killed_horse_boss_leaves_dying_only_through_its_rider_who_has_half_its_health_and_no_armour()
    {
        var boss = (HorseBoss)world.Zombie(2, X(9), kind: ZombieType.HorseBoss);
        world.Run(2f);
        int max = boss.theMaxHealth;
        boss.Die(0);
        Assert.Equal(ZombieStatus.Dying, boss.theStatus);
        // A second death while it is already dying must change nothing. The boss still has to fall
        // by itself, and the Single below would throw if two riders had come of it.
        boss.Die(0);
        world.RunUntil(() => !boss.Exists(), 4f, "the horse falls");
        var rider = board.zombieArray.Single(z => z.Exists() && z!.theZombieType == ZombieType.GatlingBlackFootball2)!;
        // The maximum was noted before the boss died; the rider starts with half of it both as its
        // maximum and as its current health.
        Assert.Equal(max / 2, rider.theMaxHealth);
        Assert.Equal(max / 2, rider.theHealth);
        Assert.Equal(0, rider.theFirstArmorHealth);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_armed_rider_that_dies_on_its_horse_fades_out_over_a_second_and_is_removed()
    {
        var rider = world.Zombie(2, X(7), still: true, kind: ZombieType.SuperHorse);
        world.Step();
        rider.DestoryZombie();
        // Collected before the fade, inactive children included. The NotEmpty check matters
        // because All passes on an empty list.
        var renderers = rider.GetComponentsInChildren<SpriteRenderer>(true).Where(r => r.sprite != null).ToList();
        Assert.NotEmpty(renderers);
        world.Run(0.5f);
        Assert.True(rider.Exists());
        // Half a second into a fade of one second the alpha should be near 0.5; the wide range
        // leaves room for frame steps.
        Assert.All(renderers, r => Assert.InRange(r.alpha, 0.3f, 0.7f));
        world.RunUntil(() => !rider.Exists(), 1f, "the rider gone");
        Assert.Empty(world.Log.Errors);
    }
}
