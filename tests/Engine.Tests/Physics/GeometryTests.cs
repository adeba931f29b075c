/*
 * Checks Geometry2D's separation, overlap and raycast answers on seeded random shapes, with
 * containment of single points as the independent judge. RandomShape makes the shapes by kind,
 * Moved brings pairs close to touching, and SampledOverlap searches a pair's common bounds for a
 * shared point. Because sampling is coarse, the tests consult it only where the answer is clear by
 * more than its step. A table of rays against one rectangle adds cases whose distance and normal
 * are known exactly.
 */
namespace Lawnguard.Tests.Physics;

/// <summary>The exact shape tests checked against point sampling, which needs nothing but containment.</summary>
public sealed class GeometryTests
{
    /// <summary>
    /// The generator is shared static state; the test class is constructed anew for each test case,
    /// so each starts from the same sequence whatever ran before.
    /// </summary>
    public GeometryTests() => Random.InitState(99);

    static WorldShape RandomShape(int kind)
    {
        var c = new Vector2(Random.Range(-1.5f, 1.5f), Random.Range(-1.5f, 1.5f));
        float a = Random.Range(0f, MathF.Tau);
        var u = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var v = new Vector2(-u.Y, u.X);
        switch (kind)
        {
            case 0:
                return WorldShape.Rect(c.X, c.Y, c.X + Random.Range(0.05f, 1.5f), c.Y + Random.Range(0.05f, 1.5f));
            case 1:
                return WorldShape.Box(c, u * Random.Range(0.05f, 0.8f), v * Random.Range(0.05f, 0.8f));
            // The second axis leans about 63 degrees from the first instead of 90, so the result
            // is a parallelogram.
            case 2:
                // Sheared, as under a turned child of an unevenly scaled parent.
                return WorldShape.Box(c, u * Random.Range(0.1f, 0.8f), Vector2.Normalize(u + v * 2) * Random.Range(0.1f, 0.8f));
            case 3:
                return WorldShape.Circle(c, Random.Range(0.02f, 0.8f));
            default:
                // The forward end is at least 0.01 from the centre, so the two ends never
                // coincide, even when the backward draw is 0.
                return WorldShape.Capsule(c - u * Random.Range(0f, 0.7f), c + u * Random.Range(0.01f, 0.7f), Random.Range(0.02f, 0.5f));
        }
    }

    static WorldShape Moved(WorldShape s, Vector2 by)
    {
        for (int i = 0; i < s.count; i++)
        {
            s.v[i] += by;
        }
        // The bounds must move with the points, since SampledOverlap takes its search area from
        // them.
        s.minX += by.X;
        s.maxX += by.X;
        s.minY += by.Y;
        s.maxY += by.Y;
        return s;
    }

    /// <summary>
    /// Bounds that do not intersect leave the loops empty and give false. An overlap thinner than
    /// the 0.01 grid can slip between samples, so true proves an overlap but false alone does not
    /// prove a gap.
    /// </summary>
    static bool SampledOverlap(in WorldShape a, in WorldShape b)
    {
        float minX = MathF.Max(a.minX, b.minX), maxX = MathF.Min(a.maxX, b.maxX);
        float minY = MathF.Max(a.minY, b.minY), maxY = MathF.Min(a.maxY, b.maxY);
        for (float x = minX; x <= maxX; x += 0.01f)
        {
            for (float y = minY; y <= maxY; y += 0.01f)
            {
                var p = new Vector2(x, y);
                if (Geometry2D.ContainsPoint(a, p) && Geometry2D.ContainsPoint(b, p))
                {
                    return true;
                }
            }
        }
        return false;
    }

    [Fact]
    public void OverlapAndSeparationAgreeWithSampling()
    {
        for (int i = 0; i < 1500; i++)
        {
            // The two indices run through all 25 ordered pairs of kinds every 25 rounds. As 25 is
            // odd, a pair of kinds falls on even and odd rounds in turn, and so is tried both near
            // touching and as drawn.
            var a = RandomShape(i % 5);
            var b = RandomShape(i / 5 % 5);
            if (i % 2 == 0)
            {
                // Half the pairs are brought near touching, where quick tests and rounding go wrong.
                float gap = Geometry2D.Separation(a, b, out var along, out _, out _);
                // Closes the gap, then leaves the drawn amount: with a gap of 0.4 and a draw of
                // 0.02, b moves by -0.38 along the normal and ends about 0.02 away. A pair already
                // overlapping is shifted by the draw alone.
                b = Moved(b, along * (Random.Range(-0.05f, 0.05f) - MathF.Max(gap, 0f)));
            }
            float sep = Geometry2D.Separation(a, b, out var normal, out var pa, out var pb);
            bool overlap = Geometry2D.Overlaps(a, b);
            string what = $"pair {i}: kinds {i % 5}/{i / 5 % 5}, separation {sep}";
            Assert.Equal(1f, normal.Length(), 3);
            // The quick tests for common pairs must say what the general one says.
            if (MathF.Abs(sep) > 1e-3f)
            {
                // Reads as overlap == (sep < 0). Within 0.001 of touching, rounding may decide
                // either way, so those pairs are passed over.
                Assert.True(overlap == sep < 0, what);
            }
            if (sep > 0.03f)
            {
                Assert.False(SampledOverlap(a, b), what);
                // The nearest points lie on the surfaces and are the separation apart, along the normal.
                Assert.Equal(sep, Vector2.Distance(pa, pb), 3);
                // A convex shape has a single nearest point to a given outside point, so this
                // holds even where parallel faces offer many equally near pairs.
                Assert.Equal(pa, Geometry2D.ClosestPoint(a, pb), new ApproxVector(1e-3f));
                Assert.True(Vector2.Dot(pb - pa, normal) > 0, what);
            }
            else if (sep < -0.03f)
            {
                Assert.True(SampledOverlap(a, b), what);
            }
            float back = Geometry2D.Separation(b, a, out var reverse, out _, out _);
            Assert.Equal(sep, back, 3);
            // Swapping the shapes must turn the normal round, but only a clear gap fixes its
            // direction: two concentric circles, for one, can be parted equally well any way.
            if (sep > 0.03f)
            {
                Assert.Equal(-normal, reverse, new ApproxVector(1e-3f));
            }
        }
    }

