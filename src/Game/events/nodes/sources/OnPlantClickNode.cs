/*
 * Supplies EntityEventNode with the clicked plant, its port and its messages, while the base class
 * checks, fires and hands out. SetPlant has to come before Execute, or the run ends with the
 * warning.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when an empty-handed click hits a plant; hands out that plant.</summary>
[EventNode(6, NodeCategories.Events, "点击植物时", "当点击植物时触发")]
public class OnPlantClickNode : EntityEventNode<Plant>
{
    public string plant_PortName = "植物";

    [NotSaved] public Plant? clickedPlant;

    public void SetPlant(Plant? value) => clickedPlant = value;

    protected override string DataPortName => plant_PortName;

    protected override PortType DataPortType => PortType.Plant;

    protected override Plant? Data => clickedPlant;

    protected override string MissingLine => "[OnPlantClickNode] clickedPlant 为 null，无法触发植物点击事件";

    protected override void LogFired(Plant data) => EventNodeDebug.Log($"[OnPlantClickNode] 触发植物点击事件: {data.thePlantType}");
}
