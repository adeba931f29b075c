/*
 * Exercises what belongs to the lawn as a whole: the light level of its cells, the red line, the
 * installed map with its fog and row planes, and the change between day and night. The tests enter
 * a level, step the world so its set-up has run, act on the board or its map, and then read the
 * cells or scene objects. Timed effects move only as the host is run, so each run length is chosen
 * against the duration under test. A separate class drives the day and night change by key press
 * from a level entered through the menu.
 */
namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

public sealed class LightAndMapTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this world is built per
    /// case and Dispose ends it.
    /// </summary>
    readonly GameWorld world = LawnExtras.World();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(new[] { 1 }, 1)]
    [InlineData(new[] { 2, -1 }, 1)]
    [InlineData(new[] { -1 }, -1)]
    public void Light_added_to_the_lawn_reaches_every_cell_and_adds_up(int[] steps, int expected)
    {
        world.Enter(LevelType.Advanture, 1);
        world.Step();
        // The snapshot is compared cell by cell, so a cell that already has light passes too. For
        // the steps 2 and -1, a cell at 0 goes to 2 and then 1, one above where it began.
        var before = board.gridSystem.Select(c => c.lightLevel).ToList();

        foreach (var level in steps)
        {
            board.AddLightLevel(level);
        }

        var after = board.gridSystem.Select(c => c.lightLevel).ToList();
        Assert.Equal(before.Select(l => l + expected), after);
        Assert.NotEmpty(after);
    }

    [Fact]
    public void Temporary_light_lasts_its_game_time_then_is_taken_back()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Play();
        world.Step();
        int start = board.gridSystem.GetGrid(3, 2).lightLevel;

        // The returned task is discarded because waiting on it would not move the game clock; the
        // host runs below do that. One step applies the light, 0.9 s later it is still on, and a
        // further 0.2 s takes it past its one second.
        _ = board.TempAddLightLevel(1f);
        world.Step();
        Assert.Equal(start + 1, board.gridSystem.GetGrid(3, 2).lightLevel);

        world.Host.RunFor(0.9f);
        Assert.Equal(start + 1, board.gridSystem.GetGrid(0, 4).lightLevel);
        world.Host.RunFor(0.2f);
        Assert.All(board.gridSystem, c => Assert.Equal(start, c.lightLevel));
    }

    [Fact]
    public void Temporary_light_is_taken_back_when_the_board_goes_early()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Play();
        world.Step();
        // The grid is held in a local because the board object is destroyed below, and its cells
        // are still read after that.
        var cells = board.gridSystem;
        int start = cells.GetGrid(1, 1).lightLevel;

        // Thirty seconds is far longer than the few steps run here, so the task can complete only
        // because the board went, not because its time ran out.
        var task = board.TempAddLightLevel(30f);
        world.Step();
        EngineObject.Destroy(board.gameObject);
        world.Step(3);

        Assert.True(task.IsCompleted);
        Assert.Equal(start, cells.GetGrid(1, 1).lightLevel);
    }

    [Theory]
    [InlineData(4, 5)]
    [InlineData(2, 3)]
    [InlineData(0, 1)]
    public void The_red_line_is_drawn_halfway_to_the_next_column_and_zombies_may_come_from_that_column(int column,
        int redLineColumn)
    {
        world.Enter(LevelType.Advanture, 1);
        world.Step();

        board.boardMap.SetRedLine(column);

        // The configured column is one past the column given, and the line sits midway between the
        // two. For column 4 the setting is 5, and X is the mean of the X of columns 4 and 5.
        Assert.Equal(redLineColumn, board.config.redLineColumn);
        var line = Assert.Single(board.Children("RedLine"));
        float x = (Lawnf.GetBoxXFromColumn(column) + Lawnf.GetBoxXFromColumn(column + 1)) / 2f;
        Assert.Equal(x, line.transform.position.X, 3);
        Assert.Equal(BoardMap.RedLineY, line.transform.position.Y, 3);
        var sprite = Assert.Single(line.GetComponentsInChildren<SpriteRenderer>());
        Assert.NotNull(sprite.sprite);
        Assert.Equal(BoardMap.RedLineOrder, sprite.sortingOrder);
        Assert.Equal(SceneArt.SortingLayer, sprite.sortingLayerName);
        // In front of the installed map, behind everything standing on the lawn.
        Assert.True(sprite.sortingOrder > BoardMap.MapOrder);
    }

    // Level → the column its red line follows (−1: none), as a player entering it sees it.
    [Theory]
    [InlineData(LevelType.StarAdvanture, (int)AdvantureLevel.Day_sub1, 2)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.LoonGame, 2)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.FlagGame, 4)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.PVPRandom, 4)]
    [InlineData(LevelType.Challenge, (int)ChallengeLevel.FlagDay, -1)]
    [InlineData(LevelType.Advanture, 1, -1)]
    public void Levels_with_a_red_line_show_it_from_their_entry(LevelType type, int level, int column)
    {
        world.Enter(type, level);
        world.Step();

        var lines = board.Children("RedLine");
        if (column < 0)
        {
            Assert.Empty(lines);
            // Compared with a newly made configuration, so the test follows the default whatever
            // its value, and shows that a level without a line leaves it untouched.
            Assert.Equal(new BoardConfig().redLineColumn, board.config.redLineColumn);
            return;
        }
        Assert.Equal(column + 1, board.config.redLineColumn);
        var line = Assert.Single(lines);
        Assert.True(line.activeInHierarchy);
        Assert.Equal((Lawnf.GetBoxXFromColumn(column) + Lawnf.GetBoxXFromColumn(column + 1)) / 2f, line.transform.position.X, 3);
    }

    // Level → the light its set-up adds to every cell of its lawn.
    [Theory]
    [InlineData((int)ChallengeLevel.Shooting, 3)]
    [InlineData((int)ChallengeLevel.Bejeweled2, 4)]
    [InlineData((int)ChallengeLevel.FlagDay, 0)]
    public void Lit_levels_start_with_their_light_on_every_cell(int level, int light)
    {
        world.Enter(LevelType.Challenge, level);
        world.Step();

        // An absolute check, unlike the before-and-after one: FlagDay at 0 shows that entering a
        // challenge does not by itself add light.
        Assert.All(board.gridSystem, c => Assert.Equal(light, c.lightLevel));
    }

    [Fact]
    public void An_installed_map_sorts_as_one_unit_and_keeps_the_fog_it_had_when_the_new_map_has_none()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Step();
        var foggy = LawnExtras.Map("Foggy", fog: true);

        board.boardMap.ChangeMap(foggy);

        Assert.Same(foggy, board.boardMap.background);
        Assert.Equal(BoardMap.MapOrder, foggy.GetComponent<SortingGroup>()!.sortingOrder);
        // The fog is found among the map's children, by name, when the map is installed.
        Assert.Same(foggy.transform.Find(FogArt.FogName)!.gameObject, board.boardMap.fog);

        var clear = LawnExtras.Map("Clear", fog: false);
        board.boardMap.ChangeMap(clear);
        Assert.Same(clear, board.boardMap.background);
        // The background is now the clear map while the fog reference still points to the foggy
        // map's child: a map without fog does not reset it to null.
        Assert.Same(foggy.transform.Find(FogArt.FogName)!.gameObject, board.boardMap.fog);
    }

    [Fact]
    public void A_second_install_gathers_the_row_planes_of_the_new_map_only()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Step();
        var first = LawnExtras.Map("First", fog: false);
        // Five row planes here and six on the second map make the counts tell: planes kept from
        // the first map would give 11 instead of 6.
        for (int i = 0; i < 5; i++)
        {
            var floor = new GameObject(BoardMap.RowPlanePrefix + i);
            floor.transform.SetParent(first.transform, false);
            // The row number is set on the component as well as in the object's name, as the map's
            // own row planes have both.
            floor.AddComponent<FloorMgr>().theFloorRow = i;
        }
        board.boardMap.ChangeMap(first);
        Assert.Equal(5, board.boardMap.plane.Count);

        var second = LawnExtras.Map("Second", fog: false);
        for (int i = 0; i < 6; i++)
        {
            var floor = new GameObject(BoardMap.RowPlanePrefix + i);
            floor.transform.SetParent(second.transform, false);
            floor.AddComponent<FloorMgr>().theFloorRow = i;
        }
        board.boardMap.ChangeMap(second);

        Assert.Equal(6, board.boardMap.plane.Count);
        Assert.All(board.boardMap.plane, p => Assert.Same(second.transform, p.parent));
        Assert.Empty(board.boardMap.planeRoof);
    }

    [Fact]
    public void Each_map_keeps_its_own_lawn_across_two_smooth_changes()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Play();
        world.Step();
        board.boardMap.ChangeMap(MapData_cs.GetMap(SceneType.Day, board)!);
        var dayPlant = world.Plant(PlantType.Peashooter, 2, 1);
        var oldMap = board.boardMap.background!;
        board.AddLightLevel(2);
        // Taken after two levels are added, so the later comparison shows that added light
        // survives the change of map.
        var light = board.gridSystem.Select(c => c.lightLevel).ToList();

        board.StartCoroutine(board.boardMap.SmoothlyChangeMap(SceneType.Night));
        world.Step();
        // One step in, the change is under way: time runs at a tenth, and the day plant is already
        // switched off and listed as hidden. The run below lets the change end, after which the
        // speed is back at the configured one.
        Assert.Equal(0.1f, Time.timeScale, 3);
        Assert.True(board.boardTag.isNight);
        Assert.False(dayPlant.gameObject.activeSelf);
        Assert.Contains(dayPlant, board.boardEntity.hiddenPlants);
        world.Host.RunFor(1.2f);

        Assert.Equal(GameAPP.config.gameSpeed, Time.timeScale);
        Assert.Equal(light, board.gridSystem.Select(c => c.lightLevel));
        Assert.False(oldMap.Exists());
        Assert.Equal(SceneType.Night, board.sceneType);
        Assert.Equal(BoardMap.MapOrder, board.boardMap.background!.GetComponent<SortingGroup>()!.sortingOrder);
        // Full alpha on every sprite, inactive ones included, shows that the new map is left fully
        // opaque when the change ends.
        Assert.All(board.boardMap.background.GetComponentsInChildren<SpriteRenderer>(true), s => Assert.Equal(1f, s.color.a));
        var nightPlant = world.Plant(PlantType.SunFlower, 4, 3);

        board.StartCoroutine(board.boardMap.SmoothlyChangeMap(SceneType.Day));
        world.Host.RunFor(1.2f);

        Assert.False(board.boardTag.isNight);
        Assert.True(dayPlant.gameObject.activeSelf);
        Assert.Contains(dayPlant, board.gridSystem.GetGrid(2, 1).plants);
        Assert.False(nightPlant.gameObject.activeSelf);
        // The two lawns have swapped: the day plant is back in its cell and off the hidden list,
        // which now holds the night plant alone. Comparing the whole list catches a day plant that
        // was shown again but never removed from it.
        Assert.Equal(new List<Plant> { nightPlant }, board.boardEntity.hiddenPlants);
        Assert.DoesNotContain(nightPlant, board.gridSystem.GetGrid(4, 3).plants);
    }

    [Fact]
    public void Off_snow_a_smooth_change_moves_an_ice_shrooms_cost_with_the_mushrooms_and_leaves_a_peashooters()
    {
        world.Enter(LevelType.Advanture, 1);
        world.Play();
        world.Step();
        board.boardMap.ChangeMap(MapData_cs.GetMap(SceneType.Day, board)!);
        var fume = world.BankCard(PlantType.FumeShroom, 200);
        var ice = world.BankCard(PlantType.IceShroom, 200);
        var pea = world.BankCard(PlantType.Peashooter, 200);

        board.StartCoroutine(board.boardMap.SmoothlyChangeMap(SceneType.Night));
        world.Host.RunFor(1.2f);

        // The new cost itself is not fixed here. It has to differ from 200 for the fume-shroom,
        // match for the ice-shroom, and stay at 200 for the peashooter, which started at the same
        // price.
        Assert.NotEqual(200, fume.theSeedCost);
        Assert.Equal(fume.theSeedCost, ice.theSeedCost);
        Assert.Equal(200, pea.theSeedCost);
    }
}

