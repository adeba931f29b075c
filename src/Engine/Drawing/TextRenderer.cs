namespace Lawnguard.Engine;

/// <summary>
/// Text drawn in the world: a box of <see cref="boxSize"/> placed on the object by <see cref="pivot"/>, laid out
/// by <see cref="TextLayout"/> (wrapping, alignment, auto-size, overflow, rich text) and drawn by the host's font.
/// </summary>
public class TextRenderer : Renderer
{
    TextLayout _layout = new();
    string _text = "";

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Line height in world units (before the object's scale).</summary>
    public float fontSize { get; set; } = 1f;

    /// <summary>Width and height of the text box in local units; 0 in a direction means unbounded (no wrapping, no truncation).</summary>
    public Vector2 boxSize { get; set; }

    /// <summary>Where the object's origin lies in the box: (0, 0) bottom-left, (0.5, 0.5) centre.</summary>
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);

    public TextAlignment alignment { get; set; } = TextAlignment.Center;

    public Color color { get; set; } = Color.white;

    public bool bold { get; set; }

    public bool wrap { get; set; } = true;

    public bool richText { get; set; } = true;

    public TextOverflow overflow { get; set; }

    /// <summary>Shrink (or grow) the size between <see cref="minFontSize"/> and <see cref="maxFontSize"/> to fit the box.</summary>
    public bool autoSize { get; set; }

    public float minFontSize { get; set; } = 0.1f;
    public float maxFontSize { get; set; } = 1f;

    /// <summary>Distance between line tops as a multiple of the line height.</summary>
    public float lineSpacing { get; set; } = 1f;

    /// <summary>The layout of the current text and settings.</summary>
    public TextLayout layout
    {
        get
        {
            Relayout();
            return _layout;
        }
    }

    public float preferredWidth => layout.preferredWidth;
    public float preferredHeight => layout.preferredHeight;

    /// <summary>The colour's alpha.</summary>
    public float alpha
    {
        get => color.a;
        set => color = color.WithAlpha(Mathf.Clamp01(value));
    }

    Rect LocalBox()
    {
        var s = boxSize;
        float w = MathF.Max(0, s.X), h = MathF.Max(0, s.Y);
        return new Rect(-pivot.X * w, -pivot.Y * h, w, h);
    }

    TextSettings Settings() => new()
    {
        fontSize = fontSize,
        alignment = alignment,
        wrap = wrap,
        richText = richText,
        bold = bold,
        color = color,
        autoSize = autoSize,
        minSize = minFontSize,
        maxSize = maxFontSize,
        overflow = overflow,
        lineSpacing = lineSpacing,
    };

    void Relayout()
    {
        var settings = Settings();
        _layout.Layout(_text, LocalBox(), settings);
    }

    /// <summary>The local-to-world matrix with mirroring taken out, so text never reads backwards.</summary>
    Matrix3x2 TextMatrix()
    {
        var m = transform.localToWorldMatrix;
        if (m.M11 * m.M22 - m.M12 * m.M21 < 0)
        {
            m = Matrix3x2.CreateScale(-1, 1) * m;
        }
        return m;
    }

    public override Rect bounds
    {
        get
        {
            Relayout();
            return DrawMath.Bounds(TextMatrix(), _layout.textBounds);
        }
    }

    protected internal override void Emit(DrawList list, int clip)
    {
        if (_text.Length == 0 || color.a <= 0)
        {
            return;
        }
        Relayout();
        var m = TextMatrix();
        float sy = MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
        float angle = MathF.Atan2(-m.M21, m.M22) * Mathf.Rad2Deg;
        var runs = _layout.runs;
        for (int i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            run.topLeft = DrawMath.Apply(m, run.topLeft.X, run.topLeft.Y);
            run.size *= sy;
            run.rotation += angle;
            list.texts.Add(run);
            list.items.Add(new DrawItem
            {
                kind = DrawKind.Text,
                text = list.texts.Count - 1,
                // The run already carries the text's colour; the host multiplies the two, so the item stays white.
                color = Color.white,
                brightness = 1f,
                clip = clip,
                p0 = run.topLeft,
            });
        }
    }

    internal override Component CloneShallow()
    {
        var c = (TextRenderer)base.CloneShallow();
        c._layout = new TextLayout();
        return c;
    }
}
