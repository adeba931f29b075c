namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A truth-value constant set by the level's author, handed out at every pull.</summary>
[EventNode(62, NodeCategories.Values, "布尔值", "布尔值常量（true/false）")]
public class BoolValueNode : EventNodeBase
{
    public bool value = false;
    public string value_PortName = "值";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(value_PortName, PortType.Bool)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == value_PortName ? Hand<bool, T>(value) : base.GetPortValue(portName, defaultValue);
}
