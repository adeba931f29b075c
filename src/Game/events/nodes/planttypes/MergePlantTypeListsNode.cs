/*
 * Pulls both lists, fills mergedList with their elements and hands back either that list or its
 * length. The same list object is normally refilled from pull to pull, so whoever holds a
 * reference to it sees its content change at the next pull. A new object is made only when there
 * is none yet or when an input is that very list.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Two lists of plant kinds joined, A's then B's, duplicates kept; merged anew at every pull of either output.</summary>
[EventNode(26, NodeCategories.PlantActions, "合并植物类型列表", "将两个植物类型列表合并，输出合并列表和长度")]
public class MergePlantTypeListsNode : EventNodeBase
{
    public string listA_PortName = "列表A";
    public string listB_PortName = "列表B";
    public string mergedList_PortName = "合并列表";
    public string count_PortName = "列表长度";

    [NotSaved] public List<PlantType>? mergedList;

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(listA_PortName, PortType.PlantTypeList), PortDefinition.In(listB_PortName, PortType.PlantTypeList)];

    public override PortDefinition[] GetOutputPorts() =>
        [PortDefinition.Out(mergedList_PortName, PortType.PlantTypeList), PortDefinition.Out(count_PortName, PortType.Int)];

    public override void InitializeConnections(EventNodeGraph graph)
    {
        base.InitializeConnections(graph);
        mergedList = new List<PlantType>();
    }

    public override T GetPortValue<T>(string portName, T defaultValue)
    {
        if (portName != mergedList_PortName && portName != count_PortName)
        {
            return base.GetPortValue(portName, defaultValue);
        }
        var a = Input<List<PlantType>?>(listA_PortName, null);
        var b = Input<List<PlantType>?>(listB_PortName, null);
        // A null list counts as 0 and adds nothing: a null A with three kinds in B gives a length
        // of 3.
        int countA = a?.Count ?? 0, countB = b?.Count ?? 0;
        // A list fed from this node's own output is copied before the output is emptied.
        if (mergedList == null || ReferenceEquals(a, mergedList) || ReferenceEquals(b, mergedList))
        {
            // If A is mergedList with 2 kinds and B has 3, the new list gets 5; clearing first
            // would have emptied A too and left 3.
            var merged = new List<PlantType>(countA + countB);
            Append(merged, a, b);
            mergedList = merged;
        }
        else
        {
            // Neither input is this list, so clearing it loses nothing that is still to be read.
            mergedList.Clear();
            Append(mergedList, a, b);
        }
        EventNodeDebug.Log($"[MergePlantTypeListsNode] 合并植物类型列表，列表A数量: {countA}，列表B数量: {countB}，合并后数量: {mergedList.Count}");
        // A pull for the length has done the full merge too, so the number fits the inputs as they
        // are now.
        return portName == mergedList_PortName ? Hand<List<PlantType>, T>(mergedList) : Hand<int, T>(mergedList.Count);
    }

    /// <summary>
    /// Skips a null list, on which AddRange would throw.
    /// </summary>
    static void Append(List<PlantType> into, List<PlantType>? a, List<PlantType>? b)
    {
        if (a != null)
        {
            into.AddRange(a);
        }
        if (b != null)
        {
            into.AddRange(b);
        }
    }
}
