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

    public override void Start()
    {
        // At creation the upper canvas does not exist yet; a notice from the first load waits until now.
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
    static void Apply(PlatyerSettings data) => SaveParts.Load(data);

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
        var data = new PlatyerSettings();
        SaveParts.Save(data);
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
