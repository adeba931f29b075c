namespace Lawnguard.Tests.Events;

/// <summary>Small graphs written the way the editor makes them: nodes added to a graph and joined by port names.</summary>
public static class Graphs
{
    public static T Add<T>(this EventNodeGraph graph, float x = 0, float y = 0) where T : EventNodeBase, new() =>
        graph.AddNode<T>(new Vector2(x, y));

    public static void Link(this EventNodeGraph graph, EventNodeBase from, string fromPort, EventNodeBase to, string toPort) =>
        graph.Connect(from.nodeId, fromPort, to.nodeId, toPort);

    /// <summary>Registers the graph with the manager as play does (caches, connections, event sources), without a board.</summary>
    public static EventNodeGraph Registered(this EventNodeGraph graph)
    {
        EventRun.Reset();
        EventNodeManager.Instance.RegisterGraph(graph);
        return graph;
    }

    /// <summary>
    /// Rewires the input <paramref name="toPort"/> of <paramref name="to"/> in a registered graph as an editor would:
    /// fed by <paramref name="from"/> alone, or by nothing when it is null; the node then takes its wires again.
    /// </summary>
    public static void Rewire(this EventNodeGraph graph, EventNodeBase? from, string fromPort, EventNodeBase to, string toPort)
    {
        graph.connections.RemoveAll(c => c.targetNodeId == to.nodeId && c.targetPortName == toPort);
        if (from != null)
        {
            graph.Connect(from.nodeId, fromPort, to.nodeId, toPort);
        }
        graph.BuildCache();
        graph.GetNodeById(to.nodeId)!.InitializeConnections(graph);
    }

    /// <summary>The node of the running copy that has the id of <paramref name="node"/>.</summary>
    public static T Running<T>(T node) where T : EventNodeBase =>
        (T)EventNodeManager.Instance.currentGraph!.GetNodeById(node.nodeId)!;
}
