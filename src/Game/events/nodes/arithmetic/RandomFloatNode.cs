namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A float drawn from the game's random source between the bounds.</summary>
[EventNode(87, NodeCategories.Arithmetic, "随机浮点数", "在最小值和最大值之间生成随机浮点数")]
public class RandomFloatNode : EventNodeBase
{
    public string min_PortName = "最小值";
    public string max_PortName = "最大值";
    public string result_PortName = "随机浮点数";

    [NotSaved] public SourcePortInfo? minSource;
    [NotSaved] public SourcePortInfo? maxSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(min_PortName, PortType.Float), PortDefinition.In(max_PortName, PortType.Float)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.Float)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        minSource = FindSource(graph, min_PortName) ?? minSource;
        maxSource = FindSource(graph, max_PortName) ?? maxSource;
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != result_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        float a = Pull(minSource, 0f);
        float b = Pull(maxSource, 100f);
        float result = Random.Range(a, b);
        EventNodeDebug.Log($"[RandomFloatNode] 生成随机浮点数: {result:F2} (范围: {a:F2}-{b:F2})");
        return Hand<float, T>(result);
    }
}
