/*
 * Converts an integer to a float each time its output port is read as a float; a read of another
 * port or type goes to the base and leaves the input unpulled.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Hands out its integer input as the nearest float.</summary>
[EventNode(89, NodeCategories.Conversion, "整数转浮点数", "将整数转换为浮点数")]
public class IntToFloatNode : EventNodeBase
{
    public string int_PortName = "整数";
    public string float_PortName = "浮点数";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(int_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(float_PortName, PortType.Float)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == float_PortName && typeof(T) == typeof(float)
            ? Hand<float, T>(Input(int_PortName, 0))
            : base.GetPortValue(portName, defaultValue);
}
