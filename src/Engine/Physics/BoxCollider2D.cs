namespace Lawnguard.Engine;

/// <summary>A rectangle of <see cref="size"/> around the offset, turned and scaled with the object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 _size = Vector2.One;

    public Vector2 size
    {
        get => _size;
        set
        {
            _size = Vector2.Abs(value);
            ShapeChanged();
        }
    }

    internal override ShapeSpec Spec() => new() { kind = ShapeKind.Polygon, offset = offset, size = _size };
}
