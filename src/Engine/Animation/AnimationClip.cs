namespace Lawnguard.Engine;

/// <summary>
/// A clip: a length, a loop flag, a root-motion velocity over time, pose curves for parts found by path
/// ("Body/Head"; "" is the animated object itself) and named events. Built in code with the fluent methods;
/// key times are seconds, or fractions of the length after <see cref="Normalized"/>. A clip becomes read-only
/// once a controller that uses it is built, so every object sharing it sees the same clip.
/// </summary>
public sealed class AnimationClip
{
    readonly List<ClipCurve> _curves = new();
    readonly List<AnimationEvent> _events = new();
    ClipCurve? _rootMotion;
    ClipCurve? _lastCurve;
    bool _normalized;
    bool _sealed;
    internal ClipCurve[] curveArray = Array.Empty<ClipCurve>();
    internal AnimationEvent[] eventArray = Array.Empty<AnimationEvent>();

    public AnimationClip(string name, float length, bool loop = false)
    {
        if (!(length > 0) || float.IsInfinity(length))
        {
            throw new ArgumentOutOfRangeException(nameof(length), length, $"clip '{name}': the length must be a positive number of seconds");
        }
        this.name = name ?? throw new ArgumentNullException(nameof(name));
        this.length = length;
        isLooping = loop;
    }

    public string name { get; }

    /// <summary>Length in seconds.</summary>
    public float length { get; }

    public bool isLooping { get; }

    /// <summary>True when the clip carries a root-motion velocity.</summary>
    public bool hasRootMotion => _rootMotion != null;

    /// <summary>The events, in time order once the clip is sealed.</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    internal ClipCurve? rootMotion => _rootMotion;

    // ---- building ----

    /// <summary>From now on key and event times of this clip are fractions of its length (0..1).</summary>
    public AnimationClip Normalized()
    {
        CheckOpen();
        _normalized = true;
        return this;
    }

    /// <summary>A constant root-motion velocity, in the object's local units per second at speed 1.</summary>
    public AnimationClip RootMotion(Vector2 velocity) => RootMotion((0f, velocity));

    /// <summary>A keyed root-motion velocity (local units per second at speed 1).</summary>
    public AnimationClip RootMotion(params (float time, Vector2 velocity)[] keys)
    {
        CheckOpen();
        if (_rootMotion != null)
        {
            throw new InvalidOperationException($"clip '{name}' already has a root motion");
        }
        _rootMotion = Make("", CurveProperty.RootMotion, CurveAxes.XY, null, keys);
        _lastCurve = _rootMotion;
        return this;
    }

    /// <summary>Local position (x and y; z is kept) of the part at <paramref name="path"/>.</summary>
    public AnimationClip Position(string path, params (float time, Vector2 value)[] keys) =>
        Add(Make(path, CurveProperty.Position, CurveAxes.XY, null, keys));

    public AnimationClip PositionX(string path, params (float time, float value)[] keys) =>
        Add(Make(path, CurveProperty.Position, CurveAxes.X, null, keys));

    public AnimationClip PositionY(string path, params (float time, float value)[] keys) =>
        Add(Make(path, CurveProperty.Position, CurveAxes.Y, null, keys));

    /// <summary>Local z angle in degrees.</summary>
    public AnimationClip Rotation(string path, params (float time, float degrees)[] keys) =>
        Add(Make(path, CurveProperty.Rotation, CurveAxes.X, null, keys));

    /// <summary>Local scale (x and y; z is kept).</summary>
    public AnimationClip Scale(string path, params (float time, Vector2 value)[] keys) =>
        Add(Make(path, CurveProperty.Scale, CurveAxes.XY, null, keys));

    public AnimationClip ScaleX(string path, params (float time, float value)[] keys) =>
        Add(Make(path, CurveProperty.Scale, CurveAxes.X, null, keys));

    public AnimationClip ScaleY(string path, params (float time, float value)[] keys) =>
        Add(Make(path, CurveProperty.Scale, CurveAxes.Y, null, keys));

    /// <summary>A named float channel, handed to every <see cref="IAnimatable"/> component of the part.</summary>
    public AnimationClip Channel(string path, string channel, params (float time, float value)[] keys)
    {
        ArgumentException.ThrowIfNullOrEmpty(channel);
        return Add(Make(path, CurveProperty.Channel, CurveAxes.X, channel, keys));
    }

    /// <summary>Makes the curve added last hold each key's value until the next key.</summary>
    public AnimationClip Step()
    {
        CheckOpen();
        if (_lastCurve == null)
        {
            throw new InvalidOperationException($"clip '{name}': Step() needs a curve before it");
        }
        _lastCurve.step = true;
        return this;
    }

    public AnimationClip Event(float time, string function) => AddEvent(time, function, AnimationEventArgument.None);

