namespace Lawnguard;

/// <summary>The plants a Travel run can unlock; a save stores them as numbers.</summary>
public enum TravelUnlocks
{
}
