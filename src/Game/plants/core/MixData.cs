namespace Lawnguard;

/// <summary>
/// The fusion recipes: which two plants on one cell make which plant, a copy of them whose results random-recipe
/// levels re-roll, the pair each fused kind splits back into, and the base plants the fusion animation shows for
/// each top-tier kind. Each recipe is declared on the class of the kind it makes, with the key that places it; the
/// recipes are entered once at start-up in key order, and afterwards only the random copy changes. Everything here
/// runs on the main thread.
/// </summary>
public static partial class MixData
{
    /// <summary>
    /// (standing plant, plant set onto it) → result, in the order the keys were first entered. An unordered recipe
    /// is stored under both orders, an ordered one under its own order only.
    /// </summary>
    public static IReadOnlyDictionary<(PlantType first, PlantType second), PlantType> _recipes => s_recipes;

    /// <summary>The same keys as <see cref="_recipes"/>, whose results <see cref="UpdateRandomMix()"/> re-rolls.</summary>
    public static IReadOnlyDictionary<(PlantType first, PlantType second), PlantType> _recipes_random => s_recipesRandom;

    /// <summary>Result → the two parents of the first recipe entered for it, in the order written; no basic kinds.</summary>
    public static IReadOnlyDictionary<PlantType, (PlantType first, PlantType second)> _parentNodes => s_parentNodes;

    /// <summary>Top-tier kind → the base plants that circle into it when it is planted straight from a card.</summary>
    public static IReadOnlyDictionary<PlantType, List<PlantType>> BaseOfUltimatePlants => s_baseOfUltimatePlants;

    static readonly OrderedDictionary<(PlantType, PlantType), PlantType> s_recipes = new();
    static readonly OrderedDictionary<(PlantType, PlantType), PlantType> s_recipesRandom = new();

    // The same two tables keyed by the pair packed into one number, for the look-ups: placements ask them every
    // frame on some boards, and a look-up by the pair allocated.
    static readonly Dictionary<long, PlantType> s_recipeIndex = new();
    static readonly Dictionary<long, PlantType> s_randomIndex = new();

    static long Pair(PlantType a, PlantType b) => ((long)(int)a << 32) | (uint)(int)b;

    static void SetRandom((PlantType, PlantType) key, PlantType c)
    {
        s_recipesRandom[key] = c;
        s_randomIndex[Pair(key.Item1, key.Item2)] = c;
    }
    static readonly OrderedDictionary<PlantType, (PlantType, PlantType)> s_parentNodes = new();
    static readonly Dictionary<PlantType, List<PlantType>> s_baseOfUltimatePlants = WrittenBaseOfUltimatePlants();
    static bool s_initialized;

    /// <summary>Every plant kind there is, the draw pool of the re-roll when no resources are loaded.</summary>
    static readonly PlantType[] s_allPlantKinds =
        Enum.GetValues<PlantType>().Where(p => !KindFacts.IsNone(p)).ToArray();

    /// <summary>
    /// Enters every recipe the kinds declare, completes the base-plant lists of the alternate forms and builds the
    /// fusion tree. The order matters: a result's first recipe is the pair it splits into, and the fusion tree lists
    /// children in the order the keys were entered. A second call does nothing.
    /// </summary>
    public static void InitMixData()
    {
        if (s_initialized)
        {
            return;
        }
        s_initialized = true;
        foreach (var (a, b, c) in Entries(KindFacts.Recipes))
        {
            AddOrderedRecipe(a, b, c);
        }
        HandleSubUlti();
        PlantMixTreeManager.Init();
    }

    /// <summary>
    /// The keys the recipes enter, in order: the recipes by their order key, each once for each order it fuses in
    /// (as written first), with the bucket and helmet recipes of the metal items at their turn.
    /// </summary>
    internal static IEnumerable<(PlantType first, PlantType second, PlantType makes)> Entries(IEnumerable<MixRecipeAttribute> recipes)
    {
        var sorted = recipes.OrderBy(r => r.Order).ToList();
        return sorted.TakeWhile(BeforeItems).SelectMany(Keys)
            .Concat(BucketRecipes())
            .Concat(sorted.SkipWhile(BeforeItems).SelectMany(Keys));

        static bool BeforeItems(MixRecipeAttribute recipe) => recipe.Order < MixRecipeAttribute.ItemRecipesTurn;

        static IEnumerable<(PlantType, PlantType, PlantType)> Keys(MixRecipeAttribute recipe)
        {
            yield return (recipe.First, recipe.Second, recipe.Makes);
            if (!recipe.InOrder)
            {
                yield return (recipe.Second, recipe.First, recipe.Makes);
            }
        }
    }

