namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The first text followed by the second; an absent text counts as empty.</summary>
[EventNode(85, NodeCategories.Arithmetic, "字符串拼接", "将两个字符串拼接在一起（A + B）")]
public class StringConcatNode : EventNodeBase
{
    public string a_PortName = "A";
    public string b_PortName = "B";
    public string result_PortName = "结果";

    [NotSaved] public SourcePortInfo? aSource;
    [NotSaved] public SourcePortInfo? bSource;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(a_PortName, PortType.String), PortDefinition.In(b_PortName, PortType.String)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.String)];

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
        string a = Pull(aSource, "");
        string b = Pull(bSource, "");
        string result = (a ?? "") + (b ?? "");
        EventNodeDebug.Log($"[StringConcatNode] \"{a}\" + \"{b}\" = \"{result}\"");
        return Hand<string, T>(result);
    }
}
