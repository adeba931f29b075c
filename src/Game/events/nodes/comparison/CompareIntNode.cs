/*
 * Supplies the integer relations for CompareNode, which pulls both values and calls the one
 * relation whose output port is being read.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>Compares two integers.</summary>
[EventNode(74, NodeCategories.Comparison, "整数比较", "比较两个整数的大小关系")]
public class CompareIntNode : CompareNode<int>
{
    protected override PortType ValueType => PortType.Int;

    protected override bool Greater(int a, int b) => a > b;

    protected override bool Less(int a, int b) => a < b;

    protected override bool Equal(int a, int b) => a == b;
}
