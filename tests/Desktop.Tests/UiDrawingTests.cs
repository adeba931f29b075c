/*
 * Builds a small scene of a button, a slider and a masked scroll view, has the host draw it, and
 * checks single pixels of the captured picture. The helpers create the rectangles and their
 * images; the test then turns each widget's world bounds into image positions, so the probes
 * follow the layout instead of fixed pixel coordinates. Colours are chosen far apart, which lets
 * wide thresholds tell face, label, fill, content and background from each other.
 */
namespace Lawnguard.Tests;

/// <summary>Widgets of the UI toolkit on a screen canvas, drawn by the host through the frame loop.</summary>
[Collection(WindowCollection.Name)]
public sealed class UiDrawingTests
{
    /// <summary>
    /// Has to equal the camera's background colour set in the test, because the clipping checks
    /// compare against it exactly.
    /// </summary>
    static readonly (int, int, int) BackgroundBytes = (26, 26, 26);
    readonly WindowFixture _window;

    public UiDrawingTests(WindowFixture window)
    {
        _window = window;
    }

    /// <summary>
    /// Both anchors sit at the parent's centre, so position is an offset from that centre and size
    /// is the rectangle's full size, whatever the parent measures.
    /// </summary>
    static RectTransform Child(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rt = RectTransform.Of(go);
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 0.5f);
        rt.anchoredPosition = position;
        rt.sizeDelta = size;
        return rt;
    }

    /// <summary>
    /// Anchors at opposite corners with a zero sizeDelta make the rectangle exactly as large as its
    /// parent; a non-zero sizeDelta would be added to that size.
    /// </summary>
    static RectTransform Stretch(Transform parent, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var rt = RectTransform.Of(go);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }

    static UIImage Paint(RectTransform rt, Color c)
    {
        var img = rt.gameObject.AddComponent<UIImage>();
        img.color = c;
        return img;
    }

    [SkippableFact]
    public void ButtonSliderAndScrollViewAreDrawnAndClipped()
    {
        var host = _window.Require();
        Scene.Reset();
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>().backgroundColor = Color.FromBytes(26, 26, 26);
        cam.transform.position = new Vector3(0, 0, -10);

        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>();
        var scaler = canvasGo.AddComponent<CanvasScaler>();
        scaler.matchWidthOrHeight = 1f;
        var root = canvasGo.transform;

        var buttonRt = Child(root, "Button", new Vector2(-450, 300), new Vector2(420, 140));
        Paint(buttonRt, new Color(0.2f, 0.4f, 0.9f, 1f));
        buttonRt.gameObject.AddComponent<Button>();
        var label = Stretch(buttonRt.transform, "Text").gameObject.AddComponent<UIText>();
        label.text = "开始 OK";
        label.fontSize = 70;
        label.alignment = TextAlignment.Center;
        label.color = Color.white;

        var sliderRt = Child(root, "Slider", new Vector2(350, 300), new Vector2(600, 50));
        Paint(Stretch(sliderRt.transform, "Background"), Color.gray);
        var fill = Stretch(Stretch(sliderRt.transform, "Fill Area").transform, "Fill");
        Paint(fill, Color.green);
        var handle = Stretch(Stretch(sliderRt.transform, "Handle Slide Area").transform, "Handle");
        handle.sizeDelta = new Vector2(30, 30);
        Paint(handle, Color.white);
        var slider = sliderRt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.handleRect = handle;
        // At a quarter, the fill ends and the handle sits near 25% of the width, so the later
        // probes at 10% and 70% fall clearly on either side.
        slider.value = 0.25f;

        var viewRt = Child(root, "Scroll View", new Vector2(0, -200), new Vector2(600, 300));
        var viewport = Stretch(viewRt.transform, "Viewport");
        viewport.gameObject.AddComponent<RectMask2D>();
        // The content is 1200 high in a viewport of 300. Centred, it reaches (1200 - 300) / 2 =
        // 450 beyond the top and bottom, so without the mask it would cover the probes just
        // outside.
        var content = Child(viewport.transform, "Content", Vector2.Zero, new Vector2(600, 1200));
        Paint(content, new Color(1f, 0.5f, 0f, 1f));
        var scroll = viewRt.gameObject.AddComponent<ScrollRect>();
        scroll.viewport = viewport;
        scroll.content = content;
        scroll.horizontal = false;

        uint[]? data = null;
        int w = 0, h = 0;
        // Draws three frames and keeps the last capture, giving the new components time to start
        // and lay themselves out.
        for (int i = 0; i < 3; i++)
        {
            data = host.RunFrameAndCapture(out w, out h);
        }
        Assert.NotNull(data);
        var px = new Pixels(data!, w, h);
        // Saved ahead of the pixel checks, so a failing check still leaves a picture to look at.
        host.SaveScreenshotOf(data!, w, h, Path.Combine(Path.GetTempPath(), "lawnguard-desktop-tests", "ui.png"));
        float hh = 5f;
        (int x, int y) P(Vector2 world) => px.At(world, hh);
        (int r, int g, int b) At(Vector2 world) { var (x, y) = P(world); return px[x, y]; }

        var b = buttonRt.worldBounds;
        // Near the corner, clear of the centred label. The face is about (51, 102, 230) in bytes,
        // so blue exceeds red by some 179, well over the 80 asked for.
        var corner = At(new Vector2(b.xMin + b.width * 0.03f, b.yMin + b.height * 0.1f));
        Assert.True(corner.b > corner.r + 80, $"button face {corner}");
        // Image rows count downwards while world y goes up, so the lower world edge gives the
        // larger row, by1, and the upper edge gives by0.
        var (bx0, by1) = P(new Vector2(b.xMin, b.yMin));
        var (bx1, by0) = P(new Vector2(b.xMax, b.yMax));
        int ink = 0;
        for (int y = by0; y < by1; y++)
        {
            for (int x = bx0; x < bx1; x++)
            {
                var p = px[x, y];
                // All three channels must pass 200. The blue face has a red of about 51 and cannot
                // count, which leaves the white label.
                ink += p.r > 200 && p.g > 200 && p.b > 200 ? 1 : 0;
            }
        }
        Assert.True(ink > 100, $"the button label has {ink} white pixels");

        var s = sliderRt.worldBounds;
        var filled = At(new Vector2(s.xMin + s.width * 0.1f, s.center.Y));
        var empty = At(new Vector2(s.xMin + s.width * 0.7f, s.center.Y));
        Assert.True(filled.g > 200 && filled.r < 60, $"slider fill {filled}");
        Pixels.Near((128, 128, 128), empty, 4);

        var v = viewport.worldBounds;
        var inside = At(new Vector2(v.center.X, v.yMin + v.height * 0.05f));
        // The content's orange is about (255, 128, 0), so green must lie in a band around 128.
        Assert.True(inside.r > 200 && inside.g is > 100 and < 160, $"scroll content {inside}");
        var (ox, oy) = P(new Vector2(v.center.X, v.yMin));
        // Two rows below the viewport's lower edge, and further down two above its upper edge: the
        // content extends there, so background colour proves that it was clipped.
        Assert.Equal(BackgroundBytes, px[ox, oy + 2]);
        var (tx, ty) = P(new Vector2(v.center.X, v.yMax));
        Assert.Equal(BackgroundBytes, px[tx, ty - 2]);
        Scene.Reset();
    }
}
