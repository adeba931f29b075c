namespace Lawnguard;

/// <summary>The result of an adventure mission.</summary>
public enum MissionResult
{
    Nothing = 0,
    First = 1,
    Second = 2,
}
