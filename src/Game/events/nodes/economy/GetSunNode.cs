namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Gives sun by the board's own sun rules; what the cap cuts off feeds the plants' ability counters.</summary>
[EventNode(40, NodeCategories.Actions, "获得阳光", "给玩家增加指定数量的阳光")]
public class GetSunNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string sunAmount_PortName = "阳光数量";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(sunAmount_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        int amount = Input(sunAmount_PortName, 50);
        EventMakeLimits.Make(EventMade.Sun, this);
        CurrentBoard?.boardPurse.GetSun(amount, true);
        EventNodeDebug.Log($"[GetSunNode] 获得了 {amount} 阳光");
    }
}
