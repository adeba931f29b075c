/*
 * Checks the plants a level puts on its own lawn, the growth behind SetEvePlants, and the saving
 * and loading of jigsaw pieces. Tests enter a level through FirstFrame; several then compare the
 * lawn as text, with Lawn reading the board cell by cell and Cells bringing the expected string
 * into the same form. xUnit builds a new instance for each test case, so each has its own world
 * and disposes it. The level registry is static and outlives that world, so a test that changes it
 * must put it back.
 */
namespace Lawnguard.Tests.Boards;

public sealed class PreplacedTests : IDisposable
{
    readonly GameWorld world = LawnExtras.World();

    /// <summary>
    /// Read from the world on each use, so it follows the new board when a test enters a level a
    /// second time; a stored reference would still point at the destroyed one.
    /// </summary>
    Board board => world.Board;

    public void Dispose() => world.Dispose();

    // Every plant on the lawn as "column,row:Kind", ordered by cell and, inside a cell, by the cell's order.
    List<string> Lawn()
    {
        var found = new List<string>();
        // Walks the grid's own sizes, so a plant on a cell that no test expects still shows up and
        // fails the comparison.
        for (int c = 0; c < board.gridSystem.ColumnCount; c++)
        {
            for (int r = 0; r < board.gridSystem.RowCount; r++)
            {
                found.AddRange(board.KindsAt(c, r).Select(k => $"{c},{r}:{k}"));
            }
        }
        return found;
    }

    /// <summary>
    /// Duplicates stay, and two kinds on one cell are two entries, as in "5,1:Cactus;
    /// 5,1:SuperPumpkin". The ordinal sort must match the one applied to Lawn's result, since the
    /// lists are compared place by place.
    /// </summary>
    static List<string> Cells(string expected) =>
        expected.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .OrderBy(s => s, StringComparer.Ordinal).ToList();

    /// <summary>
    /// Entering alone is not enough: the starting plants are looked for only after one step has
    /// run.
    /// </summary>
    void FirstFrame(LevelType type, int level)
    {
        world.Enter(type, level);
        world.Step();
    }

    // Level → the plants that stand on its lawn after the first frame (cell order inside a cell does not count).
    [Theory]
    [InlineData(LevelType.Challenge, 2, "0,1:UltimateGatling; 0,3:UltimateGatling; 1,1:UltimateTorch; 1,3:UltimateTorch")]
    [InlineData(LevelType.Challenge, 5, "3,1:UltimateChomper; 3,4:UltimateChomper")]
    [InlineData(LevelType.Challenge, 31,
        "4,0:Peashooter; 5,0:TorchWood; 4,1:PeaSunFlower; 5,1:JalaTorch; 4,2:Cherryshooter; 5,2:SuperTorch; " +
        "4,3:PeaSunFlower; 5,3:JalaTorch; 4,4:Peashooter; 5,4:TorchWood")]
    [InlineData(LevelType.Challenge, 40,
        "0,1:Peashooter; 1,1:TorchWood; 0,3:ScaredyShroom; 1,3:Chomper; 0,2:StarFruit")]
    [InlineData(LevelType.Challenge, 55, "5,1:Cactus; 5,1:SuperPumpkin; 5,4:Cactus; 5,4:SuperPumpkin")]
    [InlineData(LevelType.Challenge, 64, "0,0:Wheat; 0,1:Wheat; 0,2:Wheat; 0,3:Wheat; 0,4:Wheat")]
    [InlineData(LevelType.Challenge, 68, "1,2:SuperChomper; 2,2:NutChomper; 0,2:TallNutFootball")]
    [InlineData(LevelType.Challenge, 86,
        "8,0:ObsidianSpike; 8,1:ObsidianSpike; 8,2:ObsidianSpike; 8,3:ObsidianSpike; 8,4:ObsidianSpike; 8,5:ObsidianSpike")]
    [InlineData(LevelType.Challenge, 96, "0,1:Wheat; 0,2:Wheat; 0,3:Wheat; 0,4:Wheat")]
    [InlineData(LevelType.Challenge, 162, "0,0:DoubleShooter; 1,0:ThreePeater; 2,0:DoubleShooter")]
    [InlineData(LevelType.Challenge, 170, "0,0:Cabbagepult; 0,1:Cornpult; 0,2:Caltrop; 0,3:WallNut; 0,4:Melonpult")]
    [InlineData(LevelType.Survival, 11, "0,0:SniperPea")]
    [InlineData(LevelType.Challenge, 13, "")]
    [InlineData(LevelType.Advanture, 1, "")]
    public void Each_special_board_starts_with_its_plants_on_their_cells(LevelType type, int level, string expected)
    {
        FirstFrame(type, level);

        // With both sides sorted as full lists, a missing, extra or doubled plant fails the test.
        Assert.Equal(Cells(expected), Lawn().OrderBy(s => s, StringComparer.Ordinal).ToList());
    }

