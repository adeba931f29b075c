namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Puts a crater (the night kind on a night board) into a cell; the cell's plants stay.</summary>
[EventNode(56, NodeCategories.LevelActions, "创建弹坑", "在指定行列创建弹坑（无法种植植物）")]
public class CreateCraterNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";

    [NotSaved] public EventNodeBase? rowSourceNode;
    [NotSaved] public string rowSourcePort = "";
    [NotSaved] public EventNodeBase? columnSourceNode;
    [NotSaved] public string columnSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (rowSourceNode, rowSourcePort) = NodeWires.Source(graph, this, row_PortName);
        (columnSourceNode, columnSourcePort) = NodeWires.Source(graph, this, column_PortName);
    }

    public override void Execute()
    {
        int column = NodeWires.In(columnSourceNode, columnSourcePort, 0);
        int row = NodeWires.In(rowSourceNode, rowSourcePort, 0);
        GridItem.SetGridItem(column, row, CurrentBoard is { boardTag.isNight: true } ? GridItemType.CraterNight : GridItemType.CraterDay, GraveType.Default);
        EventNodeDebug.Log($"[CreateCraterNode] 在 ({column}, {row}) 创建了弹坑");
    }
}
