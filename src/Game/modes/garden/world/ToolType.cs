namespace Lawnguard;

/// <summary>The big garden's hand tools; a card record's request is stored as this number.</summary>
public enum ToolType
{
    WaterCan = 0,
    Fertilize = 1,
    BugSpray = 2,
    Phonograph = 3,
    Glove = 4,
}
