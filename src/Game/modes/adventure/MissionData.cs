namespace Lawnguard;

/// <summary>The mission record of one main level: the award now active and every award the player has earned.</summary>
public class MissionData
{
    public AdvantureLevel level;

    /// <summary>The award active for the level.</summary>
    public MissionResult result;

    /// <summary>Every award of the level earned so far, each once.</summary>
    public List<MissionResult> unlockedResult = new();
}
