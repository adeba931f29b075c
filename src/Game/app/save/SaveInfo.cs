namespace Lawnguard;

/// <summary>
/// The save service on the application object. On creation it picks the save slot named by the stored
/// setting "LastSelectedSave", loads the slot's playerData.json into the process-wide state and has it written
/// back when the application quits.
/// </summary>
public class SaveInfo : Behaviour
{
    public const string LAST_SAVE_KEY = "LastSelectedSave";
    public const string DefaultSlot = "Player";
    public const string FileName = "playerData.json";
    public const string SlotFolder = "Saves";

    public static SaveInfo? Instance;

    bool _saveOnQuit;

    /// <summary>
    /// The folder of the slot in use: the data folder itself for "Player", else the folder of that name inside
    /// "Saves". A name that is no plain folder name falls back to the data folder.
    /// </summary>
    public static string GetDataPath() => SlotPath(GameAPP.playerName) ?? Storage.DataFolder;

    /// <summary>The folder of a slot, or null when the name cannot be a folder inside "Saves".</summary>
    static string? SlotPath(string? name)
    {
        if (string.Equals(name, DefaultSlot, StringComparison.Ordinal))
        {
            return Storage.DataFolder;
        }
        return SafePath.Combine(Path.Combine(Storage.DataFolder, SlotFolder), name);
    }

    public string FilePath => Path.Combine(GetDataPath(), FileName);

    public override void Awake()
    {
        Instance = this;
        LoadLastSelectedSave();
        LoadPlayerData();
        // Even after a failed load: the unreadable file was kept aside, so nothing is overwritten.
        _saveOnQuit = true;
    }

    public override void OnApplicationQuit()
    {
        if (_saveOnQuit)
        {
            SavePlayerData();
        }
    }

    public void LoadLastSelectedSave()
    {
        string name = StoredSettings.GetString(LAST_SAVE_KEY, DefaultSlot);
        if (name != DefaultSlot && (SlotPath(name) is not { } folder || !Directory.Exists(folder)))
        {
            Debug.LogWarning("上次使用的存档 '" + name + "' 不存在，使用默认存档");
            name = DefaultSlot;
        }
        GameAPP.playerName = name;
        Debug.Log("加载存档：" + name);
    }

    public static void SaveLastSelectedSave(string saveName)
    {
        StoredSettings.SetString(LAST_SAVE_KEY, saveName);
        StoredSettings.Save();
    }

    /// <summary>
    /// Reads playerData.json of the slot into the process-wide state. A missing file leaves the state as it is;
    /// a file that cannot be read is kept aside under a new name and the state is left as it is too.
    /// </summary>
    public void LoadPlayerData()
    {
        string path = FilePath;
        if (!File.Exists(path))
        {
            TryCreateFolder(GetDataPath());
            return;
        }
        if (!Storage.TryReadText(path, out var text, out var error)
            || !JsonRecords.TryFromJson<PlatyerSettings>(text, out var data, out error))
        {
            var kept = Storage.KeepAside(path, error);
            Debug.LogError($"[SaveInfo] 存档读取失败：{error}；" +
                (kept != null ? $"原文件已保留为 {Path.GetFileName(kept)}，" : "") + "使用默认设置");
            return;
        }
        Apply(data);
    }

