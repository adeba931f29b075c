namespace Lawnguard;

/// <summary>The extra effect of a melon splash.</summary>
public enum MelonSputterType
{
    Default = 0,
    Butter = 1,
    Garlic = 2,
    Jala = 3,
    Freeze = 4,
    RealJala = 5,
    Hypno = 6,
}
