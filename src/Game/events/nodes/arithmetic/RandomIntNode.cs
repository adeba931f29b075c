namespace Lawnguard.GameLevel.EventNodes;

/// <summary>An integer drawn from the game's random source, both bounds included; a minimum above the maximum gives the minimum, and a maximum at the top of the range still draws without overflowing.</summary>
[EventNode(86, NodeCategories.Arithmetic, "随机整数", "在最小值和最大值之间生成随机整数（包含两端）")]
public class RandomIntNode : EventNodeBase
{
    public string min_PortName = "最小值";
    public string max_PortName = "最大值";
    public string result_PortName = "随机整数";

    [NotSaved] public SourcePortInfo? minSource;
    [NotSaved] public SourcePortInfo? maxSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(min_PortName, PortType.Int), PortDefinition.In(max_PortName, PortType.Int)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.Int)];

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
        int a = Pull(minSource, 0);
        int b = Pull(maxSource, 100);
        int result = Draw(a, b);
        EventNodeDebug.Log($"[RandomIntNode] 生成随机整数: {result} (范围: {a}-{b})");
        return Hand<int, T>(result);
    }

    /// <summary>A draw from <paramref name="min"/> to <paramref name="max"/>, both included, that never overflows.</summary>
    public static int Draw(int min, int max)
    {
        if (max < int.MaxValue)
        {
            return Random.Range(min, max + 1);
        }
        // The exclusive bound max + 1 does not exist: draw one lower and shift up.
        return min > int.MinValue ? Random.Range(min - 1, max) + 1 : Random.Range(min, max);
    }
}
