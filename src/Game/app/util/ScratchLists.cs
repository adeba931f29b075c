namespace Lawnguard;

/// <summary>
/// The scratch lists the lookups of the lawn share (the colliders an overlap found, the plants of a cell, the hits of
/// a ray): each is filled and walked by one lookup at a time and emptied at its next use, so between uses it holds
/// what the last lookup found. Made here, they are all emptied when a board goes (<see cref="ClearAll"/>): one that
/// kept a left level's plants or zombies would keep that level's whole board in memory until the next level
/// happened to look the same way again. A thread-static scratch list made here is kept for every thread that made one.
/// </summary>
public static class ScratchLists
{
    static readonly List<Action> s_clears = new();
    static readonly Lock s_lock = new();

    /// <summary>A scratch list, emptied with the others.</summary>
    public static List<T> List<T>(int capacity = 0) => Kept(new List<T>(capacity), static l => l.Clear());

    /// <summary>A scratch set, emptied with the others.</summary>
    public static HashSet<T> Set<T>(IEqualityComparer<T>? comparer = null) => Kept(new HashSet<T>(comparer), static s => s.Clear());

    /// <summary>A scratch queue, emptied with the others.</summary>
    public static Queue<T> Queue<T>() => Kept(new Queue<T>(), static q => q.Clear());

    /// <summary>A scratch buffer of a fixed length, its places emptied with the others.</summary>
    public static T[] Array<T>(int length) => Kept(new T[length], static a => System.Array.Clear(a));

    static TList Kept<TList>(TList list, Action<TList> clear)
    {
        lock (s_lock)
        {
            s_clears.Add(() => clear(list));
        }
        return list;
    }

    /// <summary>Empties every scratch list; none is in use between frames, when boards go.</summary>
    public static void ClearAll()
    {
        lock (s_lock)
        {
            foreach (var clear in s_clears)
            {
                clear();
            }
        }
    }
}
