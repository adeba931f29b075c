using System.Globalization;

namespace Lawnguard;

// Kinds the game cannot put on the lawn: a pool, a level file or a substitution may name a kind that has no object
// template or no stat row. Such a kind never enters the table; it is named once per table in the log, so the
// waves still come with everything else.
public static partial class InitZombieList
{
    static readonly HashSet<ZombieType> s_reported = new();

    /// <summary>True when the kind has an object template and a stat row, so the factory can make it.</summary>
    public static bool Playable(ZombieType kind)
    {
        var resources = Services.App.Resources;
        bool template = resources == null || resources.zombiePrefabs.TryGetValue(kind, out var t) && t != null;
        return template && HasStatRow(kind);
    }

    static bool HasStatRow(ZombieType kind)
    {
        if (ZombieDataManager.zombieDataDic.ContainsKey(kind))
        {
            return true;
        }
        if (ZombieDataManager.LevelZombieDatas() is { } rows)
        {
            foreach (var row in rows)
            {
                if (row.theZombieType == kind)
                {
                    return true;
                }
            }
        }
        return false;
    }

    // Takes every unplayable kind out of the allowed set, so no draw, sweep or boss rule brings it.
    static void DropUnplayableKinds()
    {
        s_reported.Clear();
        for (int value = 0; value < KindSlots; value++)
        {
            if (allow[value] && !Playable((ZombieType)value))
            {
                allow[value] = false;
                Report((ZombieType)value);
            }
        }
    }

    static void Report(ZombieType kind)
    {
        if (s_reported.Add(kind))
        {
            Debug.LogWarning(string.Format(CultureInfo.InvariantCulture,
                "[InitZombieList] 僵尸类型 {0} 没有模板或数据，不会出现在波次中", kind));
        }
    }
}
