using System.Text;

namespace Lawnguard;

/// <summary>One plant kind in the fusion graph: whom it fuses with, into what, and what it can become.</summary>
public class PlantMixTreeNode
{
    public PlantType PlantType { get; set; }

    /// <summary>The distinct kinds one fusion of this kind gives, in the order of <see cref="Recipes"/>.</summary>
    public List<PlantMixTreeNode> DirectChildren { get; set; }

    /// <summary>Every kind reachable by one or more fusions, breadth first; a kind on a cycle is its own descendant.</summary>
    public List<PlantMixTreeNode> AllDescendants { get; set; }

    /// <summary>Partner → what this kind gives with it.</summary>
    public OrderedDictionary<PlantType, PlantType> Recipes { get; set; }

    /// <summary>Not computed: nothing in the game needs a depth, so every node reads 0.</summary>
    public int Depth { get; set; }

    public bool IsBasicPlant { get; set; }

    public PlantMixTreeNode(PlantType plantType)
    {
        PlantType = plantType;
        DirectChildren = new List<PlantMixTreeNode>();
        AllDescendants = new List<PlantMixTreeNode>();
        Recipes = new OrderedDictionary<PlantType, PlantType>();
        Depth = 0;
        IsBasicPlant = Lawnf.IsBasicPlant(plantType);
    }

    public int GetDirectChildrenCount() => DirectChildren.Count;

    public int GetAllDescendantsCount() => AllDescendants.Count;

    public bool CanMixInto(PlantType targetPlant)
    {
        foreach (var node in AllDescendants)
        {
            if (node.PlantType == targetPlant)
            {
                return true;
            }
        }
        return false;
    }

    public bool TryMixWith(PlantType otherPlant, out PlantType result)
    {
        if (Recipes.TryGetValue(otherPlant, out result))
        {
            return true;
        }
        result = 0;
        return false;
    }

    /// <summary>Logs the kinds reachable from this one, breadth first, indented by their distance.</summary>
    public void PrintTree()
    {
        Debug.Log(string.Format("=== {0} 融合树 ===", PlantType));
        var visited = new HashSet<PlantType> { PlantType };
        var queue = new Queue<(PlantMixTreeNode node, int level)>();
        queue.Enqueue((this, 0));
        while (queue.Count > 0)
        {
            var (node, level) = queue.Dequeue();
            Debug.Log(string.Format("{0}{1} (深度:{2}, 直接子节点:{3})", new string(' ', level * 2), node.PlantType,
                node.Depth, node.GetDirectChildrenCount()));
            foreach (var child in node.DirectChildren)
            {
                if (visited.Add(child.PlantType))
                {
                    queue.Enqueue((child, level + 1));
                }
            }
        }
        Debug.Log(string.Format("总后代数: {0}", GetAllDescendantsCount()));
    }
}

/// <summary>
/// A graph view of the recipe table, built once after the recipes are entered: for every kind in a recipe, what
/// it fuses into directly and eventually, and for every result all the parent pairs that make it. It always shows
/// the real recipes, never the re-rolled ones of random-recipe levels.
/// </summary>
public static class PlantMixTreeManager
{
    /// <summary>One way to make a result: the standing plant, the plant set onto it, and what they give.</summary>
    public readonly record struct MixParentInfo(PlantType ParentA, PlantType ParentB, PlantType Result);

    public class MixTreeStatistics
    {
        public int TotalPlantTypes;
        public int TotalMixRecipes;
        public int MaxTreeDepth;
        public PlantType PlantWithMostChildren;
        public int MaxChildrenCount;
        public int BasicPlantCount;

        public override string ToString() =>
            "融合树统计:\n"
            + string.Format("  植物类型总数: {0}\n", TotalPlantTypes)
            + string.Format("  融合配方总数: {0}\n", TotalMixRecipes)
            + string.Format("  最大树深度: {0}\n", MaxTreeDepth)
            + string.Format("  最多子植物的植物: {0} ({1}个)\n", PlantWithMostChildren, MaxChildrenCount)
            + string.Format("  基础植物数量: {0}", BasicPlantCount);
    }

