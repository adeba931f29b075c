/*
 * Checks how plants are created, moved and refused: which cells accept a kind, what stats,
 * position and drawing order a plant gets, and how the board's records follow. TryPlant and
 * Plants.SetPlant do the planting or moving, while Plants.CheckBox asks the cell rules without
 * planting. The results are read from state the whole board shares: the grid's cells, the plant
 * array, the chains by kind and the counts. Each test case has its own world, but the table of
 * registered plant classes is static, so a test that changes it has to undo that itself.
 */
namespace Lawnguard.Tests.Boards;

using Plant = Lawnguard.Plant;

public sealed class PlantFactoryTests : IDisposable
{
    readonly GameWorld world = GameWorld.PlainFactories();

    Board board => world.Board;

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Each case breaks a single condition on the 10 × 5 board: column 10 and row 5 are one past
    /// the end, -1 is one before the start, and the last has a good cell but no kind.
    /// </summary>
    [Theory]
    [InlineData(10, 2, PlantType.Peashooter)]
    [InlineData(-1, 2, PlantType.Peashooter)]
    [InlineData(3, -1, PlantType.Peashooter)]
    [InlineData(3, 5, PlantType.Peashooter)]
    [InlineData(3, 2, PlantType.Nothing)]
    public void Off_the_lawn_or_no_kind_is_refused_silently(int column, int row, PlantType kind)
    {
        Assert.Null(world.TryPlant(kind, column, row, free: false));

        // A refusal has to leave no trace: no array slot, no count, no message to the player and
        // nothing reported as created.
        Assert.Empty(board.boardEntity.plantArray);
        Assert.Equal(0, board.boardCounts.theCurrentPlantCount);
        Assert.Equal("", GameWorld.Message);
        Assert.Empty(world.Created);
    }

    [Theory]
    // The super machine nut comes with eighty times its full health; the others with their full health.
    [InlineData(PlantType.SuperMachineNut, 80)]
    [InlineData(PlantType.WallNut, 1)]
    public void A_new_plant_starts_with_its_kinds_share_of_its_full_health(PlantType kind, int times)
    {
        var plant = world.TryPlant(kind, 3, 2, free: false)!;

        // The factor touches only the current health. The maximum stays at the table's value, so
        // the super machine nut starts far above its own maximum.
        Assert.Equal(PlantDataManager.GetPlantData(kind)!.maxHealth, plant.thePlantMaxHealth);
        Assert.Equal(times * plant.thePlantMaxHealth, plant.thePlantHealth);
    }

    [Theory]
    // The cattail girl sings one of her own two planting sounds; the others make the plain one.
    [InlineData(PlantType.CattailGirl, true)]
    [InlineData(PlantType.Peashooter, false)]
    public void Planting_with_effect_plays_the_kinds_own_sound_or_the_plain_one(PlantType kind, bool own)
    {
        world.Sounds(SoundType.Plant, SoundType.CattailPlant1, SoundType.CattailPlant2);

        Assert.NotNull(world.TryPlant(kind, 3, 2, free: true, effect: true));

        // Either of the two cattail sounds will do, since which one plays is not fixed. The kind's
        // own sound replaces the plain one, so exactly one of these two checks expects a sound.
        Assert.Equal(own, GameWorld.Played(SoundType.CattailPlant1) || GameWorld.Played(SoundType.CattailPlant2));
        Assert.Equal(!own, GameWorld.Played(SoundType.Plant));
    }

