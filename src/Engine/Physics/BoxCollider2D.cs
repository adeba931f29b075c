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

    internal override WorldShape BuildShape(in Matrix3x2 world)
    {
        var c = Vector2.Transform(offset, world);
        var hx = new Vector2(world.M11, world.M12) * (_size.X * 0.5f);
        var hy = new Vector2(world.M21, world.M22) * (_size.Y * 0.5f);
        return WorldShape.Box(c, hx, hy);
    }
}
