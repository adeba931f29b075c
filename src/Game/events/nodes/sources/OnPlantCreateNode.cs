namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Starts its chain when a plant has been placed; hands out that plant.</summary>
[EventNode(5, NodeCategories.Events, "植物种植时", "当植物被种下时触发")]
public class OnPlantCreateNode : EntityEventNode<Plant>
{
    public string plant_PortName = "植物";

    [NotSaved] public Plant? currentPlant;

    public void SetPlant(Plant? value) => currentPlant = value;

    protected override string DataPortName => plant_PortName;

    protected override PortType DataPortType => PortType.Plant;

    protected override Plant? Data => currentPlant;

    protected override string MissingLine => "[OnPlantCreateNode] currentPlant 为 null，无法触发植物种植事件";
}
