namespace Lawnguard.Tests.Harness;

/// <summary>
/// Named set-ups of the player's progress and options and of the running board, for what tests wrote field by
/// field: each names where the game keeps the thing once, so a field that moves changes one operation here.
/// </summary>
public partial class GameWorld
{
    // ---- the player's progress ----

    /// <summary>The player has won (or, false, not won) this adventure level.</summary>
    public static void AdventureWon(int level, bool won = true) => GameAPP.advLevelCompleted[level] = won;

    /// <summary>The player has won (or not) this challenge level.</summary>
    public static void ChallengeWon(int level, bool won = true) => GameAPP.clgLevelCompleted[level] = won;

    /// <summary>The player has won (or not) this survival level.</summary>
    public static void SurvivalWon(int level, bool won = true) => GameAPP.survivalLevelCompleted[level] = won;

    /// <summary>The player has won (or not) this mini-game.</summary>
    public static void MiniGameWon(int level, bool won = true) => GameAPP.gameLevelCompleted[level] = won;

    /// <summary>The adventure level the player's progress has reached.</summary>
    public static void AdventureAt(int level) => GameAPP.advantureLevel = level;

    /// <summary>The furthest adventure level the player has arrived at, which opens the plants it brings.</summary>
    public static void AdventureArrivedAt(int level) => GameAPP.newAdvArrivedLevel = level;

    /// <summary>The playthrough of the adventure the player is on (1: the first).</summary>
    public static void PlaythroughIs(int playthrough) => GameAPP.advantureZhouMu = playthrough;

    /// <summary>The tower floor the player's progress has reached.</summary>
    public static void TowerAt(int floor) => GameAPP.towerLevel = floor;

    /// <summary>The money the player has saved, outside any level.</summary>
    public static void PlayerMoneyIs(long money) => GameAPP.theMoneyCount = money;

    // ---- the player's options ----

    /// <summary>The player's option that skips the statistics page at the end of a level.</summary>
    public static void SkipStatistics(bool skip = true) => GameAPP.config.disableBoardStatistics = skip;

    /// <summary>The player's game speed option.</summary>
    public static void GameSpeedIs(float speed) => GameAPP.config.gameSpeed = speed;

    // ---- the running board ----

    /// <summary>No board is running: the last one is let go, as when the game is between levels.</summary>
    public static void NoBoard() => Board.Instance = null;
}

/// <summary>The named set-ups of a board's clocks and of a level record that the other set-ups do not have.</summary>
public static class BoardClockSetUp
{
    /// <summary>The level's flags in this level record, changed as the editor sets them.</summary>
    public static SerializedLevelData SetFlags(this SerializedLevelData record, Func<BoardTag, BoardTag> change)
    {
        record.boardTag = change(record.boardTag);
        return record;
    }

    /// <summary>The player gains this much sun at once (negative: spends it), with no cap applied.</summary>
    public static Board AddSun(this Board board, int sun)
    {
        board.boardPurse.theSun += sun;
        return board;
    }

    /// <summary>The sky's next sun falls in this many seconds.</summary>
    public static Board SkySunIn(this Board board, float seconds)
    {
        board.boardPurse.theFallingSunCountDown = seconds;
        return board;
    }

    /// <summary>
    /// The meteorite that falls by itself comes in this many seconds; <paramref name="period"/>, when given, is the
    /// time between two of them from then on.
    /// </summary>
    public static Board PassiveStarIn(this Board board, float seconds, float? period = null)
    {
        if (period is { } p)
        {
            board.boardSky.bigStarPassiveMaxTime = p;
        }
        board.boardSky.bigStarPassiveCountDown = seconds;
        return board;
    }

    /// <summary>
    /// The meteorite the star plants call comes in this many seconds; <paramref name="period"/>, when given, is the
    /// time between two of them.
    /// </summary>
    public static Board ActiveStarIn(this Board board, float seconds, float? period = null)
    {
        if (period is { } p)
        {
            board.boardSky.bigStarActiveMaxTime = p;
        }
        board.boardSky.bigStarActiveCountDown = seconds;
        return board;
    }

    /// <summary>The ultimate stars' meteorite comes in this many seconds.</summary>
    public static Board UltimateStarIn(this Board board, float seconds)
    {
        board.boardSky.ultimateStarCountDown = seconds;
        return board;
    }

    /// <summary>The solar strike comes in this many seconds.</summary>
    public static Board SolarStrikeIn(this Board board, float seconds)
    {
        board.boardSky.solarCountDown = seconds;
        return board;
    }

    /// <summary>The level has been played this many seconds, as its statistics count them.</summary>
    public static Board PlayedFor(this Board board, float seconds)
    {
        board.boardStatistics.gameDuration = seconds;
        return board;
    }
}
