namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Passes a trigger on after a wait in game time; every trigger starts a wait of its own.</summary>
[EventNode(66, NodeCategories.Logic, "等待", "延迟指定时间后传递触发信号")]
public class WaitNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string duration_PortName = "等待时间";
    public string output_PortName = "触发";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(duration_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(output_PortName, PortType.Trigger)];

    public override void Execute()
    {
        float duration = Input(duration_PortName, 1f);
        EventNodeDebug.Log($"[WaitNode] 开始等待 {duration} 秒");
        EventNodeManager.Instance.StartWaitCoroutine(nodeId, output_PortName, duration);
    }
}
