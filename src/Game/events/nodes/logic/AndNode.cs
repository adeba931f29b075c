namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Hands out true when both inputs are true; both are pulled at every pull.</summary>
[EventNode(72, NodeCategories.Logic, "且", "两个条件都为true时，输出true（AND操作）")]
public class AndNode : EventNodeBase
{
    public string a_PortName = "条件A";
    public string b_PortName = "条件B";
    public string output_PortName = "结果";

    [NotSaved] public SourcePortInfo? aSource;
    [NotSaved] public SourcePortInfo? bSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(a_PortName, PortType.Bool), PortDefinition.In(b_PortName, PortType.Bool)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(output_PortName, PortType.Bool)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        aSource = FindSource(graph, a_PortName) ?? aSource;
        bSource = FindSource(graph, b_PortName) ?? bSource;
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != output_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        bool a = Pull(aSource, false);
        bool b = Pull(bSource, false);
        bool result = a && b;
        EventNodeDebug.Log($"[AndNode] {a} AND {b} → {result}");
        return Hand<bool, T>(result);
    }
}
