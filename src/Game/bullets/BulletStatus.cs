namespace Lawnguard;

/// <summary>
/// The state a bullet kind keeps of its own. The base reads only whether a cannon shell still has to split
/// (any value but <see cref="Default"/>) and how (<see cref="Melon_cannon"/> or another).
/// </summary>
public enum BulletStatus
{
    Default = 0,
    Melon_cannon = 1,
    GoldMelon_cannon = 2,
    Endoflame_sun = 3,
    Lanternstar_advanced = 4,
    Super = 5,
    Doom_big = 6,
    SpringMelon_sub = 7,
    Water_cold = 8,
    Raised = 9,
}
