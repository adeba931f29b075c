/*
 * Burns one row when executed: it pulls row and damage, reports a blast to EventMakeLimits and
 * asks the board's actions for a fire line. A row is enough to place it, so there is no column
 * input, and no output port continues the chain.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A jalapeno fire line along a row, burning enemy zombies and sparing plants.</summary>
[EventNode(52, NodeCategories.LevelActions, "创建火爆辣椒效果", "在指定行创建火焰伤害（可设置伤害值）")]
public class CreateJalapenoEffectNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string row_PortName = "行";
    public string damage_PortName = "伤害值";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(damage_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        int row = Input(row_PortName, 0);
        // Unwired damage means 1800, while an unwired row means row 0.
        int damage = Input(damage_PortName, 1800);
        EventMakeLimits.Make(EventMade.Blast, this);
        CurrentBoard?.boardAction.CreateFireLine(row, damage, false, false, true, null, PlantType.Nothing);
        EventNodeDebug.Log($"[CreateJalapenoEffectNode] 创建火爆辣椒效果，行: {row}，伤害: {damage}");
    }
}
