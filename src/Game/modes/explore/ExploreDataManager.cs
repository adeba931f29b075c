namespace Lawnguard;

/// <summary>The explore level records, by level number.</summary>
public static class ExploreDataManager
{
    static readonly Dictionary<int, ExploreData> s_records = new();

    /// <summary>Reads the explore level records of the save slot and of the resources.</summary>
    public static void LoadData()
    {
    }

    /// <summary>The record of an explore level, or none when the level has no record.</summary>
    public static ExploreData? GetExploreData(int level) => s_records.GetValueOrDefault(level);
}

/// <summary>One explore level's record.</summary>
public class ExploreData
{
    /// <summary>The glove's cooldown on the level, in seconds.</summary>
    public float gloveCD = 10f;
}
