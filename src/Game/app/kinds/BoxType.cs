namespace Lawnguard;

/// <summary>The terrain of a lawn cell.</summary>
public enum BoxType
{
    Grass = 0,
    Water = 1,
    Dirt = 2,
    Roof = 3,
    Stone = 4,
    River = 5,
    Dirt_water = 6,
    Lava = 7,
}
