namespace Lawnguard.GameLevel.EventNodes;

/// <summary>The quotient of two floats; a divisor of magnitude below 0.0001 gives 0 with a warning.</summary>
[EventNode(80, NodeCategories.Arithmetic, "除法", "两个数相除（被除数 ÷ 除数）")]
public class DivideNode : ArithmeticNode<float>
{
    public DivideNode()
        : base("被除数", "除数", "商")
    {
    }

    protected override PortType ValueType => PortType.Float;

    /// <summary>Divisors smaller than this in magnitude count as zero.</summary>
    public const float MinDivisor = 0.0001f;

    protected override float Compute(float a, float b)
    {
        if (MathF.Abs(b) < MinDivisor)
        {
            EventNodeDebug.LogWarning("[DivideNode] 除数为零！返回0");
            return 0f;
        }
        float result = a / b;
        EventNodeDebug.Log($"[DivideNode] {a} ÷ {b} = {result}");
        return result;
    }
}
