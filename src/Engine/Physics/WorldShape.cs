using System.Runtime.CompilerServices;

namespace Lawnguard.Engine;

internal enum ShapeKind : byte
{
    Circle,
    Capsule,
    Polygon,
}

[InlineArray(4)]
internal struct ShapeVertices
{
    Vector2 _first;
}

/// <summary>
/// A collider's shape placed in the world: a convex core of one point (circle), two points (capsule) or four
/// points in counter-clockwise order (box), grown by a radius. The bounding box is exact.
/// </summary>
internal struct WorldShape
{
    public ShapeKind kind;

    /// <summary>A polygon whose edges run along the world axes: its bounding box is the shape itself.</summary>
    public bool axisAligned;

    public byte count;
    public ShapeVertices v;
    public float radius;
    public float minX, minY, maxX, maxY;

    public readonly Vector2 center => kind switch
    {
        ShapeKind.Circle => v[0],
        ShapeKind.Capsule => (v[0] + v[1]) * 0.5f,
        _ => (v[0] + v[1] + v[2] + v[3]) * 0.25f,
    };

    public static WorldShape Circle(Vector2 c, float r)
    {
        var s = new WorldShape { kind = ShapeKind.Circle, count = 1, radius = MathF.Abs(r) };
        s.v[0] = c;
        s.minX = c.X - s.radius;
        s.maxX = c.X + s.radius;
        s.minY = c.Y - s.radius;
        s.maxY = c.Y + s.radius;
        return s;
    }

    public static WorldShape Capsule(Vector2 p0, Vector2 p1, float r)
    {
        if (Vector2.DistanceSquared(p0, p1) < 1e-12f)
        {
            return Circle((p0 + p1) * 0.5f, r);
        }
        r = MathF.Abs(r);
        var s = new WorldShape { kind = ShapeKind.Capsule, count = 2, radius = r };
        s.v[0] = p0;
        s.v[1] = p1;
        s.minX = MathF.Min(p0.X, p1.X) - r;
        s.maxX = MathF.Max(p0.X, p1.X) + r;
        s.minY = MathF.Min(p0.Y, p1.Y) - r;
        s.maxY = MathF.Max(p0.Y, p1.Y) + r;
        return s;
    }

    /// <summary>A box given by its centre and the world images of its two half-size vectors.</summary>
    public static WorldShape Box(Vector2 c, Vector2 halfX, Vector2 halfY)
    {
        var s = new WorldShape { kind = ShapeKind.Polygon, count = 4 };
        // Counter-clockwise unless the placement mirrors the box.
        bool mirrored = halfX.X * halfY.Y - halfX.Y * halfY.X < 0;
        if (mirrored)
        {
            halfY = -halfY;
        }
        s.v[0] = c - halfX - halfY;
        s.v[1] = c + halfX - halfY;
        s.v[2] = c + halfX + halfY;
        s.v[3] = c - halfX + halfY;
        s.axisAligned = MathF.Abs(halfX.Y) <= 1e-6f * MathF.Abs(halfX.X) && MathF.Abs(halfY.X) <= 1e-6f * MathF.Abs(halfY.Y)
            || MathF.Abs(halfX.X) <= 1e-6f * MathF.Abs(halfX.Y) && MathF.Abs(halfY.Y) <= 1e-6f * MathF.Abs(halfY.X);
        float ex = MathF.Abs(halfX.X) + MathF.Abs(halfY.X);
        float ey = MathF.Abs(halfX.Y) + MathF.Abs(halfY.Y);
        s.minX = c.X - ex;
        s.maxX = c.X + ex;
        s.minY = c.Y - ey;
        s.maxY = c.Y + ey;
        if (s.axisAligned)
        {
            // Exact corners, so that touching boxes stay touching despite rounding.
            s.v[0] = new Vector2(s.minX, s.minY);
            s.v[1] = new Vector2(s.maxX, s.minY);
            s.v[2] = new Vector2(s.maxX, s.maxY);
            s.v[3] = new Vector2(s.minX, s.maxY);
        }
        return s;
    }

    public static WorldShape Rect(float minX, float minY, float maxX, float maxY)
    {
        var s = new WorldShape
        {
            kind = ShapeKind.Polygon,
            count = 4,
            axisAligned = true,
            minX = MathF.Min(minX, maxX),
            maxX = MathF.Max(minX, maxX),
            minY = MathF.Min(minY, maxY),
            maxY = MathF.Max(minY, maxY),
        };
        s.v[0] = new Vector2(s.minX, s.minY);
        s.v[1] = new Vector2(s.maxX, s.minY);
        s.v[2] = new Vector2(s.maxX, s.maxY);
        s.v[3] = new Vector2(s.minX, s.maxY);
        return s;
    }

    public readonly Bounds2D bounds => Bounds2D.FromMinMax(new Vector2(minX, minY), new Vector2(maxX, maxY));
}
