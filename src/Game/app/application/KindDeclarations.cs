using System.Linq.Expressions;
using System.Reflection;

namespace Lawnguard;

/// <summary>
/// Reads the kind attributes of the game's plant, zombie and bullet classes and fills the class tables the
/// factories use; in the same pass, the rules each mode stacks on a board, and the set-up and scenes of each level
/// family a mode owns. The game assembly is read once a process; later calls put the same tables back.
/// </summary>
public static class KindDeclarations
{
    // The tables read from the assembly, once a process.
    sealed record Read(Dictionary<PlantType, Type> plants, Dictionary<ZombieType, Type> zombies,
        Dictionary<BulletType, Type> bullets, Dictionary<GridItemType, Type> gridItems, List<BoardModes.Layer> rules,
        Dictionary<LevelType, Action<BoardSetUp, int>> setUps, Dictionary<LevelType, Func<int, SceneType>> scenes);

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

    /// <summary>
    /// Fills the plant, zombie, bullet and grid item class tables, and the modes' part of a board, from the attributes.
    /// </summary>
    public static void RegisterAll()
    {
        var read = Tables();
        KindClassTable<PlantType, Plant>.Declare(read.plants);
        KindClassTable<ZombieType, Zombie>.Declare(read.zombies);
        KindClassTable<BulletType, Bullet>.Declare(read.bullets);
        KindClassTable<GridItemType, GridItem>.Declare(read.gridItems);
        BoardModes.Declare(read.rules, read.setUps, read.scenes);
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
        var rules = new List<Type>();
        var families = new List<Type>();
        foreach (var type in typeof(KindDeclarations).Assembly.GetTypes())
        {
            if (type.IsDefined(typeof(LevelFamilyAttribute), inherit: false))
            {
                families.Add(type);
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
        return new Read(Collect<PlantType, PlantKindAttribute>(plants), Collect<ZombieType, ZombieKindAttribute>(zombies),
            Collect<BulletType, BulletKindAttribute>(bullets), Collect<GridItemType, GridItemKindAttribute>(gridItems),
            StackedRules(rules), FamilyMethods<LevelFamilySetUpAttribute, Action<BoardSetUp, int>>(families),
            FamilyMethods<LevelSceneAttribute, Func<int, SceneType>>(families));
    }

    /// <summary>
    /// The rules classes that declare their place in a board's stack, each made by its constructor over the board
    /// and the rules below, found here and bound the first time a board stacks it: compiling every binding at the
    /// start cost the start a few dozen milliseconds for boards that are not yet entered.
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
            var bound = new Lazy<Func<Board, BoardRules, BoardRules>>(() =>
            {
                var board = Expression.Parameter(typeof(Board), "board");
                var below = Expression.Parameter(typeof(BoardRules), "below");
                return Expression.Lambda<Func<Board, BoardRules, BoardRules>>(Expression.New(constructor, board, below), board, below).Compile();
            });
            layers.Add(new BoardModes.Layer(declaration.Order, type.Name, (board, below) => bound.Value(board, below)));
        }
        return layers;
    }

    /// <summary>
    /// What each level family's owner declares with <typeparamref name="TAttribute"/>: the static method it names,
    /// bound once. A family that two classes claim, or a method that is missing or has another shape than
    /// <typeparamref name="TMethod"/>, is an error that names the class.
    /// </summary>
    public static Dictionary<LevelType, TMethod> FamilyMethods<TAttribute, TMethod>(IEnumerable<Type> types)
        where TAttribute : LevelFamilyAttribute where TMethod : Delegate
    {
        var shape = typeof(TMethod).GetMethod("Invoke")!;
        var parameters = shape.GetParameters().Select(p => p.ParameterType).ToArray();
        var methods = new Dictionary<LevelType, TMethod>();
        var owners = new Dictionary<LevelType, Type>();
        foreach (var type in types)
        {
            if (type.GetCustomAttribute<TAttribute>(inherit: false) is not { } declaration)
            {
                continue;
            }
            if (owners.TryGetValue(declaration.Family, out var earlier))
            {
                throw new InvalidOperationException(
                    $"The level family {declaration.Family} is declared twice by {typeof(TAttribute).Name}: by {earlier.Name} and by {type.Name}");
            }
            var method = type.GetMethod(declaration.Method, BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic, parameters);
            if (method == null || method.ReturnType != shape.ReturnType)
            {
                throw new InvalidOperationException($"{type.Name} answers the level family {declaration.Family} by {declaration.Method}, "
                    + $"which is not a static method taking {string.Join(", ", parameters.Select(p => p.Name))} and giving {shape.ReturnType.Name}");
            }
            owners[declaration.Family] = type;
            methods[declaration.Family] = method.CreateDelegate<TMethod>();
        }
        return methods;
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
