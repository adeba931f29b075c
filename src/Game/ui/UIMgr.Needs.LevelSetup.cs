namespace Lawnguard;

// The Travel re-entry that the round transition queues, until the Travel road into a level is written.
public static partial class UIMgr
{
    /// <summary>Enters a Travel run's level from its save; until that road opens it is the ordinary entry.</summary>
    public static void EnterTravelGame(LevelType levelType, int levelNumber) => EnterGame(levelType, levelNumber, -1, null);
}
