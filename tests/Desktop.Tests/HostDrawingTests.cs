/*
 * Tests the host's renderer without booting the game. A test fills a DrawList from NewList, mostly
 * through AddQuad, and Render draws it in the shared window and hands back the pixels. Positions
 * are world units with the origin in the middle and y upwards; Pixels.At turns them into pixel
 * coordinates for sampling. The host outlives a single test and keeps its textures, which matters
 * where draw calls are counted.
 */
using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>Draw lists built by hand, drawn by the host in a real window, checked pixel by pixel.</summary>
[Collection(WindowCollection.Name)]
public sealed class HostDrawingTests
{
    /// <summary>
    /// The view is ten units high. Pixels.At must get the same value as the list's view, or the
    /// samples would be taken at the wrong places.
    /// </summary>
    const float HalfHeight = 5f;
    static readonly Color Background = Color.FromBytes(26, 26, 26);
    /// <summary>
    /// The same colour as Background, in bytes. Tests compare it exactly to tell untouched pixels
    /// from drawn ones, so the two must change together.
    /// </summary>
    static readonly (int, int, int) BackgroundBytes = (26, 26, 26);

    readonly WindowFixture _window;

    public HostDrawingTests(WindowFixture window)
    {
        _window = window;
    }

    static DrawList NewList() => new() { view = new ViewInfo { center = Vector2.Zero, halfHeight = HalfHeight, background = Background } };

    /// <summary>
    /// Adds one upright quad with its corners running anticlockwise from the bottom left. Without a
    /// sprite it is a solid colour. A clip of -1 means none, otherwise it is an index into
    /// list.clips. The UV corners are nullable because Vector2.One cannot be a default argument;
    /// null stands for the whole sprite.
    /// </summary>
    static void AddQuad(DrawList list, Rect r, Color c, Sprite? sprite = null, MaterialLook look = MaterialLook.Default,
        float brightness = 1f, int clip = -1, Vector2? uvMin = null, Vector2? uvMax = null)
    {
        list.items.Add(new DrawItem
        {
            kind = DrawKind.Quad,
            sprite = sprite,
            p0 = new Vector2(r.xMin, r.yMin),
            p1 = new Vector2(r.xMax, r.yMin),
            p2 = new Vector2(r.xMax, r.yMax),
            p3 = new Vector2(r.xMin, r.yMax),
            uvMin = uvMin ?? Vector2.Zero,
            uvMax = uvMax ?? Vector2.One,
            color = c,
            look = look,
            brightness = brightness,
            clip = clip,
        });
    }

    Pixels Render(DrawList list)
    {
        var host = _window.Require();
        var data = host.RenderToPixels(list, out int w, out int h);
        return new Pixels(data, w, h);
    }

    static Sprite Quadrants(string name)
    {
        // Rows from the top: top-left red, top-right green, bottom-left blue, bottom-right white.
        var img = new Image(8, 8);
        // Row 0 is the top of the image, so the pixel at x = 5, y = 2 is green. Four different
        // colours make any flip or swap of axes visible, and 8 pixels at 4 per unit match the
        // 2-unit quads that show the sprite unstretched.
        for (int y = 0; y < 8; y++)
        {
            for (int x = 0; x < 8; x++)
            {
                var c = y < 4 ? (x < 4 ? Color.red : Color.green) : (x < 4 ? Color.blue : Color.white);
                img[x, y] = c.ToRgba32();
            }
        }
        return new Sprite(name, img, pixelsPerUnit: 4);
    }

