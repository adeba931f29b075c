/*
 * Joins two option lists whenever its output is pulled. Both the pull and Execute go through
 * Merge, which pulls the two inputs again, so the result follows their current contents.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Two option lists joined, list 1's options before list 2's, in a new list at every pull.</summary>
[EventNode(48, NodeCategories.Actions, "合并选项列表", "合并两个选项列表")]
public class MergeMultipleChoiceOptionListsNode : EventNodeBase
{
    public const string MergedPortName = "合并列表";

    public string list1_PortName = "列表1";
    public string list2_PortName = "列表2";

    /// <summary>
    /// Replaced, not appended to, at each merge, so it holds only the latest result.
    /// </summary>
    [NotSaved] public List<MultipleChoiceOptionData> mergedList = new();

    public override PortDefinition[] GetInputPorts() =>
        [PortDefinition.In(list1_PortName, PortType.GameObject), PortDefinition.In(list2_PortName, PortType.GameObject)];

    public override PortDefinition[] GetOutputPorts() => [PortDefinition.Out(MergedPortName, PortType.GameObject)];


    /// <summary>Merges, as a pull would, and keeps the result.</summary>
    public override void Execute() => Merge();

    public override T GetPortValue<T>(string portName, T defaultValue) =>
        portName == MergedPortName ? Hand<List<MultipleChoiceOptionData>, T>(Merge()) : base.GetPortValue(portName, defaultValue);

    List<MultipleChoiceOptionData> Merge()
    {
        var first = Input<List<MultipleChoiceOptionData>?>(list1_PortName, null);
        var second = Input<List<MultipleChoiceOptionData>?>(list2_PortName, null);
        // Filling a fresh list keeps both inputs unchanged. A null input adds nothing: 2 options
        // and null give 2, two nulls give an empty list rather than null. Duplicates stay, so 2
        // and 3 options make 5, with list 2 starting at index 2.
        var merged = new List<MultipleChoiceOptionData>();
        if (first != null)
        {
            merged.AddRange(first);
        }
        if (second != null)
        {
            merged.AddRange(second);
        }
        mergedList = merged;
        EventNodeDebug.Log($"[MergeMultipleChoiceOptionListsNode] 合并列表，总数: {merged.Count}");
        return merged;
    }
}
