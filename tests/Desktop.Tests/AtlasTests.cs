/*
 * Checks the sprite atlas against a texture store kept in plain arrays, so uploaded pixels can be
 * read back and compared. The atlas tests give a MemoryStore to a TextureAtlas with a page size
 * and a page limit, ask for sprite regions through Get, then look at the atlas's counters or
 * sample the stored page at a region's coordinates. The eviction tests also set the atlas's frame
 * by hand before Get, because the page that gives way is the one last used longest ago. The shelf
 * packer is tested by itself with random rectangles.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>Atlas packing and page reuse, with textures kept in memory (no window needed).</summary>
public sealed class AtlasTests
{
    sealed class MemoryStore : ITextureStore
    {
        public readonly Dictionary<uint, (int w, int h, uint[] px)> textures = new();
        public int uploads;
        /// <summary>
        /// Ids start at 1 and only grow, so 0 is not handed out and a deleted page's id does not
        /// come back for another page.
        /// </summary>
        uint _next = 1;

        public uint CreateTexture(int width, int height)
        {
            textures[_next] = (width, height, new uint[width * height]);
            return _next++;
        }

        /// <summary>
        /// The source rows are tightly packed while the page's rows lie t.w apart, so the copy goes
        /// row by row. On a page 64 wide, row 2 of an upload at (3, 5) starts at (5 + 2) * 64 + 3 =
        /// 451. An id that was not created, or is deleted, throws at the lookup.
        /// </summary>
        public void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
        {
            var t = textures[texture];
            // The page is one flat array, so without this check an upload past the right edge
            // would run on into the next row instead of failing.
            Assert.True(x >= 0 && y >= 0 && x + width <= t.w && y + height <= t.h, $"upload {x},{y} {width}x{height} outside the page");
            for (int row = 0; row < height; row++)
            {
                pixels.Slice(row * width, width).CopyTo(t.px.AsSpan((y + row) * t.w + x, width));
            }
            uploads++;
        }

        public void Delete(uint texture) => textures.Remove(texture);

        /// <summary>The page pixel under a texture coordinate.</summary>
        public uint Sample(AtlasRegion r, Vector2 uv)
        {
            var t = textures[r.texture];
            var p = r.Map(uv);
            // The cast picks the pixel the coordinate falls in, and the clamp holds a coordinate
            // of exactly 1 on the last pixel: 1 * 64 = 64 becomes 63.
            int x = Math.Clamp((int)(p.X * t.w), 0, t.w - 1), y = Math.Clamp((int)(p.Y * t.h), 0, t.h - 1);
            return t.px[y * t.w + x];
        }
    }

    static Sprite Filled(int w, int h, Color c)
    {
        var img = new Image(w, h);
        Array.Fill(img.pixels, c.ToRgba32());
        return new Sprite("filled", img);
    }

    [Fact]
    public void ShelvesNeverOverlapAndStayInsideThePage()
    {
        // A fixed seed gives the same sizes on each run, so a failure can be repeated.
        Random.InitState(11);
        var packer = new ShelfPacker(256);
        var placed = new List<(int x, int y, int w, int h)>();
        for (int i = 0; i < 500; i++)
        {
            int w = Random.Range(1, 40), h = Random.Range(1, 40);
            // Refusals are expected: sizes average about 20 by 20, so 500 of them need some
            // 200,000 pixels and the page has 65,536.
            if (packer.TryPack(w, h, out int x, out int y))
            {
                placed.Add((x, y, w, h));
            }
        }
        // A packer that refused nearly everything would pass the overlap check with nothing to
        // compare.
        Assert.True(placed.Count > 40);
        for (int i = 0; i < placed.Count; i++)
        {
            var a = placed[i];
            Assert.True(a.x >= 0 && a.y >= 0 && a.x + a.w <= 256 && a.y + a.h <= 256);
            for (int j = i + 1; j < placed.Count; j++)
            {
                var b = placed[j];
                // Edges that touch are no overlap: a ten-wide rectangle at x 0 and another at x 10
                // fail the test 10 < 10.
                bool overlap = a.x < b.x + b.w && b.x < a.x + a.w && a.y < b.y + b.h && b.y < a.y + a.h;
                Assert.False(overlap, $"{a} overlaps {b}");
            }
        }
        Assert.False(packer.TryPack(257, 1, out _, out _));
    }

    [Fact]
    public void SpritesAreUploadedOnceAndAgainOnlyWhenChanged()
    {
        var store = new MemoryStore();
        var atlas = new TextureAtlas(store, 256, 2);
        var s = Filled(10, 10, Color.red);
        var first = atlas.Get(s);
        var again = atlas.Get(s);
        Assert.Equal(1, atlas.uploads);
        Assert.Equal(first, again);

        // The pixels change in place under the same Sprite, so MarkChanged is what tells the atlas
        // to upload again.
        Array.Fill(s.GetImage().pixels, Color.blue.ToRgba32());
        s.MarkChanged();
        var changed = atlas.Get(s);
        Assert.Equal(2, atlas.uploads);
        // The new pixels go over the old place, so a region taken before the change still holds.
        Assert.Equal(first, changed);
        Assert.Equal(Color.blue.ToRgba32(), store.Sample(changed, new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void RegionsMapImageTopToTextureTopAndCarryAnEdgeBorder()
    {
        var store = new MemoryStore();
        var atlas = new TextureAtlas(store, 128, 1);
        var img = new Image(4, 4);
        for (int x = 0; x < 4; x++)
        {
            img[x, 0] = Color.red.ToRgba32();
            for (int y = 1; y < 4; y++)
            {
                img[x, y] = Color.green.ToRgba32();
            }
        }
        var r = atlas.Get(new Sprite("top row red", img));
        // Sprite coordinates have v = 1 at the image's top while page rows count downwards, so Map
        // must turn v over: 0.99 lands in image row 0 and 0.01 in row 3.
        Assert.Equal(Color.red.ToRgba32(), store.Sample(r, new Vector2(0.5f, 0.99f)));
        Assert.Equal(Color.green.ToRgba32(), store.Sample(r, new Vector2(0.5f, 0.01f)));
        // The pixel just above the image repeats its top row, so filtering at the edge stays red.
        var t = store.textures[r.texture];
        int px = (int)(r.u0 * t.w), py = (int)(r.v0 * t.h);
        Assert.Equal(Color.red.ToRgba32(), t.px[(py - 1) * t.w + px]);
    }

    [Fact]
    public void PixelsArePremultipliedOnUpload()
    {
        var store = new MemoryStore();
        var atlas = new TextureAtlas(store, 64, 1);
        var r = atlas.Get(Filled(2, 2, new Color(1, 0.5f, 0, 0.5f)));
        var c = Color.FromRgba32(store.Sample(r, new Vector2(0.5f, 0.5f)));
        // Half alpha halves each colour: red 1 * 0.5 = 0.5, green 0.5 * 0.5 = 0.25. The tolerance
        // leaves room for rounding to steps of 1/255.
        Assert.Equal(0.5f, c.r, 0.01f);
        Assert.Equal(0.25f, c.g, 0.01f);
        Assert.Equal(0.5f, c.a, 0.01f);
        Assert.Equal(0u, TextureAtlas.Premultiply(new Color(1, 1, 1, 0).ToRgba32()));
    }

    /// <summary>An atlas of two small pages, each filled by one sprite: a red one drawn in frame 1, a green one in frame 2.</summary>
    static (MemoryStore store, TextureAtlas atlas, Sprite red, Sprite green, AtlasRegion redRegion, AtlasRegion greenRegion) TwoFullPages()
    {
        var store = new MemoryStore();
        var atlas = new TextureAtlas(store, 64, 2);
        // Two 50-pixel sprites would need 100 pixels side by side or stacked, so a 64-pixel page
        // holds just one.
        var red = Filled(50, 50, Color.red);
        var green = Filled(50, 50, Color.green);
        atlas.frame = 1;
        var redRegion = atlas.Get(red);
        atlas.frame = 2;
        return (store, atlas, red, green, redRegion, atlas.Get(green));
    }

    [Fact]
    public void AFullAtlasEmptiesTheLeastRecentlyUsedPage()
    {
        var (store, atlas, oldSprite, keptSprite, oldRegion, keptRegion) = TwoFullPages();
        int flushes = 0;
        atlas.beforeEvict = () => flushes++;
        Assert.NotEqual(oldRegion.texture, keptRegion.texture);
        Assert.Equal(2, store.textures.Count);

        // Both allowed pages are taken. Red's was last used in frame 1 and green's in frame 2, so
        // red's is emptied and its texture used again, which the equal ids show.
        atlas.frame = 3;
        var newcomer = atlas.Get(Filled(50, 50, Color.blue));
        Assert.Equal(1, atlas.evictions);
        Assert.Equal(1, flushes);
        Assert.Equal(oldRegion.texture, newcomer.texture);
        Assert.Equal(2, store.textures.Count);
        // The kept sprite is still where it was; the evicted one comes back on a fresh upload.
        int uploads = atlas.uploads;
        Assert.Equal(keptRegion, atlas.Get(keptSprite));
        Assert.Equal(uploads, atlas.uploads);
        // Both pages have been used in frame 3 by now, and room must still be found. The checks
        // ask for one fresh upload and the right colour, not for a particular page.
        atlas.Get(oldSprite);
        Assert.Equal(uploads + 1, atlas.uploads);
        Assert.Equal(Color.red.ToRgba32(), store.Sample(atlas.Get(oldSprite), new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void ASpriteDrawnAgainInALaterFrameKeepsItsPageFromEviction()
    {
        var (store, atlas, early, late, earlyRegion, lateRegion) = TwoFullPages();
        atlas.frame = 3;
        Assert.Equal(earlyRegion, atlas.Get(early));
        // Drawn again two frames on, with nothing uploaded meanwhile: its page is now the recent one.
        atlas.frame = 4;
        Assert.Equal(lateRegion, atlas.Get(late));

        // The early sprite's page was last used in frame 3 and the late one's in frame 4, so the
        // early one gives way.
        atlas.frame = 5;
        var newcomer = atlas.Get(Filled(50, 50, Color.blue));
        Assert.Equal(earlyRegion.texture, newcomer.texture);
        int uploads = atlas.uploads;
        Assert.Equal(lateRegion, atlas.Get(late));
        Assert.Equal(uploads, atlas.uploads);
        Assert.Equal(Color.green.ToRgba32(), store.Sample(atlas.Get(late), new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void ImagesLargerThanAPageAreShrunkToFit()
    {
        var store = new MemoryStore();
        var atlas = new TextureAtlas(store, 64, 1);
        var r = atlas.Get(Filled(300, 100, Color.green));
        // Region corners are fractions of the page, so the span times 64 is the size in pixels.
        float w = (r.u1 - r.u0) * 64, h = (r.v1 - r.v0) * 64;
        Assert.True(w <= 64 && w >= 50, $"width {w}");
        // Whole-pixel sizes can't keep the 3 to 1 shape exactly: 62 by 21 gives 2.95, which the
        // tolerance accepts.
        Assert.Equal(3f, w / h, 0.1f);
        Assert.Equal(Color.green.ToRgba32(), store.Sample(r, new Vector2(0.5f, 0.5f)));
    }

    [Fact]
    public void SolidShapesUseAWhitePatchOnTheBoundPage()
    {
        var store = new MemoryStore();
        var atlas = new TextureAtlas(store, 64, 2);
        // A 60-pixel sprite leaves no room for a second on its page, so the blue one opens the
        // other page.
        atlas.Get(Filled(60, 60, Color.red));
        var second = atlas.Get(Filled(60, 60, Color.blue));
        var white = atlas.White(second.texture);
        Assert.Equal(second.texture, white.texture);
        // The store's pages start as zeroes, so reading white here means the patch was really
        // uploaded.
        Assert.Equal(0xFFFFFFFFu, store.Sample(white, Vector2.Zero));
    }
}
