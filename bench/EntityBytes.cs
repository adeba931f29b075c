using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench bytes [COUNT]</c>: the bytes of the objects one shot, one zombie and one plant are made of, all that a
/// frame's passes can read of them (their scene objects, transforms, behaviours, bodies, colliders, pictures and what
/// they hold). On adventure level 1 entered as a player enters it and drawn: COUNT peas shot at once (none back in
/// their pool yet, so each is made anew), new zombies, and a gatling on every cell; for each, the bytes still held
/// once they are made, before a frame has drawn them (the live heap's growth, after a full collection), and those the
/// game's thread allocated making them, divided by how many were made (for the peas, by the shots taken and by the
/// shots the pool made, which makes spares as it grows), with the kinds of object a shot's making allocated (the runtime's
/// allocation samples, about one every 100 KB, by type). Before that, object by object, what one of each is made of:
/// the objects reached from its scene object (its components, their fields, lists and arrays, its children), less
/// those reached as well from a second one made the same way (what the kind shares: pictures, templates, tables),
/// stopping at other scene objects; by type, with the size of each object (not what the engine's systems keep for
/// it in their own arrays, which the held bytes above take in). Then what one frame of play touches of each, its own
/// objects and the engine's entries for it that the frame's passes read or write (see <see cref="TouchedBytes"/>).
/// </summary>
public static class EntityBytes
{
    public static void Run(string[] args)
    {
        int count = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 5_000;
        string dataDir = BenchGame.Start(17, drawing: true);
        try
        {
            GameAPP.config.disablelevelTutor = true;
            UIMgr.EnterGame(LevelType.Advanture, 1, -1, null);
            BenchGame.RunUntil(() => Services.App.Status == GameStatus.Selecting && SeedLibrary.Instance != null, "the seed chooser");
            SeedLibrary.Instance!.GetComponentInChildren<StartGameBtn>()!.Release();
            BenchGame.RunUntil(() => Services.App.Status == GameStatus.InGame, "the level in play");
            var board = Board.Instance ?? throw new InvalidOperationException("no board");
            board.boardTag = board.boardTag with { disableSummonZombie = true };
            var bullets = board.GetComponent<CreateBullet>()!;
            var zombies = board.GetComponent<CreateZombie>()!;
            var plants = board.GetComponent<CreatePlant>()!;
            // Each kind once first, so that its one-offs (its pool, its pictures, its first code) are not counted.
            bullets.SetBullet(0, 0, 0, BulletType.Bullet_pea, BulletMoveWay.MoveRight);
            zombies.SetZombie(0, ZombieType.NormalZombie);
            plants.SetPlant(0, 0, PlantType.GatlingPea, null, default, true, false);
            BenchGame.SceneFrame();
            var entities = new (string what, Component one, Component other)[]
            {
                ("shot (pea)", bullets.SetBullet(2, 0, 0, BulletType.Bullet_pea, BulletMoveWay.MoveRight)!,
                    bullets.SetBullet(3, 0, 0, BulletType.Bullet_pea, BulletMoveWay.MoveRight)!),
                ("zombie (normal)", zombies.SetZombie(0, ZombieType.NormalZombie)!, zombies.SetZombie(1, ZombieType.NormalZombie)!),
                ("plant (gatling)", plants.SetPlant(0, 1, PlantType.GatlingPea, null, default, true, false)!,
                    plants.SetPlant(0, 2, PlantType.GatlingPea, null, default, true, false)!),
            };
            foreach (var (what, one, other) in entities)
            {
                Breakdown(what, one, other);
            }
            // A few frames of play first, so that each is started, in the draw order and drawn from what it kept.
            for (int i = 0; i < 4; i++)
            {
                BenchGame.SceneFrame();
            }
            foreach (var (what, one, other) in entities)
            {
                TouchedBytes.Report(what, one.gameObject, Own(one, other), Size);
            }

            var peaPool = BulletPoolManager.Instance!.pools[BulletType.Bullet_pea];
            int peasMade = peaPool.CountAll;
            using (var sampler = new AllocationSampler())
            {
                var made = Bytes(() =>
                {
                    for (int i = 0; i < count; i++)
                    {
                        bullets.SetBullet(2 + i % 6, board.rowNum > 0 ? i % board.rowNum : 0, i % Math.Max(1, board.rowNum),
                            BulletType.Bullet_pea, BulletMoveWay.MoveRight);
                    }
                });
                // The pool makes spares as it grows (half as many again as are out, and eight more), which wait in it:
                // the bytes are given per shot taken and per shot the pool made, spares included.
                peasMade = peaPool.CountAll - peasMade;
                Console.WriteLine($"shot (pea):      {Each(made, count)}, over {count} taken at once; {made.kept / (double)Math.Max(1, peasMade):F0} B held per shot made ({peasMade} made, {peasMade - count} of them spares waiting in the pool); allocated, by type:");
                foreach (var (type, samples) in sampler.Counts().Take(24))
                {
                    Console.WriteLine($"    {samples * 100.0 / Math.Max(1, sampler.Counts().Sum(c => c.count)),5:F1} %  {type}");
                }
            }
            int zombieCount = Math.Max(1, count / 20);
            int misses = zombies.reuse.misses;
            var zombieBytes = Bytes(() =>
            {
                for (int i = 0; i < zombieCount; i++)
                {
                    zombies.SetZombie(i % board.rowNum, ZombieType.NormalZombie);
                }
            });
            int madeZombies = Math.Max(1, zombies.reuse.misses - misses);
            // The level builds its wave zombies ahead: those taken from the pool cost little, so the bytes of all the
            // spawns are what the new ones were made of.
            Console.WriteLine($"zombie (normal): {Each(zombieBytes, madeZombies)}, made anew ({madeZombies} of {zombieCount} spawned; the rest the pool had built)");
            int planted = 0;
            var plantBytes = Bytes(() =>
            {
                for (int column = 1; column < board.columnNum; column++)
                {
                    for (int row = 0; row < board.rowNum; row++)
                    {
                        planted += plants.SetPlant(column, row, PlantType.GatlingPea, null, default, true, false) != null ? 1 : 0;
                    }
                }
            });
            Console.WriteLine($"plant (gatling): {Each(plantBytes, planted)}, over {planted}");
        }
        finally
        {
            BenchGame.Stop(dataDir);
        }
    }

