using System.Diagnostics.CodeAnalysis;
using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// The one entry to the level definitions: finds the definition of the running level, and lists, saves, deletes
/// and reloads the custom levels. Built on first use: every built-in definition, then every custom-level file.
/// </summary>
public static partial class LevelManager
{
    static LevelRegistry? s_registry;
    static LevelLoader? s_loader;
    static LevelSaver? s_saver;
    static LevelDeleter? s_deleter;

    public static LevelRegistry registry
    {
        get
        {
            Build();
            return s_registry!;
        }
    }

    public static LevelLoader loader
    {
        get
        {
            Build();
            return s_loader!;
        }
    }

    public static LevelSaver saver
    {
        get
        {
            Build();
            return s_saver!;
        }
    }

    public static LevelDeleter deleter
    {
        get
        {
            Build();
            return s_deleter!;
        }
    }

    static void Build()
    {
        if (s_registry != null)
        {
            return;
        }
        var built = new LevelRegistry();
        s_registry = built;
        s_loader = new LevelLoader(built);
        s_saver = new LevelSaver(built);
        s_deleter = new LevelDeleter(built);
        // While a defined level runs, its own stat rows win over the tables.
        PlantDataManager.LevelPlantDatas = static () => TryGetLevelData(out var level) ? level.PlantDatas : null;
        ZombieDataManager.LevelZombieDatas = static () => TryGetLevelData(out var level) ? level.ZombieDatas : null;
        s_loader.LoadAllLevels();
    }

    /// <summary>The definition of the running level (<see cref="GameAPP.theBoardType"/>, <see cref="GameAPP.theBoardLevel"/>).</summary>
    public static bool TryGetLevelData([NotNullWhen(true)] out LevelData? level) =>
        TryGetLevelData(GameAPP.theBoardType, GameAPP.theBoardLevel, out level);

    /// <summary>The definition of a level: a custom one first, else a built-in one.</summary>
    public static bool TryGetLevelData(LevelType levelType, int levelNumber, [NotNullWhen(true)] out LevelData? level) =>
        registry.TryGetLevel(levelType, levelNumber, out level) && level != null;

    /// <summary>Every registered custom level, in registration order.</summary>
    public static List<CustomLevelData> GetAllDynamicLevels() => registry.GetAllDynamicLevels();

    /// <summary>Writes a custom level's file and registers it; a failed write throws.</summary>
    public static void SaveLevelData(SerializedLevelData serializedLevelData) => saver.SaveLevel(serializedLevelData);

    /// <summary>With <paramref name="file"/>, deletes the level's file and then its entry; otherwise the entry only.</summary>
    public static bool DeleteLevelData(LevelType levelType, int levelNumber, bool file) =>
        file ? deleter.DeleteLevel(levelType, levelNumber) : registry.RemoveLevel(levelType, levelNumber);

    /// <summary>Forgets every custom level and reads the level files again.</summary>
    public static void ReLoad()
    {
        registry.Clear();
        loader.LoadDynamicLevels();
    }

    /// <summary>Forgets every custom level; the built-in ones stay.</summary>
    public static void Clear() => registry.Clear();

    /// <summary>Forgets every custom level of a registry already built; builds nothing.</summary>
    public static void ForgetCustomLevels() => s_registry?.Clear();

    /// <summary>Builds the manager if it is not built yet.</summary>
    public static void Active() => Build();
}
