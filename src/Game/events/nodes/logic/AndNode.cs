/*
 * Supplies the AND for LogicGateNode, which pulls both inputs before calling Combine; a short cut
 * here skips no pull.
 */
namespace Lawnguard.GameLevel.EventNodes;

/// <summary>True when both inputs are true.</summary>
[EventNode(72, NodeCategories.Logic, "且", "两个条件都为true时，输出true（AND操作）")]
public class AndNode : LogicGateNode
{
    protected override bool Combine(bool a, bool b)
    {
        bool result = a && b;
        EventNodeDebug.Log($"[AndNode] {a} AND {b} → {result}");
        return result;
    }
}
