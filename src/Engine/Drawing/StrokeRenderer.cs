namespace Lawnguard.Engine;

/// <summary>
/// What lines and trails have in common: a stroke drawn through a run of world points, its width running from
/// <see cref="startWidth"/> at t = 0 to <see cref="endWidth"/> at t = 1 and its colour taken from a gradient
/// (start and end colour set a two-key gradient).
/// </summary>
public abstract class StrokeRenderer : Renderer
{
    Gradient _gradient = new();
    Func<float, float> _width;
    float _brightness = 1f;

    private protected StrokeRenderer(float endWidth)
    {
        this.endWidth = endWidth;
        _width = WidthAt;
    }

    public float startWidth { get; set; } = 1f;
    public float endWidth { get; set; }
    public float widthMultiplier { get; set; } = 1f;

    /// <summary>Optional texture stretched along the stroke (u along the length); null draws solid colour.</summary>
    public Sprite? sprite { get; set; }

    public MaterialLook material { get; set; }

    public float brightness
    {
        get => _brightness;
        set => _brightness = float.IsNaN(value) ? 1f : Math.Clamp(value, 0f, 4f);
    }

    /// <summary>Colour along the stroke; setting copies the keys.</summary>
    public Gradient colorGradient
    {
        get => _gradient;
        set => _gradient = value?.Clone() ?? new Gradient();
    }

    public Color startColor
    {
        get => _gradient.Evaluate(0);
        set => _gradient.SetTwo(value, endColor);
    }

    public Color endColor
    {
        get => _gradient.Evaluate(1);
        set => _gradient.SetTwo(startColor, value);
    }

    /// <summary>Full width of the stroke at distance fraction <paramref name="t"/> along it.</summary>
    private protected virtual float WidthAt(float t) => Mathf.LerpUnclamped(startWidth, endWidth, t) * widthMultiplier;

    /// <summary>Draws the stroke through <paramref name="points"/> (world units) with this renderer's look.</summary>
    private protected void EmitStroke(DrawList list, ReadOnlySpan<Vector2> points, bool loop, int clip) =>
        LineBuilder.Build(list, points, loop, _width, _gradient, sprite, material, _brightness, clip);

    /// <summary>
    /// The box around <paramref name="points"/> grown by <paramref name="margin"/> on every side; with no points,
    /// an empty rectangle at the object's position.
    /// </summary>
    private protected Rect StrokeBounds(ReadOnlySpan<Vector2> points, float margin)
    {
        if (points.Length == 0)
        {
            var p = transform.position;
            return new Rect(p.X, p.Y, 0, 0);
        }
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var q in points)
        {
            x0 = MathF.Min(x0, q.X);
            y0 = MathF.Min(y0, q.Y);
            x1 = MathF.Max(x1, q.X);
            y1 = MathF.Max(y1, q.Y);
        }
        return Rect.MinMaxRect(x0 - margin, y0 - margin, x1 + margin, y1 + margin);
    }

    internal override Component CloneShallow()
    {
        var c = (StrokeRenderer)base.CloneShallow();
        c._gradient = _gradient.Clone();
        c._width = c.WidthAt;
        return c;
    }
}
