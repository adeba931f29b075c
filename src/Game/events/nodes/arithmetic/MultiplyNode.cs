namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The product of two floats, computed at every pull.</summary>
[EventNode(79, NodeCategories.Arithmetic, "乘法", "两个数相乘（A × B）")]
public class MultiplyNode : EventNodeBase
{
    public string a_PortName = "A";
    public string b_PortName = "B";
    public string result_PortName = "积";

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
        float result = a * b;
        EventNodeDebug.Log($"[MultiplyNode] {a} × {b} = {result}");
        return Hand<float, T>(result);
    }
}
