/*
 * Holds a colour as four floats and converts it to and from packed 32-bit values, bytes and
 * HTML-style text. The operators work component by component without clamping, so a result may
 * leave 0–1 until ToRgba32 forces each component into a byte. Packed values keep red in the lowest
 * byte, while the text parser builds its number with red in the highest, so the two layouts cannot
 * be swapped for each other.
 */
using System.Globalization;

namespace Lawnguard.Engine;

/// <summary>A colour with components 0–1 (values above 1 are allowed for brightening).</summary>
public struct Color : IEquatable<Color>
{
    public float r, g, b, a;

    public Color(float r, float g, float b, float a = 1f)
    {
        this.r = r;
        this.g = g;
        this.b = b;
        this.a = a;
    }

    public static Color white => new(1, 1, 1, 1);
    public static Color black => new(0, 0, 0, 1);
    public static Color clear => new(0, 0, 0, 0);
    public static Color red => new(1, 0, 0, 1);
    public static Color green => new(0, 1, 0, 1);
    public static Color blue => new(0, 0, 1, 1);
    public static Color yellow => new(1, 0.92f, 0.016f, 1);
    public static Color cyan => new(0, 1, 1, 1);
    public static Color magenta => new(1, 0, 1, 1);
    public static Color gray => new(0.5f, 0.5f, 0.5f, 1);
    public static Color grey => gray;

    public readonly Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>
    /// Clamping t first keeps the result from running past either end: t = 1.5 gives y.
    /// </summary>
    public static Color Lerp(Color x, Color y, float t)
    {
        t = Mathf.Clamp01(t);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
    /// <summary>
    /// Alpha is scaled along with the rest: white * 0.5f is half transparent as well as grey, so
    /// use WithAlpha afterwards to dim a colour only.
    /// </summary>
    public static Color operator *(Color x, float k) => new(x.r * k, x.g * k, x.b * k, x.a * k);
    public static Color operator +(Color x, Color y) => new(x.r + y.r, x.g + y.g, x.b + y.b, x.a + y.a);

    /// <summary>8-bit RGBA packed as 0xAABBGGRR (byte order R, G, B, A in memory on little-endian).</summary>
    public readonly uint ToRgba32()
    {
        // Clamping after rounding keeps a bright component from spilling into its neighbour's
        // bits: 1.5 becomes 382, then 255. A component of 0.5 gives 127.5, which rounds to 128.
        static uint B(float v) => (uint)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
        return B(r) | (B(g) << 8) | (B(b) << 16) | (B(a) << 24);
    }

    public static Color FromRgba32(uint v) =>
        new((v & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 24) & 0xFF) / 255f);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RGB", "#RRGGBB", "#RRGGBBAA" or a few colour names; false for anything else.</summary>
    public static bool TryParseHtmlString(string? s, out Color color)
    {
        // Set before any check, so a failed parse leaves the caller with white.
        color = white;
        if (string.IsNullOrWhiteSpace(s))
        {
            return false;
        }
        s = s.Trim();
        switch (s.ToLowerInvariant())
        {
            case "white": color = white; return true;
            case "black": color = black; return true;
            case "red": color = red; return true;
            case "green": color = green; return true;
            case "blue": color = blue; return true;
            case "yellow": color = yellow; return true;
            case "cyan": color = cyan; return true;
            case "magenta": color = magenta; return true;
            case "gray": case "grey": color = gray; return true;
            case "orange": color = new Color(1, 0.5f, 0, 1); return true;
            case "purple": color = new Color(0.5f, 0, 0.5f, 1); return true;
        }
        if (s[0] != '#')
        {
            return false;
        }
        var hex = s[1..];
        if (hex.Length == 3 || hex.Length == 4)
        {
            // Doubles each digit of the short forms, an alpha digit included: "f80" becomes
            // "ff8800" and "f808" becomes "ff880088".
            hex = string.Concat(hex.Select(c => new string(c, 2)));
        }
        // The length test limits the number to eight hex digits, which always fit a uint.
        if ((hex.Length != 6 && hex.Length != 8) || !uint.TryParse(hex, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            return false;
        }
        if (hex.Length == 6)
        {
            // Six digits carry no alpha, so an opaque one is appended: 0xFF8000 becomes
            // 0xFF8000FF, the same layout as eight digits.
            v = (v << 8) | 0xFF;
        }
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Compares exactly, with no tolerance: 0.5 packed to 8 bits and back is 128/255, about 0.502,
    /// and no longer equal.
    /// </summary>
    public readonly bool Equals(Color o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color x, Color y) => x.Equals(y);
    public static bool operator !=(Color x, Color y) => !x.Equals(y);
    public override readonly string ToString() => $"RGBA({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
}
