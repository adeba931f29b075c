/*
 * Answers a pull on either output by copying the wired list into a buffer kept on the node, taking
 * the first match out of that buffer and returning the buffer or the flag. There is no trigger
 * input and no Execute, so the work is done inside GetPortValue, and a pull of the flag alone
 * rebuilds the list too.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A copy of a list with the first occurrence of a kind removed, and whether one was found; the input list stays.</summary>
[EventNode(28, NodeCategories.PlantActions, "删除植物类型", "从植物类型列表中删除指定的植物类型，输出结果列表和是否成功")]
public class RemovePlantTypeNode : EventNodeBase
{
    public string list_PortName = "植物类型列表";
    public string plantType_PortName = "要删除的类型";
    public string resultList_PortName = "结果列表";
    public string success_PortName = "是否成功";

    [NotSaved] public List<PlantType>? resultList;
    [NotSaved] public bool lastSuccess;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(list_PortName, PortType.PlantTypeList), PortDefinition.In(plantType_PortName, PortType.PlantType)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(resultList_PortName, PortType.PlantTypeList), PortDefinition.Out(success_PortName, PortType.Bool)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        base.InitializeConnections(graph);
        resultList = new List<PlantType>();
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != resultList_PortName && portName != success_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var list = Input<List<PlantType>?>(list_PortName, null);
        var kind = Input(plantType_PortName, PlantType.Nothing);
        // Covers a pull that comes before InitializeConnections has created the list.
        resultList ??= new List<PlantType>();
        if (list != null)
        {
            // Taken before the removal, because list and resultList can be one object, whose count
            // would then already be the smaller one in the log line.
            int before = list.Count;
            // The input may be this node's own result list, which then already holds its elements.
            if (!ReferenceEquals(list, resultList))
            {
                resultList.Clear();
                resultList.AddRange(list);
            }
            // Remove drops the first match and returns false when there is none: A, B, A without A
            // leaves B, A with true, and the log shows 3 → 2.
            lastSuccess = resultList.Remove(kind);
            EventNodeDebug.Log($"[RemovePlantTypeNode] 删除 {kind}，{(lastSuccess ? "成功" : "失败")}，列表大小: {before} → {resultList.Count}");
        }
        else
        {
            EventNodeDebug.LogWarning("[RemovePlantTypeNode] 输入列表为 null");
            lastSuccess = false;
            // A null input gives an empty list and false rather than the caller's default, and
            // nothing from an earlier pull remains.
            resultList.Clear();
        }
        return portName == resultList_PortName ? Hand<List<PlantType>, T>(resultList) : Hand<bool, T>(lastSuccess);
    }
}
