using System.Reflection;

namespace Lawnguard;

/// <summary>
/// The facts each kind declares on its class (<see cref="PlantFactsAttribute"/>, <see cref="ZombieFactsAttribute"/>),
/// and the fusion recipes of the kinds they make (<see cref="MixRecipeAttribute"/>), read once from the game's
/// classes the first time any is asked for, so that the looks built before the class tables are filled read them
/// too. A fact or recipe written for a kind its class does not serve, facts given twice for one kind, and two recipes
/// with one order key are errors that name the class.
/// </summary>
public static class KindFacts
{
    static readonly PlantFactsAttribute s_plainPlant = new(default);
    static readonly ZombieFactsAttribute s_plainZombie = new(default);

    static readonly Lazy<(Dictionary<PlantType, PlantFactsAttribute> plants, Dictionary<ZombieType, ZombieFactsAttribute> zombies)> s_read =
        new(() => Read(typeof(KindFacts).Assembly.GetTypes()));

    static readonly Lazy<IReadOnlyList<MixRecipeAttribute>> s_recipes =
        new(() => ReadRecipes(typeof(KindFacts).Assembly.GetTypes()));

    /// <summary>The facts of a plant kind; one shot a cycle and its family's clips for a kind that declares none.</summary>
    public static PlantFactsAttribute Of(PlantType kind) => s_read.Value.plants.GetValueOrDefault(kind, s_plainPlant);

    /// <summary>The facts of a zombie kind; no armour and no shot over its walk for a kind that declares none.</summary>
    public static ZombieFactsAttribute Of(ZombieType kind) => s_read.Value.zombies.GetValueOrDefault(kind, s_plainZombie);

    /// <summary>Whether the seed names no plant at all: the empty seed of a slot, a card or a draw.</summary>
    public static bool IsNoPlant(PlantType kind) => kind == PlantType.Nothing;

    /// <summary>The plant kinds that declare facts.</summary>
    public static IReadOnlyDictionary<PlantType, PlantFactsAttribute> Plants => s_read.Value.plants;

    /// <summary>The zombie kinds that declare facts.</summary>
    public static IReadOnlyDictionary<ZombieType, ZombieFactsAttribute> Zombies => s_read.Value.zombies;

    /// <summary>Every recipe the game's kinds declare, lowest order key first.</summary>
    public static IReadOnlyList<MixRecipeAttribute> Recipes => s_recipes.Value;

    /// <summary>Reads the facts the given classes declare, checking each against the kinds its class serves.</summary>
    public static (Dictionary<PlantType, PlantFactsAttribute> plants, Dictionary<ZombieType, ZombieFactsAttribute> zombies) Read(
        IEnumerable<Type> types)
    {
        var plants = new Dictionary<PlantType, PlantFactsAttribute>();
        var zombies = new Dictionary<ZombieType, ZombieFactsAttribute>();
        foreach (var type in types)
        {
            if (!type.IsClass)
            {
                continue;
            }
            Collect(type, plants, f => f.Kind, type.GetCustomAttribute<PlantKindAttribute>(inherit: false));
            Collect(type, zombies, f => f.Kind, type.GetCustomAttribute<ZombieKindAttribute>(inherit: false));
        }
        return (plants, zombies);
    }

    /// <summary>Reads the recipes the given classes declare, checking each against the kinds its class serves, in key order.</summary>
    public static IReadOnlyList<MixRecipeAttribute> ReadRecipes(IEnumerable<Type> types)
    {
        var byOrder = new SortedDictionary<int, (MixRecipeAttribute recipe, Type type)>();
        foreach (var type in types)
        {
            // Most classes declare none; asking first spares making an empty list for each.
            if (!type.IsClass || !type.IsDefined(typeof(MixRecipeAttribute), inherit: false))
            {
                continue;
            }
            var served = type.GetCustomAttribute<PlantKindAttribute>(inherit: false);
            foreach (var recipe in type.GetCustomAttributes<MixRecipeAttribute>(inherit: false))
            {
                CheckServed(type, served, recipe.Makes, "a recipe");
                if (!byOrder.TryAdd(recipe.Order, (recipe, type)))
                {
                    throw new InvalidOperationException(
                        $"{type.Name} declares a recipe of {recipe.Makes} at order {recipe.Order}, the key of a recipe of "
                        + $"{byOrder[recipe.Order].recipe.Makes} in {byOrder[recipe.Order].type.Name}");
                }
            }
        }
        return byOrder.Values.Select(v => v.recipe).ToList();
    }

    static void CheckServed<TKind>(Type type, KindAttribute<TKind>? served, TKind kind, string what) where TKind : struct, Enum
    {
        if (served == null || !served.Kinds.Contains(kind))
        {
            throw new InvalidOperationException($"{type.Name} declares {what} of {typeof(TKind).Name}.{kind}, a kind it does not serve");
        }
    }

    static void Collect<TKind, TFacts>(Type type, Dictionary<TKind, TFacts> table, Func<TFacts, TKind> kindOf, KindAttribute<TKind>? served)
        where TKind : struct, Enum where TFacts : Attribute
    {
        foreach (var facts in type.GetCustomAttributes<TFacts>(inherit: false))
        {
            var kind = kindOf(facts);
            CheckServed(type, served, kind, "facts");
            if (!table.TryAdd(kind, facts))
            {
                throw new InvalidOperationException($"{type.Name} declares the facts of {typeof(TKind).Name}.{kind} twice");
            }
        }
    }
}
