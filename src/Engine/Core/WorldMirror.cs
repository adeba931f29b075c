using System.Runtime.CompilerServices;

namespace Lawnguard.Engine;

/// <summary>
/// Copies of the world placements of the transforms the draw list places kept quads from, side by side in one table.
/// </summary>
/// <remarks>
/// On a crowded lawn most kept quads belong to shots and zombies that move every step. Their transforms lie scattered
/// over the heap, and by the time the draw list comes to them the game code that last worked their worlds out has long
/// left the cache: reading them was nearly half the draw list's time. A transform with a copy writes it whenever it
/// works its world out (while its lines are at hand), and marks it stale whenever its own placement changes, so the
/// draw list reads one short entry of this table instead, and the transform only when its copy is stale. The physics
/// step, which places every moved collider after the game's code has moved it, reads the copies too.
///
/// Writing a copy costs a line of this table: it pays where the copy is read more than once a frame, as here, where
/// the draw list places two quads from most copies (a shot's picture and its shadow) and the physics step reads them
/// once more. Only the draw list gives copies, to the transforms it keeps quads of.
///
/// A transform's world also changes with the moves of the transforms above it, which it learns of only when it is
/// read. So a copy is only given to a transform whose ancestors all know that one lies below them: the first move of
/// such an ancestor takes every copy below it back, and none is given below it again.
/// </remarks>
internal static class WorldMirror
{
    /// <summary>One transform's copy: free when <see cref="owner"/> is null.</summary>
    internal struct Entry
    {
        public Transform? owner;
        public int version;
        public Matrix3x2 world;
    }

    // Room for the copies a level's crowd needs (a few hundred zombies' and plants' kept parts) from the start, so
    // that a wave's new high does not grow the table in the middle of play.
    internal static Entry[] entries = new Entry[InitialSlots];

    const int InitialSlots = 1024;

    /// <summary>
    /// Whether each slot's copy is stale: its transform moved since it last worked its world out. Every move writes
    /// this, in the order the moves come, not the order the draw list reads the copies: it lies apart from them, in a
    /// table small enough to stay in the cache.
    /// </summary>
    internal static bool[] stale = new bool[InitialSlots];

    static int s_high;
    static int[] s_free = new int[64];
    static int s_freeCount;

    /// <summary>
    /// The slot of <paramref name="t"/>'s copy, given now if it has none, and brought up to date; −1 when no copy can
    /// be given (an ancestor has moved, or the transform has left its parent).
    /// </summary>
    internal static int For(Transform t)
    {
        int slot = t.mirror;
        if (slot < 0)
        {
            if (!t.MayMirror())
            {
                return -1;
            }
            slot = Take();
            entries[slot].owner = t;
            t.mirror = slot;
        }
        Write(slot, t.localToWorldMatrix, t.version);
        return slot;
    }

    /// <summary>Brings the copy in <paramref name="slot"/> up to date with its transform's world and version.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static void Write(int slot, in Matrix3x2 world, int version)
    {
        ref var e = ref entries[slot];
        e.world = world;
        e.version = version;
        stale[slot] = false;
    }

    /// <summary>
    /// The version of <paramref name="t"/>'s world: from its copy in <paramref name="slot"/> while that is up to date,
    /// with the world, and true; otherwise from the transform itself (whose world the caller reads if it needs it), and
    /// <paramref name="slot"/> learns where the transform's copy lies now (given since, or taken back).
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool Version(ref int slot, Transform t, out int version, out Matrix3x2 world)
    {
        if (Read(slot, t, out version, out world))
        {
            return true;
        }
        version = t.version;
        slot = t.mirror;
        return false;
    }

    /// <summary>Whether the copy in <paramref name="slot"/> is <paramref name="t"/>'s and up to date, with its version and world.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Read(int slot, Transform t, out int version, out Matrix3x2 world)
    {
        if ((uint)slot < (uint)entries.Length)
        {
            ref var e = ref entries[slot];
            if (e.owner == t && !stale[slot])
            {
                version = e.version;
                world = e.world;
                return true;
            }
        }
        version = 0;
        world = default;
        return false;
    }

    /// <summary>
    /// Whether the copy in <paramref name="slot"/> (−1: none) is up to date, to choose what to ask ahead for: whose it is
    /// is checked when it is read.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static bool Fresh(int slot) => (uint)slot < (uint)stale.Length && !stale[slot];

    /// <summary>Frees the copy in <paramref name="slot"/>: a kept entry still naming it finds another owner or none.</summary>
    internal static void Free(int slot)
    {
        entries[slot] = default;
        stale[slot] = true;
        if (s_freeCount == s_free.Length)
        {
            Array.Resize(ref s_free, s_freeCount * 2);
        }
        s_free[s_freeCount++] = slot;
    }

    static int Take()
    {
        if (s_freeCount > 0)
        {
            return s_free[--s_freeCount];
        }
        if (s_high == entries.Length)
        {
            Array.Resize(ref entries, s_high * 2);
            Array.Resize(ref stale, s_high * 2);
        }
        return s_high++;
    }
}
