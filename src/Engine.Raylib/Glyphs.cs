using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// One glyph ready to draw. Sizes are in ems (fractions of the line height); offsets are from the pen position
/// at the top of the line, y downwards.
/// </summary>
internal struct Glyph
{
    public AtlasRegion region;
    public float offsetX, offsetY, width, height;
    public bool visible;
}

/// <summary>A font the renderer draws text runs with; it also measures text for the engine's layout.</summary>
internal interface IGlyphSource : ITextMeasurer, IDisposable
{
    /// <summary>Advance of one character in ems.</summary>
    float Advance(int codepoint);

    /// <summary>The glyph to draw a character at about <paramref name="pixelHeight"/> pixels per line.</summary>
    Glyph Get(int codepoint, float pixelHeight);

    /// <summary>Extra advance per character for bold, in ems (bold is drawn as a doubled glyph).</summary>
    float boldExtra { get; }
}

/// <summary>
/// Glyphs of a TrueType/OpenType font, rasterised on demand at a few line heights into the shared texture atlas,
/// so that a character costs nothing until it is first shown and the atlas grows with the text the game uses.
/// Metrics come from the largest size and are used for every size, so measured and drawn widths agree.
/// </summary>
internal sealed unsafe class TrueTypeGlyphs : IGlyphSource
{
    static readonly int[] s_sizes = { 16, 24, 32, 48, 64, 96, 128 };
    const long KeyBase = 1L << 40;
    const float BoldExtra = 0.04f;

    readonly byte* _data;
    readonly int _length;
    readonly Dictionary<int, float> _advances = new();
    readonly Dictionary<long, Glyph> _glyphs = new();
    readonly HashSet<int> _missing = new();

    public TrueTypeGlyphs(byte[] fontData, string name)
    {
        _length = fontData.Length;
        _data = (byte*)NativeMemory.Alloc((nuint)_length);
        fontData.CopyTo(new Span<byte>(_data, _length));
        this.name = name;
        // A font the rasteriser cannot read gives no glyph even for a plain letter.
        if (!Rasterise('A', s_sizes[^1], out _, out _, out float adv, out _) || adv <= 0)
        {
            Dispose();
            throw new InvalidDataException($"{name} has no readable glyphs");
        }
    }

    public string name { get; }

    /// <summary>Where bitmaps go; null until the window exists (measuring works without it).</summary>
    public TextureAtlas? atlas { get; set; }

    public float boldExtra => BoldExtra;

