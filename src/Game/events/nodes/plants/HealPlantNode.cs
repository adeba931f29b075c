namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Heals a plant by an amount.</summary>
[EventNode(13, NodeCategories.PlantActions, "给植物回血", "为指定植物恢复生命值")]
public class HealPlantNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";
    public string healAmount_PortName = "回血量";

    /// <summary>Kept so that level files keep their form; the node offers no such port and never fires it.</summary>
    public string onHealed_PortName = "回血成功";

    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plant_PortName, PortType.Plant),
        PortDefinition.In(healAmount_PortName, PortType.Float),
    ];

    public override PortDefinition[] GetOutputPorts() => [];

    public override void Execute()
    {
        var plant = Input<Plant?>(plant_PortName, null);
        float amount = Input(healAmount_PortName, 0f);
        if (IsMissing(plant))
        {
            EventNodeDebug.LogWarning("[HealPlantNode] 植物对象为空，无法回血");
            return;
        }
        plant!.Recover(amount, Plant.DamageType.Default, true);
        EventNodeDebug.Log($"[HealPlantNode] 为植物回血 {amount} 点");
    }
}
