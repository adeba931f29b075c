namespace Lawnguard.Tests.Drawing;

/// <summary>Every character half a unit wide at size 1 (bold 0.6), so that widths in the tests are easy to reason about.</summary>
sealed class FixedMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, bool bold) => text.Length * (bold ? 0.6f : 0.5f);
}

public sealed class TextLayoutTests : IDisposable
{
    readonly ITextMeasurer _saved = TextMeasure.current;
    readonly TextLayout _layout = new();

    public TextLayoutTests()
    {
        Scene.Reset();
        TextMeasure.current = new FixedMeasurer();
    }

    public void Dispose() => TextMeasure.current = _saved;

    static TextSettings Settings(float size = 1f, TextAlignment alignment = TextAlignment.TopLeft) =>
        TextSettings.Default(size) with { alignment = alignment };

    /// <summary>The text of each line, joining the runs that share a top.</summary>
    List<string> Lines()
    {
        var lines = new List<string>();
        float? top = null;
        foreach (var r in _layout.runs)
        {
            float lineTop = r.topLeft.Y + 0.8f * (_layout.fontSize - r.size);
            if (top is float t && MathF.Abs(t - lineTop) < 1e-3f)
            {
                lines[^1] += r.text;
            }
            else
            {
                lines.Add(r.text);
                top = lineTop;
            }
        }
        return lines;
    }

    [Theory]
    [InlineData("aaa bbb ccc", 4f, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 100f, new[] { "aaa bbb ccc" })]
    [InlineData("aaaaaaaaaa", 2f, new[] { "aaaa", "aaaa", "aa" })] // a word longer than the line is cut
    [InlineData("ab\ncd", 100f, new[] { "ab", "cd" })]
    [InlineData("甲乙丙丁戊，己", 2f, new[] { "甲乙丙丁", "戊，己" })] // CJK breaks anywhere except before punctuation
    public void Wraps_lines_to_the_box_width(string text, float width, string[] expected)
    {
        _layout.Layout(text, new Rect(0, 0, width, 0), Settings());

        Assert.Equal(expected, Lines());
        Assert.True(_layout.width <= width + 1e-4f);
    }

    [Theory]
    [InlineData(TextAlignment.TopLeft, 0f, 3f)]
    [InlineData(TextAlignment.Top, 1.5f, 3f)]
    [InlineData(TextAlignment.TopRight, 3f, 3f)]
    [InlineData(TextAlignment.Left, 0f, 2f)]
    [InlineData(TextAlignment.Center, 1.5f, 2f)]
    [InlineData(TextAlignment.Right, 3f, 2f)]
    [InlineData(TextAlignment.BottomLeft, 0f, 1f)]
    [InlineData(TextAlignment.Bottom, 1.5f, 1f)]
    [InlineData(TextAlignment.BottomRight, 3f, 1f)]
    public void Aligns_the_block_in_its_box(TextAlignment alignment, float x, float top)
    {
        // "ab" is 1 wide and 1 high in a 4 × 3 box.
        _layout.Layout("ab", new Rect(0, 0, 4, 3), Settings(1, alignment));

        var run = Assert.Single(_layout.runs);
        Assert.Equal(x, run.topLeft.X, 4);
        Assert.Equal(top, run.topLeft.Y, 4);
    }

    [Fact]
    public void Centred_lines_are_centred_each_on_its_own_width()
    {
        _layout.Layout("aaaa\nbb", new Rect(0, 0, 4, 0), Settings(1, TextAlignment.Top));

        Assert.Equal(1f, _layout.runs[0].topLeft.X, 4);
        Assert.Equal(1.5f, _layout.runs[1].topLeft.X, 4);
        Assert.Equal(-1f, _layout.runs[1].topLeft.Y, 4); // the second line starts one line height lower
    }