    [SkippableFact]
    public void EachMaterialLookAndBrightnessChangesTheColourAsDesigned()
    {
        // The upper row has one tint in four looks, and the lower row has one dark colour at
        // brightness 2 and 4.
        var list = NewList();
        var tint = new Color(0.8f, 0.3f, 0.2f, 1f);
        AddQuad(list, new Rect(-6, 1, 2, 2), tint, look: MaterialLook.Default);
        AddQuad(list, new Rect(-3, 1, 2, 2), tint, look: MaterialLook.Ice);
        AddQuad(list, new Rect(0, 1, 2, 2), tint, look: MaterialLook.Gray);
        AddQuad(list, new Rect(3, 1, 2, 2), tint, look: MaterialLook.Wheat);
        AddQuad(list, new Rect(-6, -3, 2, 2), new Color(0.3f, 0.2f, 0.1f, 1f), brightness: 2f);
        AddQuad(list, new Rect(-3, -3, 2, 2), new Color(0.3f, 0.2f, 0.1f, 1f), brightness: 4f);
        var px = Render(list);

        // Reads the colour at a world position, so that the checks can use the same coordinates as
        // the quads.
        var at = (float x, float y) => { var (a, b) = px.At(new Vector2(x, y), HalfHeight); return px[a, b]; };
        var normal = at(-5, 2);
        // The default look leaves the tint alone: 0.8, 0.3 and 0.2 times 255 are 204, 76.5 and 51.
        Pixels.Near((204, 77, 51), normal);

        var ice = at(-2, 2);
        // The looks are checked by their character rather than by exact bytes, which leaves room
        // to tune them without changing the test.
        Assert.True(ice.b > ice.r, $"ice should be bluish: {ice}");
        Assert.True(ice.r + ice.g + ice.b > normal.r + normal.g + normal.b, $"ice should be lighter: {ice} vs {normal}");

        var gray = at(1, 2);
        Assert.True(Math.Abs(gray.r - gray.g) <= 2 && Math.Abs(gray.g - gray.b) <= 2, $"gray should have no hue: {gray}");
        // The usual luma weights give about 112 for this tint and a plain mean about 111, so the
        // range accepts either.
        Assert.InRange(gray.r, 100, 125);

        var wheat = at(4, 2);
        Assert.True(wheat.r > wheat.g && wheat.g > wheat.b && wheat.r - wheat.b > 40, $"wheat should be golden: {wheat}");

        // Doubling 0.3, 0.2 and 0.1 gives 0.6, 0.4 and 0.2, which are 153, 102 and 51 in bytes.
        Pixels.Near((153, 102, 51), at(-5, -2));
        // Four times (0.3, 0.2, 0.1) saturates red and green.
        Pixels.Near((255, 204, 102), at(-2, -2));
    }

    [SkippableFact]
    public void SpritePixelsKeepTheirOrientationAndUvFlipsThem()
    {
        var sprite = Quadrants("quadrants");
        var list = NewList();
        AddQuad(list, new Rect(-4, -1, 2, 2), Color.white, sprite);
        // Running u from 1 to 0 while v still runs from 0 to 1 mirrors the sprite left to right
        // only.
        AddQuad(list, new Rect(1, -1, 2, 2), Color.white, sprite, uvMin: new Vector2(1, 0), uvMax: new Vector2(0, 1));
        var px = Render(list);
        var at = (float x, float y) => { var (a, b) = px.At(new Vector2(x, y), HalfHeight); return px[a, b]; };

        // Each sample is the middle of one quarter: the quad spans x from -4 to -2 and y from -1
        // to 1.
        Pixels.Near((255, 0, 0), at(-3.5f, 0.5f));
        Pixels.Near((0, 255, 0), at(-2.5f, 0.5f));
        Pixels.Near((0, 0, 255), at(-3.5f, -0.5f));
        Pixels.Near((255, 255, 255), at(-2.5f, -0.5f));
        // Mirrored left to right.
        Pixels.Near((0, 255, 0), at(1.5f, 0.5f));
        Pixels.Near((255, 0, 0), at(2.5f, 0.5f));
    }

    [SkippableFact]
    public void TranslucentSpritesBlendWithWhatIsBelow()
    {
        var list = NewList();
        AddQuad(list, new Rect(-2, -2, 4, 4), Color.green);
        AddQuad(list, new Rect(-1, -1, 2, 2), new Color(1, 0, 0, 0.5f));
        // Half-transparent pixels inside an image blend the same way as a translucent tint.
        var img = new Image(2, 2);
        Array.Fill(img.pixels, new Color(0, 0, 1, 0.5f).ToRgba32());
        // Lies between x = 1.2 and 1.8, right of the red quad and still on the green one, so it
        // blends with green alone.
        AddQuad(list, new Rect(1.2f, -1, 0.6f, 0.6f), Color.white, new Sprite("half blue", img, 1));
        var px = Render(list);
        var at = (float x, float y) => { var (a, b) = px.At(new Vector2(x, y), HalfHeight); return px[a, b]; };

        // Half red over green leaves about half of both. The tolerance of 4 allows for rounding in
        // the blend.
        Pixels.Near((128, 127, 0), at(0, 0), 4);
        Pixels.Near((0, 127, 128), at(1.5f, -0.7f), 4);
    }

