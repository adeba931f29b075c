namespace Lawnguard.Engine;

/// <summary>Sends UI events to the handler components of an object or of the nearest object above it that has one.</summary>
public static class ExecuteEvents
{
    static readonly List<Component> s_scratch = new(8);

    /// <summary>Calls <paramref name="call"/> on every active handler of type <typeparamref name="T"/> on <paramref name="target"/>.</summary>
    /// <returns>Whether any handler was called.</returns>
    public static bool Execute<T>(GameObject? target, Action<T> call) where T : class, IEventSystemHandler
    {
        if (!target.Exists() || !target.activeInHierarchy)
        {
            return false;
        }
        // Handlers may add or remove components: call the ones present now.
        int start = s_scratch.Count;
        var comps = target.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T && IsLive(comps[i]))
            {
                s_scratch.Add(comps[i]);
            }
        }
        int end = s_scratch.Count;
        try
        {
            for (int i = start; i < end; i++)
            {
                var c = s_scratch[i];
                if (!IsLive(c))
                {
                    continue;
                }
                try
                {
                    call((T)(object)c);
                }
                catch (Exception e)
                {
                    Debug.LogException(e);
                }
            }
        }
        finally
        {
            s_scratch.RemoveRange(start, end - start);
        }
        return end > start;
    }

    /// <summary>Sends to the first object from <paramref name="root"/> upward that handles <typeparamref name="T"/>.</summary>
    /// <returns>The object that handled it, or null.</returns>
    public static GameObject? ExecuteHierarchy<T>(GameObject? root, Action<T> call) where T : class, IEventSystemHandler
    {
        var handler = GetEventHandler<T>(root);
        if (handler != null)
        {
            Execute(handler, call);
        }
        return handler;
    }

    /// <summary>The first object from <paramref name="root"/> upward with an active handler of type <typeparamref name="T"/>.</summary>
    public static GameObject? GetEventHandler<T>(GameObject? root) where T : class, IEventSystemHandler
    {
        if (!root.Exists())
        {
            return null;
        }
        for (var t = root.transform; t != null; t = t.parent)
        {
            if (CanHandle<T>(t.gameObject))
            {
                return t.gameObject;
            }
        }
        return null;
    }

    /// <summary>Whether <paramref name="go"/> has an active handler of type <typeparamref name="T"/>.</summary>
    public static bool CanHandle<T>(GameObject? go) where T : class, IEventSystemHandler
    {
        if (!go.Exists() || !go.activeInHierarchy)
        {
            return false;
        }
        var comps = go.components;
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T && IsLive(comps[i]))
            {
                return true;
            }
        }
        return false;
    }

    static bool IsLive(Component c) => !c.destroyed && (c is not Behaviour b || b.isActiveAndEnabled);
}
