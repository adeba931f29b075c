/*
 * Freezes the board when executed: it pulls the duration, reports a blast to EventMakeLimits and
 * passes the seconds to the board's actions. No output port continues the chain.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The ice-shroom freeze of the whole board for a number of seconds.</summary>
[EventNode(51, NodeCategories.LevelActions, "创建寒冰菇效果", "全屏冻结所有僵尸（可设置冻结时间）")]
public class CreateIceShroomEffectNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string duration_PortName = "冻结时间";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(duration_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        // Unwired, the freeze is asked for with 4 seconds.
        float duration = Input(duration_PortName, 4f);
        EventMakeLimits.Make(EventMade.Blast, this);
        // Skipped when there is no board.
        CurrentBoard?.boardAction.CreateFreeze(Vector2.Zero, duration);
        EventNodeDebug.Log($"[CreateIceShroomEffectNode] 创建寒冰菇效果，冻结时间: {duration}秒");
    }
}