    [Fact]
    public void Color_tags_split_runs_and_nest()
    {
        var s = Settings() with { color = new Color(1, 1, 1, 0.5f) };
        _layout.Layout("a<color=red>b<color=#00FF00>c</color>d</color>e", new Rect(0, 0, 0, 0), s);

        Assert.Equal(["a", "b", "c", "d", "e"], _layout.runs.Select(r => r.text));
        Assert.Equal(new Color(1, 1, 1, 0.5f), _layout.runs[0].color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), _layout.runs[1].color); // tag colour, faded with the text
        Assert.Equal(new Color(0, 1, 0, 0.5f), _layout.runs[2].color);
        Assert.Equal(new Color(1, 0, 0, 0.5f), _layout.runs[3].color);
        Assert.Equal(new Color(1, 1, 1, 0.5f), _layout.runs[4].color);
        Assert.Equal(0.5f * 5, _layout.width, 4); // tags take no room
    }

    [Fact]
    public void Bold_tag_makes_its_part_bold_and_wider()
    {
        _layout.Layout("ab<b>cd</b>", new Rect(0, 0, 0, 0), Settings());

        Assert.Equal(2, _layout.runs.Count);
        Assert.False(_layout.runs[0].bold);
        Assert.True(_layout.runs[1].bold);
        Assert.Equal(1f + 1.2f, _layout.width, 4);
    }

    [Theory]
    [InlineData("<size=50%>", 0.5f)]
    [InlineData("<size=0.5>", 0.25f)] // absolute, in the layout's units (base size 2)
    [InlineData("<size=+1>", 1.5f)]
    [InlineData("<size=1.5em>", 1.5f)]
    public void Size_tag_scales_its_part_and_sits_on_the_baseline(string tag, float scale)
    {
        _layout.Layout($"a{tag}b</size>c", new Rect(0, 10, 0, 0), Settings(2));

        var small = _layout.runs[1];
        Assert.Equal("b", small.text);
        Assert.Equal(2 * scale, small.size, 4);
        Assert.Equal(2 * scale * 0.5f, TextMeasure.Width(small.text, small.size), 4);
        // Baselines line up: top + 0.8 × size is the same for every run of the line.
        float lineHeight = MathF.Max(2, 2 * scale);
        foreach (var r in _layout.runs)
        {
            Assert.Equal(10 - 0.8f * lineHeight, r.topLeft.Y - 0.8f * r.size, 4);
        }
    }

    [Fact]
    public void Nobr_keeps_its_words_together()
    {
        // "aa bb cc" would break after "bb" at width 3.5; inside nobr "bb cc" moves down whole.
        _layout.Layout("aa <nobr>bb cc</nobr>", new Rect(0, 0, 3.5f, 0), Settings());
        Assert.Equal(["aa", "bb cc"], Lines());

        _layout.Layout("aa bb cc", new Rect(0, 0, 3.5f, 0), Settings());
        Assert.Equal(["aa bb", "cc"], Lines());
    }

    [Theory]
    [InlineData("</color>x", "x")]
    [InlineData("a<foo>b", "a<foo>b")]
    [InlineData("a<b>b", "ab")]
    [InlineData("a</b></size></nobr>b", "ab")]
    [InlineData("<color=notacolour>x</color>", "x")]
    [InlineData("<size=big>x", "x")]
    [InlineData("a<color=red", "a<color=red")]
    [InlineData("<<b>>", "<>")]
    [InlineData("1 < 2 > 0", "1 < 2 > 0")]
    public void Odd_tags_never_throw(string text, string shown)
    {
        _layout.Layout(text, new Rect(0, 0, 0, 0), Settings());

        Assert.Equal(shown, string.Concat(_layout.runs.Select(r => r.text)));
        Assert.Equal(shown, _layout.parsedText);
    }

    [Fact]
    public void Rich_text_off_shows_tags()
    {
        _layout.Layout("<b>x</b>", new Rect(0, 0, 0, 0), Settings() with { richText = false });

        Assert.Equal("<b>x</b>", Assert.Single(_layout.runs).text);
    }

    [Fact]
    public void Auto_size_shrinks_until_the_text_fits()
    {
        var box = new Rect(0, 0, 6, 2);
        var s = Settings() with { autoSize = true, minSize = 0.1f, maxSize = 3f };

        _layout.Layout("one two three four five six", box, s);

        Assert.True(_layout.fontSize < 3f);
        Assert.True(_layout.height <= box.height + 1e-3f);
        Assert.True(_layout.width <= box.width + 1e-3f);
        // Close to the largest size that fits: a bit larger no longer fits.
        var bigger = new TextLayout();
        bigger.Layout("one two three four five six", box, Settings(_layout.fontSize * 1.05f));
        Assert.True(bigger.height > box.height || bigger.width > box.width);
    }

    [Fact]
    public void Auto_size_keeps_the_largest_size_when_the_text_fits()
    {
        _layout.Layout("hi", new Rect(0, 0, 10, 10), Settings() with { autoSize = true, minSize = 0.5f, maxSize = 2f });

        Assert.Equal(2f, _layout.fontSize);
    }

    [Fact]
    public void Auto_size_stops_at_the_minimum()
    {
        _layout.Layout("a very long text that cannot fit", new Rect(0, 0, 1, 0.5f), Settings() with { autoSize = true, minSize = 0.4f, maxSize = 2f });

        Assert.Equal(0.4f, _layout.fontSize);
    }

    [Theory]
    [InlineData(TextOverflow.Overflow, new[] { "aa", "bb", "cc" })]
    [InlineData(TextOverflow.Truncate, new[] { "aa", "bb" })]
    [InlineData(TextOverflow.Ellipsis, new[] { "aa", "b…" })]
    public void Overflow_decides_what_happens_below_the_box(TextOverflow overflow, string[] expected)
    {
        _layout.Layout("aa bb cc", new Rect(0, 0, 1.2f, 2f), Settings() with { overflow = overflow });

        Assert.Equal(expected, Lines());
        Assert.Equal(overflow != TextOverflow.Overflow, _layout.truncated);
    }

    [Fact]
    public void Preferred_size_is_the_unwrapped_width_and_the_wrapped_height()
    {
        _layout.Layout("aaa bbb ccc", new Rect(0, 0, 4, 0), Settings());

        Assert.Equal(5.5f, _layout.preferredWidth, 4);
        Assert.Equal(2f, _layout.preferredHeight, 4);
    }

    [Fact]
    public void Same_input_returns_the_same_runs_and_a_change_lays_out_again()
    {
        var box = new Rect(0, 0, 4, 0);
        _layout.Layout("aaa bbb", box, Settings());
        var first = _layout.runs[0].text;
        _layout.Layout("aaa bbb", box, Settings());
        Assert.Same(first, _layout.runs[0].text);

        _layout.Layout("aaa bbb", box, Settings() with { color = Color.red });
        Assert.Equal(Color.red, _layout.runs[0].color);
    }
}

