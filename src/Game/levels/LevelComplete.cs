namespace Lawnguard.GameLevel;

/// <summary>
/// How often each level was started and won, kept in the player settings. The list is the stored form; the
/// lookup by (level type, level number) is the working form and is not stored.
/// </summary>
public class LevelComplete
{
    public List<CompleteData> completeDatas = new();

    readonly Dictionary<(LevelType, int), CompleteData> _lookup = new();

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
