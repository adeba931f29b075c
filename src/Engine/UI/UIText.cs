namespace Lawnguard.Engine;

/// <summary>
/// A UI text label laid out in its rectangle by the drawing model's <see cref="TextLayout"/>: size in canvas units
/// (reference pixels), bold, alignment, rich-text tags, wrapping and what happens to lines that do not fit. Its
/// preferred size tells layout groups and size fitters how much room the text needs.
/// </summary>
public class UIText : Graphic, ILayoutElement
{
    string _text = "";
    // Characters set through SetText: while _charsHeld, they are the text and _text is made from them when read.
    char[]? _chars;
    int _charCount;
    bool _charsHeld;
    float _fontSize = 28f;
    bool _bold;
    TextAlignment _alignment = TextAlignment.TopLeft;
    bool _richText = true;
    bool _wrap = true;
    TextOverflow _overflow = TextOverflow.Truncate;
    float _lineSpacing = 1f;
    TextLayout _layout = new();
    TextLayout _measureW = new();
    TextLayout _measureH = new();

    // Caret drawn by an input field that edits this text: the character index before which it stands, or −1.
    internal int caretIndex = -1;
    internal Color caretColor = new(0.2f, 0.2f, 0.2f, 1f);
    internal float caretWidth = 2f;

    // Shift of everything drawn, so that an input field can keep its caret in view.
    internal Vector2 drawOffset;

    public string text
    {
        get
        {
            if (_charsHeld)
            {
                _text = new string(_chars!, 0, _charCount);
                _charsHeld = false;
            }
            return _text;
        }
        set
        {
            value ??= "";
            if (!Shown.SequenceEqual(value))
            {
                _text = value;
                _charsHeld = false;
                SetAllDirty();
            }
            else if (_charsHeld)
            {
                _text = value;
                _charsHeld = false;
            }
        }
    }

