namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// Compares two floats: greater and less exactly, equal within a relative tolerance (1,000,001 equals 1,000,000);
/// a value that is not a number makes every relation false.
/// </summary>
[EventNode(75, NodeCategories.Comparison, "浮点数比较", "比较两个数的大小关系")]
public class CompareFloatNode : CompareNode<float>
{
    protected override PortType ValueType => PortType.Float;

    protected override bool Greater(float a, float b) => a > b;

    protected override bool Less(float a, float b) => a < b;

    protected override bool Equal(float a, float b) => Mathf.Approximately(a, b);
}
