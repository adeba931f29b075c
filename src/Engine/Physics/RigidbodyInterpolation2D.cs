namespace Lawnguard.Engine;

/// <summary>Whether drawing blends a body between its last two physics poses. The simulation is not affected.</summary>
// A byte, so that a body keeps it in room its base class leaves.
public enum RigidbodyInterpolation2D : byte
{
    None = 0,
    Interpolate = 1,
}
