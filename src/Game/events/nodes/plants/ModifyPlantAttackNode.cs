/*
 * Supplies only the port name, the warning and the call that sets the attack bonus; PlantBonusNode
 * pulls plant and bonus, decides whether Apply runs and fires the output afterwards.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Sets the plant's event-graph attack bonus.</summary>
[EventNode(16, NodeCategories.PlantActions, "修改植物攻击力", "修改植物的攻击力（倍率%）")]
public class ModifyPlantAttackNode() : PlantBonusNode("攻击力加成x100%")
{
    protected override void Missing() => EventNodeDebug.LogWarning("[ModifyPlantAttackNode] 植物对象为空，无法修改攻击力");

    protected override void Apply(Plant plant, float multiplier)
    {
        plant.ModifyDamage(PlantDamageAdder.EventNode, multiplier, false);
        EventNodeDebug.Log($"[ModifyPlantAttackNode] 修改植物攻击力加成{multiplier}%");
    }
}
