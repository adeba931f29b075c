namespace Lawnguard;

/// <summary>The leader of a rogue run; each one is named after its plant.</summary>
public enum LeaderType
{
    Nothing = 0,
    UltimateGatling = 1,
    UltimateChomper = 2,
    SuperMachineNut = 3,
    SnowGatlingPuff = 4,
    UltimateFume = 5,
    UltimateTallNut = 6,
    UltimateCabbage = 7,
    Present = 8,
    UltimateGloom = 9,
}
