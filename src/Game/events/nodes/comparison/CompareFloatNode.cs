namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Compares two floats (equal within a relative tolerance; a value that is not a number equals nothing)s, one output per relation; the relation is chosen by the port that is connected. Both
/// inputs are pulled at every pull, whatever is asked.
/// </summary>
[EventNode(75, NodeCategories.Comparison, "浮点数比较", "比较两个数的大小关系")]
public class CompareFloatNode : EventNodeBase
{
    public string valueA_PortName = "值A";
    public string valueB_PortName = "值B";
    public string greater_PortName = "大于";
    public string less_PortName = "小于";
    public string equal_PortName = "等于";

    [NotSaved] public SourcePortInfo? valueASource;
    [NotSaved] public SourcePortInfo? valueBSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(valueA_PortName, PortType.Float), PortDefinition.In(valueB_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(greater_PortName, PortType.Bool), PortDefinition.Out(less_PortName, PortType.Bool),
        PortDefinition.Out(equal_PortName, PortType.Bool),
    ];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        valueASource = FindSource(graph, valueA_PortName) ?? valueASource;
        valueBSource = FindSource(graph, valueB_PortName) ?? valueBSource;
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        float a = Pull(valueASource, 0f);
        float b = Pull(valueBSource, 0f);
        if (typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        if (portName == greater_PortName)
        {
            return Hand<bool, T>(a > b);
        }
        if (portName == less_PortName)
        {
            return Hand<bool, T>(a < b);
        }
        if (portName == equal_PortName)
        {
            return Hand<bool, T>(Mathf.Approximately(a, b));
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
