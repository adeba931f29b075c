namespace Lawnguard;

/// <summary>The layer a plant takes in its cell.</summary>
public enum PlantLayer
{
    Default = 0,
    Lily = 1,
    Pumpkin = 2,
    Pot = 3,
    Fly = 4,
}