    [Fact]
    public void A_new_plant_gets_the_table_stats_its_cell_and_the_board_lists()
    {
        var plant = world.TryPlant(PlantType.Peashooter, 3, 2, free: false)!;

        var row = PlantDataManager.GetPlantData(PlantType.Peashooter)!;
        Assert.Equal(row.maxHealth, plant.thePlantMaxHealth);
        Assert.Equal(row.maxHealth, plant.thePlantHealth);
        Assert.Equal(row.attackDamage, plant.attackDamage);
        // The first countdown and the speed differ from plant to plant, so only their ranges are
        // checked. An interval of 1.5, for example, gives a first countdown between 0.3 and 1.2.
        Assert.InRange(plant.thePlantAttackCountDown, row.attackInterval * 0.2f, row.attackInterval * 0.8f);
        Assert.InRange(plant.thePlantSpeed, 0.9f, 1.1f);
        Assert.Equal((3, 2), (plant.thePlantColumn, plant.thePlantRow));
        Assert.Same(board, plant.board);
        Assert.Same(board.transform, plant.transform.parent);
        Assert.Equal(new Vector3(Lawnf.GetPlantPosition(board, 3, 2, PlantType.Peashooter), 0), GameWorld.Foot(plant));
        // A plant is entered in several places that have to agree: its cell, the plant array, the
        // list for its kind and the list of heads. As the first of its kind it is also the head of
        // that kind's chain.
        Assert.Equal(new[] { plant }, GameWorld.Cell(3, 2));
        Assert.Equal(new Plant?[] { plant }, board.boardEntity.plantArray);
        Assert.Equal(new[] { plant }, board.boardEntity.plantHeads[PlantType.Peashooter]);
        Assert.Equal(new[] { plant }, board.boardEntity.plantHead);
        Assert.Equal((1, 1), (board.boardCounts.theCurrentPlantCount, board.boardCounts.theTotalNumOfPlant));
        Assert.Equal(new object[] { plant }, world.Created);
        Assert.Contains(PlantType.Peashooter, GameAPP.config.meetPlant_runTime);
    }

    [Fact]
    public void A_moved_plant_keeps_its_stats_and_leaves_its_old_cell()
    {
        var plant = world.TryPlant(PlantType.Peashooter, 1, 1, free: false)!;
        // Values unlike the table's, so that setting the stats up again during the move would
        // show.
        plant.thePlantHealth = 7;
        plant.thePlantMaxHealth = 9;

        // Passing an existing plant makes this a move: the same object comes back, with no new
        // array slot, count or creation report.
        var moved = world.Plants.SetPlant(4, 3, PlantType.Peashooter, plant, default, false, false);

        Assert.Same(plant, moved);
        Assert.Equal((7, 9), (plant.thePlantHealth, plant.thePlantMaxHealth));
        Assert.Empty(GameWorld.Cell(1, 1));
        Assert.Equal(new[] { plant }, GameWorld.Cell(4, 3));
        Assert.Equal(1, board.boardCounts.theCurrentPlantCount);
        Assert.Single(board.boardEntity.plantArray);
        Assert.Single(world.Created);
    }

    [Fact]
    public void The_first_empty_slot_of_the_plant_array_is_reused()
    {
        var a = world.TryPlant(PlantType.Peashooter, 0, 0, free: false)!;
        var b = world.TryPlant(PlantType.Peashooter, 1, 0, free: false)!;
        // Emptying the slot by hand leaves a gap in front of b. The new plant fills it at index 0
        // and b keeps index 1, so the array does not grow while a gap is open.
        board.boardEntity.plantArray[0] = null;

        var c = world.TryPlant(PlantType.Peashooter, 2, 0, free: false)!;

        Assert.Equal(new Plant?[] { c, b }, board.boardEntity.plantArray);
        Assert.NotSame(a, board.boardEntity.plantArray[0]);
    }

    [Fact]
    public void Plants_of_a_kind_chain_right_behind_the_head()
    {
        var head = world.TryPlant(PlantType.Peashooter, 0, 0, free: false)!;
        var second = world.TryPlant(PlantType.Peashooter, 1, 0, free: false)!;
        var third = world.TryPlant(PlantType.Peashooter, 2, 0, free: false)!;

        // Only the first plant of a kind is listed as a head. Each later one is linked in directly
        // after it, so the chain reads head, third, second, and the links have to be rewired in
        // both directions.
        Assert.Equal(new[] { head }, board.boardEntity.plantHead);
        Assert.Same(third, head.next);
        Assert.Same(second, third.next);
        Assert.Same(head, third.pre);
        Assert.Same(third, second.pre);
    }

