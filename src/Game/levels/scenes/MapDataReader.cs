namespace Lawnguard;

/// <summary>Reads the map record of a level from the resources.</summary>
public static class MapDataReader
{
    public const string Folder = "MapData/";

    /// <summary>
    /// The level's map record, or null when the level has none. Only challenge levels have names for their
    /// numbers, so every other level type has no record; a record that cannot be read is reported and skipped.
    /// </summary>
    public static MapData? GetMapData(LevelType levelType, int level)
    {
        if (levelType != LevelType.Challenge || !Enum.IsDefined((ChallengeLevel)level))
        {
            return null;
        }
        string path = Folder + levelType + "/" + (ChallengeLevel)level;
        if (Resources.Load(path) is not TextAsset asset)
        {
            return null;
        }
        if (!JsonRecords.TryFromJson<MapData>(asset.text, out var data, out var error))
        {
            Debug.LogWarning($"{path}: the map record cannot be read: {error}");
            return null;
        }
        return data;
    }
}
