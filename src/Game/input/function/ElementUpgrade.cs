namespace Lawnguard;

/// <summary>
/// The belt's upgrade card: every plant card on the belt becomes a plant its plant can grow into. It also keeps the
/// upgrade tables built from the fusion recipes: what a plant becomes in one step, and everything it can become.
/// </summary>
public class ElementUpgrade : SpecialCard
{
    /// <summary>What each plant becomes in one step; built on first use once the start has asked for it.</summary>
    public static Dictionary<PlantType, List<PlantType>> _directUpgradeCache
    {
        get
        {
            BuildIfDue();
            return s_direct;
        }
    }

    /// <summary>Everything each plant can become; built on first use once the start has asked for it.</summary>
    public static Dictionary<PlantType, HashSet<PlantType>> _allUpgradePathsCache
    {
        get
        {
            BuildIfDue();
            return s_allPaths;
        }
    }

    static readonly Dictionary<PlantType, List<PlantType>> s_direct = new();
    static readonly Dictionary<PlantType, HashSet<PlantType>> s_allPaths = new();
    static bool s_due;

    /// <summary>
    /// The tables are built from the loaded plants the first time they are read: the start asks for them, but
    /// the title reads none, and loading the plants' templates is the largest part of a cold start.
    /// </summary>
    public static void BuildOnFirstUse() => s_due = true;

    static void BuildIfDue()
    {
        if (s_due)
        {
            OnElementUpgrade();
        }
    }

    public ElementUpgrade() => d = 1;

    public override void ClickedEvent()
    {
        if (ConveyManager.Instance is { } belt)
        {
            foreach (var card in belt.cardsOnBelt)
            {
                if (card.Exists() && card is not SpecialCard)
                {
                    UpgradeCard(card);
                }
            }
        }
        Destroy(gameObject);
        PlayDiamond();
    }

    /// <summary>The card's plant becomes one of the land plants it can grow into; a plant with none stays.</summary>
    public static void UpgradeCard(CardUI card)
    {
        if (!_allUpgradePathsCache.TryGetValue(card.thePlantType, out var reachable) || reachable.Count == 0)
        {
            return;
        }
        var land = new List<PlantType>();
        foreach (var kind in reachable)
        {
            if (!TypeMgr.IsWaterPlant(kind))
            {
                land.Add(kind);
            }
        }
        if (land.Count == 0)
        {
            return;
        }
        // A set's order is not fixed; the draw is made over a sorted list so a seeded game repeats itself.
        land.Sort();
        card.thePlantType = land[Random.Range(0, land.Count)];
        card.theSeedType = (int)card.thePlantType;
        card.ChangeCardSprite();
        LawnBoards.LevelOnShow.Particles?.SetParticle(ParticleType.PrizeSplat, new Vector2(card.transform.position.X, card.transform.position.Y), 11);
    }

    static HashSet<PlantType> ResultsOf(Dictionary<PlantType, HashSet<PlantType>> found, PlantType plant)
    {
        if (!found.TryGetValue(plant, out var results))
        {
            found[plant] = results = new HashSet<PlantType>();
        }
        return results;
    }

    /// <summary>Rebuilds both tables from the fusion and item recipes; run once after the recipes are loaded.</summary>
    public static void OnElementUpgrade()
    {
        s_due = false;
        s_direct.Clear();
        s_allPaths.Clear();
        var all = Services.App.Resources?.allPlants ?? new List<PlantType>();
        // What each loaded plant fuses into with another loaded plant, either standing or set onto it: one pass
        // over the recipes rather than a look-up for every pair of loaded plants, which cost most of a start.
        var loaded = new HashSet<PlantType>(all);
        var found = new Dictionary<PlantType, HashSet<PlantType>>();
        foreach (var ((first, second), result) in MixData._recipes)
        {
            if (loaded.Contains(first) && loaded.Contains(second))
            {
                ResultsOf(found, first).Add(result);
                ResultsOf(found, second).Add(result);
            }
        }
        foreach (var a in all)
        {
            if (found.TryGetValue(a, out var results))
            {
                var list = new List<PlantType>(results);
                list.Sort();
                s_direct[a] = list;
            }
        }
        foreach (var (key, result) in MixData.ItemRecipes)
        {
            if (result != key.plant)
            {
                AddDirect(key.plant, result);
            }
        }
        // The small furnace grows by what stands on its cell, not by a recipe: its one-step upgrades are its furnaces.
        foreach (var (_, furnace) in PineFurnace.mixDic)
        {
            AddDirect(PlantType.PineFurnace, furnace);
        }
        AddDirect(PlantType.StarFruit, PlantType.IFVStar);
        var stack = new Stack<PlantType>();
        foreach (var (start, _) in s_direct)
        {
            var seen = new HashSet<PlantType>();
            stack.Push(start);
            while (stack.Count > 0)
            {
                var at = stack.Pop();
                if (!s_direct.TryGetValue(at, out var next))
                {
                    continue;
                }
                foreach (var kind in next)
                {
                    if (seen.Add(kind))
                    {
                        stack.Push(kind);
                    }
                }
            }
            seen.Remove(start);
            if (seen.Count > 0)
            {
                s_allPaths[start] = seen;
            }
        }
    }

    static void AddDirect(PlantType plant, PlantType result)
    {
        if (!s_direct.TryGetValue(plant, out var list))
        {
            s_direct[plant] = list = new List<PlantType>();
        }
        if (!list.Contains(result))
        {
            list.Add(result);
        }
    }

    /// <summary>
    /// A new list of what the plant becomes: in one step, or with <paramref name="includeIndirect"/> by any number of
    /// steps. Empty when it becomes nothing.
    /// </summary>
    public static List<PlantType> GetPossibleUpgradeTypes(PlantType plantType, bool includeIndirect)
    {
        if (includeIndirect)
        {
            return _allUpgradePathsCache.TryGetValue(plantType, out var all) ? new List<PlantType>(all) : new List<PlantType>();
        }
        return _directUpgradeCache.TryGetValue(plantType, out var direct) ? new List<PlantType>(direct) : new List<PlantType>();
    }
}
