namespace Lawnguard;

/// <summary>
/// The belt's upgrade card: every plant card on the belt becomes a plant its plant can grow into. It also keeps the
/// upgrade tables built from the fusion recipes: what a plant becomes in one step, and everything it can become.
/// </summary>
public class ElementUpgrade : SpecialCard
{
    static readonly Dictionary<PlantType, List<PlantType>> _directUpgradeCache = new();
    static readonly Dictionary<PlantType, HashSet<PlantType>> _allUpgradePathsCache = new();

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
        ParticleManager.Instance?.SetParticle(ParticleType.PrizeSplat, new Vector2(card.transform.position.X, card.transform.position.Y), 11);
    }

    /// <summary>Rebuilds both tables from the fusion and item recipes; run once after the recipes are loaded.</summary>
    public static void OnElementUpgrade()
    {
        _directUpgradeCache.Clear();
        _allUpgradePathsCache.Clear();
        var all = GameAPP.resourcesManager?.allPlants ?? new List<PlantType>();
        foreach (var a in all)
        {
            var results = new HashSet<PlantType>();
            foreach (var b in all)
            {
                if (MixData.TryGetMix(a, b, out var c, true))
                {
                    results.Add(c);
                }
                if (MixData.TryGetMix(b, a, out c, true))
                {
                    results.Add(c);
                }
            }
            if (results.Count > 0)
            {
                var list = new List<PlantType>(results);
                list.Sort();
                _directUpgradeCache[a] = list;
            }
        }
        foreach (var (key, result) in MixData.ItemRecipes)
        {
            if (result != key.plant)
            {
                AddDirect(key.plant, result);
            }
        }
        AddDirect(PlantType.StarFruit, PlantType.IFVStar);
        var stack = new Stack<PlantType>();
        foreach (var (start, _) in _directUpgradeCache)
        {
            var seen = new HashSet<PlantType>();
            stack.Push(start);
            while (stack.Count > 0)
            {
                var at = stack.Pop();
                if (!_directUpgradeCache.TryGetValue(at, out var next))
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
                _allUpgradePathsCache[start] = seen;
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
