/*
 * Checks the nodes that look up plants, split a plant into its parts and loop over a plant list.
 * Each test adds and wires nodes first, calls Enter, and only then plants. From there it reaches
 * the node in play through Running, or starts a chain with Run. Pulled ports are worked out on
 * reading, so the board is changed between reads and the answers must follow.
 */
using Lawnguard.GameLevel.EventNodes;

namespace Lawnguard.Tests.Events.Nodes;

/// <summary>Reading the lawn and walking plant lists on a custom level's board.</summary>
public class PlantQueryNodeTests
{
    [Fact]
    public void A_split_plant_and_a_cell_read_the_lawn_at_every_pull()
    {
        using var level = new CustomLevelBoard();
        var planted = level.Add<OnPlantCreateNode>();
        var split = level.Add<PlantSplitNode>();
        level.Link(planted, "植物", split, "植物");
        var unfed = level.Add<PlantSplitNode>();
        var far = level.Add<GetPlantsInCellNode>();
        // Both coordinates here and on the next lookup lie partly off the lawn. They are pulled in
        // to the nearest cell: column 99 finds the plant in column 9, and row -1 finds the one in
        // row 0.
        level.Feed(far, "行", 2);
        level.Feed(far, "列", 99);
        var above = level.Add<GetPlantsInCellNode>();
        level.Feed(above, "行", -1);
        level.Feed(above, "列", 3);
        level.Enter();
        // The order matters: the create source hands on the latest plant, so the wall-nut has to
        // go in last for the split to report column 3, row 0.
        level.World.Plant(PlantType.TallNut, 9, 2);
        var nut = level.World.Plant(PlantType.WallNut, 3, 0);
        split = CustomLevelBoard.Running(split);
        Assert.Equal((3, 0), (split.GetPortValue("列", -1), split.GetPortValue("行", -1)));
        Assert.Equal((int)PlantType.WallNut, split.GetPortValue("植物类型", -1));
        // The same port answers as a number and as the enum, depending on the type asked for.
        Assert.Equal(PlantType.WallNut, split.GetPortValue("植物类型", PlantType.Nothing));
        // With no plant connected the caller's own default comes back, along with a warning.
        Assert.Equal(-5, CustomLevelBoard.Running(unfed).GetPortValue("行", -5));
        Assert.Contains("[PlantSplitNode] 植物对象为空，返回默认值", level.World.Log.Warnings);

        var row2 = CustomLevelBoard.Running(far).GetPortValue<List<Plant>?>("植物列表", null)!;
        Assert.Equal(PlantType.TallNut, Assert.Single(row2).thePlantType);
        Assert.Contains("[GetPlantsInCellNode] 获取格子(2, 99)内的植物，共1个", level.Lines);
        Assert.Same(nut, Assert.Single(CustomLevelBoard.Running(above).GetPortValue<List<Plant>?>("植物列表", null)!));
        int lines = level.Lines.Count;
        // Asking for a type the port does not serve returns the default before any lookup, which
        // the unchanged line count proves.
        Assert.Null(CustomLevelBoard.Running(far).GetPortValue<object?>("植物列表", null));
        Assert.Equal(lines, level.Lines.Count);
        level.World.Kill(nut);
        level.World.Step();
        // The source still ran for this plant, but once it is dead the split treats it as no plant
        // and falls back to -1.
        Assert.Equal(-1, split.GetPortValue("列", -1));
    }

    [Fact]
    public void The_plant_loop_runs_its_body_per_plant_then_completes()
    {
        using var level = new CustomLevelBoard();
        var cell = level.Add<GetPlantsInCellNode>();
        level.Feed(cell, "行", 1);
        level.Feed(cell, "列", 2);
        var loop = level.Add<ForEachPlantNode>();
        level.Link(cell, "植物列表", loop, "植物列表");
        var shield = level.Add<GivePlantShieldNode>();
        level.Link(loop, "循环体", shield, "触发");
        level.Link(loop, "当前植物", shield, "植物");
        var indices = level.Add<IntAddNode>();
        level.Link(loop, "当前索引", indices, "A");
        var finished = level.Add<CounterNode>();
        level.Link(loop, "循环完成", finished, "触发");
        // Nothing feeds this loop's list. It shares the counter with the first loop, so the count
        // goes from 1 to 2 if an empty walk still completes.
        var empty = level.Add<ForEachPlantNode>();
        level.Link(empty, "循环完成", finished, "触发");
        level.Enter();
        level.World.Plant(PlantType.TallNut, 2, 1);
        // The tall-nut, caltrop and pumpkin share one cell, which gives the loop three plants to
        // visit.
        level.Board.GetComponent<CreatePlant>()!.SetPlant(2, 1, PlantType.Caltrop, null, default, true, false);
        level.Board.GetComponent<CreatePlant>()!.SetPlant(2, 1, PlantType.Pumpkin, null, default, true, false);

        CustomLevelBoard.Run(loop);
        Assert.All(GameWorld.Cell(2, 1), p => Assert.Equal(100, p.theShieldHealth));
        Assert.Equal(3, GameWorld.Cell(2, 1).Count);
        Assert.Contains("[ForEachPlantNode] 开始遍历 3 个植物", level.Lines);
        Assert.Contains(level.Lines, l => l.StartsWith("[ForEachPlantNode] 处理第 2 个植物: ", StringComparison.Ordinal) && l.EndsWith(")", StringComparison.Ordinal));
        Assert.Contains("[ForEachPlantNode] 遍历完成，共处理 3 个植物", level.Lines);
        var running = CustomLevelBoard.Running(loop);
        // Indices run 0, 1, 2 and the last one stays readable after the loop, while the current
        // plant is cleared.
        Assert.Equal((2, 1), (running.GetPortValue("当前索引", -1), CustomLevelBoard.Running(finished).currentCount));
        Assert.Null(running.GetPortValue<Plant?>("当前植物", null));

        CustomLevelBoard.Run(empty);
        Assert.Equal(2, CustomLevelBoard.Running(finished).currentCount);
        Assert.Contains("[ForEachPlantNode] 植物列表为空或null", level.World.Log.Warnings);
        Assert.Empty(level.Errors);
    }
}
