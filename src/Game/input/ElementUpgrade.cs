namespace Lawnguard;

/// <summary>The element upgrades of plants: direct upgrades and every upgrade path.</summary>
public static class ElementUpgrade
{
    /// <summary>What each plant becomes in one step: a fusion with any loaded kind, a metal item, a special upgrade.</summary>
    public static readonly Dictionary<PlantType, List<PlantType>> _directUpgradeCache = new();

    /// <summary>Every plant reachable from each plant by repeated steps; never the plant itself.</summary>
    public static readonly Dictionary<PlantType, HashSet<PlantType>> _allUpgradePathsCache = new();

    static bool s_built;

    /// <summary>Builds the upgrade caches once, last on the application's first frame.</summary>
    public static void OnElementUpgrade()
    {
        _directUpgradeCache.Clear();
        _allUpgradePathsCache.Clear();
        s_built = true;
        IReadOnlyCollection<PlantType> loaded = GameAPP.resourcesManager?.allPlants is { Count: > 0 } all
            ? all
            : Lawnf.GetAllPlantTypes();
        var kinds = new HashSet<PlantType>(loaded);
        // Every recipe whose two parts are loaded kinds gives its result to both parts, whichever order it names them in.
        foreach (var ((first, second), result) in MixData._recipes)
        {
            if (kinds.Contains(first) && kinds.Contains(second))
            {
                AddDirect(first, result);
                AddDirect(second, result);
            }
        }
        foreach (var ((plant, _), result) in MixData.ItemRecipes)
        {
            if (result != plant)
            {
                AddDirect(plant, result);
            }
        }
        AddDirect(PlantType.StarFruit, PlantType.IFVStar);

        var stack = new Stack<PlantType>();
        foreach (var key in _directUpgradeCache.Keys)
        {
            var reached = new HashSet<PlantType>();
            stack.Push(key);
            while (stack.Count > 0)
            {
                if (!_directUpgradeCache.TryGetValue(stack.Pop(), out var next))
                {
                    continue;
                }
                foreach (var kind in next)
                {
                    if (reached.Add(kind))
                    {
                        stack.Push(kind);
                    }
                }
            }
            reached.Remove(key);
            if (reached.Count > 0)
            {
                _allUpgradePathsCache[key] = reached;
            }
        }
    }

    static void AddDirect(PlantType plant, PlantType result)
    {
        if (!_directUpgradeCache.TryGetValue(plant, out var list))
        {
            _directUpgradeCache[plant] = list = new List<PlantType>();
        }
        if (!list.Contains(result))
        {
            list.Add(result);
        }
    }

    /// <summary>
    /// The kinds the plant can be upgraded into, as a new list: with <paramref name="includeIndirect"/> every kind
    /// on any path, otherwise the direct upgrades only; empty for a plant without upgrades.
    /// </summary>
    public static List<PlantType> GetPossibleUpgradeTypes(PlantType plantType, bool includeIndirect)
    {
        if (!s_built)
        {
            OnElementUpgrade();
        }
        if (includeIndirect)
        {
            return _allUpgradePathsCache.TryGetValue(plantType, out var all) ? new List<PlantType>(all) : new List<PlantType>();
        }
        return _directUpgradeCache.TryGetValue(plantType, out var direct) ? new List<PlantType>(direct) : new List<PlantType>();
    }
}
