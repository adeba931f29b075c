namespace Lawnguard;

/// <summary>A named group of seed cards the player stored from the bank.</summary>
public class SavedCardGroup
{
    public string name = "";
    public List<SavedCard> savedCards = new();
}
