namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Whether two zombie kinds are the same; answers only a pull for a truth value.</summary>
[EventNode(36, NodeCategories.ZombieActions, "僵尸类型比较", "比较两个僵尸类型是否相同")]
public class CompareZombieTypeNode : EventNodeBase
{
    public string zombieTypeA_PortName = "僵尸类型A";
    public string zombieTypeB_PortName = "僵尸类型B";
    public string equal_PortName = "相同";

    [NotSaved] public EventNodeBase? zombieTypeASourceNode;
    [NotSaved] public string zombieTypeASourcePort = "";
    [NotSaved] public EventNodeBase? zombieTypeBSourceNode;
    [NotSaved] public string zombieTypeBSourcePort = "";

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(zombieTypeA_PortName, PortType.ZombieType), PortDefinition.In(zombieTypeB_PortName, PortType.ZombieType)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(equal_PortName, PortType.Bool)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        (zombieTypeASourceNode, zombieTypeASourcePort) = NodeWires.Source(graph, this, zombieTypeA_PortName);
        (zombieTypeBSourceNode, zombieTypeBSourcePort) = NodeWires.Source(graph, this, zombieTypeB_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != equal_PortName || typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var a = NodeWires.In(zombieTypeASourceNode, zombieTypeASourcePort, ZombieType.NormalZombie);
        var b = NodeWires.In(zombieTypeBSourceNode, zombieTypeBSourcePort, ZombieType.NormalZombie);
        bool equal = a == b;
        EventNodeDebug.Log($"[CompareZombieTypeNode] {a} == {b} → {equal}");
        return Hand<bool, T>(equal);
    }
}
