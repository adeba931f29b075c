using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Turns the frame's sorted draw list into textured quads: sprites from the atlas, solid shapes from its white
/// patch, triangles as quads with a repeated corner, text as one quad per glyph. Items keep their order;
/// consecutive items on the same texture and clip end up in the same batch.
/// </summary>
internal sealed class DrawListRenderer
{
    readonly TextureAtlas _atlas;
    readonly IQuadSink _sink;
    uint _lastTexture;

    // A frame's thousands of quads show a few dozen sprites, nearly all over their whole image: the corners' texture
    // coordinates of a sprite's quad are kept by its id for the frame and serve its next quads with the same UV
    // rectangle. They are good while the sprite's pixels and the atlas stay as they were; only for the frame, since
    // the first look-up of a frame marks the sprite's page used. A crowd's runs of one tint pack their colour once.
    struct Corners
    {
        public Sprite? sprite;
        public int version, generation, frame;
        public uint texture;
        public ulong uvMin, uvMax;
        public QuadUv uv;
    }

    const int CornerSlots = 256;
    readonly Corners[] _corners = new Corners[CornerSlots];
    Vector128<uint> _runColor;
    uint _runRgba;

    public DrawListRenderer(TextureAtlas atlas, IQuadSink sink, IGlyphSource? glyphs)
    {
        _atlas = atlas;
        _sink = sink;
        this.glyphs = glyphs;
    }

    public IGlyphSource? glyphs { get; set; }

    /// <summary>Items drawn in the last frame.</summary>
    public int items { get; private set; }

    public int drawCalls => _sink.drawCalls;

