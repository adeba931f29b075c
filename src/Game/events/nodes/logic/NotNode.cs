/*
 * Answers pulls on its output with the opposite of its input. It has no trigger and stores
 * nothing, so each pull asks the input again and writes its own log line.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Hands out the negation of its input, computed at every pull.</summary>
[EventNode(71, NodeCategories.Logic, "反转", "将true变为false，false变为true（NOT操作）")]
public class NotNode : EventNodeBase
{
    public string input_PortName = "输入";
    public string output_PortName = "输出";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(input_PortName, PortType.Bool)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(output_PortName, PortType.Bool)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != output_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        // An input that supplies no value counts as false, so the output is then true.
        bool input = Input(input_PortName, false);
        EventNodeDebug.Log($"[NotNode] {input} → {!input}");
        return Hand<bool, T>(!input);
    }
}
