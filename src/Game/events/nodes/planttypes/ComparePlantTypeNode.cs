namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Whether two plant kinds are the same; answers only a pull for a truth value.</summary>
[EventNode(23, NodeCategories.PlantActions, "植物类型比较", "比较两个植物类型是否相同")]
public class ComparePlantTypeNode : EventNodeBase
{
    public string plantTypeA_PortName = "植物类型A";
    public string plantTypeB_PortName = "植物类型B";
    public string equal_PortName = "相同";

    [NotSaved] public EventNodeBase? plantTypeASourceNode;
    [NotSaved] public string plantTypeASourcePort = "";
    [NotSaved] public EventNodeBase? plantTypeBSourceNode;
    [NotSaved] public string plantTypeBSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(plantTypeA_PortName, PortType.PlantType), PortDefinition.In(plantTypeB_PortName, PortType.PlantType)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(equal_PortName, PortType.Bool)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (plantTypeASourceNode, plantTypeASourcePort) = NodeWires.Source(graph, this, plantTypeA_PortName);
        (plantTypeBSourceNode, plantTypeBSourcePort) = NodeWires.Source(graph, this, plantTypeB_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != equal_PortName || typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var a = NodeWires.In(plantTypeASourceNode, plantTypeASourcePort, PlantType.Peashooter);
        var b = NodeWires.In(plantTypeBSourceNode, plantTypeBSourcePort, PlantType.Peashooter);
        bool equal = a == b;
        EventNodeDebug.Log($"[ComparePlantTypeNode] {a} == {b} → {equal}");
        return Hand<bool, T>(equal);
    }
}
