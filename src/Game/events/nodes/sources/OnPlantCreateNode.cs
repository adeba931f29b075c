namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a plant has been placed; hands out that plant.</summary>
[EventNode(5, NodeCategories.Events, "植物种植时", "当植物被种下时触发")]
public class OnPlantCreateNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";

    [NotSaved] public Plant? currentPlant;

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(trigger_PortName, PortType.Trigger), PortDefinition.Out(plant_PortName, PortType.Plant)];

    public void SetPlant(Plant? value) => currentPlant = value;

    public override void Execute()
    {
        if (IsMissing(currentPlant))
        {
            EventNodeDebug.LogWarning("[OnPlantCreateNode] currentPlant 为 null，无法触发植物种植事件");
            return;
        }
        TriggerConnectedNodes(trigger_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == plant_PortName)
        {
            return IsMissing(currentPlant) ? defaultValue : Hand<Plant, T>(currentPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
