namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Loses the level: the lose menu opens with the reason given, or its own text. A board already over is left as it is.</summary>
[EventNode(44, NodeCategories.Actions, "令游戏结束", "触发游戏失败并进入失败菜单（可传入失败原因）")]
public class GameOverNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string reason_PortName = "失败原因";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(reason_PortName, PortType.String)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        string reason = Input(reason_PortName, "") ?? "";
        // A level already won or lost keeps its result: a lose menu over a trophy would record a second end.
        if (CurrentBoard is not { over: false })
        {
            EventNodeDebug.LogWarning("[GameOverNode] 关卡已经结束，不再触发失败");
            return;
        }
        EventNodeDebug.Log($"[GameOverNode] 游戏结束，原因: {reason}");
        UIMgr.EnterLoseMenu(reason);
    }
}
