using Lawnguard.GameLevel.OnLine;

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

    /// <summary>The player's save, which the application object carries; none before the start.</summary>
    public static SaveInfo? Instance;

    /// <summary>Told once when a save cannot be written; said again only after a save has worked in between.</summary>
    public const string SaveFailedNotice = "无法保存进度：{0}。进度仍保留在游戏中，下次保存时会再次尝试";

    /// <summary>Told when the stored settings could not be written.</summary>
    public const string SettingsSaveFailedNotice = "无法保存设置：{0}。设置仍在游戏中生效，下次保存时会再次尝试";

    /// <summary>Told when the stored settings could not be read and start afresh.</summary>
    public const string SettingsResetNotice = "设置文件已损坏，设置已重置（原文件已保留）：{0}";

    // Files that could not be read and could not be moved aside either: never written over while they exist.
    static readonly HashSet<string> s_guarded = new(StringComparer.Ordinal);

    // The player file whose content (or absence) the process-wide state holds; none before a load has finished.
    // A player file that exists is written only when it is this one, so a load that never ran or broke off never
    // has its file replaced by defaults.
    static string? s_loadedPlayerFile;

    // Whether the player has been told that saving fails; cleared by the next save that works.
    static bool s_saveFailureTold;

    /// <summary>Test hook: runs after every stored record is read, with its path.</summary>
    internal static Action<string>? afterRead;

    readonly List<string> _pendingNotices = new();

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
        RemoveLeftoverTemporaryFiles();
        LoadLastSelectedSave();
        LoadPlayerData();
    }

    /// <summary>
    /// Shows a notice of the first load that had to wait: at creation there is no screen yet, and opening the
    /// first screen clears the message line, so the application calls this once its first screen is open.
    /// </summary>
    public void ShowPendingNotice()
    {
        _pendingNotices.InsertRange(0, s_bootNotices);
        s_bootNotices.Clear();
        if (_pendingNotices.Count > 0 && GameAPP.canvasUp.Exists())
        {
            InGameText.OnScreen.ShowText(string.Join("\n", _pendingNotices), NoticeSeconds, false);
            _pendingNotices.Clear();
        }
    }

    // Notices of files read before the save record exists (the boot's tables), shown with the first screen.
    static readonly List<string> s_bootNotices = new();

    /// <summary>Tells the player about a file that could not be read: at once when a screen is open, else with the first screen.</summary>
    public static void Notify(string notice)
    {
        if (Instance.Exists() || GameAPP.canvasUp.Exists())
        {
            ShowNotice(notice);
        }
        else if (!s_bootNotices.Contains(notice))
        {
            s_bootNotices.Add(notice);
        }
    }

    /// <summary>
    /// A record of the player's that could not be read (a mode's record in the player file, a Travel or pet record
    /// in a level save): logged as an error under <paramref name="tag"/> and told on the message line, now or with
    /// the first screen.
    /// </summary>
    public static void TellUnreadable(string tag, string notice)
    {
        Debug.LogError($"[{tag}] {notice}");
        Notify(notice);
    }

    /// <summary>Forgets the notices still waiting for a screen.</summary>
    public static void ClearBootNotices() => s_bootNotices.Clear();

    /// <summary>
    /// Removes the temporary files that interrupted saves left in the game's own folders: the data folder, every
    /// slot folder, and in each slot its numbered-save folder and its custom-level folder. A folder reached through
    /// a link lies elsewhere and is left alone.
    /// </summary>
    static void RemoveLeftoverTemporaryFiles()
    {
        string root = Storage.DataFolder;
        var slots = new List<string> { "" };
        try
        {
            if (Directory.Exists(SavesFolder))
            {
                slots.AddRange(Directory.GetDirectories(SavesFolder)
                    .Select(static d => Path.GetFileName(d))
                    .Where(static n => GetSlotFolder(n) != null)
                    .Select(static n => Path.Combine(SlotFolder, n)));
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[SaveInfo] 无法读取存档文件夹 {SavesFolder}：{e.Message}");
        }
        int removed = 0;
        foreach (var slot in slots)
        {
            foreach (var inside in new[] { "", Path.Combine(DefaultSlot, SlotFolder),
                Path.Combine(LevelConstants.LevelFolderName, LevelConstants.LevelsFolderName) })
            {
                string relative = Path.Combine(slot, inside);
                if (NoLinkOnTheWay(root, relative))
                {
                    removed += Storage.RemoveLeftoverTemporaryFiles(Path.Combine(root, relative));
                }
            }
        }
        if (removed > 0)
        {
            Debug.Log($"[SaveInfo] 已清理 {removed} 个未完成保存留下的临时文件");
        }
    }

    static bool NoLinkOnTheWay(string root, string relative)
    {
        string path = root;
        foreach (var part in relative.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            path = Path.Combine(path, part);
            try
            {
                if (new DirectoryInfo(path).LinkTarget != null)
                {
                    return false;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return false;
            }
        }
        return true;
    }

    public override void OnApplicationQuit() => SavePlayerData();

    public void LoadLastSelectedSave()
    {
        string name = StoredSettings.GetString(LAST_SAVE_KEY, DefaultSlot);
        if (StoredSettings.TakeResetReason() is { } reason)
        {
            Tell(string.Format(SettingsResetNotice, reason));
        }
        StoredSettings.saveFailed = why => Tell(string.Format(SettingsSaveFailedNotice, why));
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
        s_loadedPlayerFile = null;
        if (GetSlotFolder(GameAPP.playerName) is not { } folder)
        {
            Tell("存档名称无效：" + GameAPP.playerName + "，使用默认设置");
            Apply(new PlatyerSettings());
            return;
        }
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        switch (ReadRecord<PlatyerSettings>(path, "存档", StoredFileLimits.PlayerSave, out var data, out var notice, out var text))
        {
            case ReadOutcome.Read:
                OnlineLevelLoader.CarryOldServerAddress(text);
                if (!TryApply(data!, out var error))
                {
                    // Nothing of it is used; the file is kept for the player as an unreadable one would be.
                    Apply(new PlatyerSettings());
                    Tell(KeepUnreadable(path, "存档", error) + "，使用默认设置");
                }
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
        s_loadedPlayerFile = path;
    }

    static bool TryApply(PlatyerSettings data, out string error)
    {
        try
        {
            data.CheckStoredValues();
            Apply(data);
            error = "";
            return true;
        }
        catch (Exception e)
        {
            error = e.Message;
            return false;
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
        string path = Path.GetFullPath(Path.Combine(folder, FileName));
        if (path != s_loadedPlayerFile && File.Exists(path))
        {
            // The game holds no reading of this file, so writing would replace progress it never saw.
            Debug.LogError($"[SaveInfo] 存档未保存：{path} 未曾读取，保留原文件");
            return;
        }
        GameAPP.config.BeforeSave();
        var data = new PlatyerSettings();
        SaveParts.Save(data);
        // Never a file the next read would refuse a record of: the old file stays, and the game still holds them.
        if (SaveParts.RefusedRecord(data) is { } refused)
        {
            SaveFailed($"存档未保存：{refused}，保留原文件");
            return;
        }
        if (WriteRecord(path, data, "存档", StoredFileLimits.PlayerSave))
        {
            s_loadedPlayerFile = path;
        }
    }

    /// <summary>The slot in use moved to another folder: its file there is the one the game holds.</summary>
    static void PlayerFileMoved(string from, string to)
    {
        if (s_loadedPlayerFile == Path.GetFullPath(Path.Combine(from, FileName)))
        {
            s_loadedPlayerFile = Path.GetFullPath(Path.Combine(to, FileName));
        }
    }

    // ---- reading and writing records ----

    enum ReadOutcome { Missing, Read, Unreadable }

    /// <summary>
    /// Reads a record. A file that cannot be read or parsed is kept aside (name.bad-…) and reported as
    /// unreadable with a notice that says so; if it cannot even be moved it is guarded against being written over.
    /// </summary>
    static ReadOutcome ReadRecord<T>(string path, string what, long maxBytes, out T? value, out string notice) where T : class =>
        ReadRecord(path, what, maxBytes, out value, out notice, out _);

    static ReadOutcome ReadRecord<T>(string path, string what, long maxBytes, out T? value, out string notice, out string text) where T : class
    {
        value = null;
        notice = "";
        bool read = Storage.TryReadText(path, maxBytes, out text, out var error, out var fault);
        afterRead?.Invoke(path);
        if (!read && fault == ReadFault.Missing)
        {
            return ReadOutcome.Missing;
        }
        if (read && JsonRecords.TryFromJson(text, out value, out error))
        {
            return ReadOutcome.Read;
        }
        value = null;
        notice = KeepUnreadable(path, what, error);
        return ReadOutcome.Unreadable;
    }

    /// <summary>
    /// Keeps an unreadable file aside (name.bad-…), or guards it against being written over when it cannot be
    /// moved (a folder in its place cannot); gives the notice that says which.
    /// </summary>
    static string KeepUnreadable(string path, string what, string error)
    {
        var kept = Storage.KeepAside(path, error);
        if (kept == null)
        {
            s_guarded.Add(Path.GetFullPath(path));
        }
        return $"{what}读取失败（{Path.GetFileName(path)}）：{error}；" +
            (kept != null ? $"原文件已保留为 {Path.GetFileName(kept)}" : "原文件未被改动");
    }

    /// <summary>Writes a record pretty printed and atomically, making its folder; never over a guarded unreadable file.</summary>
    /// <summary>
    /// Records up to this size (written compact) are written indented for the player to read; a larger one is
    /// written compact, since indenting a record of many small values makes it several times larger.
    /// </summary>
    public const int IndentedRecordBytes = 1 << 20;

    static bool WriteRecord<T>(string path, T record, string what, long maxBytes)
    {
        string full = Path.GetFullPath(path);
        if (s_guarded.Contains(full))
        {
            if (File.Exists(full) || Directory.Exists(full))
            {
                return SaveFailed($"{what}未保存：{Path.GetFileName(full)} 无法读取，保留原文件");
            }
            s_guarded.Remove(full);
        }
        byte[] bytes = JsonRecords.ToJsonBytes(record, pretty: false);
        // Never a file the next read would refuse: the old file stays, and the game still holds the record.
        if (bytes.Length > maxBytes)
        {
            return SaveFailed($"{what}未保存：记录有 {bytes.Length / (1 << 20)} MB，超过可读取的 {maxBytes / (1 << 20)} MB，保留原文件");
        }
        if (bytes.Length <= IndentedRecordBytes)
        {
            bytes = JsonRecords.ToJsonBytes(record, pretty: true);
        }
        if (!TryCreateFolder(Path.GetDirectoryName(full)!, out var error)
            || !Storage.TryWriteAllBytesAtomic(full, bytes, out error))
        {
            return SaveFailed($"{what}保存失败：{error}");
        }
        s_saveFailureTold = false;
        return true;
    }

    // A save that could not be written: logged every time, told to the player once until a save works again.
    // What was to be saved stays in the game, and the next save writes it.
    static bool SaveFailed(string reason)
    {
        Debug.LogError("[SaveInfo] " + reason);
        if (!s_saveFailureTold)
        {
            s_saveFailureTold = true;
            ShowNotice(string.Format(SaveFailedNotice, reason));
        }
        return false;
    }

    /// <summary>Logs an error and shows it to the player on the message line (now, or once the screen exists).</summary>
    void Tell(string notice)
    {
        Debug.LogError("[SaveInfo] " + notice);
        Show(notice);
    }

    void Show(string notice)
    {
        if (GameAPP.canvasUp.Exists())
        {
            InGameText.OnScreen.ShowText(notice, NoticeSeconds, false);
        }
        else
        {
            _pendingNotices.Add(notice);
        }
    }

    static void ShowNotice(string notice)
    {
        if (Instance.Exists())
        {
            Instance!.Show(notice);
        }
        else if (GameAPP.canvasUp.Exists())
        {
            InGameText.OnScreen.ShowText(notice, NoticeSeconds, false);
        }
    }

    static bool TryCreateFolder(string folder) => TryCreateFolder(folder, out _);

    static bool TryCreateFolder(string folder, out string error)
    {
        try
        {
            Directory.CreateDirectory(folder);
            error = "";
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"无法创建存档文件夹 {folder}：{e.Message}";
            Debug.LogError("[SaveInfo] " + error);
            return false;
        }
    }

    /// <summary>Forgets files guarded against writing, the player file held and the told failure; for a fresh start.</summary>
    internal static void ResetGuards()
    {
        s_guarded.Clear();
        s_loadedPlayerFile = null;
        s_saveFailureTold = false;
    }
}
