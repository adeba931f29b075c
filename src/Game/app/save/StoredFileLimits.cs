namespace Lawnguard;

/// <summary>
/// The largest file of each kind the game reads from the data folder, or downloads. Each is many times what the
/// game itself ever writes; a larger file is damaged or no file of the game and is kept aside unread, so that no
/// stored file can exhaust memory.
/// </summary>
public static class StoredFileLimits
{
    /// <summary>settings.json (the stored settings).</summary>
    public const long Settings = StoredSettings.MaxFileBytes;

    /// <summary>playerData.json of a slot.</summary>
    public const long PlayerSave = 16 << 20;

    /// <summary>A level save, current or numbered.</summary>
    public const long LevelSave = 16 << 20;

    /// <summary>A custom level's file in the level folder.</summary>
    public const long CustomLevel = 4 << 20;

    /// <summary>An explore level's file.</summary>
    public const long ExploreLevel = 4 << 20;

    /// <summary>The player's own plant stats, a few rows per plant kind.</summary>
    public const long CustomPlants = 1 << 20;

    /// <summary>A rhythm chart's file.</summary>
    public const long Chart = 8 << 20;

    /// <summary>A slot's own copy of one almanac text file (the built-in ones are some 150 KB).</summary>
    public const long Almanac = 4 << 20;

    /// <summary>A level downloaded from the level server (the largest reply accepted).</summary>
    public const int DownloadedLevel = 4 << 20;
}
