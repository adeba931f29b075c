/*
 * Rasterises filled and stroked shapes on the CPU into the packed pixels of an Image. Circles,
 * ellipses, rectangles and single lines become a Shape plus a bounding box for DrawShape, which
 * maps pixel centres back through the inverse transform and turns signed distance into coverage;
 * Polyline does the same in its own loop. FillPolygon works the other way round, carrying its
 * points forward into pixel space and adding up coverage row by row. The paths meet in Blend,
 * which composites the paint's colour over the stored pixel. The transform must be set before the
 * shape it should affect, and polygon fills share scratch buffers held by the canvas, so two of
 * them must not run on one canvas at once.
 */
namespace Lawnguard.Engine;

public enum PaintKind : byte
{
    /// <summary>
    /// Being the zero value, this is the kind a default Paint has, so such a paint takes the plain
    /// colour path and its unset radius is never divided by.
    /// </summary>
    Solid,
    Linear,
    Radial,
}

/// <summary>
/// What a shape is filled with: a solid colour, a linear gradient between two points or a radial gradient around
/// a centre. Points are in the canvas's coordinates (before its <see cref="SpriteCanvas.transform"/>).
/// </summary>
public readonly struct Paint
{
    public readonly PaintKind kind;
    public readonly Color color0, color1;
    public readonly Vector2 point0, point1;
    public readonly float radius;

    /// <summary>
    /// Private, so a Paint with a radius comes from the Radial factory, whose lower bound of 1e-4
    /// lets PaintAt divide by it without a zero check.
    /// </summary>
    Paint(PaintKind kind, Color c0, Color c1, Vector2 p0, Vector2 p1, float radius)
    {
        this.kind = kind;
        color0 = c0;
        color1 = c1;
        point0 = p0;
        point1 = p1;
        this.radius = radius;
    }

    public static Paint Solid(Color c) => new(PaintKind.Solid, c, c, default, default, 0);

    /// <summary><paramref name="from"/> colour at <paramref name="start"/>, <paramref name="to"/> colour at <paramref name="end"/>, held beyond.</summary>
    public static Paint Linear(Vector2 start, Vector2 end, Color from, Color to) => new(PaintKind.Linear, from, to, start, end, 0);

    /// <summary><paramref name="inner"/> colour at <paramref name="center"/>, <paramref name="outer"/> colour at <paramref name="radius"/> and beyond.</summary>
    public static Paint Radial(Vector2 center, float radius, Color inner, Color outer) =>
        new(PaintKind.Radial, inner, outer, center, default, MathF.Max(1e-4f, radius));

    public static implicit operator Paint(Color c) => Solid(c);
}

/// <summary>
/// Draws shapes into an <see cref="Image"/> with anti-aliased edges and alpha blending (straight alpha, "over").
/// Coordinates are pixels with (0, 0) at the top-left corner of the image and y going down; pixel (i, j) covers
/// the square from (i, j) to (i + 1, j + 1). <see cref="transform"/> moves, turns and scales every shape drawn
/// after it is set.
/// </summary>
/// <remarks>
/// Round shapes and lines use exact signed distances, so an edge pixel is covered in proportion to how much of it
/// lies inside. Polygons (convex or not, any winding, non-zero fill) are scanned with four sub-rows per pixel and
/// exact horizontal coverage.
/// </remarks>
public sealed class SpriteCanvas
{
    readonly Image _image;
    /// <summary>
    /// Coverage of one image row, indexed by column from 0; FillPolygon clears and refills the part
    /// it needs for each pixel row.
    /// </summary>
    readonly float[] _cover;
    Matrix3x2 _transform = Matrix3x2.Identity;
    Matrix3x2 _inverse = Matrix3x2.Identity;
    /// <summary>
    /// Pixels per canvas unit, used to turn distances measured before the transform into pixel
    /// distances. It must change together with _transform and _inverse, so assign through the
    /// property.
    /// </summary>
    float _scale = 1f;
    readonly Stack<Matrix3x2> _saved = new();
    /// <summary>
    /// Crossings of one sub-row: the x position here and the edge direction at the same index in
    /// _crossW. Both grow together and keep their size for later polygons.
    /// </summary>
    float[] _crossX = new float[64];
    int[] _crossW = new int[64];

    public SpriteCanvas(int width, int height) : this(new Image(width, height)) { }

