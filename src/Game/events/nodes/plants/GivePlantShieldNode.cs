/*
 * On a trigger, pulls a plant and an amount and adds that amount to the plant's shield. A missing
 * plant ends the run with a warning, and as there are no outputs, the graph cannot continue from
 * here.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Adds shield points to a plant.</summary>
[EventNode(15, NodeCategories.PlantActions, "给植物获得护盾", "为指定植物增加护盾值（浮点数）")]
public class GivePlantShieldNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plant_PortName = "植物";
    public string shieldAmount_PortName = "护盾值";


    public override PortDefinition[] GetInputPorts() =>
    [
        PortDefinition.In(trigger_PortName, PortType.Trigger),
        PortDefinition.In(plant_PortName, PortType.Plant),
        PortDefinition.In(shieldAmount_PortName, PortType.Float),
    ];

    public override PortDefinition[] GetOutputPorts() => [];


    public override void Execute()
    {
        var plant = Input<Plant?>(plant_PortName, null);
        // The fallback is 100, not 0 as for damage and healing, so a run that falls back still
        // grants a shield.
        float amount = Input(shieldAmount_PortName, 100f);
        if (IsMissing(plant))
        {
            EventNodeDebug.LogWarning("[GivePlantShieldNode] 植物对象为空，无法增加护盾");
            return;
        }
        plant!.GetShield(amount);
        EventNodeDebug.Log($"[GivePlantShieldNode] 给植物增加 {amount} 护盾值");
    }
}