    const string NotInitialized = "[PlantMixTreeManager] 未初始化，请先调用 Init()";

    /// <summary>Kind → its node, in the order the nodes were made.</summary>
    public static OrderedDictionary<PlantType, PlantMixTreeNode> PlantMixTrees { get; private set; } = new();

    /// <summary>Result → every parent pair that makes it, in the order of the recipe table.</summary>
    public static Dictionary<PlantType, List<MixParentInfo>> ChildToParents { get; private set; } = new();

    public static bool IsInitialized { get; private set; }

    public static MixTreeStatistics Statistics { get; private set; } = new();

    public static void Init()
    {
        if (IsInitialized)
        {
            Debug.LogWarning("[PlantMixTreeManager] 已经初始化过了，跳过重复初始化");
            return;
        }
        PlantMixTrees = new OrderedDictionary<PlantType, PlantMixTreeNode>();
        ChildToParents = new Dictionary<PlantType, List<MixParentInfo>>();
        Statistics = new MixTreeStatistics();
        Debug.Log("[PlantMixTreeManager] 开始初始化融合树...");
        BuildMixRelations();
        BuildAllTrees();
        CalculateStatistics();
        IsInitialized = true;
        Debug.Log("[PlantMixTreeManager] 融合树初始化完成！");
        Debug.Log(Statistics.ToString());
    }

    /// <summary>Forgets the tree, as before the first <see cref="Init"/> (tests start from here).</summary>
    internal static void Reset()
    {
        PlantMixTrees = new OrderedDictionary<PlantType, PlantMixTreeNode>();
        ChildToParents = new Dictionary<PlantType, List<MixParentInfo>>();
        Statistics = new MixTreeStatistics();
        IsInitialized = false;
    }

    // ---- queries ----

    public static PlantMixTreeNode? GetTree(PlantType plantType)
    {
        if (!IsInitialized)
        {
            Debug.LogWarning(NotInitialized);
            return null;
        }
        return PlantMixTrees.TryGetValue(plantType, out var node) ? node : null;
    }

    public static List<PlantType> GetDirectMixablePlants(PlantType plantType)
    {
        var node = GetTree(plantType);
        return node == null ? new List<PlantType>() : node.DirectChildren.Select(n => n.PlantType).ToList();
    }

    public static List<PlantType> GetAllMixablePlants(PlantType plantType)
    {
        var node = GetTree(plantType);
        return node == null ? new List<PlantType>() : node.AllDescendants.Select(n => n.PlantType).ToList();
    }

    /// <summary>The direct results, then every other reachable kind, each once.</summary>
    public static List<PlantType> GetAllMixablePlantsCombined(PlantType plantType)
    {
        var node = GetTree(plantType);
        var result = new List<PlantType>();
        if (node == null)
        {
            return result;
        }
        var seen = new HashSet<PlantType>();
        foreach (var n in node.DirectChildren.Concat(node.AllDescendants))
        {
            if (seen.Add(n.PlantType))
            {
                result.Add(n.PlantType);
            }
        }
        return result;
    }

    public static bool CanMixInto(PlantType plantA, PlantType plantB) => GetTree(plantA)?.CanMixInto(plantB) ?? false;

    public static bool TryGetMixResult(PlantType plantA, PlantType plantB, out PlantType result)
    {
        var node = GetTree(plantA);
        if (node != null)
        {
            return node.TryMixWith(plantB, out result);
        }
        result = 0;
        return false;
    }

    /// <summary>Every (standing, set, result) that makes the kind; the stored list, read only.</summary>
    public static List<MixParentInfo> GetParents(PlantType plantType)
    {
        if (!IsInitialized)
        {
            Debug.LogWarning(NotInitialized);
            return new List<MixParentInfo>();
        }
        return ChildToParents.TryGetValue(plantType, out var parents) ? parents : new List<MixParentInfo>();
    }

