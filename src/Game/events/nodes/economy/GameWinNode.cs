namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Wins the level: unless the board is over already, the trophy drops and the level ends when it is collected.</summary>
[EventNode(45, NodeCategories.Actions, "令游戏胜利", "触发游戏胜利并显示奖杯")]
public class GameWinNode : EventNodeBase
{
    public string trigger_PortName = "触发";

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(trigger_PortName, PortType.Trigger)];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        EventNodeDebug.Log("[GameWinNode] 游戏胜利");
        BoardVictory.Win(CurrentBoard);
    }
}
