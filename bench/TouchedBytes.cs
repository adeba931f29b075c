using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lawnguard.Bench;

/// <summary>
/// What one frame of play touches of one entity (see <see cref="EntityBytes"/>): the bytes of its own objects and of
/// the entries the engine keeps for it in its systems' tables that the frame's passes read or write. Found by walking
/// what the passes visit: a behaviour in a run list (its list entry and the behaviour), a body in the world (its state
/// and transform entries, its transform, which the step moves), a collider in the world (its slot's entries in the
/// world's tables and its entries in the grid), a renderer in the draw order (its entries in the drawing system's tables,
/// and the renderer itself while the drawing system keeps nothing of it), and a transform's copy of its world for the
/// draw list. Each object counts whole, each entry at its element's size, each once. Besides, the own objects the frame
/// wrote (its moved transforms, its behaviours' state, its animator) are found exactly, by their bytes before and after
/// it (the collector held off meanwhile, so that no reference moves); those the walk did not visit count too. What is
/// shared by every entity of its kind (pictures, controllers, templates) and the game's own tables are left out.
/// </summary>
internal static class TouchedBytes
{
#pragma warning disable CS0649 // never set: only its address is taken, where an object's data begins
    sealed class RawData
    {
        public byte data;
    }
#pragma warning restore CS0649

    const BindingFlags Private = BindingFlags.Instance | BindingFlags.NonPublic;

    public static void Report(string what, GameObject root, IReadOnlyCollection<object> own, Func<object, long> size)
    {
        var tree = root.GetComponentsInChildren<Component>(true);
        var objects = own.Where(o => o is not string).ToList();
        bool quiet = GC.TryStartNoGCRegion(64 << 20);
        var before = objects.Select(Bytes).ToList();
        BenchGame.SceneFrame();
        var after = objects.Select(Bytes).ToList();
        if (quiet && System.Runtime.GCSettings.LatencyMode == System.Runtime.GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }

        var rows = new List<(string pass, string item, long bytes)>();
        var counted = new HashSet<object>(ReferenceEqualityComparer.Instance);
        void Object(string pass, object o)
        {
            if (counted.Add(o))
            {
                rows.Add((pass, o.GetType().Name, size(o)));
            }
        }
        void Entry(string pass, string table, long bytes) => rows.Add((pass, table, bytes));

        var world = PhysicsWorld.live;
        foreach (var c in tree)
        {
            if (c is Behaviour { isActiveAndEnabled: true, started: true } b)
            {
                foreach (int place in (int[])[b.fixedSlot, b.updateSlot, b.lateSlot])
                {
                    if (place >= 0)
                    {
                        // The packed list's reference and its run flag.
                        Entry("behaviour passes", "run list entry", IntPtr.Size + 1);
                        Object("behaviour passes", b);
                    }
                }
            }
            if (c is Rigidbody2D { index: >= 0 } body)
            {
                Entry("physics step", "body state", ElementSize(world, "_bodyStates"));
                Entry("physics step", "body transform", ElementSize(world, "_bodyTransforms"));
                Object("physics step", body.transform);
            }
            if (c is Collider2D { proxy: >= 0 } collider)
            {
                foreach (var table in (string[])["_proxies", "_transforms", "_specs", "_shapes", "_versions", "_mirrors", "_filterIds", "_slotKeys"])
                {
                    Entry("physics step", "collider " + table.TrimStart('_'), ElementSize(world, table));
                }
                Entry("physics step", "grid entries", CellCount(world, collider.proxy) * GridEntrySize(world));
            }
            if (c is Renderer { drawHandle: >= 0 } r && DrawingRegistry.slotOf[r.drawHandle] is var slot and >= 0 && r.isActiveAndEnabled)
            {
                var drawing = DrawingSystem.current;
                Entry("draw list", "order entry", ElementSize(drawing, "_order"));
                Entry("draw list", "renderer slot", ElementSize(drawing, "_slots"));
                Entry("draw list", "handle's slot", sizeof(int));
                Entry("draw list", "kept draw", Unsafe.SizeOf<KeptDraw>());
                ref var kept = ref DrawingRegistry.kept[slot];
                if (kept.corners)
                {
                    Entry("draw list", "kept quad", Unsafe.SizeOf<KeptQuad>());
                }
                if (r.sortsAtRoot)
                {
                    Entry("draw list", "kept local placement", Unsafe.SizeOf<System.Numerics.Matrix3x2>());
                }
                if (kept.kind == KeptDrawKind.None)
                {
                    Object("draw list", r);
                }
            }
            if (c is Transform { mirror: >= 0 })
            {
                Entry("draw list", "world copy", Unsafe.SizeOf<WorldMirror.Entry>() + 1);
            }
        }
        long written = 0;
        int writtenObjects = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            if (!before[i].AsSpan().SequenceEqual(after[i]))
            {
                writtenObjects++;
                written += size(objects[i]);
                Object("written by the frame", objects[i]);
            }
        }
        long total = rows.Sum(r => r.bytes);
        Console.WriteLine($"{what}: touched in a frame {total} B ({rows.Count} objects and entries); its own objects written: {writtenObjects}, {written} B; by pass:");
        foreach (var g in rows.GroupBy(r => r.pass))
        {
            Console.WriteLine($"    {g.Sum(r => r.bytes),7} B  {g.Key}: " + string.Join(", ",
                g.GroupBy(r => r.item).Select(i => $"{i.Count()} x {i.Key} {i.Sum(r => r.bytes)} B")));
        }
    }

    /// <summary>The object's bytes past its type word (the collector is held off, so its references stay put).</summary>
    static byte[] Bytes(object o)
    {
        int n = (int)RawSize(o);
        var bytes = new byte[n];
        if (n > 0)
        {
            Unsafe.CopyBlockUnaligned(ref bytes[0], ref Unsafe.As<RawData>(o).data, (uint)n);
        }
        return bytes;
    }

    static readonly MethodInfo s_rawSize = typeof(RuntimeHelpers).GetMethod("GetRawObjectDataSize", BindingFlags.NonPublic | BindingFlags.Static)!;

    static nuint RawSize(object o) => (nuint)s_rawSize.Invoke(null, [o])!;

    static readonly MethodInfo s_sizeOf = typeof(Unsafe).GetMethod(nameof(Unsafe.SizeOf))!;

    static long SizeOf(Type t) => t.IsValueType ? (int)s_sizeOf.MakeGenericMethod(t).Invoke(null, null)! : IntPtr.Size;

    /// <summary>The size of an element of the system's table named <paramref name="field"/>.</summary>
    static long ElementSize(object system, string field) =>
        SizeOf((system.GetType().GetField(field, Private) ?? throw new InvalidOperationException($"no table {field}")).FieldType.GetElementType()!);

    static long GridEntrySize(object world)
    {
        var grid = world.GetType().GetField("_grid", Private)!.GetValue(world)!;
        return ElementSize(grid, "_entries");
    }

    static long CellCount(object world, int slot)
    {
        var proxies = (Array)world.GetType().GetField("_proxies", Private)!.GetValue(world)!;
        var proxy = proxies.GetValue(slot)!;
        return (int)proxy.GetType().GetField("cellCount")!.GetValue(proxy)!;
    }
}