    [Fact]
    public void A_fourth_puff_is_refused_and_three_stand_at_their_places()
    {
        var expected = Lawnf.GetPlantPosition(board, 4, 2, PlantType.SmallPuff);
        var puffs = Enumerable.Range(0, 3).Select(_ => world.TryPlant(PlantType.SmallPuff, 4, 2, free: false)!).ToArray();

        Assert.Null(world.TryPlant(PlantType.SmallPuff, 4, 2, free: false));

        Assert.Equal(new[] { 0, 1, 2 }, puffs.Select(p => p.puffPlace));
        // The places are offsets from the cell's usual plant position: place 0 is above the
        // middle, place 1 to the lower right and place 2 to the lower left.
        AssertNear(new Vector2(expected.X, expected.Y + 0.35f), GameWorld.Foot(puffs[0]));
        AssertNear(new Vector2(expected.X + 0.25f, expected.Y - 0.1f), GameWorld.Foot(puffs[1]));
        AssertNear(new Vector2(expected.X - 0.25f, expected.Y - 0.1f), GameWorld.Foot(puffs[2]));
        // The puff at place 0 goes on another layer than the one at place 1. For place 1 the
        // shadow is on the low layer while the body is on the plant layer, so renderers of one
        // plant do not all share a layer.
        Assert.Equal("plantlow2", puffs[0].sortingGroup!.sortingLayerName);
        Assert.Equal("plant2", puffs[1].sortingGroup!.sortingLayerName);
        var shadow = puffs[1].transform.Find(Entity.AxisName)!.GetComponent<SpriteRenderer>()!;
        Assert.Equal("plantlow2", shadow.sortingLayerName);
        Assert.Equal("plant2", puffs[1].transform.Find("body")!.GetComponent<SpriteRenderer>()!.sortingLayerName);
        Assert.Equal(3, GameWorld.Cell(4, 2).Count);
        Assert.Equal("", GameWorld.Message);
    }

    /// <summary>
    /// Compares to four decimals, because the wanted positions are float sums, and leaves z out.
    /// </summary>
    static void AssertNear(Vector2 want, Vector3 got)
    {
        Assert.Equal(want.X, got.X, 4);
        Assert.Equal(want.Y, got.Y, 4);
    }

    [Fact]
    public void Later_plants_of_a_cell_and_lower_columns_draw_in_front()
    {
        var plant = world.TryPlant(PlantType.Peashooter, 3, 1, free: false)!;
        var pumpkin = world.TryPlant(PlantType.Pumpkin, 3, 1, free: false)!;
        var left = world.TryPlant(PlantType.Peashooter, 2, 1, free: false)!;

        // The order is the plant's position in its cell, minus 100 for each column, plus 10000.
        // That gives 9701 for the peashooter, 9702 for the pumpkin round it and 9801 for the plant
        // one column to the left; higher numbers draw in front within a layer.
        Assert.Equal(1 - 300 + 10000, plant.sortingGroup!.sortingOrder);
        Assert.Equal(2 - 300 + 10000, pumpkin.sortingGroup!.sortingOrder);
        Assert.Equal(1 - 200 + 10000, left.sortingGroup!.sortingOrder);
        Assert.Equal("plant1", plant.sortingGroup.sortingLayerName);
        Assert.Equal("pumpkinfront1", pumpkin.sortingGroup.sortingLayerName);
        // The back of the pumpkin is a sorting group of its own with the same order as the front.
        // Only the layer differs, which lets a plant be drawn between the two halves.
        var back = pumpkin.transform.Find("pumpkin_back")!.GetComponent<SortingGroup>()!;
        Assert.Equal(("pumpkinback1", 2 - 300 + 10000), (back.sortingLayerName, back.sortingOrder));
        Assert.True(plant.transform.Find(Entity.AxisName)!.GetComponent<SortingGroup>()!.sortAtRoot);
    }

