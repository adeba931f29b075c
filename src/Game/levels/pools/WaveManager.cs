namespace Lawnguard;

/// <summary>
/// How many waves a level has: a level definition's own count, else the rule of its level family. For survival
/// levels the count is that of one round, and asking for it also fixes how many rounds the run lasts.
/// </summary>
public static class WaveManager
{
    /// <summary>A survival run that never ends by its round count.</summary>
    public const int Unbounded = int.MaxValue;

    // Adventure levels 4 to 45 by ranges: (first, last, waves); the others have 10.
    static readonly (int first, int last, int waves)[] s_adventure =
    [
        (1, 3, 10), (4, 6, 20), (7, 9, 30), (10, 12, 10), (13, 15, 20), (16, 18, 30), (19, 20, 10), (21, 22, 20),
        (23, 24, 30), (25, 27, 40), (28, 29, 10), (30, 31, 20), (32, 33, 30), (34, 36, 40), (37, 38, 10),
        (39, 40, 20), (41, 42, 30), (43, 45, 40),
    ];

    /// <summary>Challenge waves by the levels that have them; every other level from 1 to 174 has 40.</summary>
    static readonly (int waves, string levels)[] s_challenge =
    [
        (10, "172"),
        (20, "29 30 37 52 53 59 63 77 99 102 103 115 116 122-124 126 127 129 131-133 137 139 141 142 146 147 160 163 164 166 171"),
        (30, "7 8 10 11 19 20 22 23 86"),
        (50, "43 47 49 64 98"),
        (HardChallengeWaves, "140 143"),
        (100, "13-18 26 27 33 39 41 48 57 68 69 73 80 81 83 85 87 88 93 95-97 104 105 109 110 112 114 119 120 136 138 148 151-158 167-169 174"),
        (200, "145"),
        (1000, "149"),
    ];

    /// <summary>Marks the challenge levels whose count is 90 on the two easiest difficulties and 100 above.</summary>
    const int HardChallengeWaves = -1;

    const int ChallengeLevels = 174;

    static readonly int[] s_challengeWaves = BuildChallengeWaves();

    /// <summary>
    /// Survival rounds and waves per round; a level outside the table has 5 rounds of 10. Levels 22 and 30 count
    /// their waves by the round the board has reached.
    /// </summary>
    static readonly (int rounds, int waves, string levels)[] s_survival =
    [
        (5, 10, "1 2 3 9 13"),
        (5, 20, "4 5 6 10 14"),
        (Unbounded, 20, "7 11 15 17 18 19 20 23 26 27 28 29 31 32 33"),
        (21, 20, "8 12 16 25 34 35 36 37 38"),
        (22, 20, "21"),
        (Unbounded, 0, "22"),
        (7, 20, "24"),
        (16, 0, "30"),
    ];

    static readonly Dictionary<int, (int rounds, int waves)> s_survivalByLevel = BuildSurvival();

    /// <summary>The wave count of a level; a survival level also writes its round count into the board.</summary>
    public static int GetMaxWave(Board? board, LevelType levelType, int level)
    {
        if (LevelManager.TryGetLevelData(levelType, level, out var definition))
        {
            return definition.MaxWave;
        }
        return levelType switch
        {
            LevelType.Advanture => InitAdvWave(level),
            LevelType.Challenge => InitChallengeWave(level),
            LevelType.Survival => InitSurvivalWave(board, level),
            // Explore levels come with a record of their own; until a level has one it is a short level.
            LevelType.Explore => 10,
            LevelType.SkinLevel => 40,
            LevelType.AbyssLevel => InitAbyssWave(level),
            LevelType.NewAdvanture => GetNewAdvantureMaxWave(level),
            LevelType.TowerLevel => TowerData.GetWave(level),
            LevelType.StarAdvanture => AdvantureConfig.GetMaxWave(level),
            _ => 20,
        };
    }

    /// <summary>An adventure level's waves, 10 more from the second adventure round on.</summary>
    public static int InitAdvWave(int theLevelNumber)
    {
        int waves = 10;
        foreach (var (first, last, count) in s_adventure)
        {
            if (theLevelNumber >= first && theLevelNumber <= last)
            {
                waves = count;
                break;
            }
        }
        return GameAPP.advantureZhouMu > 1 ? waves + 10 : waves;
    }

    /// <summary>A challenge level's waves; 20 outside 1 to 174.</summary>
    public static int InitChallengeWave(int theLevelNumber)
    {
        if (theLevelNumber < 1 || theLevelNumber > ChallengeLevels)
        {
            return 20;
        }
        int waves = s_challengeWaves[theLevelNumber];
        if (waves == HardChallengeWaves)
        {
            return GameAPP.config.difficulty is 0 or 1 ? 90 : 100;
        }
        return waves;
    }

    /// <summary>
    /// The number of rounds of a survival level of the table; <see cref="Unbounded"/> for the endless ones and for
    /// levels the table does not list (Travel runs count their own rounds).
    /// </summary>
    public static int GetSurvivalRounds(int theLevelNumber) =>
        s_survivalByLevel.TryGetValue(theLevelNumber, out var row) ? row.rounds : Unbounded;

    /// <summary>A survival round's waves; also writes the run's round count into the board.</summary>
    public static int InitSurvivalWave(Board? board, int theLevelNumber)
    {
        var (rounds, waves) = s_survivalByLevel.GetValueOrDefault(theLevelNumber, (5, 10));
        board = board.Exists() ? board : null;
        if (board != null)
        {
            board.boardWaves.theSurvivalMaxRound = rounds;
        }
        int round = board?.boardWaves.theCurrentSurvivalRound ?? 0;
        return theLevelNumber switch
        {
            22 => round < 16 ? 10 : 20,
            30 => round switch
            {
                4 or 8 or 12 => 20,
                16 => 30,
                _ => 10,
            },
            _ => waves,
        };
    }

    /// <summary>A new-adventure level's waves: 10, 10, 20, 20, 30, 30, 40, 40, 40 in every run of nine.</summary>
    public static int GetNewAdvantureMaxWave(int levelNumber) => ((levelNumber - 1) % 9) switch
    {
        0 or 1 => 10,
        2 or 3 => 20,
        4 or 5 => 30,
        6 or 7 or 8 => 40,
        _ => 10,
    };

    /// <summary>An Abyss level's waves: 10 in the first half of every ten levels, 20 in the second.</summary>
    public static int InitAbyssWave(int theLevelNumber) => ((theLevelNumber - 1) % 10) is >= 0 and <= 4 ? 10 : 20;

    static int[] BuildChallengeWaves()
    {
        var waves = new int[ChallengeLevels + 1];
        Array.Fill(waves, 40);
        foreach (var (count, levels) in s_challenge)
        {
            foreach (int level in LevelNumbers.Parse(levels))
            {
                waves[level] = count;
            }
        }
        return waves;
    }

    static Dictionary<int, (int rounds, int waves)> BuildSurvival()
    {
        var byLevel = new Dictionary<int, (int rounds, int waves)>();
        foreach (var (rounds, waves, levels) in s_survival)
        {
            foreach (int level in LevelNumbers.Parse(levels))
            {
                byLevel[level] = (rounds, waves);
            }
        }
        return byLevel;
    }
}
