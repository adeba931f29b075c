namespace Lawnguard;

/// <summary>The element a look is coloured by. Normal keeps the family's own colours.</summary>
public enum ArtElement
{
    Normal,
    Fire,
    Ice,
    Poison,
    Gold,
    Silver,
    Diamond,
    Shadow,
    Electric,
    Hypno,
    Water,
    Lava,
    Metal,
    Sun,
    Obsidian,
    Emerald,
    Portal,
    Pink,
}
