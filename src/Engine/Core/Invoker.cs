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

    public static void Schedule(Behaviour target, string method, float delay, float repeatRate)
    {
        if (!MessageBinder.Has(target.GetType(), method))
        {
            Debug.LogError($"Trying to Invoke method: {target.GetType().Name}.{method} couldn't be called.");
            return;
        }
        s_entries.Add(new Entry
        {
            target = target,
            method = method,
            due = Time.time + MathF.Max(0, delay),
            repeat = repeatRate,
        });
    }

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
                e.due += e.repeat;
            }
            else
            {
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
        s_entries.RemoveAll(static e => e.cancelled);
    }

    public static void Clear() => s_entries.Clear();
}
