/*
 * Fires its single trigger output when Execute is called. The keyboard is not read here, so the
 * caller has to match the pressed key against targetKey first.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain whenever its key goes down while a board exists.</summary>
[EventNode(4, NodeCategories.Events, "按下键盘按键时", "当按下指定键盘按键时触发")]
public class OnKeyPressNode : EventNodeBase
{
    public KeyCode targetKey = KeyCode.None;
    public string trigger_PortName = "触发";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(trigger_PortName, PortType.Trigger)];

    public override void Execute()
    {
        // None is the field's default, so a node whose key was never set refuses to fire.
        if (targetKey == KeyCode.None)
        {
            EventNodeDebug.LogWarning("[OnKeyPressNode] targetKey 为 None，无法触发按键事件");
            return;
        }
        EventNodeDebug.Log($"[OnKeyPressNode] 触发按键事件: {targetKey}");
        TriggerConnectedNodes(trigger_PortName);
    }
}
