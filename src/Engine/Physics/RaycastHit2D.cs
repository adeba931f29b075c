namespace Lawnguard.Engine;

/// <summary>What a ray met. An empty hit (no collider) converts to false.</summary>
public struct RaycastHit2D
{
    /// <summary>The collider hit, or null for no hit.</summary>
    public Collider2D? collider;

    /// <summary>Where the ray entered the collider (the ray's origin when it started inside).</summary>
    public Vector2 point;

    /// <summary>The surface normal at <see cref="point"/>; the reversed ray direction when the ray started inside.</summary>
    public Vector2 normal;

    /// <summary>Distance from the ray's origin to <see cref="point"/>.</summary>
    public float distance;

    /// <summary><see cref="distance"/> as a share of the ray's length; 0 for a ray of unbounded length.</summary>
    public float fraction;

    public readonly Rigidbody2D? rigidbody => collider?.attachedRigidbody;

    public readonly Transform? transform => collider?.transform;

    public static implicit operator bool(RaycastHit2D hit) => hit.collider is not null;

    public override readonly string ToString() =>
        collider is null ? "RaycastHit2D(none)" : $"RaycastHit2D({collider.name} at {point}, distance {distance})";
}
