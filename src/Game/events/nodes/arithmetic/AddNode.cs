/*
 * Adds two floats: BinaryNode pulls A, then B, and passes them to Compute, which writes a log line
 * for each pull of the result port.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The sum of two floats, computed at every pull.</summary>
[EventNode(77, NodeCategories.Arithmetic, "加法", "两个数相加（A + B）")]
public class AddNode : ArithmeticNode<float>
{
    public AddNode()
        : base("A", "B", "结果")
    {
    }

    protected override PortType ValueType => PortType.Float;

    protected override float Compute(float a, float b)
    {
        float result = a + b;
        EventNodeDebug.Log($"[AddNode] {a} + {b} = {result}");
        return result;
    }
}
