namespace Lawnguard;

/// <summary>A link from one node's output port to another node's input port, by node id and port display name.</summary>
public class NodeConnection
{
    public string? sourceNodeId;
    public string? sourcePortName;
    public string? targetNodeId;
    public string? targetPortName;

    public NodeConnection()
    {
    }

    public NodeConnection(string? sourceNodeId, string? sourcePortName, string? targetNodeId, string? targetPortName)
    {
        this.sourceNodeId = sourceNodeId;
        this.sourcePortName = sourcePortName;
        this.targetNodeId = targetNodeId;
        this.targetPortName = targetPortName;
    }

    /// <summary>Whether all four ends equal the given ones, compared exactly.</summary>
    public bool Is(string? sourceNode, string? sourcePort, string? targetNode, string? targetPort) =>
        string.Equals(sourceNodeId, sourceNode, StringComparison.Ordinal)
        && string.Equals(sourcePortName, sourcePort, StringComparison.Ordinal)
        && string.Equals(targetNodeId, targetNode, StringComparison.Ordinal)
        && string.Equals(targetPortName, targetPort, StringComparison.Ordinal);
}
