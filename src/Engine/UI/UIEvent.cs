namespace Lawnguard.Engine;

/// <summary>
/// A list of listeners that a widget raises (a click, a new value). Listeners can be removed one by one or all at
/// once and added again; a listener that throws is logged and the others still run.
/// </summary>
public class UIEvent : ICopiedEvent
{
    List<Action> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        if (_listeners.Count == 0)
        {
            return;
        }
        // A listener may add or remove listeners: run the ones present when the event was raised.
        foreach (var l in _listeners.ToArray())
        {
            try
            {
                l();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>A new event with the same listeners (used when a widget is copied).</summary>
    public UIEvent Copy() => new() { _listeners = new List<Action>(_listeners) };

    object ICopiedEvent.CopyEvent() => Copy();
}

/// <summary>An event a copied component gets its own copy of, so that listeners added to one copy reach only it.</summary>
internal interface ICopiedEvent
{
    object CopyEvent();
}

/// <summary>A list of listeners that take the widget's new value.</summary>
public class UIEvent<T> : ICopiedEvent
{
    List<Action<T>> _listeners = new();

    public int listenerCount => _listeners.Count;

    public void AddListener(Action<T> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _listeners.Add(listener);
    }

    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);

    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        if (_listeners.Count == 0)
        {
            return;
        }
        foreach (var l in _listeners.ToArray())
        {
            try
            {
                l(value);
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>A new event with the same listeners (used when a widget is copied).</summary>
    public UIEvent<T> Copy() => new() { _listeners = new List<Action<T>>(_listeners) };

    object ICopiedEvent.CopyEvent() => Copy();
}