    /// <summary>Partner → result for the kind; the stored map, read only.</summary>
    public static OrderedDictionary<PlantType, PlantType> GetRecipes(PlantType plantType) =>
        GetTree(plantType)?.Recipes ?? new OrderedDictionary<PlantType, PlantType>();

    // ---- diagnostics ----

    public static void PrintTree(PlantType plantType)
    {
        var node = GetTree(plantType);
        if (node == null)
        {
            if (IsInitialized)
            {
                Debug.Log(string.Format("[PlantMixTreeManager] 未找到植物 {0} 的融合树", plantType));
            }
            return;
        }
        Debug.Log(string.Format("=== {0} 融合树 ===", plantType));
        Debug.Log(string.Format("直接融合: {0} 种", node.GetDirectChildrenCount()));
        Debug.Log(string.Format("所有后代: {0} 种", node.GetAllDescendantsCount()));
        node.PrintTree();
    }

    /// <summary>Logs the statistics and the ten kinds that can become the most others.</summary>
    public static void PrintAllStatistics()
    {
        if (!IsInitialized)
        {
            Debug.LogWarning(NotInitialized);
            return;
        }
        Debug.Log("=== 植物融合树统计 ===");
        Debug.Log(Statistics.ToString());
        var top = new List<(PlantType kind, int count)>(10);
        foreach (var (kind, node) in PlantMixTrees)
        {
            int count = node.GetAllDescendantsCount();
            if (top.Count < 10)
            {
                top.Add((kind, count));
                continue;
            }
            int smallest = 0;
            for (int i = 1; i < top.Count; i++)
            {
                if (top[i].count < top[smallest].count)
                {
                    smallest = i;
                }
            }
            if (count > top[smallest].count)
            {
                top[smallest] = (kind, count);
            }
        }
        for (int i = 0; i < top.Count; i++)
        {
            for (int j = i + 1; j < top.Count; j++)
            {
                if (top[j].count > top[i].count)
                {
                    (top[i], top[j]) = (top[j], top[i]);
                }
            }
        }
        Debug.Log("\n融合能力最强的10个植物:");
        for (int i = 0; i < top.Count; i++)
        {
            Debug.Log(string.Format("{0}. {1}: {2} 种可融合植物", i + 1, top[i].kind, top[i].count));
        }
    }

    /// <summary>A Graphviz graph of everything reachable from the kind; empty when it has no node.</summary>
    public static string ExportToDotFormat(PlantType rootPlant)
    {
        var root = GetTree(rootPlant);
        if (root == null)
        {
            return "";
        }
        var text = new StringBuilder();
        text.Append("digraph {\n");
        text.Append("  rankdir=LR;\n");
        text.Append("  node [shape=box];\n");
        text.Append("  \"").Append(root.PlantType).Append("\" [style=filled, fillcolor=lightblue];\n");
        var seen = new HashSet<PlantType> { root.PlantType };
        var queue = new Queue<PlantMixTreeNode>();
        queue.Enqueue(root);
        while (queue.Count > 0)
        {
            var node = queue.Dequeue();
            foreach (var child in node.DirectChildren)
            {
                text.Append("  \"").Append(node.PlantType).Append("\" -> \"").Append(child.PlantType).Append("\";\n");
                if (seen.Add(child.PlantType))
                {
                    queue.Enqueue(child);
                }
            }
        }
        text.Append("}\n");
        return text.ToString();
    }

