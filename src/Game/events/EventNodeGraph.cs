/*
 * Keeps the nodes and wires of an event graph and answers which nodes an output feeds and which
 * outputs feed an input. A wire names its two ends by node id and port name, so wire lookups go by
 * a key of the form id:port. BuildCache turns the two stored lists into dictionaries, and
 * EventNodeManager.RegisterGraph calls it before the nodes ask for their sources and targets.
 * While a dictionary is null, the lookup that needs it scans the lists instead.
 */
using System.Runtime.InteropServices;

namespace Lawnguard;

/// <summary>
/// An event graph: nodes of any node class and the connections between their ports, with three lookup caches
/// built for play. An empty place in <see cref="nodes"/> (a stored node of a class this game does not have) is
/// skipped by every pass. Editing does not touch the caches: build them again before trusting a lookup.
/// </summary>
public class EventNodeGraph
{
    [JsonKinds] public List<EventNodeBase?> nodes = new();
    /// <summary>
    /// Order matters: targets of one output run in the order of their wires here, and the first
    /// wire into an input is the one its node reads.
    /// </summary>
    public List<NodeConnection> connections = new();

    /// <summary>
    /// Null means not built, which sends lookups to the slow scan. Keys come from Key, here with
    /// the source's id and port.
    /// </summary>
    [NotSaved] public Dictionary<string, List<EventNodeBase>>? connectionCache;
    [NotSaved] public Dictionary<string, List<SourcePortInfo>>? reverseConnectionCache;
    [NotSaved] public Dictionary<string, EventNodeBase>? nodeCache;

    public EventNodeGraph() => NodeTypeRegistry.EnsureStoredForm();

    /// <summary>Makes a node of class <typeparamref name="T"/> at <paramref name="position"/> and appends it.</summary>
    public T AddNode<T>(Vector2 position) where T : EventNodeBase, new()
    {
        // The id is the fresh GUID given by the EventNodeBase constructor; type and name are then
        // set here, over anything the constructor of T chose.
        var node = new T { position = position };
        node.nodeType = typeof(T).Name;
        node.nodeName = typeof(T).Name;
        nodes.Add(node);
        return node;
    }

    /// <summary>
    /// Neither the ids nor the ports are checked, and a repeated wire is kept: a target wired twice
    /// to one output stands twice in its target list and runs twice per firing.
    /// </summary>
    public void Connect(string sourceNodeId, string sourcePort, string targetNodeId, string targetPort) =>
        connections.Add(new NodeConnection(sourceNodeId, sourcePort, targetNodeId, targetPort));

    public void Disconnect(string sourceNodeId, string sourcePort, string targetNodeId, string targetPort) =>
        connections.RemoveAll(c => c.Is(sourceNodeId, sourcePort, targetNodeId, targetPort));

    /// <summary>
    /// Wires at both ends go with the node, so none is left naming its id.
    /// </summary>
    public void RemoveNode(string nodeId)
    {
        nodes.RemoveAll(n => n != null && n.nodeId == nodeId);
        connections.RemoveAll(c => c.sourceNodeId == nodeId || c.targetNodeId == nodeId);
    }

    /// <summary>
    /// A null part counts as empty: node "a1" with port "out" gives "a1:out", and with a null port
    /// "a1:". TryGet must spell the same key.
    /// </summary>
    static string Key(string? nodeId, string? portName) => nodeId + ":" + portName;

    /// <summary>A cache entry by node id and port name, the key put together on the stack (lookups run inside game events).</summary>
    static bool TryGet<T>(Dictionary<string, T> cache, string? nodeId, string? portName, out T value)
    {
        int idLength = nodeId?.Length ?? 0;
        int length = idLength + 1 + (portName?.Length ?? 0);
        // A 36-character GUID and port "out" need 36 + 1 + 3 = 40 characters and stay on the
        // stack; past 256 the key becomes an ordinary string, which bounds the stack used.
        if (length > 256)
        {
            return cache.TryGetValue(Key(nodeId, portName), out value!);
        }
        Span<char> key = stackalloc char[length];
        nodeId.AsSpan().CopyTo(key);
        key[idLength] = ':';
        portName.AsSpan().CopyTo(key[(idLength + 1)..]);
        // Looking up by span needs a comparer that can match spans against strings;
        // StringComparer.Ordinal, given to the dictionaries in BuildCache, can.
        return cache.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(key, out value!);
    }

