namespace Lawnguard;

/// <summary>
/// The game-wide event bus. Plain listeners take nothing, data listeners take the event's argument. Level
/// listeners are dropped at every level start and end unless registered with the keep flag.
/// </summary>
public static class EventManager
{
    static readonly Dictionary<GameEvent, List<Action>> enumEventDictionary = new();
    static readonly Dictionary<GameEvent, List<Action<object>>> enumEventWithDataDictionary = new();
    static readonly HashSet<Action> dontDestroyListeners = new();
    static readonly HashSet<Action<object>> dontDestroyListenersWithData = new();

    public static void AddListener(GameEvent eventName, Action listener, bool dontDestroy = false)
    {
        if (dontDestroy)
        {
            dontDestroyListeners.Add(listener);
        }
        ListFor(enumEventDictionary, eventName).Add(listener);
    }

    public static void AddListener(GameEvent eventName, Action<object> listener, bool dontDestroy = false)
    {
        if (dontDestroy)
        {
            dontDestroyListenersWithData.Add(listener);
        }
        ListFor(enumEventWithDataDictionary, eventName).Add(listener);
    }

    /// <summary>Registers a listener that runs at most once and then removes itself.</summary>
    public static void AddListenerOnce(GameEvent eventName, Action listener)
    {
        Action? wrapper = null;
        wrapper = () =>
        {
            listener();
            RemoveListener(eventName, wrapper!);
        };
        AddListener(eventName, wrapper);
    }

    public static void RemoveListener(GameEvent eventName, Action listener)
    {
        if (enumEventDictionary.TryGetValue(eventName, out var list))
        {
            RemoveLast(list, listener);
        }
        dontDestroyListeners.Remove(listener);
    }

    public static void RemoveListener(GameEvent eventName, Action<object> listener)
    {
        if (enumEventWithDataDictionary.TryGetValue(eventName, out var list))
        {
            RemoveLast(list, listener);
        }
        dontDestroyListenersWithData.Remove(listener);
    }

    public static void TriggerEvent(GameEvent eventName)
    {
        if (!enumEventDictionary.TryGetValue(eventName, out var list) || list.Count == 0)
        {
            return;
        }
        // Listeners added or removed while triggering change only later triggers: the call goes over a copy, in
        // an array kept for reuse (events fire every hit on some boards).
        int count = list.Count;
        var snapshot = Snapshots<Action>.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                Call(eventName, snapshot[i]);
            }
        }
        finally
        {
            Snapshots<Action>.Return(snapshot, count);
        }
    }

    public static void TriggerEvent(GameEvent eventName, object data)
    {
        if (!enumEventWithDataDictionary.TryGetValue(eventName, out var list) || list.Count == 0)
        {
            return;
        }
        int count = list.Count;
        var snapshot = Snapshots<Action<object>>.Rent(count);
        list.CopyTo(snapshot);
        try
        {
            for (int i = 0; i < count; i++)
            {
                Call(eventName, snapshot[i], data);
            }
        }
        finally
        {
            Snapshots<Action<object>>.Return(snapshot, count);
        }
    }

    /// <summary>Drops every listener not in a keep set. Entries already empty stay.</summary>
    public static void ClearAllEvents()
    {
        Clear(enumEventDictionary, dontDestroyListeners);
        Clear(enumEventWithDataDictionary, dontDestroyListenersWithData);
    }

    public static void ForceClearAllEvents()
    {
        enumEventDictionary.Clear();
        enumEventWithDataDictionary.Clear();
        dontDestroyListeners.Clear();
        dontDestroyListenersWithData.Clear();
    }

    public static int GetListenerCount(GameEvent eventName) =>
        enumEventDictionary.TryGetValue(eventName, out var list) ? list.Count : 0;

    public static bool HasListener(GameEvent eventName) => GetListenerCount(eventName) > 0;

    /// <summary>Whether a data trigger of the event would reach anyone, so hot paths can skip building the argument.</summary>
    public static bool HasDataListener(GameEvent eventName) =>
        enumEventWithDataDictionary.TryGetValue(eventName, out var list) && list.Count > 0;

    public static int GetDontDestroyListenerCount() => dontDestroyListeners.Count + dontDestroyListenersWithData.Count;

    static List<T> ListFor<T>(Dictionary<GameEvent, List<T>> map, GameEvent e)
    {
        if (!map.TryGetValue(e, out var list))
        {
            list = new List<T>();
            map[e] = list;
        }
        return list;
    }

    static void RemoveLast<T>(List<T> list, T listener) where T : Delegate
    {
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Equals(listener))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }

    static void Clear<T>(Dictionary<GameEvent, List<T>> map, HashSet<T> keep)
    {
        foreach (var key in map.Keys.ToArray())
        {
            var list = map[key];
            if (list.Count == 0)
            {
                continue;
            }
            var kept = list.Where(keep.Contains).ToList();
            if (kept.Count == 0)
            {
                map.Remove(key);
            }
            else
            {
                map[key] = kept;
            }
        }
    }

    // The listener and its argument are passed as they are: a lambda capturing them would be allocated on every
    // trigger, listeners or not, and the bus is triggered on every shot and every hit.
    static void Call(GameEvent e, Action call)
    {
        // One failing listener must not silence the others.
        try
        {
            call();
        }
        catch (Exception ex)
        {
            Report(e, ex);
        }
    }

    static void Call(GameEvent e, Action<object> call, object data)
    {
        try
        {
            call(data);
        }
        catch (Exception ex)
        {
            Report(e, ex);
        }
    }

    static void Report(GameEvent e, Exception ex)
    {
        Debug.LogError($"[EventManager] {e} 监听器出错：{ex.Message}");
        Debug.LogException(ex);
    }
}

/// <summary>The older string-keyed bus; kept for completeness, unused by the game itself.</summary>
public sealed class GameMassage
{
    static GameMassage? s_instance;

    public static GameMassage Instance => s_instance ??= new GameMassage();

    readonly Dictionary<string, EventInfo> _eventDic = new();

    public sealed class EventInfo
    {
        public readonly List<Action> actions = new();

        public EventInfo(Action action) => actions.Add(action);
    }

    public void AddEventListener(string name, Action action)
    {
        if (_eventDic.TryGetValue(name, out var info))
        {
            info.actions.Add(action);
        }
        else
        {
            _eventDic[name] = new EventInfo(action);
        }
    }

    public void EventTrigger(string name)
    {
        if (_eventDic.TryGetValue(name, out var info))
        {
            foreach (var a in info.actions.ToArray())
            {
                a();
            }
        }
    }

    public void RemoveEventLister(string name, Action action)
    {
        if (_eventDic.TryGetValue(name, out var info))
        {
            int i = info.actions.LastIndexOf(action);
            if (i >= 0)
            {
                info.actions.RemoveAt(i);
            }
        }
    }

    public void Clear() => _eventDic.Clear();
}
