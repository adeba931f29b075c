using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Lawnguard.Engine;

/// <summary>
/// Asks the processor to start loading an object's first cache lines while the loop works on earlier items. The
/// frame's long passes (draw list, behaviour lists, physics, animators) visit thousands of objects scattered over
/// the heap in an order the memory does not follow, and wait on each load in turn; a load asked for a few items
/// ahead arrives meanwhile. Only a hint: the address is read once and never dereferenced, so an object moved by
/// the collector at that instant costs nothing but the hint. Does nothing where the instruction is missing.
/// </summary>
public static class Prefetch
{
    sealed class Raw
    {
        public byte data = 0;
    }

    /// <summary>The first byte of <paramref name="o"/>'s fields, where the byte counts of <see cref="Bytes"/> start.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static ref byte FirstField(object o) => ref Unsafe.As<Raw>(o).data;

    /// <summary>
    /// Where <paramref name="field"/> of <paramref name="o"/> lies, in bytes from its first field, as the runtime laid
    /// the object out: the byte counts <see cref="Bytes"/> takes, for hints that follow a change of fields or layout.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static int FieldOffset<TField>(object o, ref TField field) =>
        (int)Unsafe.ByteOffset(ref FirstField(o), ref Unsafe.As<TField, byte>(ref field));

    /// <summary>Asks for the line (or two) holding <paramref name="field"/> of <paramref name="o"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Field<TField>(object o, ref TField field)
    {
        int at = FieldOffset(o, ref field);
        Bytes(o, at, at + Unsafe.SizeOf<TField>());
    }

    /// <summary>
    /// One object of <typeparamref name="T"/> as the runtime lays it out, made without its constructor and never part
    /// of anything: a class reads the places of its fields off it once, for <see cref="FieldOffset"/>.
    /// </summary>
    internal static T Layout<T>() where T : class => (T)RuntimeHelpers.GetUninitializedObject(typeof(T));

    /// <summary>
    /// Asks for the lines holding <paramref name="o"/>'s type word and the first <paramref name="lines"/> × 64 bytes of
    /// its fields (nothing for null). An object starts anywhere in a line, so those bytes lie across one line more than
    /// their count: asking for only as many lines as that count left the last fields (and for one start in eight, the
    /// type word a virtual call reads first) to be waited for.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Lines(object? o, int lines)
    {
        if (!Sse.IsSupported || o == null)
        {
            return;
        }
        byte* start = (byte*)Unsafe.AsPointer(ref FirstField(o)) - sizeof(nint);
        for (int i = 0; i < lines; i++)
        {
            Sse.Prefetch0(start + i * 64);
        }
        Sse.Prefetch0(start + lines * 64 + sizeof(nint) - 1);
    }

    /// <summary>
    /// Asks for the cache lines holding bytes <paramref name="from"/> up to <paramref name="to"/> of
    /// <paramref name="o"/>'s fields (nothing for null): for a pass that reads only part of a large object, those
    /// lines and no more. The span is at most 192 bytes.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Bytes(object? o, int from, int to)
    {
        if (!Sse.IsSupported || o == null)
        {
            return;
        }
        byte* p = (byte*)Unsafe.AsPointer(ref FirstField(o));
        Sse.Prefetch0(p + from);
        if (to - from > 64)
        {
            Sse.Prefetch0(p + from + 64);
        }
        if (to - from > 128)
        {
            Sse.Prefetch0(p + from + 128);
        }
        Sse.Prefetch0(p + to - 1);
    }

    /// <summary>
    /// Asks for the cache lines of entry <paramref name="slot"/> of a table of structs kept by slot (nothing outside
    /// the table): its first and last byte, so an entry of up to two lines that straddles a line is asked for whole.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Entry<T>(T[] table, int slot)
    {
        if (Sse.IsSupported && (uint)slot < (uint)table.Length)
        {
            ref var entry = ref Unsafe.Add(ref System.Runtime.InteropServices.MemoryMarshal.GetArrayDataReference(table), slot);
            byte* p = (byte*)Unsafe.AsPointer(ref entry);
            Sse.Prefetch0(p);
            Sse.Prefetch0(p + Unsafe.SizeOf<T>() - 1);
        }
    }

    /// <summary>Asks for the first cache line of a list's items (nothing for an empty list).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Items<T>(List<T> list)
    {
        if (!Sse.IsSupported)
        {
            return;
        }
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list);
        if (span.Length > 0)
        {
            Sse.Prefetch0(Unsafe.AsPointer(ref span[0]));
        }
    }

    /// <summary>
    /// Asks for the first line of each child transform of <paramref name="t"/>: a walk down the hierarchy reaches the
    /// children's objects through them.
    /// </summary>
    public static void Children(Transform t)
    {
        foreach (var child in t.children.AsSpan())
        {
            Lines(child, 1);
        }
    }

    /// <summary>Asks for the first line of each child's object, once the children's transforms have come.</summary>
    public static void ChildObjects(Transform t)
    {
        foreach (var child in t.children.AsSpan())
        {
            Lines(child.gameObject, 1);
        }
    }
}
