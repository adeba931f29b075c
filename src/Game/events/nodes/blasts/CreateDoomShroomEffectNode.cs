/*
 * Sets off a doom-shroom blast when executed, from the pulled column, row, damage and crater
 * switch. The blast is reported to EventMakeLimits before the board is asked for it, and with no
 * output ports the chain ends here.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A doom-shroom blast at a cell, leaving a crater there unless told not to.</summary>
[EventNode(53, NodeCategories.LevelActions, "创建毁灭菇效果", "在指定位置创建大范围爆炸（可设置伤害和弹坑）")]
public class CreateDoomShroomEffectNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string column_PortName = "列";
    public string row_PortName = "行";
    public string damage_PortName = "伤害值";
    public string setPit_PortName = "创建弹坑";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(column_PortName, PortType.Int),
        PortDefinition.In(row_PortName, PortType.Int),
        PortDefinition.In(damage_PortName, PortType.Int),
        PortDefinition.In(setPit_PortName, PortType.Bool),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        int column = Input(column_PortName, 0);
        int row = Input(row_PortName, 0);
        int damage = Input(damage_PortName, 1800);
        // Left unwired, the switch is true and a crater is asked for; only a wired false turns it
        // off.
        bool setPit = Input(setPit_PortName, true);
        EventMakeLimits.Make(EventMade.Blast, this);
        // The target is given by column and row, while the vector argument stays zero. Without a
        // board the call is skipped, but the log line is still written.
        CurrentBoard?.boardAction.SetDoom(column, row, setPit, false, Vector2.Zero, damage, 0, null, true, PlantType.Nothing);
        EventNodeDebug.Log($"[CreateDoomShroomEffectNode] 创建毁灭菇效果，位置: ({column}, {row})，伤害: {damage}，创建弹坑: {setPit}");
    }
}
