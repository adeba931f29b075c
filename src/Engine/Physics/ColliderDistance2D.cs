namespace Lawnguard.Engine;

/// <summary>The gap between two colliders, from <see cref="Collider2D.Distance"/>.</summary>
public struct ColliderDistance2D
{
    /// <summary>False when either collider is missing or disabled.</summary>
    public bool isValid;

    /// <summary>Gap between the surfaces; negative by the depth of an overlap.</summary>
    public float distance;

    public readonly bool isOverlapped => distance < 0f;

    /// <summary>The point of the first collider's surface nearest the second.</summary>
    public Vector2 pointA;

    /// <summary>The point of the second collider's surface nearest the first.</summary>
    public Vector2 pointB;

    /// <summary>Unit direction from the first collider towards the second.</summary>
    public Vector2 normal;
}
