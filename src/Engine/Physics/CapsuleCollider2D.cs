namespace Lawnguard.Engine;

/// <summary>
/// A rectangle with round ends that fits <see cref="size"/>: along <see cref="direction"/> it is size long, across it
/// the round ends have the diameter of the short side. A square size gives a circle.
/// </summary>
public sealed class CapsuleCollider2D : Collider2D
{
    Vector2 _size = new(0.5f, 1f);
    CapsuleDirection2D _direction = CapsuleDirection2D.Vertical;

    public Vector2 size
    {
        get => _size;
        set
        {
            _size = Vector2.Abs(value);
            ShapeChanged();
        }
    }

    public CapsuleDirection2D direction
    {
        get => _direction;
        set
        {
            _direction = value;
            ShapeChanged();
        }
    }

    internal override WorldShape BuildShape(in Matrix3x2 world)
    {
        var c = Vector2.Transform(offset, world);
        float sx = ScaleX(world);
        float sy = ScaleY(world);
        float w = _size.X * sx;
        float h = _size.Y * sy;
        float r = MathF.Min(w, h) * 0.5f;
        Vector2 axis;
        float half;
        if (_direction == CapsuleDirection2D.Vertical)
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
}
