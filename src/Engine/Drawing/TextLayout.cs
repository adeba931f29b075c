namespace Lawnguard.Engine;

/// <summary>Where a block of text sits in its box: horizontal (left, centre, right) × vertical (top, middle, bottom).</summary>
public enum TextAlignment : byte
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What happens to lines that do not fit the box height.</summary>
public enum TextOverflow : byte
{
    /// <summary>Every line is laid out, even past the bottom of the box.</summary>
    Overflow,

    /// <summary>Lines that would end below the box are dropped (the first line is always kept).</summary>
    Truncate,

    /// <summary>Like <see cref="Truncate"/>, and the last kept line ends with "…" when something was cut.</summary>
    Ellipsis,
}

/// <summary>The inputs of a text layout besides the text and the box.</summary>
public struct TextSettings : IEquatable<TextSettings>
{
    /// <summary>Line height in the caller's units (world units for world text, canvas units for UI).</summary>
    public float fontSize;

    public TextAlignment alignment;

    /// <summary>Break lines that are wider than the box (at spaces, or between CJK characters).</summary>
    public bool wrap;

    /// <summary>Interpret &lt;color&gt;, &lt;b&gt;, &lt;size&gt; and &lt;nobr&gt; tags.</summary>
    public bool richText;

    /// <summary>Bold for the whole text (a &lt;b&gt; tag makes a part bold).</summary>
    public bool bold;

    /// <summary>Base colour; tag colours replace its RGB and multiply its alpha.</summary>
    public Color color;

    /// <summary>Pick the largest size in [<see cref="minSize"/>, <see cref="maxSize"/>] at which the text fits the box.</summary>
    public bool autoSize;

    public float minSize, maxSize;

    public TextOverflow overflow;

    /// <summary>Distance between line tops as a multiple of the line height (1 when left at 0).</summary>
    public float lineSpacing;

    /// <summary>Left-aligned, wrapping, rich, white text of the given size.</summary>
    public static TextSettings Default(float fontSize) => new()
    {
        fontSize = fontSize,
        alignment = TextAlignment.TopLeft,
        wrap = true,
        richText = true,
        color = Color.white,
        minSize = fontSize,
        maxSize = fontSize,
        lineSpacing = 1f,
    };

    public readonly bool Equals(TextSettings o) =>
        fontSize == o.fontSize && alignment == o.alignment && wrap == o.wrap && richText == o.richText && bold == o.bold
        && color == o.color && autoSize == o.autoSize && minSize == o.minSize && maxSize == o.maxSize
        && overflow == o.overflow && lineSpacing == o.lineSpacing;

    public override readonly bool Equals(object? obj) => obj is TextSettings s && Equals(s);

    public override readonly int GetHashCode() => HashCode.Combine(fontSize, alignment, wrap, richText, bold, color, autoSize, overflow);

    public static bool operator ==(TextSettings a, TextSettings b) => a.Equals(b);
    public static bool operator !=(TextSettings a, TextSettings b) => !a.Equals(b);
}

/// <summary>
/// Lays out a text in a box: parses rich-text tags, breaks lines, aligns them and splits them into
/// <see cref="TextRun"/>s of one style each. World text and UI text share it.
/// </summary>
/// <remarks>
/// Coordinates are the caller's local units with y up; the box's top-left corner is (box.xMin, box.yMax) and lines
/// go down from there. A box of width 0 (or less) does not wrap and aligns around box.x; a box of height 0 (or
/// less) never truncates and aligns vertically around box.y. Widths come from <see cref="TextMeasure.current"/>.
/// Laying out the same text, box and settings again returns at once, so a renderer may call
/// <see cref="Layout"/> every frame; run texts are made only when something changed.
/// Unknown tags are shown as plain text; a known tag with a value it cannot use, or a closing tag with nothing
/// open, is dropped.
/// </remarks>
public sealed class TextLayout
{
    const float Baseline = 0.8f;
    const string EllipsisText = "…";

    struct Style
    {
        public Color color;
        public float scale; // multiple of the base size
        public bool bold;
    }

    struct Line
    {
        public int start, end; // end excludes trailing spaces
        public float width, height;
        public bool ellipsis;
    }

    readonly List<TextRun> _runs = new(8);

