/*
 * Formats a float as text at each pull of the result port, taking the number of decimals from a
 * second input. Reads of other ports go to the base without pulling the inputs.
 */
using System.Globalization;

namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Writes its float input in fixed-point notation with 0 to 6 decimals, "." as the point whatever the language.</summary>
[EventNode(91, NodeCategories.Conversion, "浮点数转字符串", "将浮点数转换为字符串，可指定小数位数（0-6位）")]
public class FloatToStringNode : EventNodeBase
{
    public const int MaxDecimals = 6;

    public string value_PortName = "数值";
    public string decimals_PortName = "小数位数";
    public string result_PortName = "字符串";

    protected override bool KeepsUnwiredSources => true;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(value_PortName, PortType.Float), PortDefinition.In(decimals_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.String)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != result_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        float value = Input(value_PortName, 0f);
        // Out-of-range counts are clamped, not refused: 9 becomes 6 and -2 becomes 0. Unwired
        // means 0, so no decimals are written.
        int decimals = Math.Clamp(Input(decimals_PortName, 0), 0, MaxDecimals);
        // With 2 decimals the format is "F2", and 3.14159 becomes "3.14"; the invariant culture
        // keeps a comma from replacing the point.
        string text = value.ToString("F" + decimals, CultureInfo.InvariantCulture);
        EventNodeDebug.Log($"[FloatToStringNode] {value} → \"{text}\" (保留{decimals}位小数)");
        return Hand<string, T>(text);
    }
}
