namespace Lawnguard.Tests.Zombies;

public sealed class ZombieMovementTests : IDisposable
{
    readonly GameWorld world = ZombiesByHand.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(0.5f)]
    public void A_zombie_walks_left_by_its_animation_at_its_speed(float originSpeed)
    {
        var zombie = world.MakeZombie(6f, 2);
        zombie.theOriginSpeed = originSpeed;
        world.Host.Step(5);
        float x0 = ZombiesByHand.FootX(zombie);
        float y0 = ZombiesByHand.FootY(zombie);

        world.Host.Step(100);

        Assert.Equal(-ZombiesByHand.WalkSpeed * originSpeed * 2f, ZombiesByHand.FootX(zombie) - x0, 2);
        Assert.Equal(y0, ZombiesByHand.FootY(zombie), 4);
        Assert.Equal(originSpeed, zombie.theSpeed, 4);
        Assert.Equal(-ZombiesByHand.WalkSpeed * originSpeed, zombie.Velocity.X, 2);
    }

    [Fact]
    public void The_speed_is_the_product_of_its_factors_and_a_frozen_zombie_keeps_its_ability_countdown()
    {
        var zombie = world.MakeZombie(6f, 2);
        zombie.theOriginSpeed = 1.2f;
        zombie.coldSpeed = 0.5f;
        zombie.kelpSpeed = 0.5f;
        world.Host.Step();
        Assert.Equal(0.3f, zombie.theSpeed, 5);
        Assert.Equal(0.3f, zombie.anim!.GetFloat("Speed"), 5);

        zombie.freezeSpeed = 0f;
        zombie.attributeCountDown = 2f;
        zombie.AddTimer(ZombieTimer.SuperSeashroom, 1f);
        world.Host.Step(2);
        float x = ZombiesByHand.FootX(zombie);
        world.Host.Step(25);

        Assert.Equal(x, ZombiesByHand.FootX(zombie), 5);
        Assert.Equal(2f, zombie.attributeCountDown);
        Assert.Equal(1f - 27 * ZombiesByHand.Frame, zombie.GetTimer(ZombieTimer.SuperSeashroom), 3);
    }

    [Fact]
    public void A_chilled_zombie_walks_at_half_speed_until_the_cold_wears_off()
    {
        var zombie = world.MakeZombie(6f, 2);
        world.Host.Step(5);
        zombie.SetCold(1f, 0, false);
        world.Host.Step(2);
        float x0 = ZombiesByHand.FootX(zombie);

        world.Host.Step(40);
        Assert.Equal(-ZombiesByHand.WalkSpeed * Zombie.ColdFactor * 40 * ZombiesByHand.Frame, ZombiesByHand.FootX(zombie) - x0, 2);

        Assert.True(world.Host.RunUntil(() => !zombie.HasBuff(EffectType.Cold), 2f));
        world.Host.Step(2);
        float x1 = ZombiesByHand.FootX(zombie);
        world.Host.Step(40);
        Assert.Equal(-ZombiesByHand.WalkSpeed * 40 * ZombiesByHand.Frame, ZombiesByHand.FootX(zombie) - x1, 2);
    }

    [Fact]
    public void A_hypnotised_zombie_turns_about_and_walks_right()
    {
        var zombie = world.MakeZombie(3f, 1);
        world.Host.Step(3);
        int enemies = board.enermyCount;

        zombie.SetMindControl(0);
        world.Host.Step(2);
        float x0 = ZombiesByHand.FootX(zombie);
        world.Host.Step(50);

        Assert.True(zombie.isMindControlled);
        Assert.Equal(Team.Player, zombie.team);
        Assert.Equal(Towards.Right, zombie.towards);
        Assert.Equal(LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie), zombie.gameObject.layer);
        Assert.Equal(enemies - 1, board.enermyCount);
        Assert.Equal(1, board.boardStatistics.zombiesMindControlled);
        Assert.Equal(ZombiesByHand.WalkSpeed, ZombiesByHand.FootX(zombie) - x0, 2);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 0)]
    public void A_zombie_led_by_a_corner_drifts_into_the_corners_row_and_settles_there(int from, int to)
    {
        var zombie = world.MakeZombie(6f, from);
        var corner = new GameObject("Corner").AddComponent<Corner>();
        corner.theRow = to;
        zombie.targetCorner = corner;
        world.Host.Step(5);
        float x0 = ZombiesByHand.FootX(zombie);
        float y0 = ZombiesByHand.FootY(zombie);
        world.Host.Step(10);
        // While it drifts it goes sideways at 0.8 of its walking pace instead of forwards.
        float drift = MathF.Abs(ZombiesByHand.FootY(zombie) - y0);
        Assert.Equal(0.8f * ZombiesByHand.WalkSpeed * 10 * ZombiesByHand.Frame, drift, 2);
        Assert.Equal(x0, ZombiesByHand.FootX(zombie), 4);

        Assert.True(world.Host.RunUntil(() => zombie.targetCorner == null, 60f));

        Assert.Equal(to, zombie.theZombieRow);
        Assert.Equal(Lawnf.GetZombieY(ZombiesByHand.FootX(zombie), to), ZombiesByHand.FootY(zombie), 4);
        Assert.Equal($"zombie{to}", zombie.sortingGroup!.sortingLayerName);
        // Then it walks its new lane.
        float x1 = ZombiesByHand.FootX(zombie);
        world.Host.Step(20);
        Assert.True(ZombiesByHand.FootX(zombie) < x1);
    }

    [Fact]
    public void After_a_row_change_the_zombie_walks_to_its_new_lane_height()
    {
        var zombie = world.MakeZombie(6f, 2);
        world.Host.Step(2);
        zombie.ChangeRow(3);
        Assert.Equal(3, zombie.theZombieRow);
        Assert.Equal("zombie3", zombie.sortingGroup!.sortingLayerName);
        float gap = ZombiesByHand.FootY(zombie) - Lawnf.GetZombieY(ZombiesByHand.FootX(zombie), 3);

        world.Host.Step(10);
        // One unit per second towards the lane.
        Assert.Equal(gap - 10 * ZombiesByHand.Frame, ZombiesByHand.FootY(zombie) - Lawnf.GetZombieY(ZombiesByHand.FootX(zombie), 3), 3);
        Assert.True(world.Host.RunUntil(() => Math.Abs(ZombiesByHand.FootY(zombie) - Lawnf.GetZombieY(ZombiesByHand.FootX(zombie), 3)) < 1e-4f, 5f));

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
        var zombie = world.MakeZombie(4f, row);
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
        var zombie = world.MakeZombie(4f, row);
        Assert.Equal(expected, zombie.GetCertainRow(row));
    }

    [Fact]
    public void A_knock_back_stops_short_of_the_right_edge()
    {
        var zombie = world.MakeZombie(0f, 2);
        float limit = zombie.deadRight - 2.2f;
        zombie.AdjustPosition(limit - 1f, ZombiesByHand.FootY(zombie), 0f);

        zombie.KnockBack(3f, Zombie.KnockBackReason.Normal);

        Assert.Equal(limit, ZombiesByHand.FootX(zombie), 4);
        zombie.RealKnockBack(-2f);
        Assert.Equal(limit - 2f, ZombiesByHand.FootX(zombie), 4);
    }

    [Fact]
    public void A_zombie_past_the_lawns_edge_is_removed()
    {
        var zombie = world.MakeZombie(board.zombieMinX + 0.01f, 2);
        world.Host.Step(10);
        Assert.False(zombie.Exists());
        Assert.Equal(2, zombie.dieReason);
    }
}
