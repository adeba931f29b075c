/*
 * Checks how zombies move across the lawn: walking speed, chill and freeze, hypnosis, drifting and
 * changing rows, garlic turns, knock-back and removal at the edge. Walking comes from the
 * animation and is uneven within a cycle, so tests measure a zombie against a plain pacer in
 * another row, with Walk returning the signed distance of each over the same frames. Positions are
 * read at the foot, through the axis transform. Each test case has its own world, disposed of
 * afterwards.
 */
namespace Lawnguard.Tests.Zombies;

public sealed class ZombieMovementTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Frames of one whole cycle of a plain zombie's walk at speed 1. The walk's pace swings within the cycle,
    /// so distances are compared over whole cycles only.
    /// </summary>
    const int Cycle = 80;

    static float FootX(Zombie zombie) => zombie.axis!.position.X;

    static float FootY(Zombie zombie) => zombie.axis!.position.Y;

    /// <summary>How far the zombies walk (foot x) over the given frames.</summary>
    float[] Walk(int frames, params Zombie[] zombies)
    {
        // All starting points are taken before the step, so zombies passed together are measured
        // over the same frames. A negative result means a walk to the left.
        var from = zombies.Select(FootX).ToArray();
        world.Step(frames);
        return zombies.Select((z, i) => FootX(z) - from[i]).ToArray();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void A_zombie_walks_left_by_its_animation_at_its_speed(float originSpeed)
    {
        // A zombie at speed 1 in another row sets the pace: one cycle of its walk is as far as
        // the faster or slower zombie goes in the cycle's frames divided by its speed.
        var pacer = world.Walker(8f, 0);
        var zombie = world.Walker(8f, 2);
        zombie.theOriginSpeed = originSpeed;
        world.Step(5);
        float y0 = FootY(zombie);

        float paced = Walk(Cycle, pacer)[0];
        // The frames are scaled so that the zombie also completes one cycle: 40 frames at speed 2,
        // 160 at speed 0.5. Both distances should then be equal, although they are measured one
        // after the other.
        float walked = Walk((int)(Cycle / originSpeed), zombie)[0];

        // Without this check two zombies standing still would pass the comparison below.
        Assert.True(paced < -0.2f, $"the pacer walked {paced}");
        Assert.Equal(paced, walked, 2);
        Assert.Equal(y0, FootY(zombie), 4);
        Assert.Equal(originSpeed, zombie.theSpeed, 4);
        Assert.True(zombie.Velocity.X < 0f);
    }

    [Fact]
    public void The_speed_is_the_product_of_its_factors_and_a_frozen_zombie_keeps_its_ability_countdown()
    {
        var zombie = world.Walker(6f, 2);
        zombie.theOriginSpeed = 1.2f;
        zombie.coldSpeed = 0.5f;
        zombie.kelpSpeed = 0.5f;
        world.Step();
        // 1.2 * 0.5 * 0.5 = 0.3. The animator must get the same value, because the animation
        // carries the zombie forward.
        Assert.Equal(0.3f, zombie.theSpeed, 5);
        Assert.Equal(0.3f, zombie.anim!.GetFloat("Speed"), 5);

        // One factor of zero makes the whole product zero, whatever the others are.
        zombie.freezeSpeed = 0f;
        zombie.attributeCountDown = 2f;
        zombie.AddTimer(ZombieTimer.SuperSeashroom, 1f);
        world.Step(2);
        float x = FootX(zombie);
        world.Step(25);

        Assert.Equal(x, FootX(zombie), 5);
        Assert.Equal(2f, zombie.attributeCountDown);
        // The timer runs on through the freeze for all 27 frames, 2 before x was read and 25
        // after, while the ability countdown above has not moved from 2.
        Assert.Equal(1f - 27 * GameWorld.Frame, zombie.GetTimer(ZombieTimer.SuperSeashroom), 3);
    }

    [Fact]
    public void A_chilled_zombie_walks_at_half_speed_until_the_cold_wears_off()
    {
        var pacer = world.Walker(8f, 0);
        var zombie = world.Walker(8f, 2);
        world.Step(5);
        zombie.SetCold(4f, 0, false);
        world.Step(2);

        // Two cycles of the pacer are one of the chilled zombie.
        var chilled = Walk(2 * Cycle, pacer, zombie);
        // Confirms that the chill outlasted the measured frames; had it worn off midway, the
        // distances would mix two speeds.
        Assert.True(zombie.HasBuff(EffectType.Cold));
        Assert.Equal(chilled[0] * Zombie.ColdFactor, chilled[1], 2);

        Assert.True(world.Host.RunUntil(() => !zombie.HasBuff(EffectType.Cold), 5f));
        // Gives the speed time to return to normal before the pacer and the zombie are compared
        // over one cycle each.
        world.Step(2);
        var warm = Walk(Cycle, pacer, zombie);
        Assert.Equal(warm[0], warm[1], 2);
    }

    [Fact]
    public void A_hypnotised_zombie_turns_about_and_walks_right()
    {
        var pacer = world.Walker(8f, 3);
        var zombie = world.Walker(3f, 1);
        world.Step(3);
        // Taken before the hypnosis, which moves the zombie off the enemy side and so lowers the
        // count by one.
        int enemies = board.boardCounts.enermyCount;

        zombie.SetMindControl(0);
        world.Step(2);
        var walked = Walk(Cycle, pacer, zombie);

        Assert.True(zombie.isMindControlled);
        Assert.Equal(Team.Player, zombie.team);
        Assert.Equal(Towards.Right, zombie.towards);
        Assert.Equal(LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie), zombie.gameObject.layer);
        Assert.Equal(enemies - 1, board.boardCounts.enermyCount);
        Assert.Equal(1, board.boardStatistics.zombiesMindControlled);
        // Same distance, opposite direction: the pacer's result is negative, so its sign is
        // turned.
        Assert.Equal(-walked[0], walked[1], 2);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 0)]
    public void A_zombie_led_by_a_corner_drifts_into_the_corners_row_and_settles_there(int from, int to)
    {
        // Keeps the pacer out of both the starting row and the target row: row 4 for the drifts
        // from 2 to 1 or 3, row 3 for the drift from 4 to 0.
        int pacerRow = from == 4 ? 3 : 4;
        var pacer = world.Walker(8f, pacerRow);
        var zombie = world.Walker(8f, from);
        var corner = new GameObject("Corner").AddComponent<Corner>();
        corner.theRow = to;
        zombie.targetCorner = corner;
        world.Step(5);
        float x0 = FootX(zombie);
        float y0 = FootY(zombie);
        float paced = Walk(Cycle, pacer)[0];
        // While it drifts it goes sideways at 0.8 of its walking pace instead of forwards.
        Assert.NotNull(zombie.targetCorner);
        // Absolute values, because the drift goes up or down depending on the corner's row, while
        // the pacer's distance is negative.
        Assert.Equal(0.8f * MathF.Abs(paced), MathF.Abs(FootY(zombie) - y0), 2);
        Assert.Equal(x0, FootX(zombie), 4);

        // The zombie drops its corner on arrival, which serves as the signal that it has settled.
        // The limit is long because the drift from row 4 to row 0 crosses four lanes.
        Assert.True(world.Host.RunUntil(() => zombie.targetCorner == null, 60f));

        Assert.Equal(to, zombie.theZombieRow);
        Assert.Equal(Lawnf.GetZombieY(FootX(zombie), to), FootY(zombie), 4);
        Assert.Equal($"zombie{to}", zombie.sortingGroup!.sortingLayerName);
        // Then it walks its new lane.
        float x1 = FootX(zombie);
        world.Step(20);
        Assert.True(FootX(zombie) < x1);
    }

    [Fact]
    public void After_a_row_change_the_zombie_walks_to_its_new_lane_height()
    {
        var zombie = world.Walker(6f, 2);
        world.Step(2);
        zombie.ChangeRow(3);
        Assert.Equal(3, zombie.theZombieRow);
        Assert.Equal("zombie3", zombie.sortingGroup!.sortingLayerName);
        // Row number and sorting layer change at once, but the feet stay behind and have this
        // distance still to cover.
        float gap = FootY(zombie) - Lawnf.GetZombieY(FootX(zombie), 3);

        world.Step(10);
        // One unit per second towards the lane.
        Assert.Equal(gap - 10 * GameWorld.Frame, FootY(zombie) - Lawnf.GetZombieY(FootX(zombie), 3), 3);
        Assert.True(world.Host.RunUntil(() => Math.Abs(FootY(zombie) - Lawnf.GetZombieY(FootX(zombie), 3)) < 1e-4f, 5f));

        // A row beyond the lawn is brought back to the last one, so 9 becomes 4 on five rows.
        zombie.ChangeRow(9);
        Assert.Equal(4, zombie.theZombieRow);
    }

    // Rows on a five-row lawn; water lies in the cells of row 2 under the zombie.
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(4, false, 3)]
    [InlineData(1, true, 0)]
    [InlineData(3, true, 4)]
    [InlineData(2, true, 2)]
    public void Garlic_turns_a_zombie_to_a_neighbouring_row_of_its_own_terrain(int row, bool waterInRow2, int expected)
    {
        // Rows 0 and 4 have a single neighbour. With water in row 2, a zombie in row 1 or 3 has to
        // turn outwards, and one in row 2 stays because both neighbours are land.
        var zombie = world.Walker(4f, row);
        if (waterInRow2)
        {
            for (int column = 0; column < board.columnNum; column++)
            {
                board.gridSystem.GetGrid(column, 2).boxType = BoxType.Water;
            }
        }
        Assert.Equal(expected, zombie.GetAvaliableRow(row));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 2)]
    [InlineData(0, 1)]
    [InlineData(4, 3)]
    public void A_garlic_pot_turns_the_zombie_towards_the_middle(int row, int expected)
    {
        var zombie = world.Walker(4f, row);
        // The turn is one row at a time, so the outer rows 0 and 4 lead to 1 and 3, not straight
        // to the middle row 2.
        Assert.Equal(expected, zombie.GetCertainRow(row));
    }

    [Fact]
    public void A_knock_back_stops_short_of_the_right_edge()
    {
        var zombie = world.Walker(0f, 2);
        float limit = zombie.deadRight - 2.2f;
        // Starts one unit short of the limit, so a push of 3 would overshoot by 2 and must be cut
        // to 1.
        zombie.AdjustPosition(limit - 1f, FootY(zombie), 0f);

        zombie.KnockBack(3f, Zombie.KnockBackReason.Normal);

        Assert.Equal(limit, FootX(zombie), 4);
        // The negative distance moves the zombie left, away from the limit, and is applied in
        // full.
        zombie.RealKnockBack(-2f);
        Assert.Equal(limit - 2f, FootX(zombie), 4);
    }

    [Fact]
    public void A_zombie_past_the_lawns_edge_is_removed()
    {
        // Starts just 0.01 inside the left edge, so that ten frames of walking carry it across.
        var zombie = world.Walker(board.zombieMinX + 0.01f, 2);
        world.Step(10);
        Assert.False(zombie.Exists());
        // Reason 2 removes the zombie without a death animation.
        Assert.Equal(2, zombie.dieReason);
    }
}
