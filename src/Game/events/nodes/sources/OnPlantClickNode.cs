namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when an empty-handed click hits a plant; hands out that plant.</summary>
[EventNode(6, NodeCategories.Events, "点击植物时", "当点击植物时触发")]
public class OnPlantClickNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";

    [NotSaved] public Plant? clickedPlant;

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(trigger_PortName, PortType.Trigger), PortDefinition.Out(plant_PortName, PortType.Plant)];

    public void SetPlant(Plant? value) => clickedPlant = value;

    public override void Execute()
    {
        if (IsMissing(clickedPlant))
        {
            EventNodeDebug.LogWarning("[OnPlantClickNode] clickedPlant 为 null，无法触发植物点击事件");
            return;
        }
        EventNodeDebug.Log($"[OnPlantClickNode] 触发植物点击事件: {clickedPlant!.thePlantType}");
        TriggerConnectedNodes(trigger_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == plant_PortName)
        {
            return IsMissing(clickedPlant) ? defaultValue : Hand<Plant, T>(clickedPlant!);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
