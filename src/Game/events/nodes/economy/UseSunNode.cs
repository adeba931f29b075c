/*
 * Spends sun and forks the trigger on the outcome: Execute reads the amount, compares it with the
 * purse's sun, and takes it only on the success path before running that path's targets.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Takes sun when the player has enough, else fires its failure port and takes nothing.</summary>
[EventNode(41, NodeCategories.Actions, "消耗阳光", "消耗玩家指定数量的阳光（如阳光不足则触发失败端口）")]
public class UseSunNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string sunAmount_PortName = "阳光数量";
    public string onSuccess_PortName = "消耗成功";
    public string onFailed_PortName = "阳光不足";


    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(sunAmount_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(onSuccess_PortName, PortType.Trigger), PortDefinition.Out(onFailed_PortName, PortType.Trigger)];


    public override void Execute()
    {
        int amount = Input(sunAmount_PortName, 50);
        var board = CurrentBoard;
        // No board means no purse, so the run ends without firing success or failure.
        if (board == null)
        {
            return;
        }
        // Equality passes: with 50 asked, 50 held is enough and 49 is not.
        if (board.boardPurse.theSun >= amount)
        {
            board.boardPurse.UseSun(amount);
            // The balance is read after UseSun, so this logs what is left.
            EventNodeDebug.Log($"[UseSunNode] 成功消耗 {amount} 阳光，剩余 {board.boardPurse.theSun}");
            RunOutput(onSuccess_PortName);
        }
        else
        {
            EventNodeDebug.Log($"[UseSunNode] 阳光不足！需要 {amount}，当前只有 {board.boardPurse.theSun}");
            RunOutput(onFailed_PortName);
        }
    }
}