    public SpriteCanvas(Image image)
    {
        _image = image;
        // Sized once from the width at construction; FillPolygon slices it by image columns, so
        // the width must not grow afterwards.
        _cover = new float[image.width];
    }

    public Image image => _image;
    public int width => _image.width;
    public int height => _image.height;

    /// <summary>Applied to every point of every shape drawn afterwards.</summary>
    public Matrix3x2 transform
    {
        get => _transform;
        set
        {
            _transform = value;
            // Invert returns false for a matrix that flattens the plane and leaves NaN in the
            // result; identity takes its place so that NaN does not reach the distance sums.
            if (!Matrix3x2.Invert(value, out _inverse))
            {
                _inverse = Matrix3x2.Identity;
            }
            // The determinant is the factor by which areas grow, so its root is a mean length
            // factor: a scale of (2, 2) gives 2, and so does (4, 1). The absolute value lets
            // mirrored transforms work, and a near-zero area falls back to 1.
            float det = MathF.Abs(value.M11 * value.M22 - value.M12 * value.M21);
            _scale = det > 1e-12f ? MathF.Sqrt(det) : 1f;
        }
    }

    /// <summary>Remembers the transform; <see cref="Restore"/> brings it back.</summary>
    public void Save() => _saved.Push(_transform);

    public void Restore()
    {
        if (_saved.Count > 0)
        {
            // Goes through the property rather than the field, so the inverse and scale are
            // recomputed too; with nothing saved, the call leaves the transform alone.
            transform = _saved.Pop();
        }
    }

    /// <summary>
    /// Vectors are rows here, so the new step on the left acts on points first, inside the
    /// coordinates already set up. Translate(10, 0) followed by Scale(2, 2) sends (1, 0) to (2, 0)
    /// and then to (12, 0).
    /// </summary>
    public void Translate(float x, float y) => transform = Matrix3x2.CreateTranslation(x, y) * _transform;

    /// <summary>Turns by <paramref name="degrees"/> (clockwise on the image, as y goes down) around the current origin.</summary>
    public void Rotate(float degrees) => transform = Matrix3x2.CreateRotation(degrees * Mathf.Deg2Rad) * _transform;

    public void Scale(float sx, float sy) => transform = Matrix3x2.CreateScale(sx, sy) * _transform;

    /// <summary>Sets every pixel to <paramref name="c"/> (no blending).</summary>
    public void Clear(Color c) => Array.Fill(_image.pixels, c.ToRgba32());

    // ---- shapes by signed distance ----

    public void FillCircle(float cx, float cy, float r, Paint paint) => FillEllipse(cx, cy, r, r, paint);

    public void StrokeCircle(float cx, float cy, float r, float thickness, Paint paint) => StrokeEllipse(cx, cy, r, r, thickness, paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint)
    {
        if (rx <= 0 || ry <= 0)
        {
            return;
        }
        var sh = new Shape { kind = ShapeKind.Ellipse, c = new Vector2(cx, cy), a = new Vector2(rx, ry) };
        DrawShape(sh, new Vector2(cx - rx, cy - ry), new Vector2(cx + rx, cy + ry), paint);
    }

    /// <summary>
    /// The stroke is centred on the outline, reaching half the thickness to each side, which is why
    /// the box handed to DrawShape grows by h.
    /// </summary>
    public void StrokeEllipse(float cx, float cy, float rx, float ry, float thickness, Paint paint)
    {
        if (rx <= 0 || ry <= 0 || thickness <= 0)
        {
            return;
        }
        float h = thickness / 2;
        var sh = new Shape { kind = ShapeKind.Ellipse, c = new Vector2(cx, cy), a = new Vector2(rx, ry), stroke = h };
        DrawShape(sh, new Vector2(cx - rx - h, cy - ry - h), new Vector2(cx + rx + h, cy + ry + h), paint);
    }

    /// <summary>
    /// Edges between pixel boundaries come out soft: with x = 0.5 the centre of pixel 0 lies right
    /// on the edge and gets coverage 0.5.
    /// </summary>
    public void FillRect(float x, float y, float w, float h, Paint paint) => FillRoundedRect(x, y, w, h, 0, paint);

