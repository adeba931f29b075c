using System.Reflection;

namespace Lawnguard;

/// <summary>
/// The facts each kind declares on its class (<see cref="PlantFactsAttribute"/>, <see cref="ZombieFactsAttribute"/>),
/// read once from the game's classes the first time any is asked for, so that the looks built before the class
/// tables are filled read them too. A fact written for a kind its class does not serve, or twice for one kind, is
/// an error that names the class.
/// </summary>
public static class KindFacts
{
    static readonly PlantFactsAttribute s_plainPlant = new(default);
    static readonly ZombieFactsAttribute s_plainZombie = new(default);

    static readonly Lazy<(Dictionary<PlantType, PlantFactsAttribute> plants, Dictionary<ZombieType, ZombieFactsAttribute> zombies)> s_read =
        new(() => Read(typeof(KindFacts).Assembly.GetTypes()));

    /// <summary>The facts of a plant kind; one shot a cycle and its family's clips for a kind that declares none.</summary>
    public static PlantFactsAttribute Of(PlantType kind) => s_read.Value.plants.GetValueOrDefault(kind, s_plainPlant);

    /// <summary>The facts of a zombie kind; no armour and no shot over its walk for a kind that declares none.</summary>
    public static ZombieFactsAttribute Of(ZombieType kind) => s_read.Value.zombies.GetValueOrDefault(kind, s_plainZombie);

    /// <summary>The plant kinds that declare facts.</summary>
    public static IReadOnlyDictionary<PlantType, PlantFactsAttribute> Plants => s_read.Value.plants;

    /// <summary>The zombie kinds that declare facts.</summary>
    public static IReadOnlyDictionary<ZombieType, ZombieFactsAttribute> Zombies => s_read.Value.zombies;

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

    static void Collect<TKind, TFacts>(Type type, Dictionary<TKind, TFacts> table, Func<TFacts, TKind> kindOf, KindAttribute<TKind>? served)
        where TKind : struct, Enum where TFacts : Attribute
    {
        foreach (var facts in type.GetCustomAttributes<TFacts>(inherit: false))
        {
            var kind = kindOf(facts);
            if (served == null || !served.Kinds.Contains(kind))
            {
                throw new InvalidOperationException(
                    $"{type.Name} declares facts of {typeof(TKind).Name}.{kind}, a kind it does not serve");
            }
            if (!table.TryAdd(kind, facts))
            {
                throw new InvalidOperationException($"{type.Name} declares the facts of {typeof(TKind).Name}.{kind} twice");
            }
        }
    }
}
