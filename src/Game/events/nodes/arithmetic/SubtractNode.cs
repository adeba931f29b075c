namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The difference of two floats, computed at every pull.</summary>
[EventNode(78, NodeCategories.Arithmetic, "减法", "两个数相减（被减数 - 减数）")]
public class SubtractNode : EventNodeBase
{
    public string a_PortName = "被减数";
    public string b_PortName = "减数";
    public string result_PortName = "差";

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
        float result = a - b;
        EventNodeDebug.Log($"[SubtractNode] {a} - {b} = {result}");
        return Hand<float, T>(result);
    }
}