    /// <summary>
    /// Stores <paramref name="c"/> as the result of <paramref name="a"/> standing and <paramref name="b"/> set
    /// onto it, in both tables (a key entered again keeps its place), and records (a, b) as the parents of c
    /// unless c is a basic kind or already has parents.
    /// </summary>
    public static void AddOrderedRecipe(PlantType a, PlantType b, PlantType c)
    {
        s_recipes[(a, b)] = c;
        s_recipeIndex[Pair(a, b)] = c;
        SetRandom((a, b), c);
        if (!Lawnf.IsBasicPlant(c))
        {
            s_parentNodes.TryAdd(c, (a, b));
        }
    }

    /// <summary>A recipe that fuses whichever of the two stands: both orders, the parents recorded as written.</summary>
    public static void AddRecipe(PlantType a, PlantType b, PlantType c)
    {
        AddOrderedRecipe(a, b, c);
        AddOrderedRecipe(b, a, c);
    }

    /// <summary>
    /// The result of <paramref name="a"/> standing and <paramref name="b"/> set onto it. Without
    /// <paramref name="order"/> the swapped pair is tried next, so ordered recipes answer either way. On a false
    /// answer <paramref name="c"/> is 0 and means nothing.
    /// </summary>
    public static bool TryGetMix(PlantType a, PlantType b, out PlantType c, bool order)
    {
        if (s_recipeIndex.TryGetValue(Pair(a, b), out c))
        {
            return true;
        }
        if (!order && s_recipeIndex.TryGetValue(Pair(b, a), out c))
        {
            return true;
        }
        c = 0;
        return false;
    }

    /// <summary>The re-rolled result of the pair, asked in order and then swapped; false with 0 for pairs that never fuse.</summary>
    public static bool TryGetRandomMix(PlantType a, PlantType b, out PlantType c)
    {
        if (s_randomIndex.TryGetValue(Pair(a, b), out c) || s_randomIndex.TryGetValue(Pair(b, a), out c))
        {
            return true;
        }
        c = 0;
        return false;
    }

    /// <summary>
    /// Gives every key of the random table a result drawn on its own, uniformly, from the loaded plant kinds that
    /// are not water plants (every plant kind when no resources are loaded).
    /// </summary>
    public static void UpdateRandomMix()
    {
        IReadOnlyList<PlantType> loaded = Services.App.Resources?.allPlants ?? (IReadOnlyList<PlantType>)s_allPlantKinds;
        UpdateRandomMix(loaded);
    }

    /// <summary>The re-roll over a given list of kinds; an empty pool gives every key the result 0.</summary>
    internal static void UpdateRandomMix(IReadOnlyList<PlantType> allPlants)
    {
        var keys = new List<(PlantType, PlantType)>(s_recipesRandom.Keys);
        var pool = new List<PlantType>(allPlants.Count);
        foreach (var plant in allPlants)
        {
            if (!TypeMgr.IsWaterPlant(plant))
            {
                pool.Add(plant);
            }
        }
        foreach (var key in keys)
        {
            SetRandom(key, pool.Count == 0 ? 0 : pool[Random.Range(0, pool.Count)]);
        }
    }

    /// <summary>Puts the real results back into the random table (tests start from the real recipes).</summary>
    internal static void RestoreRandomMix()
    {
        foreach (var (key, result) in s_recipes)
        {
            SetRandom(key, result);
        }
    }

    /// <summary>The two kinds a fused plant splits into; false for basic kinds and kinds no recipe makes.</summary>
    public static bool TryGetDisMix(PlantType thePlantType, out (PlantType first, PlantType second) data)
    {
        if (!Lawnf.IsBasicPlant(thePlantType) && s_parentNodes.TryGetValue(thePlantType, out data))
        {
            return true;
        }
        data = default;
        return false;
    }

    /// <summary>The item recipes that fuse like plants: a bucket or a helmet set onto the plant it upgrades.</summary>
    static IEnumerable<(PlantType first, PlantType second, PlantType makes)> BucketRecipes()
    {
        foreach (var ((plant, item), result) in ItemRecipes)
        {
            if (item == BucketType.Bucket)
            {
                yield return (plant, PlantType.BucketPlant, result);
            }
            else if (item == BucketType.Helmet)
            {
                yield return (plant, PlantType.HelmetPlant, result);
            }
        }
    }

    /// <summary>
    /// Gives each alternate form a copy of its top-tier kind's base plants, plus the parent it adds to that kind,
    /// then appends the base plants the written lists leave out.
    /// </summary>
    static void HandleSubUlti()
    {
        foreach (var (ultimate, alternate) in s_alternateForms)
        {
            if (!s_baseOfUltimatePlants.TryGetValue(ultimate, out var source))
            {
                continue;
            }
            var list = new List<PlantType>(source);
            if (TryGetDisMix(alternate, out var parents))
            {
                if (parents.first == ultimate)
                {
                    list.Add(parents.second);
                }
                else if (parents.second == ultimate)
                {
                    list.Add(parents.first);
                }
            }
            s_baseOfUltimatePlants[alternate] = list;
        }
        foreach (var (basePlant, ultimate) in s_extraBasePlants)
        {
            s_baseOfUltimatePlants[ultimate].Add(basePlant);
        }
    }
}
