/*
 * Checks the wave table that InitZombieList builds: how many zombies the budget buys for a wave,
 * where the board's limit cuts it, and which kinds are left out. The tests prepare difficulty,
 * flags, debuffs or data first, because the table is filled during world.Enter or
 * InitZombieList.InitZombie and later changes would not reach it. They then read the static
 * zombieList, directly or through WaveTable. One test goes on to summon a wave, to show that the
 * table and the board agree.
 */
namespace Lawnguard.Tests.Levels;

public sealed class WaveBudgetTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose()
    {
        // TravelMgr.Instance is static, so the manager that the limit test installs would
        // otherwise still be there for the next test.
        TravelMgr.Instance = null;
        world.Dispose();
    }

    // A plain board whose waves draw the basic zombie alone (1 point each), so a wave's size is its budget.
    void BuildPlainTwentyWaves()
    {
        // Entering an adventure level only sets up the board. The second call rebuilds the table
        // as type IZ, which has no pool, so the basic zombie fills all twenty waves.
        world.Enter(LevelType.Advanture, 1);
        InitZombieList.InitZombie(LevelType.IZ, 1, SceneType.Day, 0);
    }

    [Fact]
    public void The_tenth_wave_at_difficulty_two_spends_sixteen_then_thirty_two_after_its_flag_zombie()
    {
        GameWorld.DifficultyIs(2);

        BuildPlainTwentyWaves();

        // Budget 5 × w / 3: wave 9 spends 15, wave 10 16 doubled to 32 behind the flag zombie, wave 11 18.
        var tenth = InitZombieList.zombieList[10];
        // The flag zombie stands at index 0 and is not paid from the budget: 1 + 32 = 33 entries,
        // so the wave has no room for another kind.
        Assert.Equal(ZombieType.FlagZombie, tenth[0].zombieType);
        Assert.Equal(32, tenth.Skip(1).Count(e => e.zombieType == ZombieType.NormalZombie));
        Assert.Equal(33, tenth.Count);
        Assert.Equal(15, InitZombieList.zombieList[9].Count);
        Assert.Equal(18, InitZombieList.zombieList[11].Count);
    }

    [Theory]
    [InlineData(LevelType.IZ)]
    [InlineData(LevelType.TravelAdvanture)]
    [InlineData(LevelType.CustomLevel)]
    public void A_level_type_without_pools_allows_nothing_and_sends_basic_zombies_over_twenty_waves(LevelType type)
    {
        // Entering adventure level 1 already builds a table that allows the basic zombie. The
        // empty set below therefore also shows that InitZombie clears what an earlier build
        // allowed.
        world.Enter(LevelType.Advanture, 1);

        InitZombieList.InitZombie(type, 5, SceneType.Day, 0);

        Assert.Empty(WaveTable.Allowed());
        Assert.Equal(20, board.boardWaves.theMaxWave);
        // Kinds() without arguments picks the overload that reads the table, not the one that
        // casts numbers. Flag zombies are filtered out because huge waves carry them whatever the
        // pool is.
        Assert.All(WaveTable.Kinds().Where(k => k != ZombieType.FlagZombie), k => Assert.Equal(ZombieType.NormalZombie, k));
    }

    /// <summary>
    /// The expected sizes fit a limit of 50, 75 on a mid map or 100 on a big one, plus the flag
    /// zombie. Debuff 1006 doubles the limit and 1007 halves it, rounding down: 75 / 2 = 37, and 37
    /// + 1 = 38. With both, 50 stays 50, which gives 51.
    /// </summary>
    [Theory]
    [InlineData(false, false, new int[0], 51)]
    [InlineData(true, false, new int[0], 76)]
    [InlineData(false, true, new int[0], 101)]
    [InlineData(false, false, new[] { 1006 }, 101)]
    [InlineData(false, false, new[] { 1007 }, 26)]
    [InlineData(true, false, new[] { 1007 }, 38)]
    [InlineData(false, false, new[] { 1006, 1007 }, 51)]
    public void No_wave_holds_more_than_its_board_allows(bool midMap, bool bigMap, int[] debuffs, int most)
    {
        GameWorld.DifficultyIs(4);
        world.Enter(LevelType.Advanture, 1);
        board.SetFlags(f => f with { isMidMap = midMap, isBigMap = bigMap });
        if (debuffs.Length > 0)
        {
            // The travel flag and the manager have to be in place before the entries are given and
            // the table is built. Rows without debuffs run with neither.
            board.SetFlags(f => f with { isTravel = true });
            TravelMgr.Instance = new GameObject("TravelMgr").AddComponent<TravelMgr>();
            GameWorld.GiveTravelEntries([.. debuffs.Select(d => (TravelDebuff)d)]);
        }

        InitZombieList.InitZombie(LevelType.IZ, 1, SceneType.Day, 0);

        // Wave 20 alone asks for more than any limit: 10 × 20 / 3 points, doubled, beside the flag zombie.
        Assert.Equal(most, WaveTable.Sizes().Max());
        Assert.Equal(most, InitZombieList.zombieList[20].Count);
    }

    [Fact]
    public void A_kind_without_stats_or_template_is_left_out_with_a_log_line_and_the_wave_still_comes()
    {
        GameWorld.DifficultyIs(2);
        // The cone zombie loses its stats and the pole vaulter its template, two separate reasons
        // to be left out. Both must happen before Enter, which builds the table.
        ZombieDataManager.zombieDataDic.Remove(ZombieType.ConeZombie);
        Services.App.Resources!.zombiePrefabs.Remove(ZombieType.PolevaulterZombie);
        Services.App.Resources.allZombieTypes.Remove(ZombieType.PolevaulterZombie);

        // Level 4 allows the basic, cone and pole-vaulting zombies; its last wave sweeps in one of every kind.
        world.Enter(LevelType.Advanture, 4);

        Assert.Equal(new[] { ZombieType.NormalZombie }, WaveTable.Allowed());
        Assert.DoesNotContain(ZombieType.ConeZombie, WaveTable.Kinds());
        Assert.DoesNotContain(ZombieType.PolevaulterZombie, WaveTable.Kinds());
        // Single demands exactly one warning for each kind, so a log line repeated for every wave
        // would fail.
        Assert.Single(world.Log.Warnings, w => w.Contains(nameof(ZombieType.ConeZombie)));
        Assert.Single(world.Log.Warnings, w => w.Contains(nameof(ZombieType.PolevaulterZombie)));

        world.Play();
        board.AtWave(board.boardWaves.theMaxWave);
        board.boardSpawner.SummonZombies();
        world.Step(5);

        // One zombie on the board for each table entry shows that no entry was lost between the
        // table and the spawner.
        Assert.Equal(InitZombieList.zombieList[board.boardWaves.theMaxWave].Count, world.WaveZombies(board.boardWaves.theMaxWave).Count);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void A_level_file_naming_a_kind_the_game_does_not_have_loses_only_that_kind()
    {
        const int level = 4344;
        LevelManager.registry.RegisterPredefinedLevel(new FileLevel
        {
            LevelType = LevelType.Challenge,
            LevelNumber = level,
            MaxWave = 3,
            SpawnZombies = new() { ZombieType.ConeZombie, (ZombieType)400 },
            OrderedSpawns = new() { new OrderedSpawn { wave = 2, zombies = new() { (ZombieType)401, ZombieType.BucketZombie } } },
        });
        // The registry outlives the test, so the definition is taken out again even when an
        // assertion fails.
        try
        {
            world.Enter(LevelType.Challenge, level);

            Assert.Equal(new[] { ZombieType.ConeZombie }, WaveTable.Allowed());
            // Wave 2 holds just what its ordered list names, minus the unknown 401. The bucket
            // zombie appears here without joining the allowed set, which stays at the cone zombie.
            Assert.Equal(new[] { ZombieType.BucketZombie }, InitZombieList.zombieList[2].Select(e => e.zombieType));
            Assert.DoesNotContain((ZombieType)400, WaveTable.Kinds());
            Assert.Contains(world.Log.Warnings, w => w.Contains("400"));
            Assert.Contains(world.Log.Warnings, w => w.Contains("401"));
        }
        finally
        {
            LevelManager.registry.PredefinedLevels.Remove((LevelType.Challenge, level));
        }
    }

    sealed class FileLevel : GameLevel.LevelData
    {
    }
}
