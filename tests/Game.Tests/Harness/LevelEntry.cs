namespace Lawnguard;

/// <summary>
/// A level entered the way the menus enter it, without the map, the saved game, the music or the interlude that
/// <see cref="UIMgr.EnterGame"/> adds: clears what the last level left, makes the board for the level type and
/// number and builds its wave table. Shared by the test world and the benchmarks, so both measure one board.
/// </summary>
public static class LevelEntry
{
    /// <summary>
    /// Enters a level and returns its new board. <paramref name="id"/> is the save the board is kept under (−1:
    /// the current save). A survival level starts at round 1. The board is left in the interlude. The board runs on
    /// <paramref name="services"/>, else on the application's.
    /// </summary>
    public static Board Enter(LevelType levelType, int levelNumber, int id = -1, GameServices? services = null)
    {
        EventManager.ClearAllEvents();
        GameAPP.UIManager?.PopAll();
        Time.timeScale = GameAPP.config.gameSpeed;
        GameAPP.theBoardType = levelType;
        GameAPP.theBoardLevel = levelNumber;

        var go = new GameObject("Board");
        var board = Board.Make(go, services ?? Services.App);
        GameAPP.board = go;
        board.setUp.savedID = id;
        int round = 0;
        if (levelType == LevelType.Survival)
        {
            board.boardWaves.theCurrentSurvivalRound = 1;
            round = board.boardWaves.theCurrentSurvivalRound;
        }
        InitZombieList.InitZombie(levelType, levelNumber, SceneType.Day, round);
        board.Services.Status = GameStatus.InInterlude;
        return board;
    }
}
