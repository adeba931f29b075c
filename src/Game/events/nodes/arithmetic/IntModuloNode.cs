namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The remainder of two integers with the sign of the dividend; a divisor of 0 gives 0 with a warning, and any integer modulo −1 is 0.</summary>
[EventNode(88, NodeCategories.Arithmetic, "整数取模", "两个整数取模（被除数 % 除数）")]
public class IntModuloNode : EventNodeBase
{
    public string a_PortName = "被除数";
    public string b_PortName = "除数";
    public string result_PortName = "余数";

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
            EventNodeDebug.LogWarning("[IntModuloNode] 除数为零！返回0");
            return Hand<int, T>(0);
        }
        // The lowest integer modulo −1 would overflow in the division behind the remainder.
        int result = b == -1 ? 0 : a % b;
        EventNodeDebug.Log($"[IntModuloNode] {a} % {b} = {result}");
        return Hand<int, T>(result);
    }
}
