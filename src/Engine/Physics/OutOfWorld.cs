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

    // Holders made on this thread, all of which may be spare at once.
    [ThreadStatic]
    static int s_made;

    /// <summary>A holder of <paramref name="value"/>.</summary>
    public static OutOfWorld<T> Take(in T value)
    {
        s_spare ??= new Stack<OutOfWorld<T>>();
        if (!s_spare.TryPop(out var kept))
        {
            // The spares' room is made with each new holder: every holder may come back at once (a crowd that
            // left together joining again), and that frame must not grow the stack.
            kept = new OutOfWorld<T>();
            s_spare.EnsureCapacity(++s_made);
        }
        kept.value = value;
        return kept;
    }

    /// <summary>Keeps <paramref name="value"/> in the holder, taking one when there is none (its owner left the world).</summary>
    public static void Keep(ref OutOfWorld<T>? holder, in T value)
    {
        if (holder == null)
        {
            holder = Take(value);
        }
        else
        {
            holder.value = value;
        }
    }

    /// <summary>Gives the holder back and clears it: its owner joined the world, whose tables now hold the value.</summary>
    public static void Release(ref OutOfWorld<T>? holder)
    {
        GiveBack(holder);
        holder = null;
    }

    /// <summary>Gives a holder back for the next one to leave the world.</summary>
    public static void GiveBack(OutOfWorld<T>? kept)
    {
        if (kept != null)
        {
            kept.value = default;
            var spare = s_spare ??= new Stack<OutOfWorld<T>>();
            if (spare.Count >= s_made)
            {
                // A holder made on another thread (a template built off the loop) counts here from now on.
                spare.EnsureCapacity(s_made = spare.Count + 1);
            }
            spare.Push(kept);
        }
    }
}
