using System.Text.Json;

namespace Lawnguard;

// The road into a Travel run's level: the round about to be played and the run's route come from the level's
// save, or for a new run from the start menu's choice, before the board is built.
public static partial class UIMgr
{
    /// <summary>Enters a Travel run's level, resuming its saved round when there is one.</summary>
    public static void EnterTravelGame(LevelType levelType, int levelNumber, int id = -1)
    {
        EndRunningLevel();
        if (!ClearForLevel(levelType, levelNumber))
        {
            return;
        }
        var data = TravelMgr.Instance.data;
        bool rogue = levelType == LevelType.Survival && levelNumber == (int)SurvivalLevel.TravelRogue;
        data.temp_round = 1;
        SceneType? savedScene = null;
        if (SaveInfo.Instance?.GetSurvivalData(levelNumber, id) is { boardData.isBoardSaved: true } saved)
        {
            data.temp_round = saved.boardData.theCurrentSurvivalRound;
            savedScene = Enum.IsDefined(saved.boardData.sceneType) ? saved.boardData.sceneType : null;
            if (rogue)
            {
                RogueManager.Instance.LoadData(saved);
            }
            if (saved.travelData is { ValueKind: JsonValueKind.Object } record)
            {
                if (record.TryGetProperty(nameof(TravelData.routeBossType), out var boss) && boss.TryGetInt32(out int bossValue))
                {
                    data.routeBossType = (ZombieType)bossValue;
                }
                if (record.TryGetProperty(nameof(TravelData.travelProcess), out var process) && process.TryGetInt32(out int processValue))
                {
                    data.travelProcess = (TravelProcess)processValue;
                }
            }
        }
        if (data.routeBossType == 0)
        {
            var config = TravelMenu.config;
            data.routeBossType = config.routeBossType;
            data.travelDifficulty = config.travelDifficulty;
            data.travelProcess = config.travelProcess;
        }
        TravelMgr.Instance.TravelPackage = TravelDictionary.travelPackages.GetValueOrDefault(data.routeBossType);
        BuildLevel(levelType, levelNumber, id, board => ChooseTravelScene(board, levelNumber, data, savedScene));
        if (rogue && Board.Instance is { } board && board.rules.Flags.isRogue)
        {
            RogueManager.Instance.InitLevel(board);
        }
    }

    /// <summary>
    /// The lawn of the round about to be played, chosen on the new board: the custom run's level definition and
    /// the rogue run's rules chose theirs already, and level 12 keeps its own but opens every card's bag. A fast
    /// run moves on a lawn every round, a random run draws one in its first round and keeps the saved one after,
    /// and the other runs move on every three rounds. The Imp King's route plays each lawn's snowy or roofed kin.
    /// True when the board's scene was chosen here. <paramref name="savedScene"/> is the lawn of the run's save.
    /// </summary>
    static bool ChooseTravelScene(Board board, int levelNumber, TravelData data, SceneType? savedScene)
    {
        if (levelNumber == (int)SurvivalLevel.CustomTravel || board.rules.Flags.isRogue)
        {
            return false;
        }
        if (levelNumber == (int)SurvivalLevel.Travel2)
        {
            TravelMgr.Instance.GetNormalBuff(AdvBuff.全副武装);
            return false;
        }
        int round = Math.Max(1, data.temp_round);
        var scene = data.travelProcess == TravelProcess.Fast ? MapData_cs.GetTravelSceneType(3 * round)
            : board.rules.Flags.randomTravel ? round == 1 ? MapData_cs.GetRandomTravelSceneType() : savedScene ?? MapData_cs.GetRandomTravelSceneType()
            : MapData_cs.GetTravelSceneType(round);
        if (data.routeBossType == ZombieType.UltimateImpKing)
        {
            scene = MapData_cs.GetNewSceneTypeFromOld(scene);
        }
        board.sceneType = scene;
        return true;
    }

    /// <summary>The travel-adventure levels: every menu closes, then their menu opens.</summary>
    public static void EnterTravelAdv() => OpenModeMenu(UIType.TravelAdvantureMenu);
}
