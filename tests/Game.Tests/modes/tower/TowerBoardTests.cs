/*
 * Enters tower levels on their real maps and checks what the level number decides: board size,
 * night, belt, waves, music, entry rows, roads, planting rules and difficulty. TowerWorld does the
 * shared set-up and leaves a quiet board in play, to which a test adds its own waves, plants or
 * zombies. Waves are either summoned straight through the TowerManager or left to the board's
 * clock, and the tests then step the world and read the result. The worlds are seeded, so the
 * random row draws repeat from run to run.
 */
namespace Lawnguard.Tests.Modes.Tower;

using LevelTune = Lawnguard.ILevelMenus.LevelTune;

using Plant = Lawnguard.Plant;

/// <summary>Tower levels entered as the tower menu enters them, played frame by frame on their maps.</summary>
public class TowerBoardTests
{
    /// <summary>The tower level entered and in play, with no waves of its own; with the HUD when asked.</summary>
    internal static GameWorld TowerWorld(int level, int seed = 33, bool hud = false)
    {
        // The order matters: the screen is set up before the level is entered, the HUD is made
        // once it is in play, and a last step lets the board settle. The caller disposes the
        // world.
        var world = new GameWorld(seed).Tables().Art().Kinds();
        if (hud)
        {
            world.Screen();
        }
        world.Enter(LevelType.TowerLevel, level);
        world.Quiet().Play();
        if (hud)
        {
            world.NewHud();
        }
        world.Step();
        return world;
    }

    /// <summary>
    /// Reads the current instance at each use, so it serves only after a tower level has been
    /// entered.
    /// </summary>
    static TowerManager Manager => TowerManager.Instance ?? throw new InvalidOperationException("no tower manager");

    [Theory]
    [InlineData(1, 5, 10, false, false, 10, MusicType.Day)]
    [InlineData(9, 5, 10, false, true, 20, MusicType.Day)]
    [InlineData(10, 6, 11, true, false, 10, MusicType.Night)]
    [InlineData(15, 6, 11, true, false, 30, MusicType.Night)]
    [InlineData(18, 6, 11, true, true, 30, MusicType.Night)]
    [InlineData(19, 7, 13, false, false, 20, MusicType.Pool)]
    [InlineData(22, 7, 13, false, false, 20, MusicType.Pool)]
    public void A_tower_level_takes_its_maps_size_its_night_its_belt_its_waves_and_its_music(int level, int rows, int columns,
        bool night, bool belt, int waves, MusicType music)
    {
        using var world = TowerWorld(level);
        var board = world.Board;
        Assert.Equal((rows, columns, night, belt), (board.rowNum, board.columnNum, board.boardTag.isNight, board.boardTag.isConvey));
        Assert.Equal(waves, board.boardWaves.theMaxWave);
        Assert.Equal(200, board.boardPurse.theSun);
        Assert.True(board.boardTag.disableMower && !board.rules.ThisLevel.HasMowers);
        Assert.Equal(music, Manager.musicType);
        // A belt level plays UltimateBattle in place of its map's music: level 9 has Day as the
        // manager's music but UltimateBattle in its tune.
        Assert.Equal(new LevelTune(true, belt ? MusicType.UltimateBattle : music, belt), board.rules.Menus.Tune);
        // The map is looked up as a direct child of the board; a missing one yields null and fails
        // the comparison.
        Assert.Equal("Tower" + TowerData.MapNumber(level), board.transform.Find("Tower" + TowerData.MapNumber(level))?.name);
    }

    [Fact]
    public void Level_seven_sends_waves_one_to_ten_down_row_four_and_later_waves_down_row_two_or_four()
    {
        using var world = TowerWorld(7);
        // Six zombies in each of 14 waves give the row draw enough chances to show both late rows.
        var waves = Enumerable.Range(0, 14).Select(_ => GameWorld.Entries(6)).ToArray();
        world.SetWaves(waves);
        var rows = new Dictionary<int, HashSet<int>>();
        for (int wave = 1; wave <= 14; wave++)
        {
            // Summons through the manager directly, so the board's wave clock plays no part.
            Manager.SummonZombies(wave);
            rows[wave] = world.WaveZombies(wave).Select(z => z.theZombieRow).ToHashSet();
        }
        for (int wave = 1; wave <= 10; wave++)
        {
            Assert.Equal([4], rows[wave]);
        }
        // Waves 11 to 14 are pooled, as a single wave need not use both rows; together they must
        // use 2 and 4 and no other.
        var late = rows.Where(p => p.Key > 10).SelectMany(p => p.Value).ToHashSet();
        Assert.Equal([2, 4], late.Order());
    }

