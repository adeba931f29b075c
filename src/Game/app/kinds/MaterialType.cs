namespace Lawnguard;

/// <summary>The shared sprite materials.</summary>
public enum MaterialType
{
    Default = 0,
    Ice = 1,
    Gray = 2,
    Wheat = 3,
}
