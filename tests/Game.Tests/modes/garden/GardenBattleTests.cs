/*
 * Fights the garden challenge with plants taken from a saved zen garden page. The page is saved
 * first, because GardenBattleManager fills the waiting area left of the lawn from it when the game
 * is entered. The manager then raises the plant limit and brings supplies as the waves go by,
 * while Mouse carries pots to the lawn and fighters back. The natural waves are put off with
 * NextWaveIn, so wave numbers and zombies come from the tests themselves.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Garden;

/// <summary>Challenge 104: the zen garden's plants defend the lawn, the limit rising with the waves and supplies arriving.</summary>
public class GardenBattleTests
{
    /// <summary>
    /// The order matters: the placement test expects the pots to stand in this same order. Squash
    /// is left out so that it can serve as the plant that must not be brought.
    /// </summary>
    static readonly PlantType[] Kinds =
    {
        PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Cactus, PlantType.Chomper, PlantType.TorchWood, PlantType.Melonpult,
    };

    static GardenPlantData Record(PlantType kind, int column, int row) => new() { thePlantType = kind, thePlantColumn = column, thePlantRow = row, growStage = 2 };

    /// <summary>
    /// A page is written to garden page 0 before the game is entered, and no page is written when
    /// the list is empty. The next wave is set a million seconds away so that the wave number
    /// changes just where a test sets it.
    /// </summary>
    static (MenuWorld game, Board board, GardenBattleManager manager) Enter(params GardenPlantData[] page)
    {
        var game = Journeys.Start();
        if (page.Length > 0)
        {
            GardenData.SaveFromCurrentData(new GardenAllData { plantData = page.ToList() }, 0);
        }
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.NewGarden);
        board.NextWaveIn(1e6f);
        return (game, board, Assert.IsType<GardenBattleManager>(board.GetComponent<GardenBattleManager>()));
    }

    [Fact]
    public void One_plant_of_each_kind_from_the_lower_rows_waits_left_of_the_lawn()
    {
        // The rows run 1, 2, 3, 1 and so on. The squash put in front stands in row 0 and must be
        // passed over; the peashooter added at the end is a second of its kind and must be
        // dropped.
        var page = Kinds.Select((k, i) => Record(k, i, 1 + i % 3)).ToList();
        page.Insert(0, Record(PlantType.Squash, 7, 0));
        page.Add(Record(PlantType.Peashooter, 7, 3));
        var (game, board, _) = Enter(page.ToArray());
        using var _g = game;
        var placed = board.boardEntity.gardenPlants;
        Assert.Equal(Kinds, placed.Select(p => p.data.thePlantType));
        // The cells fill one column from its first row to its last before the next column starts.
        // On a board of five rows the pot with index 6 gets the second garden column and row 1.
        Assert.Equal(
            Enumerable.Range(0, 7).Select(i => (GardenBattleManager.GardenColumns[i / board.rowNum], i % board.rowNum)),
            placed.Select(p => (p.battleColumn, p.battleRow)));
        // The waiting area lies left of the lawn and in sight.
        Assert.All(placed, p => Assert.InRange(p.transform.position.X, -8.3f, Mouse.GetBoxXFromColumn(0) - 0.6f));
        Assert.Equal(5, board.boardCounts.theLimPlantCount);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_limit_rises_one_step_a_frame_and_a_supply_brings_a_third()
    {
        var (game, board, manager) = Enter(Kinds.Select((k, i) => Record(k, i, 1 + i % 3)).ToArray());
        using var _g = game;
        board.AtWave(8);
        game.Step();
        // Wave 8 is too early for a rise, so the limit is still the starting 5.
        Assert.Equal(5, board.boardCounts.theLimPlantCount);
        board.AtWave(25);
        // Wave 25 has earned two rises, yet one frame grants one: 5 becomes 10 here and 15 in the
        // next frame.
        game.Step();
        Assert.Equal(10, board.boardCounts.theLimPlantCount);
        game.Step();
        Assert.Equal(15, board.boardCounts.theLimPlantCount);
        Assert.Equal("参战植物数量增加到15", InGameText.OnScreen.textMesh!.text);

        // Wave 60: with 7 available plants the supply brings 2 onto free cells of the waiting area.
        manager.progress = 5;
        board.AtWave(60);
        int before = board.boardEntity.gardenPlants.Count;
        game.Step();
        Assert.Equal(before + 2, board.boardEntity.gardenPlants.Count);
        Assert.Equal(35, board.boardCounts.theLimPlantCount);
        Assert.Equal("补给已到达，参战植物数量增加到35", InGameText.OnScreen.textMesh!.text);
        // The new pots must take free cells, so no pair of column and row may occur twice.
        var cells = board.boardEntity.gardenPlants.Select(p => (p.battleColumn, p.battleRow)).ToList();
        Assert.Equal(cells.Count, cells.Distinct().Count());
    }

    /// <summary>
    /// A third of 1 or 2 is 0 in whole numbers and is raised to 1, but with no available plant it
    /// must stay 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void A_supply_brings_at_least_one_of_few_and_none_of_none(int available, int brought)
    {
        // The squash in row 0 is always added. It keeps the page from being empty, which Enter
        // would not save, and it does not count as available because of its row.
        var (game, board, manager) = Enter(Kinds.Take(available).Select((k, i) => Record(k, i, 2)).Append(Record(PlantType.Squash, 7, 0)).ToArray());
        using var _g = game;
        int before = board.boardEntity.gardenPlants.Count;
        Assert.Equal(available, before);
        manager.Supply();
        Assert.Equal(before + brought, board.boardEntity.gardenPlants.Count);
    }
}

/// <summary>The garden battle's glove and shovel, clicked as a player clicks them.</summary>
public class GardenBattleGloveTests
{
    /// <summary>
    /// The pointer works in screen coordinates, so the world point is converted first. Two steps
    /// then let the game see what lies under it before a test clicks or calls Mouse directly.
    /// </summary>
    static void PointAt(MenuWorld game, Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        game.Input.MoveMouse(screen.X, screen.Y);
        game.Step(2);
    }

    /// <summary>
    /// The last row shows the plain values, 300 health and 20 damage a pea. From these come 5 x 300
    /// = 1500 and 3 x 20 = 60 for the loved plant, and 3 x 300 = 900 with 2 x 20 = 40 for the grown
    /// one.
    /// </summary>
    [Theory]
    // A loved plant fights at level 3: five times the health and three times the damage; a grown one at level 2,
    // a half-grown one at level 1 with three times the health; a seedling as it is.
    [InlineData(2, 100, 3, 1500, 60)]
    [InlineData(2, 0, 2, 900, 40)]
    [InlineData(1, 0, 1, 900, 20)]
    [InlineData(0, 0, 0, 300, 20)]
    public void A_pot_brought_by_the_glove_fights_at_the_level_of_its_growth(int growStage, int love, int level, int health, int pea)
    {
        var game = Journeys.Start();
        using var _g = game;
        // The glove is on the HUD once the third adventure level is won.
        GameAPP.advLevelCompleted[3] = true;
        GardenData.SaveFromCurrentData(new GardenAllData
        {
            plantData = new() { new GardenPlantData { thePlantType = PlantType.Peashooter, thePlantRow = 1, growStage = growStage, love = love } },
        }, 0);
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.NewGarden);
        board.NextWaveIn(1e6f);
        var pot = Assert.Single(board.boardEntity.gardenPlants);
        var glove = Assert.IsType<Glove>(Glove.Instance);
        Assert.True(glove.gameObject.activeInHierarchy, "the glove on the HUD");
        // The glove cannot be taken before its charge is full, so the test waits for that with a
        // limit of 30 s.
        game.RunUntil(() => glove.CD >= glove.fullCD, 30f, "the glove charged");

        // The glove is taken by its key, then clicked on the pot and on the cell.
        game.Tap(KeyCodeManager.Glove);
        game.ClickAt(pot.transform.position + new Vector3(0, 0.3f, 0));
        Assert.Same(pot, Mouse.Instance!.theGardenPlantOnGlove);
        game.TapCell(2, 2);
        // The array also holds slots without a living plant, which Exists filters out.
        var fighter = Assert.Single(board.boardEntity.plantArray, p => p.Exists())!;
        Assert.Equal((level, health, health), (fighter.theLevel, fighter.thePlantHealth, fighter.thePlantMaxHealth));

        // The zombie is put in row 2, the fighter's own row, and four columns ahead of it, where
        // the peas will meet it.
        var zombie = game.Zombies.SetZombie(2, ZombieType.NormalZombie, Mouse.GetBoxXFromColumn(6))!;
        int before = zombie.theHealth;
        game.RunUntil(() => zombie.theHealth < before, 10f, "the first pea");
        // The run stops in the first frame with damage, so the difference is that of one pea.
        Assert.Equal(before - pea, zombie.theHealth);
    }

    [Fact]
    public void A_pot_under_a_carried_shovel_lights_up_and_goes_back_to_normal_when_the_pointer_leaves()
    {
        var game = Journeys.Start();
        using var _g = game;
        GardenData.SaveFromCurrentData(new GardenAllData
        {
            plantData = new() { new GardenPlantData { thePlantType = PlantType.Peashooter, thePlantRow = 1, growStage = 2 } },
        }, 0);
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.NewGarden);
        board.NextWaveIn(1e6f);
        var pot = Assert.Single(board.boardEntity.gardenPlants);
        // Renderers without a sprite draw nothing and are left out. The list is made once, so the
        // same parts are compared lit and unlit.
        var looks = pot.GetComponentsInChildren<SpriteRenderer>().Where(r => r.sprite != null).ToList();
        Assert.NotEmpty(looks);

        game.Tap(KeyCodeManager.Shovel);
        Assert.Equal(MouseItemType.Shovel, Mouse.Instance!.mouseItemType);
        PointAt(game, pot.transform.position + new Vector3(0, 0.3f, 0));
        Assert.All(looks, r => Assert.Equal(GardenPlant.LitBrightness, r.brightness));

        // A lawn cell well away from the waiting area, so the pointer is surely off the pot while
        // the shovel is still carried.
        PointAt(game, GameWorld.CellPoint(4, 2));
        Assert.All(looks, r => Assert.Equal(GardenPlant.NormalBrightness, r.brightness));
    }

    [Fact]
    public void The_glove_brings_a_pot_onto_the_lawn_and_the_shovel_sends_it_back_to_rest()
    {
        var game = Journeys.Start();
        using var _g = game;
        GardenData.SaveFromCurrentData(new GardenAllData
        {
            plantData = new() { new GardenPlantData { thePlantType = PlantType.Peashooter, thePlantRow = 1, growStage = 2, love = 100 } },
        }, 0);
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.NewGarden);
        board.NextWaveIn(1e6f);
        var pot = Assert.Single(board.boardEntity.gardenPlants);
        var mouse = Mouse.Instance!;

        // The glove's click on a pot lifts it; the next click sets it on the lawn at the level its growth earns.
        PointAt(game, pot.transform.position + new Vector3(0, 0.3f, 0));
        // Calling Mouse directly skips the tool's key and its charge, but it still acts on what is
        // under the pointer, so PointAt has to come first.
        mouse.TryToPickPlant();
        Assert.Same(pot, mouse.theGardenPlantOnGlove);
        game.TapCell(3, 2);
        var fighter = Assert.Single(board.boardEntity.plantArray, p => p.Exists())!;
        Assert.Equal((PlantType.Peashooter, 3, 2, 3), (fighter.thePlantType, fighter.thePlantColumn, fighter.thePlantRow, fighter.theLevel));
        game.Step();
        // The step lets the used pot go before the check, and Exists passes over an entry that is
        // already destroyed.
        Assert.DoesNotContain(board.boardEntity.gardenPlants, p => p.Exists());

        // The shovel sends it back to the first free waiting cell, resting 30 s.
        PointAt(game, fighter.transform.position + new Vector3(0, 0.5f, 0));
        mouse.TryToRemovePlant();
        game.Step();
        Assert.DoesNotContain(board.boardEntity.plantArray, p => p.Exists());
        var back = Assert.Single(board.boardEntity.gardenPlants, p => p.Exists());
        // The waiting area is empty, so the first free cell is column -4, row 0. The level is
        // worked out from the garden data again, which shows that growth and love survived the
        // fight.
        Assert.Equal((-4, 0, 3), (back.battleColumn, back.battleRow, Mouse.GardenLevel(back.data)));
        // Compared to whole seconds, because the step above has already used a little of the rest.
        Assert.Equal(Mouse.RestSeconds, back.battleTimer, 0);

        game.Run(1f);
        PointAt(game, back.transform.position + new Vector3(0, 0.3f, 0));
        mouse.TryToPickPlant();
        // About one of the 30 seconds has passed, so the pot stays where it is and the message
        // gives the 29 left.
        Assert.Null(mouse.theGardenPlantOnGlove);
        Assert.Equal("距离植物休息完毕还有29秒", InGameText.OnScreen.textMesh!.text);

        // The limit counts the plants on the lawn.
        board.boardCounts.theLimPlantCount = 0;
        // The rest is cleared so that the refusal can come from the limit alone. With no plant on
        // the lawn and a limit of 0, the count has already reached it.
        back.battleTimer = 0;
        mouse.TryToPickPlant();
        Assert.Equal("作战植物已达上限0/0", InGameText.OnScreen.textMesh!.text);
        Assert.Empty(game.Log.Errors);
    }
}
