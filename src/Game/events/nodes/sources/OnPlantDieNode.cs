namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a plant's health reaches zero; hands out that plant.</summary>
[EventNode(7, NodeCategories.Events, "植物血量为零时", "当植物血量归零时触发")]
public class OnPlantDieNode : EventNodeBase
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
            EventNodeDebug.LogWarning("[OnPlantDieNode] currentPlant 为 null，无法触发植物死亡事件");
            return;
        }
        EventNodeDebug.Log($"[OnPlantDieNode] 触发植物死亡事件: {currentPlant!.thePlantType}");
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
