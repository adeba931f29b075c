namespace Lawnguard.GameLevel;

/// <summary>The start and victory counts of one level.</summary>
public class CompleteData
{
    public LevelType levelType;
    public int levelNumber;
    public int victoryCount;
    public int startCount;
}
