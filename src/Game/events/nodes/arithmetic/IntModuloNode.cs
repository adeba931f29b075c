namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The remainder of two integers with the sign of the dividend; a divisor of 0 gives 0 with a warning, and any integer modulo −1 is 0.</summary>
[EventNode(88, NodeCategories.Arithmetic, "整数取模", "两个整数取模（被除数 % 除数）")]
public class IntModuloNode : ArithmeticNode<int>
{
    public IntModuloNode()
        : base("被除数", "除数", "余数")
    {
    }

    protected override PortType ValueType => PortType.Int;

    protected override int Compute(int a, int b)
    {
        if (b == 0)
        {
            EventNodeDebug.LogWarning("[IntModuloNode] 除数为零！返回0");
            return 0;
        }
        // The lowest integer modulo −1 would overflow in the division behind the remainder.
        int result = b == -1 ? 0 : a % b;
        EventNodeDebug.Log($"[IntModuloNode] {a} % {b} = {result}");
        return result;
    }
}
