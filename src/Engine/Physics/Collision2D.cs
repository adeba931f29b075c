namespace Lawnguard.Engine;

/// <summary>Placeholder until the physics system lands.</summary>
public sealed class Collision2D
{
}
