namespace Lawnguard.Engine;

/// <summary>A key of a gradient, found by its time.</summary>
internal interface ITimedKey
{
    float Time { get; }
}

/// <summary>A colour at a time (0–1) of a <see cref="Gradient"/>.</summary>
public struct GradientColorKey : ITimedKey
{
    public Color color;
    public float time;

    public GradientColorKey(Color color, float time)
    {
        this.color = color;
        this.time = time;
    }

    readonly float ITimedKey.Time => time;
}

/// <summary>An alpha at a time (0–1) of a <see cref="Gradient"/>.</summary>
public struct GradientAlphaKey : ITimedKey
{
    public float alpha;
    public float time;

    public GradientAlphaKey(float alpha, float time)
    {
        this.alpha = alpha;
        this.time = time;
    }

    readonly float ITimedKey.Time => time;
}

/// <summary>
/// Colour over 0–1 from colour keys and alpha keys, blended linearly between keys and held before the first and
/// after the last. With no keys it is opaque white.
/// </summary>
public sealed class Gradient
{
    GradientColorKey[] _colors = [new(Color.white, 0), new(Color.white, 1)];
    GradientAlphaKey[] _alphas = [new(1, 0), new(1, 1)];

    public Gradient() { }

    public Gradient(Color start, Color end) => SetTwo(start, end);

    public GradientColorKey[] colorKeys
    {
        get => _colors;
        set => _colors = Sorted(value ?? []);
    }

    public GradientAlphaKey[] alphaKeys
    {
        get => _alphas;
        set => _alphas = Sorted(value ?? []);
    }

    public void SetKeys(GradientColorKey[] colors, GradientAlphaKey[] alphas)
    {
        colorKeys = colors;
        alphaKeys = alphas;
    }

    /// <summary>Makes this a plain blend from <paramref name="start"/> to <paramref name="end"/>, reusing its key arrays.</summary>
    public void SetTwo(Color start, Color end)
    {
        if (_colors.Length != 2)
        {
            _colors = new GradientColorKey[2];
        }
        if (_alphas.Length != 2)
        {
            _alphas = new GradientAlphaKey[2];
        }
        _colors[0] = new(start, 0);
        _colors[1] = new(end, 1);
        _alphas[0] = new(start.a, 0);
        _alphas[1] = new(end.a, 1);
    }

    public Color Evaluate(float t)
    {
        t = Mathf.Clamp01(t);
        var c = ColorAt(_colors, t);
        return new Color(c.r, c.g, c.b, AlphaAt(_alphas, t));
    }

    /// <summary>
    /// Reads this gradient's keys as they are now, for many evaluations in a row (a particle system's particles in
    /// one frame): the same colours as <see cref="Evaluate"/>, with the colour search skipped when every colour key
    /// holds one colour (a fade only moves alpha), since blending a colour with itself gives it back unchanged.
    /// </summary>
    internal Sampler Sample() => new(this);

    internal readonly struct Sampler
    {
        readonly GradientColorKey[] _colors;
        readonly GradientAlphaKey[] _alphas;
        readonly Color _color;
        readonly bool _oneColor;

        public Sampler(Gradient g)
        {
            _colors = g._colors;
            _alphas = g._alphas;
            _oneColor = OneColor(_colors, out _color);
        }

        public Color Evaluate(float t)
        {
            t = Mathf.Clamp01(t);
            var c = _oneColor ? _color : ColorAt(_colors, t);
            return new Color(c.r, c.g, c.b, AlphaAt(_alphas, t));
        }
    }

    /// <summary>
    /// True when every time gives <paramref name="color"/> exactly: all keys hold the same colour, whose blend with
    /// itself (x + 0 · f) is x again, which holds for finite components other than −0 and a finite blend fraction.
    /// </summary>
    static bool OneColor(GradientColorKey[] keys, out Color color)
    {
        if (keys.Length == 0)
        {
            color = Color.white;
            return true;
        }
        color = keys[0].color;
        if (!Kept(color.r) || !Kept(color.g) || !Kept(color.b) || !Kept(color.a))
        {
            return false;
        }
        for (int i = 0; i < keys.Length; i++)
        {
            var k = keys[i];
            // A key at −∞ makes the fraction ∞/∞ (NaN) on its span.
            if (k.time == float.NegativeInfinity || !Same(k.color.r, color.r) || !Same(k.color.g, color.g)
                || !Same(k.color.b, color.b) || !Same(k.color.a, color.a))
            {
                return false;
            }
        }
        return true;
    }

    static bool Same(float x, float y) => BitConverter.SingleToInt32Bits(x) == BitConverter.SingleToInt32Bits(y);

    /// <summary>x + (x − x) · f is x itself (for any finite f ≥ 0).</summary>
    static bool Kept(float x) => float.IsFinite(x) && BitConverter.SingleToInt32Bits(x) != int.MinValue;