    // Parsed text: one entry per visible character.
    char[] _chars = new char[64];
    ushort[] _styleOf = new ushort[64];
    bool[] _nobr = new bool[64];
    float[] _unitWidth = new float[64]; // advance at size 1 (before the style's scale)
    int _count;
    readonly List<Style> _styles = new(4);
    readonly List<Line> _lines = new(4);

    // The text of the last layout, copied so that a caller may lay out chars it reuses.
    char[] _lastText = new char[64];
    int _lastLength;
    Rect _lastBox;
    TextSettings _lastSettings;
    ITextMeasurer? _lastMeasurer;
    bool _valid;

    /// <summary>The runs of the last layout, in reading order.</summary>
    public IReadOnlyList<TextRun> runs => _runs;

    /// <summary>Width of the widest line with no wrapping (only hard line breaks), at the largest size allowed.</summary>
    public float preferredWidth { get; private set; }

    /// <summary>Height of all lines wrapped at the box width, at the largest size allowed.</summary>
    public float preferredHeight { get; private set; }

    /// <summary>Width of the widest line laid out.</summary>
    public float width { get; private set; }

    /// <summary>Height of the lines laid out (after truncation).</summary>
    public float height { get; private set; }

    /// <summary>The base size used (the auto-size result when auto-size is on).</summary>
    public float fontSize { get; private set; }

    /// <summary>The rectangle the laid-out lines cover, in the box's units (zero size at the box's corner for no text).</summary>
    public Rect textBounds { get; private set; }

    /// <summary>Lines laid out (after truncation).</summary>
    public int lineCount { get; private set; }

    /// <summary>Whether lines were dropped or a line was cut to fit the box.</summary>
    public bool truncated { get; private set; }

    /// <summary>The visible characters after tags were taken out.</summary>
    public string parsedText => new(_chars, 0, _count);

    /// <summary>Forgets the last layout so the next <see cref="Layout"/> runs in full (after the font changed).</summary>
    public void Invalidate() => _valid = false;

    /// <summary>Lays out <paramref name="text"/> in <paramref name="box"/>; results are in <see cref="runs"/> and the size properties.</summary>
    public void Layout(string? text, Rect box, in TextSettings settings) => Layout((text ?? "").AsSpan(), box, settings);

    /// <summary>Lays out the characters of <paramref name="text"/> in <paramref name="box"/>, as the string form does.</summary>
    public void Layout(ReadOnlySpan<char> text, Rect box, in TextSettings settings)
    {
        if (_valid && text.SequenceEqual(_lastText.AsSpan(0, _lastLength)) && box == _lastBox && settings == _lastSettings
            && ReferenceEquals(TextMeasure.current, _lastMeasurer))
        {
            return;
        }
        _valid = true;
        if (_lastText.Length < text.Length)
        {
            _lastText = new char[Math.Max(text.Length, _lastText.Length * 2)];
        }
        text.CopyTo(_lastText);
        _lastLength = text.Length;
        _lastBox = box;
        _lastSettings = settings;
        _lastMeasurer = TextMeasure.current;

        Parse(text, settings);

        float maxW = box.width > 0 ? box.width : float.PositiveInfinity;
        float maxH = box.height > 0 ? box.height : float.PositiveInfinity;
        float spacing = settings.lineSpacing > 0 ? settings.lineSpacing : 1f;

        float size = Math.Max(0f, settings.fontSize);
        float largest = size;
        if (settings.autoSize)
        {
            float lo = Math.Max(0f, Math.Min(settings.minSize, settings.maxSize));
            float hi = Math.Max(settings.minSize, settings.maxSize);
            largest = hi;
            size = FitSize(lo, hi, maxW, maxH, settings.wrap, spacing);
        }

        // Preferred sizes at the largest size allowed: unwrapped width, wrapped height.
        BreakLines(largest, float.PositiveInfinity, false, spacing, out var prefW, out _);
        BreakLines(largest, maxW, settings.wrap, spacing, out _, out var prefH);
        preferredWidth = prefW;
        preferredHeight = prefH;

        BreakLines(size, maxW, settings.wrap, spacing, out _, out _);
        fontSize = size;
        truncated = false;
        if (settings.overflow != TextOverflow.Overflow)
        {
            Truncate(size, maxW, maxH, spacing, settings.overflow == TextOverflow.Ellipsis, settings.wrap);
        }
        Emit(box, settings, size, spacing);
    }

    // ---- parsing ----

