namespace Lawnguard;

/// <summary>The side a rogue run plays on.</summary>
public enum CampType
{
    Land = 0,
    Water = 1,
}
