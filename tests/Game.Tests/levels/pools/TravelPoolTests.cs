/*
 * Checks which kinds the travel survival levels allow, by round, scene, route boss and debuffs.
 * The constructor enters a survival level, marks the board as travel and installs a TravelMgr,
 * whose data the tests change before they call Round. Round rebuilds the table for any level and
 * returns the allowed set, so one test can ask for several rounds in any order. Fixed rounds are
 * compared exactly, and random ones are held to their source lists under several seeds.
 */
namespace Lawnguard.Tests.Levels.Pools;

public sealed class TravelPoolTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    readonly TravelMgr _travel;

    public TravelPoolTests()
    {
        world.Enter(LevelType.Survival, 1);
        board.SetFlags(f => f with { isTravel = true });
        _travel = new GameObject("TravelMgr").AddComponent<TravelMgr>();
        // The pools are built from the static instance, so the tests must change the data of this
        // same object.
        TravelMgr.Instance = _travel;
    }

    public void Dispose()
    {
        // The instance is static and would otherwise carry this test's debuffs and route boss into
        // the next one.
        TravelMgr.Instance = null;
        world.Dispose();
    }

    /// <summary>
    /// The board stays in survival level 1. Level and scene reach the builder only as arguments,
    /// while the round is also set on the board so that both agree.
    /// </summary>
    HashSet<ZombieType> Round(int level, int round, SceneType scene = SceneType.Day)
    {
        board.AtSurvivalRound(round);
        InitZombieList.InitZombie(LevelType.Survival, level, scene, round);
        return WaveTable.Allowed();
    }

    static HashSet<ZombieType> AllTravelBut(params ZombieType[] removed) =>
        InitZombieList.allowAllzombies.Except(removed).ToHashSet();

    [Fact]
    public void Round_fifteen_of_the_regular_route_is_the_whole_travel_list_less_two_plus_the_top_gargantuar()
    {
        var expected = AllTravelBut(ZombieType.SuperSubmarine, ZombieType.JacksonDriver);
        expected.Add(ZombieType.UltimateGargantuar);

        Assert.True(expected.SetEquals(Round(3, 15)));
    }

    [Fact]
    public void The_black_car_debuff_brings_its_car_back_into_a_round_that_removed_it()
    {
        // The debuff must be in the data before Round is called, because the table is built there.
        _travel.data.travelDebuffs.Add(TravelPools.每关黑车);

        Assert.Contains(ZombieType.JacksonDriver, Round(3, 15));
        // Round 40 lies past the route table, where round 22 already allows nothing. The car still
        // comes, so the debuff does not depend on the table having an entry.
        Assert.Contains(ZombieType.JacksonDriver, Round(3, 40));
    }

    /// <summary>
    /// In a normal run the leader comes in round 3 but not in round 4, while a fast run brings it
    /// in round 4 too. Round 6 shows that the Round process keeps to the multiples of three.
    /// </summary>
    [Theory]
    [InlineData(3, TravelProcess.Normal, true)]
    [InlineData(4, TravelProcess.Normal, false)]
    [InlineData(4, TravelProcess.Fast, true)]
    [InlineData(6, TravelProcess.Round, true)]
    public void A_leader_debuff_brings_its_leader_every_third_round_or_every_round_of_a_fast_run(
        int round, TravelProcess process, bool comes)
    {
        _travel.data.travelProcess = process;
        _travel.data.travelDebuffs.Add(TravelDebuff.究极万年不化骨);

        Assert.Equal(comes, Round(3, round).Contains(ZombieType.UltimateSwordZombie));
    }

    /// <summary>
    /// The first two rows ask for the same round and differ only by the boss: the imp king's column
    /// has 106 where the other has 3.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.NormalZombie, 2, new[] { 0, 2, 3, 4, 21, 202 })]
    [InlineData(ZombieType.UltimateImpKing, 2, new[] { 0, 2, 4, 21, 106, 202 })]
    [InlineData(ZombieType.UltimateImpKing, 4, new[] { 2, 4, 24, 25, 28, 32 })]
    [InlineData(ZombieType.UltimateGargantuar, 14, new[] { 35, 38, 39, 45, 112, 208, 209 })]
    public void The_route_boss_picks_the_column_of_the_round_table(ZombieType boss, int round, int[] kinds)
    {
        _travel.data.routeBossType = boss;

        Assert.Equal(kinds.Order(), Round(5, round).Select(k => (int)k).Order());
    }

    /// <summary>
    /// The table is left on both sides: round 0 lies before its first entry and round 22 after its
    /// last.
    /// </summary>
    [Theory]
    [InlineData(22)]
    [InlineData(0)]
    public void Past_the_route_table_nothing_is_allowed_and_the_waves_are_basic_zombies(int round)
    {
        Assert.Empty(Round(3, round));
        Assert.All(WaveTable.Kinds(), k => Assert.Contains(k, new[] { ZombieType.NormalZombie, ZombieType.FlagZombie }));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Level_twelve_on_the_roof_draws_two_land_groups_without_the_black_car(int seed)
    {
        Random.InitState(seed);
        // The seed is set once for all twelve rounds, so each round continues the random sequence
        // and gets its own draw.
        for (int round = 3; round <= 14; round++)
        {
            var allowed = Round(12, round, SceneType.Travel_roof);

            Assert.DoesNotContain(ZombieType.JacksonDriver, allowed);
            Assert.Contains(ZombieType.SuperMachineNutZombie, allowed);
            // The first two groups belong to rounds 1 and 2, as the next test shows, so from round
            // 3 on the kinds must come from the remaining groups.
            var fromGroups = TravelPools.LandGroups.Skip(2).SelectMany(g => g).ToHashSet();
            Assert.All(allowed, k => Assert.Contains(k, fromGroups));
        }
    }

    [Theory]
    [InlineData(1, new[] { 0, 2, 4, 8, 210 })]
    [InlineData(2, new[] { 4, 9, 15, 16, 30, 34, 36, 104, 112 })]
    public void Level_twelve_opens_with_the_first_two_land_groups(int round, int[] kinds) =>
        Assert.Equal(kinds.Order(), Round(12, round, SceneType.Pool).Select(k => (int)k).Order());

    [Fact]
    public void Level_twenty_four_ends_its_rounds_with_the_whole_list_and_then_allows_nothing()
    {
        var seventh = AllTravelBut(ZombieType.SuperSubmarine, ZombieType.JacksonDriver);
        seventh.Add(ZombieType.UltimateGargantuar);

        // Round 7 allows the same set as round 15 of the regular route. Each call rebuilds the
        // table, so going back from round 8 to round 1 leaves nothing behind.
        Assert.True(seventh.SetEquals(Round(24, 7)));
        Assert.Empty(Round(24, 8));
        Assert.Equal(WaveTable.Kinds(0, 2, 3, 4, 21, 203).Order(), Round(24, 1).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Levels_twenty_five_and_twenty_six_bring_ultimates_every_third_round_beside_water_kinds(int seed)
    {
        Random.InitState(seed);
        foreach (int level in new[] { 25, 26 })
        {
            var allowed = Round(level, 6, SceneType.Pool);

            // Round 6 is a multiple of three and brings two ultimates beside five water kinds,
            // seven in all. Round 5 below must keep to the land list.
            Assert.Equal(2, allowed.Count(TravelPools.Ultimates.Contains));
            Assert.Equal(5, allowed.Count(k => !TravelPools.Ultimates.Contains(k)));
            Assert.All(allowed.Where(k => !TravelPools.Ultimates.Contains(k)), k => Assert.Contains(k, InitZombieList.zombieInTravel_water));

            var land = Round(level, 5, SceneType.Day);
            Assert.InRange(land.Count, 5, 8);
            Assert.All(land, k => Assert.Contains(k, InitZombieList.zombieInTravel_land));
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Two_drawn_bosses_never_leave_the_top_gargantuar_and_the_top_machine_nut_together(int seed)
    {
        Random.InitState(seed);
        // The seed is not set again inside the loop, so each seed tests twenty different points of
        // the random sequence.
        for (int i = 0; i < 20; i++)
        {
            // TravelUltimate adds to the allow array, so without this reset the bosses of earlier
            // turns would pile up and break the limit of two.
            InitZombieList.InitList();
            InitZombieList.TravelUltimate(2);

            var allowed = WaveTable.Allowed();
            // Two are asked for, but one is accepted, since the top gargantuar and the top machine
            // nut may not stay together.
            Assert.InRange(allowed.Count, 1, 2);
            Assert.All(allowed, k => Assert.True(TypeMgr.IsBossZombie(k) && k is not ZombieType.ZombieBoss and not ZombieType.ZombieBoss2));
            Assert.False(allowed.Contains(ZombieType.UltimateGargantuar) && allowed.Contains(ZombieType.UltimateMachineNutZombie));
        }
    }
}
