namespace Lawnguard.Engine;

/// <summary>
/// Font metrics for laying out text. The host installs one from its real font; headless, an estimate keeps
/// layout deterministic (CJK glyphs one em wide, Latin about half).
/// </summary>
public interface ITextMeasurer
{
    /// <summary>Advance width of a run of text at a line height of 1, in the same units.</summary>
    float Width(ReadOnlySpan<char> text, bool bold);
}

public static class TextMeasure
{
    public static ITextMeasurer current { get; set; } = new EstimatedTextMeasurer();

    public static float Width(ReadOnlySpan<char> text, float size, bool bold = false) => current.Width(text, bold) * size;
}

public sealed class EstimatedTextMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, bool bold)
    {
        float w = 0;
        foreach (var c in text)
        {
            w += c >= 0x2E80 ? 1f : c == ' ' ? 0.3f : char.IsUpper(c) ? 0.62f : 0.52f;
        }
        return bold ? w * 1.05f : w;
    }
}
