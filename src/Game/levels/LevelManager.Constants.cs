using System.Text;

namespace Lawnguard;

/// <summary>The level folder, the defaults of a new custom level and the texts of the level store.</summary>
public static class LevelConstants
{
    /// <summary>The folder of the custom-level files of the current save slot.</summary>
    public static string LevelFolderPath => Path.Combine(SaveInfo.GetDataPath(), LevelFolderName, LevelsFolderName);

    public const string LevelFolderName = "LevelData";
    public const string LevelsFolderName = "Levels";

    public const string JsonExtension = "*.json";
    public const int DefaultStartSun = 500;
    public const int DefaultMaxWave = 10;
    public const int DefaultCardCount = 14;

    public const string ErrorDeserializeFailed = "反序列化失败，数据为空";
    public const string ErrorFileNotFound = "文件不存在: {0}";
    public const string ErrorDeleteFailed = "删除关卡失败: {0}";
    public const string ErrorReadFileFailed = "读取文件失败: {0}\n错误信息: {1}";
    public const string WarningDuplicateLevel = "发现重复关卡：{0}-{1}，已覆盖";
    public const string WarningOverwriteFile = "已经有一个同名文件了，这次会覆盖他";
    public const string SuccessFolderCreated = "创建关卡存档文件夹: {0}";
    public const string SuccessLevelLoaded = "从文件中读取到关卡：{0}，类型:{1}，编号:{2}";
    public const string SuccessLevelSaved = "已生成关卡文件: {0}";
    public const string ErrorFileUnread = "关卡文件 {0} 无法读取，未覆盖，关卡未保存：{1}";
    public const string ErrorFileOfAnotherLevel = "关卡文件 {0} 属于另一个关卡“{1}”，未覆盖，关卡未保存";

    /// <summary>Longest file name in UTF-8 bytes, leaving room for the extension and a kept-aside suffix.</summary>
    const int MaxNameBytes = 200;

    /// <summary>
    /// The file name (without ".json") a level name is saved under. A name that is already a plain file name (and
    /// not too long) is its own file name. Any other name is reduced: every character a file system refuses in a
    /// name (separators, ':', &lt; &gt; " | ? *, control characters) becomes '_', a long name is cut, a name that
    /// would still not be a plain file name (empty, only dots, a trailing dot or space, a device name) gets a '_'
    /// added; and since many names reduce alike ("a/b", "a:b", "a?b"), "~" and eight hex digits of a digest of the
    /// whole name follow, so that distinct names get distinct files. The saver and the deleter use this one rule.
    /// </summary>
    public static string LevelFileName(string? name)
    {
        if (SafeFileName.IsPlain(name) && Encoding.UTF8.GetByteCount(name!) <= MaxNameBytes && SafeFileName.IsPlain(name + ".json"))
        {
            return name!;
        }
        return Reduced(name) + "~" + Digest(name ?? "");
    }

    static string Digest(string name) =>
        Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(name)))[..8];

    static string Reduced(string? name)
    {
        var sb = new StringBuilder(name?.Length ?? 1);
        foreach (char c in name ?? "")
        {
            sb.Append(char.IsControl(c) || c is '/' or '\\' or ':' or '<' or '>' or '"' or '|' or '?' or '*' ? '_' : c);
        }
        // Long names are cut on a character boundary.
        while (Encoding.UTF8.GetByteCount(sb.ToString()) > MaxNameBytes)
        {
            sb.Length -= sb.Length >= 2 && char.IsLowSurrogate(sb[^1]) ? 2 : 1;
        }
        string reduced = sb.ToString();
        if (reduced.Length == 0 || reduced[^1] is '.' or ' ')
        {
            reduced += "_";
        }
        if (!SafeFileName.IsPlain(reduced + "~.json"))
        {
            reduced = "_" + reduced;
        }
        return reduced;
    }

    /// <summary>The full path of a level's file in the level folder, or null when it would lie anywhere else.</summary>
    public static string? LevelFilePath(string? name) => SafePath.Combine(LevelFolderPath, LevelFileName(name), ".json");
}