    /// <summary>Prints the objects <paramref name="one"/> is made of, less those <paramref name="other"/> shares, by type.</summary>
    static void Breakdown(string what, Component one, Component other)
    {
        BenchGame.SceneFrame();
        var own = Own(one, other);
        Console.WriteLine($"{what}: made of {own.Count} objects of its own, {own.Sum(Size)} B; by type:");
        foreach (var (type, count, bytes) in own.GroupBy(o => o.GetType())
            .Select(g => (g.Key, g.Count(), g.Sum(Size))).OrderByDescending(t => t.Item3).Take(16))
        {
            Console.WriteLine($"    {bytes,7} B  {count,4} x {Name(type)}");
        }
    }

    /// <summary>The objects <paramref name="one"/> is made of that <paramref name="other"/>, made the same way, does not share.</summary>
    static List<object> Own(Component one, Component other)
    {
        var shared = Reach(other.gameObject);
        return Reach(one.gameObject).Where(o => !shared.Contains(o)).ToList();
    }

    static string Name(Type t) => t.IsArray ? Name(t.GetElementType()!) + "[]"
        : t.IsGenericType ? $"{t.Name.Split('`')[0]}<{string.Join(", ", t.GetGenericArguments().Select(Name))}>"
        : t.Name;

    static readonly MethodInfo s_rawSize = typeof(RuntimeHelpers).GetMethod("GetRawObjectDataSize", BindingFlags.NonPublic | BindingFlags.Static)
        ?? throw new InvalidOperationException("the runtime names no object size");

    static readonly Dictionary<Type, FieldInfo[]> s_fields = new();

    /// <summary>The bytes of one object on the heap: its header and type word, its data, rounded up to eight.</summary>
    static long Size(object o) => Math.Max(24, ((long)(nuint)s_rawSize.Invoke(null, [o])! + 2 * IntPtr.Size + 7) & ~7L);

    /// <summary>Every object reached from the tree of <paramref name="root"/>, not through another scene object.</summary>
    static HashSet<object> Reach(GameObject root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var next = new Stack<object>();
        next.Push(root);
        while (next.TryPop(out var o))
        {
            if (o is Type or MemberInfo or Assembly or Pointer || o is Component { gameObject: { } g } && !Under(g, root)
                || o is GameObject other && !Under(other, root) || !seen.Add(o))
            {
                continue;
            }
            if (o is Array array)
            {
                var element = array.GetType().GetElementType()!;
                if (!element.IsPrimitive && !element.IsEnum)
                {
                    foreach (var e in array)
                    {
                        Fields(e, element.IsValueType, next);
                    }
                }
            }
            else if (o is not string)
            {
                Fields(o, true, next);
            }
        }
        return seen;
    }

    static bool Under(GameObject g, GameObject root)
    {
        for (var t = g.transform; t != null; t = t.parent)
        {
            if (t == root.transform)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Pushes what <paramref name="o"/> refers to: itself when it is a reference, else what its fields do.</summary>
    static void Fields(object? o, bool inside, Stack<object> next)
    {
        if (o == null)
        {
            return;
        }
        if (!inside)
        {
            next.Push(o);
            return;
        }
        var type = o.GetType();
        if (!s_fields.TryGetValue(type, out var fields))
        {
            var list = new List<FieldInfo>();
            for (var t = type; t != null; t = t.BaseType)
            {
                list.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                    .Where(f => !f.FieldType.IsPrimitive && !f.FieldType.IsEnum && !f.FieldType.IsPointer && !f.FieldType.IsByRefLike));
            }
            s_fields[type] = fields = list.ToArray();
        }
        foreach (var f in fields)
        {
            Fields(f.GetValue(o), f.FieldType.IsValueType, next);
        }
    }

    /// <summary>The bytes the making allocated, and those still held once it is done (after a full collection).</summary>
    static (long made, long kept) Bytes(Action make)
    {
        long live = GC.GetTotalMemory(forceFullCollection: true);
        long before = GC.GetAllocatedBytesForCurrentThread();
        make();
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        return (made, GC.GetTotalMemory(forceFullCollection: true) - live);
    }

    static string Each((long made, long kept) bytes, int count) =>
        $"{bytes.kept / (double)Math.Max(1, count),8:F0} B each held ({bytes.made / (double)Math.Max(1, count):F0} B allocated in making)";
}
