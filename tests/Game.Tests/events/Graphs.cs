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

    /// <summary>The node of the running copy that has the id of <paramref name="node"/>.</summary>
    public static T Running<T>(T node) where T : EventNodeBase =>
        (T)EventNodeManager.Instance.currentGraph!.GetNodeById(node.nodeId)!;
}
