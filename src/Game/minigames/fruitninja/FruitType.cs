namespace Lawnguard;

/// <summary>The melons of the fruit-slicing game; each has a template "FruitNinja/" + its name.</summary>
public enum FruitType
{
    Melon = 0,
    WinterMelon = 1,
    FireMelon = 2,
    ButterMelon = 3,
    HypnoMelon = 4,
    IronMelon = 5,
    UltimateFireMelon = 6,
}
