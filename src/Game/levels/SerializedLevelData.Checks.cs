using System.Globalization;

namespace Lawnguard;

// A level file comes from anyone: its numbers are brought back to what the level editor can make before the
// level is built, so a hand-edited or hostile file cannot ask for a million waves or a wave every 0 seconds.
public partial class SerializedLevelData
{
    /// <summary>Fewest and most waves the editor offers.</summary>
    public const int MinWaves = 10;
    public const int MaxWaves = 100;

    /// <summary>Most card slots of a bank; 0 keeps the board's own.</summary>
    public const int MaxCardCount = 14;

    /// <summary>
    /// Most entries of each list a level file may carry: far above what the editor makes or a level plays (the
    /// largest lawn has 24 × 12 cells, and a cell holds one stack of at most three plants), short of where building
    /// the level or one wave holds up the game.
    /// </summary>
    public const int MaxZombiesPerWave = 500, MaxPlantsPerCell = 3,
        MaxCellEntries = MapData_cs.GridColumns * MapData_cs.GridRows * MaxPlantsPerCell,
        MaxListEntries = 2000;

    /// <summary>
    /// Why the record carries more than a level can hold, or null; <paramref name="outcome"/> ends the text. Such a
    /// file is refused whole, and kept; such a record is never written.
    /// </summary>
    public string? CountProblem(string outcome = "关卡未载入")
    {
        string Over(string member, int count, int max) =>
            string.Format(CultureInfo.InvariantCulture, "{0} 有 {1} 项，超过上限 {2}，{3}", member, count, max, outcome);
        if (orderedSpawns?.Count > MaxWaves)
        {
            return Over(nameof(orderedSpawns), orderedSpawns.Count, MaxWaves);
        }
        foreach (var spawn in orderedSpawns ?? [])
        {
            int zombies = (spawn?.zombies?.Count ?? 0) + (spawn?.zombiesWithRow?.Count ?? 0);
            if (zombies > MaxZombiesPerWave)
            {
                return Over("orderedSpawns.zombies", zombies, MaxZombiesPerWave);
            }
        }
        (string member, int count, int max)[] lists =
        [
            (nameof(plants), plants?.Count ?? 0, MaxCellEntries),
            (nameof(scaryPots), scaryPots?.Count ?? 0, MaxCellEntries),
            (nameof(SpawnZombies), SpawnZombies?.Count ?? 0, MaxListEntries),
            (nameof(preSelectCards), preSelectCards?.Count ?? 0, MaxListEntries),
            (nameof(preSelectCards_zombie), preSelectCards_zombie?.Count ?? 0, MaxListEntries),
            (nameof(plantDatas), plantDatas?.Count ?? 0, MaxListEntries),
            (nameof(zombieDatas), zombieDatas?.Count ?? 0, MaxListEntries),
            (nameof(rhythmLevelData) + ".notes", rhythmLevelData?.notes?.Count ?? 0, RhythmGame.RhythmLevelData.MaxNotes),
        ];
        foreach (var (member, count, max) in lists)
        {
            if (count > max)
            {
                return Over(member, count, max);
            }
        }
        return null;
    }

    /// <summary>
    /// Clamps every number of the record to the editor's ranges and drops entries that point outside the lawn;
    /// each change is described in <paramref name="notes"/>. Values the editor can make pass unchanged.
    /// </summary>
    public void ClampToEditorRanges(List<string> notes)
    {
        // Number 0 is the editor's workbench level: a file under it would hide the workbench.
        if (levelNumber < 1)
        {
            Note(notes, nameof(levelNumber), levelNumber, 1);
            levelNumber = 1;
        }
        maxWave = ClampInt(notes, nameof(maxWave), maxWave, MinWaves, MaxWaves);
        cardCount = ClampInt(notes, nameof(cardCount), cardCount, 0, MaxCardCount);
        if (!Enum.IsDefined(sceneType))
        {
            Note(notes, nameof(sceneType), (int)sceneType, (int)SceneType.Day);
            sceneType = SceneType.Day;
        }
        if (!Enum.IsDefined(victoryType))
        {
            Note(notes, nameof(victoryType), (int)victoryType, (int)VictoryType.DefaultVictory);
            victoryType = VictoryType.DefaultVictory;
        }
        boardConfig ??= new BoardConfig();
        ClampConfig(boardConfig, notes);
        ClampCells(notes);
    }

