/*
 * Puts a message on the board, taking text and time from the ports with the node's own fields as
 * fallbacks, and ends its chain there.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Shows a text as the on-screen message for a number of seconds.</summary>
[EventNode(37, NodeCategories.Actions, "显示文本", "在屏幕中央显示文本")]
public class ShowTextNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string text_PortName = "文本";
    public string duration_PortName = "持续时间";
    public string displayText = "示例文本";
    /// <summary>
    /// In seconds; used when the duration port supplies no value.
    /// </summary>
    public float duration = 3f;


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(text_PortName, PortType.String),
        PortDefinition.In(duration_PortName, PortType.Float),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        // A null from the port becomes an empty text, so ShowText and the log get a real string.
        string text = Input(text_PortName, displayText) ?? "";
        float seconds = Input(duration_PortName, duration);
        EventNodeDebug.Log($"[ShowTextNode] 显示文本: {text}, 持续时间: {seconds}秒");
        CurrentBoard.Texts.ShowText(text, seconds, false);
    }
}