    /// <summary>
    /// Each row gives a label, the terrain, the kind to test, what already stands in the cell and
    /// whether the kind is allowed. Several rows differ in one thing only: a peashooter is refused
    /// on a bare roof and accepted once a pot stands there, while a caltrop is refused even with
    /// the pot.
    /// </summary>
    public static TheoryData<string, BoxType, PlantType, PlantType[], bool> CellRules => new()
    {
        { "pot on grass", BoxType.Grass, PlantType.Pot, Array.Empty<PlantType>(), true },
        { "pot on water", BoxType.Water, PlantType.Pot, Array.Empty<PlantType>(), false },
        { "pot on dirt", BoxType.Dirt, PlantType.Pot, Array.Empty<PlantType>(), false },
        { "pot on a pot", BoxType.Grass, PlantType.Pot, new[] { PlantType.Pot }, false },
        { "plant on bare roof", BoxType.Roof, PlantType.Peashooter, Array.Empty<PlantType>(), false },
        { "plant in a roof pot", BoxType.Roof, PlantType.Peashooter, new[] { PlantType.Pot }, true },
        { "caltrop in a roof pot", BoxType.Roof, PlantType.Caltrop, new[] { PlantType.Pot }, false },
        { "land plant on open water", BoxType.Water, PlantType.Peashooter, Array.Empty<PlantType>(), false },
        { "land plant on a lily", BoxType.Water, PlantType.Peashooter, new[] { PlantType.LilyPad }, true },
        { "water plant on grass", BoxType.Grass, PlantType.LilyPad, Array.Empty<PlantType>(), false },
        { "water plant on water", BoxType.Water, PlantType.LilyPad, Array.Empty<PlantType>(), true },
        { "mine on a lily", BoxType.Water, PlantType.PotatoMine, new[] { PlantType.LilyPad }, false },
        { "nut on dirt", BoxType.Dirt, PlantType.WallNut, Array.Empty<PlantType>(), true },
        { "shooter on dirt", BoxType.Dirt, PlantType.Peashooter, Array.Empty<PlantType>(), false },
        { "anything on stone", BoxType.Stone, PlantType.WallNut, Array.Empty<PlantType>(), false },
        { "pumpkin round a plant", BoxType.Grass, PlantType.Pumpkin, new[] { PlantType.Peashooter }, true },
        { "second pumpkin", BoxType.Grass, PlantType.Pumpkin, new[] { PlantType.Pumpkin }, false },
        { "plant in a pumpkin", BoxType.Grass, PlantType.Peashooter, new[] { PlantType.Pumpkin }, true },
        { "pumpkin on open water", BoxType.Water, PlantType.Pumpkin, Array.Empty<PlantType>(), false },
        { "special plant from a card", BoxType.Grass, PlantType.TallNut, Array.Empty<PlantType>(), false },
        { "puff on water without lily", BoxType.Water, PlantType.SmallPuff, Array.Empty<PlantType>(), false },
        { "puff in a pot", BoxType.Grass, PlantType.SmallPuff, new[] { PlantType.Pot }, true },
        { "puff beside a shooter", BoxType.Grass, PlantType.SmallPuff, new[] { PlantType.Peashooter }, false },
    };

    [Theory]
    [MemberData(nameof(CellRules))]
    public void The_cell_rules_decide_by_terrain_and_what_stands_there(string what, BoxType terrain, PlantType kind,
        PlantType[] standing, bool allowed)
    {
        // The terrain comes first, since the plants set up below are themselves subject to it: a
        // lily pad needs water.
        board.gridSystem.GetGrid(5, 2).boxType = terrain;
        foreach (var other in standing)
        {
            // Without this check a refused setup plant would leave the cell empty, and the case
            // would then test something other than its label says.
            Assert.NotNull(world.TryPlant(other, 5, 2, free: true));
        }

        // The label is passed as the message, so a failure names the rule that broke.
        Assert.True(allowed == world.Plants.CheckBox(5, 2, kind), what);
    }

    [Theory]
    [InlineData(PlantType.Peashooter, false)]
    [InlineData(PlantType.Gravebuster, true)]
    public void A_grave_refuses_all_but_the_gravebusters_and_a_crater_refuses_all(PlantType kind, bool onGrave)
    {
        // The grave and the crater lie in neighbouring cells, so one kind can be tried on both: a
        // gravebuster passes on the grave and fails on the crater.
        board.gridSystem.AddGrave(2, 2);
        board.gridSystem.AddPit(3, 2);

        Assert.Equal(onGrave, world.Plants.CheckBox(2, 2, kind));
        Assert.False(world.Plants.CheckBox(3, 2, kind));
    }

    [Fact]
    public void A_two_cell_plant_covers_the_cell_to_its_right()
    {
        Assert.NotNull(world.TryPlant(PlantType.CobCannon, 2, 2, free: true));

        // Planted at column 2, the cannon takes columns 2 and 3. Column 4 is checked as well, to
        // show that the cover ends there.
        Assert.False(world.Plants.CheckBox(3, 2, PlantType.Peashooter));
        Assert.True(world.Plants.CheckBox(4, 2, PlantType.Peashooter));
    }

