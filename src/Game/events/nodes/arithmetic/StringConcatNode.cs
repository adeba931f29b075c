/*
 * Joins the two texts that BinaryNode pulls, A before B, at each read of the result port.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The first text followed by the second; an absent text counts as empty.</summary>
[EventNode(85, NodeCategories.Arithmetic, "字符串拼接", "将两个字符串拼接在一起（A + B）")]
public class StringConcatNode : ArithmeticNode<string>
{
    public StringConcatNode()
        : base("A", "B", "结果")
    {
    }

    protected override PortType ValueType => PortType.String;

    /// <summary>
    /// Without this override an unwired input would be null, the default of string.
    /// </summary>
    protected override string FirstUnconnected => "";

    protected override string SecondUnconnected => "";

    protected override string Compute(string a, string b)
    {
        // A null text with "x" gives "x".
        string result = (a ?? "") + (b ?? "");
        EventNodeDebug.Log($"[StringConcatNode] \"{a}\" + \"{b}\" = \"{result}\"");
        return result;
    }
}
