namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The quotient of two integers truncated toward zero; a divisor of 0 gives 0 with a warning, and the lowest integer divided by −1 stays the lowest integer instead of overflowing.</summary>
[EventNode(84, NodeCategories.Arithmetic, "整数除法", "两个整数相除（被除数 ÷ 除数，整除）")]
public class IntDivideNode : EventNodeBase
{
    public string a_PortName = "被除数";
    public string b_PortName = "除数";
    public string result_PortName = "商";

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
        if (b == 0)
        {
            EventNodeDebug.LogWarning("[IntDivideNode] 除数为零！返回0");
            return Hand<int, T>(0);
        }
        // The one quotient outside the range wraps to itself rather than failing.
        int result = b == -1 ? unchecked(-a) : a / b;
        EventNodeDebug.Log($"[IntDivideNode] {a} ÷ {b} = {result}");
        return Hand<int, T>(result);
    }
}
