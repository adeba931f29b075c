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

    internal override ShapeSpec Spec() =>
        new() { kind = ShapeKind.Capsule, direction = _direction, offset = offset, size = _size };
}
