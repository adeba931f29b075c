namespace Lawnguard.Engine;

/// <summary>
/// A collider's shape settings (kind, offset, size or radius, capsule direction), all its world shape is placed
/// from. The physics world keeps a copy by slot, so that the step places a moved collider's shape again from its
/// transform alone, without reading the collider.
/// </summary>
internal struct ShapeSpec
{
    public ShapeKind kind;
    public CapsuleDirection2D direction;
    public Vector2 offset;

    /// <summary>The size of a box or capsule.</summary>
    public Vector2 size;

    /// <summary>The radius of a circle.</summary>
    public float radius;

    /// <summary>The shape placed by the object's local-to-world matrix.</summary>
    public readonly WorldShape Place(in Matrix3x2 world) => kind switch
    {
        ShapeKind.Circle => WorldShape.Circle(Vector2.Transform(offset, world), radius * MathF.Max(ScaleX(world), ScaleY(world))),
        ShapeKind.Capsule => PlaceCapsule(world),
        _ => PlaceBox(world),
    };

    readonly WorldShape PlaceBox(in Matrix3x2 world)
    {
        var c = Vector2.Transform(offset, world);
        var hx = new Vector2(world.M11, world.M12) * (size.X * 0.5f);
        var hy = new Vector2(world.M21, world.M22) * (size.Y * 0.5f);
        return WorldShape.Box(c, hx, hy);
    }

    readonly WorldShape PlaceCapsule(in Matrix3x2 world)
    {
        var c = Vector2.Transform(offset, world);
        float sx = ScaleX(world);
        float sy = ScaleY(world);
        float w = size.X * sx;
        float h = size.Y * sy;
        float r = MathF.Min(w, h) * 0.5f;
        Vector2 axis;
        float half;
        if (direction == CapsuleDirection2D.Vertical)
        {
            axis = sy > 0 ? new Vector2(world.M21, world.M22) / sy : Vector2.UnitY;
            half = MathF.Max(0, h * 0.5f - r);
        }
        else
        {
            axis = sx > 0 ? new Vector2(world.M11, world.M12) / sx : Vector2.UnitX;
            half = MathF.Max(0, w * 0.5f - r);
        }
        return WorldShape.Capsule(c - axis * half, c + axis * half, r);
    }

    static float ScaleX(in Matrix3x2 m) => MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);

    static float ScaleY(in Matrix3x2 m) => MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
}
