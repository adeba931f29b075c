namespace Lawnguard.AlmanacData;

/// <summary>
/// The almanac texts of every plant and zombie kind and the details pages, read once from the save slot's own
/// copy of each file when it has one, else from the game's built-in text, and kept until <see cref="Reload"/>.
/// A file that cannot be read is told and the built-in text serves instead; the loader is never left half-filled.
/// </summary>
public static class AlmanacDataLoader
{
    public const string PlantFile = "LawnStrings", ZombieFile = "ZombieStrings", DetailFile = "DetailStrings";

    static AlmanacData? s_data;
    static readonly Dictionary<PlantType, PlantInfo> s_plants = new();
    static readonly Dictionary<ZombieType, ZombieInfo> s_zombies = new();

    /// <summary>The lists as last loaded.</summary>
    public static AlmanacData almanacData
    {
        get
        {
            EnsureLoaded();
            return s_data!;
        }
    }

    public static IReadOnlyDictionary<PlantType, PlantInfo> plantDatas
    {
        get
        {
            EnsureLoaded();
            return s_plants;
        }
    }

    public static IReadOnlyDictionary<ZombieType, ZombieInfo> zombieDatas
    {
        get
        {
            EnsureLoaded();
            return s_zombies;
        }
    }

    public static PlantInfo? GetPlantData(PlantType type) => plantDatas.GetValueOrDefault(type);

    public static ZombieInfo? GetZombieData(ZombieType type) => zombieDatas.GetValueOrDefault(type);

    /// <summary>Forgets everything loaded and reads the three files again.</summary>
    public static void Reload()
    {
        s_data = null;
        EnsureLoaded();
    }

    static void EnsureLoaded()
    {
        if (s_data != null)
        {
            return;
        }
        s_plants.Clear();
        s_zombies.Clear();
        var data = new AlmanacData();
        data.plants = new List<PlantInfo>(Read(PlantFile).plants ?? new());
        data.zombies = new List<ZombieInfo>(Read(ZombieFile).zombies ?? new());
        data.details = new List<Details>(Read(DetailFile).details ?? new());
        data.plants.RemoveAll(static p => p == null);
        data.zombies.RemoveAll(static z => z == null);
        data.details.RemoveAll(static d => d == null);
        foreach (var plant in data.plants)
        {
            s_plants[(PlantType)plant.seedType] = plant;
        }
        foreach (var zombie in data.zombies)
        {
            s_zombies[zombie.theZombieType] = zombie;
        }
        s_data = data;
    }

    // The slot's copy when there is one and it reads; otherwise the built-in text.
    static AlmanacData Read(string name)
    {
        string? path = null;
        try
        {
            path = Path.Combine(SaveInfo.GetDataPath(), name + ".json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogWarning($"[AlmanacDataLoader] 存档文件夹不可用：{e.Message}");
        }
        if (GameAPP.almanalTextSafe && path != null)
        {
            // Through the storage reader: a pipe or device there would hold up the game, a huge file fill memory.
            string? text = null;
            if (!Storage.TryReadText(path, StoredFileLimits.Almanac, out var read, out var readError, out var fault))
            {
                if (fault != ReadFault.Missing)
                {
                    Debug.LogError($"[AlmanacDataLoader] 无法读取 {path}：{readError}；改用内置图鉴文本");
                }
            }
            else
            {
                text = read;
            }
            if (text != null)
            {
                if (JsonRecords.TryFromJson<AlmanacData>(text, out var own, out var error))
                {
                    return own;
                }
                Debug.LogError($"[AlmanacDataLoader] {path} 不是有效的图鉴文本：{error}；改用内置图鉴文本");
            }
        }
        if (Resources.Load<TextAsset>(name) is { } asset && JsonRecords.TryFromJson<AlmanacData>(asset.text, out var builtIn, out var problem))
        {
            return builtIn;
        }
        Debug.LogError($"[AlmanacDataLoader] 内置图鉴文本 \"{name}\" 无法读取");
        return new AlmanacData();
    }
}
