namespace Lawnguard;

/// <summary>
/// Lists a walk over what a query found rents and gives back: a plant or a blast that asks now and then, each with a
/// list of its own, grew it anew at each new high of a crowd. Each walk in progress holds a list of its own, since a
/// zombie it strikes or fells may set off another ask while the list is walked.
/// </summary>
internal static class RentedList<T>
{
    [ThreadStatic]
    static Stack<List<T>>? t_spare;

    // Room for what one ask finds in a crowd, so a new high of it grows no list mid-play.
    const int Room = 128;

    /// <summary>An empty list; give it back with <see cref="Give"/> once the walk is done.</summary>
    public static List<T> Take()
    {
        var spare = t_spare ??= new Stack<List<T>>();
        return spare.Count > 0 ? spare.Pop() : new List<T>(Room);
    }

    /// <summary>Gives back a list <see cref="Take"/> handed out, emptied for the next ask.</summary>
    public static void Give(List<T> list)
    {
        list.Clear();
        (t_spare ??= new Stack<List<T>>()).Push(list);
    }
}
