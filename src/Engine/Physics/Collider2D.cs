namespace Lawnguard.Engine;

/// <summary>Placeholder until the physics system lands.</summary>
public abstract class Collider2D : Behaviour
{
}
