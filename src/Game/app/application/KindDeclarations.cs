using System.Linq.Expressions;
using System.Reflection;

namespace Lawnguard;

/// <summary>
/// Reads the kind attributes of the game's plant, zombie and bullet classes and fills the class tables the
/// factories use; in the same pass, the rules each mode stacks on a board and the set-up of each level family a
/// mode owns. The game assembly is read once a process; later calls put the same tables back.
/// </summary>
public static class KindDeclarations
{
    static Dictionary<PlantType, Type>? s_plants;
    static Dictionary<ZombieType, Type>? s_zombies;
    static Dictionary<BulletType, Type>? s_bullets;
    static Dictionary<GridItemType, Type>? s_gridItems;
    static List<BoardModes.Layer>? s_rules;
    static Dictionary<LevelType, Action<BoardSetUp, int>>? s_setUps;

    /// <summary>Fills the plant, zombie, bullet and grid item class tables and the modes' part of a board from the attributes.</summary>
    public static void RegisterAll()
    {
        if (s_plants == null || s_zombies == null || s_bullets == null || s_gridItems == null || s_rules == null || s_setUps == null)
        {
            // One walk sorts the classes by family, so that only those few have their attributes read.
            var plants = new List<Type>();
            var zombies = new List<Type>();
            var bullets = new List<Type>();
            var gridItems = new List<Type>();
            var rules = new List<Type>();
            var setUps = new List<Type>();
            foreach (var type in typeof(KindDeclarations).Assembly.GetTypes())
            {
                if (type.IsDefined(typeof(LevelFamilySetUpAttribute), inherit: false))
                {
                    setUps.Add(type);
                }
                var family = type.IsClass ? type.BaseType : null;
                for (; family != null && family != typeof(object); family = family.BaseType)
                {
                    if (family == typeof(BoardRules))
                    {
                        rules.Add(type);
                        break;
                    }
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
            s_rules = StackedRules(rules);
            s_setUps = FamilySetUps(setUps);
        }
        KindClassTable<PlantType, Plant>.Declare(s_plants);
        KindClassTable<ZombieType, Zombie>.Declare(s_zombies);
        KindClassTable<BulletType, Bullet>.Declare(s_bullets);
        KindClassTable<GridItemType, GridItem>.Declare(s_gridItems);
        BoardModes.Declare(s_rules, s_setUps);
    }

    /// <summary>
    /// The rules classes that declare their place in a board's stack, each made by its constructor over the board
    /// and the rules below, bound once here.
    /// </summary>
    public static List<BoardModes.Layer> StackedRules(IEnumerable<Type> types)
    {
        var layers = new List<BoardModes.Layer>();
        foreach (var type in types)
        {
            if (type.GetCustomAttribute<StackedRulesAttribute>(inherit: false) is not { } declaration)
            {
                continue;
            }
            var constructor = type.GetConstructor([typeof(Board), typeof(BoardRules)])
                ?? throw new InvalidOperationException($"The rules {type.Name} stand in the board's stack but take no board and rules below");
            var board = Expression.Parameter(typeof(Board), "board");
            var below = Expression.Parameter(typeof(BoardRules), "below");
            var make = Expression.Lambda<Func<Board, BoardRules, BoardRules>>(Expression.New(constructor, board, below), board, below).Compile();
            layers.Add(new BoardModes.Layer(declaration.Order, type.Name, make));
        }
        return layers;
    }

    /// <summary>
    /// The set-up of each level family, from the classes that declare one. A family that two classes claim, or a
    /// set-up method that is missing or takes other arguments, is an error that names the class.
    /// </summary>
    public static Dictionary<LevelType, Action<BoardSetUp, int>> FamilySetUps(IEnumerable<Type> types)
    {
        var setUps = new Dictionary<LevelType, Action<BoardSetUp, int>>();
        var owners = new Dictionary<LevelType, Type>();
        foreach (var type in types)
        {
            if (type.GetCustomAttribute<LevelFamilySetUpAttribute>(inherit: false) is not { } declaration)
            {
                continue;
            }
            if (owners.TryGetValue(declaration.Family, out var earlier))
            {
                throw new InvalidOperationException(
                    $"The level family {declaration.Family} is set up twice: by {earlier.Name} and by {type.Name}");
            }
            var method = type.GetMethod(declaration.Method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic,
                [typeof(BoardSetUp), typeof(int)])
                ?? throw new InvalidOperationException(
                    $"{type.Name} sets up the level family {declaration.Family} by {declaration.Method}, which is not a static method of a board's set-up and a level number");
            owners[declaration.Family] = type;
            setUps[declaration.Family] = method.CreateDelegate<Action<BoardSetUp, int>>();
        }
        return setUps;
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
