namespace Lawnguard;

/// <summary>The entity collections of one level.</summary>
public class BoardEntity
{
    /// <summary>Every plant on the board; a new plant takes the first empty slot, else the end.</summary>
    public List<Plant?> plantArray = new();

    /// <summary>The plants of each kind.</summary>
    public Dictionary<PlantType, List<Plant>> plantHeads = new();
}
