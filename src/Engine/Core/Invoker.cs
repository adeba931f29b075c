/*
 * Holds delayed calls in one shared list that Schedule fills, Cancel and IsInvoking search, and
 * Run works through. Run first copies the list, makes the calls that are due through
 * MessageBinder, then compacts the list and returns finished entries to a stack for reuse.
 * Cancelling only sets a flag; the entry leaves the list at the end of a Run. Calls therefore
 * happen inside Run alone, and a called method may schedule or cancel freely.
 */
namespace Lawnguard.Engine;

/// <summary>Delayed and repeating calls by method name, counted in scaled time.</summary>
internal static class Invoker
{
    sealed class Entry
    {
        public Behaviour target = null!;
        public string method = "";
        public float due;
        public float repeat;
        public bool cancelled;
    }

    static readonly List<Entry> s_entries = new();
    static readonly List<Entry> s_batch = new();

    // Finished entries are kept for the next call: some calls are scheduled many times a second.
    static readonly Stack<Entry> s_free = new();

    /// <summary>
    /// A negative delay counts as zero, and even then the call waits for a Run. A repeatRate of
    /// zero or less means a single call.
    /// </summary>
    public static void Schedule(Behaviour target, string method, float delay, float repeatRate)
    {
        if (!MessageBinder.Has(target.GetType(), method))
        {
            Debug.LogError($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        var entry = s_free.Count > 0 ? s_free.Pop() : new Entry();
        // Each field is set anew, because a reused entry still holds the values of its last use.
        entry.target = target;
        entry.method = method;
        entry.due = Time.time + MathF.Max(0, delay);
        entry.repeat = repeatRate;
        entry.cancelled = false;
        s_entries.Add(entry);
    }

    /// <summary>
    /// A null method matches every call of the target.
    /// </summary>
    public static void Cancel(Behaviour target, string? method)
    {
        foreach (var e in s_entries)
        {
            if (e.target == target && (method == null || e.method == method))
            {
                e.cancelled = true;
            }
        }
    }

    public static bool IsInvoking(Behaviour target, string? method)
    {
        foreach (var e in s_entries)
        {
            if (!e.cancelled && e.target == target && (method == null || e.method == method))
            {
                return true;
            }
        }
        return false;
    }

    public static void Run()
    {
        if (s_entries.Count == 0)
        {
            return;
        }
        // Called methods may add to s_entries, which would break a foreach over it; what they add
        // is first looked at in the next Run.
        s_batch.Clear();
        s_batch.AddRange(s_entries);
        foreach (var e in s_batch)
        {
            if (e.cancelled || e.target.destroyed)
            {
                e.cancelled = true;
                continue;
            }
            // An inactive object gets no calls; its invokes wait until it is active again.
            if (e.due > Time.time || !e.target.gameObject.activeInHierarchy)
            {
                continue;
            }
            if (e.repeat > 0)
            {
                // Steps from the due time, not from now, so lateness does not add up. At most one
                // call is made per Run: due 1.0, repeat 0.5 and time 2.2 give one call now and a
                // new due of 1.5, already past for the next Run.
                e.due += e.repeat;
            }
            else
            {
                // Marked before the call, so the method can schedule itself again and IsInvoking
                // no longer counts this entry.
                e.cancelled = true;
            }
            try
            {
                MessageBinder.Call(e.target, e.method);
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }
        }
        s_batch.Clear();
        // Compacts in place, keeping the order of scheduling, and includes entries added during
        // the calls above.
        int kept = 0;
        for (int i = 0; i < s_entries.Count; i++)
        {
            var e = s_entries[i];
            if (e.cancelled)
            {
                // Dropped so that the idle entry does not keep the behaviour in memory.
                e.target = null!;
                s_free.Push(e);
            }
            else
            {
                s_entries[kept++] = e;
            }
        }
        s_entries.RemoveRange(kept, s_entries.Count - kept);
    }

    public static void Clear() => s_entries.Clear();
}
