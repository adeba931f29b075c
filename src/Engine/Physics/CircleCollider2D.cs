namespace Lawnguard.Engine;

/// <summary>A circle around the offset; under uneven scale its radius follows the larger axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    float _radius = 0.5f;

    public float radius
    {
        get => _radius;
        set
        {
            _radius = MathF.Abs(value);
            ShapeChanged();
        }
    }

    internal override WorldShape BuildShape(in Matrix3x2 world) =>
        WorldShape.Circle(Vector2.Transform(offset, world), _radius * MathF.Max(ScaleX(world), ScaleY(world)));
}
