/*
 * Checks the allowed kinds of each level family, and that the waves send nothing beyond them.
 * Build enters the level, sets the survival round when there is one and rebuilds the table. The
 * tests then compare WaveTable.Allowed with the expected kinds. Fixed pools must match exactly,
 * while random pools are run under several seeds and held to a source list and a range of sizes.
 * The last test skips Build and fills the allow array by hand.
 */
namespace Lawnguard.Tests.Levels.Pools;

public sealed class FamilyPoolTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The night kinds 100 to 111 are the same nine that challenge 8 allows alone. The other nine
    /// are the day kinds.
    /// </summary>
    static readonly int[] DayAndNight = [0, 2, 3, 4, 5, 6, 8, 9, 10, 100, 101, 103, 104, 106, 107, 108, 109, 111];

    /// <summary>
    /// The columns are type, level, round and allowed kinds, where round 0 means that no survival
    /// round is set. Survival 15 shows a pool changing with the round: 215 joins by round 3 and 105
    /// is gone by round 6. Challenge 176 is empty here, although ChallengeSpawner called directly
    /// with 176 gives the day and night sets.
    /// </summary>
    public static TheoryData<LevelType, int, int, int[]> FixedPools => new()
    {
        { LevelType.Advanture, 1, 0, [0] },
        { LevelType.Advanture, 8, 0, [4, 8, 106, 108] },
        { LevelType.Advanture, 27, 0, [0, 2, 14, 15, 16, 17, 18, 19, 20] },
        { LevelType.Advanture, 45, 0, [0, 2, 31, 32, 33, 34, 35, 38, 40, 45, 112] },
        { LevelType.Advanture, 46, 0, [0, 2, 4] },
        { LevelType.Advanture, 0, 0, [0, 2, 4] },
        { LevelType.SkinLevel, 2, 0, [10, 16, 18, 36, 49, 50, 201] },
        { LevelType.SkinLevel, 4, 0, [] },
        { LevelType.NewAdvanture, 6, 0, [47, 49, 50, 55, 62] },
        { LevelType.NewAdvanture, 1, 0, [0, 55] },
        // The night snow's own definition: its three snow zombies.
        { LevelType.NewAdvanture, 10, 0, [55, 84, 85] },
        { LevelType.Challenge, 7, 0, [0, 2, 3, 4, 5, 100, 101, 103, 104] },
        { LevelType.Challenge, 28, 0, [3, 6, 10] },
        { LevelType.Challenge, 77, 0, [44] },
        { LevelType.Challenge, 99, 0, [45] },
        { LevelType.Challenge, 8, 0, [100, 101, 103, 104, 106, 107, 108, 109, 111] },
        { LevelType.Challenge, 15, 0, DayAndNight },
        // A vasebreaker: its zombies come out of vases, never in waves.
        { LevelType.Challenge, 176, 0, [] },
        { LevelType.Survival, 5, 1, [0, 2, 4] },
        { LevelType.Survival, 15, 1, [105, 110] },
        { LevelType.Survival, 15, 3, [105, 110, 215] },
        { LevelType.Survival, 15, 6, [110, 215] },
        { LevelType.Survival, 33, 1, [0, 2, 4] },
        { LevelType.IZ, 1, 0, [] },
    };

    void Build(LevelType type, int level, int round)
    {
        world.Enter(type, level);
        // The round goes both to the board and to InitZombie, and the two must agree. Entering
        // comes first because it builds a table of its own, which InitZombie then replaces.
        if (round > 0)
        {
            board.AtSurvivalRound(round);
        }
        InitZombieList.InitZombie(type, level, SceneType.Day, round);
    }

    [Theory]
    [MemberData(nameof(FixedPools))]
    public void A_level_with_a_fixed_pool_allows_exactly_its_kinds_and_its_waves_send_nothing_else(
        LevelType type, int level, int round, int[] kinds)
    {
        Build(type, level, round);

        Assert.Equal(kinds.Order(), WaveTable.Allowed().Select(k => (int)k).Order());
        // A wave may hold a few kinds outside the allowed set, such as the flag zombie, so the
        // waves are checked against this wider set. The board's super random flag adds one more.
        var reachable = WaveTable.Reachable(WaveTable.Allowed(), board.boardTag.isSuperRandom);
        Assert.All(WaveTable.Kinds(), k => Assert.Contains(k, reachable));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Survival_round_two_adds_exactly_one_of_the_three_trios(int seed)
    {
        Random.InitState(seed);
        Build(LevelType.Survival, 4, 2);

        // Each trio is joined with the basic and cone zombies and must equal the whole allowed
        // set. A mix of two trios, or one extra kind, would match none of them.
        var trios = FamilyPools.SurvivalSecondRound.Select(t => t.Append(ZombieType.NormalZombie).Append(ZombieType.ConeZombie).ToHashSet());
        Assert.Single(trios, t => t.SetEquals(WaveTable.Allowed()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_random_pool_draws_distinct_kinds_of_its_list_and_the_waves_keep_to_them(int seed)
    {
        {
            // Survival 1, round 3: the bucket zombie and five kinds of the plain land list.
            Random.InitState(seed);
            Build(LevelType.Survival, 1, 3);
            var allowed = WaveTable.Allowed();
            var drawn = allowed.Where(k => k != ZombieType.BucketZombie).ToList();
            // Five kinds are drawn beside the fixed bucket zombie. When the draw includes the
            // bucket zombie itself, the filter above removes it and four are left.
            Assert.InRange(drawn.Count, 4, 5);
            Assert.All(drawn, k => Assert.Contains(k, InitZombieList.zombieInLandNormal));
            Assert.All(WaveTable.Kinds(), k => Assert.Contains(k, WaveTable.Reachable(allowed)));

            // Survival 4, round 3: the hard land list, 7 to 10 kinds.
            Random.InitState(seed);
            Build(LevelType.Survival, 4, 3);
            allowed = WaveTable.Allowed();
            // The upper bound is ten drawn kinds plus the bucket zombie, 11. The lower bound is
            // seven, when the bucket zombie is among the seven drawn.
            Assert.InRange(allowed.Count, 7, 11);
            Assert.All(allowed, k => Assert.True(k == ZombieType.BucketZombie || InitZombieList.zombieInLandHard.Contains(k)));
            Assert.All(WaveTable.Kinds(), k => Assert.Contains(k, WaveTable.Reachable(allowed)));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_snow_pool_always_keeps_exactly_two_snow_kinds(int seed)
    {
        Random.InitState(seed);

        Build(LevelType.Survival, 23, 3);

        // Only kinds on the Snow list are counted, so the rest of the pool may vary with the seed.
        Assert.Equal(2, WaveTable.Allowed().Count(FamilyPools.Snow.Contains));
    }

    [Theory]
    [InlineData(20, 5, 5)]
    [InlineData(30, 5, 10)]
    public void The_long_pool_run_adds_travel_water_kinds_late_and_bosses_every_fifth_round_from_thirty(
        int round, int fewestWater, int mostWater)
    {
        Random.InitState(round);

        Build(LevelType.Survival, 22, round);

        var allowed = WaveTable.Allowed();
        // Round 20 must hold exactly five kinds of the travel water list, while round 30 may hold
        // up to ten.
        Assert.InRange(allowed.Count(k => InitZombieList.zombieInTravel_water.Contains(k)), fewestWater, mostWater);
        int bosses = allowed.Count(TypeMgr.IsBossZombie);
        // Round 30 must bring one or two bosses. Round 20 is also a fifth round but lies below
        // thirty, so it must bring none.
        if (round >= 30)
        {
            Assert.InRange(bosses, 1, 2);
        }
        else
        {
            Assert.Equal(0, bosses);
        }
    }

    [Fact]
    public void A_roof_removal_takes_out_diggers_that_a_pool_allowed()
    {
        InitZombieList.InitList();
        // The allow array is indexed by the number of the kind. The cone zombie is set as well, to
        // show that RoofHard takes out the digger and leaves other kinds alone.
        InitZombieList.allow[(int)ZombieType.MinerZombie] = true;
        InitZombieList.allow[(int)ZombieType.ConeZombie] = true;

        InitZombieList.RoofHard();

        Assert.Equal(new[] { ZombieType.ConeZombie }, WaveTable.Allowed());
    }
}
