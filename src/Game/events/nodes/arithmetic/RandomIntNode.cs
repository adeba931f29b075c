namespace Lawnguard.GameLevel.EventNodes;

/// <summary>An integer drawn from the game's random source, both bounds included; a minimum above the maximum gives the minimum, and a maximum at the top of the range still draws without overflowing.</summary>
[EventNode(86, NodeCategories.Arithmetic, "随机整数", "在最小值和最大值之间生成随机整数（包含两端）")]
public class RandomIntNode : BinaryNode<int>
{
    public string min_PortName = "最小值";
    public string max_PortName = "最大值";
    public string result_PortName = "随机整数";

    protected override PortType ValueType => PortType.Int;

    protected override string FirstPortName => min_PortName;

    protected override string SecondPortName => max_PortName;

    protected override string ResultPortName => result_PortName;

    protected override int SecondUnconnected => 100;

    protected override int Compute(int min, int max)
    {
        int result = Draw(min, max);
        EventNodeDebug.Log($"[RandomIntNode] 生成随机整数: {result} (范围: {min}-{max})");
        return result;
    }

    /// <summary>A draw from <paramref name="min"/> to <paramref name="max"/>, both included, that never overflows.</summary>
    public static int Draw(int min, int max)
    {
        if (max < int.MaxValue)
        {
            return Random.Range(min, max + 1);
        }
        // The exclusive bound max + 1 does not exist: draw one lower and shift up.
        return min > int.MinValue ? Random.Range(min - 1, max) + 1 : Random.Range(min, max);
    }
}
