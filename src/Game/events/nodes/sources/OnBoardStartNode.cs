/*
 * Serves as an entry point of the graph: Execute checks that a board exists, then fires the single
 * trigger output, which carries no data.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain once, when the level's graph starts on the board's first frame.</summary>
[EventNode(1, NodeCategories.Events, "关卡开始", "在关卡开始时触发")]
public class OnBoardStartNode : EventNodeBase
{
    public string trigger_PortName = "触发";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(trigger_PortName, PortType.Trigger)];

    public override void Execute()
    {
        // Without a board the run ends here, so the nodes wired to the trigger are not started.
        if (CurrentBoard == null)
        {
            EventNodeDebug.LogWarning("[OnBoardStartNode] Board.Instance 为 null，无法触发关卡开始事件");
            return;
        }
        EventNodeDebug.Log("[OnBoardStartNode] 触发关卡开始事件");
        TriggerConnectedNodes(trigger_PortName);
    }
}