    /// <summary>A rectangle with corners rounded by <paramref name="radius"/> (limited to half the shorter side).</summary>
    public void FillRoundedRect(float x, float y, float w, float h, float radius, Paint paint)
    {
        // Besides skipping empty rectangles, this keeps the upper limit of the clamp below from
        // going negative, where Math.Clamp would throw.
        if (w <= 0 || h <= 0)
        {
            return;
        }
        radius = Math.Clamp(radius, 0, MathF.Min(w, h) / 2);
        var sh = new Shape { kind = ShapeKind.RoundRect, c = new Vector2(x + w / 2, y + h / 2), a = new Vector2(w / 2, h / 2), r = radius };
        DrawShape(sh, new Vector2(x, y), new Vector2(x + w, y + h), paint);
    }

    /// <summary>
    /// The radius belongs to the centre line of the stroke; a negative one becomes 0 and a large
    /// one half the shorter side.
    /// </summary>
    public void StrokeRoundedRect(float x, float y, float w, float h, float radius, float thickness, Paint paint)
    {
        if (w <= 0 || h <= 0 || thickness <= 0)
        {
            return;
        }
        radius = Math.Clamp(radius, 0, MathF.Min(w, h) / 2);
        float t = thickness / 2;
        var sh = new Shape { kind = ShapeKind.RoundRect, c = new Vector2(x + w / 2, y + h / 2), a = new Vector2(w / 2, h / 2), r = radius, stroke = t };
        DrawShape(sh, new Vector2(x - t, y - t), new Vector2(x + w + t, y + h + t), paint);
    }

    /// <summary>A line of the given thickness with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thickness, Paint paint)
    {
        if (thickness <= 0)
        {
            return;
        }
        float h = thickness / 2;
        // For a capsule, c and a hold the two end points rather than a centre and half size. Equal
        // end points are allowed and draw a disc of the line's thickness.
        var sh = new Shape { kind = ShapeKind.Capsule, c = new Vector2(x0, y0), a = new Vector2(x1, y1), r = h };
        DrawShape(sh, new Vector2(MathF.Min(x0, x1) - h, MathF.Min(y0, y1) - h), new Vector2(MathF.Max(x0, x1) + h, MathF.Max(y0, y1) + h), paint);
    }

