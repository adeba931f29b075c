/*
 * Opens random zombies' boxes by damage, by the loss of the head or by a direct call, and checks
 * what comes out. The shared way of finding the result is to compare the board's zombies with the
 * box or with a set taken before the opening. A box is replaced and not killed, so the kill count
 * must stay put. The pool tests repeat this on water and grass to see that the drawn kind suits
 * the ground.
 */
namespace Lawnguard.Tests.Zombies.Kinds;

/// <summary>Random zombies opening their boxes on a real board.</summary>
public sealed class RandomZombieTests : IDisposable
{
    readonly GameWorld world = GameWorld.DrawnBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    /// <summary>
    /// OfType drops the list's null entries. The box is left out by reference, and so are the
    /// dying.
    /// </summary>
    List<Zombie> Others(Zombie box) =>
        board.zombieArray.OfType<Zombie>().Where(z => z.Exists() && !ReferenceEquals(z, box) && z.theStatus != ZombieStatus.Dying).ToList();

    /// <summary>
    /// The bounds are fifths of the drawn kind's normal health: 1 to 6 is 20% to 120%, and 5 to 5
    /// is the full value. For a normal health of 270, the first case allows 270 * 1 / 5 - 1 = 53 up
    /// to 270 * 6 / 5 + 1 = 325, the 1 covering rounding.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.RandomZombie, 1, 6)]
    [InlineData(ZombieType.RandomPlusZombie, 5, 5)]
    [InlineData(ZombieType.DiamondRandomZombie, 4, 6)]
    public void A_box_broken_open_gives_way_to_a_drawn_zombie_of_its_share_of_health_and_is_not_killed(ZombieType kind, int low, int high)
    {
        var box = world.Zombie(2, X(7), kind: kind);
        world.Step();
        int killed = board.boardStatistics?.zombiesKilled ?? 0;
        int body = box.theHealth;

        // The blow exceeds the box's armour by 500, yet the body must lose nothing: the surplus
        // ends with the box.
        box.TakeDamage(DmgType.Normal, box.theFirstArmorHealth + 500, PlantType.Peashooter, true);
        Assert.Equal(body, box.theHealth);
        world.Step(2);

        Assert.False(box.Exists());
        var drawn = Assert.Single(Others(box));
        Assert.Equal(2, drawn.theZombieRow);
        // Kinds numbered 200 and above must come from the diamond box, and from it alone.
        Assert.Equal(kind == ZombieType.DiamondRandomZombie, (int)drawn.theZombieType >= 200);
        var full = ZombieDataManager.zombieDataDic[drawn.theZombieType].theMaxHealth;
        Assert.InRange(drawn.theMaxHealth, full * low / 5 - 1, full * high / 5 + 1);
        Assert.Equal(killed, board.boardStatistics?.zombiesKilled ?? 0);
        Assert.Empty(world.Log.Errors);
    }

