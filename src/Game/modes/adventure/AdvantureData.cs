namespace Lawnguard;

/// <summary>
/// The player's lasting record of the star adventure, kept in the player save: the levels won, the active and
/// earned mission awards, the bought talents, the difficulty and hard-mode switches, the stars for stat rolls,
/// the customised plant stats and the auto-chess record. The game reads the installed record,
/// <see cref="AdvantureConfig.data"/>.
/// </summary>
public partial class AdvantureData
{
    /// <summary>Levels won with hard mode on, each once.</summary>
    public List<AdvantureLevel> levelCompletedHard = new();

    /// <summary>Levels won, each once.</summary>
    public List<AdvantureLevel> levelCompleted = new();

    /// <summary>Mission records, at most one per level.</summary>
    public List<MissionData> missionDatas = new();

    /// <summary>Bought talents, in buying order.</summary>
    public List<TalentType> talents = new();

    /// <summary>The bought talents as a set for quick tests; rebuilt from <see cref="talents"/>, never saved.</summary>
    public HashSet<TalentType> _talents = new();

    public bool hardMode;

    /// <summary>Difficulty of the special levels, 0 to 10.</summary>
    public int gameDifficulty;

    public AutoChessData autoChessData = new();
    public PlantDevelopData plantDevelopData = new();

    /// <summary>Stars for normal stat rolls.</summary>
    public int enpowerStarCount;

    /// <summary>Stars for good stat rolls.</summary>
    public int enpowerStarCount_hard;

    /// <summary>The endless levels.</summary>
    public static readonly HashSet<AdvantureLevel> EndlessLevel = new() { AdvantureLevel.PoolEndless };

    // Stars of the side levels: 1, 2, 3, 3, 4 and 5 for _sub1 to _sub6 of every scene.
    static readonly Dictionary<AdvantureLevel, int> _levelStarMap = BuildStarMap();

    static Dictionary<AdvantureLevel, int> BuildStarMap()
    {
        int[] stars = { 1, 2, 3, 3, 4, 5 };
        var map = new Dictionary<AdvantureLevel, int>();
        for (int scene = 0; scene < 6; scene++)
        {
            for (int i = 0; i < stars.Length; i++)
            {
                map[(AdvantureLevel)(scene * 12 + 7 + i)] = stars[i];
            }
        }
        return map;
    }

    static bool OnStarAdventureBoard => GameAPP.theBoardType == LevelType.StarAdvanture;

    /// <summary>
    /// True only on a star-adventure board when the installed record holds <paramref name="result"/> as the active
    /// award of <paramref name="level"/>; no adventure bonus reaches another mode.
    /// </summary>
    public static bool GetResult(AdvantureLevel level, MissionResult result) =>
        OnStarAdventureBoard && AdvantureConfig.data.HasResult(level, result);

    /// <summary>True only on a star-adventure board when the installed record owns the talent.</summary>
    public static bool CheckTalent(TalentType talent) =>
        OnStarAdventureBoard && AdvantureConfig.data._talents.Contains(talent);

    /// <summary>True for the endless levels.</summary>
    public static bool IsEndless(int level) => EndlessLevel.Contains((AdvantureLevel)level);

    // The record's own answer, whatever board runs.
    bool HasResult(AdvantureLevel level, MissionResult result)
    {
        foreach (var mission in missionDatas)
        {
            if (mission != null && mission.level == level)
            {
                return mission.result == result;
            }
        }
        return false;
    }

    /// <summary>
    /// The level's mission ended with <paramref name="result"/>: it becomes the level's active award, and every
    /// award the level ever had stays earned (each once), so the player can switch back.
    /// </summary>
    public void MissonComplete(AdvantureLevel level, MissionResult result)
    {
        var record = missionDatas.FirstOrDefault(m => m != null && m.level == level);
        if (record == null)
        {
            missionDatas.Add(new MissionData { level = level, result = result, unlockedResult = { result } });
            return;
        }
        record.unlockedResult ??= new();
        if (!record.unlockedResult.Contains(record.result))
        {
            record.unlockedResult.Add(record.result);
        }
        record.result = result;
        if (!record.unlockedResult.Contains(result))
        {
            record.unlockedResult.Add(result);
        }
    }

    /// <summary>Buys a talent (repeats are not tested here).</summary>
    public void GetTalent(TalentType talent)
    {
        talents.Add(talent);
        OnInit();
    }

    /// <summary>Gives back the first occurrence of a talent.</summary>
    public void RemoveTalent(TalentType talent)
    {
        talents.Remove(talent);
        OnInit();
    }

    /// <summary>Rebuilds the talent set from the list.</summary>
    public void OnInit()
    {
        talents ??= new();
        _talents = new HashSet<TalentType>(talents);
    }

    /// <summary>Stars a won level gives: side levels only.</summary>
    public int GetLevelStar(AdvantureLevel level) => _levelStarMap.GetValueOrDefault(level);

    /// <summary>Stars of every won level.</summary>
    public int GetStars() => levelCompleted.Sum(GetLevelStar);

    /// <summary>Stars spent on the bought talents, priced by the talent data (read on first use).</summary>
    public int GetUsedStars()
    {
        var data = TalentData.All;
        int used = 0;
        foreach (var talent in talents)
        {
            used += data.FirstOrDefault(d => d.id == (int)talent)?.cost ?? 0;
        }
        return used;
    }

    /// <summary>Stars left to spend.</summary>
    public int RestStar => GetStars() - GetUsedStars();

    /// <summary>Stars earned in the side levels of one scene; 0 for a scene the adventure does not visit.</summary>
    public int GetSceneStars(SceneType sceneType)
    {
        string? prefix = sceneType switch
        {
            SceneType.Day => "Day_sub",
            SceneType.Night => "Night_sub",
            SceneType.Pool => "Pool_sub",
            SceneType.NightPool => "NightPool_sub",
            SceneType.Roof => "Roof_sub",
            SceneType.Snow => "Snow_sub",
            _ => null,
        };
        if (prefix == null)
        {
            return 0;
        }
        return levelCompleted.Where(l => l.ToString().StartsWith(prefix, StringComparison.Ordinal)).Sum(GetLevelStar);
    }
}
