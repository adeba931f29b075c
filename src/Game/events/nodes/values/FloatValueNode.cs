namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A float constant set by the level's author, handed out at every pull.</summary>
[EventNode(61, NodeCategories.Values, "浮点数", "浮点数值常量")]
public class FloatValueNode : EventNodeBase
{
    public float value = 3f;
    public string value_PortName = "值";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(value_PortName, PortType.Float)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == value_PortName ? Hand<float, T>(value) : base.GetPortValue(portName, defaultValue);
}
