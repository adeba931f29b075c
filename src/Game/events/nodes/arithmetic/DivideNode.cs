namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The quotient of two floats; a divisor of magnitude below 0.0001 gives 0 with a warning.</summary>
[EventNode(80, NodeCategories.Arithmetic, "除法", "两个数相除（被除数 ÷ 除数）")]
public class DivideNode : EventNodeBase
{
    public string a_PortName = "被除数";
    public string b_PortName = "除数";
    public string result_PortName = "商";

    [NotSaved] public SourcePortInfo? aSource;
    [NotSaved] public SourcePortInfo? bSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(a_PortName, PortType.Float), PortDefinition.In(b_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.Float)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        aSource = FindSource(graph, a_PortName) ?? aSource;
        bSource = FindSource(graph, b_PortName) ?? bSource;
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != result_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        float a = Pull(aSource, 0f);
        float b = Pull(bSource, 0f);
        float result;
        if (MathF.Abs(b) < MinDivisor)
        {
            result = 0f;
            EventNodeDebug.LogWarning("[DivideNode] 除数为零！返回0");
        }
        else
        {
            result = a / b;
            EventNodeDebug.Log($"[DivideNode] {a} ÷ {b} = {result}");
        }
        return Hand<float, T>(result);
    }

    /// <summary>Divisors smaller than this in magnitude count as zero.</summary>
    public const float MinDivisor = 0.0001f;
}
