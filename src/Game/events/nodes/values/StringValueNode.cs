namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A text constant set by the level's author, handed out at every pull.</summary>
[EventNode(63, NodeCategories.Values, "字符串", "字符串值常量")]
public class StringValueNode : EventNodeBase
{
    public string value = "默认文本";
    public string value_PortName = "值";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(value_PortName, PortType.String)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == value_PortName ? Hand<string, T>(value) : base.GetPortValue(portName, defaultValue);
}
