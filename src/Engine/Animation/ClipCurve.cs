namespace Lawnguard.Engine;

/// <summary>Which property of a part a clip curve drives.</summary>
internal enum CurveProperty : byte
{
    Position,
    Rotation,
    Scale,
    Channel,
    RootMotion,
}

/// <summary>Which components of a two-component property a curve writes.</summary>
[Flags]
internal enum CurveAxes : byte
{
    X = 1,
    Y = 2,
    XY = X | Y,
}

/// <summary>
/// A keyed curve of two-component values (single floats use x). Keys are linear or held (step); before the
/// first key and after the last the value stays at the end key. Times are clip seconds once the clip is sealed.
/// </summary>
internal sealed class ClipCurve
{
    float[] _times;
    Vector2[] _values;
    Vector2[] _integral = Array.Empty<Vector2>();
    // Every key holds the very same value (bit for bit, and no negative zero, which a blend would turn positive): the
    // curve gives that value at any time, so a pose of a part kept still costs no search.
    bool _flat;

    const int ShortCurve = 8;

    public ClipCurve(string path, CurveProperty property, CurveAxes axes, string? channel, float[] times, Vector2[] values)
    {
        this.path = path;
        this.property = property;
        this.axes = axes;
        this.channel = channel;
        _times = times;
        _values = values;
    }

    public string path { get; }
    public CurveProperty property { get; }
    public CurveAxes axes { get; }
    public string? channel { get; }
    public bool step { get; set; }
    public int keyCount => _times.Length;
    public float firstTime => _times[0];
    public float lastTime => _times[^1];

    /// <summary>True when every key holds the same value (root motion then integrates as value × time).</summary>
    public bool constant { get; private set; }

    /// <summary>The first key time outside 0..<paramref name="limit"/>, or NaN when all lie inside.</summary>
    public float FirstTimeOutside(float limit)
    {
        foreach (var t in _times)
        {
            if (t < 0 || t > limit || float.IsInfinity(t))
            {
                return t;
            }
        }
        return float.NaN;
    }

    public bool HasNaNTime()
    {
        foreach (var t in _times)
        {
            if (float.IsNaN(t))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Puts the keys in time order, scales their times and prepares the running integral.</summary>
    public void Seal(float timeScale)
    {
        var order = new int[_times.Length];
        for (int i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }
        var times = _times;
        // Stable: keys at the same time keep the order they were given (a jump between two values).
        Array.Sort(order, (a, b) => times[a] != times[b] ? times[a].CompareTo(times[b]) : a.CompareTo(b));
        var t = new float[order.Length];
        var v = new Vector2[order.Length];
        for (int i = 0; i < order.Length; i++)
        {
            t[i] = _times[order[i]] * timeScale;
            v[i] = _values[order[i]];
        }
        _times = t;
        _values = v;
        constant = true;
        for (int i = 1; i < v.Length; i++)
        {
            if (v[i] != v[0])
            {
                constant = false;
            }
        }
        _flat = true;
        for (int i = 0; i < v.Length; i++)
        {
            if (!SameBits(v[i], v[0]))
            {
                _flat = false;
            }
        }
        _flat &= !IsNegativeZero(v[0].X) && !IsNegativeZero(v[0].Y);
        _integral = new Vector2[t.Length];
        _integral[0] = v[0] * t[0];
        for (int i = 1; i < t.Length; i++)
        {
            float dt = t[i] - t[i - 1];
            _integral[i] = _integral[i - 1] + (step ? v[i - 1] * dt : (v[i - 1] + v[i]) * (0.5f * dt));
        }
    }

    static bool SameBits(Vector2 a, Vector2 b) =>
        BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X)
        && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);

    static bool IsNegativeZero(float x) => BitConverter.SingleToInt32Bits(x) == int.MinValue;

    public Vector2 Evaluate(float time)
    {
        var v = _values;
        if (_flat)
        {
            return v[0];
        }
        var t = _times;
        int last = t.Length - 1;
        if (last == 0 || time <= t[0])
        {
            return v[0];
        }
        if (time >= t[last])
        {
            return v[last];
        }
        int i = Segment(time);
        if (step)
        {
            return v[i];
        }
        float span = t[i + 1] - t[i];
        float f = span > 0 ? (time - t[i]) / span : 1f;
        return v[i] + (v[i + 1] - v[i]) * f;
    }

    /// <summary>The integral of the curve from clip time 0 to <paramref name="time"/>.</summary>
    public Vector2 Integral(float time)
    {
        var t = _times;
        var v = _values;
        if (constant)
        {
            return v[0] * time;
        }
        int last = t.Length - 1;
        if (time <= t[0])
        {
            return v[0] * time;
        }
        if (time >= t[last])
        {
            return _integral[last] + v[last] * (time - t[last]);
        }
        int i = Segment(time);
        float d = time - t[i];
        if (step)
        {
            return _integral[i] + v[i] * d;
        }
        float span = t[i + 1] - t[i];
        var slope = span > 0 ? (v[i + 1] - v[i]) / span : Vector2.Zero;
        return _integral[i] + v[i] * d + slope * (0.5f * d * d);
    }

    /// <summary>The index i with t[i] ≤ time &lt; t[i + 1], for a time strictly inside the keys.</summary>
    int Segment(float time)
    {
        var t = _times;
        if (t.Length <= ShortCurve)
        {
            // Few keys (most poses): counting the inner keys at or before the time gives the same index as the search
            // below, in a loop of fixed length that the processor does not mispredict.
            int at = 0;
            for (int k = 1; k < t.Length - 1; k++)
            {
                at += t[k] <= time ? 1 : 0;
            }
            return at;
        }
        int lo = 0, hi = t.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (t[mid] <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }
        return lo;
    }
}
