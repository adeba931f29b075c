using System.Reflection;

namespace Lawnguard;

/// <summary>
/// The stored form of event graphs, also the way graphs and nodes are copied. A graph is the object
/// <c>{"nodes": [...], "connections": [...]}</c>; each element of "nodes" is the envelope
/// <c>{"kind": class name, "record": {the node's stored fields}}</c>, read back only through the class table that
/// <see cref="NodeTypeRegistry"/> builds from the node declarations (an unknown class gives an empty place, with
/// a warning). A graph comes from a file anyone may have written, so one that is too large for a level to carry
/// is refused whole by <see cref="Check"/>.
/// </summary>
public static class EventGraphStore
{
    public const int MaxNodes = 2_000;
    public const int MaxConnections = 8_000;
    public const int MaxTextLength = 1_000;

    static readonly Dictionary<Type, FieldInfo[]> s_textFields = new();

    public static string Write(EventNodeGraph graph, bool pretty) => JsonRecords.ToJson(graph, pretty);

    /// <summary>Reads a graph written by <see cref="Write"/>; false with the reason for text that is no graph.</summary>
    public static bool TryRead(string text, out EventNodeGraph graph, out string error)
    {
        NodeTypeRegistry.EnsureStoredForm();
        if (JsonRecords.TryFromJson<EventNodeGraph>(text, out var read, out error))
        {
            graph = read;
            return true;
        }
        graph = new EventNodeGraph();
        return false;
    }

    /// <summary>A new graph equal to <paramref name="graph"/> in everything stored, with fresh running state and no caches.</summary>
    public static EventNodeGraph Copy(EventNodeGraph graph)
    {
        NodeTypeRegistry.EnsureStoredForm();
        return JsonRecords.Copy(graph);
    }

    /// <summary>A new node of the same class with the same stored fields (the same id too: give it a new one where needed).</summary>
    public static T CopyNode<T>(T node) where T : EventNodeBase => JsonRecords.Copy(node);

    /// <summary>
    /// Why the graph is too large to run (too many nodes or connections, or a text longer than a level needs),
    /// or none when it is fine.
    /// </summary>
    public static string? Check(EventNodeGraph? graph)
    {
        if (graph == null)
        {
            return null;
        }
        if (graph.nodes.Count > MaxNodes)
        {
            return $"事件节点图有 {graph.nodes.Count} 个节点，超过上限 {MaxNodes}，已忽略该节点图";
        }
        if (graph.connections.Count > MaxConnections)
        {
            return $"事件节点图有 {graph.connections.Count} 条连接，超过上限 {MaxConnections}，已忽略该节点图";
        }
        foreach (var node in graph.nodes)
        {
            if (node == null)
            {
                continue;
            }
            foreach (var field in TextFields(node.GetType()))
            {
                if (field.GetValue(node) is string { Length: > MaxTextLength } text)
                {
                    return $"事件节点 {node.nodeName} 的文本 {field.Name} 有 {text.Length} 个字符，超过上限 {MaxTextLength}，已忽略该节点图";
                }
            }
        }
        foreach (var c in graph.connections)
        {
            if (c != null && (TooLong(c.sourceNodeId) || TooLong(c.sourcePortName) || TooLong(c.targetNodeId) || TooLong(c.targetPortName)))
            {
                return $"事件节点图的连接文本超过上限 {MaxTextLength} 个字符，已忽略该节点图";
            }
        }
        return null;
    }

    static bool TooLong(string? text) => text is { Length: > MaxTextLength };

    static FieldInfo[] TextFields(Type type)
    {
        lock (s_textFields)
        {
            if (!s_textFields.TryGetValue(type, out var fields))
            {
                var found = new List<FieldInfo>();
                foreach (var f in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
                {
                    if (f.FieldType == typeof(string) && f.GetCustomAttribute<NotSavedAttribute>() == null)
                    {
                        found.Add(f);
                    }
                }
                s_textFields[type] = fields = found.ToArray();
            }
            return fields;
        }
    }
}
