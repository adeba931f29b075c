namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The difference of two integers, wrapping past the ends of the range.</summary>
[EventNode(82, NodeCategories.Arithmetic, "整数减法", "两个整数相减（被减数 - 减数）")]
public class IntSubtractNode : ArithmeticNode<int>
{
    public IntSubtractNode()
        : base("被减数", "减数", "差")
    {
    }

    protected override PortType ValueType => PortType.Int;

    protected override int Compute(int a, int b)
    {
        int result = unchecked(a - b);
        EventNodeDebug.Log($"[IntSubtractNode] {a} - {b} = {result}");
        return result;
    }
}
