/*
 * Checks the vertices and text runs that lines, trails and world text hand to the drawing system.
 * The constructor gives each test an empty scene with one main camera and a fixed text measurer,
 * which Dispose swaps back. A test sets up a renderer and reads the list built by
 * DrawingSystem.current, mostly through the Build helper, which cuts out the vertices of a single
 * item. Trails also need Scene.Frame calls, because their points come from movement over time.
 */
namespace Lawnguard.Tests.Drawing;

public sealed class LineAndTextRendererTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the measurer in place
    /// before FixedMeasurer replaces it.
    /// </summary>
    readonly ITextMeasurer _saved = TextMeasure.current;

    public LineAndTextRendererTests()
    {
        Scene.Reset();
        Screen.SetSize(1280, 720, false);
        SortingLayers.Declare(["Default"]);
        new GameObject("cam") { tag = "MainCamera" }.AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        TextMeasure.current = new FixedMeasurer();
    }

    public void Dispose() => TextMeasure.current = _saved;

    static LineRenderer Line(params Vector2[] points)
    {
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions(points.Select(p => new Vector3(p, 0)).ToArray());
        return line;
    }

    static (DrawItem item, List<DrawVertex> vertices) Build()
    {
        // Single fails on no item and on two, so a test must leave one drawable active. The slice
        // makes index 0 the item's first vertex.
        var list = DrawingSystem.current.Build();
        var item = Assert.Single(list.items);
        return (item, list.vertices.GetRange(item.vertexStart, item.vertexCount));
    }

    [Theory]
    [InlineData(2, false, 2)]
    [InlineData(4, false, 6)]
    [InlineData(4, true, 8)]
    public void Each_segment_is_two_triangles(int points, bool loop, int triangles)
    {
        // Runs through (0,0), (1,0), (0,1), (1,1), so neighbours never coincide. Four open points
        // give 3 segments and 6 triangles; the loop adds a closing segment, making 8.
        var pts = Enumerable.Range(0, points).Select(i => new Vector2(i % 2, i / 2)).ToArray();
        var line = Line(pts);
        line.loop = loop;

        var (item, vertices) = Build();

        Assert.Equal(DrawKind.Triangles, item.kind);
        Assert.Equal(triangles * 3, item.vertexCount);
        Assert.Equal(triangles * 3, vertices.Count);
    }

    [Fact]
    public void Width_and_colour_run_from_start_to_end()
    {
        var line = Line(new Vector2(0, 0), new Vector2(4, 0));
        line.startWidth = 1;
        line.endWidth = 0.2f;
        line.startColor = Color.red;
        line.endColor = Color.blue;

        var (_, v) = Build();

        // First triangle: left and right at the start, then the right at the end.
        Assert.Equal(1f, Vector2.Distance(v[0].position, v[1].position), 4);
        // Vertices 4 and 5 are the right and left corners of the segment's far end. The line runs
        // along +X, so its left side lies at +Y, half the width from the axis.
        Assert.Equal(0.2f, Vector2.Distance(v[5].position, v[4].position), 4);
        Assert.Equal(new Vector2(0, 0.5f), v[0].position);
        Assert.Equal(Color.red, v[0].color);
        Assert.Equal(Color.blue, v[5].color);
    }

    [Fact]
    public void Colour_keys_inside_the_line_add_points_so_the_change_stays_sharp()
    {
        var line = Line(new Vector2(0, 0), new Vector2(10, 0));
        var g = new Gradient();
        g.SetKeys([new(Color.white, 0), new(Color.white, 0.4f), new(Color.blue, 0.6f), new(Color.blue, 1)], [new(1, 0), new(1, 1)]);
        line.colorGradient = g;

        var (item, v) = Build();

        Assert.Equal(3 * 6, item.vertexCount); // split at 4 and 6
        Assert.Equal(4f, v[6].position.X, 4);
        Assert.Equal(Color.white, v[6].color);
        Assert.Equal(Color.blue, v[12].color);
        Assert.Equal(6f, v[12].position.X, 4);
        // The gradient was copied: changing ours later does not change the line.
        g.SetTwo(Color.red, Color.red);
        Assert.Equal(Color.white, line.startColor);
    }

    [Fact]
    public void Local_points_follow_the_object()
    {
        var line = Line(new Vector2(0, 0), new Vector2(1, 0));
        line.useWorldSpace = false;
        line.transform.position = new Vector3(2, 3, 0);
        line.startWidth = line.endWidth = 0.5f;

        var (_, v) = Build();

        // The start lands at (2,3) and half the width of 0.5 lifts its left corner to 3.25. The
        // bounds are the points' box grown by 1 on every side, more than the stroke covers.
        Assert.Equal(new Vector2(2, 3.25f), v[0].position);
        Assert.Equal(Rect.MinMaxRect(1, 2, 4, 4), line.bounds);
    }

    [Fact]
    public void A_corner_is_mitred_so_both_edges_keep_the_width()
    {
        // An offset of 0.5 along the diagonal would move the corner only about 0.35 on each axis
        // and pinch the bend. The mitre lengthens it by √2, so the corner moves 0.5 on both.
        var line = Line(new Vector2(0, 0), new Vector2(2, 0), new Vector2(2, 2));
        line.startWidth = line.endWidth = 1;

        var (_, v) = Build();

        // The outer corner of the bend lies at (2.5, -0.5), the inner at (1.5, 0.5).
        Assert.Equal(1.5f, v[5].position.X, 4);
        Assert.Equal(0.5f, v[5].position.Y, 4);
        Assert.Equal(2.5f, v[4].position.X, 4);
        Assert.Equal(-0.5f, v[4].position.Y, 4);
    }

    [Fact]
    public void Trail_lays_points_as_the_object_moves_and_forgets_them_after_its_time()
    {
        var trail = new GameObject("trail").AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        trail.minVertexDistance = 0.1f;
        // Steps of 0.2 exceed the minimum distance of 0.1, so each frame lays a point, and 0.2
        // seconds in all is too short for any to expire.
        for (int i = 0; i < 10; i++)
        {
            trail.transform.position = new Vector3(i * 0.2f, 0, 0);
            Scene.Frame(0.02);
        }
        Assert.Equal(10, trail.positionCount);
        Assert.Equal(DrawKind.Triangles, Assert.Single(DrawingSystem.current.Build().items).kind);

        trail.emitting = false;
        // Thirty frames make 0.6 seconds, past the 0.5 that even the newest point may live.
        for (int i = 0; i < 30; i++)
        {
            Scene.Frame(0.02);
        }
        Assert.Equal(0, trail.positionCount);

        trail.emitting = true;
        Scene.Frame(0.02);
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_copied_line_or_trail_keeps_its_own_width_and_colour(bool trail)
    {
        var original = trail
            ? (StrokeRenderer)new GameObject("trail").AddComponent<TrailRenderer>()
            : Line(new Vector2(0, 0), new Vector2(4, 0));
        original.startWidth = original.endWidth = 1;
        original.startColor = original.endColor = Color.red;

        var copy = EngineObject.Instantiate(original.gameObject).GetComponent<StrokeRenderer>()!;
        // Changed only after copying, so a width or gradient shared by the two would show in the
        // copy as 3 and blue.
        original.startWidth = original.endWidth = 3;
        original.startColor = original.endColor = Color.blue;
        // Build accepts only one item, so the original must leave the scene.
        original.gameObject.SetActive(false);
        if (trail)
        {
            for (int i = 0; i < 3; i++)
            {
                copy.transform.position = new Vector3(i, 0, 0);
                Scene.Frame(0.02);
            }
        }

        var (_, v) = Build();

        Assert.Equal(1f, Vector2.Distance(v[0].position, v[1].position), 4);
        Assert.Equal(Color.red, v[0].color);
        Assert.Equal(Color.red, v[^1].color);
    }

    [Fact]
    public void World_text_emits_runs_placed_by_the_transform()
    {
        var t = new GameObject("text").AddComponent<TextRenderer>();
        t.text = "ab<color=red>cd</color>";
        t.fontSize = 1;
        // Doubled by the scale, the box covers x 6 to 14 and y -2 to 2. At the doubled font size
        // of 2 each character advances 1 unit, so the second run starts at 8 and ends at 10.
        t.boxSize = new Vector2(4, 2);
        t.alignment = TextAlignment.TopLeft;
        t.transform.position = new Vector3(10, 0, 0);
        t.transform.localScale = new Vector3(2, 2, 1);
        Camera.main!.transform.position = new Vector3(10, 0, -10);

        var list = DrawingSystem.current.Build();

        Assert.Equal(2, list.items.Count);
        Assert.All(list.items, i => Assert.Equal(DrawKind.Text, i.kind));
        var first = list.texts[list.items[0].text];
        var second = list.texts[list.items[1].text];
        Assert.Equal("ab", first.text);
        Assert.Equal(new Vector2(10 - 4, 2), first.topLeft); // box (-2, -1)–(2, 1) scaled by 2
        Assert.Equal(2f, first.size);
        Assert.Equal(new Vector2(10 - 2, 2), second.topLeft);
        Assert.Equal(Color.red, second.color);
        Assert.Equal(Rect.MinMaxRect(6, 0, 10, 2), t.bounds); // what the runs cover, for culling

        // Mirrored objects still read left to right.
        t.transform.localEulerAngles = new Vector3(0, 180, 0);
        list = DrawingSystem.current.Build();
        Assert.Equal(0f, list.texts[0].rotation, 3);
        Assert.Equal(new Vector2(10 - 4, 2), list.texts[0].topLeft);
    }

    [Fact]
    public void World_text_turns_with_its_object_and_auto_sizes_in_its_box()
    {
        var t = new GameObject("text").AddComponent<TextRenderer>();
        // At size 1 these 19 characters need about 9.5 units on one line, against a box 5 wide and
        // 1 high, so the size has to drop below the maximum.
        t.text = "a long line of text";
        t.boxSize = new Vector2(5, 1);
        t.autoSize = true;
        t.minFontSize = 0.1f;
        t.maxFontSize = 1f;
        t.transform.localEulerAngles = new Vector3(0, 0, 90);

        var list = DrawingSystem.current.Build();

        Assert.True(t.layout.fontSize < 1f);
        Assert.All(list.texts, r => Assert.Equal(90f, r.rotation, 3));
        Assert.True(t.layout.width <= 5f + 1e-3f);
    }
}
