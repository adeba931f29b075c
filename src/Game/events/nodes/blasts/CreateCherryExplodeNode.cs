/*
 * Sets off a cherry blast when executed: it pulls column, row and damage, reports the blast to
 * EventMakeLimits, turns the cell into a point and asks the board's actions for the explosion. It
 * has no output ports, so the trigger chain ends here.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A cherry blast at a cell that goes off at once.</summary>
[EventNode(54, NodeCategories.LevelActions, "创建樱桃爆炸效果", "在指定位置创建樱桃爆炸（可设置伤害值）")]
public class CreateCherryExplodeNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string column_PortName = "列";
    public string damage_PortName = "伤害值";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(damage_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        // An unwired damage input means 1800.
        int damage = Input(damage_PortName, 1800);
        EventMakeLimits.Make(EventMade.Blast, this);
        float x = Mouse.GetBoxXFromColumn(column);
        // The height depends on both x and row, so x must be found first; the point lies 0.5 above
        // that land height.
        var point = new Vector2(x, Mouse.GetLandY(x, row) + 0.5f);
        CurrentBoard?.boardAction.CreateCherryExplode(point, row, CherryBombType.Normal, damage, PlantType.Nothing, null, true);
        EventNodeDebug.Log($"[CreateCherryExplodeNode] 创建樱桃爆炸，位置: ({column}, {row})，伤害: {damage}");
    }
}