    /// <summary>
    /// Every fusion path from one kind to another that visits no kind twice, depth first. The number of paths
    /// grows very fast with the distance; nothing in play asks for them.
    /// </summary>
    public static List<List<PlantType>> GetMixPaths(PlantType fromPlant, PlantType toPlant)
    {
        var paths = new List<List<PlantType>>();
        var start = GetTree(fromPlant);
        if (start == null)
        {
            return paths;
        }
        var stack = new Stack<(PlantMixTreeNode node, List<PlantType> path, HashSet<PlantType> visited)>();
        stack.Push((start, new List<PlantType> { fromPlant }, new HashSet<PlantType> { fromPlant }));
        while (stack.Count > 0)
        {
            var (node, path, visited) = stack.Pop();
            if (node.PlantType == toPlant)
            {
                paths.Add(new List<PlantType>(path));
                continue;
            }
            for (int i = node.DirectChildren.Count - 1; i >= 0; i--)
            {
                var child = node.DirectChildren[i];
                if (visited.Contains(child.PlantType))
                {
                    continue;
                }
                var childPath = new List<PlantType>(path) { child.PlantType };
                var childVisited = new HashSet<PlantType>(visited) { child.PlantType };
                stack.Push((child, childPath, childVisited));
            }
        }
        return paths;
    }

    // ---- building ----

    static void BuildMixRelations()
    {
        foreach (var ((a, b), c) in MixData._recipes)
        {
            var nodeA = EnsureNodeExists(a);
            var nodeB = EnsureNodeExists(b);
            EnsureNodeExists(c);
            nodeA.Recipes[b] = c;
            nodeB.Recipes[a] = c;
            if (!ChildToParents.TryGetValue(c, out var parents))
            {
                parents = new List<MixParentInfo>();
                ChildToParents[c] = parents;
            }
            parents.Add(new MixParentInfo(a, b, c));
        }
        Statistics.TotalMixRecipes = MixData._recipes.Count;
    }

    static PlantMixTreeNode EnsureNodeExists(PlantType plantType)
    {
        if (!PlantMixTrees.TryGetValue(plantType, out var node))
        {
            node = new PlantMixTreeNode(plantType);
            PlantMixTrees[plantType] = node;
        }
        return node;
    }

    static void BuildAllTrees()
    {
        foreach (var node in PlantMixTrees.Values)
        {
            node.DirectChildren.Clear();
            foreach (var result in node.Recipes.Values)
            {
                AddIfAbsent(node.DirectChildren, PlantMixTrees[result]);
            }
        }
        foreach (var node in PlantMixTrees.Values)
        {
            BuildTreeIterative(node);
        }
    }

    /// <summary>Breadth first from the direct children; the root itself is reached again only through a cycle.</summary>
    static void BuildTreeIterative(PlantMixTreeNode rootNode)
    {
        rootNode.AllDescendants.Clear();
        var seen = new HashSet<PlantType>();
        var queue = new Queue<PlantMixTreeNode>();
        foreach (var child in rootNode.DirectChildren)
        {
            if (seen.Add(child.PlantType))
            {
                rootNode.AllDescendants.Add(child);
                queue.Enqueue(child);
            }
        }
        while (queue.Count > 0)
        {
            foreach (var child in queue.Dequeue().DirectChildren)
            {
                if (seen.Add(child.PlantType))
                {
                    rootNode.AllDescendants.Add(child);
                    queue.Enqueue(child);
                }
            }
        }
    }

    static void AddIfAbsent(List<PlantMixTreeNode> list, PlantMixTreeNode descendant)
    {
        foreach (var node in list)
        {
            if (node.PlantType == descendant.PlantType)
            {
                return;
            }
        }
        list.Add(descendant);
    }

    static void CalculateStatistics()
    {
        Statistics.TotalPlantTypes = PlantMixTrees.Count;
        foreach (var node in PlantMixTrees.Values)
        {
            if (node.IsBasicPlant)
            {
                Statistics.BasicPlantCount++;
            }
            if (node.Depth > Statistics.MaxTreeDepth)
            {
                Statistics.MaxTreeDepth = node.Depth;
            }
            int count = node.GetAllDescendantsCount();
            if (count > Statistics.MaxChildrenCount)
            {
                Statistics.PlantWithMostChildren = node.PlantType;
                Statistics.MaxChildrenCount = count;
            }
        }
    }
}
