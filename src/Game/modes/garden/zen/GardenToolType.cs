namespace Lawnguard;

/// <summary>What a garden plant needs next, and which tool the player holds. Stored in the page files.</summary>
public enum GardenToolType
{
    Default = 0,
    Water = 1,
    Fertilze = 2,
    BugSpray = 3,
    Phonograph = 4,
    Glove = 5,
    MoneySign = 6,
    WheelBarrow = 7,
    Magnifier = 8,
}