    static void ClampConfig(BoardConfig c, List<string> notes)
    {
        var d = new BoardConfig();
        c.izDropCount = ClampInt(notes, nameof(c.izDropCount), c.izDropCount, 0, int.MaxValue);
        c.zombieHealthMultiplier = AtLeast(notes, nameof(c.zombieHealthMultiplier), c.zombieHealthMultiplier, 1f, d.zombieHealthMultiplier);
        c.zombieDamageMultiplier = AtLeast(notes, nameof(c.zombieDamageMultiplier), c.zombieDamageMultiplier, 1f, d.zombieDamageMultiplier);
        c.zombieSpeedMultiplier = AtLeast(notes, nameof(c.zombieSpeedMultiplier), c.zombieSpeedMultiplier, 1f, d.zombieSpeedMultiplier);
        // 0 leaves the wave builder's factor unchanged; below that the waves would have a negative budget.
        c.zombieCountMultiplier = AtLeast(notes, nameof(c.zombieCountMultiplier), c.zombieCountMultiplier, 0f, d.zombieCountMultiplier);
        c.minOriginalSpeed = AtLeast(notes, nameof(c.minOriginalSpeed), c.minOriginalSpeed, 0f, d.minOriginalSpeed);
        c.maxOriginalSpeed = AtLeast(notes, nameof(c.maxOriginalSpeed), c.maxOriginalSpeed, 0f, d.maxOriginalSpeed);
        c.waveInterval = AtLeast(notes, nameof(c.waveInterval), c.waveInterval, 1f, d.waveInterval);
        c.firstWaveArrivedTimer = AtLeast(notes, nameof(c.firstWaveArrivedTimer), c.firstWaveArrivedTimer, 1f, d.firstWaveArrivedTimer);
        c.conveyInterval = AtLeast(notes, nameof(c.conveyInterval), c.conveyInterval, 1f, d.conveyInterval);
        c.gloveSpeed = AtLeast(notes, nameof(c.gloveSpeed), c.gloveSpeed, 0f, d.gloveSpeed);
        c.tipTime = AtLeast(notes, nameof(c.tipTime), c.tipTime, 0f, d.tipTime);
        // The random-data bounds are factors drawn on a log scale: the editor keeps them at 0.01 or more.
        const float leastFactor = 0.01f;
        c.plantModifyMin = AtLeast(notes, nameof(c.plantModifyMin), c.plantModifyMin, leastFactor, d.plantModifyMin);
        c.plantModifyMax = AtLeast(notes, nameof(c.plantModifyMax), c.plantModifyMax, leastFactor, d.plantModifyMax);
        c.plantSpeedMin = AtLeast(notes, nameof(c.plantSpeedMin), c.plantSpeedMin, leastFactor, d.plantSpeedMin);
        c.plantSpeedMax = AtLeast(notes, nameof(c.plantSpeedMax), c.plantSpeedMax, leastFactor, d.plantSpeedMax);
        c.plantSpeedAvg = Finite(notes, nameof(c.plantSpeedAvg), c.plantSpeedAvg, d.plantSpeedAvg);
        c.zombieModifyMin = AtLeast(notes, nameof(c.zombieModifyMin), c.zombieModifyMin, leastFactor, d.zombieModifyMin);
        c.zombieModifyMax = AtLeast(notes, nameof(c.zombieModifyMax), c.zombieModifyMax, leastFactor, d.zombieModifyMax);
        c.zombieModifyAvg = Finite(notes, nameof(c.zombieModifyAvg), c.zombieModifyAvg, d.zombieModifyAvg);
        c.zombieSpeedMin = AtLeast(notes, nameof(c.zombieSpeedMin), c.zombieSpeedMin, leastFactor, d.zombieSpeedMin);
        c.zombieSpeedMax = AtLeast(notes, nameof(c.zombieSpeedMax), c.zombieSpeedMax, leastFactor, d.zombieSpeedMax);
        c.zombieSpeedAvg = Finite(notes, nameof(c.zombieSpeedAvg), c.zombieSpeedAvg, d.zombieSpeedAvg);
        c.zombieScaleMin = AtLeast(notes, nameof(c.zombieScaleMin), c.zombieScaleMin, leastFactor, d.zombieScaleMin);
        c.zombieScaleMax = AtLeast(notes, nameof(c.zombieScaleMax), c.zombieScaleMax, leastFactor, d.zombieScaleMax);
        c.zombieScaleAvg = Finite(notes, nameof(c.zombieScaleAvg), c.zombieScaleAvg, d.zombieScaleAvg);
    }

    /// <summary>Preset plants and vases must stand in a lawn cell; rows of fixed waves are a lawn row or −1 (any).</summary>
    void ClampCells(List<string> notes)
    {
        int dropped = (plants ??= new()).RemoveAll(p =>
            p == null || !InLawn(p.thePlantColumn, p.thePlantRow));
        if (dropped > 0)
        {
            notes.Add($"{nameof(plants)}: {dropped} 个植物不在草坪格子内，已忽略");
        }
        dropped = (scaryPots ??= new()).RemoveAll(p => p == null || !InLawn(p.theColumn, p.theRow));
        if (dropped > 0)
        {
            notes.Add($"{nameof(scaryPots)}: {dropped} 个罐子不在草坪格子内，已忽略");
        }
        (orderedSpawns ??= new()).RemoveAll(s => s == null);
        foreach (var spawn in orderedSpawns)
        {
            spawn.zombies ??= new();
            (spawn.zombiesWithRow ??= new()).RemoveAll(z => z == null);
            foreach (var entry in spawn.zombiesWithRow)
            {
                if (entry.row < -1 || entry.row >= MapData_cs.GridRows)
                {
                    Note(notes, "orderedSpawns.row", entry.row, -1);
                    entry.row = -1;
                }
            }
        }
    }

    static bool InLawn(int column, int row) =>
        column >= 0 && column < MapData_cs.GridColumns && row >= 0 && row < MapData_cs.GridRows;

    static int ClampInt(List<string> notes, string member, int value, int min, int max)
    {
        int clamped = Math.Clamp(value, min, max);
        if (clamped != value)
        {
            Note(notes, member, value, clamped);
        }
        return clamped;
    }

    static float AtLeast(List<string> notes, string member, float value, float min, float fallback)
    {
        float result = float.IsFinite(value) ? MathF.Max(value, min) : fallback;
        if (!result.Equals(value))
        {
            Note(notes, member, value, result);
        }
        return result;
    }

    static float Finite(List<string> notes, string member, float value, float fallback)
    {
        if (float.IsFinite(value))
        {
            return value;
        }
        Note(notes, member, value, fallback);
        return fallback;
    }

    static void Note(List<string> notes, string member, IFormattable from, IFormattable to) =>
        notes.Add(string.Format(CultureInfo.InvariantCulture, "{0}: {1} 超出范围，改为 {2}",
            member, from.ToString(null, CultureInfo.InvariantCulture), to.ToString(null, CultureInfo.InvariantCulture)));
}
