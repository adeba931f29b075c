/*
 * Reads the purse of the current board inside GetPortValue and keeps no copy, so two pulls in one
 * chain can differ if the sun was spent between them.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The sun the player has on the board, read at every pull.</summary>
[EventNode(59, NodeCategories.Tools, "获取当前阳光", "获取玩家当前的阳光数量")]
public class GetSunAmountNode : EventNodeBase
{
    public string sunAmount_PortName = "阳光数量";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(sunAmount_PortName, PortType.Int)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != sunAmount_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        // Without a board the caller's default is returned, so the receiving node decides what a
        // missing amount means.
        if (CurrentBoard is not { } board)
        {
            return defaultValue;
        }
        int sun = board.boardPurse.theSun;
        EventNodeDebug.Log($"[GetSunAmountNode] 当前阳光: {sun}");
        return Hand<int, T>(sun);
    }
}