    [Fact]
    public void A_roof_board_gets_pots_in_the_first_three_columns_before_the_levels_own_pots()
    {
        FirstFrame(LevelType.Advanture, 37);

        Assert.True(board.boardTag.isRoof);
        // One pot is expected on columns 0 to 4 of each row, so 5 rows would give 25 entries. A
        // second pot on a cell that already has one would add an entry and fail.
        var expected = new List<string>();
        for (int r = 0; r < board.rowNum; r++)
        {
            for (int c = 0; c < 5; c++)
            {
                expected.Add($"{c},{r}:Pot");
            }
        }
        Assert.Equal(expected.OrderBy(s => s, StringComparer.Ordinal), Lawn().OrderBy(s => s, StringComparer.Ordinal));
    }

    [Fact]
    public void The_plants_are_placed_once_even_over_many_frames()
    {
        FirstFrame(LevelType.Challenge, 40);
        world.Play();
        world.Step(10);

        // Challenge 40 starts with five plants, on cells 0,1, 1,1, 0,2, 0,3 and 1,3, so a
        // placement that ran again and added to them would push the count past five.
        Assert.Equal(5, Lawn().Count);
    }

    /// <summary>
    /// The guarded cells are "column,row" joined by semicolons without spaces: this split does not
    /// trim, and the text must equal the key built for each plant.
    /// </summary>
    [Theory]
    [InlineData(78, "4,1;4,3")]
    [InlineData(81, "2,2")]
    [InlineData(113, "0,2")]
    [InlineData(138, "2,2")]
    public void The_guarded_plants_lose_the_level_when_they_die_and_only_they(int level, string guarded)
    {
        FirstFrame(LevelType.Challenge, level);

        var guardedCells = guarded.Split(';').ToHashSet();
        var plants = board.boardEntity.plantArray.Where(p => p.Exists()).Select(p => p!).ToList();
        // An empty lawn would let the loop below pass without checking anything.
        Assert.NotEmpty(plants);
        foreach (var plant in plants)
        {
            // The cell alone does not decide: a lily pad or sniper pea on a guarded cell must not
            // carry the flag. On level 78 another kind at 4,1 must have it, and a plant at 4,2
            // must not.
            bool expected = guardedCells.Contains($"{plant.thePlantColumn},{plant.thePlantRow}")
                && plant.thePlantType is not PlantType.LilyPad and not PlantType.SniperPea;
            // Comparing the two values catches a missing flag as well as an unwanted one, and the
            // message names the plant concerned.
            Assert.True(expected == plant.dieMeansLose, $"{plant.thePlantType} at {plant.thePlantColumn},{plant.thePlantRow}");
        }
    }

    [Fact]
    public void The_single_plant_challenge_hands_the_player_a_stronger_faster_peashooter_on_a_sunless_night()
    {
        FirstFrame(LevelType.Challenge, 98);

        // This check fails on null too, so the lines below can read the plant.
        var plant = Assert.IsAssignableFrom<Plant>(board.boardExtras.controledPlant);
        Assert.Equal((PlantType.Peashooter, 0, 2), (plant.thePlantType, plant.thePlantColumn, plant.thePlantRow));
        Assert.True(plant.dieMeansLose);
        Assert.Equal(40, plant.attackDamage);
        Assert.Equal(0.3f, plant.thePlantAttackInterval);
        // Every plant starts at a speed of 0.9 to 1.1; this one runs half as fast again.
        Assert.InRange(plant.thePlantSpeed, 1.35f, 1.65f);
        Assert.Equal(0, board.boardPurse.theSun);
        Assert.True(board.boardTag.isNight);
        Assert.Equal(3f, board.boardWaves.timeUntilNextWave);
    }

    /// <summary>
    /// Adds nothing to the base level data, so a level defined by it brings no plants.
    /// </summary>
    sealed class PlainLevel : GameLevel.LevelData
    {
    }

    [Fact]
    public void A_level_definition_replaces_the_built_in_plants()
    {
        // Type and number are the registry key. They match a built-in board with five plants, so
        // an empty lawn proves that the definition took its place.
        var level = new PlainLevel { LevelType = LevelType.Challenge, LevelNumber = 40 };
        LevelManager.registry.RegisterPredefinedLevel(level);
        try
        {
            FirstFrame(LevelType.Challenge, 40);

            Assert.Empty(Lawn());
        }
        finally
        {
            // Left in the registry, the entry would empty challenge 40 for tests that run later,
            // so it is removed even when the assertion fails.
            LevelManager.registry.PredefinedLevels.Remove((LevelType.Challenge, 40));
        }
    }