    public void Render(DrawList list, int windowWidth, int windowHeight)
    {
        var view = list.view;
        _atlas.frame++;
        _sink.Begin(view, windowWidth, windowHeight);
        float halfHeight = view.halfHeight > 0 ? view.halfHeight : 5f;
        float ppu = windowHeight / (2f * halfHeight);
        int clip = -1;
        int clips = list.clips.Count;
        _lastTexture = 0;
        _runColor = Bits(Color.white);
        _runRgba = Pack(Color.white);
        var itemSpan = list.items.AsSpan();
        for (int i = 0; i < itemSpan.Length; i++)
        {
            ref readonly var item = ref itemSpan[i];
            int c = (uint)item.clip < (uint)clips ? item.clip : -1;
            if (c != clip)
            {
                clip = c;
                Clip(list, c, ppu, windowWidth, windowHeight);
            }
            if (item.kind == DrawKind.Quad)
            {
                DrawQuad(in item);
            }
            else
            {
                DrawOther(in item, list, ppu);
            }
        }
        items = itemSpan.Length;
        // The kept corners hold their sprites no longer than the frame that drew them.
        Array.Clear(_corners);
        _sink.End();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void Clip(DrawList list, int c, float ppu, int windowWidth, int windowHeight)
    {
        if (c < 0)
        {
            _sink.SetClip(false, 0, 0, 0, 0);
        }
        else
        {
            var (x, y, w, h) = ClipToWindow(list.clips[c], list.view.center, ppu, windowWidth, windowHeight);
            _sink.SetClip(true, x, y, w, h);
        }
    }

    /// <summary>Triangles and text: few a frame, kept out of the quads' loop.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void DrawOther(in DrawItem item, DrawList list, float ppu)
    {
        switch (item.kind)
        {
            case DrawKind.Triangles:
                DrawTriangles(in item, list.vertices);
                break;
            case DrawKind.Text:
                if (item.text >= 0 && item.text < list.texts.Count)
                {
                    DrawText(in item, list.texts[item.text], ppu);
                }
                break;
        }
    }

    /// <summary>
    /// A world rectangle as window pixels (origin top-left), widened to whole pixels and kept inside the window.
    /// </summary>
    internal static (int x, int y, int w, int h) ClipToWindow(Rect r, Vector2 center, float ppu, int width, int height)
    {
        float left = (r.xMin - center.X) * ppu + width / 2f;
        float right = (r.xMax - center.X) * ppu + width / 2f;
        float top = height / 2f - (r.yMax - center.Y) * ppu;
        float bottom = height / 2f - (r.yMin - center.Y) * ppu;
        int x0 = Math.Clamp((int)MathF.Floor(left + 0.001f), 0, width);
        int x1 = Math.Clamp((int)MathF.Ceiling(right - 0.001f), 0, width);
        int y0 = Math.Clamp((int)MathF.Floor(top + 0.001f), 0, height);
        int y1 = Math.Clamp((int)MathF.Ceiling(bottom - 0.001f), 0, height);
        return (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    AtlasRegion RegionOf(Sprite? sprite)
    {
        if (sprite == null)
        {
            return _atlas.White(_lastTexture);
        }
        var region = _atlas.Get(sprite);
        _lastTexture = region.texture;
        return region;
    }

    // Inlined into the item loop: a crowded frame is thousands of these, most of them of a sprite and tint that the
    // quad before had too.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void DrawQuad(in DrawItem item)
    {
        // Bits, not values: the packed colour of equal bits is the same, and a NaN then matches itself.
        var color = Bits(item.color);
        if (color != _runColor)
        {
            NewTint(color, item.color);
        }
        var sprite = item.sprite;
        if (sprite == null)
        {
            DrawSolid(in item);
            return;
        }
        ref var k = ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(_corners), sprite.id & (CornerSlots - 1));
        if (!ReferenceEquals(k.sprite, sprite) || k.version != sprite.version || k.generation != _atlas.generation
            || k.frame != _atlas.frame || Bits(in item.uvMin) != k.uvMin || Bits(in item.uvMax) != k.uvMax)
        {
            Keep(ref k, sprite, item.uvMin, item.uvMax);
        }
        _lastTexture = k.texture;
        _sink.Quad(k.texture, item.look, item.brightness, _runRgba, item.p0, item.p1, item.p2, item.p3, in k.uv);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void NewTint(Vector128<uint> bits, Color color)
    {
        _runColor = bits;
        _runRgba = Pack(color);
    }

    /// <summary>A quad of solid colour, from the white patch of the texture drawn last so that its batch goes on.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void DrawSolid(in DrawItem item)
    {
        var white = RegionOf(null);
        var w = white.Map(Vector2.Zero);
        var uv = new QuadUv { a = w, b = w, c = w, d = w };
        _sink.Quad(white.texture, item.look, item.brightness, _runRgba, item.p0, item.p1, item.p2, item.p3, in uv);
    }

    /// <summary>Looks the sprite up in the atlas and keeps its quad's corners there for the UV rectangle <paramref name="uvMin"/>–<paramref name="uvMax"/>.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    void Keep(ref Corners k, Sprite sprite, Vector2 uvMin, Vector2 uvMax)
    {
        var region = _atlas.Get(sprite);
        k.sprite = sprite;
        k.version = sprite.version;
        k.generation = _atlas.generation;
        k.frame = _atlas.frame;
        k.texture = region.texture;
        k.uvMin = Bits(in uvMin);
        k.uvMax = Bits(in uvMax);
        k.uv.a = region.Map(uvMin);
        k.uv.b = region.Map(new Vector2(uvMax.X, uvMin.Y));
        k.uv.c = region.Map(uvMax);
        k.uv.d = region.Map(new Vector2(uvMin.X, uvMax.Y));
    }

    /// <summary>Bit for bit (a −0 or a NaN maps apart from 0 or from itself), read where the point lies.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static ulong Bits(in Vector2 v) => Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<Vector2, byte>(ref Unsafe.AsRef(in v)));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static Vector128<uint> Bits(in Color c) => Vector128.LoadUnsafe(ref Unsafe.As<Color, uint>(ref Unsafe.AsRef(in c)));

    void DrawTriangles(in DrawItem item, List<DrawVertex> vertices)
    {
        var region = RegionOf(item.sprite);
        bool textured = item.sprite != null;
        int start = Math.Max(0, item.vertexStart);
        int end = Math.Min(vertices.Count, item.vertexStart + item.vertexCount);
        var span = CollectionsMarshal.AsSpan(vertices);
        for (int i = start; i + 2 < end; i += 3)
        {
            var a = Vertex(span[i], region, textured, item.color);
            var b = Vertex(span[i + 1], region, textured, item.color);
            var c = Vertex(span[i + 2], region, textured, item.color);
            _sink.Quad(region.texture, item.look, item.brightness, a, b, c, c);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static QuadVertex Vertex(in DrawVertex v, in AtlasRegion region, bool textured, Color tint) =>
        new(v.position, textured ? region.Map(v.uv) : new Vector2(region.u0, region.v0), Pack(v.color * tint));

    void DrawText(in DrawItem item, in TextRun run, float ppu)
    {
        var font = glyphs;
        if (font == null || string.IsNullOrEmpty(run.text) || run.size <= 0)
        {
            return;
        }
        float size = run.size;
        float pixelHeight = size * ppu;
        uint rgba = Pack(run.color * item.color);
        float rad = run.rotation * (MathF.PI / 180f);
        var (sin, cos) = MathF.SinCos(rad);
        var right = new Vector2(cos, sin);
        var down = new Vector2(sin, -cos);
        var origin = run.topLeft;
        float pen = 0;
        float boldShift = run.bold ? font.boldExtra : 0;
        foreach (var rune in run.text.EnumerateRunes())
        {
            int cp = rune.Value;
            var g = font.Get(cp, pixelHeight);
            if (g.visible)
            {
                for (int pass = 0; pass < (run.bold ? 2 : 1); pass++)
                {
                    float x0 = (pen + g.offsetX + pass * boldShift) * size, x1 = x0 + g.width * size;
                    float y0 = g.offsetY * size, y1 = y0 + g.height * size;
                    var r = g.region;
                    var tl = origin + right * x0 + down * y0;
                    var tr = origin + right * x1 + down * y0;
                    var br = origin + right * x1 + down * y1;
                    var bl = origin + right * x0 + down * y1;
                    _sink.Quad(r.texture, item.look, item.brightness,
                        new QuadVertex(bl, new Vector2(r.u0, r.v1), rgba),
                        new QuadVertex(br, new Vector2(r.u1, r.v1), rgba),
                        new QuadVertex(tr, new Vector2(r.u1, r.v0), rgba),
                        new QuadVertex(tl, new Vector2(r.u0, r.v0), rgba));
                }
                _lastTexture = g.region.texture;
            }
            pen += font.Advance(cp) + boldShift;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Pack(Color c)
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static uint B(float v) => v >= 1f ? 255u : v <= 0f ? 0u : (uint)(v * 255f + 0.5f);
        return B(c.r) | (B(c.g) << 8) | (B(c.b) << 16) | (B(c.a) << 24);
    }
}
