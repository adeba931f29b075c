namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Lists the plants standing on one lawn cell: a new list at every pull, the puller's own.</summary>
[EventNode(19, NodeCategories.PlantActions, "获取格子植物", "输入行和列，输出该格子内的全部植物列表")]
public class GetPlantsInCellNode : EventNodeBase
{
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string plants_PortName = "植物列表";

    [NotSaved] public EventNodeBase? rowSourceNode;
    [NotSaved] public string rowSourcePort = "";
    [NotSaved] public EventNodeBase? columnSourceNode;
    [NotSaved] public string columnSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(row_PortName, PortType.Int), PortDefinition.In(column_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(plants_PortName, PortType.PlantList)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (rowSourceNode, rowSourcePort) = NodeWires.Source(graph, this, row_PortName);
        (columnSourceNode, columnSourcePort) = NodeWires.Source(graph, this, column_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != plants_PortName || typeof(T) != typeof(List<Plant>))
        {
            return defaultValue;
        }
        int row = NodeWires.In(rowSourceNode, rowSourcePort, 0);
        int column = NodeWires.In(columnSourceNode, columnSourcePort, 0);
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
