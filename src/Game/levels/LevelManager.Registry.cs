using System.Diagnostics.CodeAnalysis;
using Lawnguard.GameLevel;

namespace Lawnguard;

/// <summary>
/// The level definitions by (level type, number): the built-in ones, and the custom ones from files and the
/// server, which win over a built-in one of the same key.
/// </summary>
public class LevelRegistry
{
    public readonly Dictionary<(LevelType, int), LevelData> PredefinedLevels = new();

    /// <summary>Custom levels in registration order; a replaced entry keeps its place.</summary>
    public readonly OrderedDictionary<(LevelType, int), LevelData> DynamicLevels = new();

    /// <summary>The last number handed to a downloaded level, per level type.</summary>
    public readonly Dictionary<LevelType, int> MaxLevelNumbers = new();

    public void RegisterPredefinedLevel(LevelData level) => PredefinedLevels[(level.LevelType, level.LevelNumber)] = level;

    /// <summary>
    /// Registers a custom level under its key, replacing any entry. A downloaded level (<paramref name="newlevel"/>)
    /// first gets the next free downloaded-level number of its type.
    /// </summary>
    public void RegisterDynamicLevel(LevelData level, bool newlevel)
    {
        if (newlevel)
        {
            int n = MaxLevelNumbers.TryGetValue(level.LevelType, out int last) ? last + 1 : 1;
            MaxLevelNumbers[level.LevelType] = n;
            level.LevelNumber = n;
        }
        DynamicLevels[(level.LevelType, level.LevelNumber)] = level;
    }

    public bool TryGetLevel(LevelType levelType, int levelNumber, [NotNullWhen(true)] out LevelData? level)
    {
        var key = (levelType, levelNumber);
        // The ordered table boxes its key on every look-up (the zombie factory asks at each spawn): an empty one is
        // not asked.
        if (DynamicLevels.Count > 0 && DynamicLevels.TryGetValue(key, out level)
            || PredefinedLevels.TryGetValue(key, out level))
        {
            return true;
        }
        level = null;
        return false;
    }

    /// <summary>The definition of the running level.</summary>
    public bool TryGetCurrentLevel([NotNullWhen(true)] out LevelData? level) =>
        TryGetLevel(GameAPP.theBoardType, GameAPP.theBoardLevel, out level);

    /// <summary>Removes a custom level only; built-in ones stay.</summary>
    public bool RemoveLevel(LevelType levelType, int levelNumber) => DynamicLevels.Remove((levelType, levelNumber));

    /// <summary>Forgets every custom level and restarts the numbering of downloaded ones.</summary>
    public void Clear()
    {
        DynamicLevels.Clear();
        MaxLevelNumbers.Clear();
    }

    public List<CustomLevelData> GetAllDynamicLevels()
    {
        var list = new List<CustomLevelData>(DynamicLevels.Count);
        foreach (var level in DynamicLevels.Values)
        {
            if (level is CustomLevelData custom)
            {
                list.Add(custom);
            }
        }
        return list;
    }
}
