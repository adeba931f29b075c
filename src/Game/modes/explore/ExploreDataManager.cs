using System.Globalization;

using Lawnguard.Explore;

namespace Lawnguard;

/// <summary>
/// The explore level records by plant kind: the slot's own files first, then the built-in ones; for each kind the
/// first record read wins. A kind without a record gets the default one.
/// </summary>
public static class ExploreDataManager
{
    /// <summary>The folder of the records, in the slot's folder and in the resources.</summary>
    public const string Folder = "LevelData/Explore";

    /// <summary>The lawn a preset plant must stand on: the widest lawn of an explore level.</summary>
    public const int LawnColumns = 10, LawnRows = 6;

    /// <summary>The stored levels by plant kind; a lookup hands out the stored record itself, which callers only read.</summary>
    public static readonly Dictionary<PlantType, LevelData> levelDataDic = new();

    /// <summary>The folder of the slot in use that holds its records.</summary>
    public static string SlotFolder => Path.Combine(SaveInfo.GetDataPath(), "LevelData", "Explore");

    /// <summary>Reads the explore level records of the save slot and of the resources.</summary>
    public static void LoadData()
    {
        levelDataDic.Clear();
        s_badFiles.Clear();
        foreach (var (source, text) in SlotFiles().Concat(BuiltIn()))
        {
            LoadFile(source, text);
        }
        if (s_badFiles.Count > 0)
        {
            SaveInfo.Notify(string.Format(CultureInfo.InvariantCulture, BadFilesNotice, string.Join("、", s_badFiles)));
        }
    }

    static int s_readerPrepared;

    /// <summary>
    /// Readies the reader of the records on a worker thread, once a process: the first record read builds the
    /// serializer's tables for the record and the names of its kinds, most of what reading the records at start
    /// costs. A record made here and read back touches nothing of the game's state.
    /// </summary>
    public static void PrepareReaderInBackground()
    {
        if (Interlocked.Exchange(ref s_readerPrepared, 1) == 0)
        {
            ThreadPool.UnsafeQueueUserWorkItem(static state =>
            {
                var sample = LevelData.Default(PlantType.Peashooter);
                sample.prePlant.Add(new PrePlantData());
                sample.usePlant.Add(PlantType.Peashooter);
                JsonRecords.TryFromJson<LevelData>(JsonRecords.ToJson(sample, false), out _, out _);
            }, null);
        }
    }

    /// <summary>Reads one level and stores it unless its plant kind has one already; the file name serves the messages.</summary>
    public static void LoadFile(string fileName, string text)
    {
        if (Read(fileName, text) is { } record)
        {
            levelDataDic.TryAdd(record.level, record);
        }
    }

    /// <summary>What the player is told when explore files had entries that were left out; {0} names them.</summary>
    public const string BadFilesNotice = "探索关卡文件有误，已跳过错误部分：{0}";

    /// <summary>The words of a file that could not be read as a level: empty or malformed, or another failure.</summary>
    public const string EmptyOrMalformed = "文件内容为空或格式错误\n", LoadError = "文件加载错误\n";

    /// <summary>Seconds a file that could not be read is told on screen.</summary>
    public const float FailureSeconds = 15f;

    static readonly List<string> s_badFiles = new();

    static IEnumerable<(string, string)> SlotFiles()
    {
        string folder = SlotFolder;
        string[] files;
        try
        {
            Directory.CreateDirectory(folder);
            files = Directory.GetFiles(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"探索关卡文件夹无法读取（{folder}）：{e.Message}");
            yield break;
        }
        foreach (var path in files)
        {
            if (Storage.TryReadText(path, StoredFileLimits.ExploreLevel, out var text, out var error))
            {
                yield return (Path.GetFileName(path), text);
            }
            else
            {
                Warn(Path.GetFileName(path), error);
            }
        }
    }

    static IEnumerable<(string, string)> BuiltIn() =>
        Resources.LoadAll(Folder).OfType<TextAsset>().Select(a => (a.name, a.text));

    /// <summary>
    /// One record from its text, or none when the text is no record. Zombie and plant kinds the game does not
    /// know, and preset plants off the lawn, are left out with a warning; the rest of the record stands.
    /// </summary>
    public static LevelData? Read(string source, string text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            Fail(source, EmptyOrMalformed, "文件为空");
            return null;
        }
        if (!JsonRecords.TryFromJson<LevelData>(text, out var record, out var error))
        {
            Fail(source, EmptyOrMalformed, error);
            return null;
        }
        if (!Enum.IsDefined(record.level))
        {
            Fail(source, LoadError, "未知的植物种类 " + (int)record.level);
            return null;
        }
        record.zombiesToAppear = Known(source, record.zombiesToAppear ?? new(), "僵尸");
        record.usePlant = Known(source, record.usePlant ?? new(), "植物");
        record.prePlant = (record.prePlant ?? new()).Where(p =>
        {
            if (p == null)
            {
                return false;
            }
            if (!Enum.IsDefined(p.thePlantType))
            {
                Warn(source, "未知的预置植物种类 " + (int)p.thePlantType);
                return false;
            }
            if (p.theColumn < 0 || p.theColumn >= LawnColumns || p.theRow < 0 || p.theRow >= LawnRows)
            {
                Warn(source, $"预置植物不在草坪上：({p.theColumn}, {p.theRow})");
                return false;
            }
            return true;
        }).ToList();
        return record;
    }

    static List<T> Known<T>(string source, List<T> kinds, string what) where T : struct, Enum
    {
        foreach (var unknown in kinds.Where(k => !Enum.IsDefined(k)))
        {
            Warn(source, $"未知的{what}种类 {Convert.ToInt32(unknown, System.Globalization.CultureInfo.InvariantCulture)}");
        }
        return kinds.Where(k => Enum.IsDefined(k)).ToList();
    }

    // A file skipped whole: one warning, and the words on screen for a while.
    static void Fail(string source, string kind, string why)
    {
        string message = source + kind + why;
        Debug.LogWarning(message);
        if (GameAPP.canvasUp.Exists())
        {
            InGameText.OnScreen.ShowText(message, FailureSeconds, false);
        }
        else
        {
            SaveInfo.Notify(message);
        }
    }

    static void Warn(string source, string why)
    {
        string message = $"探索关卡 {source} 读取失败：{why}";
        Debug.LogWarning(message);
        if (!s_badFiles.Contains(source))
        {
            s_badFiles.Add(source);
        }
    }

    /// <summary>The stored level of a plant kind, or a new default level that is not stored.</summary>
    public static LevelData GetLevelData(PlantType plantType) =>
        levelDataDic.GetValueOrDefault(plantType) ?? LevelData.Default(plantType);

    /// <summary>The record of an explore level (its level number is the plant kind), or the default record.</summary>
    public static LevelData GetExploreData(int level) => GetLevelData((PlantType)level);

    /// <summary>The file of a plant kind's level in the slot's folder: the kind's name, or its number without one.</summary>
    public static string FilePath(PlantType kind) => Path.Combine(SlotFolder, FileName(kind));

    public static string FileName(PlantType kind) =>
        (Enum.IsDefined(kind) ? kind.ToString() : ((int)kind).ToString(CultureInfo.InvariantCulture)) + ".json";
}
