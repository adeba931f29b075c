namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The product of two integers: the low 32 bits, wrapping.</summary>
[EventNode(83, NodeCategories.Arithmetic, "整数乘法", "两个整数相乘（A × B）")]
public class IntMultiplyNode : EventNodeBase
{
    public string a_PortName = "A";
    public string b_PortName = "B";
    public string result_PortName = "积";

    [NotSaved] public SourcePortInfo? aSource;
    [NotSaved] public SourcePortInfo? bSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(a_PortName, PortType.Int), PortDefinition.In(b_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.Int)];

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
        int a = Pull(aSource, 0);
        int b = Pull(bSource, 0);
        int result = unchecked(a * b);
        EventNodeDebug.Log($"[IntMultiplyNode] {a} × {b} = {result}");
        return Hand<int, T>(result);
    }
}
