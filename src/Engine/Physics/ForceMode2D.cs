namespace Lawnguard.Engine;

public enum ForceMode2D
{
    /// <summary>A continuous force, applied over the next physics step (scaled by the step and the mass).</summary>
    Force = 0,

    /// <summary>An instant change of momentum (scaled by the mass only).</summary>
    Impulse = 1,
}
