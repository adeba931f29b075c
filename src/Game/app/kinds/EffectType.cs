namespace Lawnguard;

/// <summary>Status effects, one per kind on an entity.</summary>
public enum EffectType
{
    Cold = 0,
    Jala = 1,
    Freeze = 2,
    Ember = 3,
    Poison = 4,
    Portal = 5,
    Butter = 6,
    Kelp = 7,
    Immune = 8,
    Fragile = 9,
    Imitate = 100,
}
