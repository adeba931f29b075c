using System.Reflection;

namespace Lawnguard;

/// <summary>
/// Reads the kind attributes of the game's plant, zombie and bullet classes and fills the class tables the
/// factories use. The game assembly is read once a process; later calls put the same tables back.
/// </summary>
public static class KindDeclarations
{
    // The four tables read from the assembly, once a process.
    sealed record Read(Dictionary<PlantType, Type> plants, Dictionary<ZombieType, Type> zombies,
        Dictionary<BulletType, Type> bullets, Dictionary<GridItemType, Type> gridItems);

    static Read? s_read;
    static Task<Read>? s_reading;
    static readonly object s_gate = new();

    /// <summary>
    /// Starts reading the assembly on a worker thread, so that <see cref="RegisterAll"/> finds the tables read:
    /// loading every class of the game to find the few hundred kinds is a tenth of a second a start spends
    /// otherwise waiting on the main thread.
    /// </summary>
    public static void ReadInBackground()
    {
        lock (s_gate)
        {
            if (s_read == null && s_reading == null)
            {
                s_reading = Task.Run(ReadAssembly);
            }
        }
    }

    /// <summary>Fills the plant, zombie, bullet and grid item class tables from the attributes.</summary>
    public static void RegisterAll()
    {
        var read = Tables();
        KindClassTable<PlantType, Plant>.Declare(read.plants);
        KindClassTable<ZombieType, Zombie>.Declare(read.zombies);
        KindClassTable<BulletType, Bullet>.Declare(read.bullets);
        KindClassTable<GridItemType, GridItem>.Declare(read.gridItems);
    }

    // The tables: read before (and waited for when a worker is still reading them), or read here.
    static Read Tables()
    {
        Task<Read>? reading;
        lock (s_gate)
        {
            if (s_read != null)
            {
                return s_read;
            }
            reading = s_reading;
        }
        // A class that declares a kind twice fails the start as it did when read here: with its own exception.
        var read = reading != null ? reading.GetAwaiter().GetResult() : ReadAssembly();
        lock (s_gate)
        {
            s_read ??= read;
            s_reading = null;
            return s_read;
        }
    }

    static Read ReadAssembly()
    {
        // One walk sorts the classes by family, so that only those few have their attributes read.
        var plants = new List<Type>();
        var zombies = new List<Type>();
        var bullets = new List<Type>();
        var gridItems = new List<Type>();
        foreach (var type in typeof(KindDeclarations).Assembly.GetTypes())
        {
            var family = type.IsClass ? type.BaseType : null;
            for (; family != null && family != typeof(object); family = family.BaseType)
            {
                if (family == typeof(Plant) || family == typeof(Zombie) || family == typeof(Bullet) || family == typeof(GridItem))
                {
                    (family == typeof(Plant) ? plants : family == typeof(Zombie) ? zombies : family == typeof(Bullet) ? bullets : gridItems)
                        .Add(type);
                    break;
                }
            }
        }
        return new Read(Collect<PlantType, PlantKindAttribute>(plants), Collect<ZombieType, ZombieKindAttribute>(zombies),
            Collect<BulletType, BulletKindAttribute>(bullets), Collect<GridItemType, GridItemKindAttribute>(gridItems));
    }

    /// <summary>
    /// The kinds the classes declare with <typeparamref name="TAttribute"/>, each with its class. A kind that two
    /// classes declare is an error that names both.
    /// </summary>
    public static Dictionary<TKind, Type> Collect<TKind, TAttribute>(IEnumerable<Type> types)
        where TKind : struct, Enum where TAttribute : KindAttribute<TKind>
    {
        var classes = new Dictionary<TKind, Type>();
        foreach (var type in types)
        {
            if (type.GetCustomAttribute<TAttribute>(inherit: false) is not { } declaration)
            {
                continue;
            }
            foreach (var kind in declaration.Kinds)
            {
                if (classes.TryGetValue(kind, out var earlier))
                {
                    throw new InvalidOperationException(
                        $"The kind {typeof(TKind).Name}.{kind} is declared twice: by {earlier.Name} and by {type.Name}");
                }
                classes[kind] = type;
            }
        }
        return classes;
    }
}
