namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The quotient of two integers truncated toward zero; a divisor of 0 gives 0 with a warning, and the lowest integer divided by −1 stays the lowest integer instead of overflowing.</summary>
[EventNode(84, NodeCategories.Arithmetic, "整数除法", "两个整数相除（被除数 ÷ 除数，整除）")]
public class IntDivideNode : ArithmeticNode<int>
{
    public IntDivideNode()
        : base("被除数", "除数", "商")
    {
    }

    protected override PortType ValueType => PortType.Int;

    protected override int Compute(int a, int b)
    {
        if (b == 0)
        {
            EventNodeDebug.LogWarning("[IntDivideNode] 除数为零！返回0");
            return 0;
        }
        // The one quotient outside the range wraps to itself rather than failing.
        int result = b == -1 ? unchecked(-a) : a / b;
        EventNodeDebug.Log($"[IntDivideNode] {a} ÷ {b} = {result}");
        return result;
    }
}