    /// <summary>Connected lines through <paramref name="points"/> with round joins, blended once where they overlap.</summary>
    public void Polyline(ReadOnlySpan<Vector2> points, float thickness, Paint paint, bool closed = false)
    {
        if (points.Length < 2 || thickness <= 0)
        {
            return;
        }
        float h = thickness / 2;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in points)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        // The half thickness is added in canvas units, before the transform, so that it scales
        // with the points.
        if (!PixelBox(min - new Vector2(h), max + new Vector2(h), out int x0, out int y0, out int x1, out int y1))
        {
            return;
        }
        // An open line stops one segment short, so the modulo below never wraps; a closed one uses
        // the wrap to join the last point to the first.
        int segs = closed ? points.Length : points.Length - 1;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                var q = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), _inverse);
                // Taking the nearest segment merges them all into one shape before blending, so a
                // translucent paint does not darken at the joins.
                float best = float.MaxValue;
                for (int s = 0; s < segs; s++)
                {
                    best = MathF.Min(best, SegmentDistance(q, points[s], points[(s + 1) % points.Length]));
                }
                // The same one-pixel ramp as in DrawShape, with h - best as the depth inside the
                // line.
                float cov = Math.Clamp((h - best) * _scale + 0.5f, 0, 1);
                if (cov > 0)
                {
                    Blend(x, y, PaintAt(paint, q), cov);
                }
            }
        }
    }

    enum ShapeKind : byte
    {
        Ellipse,
        RoundRect,
        Capsule,
    }

    struct Shape
    {
        public ShapeKind kind;
        /// <summary>
        /// Their meaning depends on kind: centre and radii for an ellipse, centre and half size for
        /// a rectangle, two end points for a capsule.
        /// </summary>
        public Vector2 c, a;
        /// <summary>
        /// Corner radius of a rectangle or half thickness of a capsule; the ellipse case ignores
        /// it.
        /// </summary>
        public float r;
        public float stroke; // half thickness; 0 fills

        /// <summary>Signed distance in shape units: negative inside.</summary>
        public readonly float Distance(Vector2 p)
        {
            float d;
            switch (kind)
            {
                case ShapeKind.Ellipse:
                    d = EllipseDistance(p - c, a);
                    break;
                case ShapeKind.RoundRect:
                    {
                        // Folds the point into one quadrant and measures it from the centre of the
                        // corner arc. With half size (10, 5) and r = 2, the rectangle's centre
                        // gives q = (-8, -3) and a distance of -3 - 2 = -5, the way to the nearest
                        // edge; its sharp corner gives q = (2, 2) and about 0.83, just outside the
                        // arc.
                        var q = Vector2.Abs(p - c) - a + new Vector2(r);
                        d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
                        break;
                    }
                default:
                    d = SegmentDistance(p, c, a) - r;
                    break;
            }
            // A stroke keeps the band around the outline: with radius 10 and half thickness 2, a
            // point 11 from the centre has d = 1 and ends at -1, inside the ring.
            return stroke > 0 ? MathF.Abs(d) - stroke : d;
        }
    }

    /// <summary>Approximate signed distance to an ellipse: exact for circles, first-order elsewhere.</summary>
    static float EllipseDistance(Vector2 p, Vector2 r)
    {
        if (r.X == r.Y)
        {
            return p.Length() - r.X;
        }
        // k0 is 1 on the outline and k1 follows its slope, so the quotient below approximates a
        // length. For radii (4, 2) and the point (5, 0), k0 = 1.25 and k1 = 0.3125, giving 1.25 *
        // 0.25 / 0.3125 = 1.
        float k0 = new Vector2(p.X / r.X, p.Y / r.Y).Length();
        float k1 = new Vector2(p.X / (r.X * r.X), p.Y / (r.Y * r.Y)).Length();
        // Near the centre both k0 and k1 approach zero; returning the shorter radius as the depth
        // avoids dividing zero by zero.
        if (k1 < 1e-6f)
        {
            return -MathF.Min(r.X, r.Y);
        }
        return k0 * (k0 - 1f) / k1;
    }

    static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // The clamp holds the nearest point between the ends, which is what makes line ends round.
        // Coinciding ends give t = 0 and the distance to that single point.
        float t = len2 > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1) : 0;
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>The pixel range covering a canvas-space box after the transform, clipped to the image.</summary>
    bool PixelBox(Vector2 min, Vector2 max, out int x0, out int y0, out int x1, out int y1)
    {
        // All four corners are needed, since after a turn any of them can be the outermost.
        var a = Vector2.Transform(min, _transform);
        var b = Vector2.Transform(new Vector2(max.X, min.Y), _transform);
        var c = Vector2.Transform(max, _transform);
        var d = Vector2.Transform(new Vector2(min.X, max.Y), _transform);
        var lo = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var hi = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        // The extra pixel on each side leaves room for the soft edge, which reaches half a pixel
        // past the outline. Upper limits are exclusive: lo.X = 3.4 and hi.X = 7.2 give columns 2
        // to 8. The result is false when nothing is left inside the image.
        x0 = Math.Max(0, (int)MathF.Floor(lo.X - 1));
        y0 = Math.Max(0, (int)MathF.Floor(lo.Y - 1));
        x1 = Math.Min(_image.width, (int)MathF.Ceiling(hi.X + 1));
        y1 = Math.Min(_image.height, (int)MathF.Ceiling(hi.Y + 1));
        return x1 > x0 && y1 > y0;
    }

    void DrawShape(in Shape sh, Vector2 min, Vector2 max, Paint paint)
    {
        if (!PixelBox(min, max, out int x0, out int y0, out int x1, out int y1))
        {
            return;
        }
        bool solid = paint.kind == PaintKind.Solid;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                // The distance is taken at the pixel's centre in canvas space, so the shape
                // formulas need not know about the transform.
                var q = Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), _inverse);
                // Coverage runs from 1 at half a pixel inside to 0 at half a pixel outside, with
                // 0.5 on the edge. At scale 2, a point 0.25 units inside is already fully covered.
                float cov = Math.Clamp(0.5f - sh.Distance(q) * _scale, 0, 1);
                if (cov > 0)
                {
                    Blend(x, y, solid ? paint.color0 : PaintAt(paint, q), cov);
                }
            }
        }
    }

    /// <summary>
    /// Expects q in canvas space, like the paint's points, so callers pass the pixel centre after
    /// the inverse transform and gradients move with the shape.
    /// </summary>
    static Color PaintAt(in Paint paint, Vector2 q)
    {
        switch (paint.kind)
        {
            case PaintKind.Linear:
                {
                    var d = paint.point1 - paint.point0;
                    float len2 = d.LengthSquared();
                    // Projects q onto the line between the points: 0 at the start, 1 at the end.
                    // It is handed to Color.Lerp unclamped, and coinciding points give color0
                    // everywhere.
                    float t = len2 > 0 ? Vector2.Dot(q - paint.point0, d) / len2 : 0;
                    return Color.Lerp(paint.color0, paint.color1, t);
                }
            case PaintKind.Radial:
                return Color.Lerp(paint.color0, paint.color1, Vector2.Distance(q, paint.point0) / paint.radius);
            default:
                return paint.color0;
        }
    }

    // ---- polygons by scanline ----

    /// <summary>Fills a polygon (convex or concave, self-crossing parts by the non-zero rule).</summary>
    public void FillPolygon(ReadOnlySpan<Vector2> points, Paint paint)
    {
        int n = points.Length;
        if (n < 3)
        {
            return;
        }
        // Up to 256 points, 2 KB, stay on the stack; larger polygons use the heap so that the
        // stack cannot overflow.
        Span<Vector2> p = n <= 256 ? stackalloc Vector2[n] : new Vector2[n];
        var lo = new Vector2(float.MaxValue);
        var hi = new Vector2(float.MinValue);
        for (int i = 0; i < n; i++)
        {
            p[i] = Vector2.Transform(points[i], _transform);
            lo = Vector2.Min(lo, p[i]);
            hi = Vector2.Max(hi, p[i]);
        }
        // No extra margin as in PixelBox: coverage here comes from spans within the polygon, which
        // never pass its bounds.
        int x0 = Math.Max(0, (int)MathF.Floor(lo.X)), x1 = Math.Min(_image.width, (int)MathF.Ceiling(hi.X));
        int y0 = Math.Max(0, (int)MathF.Floor(lo.Y)), y1 = Math.Min(_image.height, (int)MathF.Ceiling(hi.Y));
        if (x1 <= x0 || y1 <= y0)
        {
            return;
        }
        const int Sub = 4;
        const float SubWeight = 1f / Sub;
        bool solid = paint.kind == PaintKind.Solid;
        for (int y = y0; y < y1; y++)
        {
            var row = _cover.AsSpan(x0, x1 - x0);
            row.Clear();
            bool any = false;
            for (int s = 0; s < Sub; s++)
            {
                // Samples the middle of each quarter row, at y + 0.125, 0.375, 0.625 and 0.875.
                float sy = y + (s + 0.5f) * SubWeight;
                int count = 0;
                for (int i = 0; i < n; i++)
                {
                    var a = p[i];
                    var b = p[(i + 1) % n];
                    // The lower Y counts and the upper does not, so a vertex shared by two edges
                    // is crossed once. At sy = 5, an edge from 2 to 5 is skipped while the next,
                    // from 5 to 9, counts. Level edges are dropped, which also keeps the division
                    // below from being by zero.
                    if (a.Y == b.Y || sy < MathF.Min(a.Y, b.Y) || sy >= MathF.Max(a.Y, b.Y))
                    {
                        continue;
                    }
                    float t = (sy - a.Y) / (b.Y - a.Y);
                    if (count == _crossX.Length)
                    {
                        Array.Resize(ref _crossX, count * 2);
                        Array.Resize(ref _crossW, count * 2);
                    }
                    _crossX[count] = a.X + (b.X - a.X) * t;
                    // The sign records whether the edge runs down or up the image; these signs add
                    // up to the winding number.
                    _crossW[count] = b.Y > a.Y ? 1 : -1;
                    count++;
                }
                if (count < 2)
                {
                    continue;
                }
                // Sorts by x and moves the directions along with it, so that the running sum below
                // goes from left to right.
                Array.Sort(_crossX, _crossW, 0, count);
                int winding = 0;
                for (int i = 0; i < count - 1; i++)
                {
                    winding += _crossW[i];
                    // Any non-zero sum is inside, so overlapping loops of the same direction stay
                    // filled (1, 2, 1, 0), while opposite ones cancel to a hole (1, 0, 1, 0).
                    if (winding != 0)
                    {
                        CoverSpan(row, x0, _crossX[i], _crossX[i + 1], SubWeight);
                        any = true;
                    }
                }
            }
            if (!any)
            {
                continue;
            }
            for (int x = x0; x < x1; x++)
            {
                float cov = row[x - x0];
                // Skips rounding residue; the cap at 1 below likewise catches sums of the four
                // sub-rows that land slightly above full coverage.
                if (cov > 0.001f)
                {
                    Blend(x, y, solid ? paint.color0 : PaintAt(paint, Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), _inverse)), MathF.Min(cov, 1f));
                }
            }
        }
    }

    /// <summary>Adds <paramref name="weight"/> × the covered fraction of each pixel between xa and xb to a row.</summary>
    static void CoverSpan(Span<float> row, int rowX, float xa, float xb, float weight)
    {
        // Cuts the span to the row first, so the indices below cannot be negative. For xa = 1.25,
        // xb = 3.5 and weight 0.25, pixel 1 gets 0.1875, pixel 2 gets 0.25 and pixel 3 gets 0.125.
        xa = MathF.Max(xa, rowX);
        xb = MathF.Min(xb, rowX + row.Length);
        if (xb <= xa)
        {
            return;
        }
        int ia = (int)MathF.Floor(xa), ib = (int)MathF.Floor(xb);
        if (ia == ib)
        {
            row[ia - rowX] += (xb - xa) * weight;
            return;
        }
        row[ia - rowX] += (ia + 1 - xa) * weight;
        for (int i = ia + 1; i < ib && i - rowX < row.Length; i++)
        {
            row[i - rowX] += weight;
        }
        // A span ending exactly at the row's right edge has ib one past the last element and
        // nothing left to add there.
        if (ib - rowX < row.Length)
        {
            row[ib - rowX] += (xb - ib) * weight;
        }
    }

    // ---- compositing ----

    /// <summary>Blends <paramref name="c"/> at coverage <paramref name="coverage"/> over pixel (x, y).</summary>
    public void Blend(int x, int y, Color c, float coverage = 1f)
    {
        // The casts turn negative values into huge ones, so one comparison per axis rejects both
        // sides; pixels outside the image are ignored.
        if ((uint)x >= (uint)_image.width || (uint)y >= (uint)_image.height)
        {
            return;
        }
        float sa = Mathf.Clamp01(c.a * coverage);
        // Leaving here also guarantees that oa below is above zero, since it is at least sa.
        if (sa <= 0)
        {
            return;
        }
        ref uint px = ref _image.pixels[y * _image.width + x];
        // Full coverage by an opaque colour hides the old pixel, so it is overwritten without
        // being read.
        if (sa >= 1f)
        {
            px = c.WithAlpha(1f).ToRgba32();
            return;
        }
        uint d = px;
        // Red sits in the lowest byte and alpha in the highest; Pack must keep the same order.
        float dr = (d & 0xFF) / 255f, dg = ((d >> 8) & 0xFF) / 255f, db = ((d >> 16) & 0xFF) / 255f, da = (d >> 24) / 255f;
        float oa = sa + da * (1 - sa);
        float k = da * (1 - sa);
        // Stored colours are not multiplied by alpha, so each side is weighted by its alpha and
        // the sum divided by the result's. Over an empty pixel k is 0 and the colour comes through
        // unchanged with alpha sa; at sa = 0.5 over an opaque pixel the result is the plain
        // average.
        float r = (Mathf.Clamp01(c.r) * sa + dr * k) / oa;
        float g = (Mathf.Clamp01(c.g) * sa + dg * k) / oa;
        float b = (Mathf.Clamp01(c.b) * sa + db * k) / oa;
        px = Pack(r, g, b, oa);
    }

    static uint Pack(float r, float g, float b, float a)
    {
        // Adding 0.5 before the cast rounds to the nearest step, so 0.5 becomes 128; the clamp
        // keeps a channel from spilling into its neighbour's bits.
        static uint B(float v) => (uint)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
        return B(r) | (B(g) << 8) | (B(b) << 16) | (B(a) << 24);
    }

    /// <summary>
    /// Reads outside the image give Color.clear instead of throwing, matching how Blend ignores
    /// writes there.
    /// </summary>
    public Color GetPixel(int x, int y) =>
        (uint)x < (uint)_image.width && (uint)y < (uint)_image.height ? Color.FromRgba32(_image[x, y]) : Color.clear;

    /// <summary>A sprite of this canvas's image.</summary>
    public Sprite ToSprite(string name, float pixelsPerUnit = 100f, Vector2? pivot = null) => new(name, _image, pixelsPerUnit, pivot);
}
