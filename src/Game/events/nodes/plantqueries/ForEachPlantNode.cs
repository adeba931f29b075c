namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Walks a list of plants: for each element it sets its current plant and index and fires its loop body, then
/// fires its completion. The count is read before every pass, so a body that grows the list lengthens the walk,
/// at most <see cref="EventRun.MaxLoopPasses"/> passes, past which the rest is cut.
/// </summary>
[EventNode(20, NodeCategories.PlantActions, "遍历植物列表", "遍历植物列表中的每个植物并执行操作")]
public class ForEachPlantNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plantList_PortName = "植物列表";
    public string loopBody_PortName = "循环体";
    public string currentPlant_PortName = "当前植物";
    public string currentIndex_PortName = "当前索引";
    public string onCompleted_PortName = "循环完成";

    [NotSaved] public Plant? currentPlant;
    [NotSaved] public int currentIndex;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(plantList_PortName, PortType.PlantList)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(loopBody_PortName, PortType.Trigger),
        PortDefinition.Out(currentPlant_PortName, PortType.Plant),
        PortDefinition.Out(currentIndex_PortName, PortType.Int),
        PortDefinition.Out(onCompleted_PortName, PortType.Trigger),
    ];


    public override void Execute()
    {
        var list = Input<List<Plant>?>(plantList_PortName, null);
        if (list == null || list.Count == 0)
        {
            EventNodeDebug.LogWarning("[ForEachPlantNode] 植物列表为空或null");
            RunOutput(onCompleted_PortName);
            return;
        }
        EventNodeDebug.Log($"[ForEachPlantNode] 开始遍历 {list.Count} 个植物");
        for (int index = 0; index < list.Count; index++)
        {
            if (index >= EventRun.MaxLoopPasses)
            {
                EventNodeDebug.LogError($"[ForEachPlantNode] 遍历超过 {EventRun.MaxLoopPasses} 次（列表在遍历中不断增长），其余部分已中断");
                throw EventRun.Cut();
            }
            currentPlant = list[index];
            currentIndex = index;
            EventNodeDebug.Log($"[ForEachPlantNode] 处理第 {index} 个植物: {NodeWires.Describe(currentPlant)}");
            RunOutput(loopBody_PortName);
        }
        currentPlant = null;
        EventNodeDebug.Log($"[ForEachPlantNode] 遍历完成，共处理 {list.Count} 个植物");
        RunOutput(onCompleted_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == currentPlant_PortName)
        {
            return IsMissing(currentPlant) ? defaultValue : Hand<Plant, T>(currentPlant!);
        }
        if (portName == currentIndex_PortName)
        {
            return Hand<int, T>(currentIndex);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
