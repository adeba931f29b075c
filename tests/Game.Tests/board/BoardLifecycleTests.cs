/*
 * Follows one board from entry to death and checks its state at each stage. Every test gets a
 * world of its own, calls Enter to make the board, and only then reads it. Time passes through
 * Step, RunUntil and RunFor, and the wave, sun and duration timers move only once Play has put the
 * game in play. Tests of set-up rules change an input first and then call the set-up method
 * themselves, since the board has already been set up by that point.
 */
namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

public sealed class BoardLifecycleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so no case sees the world of
    /// another, and Dispose ends it afterwards.
    /// </summary>
    readonly GameWorld world = GameWorld.PlainBoard();

    /// <summary>
    /// Looked up in the world at each use and not stored, because the tests read it only after
    /// Enter.
    /// </summary>
    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_fresh_board_starts_with_the_level_defaults()
    {
        world.Enter();

        Assert.Same(board, Board.Instance);
        Assert.Same(board.gameObject, GameAPP.board);
        Assert.Equal(500, board.boardPurse.theSun);
        Assert.Equal(3000, board.boardPurse.theMoney);
        Assert.Equal(500f, board.boardPurse.thePoints);
        Assert.Equal((5, 10), (board.rowNum, board.columnNum));
        Assert.Equal(14, board.setUp.cardCountLimit);
        Assert.Equal(50000, board.boardPurse.maxSun);
        Assert.Equal(99999, board.boardPurse.maxMoney);
        Assert.Equal(15f, board.boardWaves.timeUntilNextWave);
        Assert.Equal(7.5f, board.boardPurse.theFallingSunCountDown);
        Assert.Equal(30f, board.config.waveInterval);
        Assert.Equal(0, board.boardWaves.theWave);
        Assert.Equal(10, board.boardWaves.theMaxWave);
        Assert.Equal(-1, board.setUp.savedID);
        Assert.Equal(GameStatus.InInterlude, Services.App.Status);
    }

    [Fact]
    public void Creation_announces_the_board_before_its_services_and_after_its_bounds()
    {
        // The bus announces the board twice, and each listener writes down what exists at that
        // moment. At the first call Board.Instance is already set, but the grid and the zombie
        // factory are missing; at the second both exist and the right bound is 9.70. Listeners
        // must be added before Enter, or both announcements would be missed.
        var seen = new List<string>();
        EventManager.AddListener(GameEvent.BeforeBoardAwake, data =>
        {
            var b = (Board)data;
            seen.Add($"before instance={ReferenceEquals(Board.Instance, b)} grid={b.gridSystem != null} " +
                $"factory={b.GetComponent<CreateZombie>() != null}");
        }, dontDestroy: true);
        EventManager.AddListener(GameEvent.AfterBoardAwake, data =>
        {
            var b = (Board)data;
            seen.Add($"after grid={b.gridSystem != null} factory={b.GetComponent<CreateZombie>() != null} " +
                $"maxX={b.boardMaxX:0.00}");
        }, dontDestroy: true);

        world.Enter();

        Assert.Equal(new[] { "before instance=True grid=False factory=False", "after grid=True factory=True maxX=9.70" },
            seen);
        Assert.NotNull(board.boardSpawner);
        Assert.Same(board, board.boardAction.board);
        Assert.Same(board, board.damageReporter.board);
        Assert.Same(board, board.boardStatistics.board);
        Assert.Same(board, board.gridSystem.board);
        Assert.NotNull(board.GetComponent<CreateItem>());
        Assert.NotNull(board.GetComponent<CreateBullet>());
        Assert.NotNull(board.GetComponent<CreatePlant>());
        Assert.NotNull(board.GetComponent<Mouse>());
        Assert.NotNull(board.GetComponent<BulletPoolManager>());
        Assert.NotNull(board.GetComponent<ParticleManager>());
        Assert.Equal("UIParent", board.UIParent!.name);
    }

    /// <summary>
    /// Dropping from ten columns to nine takes one column width, 1.35, off the right bound (9.70 to
    /// 8.35), and a sixth row lowers the bottom by 0.57 (-4.98 to -5.55). The zombie bound stays
    /// 1.65 to the right of the board in every row of data. The top and left bounds depend on
    /// neither count.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 9.70f, -4.98f, 11.35f)]
    [InlineData(6, 10, 9.70f, -5.55f, 11.35f)]
    [InlineData(5, 9, 8.35f, -4.98f, 10.00f)]
    public void Bounds_follow_the_last_column_and_row(int rows, int columns, float maxX, float minY, float zombieMaxX)
    {
        world.Enter();
        board.WithRows(rows);
        board.WithColumns(columns);
        // Changing the row and column counts is followed by SetBoundaries, which works the bounds
        // out again from the new counts.
        board.setUp.SetBoundaries();

        Assert.Equal(maxX, board.boardMaxX, 3);
        Assert.Equal(maxX, board.plantMaxVisionX, 3);
        Assert.Equal(minY, board.boardMinY, 3);
        Assert.Equal(zombieMaxX, board.zombieMaxX, 3);
        Assert.Equal((6.5f, -10f, -10f), (board.boardMaxY, board.boardMinX, board.zombieMinX));
    }

    /// <summary>
    /// Column and row are clamped separately to 0..9 and 0..4 on the default lawn: (-3, 99) reads
    /// cell (0, 4), (50, -1) reads (9, 0), and (4, 2) is on the lawn and reads itself.
    /// </summary>
    [Theory]
    [InlineData(-3, 99, 0, 4)]
    [InlineData(50, -1, 9, 0)]
    [InlineData(4, 2, 4, 2)]
    public void A_cell_off_the_lawn_answers_for_the_nearest_border_cell(int column, int row, int atColumn, int atRow)
    {
        world.Enter();
        // Only the expected cell is turned to stone, so reading stone through the outside
        // coordinates shows which cell answered.
        board.gridSystem.GetGrid(atColumn, atRow).boxType = BoxType.Stone;

        Assert.Equal(BoxType.Stone, board.GetBoxType(column, row));
    }

    [Theory]
    [InlineData(SceneType.Day, false, false)]
    [InlineData(SceneType.Pool, false, true)]
    [InlineData(SceneType.Day, true, false)]
    public void The_seed_pool_leaves_out_producers_water_plants_off_pools_and_top_tier_plants_unless_super_random(
        SceneType scene, bool superRandom, bool water)
    {
        world.Enter();
        var all = Services.App.Resources!.allPlants;
        all.AddRange(new[]
        {
            PlantType.Peashooter, PlantType.SunFlower, PlantType.CobCannon, PlantType.LilyPad, PlantType.AshThreePeater,
            PlantType.UltimateHypno,
        });
        // The pool is emptied and the map and flag are set before InitSeedPool, so the result
        // holds only what this case lets in.
        board.setUp.seedPool.Clear();
        board.OnMap(scene);
        board.SetFlags(f => f with { isSuperRandom = superRandom });
        board.setUp.InitSeedPool();

        // The list is compared in order, so kinds must come out as they stand in allPlants.
        // SunFlower and CobCannon are expected in no case, not even with super random on.
        var expected = new List<PlantType> { PlantType.Peashooter };
        if (water)
        {
            expected.Add(PlantType.LilyPad);
        }
        if (superRandom)
        {
            expected.AddRange(new[] { PlantType.AshThreePeater, PlantType.UltimateHypno });
        }
        Assert.Equal(expected, board.setUp.seedPool);
    }

    [Fact]
    public void The_first_frame_installs_the_default_rule_and_a_zombie_placing_board_gets_its_own()
    {
        world.Enter();
        // The victory rule is installed by the first frame and not by Enter, so a step is needed
        // before the rule can be read.
        world.Step();
        Assert.IsType<DefaultVictory>(board.boardVicotry);

        board.SetFlags(f => f with { isIZ = true });
        board.setUp.SetVictoryCondition();
        Assert.IsType<IZVictory>(board.boardVicotry);
        Assert.Equal(VictoryType.IZVictory, board.boardVicotry!.VictoryType);
    }

    [Fact]
    public void The_level_is_won_once_the_last_wave_came_and_no_enemy_is_left()
    {
        world.Enter();
        world.SetWaves(GameWorld.Entries(2));
        world.Play();
        // The first wave is due 15 seconds after play starts, so 16 seconds are enough to reach
        // it.
        world.RunUntil(() => board.boardWaves.theWave == 1, 16);
        // Ten frames on the last wave with its zombies still alive must not end the level;
        // reaching the last wave is only half of the condition.
        world.Step(10);
        Assert.False(board.over);

        GameWorld.Remove(world.WaveZombies(1));
        world.Step(2);

        Assert.True(board.over);
        Assert.Equal(0, board.boardCounts.enermyCount);
        Assert.Equal(GameResult.Victory, board.boardStatistics.gameResult);
        Assert.Equal((1, 1), (board.boardStatistics.currentWave, board.boardStatistics.maxWave));
        Assert.Equal(board.boardPurse.theSun, board.boardStatistics.finalSun);
    }

    [Fact]
    public void A_fake_trophy_board_takes_its_first_win_for_the_fake_trophy_and_a_later_one_for_the_round()
    {
        world.Enter();
        board.setUp.fakeTrophy = true;
        world.Step();
        // Being at the last wave with no zombie on the lawn already meets the win condition, so
        // the next frame in play takes the win.
        board.AtWave(board.boardWaves.theMaxWave);
        world.Play();

        world.Step();
        // The first win uses up the fake trophy mark and still sets over. With the mark gone, the
        // second win takes the ordinary path and records the victory in the statistics.
        Assert.False(board.setUp.fakeTrophy);
        Assert.True(board.over);

        // Collecting the fake trophy reopens the level.
        board.over = false;
        world.Step();
        Assert.True(board.over);
        Assert.False(board.setUp.fakeTrophy);
        Assert.Equal(GameResult.Victory, board.boardStatistics.gameResult);
    }

    [Fact]
    public void Death_runs_its_callbacks_clears_the_bus_and_the_lists_and_takes_the_board_away()
    {
        world.Enter();
        world.Play();
        var plant = world.Plant(PlantType.Peashooter, 2, 1);
        world.SetWaves(GameWorld.Entries(3));
        // A frame lasts 0.02 seconds, so a wave due in 0.01 arrives within the single step that
        // follows.
        board.NextWaveIn(0.01f);
        world.Step();
        Assert.Equal(3, board.zombieArray.Count(z => z.Exists()));
        Assert.Contains(plant, board.gridSystem.GetGrid(2, 1).plants);
        int kept = 0;
        int dropped = 0;
        // Two listeners on the same event differ only in dontDestroy. Death must drop the plain
        // one and keep the other, so one event fired afterwards gives the counts (1, 0).
        EventManager.AddListener(GameEvent.ZombieDeath, _ => kept++, dontDestroy: true);
        EventManager.AddListener(GameEvent.ZombieDeath, _ => dropped++);
        var order = new List<int>();
        board.DieEvent += () => order.Add(1);
        board.DieEvent += () => order.Add(2);
        // Held in a local because the board can no longer be asked for it once it is gone.
        var uiParent = board.UIParent!;

        board.Die();

        Assert.Equal(new[] { 1, 2 }, order);
        Assert.Empty(board.boardEntity.plantArray);
        Assert.Empty(board.zombieArray);
        Assert.Empty(board.boardEntity.bulletArray);
        Assert.All(board.gridSystem, cell => Assert.Empty(cell.plants));
        EventManager.TriggerEvent(GameEvent.ZombieDeath, new object());
        Assert.Equal((1, 0), (kept, dropped));
        // Die empties the lists and the grid at once, but the object itself lives until the frame
        // ends. Code running later in the same frame can therefore still meet a board with nothing
        // on it.
        Assert.True(board.Exists());

        world.Step();

        Assert.False(board.Exists());
        Assert.False(uiParent.Exists());
        Assert.Null(Board.Instance);
    }

    [Fact]
    public void The_board_stands_still_outside_play()
    {
        world.Enter();
        // A hundred frames are two seconds, long enough for any timer that ignored the game status
        // to show it.
        world.Step(100);

        Assert.Equal(15f, board.boardWaves.timeUntilNextWave);
        Assert.Equal(7.5f, board.boardPurse.theFallingSunCountDown);
        Assert.Equal(0f, board.boardStatistics.gameDuration);

        world.Play();
        // Fifty frames make one second, so the duration reads 1 and the wave countdown falls from
        // 15 to 14.
        world.Step(50);
        Assert.Equal(1f, board.boardStatistics.gameDuration, 3);
        Assert.Equal(14f, board.boardWaves.timeUntilNextWave, 3);
    }

    [Fact]
    public void The_plant_health_display_cycles_through_its_two_forms_and_back()
    {
        world.Enter();
        var seen = new List<int>();
        // Four presses give 1, 2, 0, 1; the fourth shows that the display starts over after
        // returning to 0.
        for (int i = 0; i < 4; i++)
        {
            board.boardHealthLabels.ShowPlantHealth();
            seen.Add(board.boardHealthLabels.showPlantHealth);
        }
        Assert.Equal(new[] { 1, 2, 0, 1 }, seen);
    }

    [Fact]
    public void A_new_plant_is_counted_by_kind_on_its_first_frame()
    {
        world.Enter();
        world.Play();
        world.Plant(PlantType.Peashooter, 1, 1);
        world.Plant(PlantType.Peashooter, 2, 1);
        world.Plant(PlantType.SunFlower, 3, 1);
        // Planting alone does not count a plant; its first frame does, so the details are read
        // after a step.
        world.Step();

        var details = board.boardStatistics.plantDetails;
        Assert.Equal(2, details[PlantType.Peashooter].plantedCount);
        Assert.Equal(1, details[PlantType.SunFlower].plantedCount);
        // The total is read after GameOver and adds up the kinds: two Peashooters and one
        // SunFlower make 3.
        board.boardStatistics.GameOver(GameResult.Defeat);
        Assert.Equal(3, board.boardStatistics.plantsPlanted);
    }

    [Fact]
    public void A_flower_pot_in_the_cell_gives_its_plants_a_tenth_more_damage()
    {
        world.Enter();
        var pot = world.Plant(PlantType.XXSPot, 4, 2);
        Plant pea = world.Plant(PlantType.Peashooter, 4, 2);
        // UpdateBox is called each time the contents of the cell change. The pea's bonus reads 0.1
        // while the pot shares its cell and exactly 0 once the pot is dead, so the bonus is taken
        // back and not left on the plant.
        board.UpdateBox(4, 2);
        Assert.Equal(0.1f, pea.damageAdder[PlantDamageAdder.XXSPot], 4);

        pot.Die();
        board.UpdateBox(4, 2);
        Assert.Equal(0f, pea.damageAdder[PlantDamageAdder.XXSPot]);
    }

    [Fact]
    public void A_random_recipe_board_rerolls_its_recipes_every_hundred_and_fifty_seconds_and_says_so()
    {
        world.Enter();
        board.SetFlags(f => f with { isRandomMix2 = true, disableSummonZombie = true });
        // ToDictionary takes a copy. Holding the shared table itself would compare it with itself
        // and hide a change made in place.
        var before = MixData._recipes_random.ToDictionary(p => p.Key, p => p.Value);
        world.Play();

        world.Host.RunFor(149.9f);
        Assert.Equal(before, MixData._recipes_random.ToDictionary(p => p.Key, p => p.Value));

        // 149.9 and 0.2 seconds together pass the 150 second mark by about 0.1, so exactly one
        // reroll falls in this stretch.
        world.Host.RunFor(0.2f);
        Assert.NotEqual(before, MixData._recipes_random.ToDictionary(p => p.Key, p => p.Value));
        Assert.Equal("配方已更新", InGameText.OnScreen.textMesh!.text);
        // The timer counts down and is set back to the full period by the reroll, so at most 0.2
        // seconds can be missing from it here.
        Assert.InRange(board.boardExtras.randomDataUpdateTimer, BoardExtras.RandomRecipePeriod - 0.2f, BoardExtras.RandomRecipePeriod);
    }
}
