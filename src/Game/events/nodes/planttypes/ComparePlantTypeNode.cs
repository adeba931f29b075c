/*
 * Pulls two plant kinds and hands back whether they are equal, worked out anew at each pull with
 * nothing stored. A pull for another port or another type goes to the base class before either
 * input is read.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Whether two plant kinds are the same; answers only a pull for a truth value.</summary>
[EventNode(23, NodeCategories.PlantActions, "植物类型比较", "比较两个植物类型是否相同")]
public class ComparePlantTypeNode : EventNodeBase
{
    public string plantTypeA_PortName = "植物类型A";
    public string plantTypeB_PortName = "植物类型B";
    public string equal_PortName = "相同";


    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(plantTypeA_PortName, PortType.PlantType), PortDefinition.In(plantTypeB_PortName, PortType.PlantType)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(equal_PortName, PortType.Bool)];


    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != equal_PortName || typeof(T) != typeof(bool))
        {
            return base.GetPortValue(portName, defaultValue);
        }
        // Both inputs fall back to the same kind, so two fallbacks compare as equal, while one
        // fallback against Nothing gives false.
        var a = Input(plantTypeA_PortName, PlantType.Peashooter);
        var b = Input(plantTypeB_PortName, PlantType.Peashooter);
        bool equal = a == b;
        EventNodeDebug.Log($"[ComparePlantTypeNode] {a} == {b} → {equal}");
        return Hand<bool, T>(equal);
    }
}
