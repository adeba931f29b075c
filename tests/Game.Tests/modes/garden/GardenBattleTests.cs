using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.Modes.Garden;

/// <summary>Challenge 104: the zen garden's plants defend the lawn, the limit rising with the waves and supplies arriving.</summary>
public class GardenBattleTests
{
    static readonly PlantType[] Kinds =
    {
        PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Cactus, PlantType.Chomper, PlantType.TorchWood, PlantType.Melonpult,
    };

    static GardenPlantData Record(PlantType kind, int column, int row) => new() { thePlantType = kind, thePlantColumn = column, thePlantRow = row, growStage = 2 };

    static (MenuWorld game, Board board, GardenBattleManager manager) Enter(params GardenPlantData[] page)
    {
        var game = Journeys.Start();
        if (page.Length > 0)
        {
            GardenData.SaveFromCurrentData(new GardenAllData { plantData = page.ToList() }, 0);
        }
        var board = game.EnterGame(LevelType.Challenge, (int)ChallengeLevel.NewGarden);
        board.timeUntilNextWave = 1e6f;
        return (game, board, Assert.IsType<GardenBattleManager>(board.GetComponent<GardenBattleManager>()));
    }

    [Fact]
    public void One_plant_of_each_kind_from_the_lower_rows_waits_left_of_the_lawn()
    {
        var page = Kinds.Select((k, i) => Record(k, i, 1 + i % 3)).ToList();
        page.Insert(0, Record(PlantType.Squash, 7, 0));
        page.Add(Record(PlantType.Peashooter, 7, 3));
        var (game, board, _) = Enter(page.ToArray());
        using var _g = game;
        var placed = board.boardEntity.gardenPlants;
        Assert.Equal(Kinds, placed.Select(p => p.data.thePlantType));
        Assert.Equal(
            Enumerable.Range(0, 7).Select(i => (GardenBattleManager.GardenColumns[i / board.rowNum], i % board.rowNum)),
            placed.Select(p => (p.battleColumn, p.battleRow)));
        Assert.True(placed.All(p => p.transform.position.X < Mouse.GetBoxXFromColumn(0)));
        Assert.Equal(5, board.theLimPlantCount);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void The_limit_rises_one_step_a_frame_and_a_supply_brings_a_third()
    {
        var (game, board, manager) = Enter(Kinds.Select((k, i) => Record(k, i, 1 + i % 3)).ToArray());
        using var _g = game;
        board.theWave = 8;
        game.Step();
        Assert.Equal(5, board.theLimPlantCount);
        board.theWave = 25;
        game.Step();
        Assert.Equal(10, board.theLimPlantCount);
        game.Step();
        Assert.Equal(15, board.theLimPlantCount);
        Assert.Equal("参战植物数量增加到15", InGameText.Instance.textMesh!.text);

        // Wave 60: with 7 available plants the supply brings 2 onto free cells of the waiting area.
        manager.progress = 5;
        board.theWave = 60;
        int before = board.boardEntity.gardenPlants.Count;
        game.Step();
        Assert.Equal(before + 2, board.boardEntity.gardenPlants.Count);
        Assert.Equal(35, board.theLimPlantCount);
        Assert.Equal("补给已到达，参战植物数量增加到35", InGameText.Instance.textMesh!.text);
        var cells = board.boardEntity.gardenPlants.Select(p => (p.battleColumn, p.battleRow)).ToList();
        Assert.Equal(cells.Count, cells.Distinct().Count());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void A_supply_brings_at_least_one_of_few_and_none_of_none(int available, int brought)
    {
        var (game, board, manager) = Enter(Kinds.Take(available).Select((k, i) => Record(k, i, 2)).Append(Record(PlantType.Squash, 7, 0)).ToArray());
        using var _g = game;
        int before = board.boardEntity.gardenPlants.Count;
        Assert.Equal(available, before);
        manager.Supply();
        Assert.Equal(before + brought, board.boardEntity.gardenPlants.Count);
    }
}
