namespace Lawnguard.Engine;

/// <summary>
/// Input for tests: every call queues an action that takes effect at the start of the next frame, in call
/// order. Keys and buttons stay held until released; fingers stay down until lifted.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    readonly List<Action<InputState>> _pending = new();
    readonly List<(int fingerId, Vector2 position)> _fingers = new();

    /// <summary>Holds the key (or mouse button) from the next frame on.</summary>
    public ScriptedInput Press(KeyCode key) => Queue(s => s.SetKey(key, true));

    public ScriptedInput Release(KeyCode key) => Queue(s => s.SetKey(key, false));

    /// <summary>The key goes down on the next frame and up on the one after.</summary>
    public ScriptedInput Tap(KeyCode key) => Queue(s => s.Tap(key));

    /// <summary>Moves the pointer to screen pixels (origin bottom left).</summary>
    public ScriptedInput MoveMouse(Vector2 screenPosition) => Queue(s => s.mousePosition = screenPosition);

    public ScriptedInput MoveMouse(float x, float y) => MoveMouse(new Vector2(x, y));

    /// <summary>Holds mouse button 0 (left), 1 (right), 2 (middle) …</summary>
    public ScriptedInput PressMouse(int button = 0) => Press(MouseKey(button));

    public ScriptedInput ReleaseMouse(int button = 0) => Release(MouseKey(button));

    /// <summary>The button goes down on the next frame and up on the one after.</summary>
    public ScriptedInput Click(int button = 0) => Tap(MouseKey(button));

    /// <summary>
    /// The key goes down and up again before the next frame, as a quick tap does between two polls: that frame
    /// sees it go down and up, and it is not held.
    /// </summary>
    public ScriptedInput PressAndRelease(KeyCode key) => Queue(s =>
    {
        s.Press(key);
        s.Release(key);
    });

    /// <summary>A click whose press and release both fall before the next frame.</summary>
    public ScriptedInput QuickClick(int button = 0) => PressAndRelease(MouseKey(button));

    /// <summary>Turns the wheel by notches (positive y away from the user).</summary>
    public ScriptedInput Scroll(float notchesY, float notchesX = 0f) =>
        Queue(s => s.AddScroll(new Vector2(notchesX, notchesY)));

    /// <summary>Types characters ('\b' backspace, '\n' return); keys are not pressed by it.</summary>
    public ScriptedInput Type(string text) => Queue(s => s.AddText(text));

    /// <summary>Puts a finger down at screen pixels.</summary>
    public ScriptedInput TouchDown(int fingerId, Vector2 position) => QueueFinger(() =>
    {
        _fingers.RemoveAll(f => f.fingerId == fingerId);
        _fingers.Add((fingerId, position));
    });

    public ScriptedInput TouchMove(int fingerId, Vector2 position) => QueueFinger(() =>
    {
        int i = _fingers.FindIndex(f => f.fingerId == fingerId);
        if (i >= 0)
        {
            _fingers[i] = (fingerId, position);
        }
    });

    public ScriptedInput TouchUp(int fingerId) => QueueFinger(() => _fingers.RemoveAll(f => f.fingerId == fingerId));

    void IInputSource.Poll(InputState state)
    {
        var actions = _pending.ToArray();
        _pending.Clear();
        foreach (var a in actions)
        {
            a(state);
        }
        foreach (var (id, pos) in _fingers)
        {
            state.AddTouch(id, pos);
        }
    }

    ScriptedInput Queue(Action<InputState> action)
    {
        _pending.Add(action);
        return this;
    }

    ScriptedInput QueueFinger(Action change) => Queue(_ => change());

    static KeyCode MouseKey(int button)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(button);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(button, 6);
        return KeyCode.Mouse0 + button;
    }
}
