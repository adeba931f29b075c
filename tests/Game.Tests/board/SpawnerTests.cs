/*
 * Checks how BoardSpawner turns a wave table into zombies: the rows they get, the kinds they
 * change into, and the health, counts and points the board records. Some tests go through
 * SpawnWave, which sets the table and the wave number before SummonZombies reads them. Others call
 * the row and terrain steps directly; these take the row, and in one case the kind, by reference
 * and change them in place. Where the outcome is drawn at random, the call is repeated so that a
 * wrong row has many chances to appear.
 */
namespace Lawnguard.Tests.Boards;

public sealed class SpawnerTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainBoard();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The world field is initialised before this body runs, so each test starts on a board that
    /// has already been entered.
    /// </summary>
    public SpawnerTests() => world.Enter();

    BoardSpawner Spawner => board.boardSpawner;

    /// <summary>
    /// The order matters: SummonZombies takes no arguments and works from the table and wave number
    /// set just before. Each call uses wave 1 again, so a second call in one test adds to the same
    /// wave's zombies.
    /// </summary>
    void SpawnWave(params ZombieSpawnData[] entries)
    {
        world.SetWaves(entries);
        board.AtWave(1);
        Spawner.SummonZombies();
    }

    void Roads(params (int row, BoxType road)[] roads)
    {
        foreach (var (row, road) in roads)
        {
            board.RowIs(row, road);
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Rows_are_dealt_in_rounds_so_no_row_repeats_within_a_round(int seed)
    {
        Random.InitState(seed);
        // Both bounds are included. Twelve numbers from 0 to 4 make two full rounds of five and a
        // third cut off after two, which must still differ from each other.
        var rows = Spawner.PickUniqueRandomNumbers(0, 4, 12);

        Assert.Equal(12, rows.Length);
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, rows.Take(5).Order());
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, rows.Skip(5).Take(5).Order());
        Assert.Equal(2, rows.Skip(10).Distinct().Count());
    }

    [Fact]
    public void Five_entries_on_five_rows_come_one_to_a_row_and_a_fixed_row_is_kept()
    {
        SpawnWave(GameWorld.Entries(5));
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, world.WaveZombies(1).Select(z => z.theZombieRow).Order());
        Assert.All(world.WaveZombies(1), z => Assert.Equal(Mouse.GetBoxXFromColumn(9) + 2.6f, z.axis!.position.X, 3));

        // The second argument fixes the row, so both entries may share row 3. Zombies of the first
        // call are still in wave 1, hence the filter on the cone kind.
        SpawnWave(new ZombieSpawnData(ZombieType.ConeZombie, 3), new ZombieSpawnData(ZombieType.ConeZombie, 3));
        Assert.Equal(new[] { 3, 3 }, world.WaveZombies(1).Where(z => z.theZombieType == ZombieType.ConeZombie)
            .Select(z => z.theZombieRow));
    }

    [Fact]
    public void A_wave_records_its_zombies_and_its_health_with_the_second_armour_weighing_a_fifth()
    {
        SpawnWave(new ZombieSpawnData(ZombieType.NormalZombie), new ZombieSpawnData(ZombieType.DoorZombie));
        var stats = ZombieDataManager.GetZombieData(ZombieType.DoorZombie);

        // 270 is the plain zombie's health. Body and first armour of the other one count in full,
        // the second armour at 0.2, so 1000 points of it would add 200.
        float expected = 270 + stats.theMaxHealth + stats.theFirstArmorMaxHealth + 0.2f * stats.theSecondArmorMaxHealth;
        Assert.Equal(expected, board.boardWaves.zombieTotalHealth, 2);
        Assert.Equal(2, world.WaveZombies(1).Count);
        Assert.Equal(2, board.boardCounts.enermyCount);
    }

    [Theory]
    // A bungee drops in and leaves: it counts in its wave only on a bungee battle board; a gold one always does.
    [InlineData(ZombieType.BungiZombie, false, 1)]
    [InlineData(ZombieType.BungiZombie, true, 2)]
    [InlineData(ZombieType.GoldBungiZombie, false, 2)]
    public void A_bungee_counts_in_its_wave_only_on_a_bungee_battle_board(ZombieType kind, bool battle, int counted)
    {
        board.SetFlags(f => f with { bungiBattle = battle });
        // The plain zombie is counted in each case, so 1 means that the bungee was left out and 2
        // that it was included.
        SpawnWave(new ZombieSpawnData(ZombieType.NormalZombie), new ZombieSpawnData(kind));

        Assert.Equal(counted, world.WaveZombies(1).Count);
    }

    [Theory]
    [InlineData(false, 4, 0.4f, 0.65f)]
    [InlineData(true, 4, 0.35f, 0.35f)]
    [InlineData(false, 9, 0f, 0f)]
    public void The_hastening_threshold_depends_on_the_board_and_the_wave(bool endless, int wave, float low, float high)
    {
        board.SetFlags(f => f with { isEndless = endless });
        world.SetWaves(Enumerable.Range(0, 10).Select(_ => GameWorld.Entries(4)).ToArray());
        board.AtWave(wave);
        Spawner.SummonZombies();

        float total = board.boardWaves.zombieTotalHealth;
        Assert.Equal(4 * 270f, total);
        // The total is 4 * 270 = 1080, so wave 4 must give 432 to 702 on a normal board and 378 on
        // an endless one, while wave 9 gives 0. The 0.01 allows for float rounding.
        Assert.InRange(board.boardWaves.zombieSpawnHealth, low * total - 0.01f, high * total + 0.01f);
    }

    [Fact]
    public void A_refused_zombie_ends_the_wave_with_a_warning_and_keeps_the_zombies_already_made()
    {
        // Without its prefab this kind cannot be made, which forces the refusal on the second of
        // the three entries.
        Services.App.Resources!.zombiePrefabs.Remove(ZombieType.ConeZombie);

        SpawnWave(new ZombieSpawnData(ZombieType.NormalZombie, 1), new ZombieSpawnData(ZombieType.ConeZombie, 2),
            new ZombieSpawnData(ZombieType.NormalZombie, 3));

        // Only row 1 is left: the zombie made before the refusal stays, and the entry for row 3 is
        // not reached.
        Assert.Equal(new[] { 1 }, world.WaveZombies(1).Select(z => z.theZombieRow));
        Assert.Contains("错误：尝试在2行放置ConeZombie类型的僵尸", world.Log.Warnings);
    }

    [Fact]
    public void Water_only_kinds_go_to_a_water_row_and_to_any_row_without_one()
    {
        Roads((2, BoxType.Water), (3, BoxType.Water));
        for (int i = 0; i < 20; i++)
        {
            // Row 0 is land, so the method has to move the zombie; the row is reset on each pass
            // because the call overwrites it.
            int row = 0;
            Assert.Equal(ZombieType.DrownGargantuar, Spawner.AdjustZombieForTerrain(ZombieType.DrownGargantuar, ref row));
            Assert.InRange(row, 2, 3);
        }

        Roads((2, BoxType.Grass), (3, BoxType.Grass));
        var rows = new HashSet<int>();
        for (int i = 0; i < 100; i++)
        {
            int row = 0;
            Spawner.AdjustZombieForTerrain(ZombieType.DrownGargantuar, ref row);
            rows.Add(row);
        }
        // With no water row left, each of the five rows must turn up within the 100 draws.
        Assert.Equal(5, rows.Count);
    }

    [Theory]
    [InlineData(ZombieType.NormalZombie, BoxType.Water, ZombieType.NormalZombie, true)]
    [InlineData(ZombieType.FootballZombie, BoxType.Water, ZombieType.FootballZombie, false)]
    [InlineData(ZombieType.FootballZombie, BoxType.Lava, ZombieType.FootballZombie, false)]
    [InlineData(ZombieType.NormalZombie, BoxType.River, ZombieType.ZombieDuck, true)]
    [InlineData(ZombieType.ConeZombie, BoxType.River, ZombieType.ConeZombieDuck, true)]
    [InlineData(ZombieType.DriverZombie, BoxType.River, ZombieType.DriverZombie, false)]
    public void A_kind_drawn_for_a_row_it_does_not_suit_changes_row_or_form(ZombieType kind, BoxType road,
        ZombieType expected, bool keepsRow)
    {
        // Row 2 gets the same road as row 1, so a zombie that has to leave row 1 may not land
        // there either; only 0, 3 and 4 remain.
        Roads((1, road), (2, road));
        for (int i = 0; i < 20; i++)
        {
            int row = 1;
            Assert.Equal(expected, Spawner.AdjustZombieForTerrain(kind, ref row));
            if (keepsRow)
            {
                Assert.Equal(1, row);
            }
            else
            {
                Assert.True(row is 0 or 3 or 4, $"row {row}");
            }
        }
    }

    /// <summary>
    /// The middle is half the row count, rounded down: 5 rows give 2 and 6 rows give 3, whichever
    /// row was drawn. The plain zombie shows that other kinds keep theirs.
    /// </summary>
    [Theory]
    [InlineData(ZombieType.UltimateSwordZombie, 5, 0, 2)]
    [InlineData(ZombieType.UltimateSwordZombie, 6, 4, 3)]
    [InlineData(ZombieType.NormalZombie, 5, 0, 0)]
    public void The_sword_leader_takes_the_middle_row(ZombieType kind, int rows, int row, int expected)
    {
        board.WithRows(rows);
        Spawner.AdjustRowForSpecialZombies(ref kind, ref row);
        Assert.Equal(expected, row);
    }

    [Theory]
    [InlineData(ZombieType.Gargantuar, false, true)]
    [InlineData(ZombieType.KirovZombie, false, true)]
    [InlineData(ZombieType.Gargantuar, true, false)]
    [InlineData(ZombieType.FootballZombie, false, false)]
    public void Gargantuars_and_flyers_keep_off_the_top_row_except_on_endless_boards(ZombieType kind, bool endless,
        bool moved)
    {
        board.SetFlags(f => f with { isEndless = endless });
        for (int i = 0; i < 20; i++)
        {
            int row = 0;
            // A fresh copy for each pass, since the call may replace the kind as well as the row.
            var k = kind;
            Spawner.AdjustRowForSpecialZombies(ref k, ref row);
            Assert.Equal(moved, row != 0);
        }
    }

    [Fact]
    public void A_gargantuar_on_a_lawn_whose_only_land_row_is_the_top_one_stays_there()
    {
        // With rows 1 to 4 under water there is no other land row to move to, so the rule that
        // keeps this kind off row 0 has to give way.
        Roads((1, BoxType.Water), (2, BoxType.Water), (3, BoxType.Water), (4, BoxType.Water));
        var kind = ZombieType.Gargantuar;
        int row = 0;

        Spawner.AdjustRowForSpecialZombies(ref kind, ref row);

        Assert.Equal(0, row);
    }

    [Fact]
    public void A_fast_driver_without_ice_under_it_drives_as_a_plain_one()
    {
        var kind = ZombieType.SuperDriver;
        int row = 0;
        Spawner.AdjustRowForSpecialZombies(ref kind, ref row);
        // The kind is swapped through the reference while the row stays as it was.
        Assert.Equal((ZombieType.DriverZombie, 0), (kind, row));
    }

    [Fact]
    public void On_a_travel_board_every_spawned_zombie_brings_points_by_its_health()
    {
        board.SetFlags(f => f with { isTravel = true });
        board.SetPoints(0);
        SpawnWave(new ZombieSpawnData(ZombieType.NormalZombie), new ZombieSpawnData(ZombieType.NormalZombie));

        // Each zombie brings its health divided by 10000, so two of 270 give 0.054 on top of the
        // zero set above.
        Assert.Equal(2 * 270 / 10000f, board.boardPurse.thePoints, 5);
    }

    [Fact]
    public void The_wave_table_size_counts_every_entry_of_every_wave()
    {
        // The empty wave in the middle adds nothing and does not end the count: 3 + 0 + 7 = 10.
        world.SetWaves(GameWorld.Entries(3), GameWorld.Entries(0), GameWorld.Entries(7));
        Assert.Equal(10, Spawner.CalculateZombieCount());
    }
}
