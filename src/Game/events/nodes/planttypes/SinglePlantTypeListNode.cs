/*
 * Turns the saved plantType into a list on request. GetPortValue empties the node's own list, adds
 * the kind unless it is Nothing, and hands the list over, so a changed plantType shows at the next
 * pull.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A list holding the one plant kind set in the editor (empty for Nothing); the same list refilled at every pull.</summary>
[EventNode(24, NodeCategories.PlantActions, "单植物类型列表", "创建包含单个植物类型的列表")]
public class SinglePlantTypeListNode : EventNodeBase
{
    public PlantType plantType = PlantType.Nothing;
    public string plantTypeList_PortName = "植物类型列表";

    [NotSaved] public List<PlantType>? cachedList;

    public override PortDefinition[] GetInputPorts() => [];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(plantTypeList_PortName, PortType.PlantTypeList)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        base.InitializeConnections(graph);
        cachedList = new List<PlantType>();
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != plantTypeList_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        cachedList ??= new List<PlantType>();
        // Without this, entries would pile up: three pulls would give the same kind three times.
        cachedList.Clear();
        // Nothing means no kind was chosen, so the list stays empty instead of holding a Nothing
        // entry.
        if (plantType != PlantType.Nothing)
        {
            cachedList.Add(plantType);
        }
        EventNodeDebug.Log($"[SinglePlantTypeListNode] 创建植物类型列表，类型: {plantType}");
        return Hand<List<PlantType>, T>(cachedList);
    }
}
