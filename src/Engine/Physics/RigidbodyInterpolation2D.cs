namespace Lawnguard.Engine;

/// <summary>Whether drawing blends a body between its last two physics poses. The simulation is not affected.</summary>
public enum RigidbodyInterpolation2D
{
    None = 0,
    Interpolate = 1,
}
