namespace Lawnguard;

// The least of the star-adventure record that the defensive plants ask about, until the adventure is written.
public partial class AdvantureData
{
    /// <summary>Mission results of the player's record, by level.</summary>
    public static readonly Dictionary<AdvantureLevel, MissionResult> results = new();

    /// <summary>True on a star-adventure board when the record holds that result for the level.</summary>
    public static bool GetResult(AdvantureLevel level, MissionResult result) =>
        GameAPP.theBoardType == LevelType.StarAdvanture && results.TryGetValue(level, out var held) && held == result;
}

// The running mission's counter, a no-op until missions exist.
public partial class AdvantureMission
{
    public static void TryAddCount(AdvantureLevel level)
    {
    }
}
