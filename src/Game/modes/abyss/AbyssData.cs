namespace Lawnguard;

/// <summary>
/// Everything of an Abyss run that outlives the application: the frontier, the held buffs, the lawn, sun and money
/// carried between levels, the difficulty, the shop balance and the checkpoint taken every ten levels.
/// </summary>
public class AbyssData
{
    /// <summary>Held buffs, in the order they were granted.</summary>
    public List<AbyssBuff> buffs = new();

    /// <summary>The lawn saved at the last frontier win.</summary>
    public List<SavePlantData> plants = new();

    /// <summary>The frontier: the highest level the player may enter.</summary>
    public int arrivedLevel = 1;

    public int theSun;

    public int theMoney;

    /// <summary>The best frontier ever reached, kept across resets.</summary>
    public int maxArrivedLevel = 1;

    /// <summary>The difficulty of the last level entered: the chosen toggle's index + 1, 0 when none was on.</summary>
    public int difficulty;

    /// <summary>The checkpoint.</summary>
    public TempAbyssData? tempAbyssData;

    /// <summary>Chlorophyll, the shop's currency, kept across resets and checkpoint returns.</summary>
    public int money;

    /// <summary>A record read from a file made whole: missing lists are empty, levels at least 1, no buff twice.</summary>
    public AbyssData Complete()
    {
        buffs = (buffs ?? new()).Where(static b => Enum.IsDefined(b)).Distinct().ToList();
        plants = Bounded(plants);
        arrivedLevel = StoredValue.Clamp("abyssData.arrivedLevel", arrivedLevel, 1, MaxLevel);
        maxArrivedLevel = StoredValue.Clamp("abyssData.maxArrivedLevel", maxArrivedLevel, arrivedLevel, MaxLevel);
        money = StoredValue.Clamp("abyssData.money", money, 0, MaxMoney);
        theSun = StoredValue.Clamp("abyssData.theSun", theSun, 0, MaxSun);
        theMoney = StoredValue.Clamp("abyssData.theMoney", theMoney, 0, MaxMoney);
        difficulty = StoredValue.Clamp("abyssData.difficulty", difficulty, 0, MaxDifficulty);
        tempAbyssData?.Complete();
        return this;
    }

    /// <summary>
    /// The deepest level a record may hold: far past any run, and short of where the zombies' strength, which grows
    /// by a power of the level, stops being a number.
    /// </summary>
    public const int MaxLevel = 999;

    /// <summary>The most plants a saved lawn holds: three layers on every cell of the largest lawn.</summary>
    public const int MaxPlants = SerializedLevelData.MaxCellEntries;

    /// <summary>The record's plants without empty entries.</summary>
    internal static List<SavePlantData> Bounded(List<SavePlantData>? read) =>
        (read ?? new()).Where(static p => p != null).ToList();

    /// <summary>
    /// Why the record, as read, holds more plants than a lawn can (on its lawn or its checkpoint's), or null. Such a
    /// record is no run's: it is refused whole, and kept in the file as it was.
    /// </summary>
    public string? PlantCountProblem()
    {
        int most = Math.Max(plants?.Count ?? 0, tempAbyssData?.plants?.Count ?? 0);
        return most > MaxPlants ? $"深渊记录有 {most} 个植物，超过草坪可容纳的 {MaxPlants} 个" : null;
    }

    /// <summary>The most sun a lawn holds.</summary>
    public const int MaxSun = 50000;

    /// <summary>Far above what a run earns, short of where adding to it could wrap.</summary>
    public const int MaxMoney = 999_999_999;

    /// <summary>The last difficulty toggle's index + 1.</summary>
    public const int MaxDifficulty = 3;
}

/// <summary>The checkpoint of an Abyss run: copies of the record's lists and carried values.</summary>
public class TempAbyssData
{
    public List<AbyssBuff> buffs = new();
    public List<SavePlantData> plants = new();
    public int arrivedLevel = 1;
    public int theSun;
    public int theMoney;
    public bool active;

    public const string NoCheckpoint = "还没有存档点，每通过10关自动保存";

    /// <summary>Takes the checkpoint from the record.</summary>
    public void Copy(AbyssData record)
    {
        buffs = new List<AbyssBuff>(record.buffs);
        plants = new List<SavePlantData>(record.plants);
        arrivedLevel = record.arrivedLevel;
        theSun = record.theSun;
        theMoney = record.theMoney;
        active = true;
    }

    /// <summary>
    /// Puts the checkpoint back into the record, which keeps its best level, difficulty, chlorophyll and the
    /// checkpoint itself; with no checkpoint the player is told and nothing changes.
    /// </summary>
    public bool Load(AbyssData record)
    {
        if (!active)
        {
            Services.App.PlaySound(SoundType.Buzzer, 0.5f, 1f);
            InGameText.OnScreen.ShowText(NoCheckpoint, 3f, false);
            return false;
        }
        record.buffs = new List<AbyssBuff>(buffs);
        record.plants = new List<SavePlantData>(plants);
        record.arrivedLevel = arrivedLevel;
        record.theSun = theSun;
        record.theMoney = theMoney;
        return true;
    }

    internal void Complete()
    {
        buffs = (buffs ?? new()).Where(static b => Enum.IsDefined(b)).Distinct().ToList();
        plants = AbyssData.Bounded(plants);
        arrivedLevel = StoredValue.Clamp("tempAbyssData.arrivedLevel", arrivedLevel, 1, AbyssData.MaxLevel);
        theSun = StoredValue.Clamp("tempAbyssData.theSun", theSun, 0, AbyssData.MaxSun);
        theMoney = StoredValue.Clamp("tempAbyssData.theMoney", theMoney, 0, AbyssData.MaxMoney);
    }
}
