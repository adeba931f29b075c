namespace Lawnguard;

/// <summary>Pace of a Travel run.</summary>
public enum TravelProcess
{
    Normal = 0,
    Fast = 1,
    Round = 2,
    Endless = 3,
}
