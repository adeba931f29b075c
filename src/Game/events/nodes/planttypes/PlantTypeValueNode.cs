/*
 * Hands the kind chosen in its settings to whoever pulls the output, with no inputs and no run
 * step. Left unset it gives Nothing, which the Add operation of PlantTypeListStorageNode ignores.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A plant-kind constant set in the editor.</summary>
[EventNode(22, NodeCategories.PlantActions, "植物类型", "植物类型常量")]
public class PlantTypeValueNode : EventNodeBase
{
    public PlantType value = PlantType.Nothing;
    public string value_PortName = "植物类型";

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(value_PortName, PortType.PlantType)];

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == value_PortName ? Hand<PlantType, T>(value) : base.GetPortValue(portName, defaultValue);
}