    [Fact]
    public void The_boards_wave_clock_hands_its_waves_to_the_manager()
    {
        using var world = TowerWorld(5);
        world.SetWaves(GameWorld.Entries(3), GameWorld.Entries(3));
        // Summoning has to be switched on for this board before the clock is set to run out in
        // 0.05 seconds.
        world.Board.SetFlags(f => f with { disableSummonZombie = false });
        world.Board.NextWaveIn(0.05f);
        world.RunUntil(() => world.Board.boardWaves.theWave == 1, 5, "the first wave");
        var zombies = world.WaveZombies(1);
        Assert.Equal(3, zombies.Count);
        // Level 5 enters on row 0, at the map's right edge.
        Assert.All(zombies, z => Assert.Equal(0, z.theZombieRow));
        // The board's total must count this wave's zombies with all their health, as the manager
        // spawned them.
        Assert.Equal(zombies.Sum(z => z.CurrentAllHealth), world.Board.boardWaves.zombieTotalHealth);
    }

    [Fact]
    public void On_the_big_pool_maps_walkers_drawing_the_water_row_swim_and_land_kinds_keep_to_land()
    {
        using var world = TowerWorld(20);
        // Forty walkers make it near certain that some draw row 3, the water row, where a
        // ConeZombie becomes a ConeZombieDuck; the SandJackson wave must stay on row 1.
        world.SetWaves(GameWorld.Entries(40, ZombieType.ConeZombie), GameWorld.Entries(10, ZombieType.SandJackson));
        Manager.SummonZombies(1);
        Manager.SummonZombies(2);
        var cones = world.WaveZombies(1);
        Assert.Contains(cones, z => z.theZombieRow == 3);
        Assert.All(cones, z => Assert.Equal(z.theZombieRow == 3 ? ZombieType.ConeZombieDuck : ZombieType.ConeZombie, z.theZombieType));
        Assert.All(world.WaveZombies(2), z => Assert.Equal(1, z.theZombieRow));
    }

    /// <summary>
    /// The factor is 1 + wave / 20, capped at 3: wave 1 gives 1.05, wave 20 gives 2, wave 40 gives
    /// 3, and wave 50 would give 3.5 but stays at 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1.05f)]
    [InlineData(20, 2f)]
    [InlineData(40, 3f)]
    [InlineData(50, 3f)]
    public void Zombies_grow_stronger_by_a_twentieth_a_wave_up_to_three_times(int wave, float factor)
    {
        using var world = TowerWorld(7);
        Assert.Equal(factor, Manager.HealthFactor(wave), 3);
        world.SetWaves(Enumerable.Range(0, wave).Select(_ => GameWorld.Entries(1)).ToArray());
        // A zombie placed outside the waves keeps its plain health and serves as the measure; the
        // margin of 1 below absorbs rounding to whole health.
        var plain = world.Zombie(4, 20f);
        Manager.SummonZombies(wave);
        var zombie = Assert.Single(world.WaveZombies(wave));
        Assert.InRange(zombie.theMaxHealth, (int)(plain.theMaxHealth * factor) - 1, (int)(plain.theMaxHealth * factor) + 1);
    }

    [Theory]
    [InlineData(1, new[] { 0 })]
    [InlineData(4, new[] { 1 })]
    [InlineData(7, new[] { 4, 2 })]
    [InlineData(12, new[] { 4 })]
    [InlineData(16, new[] { 0, 5 })]
    [InlineData(19, new[] { 1 })]
    public void Every_zombie_follows_its_road_to_the_house(int level, int[] entries)
    {
        using var world = TowerWorld(level);
        var board = world.Board;
        var walkers = entries.Select(row => world.Zombie(row, TowerManager.EntryX)).ToList();
        foreach (var zombie in walkers)
        {
            // A million health keeps the walkers alive for the whole road.
            zombie.SetFullHealth(1_000_000);
        }
        var offRoad = new List<string>();
        world.RunUntil(() =>
        {
            foreach (var zombie in walkers)
            {
                // Checks the cell under the foot at each poll. Columns outside the map are
                // skipped, as the zombies enter and leave there, and so is a zombie with a
                // targetCorner, which is on its way round a bend.
                int column = Lawnf.GetColumnFromX(zombie.FootPoint.X);
                if (column >= 0 && column < board.columnNum && zombie.targetCorner == null
                    && board.gridSystem.GetBoxType(column, zombie.theZombieRow) is not (BoxType.Dirt or BoxType.Water))
                {
                    offRoad.Add($"({column}, {zombie.theZombieRow})");
                }
            }
            // Done when the last walker is 0.7 past column 0's X, on the house side.
            return walkers.All(z => z.FootPoint.X < Mouse.GetBoxXFromColumn(0) - 0.7f);
        }, 400, "the zombies reach the house");
        Assert.True(offRoad.Count == 0, "off the road at " + string.Join(", ", offRoad.Distinct()));
    }