/// <summary>The developer's day/night key on a level entered from its button.</summary>
public sealed class DayNightKeyTests
{
    [Theory]
    [InlineData(true, new[] { SceneType.Night, SceneType.Day })]
    [InlineData(false, new[] { SceneType.Day, SceneType.Day })]
    public void F2_turns_a_day_lawn_to_night_and_back_only_in_developer_mode(bool developer, SceneType[] afterEachPress)
    {
        using var world = new MenuWorld(seed: 3);
        GameWorld.SkipLevelTutor();
        var board = world.EnterDayLevel(1, PlantType.Peashooter);
        // Puts the next wave a million seconds off, so none arrives during the two runs of 1.5 s.
        board.NextWaveIn(1e6f);
        GameWorld.DeveloperMode(developer);
        var maps = new List<GameObject?> { board.boardMap.background };

        foreach (var scene in afterEachPress)
        {
            world.Tap(KeyCode.F2);
            world.RunFor(1.5f);
            Assert.Equal(scene, board.sceneType);
            Assert.Equal(scene == SceneType.Night, board.boardTag.isNight);
            maps.Add(board.boardMap.background);
        }

        // With the key working there are three different maps: the first day map, the night map
        // and another day map, since going back installs a new object instead of the first one.
        // Without developer mode the same map is recorded three times and counts once.
        Assert.Equal(developer ? 3 : 1, maps.Distinct().Count());
        Assert.Empty(world.Log.Errors);
    }
}
