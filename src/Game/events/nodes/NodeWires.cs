namespace Lawnguard.GameLevel.EventNodes;

/// <summary>
/// What the board-acting nodes share: firing an output whose targets are looked up when it fires, and the short form
/// of an object in a log line.
/// </summary>
public static class NodeWires
{
    /// <summary>
    /// Fires the output <paramref name="port"/> of <paramref name="node"/> by asking <paramref name="graph"/> for its
    /// targets now, with the line "[<paramref name="tag"/>] 触发目标节点: " before each. Inside a running chain the
    /// targets join it; a call from outside any chain (a card planted, a menu clicked) starts one chain per target,
    /// so a failing target never reaches the game code that called back.
    /// </summary>
    public static void FireLookedUp(EventNodeGraph? graph, EventNodeBase node, string port, string tag)
    {
        if (graph == null)
        {
            return;
        }
        bool outside = EventRun.Depth == 0;
        var targets = graph.GetConnectedNodes(node.nodeId, port);
        for (int i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            EventNodeDebug.Log($"[{tag}] 触发目标节点: {target.nodeName}");
            if (outside)
            {
                EventRun.RunChain(target);
            }
            else
            {
                EventRun.Run(target);
            }
        }
    }

    /// <summary>A lawn-object's or a text's short form in a log line: the object's name and its class.</summary>
    public static string Describe(EngineObject? obj) => obj == null ? "null" : obj.name + " (" + obj.GetType().Name + ")";
}