    [SkippableFact]
    public void ClipRectanglesCutDrawingAtTheirEdge()
    {
        var list = NewList();
        list.clips.Add(new Rect(-1, -1, 2, 2));
        // The quad reaches two units past the clip on all sides, so whatever shows outside the
        // clip was not cut.
        AddQuad(list, new Rect(-3, -3, 6, 6), Color.red, Quadrants("masked"), clip: 0);
        AddQuad(list, new Rect(3.5f, -0.5f, 1, 1), Color.yellow);
        var px = Render(list);
        // The clip's top left and bottom right corners in pixels, where y grows downwards.
        var (x0, y0) = px.At(new Vector2(-1, 1), HalfHeight);
        var (x1, y1) = px.At(new Vector2(1, -1), HalfHeight);

        // Two samples just inside the corners, then one each beyond the left, right, top and
        // bottom edges. The distance of a pixel or two from the edge allows for rounding.
        Assert.NotEqual(BackgroundBytes, px[x0 + 1, y0 + 1]);
        Assert.NotEqual(BackgroundBytes, px[x1 - 2, y1 - 2]);
        Assert.Equal(BackgroundBytes, px[x0 - 2, y0 + 5]);
        Assert.Equal(BackgroundBytes, px[x1 + 1, y1 - 5]);
        Assert.Equal(BackgroundBytes, px[x0 + 5, y0 - 2]);
        Assert.Equal(BackgroundBytes, px[x0 + 5, y1 + 1]);
        // Items after the clipped one are drawn unclipped again.
        var (yx, yy) = px.At(new Vector2(4, 0), HalfHeight);
        // Color.yellow is a slightly warm yellow here, not (255, 255, 0).
        Pixels.Near((255, 235, 4), px[yx, yy]);
    }

    [SkippableFact]
    public void QuadsOfOneTextureKeepEachTheirClipAcrossClipChanges()
    {
        // Solid quads all come from one texture, so only their clips part them: two clips, none, the first again.
        var list = NewList();
        list.clips.Add(new Rect(-6, -1, 2, 2));
        list.clips.Add(new Rect(-1, -1, 2, 2));
        AddQuad(list, new Rect(-6.5f, -1.5f, 3, 3), Color.red, clip: 0);
        AddQuad(list, new Rect(-1.5f, -1.5f, 3, 3), Color.green, clip: 1);
        AddQuad(list, new Rect(3.5f, -1.5f, 3, 3), Color.blue);
        // This quad lies wholly above clip 0 and must leave nothing behind. It would show at (-5,
        // 3) if the clip were not taken up again after the unclipped blue quad.
        AddQuad(list, new Rect(-6.5f, 1.5f, 3, 3), Color.yellow, clip: 0);
        var px = Render(list);
        (Vector2 at, (int, int, int) expected)[] cases =
        [
            (new(-5, 0), (255, 0, 0)), (new(-6.3f, 0), BackgroundBytes), (new(-5, 1.3f), BackgroundBytes),
            (new(0, 0), (0, 255, 0)), (new(1.3f, 0), BackgroundBytes), (new(0, -1.3f), BackgroundBytes),
            (new(5, 0), (0, 0, 255)), (new(6.3f, 1.3f), (0, 0, 255)),
            (new(-5, 3), BackgroundBytes),
        ];
        // The background samples at x = -6.3 and 1.3 and at y = 1.3 and -1.3 are inside their
        // quads but outside their clips, while the blue quad must reach its full size.
        foreach (var (at, expected) in cases)
        {
            var (x, y) = px.At(at, HalfHeight);
            Assert.True(expected == px[x, y], $"at {at}: {px[x, y]}, not {expected}");
        }
    }

    [SkippableFact]
    public void TrianglesAreFilledWithTheirVertexColours()
    {
        var list = NewList();
        // A right triangle filling the lower left half of a square; its long side runs along x + y
        // = 0.
        list.vertices.Add(new DrawVertex(new Vector2(-2, -2), Vector2.Zero, Color.blue));
        list.vertices.Add(new DrawVertex(new Vector2(2, -2), Vector2.Zero, Color.blue));
        list.vertices.Add(new DrawVertex(new Vector2(-2, 2), Vector2.Zero, Color.blue));
        // The item names its vertices by start and count in list.vertices. White and brightness 1
        // leave the vertex colours as they are.
        list.items.Add(new DrawItem { kind = DrawKind.Triangles, vertexStart = 0, vertexCount = 3, color = Color.white, brightness = 1, clip = -1 });
        var px = Render(list);
        var (ix, iy) = px.At(new Vector2(-1, -1), HalfHeight);
        // Outside the triangle but inside the square around it, so a fill of the whole square
        // would be caught.
        var (ox, oy) = px.At(new Vector2(1.5f, 1.5f), HalfHeight);

        Pixels.Near((0, 0, 255), px[ix, iy]);
        Assert.Equal(BackgroundBytes, px[ox, oy]);
    }

