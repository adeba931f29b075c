/*
 * Draws shapes on a 64 by 64 canvas and judges them by the pixels left behind. The theory sums
 * alpha over the whole image and compares it with the area geometry gives, while the facts mostly
 * read single pixels at places where the colour can be worked out by hand. The last test leaves
 * the shared canvas alone and checks sprites whose image comes from a drawing callback.
 */
namespace Lawnguard.Tests.Drawing;

public sealed class SpriteCanvasTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// canvas and Area() counts only what that case drew.
    /// </summary>
    readonly SpriteCanvas _c = new(64, 64);

    /// <summary>Sum of alpha over the image: the covered area in pixels.</summary>
    float Area()
    {
        float sum = 0;
        foreach (var px in _c.image.pixels)
        {
            // The top byte of a pixel is its alpha, so a half-covered edge pixel drawn in opaque
            // white adds about 0.5.
            sum += (px >> 24) / 255f;
        }
        return sum;
    }

    /// <summary>
    /// Expected areas come from plain geometry. The ring's stroke of 4 straddles radius 20, so it
    /// runs from 18 to 22. The line is 50 long (40 across, 30 down) and 6 wide, and its two round
    /// caps add one circle of radius 3. The rounded rectangle loses (4 - π) · 8² at its corners.
    /// </summary>
    public static TheoryData<string, Action<SpriteCanvas>, float> Shapes => new()
    {
        { "circle", c => c.FillCircle(32, 32, 20, Color.white), MathF.PI * 400 },
        { "ellipse", c => c.FillEllipse(32, 32, 25, 10, Color.white), MathF.PI * 250 },
        { "rect", c => c.FillRect(10.5f, 10, 20, 30.25f, Color.white), 20 * 30.25f },
        { "rounded rect", c => c.FillRoundedRect(4, 4, 50, 30, 8, Color.white), 50 * 30 - (4 - MathF.PI) * 64 },
        { "ring", c => c.StrokeCircle(32, 32, 20, 4, Color.white), MathF.PI * (22 * 22 - 18 * 18) },
        { "line", c => c.Line(10, 10, 50, 40, 6, Color.white), 50 * 6 + MathF.PI * 9 },
        { "triangle", c => c.FillPolygon([new(5, 5), new(60, 10), new(20, 55)], Color.white), 0.5f * MathF.Abs(55 * 50 - 5 * 15) },
        // An L shape: concave, wound either way.
        { "concave", c => c.FillPolygon([new(8, 8), new(56, 8), new(56, 24), new(24, 24), new(24, 56), new(8, 56)], Color.white), 48 * 16 + 16 * 32 },
        { "concave reversed", c => c.FillPolygon([new(8, 56), new(24, 56), new(24, 24), new(56, 24), new(56, 8), new(8, 8)], Color.white), 48 * 16 + 16 * 32 },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Covered_area_matches_the_shape(string name, Action<SpriteCanvas> draw, float area)
    {
        draw(_c);

        // The tolerance is 1% plus 2 pixels, about 15 for the triangle's 1337.5, which leaves room
        // for rounding along the edges.
        Assert.True(MathF.Abs(Area() - area) < area * 0.01f + 2, $"{name}: {Area()} vs {area}");
    }

    [Fact]
    public void Edges_are_smooth_and_the_inside_is_solid()
    {
        _c.FillCircle(32, 32, 20.5f, Color.red);

        Assert.Equal(Color.red, _c.GetPixel(32, 32));
        Assert.Equal(0f, _c.GetPixel(5, 5).a);
        // Along a row through the centre, alpha climbs through partial values at the rim.
        var rim = Enumerable.Range(8, 8).Select(x => _c.GetPixel(x, 32).a).ToList();
        // The circle's left edge lies at 32 - 20.5 = 11.5, inside the sampled pixels 8 to 15, so
        // pixel 11 is about half covered.
        Assert.Contains(rim, a => a > 0.05f && a < 0.95f);
        Assert.Equal(rim.OrderBy(a => a), rim);
    }

    [Fact]
    public void Star_polygon_with_crossing_edges_fills_by_the_non_zero_rule()
    {
        // A five-pointed star drawn in one stroke: its centre is wound twice and is filled.
        var pts = Enumerable.Range(0, 5)
            .Select(i => i * 144f * Mathf.Deg2Rad)
            .Select(a => new Vector2(32 + 28 * MathF.Sin(a), 32 - 28 * MathF.Cos(a)))
            .ToArray();
        // Steps of 144° go round the centre twice in five points, so an even-odd fill would leave
        // the middle empty.
        _c.FillPolygon(pts, Color.white);

        Assert.Equal(1f, _c.GetPixel(32, 32).a);
        Assert.Equal(1f, _c.GetPixel(32, 8).a); // inside the top point
        Assert.Equal(0f, _c.GetPixel(10, 10).a); // between two points
    }

    [Fact]
    public void Gradients_blend_between_their_colours()
    {
        _c.FillRect(0, 0, 64, 64, Paint.Linear(new Vector2(0, 0), new Vector2(64, 0), Color.black, Color.white));
        Assert.True(_c.GetPixel(1, 10).r < 0.05f);
        // The centre of pixel 32 is at 32.5 / 64 ≈ 0.51, hence a comparison to one decimal only.
        Assert.Equal(0.5f, _c.GetPixel(32, 10).r, 1);
        Assert.True(_c.GetPixel(63, 10).r > 0.95f);

        _c.FillCircle(32, 32, 30, Paint.Radial(new Vector2(32, 32), 30, Color.red, Color.blue));
        Assert.True(_c.GetPixel(32, 32).r > 0.95f);
        var mid = _c.GetPixel(32 + 15, 32);
        Assert.Equal(0.5f, mid.r, 1);
        Assert.Equal(0.5f, mid.b, 1);
    }

    [Fact]
    public void Alpha_blends_over_what_is_there()
    {
        _c.Clear(Color.blue);
        _c.FillRect(0, 0, 10, 10, Color.red.WithAlpha(0.5f));

        var p = _c.GetPixel(5, 5);
        Assert.Equal(0.5f, p.r, 2);
        Assert.Equal(0.5f, p.b, 2);
        Assert.Equal(1f, p.a, 2);

        // Half-transparent over transparent keeps the colour and the alpha.
        _c.Clear(Color.clear);
        // The green must stay 1 rather than 0.5: GetPixel gives colour not multiplied by alpha.
        _c.FillRect(0, 0, 10, 10, Color.green.WithAlpha(0.5f));
        p = _c.GetPixel(5, 5);
        Assert.Equal(1f, p.g, 2);
        Assert.Equal(0.5f, p.a, 2);
    }

    [Fact]
    public void Transform_moves_turns_and_scales_later_shapes()
    {
        _c.Save();
        _c.Translate(32, 32);
        _c.Rotate(90);
        _c.Scale(2, 2);
        _c.FillRect(0, 0, 10, 2, Color.white); // 20 × 4 after scaling, turned to point down the image
        _c.Restore();

        Assert.Equal(1f, _c.GetPixel(30, 50).a);
        // This pixel would be covered if the rectangle were scaled but not turned; turned, it
        // spans x 28 to 32 and y 32 to 52.
        Assert.Equal(0f, _c.GetPixel(45, 33).a);
        Assert.True(MathF.Abs(Area() - 80) < 3);

        _c.FillCircle(5, 5, 3, Color.white); // back to plain pixels
        Assert.Equal(1f, _c.GetPixel(5, 5).a);
    }

    [Fact]
    public void Shapes_off_the_canvas_or_degenerate_draw_nothing()
    {
        _c.FillCircle(-100, -100, 10, Color.white);
        _c.FillRect(10, 10, 0, 5, Color.white);
        _c.FillPolygon([new(1, 1), new(5, 5)], Color.white);
        _c.Line(0, 0, 10, 10, 0, Color.white);
        _c.Polyline([new(100, 100), new(200, 200)], 3, Color.white);

        Assert.Equal(0f, Area());
    }

    [Fact]
    public void Polyline_blends_once_where_segments_meet()
    {
        _c.Polyline([new(10, 10), new(50, 10), new(50, 50)], 4, Color.white.WithAlpha(0.5f));

        // Blending each segment separately would give 1 - 0.5 · 0.5 = 0.75 here.
        Assert.Equal(0.5f, _c.GetPixel(50, 10).a, 2); // the joint is not doubled
    }

    [Fact]
    public void Made_sprites_draw_on_first_use()
    {
        int drawn = 0;
        var sprite = Lawnguard.Engine.Drawing.MakeSprite("dot", 16, 16, c =>
        {
            drawn++;
            c.FillCircle(8, 8, 6, Color.yellow);
        }, 32f, border: new Vector4(2, 2, 2, 2));

        Assert.Equal(0, drawn);
        // 16 pixels at 32 per unit make 0.5, and reading the size must not run the callback, as
        // the count below covers it too.
        Assert.Equal(new Vector2(0.5f, 0.5f), sprite.size);
        var img = sprite.GetImage();
        sprite.GetImage();
        Assert.Equal(1, drawn);
        Assert.Equal(Color.yellow.ToRgba32(), img[8, 8]);
        Assert.Equal(new Vector4(2, 2, 2, 2), sprite.border);

        var dot = Lawnguard.Engine.Drawing.particleSprite.GetImage();
        Assert.True(Color.FromRgba32(dot[16, 16]).a > 0.9f);
        Assert.Equal(0f, Color.FromRgba32(dot[0, 0]).a);
    }
}
