namespace Lawnguard;

/// <summary>Difficulty of a Travel run.</summary>
public enum TravelDifficulty
{
    Normal = 0,
    Hell = 1,
    Curse = 2,
    Invest = 3,
}
