namespace Lawnguard.Engine;

/// <summary>The axis along which a capsule is long.</summary>
// A byte, so that the shape settings the physics keeps for each collider stay short.
public enum CapsuleDirection2D : byte
{
    Vertical = 0,
    Horizontal = 1,
}
