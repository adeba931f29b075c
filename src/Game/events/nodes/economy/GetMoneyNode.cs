/*
 * Adds money through the board's purse on a trigger and ends its chain there, since it has no
 * output port.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Gives money by the board's own money rules.</summary>
[EventNode(42, NodeCategories.Actions, "获得金币", "给玩家增加指定数量的金币")]
public class GetMoneyNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string moneyAmount_PortName = "金币数量";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(moneyAmount_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        // 50 is the fallback for a port that supplies no amount.
        int amount = Input(moneyAmount_PortName, 50);
        EventMakeLimits.Make(EventMade.Sun, this);
        // Skipped when there is no board; the log line below gives the amount asked for, not a
        // balance.
        CurrentBoard?.boardPurse.GetMoney(amount);
        EventNodeDebug.Log($"[GetMoneyNode] 获得了 {amount} 金币");
    }
}