    [SkippableFact]
    public void LaterItemsCoverEarlierOnesEvenOnAnotherTexture()
    {
        var a = new Image(4, 4);
        Array.Fill(a.pixels, Color.red.ToRgba32());
        var b = new Image(4, 4);
        Array.Fill(b.pixels, Color.green.ToRgba32());
        var list = NewList();
        // The three quads overlap in steps and alternate between sprite and solid colour. Sorting
        // items by texture to save draw calls would break the order checked here: red alone, green
        // over red, blue over both.
        AddQuad(list, new Rect(-1, -1, 2, 2), Color.white, new Sprite("under", a, 4));
        AddQuad(list, new Rect(0, 0, 2, 2), Color.white, new Sprite("over", b, 4));
        AddQuad(list, new Rect(0.5f, 0.5f, 0.5f, 0.5f), Color.blue);
        var px = Render(list);
        var at = (float x, float y) => { var (i, j) = px.At(new Vector2(x, y), HalfHeight); return px[i, j]; };

        Pixels.Near((255, 0, 0), at(-0.5f, -0.5f));
        Pixels.Near((0, 255, 0), at(0.25f, 0.25f));
        Pixels.Near((0, 0, 255), at(0.75f, 0.75f));
    }

    [SkippableFact]
    public void ChangedSpritesAreUploadedAgain()
    {
        var img = new Image(4, 4);
        Array.Fill(img.pixels, Color.red.ToRgba32());
        var sprite = new Sprite("changing", img, 4);
        var list = NewList();
        AddQuad(list, new Rect(-1, -1, 2, 2), Color.white, sprite);
        var before = Render(list);
        // The pixels change in place, but the host is not told. The second picture must still be
        // red, which shows that uploads are reused until MarkChanged is called.
        Array.Fill(img.pixels, Color.blue.ToRgba32());
        var unchanged = Render(list);
        sprite.MarkChanged();
        var after = Render(list);
        var (x, y) = before.At(Vector2.Zero, HalfHeight);

        Pixels.Near((255, 0, 0), before[x, y]);
        Pixels.Near((255, 0, 0), unchanged[x, y]);
        Pixels.Near((0, 0, 255), after[x, y]);
    }

    [SkippableFact]
    public void ThousandsOfSpritesOfManyKindsShareAFewDrawCalls()
    {
        var host = _window.Require();
        // The window tests before this one filled the atlas with the game's pictures: start from empty pages,
        // or the new images straddle a full page and a fresh one and the count depends on the test order.
        host.ForgetTextures();
        var kinds = new Sprite[50];
        for (int k = 0; k < kinds.Length; k++)
        {
            // Widths run from 24 to 73 pixels, so the images differ in size as well as in colour.
            var img = new Image(24 + k, 24);
            Array.Fill(img.pixels, new Color(k / 50f, 1 - k / 50f, 0.5f, 1).ToRgba32());
            kinds[k] = new Sprite($"kind {k}", img, 100);
        }
        var list = NewList();
        // A fixed seed gives the same positions on every run.
        Random.InitState(7);
        for (int i = 0; i < 3000; i++)
        {
            var p = new Vector2(Random.Range(-6f, 6f), Random.Range(-4.5f, 4.5f));
            // Neighbouring items differ in sprite, look and brightness. None of these may force a
            // new draw call, or the count below would run into the thousands.
            AddQuad(list, new Rect(p, new Vector2(0.3f, 0.3f)), Color.white, kinds[i % kinds.Length],
                look: (MaterialLook)(i % 4), brightness: 1 + i % 3);
        }
        host.RenderToPixels(list, out _, out _);

        Assert.Equal(3000, host.drawnItems);
        // All 3000 quads fit in one batch; a second call is tolerated.
        Assert.InRange(host.drawCalls, 1, 2);
    }

    [SkippableFact]
    public void AFrameFullerThanOneBatchDrawsEveryQuadInOrder()
    {
        var host = _window.Require();
        var list = NewList();
        // The batch holds 8,192 quads: the ones after it go into a second batch, still above the first.
        for (int i = 0; i < 8_192; i++)
        {
            AddQuad(list, new Rect(-3, -1, 2, 2), Color.red);
        }
        // The first quad past the full batch. It shows only if the second batch is drawn, and
        // drawn over the red of the first.
        AddQuad(list, new Rect(-2.5f, -0.5f, 1, 1), Color.blue);
        for (int i = 0; i < 2_000; i++)
        {
            // The 2,000 quads lie on the same spot and just the last is green, so green at (2, 0)
            // proves the order inside the second batch.
            AddQuad(list, new Rect(1, -1, 2, 2), i == 1_999 ? Color.green : Color.red);
        }
        var px = Render(list);
        var at = (float x, float y) => { var (a, b) = px.At(new Vector2(x, y), HalfHeight); return px[a, b]; };

        Pixels.Near((255, 0, 0), at(-2.8f, 0.8f));
        Pixels.Near((0, 0, 255), at(-2, 0));
        Pixels.Near((0, 255, 0), at(2, 0));
        // 8,192 + 1 + 2,000 quads, which need two batches of 8,192.
        Assert.Equal(10_193, host.drawnItems);
        Assert.Equal(2, host.drawCalls);
    }

