using System.Reflection;

namespace Lawnguard;

/// <summary>
/// The entry point of the star adventure: the player's record, one strategy per level and the table of plants
/// that levels unlock. Code outside the adventure asks here with a level number and gets the level's answer,
/// or a fixed default for a level that has no strategy.
/// </summary>
[LevelFamilySetUp(LevelType.StarAdvanture, nameof(SetUpLevel))]
[LevelScene(LevelType.StarAdvanture, nameof(GetSceneType))]
public static partial class AdvantureConfig
{
    /// <summary>The installed adventure record; a fresh one until the player save is read.</summary>
    public static AdvantureData data = new();

    /// <summary>One instance of every concrete strategy, keyed by the level it reports.</summary>
    public static Dictionary<AdvantureLevel, ILevelStrategy> _levelStrategies => s_levelStrategies ??= InitializeStrategies();

    // Found by a scan of the game's classes the first time a level asks, not at start-up: the title needs none.
    static Dictionary<AdvantureLevel, ILevelStrategy>? s_levelStrategies;

    /// <summary>The strategies by level.</summary>
    public static IReadOnlyDictionary<AdvantureLevel, ILevelStrategy> levelStrategies => _levelStrategies;

    /// <summary>The level whose win unlocks a plant in the adventure; <see cref="AdvantureLevel.Default"/> is unlocked from the start.</summary>
    public static readonly Dictionary<PlantType, AdvantureLevel> unlockLevels = new()
    {
        [PlantType.Peashooter] = AdvantureLevel.Default,
        [PlantType.SunFlower] = AdvantureLevel.Day1,
        [PlantType.CherryBomb] = AdvantureLevel.Day2,
        [PlantType.WallNut] = AdvantureLevel.Day3,
        [PlantType.PotatoMine] = AdvantureLevel.Day4,
        [PlantType.Chomper] = AdvantureLevel.Day5,
        [PlantType.SmallPuff] = AdvantureLevel.Day6,
        [PlantType.EndoFlame] = AdvantureLevel.Day_sub1,
        [PlantType.TallNut] = AdvantureLevel.Day_sub3,
        [PlantType.Present] = AdvantureLevel.Day_sub4,
        [PlantType.FumeShroom] = AdvantureLevel.Night1,
        [PlantType.HypnoShroom] = AdvantureLevel.Night2,
        [PlantType.ScaredyShroom] = AdvantureLevel.Night3,
        [PlantType.IceShroom] = AdvantureLevel.Night4,
        [PlantType.DoomShroom] = AdvantureLevel.Night5,
        [PlantType.LilyPad] = AdvantureLevel.Night6,
        [PlantType.Gravebuster] = AdvantureLevel.Night_sub1,
        [PlantType.GloomShroom] = AdvantureLevel.Night_sub3,
        [PlantType.PresentZombie] = AdvantureLevel.Night_sub4,
        [PlantType.Squash] = AdvantureLevel.Pool1,
        [PlantType.ThreePeater] = AdvantureLevel.Pool2,
        [PlantType.Tanglekelp] = AdvantureLevel.Pool3,
        [PlantType.Jalapeno] = AdvantureLevel.Pool4,
        [PlantType.Caltrop] = AdvantureLevel.Pool5,
        [PlantType.SeaShroom] = AdvantureLevel.Pool6,
        [PlantType.Wheat] = AdvantureLevel.Pool_sub1,
        [PlantType.TorchWood] = AdvantureLevel.Pool_sub3,
        [PlantType.SpikeRock] = AdvantureLevel.Pool_sub4,
        [PlantType.Plantern] = AdvantureLevel.NightPool1,
        [PlantType.Cactus] = AdvantureLevel.NightPool2,
        [PlantType.Blover] = AdvantureLevel.NightPool3,
        [PlantType.StarFruit] = AdvantureLevel.NightPool4,
        [PlantType.Pumpkin] = AdvantureLevel.NightPool5,
        [PlantType.Cabbagepult] = AdvantureLevel.NightPool6,
        [PlantType.Imitater] = AdvantureLevel.NightPool_sub1,
        [PlantType.Magnetshroom] = AdvantureLevel.NightPool_sub3,
        [PlantType.CattailPlant] = AdvantureLevel.NightPool_sub4,
        [PlantType.Pot] = AdvantureLevel.Roof1,
        [PlantType.Cornpult] = AdvantureLevel.Roof2,
        [PlantType.Garlic] = AdvantureLevel.Roof3,
        [PlantType.Umbrellaleaf] = AdvantureLevel.Roof4,
        [PlantType.Marigold] = AdvantureLevel.Roof5,
        [PlantType.PineFurnace] = AdvantureLevel.Roof6,
        [PlantType.MixBomb] = AdvantureLevel.Roof_sub1,
        [PlantType.Melonpult] = AdvantureLevel.Roof_sub3,
        [PlantType.CobCannon] = AdvantureLevel.Roof_sub4,
        [PlantType.SpruceShooter] = AdvantureLevel.Snow1,
        [PlantType.Shulkflower] = AdvantureLevel.Snow2,
        [PlantType.IceLotus] = AdvantureLevel.Snow3,
        [PlantType.WaterAloes] = AdvantureLevel.Snow4,
        [PlantType.Bamboo] = AdvantureLevel.Snow5,
        [PlantType.SnowPresent] = AdvantureLevel.Snow_sub3,
        [PlantType.SpruceBallista] = AdvantureLevel.Snow_sub4,
    };