    [Fact]
    public void A_growing_wheat_becomes_a_kind_a_wheat_may_become_or_drops_that_card_on_a_cell_that_refuses_it()
    {
        FirstFrame(LevelType.Advanture, 1);
        world.Play();

        int grown = 0;
        // Columns 2 to 8 of row 1 are seven cells, and each call either returns a plant or leaves
        // a card.
        for (int column = 2; column < 9; column++)
        {
            var plant = board.SetEvePlants(column, 1, fromWheat: true);
            if (plant != null)
            {
                grown++;
                // WheatLimit is true for a kind that a wheat must not become, so false is the
                // passing answer, for plants and cards alike.
                Assert.False(TypeMgr.WheatLimit(plant.thePlantType));
                Assert.Contains(plant, board.gridSystem.GetGrid(column, 1).plants);
            }
        }
        // Each null result must have left one card: with 5 plants grown, 7 - 5 = 2 cards are
        // expected.
        int refused = 7 - grown;
        var cards = EngineObject.FindObjectsOfType<DroppedCard>();
        Assert.Equal(refused, cards.Count);
        Assert.All(cards, c =>
        {
            Assert.False(TypeMgr.WheatLimit(c.thePlantType));
            Assert.Equal(0, c.theSeedCost);
        });
        Assert.True(grown > 0, "no kind grew on an empty grass cell");
    }

    [Fact]
    public void A_wheat_on_a_cell_that_takes_nothing_drops_a_free_card_at_that_cell()
    {
        FirstFrame(LevelType.Advanture, 1);
        world.Play();
        // The grave makes the cell refuse whichever kind comes up, so the null result below does
        // not depend on the draw.
        board.gridSystem.AddGrave(6, 3);

        Assert.Null(board.SetEvePlants(6, 3, fromWheat: true));

        var card = Assert.Single(EngineObject.FindObjectsOfType<DroppedCard>());
        Assert.False(TypeMgr.WheatLimit(card.thePlantType));
        Assert.Equal(0, card.theSeedCost);
        Assert.Equal(Mouse.GetBoxXFromColumn(6), card.transform.position.X, 2);
        Assert.Empty(board.KindsAt(6, 3));
    }

    [Fact]
    public void Without_the_row_team_rules_nothing_grows_from_a_non_wheat_call()
    {
        FirstFrame(LevelType.Advanture, 1);

        Assert.Null(board.SetEvePlants(3, 3, fromWheat: false));
        // Looking at the cell as well catches a plant that was set but not returned.
        Assert.Empty(board.KindsAt(3, 3));
    }

    [Fact]
    public void The_jigsaw_list_rebuilds_from_the_cells_and_a_fresh_board_gets_each_cells_pieces_back_in_order()
    {
        FirstFrame(LevelType.Advanture, 1);
        board.gridSystem.GetGrid(4, 1).jigsaws.AddRange([JigsawType.Block, JigsawType.Default]);
        board.gridSystem.GetGrid(0, 3).jigsaws.Add(JigsawType.Block);
        // A stale entry that matches no piece on the grid: it must be gone after saving, which
        // shows that the list is rebuilt and not appended to.
        board.gridSystem.jigSawDatas = [new JigSawData { theColumn = 9, theRow = 0 }];

        board.gridSystem.SaveJiasawToList();

        // The order is by column, then row, then the order of the pieces in their cell, so 0,3
        // comes before 4,1 although it was filled later.
        Assert.Equal(new[] { "0,3,Block", "4,1,Block", "4,1,Default" },
            board.gridSystem.jigSawDatas.Select(j => $"{j.theColumn},{j.theRow},{j.jigsawType}"));
        // Holds on to the list, because the board that owns it is destroyed next.
        var saved = board.gridSystem.jigSawDatas;

        EngineObject.Destroy(board.gameObject);
        world.Step();
        FirstFrame(LevelType.Advanture, 1);
        board.gridSystem.jigSawDatas = saved;
        board.gridSystem.GetJigsawFromList();

        Assert.Equal(new[] { JigsawType.Block, JigsawType.Default }, board.gridSystem.GetGrid(4, 1).jigsaws);
        Assert.Equal(new[] { JigsawType.Block }, board.gridSystem.GetGrid(0, 3).jigsaws);
        // Loading appends and does not clear the cells: this second call takes cell 0,3 from one
        // piece to two, so a board should be loaded once.
        board.gridSystem.GetJigsawFromList();
        Assert.Equal(2, board.gridSystem.GetGrid(0, 3).jigsaws.Count);
    }
}