    /// <summary>
    /// Shows these characters as the text, copied into a buffer the label keeps: a counter that changes every few
    /// frames makes no string (one is made when <see cref="text"/> is next read).
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (Shown.SequenceEqual(value))
        {
            return;
        }
        if (_chars == null || _chars.Length < value.Length)
        {
            _chars = new char[Math.Max(16, value.Length)];
        }
        value.CopyTo(_chars);
        _charCount = value.Length;
        _charsHeld = true;
        SetAllDirty();
    }

    /// <summary>
    /// Room for four runs: a line's runs come and go with its characters (a count past 9,999 is laid out as two
    /// runs, a coloured word adds one), and a label kept at one would make its copy again when its text changes.
    /// </summary>
    private protected override int keptRoom => 4;

    // The text as shown, without making a string of held characters.
    ReadOnlySpan<char> Shown => _charsHeld ? _chars.AsSpan(0, _charCount) : _text.AsSpan();

    /// <summary>The characters shown, read without making a string of characters set through <see cref="SetText"/>.</summary>
    public ReadOnlySpan<char> shownText => Shown;

    /// <summary>Line height in canvas units (reference pixels on a scaled canvas).</summary>
    public float fontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, Math.Max(0, value));
    }

    public bool bold
    {
        get => _bold;
        set => Set(ref _bold, value);
    }

    public TextAlignment alignment
    {
        get => _alignment;
        set => Set(ref _alignment, value);
    }

    /// <summary>Interprets &lt;color&gt;, &lt;b&gt;, &lt;size&gt; and &lt;nobr&gt; tags.</summary>
    public bool supportRichText
    {
        get => _richText;
        set => Set(ref _richText, value);
    }

    /// <summary>Breaks lines wider than the rectangle (otherwise they run past its sides).</summary>
    public bool wrap
    {
        get => _wrap;
        set => Set(ref _wrap, value);
    }

    /// <summary>What happens to lines below the rectangle: drawn anyway, dropped, or dropped with "…".</summary>
    public TextOverflow overflow
    {
        get => _overflow;
        set => Set(ref _overflow, value);
    }

    /// <summary>Distance between line tops as a multiple of the line height.</summary>
    public float lineSpacing
    {
        get => _lineSpacing;
        set => Set(ref _lineSpacing, value);
    }

    void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            SetAllDirty();
        }
    }

    TextSettings Settings(bool wrapAtWidth) => new()
    {
        fontSize = _fontSize,
        alignment = _alignment,
        wrap = wrapAtWidth && _wrap,
        richText = _richText,
        bold = _bold,
        color = color,
        minSize = _fontSize,
        maxSize = _fontSize,
        overflow = _overflow,
        lineSpacing = _lineSpacing,
    };

    /// <summary>Width of the longest line without wrapping.</summary>
    public float preferredWidth
    {
        get
        {
            _measureW.Layout(Shown, new Rect(0, 0, 0, 0), Settings(false));
            return _measureW.preferredWidth;
        }
    }

    /// <summary>Height of all lines wrapped at the rectangle's current width.</summary>
    public float preferredHeight
    {
        get
        {
            var r = rectTransform.rect;
            var box = new Rect(0, 0, _wrap ? Math.Max(r.width, 1e-3f) : 0, 0);
            _measureH.Layout(Shown, box, Settings(true));
            return _measureH.preferredHeight;
        }
    }

    public float minWidth => 0;
    public float flexibleWidth => -1;
    public float minHeight => 0;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;

    /// <summary>The text as laid out for drawing (lines, runs and sizes of the last layout).</summary>
    public TextLayout layout
    {
        get
        {
            _layout.Layout(Shown, rectTransform.rect, Settings(true));
            return _layout;
        }
    }

    protected override void OnPopulateMesh(VertexHelper vh)
    {
        vh.Clear();
        var runs = layout.runs;
        // By index: a foreach over the read-only list would box its enumerator at every new mesh of a changing text.
        for (int i = 0; i < runs.Count; i++)
        {
            var shifted = runs[i];
            shifted.topLeft += drawOffset;
            vh.AddTextRun(shifted);
        }
        if (caretIndex >= 0)
        {
            var p = CaretPosition(caretIndex) + drawOffset;
            float h = _fontSize;
            AddQuad(vh, new Rect(p.X - caretWidth / 2, p.Y - h, caretWidth, h), new Rect(0, 0, 1, 1), caretColor);
        }
    }

    /// <summary>Top of the caret before character <paramref name="index"/> of the text (plain text, no tags), in local units.</summary>
    internal Vector2 CaretPosition(int index)
    {
        var lay = layout;
        var r = rectTransform.rect;
        int h = (int)_alignment % 3;
        int v = (int)_alignment / 3;
        float emptyX = h switch { 0 => r.xMin, 1 => r.center.X, _ => r.xMax };
        float emptyY = v switch { 0 => r.yMax, 1 => r.center.Y + _fontSize / 2, _ => r.yMin + _fontSize };
        if (lay.runs.Count == 0)
        {
            return new Vector2(emptyX, emptyY);
        }
        // Find the run holding the character: runs are in reading order and cover the text minus line breaks.
        string shown = lay.parsedText;
        int pos = 0;
        TextRun last = lay.runs[0];
        int lastEnd = 0;
        foreach (var run in lay.runs)
        {
            int at = shown.IndexOf(run.text, pos, StringComparison.Ordinal);
            if (at < 0)
            {
                break;
            }
            int end = at + run.text.Length;
            if (index >= at && index <= end)
            {
                float x = run.topLeft.X + TextMeasure.Width(run.text.AsSpan(0, index - at), run.size, run.bold);
                return new Vector2(x, run.topLeft.Y);
            }
            if (index < at)
            {
                // The caret stands in spaces or a line break between runs: at the start of this run.
                return new Vector2(run.topLeft.X, run.topLeft.Y);
            }
            last = run;
            lastEnd = end;
            pos = end;
        }
        float tail = TextMeasure.Width(last.text, last.size, last.bold);
        if (index > lastEnd && lastEnd < shown.Length && shown[lastEnd..Math.Min(index, shown.Length)].Contains('\n'))
        {
            // After a line break at the end: the start of the next line.
            return new Vector2(emptyX, last.topLeft.Y - last.size * (_lineSpacing > 0 ? _lineSpacing : 1));
        }
        float spaces = index > lastEnd ? TextMeasure.Width(shown.AsSpan(lastEnd, Math.Min(index, shown.Length) - lastEnd), last.size, last.bold) : 0;
        return new Vector2(last.topLeft.X + tail + spaces, last.topLeft.Y);
    }

    internal override Component CloneShallow()
    {
        var c = (UIText)base.CloneShallow();
        // The copy gets the text as a string of its own, never the buffer this label goes on writing into.
        c._text = text;
        c._chars = null;
        c._charsHeld = false;
        c._layout = new TextLayout();
        c._measureW = new TextLayout();
        c._measureH = new TextLayout();
        c.caretIndex = -1;
        c.drawOffset = Vector2.Zero;
        return c;
    }
}
