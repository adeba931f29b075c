/*
 * Checks how CreateZombie places a zombie: which kind results, where it stands, its stats, drawing
 * order and side, and how the board counts it. Tests prepare rows, flags, config or stat tables
 * first, then call SetZombie or SetZombieWithMindControl, because these values are read while the
 * zombie is made. A refused request returns null and must leave the board's array and counters as
 * they were. The results are read directly after the call, without stepping a frame.
 */
namespace Lawnguard.Tests.Boards;

using Zombie = Lawnguard.Zombie;

public sealed class ZombieFactoryTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A null in the last column means the request is refused. Idle zombies keep the kind asked
    /// for, even a walker that would otherwise be turned away from water.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie, false, ZombieType.ZombieDuck)]
    [InlineData(ZombieType.ConeZombie, false, ZombieType.ConeZombieDuck)]
    [InlineData(ZombieType.SnorkleZombie, false, ZombieType.SnorkleZombie)]
    [InlineData(ZombieType.FootballZombie, false, null)]
    [InlineData(ZombieType.WaterJackboxJumpZombie, false, null)]
    [InlineData(ZombieType.NormalZombie, true, ZombieType.NormalZombie)]
    [InlineData(ZombieType.FootballZombie, true, ZombieType.FootballZombie)]
    public void A_water_row_swaps_land_basics_for_ducks_and_refuses_walkers(ZombieType asked, bool idle, ZombieType? made)
    {
        board.RowIs(2, BoxType.Water);

        var zombie = world.Zombies.SetZombie(2, asked, CreateZombie.SpawnEdge, idle);

        Assert.Equal(made, zombie?.theZombieType);
        // Idle zombies are made but do not count as enemies, so the count is 1 only for a zombie
        // that is both made and active.
        Assert.Equal(made != null && !idle ? 1 : 0, board.boardCounts.enermyCount);
    }

    [Fact]
    public void A_wave_zombie_stands_at_the_spawn_edge_counted_listed_and_announced()
    {
        var zombie = world.Zombies.SetZombie(1, ZombieType.NormalZombie)!;

        // The edge works out as 12.15 - 4.8 + 2.6 = 9.95, the same x that the ground height below
        // is taken at.
        Assert.Equal(9 * 1.35f - 4.8f + 2.6f, GameWorld.Foot(zombie).X, 4);
        Assert.Equal(Mouse.GetLandY(9.95f, 1), GameWorld.Foot(zombie).Y, 4);
        Assert.Equal((1, Team.AI, false), (zombie.theZombieRow, zombie.team, zombie.isIdle));
        Assert.Same(board, zombie.board);
        Assert.Same(board.transform, zombie.transform.parent);
        Assert.Equal(new Zombie?[] { zombie }, board.zombieArray);
        Assert.Equal((1, 1), (board.boardCounts.enermyCount, board.boardCounts.theTotalNumOfZombie));
        Assert.Equal(1, board.boardCounts.enermyCountDic[ZombieType.NormalZombie]);
        // The speed differs from zombie to zombie within the configured limits, so only the range
        // can be checked.
        Assert.InRange(zombie.theOriginSpeed, board.config.minOriginalSpeed, board.config.maxOriginalSpeed);
        Assert.Equal(new object[] { zombie }, world.Spawned);
        var row = ZombieDataManager.zombieDataDic[ZombieType.NormalZombie];
        Assert.Equal((row.theMaxHealth, row.theMaxHealth, row.theAttackDamage),
            (zombie.theHealth, zombie.theMaxHealth, zombie.theAttackDamage));
    }

    [Fact]
    public void A_kind_without_stats_is_refused_before_anything_is_made_or_counted()
    {
        ZombieDataManager.zombieDataDic.Remove(ZombieType.ConeZombie);
        // Counted before the calls, so that an object created and then abandoned by a refused
        // request would show up as a difference.
        int objects = EngineObject.FindObjectsOfType<Zombie>().Count;

        Assert.Null(world.Zombies.SetZombie(1, ZombieType.ConeZombie));
        // The charmed path is tried as well, since it is a separate entry point that has to make
        // the same check.
        Assert.Null(world.Zombies.SetZombieWithMindControl(1, ZombieType.ConeZombie));

        Assert.Empty(board.zombieArray);
        Assert.Equal((0, 0), (board.boardCounts.enermyCount, board.boardCounts.theTotalNumOfZombie));
        Assert.False(board.boardCounts.enermyCountDic.ContainsKey(ZombieType.ConeZombie));
        Assert.Empty(world.Spawned);
        Assert.Equal(objects, EngineObject.FindObjectsOfType<Zombie>().Count);
        Assert.Contains("ConeZombie没有对应数据", world.Log.Errors);
    }

    [Fact]
    public void A_row_off_the_lawn_is_refused_with_a_warning_and_a_message()
    {
        // Rows count from 0, so 5 would be a sixth row.
        Assert.Null(world.Zombies.SetZombie(5, ZombieType.NormalZombie));

        Assert.Contains("尝试地图外面放置僵尸", world.Log.Warnings);
        Assert.Equal("错误：尝试在地图外面放僵尸", GameWorld.Message);
        Assert.Empty(board.zombieArray);
    }

    /// <summary>
    /// From a base of 270, level 2 gives 540, a big map doubles that to 1080, and level 1 with a
    /// multiplier of 1.5 gives 405. A multiplier of 0 leaves the health unscaled instead of wiping
    /// it out.
    /// </summary>
    [Theory]
    [InlineData(2, 0f, false, 540)]
    [InlineData(2, 0f, true, 1080)]
    [InlineData(1, 1.5f, false, 405)]
    public void Health_scales_with_the_zombie_level_the_level_and_the_map(int level, float multiplier, bool bigMap,
        int health)
    {
        // With a single entry in the dictionary there is only one level the zombie can get.
        board.boardData.zombieLevelDic = new Dictionary<int, int> { [level] = 1 };
        board.Tune(c => c.zombieHealthMultiplier = multiplier);
        board.SetFlags(f => f with { isBigMap = bigMap });

        var zombie = world.Zombies.SetZombie(0, ZombieType.NormalZombie)!;

        // The health numbers of the cases hold only for this base, so a change in the stat table
        // fails here first.
        Assert.Equal(270, ZombieDataManager.zombieDataDic[ZombieType.NormalZombie].theMaxHealth);
        Assert.Equal((health, health, level), (zombie.theHealth, zombie.theMaxHealth, zombie.level));
    }

    [Fact]
    public void A_damage_multiplier_below_one_still_gives_full_damage()
    {
        // Taken literally, 0.5 would halve the damage; the factor has a floor of 1.
        board.Tune(c => c.zombieDamageMultiplier = 0.5f);

        var zombie = world.Zombies.SetZombie(0, ZombieType.NormalZombie)!;

        Assert.Equal(ZombieDataManager.zombieDataDic[ZombieType.NormalZombie].theAttackDamage, zombie.theAttackDamage);
    }

    [Fact]
    public void Later_zombies_of_a_row_draw_in_front_and_the_boss_above_every_row()
    {
        var first = world.Zombies.SetZombie(3, ZombieType.NormalZombie)!;
        var second = world.Zombies.SetZombie(3, ZombieType.NormalZombie)!;
        var boss = world.Zombies.SetZombie(3, ZombieType.ZombieBoss)!;

        Assert.Equal(("zombie3", 2), (first.sortingGroup!.sortingLayerName, first.sortingGroup.sortingOrder));
        // The order rises by two with each zombie of the row, from 2 to 4, which draws the later
        // one in front.
        Assert.Equal(("zombie3", 4), (second.sortingGroup!.sortingLayerName, second.sortingGroup.sortingOrder));
        // The boss was asked for in row 3 like the others but gets a layer of its own, so its
        // place in the drawing does not depend on its row.
        Assert.Equal(("zombie11", 30000), (boss.sortingGroup!.sortingLayerName, boss.sortingGroup.sortingOrder));
        Assert.Equal(8f, GameWorld.Foot(boss).X, 4);
        Assert.Equal(1f, boss.theOriginSpeed);
    }

    [Fact]
    public void A_charmed_zombie_walks_right_from_where_it_is_put_and_is_no_enemy()
    {
        var zombie = world.Zombies.SetZombieWithMindControl(2, ZombieType.NormalZombie)!;

        // The default x here is 9.9, slightly left of the 9.95 at which wave zombies enter.
        Assert.Equal(9.9f, GameWorld.Foot(zombie).X, 4);
        Assert.Equal((Towards.Right, true, Team.Player), (zombie.towards, zombie.isMindControlled, zombie.team));
        // A charmed zombie raises the total but not the enemy count, although it sits in the same
        // array as the enemies.
        Assert.Equal((0, 1), (board.boardCounts.enermyCount, board.boardCounts.theTotalNumOfZombie));
        Assert.Equal(new Zombie?[] { zombie }, board.zombieArray);
        Assert.Equal(LayerMask.NameToLayer(LayerMaskMgr.MindControlledZombie), zombie.gameObject.layer);
        Assert.Equal(ZombieDataManager.zombieDataDic[ZombieType.NormalZombie].theMaxHealth, zombie.theMaxHealth);
    }

    [Fact]
    public void The_first_empty_slot_of_the_zombie_array_is_reused()
    {
        var a = world.Zombies.SetZombie(0, ZombieType.NormalZombie)!;
        var b = world.Zombies.SetZombie(1, ZombieType.NormalZombie)!;
        board.zombieArray[0] = null;

        var c = world.Zombies.SetZombie(2, ZombieType.NormalZombie)!;

        // The new zombie takes slot 0 and the array does not grow, so the order of the slots is
        // not the order of arrival.
        Assert.Equal(new Zombie?[] { c, b }, board.zombieArray);
        Assert.NotSame(a, c);
    }
}
