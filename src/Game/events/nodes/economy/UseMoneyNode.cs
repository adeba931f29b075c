/*
 * Spends money and forks the trigger on whether the purse can pay. The balance is checked before
 * anything is taken, so with a board present one run fires one of the two ports, not both.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Takes money when the player has enough, else fires its failure port and takes nothing.</summary>
[EventNode(43, NodeCategories.Actions, "消耗金币", "消耗玩家指定数量的金币（如金币不足则触发失败端口）")]
public class UseMoneyNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string moneyAmount_PortName = "金币数量";
    public string onSuccess_PortName = "消耗成功";
    public string onFailed_PortName = "金币不足";


    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(moneyAmount_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(onSuccess_PortName, PortType.Trigger), PortDefinition.Out(onFailed_PortName, PortType.Trigger)];


    public override void Execute()
    {
        int amount = Input(moneyAmount_PortName, 50);
        var board = CurrentBoard;
        // Without a board there is no balance to compare, so neither port fires and the chain
        // stops here.
        if (board == null)
        {
            return;
        }
        // The exact sum is enough: 50 held against 50 asked succeeds, 49 held takes the failure
        // path.
        if (board.boardPurse.theMoney >= amount)
        {
            board.boardPurse.UseMoney(amount);
            EventNodeDebug.Log($"[UseMoneyNode] 成功消耗 {amount} 金币，剩余 {board.boardPurse.theMoney}");
            RunOutput(onSuccess_PortName);
        }
        else
        {
            EventNodeDebug.Log($"[UseMoneyNode] 金币不足！需要 {amount}，当前只有 {board.boardPurse.theMoney}");
            RunOutput(onFailed_PortName);
        }
    }
}
