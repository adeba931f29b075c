namespace Lawnguard;

/// <summary>The kinds of row defenders at the left edge of the lawn.</summary>
public enum MowerType
{
    LawnMower = 0,
    PoolMower = 1,
    Cleaner = 2,
    LawnShooter = 3,
    SolarMower = 4,
}