public sealed class ReusedCharsLayoutTests : IDisposable
{
    readonly ITextMeasurer _saved = TextMeasure.current;

    public ReusedCharsLayoutTests()
    {
        Scene.Reset();
        TextMeasure.current = new FixedMeasurer();
    }

    public void Dispose() => TextMeasure.current = _saved;

    [Fact]
    public void A_buffer_written_again_is_laid_out_again_though_its_length_and_the_box_are_the_same()
    {
        var layout = new TextLayout();
        var chars = "12".ToCharArray();
        var box = new Rect(0, 0, 100, 0);
        var settings = TextSettings.Default(1f);
        layout.Layout(chars, box, settings);
        Assert.Equal("12", layout.runs[0].text);

        chars[0] = '3';
        chars[1] = '4';
        layout.Layout(chars, box, settings);
        Assert.Equal("34", layout.runs[0].text);
        // The string form of the same characters is the same layout, and rich text is read from chars too.
        layout.Layout("34", box, settings);
        Assert.Equal("34", layout.parsedText);
        layout.Layout("<b>5</b>6".ToCharArray(), box, settings);
        Assert.Equal("56", layout.parsedText);
        Assert.True(layout.runs[0].bold);
    }
    [Fact]
    public void A_counter_going_back_to_texts_laid_out_before_makes_no_string_and_shows_the_same_runs()
    {
        // A counter in a buffer, as a label holding characters lays it out: down from 12 to 9 and back, on two
        // lines of which only the second changes, with a styled text between the two passes.
        var layout = new TextLayout();
        var box = new Rect(0, 0, 100, 0);
        var settings = TextSettings.Default(1f);
        var chars = new char[32];
        var styled = "<b>x</b>y".ToCharArray();
        int Write(int count)
        {
            "enemies\n".CopyTo(chars);
            count.TryFormat(chars.AsSpan(8), out int written);
            return 8 + written;
        }
        var seen = new Dictionary<int, string>();
        for (int count = 12; count >= 9; count--)
        {
            layout.Layout(chars.AsSpan(0, Write(count)), box, settings);
            seen[count] = layout.runs[1].text;
        }
        layout.Layout(styled, box, settings);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int count = 9; count <= 12; count++)
        {
            layout.Layout(chars.AsSpan(0, Write(count)), box, settings);
        }
        layout.Layout(styled, box, settings);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Equal(["x", "y"], layout.runs.Select(r => r.text));
        Assert.True(layout.runs[0].bold);
        Assert.False(layout.runs[1].bold);
        layout.Layout(chars.AsSpan(0, Write(10)), box, settings);
        Assert.Equal(["enemies", "10"], layout.runs.Select(r => r.text));
        Assert.Same(seen[10], layout.runs[1].text);
    }

    [Theory]
    // Four digits, and five: the sun is kept up to 50,000, and a long game climbs past ten thousand.
    [InlineData("", 8_650, 8_900, 5)]
    [InlineData("", 41_650, 41_900, 5)]
    // A label with its count, as the HUD's count of the zombies on the lawn: up through a level's crowd, then down.
    [InlineData("场上敌人数量：", 1, 60, 1)]
    [InlineData("场上敌人数量：", 60, 2, -1)]
    [InlineData("Zombies ", 120, 198, 3)]
    public void A_counter_reaching_counts_it_never_showed_makes_no_string(string label, int from, int to, int step)
    {
        // The counter climbing through counts laid out nowhere before, written into a buffer as the label does.
        var layout = new TextLayout();
        var box = new Rect(0, 0, 1000, 0);
        var settings = TextSettings.Default(1f);
        var chars = new char[40];
        int Write(int count)
        {
            label.CopyTo(chars);
            count.TryFormat(chars.AsSpan(label.Length), out int written);
            return label.Length + written;
        }
        // The first count shown makes the strings of the counts near it.
        layout.Layout(chars.AsSpan(0, Write(from - step)), box, settings);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int count = from; step > 0 ? count <= to : count >= to; count += step)
        {
            layout.Layout(chars.AsSpan(0, Write(count)), box, settings);
        }
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, made);
        Assert.Equal(label + to.ToString(System.Globalization.CultureInfo.InvariantCulture), string.Concat(layout.runs.Select(r => r.text)));
    }

    [Fact]
    public void A_purse_past_ten_thousand_draws_where_one_run_would_and_makes_no_table_of_its_counts()
    {
        var layout = new TextLayout();
        var settings = TextSettings.Default(1f);
        var box = new Rect(0, 0, 100, 0);
        layout.Layout("1234", box, settings);
        layout.Layout("10000", box, settings);
        var chars = "23456".ToCharArray();

        long before = GC.GetAllocatedBytesForCurrentThread();
        layout.Layout(chars, box, settings);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;

        // Its thousands and the rest, the second where the widths of the first two digits end.
        Assert.Equal(0, made);
        Assert.Equal(["23", "456"], layout.runs.Select(r => r.text));
        Assert.Equal(layout.runs[0].topLeft.X + TextMeasure.Width("23", layout.runs[0].size, false), layout.runs[1].topLeft.X, 3);
        Assert.Equal(layout.runs[0].topLeft.Y, layout.runs[1].topLeft.Y);
    }

    [Theory]
    // Digits that are not a count as a counter writes it keep their own characters.
    [InlineData("0")]
    [InlineData("9999")]
    [InlineData("0042")]
    [InlineData("12345")]
    [InlineData("123456")]
    [InlineData("01234")]
    [InlineData("-5")]
    [InlineData("4+50")]
    public void A_run_of_digits_shows_its_own_characters(string text)
    {
        var layout = new TextLayout();
        layout.Layout(text, new Rect(0, 0, 100, 0), TextSettings.Default(1f));
        Assert.Equal(text, string.Concat(layout.runs.Select(r => r.text)));
    }
}
