/*
 * Flies bullets along their movement ways and checks velocity, path, lifetime, screen bounds,
 * shadow and the strategy object behind each way. Most tests get their bullet from Fly, which
 * shoots, turns and adjusts it before the first step; they then step the world and compare with a
 * formula of the bullet's age. Physics moves the shots in discrete steps, so positions are checked
 * within ranges while velocities are compared closely. The last two tests don't fly at all: they
 * switch MoveWay and check which BulletMovement object serves the bullet.
 */
namespace Lawnguard.Tests.Bullets;

public sealed class BulletMovementTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard(60606).DelayedActions();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// For shots turned by 30°: speed 6 splits into 6 × 0.866 = 5.196 across and 6 × 0.5 = 3 up.
    /// </summary>
    static readonly float Cos30 = MathF.Cos(MathF.PI / 6f), Sin30 = 0.5f;

    /// <summary>A shot of the way at (x, the flight height of row 2, or y), turned by the angle, set up further.</summary>
    Bullet Fly(BulletMoveWay way, float angle = 0f, float x = -5f, float? y = null, Action<Bullet>? setUp = null)
    {
        // The order matters: the angle and setUp come after Shoot, so they override what it gave
        // the bullet, and before any step, so the first step already uses them.
        var bullet = world.Shoot(x, 2, way, y: y);
        if (angle != 0f)
        {
            bullet.transform.eulerAngles = new Vector3(0f, 0f, angle);
        }
        setUp?.Invoke(bullet);
        return bullet;
    }

    /// <summary>
    /// Compares by distance, so the tolerance covers both axes together, and reports both vectors
    /// when it fails.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.001f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    // The velocity a way sets in a physics step, from the bullet and the age it had in that step. The wave is not
    // here: it steers its height onto its curve, which the test of the wave's rise and return checks.
    public static TheoryData<string, BulletMoveWay, float, Func<Bullet, float, Vector2>> Ways => new()
    {
        { "right", BulletMoveWay.MoveRight, 0f, (_, _) => new(6f, 0f) },
        { "puff", BulletMoveWay.Puff, 0f, (_, _) => new(6f, 0f) },
        { "fly", BulletMoveWay.Fly, 0f, (_, _) => new(6f, 0f) },
        { "fly 2", BulletMoveWay.Fly2, 0f, (_, _) => new(6f, 0f) },
        { "little fly", BulletMoveWay.LittleFly, 0f, (_, _) => new(6f, 0f) },
        { "left", BulletMoveWay.Left, 0f, (_, _) => new(-6f, 0f) },
        { "split left", BulletMoveWay.Split_left, 0f, (_, _) => new(-6f, 0f) },
        { "free at 30°", BulletMoveWay.Free, 30f, (_, _) => new(6f * Cos30, 6f * Sin30) },
        { "free fly at 30°", BulletMoveWay.Freefly, 30f, (_, _) => new(6f * Cos30, 6f * Sin30) },
        { "right-free at 30° before 0.6 s", BulletMoveWay.Right_free, 30f, (_, _) => new(6f * Cos30, 1.2f) },
        { "three up", BulletMoveWay.Three_up, 0f, (_, t) => new(6f, 7f - 16f * t) },
        { "three down", BulletMoveWay.Three_down, 0f, (_, t) => new(6f, 16f * t - 7f) },
        {
            "row seeking", BulletMoveWay.MoveRight2, 0f,
            (b, _) => new(6f, 6f * (Mouse.GetLandY(b.transform.position.X, 2) + 1f - b.transform.position.Y))
        },
        { "lob", BulletMoveWay.Throw, 0f, (_, t) => new(3f, 5f - 10f * t) },
        { "quick lob", BulletMoveWay.Quick_throw, 0f, (_, t) => new(3f, 5f - 10f * t) },
        { "jump", BulletMoveWay.Jump, 0f, (_, t) => new(3f, 5f - 10f * t) },
        { "roll", BulletMoveWay.Roll, 0f, (_, t) => new(2.4f, -9.8f * t) },
        { "cannon rising", BulletMoveWay.Cannon, 0f, (_, _) => new(0f, 10f) },
        { "track without zombies", BulletMoveWay.Track, 30f, (_, _) => new(5f * Cos30, 5f * Sin30) },
        { "convolute without zombies", BulletMoveWay.Convolute, 30f, (_, _) => new(5f * Cos30, 5f * Sin30) },
        { "air row tracking without flyers", BulletMoveWay.Track_air_singleRow, 30f, (_, _) => new(5f * Cos30, 5f * Sin30) },
        { "stable keeps its owner's velocity", BulletMoveWay.Stable, 0f, (_, _) => new(1f, 2f) },
        { "rounding keeps its owner's velocity", BulletMoveWay.Rounding, 0f, (_, _) => new(1f, 2f) },
        { "cos keeps its owner's velocity", BulletMoveWay.Cos, 0f, (_, _) => new(1f, 2f) },
        { "pirouette keeps its owner's velocity", BulletMoveWay.Pirouette, 0f, (_, _) => new(1f, 2f) },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void Every_way_sets_the_velocity_of_its_step(string name, BulletMoveWay way, float angle,
        Func<Bullet, float, Vector2> expected)
    {
        // The name only labels the case in the test list; discarding it keeps the unused parameter
        // from being reported.
        _ = name;
        // Every way gets the same lob values, which shows that straight ways ignore them:
        // MoveRight still flies at 6 and not at 3. Roll starts without lift so that its fall is
        // purely -9.8t.
        var bullet = Fly(way, angle, setUp: b =>
        {
            b.Vx = 3f;
            b.Vy = way == BulletMoveWay.Roll ? 0f : 5f;
            b.detaVy = 10f;
            // These ways leave the velocity to their owner, so the test plays the owner and
            // expects (1, 2) back unchanged.
            if (way is BulletMoveWay.Stable or BulletMoveWay.Rounding or BulletMoveWay.Cos or BulletMoveWay.Pirouette)
            {
                b.rb!.velocity = new Vector2(1f, 2f);
            }
        });
        var start = bullet.transform.position;

        world.Step(10);

        Assert.False(bullet.dying);
        // The last physics step ran before this frame aged the bullet.
        float t = way == BulletMoveWay.Stable ? 0f : bullet.theExistTime - GameWorld.Frame;
        // For a lob that was 0.1 s old in its last physics step this expects (3, 5 - 10 × 0.1) =
        // (3, 4).
        Near(expected(bullet, t), bullet.Velocity);
        // Stable is the one way here whose age stays at zero, which is also why its t is taken as
        // 0 above.
        Assert.Equal(way != BulletMoveWay.Stable, bullet.theExistTime > 0f);
        // Setting a velocity isn't enough: the bullet must really have moved, unless the expected
        // velocity is zero.
        Assert.Equal(expected(bullet, t) != Vector2.Zero, bullet.transform.position != start);
    }

    [Fact]
    public void A_wave_at_speed_6_peaks_about_095_up_at_a_quarter_second_and_is_back_at_half_a_second()
    {
        var bullet = Fly(BulletMoveWay.Sin);
        float start = bullet.transform.position.Y;
        // A sine with a period of one second and this amplitude starts to climb at 2π × 0.955 = 6,
        // the speed of the shot. Its top lies at a quarter of the period and its return at half.
        float amplitude = 6f / (2f * MathF.PI);
        float peak = float.MinValue, peakTime = 0f, backTime = 0f;

        // 0.7 s leaves room after the expected return at 0.5 s, and ends the loop even if the wave
        // never comes back.
        while (bullet.theExistTime < 0.7f)
        {
            world.Step();
            float rise = bullet.transform.position.Y - start;
            if (rise > peak)
            {
                (peak, peakTime) = (rise, bullet.theExistTime);
            }
            // Asking for a peak above 0.5 first keeps a start at height zero from counting as the
            // return, and backTime == 0 keeps the first crossing only. Without a return it stays 0
            // and fails the range below.
            if (backTime == 0f && peak > 0.5f && rise <= 0f)
            {
                backTime = bullet.theExistTime;
            }
        }

        // Within what one physics step of a shot at full climb can add or miss.
        Assert.Equal(0.955f, amplitude, 3);
        Assert.InRange(peak, amplitude - 0.065f, amplitude + 0.065f);
        Assert.InRange(peakTime, 0.25f - 0.04f, 0.25f + 0.04f);
        Assert.InRange(backTime, 0.5f - 0.04f, 0.5f + 0.04f);
    }

    [Fact]
    public void A_right_free_shot_flies_free_along_its_heading_after_six_tenths_of_a_second()
    {
        var bullet = Fly(BulletMoveWay.Right_free, 30f);

        world.Run(0.5f);
        // Before the change the shot climbs at 1.2, slower than the 6 × 0.5 = 3 that its heading
        // would give.
        Near(new Vector2(6f * Cos30, 1.2f), bullet.Velocity);
        world.Run(0.2f);

        Assert.Equal(BulletMoveWay.Free, bullet.MoveWay);
        // Now 0.7 s old, it has become a Free shot: the speed across is unchanged and the climb
        // has gone from 1.2 to 3.
        Near(new Vector2(6f * Cos30, 3f), bullet.Velocity);
    }

    /// <summary>
    /// The torch moves the shot one row on in the direction it was heading, 2 to 3 or 2 to 1, and
    /// swaps its way. In rows 4 and 0 the number stays, since no row lies beyond.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.Three_up, 2, 3, BulletMoveWay.Three_down)]
    [InlineData(BulletMoveWay.Three_up, 4, 4, BulletMoveWay.Three_down)]
    [InlineData(BulletMoveWay.Three_down, 2, 1, BulletMoveWay.Three_up)]
    [InlineData(BulletMoveWay.Three_down, 0, 0, BulletMoveWay.Three_up)]
    public void A_gold_torch_sends_a_three_row_shot_back_to_where_it_came_from(BulletMoveWay way, int row,
        int rowAfter, BulletMoveWay wayAfter)
    {
        var bullet = world.Shoot(-5f, row, way);
        float start = bullet.transform.position.Y;
        // The climb speed 7 - 16t reaches zero at about 0.44 s, near a height of 7 × 0.44 - 8 ×
        // 0.44² = 1.53. At 0.6 s the shot is past that point.
        world.Run(0.6f);
        Assert.InRange(MathF.Abs(bullet.transform.position.Y - start), 1.35f, 1.55f);

        bullet.goldThreeTorch = true;
        world.Step();

        // The flag is used up by the turn; left set, it would turn the shot again at the next
        // step.
        Assert.Equal((wayAfter, rowAfter, false), (bullet.MoveWay, bullet.theBulletRow, bullet.goldThreeTorch));
        // The age starts over, so the opposite way runs its whole curve from the beginning and
        // undoes the climb by the same amount.
        Assert.True(bullet.theExistTime <= GameWorld.Frame);
        world.Run(0.6f);
        Assert.InRange(bullet.transform.position.Y - start, -0.05f, 0.05f);
    }

    [Fact]
    public void A_tracking_shot_whose_target_dives_stands_still_for_a_step_and_takes_the_next_target()
    {
        var near = world.StandingZombie(3f, lane: 2);
        // As far to the right as the first zombie but two lanes off, so the shot prefers the one
        // in its own lane.
        var far = world.StandingZombie(3f, lane: 0);
        var bullet = Fly(BulletMoveWay.Track, x: 0f);
        world.Step(3);
        Assert.Same(near, bullet.targetZombie);
        // Almost the whole speed of 5 points to the right, as the target is straight ahead.
        Assert.True(bullet.Velocity.X > 4.9f);

        // Changing the status while the shot is under way makes the chosen target one it can no
        // longer pursue.
        near.theStatus = ZombieStatus.Snokle_inWater;
        world.Step();
        // The step that drops the old target only picks the next one; steering towards it begins a
        // step later.
        Assert.Equal(Vector2.Zero, bullet.Velocity);
        Assert.Same(far, bullet.targetZombie);

        world.Step();
        // Lane 0 lies higher than lane 2, so the shot now climbs. The length check below shows
        // that turning doesn't change its speed.
        Assert.True(bullet.Velocity.Y > 0f);
        Assert.Equal(5f, bullet.Velocity.Length(), 3);
    }

    [Fact]
    public void A_tracking_shot_passes_zombies_that_are_not_its_target()
    {
        var target = world.StandingZombie(3f, lane: 2);
        var other = world.StandingZombie(1f, lane: 2);
        // The target is given by hand, because the zombie at x = 1 is nearer and stands in the
        // way.
        var bullet = Fly(BulletMoveWay.Track, x: 0f, setUp: b => b.targetZombie = target);

        world.Run(1f);

        // At 5 units a second the shot passes x = 1 after about 0.2 s and reaches x = 3 after
        // about 0.6 s. Only the second zombie loses 20.
        Assert.Equal((270, 250), (other.theHealth, target.theHealth));
        Assert.True(bullet.dying);
    }

    [Fact]
    public void A_shell_rises_for_a_second_then_falls_onto_its_landing_point()
    {
        var target = new Vector2(Mouse.GetBoxXFromColumn(6), Mouse.GetBoxYFromRow(3) + 0.5f);
        var shell = Fly(BulletMoveWay.Cannon, x: Mouse.GetBoxXFromColumn(1), setUp: b =>
        {
            b.cannonPos = target;
            // Switched off by hand, so that the check after the turn shows that the fall itself
            // switches it on.
            b.shadow!.enabled = false;
        });
        var pointer = shell.transform.GetChild(0);

        world.Run(0.9f);
        // DeltaAngle compares around the full circle, so -90 and 270 count as the same heading.
        Assert.Equal(0f, Mathf.DeltaAngle(pointer.eulerAngles.Z, 90f), 3);
        Assert.False(shell.shadow!.enabled);
        // At 1.1 s in all the shell has passed its one second of rising. It jumps to the target's
        // x instead of flying there, points down and falls at 15.
        world.Run(0.2f);
        Assert.Equal(target.X, shell.transform.position.X);
        Assert.Equal(0f, Mathf.DeltaAngle(pointer.eulerAngles.Z, -90f), 3);
        Near(new Vector2(0f, -15f), shell.Velocity);
        Assert.True(shell.shadow.enabled);

        while (!shell.dying)
        {
            world.Step();
        }
        // Pointing straight down, a tip a fifth of a unit ahead of the picture ends within 0.35 under the point.
        Assert.InRange(pointer.position.Y - 0.2f, target.Y - 0.35f, target.Y);
    }

    [Theory]
    [InlineData(BulletStatus.Melon_cannon, 10, 3, 7, 1, 3, false)]
    [InlineData(BulletStatus.GoldMelon_cannon, 15, 0, 9, 0, 4, true)]
    public void A_split_shell_bursts_on_its_first_fall(BulletStatus status, int count, int minColumn, int maxColumn,
        int minRow, int maxRow, bool shellEnds)
    {
        var shell = Fly(BulletMoveWay.Cannon, x: Mouse.GetBoxXFromColumn(5), setUp: b =>
        {
            // Aimed at column 5, row 2. Melon_cannon scatters over two columns and one row to each
            // side of it, GoldMelon_cannon over the columns 0 to 9 and the rows 0 to 4.
            b.cannonPos = new Vector2(Mouse.GetBoxXFromColumn(5), Mouse.GetBoxYFromRow(2) + 0.5f);
            b.theStatus = status;
            b.Damage = 300;
        });

        // Just past the second at which the fall begins, so the parts exist but still have most of
        // their fall ahead.
        world.Run(1.1f);

        var subs = board.boardEntity.bulletArray.Where(b => b != null && b != shell).Select(b => b!).ToList();
        Assert.Equal(count, subs.Count);
        // The status goes back to Default as the shell bursts, so a shell that flies on doesn't
        // burst again. Of the two, only the gold one ends with the burst.
        Assert.Equal((shellEnds, BulletStatus.Default), (shell.dying, shell.theStatus));
        foreach (var sub in subs)
        {
            // The parts carry the full 300 each, not a share of it, and the Default status, so
            // they don't split in turn.
            Assert.Equal((BulletMoveWay.Cannon, BulletStatus.Default, 300), (sub.MoveWay, sub.theStatus, sub.Damage));
            Assert.InRange(Mouse.GetColumnFromX(sub.cannonPos.X), minColumn, maxColumn);
            Assert.InRange(sub.theBulletRow, minRow, maxRow);
            // Row and landing height must agree, or a part would come down in one row and count
            // for another.
            Assert.Equal(Mouse.GetBoxYFromRow(sub.theBulletRow) + 0.5f, sub.cannonPos.Y, 4);
            Assert.Equal(sub.cannonPos.X, sub.transform.position.X, 4);
            // An age of a second or more puts a part straight into its fall, which is why it
            // already hangs above its landing x.
            Assert.True(sub.theExistTime >= 1f);
        }
    }

    [Fact]
    public void Under_huge_gravity_a_pea_falls_at_5_a_second_and_lands_half_a_unit_above_the_ground()
    {
        board.SetFlags(f => f with { isHugeGravity = true });
        float land = Mouse.GetLandY(2f, 2);
        var pea = Fly(BulletMoveWay.MoveRight, x: 2f, y: land + 1f);

        world.Step(3);
        Near(new Vector2(6f, -5f), pea.Velocity);
        // From one unit up to half a unit at 5 a second takes about 0.1 s. The limit of 1 s only
        // ends the loop if the pea never lands.
        while (!pea.dying && pea.theExistTime < 1f)
        {
            world.Step();
        }

        Assert.True(pea.dying);
        // The landing is noticed after a step, so the pea may end up to 0.1 below the height of
        // 0.5.
        Assert.InRange(pea.transform.position.Y, land + 0.4f, land + 0.5f);
    }

    [Fact]
    public void Under_huge_gravity_a_rolling_nut_is_not_pulled_down()
    {
        board.SetFlags(f => f with { isHugeGravity = true });
        var nut = Fly(BulletMoveWay.Roll, x: 2f, y: Mouse.GetLandY(2f, 2) + 0.6f);

        world.Run(1f);

        Assert.False(nut.dying);
        Assert.True(nut.isLand);
        // Once landed the nut has no vertical speed, where a pea under the same flag would be
        // forced down at 5.
        Near(new Vector2(2.4f, 0f), nut.Velocity);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(2f, false)]
    public void On_a_roof_a_shot_fired_low_on_the_slope_hits_it_and_one_beyond_flies_on(float x, bool hitsSlope)
    {
        board.SetFlags(f => f with { isRoof = true });
        var pea = Fly(BulletMoveWay.MoveRight, x: x);

        // A pea from x = 2 gets to about 8 in this second, short of the right bound at 11.7. Still
        // being alive therefore means that it met no roof.
        while (!pea.dying && pea.theExistTime < 1f)
        {
            world.Step();
        }

        Assert.Equal(hitsSlope, pea.dying);
        if (hitsSlope)
        {
            // 0.3 of height at 0.22 × 6 a second lasts about 0.23 s.
            Assert.InRange(pea.theExistTime, 0.22f, 0.26f);
        }
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_rolling_nut_ends_as_it_lands_on_a_roof_and_rolls_on_elsewhere(bool roof, bool ends)
    {
        board.SetFlags(f => f with { isRoof = roof });
        var nut = Fly(BulletMoveWay.Roll, x: 2f);

        world.Run(1f);

        // The nut must have come down in both cases, so the difference in dying comes from the
        // roof and not from a nut still in the air.
        Assert.True(nut.isLand);
        Assert.Equal(ends, nut.dying);
    }

    [Fact]
    public void A_split_pea_turns_back_at_the_left_edge_higher_and_ready_for_a_torch()
    {
        var torch = world.Plant(PlantType.TorchWood, 0, 2);
        // A tenth of a unit from the edge at speed 6 is crossed in under 0.02 s, so five steps are
        // enough for the turn.
        var pea = Fly(BulletMoveWay.Split_left, x: board.boardMinX + 0.1f, setUp: b => b.torchWood = torch);

        world.Step(5);

        Assert.False(pea.dying);
        Assert.Equal(BulletMoveWay.MoveRight, pea.MoveWay);
        // The torch it had met is forgotten at the turn; otherwise the same torch would be taken
        // as already passed on the way back.
        Assert.Null(pea.torchWood);
        Assert.Equal(0.6f, pea.height, 4);
        world.Step(2);
        // Checked two steps later, because the new way sets its velocity only when it next moves
        // the bullet.
        Assert.True(pea.Velocity.X > 0f);
    }

    [Fact]
    public void A_jumping_shot_bounces_on_its_shadow()
    {
        var bullet = Fly(BulletMoveWay.Jump, setUp: b =>
        {
            // Slow across, so the shot stays on the screen for all 100 frames, and with strong
            // gravity, so several bounces fit into them.
            b.Vx = 1f;
            b.detaVy = 20f;
        });
        int bounces = 0;
        float lowest = float.MaxValue;

        for (int i = 0; i < 100; i++)
        {
            float before = bullet.Vy;
            world.Step();
            // Gravity only ever lowers Vy, so a value above that of the frame before can come only
            // from a bounce.
            if (bullet.Vy > before)
            {
                bounces++;
                Assert.InRange(bullet.Vy, 3.5f, 4f);
            }
            lowest = MathF.Min(lowest, bullet.transform.position.Y);
        }

        Assert.True(bounces >= 3);
        // The bounce is noticed after the step that passes the shadow, hence the 0.25 of allowance
        // below it.
        Assert.True(lowest >= bullet.shadow!.position.Y - 0.25f);
        Assert.False(bullet.dying);
    }

    [Theory]
    [InlineData(BulletMoveWay.Throw)]
    [InlineData(BulletMoveWay.Quick_throw)]
    public void A_lob_lands_half_a_unit_above_the_ground(BulletMoveWay way)
    {
        var lob = Fly(way, x: 0f, setUp: b =>
        {
            b.Vx = 2f;
            b.Vy = 3f;
            b.detaVy = 10f;
        });

        while (!lob.dying && lob.theExistTime < 3f)
        {
            world.Step();
        }

        Assert.True(lob.dying);
        // With Vy = 3 and a pull of 10 the lob climbs for 0.3 s first. It must land while falling,
        // not as it leaves.
        Assert.True(lob.Vy < 0f);
        Assert.InRange(lob.transform.position.Y, lob.LandY + 0.5f - 0.15f, lob.LandY + 0.5f);
    }

    /// <summary>
    /// The pairs enclose each limit: Puff ends between 0.7 and 0.8 s, Rounding around 20 s,
    /// Track_air_singleRow around 1 s. Stable is still there after 25 s.
    /// </summary>
    [Theory]
    [InlineData(BulletMoveWay.Puff, 0.7f, false)]
    [InlineData(BulletMoveWay.Puff, 0.8f, true)]
    [InlineData(BulletMoveWay.Rounding, 19.9f, false)]
    [InlineData(BulletMoveWay.Rounding, 20.1f, true)]
    [InlineData(BulletMoveWay.Stable, 25f, false)]
    [InlineData(BulletMoveWay.Track_air_singleRow, 0.9f, false)]
    [InlineData(BulletMoveWay.Track_air_singleRow, 1.1f, true)]
    public void Shots_live_as_long_as_their_way_allows(BulletMoveWay way, float seconds, bool dead)
    {
        var bullet = Fly(way);

        world.Run(seconds);

        Assert.Equal(dead, bullet.dying);
    }

    public static TheoryData<BulletMoveWay, float, float, float, float, float> BoundCases => new()
    {
        // way, start x, start y, angle or lob speed, the bound it leaves by, the side (x: ±1, y: ±2)
        { BulletMoveWay.MoveRight, 11f, 0f, 0f, 11.7f, 1f },
        { BulletMoveWay.Left, -11.5f, 0f, 0f, -12f, -1f },
        { BulletMoveWay.Throw, 10.3f, 0f, 6f, 10.7f, 1f },
        { BulletMoveWay.Throw, -9.6f, 0f, -6f, -10f, -1f },
        { BulletMoveWay.Free, 0f, 6f, 90f, 6.5f, 2f },
        { BulletMoveWay.Free, 0f, -6.5f, -90f, -6.98f, -2f },
    };

    [Theory]
    [MemberData(nameof(BoundCases))]
    public void A_shot_leaving_the_screen_dies_at_its_bound_and_goes_back_to_its_pool(BulletMoveWay way, float x,
        float y, float aim, float bound, float side)
    {
        var pool = GameWorld.Pools.pools[BulletType.Bullet_pea];
        // The aim has two meanings: for Free it is the angle, for a lob the speed across.
        // MoveRight and Left don't use Vx, so their 0 is harmless.
        var bullet = Fly(way, angle: way == BulletMoveWay.Free ? aim : 0f, x: x, y: y, setUp: b => b.Vx = aim);

        while (!bullet.dying && bullet.theExistTime < 2f)
        {
            world.Step();
        }

        Assert.True(bullet.dying);
        var p = bullet.transform.position;
        // The size of side picks the axis and its sign the direction, so a result above zero means
        // outside. A Left shot that dies at -12.05 gives (-12.05 + 12) × -1 = 0.05.
        float beyond = Math.Abs(side) == 1f ? (p.X - bound) * side : (p.Y - bound) * Math.Sign(side);
        // Below zero the shot would have died while still inside; above 0.2 it would have flown on
        // for more than a step.
        Assert.InRange(beyond, 0f, 0.2f);
        // The shot goes back to its pool and its slot is cleared only after the frame in which it
        // died, so one more step is needed.
        world.Step();
        Assert.Equal(1, pool.CountInactive);
        // The slot is emptied in place, so the indices of other bullets stay valid.
        Assert.Null(board.boardEntity.bulletArray[bullet.indexInArray]);
    }

    // Where the shadow of a shot of the way belongs: on the ground of its row, or hanging under a shot in the air.
    public static TheoryData<string, BulletMoveWay, float, bool> ShadowWays => new()
    {
        { "straight on the ground", BulletMoveWay.MoveRight, 0f, false },
        { "puff on the ground", BulletMoveWay.Puff, 0f, false },
        { "second fly on the ground", BulletMoveWay.Fly2, 0f, false },
        { "three up in the air", BulletMoveWay.Three_up, 0f, true },
        { "three down in the air", BulletMoveWay.Three_down, 0f, true },
        { "free at 30° in the air", BulletMoveWay.Free, 30f, true },
        { "free at −30° in the air", BulletMoveWay.Free, -30f, true },
    };

    [Theory]
    [MemberData(nameof(ShadowWays))]
    public void A_shadow_follows_its_shot_unturned_and_comes_back_when_knocked_away(string what, BulletMoveWay way,
        float angle, bool hangs)
    {
        var bullet = Fly(way, angle);
        var shadow = bullet.shadow!;

        void AssertInPlace(string when)
        {
            var p = bullet.transform.position;
            // A hanging shadow keeps a fixed offset from the shot's own height. A ground shadow
            // takes the height of the land at the shot's x plus 0.2, whatever the shot's height.
            float y = hangs ? p.Y + BaseBulletMovement.ShadowOffsetY : Mouse.GetLandY(p.X, 2) + 0.2f;
            Near(new Vector2(p.X, y), new Vector2(shadow.position.X, shadow.position.Y));
            // Measured as the shadow's own angle in the world, which has to stay zero even when
            // the bullet is turned by 30°.
            Assert.True(MathF.Abs(Mathf.DeltaAngle(0f, shadow.angle)) < 0.01f, $"{what}, {when}: turned");
        }

        // Checked after every frame, since a shadow that lags and then catches up would pass a
        // single check at the end.
        for (int i = 0; i < 20; i++)
        {
            world.Step();
            AssertInPlace($"frame {i}");
        }
        // Knocked off its place and turned: the next frame puts it back under the shot.
        shadow.localPosition += new Vector3(0.5f, 0.3f, 0f);
        shadow.angle = 45f;
        world.Step();
        AssertInPlace("after the knock");
        // Turned in flight, as a homing shot turns at its steps: the shadow hangs under it again, unturned.
        bullet.transform.eulerAngles = new Vector3(0f, 0f, angle + 40f);
        for (int i = 0; i < 3; i++)
        {
            world.Step();
            AssertInPlace($"frame {i} after the turn");
        }
    }

    [Fact]
    public void A_pooled_shot_keeps_one_strategy_per_way_over_its_flights_the_bounce_among_them()
    {
        // A bouncing squash turns to Jump at every first hit: a strategy made anew each time is garbage per hit.
        var ways = Enum.GetValues<BulletMoveWay>();
        var bullet = Fly(BulletMoveWay.MoveRight);
        var first = new Dictionary<BulletMoveWay, BulletMovement>();
        // The first round notes the strategy of each way, the second compares. By then the bullet
        // has been through all the other ways.
        for (int round = 0; round < 2; round++)
        {
            foreach (var way in ways)
            {
                // Goes through a different way first, so that the next line is a real change even
                // if the bullet already flies that way. MoveRight itself needs another partner,
                // Jump.
                bullet.MoveWay = way == BulletMoveWay.MoveRight ? BulletMoveWay.Jump : BulletMoveWay.MoveRight;
                bullet.MoveWay = way;
                var strategy = bullet.bulletMovement!;
                Assert.Same(bullet, strategy.bullet);
                Assert.Equal(BulletMovement.GetMovement(way).GetType(), strategy.GetType());
                // TryAdd fails once the way is known, so the comparison by reference runs in the
                // second round only.
                if (!first.TryAdd(way, strategy))
                {
                    Assert.True(ReferenceEquals(first[way], strategy), $"{way} got a new strategy");
                }
            }
        }
    }

    [Fact]
    public void Two_shots_in_flight_never_share_a_strategy_whatever_ways_they_fly()
    {
        // Strategies are made with the bullet, one object serving the ways of one class: a strategy handed to two
        // bullets would move only the one that took it last.
        var a = Fly(BulletMoveWay.MoveRight);
        var b = Fly(BulletMoveWay.MoveRight, y: 1f);
        var ways = Enum.GetValues<BulletMoveWay>();
        // Goes through all pairs, including both bullets on the same way, where a shared object
        // would be most likely.
        foreach (var wayA in ways)
        {
            foreach (var wayB in ways)
            {
                a.MoveWay = wayA;
                b.MoveWay = wayB;
                Assert.NotSame(a.bulletMovement, b.bulletMovement);
                // Checked after both have changed, so that setting the second bullet's way can't
                // have taken over the first one's strategy.
                Assert.Same(a, a.bulletMovement!.bullet);
                Assert.Same(b, b.bulletMovement!.bullet);
            }
        }
    }
}
