namespace Lawnguard;

/// <summary>Parts a plant kind's template carries beyond its family's, for what its class does with them.</summary>
[Flags]
public enum PlantPieces
{
    None = 0,

    /// <summary>The aim marker a sniper shows over its target, hidden until it holds one.</summary>
    AimMarker = 1,

    /// <summary>The five star points and the high call point of a starfruit, on a kind not star-shaped.</summary>
    StarPoints = 2,

    /// <summary>The pale shield bubble over the plant, hidden until it is raised.</summary>
    Shield = 4,

    /// <summary>The looks a launched big nut wears by its summoner's flags, hidden under its plain picture.</summary>
    FlagLooks = 8,

    /// <summary>The first further skin is a laser-violet shell, taller and narrower than the plain one.</summary>
    LaserSkin = 16,
}
