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
        if (SaveInfo.Instance?.GetSurvivalData(levelNumber, id) is { boardData.isBoardSaved: true } saved)
        {
            data.temp_round = saved.boardData.theCurrentSurvivalRound;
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
        BuildLevel(levelType, levelNumber, id);
        if (rogue && Board.Instance is { } board && board.rules.Flags.isRogue)
        {
            RogueManager.Instance.InitLevel(board);
        }
    }

    /// <summary>The travel-adventure levels: every menu closes, then their menu opens.</summary>
    public static void EnterTravelAdv()
    {
        GameAPP.UIManager?.PopAll();
        GameAPP.UIManager?.Push(UIType.TravelAdvantureMenu, GameAPP.canvas, false);
    }
}
