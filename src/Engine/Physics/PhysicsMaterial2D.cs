namespace Lawnguard.Engine;

/// <summary>
/// Surface settings of a solid contact. Two materials combine by taking the larger bounciness and the geometric
/// mean of the frictions.
/// </summary>
public sealed class PhysicsMaterial2D
{
    public const float DefaultFriction = 0.4f;

    public PhysicsMaterial2D() : this("PhysicsMaterial2D") { }

    public PhysicsMaterial2D(string name, float friction = DefaultFriction, float bounciness = 0f)
    {
        this.name = name;
        this.friction = friction;
        this.bounciness = bounciness;
    }

    public string name { get; set; }

    /// <summary>0 means slippery; values above 1 are allowed.</summary>
    public float friction { get; set; }

    /// <summary>0 means no bounce, 1 a perfectly elastic bounce.</summary>
    public float bounciness { get; set; }

    public override string ToString() => $"{name} (PhysicsMaterial2D)";
}
