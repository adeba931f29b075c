using System.Globalization;

namespace Lawnguard;

/// <summary>
/// How likely each zombie level is at a game level (a difficulty, a run's progress): game level → (zombie level →
/// weight in percent). Rows 0 to 15 are fixed; above 15 the table is continued by shifting row 15 upwards.
/// </summary>
public static class ZombieLevelDictionary
{
    const int LastRow = 15;

    static readonly Dictionary<int, Dictionary<int, int>> s_table = Build(new[]
    {
        new[] { 100 },
        new[] { 80, 18, 2 },
        new[] { 55, 35, 9, 1 },
        new[] { 30, 45, 20, 4, 1 },
        new[] { 15, 35, 35, 12, 3, 0 },
        new[] { 5, 25, 40, 22, 6, 2 },
        new[] { 0, 15, 35, 30, 15, 5 },
        new[] { 0, 8, 25, 35, 20, 10, 2 },
        new[] { 0, 3, 15, 40, 25, 12, 4, 1 },
        new[] { 0, 1, 8, 30, 35, 18, 6, 2 },
        new[] { 0, 0, 5, 20, 35, 25, 10, 4, 1 },
        new[] { 0, 0, 3, 15, 30, 30, 15, 5, 2 },
        new[] { 0, 0, 1, 10, 25, 35, 18, 7, 3, 1 },
        new[] { 0, 0, 0, 6, 20, 40, 20, 10, 3, 1 },
        new[] { 0, 0, 0, 3, 15, 35, 30, 12, 4, 1 },
        new[] { 0, 0, 0, 1, 10, 30, 35, 15, 6, 2, 1 },
    });

    // Row g holds the weights of zombie levels 1, 2, 3 … in order, zero weights kept.
    static Dictionary<int, Dictionary<int, int>> Build(int[][] rows)
    {
        var table = new Dictionary<int, Dictionary<int, int>>();
        for (int g = 0; g < rows.Length; g++)
        {
            var row = new Dictionary<int, int>();
            for (int k = 0; k < rows[g].Length; k++)
            {
                row.Add(k + 1, rows[g][k]);
            }
            table.Add(g, row);
        }
        return table;
    }

    /// <summary>The number of difficulty tables.</summary>
    public static int TableCount => s_table.Count;

    /// <summary>The stored row of <paramref name="level"/>, or row 15 when there is none. Callers must not change it.</summary>
    public static Dictionary<int, int> GetZombieLevelProbability(int level) =>
        s_table.TryGetValue(level, out var row) ? row : s_table[LastRow];

    /// <summary>
    /// A new table the caller owns: a copy of the row for levels up to 15; above 15, row 15 shifted up by
    /// <c>level − 15</c> zombie levels with its zero weights dropped. A level below 0 is treated as level 0.
    /// </summary>
    public static Dictionary<int, int> GetZombieLevelProbabilitySmart(int level)
    {
        var row = s_table[Math.Clamp(level, 0, LastRow)];
        if (level <= LastRow)
        {
            return new Dictionary<int, int>(row);
        }
        var shifted = new Dictionary<int, int>();
        foreach (var (zombieLevel, weight) in row)
        {
            if (weight != 0)
            {
                shifted.Add(zombieLevel + level - LastRow, weight);
            }
        }
        return shifted;
    }

    /// <summary>A zombie level drawn by the weights of the game level's row.</summary>
    public static int GetRandomZombieLevel(int gameLevel)
    {
        var row = GetZombieLevelProbability(gameLevel);
        int total = row.Values.Sum();
        if (total < 1)
        {
            return 1;
        }
        int r = Random.Range(0, total);
        int running = 0;
        var levels = row.Keys.Order().ToList();
        foreach (var zombieLevel in levels)
        {
            running += row[zombieLevel];
            if (r < running)
            {
                return zombieLevel;
            }
        }
        return levels.Count > 0 ? levels[0] : 0;
    }

    /// <summary>Warns about every row whose weights do not add up to 100; true when all do.</summary>
    public static bool ValidateProbabilityConfigs()
    {
        bool ok = true;
        foreach (var (level, row) in s_table)
        {
            int sum = row.Values.Sum();
            if (sum != 100)
            {
                Debug.LogWarning(string.Format(CultureInfo.InvariantCulture, "等级 {0} 的概率配置总和为 {1}%，不是100%", level, sum));
                ok = false;
            }
        }
        return ok;
    }
}