    static void Apply(PlatyerSettings data)
    {
        if (data.advLevelCompleted != null)
        {
            GameAPP.advLevelCompleted = Fit(data.advLevelCompleted, 128);
        }
        if (data.gameLevelCompleted != null)
        {
            GameAPP.gameLevelCompleted = Fit(data.gameLevelCompleted, 128);
        }
        if (data.survivalLevelCompleted != null)
        {
            GameAPP.survivalLevelCompleted = Fit(data.survivalLevelCompleted, 128);
        }
        if (data.clgLevelCompleted != null)
        {
            int n = Math.Min(data.clgLevelCompleted.Length, GameAPP.clgLevelCompleted.Length);
            Array.Copy(data.clgLevelCompleted, GameAPP.clgLevelCompleted, n);
        }
        if (data.tutorLevelCompleted != null)
        {
            GameAPP.exploreLevelCompleted = new HashSet<int>(data.tutorLevelCompleted);
        }
        if (data.nameLevelCompleted != null)
        {
            GameAPP.nameLevelCompleted = new HashSet<string>(data.nameLevelCompleted.Where(static n => n != null));
        }
        if (data.skinLevelCompleted != null)
        {
            GameAPP.skinLevelCompleted = new HashSet<int>(data.skinLevelCompleted);
        }
        if (data.customCompleted != null)
        {
            GameAPP.customCompleted = new HashSet<int>(data.customCompleted);
        }
        GameAPP.advantureLevel = OneIfZero(data.advLevel);
        GameAPP.advantureZhouMu = OneIfZero(data.advZhouMu);
        GameAPP.newAdvArrivedLevel = OneIfZero(data.newAdvArrivedLevel);
        GameAPP.towerLevel = OneIfZero(data.towerLevel);
        GameAPP.config = data.config ?? new GameConfig();
        GameAPP.config.OnLoad();
        // Finishing adventure level 45 opens the second cycle.
        if (GameAPP.advLevelCompleted[45] && GameAPP.advantureZhouMu <= 1)
        {
            GameAPP.advantureZhouMu = 2;
        }
        GameAPP.theMoneyCount = data.theMoneyCount;
        if (data.plantSkinData != null)
        {
            GameAPP.resourcesManager?.SkinListToDic(data.plantSkinData.Where(static s => s != null).ToList());
        }
        GameAPP.bannedInPVPScaryPot = data.bannedInPVPScaryPot ?? new();
        GameAPP.bannedInPVPScaryPot_zombie = data.bannedInPVPScaryPot_zombie ?? new();
        if (data.randomPlantInZhouMu != null)
        {
            GameAPP.randomPlantInZhouMu = data.randomPlantInZhouMu;
        }
    }

    static int OneIfZero(int value) => value == 0 ? 1 : value;

    // A stored table of another length is fitted to the game's: extra entries are dropped, missing ones false.
    static bool[] Fit(bool[] stored, int length)
    {
        if (stored.Length == length)
        {
            return stored;
        }
        var table = new bool[length];
        Array.Copy(stored, table, Math.Min(length, stored.Length));
        return table;
    }

    /// <summary>Writes the process-wide state into playerData.json of the slot, pretty printed and atomically.</summary>
    public void SavePlayerData()
    {
        GameAPP.config.BeforeSave();
        var data = new PlatyerSettings
        {
            advLevelCompleted = GameAPP.advLevelCompleted,
            clgLevelCompleted = GameAPP.clgLevelCompleted,
            gameLevelCompleted = GameAPP.gameLevelCompleted,
            survivalLevelCompleted = GameAPP.survivalLevelCompleted,
            tutorLevelCompleted = GameAPP.exploreLevelCompleted.ToList(),
            nameLevelCompleted = GameAPP.nameLevelCompleted.ToList(),
            skinLevelCompleted = GameAPP.skinLevelCompleted.ToList(),
            customCompleted = GameAPP.customCompleted.ToList(),
            config = GameAPP.config,
            advLevel = GameAPP.advantureLevel,
            advZhouMu = GameAPP.advantureZhouMu,
            randomPlantInZhouMu = GameAPP.randomPlantInZhouMu,
            theMoneyCount = GameAPP.theMoneyCount,
            plantSkinData = GameAPP.resourcesManager?.SkinDicToList() ?? new(),
            bannedInPVPScaryPot = GameAPP.bannedInPVPScaryPot,
            bannedInPVPScaryPot_zombie = GameAPP.bannedInPVPScaryPot_zombie,
            newAdvArrivedLevel = GameAPP.newAdvArrivedLevel,
            towerLevel = GameAPP.towerLevel,
        };
        string text = JsonRecords.ToJson(data, pretty: true);
        if (!Storage.TryWriteAllTextAtomic(FilePath, text, out var error))
        {
            Debug.LogError("[SaveInfo] 存档保存失败：" + error);
        }
    }

    static void TryCreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SaveInfo] 无法创建存档文件夹 {folder}：{e.Message}");
        }
    }
}