    // The super fusions that wait for a talent of the star menu.
    static readonly Dictionary<PlantType, TalentType> s_mixTalents = new()
    {
        [PlantType.SuperCherryShooter] = TalentType.超级_白天,
        [PlantType.SuperChomper] = TalentType.超级_白天,
        [PlantType.SuperHypno] = TalentType.超级_黑夜,
        [PlantType.SuperFume] = TalentType.超级_黑夜,
        [PlantType.SuperTorch] = TalentType.超级_泳池,
        [PlantType.SuperKelp] = TalentType.超级_泳池,
        [PlantType.SuperStar] = TalentType.超级_浓雾,
        [PlantType.SuperPumpkin] = TalentType.超级_浓雾,
        [PlantType.SuperMelon] = TalentType.超级_屋顶,
        [PlantType.SuperUmbrella] = TalentType.超级_屋顶,
    };

    // Every concrete strategy of the game gets one instance; two that report one level are a programming error.
    static Dictionary<AdvantureLevel, ILevelStrategy> InitializeStrategies()
    {
        var strategies = new Dictionary<AdvantureLevel, ILevelStrategy>();
        foreach (var type in typeof(AdvantureConfig).Assembly.GetTypes())
        {
            if (type.IsInterface || type.IsAbstract || !typeof(ILevelStrategy).IsAssignableFrom(type)
                || type.GetConstructor(BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes) == null)
            {
                continue;
            }
            var strategy = (ILevelStrategy)Activator.CreateInstance(type)!;
            var level = strategy.GetLevel();
            if (!strategies.TryAdd(level, strategy))
            {
                throw new InvalidOperationException(
                    $"[AdvantureConfig] {type.Name} 与 {strategies[level].GetType().Name} 都声明了关卡 {level}");
            }
        }
        return strategies;
    }

    /// <summary>The strategy of a level, or none.</summary>
    public static ILevelStrategy? GetStrategy(int level) =>
        _levelStrategies.GetValueOrDefault((AdvantureLevel)level);

    /// <summary>Installs a record read from the player save and rebuilds its talent set.</summary>
    public static void LoadData(AdvantureData advantureData)
    {
        data = advantureData;
        data.OnInit();
        data.plantDevelopData ??= new();
        data.plantDevelopData.UpdateDics();
    }

    // A star-adventure level entered from its map, set up on the board being made.
    static void SetUpLevel(BoardSetUp setUp, int number) => Advanture2Setting(setUp.board, number);

    /// <summary>
    /// Prepares a star-adventure board while it is created: the strategy's set-up, the zombie strength table, hard
    /// mode, the board-wide bonuses of won missions, and the manager with the level's mission.
    /// </summary>
    public static void Advanture2Setting(Board board, int level)
    {
        board.config.zombieHealthMultiplier = 1f;
        GetStrategy(level)?.SetupBoard(board);

        int strength = level > 1000 ? data.gameDifficulty : (GameAPP.theBoardLevel - 1) / 12 + 1;
        if (data.hardMode)
        {
            board.boardTag.disableMower = true;
            strength += 2;
        }
        int key = level == (int)AdvantureLevel.Night_sub4 ? 0 : strength;
        board.boardData.zombieLevelDic = board.rules.Flags.isEndless
            ? new Dictionary<int, int> { [key] = 100 }
            : ZombieLevelDictionary.GetZombieLevelProbabilitySmart(key);

        if (AdvantureData.GetResult(AdvantureLevel.Night2, MissionResult.First))
        {
            board.boardWaves.timeUntilNextWave += 5f;
        }
        if (AdvantureData.GetResult(AdvantureLevel.Night4, MissionResult.First))
        {
            board.config.waveInterval += 5f;
        }
        if (AdvantureData.GetResult(AdvantureLevel.NightPool2, MissionResult.Second))
        {
            board.AddLightLevel(1);
        }
        if (AdvantureData.GetResult(AdvantureLevel.NightPool3, MissionResult.First))
        {
            board.config.zombieHealthMultiplier *= 0.8f;
        }
        if (AdvantureData.GetResult(AdvantureLevel.Roof6, MissionResult.First))
        {
            board.boardPurse.GetMoney(3000);
        }

        var manager = board.gameObject.AddComponent<AdvantureManager>();
        manager.mission = GetMission(board, level);
        manager.board = board;
        manager.hardMode = data.hardMode;
    }

