/*
 * Pulls a list of plant kinds and hands back one element at a random index. The draw is not
 * remembered, so two nodes fed from this output may see different kinds within the same run.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A plant kind drawn at random from a list at every pull; Nothing for a missing or empty list.</summary>
[EventNode(27, NodeCategories.PlantActions, "随机获取植物类型", "从植物类型列表中随机获取一个植物类型")]
public class GetRandomPlantTypeNode : EventNodeBase
{
    public string list_PortName = "植物类型列表";
    public string result_PortName = "随机植物类型";

    public override PortDefinition[] GetInputPorts() => [PortDefinition.In(list_PortName, PortType.PlantTypeList)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(result_PortName, PortType.PlantType)];

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != result_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var list = Input<List<PlantType>?>(list_PortName, null);
        if (list == null || list.Count == 0)
        {
            EventNodeDebug.LogWarning("[GetRandomPlantTypeNode] 列表为空，返回默认值 Nothing");
            // The puller's own default is not used here: it gets Nothing whatever default it
            // passed.
            return Hand<PlantType, T>(PlantType.Nothing);
        }
        // The check above guarantees at least one element, without which there would be no index
        // to read.
        var kind = list[Random.Range(0, list.Count)];
        EventNodeDebug.Log($"[GetRandomPlantTypeNode] 从 {list.Count} 个植物类型中随机选择: {kind}");
        return Hand<PlantType, T>(kind);
    }
}
