namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Walks a list of plant kinds: for each element it sets its current kind and index and fires its loop body, then
/// fires its completion. The count is read before every pass, so a body that grows the walked list lengthens the
/// walk, at most <see cref="EventRun.MaxLoopPasses"/> passes, past which the rest is cut.
/// </summary>
[EventNode(21, NodeCategories.PlantActions, "遍历植物类型列表", "遍历植物类型列表中的每个类型并执行操作")]
public class ForEachPlantTypeNode : EventNodeBase
{
    public string trigger_PortName = "触发";
    public string plantTypeList_PortName = "植物类型列表";
    public string loopBody_PortName = "循环体";
    public string currentPlantType_PortName = "当前类型";
    public string currentIndex_PortName = "当前索引";
    public string onCompleted_PortName = "循环完成";

    [NotSaved] public PlantType currentPlantType = PlantType.Peashooter;
    [NotSaved] public int currentIndex;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(trigger_PortName, PortType.Trigger), PortDefinition.In(plantTypeList_PortName, PortType.PlantTypeList)];

    public override PortDefinition[] GetOutputPorts() =>
    [
        PortDefinition.Out(loopBody_PortName, PortType.Trigger),
        PortDefinition.Out(currentPlantType_PortName, PortType.PlantType),
        PortDefinition.Out(currentIndex_PortName, PortType.Int),
        PortDefinition.Out(onCompleted_PortName, PortType.Trigger),
    ];


    public override void Execute()
    {
        var list = Input<List<PlantType>?>(plantTypeList_PortName, null);
        if (list == null || list.Count == 0)
        {
            EventNodeDebug.LogWarning("[ForEachPlantTypeNode] 植物类型列表为空或null");
            RunOutput(onCompleted_PortName);
            return;
        }
        EventNodeDebug.Log($"[ForEachPlantTypeNode] 开始遍历 {list.Count} 个植物类型");
        for (int index = 0; index < list.Count; index++)
        {
            if (index >= EventRun.MaxLoopPasses)
            {
                EventNodeDebug.LogError($"[ForEachPlantTypeNode] 遍历超过 {EventRun.MaxLoopPasses} 次（列表在遍历中不断增长），其余部分已中断");
                throw EventRun.Cut();
            }
            currentPlantType = list[index];
            currentIndex = index;
            EventNodeDebug.Log($"[ForEachPlantTypeNode] 处理第 {index} 个植物类型: {currentPlantType}");
            RunOutput(loopBody_PortName);
        }
        currentPlantType = PlantType.Peashooter;
        EventNodeDebug.Log($"[ForEachPlantTypeNode] 遍历完成，共处理 {list.Count} 个植物类型");
        RunOutput(onCompleted_PortName);
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName == currentPlantType_PortName)
        {
            return Hand<PlantType, T>(currentPlantType);
        }
        if (portName == currentIndex_PortName)
        {
            return Hand<int, T>(currentIndex);
        }
        return base.GetPortValue(portName, defaultValue);
    }
}