    public float Width(ReadOnlySpan<char> text, bool bold)
    {
        float w = 0;
        int n = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            w += Advance(rune.Value);
            n++;
        }
        return bold ? w + n * BoldExtra : w;
    }

    public float Advance(int codepoint)
    {
        if (_advances.TryGetValue(codepoint, out float a))
        {
            return a;
        }
        a = MeasureAdvance(codepoint);
        _advances[codepoint] = a;
        return a;
    }

    float MeasureAdvance(int cp)
    {
        int size = s_sizes[^1];
        if (Rasterise(cp, size, out _, out _, out float adv, out bool found) && adv > 0)
        {
            return adv / size;
        }
        if (cp == 0x3000)
        {
            return 1f;
        }
        if (Rune.IsValid(cp) && Rune.IsWhiteSpace(new Rune(cp)))
        {
            return cp == ' ' ? 0.3f : Advance(' ');
        }
        if (Rune.IsValid(cp) && Rune.IsControl(new Rune(cp)))
        {
            return 0;
        }
        // Not in the font: it is drawn as '?'.
        return found || cp == '?' ? 0.5f : Advance('?');
    }

    public Glyph Get(int codepoint, float pixelHeight)
    {
        if (_missing.Contains(codepoint))
        {
            codepoint = '?';
        }
        int bucket = s_sizes.Length - 1;
        for (int i = 0; i < s_sizes.Length; i++)
        {
            if (s_sizes[i] >= pixelHeight * 0.95f)
            {
                bucket = i;
                break;
            }
        }
        long key = KeyBase | ((long)bucket << 24) | (uint)codepoint;
        if (_glyphs.TryGetValue(key, out var g))
        {
            if (!g.visible || atlas == null || atlas.TryGet(key, out g.region))
            {
                return g;
            }
        }
        g = Load(codepoint, bucket, key);
        _glyphs[key] = g;
        return g;
    }

    Glyph Load(int cp, int bucket, long key)
    {
        if (Rune.IsValid(cp) && (Rune.IsWhiteSpace(new Rune(cp)) || Rune.IsControl(new Rune(cp))))
        {
            // Nothing to draw: only the advance matters.
            return default;
        }
        int size = s_sizes[bucket];
        var info = LoadData(cp, size);
        try
        {
            if (info == null || info->Image.Data == null || info->Image.Width <= 0 || info->Image.Height <= 0)
            {
                if (cp == '?')
                {
                    return default;
                }
                _missing.Add(cp);
                return Get('?', size);
            }
            var img = info->Image;
            int w = img.Width, h = img.Height;
            var g = new Glyph
            {
                offsetX = info->OffsetX / (float)size,
                offsetY = info->OffsetY / (float)size,
                width = w / (float)size,
                height = h / (float)size,
                visible = true,
            };
            if (atlas != null)
            {
                var src = new ReadOnlySpan<byte>(img.Data, w * h);
                var px = new uint[w * h];
                for (int i = 0; i < px.Length; i++)
                {
                    uint a = src[i];
                    px[i] = a | (a << 8) | (a << 16) | (a << 24);
                }
                g.region = atlas.Put(key, 0, w, h, px, premultiplied: true);
            }
            return g;
        }
        finally
        {
            if (info != null)
            {
                Raylib_cs.Raylib.UnloadFontData(info, 1);
            }
        }
    }

    bool Rasterise(int cp, int size, out int w, out int h, out float advance, out bool found)
    {
        var info = LoadData(cp, size);
        w = h = 0;
        advance = 0;
        found = false;
        if (info == null)
        {
            return false;
        }
        try
        {
            found = info->Image.Data != null;
            w = info->Image.Width;
            h = info->Image.Height;
            advance = info->AdvanceX;
            return found;
        }
        finally
        {
            Raylib_cs.Raylib.UnloadFontData(info, 1);
        }
    }

    GlyphInfo* LoadData(int cp, int size)
    {
        int one = cp;
        return Raylib_cs.Raylib.LoadFontData(_data, _length, size, &one, 1, FontType.Default);
    }

    public void Dispose()
    {
        if (_data != null)
        {
            NativeMemory.Free(_data);
        }
    }
}

/// <summary>The small built-in bitmap font: Latin only, used when no font with Chinese is installed.</summary>
internal sealed unsafe class DefaultFontGlyphs : IGlyphSource
{
    readonly Font _font;

    public DefaultFontGlyphs()
    {
        _font = Raylib_cs.Raylib.GetFontDefault();
    }

    public float boldExtra => 0.1f;

    float LineHeight => Math.Max(1, _font.BaseSize);

    public float Width(ReadOnlySpan<char> text, bool bold)
    {
        float w = 0;
        int n = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            w += Advance(rune.Value);
            n++;
        }
        return bold ? w + n * boldExtra : w;
    }

    public float Advance(int codepoint)
    {
        int i = Raylib_cs.Raylib.GetGlyphIndex(_font, codepoint);
        var info = _font.Glyphs[i];
        float adv = info.AdvanceX != 0 ? info.AdvanceX : _font.Recs[i].Width;
        // The built-in font is drawn with one pixel of spacing at its own size.
        return (adv + 1) / LineHeight;
    }

    public Glyph Get(int codepoint, float pixelHeight)
    {
        if (codepoint == ' ')
        {
            return default;
        }
        int i = Raylib_cs.Raylib.GetGlyphIndex(_font, codepoint);
        var rec = _font.Recs[i];
        var info = _font.Glyphs[i];
        float tw = _font.Texture.Width, th = _font.Texture.Height;
        return new Glyph
        {
            region = new AtlasRegion(_font.Texture.Id, rec.X / tw, rec.Y / th, (rec.X + rec.Width) / tw, (rec.Y + rec.Height) / th),
            offsetX = info.OffsetX / LineHeight,
            offsetY = info.OffsetY / LineHeight,
            width = rec.Width / LineHeight,
            height = rec.Height / LineHeight,
            visible = true,
        };
    }

    public void Dispose() { }
}
