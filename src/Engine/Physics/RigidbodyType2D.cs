namespace Lawnguard.Engine;

/// <summary>How a body moves: by forces and contacts, by its velocity only, or not at all.</summary>
// A byte, so that a body's state, kept by the thousand side by side, stays short.
public enum RigidbodyType2D : byte
{
    Dynamic = 0,
    Kinematic = 1,
    Static = 2,
}
