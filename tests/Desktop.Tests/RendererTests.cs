/*
 * Checks how DrawListRenderer turns a DrawList into quads, with no window open: textures come from
 * a NullStore that only hands out numbers, and quads go to a sink that counts or records them. The
 * rendering tests fill a list, call Render once and compare the sink with what the list and the
 * atlas say. Atlas lookups for sprites come after Render, since drawing is what may place a
 * sprite's copy or move it.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>How the draw list becomes quads, measured without a window.</summary>
public sealed class RendererTests
{
    /// <summary>
    /// With the view centre at the middle of the window, x grows right from 320 and y is flipped
    /// about 240: the rect from -1 to 1 at 48 pixels per unit starts at 320 - 48 = 272 and 240 - 48
    /// = 192. Oversized rects are cut to the window, and one wholly to the right collapses to x 640
    /// with width 0. Fractions round outwards: 0.48 to 1.44 pixels right of centre becomes 320 to
    /// 322, so partly covered pixels stay inside the clip.
    /// </summary>
    [Theory]
    // World rect, view centre, pixels per unit → window rect (origin top-left) in a 640x480 window.
    [InlineData(-1f, -1f, 2f, 2f, 0f, 0f, 48f, 272, 192, 96, 96)]
    [InlineData(0f, 0f, 1f, 1f, 1f, 1f, 48f, 272, 240, 48, 48)]
    [InlineData(-100f, -100f, 200f, 200f, 0f, 0f, 48f, 0, 0, 640, 480)]
    [InlineData(20f, 0f, 1f, 1f, 0f, 0f, 48f, 640, 192, 0, 48)]
    [InlineData(0.01f, 0.01f, 0.02f, 0.02f, 0f, 0f, 48f, 320, 238, 2, 2)]
    public void ClipRectanglesBecomeWindowScissors(float x, float y, float w, float h, float cx, float cy, float ppu,
        int ex, int ey, int ew, int eh)
    {
        Assert.Equal((ex, ey, ew, eh), DrawListRenderer.ClipToWindow(new Rect(x, y, w, h), new Vector2(cx, cy), ppu, 640, 480));
    }

    sealed class NullStore : ITextureStore
    {
        /// <summary>
        /// Counting up from 1 gives each texture a number of its own, so a test can tell textures
        /// apart by number alone.
        /// </summary>
        uint _next = 1;
        public uint CreateTexture(int width, int height) => _next++;
        public void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels) { }
        public void Delete(uint texture) { }
    }

    [Fact]
    public void TrianglesBecomeQuadsAndClipChangesSplitBatches()
    {
        var sink = new CountingQuadSink();
        var renderer = new DrawListRenderer(new TextureAtlas(new NullStore(), 256, 1), sink, null);
        var list = new DrawList { view = new ViewInfo { halfHeight = 5 } };
        // The six points lie on y = 0, so their two triangles have no area; the test counts quads
        // sent, not pixels covered.
        for (int i = 0; i < 6; i++)
        {
            list.vertices.Add(new DrawVertex(new Vector2(i, 0), Vector2.Zero, Color.white));
        }
        list.clips.Add(new Rect(0, 0, 1, 1));
        list.items.Add(new DrawItem { kind = DrawKind.Triangles, vertexStart = 0, vertexCount = 6, color = Color.white, clip = -1 });
        list.items.Add(new DrawItem { kind = DrawKind.Quad, color = Color.white, clip = 0 });
        list.items.Add(new DrawItem { kind = DrawKind.Quad, color = Color.white, clip = 0 });
        list.items.Add(new DrawItem { kind = DrawKind.Quad, color = Color.white, clip = -1 });
        // A broken vertex range is cut to what exists rather than read past the end.
        list.items.Add(new DrawItem { kind = DrawKind.Triangles, vertexStart = 3, vertexCount = 30, color = Color.white, clip = -1 });
        renderer.Render(list, 640, 480);

        // Two quads come from the six vertices, three from the Quad items and one from the cut
        // range: starting at 3 of 6 leaves three vertices, a single triangle.
        Assert.Equal(2 + 3 + 1, sink.quads);
        // The clips run -1, then 0 twice, then -1 twice, so five items fall into three batches.
        Assert.Equal(3, sink.drawCalls);
    }
    sealed class RecordingSink : IQuadSink
    {
        public readonly List<(uint texture, QuadVertex a, QuadVertex b, QuadVertex c, QuadVertex d)> quads = new();
        public int drawCalls => 0;
        /// <summary>
        /// Clearing here keeps only the latest Render, so a test that yields one quad per item can
        /// match quads to items by index.
        /// </summary>
        public void Begin(in ViewInfo view, int windowWidth, int windowHeight) => quads.Clear();
        public void SetClip(bool enabled, int x, int y, int width, int height) { }
        public void Quad(uint texture, MaterialLook look, float brightness, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
            quads.Add((texture, a, b, c, d));
        /// <summary>
        /// Spreads the shared colour and the four corner coordinates over four vertices, so quads
        /// arriving through either overload are compared in the same form.
        /// </summary>
        public void Quad(uint texture, MaterialLook look, float brightness, uint rgba, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, in QuadUv uv) =>
            quads.Add((texture, new(p0, uv.a, rgba), new(p1, uv.b, rgba), new(p2, uv.c, rgba), new(p3, uv.d, rgba)));
        public void End() { }
    }

    static Sprite Square(string name, int size) => new(name, new Image(size, size));

    static DrawItem Item(Sprite? sprite, Vector2 uvMin, Vector2 uvMax, Color color) =>
        new() { kind = DrawKind.Quad, sprite = sprite, uvMin = uvMin, uvMax = uvMax, color = color, clip = -1, p0 = new Vector2(1, 2) };

    [Fact]
    public void QuadsOfOneSpriteMapAsEachAlone()
    {
        // Quads of one sprite share its corners' texture coordinates, and runs of one tint the packed colour: every
        // quad must still carry its own.
        var atlas = new TextureAtlas(new NullStore(), 256, 2);
        var sink = new RecordingSink();
        var renderer = new DrawListRenderer(atlas, sink, null);
        Sprite a = Square("a", 8), b = Square("b", 16);
        Vector2 zero = Vector2.Zero, one = Vector2.One, half = new(0.5f, 0.5f), negZero = new(-0f, 0f);
        Color tint = new(1, 0.5f, 0.25f, 0.75f);
        var list = new DrawList { view = new ViewInfo { halfHeight = 5 } };
        // The order matters: neighbours repeat the sprite, the coordinates or the tint while
        // another of them changes, which is where a value kept from the previous quad would show.
        // The item without a sprite must not come first, because its check looks at the quad
        // before it.
        DrawItem[] items =
        [
            Item(a, zero, one, Color.white), Item(a, zero, one, Color.white), Item(a, zero, half, Color.white),
            Item(a, zero, half, tint), Item(null, half, one, tint), Item(a, half, one, tint), Item(b, half, one, tint),
            Item(b, negZero, one, Color.white), Item(a, negZero, one, Color.white), Item(a, zero, one, new Color(0.5f, 1, 1, 1)),
            Item(a, zero, one, Color.clear),
            // Tints equal as numbers but not as bits, and one that equals nothing: each packs as alone.
            Item(a, zero, one, new Color(0, 1, 1, 1)), Item(a, zero, one, new Color(-0f, 1, 1, 1)),
            Item(a, zero, one, new Color(float.NaN, 1, 1, 1)), Item(a, zero, one, new Color(float.NaN, 1, 1, 1)),
            Item(a, zero, one, Color.white),
        ];
        foreach (var item in items)
        {
            list.items.Add(item);
        }
        renderer.Render(list, 640, 480);

        // One quad per item, the fully transparent one included; the index matching below depends
        // on it.
        Assert.Equal(items.Length, sink.quads.Count);
        for (int i = 0; i < items.Length; i++)
        {
            var item = items[i];
            var q = sink.quads[i];
            // Packing each colour afresh gives the value to expect without any reuse between
            // neighbours.
            uint rgba = DrawListRenderer.Pack(item.color);
            Assert.Equal((rgba, rgba, rgba, rgba), (q.a.rgba, q.b.rgba, q.c.rgba, q.d.rgba));
            if (item.sprite == null)
            {
                // Solid colour from the white patch of the texture drawn last, so that the batch goes on.
                var white = atlas.White(sink.quads[i - 1].texture);
                Assert.Equal((white.texture, white.Map(zero), white.Map(zero)), (q.texture, q.a.uv, q.c.uv));
                continue;
            }
            // The 8 and 16 pixel sprites fit together in the atlas, so their places after the
            // render are still those used while drawing.
            var r = atlas.Get(item.sprite);
            // Corners run a = (min, min), b = (max, min), c = (max, max), d = (min, max) in
            // texture coordinates.
            Assert.Equal(
                (r.texture, r.Map(item.uvMin), r.Map(new Vector2(item.uvMax.X, item.uvMin.Y)), r.Map(item.uvMax), r.Map(new Vector2(item.uvMin.X, item.uvMax.Y))),
                (q.texture, q.a.uv, q.b.uv, q.c.uv, q.d.uv));
        }
    }

    [Fact]
    public void AQuadAfterItsSpriteWasEvictedMapsToWhereItWasCopiedAgain()
    {
        // One page holds a small sprite beside the first big one, but only one big one: the second empties the page,
        // and the first is copied in again where the small one was.
        var atlas = new TextureAtlas(new NullStore(), 64, 1);
        var sink = new RecordingSink();
        var renderer = new DrawListRenderer(atlas, sink, null);
        // Side by side, 40 + 6 fits a page of 64, while 40 + 44 = 84 does not.
        Sprite small = Square("small", 6), a = Square("a", 40), b = Square("b", 44);
        var list = new DrawList { view = new ViewInfo { halfHeight = 5 } };
        list.items.Add(Item(small, Vector2.Zero, Vector2.One, Color.white));
        list.items.Add(Item(a, Vector2.Zero, Vector2.One, Color.white));
        for (int i = 0; i < 3; i++)
        {
            list.vertices.Add(new DrawVertex(new Vector2(i, 0), Vector2.Zero, Color.white));
        }
        // Triangles of the second between two quads of the first.
        list.items.Add(new DrawItem { kind = DrawKind.Triangles, sprite = b, vertexStart = 0, vertexCount = 3, color = Color.white, clip = -1 });
        // Same sprite and coordinates as the second item, but coordinates remembered from then
        // would now point at the wrong pixels.
        list.items.Add(Item(a, Vector2.Zero, Vector2.One, Color.white));
        renderer.Render(list, 640, 480);

        // The sprite was drawn last, so this lookup finds the copy the last quad used.
        var r = atlas.Get(a);
        var (first, last) = (sink.quads[1], sink.quads[^1]);
        // Guards the test itself: if the sprite had not moved, the next check would pass even with
        // stale coordinates.
        Assert.NotEqual(first.a.uv, last.a.uv);
        Assert.Equal((r.texture, r.Map(Vector2.Zero), r.Map(Vector2.One)), (last.texture, last.a.uv, last.c.uv));
    }
}
