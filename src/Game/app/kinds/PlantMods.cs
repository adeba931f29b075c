namespace Lawnguard;

/// <summary>Extras drawn on top of a plant's silhouette.</summary>
[Flags]
public enum PlantMods
{
    None = 0,
    Ultimate = 1,
    Super = 2,
    Gatling = 4,
    Sniper = 8,
    Helmet = 16,
    Bucket = 32,
    Tower = 64,
    Girl = 128,
    Sword = 256,
    Zombie = 512,
    Split = 1024,
}
