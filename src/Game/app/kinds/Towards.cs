namespace Lawnguard;

/// <summary>A facing or a route direction.</summary>
public enum Towards
{
    Left = 0,
    Right = 1,
    Up = 2,
    Down = 3,
}
