/*
 * Multiplies the two integers that BinaryNode pulls for each read of the result port, and logs the
 * product.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The product of two integers: the low 32 bits, wrapping.</summary>
[EventNode(83, NodeCategories.Arithmetic, "整数乘法", "两个整数相乘（A × B）")]
public class IntMultiplyNode : ArithmeticNode<int>
{
    public IntMultiplyNode()
        : base("A", "B", "积")
    {
    }

    protected override PortType ValueType => PortType.Int;

    protected override int Compute(int a, int b)
    {
        // 65536 × 65536 gives 0, and 2147483647 × 2 gives -2.
        int result = unchecked(a * b);
        EventNodeDebug.Log($"[IntMultiplyNode] {a} × {b} = {result}");
        return result;
    }
}
