namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A cherry blast at a cell that goes off at once.</summary>
[EventNode(54, NodeCategories.LevelActions, "创建樱桃爆炸效果", "在指定位置创建樱桃爆炸（可设置伤害值）")]
public class CreateCherryExplodeNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string damage_PortName = "伤害值";

    [NotSaved] public EventNodeBase? rowSourceNode;
    [NotSaved] public string rowSourcePort = "";
    [NotSaved] public EventNodeBase? columnSourceNode;
    [NotSaved] public string columnSourcePort = "";
    [NotSaved] public EventNodeBase? damageSourceNode;
    [NotSaved] public string damageSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(damage_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (rowSourceNode, rowSourcePort) = NodeWires.Source(graph, this, row_PortName);
        (columnSourceNode, columnSourcePort) = NodeWires.Source(graph, this, column_PortName);
        (damageSourceNode, damageSourcePort) = NodeWires.Source(graph, this, damage_PortName);
    }

    public override void Execute()
    {
        int column = NodeWires.In(columnSourceNode, columnSourcePort, 0);
        int row = NodeWires.In(rowSourceNode, rowSourcePort, 0);
        int damage = NodeWires.In(damageSourceNode, damageSourcePort, 1800);
        float x = Mouse.GetBoxXFromColumn(column);
        var point = new Vector2(x, Mouse.GetLandY(x, row) + 0.5f);
        CurrentBoard?.boardAction.CreateCherryExplode(point, row, CherryBombType.Normal, damage, PlantType.Nothing, null, true);
        EventNodeDebug.Log($"[CreateCherryExplodeNode] 创建樱桃爆炸，位置: ({column}, {row})，伤害: {damage}");
    }
}
