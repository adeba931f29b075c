namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Lists the plants standing on one lawn cell: a new list at every pull, the puller's own.</summary>
[EventNode(19, NodeCategories.PlantActions, "获取格子植物", "输入行和列，输出该格子内的全部植物列表")]
public class GetPlantsInCellNode : EventNodeBase
{
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string plants_PortName = "植物列表";


    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(row_PortName, PortType.Int), PortDefinition.In(column_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(plants_PortName, PortType.PlantList)];


    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != plants_PortName || typeof(T) != typeof(List<Plant>))
        {
            return defaultValue;
        }
        int row = Input(row_PortName, 0);
        int column = Input(column_PortName, 0);
        var list = new List<Plant>();
        var board = CurrentBoard;
        if (board == null)
        {
            EventNodeDebug.LogWarning("[GetPlantsInCellNode] 棋盘不存在");
            return Hand<List<Plant>, T>(list);
        }
        // A cell beyond the lawn reads the nearest edge cell of the lawn (the grid may hold spare columns).
        var cell = board.gridSystem.GetGrid(Math.Clamp(column, 0, Math.Max(board.columnNum - 1, 0)), Math.Clamp(row, 0, Math.Max(board.rowNum - 1, 0)));
        list.AddRange(cell.plants);
        EventNodeDebug.Log($"[GetPlantsInCellNode] 获取格子({row}, {column})内的植物，共{list.Count}个");
        return Hand<List<Plant>, T>(list);
    }
}
