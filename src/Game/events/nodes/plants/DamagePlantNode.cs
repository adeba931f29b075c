/*
 * On a trigger, pulls a plant and a whole-number damage, applies it as the default damage type and
 * then flashes the plant. It declares no outputs, so a graph cannot continue from this node or
 * learn from it whether the plant was there.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Damages a plant through its whole damage chain and makes it flash.</summary>
[EventNode(14, NodeCategories.PlantActions, "令植物受伤", "对指定植物造成伤害（整数）")]
public class DamagePlantNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";
    public string damage_PortName = "伤害值";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plant_PortName, PortType.Plant),
        PortDefinition.In(damage_PortName, PortType.Int),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        var plant = Input<Plant?>(plant_PortName, null);
        int damage = Input(damage_PortName, 0);
        if (IsMissing(plant))
        {
            EventNodeDebug.LogWarning("[DamagePlantNode] 植物对象为空，无法造成伤害");
            return;
        }
        // Zero damage still goes through TakeDamage and the flash, since only a missing plant ends
        // the run early.
        plant!.TakeDamage(damage, Plant.DamageType.Default);
        plant.FlashOnce();
        EventNodeDebug.Log($"[DamagePlantNode] 对植物造成 {damage} 点伤害");
    }
}
