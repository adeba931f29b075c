/*
 * Draws a new random float at each pull of the result port, so two readers of the same node can
 * receive different numbers.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>A float drawn from the game's random source between the bounds.</summary>
[EventNode(87, NodeCategories.Arithmetic, "随机浮点数", "在最小值和最大值之间生成随机浮点数")]
public class RandomFloatNode : BinaryNode<float>
{
    public string min_PortName = "最小值";
    public string max_PortName = "最大值";
    public string result_PortName = "随机浮点数";

    protected override PortType ValueType => PortType.Float;

    protected override string FirstPortName => min_PortName;

    protected override string SecondPortName => max_PortName;

    protected override string ResultPortName => result_PortName;

    /// <summary>
    /// Only the maximum needs an override: an unwired minimum keeps the float default 0, so a node
    /// with nothing wired draws between 0 and 100.
    /// </summary>
    protected override float SecondUnconnected => 100f;

    protected override float Compute(float min, float max)
    {
        float result = Random.Range(min, max);
        EventNodeDebug.Log($"[RandomFloatNode] 生成随机浮点数: {result:F2} (范围: {min:F2}-{max:F2})");
        return result;
    }
}
