namespace Lawnguard;

/// <summary>
/// The save service on the application object. On creation it picks the save slot named by the stored
/// setting "LastSelectedSave", loads the slot's playerData.json into the process-wide state and has it written
/// back when the application quits. It also names and reads and writes the level saves, and owns the rule that
/// turns a slot name into a folder.
/// </summary>
public partial class SaveInfo : Behaviour
{
    public const string LAST_SAVE_KEY = "LastSelectedSave";
    public const string DefaultSlot = "Player";
    public const string FileName = "playerData.json";
    public const string SlotFolder = "Saves";

    /// <summary>Seconds the player is shown that a save could not be read.</summary>
    const float NoticeSeconds = 10f;

    public static SaveInfo? Instance;

    // Files that could not be read and could not be moved aside either: never written over while they exist.
    static readonly HashSet<string> s_guarded = new(StringComparer.Ordinal);

    string? _pendingNotice;

    /// <summary>
    /// The folder of the slot in use: the data folder itself for "Player", else the folder of that name inside
    /// "Saves". A name that is no plain folder name falls back to the data folder for reading; nothing is saved
    /// under such a name.
    /// </summary>
    public static string GetDataPath() => GetSlotFolder(GameAPP.playerName) ?? Storage.DataFolder;

    /// <summary>
    /// The folder of a slot: the data folder for "Player" (exact spelling), the folder of that name directly inside
    /// "Saves" otherwise, or null when the name is no plain folder name (empty, "..", a path, a device name …).
    /// </summary>
    public static string? GetSlotFolder(string? name)
    {
        if (string.Equals(name, DefaultSlot, StringComparison.Ordinal))
        {
            return Storage.DataFolder;
        }
        return SafePath.Combine(SavesFolder, name);
    }

    /// <summary>The folder that holds every slot but the default one.</summary>
    public static string SavesFolder => Path.Combine(Storage.DataFolder, SlotFolder);

    public string FilePath => Path.Combine(GetDataPath(), FileName);

    public override void Awake()
    {
        Instance = this;
        LoadLastSelectedSave();
        LoadPlayerData();
    }

    /// <summary>
    /// Shows a notice of the first load that had to wait: at creation there is no screen yet, and opening the
    /// first screen clears the message line, so the application calls this once its first screen is open.
    /// </summary>
    public void ShowPendingNotice()
    {
        if (_pendingNotice is { } notice && GameAPP.canvasUp.Exists())
        {
            _pendingNotice = null;
            InGameText.Instance.ShowText(notice, NoticeSeconds, false);
        }
    }

    public override void OnApplicationQuit() => SavePlayerData();

    public void LoadLastSelectedSave()
    {
        string name = StoredSettings.GetString(LAST_SAVE_KEY, DefaultSlot);
        if (name != DefaultSlot && (GetSlotFolder(name) is not { } folder || !Directory.Exists(folder)))
        {
            Debug.LogWarning("上次使用的存档 '" + name + "' 不存在，使用默认存档");
            name = DefaultSlot;
        }
        GameAPP.playerName = name;
        Debug.Log("加载存档：" + name);
    }

    /// <summary>Stores the slot name for the next start and flushes the stored settings; a name that is no slot is refused.</summary>
    public static bool SaveLastSelectedSave(string saveName)
    {
        if (GetSlotFolder(saveName) == null)
        {
            Debug.LogError("[SaveInfo] 存档名称无效，未记录：" + saveName);
            return false;
        }
        StoredSettings.SetString(LAST_SAVE_KEY, saveName);
        StoredSettings.Save();
        return true;
    }

    // ---- the player file ----

    /// <summary>
    /// Replaces the process-wide progress and options by those of the slot's playerData.json. A slot without the
    /// file starts from the defaults (its folder is made); a file that cannot be read is kept aside under a new
    /// name, the player is told, and the defaults are used.
    /// </summary>
    public void LoadPlayerData()
    {
        if (GetSlotFolder(GameAPP.playerName) is not { } folder)
        {
            Tell("存档名称无效：" + GameAPP.playerName + "，使用默认设置");
            Apply(new PlatyerSettings());
            return;
        }
        string path = Path.Combine(folder, FileName);
        switch (ReadRecord<PlatyerSettings>(path, "存档", out var data, out var notice))
        {
            case ReadOutcome.Read:
                Apply(data!);
                break;
            case ReadOutcome.Missing:
                TryCreateFolder(folder);
                Apply(new PlatyerSettings());
                break;
            default:
                Tell(notice + "，使用默认设置");
                Apply(new PlatyerSettings());
                break;
        }
    }

