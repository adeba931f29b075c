namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A integer constant set by the level's author, handed out at every pull.</summary>
[EventNode(60, NodeCategories.Values, "整数", "整数值常量")]
public class IntValueNode : EventNodeBase
{
    public int value = 1;
    public string value_PortName = "值";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(value_PortName, PortType.Int)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == value_PortName ? Hand<int, T>(value) : base.GetPortValue(portName, defaultValue);
}
