/*
 * Answers geometric questions about placed shapes: whether a point is inside, which point is
 * nearest, whether two shapes overlap, how far apart they are, and where a ray first hits. Each
 * shape is treated as a core of one, two or four vertices grown outwards by a radius, so the pair
 * tests work on the cores and bring in the radii at the end. Separation first asks whether the
 * cores cross and only then searches for their nearest features. Raycast deals with a start inside
 * the shape before handing over to a helper for the kind of shape. Nothing is stored between
 * calls, so the shapes passed in must already be up to date, as Collider2D ensures by refreshing
 * first.
 */
namespace Lawnguard.Engine;

/// <summary>Exact tests between world shapes: containment, overlap, separation, ray hits and nearest points.</summary>
internal static class Geometry2D
{
    /// <summary>
    /// A distance in world units. The edge test multiplies it by the edge's length, since the cross
    /// product it is compared with is a distance times that length.
    /// </summary>
    const float Epsilon = 1e-6f;

    /// <summary>
    /// The comparisons include equality because touching counts as overlap; a strict test here
    /// would make Overlaps drop pairs that just touch.
    /// </summary>
    public static bool BoundsOverlap(in WorldShape a, in WorldShape b) =>
        a.minX <= b.maxX && b.minX <= a.maxX && a.minY <= b.maxY && b.minY <= a.maxY;

    /// <summary>
    /// Positive when b points counter-clockwise of a: (1, 0) with (0, 1) gives 1.
    /// </summary>
    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// A quarter turn counter-clockwise, (1, 0) to (0, 1). The length is kept, so a unit vector
    /// gives a unit normal.
    /// </summary>
    static Vector2 Perp(Vector2 v) => new(-v.Y, v.X);