    public AnimationClip Event(float time, string function, int argument)
    {
        var e = NewEvent(time, function, AnimationEventArgument.Int);
        e.intParameter = argument;
        return this;
    }

    public AnimationClip Event(float time, string function, float argument)
    {
        var e = NewEvent(time, function, AnimationEventArgument.Float);
        e.floatParameter = argument;
        return this;
    }

    public AnimationClip Event(float time, string function, string argument)
    {
        var e = NewEvent(time, function, AnimationEventArgument.String);
        e.stringParameter = argument ?? "";
        return this;
    }

    AnimationClip AddEvent(float time, string function, AnimationEventArgument kind)
    {
        NewEvent(time, function, kind);
        return this;
    }

    AnimationEvent NewEvent(float time, string function, AnimationEventArgument kind)
    {
        CheckOpen();
        ArgumentException.ThrowIfNullOrEmpty(function);
        var e = new AnimationEvent(time, function) { argument = kind };
        _events.Add(e);
        return e;
    }

    AnimationClip Add(ClipCurve curve)
    {
        _curves.Add(curve);
        _lastCurve = curve;
        return this;
    }

    ClipCurve Make(string path, CurveProperty property, CurveAxes axes, string? channel, (float time, Vector2 value)[] keys)
    {
        CheckOpen();
        ArgumentNullException.ThrowIfNull(path);
        if (keys == null || keys.Length == 0)
        {
            throw new ArgumentException($"clip '{name}': a curve needs at least one key", nameof(keys));
        }
        var times = new float[keys.Length];
        var values = new Vector2[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            times[i] = keys[i].time;
            values[i] = keys[i].value;
            if (!float.IsFinite(keys[i].value.X) || !float.IsFinite(keys[i].value.Y))
            {
                throw new ArgumentException($"clip '{name}': key {i} of '{path}' has a value that is not a number");
            }
        }
        return new ClipCurve(path, property, axes, channel, times, values);
    }

    ClipCurve Make(string path, CurveProperty property, CurveAxes axes, string? channel, (float time, float value)[] keys)
    {
        if (keys == null || keys.Length == 0)
        {
            throw new ArgumentException($"clip '{name}': a curve needs at least one key", nameof(keys));
        }
        var wide = new (float, Vector2)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            // A y-only curve keeps its value in y, so poses read each axis from its own component.
            wide[i] = (keys[i].time, axes == CurveAxes.Y ? new Vector2(0, keys[i].value) : new Vector2(keys[i].value, 0));
        }
        return Make(path, property, axes, channel, wide);
    }

    void CheckOpen()
    {
        if (_sealed)
        {
            throw new InvalidOperationException($"clip '{name}' is used by a controller and can no longer change");
        }
    }

    // ---- sealing ----

    /// <summary>Checks every time, converts them to seconds and fixes the order of keys and events.</summary>
    internal void Seal()
    {
        if (_sealed)
        {
            return;
        }
        float limit = _normalized ? 1f : length;
        float scale = _normalized ? length : 1f;
        // Check everything first, so that a bad clip stays as it was given.
        foreach (var c in _curves)
        {
            CheckTimes(c);
        }
        if (_rootMotion != null)
        {
            CheckTimes(_rootMotion);
        }
        foreach (var e in _events)
        {
            if (!(e.time >= 0 && e.time <= limit * (1 + 1e-5f)))
            {
                throw new ArgumentException($"clip '{name}': event {e.functionName} at {e.time} lies outside the clip (0..{limit})");
            }
        }
        foreach (var c in _curves)
        {
            c.Seal(scale);
        }
        _rootMotion?.Seal(scale);
        foreach (var e in _events)
        {
            e.time = MathF.Min(e.time * scale, length);
            e.position = e.time / (double)length;
        }
        // Stable by time: events at the same time fire in the order they were added.
        var sorted = new List<AnimationEvent>(_events.Count);
        foreach (var e in _events)
        {
            int at = sorted.Count;
            while (at > 0 && sorted[at - 1].time > e.time)
            {
                at--;
            }
            sorted.Insert(at, e);
        }
        _events.Clear();
        _events.AddRange(sorted);
        curveArray = _curves.ToArray();
        eventArray = _events.ToArray();
        _sealed = true;

        void CheckTimes(ClipCurve c)
        {
            float bad = c.FirstTimeOutside(limit * (1 + 1e-5f));
            if (!float.IsNaN(bad) || c.HasNaNTime())
            {
                string what = c.property == CurveProperty.RootMotion ? "the root motion" : $"a curve of '{c.path}'";
                throw new ArgumentException($"clip '{name}': {what} has a key at {bad} outside the clip (0..{limit})");
            }
        }
    }

    public override string ToString() => $"clip {name} ({length}s{(isLooping ? ", loop" : "")})";
}