    /// <summary>Installs a whole record: what the record lacks comes from a fresh record, never from the slot before.</summary>
    static void Apply(PlatyerSettings data)
    {
        var fresh = new PlatyerSettings();
        GameAPP.advLevelCompleted = Fit(data.advLevelCompleted, fresh.advLevelCompleted.Length);
        GameAPP.gameLevelCompleted = Fit(data.gameLevelCompleted, fresh.gameLevelCompleted.Length);
        GameAPP.survivalLevelCompleted = Fit(data.survivalLevelCompleted, fresh.survivalLevelCompleted.Length);
        GameAPP.clgLevelCompleted = Fit(data.clgLevelCompleted, fresh.clgLevelCompleted.Length);
        GameAPP.exploreLevelCompleted = new HashSet<int>(data.tutorLevelCompleted ?? fresh.tutorLevelCompleted);
        GameAPP.nameLevelCompleted = new HashSet<string>((data.nameLevelCompleted ?? fresh.nameLevelCompleted)
            .Where(static n => n != null));
        GameAPP.skinLevelCompleted = new HashSet<int>(data.skinLevelCompleted ?? fresh.skinLevelCompleted);
        GameAPP.customCompleted = new HashSet<int>(data.customCompleted ?? fresh.customCompleted);
        GameAPP.advantureLevel = OneIfZero(data.advLevel);
        GameAPP.advantureZhouMu = OneIfZero(data.advZhouMu);
        GameAPP.newAdvArrivedLevel = OneIfZero(data.newAdvArrivedLevel);
        GameAPP.towerLevel = OneIfZero(data.towerLevel);
        GameAPP.config = data.config ?? new GameConfig();
        GameAPP.config.OnLoad();
        PlayerShootingData.arrivedLevel = OneIfZero(data.playerShootingArrivedLevel);
        CarriedSaveRecords.Take(data);
        // Finishing adventure level 45 opens the second cycle.
        if (GameAPP.advLevelCompleted[45] && GameAPP.advantureZhouMu <= 1)
        {
            GameAPP.advantureZhouMu = 2;
        }
        GameAPP.theMoneyCount = data.theMoneyCount;
        if (GameAPP.resourcesManager is { } resources)
        {
            // Every kind back to its normal skin first, so no skin of the slot before stays.
            resources.SkinListToDic(resources.SkinDicToList()
                .Select(static s => new PlantSkinData { thePlantType = s.thePlantType }).ToList());
            resources.SkinListToDic((data.plantSkinData ?? fresh.plantSkinData).Where(static s => s != null).ToList());
        }
        GameAPP.bannedInPVPScaryPot = data.bannedInPVPScaryPot ?? fresh.bannedInPVPScaryPot;
        GameAPP.bannedInPVPScaryPot_zombie = data.bannedInPVPScaryPot_zombie ?? fresh.bannedInPVPScaryPot_zombie;
        GameAPP.randomPlantInZhouMu = data.randomPlantInZhouMu ?? fresh.randomPlantInZhouMu;
    }

    static int OneIfZero(int value) => value == 0 ? 1 : value;

    // A stored table of another length is fitted to the game's: extra entries are dropped, missing ones false.
    static bool[] Fit(bool[]? stored, int length)
    {
        if (stored?.Length == length)
        {
            return stored;
        }
        var table = new bool[length];
        if (stored != null)
        {
            Array.Copy(stored, table, Math.Min(length, stored.Length));
        }
        return table;
    }

