/*
 * Holds the plant given to SetPlant and lets EntityEventNode do the check, the firing and the
 * handing out. SetPlant has to precede Execute.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a plant's health reaches zero; hands out that plant.</summary>
[EventNode(7, NodeCategories.Events, "植物血量为零时", "当植物血量归零时触发")]
public class OnPlantDieNode : EntityEventNode<Plant>
{
    public string plant_PortName = "植物";

    [NotSaved] public Plant? currentPlant;

    public void SetPlant(Plant? value) => currentPlant = value;

    protected override string DataPortName => plant_PortName;

    protected override PortType DataPortType => PortType.Plant;

    protected override Plant? Data => currentPlant;

    protected override string MissingLine => "[OnPlantDieNode] currentPlant 为 null，无法触发植物死亡事件";

    /// <summary>
    /// Called by the base class after its missing check, so the plant's kind can be read here.
    /// </summary>
    protected override void LogFired(Plant data) => EventNodeDebug.Log($"[OnPlantDieNode] 触发植物死亡事件: {data.thePlantType}");
}
