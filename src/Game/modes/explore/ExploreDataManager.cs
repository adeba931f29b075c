namespace Lawnguard;

/// <summary>The explore level records, by level number.</summary>
public static class ExploreDataManager
{
    /// <summary>Reads the explore level records of the save slot and of the resources.</summary>
    public static void LoadData()
    {
    }
}
