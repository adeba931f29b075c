/*
 * Multiplies two floats: BinaryNode pulls A, then B, and hands them to Compute, so a result port
 * read twice is computed and logged twice.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The product of two floats, computed at every pull.</summary>
[EventNode(79, NodeCategories.Arithmetic, "乘法", "两个数相乘（A × B）")]
public class MultiplyNode : ArithmeticNode<float>
{
    public MultiplyNode()
        : base("A", "B", "积")
    {
    }

    protected override PortType ValueType => PortType.Float;

    protected override float Compute(float a, float b)
    {
        float result = a * b;
        EventNodeDebug.Log($"[MultiplyNode] {a} × {b} = {result}");
        return result;
    }
}