    /// <summary>The level's mission for this board, or none.</summary>
    public static AdvantureMission? GetMission(Board board, int level) => GetStrategy(level)?.CreateMission(board);

    /// <summary>The number of waves; 10 without a strategy.</summary>
    public static int GetMaxWave(int level) => GetStrategy(level)?.GetMaxWave() ?? 10;

    /// <summary>The zombie kinds of the level; the basic zombie alone without a strategy.</summary>
    public static List<ZombieType> GetZombieTypes(int level) =>
        GetStrategy(level)?.GetZombieTypes() ?? new List<ZombieType> { ZombieType.NormalZombie };

    /// <summary>The conveyor pool; a peashooter alone without a strategy.</summary>
    public static List<PlantType> GetConveyPlants(int level) =>
        GetStrategy(level)?.GetConveyPlants() ?? new List<PlantType> { PlantType.Peashooter };

    /// <summary>The level's base plant; a sunflower without a strategy.</summary>
    public static PlantType GetBasicPlantType(int level) => GetStrategy(level)?.GetBasePlant() ?? PlantType.SunFlower;

    /// <summary>The lawn of the level; the day lawn without a strategy.</summary>
    public static SceneType GetSceneType(int level) => GetStrategy(level)?.GetSceneType() ?? SceneType.Day;

    /// <summary>The gift plant's pool; a peashooter alone without a strategy.</summary>
    public static List<PlantType> GetRandomPlantTypes(int level) =>
        GetStrategy(level)?.GetRandomPlantTypes() ?? new List<PlantType> { PlantType.Peashooter };

    /// <summary>True when the level has its own random zombie pool, which then is in <paramref name="types"/>.</summary>
    public static bool TryGetRandomZombieTypes(int level, out List<ZombieType> types)
    {
        types = GetStrategy(level)?.GetRandomZombieTypes() ?? new List<ZombieType>();
        return types.Count > 0;
    }

    /// <summary>Lets the current level's strategy preselect its seed cards during the interlude.</summary>
    public static void PreSelectCard(InitBoard initBoard) => GetStrategy(GameAPP.theBoardLevel)?.InitCard(initBoard);

    /// <summary>
    /// The mission's texts: a header asking to choose (unless the level has one goal), then each goal's text and
    /// its award in yellow; an award text is also kept as what the completion announces.
    /// </summary>
    public static void SetMissionDescription(AdvantureMission mission, int level)
    {
        mission.description = mission.single ? "" : AdvantureMission.ChooseHeader;
        if (GetStrategy(level) is not { } strategy)
        {
            return;
        }
        AppendGoal(mission, strategy, MissionResult.First, "\n</color>");
        AppendGoal(mission, strategy, MissionResult.Second, "</color>");
    }

    static void AppendGoal(AdvantureMission mission, ILevelStrategy strategy, MissionResult result, string close)
    {
        string text = strategy.GetMissionDescription(result);
        string award = strategy.GetMissionAwardDescription(result);
        if (!string.IsNullOrEmpty(text))
        {
            mission.description += text;
        }
        if (string.IsNullOrEmpty(award))
        {
            return;
        }
        if (result == MissionResult.First)
        {
            mission.complete1 = award;
        }
        else
        {
            mission.complete2 = award;
        }
        mission.description += "\n<color=yellow>奖励：" + award + close;
    }

    /// <summary>
    /// Makes the mission a hand-in: each press removes every plant of exactly that kind from the mission's board,
    /// last planted first, and counts them toward <paramref name="count"/>.
    /// </summary>
    public static void SubmitPlantConfig(AdvantureMission mission, PlantType plantType, int count, MissionResult result)
    {
        mission.needSubmitCount = count;
        mission.onSubmit = () =>
        {
            var plants = Lawnf.GetPlants(plantType, mission.board, true);
            for (int i = plants.Count - 1; i >= 0; i--)
            {
                plants[i].Die(Plant.DieReason.Default);
            }
            return (result, plants.Count);
        };
    }

    /// <summary>True when the plant is unlocked from the start or its level is won; false for a plant without an entry.</summary>
    public static bool CheckPlantUnlock(PlantType plantType) =>
        unlockLevels.TryGetValue(plantType, out var level)
        && (level == AdvantureLevel.Default || data.levelCompleted.Contains(level));

    /// <summary>True (the fusion is refused) for a super fusion whose talent is not owned.</summary>
    public static bool MixLimit(PlantType thePlantType) =>
        s_mixTalents.TryGetValue(thePlantType, out var talent) && !data.talents.Contains(talent);

    /// <summary>True while the auto-chess entry of the star adventure runs.</summary>
    public static bool IsAutoChess() =>
        GameAPP.theBoardType == LevelType.StarAdvanture && GameAPP.theBoardLevel == (int)AdvantureLevel.AutoChess;
}