    /// <summary>
    /// Projects p onto the line through a and b and clamps to the ends. With a (0, 0), b (2, 0) and
    /// p (3, 1), t is 6 / 4 = 1.5, clamped to 1, which gives (2, 0).
    /// </summary>
    static Vector2 ClosestOnSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // Avoids dividing by zero. VerticesAgainstEdges relies on this too: it passes a lone point
        // as both ends.
        if (len2 <= 1e-20f)
        {
            return a;
        }
        float t = Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return a + ab * t;
    }

    // ---- points ----

    public static bool ContainsPoint(in WorldShape s, Vector2 p)
    {
        // A quick rejection for round and turned shapes, but the whole test for an axis-aligned
        // box, which is why that case below returns true at once.
        if (p.X < s.minX || p.X > s.maxX || p.Y < s.minY || p.Y > s.maxY)
        {
            return false;
        }
        switch (s.kind)
        {
            case ShapeKind.Circle:
                return Vector2.DistanceSquared(p, s.v[0]) <= s.radius * s.radius;
            case ShapeKind.Capsule:
                return Vector2.DistanceSquared(p, ClosestOnSegment(p, s.v[0], s.v[1])) <= s.radius * s.radius;
            default:
                if (s.axisAligned)
                {
                    return true;
                }
                // The & 3 joins the last vertex back to the first. For the edge (0, 0) to (2, 0)
                // and p (1, -1) the cross product is -2, so p is outside. An edge of no length
                // compares 0 with 0 and rejects nothing.
                for (int i = 0; i < 4; i++)
                {
                    var a = s.v[i];
                    var e = s.v[(i + 1) & 3] - a;
                    // Inside is to the left of each counter-clockwise edge; allow rounding on the edge itself.
                    if (Cross(e, p - a) < -Epsilon * e.Length())
                    {
                        return false;
                    }
                }
                return true;
        }
    }

    /// <summary>The point of the shape nearest to <paramref name="p"/>; <paramref name="p"/> itself when inside.</summary>
    public static Vector2 ClosestPoint(in WorldShape s, Vector2 p)
    {
        // Must come first: for a box, ClosestOnCore gives a point on the outline even when p is
        // inside.
        if (ContainsPoint(s, p))
        {
            return p;
        }
        var core = ClosestOnCore(s, p);
        if (s.radius <= 0)
        {
            return core;
        }
        var d = p - core;
        float len = d.Length();
        // Steps from the core towards p by the radius. For a circle of radius 1 at the origin and
        // p (3, 4), len is 5 and the result (0.6, 0.8). The guard avoids dividing by zero.
        return len > 1e-12f ? core + d * (s.radius / len) : core;
    }

    /// <summary>
    /// Nearest point of the bare core, radius left out. For a box this is the best of its four
    /// edges, the first of them seeding the search.
    /// </summary>
    static Vector2 ClosestOnCore(in WorldShape s, Vector2 p)
    {
        switch (s.count)
        {
            case 1:
                return s.v[0];
            case 2:
                return ClosestOnSegment(p, s.v[0], s.v[1]);
            default:
                var best = ClosestOnSegment(p, s.v[0], s.v[1]);
                float bestD = Vector2.DistanceSquared(p, best);
                for (int i = 1; i < 4; i++)
                {
                    var q = ClosestOnSegment(p, s.v[i], s.v[(i + 1) & 3]);
                    float d = Vector2.DistanceSquared(p, q);
                    if (d < bestD)
                    {
                        bestD = d;
                        best = q;
                    }
                }
                return best;
        }
    }

    // ---- pairs ----

    /// <summary>True when the shapes overlap or touch.</summary>
    public static bool Overlaps(in WorldShape a, in WorldShape b)
    {
        if (!BoundsOverlap(a, b))
        {
            return false;
        }
        // For two such boxes the bounds are the shapes, so the check above has already settled the
        // answer.
        if (a.kind == ShapeKind.Polygon && b.kind == ShapeKind.Polygon && a.axisAligned && b.axisAligned)
        {
            return true;
        }
        if (a.kind == ShapeKind.Circle)
        {
            if (b.kind == ShapeKind.Circle)
            {
                float r = a.radius + b.radius;
                return Vector2.DistanceSquared(a.v[0], b.v[0]) <= r * r;
            }
            if (b.kind == ShapeKind.Polygon && b.axisAligned)
            {
                return CircleTouchesRect(a.v[0], a.radius, b);
            }
        }
        else if (b.kind == ShapeKind.Circle && a.kind == ShapeKind.Polygon && a.axisAligned)
        {
            return CircleTouchesRect(b.v[0], b.radius, a);
        }
        // Whatever has no shortcut above ends here, such as capsules and turned boxes. Zero counts
        // as overlap, in line with the shortcuts.
        return Separation(a, b, out _, out _, out _) <= 0f;
    }

    /// <summary>
    /// Clamping the centre to the box gives its nearest point. A centre at (3, 3) with radius 1 and
    /// a box corner at (2, 2) gives 1 + 1 &gt; 1, a miss although the bounds touch. A centre inside
    /// gives 0 and hits.
    /// </summary>
    static bool CircleTouchesRect(Vector2 c, float r, in WorldShape rect)
    {
        float dx = c.X - Math.Clamp(c.X, rect.minX, rect.maxX);
        float dy = c.Y - Math.Clamp(c.Y, rect.minY, rect.maxY);
        return dx * dx + dy * dy <= r * r;
    }

    /// <summary>
    /// Signed distance between the surfaces (negative by the depth of an overlap), the unit normal from
    /// <paramref name="a"/> towards <paramref name="b"/>, and the nearest (or deepest) points on each surface.
    /// </summary>
    public static float Separation(in WorldShape a, in WorldShape b, out Vector2 normal, out Vector2 pointA, out Vector2 pointB)
    {
        float coreDistance;
        Vector2 pa, pb;
        // Two circles need only their centres: at (0, 0) and (3, 0) with radius 1 each, the gap is
        // 3 - 1 - 1 = 1 and the surface points are (1, 0) and (2, 0). Coincident centres have no
        // direction, so the normal falls back to up.
        if (a.count == 1 && b.count == 1)
        {
            pa = a.v[0];
            pb = b.v[0];
            var d = pb - pa;
            coreDistance = d.Length();
            normal = coreDistance > 1e-9f ? d / coreDistance : Vector2.UnitY;
        }
        else if (CoresIntersect(a, b, out float depth, out var axis))
        {
            // Deep contact: the cores cross; push apart along the axis of least overlap.
            normal = axis;
            // The vertex of a farthest along the normal and the vertex of b farthest against it.
            // The two may differ sideways, so their difference need not run along the normal.
            pa = Support(a, axis);
            pb = Support(b, -axis);
            float sep = -depth - a.radius - b.radius;
            pointA = pa + normal * a.radius;
            pointB = pb - normal * b.radius;
            return sep;
        }
        else
        {
            // Only reached once the cores are known not to cross: this distance is unsigned and
            // would come out positive for crossing cores as well.
            coreDistance = ClosestFeatures(a, b, out pa, out pb);
            var d = pb - pa;
            // Cores without extent have no axes to test and can arrive here at distance 0, hence
            // the fallback.
            normal = coreDistance > 1e-9f ? d / coreDistance : Vector2.UnitY;
        }
        pointA = pa + normal * a.radius;
        pointB = pb - normal * b.radius;
        return coreDistance - a.radius - b.radius;
    }

    /// <summary>
    /// On a tie the earlier vertex stays, so a box face square to dir yields one of its corners,
    /// not the middle.
    /// </summary>
    static Vector2 Support(in WorldShape s, Vector2 dir)
    {
        var best = s.v[0];
        float bestD = Vector2.Dot(best, dir);
        for (int i = 1; i < s.count; i++)
        {
            float d = Vector2.Dot(s.v[i], dir);
            if (d > bestD)
            {
                bestD = d;
                best = s.v[i];
            }
        }
        return best;
    }

    /// <summary>Separating-axis test of the two cores; on overlap gives the least depth and its axis (a → b).</summary>
    static bool CoresIntersect(in WorldShape a, in WorldShape b, out float depth, out Vector2 axis)
    {
        depth = float.MaxValue;
        axis = Vector2.UnitY;
        // Each core adds at most two axes, so the span cannot overflow.
        Span<Vector2> axes = stackalloc Vector2[6];
        int n = 0;
        AddAxes(a, b.count, axes, ref n);
        AddAxes(b, a.count, axes, ref n);
        // Neither core has an edge of any length; returning false sends the pair to the
        // nearest-point search.
        if (n == 0)
        {
            return false;
        }
        for (int i = 0; i < n; i++)
        {
            var ax = axes[i];
            Project(a, ax, out float minA, out float maxA);
            Project(b, ax, out float minB, out float maxB);
            // Shared length of the two projections: spans 0 to 2 and 1.5 to 4 share 2 - 1.5 = 0.5.
            // A negative value is a gap, and one gap proves the cores disjoint. Exactly 0 still
            // counts as crossing.
            float overlap = MathF.Min(maxA, maxB) - MathF.Max(minA, minB);
            if (overlap < 0)
            {
                return false;
            }
            if (overlap < depth)
            {
                depth = overlap;
                axis = ax;
            }
        }
        // An edge normal may point either way; Separation needs it to run from a to b, so that its
        // support points and the reported normal agree.
        if (Vector2.Dot(b.center - a.center, axis) < 0)
        {
            axis = -axis;
        }
        return true;
    }

    /// <summary>
    /// Adds the unit axes on which this core could be told apart from the other. They must have
    /// length 1, or the overlaps measured on them would not be comparable distances. Edges of no
    /// length add nothing.
    /// </summary>
    static void AddAxes(in WorldShape s, int otherCount, Span<Vector2> axes, ref int n)
    {
        if (s.count == 4)
        {
            // A box has two pairs of parallel edges.
            for (int i = 0; i < 2; i++)
            {
                var e = s.v[i + 1] - s.v[i];
                float len = e.Length();
                if (len > 1e-12f)
                {
                    axes[n++] = Perp(e / len);
                }
            }
        }
        else if (s.count == 2)
        {
            var e = s.v[1] - s.v[0];
            float len = e.Length();
            if (len > 1e-12f)
            {
                e /= len;
                axes[n++] = Perp(e);
                // Segments 0 to 1 and 2 to 3 on the x axis both project to 0 on their normal; only
                // along x does the overlap, 1 - 2 = -1, show the gap. A box brings axes of its
                // own.
                if (otherCount < 4)
                {
                    // Against a point or a segment the normal alone cannot tell collinear pieces apart.
                    axes[n++] = e;
                }
            }
        }
    }

    /// <summary>
    /// Interval the core covers on the axis, radius left out. Both ends start at the first vertex,
    /// so a later value can widen only one of them.
    /// </summary>
    static void Project(in WorldShape s, Vector2 axis, out float min, out float max)
    {
        min = max = Vector2.Dot(s.v[0], axis);
        for (int i = 1; i < s.count; i++)
        {
            float d = Vector2.Dot(s.v[i], axis);
            if (d < min)
            {
                min = d;
            }
            else if (d > max)
            {
                max = d;
            }
        }
    }

    /// <summary>Nearest points of two disjoint cores: each vertex of one against each edge of the other.</summary>
    static float ClosestFeatures(in WorldShape a, in WorldShape b, out Vector2 pa, out Vector2 pb)
    {
        float best = float.MaxValue;
        pa = a.v[0];
        pb = b.v[0];
        VerticesAgainstEdges(a, b, ref best, ref pa, ref pb);
        // The shapes and the output points are swapped together, so pa stays on a. Both passes are
        // needed because the nearest vertex may belong to either core.
        VerticesAgainstEdges(b, a, ref best, ref pb, ref pa);
        return MathF.Sqrt(best);
    }

    /// <summary>
    /// Tries each vertex of <paramref name="from"/> against each edge of <paramref name="to"/> (a lone point
    /// counts as one edge of no length); keeps any pair nearer than <paramref name="best"/> (squared distance).
    /// </summary>
    static void VerticesAgainstEdges(in WorldShape from, in WorldShape to, ref float best, ref Vector2 onFrom, ref Vector2 onTo)
    {
        int edges = to.count == 4 ? 4 : 1;
        for (int i = 0; i < from.count; i++)
        {
            var p = from.v[i];
            for (int j = 0; j < edges; j++)
            {
                // The modulo closes a box (3 to 0) and joins a segment's ends (0 to 1); a lone
                // point is both ends of its edge.
                var q = ClosestOnSegment(p, to.v[j], to.v[to.count == 1 ? 0 : (j + 1) % to.count]);
                float d = Vector2.DistanceSquared(p, q);
                if (d < best)
                {
                    best = d;
                    onFrom = p;
                    onTo = q;
                }
            }
        }
    }

    // ---- rays ----

    /// <summary>
    /// Where a ray (unit <paramref name="dir"/>) first meets the shape within <paramref name="maxDistance"/>.
    /// A ray that starts inside hits at distance 0 with the reversed direction as normal.
    /// </summary>
    public static bool Raycast(in WorldShape s, Vector2 origin, Vector2 dir, float maxDistance, out float t, out Vector2 normal)
    {
        // The helpers below count on a start outside the shape.
        if (ContainsPoint(s, origin))
        {
            t = 0;
            normal = -dir;
            return true;
        }
        switch (s.kind)
        {
            case ShapeKind.Circle:
                return RayCircle(origin, dir, s.v[0], s.radius, maxDistance, out t, out normal);
            case ShapeKind.Capsule:
                return RayCapsule(s, origin, dir, maxDistance, out t, out normal);
            default:
                return RayPolygon(s, origin, dir, maxDistance, out t, out normal);
        }
    }

    /// <summary>
    /// Solves |m + t·d|² = r² for the smaller t, which needs d to have length 1. From (-3, 0) along
    /// (1, 0) to a unit circle at the origin, b is -3, cc 8 and disc 1, so t is 2 and the normal
    /// (-1, 0). Read t only when the result is true.
    /// </summary>
    static bool RayCircle(Vector2 o, Vector2 d, Vector2 c, float r, float maxDistance, out float t, out Vector2 normal)
    {
        t = 0;
        normal = default;
        var m = o - c;
        float b = Vector2.Dot(m, d);
        float cc = m.LengthSquared() - r * r;
        // The start is outside and the ray heads away from the centre.
        if (cc > 0 && b > 0)
        {
            return false;
        }
        float disc = b * b - cc;
        if (disc < 0)
        {
            return false;
        }
        t = MathF.Max(0, -b - MathF.Sqrt(disc));
        if (t > maxDistance)
        {
            return false;
        }
        var n = o + d * t - c;
        float len = n.Length();
        normal = len > 1e-12f ? n / len : -d;
        return true;
    }

    /// <summary>
    /// Tests both end circles and both straight sides and keeps the smallest distance. An end
    /// circle's inner half lies within the capsule, but a ray from outside crosses the real outline
    /// earlier, so that nearer hit wins.
    /// </summary>
    static bool RayCapsule(in WorldShape s, Vector2 o, Vector2 d, float maxDistance, out float t, out Vector2 normal)
    {
        bool hit = false;
        t = float.MaxValue;
        normal = default;
        var p0 = s.v[0];
        var p1 = s.v[1];
        if (RayCircle(o, d, p0, s.radius, maxDistance, out float tc, out var nc) && tc < t)
        {
            hit = true;
            t = tc;
            normal = nc;
        }
        if (RayCircle(o, d, p1, s.radius, maxDistance, out tc, out nc) && tc < t)
        {
            hit = true;
            t = tc;
            normal = nc;
        }
        // Should both ends coincide, this gives NaN; the comparison on along then fails and the
        // end circles alone decide.
        var axis = Vector2.Normalize(p1 - p0);
        var side = Perp(axis);
        for (int k = 0; k < 2; k++)
        {
            var n = k == 0 ? side : -side;
            var a = p0 + n * s.radius;
            float den = Vector2.Dot(n, d);
            // Only a side facing the ray can be entered. This also skips a parallel side, whose
            // division would be by zero.
            if (den >= 0)
            {
                continue;
            }
            float ts = Vector2.Dot(n, a - o) / den;
            if (ts < 0 || ts > maxDistance || ts >= t)
            {
                continue;
            }
            var hp = o + d * ts;
            float along = Vector2.Dot(hp - p0, axis);
            // Beyond the ends the side line is not part of the outline; the circles cover that
            // stretch.
            if (along >= 0 && along <= Vector2.Distance(p0, p1))
            {
                hit = true;
                t = ts;
                normal = n;
            }
        }
        return hit;
    }

    /// <summary>Slab test for a ray that starts outside an axis-aligned box.</summary>
    static bool RayRect(in WorldShape s, Vector2 o, Vector2 d, float maxDistance, out float t, out Vector2 normal)
    {
        // The interval starts as the whole permitted ray, so a box beyond maxDistance leaves it
        // empty. From (-3, 0) along (1, 0) to a box from -1 to 1, x narrows it to 2 to 4, y leaves
        // it alone, and the hit is at 2.
        float tEnter = 0, tExit = maxDistance;
        normal = default;
        t = 0;
        if (!ClipSlab(o.X, d.X, s.minX, s.maxX, new Vector2(-1, 0), new Vector2(1, 0), ref tEnter, ref tExit, ref normal)
            || !ClipSlab(o.Y, d.Y, s.minY, s.maxY, new Vector2(0, -1), new Vector2(0, 1), ref tEnter, ref tExit, ref normal))
        {
            return false;
        }
        if (tEnter > tExit || normal == default)
        {
            return false;
        }
        t = tEnter;
        return true;
    }

    /// <summary>
    /// One axis of the slab test: narrows [<paramref name="tEnter"/>, <paramref name="tExit"/>] to where the ray
    /// lies between <paramref name="min"/> and <paramref name="max"/>, taking the outward normal of the face it
    /// enters by when that entry is the latest so far. False when the ray runs parallel to the slab outside it.
    /// </summary>
    static bool ClipSlab(float o, float d, float min, float max, Vector2 minFace, Vector2 maxFace,
        ref float tEnter, ref float tExit, ref Vector2 normal)
    {
        // A parallel ray never crosses these faces: within the slab the interval stays as it is,
        // outside it there is no hit.
        if (MathF.Abs(d) < 1e-12f)
        {
            return !(o < min || o > max);
        }
        float inv = 1f / d;
        float t1 = (min - o) * inv, t2 = (max - o) * inv;
        var n = minFace;
        // A ray running towards smaller values meets the max face first, so both the distances and
        // the face swap.
        if (t1 > t2)
        {
            (t1, t2) = (t2, t1);
            n = maxFace;
        }
        // Strictly later only, so a ray entering exactly at a corner keeps the x face's normal, x
        // being clipped first.
        if (t1 > tEnter)
        {
            tEnter = t1;
            normal = n;
        }
        tExit = MathF.Min(tExit, t2);
        return true;
    }

    /// <summary>
    /// Clips the ray against the half-plane behind each edge; what remains of [tEnter, tExit] lies
    /// inside the box.
    /// </summary>
    static bool RayPolygon(in WorldShape s, Vector2 o, Vector2 d, float maxDistance, out float t, out Vector2 normal)
    {
        if (s.axisAligned)
        {
            return RayRect(s, o, d, maxDistance, out t, out normal);
        }
        float tEnter = 0;
        float tExit = maxDistance;
        normal = default;
        bool entered = false;
        for (int i = 0; i < 4; i++)
        {
            var a = s.v[i];
            var e = s.v[(i + 1) & 3] - a;
            float len = e.Length();
            if (len <= 1e-12f)
            {
                continue;
            }
            // Outward normal of a counter-clockwise edge: (2, 0) gives (0, -1). With it, num is
            // negative when the origin lies outside this edge.
            var n = new Vector2(e.Y, -e.X) / len;
            float num = Vector2.Dot(n, a - o);
            float den = Vector2.Dot(n, d);
            if (MathF.Abs(den) < 1e-12f)
            {
                if (num < 0)
                {
                    t = 0;
                    return false;
                }
                continue;
            }
            float ti = num / den;
            // Moving against the outward normal enters the half-plane, moving with it leaves. The
            // latest entry and the earliest exit bound the hit.
            if (den < 0)
            {
                if (ti > tEnter)
                {
                    tEnter = ti;
                    normal = n;
                    entered = true;
                }
            }
            else if (ti < tExit)
            {
                tExit = ti;
            }
            if (tEnter > tExit)
            {
                t = 0;
                return false;
            }
        }
        t = tEnter;
        // False when no edge was entered beyond distance 0, in which case there is no face to take
        // a normal from.
        return entered;
    }
}