    void Parse(ReadOnlySpan<char> text, in TextSettings settings)
    {
        _count = 0;
        _styles.Clear();
        var baseStyle = new Style { color = settings.color, scale = 1f, bold = settings.bold };
        _styles.Add(baseStyle);
        if (_chars.Length < text.Length)
        {
            int n = Math.Max(text.Length, _chars.Length * 2);
            _chars = new char[n];
            _styleOf = new ushort[n];
            _nobr = new bool[n];
            _unitWidth = new float[n];
        }

        // Stacks of open tags; a closing tag pops its own kind only.
        Span<Color> colors = stackalloc Color[16];
        Span<float> scales = stackalloc float[16];
        int colorDepth = 0, scaleDepth = 0, boldDepth = 0, nobrDepth = 0;
        var cur = baseStyle;
        int curIndex = 0;

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\r')
            {
                continue;
            }
            if (settings.richText && c == '<' && TryTag(text, i, out var close, out var name, out var value, out int tagEnd))
            {
                bool handled = true;
                var next = cur;
                if (name.Equals("color", StringComparison.OrdinalIgnoreCase) || name.Equals("colour", StringComparison.OrdinalIgnoreCase))
                {
                    if (close)
                    {
                        if (colorDepth > 0)
                        {
                            next.color = colors[--colorDepth];
                        }
                    }
                    else if (Color.TryParseHtmlString(Unquote(value).ToString(), out var col))
                    {
                        if (colorDepth < colors.Length)
                        {
                            colors[colorDepth++] = cur.color;
                        }
                        next.color = new Color(col.r, col.g, col.b, col.a * settings.color.a);
                    }
                }
                else if (name.Equals("b", StringComparison.OrdinalIgnoreCase))
                {
                    boldDepth = close ? Math.Max(0, boldDepth - 1) : boldDepth + 1;
                    next.bold = settings.bold || boldDepth > 0;
                }
                else if (name.Equals("size", StringComparison.OrdinalIgnoreCase))
                {
                    if (close)
                    {
                        if (scaleDepth > 0)
                        {
                            next.scale = scales[--scaleDepth];
                        }
                    }
                    else if (TryParseSize(Unquote(value), settings.fontSize, out var scale))
                    {
                        if (scaleDepth < scales.Length)
                        {
                            scales[scaleDepth++] = cur.scale;
                        }
                        next.scale = scale;
                    }
                }
                else if (name.Equals("nobr", StringComparison.OrdinalIgnoreCase))
                {
                    nobrDepth = close ? Math.Max(0, nobrDepth - 1) : nobrDepth + 1;
                }
                else
                {
                    handled = false;
                }
                if (handled)
                {
                    if (!SameStyle(next, cur))
                    {
                        cur = next;
                        curIndex = FindOrAddStyle(cur);
                    }
                    i = tagEnd;
                    continue;
                }
            }
            _chars[_count] = c;
            _styleOf[_count] = (ushort)curIndex;
            _nobr[_count] = nobrDepth > 0;
            _unitWidth[_count] = c == '\n' ? 0f : TextMeasure.current.Width(text.Slice(i, 1), cur.bold);
            _count++;
        }
    }

    static bool SameStyle(in Style a, in Style b) => a.color == b.color && a.scale == b.scale && a.bold == b.bold;

    int FindOrAddStyle(in Style s)
    {
        for (int i = 0; i < _styles.Count; i++)
        {
            if (SameStyle(_styles[i], s))
            {
                return i;
            }
        }
        _styles.Add(s);
        return Math.Min(_styles.Count - 1, ushort.MaxValue);
    }

    /// <summary>Recognises "&lt;name&gt;", "&lt;/name&gt;" and "&lt;name=value&gt;" starting at <paramref name="at"/>.</summary>
    static bool TryTag(ReadOnlySpan<char> text, int at, out bool close, out ReadOnlySpan<char> name, out ReadOnlySpan<char> value, out int end)
    {
        close = false;
        name = default;
        value = default;
        end = -1;
        int i = at + 1;
        if (i < text.Length && text[i] == '/')
        {
            close = true;
            i++;
        }
        int nameStart = i;
        while (i < text.Length && (char.IsAsciiLetter(text[i]) || text[i] == '-'))
        {
            i++;
        }
        if (i == nameStart || i >= text.Length)
        {
            return false;
        }
        name = text.Slice(nameStart, i - nameStart);
        if (text[i] == '>')
        {
            end = i;
            return true;
        }
        if (close || text[i] != '=')
        {
            return false;
        }
        int valueStart = ++i;
        while (i < text.Length && text[i] != '>' && text[i] != '<' && text[i] != '\n' && i - valueStart < 64)
        {
            i++;
        }
        if (i >= text.Length || text[i] != '>')
        {
            return false;
        }
        value = text.Slice(valueStart, i - valueStart).Trim();
        end = i;
        return true;
    }

    static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0])
        {
            return v[1..^1].Trim();
        }
        return v;
    }

    /// <summary>"50%", "1.5em", "+4", "-4", "30", "30px": a multiple of the base size.</summary>
    static bool TryParseSize(ReadOnlySpan<char> v, float baseSize, out float scale)
    {
        scale = 1f;
        if (v.IsEmpty)
        {
            return false;
        }
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        var num = System.Globalization.NumberStyles.Float;
        if (v[^1] == '%')
        {
            if (!float.TryParse(v[..^1], num, inv, out var p) || !(p >= 0))
            {
                return false;
            }
            scale = p / 100f;
            return true;
        }
        if (v.EndsWith("em", StringComparison.OrdinalIgnoreCase))
        {
            if (!float.TryParse(v[..^2], num, inv, out var e) || !(e >= 0))
            {
                return false;
            }
            scale = e;
            return true;
        }
        if (v.EndsWith("px", StringComparison.OrdinalIgnoreCase))
        {
            v = v[..^2];
        }
        bool relative = v[0] == '+' || v[0] == '-';
        if (!float.TryParse(v, num, inv, out var n) || float.IsNaN(n) || float.IsInfinity(n) || baseSize <= 0)
        {
            return false;
        }
        scale = Math.Max(0f, (relative ? baseSize + n : n) / baseSize);
        return true;
    }

    // ---- line breaking ----

    static bool IsWide(char c) => c >= 0x2E80;

    // Characters a line should not start with, and characters it should not end with.
    static bool NoBreakBefore(char c) => "，。、！？；：）》」』】〉”’…,.!?;:)]}%".Contains(c);

    static bool NoBreakAfter(char c) => "（《「『【〈“‘([{".Contains(c);

    bool CanBreakBefore(int i)
    {
        if (i <= 0 || i >= _count)
        {
            return false;
        }
        if (_nobr[i] && _nobr[i - 1])
        {
            return false;
        }
        char a = _chars[i - 1], b = _chars[i];
        if (b == ' ')
        {
            return false;
        }
        if (a == ' ')
        {
            return true;
        }
        if (NoBreakBefore(b) || NoBreakAfter(a))
        {
            return false;
        }
        return IsWide(a) || IsWide(b) || _nobr[i] != _nobr[i - 1];
    }

    float CharWidth(int i, float size) => _unitWidth[i] * size * _styles[_styleOf[i]].scale;

    float CharHeight(int i, float size) => size * _styles[_styleOf[i]].scale;

    /// <summary>Fills <see cref="_lines"/>; returns the widest line and the total height.</summary>
    void BreakLines(float size, float maxW, bool wrap, float spacing, out float widest, out float total)
    {
        _lines.Clear();
        int lineStart = 0;
        int lastBreak = -1;
        float x = 0;
        bool doWrap = wrap && !float.IsPositiveInfinity(maxW);
        for (int i = 0; i < _count; i++)
        {
            char c = _chars[i];
            if (c == '\n')
            {
                AddLine(lineStart, i, size);
                lineStart = i + 1;
                lastBreak = -1;
                x = 0;
                continue;
            }
            if (i > lineStart && CanBreakBefore(i))
            {
                lastBreak = i;
            }
            float w = CharWidth(i, size);
            if (doWrap && c != ' ' && i > lineStart && x + w > maxW + 1e-4f)
            {
                int breakAt = -1;
                if (lastBreak > lineStart)
                {
                    breakAt = lastBreak;
                }
                else if (!(_nobr[i] && _nobr[i - 1]))
                {
                    // A word longer than the line is cut where it overflows.
                    breakAt = i;
                }
                if (breakAt > 0)
                {
                    AddLine(lineStart, breakAt, size);
                    lineStart = breakAt;
                    while (lineStart < i && _chars[lineStart] == ' ')
                    {
                        lineStart++;
                    }
                    lastBreak = -1;
                    x = 0;
                    for (int k = lineStart; k < i; k++)
                    {
                        x += CharWidth(k, size);
                    }
                }
            }
            x += w;
        }
        AddLine(lineStart, _count, size);

        widest = 0;
        total = 0;
        for (int l = 0; l < _lines.Count; l++)
        {
            widest = Math.Max(widest, _lines[l].width);
            total += LineAdvance(l, spacing);
        }
    }

    /// <summary>The last line takes its own height; the others their height times the spacing.</summary>
    float LineAdvance(int l, float spacing) => l == _lines.Count - 1 ? _lines[l].height : _lines[l].height * spacing;

    void AddLine(int start, int end, float size)
    {
        int trimmed = end;
        while (trimmed > start && _chars[trimmed - 1] == ' ')
        {
            trimmed--;
        }
        float w = 0, h = 0;
        for (int i = start; i < trimmed; i++)
        {
            w += CharWidth(i, size);
            h = Math.Max(h, CharHeight(i, size));
        }
        if (h == 0)
        {
            // An empty line keeps the height of the style it is in.
            h = start < _count ? CharHeight(start, size) : end > 0 ? CharHeight(end - 1, size) : size;
        }
        _lines.Add(new Line { start = start, end = trimmed, width = w, height = h });
    }

    float FitSize(float lo, float hi, float maxW, float maxH, bool wrap, float spacing)
    {
        if (Fits(hi, maxW, maxH, wrap, spacing) || hi <= lo)
        {
            return hi;
        }
        if (!Fits(lo, maxW, maxH, wrap, spacing))
        {
            return lo;
        }
        for (int iter = 0; iter < 14; iter++)
        {
            float mid = (lo + hi) * 0.5f;
            if (Fits(mid, maxW, maxH, wrap, spacing))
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

    bool Fits(float size, float maxW, float maxH, bool wrap, float spacing)
    {
        BreakLines(size, maxW, wrap, spacing, out var widest, out var total);
        if (total > maxH + 1e-4f)
        {
            return false;
        }
        if (widest > maxW + 1e-4f)
        {
            return false;
        }
        // A word cut in the middle does not count as fitting.
        if (wrap)
        {
            for (int l = 0; l + 1 < _lines.Count; l++)
            {
                int e = _lines[l].end;
                int next = _lines[l + 1].start;
                if (e == next && e > 0 && e < _count && _chars[e] != '\n' && !CanBreakBefore(e))
                {
                    return false;
                }
            }
        }
        return true;
    }

    void Truncate(float size, float maxW, float maxH, float spacing, bool ellipsis, bool wrap)
    {
        int keep = 0;
        float total = 0;
        for (int l = 0; l < _lines.Count; l++)
        {
            float bottom = total + _lines[l].height;
            if (l > 0 && bottom > maxH + 1e-4f)
            {
                break;
            }
            total += _lines[l].height * spacing;
            keep = l + 1;
        }
        bool cut = keep < _lines.Count;
        if (cut)
        {
            _lines.RemoveRange(keep, _lines.Count - keep);
        }
        int last = _lines.Count - 1;
        bool tooWide = !wrap && last >= 0 && _lines[last].width > maxW + 1e-4f;
        for (int l = 0; l < _lines.Count && !wrap; l++)
        {
            tooWide |= _lines[l].width > maxW + 1e-4f;
        }
        truncated = cut || tooWide;
        if (!ellipsis || last < 0)
        {
            return;
        }
        for (int l = 0; l <= last; l++)
        {
            var line = _lines[l];
            bool mark = (l == last && cut) || line.width > maxW + 1e-4f;
            if (!mark)
            {
                continue;
            }
            int styleAt = line.end > line.start ? line.end - 1 : Math.Min(line.start, _count - 1);
            float dots = styleAt >= 0
                ? TextMeasure.current.Width(EllipsisText, _styles[_styleOf[styleAt]].bold) * size * _styles[_styleOf[styleAt]].scale
                : TextMeasure.Width(EllipsisText, size);
            while (line.end > line.start && line.width + dots > maxW + 1e-4f)
            {
                line.end--;
                line.width -= CharWidth(line.end, size);
            }
            while (line.end > line.start && _chars[line.end - 1] == ' ')
            {
                line.end--;
                line.width -= CharWidth(line.end, size);
            }
            line.width += dots;
            line.ellipsis = true;
            _lines[l] = line;
        }
    }

    // ---- output ----

    void Emit(Rect box, in TextSettings settings, float size, float spacing)
    {
        _runs.Clear();
        float total = 0, widest = 0;
        for (int l = 0; l < _lines.Count; l++)
        {
            total += LineAdvance(l, spacing);
            widest = Math.Max(widest, _lines[l].width);
        }
        width = widest;
        height = total;
        lineCount = _lines.Count;

        int h = (int)settings.alignment % 3; // 0 left, 1 centre, 2 right
        int v = (int)settings.alignment / 3; // 0 top, 1 middle, 2 bottom
        float hasHeight = box.height > 0 ? box.height : 0;
        float top = v switch
        {
            0 => box.yMax,
            1 => box.y + hasHeight * 0.5f + total * 0.5f,
            _ => box.y + total,
        };
        float boxW = box.width > 0 ? box.width : 0;

        float y = top;
        float minX = float.MaxValue, maxX = float.MinValue;
        for (int l = 0; l < _lines.Count; l++)
        {
            var line = _lines[l];
            float x = h switch
            {
                0 => box.x,
                1 => box.x + (boxW - line.width) * 0.5f,
                _ => box.x + boxW - line.width,
            };
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x + line.width);
            int i = line.start;
            int lastStyle = -1;
            while (i < line.end)
            {
                int s = _styleOf[i];
                int j = i + 1;
                float runW = CharWidth(i, size);
                while (j < line.end && _styleOf[j] == s)
                {
                    runW += CharWidth(j, size);
                    j++;
                }
                var runChars = _chars.AsSpan(i, j - i);
                if (IsFiveDigitCount(runChars))
                {
                    // Its thousands and the rest, each a kept string, side by side where the one run would stand.
                    AddRun(NumberText(runChars[..2])!, x, y, line.height, s, size);
                    AddRun(ThreeDigits(runChars[2..]), x + CharWidth(i, size) + CharWidth(i + 1, size), y, line.height, s, size);
                }
                else
                {
                    AddRun(RunText(runChars), x, y, line.height, s, size);
                }
                x += runW;
                lastStyle = s;
                i = j;
            }
            if (line.ellipsis)
            {
                int s = lastStyle >= 0 ? lastStyle : line.start < _count ? _styleOf[line.start] : 0;
                AddRun(EllipsisText, x, y, line.height, s, size);
            }
            y -= line.height * spacing;
        }
        textBounds = _lines.Count == 0 || minX > maxX ? new Rect(box.x, top, 0, 0) : new Rect(minX, top - total, maxX - minX, total);
    }

    // The strings of runs laid out before, found by their characters: a counter going up and down lays out the same
    // few texts again and again, on the label, its shadow and their measures, and each would otherwise make its
    // strings anew. Emptied when full, so texts that never come back (a clock) cannot grow it without end.
    const int KeptRunTexts = 4096;
    static readonly HashSet<string> s_runTexts = new(StringComparer.Ordinal);
    static readonly HashSet<string>.AlternateLookup<ReadOnlySpan<char>> s_runTextsBySpan = s_runTexts.GetAlternateLookup<ReadOnlySpan<char>>();

    static string RunText(ReadOnlySpan<char> chars)
    {
        if (NumberText(chars) is { } number)
        {
            return number;
        }
        if (CountText(chars) is { } count)
        {
            return count;
        }
        lock (s_runTexts)
        {
            if (s_runTextsBySpan.TryGetValue(chars, out var kept))
            {
                return kept;
            }
            if (s_runTexts.Count >= KeptRunTexts)
            {
                s_runTexts.Clear();
            }
            var text = new string(chars);
            s_runTexts.Add(text);
            return text;
        }
    }

    // Whole numbers below this, written as a counter writes them (no sign, no leading zero), have their strings made
    // all at once when the first is laid out: a counter climbing through counts it never showed (the sun, the money)
    // then makes no string for each new count, and the kept texts above are not filled and emptied by them.
    const int KeptNumbers = 10_000;
    static string[]? s_numbers;

    // A five-digit count (the sun is kept up to 50,000) is laid out as two runs, its thousands and its last three
    // digits, each a kept string: a purse climbing past ten thousand then makes no string for each count, and no
    // table of ninety thousand is made when it first passes ten thousand. Runs stand at the sum of their
    // characters' widths, so the two draw where the one would.
    static string[]? s_threeDigits;

    static bool IsFiveDigitCount(ReadOnlySpan<char> chars)
    {
        if (chars.Length != 5 || chars[0] == '0')
        {
            return false;
        }
        foreach (char c in chars)
        {
            if (!char.IsAsciiDigit(c))
            {
                return false;
            }
        }
        return true;
    }

    static string ThreeDigits(ReadOnlySpan<char> chars) =>
        (s_threeDigits ?? MakeCountTables().threeDigits)[(chars[0] - '0') * 100 + (chars[1] - '0') * 10 + (chars[2] - '0')];

    // Both tables at the first count laid out (the title's), so that a purse first passing ten thousand in the
    // middle of play makes nothing.
    static (string[] numbers, string[] threeDigits) MakeCountTables() =>
        (s_numbers ?? MakeNumbers(ref s_numbers, KeptNumbers, null), s_threeDigits ?? MakeNumbers(ref s_threeDigits, 1000, "000"));

    // A label and its count ("场上敌人数量：17"): the counts below this, with each label seen, have their strings made a
    // hundred at a time, the first time one of the hundred is laid out, so a label counting up and down through
    // the zombies of a level makes its strings when it is first shown, not one at each new count. Kept for a few
    // labels only (texts with a number at their end that never come back, a clock, fall to the kept texts above).
    const int KeptCounts = 1_000;
    const int CountsBlock = 100;
    const int KeptCountLabels = 64;
    const int LongestCountLabel = 32;
    static readonly Dictionary<string, string[]?[]> s_countLabels = new(StringComparer.Ordinal);
    static readonly Dictionary<string, string[]?[]>.AlternateLookup<ReadOnlySpan<char>> s_countLabelsBySpan =
        s_countLabels.GetAlternateLookup<ReadOnlySpan<char>>();

    static string? CountText(ReadOnlySpan<char> chars)
    {
        int digits = 0;
        while (digits < chars.Length && char.IsAsciiDigit(chars[^(digits + 1)]))
        {
            digits++;
        }
        int start = chars.Length - digits;
        if (digits is 0 or > 3 || start == 0 || start > LongestCountLabel || (digits > 1 && chars[start] == '0'))
        {
            return null;
        }
        int value = 0;
        foreach (char c in chars[start..])
        {
            value = value * 10 + (c - '0');
        }
        var label = chars[..start];
        lock (s_countLabels)
        {
            if (!s_countLabelsBySpan.TryGetValue(label, out var blocks))
            {
                if (s_countLabels.Count >= KeptCountLabels)
                {
                    return null;
                }
                blocks = new string[]?[KeptCounts / CountsBlock];
                s_countLabels.Add(new string(label), blocks);
            }
            ref var block = ref blocks[value / CountsBlock];
            if (block == null)
            {
                block = new string[CountsBlock];
                int first = value / CountsBlock * CountsBlock;
                Span<char> text = stackalloc char[LongestCountLabel + 3];
                label.CopyTo(text);
                for (int i = 0; i < CountsBlock; i++)
                {
                    (first + i).TryFormat(text[label.Length..], out int written, default, System.Globalization.CultureInfo.InvariantCulture);
                    block[i] = new string(text[..(label.Length + written)]);
                }
            }
            return block[value % CountsBlock];
        }
    }

    static string? NumberText(ReadOnlySpan<char> chars)
    {
        if (chars.Length is 0 or > 4 || (chars[0] == '0' && chars.Length > 1))
        {
            return null;
        }
        int value = 0;
        foreach (char c in chars)
        {
            if (c is < '0' or > '9')
            {
                return null;
            }
            value = value * 10 + (c - '0');
        }
        return (s_numbers ?? MakeCountTables().numbers)[value];
    }

    // The strings of the counts 0 to count − 1 in the format, made at once; two threads laying out their first
    // count at once keep the first table written: the same string for the same count from then on.
    static string[] MakeNumbers(ref string[]? table, int count, string? format)
    {
        var numbers = new string[count];
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] = i.ToString(format, System.Globalization.CultureInfo.InvariantCulture);
        }
        return Interlocked.CompareExchange(ref table, numbers, null) ?? numbers;
    }

    void AddRun(string text, float x, float lineTop, float lineHeight, int style, float size)
    {
        var st = _styles[style];
        float runSize = size * st.scale;
        _runs.Add(new TextRun
        {
            text = text,
            topLeft = new Vector2(x, lineTop - Baseline * (lineHeight - runSize)),
            size = runSize,
            color = st.color,
            bold = st.bold,
        });
    }
}