    // The box a maker marks for a buff, or any box of a random board, grants the player one Travel buff instead of
    // a zombie, shows it for 10 s and holds the next random buff off for 30 s.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_box_meant_for_a_buff_grants_a_travel_buff_and_holds_no_zombie(bool marked, bool randomBoard)
    {
        board.SetFlags(f => f with { isSuperRandom = randomBoard });
        var travel = TravelMgr.Instance.data;
        // Both buff lists are added up because the granted buff may land in either one.
        int held = travel.advBuffs.Count + travel.ultiBuffs.Count;
        var box = (RandomZombie)world.Zombie(2, X(7), kind: ZombieType.RandomZombie);
        box.buff = marked;
        world.Step();

        box.TakeDamage(DmgType.Normal, box.theFirstArmorHealth + 500, PlantType.Peashooter, true);
        world.Step(2);

        Assert.False(box.Exists());
        Assert.Empty(Others(box));
        Assert.Equal(held + 1, travel.advBuffs.Count + travel.ultiBuffs.Count);
        // Precision 0 rounds to whole seconds, so the little time that the two steps take off the
        // 30 s does not matter.
        Assert.Equal(30f, board.lastRandomBuffTime, 0);
        Assert.NotEqual("", GameWorld.Message);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_random_zombie_whose_head_falls_first_opens_its_box()
    {
        var box = (RandomZombie)world.Zombie(2, X(7), kind: ZombieType.RandomZombie);
        world.Step();

        // Leaves the body 1 health and the box's armour untouched, so the opening comes from the
        // body's state and not from a broken box.
        box.BodyTakeDamage(box.theHealth - 1);
        world.Step(2);

        Assert.True(box.summoned);
        Assert.False(box.Exists());
        Assert.Single(Others(box));
    }

    // Bosses, dolls, training dummies and the like are never what a box holds on a running lawn.
    static readonly ZombieType[] NeverDrawn =
    [
        ZombieType.ZombieBoss, ZombieType.ZombieBoss2, ZombieType.SuperGargantuar, ZombieType.DollDiamond,
        ZombieType.DollGold, ZombieType.DollSilver, ZombieType.SilverZombie, ZombieType.GoldZombie,
        ZombieType.TrainingDummy, ZombieType.ProjectileZombie, ZombieType.StoneDancer, ZombieType.SuperHorse,
        ZombieType.EndoFlameZombie, ZombieType.JalaSquashZombie, ZombieType.ObsidianTallNutZombie,
        ZombieType.SuperSunNutZombie,
    ];

    [Fact]
    public void A_box_on_a_running_lawn_never_holds_a_boss_or_a_kind_barred_from_random_picks()
    {
        var drawn = new List<ZombieType>();
        for (int i = 0; i < 80; i++)
        {
            var box = (RandomZombie)world.Zombie(i % 5, X(7), kind: ZombieType.RandomZombie);
            world.Step();
            // Taken after the box has joined the board, so the difference afterwards holds just
            // what the opening made.
            var before = board.zombieArray.OfType<Zombie>().Where(z => z.Exists()).ToHashSet();
            box.OpenBox();
            world.Step();
            var made = board.zombieArray.OfType<Zombie>().Where(z => z.Exists() && !before.Contains(z)).ToList();
            drawn.AddRange(made.Select(z => z.theZombieType));
            // Clears both the drawn zombies and the box each round, so the lawn does not fill up
            // over 80 rounds. At one buff in fifty, 80 boxes give about 1.6 on average, and the
            // lower bound of 70 allows for ten.
            foreach (var z in made.Append(box))
            {
                z.Replace();
            }
            world.Step();
        }

        // One box in fifty may hold a buff instead.
        Assert.InRange(drawn.Count, 70, 80);
        Assert.Empty(drawn.Intersect(NeverDrawn));
    }

    /// <summary>
    /// The side must pass from the box to what it held. The wave lists are searched by reference,
    /// so another zombie of the same kind could not disturb the result.
    /// </summary>
    [Fact]
    public void A_hypnotised_random_zombie_lets_out_a_hypnotised_zombie_left_out_of_the_wave()
    {
        var box = world.Zombies.SetZombieWithMindControl(2, ZombieType.RandomZombie, X(3))!;
        world.Step();

        ((RandomZombie)box).OpenBox();
        world.Step(2);

        var drawn = Assert.Single(Others(box));
        Assert.True(drawn.isMindControlled);
        Assert.DoesNotContain(board.boardEntity.waveZombies.SelectMany(w => w.Value), z => ReferenceEquals(z, drawn));
    }
}

/// <summary>What a random zombie's box holds on a pool lawn, by the ground under it.</summary>
public sealed class RandomZombieGroundTests : IDisposable
{
    readonly GameWorld pool = WaterVehicleTests.PoolBoard();

    public void Dispose() => pool.Dispose();

    static float X(int column) => Mouse.GetBoxXFromColumn(column);

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_random_zombie_on_water_turns_only_into_a_water_kind_and_on_grass_never(int row, bool water)
    {
        // Guards the premise: on this board row 2 must be water and row 0 not, or the draws below
        // would say nothing about the ground.
        Assert.Equal(water, pool.Board.GetBoxType(7, row) == BoxType.Water);
        var drawn = new List<ZombieType>();
        for (int i = 0; i < 12; i++)
        {
            var box = (RandomZombie)pool.Zombie(row, X(7), kind: ZombieType.RandomZombie);
            pool.Step();
            var before = pool.Board.zombieArray.OfType<Zombie>().Where(z => z.Exists()).ToHashSet();
            box.OpenBox();
            pool.Step();
            var made = pool.Board.zombieArray.OfType<Zombie>().Where(z => z.Exists() && !before.Contains(z)).ToList();
            drawn.AddRange(made.Select(z => z.theZombieType));
            foreach (var z in made)
            {
                z.Replace();
            }
            pool.Step();
        }

        // All twelve openings must yield a zombie; otherwise the check on the kinds could pass on
        // a short or empty list.
        Assert.Equal(12, drawn.Count);
        Assert.All(drawn, kind => Assert.Equal(water, TypeMgr.WaterZombie(kind)));
        Assert.Empty(pool.Log.Errors);
    }
}
