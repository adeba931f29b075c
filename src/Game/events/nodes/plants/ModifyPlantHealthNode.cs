namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Sets the plant's event-graph maximum-health bonus; its health keeps its share of the maximum.</summary>
[EventNode(17, NodeCategories.PlantActions, "修改植物血量", "修改植物的最大血量（倍率%）")]
public class ModifyPlantHealthNode() : PlantBonusNode("血量加成x100%")
{
    protected override void Missing() => EventNodeDebug.LogWarning("[ModifyPlantHealthNode] 植物对象为空，无法修改血量");

    protected override void Apply(Plant plant, float multiplier)
    {
        plant.ModifyHealth(PlantHealthAdder.EventNode, multiplier, false);
        plant.UpdateText();
        EventNodeDebug.Log($"[ModifyPlantHealthNode] 修改植物血量加成{multiplier}%");
    }
}