    [Fact]
    public void The_rolling_giant_nuts_are_never_counted_or_listed()
    {
        var nut = world.TryPlant(PlantType.BigWallNut, 2, 2, free: true)!;

        // The plant does exist, yet neither its cell nor the array holds it, so code that walks
        // those lists will not come across it.
        Assert.NotNull(nut);
        Assert.Empty(GameWorld.Cell(2, 2));
        Assert.Empty(board.boardEntity.plantArray);
        Assert.Equal(0, board.boardCounts.theCurrentPlantCount);
    }

    [Fact]
    public void Pots_and_lilies_are_counted_on_their_cell_and_leave_it_when_moved()
    {
        // Both cells have to be water before the lily is planted and moved, as a lily is refused
        // on grass.
        board.gridSystem.GetGrid(1, 1).boxType = BoxType.Water;
        board.gridSystem.GetGrid(6, 1).boxType = BoxType.Water;
        var lily = world.TryPlant(PlantType.LilyPad, 1, 1, free: false)!;
        world.TryPlant(PlantType.Pot, 3, 1, free: false);

        Assert.Equal(1, board.gridSystem.GetLilyNum(1, 1));
        Assert.Equal(1, board.gridSystem.GetPotNum(3, 1));

        // A move has to lower the count of the old cell as well as raise that of the new one, or
        // the old cell would still pass for one with a lily.
        world.Plants.SetPlant(6, 1, PlantType.LilyPad, lily, default, false, false);
        Assert.Equal((0, 1), (board.gridSystem.GetLilyNum(1, 1), board.gridSystem.GetLilyNum(6, 1)));
    }

    [Fact]
    public void A_kind_without_template_is_planted_with_the_peashooter_look()
    {
        // Takes away only the template, not the kind's data, so that planting reaches the
        // fallback.
        Services.App.Resources!.plantPrefabs.Remove(PlantType.WallNut);

        var plant = world.TryPlant(PlantType.WallNut, 2, 2, free: false)!;

        // Only the object is borrowed from the peashooter; the plant keeps the kind that was asked
        // for. The failure shows up both in the error log and in the message to the player.
        Assert.Equal(PlantType.WallNut, plant.thePlantType);
        Assert.Equal(PlantType.Peashooter + "Prefab", plant.gameObject.name);
        Assert.Contains(world.Log.Errors, e => e.StartsWith("不存在该类型的植物", StringComparison.Ordinal));
        Assert.Equal("错误：尝试生成不存在的植物！用豌豆代替", GameWorld.Message);
    }

    [Fact]
    public void A_registered_class_runs_on_new_plants_of_its_kind()
    {
        KindClassTable<PlantType, Plant>.Register<MarkerPlant>(PlantType.Marigold);
        try
        {
            Assert.IsType<MarkerPlant>(world.TryPlant(PlantType.Marigold, 2, 2, free: false));
            // Other kinds keep their own class (the base class, or whatever their family registered).
            Assert.IsNotType<MarkerPlant>(world.TryPlant(PlantType.Peashooter, 3, 2, free: false));
        }
        finally
        {
            // The table outlives this test's world, so the entry is removed even when an assertion
            // fails; otherwise later tests would get marker plants too.
            KindClassTable<PlantType, Plant>.Unregister(PlantType.Marigold);
        }
    }

    /// <summary>
    /// Adds nothing to Plant; its type alone shows which class was put on the new plant.
    /// </summary>
    sealed class MarkerPlant : Plant;

    [Fact]
    public void Lantern_light_is_added_within_the_range_and_inside_the_grid()
    {
        // An amount of 3 with a range of 1 lights the diagonal neighbour too, and stops before
        // column 2. Starting in the corner makes the range reach column and row -1, which have to
        // be skipped.
        world.Plants.AdjustLightLevel(0, 0, 3, 1);

        Assert.Equal(3, board.gridSystem.GetGrid(0, 0).lightLevel);
        Assert.Equal(3, board.gridSystem.GetGrid(1, 1).lightLevel);
        Assert.Equal(0, board.gridSystem.GetGrid(2, 0).lightLevel);
    }
}
