namespace Lawnguard;

/// <summary>
/// What one level counts of its lawn: the living enemies, the zombies, items and plants made so far (which order
/// their drawing), and the plants set against the plant limit of the modes that have one.
/// </summary>
public class BoardCounts
{
    /// <summary>Living enemy zombies; the zombies keep it.</summary>
    public int enermyCount;

    /// <summary>Living enemies by kind.</summary>
    public Dictionary<ZombieType, int> enermyCountDic = new();

    /// <summary>Zombies made so far; it orders their drawing.</summary>
    public int theTotalNumOfZombie;

    /// <summary>Items made so far; it orders their drawing.</summary>
    public int theTotalNumOfCoin;

    /// <summary>Plants made so far.</summary>
    public int theTotalNumOfPlant;

    /// <summary>Plants set from cards in this level.</summary>
    public int plantedCount;

    /// <summary>Plants counted against the plant limit.</summary>
    public int theCurrentPlantCount;

    /// <summary>The plant limit of modes that have one.</summary>
    public int theLimPlantCount = 5;

    /// <summary>The cards the HUD has opened to the player this level: the rarer an exchange card drops, the more.</summary>
    public int AvailableCardCount => Board.Instance.Hud is { } hud ? hud.avaliableCardCount : 0;
}
