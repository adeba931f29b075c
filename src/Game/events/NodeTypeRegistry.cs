using System.Reflection;

namespace Lawnguard;

/// <summary>
/// The catalogue of the event-graph node classes: what the editor shows of each (category, display name,
/// description, header colour) and node creation by class name. It is built once from the classes'
/// <see cref="EventNodeAttribute"/> declarations, in their declared order; the stored form's class table comes
/// from the same declarations, so a stored node can only ever be read back as one of these classes.
/// </summary>
public static class NodeTypeRegistry
{
    /// <summary>Member names of a stored node's envelope: the class name, then the node's own record.</summary>
    public const string KindMember = "kind";
    public const string RecordMember = "record";

    sealed class Catalogue
    {
        public readonly Dictionary<string, NodeTypeInfo> nodeTypes = new(StringComparer.Ordinal);
        public readonly List<NodeTypeInfo> ordered = new();
        public readonly Dictionary<string, List<NodeTypeInfo>> categorizedNodes = new(StringComparer.Ordinal);
        public readonly List<string> categories = new();
        public readonly Dictionary<string, Type> classes = new(StringComparer.Ordinal);
    }

    static readonly Lazy<Catalogue> s_catalogue = new(Build);
    static readonly Lazy<JsonKindTable<EventNodeBase>> s_storedForm = new(BuildStoredForm);

    /// <summary>The declared node classes, in catalogue order, each with its declaration.</summary>
    public static IReadOnlyList<(Type type, EventNodeAttribute row)> Declarations => s_declarations.Value;

    static readonly Lazy<List<(Type, EventNodeAttribute)>> s_declarations = new(Declared);

    static List<(Type, EventNodeAttribute)> Declared()
    {
        var found = new List<(Type, EventNodeAttribute)>();
        foreach (var type in typeof(EventNodeBase).Assembly.GetTypes())
        {
            if (!type.IsSubclassOf(typeof(EventNodeBase)))
            {
                continue;
            }
            var row = type.GetCustomAttribute<EventNodeAttribute>(inherit: false);
            if (row == null)
            {
                continue;
            }
            if (type.IsAbstract || type.GetConstructor(Type.EmptyTypes) == null)
            {
                throw new InvalidOperationException($"The event node {type.Name} must be a class that can be made without arguments");
            }
            found.Add((type, row));
        }
        found.Sort((a, b) => a.Item2.Order.CompareTo(b.Item2.Order));
        for (int i = 1; i < found.Count; i++)
        {
            if (found[i].Item2.Order == found[i - 1].Item2.Order)
            {
                throw new InvalidOperationException(
                    $"The catalogue place {found[i].Item2.Order} is declared twice: by {found[i - 1].Item1.Name} and by {found[i].Item1.Name}");
            }
        }
        return found;
    }

    static Catalogue Build()
    {
        var catalogue = new Catalogue();
        RegisterBuiltInNodes(catalogue);
        return catalogue;
    }

    /// <summary>Makes sure the catalogue holds every declared node class; it is built once, on first use.</summary>
    public static void RegisterBuiltInNodes() => _ = s_catalogue.Value;

    static void RegisterBuiltInNodes(Catalogue catalogue)
    {
        foreach (var (type, row) in Declarations)
        {
            Register(catalogue, type, row.Category, row.DisplayName, row.Description, NodeCategories.ColorOf(row.Category));
        }
    }

    static void Register(Catalogue catalogue, Type type, string category, string displayName, string description, Color color)
    {
        var info = new NodeTypeInfo
        {
            typeName = type.Name,
            displayName = displayName,
            category = category,
            description = description,
            nodeColor = color,
        };
        if (catalogue.nodeTypes.TryGetValue(type.Name, out var earlier))
        {
            catalogue.ordered.Remove(earlier);
            catalogue.categorizedNodes[earlier.category].Remove(earlier);
        }
        catalogue.nodeTypes[type.Name] = info;
        catalogue.ordered.Add(info);
        catalogue.classes[type.Name] = type;
        if (!catalogue.categorizedNodes.TryGetValue(category, out var list))
        {
            catalogue.categorizedNodes[category] = list = new List<NodeTypeInfo>();
            catalogue.categories.Add(category);
        }
        list.Add(info);
    }

    static JsonKindTable<EventNodeBase> BuildStoredForm()
    {
        var table = new JsonKindTable<EventNodeBase>(KindMember, RecordMember);
        var register = typeof(JsonKindTable<EventNodeBase>).GetMethod(nameof(JsonKindTable<EventNodeBase>.Register))!;
        foreach (var (type, _) in Declarations)
        {
            register.MakeGenericMethod(type).Invoke(table, [type.Name]);
        }
        JsonRecords.RegisterKinds(table);
        return table;
    }

    /// <summary>Makes sure the stored form's class table is registered with the JSON reader and writer.</summary>
    public static void EnsureStoredForm()
    {
        if (JsonRecords.GetKinds<EventNodeBase>() != s_storedForm.Value)
        {
            JsonRecords.RegisterKinds(s_storedForm.Value);
        }
    }

    /// <summary>Registers (or replaces) a class's entry; the built-in classes are registered from their declarations.</summary>
    public static void RegisterNode<T>(string category, string displayName, string description, Color color) where T : EventNodeBase, new() =>
        Register(s_catalogue.Value, typeof(T), category, displayName, description, color);

    public static NodeTypeInfo? GetNodeInfo(string typeName) =>
        typeName != null && s_catalogue.Value.nodeTypes.TryGetValue(typeName, out var info) ? info : null;

    public static IReadOnlyList<NodeTypeInfo> GetAllNodeTypes() => s_catalogue.Value.ordered;

    public static IReadOnlyList<NodeTypeInfo> GetNodesByCategory(string category) =>
        category != null && s_catalogue.Value.categorizedNodes.TryGetValue(category, out var list) ? list : Array.Empty<NodeTypeInfo>();

    public static IReadOnlyList<string> GetAllCategories() => s_catalogue.Value.categories;

    /// <summary>The class of a node class name, from the declared classes only.</summary>
    public static Type? GetNodeClass(string typeName) =>
        typeName != null && s_catalogue.Value.classes.TryGetValue(typeName, out var type) ? type : null;

    /// <summary>A new node of the named class with its defaults, or none (with an error line) for any other name.</summary>
    public static EventNodeBase? CreateNode(string typeName)
    {
        if (GetNodeClass(typeName) is not { } type)
        {
            EventNodeDebug.LogError("未知的节点类型: " + typeName);
            return null;
        }
        var node = (EventNodeBase)Activator.CreateInstance(type)!;
        node.nodeType = typeName;
        node.nodeName = typeName;
        return node;
    }
}
