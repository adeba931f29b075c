namespace Lawnguard.GameLevel;

/// <summary>
/// How often each level was started and won, kept in the player settings. The list is the stored form; the
/// lookup by (level type, level number) is the working form and is not stored.
/// </summary>
public class LevelComplete
{
    public List<CompleteData> completeDatas = new();

    readonly Dictionary<(LevelType, int), CompleteData> _lookup = new();

    /// <summary>Counts a start of the level, creating its record at its first start.</summary>
    public void StartLevel(LevelType levelType, int levelNumber)
    {
        if (_lookup.TryGetValue((levelType, levelNumber), out var data))
        {
            data.startCount++;
            return;
        }
        _lookup[(levelType, levelNumber)] = new CompleteData { levelType = levelType, levelNumber = levelNumber, startCount = 1 };
    }

    /// <summary>Counts a victory of a level that has a record; a level never started gets none.</summary>
    public void LevelVictory(LevelType levelType, int levelNumber)
    {
        if (_lookup.TryGetValue((levelType, levelNumber), out var data))
        {
            data.victoryCount++;
        }
    }

    /// <summary>Victories per start, true once the level was started; otherwise a rate of 1 and false.</summary>
    public bool TryGetClearanceRate(LevelType levelType, int levelNumber, out float rate)
    {
        rate = 1;
        if (!_lookup.TryGetValue((levelType, levelNumber), out var data) || data.startCount < 1)
        {
            return false;
        }
        rate = (float)data.victoryCount / data.startCount;
        return true;
    }

    /// <summary>Rewrites the stored list from the lookup, in the order the records were first stored.</summary>
    public void BeforeSave()
    {
        completeDatas.Clear();
        completeDatas.AddRange(_lookup.Values);
    }

    /// <summary>Fills the lookup from the stored list; a later record of the same level replaces an earlier one.</summary>
    public void OnLoad()
    {
        _lookup.Clear();
        completeDatas ??= new();
        foreach (var data in completeDatas)
        {
            if (data != null)
            {
                _lookup[(data.levelType, data.levelNumber)] = data;
            }
        }
    }
}
