namespace Lawnguard.Engine;

/// <summary>One point of a solid contact, as seen by the collider that receives the callback.</summary>
public struct ContactPoint2D
{
    /// <summary>A point between the two surfaces.</summary>
    public Vector2 point;

    /// <summary>Unit normal pointing from the other collider towards the receiving one.</summary>
    public Vector2 normal;

    /// <summary>Distance between the surfaces; negative while they overlap.</summary>
    public float separation;

    /// <summary>The other collider.</summary>
    public Collider2D collider;

    /// <summary>The receiving collider.</summary>
    public Collider2D otherCollider;
}
