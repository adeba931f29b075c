using System.Reflection;
using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>Fills a registry: one object of every built-in definition class, then every custom-level file.</summary>
public class LevelLoader(LevelRegistry registry)
{
    /// <summary>The names of the files the last load of the level folder skipped, in the order read.</summary>
    public readonly List<string> SkippedFiles = new();

    /// <summary>The names of the files the last load took with something set right or left out (each told in the log).</summary>
    public readonly List<string> AdjustedFiles = new();

    public void LoadAllLevels()
    {
        LoadPredefinedLevels();
        LoadDynamicLevels();
    }

    /// <summary>One object of every concrete definition class of the game, in the game's type order.</summary>
    public void LoadPredefinedLevels()
    {
        var types = typeof(LevelData).Assembly.GetTypes();
        Array.Sort(types, static (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        foreach (var type in types)
        {
            if (type.IsAbstract || type.IsInterface || !typeof(LevelData).IsAssignableFrom(type))
            {
                continue;
            }
            try
            {
                var level = (LevelData)Activator.CreateInstance(type)!;
                registry.RegisterPredefinedLevel(level);
            }
            catch (Exception e) when (e is TargetInvocationException or MissingMethodException or MemberAccessException
                or NotSupportedException or TypeLoadException)
            {
                Debug.LogError("加载关卡类型 " + type.Name + " 失败: " + (e.InnerException ?? e).Message);
            }
        }
    }

    /// <summary>
    /// Every "*.json" file of the level folder (not its subfolders), in name order so that the later of two
    /// files with one number is the same on every system. A missing folder is made and nothing is read.
    /// </summary>
    public void LoadDynamicLevels()
    {
        SkippedFiles.Clear();
        AdjustedFiles.Clear();
        string folder = LevelConstants.LevelFolderPath;
        string[] files;
        try
        {
            if (!Directory.Exists(folder))
            {
                Directory.CreateDirectory(folder);
                Debug.Log(string.Format(LevelConstants.SuccessFolderCreated, folder));
                return;
            }
            files = Directory.GetFiles(folder, LevelConstants.JsonExtension, SearchOption.TopDirectoryOnly);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning(string.Format(LevelConstants.ErrorReadFileFailed, folder, e.Message));
            return;
        }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            // Some systems match "*.json" against longer extensions too.
            if (string.Equals(Path.GetExtension(file), ".json", StringComparison.OrdinalIgnoreCase))
            {
                LoadLevelFromFile(file);
            }
        }
    }

    /// <summary>
    /// Reads, checks, builds and registers one file; a bad file (unreadable, too large, no regular file, not a
    /// level) is logged, left in place and skipped, and the other files still load.
    /// </summary>
    public void LoadLevelFromFile(string filePath)
    {
        try
        {
            if (!TryReadLevelFile(filePath, out var record, out var error, out var notes))
            {
                Debug.LogWarning(string.Format(LevelConstants.ErrorReadFileFailed, filePath, error));
                SkippedFiles.Add(Path.GetFileName(filePath));
                return;
            }
            foreach (var note in notes)
            {
                Debug.LogWarning(Path.GetFileName(filePath) + ": " + note);
            }
            if (notes.Count > 0)
            {
                AdjustedFiles.Add(Path.GetFileName(filePath));
            }
            var level = record.BuildLevel();
            level.filePath = Path.GetFullPath(filePath);
            if (registry.DynamicLevels.ContainsKey((LevelType.CustomLevel, record.levelNumber)))
            {
                Debug.LogWarning(string.Format(LevelConstants.WarningDuplicateLevel, LevelType.CustomLevel, record.levelNumber));
            }
            registry.RegisterDynamicLevel(level, false);
            Debug.Log(string.Format(LevelConstants.SuccessLevelLoaded, level.Name, level.LevelType, level.LevelNumber));
        }
        catch (Exception e)
        {
            Debug.LogWarning(string.Format(LevelConstants.ErrorReadFileFailed, filePath, e.Message));
            SkippedFiles.Add(Path.GetFileName(filePath));
        }
    }

    /// <summary>Reads and checks one custom-level file, within its size limit; never throws.</summary>
    public static bool TryReadLevelFile(string filePath, out SerializedLevelData record, out string error, out List<string> notes)
    {
        notes = new List<string>();
        record = new SerializedLevelData();
        return Storage.TryReadText(filePath, StoredFileLimits.CustomLevel, out var text, out error)
            && SerializedLevelData.TryRead(text, out record, out error, out notes);
    }
}
