/*
 * Supplies the OR for LogicGateNode, which has already pulled both inputs, so Combine only joins
 * and logs them.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>True when either input is true.</summary>
[EventNode(73, NodeCategories.Logic, "或", "任意一个条件为true时，输出true（OR操作）")]
public class OrNode : LogicGateNode
{
    protected override bool Combine(bool a, bool b)
    {
        bool result = a || b;
        EventNodeDebug.Log($"[OrNode] {a} OR {b} → {result}");
        return result;
    }
}
