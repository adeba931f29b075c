namespace Lawnguard.GameLevel.EventNodes;

/// <summary>An enemy jack-in-the-box blast at a cell: it flattens plants and hurts no enemy zombie.</summary>
[EventNode(58, NodeCategories.LevelActions, "创建小丑爆炸", "在指定位置创建爆炸（对周围植物和僵尸造成范围伤害）")]
public class CreateZombieExplodeNode : EventNodeBase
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
        float x = Mouse.GetBoxXFromColumn(column);
        var point = new Vector2(x, Mouse.GetLandY(x, row) + 0.7f);
        Lawnf.ZombieExplode(point, CurrentBoard, false, row, Plant.DamageType.JackboxExplode, 1800, 1_000_000);
        EventNodeDebug.Log($"[CreateZombieExplodeNode] 在 ({column}, {row}) 创建了小丑爆炸");
    }
}
