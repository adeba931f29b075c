using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>Writes a custom level's file and registers the level.</summary>
public class LevelSaver(LevelRegistry registry)
{
    /// <summary>
    /// Writes the record to its name's file (a temporary file renamed over the target, the folder made first) and
    /// registers its level under (level type, number). A level registered there before is replaced; its file is
    /// removed only after the new file is in place, and only when it is another file. A file of the name that holds
    /// another level, or that could not be read, is never written over: the save is refused with a message. A
    /// refused or failed write throws and leaves the registry and every file as they were.
    /// </summary>
    public void SaveLevel(SerializedLevelData serializedLevelData)
    {
        if (serializedLevelData.SaveProblem() is { } refused)
        {
            Refuse(refused);
        }
        string text = serializedLevelData.ToJson(pretty: true);
        string path = LevelConstants.LevelFilePath(serializedLevelData.name)
            ?? throw new IOException($"关卡名称无法作为文件名: {serializedLevelData.name}");
        // The number is a level's identity: a second number under a name whose file holds another number's level
        // gets a file of its own, so saving it does not overwrite the first level's file.
        if (HoldsOtherNumber(path, serializedLevelData))
        {
            path = LevelConstants.LevelFilePath($"{serializedLevelData.name} ({serializedLevelData.levelNumber})")
                ?? throw new IOException($"关卡名称无法作为文件名: {serializedLevelData.name}");
        }
        if (File.Exists(path) || Directory.Exists(path))
        {
            RefuseOverAnotherFile(path, serializedLevelData.name);
            Debug.Log(LevelConstants.WarningOverwriteFile);
        }
        var key = (serializedLevelData.levelType, serializedLevelData.levelNumber);
        var level = serializedLevelData.BuildLevel();
        level.filePath = path;
        registry.DynamicLevels.TryGetValue(key, out var replaced);

        Storage.WriteAllTextAtomic(path, text);

        registry.DynamicLevels[key] = level;
        if (replaced != null)
        {
            RemoveReplacedFile(replaced, path, registry);
            Debug.Log($"在注册表中更新了关卡：{key}，总计{registry.DynamicLevels.Count}关");
        }
        else
        {
            Debug.Log($"在注册表中添加了新的关卡：{key}，总计{registry.DynamicLevels.Count}关");
        }
        // The path from the data folder: the whole path of the machine runs past the message box.
        var shown = Path.Combine(LevelConstants.LevelFolderName, LevelConstants.LevelsFolderName, Path.GetRelativePath(LevelConstants.LevelFolderPath, path));
        InGameText.OnScreen.ShowText(string.Format(LevelConstants.SuccessLevelSaved, shown), 10f, false);
    }

    /// <summary>Whether the file at <paramref name="path"/> holds a level of the same name under another number.</summary>
    static bool HoldsOtherNumber(string path, SerializedLevelData record) =>
        File.Exists(path) && LevelLoader.TryReadLevelFile(path, out var existing, out _, out _)
        && string.Equals(existing.name, record.name, StringComparison.Ordinal) && existing.levelNumber != record.levelNumber;

    /// <summary>
    /// Throws, after telling the player, unless the file at <paramref name="path"/> is a level file of the same
    /// name: one that cannot be read (a damaged file, a folder or pipe in its place) or that holds another level is
    /// never written over.
    /// </summary>
    static void RefuseOverAnotherFile(string path, string? name)
    {
        string? refusal = null;
        if (!LevelLoader.TryReadLevelFile(path, out var existing, out var error, out _))
        {
            refusal = string.Format(LevelConstants.ErrorFileUnread, path, error);
        }
        else if (!string.Equals(existing.name, name, StringComparison.Ordinal))
        {
            refusal = string.Format(LevelConstants.ErrorFileOfAnotherLevel, path, existing.name);
        }
        if (refusal != null)
        {
            Refuse(refusal);
        }
    }

    // Told and logged; the exception tells the caller that nothing was written.
    static void Refuse(string refusal)
    {
        Debug.LogError(refusal);
        InGameText.OnScreen.ShowText(refusal, 10f, false);
        throw new IOException(refusal);
    }

    /// <summary>
    /// Removes the file of a level that another level replaced: not the file just written, not a file that a
    /// level still registered is named after, and nothing for a downloaded level, which has no file of its own.
    /// </summary>
    static void RemoveReplacedFile(LevelData replaced, string written, LevelRegistry registry)
    {
        if (replaced is not CustomLevelData { levelId: null } custom)
        {
            return;
        }
        string? old = LevelFiles.FileOf(custom);
        if (old == null || LevelFiles.SamePath(old, written) || !File.Exists(old))
        {
            return;
        }
        foreach (var other in registry.GetAllDynamicLevels())
        {
            if (other.levelId == null && LevelFiles.FileOf(other) is { } p && LevelFiles.SamePath(p, old))
            {
                return;
            }
        }
        try
        {
            File.Delete(old);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning("删除文件失败: " + e.Message);
        }
    }
}

/// <summary>Deletes a custom level's file and then its registry entry.</summary>
public class LevelDeleter(LevelRegistry registry)
{
    /// <summary>
    /// Deletes the file named after the registered custom level, then unregisters it. True only when the file was
    /// deleted; a missing file or a failed delete answers false and keeps the entry.
    /// </summary>
    public bool DeleteLevel(LevelType levelType, int levelNumber)
    {
        if (!registry.DynamicLevels.TryGetValue((levelType, levelNumber), out var entry) || entry is not CustomLevelData level)
        {
            InGameText.OnScreen.ShowText("无法从注册表获取关卡名称", 5f, false);
            foreach (var other in registry.DynamicLevels.Values)
            {
                Debug.Log(other.Name);
            }
            return false;
        }
        string? path = LevelFiles.FileOf(level);
        if (path == null || !File.Exists(path))
        {
            InGameText.OnScreen.ShowText(string.Format(LevelConstants.ErrorFileNotFound, path ?? level.Name), 5f, false);
            return false;
        }
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(string.Format(LevelConstants.ErrorDeleteFailed, e.Message));
            return false;
        }
        registry.RemoveLevel(levelType, levelNumber);
        InGameText.OnScreen.ShowText("已删除关卡，请手动刷新关卡列表", 5f, false);
        return true;
    }
}

static class LevelFiles
{
    /// <summary>The file of a custom level: the one it was read from or saved to, else the one its name gives.</summary>
    public static string? FileOf(CustomLevelData level) => level.filePath ?? LevelConstants.LevelFilePath(level.Name);

    /// <summary>Whether two full paths name one file, with the case rule of the system.</summary>
    public static bool SamePath(string a, string b) => string.Equals(Path.GetFullPath(a), Path.GetFullPath(b),
        OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);
}
