using System.Reflection;

namespace Lawnguard;

/// <summary>
/// Reads the kind attributes of the game's plant, zombie and bullet classes and fills the class tables the
/// factories use. The game assembly is read once a process; later calls put the same tables back.
/// </summary>
public static class KindDeclarations
{
    static Dictionary<PlantType, Type>? s_plants;
    static Dictionary<ZombieType, Type>? s_zombies;
    static Dictionary<BulletType, Type>? s_bullets;
    static Dictionary<GridItemType, Type>? s_gridItems;

    /// <summary>Fills the plant, zombie, bullet and grid item class tables from the attributes.</summary>
    public static void RegisterAll()
    {
        if (s_plants == null || s_zombies == null || s_bullets == null || s_gridItems == null)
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
            s_plants = Collect<PlantType, PlantKindAttribute>(plants);
            s_zombies = Collect<ZombieType, ZombieKindAttribute>(zombies);
            s_bullets = Collect<BulletType, BulletKindAttribute>(bullets);
            s_gridItems = Collect<GridItemType, GridItemKindAttribute>(gridItems);
        }
        KindClassTable<PlantType, Plant>.Declare(s_plants);
        KindClassTable<ZombieType, Zombie>.Declare(s_zombies);
        KindClassTable<BulletType, Bullet>.Declare(s_bullets);
        KindClassTable<GridItemType, GridItem>.Declare(s_gridItems);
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
