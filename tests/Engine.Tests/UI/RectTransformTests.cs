/*
 * Checks how anchors, pivot, offsets and size delta turn into rectangles, world positions and
 * screen pixels. The scenes use a canvas scaled from a 1920 × 1080 reference, so a test either
 * compares sizes in canvas units, which ignore the screen, or converts corners to pixels, which do
 * not. Changes to the screen, the scaler or the camera are followed by host.Step() before anything
 * is read. Changes to a RectTransform or its parent are in several tests read back at once, which
 * pins down that rectangles are current without a frame in between.
 */
namespace Lawnguard.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// Compares by distance, as the expected pixels are rounded to three decimals and the
    /// transforms add float error; 0.05 is a twentieth of a pixel.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual, float tolerance = 0.05f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// This name hides the engine's Screen class inside the test class, which is why Resize writes
    /// that class with its full namespace.
    /// </summary>
    static Vector2 Screen(Vector3 world) => RectTransformUtility.WorldToScreenPoint(world);

    // A 400 × 200 panel pinned 20 px from the right and 30 px from the top; corners in screen pixels.
    [Theory]
    [InlineData(1920, 1080, 0f, 1900f, 1050f, 1500f, 850f)]
    [InlineData(1280, 720, 0f, 1266.667f, 700f, 1000f, 566.667f)]
    [InlineData(1280, 1024, 0f, 1266.667f, 1004f, 1000f, 870.667f)]
    [InlineData(1280, 1024, 1f, 1261.037f, 995.556f, 881.778f, 805.926f)]
    public void Anchors_and_pivot_place_a_panel_at_the_same_reference_spot_on_any_screen(
        int w, int h, float match, float trX, float trY, float blX, float blY)
    {
        using var ui = new UIScene(w, h);
        // Match 0 scales by width and 1 by height. At 1280 × 1024 that is 1280 / 1920 = 0.667 or
        // 1024 / 1080 = 0.948, so with match 1 the right edge lies at 1280 - 20 × 0.948 = 1261.04.
        ui.canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight = match;
        var panel = UIFactory.CreateRect("Panel", ui.canvas, new Vector2(400, 200));
        panel.anchorMin = panel.anchorMax = new Vector2(1, 1);
        panel.pivot = new Vector2(1, 1);
        panel.anchoredPosition = new Vector2(-20, -30);
        var inner = UIFactory.CreateRect("Inner", panel);
        UIFactory.Stretch(inner, new Vector2(10, 10), new Vector2(-10, -10));
        // The scene already ran a frame with the default match, so another is needed for the
        // canvas to take up the new one.
        ui.host.Step();

        var corners = new Vector3[4];
        panel.GetWorldCorners(corners);
        // Corner 0 is the lower left and corner 2 the upper right.
        Near(new Vector2(blX, blY), Screen(corners[0]));
        Near(new Vector2(trX, trY), Screen(corners[2]));

        // Sizes are in canvas units, 400 - 20 by 200 - 20, and so are the same for every screen in
        // the cases.
        Assert.Equal(new Vector2(380, 180), inner.rect.size);
        inner.GetWorldCorners(corners);
        // Pixels per canvas unit, worked out from the expected corners: (1266.667 - 1000) / 400 =
        // 0.667 at 1280 × 720. The 10 unit inset has to shrink by the same factor.
        float s = (trX - blX) / 400f;
        Near(new Vector2(blX + 10 * s, blY + 10 * s), Screen(corners[0]));
    }

    [Fact]
    public void The_canvas_fills_the_camera_view_so_ui_objects_have_world_positions()
    {
        using var ui = new UIScene(1280, 720);
        var cam = new GameObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.orthographicSize = 6;
        cam.transform.position = new Vector3(3, 1, -10);
        // The camera was added after the scene's first frame; this step lets the canvas move and
        // scale to its view.
        ui.host.Step();

        // 1080 reference pixels span the 12 world units of the view, centred on the camera.
        var corner = UIFactory.CreateRect("Corner", ui.canvas, new Vector2(108, 108));
        corner.anchorMin = corner.anchorMax = corner.pivot = Vector2.Zero;
        corner.anchoredPosition = Vector2.Zero;
        // Half the view's height is 6, so half its width is 6 × 1280 / 720 = 10.67, and the left
        // edge lies at 3 - 10.67 = -7.67.
        float halfWidth = 6f * 1280 / 720;
        var p = corner.transform.position;
        Assert.Equal(3 - halfWidth, p.X, 3);
        Assert.Equal(1 - 6, p.Y, 3);
        // 108 of the 1080 reference units are a tenth of the view's height of 12.
        Assert.Equal(1.2f, corner.worldBounds.width, 3);
    }

    [Fact]
    public void Moving_the_transform_directly_becomes_the_anchored_position()
    {
        using var ui = new UIScene();
        var panel = UIFactory.CreateRect("Panel", ui.canvas, new Vector2(400, 200));
        var child = UIFactory.CreateRect("Child", panel, new Vector2(50, 50));
        child.anchorMin = child.anchorMax = Vector2.Zero;

        // One canvas unit is 10/1080 world units; the panel's lower-left corner is at (-200, -100) canvas units.
        child.transform.position = new Vector3(0, 0, 0);
        // The world origin is the panel's centre, which is 200 right of and 100 above the
        // lower-left anchor.
        Assert.Equal(200f, child.anchoredPosition.X, 2);
        Assert.Equal(100f, child.anchoredPosition.Y, 2);

        // Growing the panel to the right keeps the child's offset from its lower-left anchor.
        panel.pivot = new Vector2(0, 0.5f);
        panel.anchoredPosition = new Vector2(-200, 0);
        panel.sizeDelta = new Vector2(800, 200);
        Assert.Equal(new Vector2(200, 100), child.anchoredPosition);
        Assert.Equal(0f, child.transform.position.X, 3);
    }

    [Fact]
    public void A_stretched_rect_reads_the_size_of_whatever_lies_above_it_after_resizes_and_new_parents()
    {
        using var ui = new UIScene();
        // Anchors on opposite corners and a zero size delta make the rectangle exactly as large as
        // its parent, so a wrong size shows that a stale parent size was used.
        RectTransform Stretched(string name, Component parent)
        {
            var rt = UIFactory.CreateRect(name, parent);
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.One;
            rt.sizeDelta = Vector2.Zero;
            return rt;
        }
        var grand = UIFactory.CreateRect("Grand", ui.canvas, new Vector2(400, 200));
        var parent = Stretched("Parent", grand);
        var child = Stretched("Child", parent);
        Assert.Equal(new Vector2(400, 200), child.rect.size);

        // No frame is stepped in this test. The new size has to reach the grandchild through a
        // parent whose own fields were not touched.
        grand.sizeDelta = new Vector2(600, 200);
        Assert.Equal(new Vector2(600, 200), child.rect.size);

        // A new parent, and then a new parent for that parent, each read from the child alone.
        var other = UIFactory.CreateRect("Other", ui.canvas, new Vector2(100, 50));
        // Passing false keeps the local values, so the anchors and zero size delta stay and the
        // size follows the new parent.
        parent.transform.SetParent(other.transform, false);
        Assert.Equal(new Vector2(100, 50), child.rect.size);
        var holder = UIFactory.CreateRect("Holder", ui.canvas, new Vector2(250, 80));
        other.anchorMin = Vector2.Zero;
        other.anchorMax = Vector2.One;
        other.sizeDelta = Vector2.Zero;
        other.transform.SetParent(holder.transform, false);
        Assert.Equal(new Vector2(250, 80), child.rect.size);
    }

    [Fact]
    public void Offsets_resize_a_stretched_rect_and_size_with_current_anchors_keeps_the_anchors()
    {
        using var ui = new UIScene();
        var panel = UIFactory.CreateRect("Panel", ui.canvas, new Vector2(400, 200));
        var bar = UIFactory.CreateRect("Bar", panel);
        bar.anchorMin = new Vector2(0, 0);
        bar.anchorMax = new Vector2(1, 0.5f);
        bar.offsetMin = new Vector2(5, 5);
        bar.offsetMax = new Vector2(-15, -5);
        // The anchors span 400 × 100, the full width and lower half of the panel. The offsets take
        // off 5 + 15 across and 5 + 5 up, leaving 380 × 90.
        Assert.Equal(new Vector2(380, 90), bar.rect.size);

        bar.SetSizeWithCurrentAnchors(RectTransform.Axis.Horizontal, 100);
        Assert.Equal(100f, bar.rect.width, 3);
        // Size delta is the size less the anchor span: 100 - 400 = -300. The vertical -10 is left
        // from the offsets.
        Assert.Equal(new Vector2(-300, -10), bar.sizeDelta);
        Assert.Equal(new Vector2(0, 0), bar.anchorMin);
    }

    [Fact]
    public void Contains_screen_point_follows_the_rect_across_a_screen_resize()
    {
        using var ui = new UIScene(1920, 1080);
        var box = UIFactory.CreateRect("Box", ui.canvas, new Vector2(200, 100));
        box.anchorMin = box.anchorMax = box.pivot = Vector2.Zero;
        box.anchoredPosition = new Vector2(100, 100);
        // At scale 1 the box covers x 100 to 300 and y 100 to 200, so 350 is past its right edge.
        Assert.True(box.ContainsScreenPoint(new Vector2(150, 150)));
        Assert.False(box.ContainsScreenPoint(new Vector2(350, 150)));

        Resize(ui, 1280, 720);
        // The same reference spot is now two thirds as many pixels from the corner.
        Assert.True(box.ContainsScreenPoint(new Vector2(100, 100)));
        // The box now covers x 66.7 to 200 and y 66.7 to 133.3: this point, inside before, is
        // above it, while (190, 130) is just within the upper right corner.
        Assert.False(box.ContainsScreenPoint(new Vector2(150, 150)));
        Assert.True(RectTransformUtility.RectangleContainsScreenPoint(box, new Vector2(190, 130)));
    }

    static void Resize(UIScene ui, int w, int h)
    {
        Lawnguard.Engine.Screen.SetSize(w, h, false);
        // The frame lets the canvas rescale; without it the box would be tested against the old
        // scale.
        ui.host.Step();
    }
}