    /// <summary>The blended colour at <paramref name="t"/> (already clamped); alpha is the alpha keys' business.</summary>
    static Color ColorAt(GradientColorKey[] keys, float t)
    {
        if (keys.Length == 0)
        {
            return Color.white;
        }
        int i = KeyAfter(keys, t);
        if (i == 0 || i == keys.Length)
        {
            return keys[Math.Max(i - 1, 0)].color;
        }
        return Color.Lerp(keys[i - 1].color, keys[i].color, Fraction(keys[i - 1].time, keys[i].time, t));
    }

    static float AlphaAt(GradientAlphaKey[] keys, float t)
    {
        if (keys.Length == 0)
        {
            return 1;
        }
        int i = KeyAfter(keys, t);
        if (i == 0 || i == keys.Length)
        {
            return keys[Math.Max(i - 1, 0)].alpha;
        }
        var a = keys[i - 1];
        var b = keys[i];
        if (Same(a.alpha, b.alpha) && Kept(a.alpha) && a.time != float.NegativeInfinity)
        {
            // A held stretch (a fade's opaque start): the blend would give the same alpha back.
            return a.alpha;
        }
        return Mathf.LerpUnclamped(a.alpha, b.alpha, Fraction(a.time, b.time, t));
    }

    /// <summary>The first key not before <paramref name="t"/>; the count of keys when every key is.</summary>
    static int KeyAfter<T>(T[] keys, float t)
        where T : struct, ITimedKey
    {
        int i = 0;
        while (i < keys.Length && keys[i].Time < t)
        {
            i++;
        }
        return i;
    }

    static float Fraction(float from, float to, float t)
    {
        float span = to - from;
        return span <= 0 ? 1 : (t - from) / span;
    }

    /// <summary>Every key time strictly between 0 and 1, in order, without repeats (where a line must bend its colour).</summary>
    internal int InnerKeyTimes(Span<float> into)
    {
        int n = 0;
        int ci = 0, ai = 0;
        float last = -1;
        while (ci < _colors.Length || ai < _alphas.Length)
        {
            float t;
            if (ai >= _alphas.Length || (ci < _colors.Length && _colors[ci].time <= _alphas[ai].time))
            {
                t = _colors[ci++].time;
            }
            else
            {
                t = _alphas[ai++].time;
            }
            if (t > 0 && t < 1 && t != last && n < into.Length)
            {
                into[n++] = t;
                last = t;
            }
        }
        return n;
    }

    public Gradient Clone() => new() { _colors = (GradientColorKey[])_colors.Clone(), _alphas = (GradientAlphaKey[])_alphas.Clone() };

    static GradientColorKey[] Sorted(GradientColorKey[] keys)
    {
        var copy = (GradientColorKey[])keys.Clone();
        Array.Sort(copy, static (a, b) => a.time.CompareTo(b.time));
        return copy;
    }

    static GradientAlphaKey[] Sorted(GradientAlphaKey[] keys)
    {
        var copy = (GradientAlphaKey[])keys.Clone();
        Array.Sort(copy, static (a, b) => a.time.CompareTo(b.time));
        return copy;
    }
}

/// <summary>A value over 0–1 from (time, value) keys, linear between keys and held outside them.</summary>
public sealed class Curve
{
    Vector2[] _keys;

    /// <summary>Keys as (time, value) pairs; they are sorted by time.</summary>
    public Curve(params Vector2[] keys)
    {
        _keys = (Vector2[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.X.CompareTo(b.X));
    }

    public static Curve Constant(float value) => new(new Vector2(0, value));

    public static Curve Linear(float from, float to) => new(new Vector2(0, from), new Vector2(1, to));

    // A span: the draw-time bounds read the keys every frame, and a list's enumerator would be a new object each time.
    public ReadOnlySpan<Vector2> keys => _keys;

    public float Evaluate(float t)
    {
        var k = _keys;
        if (k.Length == 0)
        {
            return 1f;
        }
        if (t <= k[0].X)
        {
            return k[0].Y;
        }
        for (int i = 1; i < k.Length; i++)
        {
            if (t <= k[i].X)
            {
                float span = k[i].X - k[i - 1].X;
                return span <= 0 ? k[i].Y : k[i - 1].Y + (k[i].Y - k[i - 1].Y) * (t - k[i - 1].X) / span;
            }
        }
        return k[^1].Y;
    }
}

/// <summary>A float chosen between two ends (both included) with the shared random generator; a constant when they are equal.</summary>
public struct FloatRange
{
    public float min, max;

    public FloatRange(float constant)
    {
        min = max = constant;
    }

    public FloatRange(float min, float max)
    {
        this.min = min;
        this.max = max;
    }

    public static implicit operator FloatRange(float constant) => new(constant);

    /// <summary>The constant (or the lower end) of the range.</summary>
    public readonly float constant => min;

    public readonly float Pick() => min == max ? min : Random.Range(min, max);

    public override readonly string ToString() => min == max ? $"{min}" : $"[{min}, {max}]";
}
