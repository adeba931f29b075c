namespace Lawnguard;

/// <summary>The kinds of function cards: cards that do something other than plant.</summary>
public enum FunctionCardType
{
    Default = 0,
    Extract_single = 1,
    Extract_ten = 2,
    BuyStep = 3,
    PlayerExtractBuff = 4,
    PlayerUpgrade = 5,
    BuyExperience = 6,
    ElementChaosCard = 7,
    ElementUpgradeCard = 8,
    ElementDefenceCard = 9,
    ElementBuffCard = 10,
    StarDamageCard = 11,
    StarHealthCard = 12,
    RandomPlacePlantCard = 13,
    RandomPlaceZombieCard = 14,
    ActionCard = 15,
}
