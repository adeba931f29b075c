namespace Lawnguard.Engine;

/// <summary>
/// What a body or collider keeps of its physics state while it is out of the world; in the world, the world's tables
/// hold that state by slot. A holder serves whichever body or collider is out at the time: one joining the world gives
/// its holder back, one leaving takes one, so that those in the world (most of a crowd) hold none and a board that
/// keeps its numbers makes none.
/// </summary>
internal sealed class OutOfWorld<T> where T : struct
{
    public T value;

    // Each thread's own: the world's joins and leaves are the loop thread's, but a body or collider may be built on
    // another, with its template.
    [ThreadStatic]
    static Stack<OutOfWorld<T>>? s_spare;

    /// <summary>A holder of <paramref name="value"/>.</summary>
    public static OutOfWorld<T> Take(in T value)
    {
        var kept = s_spare != null && s_spare.TryPop(out var spare) ? spare : new OutOfWorld<T>();
        kept.value = value;
        return kept;
    }

    /// <summary>Gives a holder back for the next one to leave the world.</summary>
    public static void GiveBack(OutOfWorld<T>? kept)
    {
        if (kept != null)
        {
            kept.value = default;
            (s_spare ??= new Stack<OutOfWorld<T>>()).Push(kept);
        }
    }
}
