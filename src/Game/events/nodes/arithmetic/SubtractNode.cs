/*
 * Subtracts the second float from the first: BinaryNode pulls the minuend, then the subtrahend, so
 * swapping the names given to the constructor would swap the inputs' roles.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The difference of two floats, computed at every pull.</summary>
[EventNode(78, NodeCategories.Arithmetic, "减法", "两个数相减（被减数 - 减数）")]
public class SubtractNode : ArithmeticNode<float>
{
    public SubtractNode()
        : base("被减数", "减数", "差")
    {
    }

    protected override PortType ValueType => PortType.Float;

    protected override float Compute(float a, float b)
    {
        float result = a - b;
        EventNodeDebug.Log($"[SubtractNode] {a} - {b} = {result}");
        return result;
    }
}
