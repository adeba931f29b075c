using Lawnguard.Engine;
using Lawnguard.RhythmGame;

namespace Lawnguard;

/// <summary>
/// A player-made level as stored: one JSON object per file in the level folder, also the text that travels to and
/// from the level server. The member order is the order of the file.
/// </summary>
public partial class SerializedLevelData
{
    public List<ScaryPotData> scaryPots = new();
    public VictoryType victoryType = VictoryType.DefaultVictory;
    public BoardConfig boardConfig = new();
    public BoardTag boardTag;
    public RhythmLevelData? rhythmLevelData;
    public EventNodeGraph eventNodeGraph = new();
    public List<PlantDataManager.PlantData> plantDatas = new();
    public List<SavePlantData> plants = new();
    public List<PlantType> preSelectCards = new();
    public List<ZombieType> preSelectCards_zombie = new();
    public PlantEvolutionConfigLoader.EvolutionConfig? GodShootingConfig = new();
    public List<AdvBuff> advBuffs = new();
    public List<UltiBuff> ultiBuffs2 = new();
    public List<UltiBuff> ultiBuffs = new();
    public List<TravelDebuff> travelDebuffs = new();
    public List<ZombieDataManager.ZombieData> zombieDatas = new();
    public List<ZombieType> SpawnZombies = new();
    public List<OrderedSpawn> orderedSpawns = new();
    public SceneType sceneType = SceneType.Day;
    public LevelType levelType = LevelType.Advanture;
    public int levelNumber;
    public string? name;
    public int startSun = LevelConstants.DefaultStartSun;
    public int maxWave = LevelConstants.DefaultMaxWave;
    public int cardCount = LevelConstants.DefaultCardCount;

    /// <summary>The record as JSON text: indented for files, compact for copies and uploads.</summary>
    public string ToJson(bool pretty) => JsonRecords.ToJson(this, pretty);

    /// <summary>
    /// Reads a record from level text; false with the reason when the text is no record. Numbers outside what
    /// the editor can make are brought back into range (see <see cref="ClampToEditorRanges"/>); each correction
    /// is one of the returned notes.
    /// </summary>
    public static bool TryRead(string? text, out SerializedLevelData data, out string error, out List<string> notes)
    {
        notes = new List<string>();
        data = new SerializedLevelData();
        var trimmed = (text ?? "").Trim().TrimStart('\uFEFF');
        if (trimmed.Length == 0 || trimmed == "null")
        {
            error = LevelConstants.ErrorDeserializeFailed;
            return false;
        }
        if (!JsonRecords.TryFromJson<SerializedLevelData>(trimmed, out var read, out error))
        {
            return false;
        }
        if (read.CountProblem() is { } tooMany)
        {
            error = tooMany;
            return false;
        }
        data = read;
        data.ClampToEditorRanges(notes);
        data.DropOversizedGraph(notes);
        return true;
    }

    /// <summary>A new, independent record: written compact and read back.</summary>
    public SerializedLevelData Copy() => JsonRecords.Copy(this);

    /// <summary>
    /// The playable definition of this record. The definition shares this record's lists and config, and its
    /// board hooks run this record's own board steps.
    /// </summary>
    public CustomLevelData BuildLevel()
    {
        levelType = LevelType.CustomLevel;
        var level = new CustomLevelData
        {
            edit = false,
            LevelType = LevelType.CustomLevel,
            LevelNumber = levelNumber,
            Name = name,
            SceneType = sceneType,
            SpawnZombies = SpawnZombies,
            MaxWave = maxWave,
            CardCount = cardCount,
            PreselectCards = preSelectCards,
            PreselectCards_zombie = preSelectCards_zombie,
            PlantDatas = plantDatas,
            ZombieDatas = zombieDatas,
            ScaryPotDatas = scaryPots,
            Config = boardConfig,
            VictoryType = victoryType,
            OrderedSpawns = orderedSpawns,
        };
        level.CustomOnBoardAwake = OnBoardAwake;
        level.CustomOnBoardStart = OnBoardStart;
        level.SerializedLevelData = this;
        if (boardTag.rhythmGame)
        {
            level.SceneType = SceneType.LongMap_rhy;
        }
        return level;
    }
}