    /// <summary>
    /// Everything is built in local dictionaries and assigned at the end, so a failure midway
    /// leaves the previous caches whole.
    /// </summary>
    public void BuildCache()
    {
        var byId = new Dictionary<string, EventNodeBase>(StringComparer.Ordinal);
        foreach (var node in nodes)
        {
            if (node != null && !string.IsNullOrEmpty(node.nodeId))
            {
                // When two nodes share an id, the later one in the list takes the place.
                byId[node.nodeId] = node;
            }
        }
        var forward = new Dictionary<string, List<EventNodeBase>>(StringComparer.Ordinal);
        var reverse = new Dictionary<string, List<SourcePortInfo>>(StringComparer.Ordinal);
        foreach (var c in connections)
        {
            if (c == null)
            {
                continue;
            }
            string sourceKey = Key(c.sourceNodeId, c.sourcePortName);
            if (!forward.TryGetValue(sourceKey, out var targets))
            {
                forward[sourceKey] = targets = new List<EventNodeBase>();
            }
            // A wire to a missing node adds no target, but its output keeps an entry, perhaps an
            // empty list, which the log line below counts as a port.
            if (c.targetNodeId != null && byId.TryGetValue(c.targetNodeId, out var target))
            {
                targets.Add(target);
            }
            string targetKey = Key(c.targetNodeId, c.targetPortName);
            if (!reverse.TryGetValue(targetKey, out var sources))
            {
                reverse[targetKey] = sources = new List<SourcePortInfo>();
            }
            if (c.sourceNodeId != null && byId.TryGetValue(c.sourceNodeId, out var source))
            {
                sources.Add(new SourcePortInfo(source, c.sourcePortName ?? ""));
            }
        }
        nodeCache = byId;
        connectionCache = forward;
        reverseConnectionCache = reverse;
        EventNodeDebug.Log($"[EventNodeGraph] 构建缓存完成: {nodes.Count} 个节点, {connections.Count} 条连接, {forward.Count} 个输出端口, {reverse.Count} 个输入端口");
    }

    public void ClearCache()
    {
        // Counted before the references are dropped, for the log line. The lists are let go, not
        // emptied, so nodes that remembered them at registration keep their targets.
        int n = nodeCache?.Count ?? 0, f = connectionCache?.Count ?? 0, r = reverseConnectionCache?.Count ?? 0;
        nodeCache = null;
        connectionCache = null;
        reverseConnectionCache = null;
        EventNodeDebug.Log($"[EventNodeGraph] 清空缓存完成: 释放 {n} 个节点引用, {f} 个输出端口, {r} 个输入端口");
    }

    /// <summary>The nodes the output port feeds, in connection order; with caches, the cached list itself.</summary>
    public List<EventNodeBase> GetConnectedNodes(string sourceNodeId, string portName)
    {
        if (connectionCache != null)
        {
            // The cached list is the one nodes remember and run from, so a caller must not change
            // it; an unknown port gives a new empty list, never null.
            return TryGet(connectionCache, sourceNodeId, portName, out var cached) ? cached : new List<EventNodeBase>();
        }
        EventNodeDebug.LogWarning("[EventNodeGraph] 缓存未构建，使用慢速查询");
        var result = new List<EventNodeBase>();
        foreach (var c in connections)
        {
            if (c != null && c.sourceNodeId == sourceNodeId && c.sourcePortName == portName && FirstWithId(c.targetNodeId) is { } target)
            {
                result.Add(target);
            }
        }
        return result;
    }

    /// <summary>The sources feeding the input port, in connection order; without caches only the first.</summary>
    public List<SourcePortInfo> GetSourceNodes(string targetNodeId, string targetPortName)
    {
        if (reverseConnectionCache != null)
        {
            return TryGet(reverseConnectionCache, targetNodeId, targetPortName, out var cached) ? cached : new List<SourcePortInfo>();
        }
        EventNodeDebug.LogWarning("[EventNodeGraph] 反向缓存未构建，使用慢速查询");
        var result = new List<SourcePortInfo>();
        foreach (var c in connections)
        {
            if (c != null && c.targetNodeId == targetNodeId && c.targetPortName == targetPortName && FirstWithId(c.sourceNodeId) is { } source)
            {
                result.Add(new SourcePortInfo(source, c.sourcePortName ?? ""));
                // One source is enough, as EventNodeBase.FindSource reads only the first.
                break;
            }
        }
        return result;
    }

    public EventNodeBase? GetNodeById(string nodeId)
    {
        if (nodeCache != null)
        {
            return nodeCache.TryGetValue(nodeId, out var node) ? node : null;
        }
        return FirstWithId(nodeId);
    }

    EventNodeBase? FirstWithId(string? nodeId)
    {
        // The span looks straight into the list's storage, so nothing may add or remove nodes
        // during this loop.
        foreach (var node in CollectionsMarshal.AsSpan(nodes))
        {
            if (node != null && node.nodeId == nodeId)
            {
                return node;
            }
        }
        return null;
    }
}
