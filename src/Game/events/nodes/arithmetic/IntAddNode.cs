namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The sum of two integers, wrapping past the ends of the range.</summary>
[EventNode(81, NodeCategories.Arithmetic, "整数加法", "两个整数相加（A + B）")]
public class IntAddNode : ArithmeticNode<int>
{
    public IntAddNode()
        : base("A", "B", "和")
    {
    }

    protected override PortType ValueType => PortType.Int;

    protected override int Compute(int a, int b)
    {
        int result = unchecked(a + b);
        EventNodeDebug.Log($"[IntAddNode] {a} + {b} = {result}");
        return result;
    }
}