    [Fact]
    public void RaysEnterWhereTheShapeBegins()
    {
        for (int i = 0; i < 600; i++)
        {
            var s = RandomShape(i % 5);
            var o = new Vector2(Random.Range(-4f, 4f), Random.Range(-4f, 4f));
            float angle = Random.Range(0f, MathF.Tau);
            // Every seventh ray runs exactly along x, giving a direction with a zero component
            // that random angles hardly ever produce. As 7 and 5 share no factor, each kind of
            // shape gets such rays.
            var d = i % 7 == 0 ? Vector2.UnitX : new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            float max = Random.Range(0.5f, 8f);
            bool hit = Geometry2D.Raycast(s, o, d, max, out float t, out var normal);
            string what = $"ray {i} on kind {i % 5}";
            // A ray starting inside has no face to enter through: it must report a hit at distance
            // 0 with the normal straight back along the ray.
            if (Geometry2D.ContainsPoint(s, o))
            {
                Assert.True(hit, what);
                Assert.Equal(0f, t);
                Assert.Equal(-d, normal);
                continue;
            }
            // Walk the ray: the first sample inside must come right after the reported entry.
            float firstInside = float.NaN;
            // NaN remains if no sample falls inside.
            for (float x = 0; x <= max; x += 0.002f)
            {
                if (Geometry2D.ContainsPoint(s, o + d * x))
                {
                    firstInside = x;
                    break;
                }
            }
            if (!hit)
            {
                // A miss is accepted if no sample was inside, or if the first one lies in the last
                // 0.01 of the reach, where rounding can decide.
                Assert.True(float.IsNaN(firstInside) || firstInside > max - 0.01f, $"{what}: missed shape at {firstInside}");
                continue;
            }
            Assert.InRange(t, 0f, max);
            Assert.Equal(1f, normal.Length(), 3);
            Assert.True(Vector2.Dot(normal, d) <= 1e-4f, $"{what}: normal faces along the ray");
            // A ray may clip a corner for less than the 0.002 step, leaving a true hit with no
            // sample to compare.
            if (!float.IsNaN(firstInside))
            {
                // The first inside sample trails the entry by up to one step; the rest of the
                // range is room for rounding.
                Assert.InRange(firstInside - t, -0.001f, 0.01f);
            }
        }
    }

    [Theory]
    [InlineData(-3f, 0.5f, 1f, 0f, true, 3f, -1f, 0f)] // from the left, along x
    [InlineData(4f, 0.5f, -1f, 0f, true, 2f, 1f, 0f)] // from the right
    [InlineData(0.5f, -2f, 0f, 1f, true, 2f, 0f, -1f)] // from below, along y
    [InlineData(0.5f, 3f, 0f, -1f, true, 2f, 0f, 1f)] // from above
    [InlineData(0f, -1f, 0.6f, 0.8f, true, 1.25f, 0f, -1f)] // slanted, enters through the bottom
    [InlineData(-1f, -1f, 0.6f, 0.8f, true, 1.6666666f, -1f, 0f)] // slanted, crosses the bottom line outside and enters by the left
    [InlineData(-3f, 2f, 1f, 0f, false, 0f, 0f, 0f)] // parallel to the x slab, above it
    [InlineData(-3f, 0.5f, -1f, 0f, false, 0f, 0f, 0f)] // pointing away
    [InlineData(-9f, 0.5f, 1f, 0f, false, 0f, 0f, 0f)] // beyond its reach
    public void A_ray_enters_a_rectangle_through_the_face_it_meets_first(float ox, float oy, float dx, float dy,
        bool hits, float distance, float nx, float ny)
    {
        var rect = WorldShape.Rect(0, 0, 2, 1);

        // The entry is the later of the crossings into the x and y ranges. From (-1, -1) along
        // (0.6, 0.8), y reaches 0 at 1.25 while x is still -0.25; x reaches 0 at 1.667, so the
        // left face is met.
        bool hit = Geometry2D.Raycast(rect, new Vector2(ox, oy), new Vector2(dx, dy), 5f, out float t, out var normal);

        Assert.Equal(hits, hit);
        if (hits)
        {
            Assert.Equal(distance, t, 4);
            Assert.Equal(new Vector2(nx, ny), normal);
        }
    }

    sealed class ApproxVector(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Vectors within tolerance count as equal and must hash alike, which only a constant can
        /// promise.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
