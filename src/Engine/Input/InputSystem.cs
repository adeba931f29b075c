namespace Lawnguard.Engine;

/// <summary>
/// Samples the input source first thing in every frame and keeps what <see cref="Input"/> answers for the rest
/// of it: held keys, the keys that went down or up in this frame (so each edge lasts exactly one frame), the
/// pointer and its movement, the wheel, typed text, touches with their phases, and the smoothed axes.
/// </summary>
public sealed class InputSystem : EngineSystem
{
    // Key axes move toward their target at this many units per second and snap through zero on reversal.
    const float AxisSensitivity = 3f;
    const float AxisGravity = 3f;

    readonly InputState _state = new();
    readonly bool[] _held = new bool[Input.KeyCodeCount];
    readonly bool[] _previous = new bool[Input.KeyCodeCount];
    readonly bool[] _down = new bool[Input.KeyCodeCount];
    readonly bool[] _up = new bool[Input.KeyCodeCount];
    readonly bool[] _walk = new bool[Input.KeyCodeCount];
    readonly Dictionary<int, Vector2> _lastTouches = new();
    readonly List<Touch> _touches = new();
    readonly HashSet<int> _seenTouches = new();
    Vector2 _mouse;
    Vector2 _mouseDelta;
    Vector2 _scroll;
    string _text = "";
    bool _anyHeld;
    bool _anyDown;
    bool _hadMouse;
    float _horizontal;
    float _vertical;

    IInputSource? _source;

    /// <summary>
    /// The source polled each frame. A new source starts from nothing held: keys the old one held go up on the
    /// next frame.
    /// </summary>
    internal IInputSource? source
    {
        get => _source;
        set
        {
            if (ReferenceEquals(_source, value))
            {
                return;
            }
            _source = value;
            _state.Clear();
            _hadMouse = false;
        }
    }

    /// <summary>Before every other system: the frame's input is settled before anything reads it.</summary>
    public override int order => -1000;

    internal bool Held(int key) => (uint)key < (uint)_held.Length && _held[key];

    internal bool Down(int key) => (uint)key < (uint)_down.Length && _down[key];

    internal bool Up(int key) => (uint)key < (uint)_up.Length && _up[key];

    internal Vector2 mousePosition => _mouse;
    internal Vector2 mouseDelta => _mouseDelta;
    internal Vector2 scrollDelta => _scroll;
    internal string text => _text;
    internal bool anyHeld => _anyHeld;
    internal bool anyDown => _anyDown;
    internal List<Touch> touches => _touches;
    internal float horizontal => _horizontal;
    internal float vertical => _vertical;

    protected internal override void BeginFrame()
    {
        Array.Copy(_held, _previous, _held.Length);
        _state.BeginPoll();
        if (_source != null)
        {
            try
            {
                _source.Poll(_state);
            }
            catch (Exception e)
            {
                // A failing source leaves the frame with what it had reported so far.
                Debug.LogException(e);
            }
        }

        _anyHeld = _anyDown = false;
        for (int i = 1; i < _held.Length; i++)
        {
            bool h = _state.held[i] || _state.tapped[i];
            _held[i] = h;
            _down[i] = h && !_previous[i];
            _up[i] = !h && _previous[i];
            _anyHeld |= h;
        }
        ApplyChanges();
        for (int i = 1; i < _down.Length; i++)
        {
            _anyDown |= _down[i];
        }

        var mouse = _state.mousePosition;
        _mouseDelta = _hadMouse ? mouse - _mouse : Vector2.Zero;
        _mouse = mouse;
        _hadMouse = _source != null;
        _scroll = _state.scrollDelta;
        _text = _state.text.Length == 0 ? "" : _state.text.ToString();
        UpdateTouches();

        float dt = Time.unscaledDeltaTime;
        _horizontal = Smooth(_horizontal, RawHorizontal(), dt);
        _vertical = Smooth(_vertical, RawVertical(), dt);
    }

    /// <summary>
    /// The presses and releases the source reported, in order: a key that went down and up again between two polls
    /// goes down and up in this frame, though it is held at neither poll.
    /// </summary>
    void ApplyChanges()
    {
        var changes = _state.changes;
        foreach (var (key, _) in changes)
        {
            _walk[(int)key] = _previous[(int)key];
        }
        foreach (var (key, down) in changes)
        {
            int k = (int)key;
            _down[k] |= down && !_walk[k];
            _up[k] |= !down && _walk[k];
            _walk[k] = down;
        }
    }

    internal float RawHorizontal() => Pair(KeyCode.RightArrow, KeyCode.D) - Pair(KeyCode.LeftArrow, KeyCode.A);

    internal float RawVertical() => Pair(KeyCode.UpArrow, KeyCode.W) - Pair(KeyCode.DownArrow, KeyCode.S);

    float Pair(KeyCode a, KeyCode b) => Held((int)a) || Held((int)b) ? 1f : 0f;

    static float Smooth(float value, float target, float dt)
    {
        if (target != 0)
        {
            if (value != 0 && MathF.Sign(value) != MathF.Sign(target))
            {
                value = 0;
            }
            return MoveTowards(value, target, AxisSensitivity * dt);
        }
        return MoveTowards(value, 0, AxisGravity * dt);
    }

    static float MoveTowards(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    void UpdateTouches()
    {
        _touches.Clear();
        var seen = _seenTouches;
        seen.Clear();
        foreach (var (id, pos) in _state.touches)
        {
            if (!seen.Add(id))
            {
                continue;
            }
            if (_lastTouches.TryGetValue(id, out var last))
            {
                var delta = pos - last;
                _touches.Add(new Touch
                {
                    fingerId = id,
                    position = pos,
                    deltaPosition = delta,
                    phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
                });
            }
            else
            {
                _touches.Add(new Touch { fingerId = id, position = pos, phase = TouchPhase.Began });
            }
        }
        foreach (var (id, last) in _lastTouches)
        {
            if (!seen.Contains(id))
            {
                _touches.Add(new Touch { fingerId = id, position = last, phase = TouchPhase.Ended });
            }
        }
        _lastTouches.Clear();
        foreach (var (id, pos) in _state.touches)
        {
            _lastTouches[id] = pos;
        }
    }

    /// <summary>Forgets everything held or moving; the source stays.</summary>
    protected internal override void Reset()
    {
        _state.Clear();
        Array.Clear(_held);
        Array.Clear(_previous);
        Array.Clear(_down);
        Array.Clear(_up);
        _lastTouches.Clear();
        _touches.Clear();
        _mouse = _mouseDelta = _scroll = Vector2.Zero;
        _text = "";
        _anyHeld = _anyDown = _hadMouse = false;
        _horizontal = _vertical = 0;
    }
}
