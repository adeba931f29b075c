namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The sum of two integers, wrapping past the ends of the range.</summary>
[EventNode(81, NodeCategories.Arithmetic, "整数加法", "两个整数相加（A + B）")]
public class IntAddNode : EventNodeBase
{
    public string a_PortName = "A";
    public string b_PortName = "B";
    public string result_PortName = "和";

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
        int result = unchecked(a + b);
        EventNodeDebug.Log($"[IntAddNode] {a} + {b} = {result}");
        return Hand<int, T>(result);
    }
}