    /// <summary>
    /// Difficulty 5 drops to 4 when level 2 or 3 is also the player's progress. It stays 5 on level
    /// 2 with progress 4 and on level 4, and a setting of 3 is left at 3.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 5, 4)]
    [InlineData(2, 4, 5, 5)]
    [InlineData(3, 3, 5, 4)]
    [InlineData(4, 2, 5, 5)]
    [InlineData(2, 2, 3, 3)]
    public void The_first_levels_play_gentler_for_a_new_player_without_touching_the_players_setting(int level, int progress,
        int setting, int played)
    {
        // Built by hand instead of through TowerWorld, because progress and difficulty must be set
        // before the level is entered.
        using var world = new GameWorld(3).Tables().Art().Kinds();
        GameWorld.TowerAt(progress);
        GameWorld.DifficultyIs(setting);
        world.Enter(LevelType.TowerLevel, level);
        world.Quiet().Play();
        world.Step();
        Assert.Equal((played, setting), (GameAPP.config.difficulty, GameAPP.config.PlayerDifficulty));
    }

    [Fact]
    public void Only_nuts_mines_and_caltrops_go_on_the_road_and_zombies_never_eat_on_the_grass()
    {
        using var world = TowerWorld(2);
        var cells = world.Plants;
        // Row 4 is the road here: the two shooters are refused, the nuts and mines accepted.
        Assert.False(cells.CheckBox(3, 4, PlantType.Tower_peasunflower));
        Assert.False(cells.CheckBox(3, 4, PlantType.Tower_electricOnion));
        Assert.True(cells.CheckBox(3, 4, PlantType.Tower_starNut));
        Assert.True(cells.CheckBox(3, 4, PlantType.Tower_squashNut));
        Assert.True(cells.CheckBox(4, 4, PlantType.Tower_sunmine));
        Assert.True(cells.CheckBox(4, 4, PlantType.Tower_threeMine));
        var grass = world.Plant(PlantType.Tower_peasunflower, 9, 4);
        int health = grass.thePlantHealth;
        // The zombie starts 0.3 beside the plant on the grass at the road's end, close enough to
        // bite; three seconds must cost no health and give it no target.
        var zombie = world.Zombie(4, Mouse.GetBoxXFromColumn(9) + 0.3f);
        world.Run(3);
        Assert.Equal(health, grass.thePlantHealth);
        Assert.Null(zombie.theAttackTarget);
    }

    [Fact]
    public void A_grave_on_a_tower_map_is_shot_at_spawns_nothing_and_leaves_two_suns()
    {
        using var world = TowerWorld(3, hud: true);
        var graves = world.Board.griditemArray.Where(g => g.Exists() && g!.theItemType == GridItemType.Grave).ToList();
        Assert.True(graves.Count >= 8);
        Assert.All(graves, g => Assert.Equal(BoxType.Grass, world.Board.gridSystem.GetBoxType(g!.theItemColumn, g.theItemRow)));
        var grave = graves.Single(g => g!.theItemColumn == 2 && g.theItemRow == 3)!;
        // Nothing but the grave is ahead of the plant: it shoots at the grave.
        world.Plant(PlantType.Tower_peasunflower, 0, 3);
        world.RunUntil(() => !grave.Exists(), 60, "the grave shot down");
        // The suns are counted two steps after the grave goes, so that they have appeared.
        world.Step(2);
        Assert.Equal(2, world.Suns.Count(s => s.theCoinType == (int)ItemType.BigSun));
        Assert.DoesNotContain(world.Board.zombieArray, z => z.Exists());
    }

    [Fact]
    public void The_title_counts_the_levels_time_and_the_hammer_takes_three_times_as_long()
    {
        using var world = TowerWorld(7, hud: true);
        var hud = Board.Instance.Hud!;
        // Seconds are padded to two digits behind a minute, so 65 reads 1分05秒; below a minute the
        // minutes are left out, so 42 reads 42秒.
        world.Board.PlayedFor(65f);
        world.Run(1.2f);
        Assert.Contains(hud.levelNameText, t => t.text == "塔防冒险：第7关，关卡用时：1分05秒");
        world.Board.PlayedFor(42f);
        world.Run(1.2f);
        Assert.Contains(hud.levelNameText, t => t.text == "塔防冒险：第7关，关卡用时：42秒");
        Assert.Equal(3f, world.Board.rules.Tower.HammerCooldownScale);
    }
}
