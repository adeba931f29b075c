namespace Lawnguard;

/// <summary>The kinds of doom explosion object, each with its own cloud and crater.</summary>
public enum DoomType
{
    Fire = 0,
    Nuclear = 1,
    Nuclear2 = 2,
    Fire_big = 3,
    Portal_big = 4,
    IceDoom = 5,
    IceDoom_big = 6,
}
