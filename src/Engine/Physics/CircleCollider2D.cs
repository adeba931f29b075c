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

    internal override ShapeSpec Spec() => new() { kind = ShapeKind.Circle, offset = offset, radius = _radius };
}