    /// <summary>
    /// Writes the process-wide state into playerData.json of the slot, pretty printed and atomically. The
    /// difficulty and speed written are the player's own, whatever a level holds for now.
    /// </summary>
    public void SavePlayerData()
    {
        if (GetSlotFolder(GameAPP.playerName) is not { } folder)
        {
            Debug.LogError("[SaveInfo] 存档名称无效，未保存：" + GameAPP.playerName);
            return;
        }
        GameAPP.config.BeforeSave();
        var data = new PlatyerSettings
        {
            advLevel = GameAPP.advantureLevel,
            advZhouMu = GameAPP.advantureZhouMu,
            newAdvArrivedLevel = GameAPP.newAdvArrivedLevel,
            playerShootingArrivedLevel = PlayerShootingData.arrivedLevel,
            towerLevel = GameAPP.towerLevel,
            theMoneyCount = GameAPP.theMoneyCount,
            advLevelCompleted = GameAPP.advLevelCompleted,
            clgLevelCompleted = GameAPP.clgLevelCompleted,
            gameLevelCompleted = GameAPP.gameLevelCompleted,
            survivalLevelCompleted = GameAPP.survivalLevelCompleted,
            tutorLevelCompleted = GameAPP.exploreLevelCompleted.ToList(),
            skinLevelCompleted = GameAPP.skinLevelCompleted.ToList(),
            customCompleted = GameAPP.customCompleted.ToList(),
            nameLevelCompleted = GameAPP.nameLevelCompleted.ToList(),
            randomPlantInZhouMu = GameAPP.randomPlantInZhouMu,
            bannedInPVPScaryPot = GameAPP.bannedInPVPScaryPot,
            bannedInPVPScaryPot_zombie = GameAPP.bannedInPVPScaryPot_zombie,
            plantSkinData = GameAPP.resourcesManager?.SkinDicToList() ?? new(),
            config = GameAPP.config.ForSaving(),
        };
        CarriedSaveRecords.Give(data);
        WriteRecord(Path.Combine(folder, FileName), data, "存档");
    }

    // ---- reading and writing records ----

    enum ReadOutcome { Missing, Read, Unreadable }

    /// <summary>
    /// Reads a record. A file that cannot be read or parsed is kept aside (name.bad-…) and reported as
    /// unreadable with a notice that says so; if it cannot even be moved it is guarded against being written over.
    /// </summary>
    static ReadOutcome ReadRecord<T>(string path, string what, out T? value, out string notice) where T : class
    {
        value = null;
        notice = "";
        if (!File.Exists(path))
        {
            return ReadOutcome.Missing;
        }
        if (Storage.TryReadText(path, out var text, out var error) && JsonRecords.TryFromJson(text, out value, out error))
        {
            return ReadOutcome.Read;
        }
        value = null;
        var kept = Storage.KeepAside(path, error);
        if (kept == null)
        {
            s_guarded.Add(Path.GetFullPath(path));
        }
        notice = $"{what}读取失败（{Path.GetFileName(path)}）：{error}；" +
            (kept != null ? $"原文件已保留为 {Path.GetFileName(kept)}" : "原文件未被改动");
        return ReadOutcome.Unreadable;
    }

    /// <summary>Writes a record pretty printed and atomically, making its folder; never over a guarded unreadable file.</summary>
    static bool WriteRecord<T>(string path, T record, string what)
    {
        string full = Path.GetFullPath(path);
        if (s_guarded.Contains(full))
        {
            if (File.Exists(full))
            {
                Debug.LogError($"[SaveInfo] {what}未保存：{Path.GetFileName(full)} 无法读取，保留原文件");
                return false;
            }
            s_guarded.Remove(full);
        }
        string text = JsonRecords.ToJson(record, pretty: true);
        if (!TryCreateFolder(Path.GetDirectoryName(full)!))
        {
            return false;
        }
        if (!Storage.TryWriteAllTextAtomic(full, text, out var error))
        {
            Debug.LogError($"[SaveInfo] {what}保存失败：{error}");
            return false;
        }
        return true;
    }

    /// <summary>Logs an error and shows it to the player on the message line (now, or once the screen exists).</summary>
    void Tell(string notice)
    {
        Debug.LogError("[SaveInfo] " + notice);
        if (GameAPP.canvasUp.Exists())
        {
            InGameText.Instance.ShowText(notice, NoticeSeconds, false);
        }
        else
        {
            _pendingNotice = notice;
        }
    }

    static bool TryCreateFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[SaveInfo] 无法创建存档文件夹 {folder}：{e.Message}");
            return false;
        }
    }

    /// <summary>Forgets files guarded against writing; for a fresh start.</summary>
    internal static void ResetGuards() => s_guarded.Clear();
}
