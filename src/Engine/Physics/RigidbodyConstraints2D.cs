namespace Lawnguard.Engine;

[Flags]
// A byte, so that a body's state, kept by the thousand side by side, stays short.
public enum RigidbodyConstraints2D : byte
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}
