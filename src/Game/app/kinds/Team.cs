namespace Lawnguard;

/// <summary>The side an entity fights for.</summary>
public enum Team
{
    Player = 0,
    AI = 1,
}
