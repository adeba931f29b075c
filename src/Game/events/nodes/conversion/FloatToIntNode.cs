namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Hands out the integer part of its float input, truncated toward zero; a value beyond the integers gives the
/// nearest bound and one that is not a number gives 0.
/// </summary>
[EventNode(90, NodeCategories.Conversion, "浮点数转整数", "将浮点数转换为整数（截断小数部分）")]
public class FloatToIntNode : EventNodeBase
{
    public string float_PortName = "浮点数";
    public string int_PortName = "整数";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(float_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(int_PortName, PortType.Int)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == int_PortName && typeof(T) == typeof(int)
            ? Hand<int, T>(Truncate(Input(float_PortName, 0f)))
            : base.GetPortValue(portName, defaultValue);

    public static int Truncate(float value) => float.IsNaN(value) ? 0 : (int)Math.Clamp(MathF.Truncate(value), int.MinValue, int.MaxValue);
}