    [SkippableFact]
    public void ChineseAndLatinTextIsDrawnWithRealGlyphs()
    {
        var host = _window.Require();
        Skip.IfNot(host.hasCjkFont, "no font with Chinese characters is installed (fc-match finds none)");
        var list = NewList();
        list.texts.Add(new TextRun { text = "你", topLeft = new Vector2(-5, 3), size = 1.5f, color = Color.white });
        list.texts.Add(new TextRun { text = "好", topLeft = new Vector2(-2, 3), size = 1.5f, color = Color.white });
        list.texts.Add(new TextRun { text = "你好 Lawnguard", topLeft = new Vector2(-5, 0), size = 1f, color = Color.white });
        for (int i = 0; i < 3; i++)
        {
            // A text run is drawn through an item that points to it by its index in list.texts;
            // the three items take the runs in order.
            list.items.Add(new DrawItem { kind = DrawKind.Text, text = i, color = Color.white, brightness = 1, clip = -1 });
        }
        var px = Render(list);
        _window.host!.SaveScreenshotOf(px.data, px.width, px.height, Path.Combine(Path.GetTempPath(), "lawnguard-desktop-tests", "text.png"));
        // Gives the pixel position of a text's top left corner and the side of a square cell of
        // the given size. In a picture 600 pixels high, size 1.5 is 1.5 * 600 / 10 = 90 pixels.
        int Cell(Vector2 topLeft, float size, out (int x, int y) origin)
        {
            origin = px.At(topLeft, HalfHeight);
            int s = (int)(size * px.height / (2 * HalfHeight));
            return s;
        }

        int s1 = Cell(new Vector2(-5, 3), 1.5f, out var ni);
        Cell(new Vector2(-2, 3), 1.5f, out var hao);
        int inkNi = px.CountNot(BackgroundBytes, ni.x, ni.y, ni.x + s1, ni.y + s1);
        int inkHao = px.CountNot(BackgroundBytes, hao.x, hao.y, hao.x + s1, hao.y + s1);
        // Real glyphs: ink covers part of the cell, with anti-aliased edges, and two characters differ.
        Assert.InRange(inkNi, s1 * s1 / 10, s1 * s1 * 7 / 10);
        Assert.InRange(inkHao, s1 * s1 / 10, s1 * s1 * 7 / 10);
        Assert.True(px.DistinctColours(ni.x, ni.y, ni.x + s1, ni.y + s1) > 8, "glyph edges should be smoothed");
        // Compares the two cells pixel by pixel. If both characters were drawn as the same
        // placeholder box, each would pass the ink check, but hardly any pixels would differ.
        int differing = 0;
        for (int y = 0; y < s1; y++)
        {
            for (int x = 0; x < s1; x++)
            {
                bool a = px[ni.x + x, ni.y + y] != BackgroundBytes;
                bool b = px[hao.x + x, hao.y + y] != BackgroundBytes;
                differing += a != b ? 1 : 0;
            }
        }
        Assert.True(differing > s1 * s1 / 10, $"你 and 好 should not look alike ({differing} pixels differ)");

        // The mixed line is as wide as the font measures it, and ink reaches its end.
        float width = TextMeasure.Width("你好 Lawnguard", 1f);
        var line = px.At(new Vector2(-5, 0), HalfHeight);
        int lineEnd = px.At(new Vector2(-5 + width, 0), HalfHeight).x;
        // One world unit in pixels, which is the height of this line of size 1.
        int cell = (int)(px.height / (2 * HalfHeight));
        // Ink is needed in the last half cell before the measured end, and none is allowed from
        // two pixels after it to a full cell further. Together they catch a width measured too
        // long or too short.
        Assert.True(px.CountNot(BackgroundBytes, lineEnd - cell / 2, line.y, lineEnd, line.y + cell) > 0, "last letter missing");
        Assert.Equal(0, px.CountNot(BackgroundBytes, lineEnd + 2, line.y, lineEnd + cell, line.y + cell));
    }
}
