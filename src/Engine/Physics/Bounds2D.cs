namespace Lawnguard.Engine;

/// <summary>An axis-aligned box in world space, given by its centre and half-extents.</summary>
public struct Bounds2D : IEquatable<Bounds2D>
{
    public Bounds2D(Vector2 center, Vector2 size)
    {
        this.center = center;
        extents = Vector2.Abs(size) * 0.5f;
    }

    public Vector2 center;

    /// <summary>Half the size.</summary>
    public Vector2 extents;

    public Vector2 size
    {
        readonly get => extents * 2f;
        set => extents = Vector2.Abs(value) * 0.5f;
    }

    public readonly Vector2 min => center - extents;
    public readonly Vector2 max => center + extents;

    public static Bounds2D FromMinMax(Vector2 min, Vector2 max) => new((min + max) * 0.5f, max - min);

    /// <summary>True when the point lies inside or on the edge.</summary>
    public readonly bool Contains(Vector2 point) =>
        MathF.Abs(point.X - center.X) <= extents.X && MathF.Abs(point.Y - center.Y) <= extents.Y;

    /// <summary>True when the two boxes overlap or touch.</summary>
    public readonly bool Intersects(Bounds2D other) =>
        MathF.Abs(other.center.X - center.X) <= extents.X + other.extents.X
        && MathF.Abs(other.center.Y - center.Y) <= extents.Y + other.extents.Y;

    /// <summary>The point of the box nearest to <paramref name="point"/> (the point itself when inside).</summary>
    public readonly Vector2 ClosestPoint(Vector2 point) => Vector2.Clamp(point, min, max);

    public readonly bool Equals(Bounds2D other) => center == other.center && extents == other.extents;

    public override readonly bool Equals(object? obj) => obj is Bounds2D b && Equals(b);

    public override readonly int GetHashCode() => HashCode.Combine(center, extents);

    public static bool operator ==(Bounds2D a, Bounds2D b) => a.Equals(b);

    public static bool operator !=(Bounds2D a, Bounds2D b) => !a.Equals(b);

    public override readonly string ToString() => $"Bounds2D(center {center}, extents {extents})";
}
