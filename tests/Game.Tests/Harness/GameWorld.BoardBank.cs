namespace Lawnguard.Tests.Harness;

/// <summary>The named set-ups of a board's purse and waves that the other set-ups do not have yet.</summary>
public static class BoardBankSetUp
{
    /// <summary>The points of the run the player holds.</summary>
    public static Board SetPoints(this Board board, float points)
    {
        board.boardPurse.thePoints = points;
        return board;
    }

    /// <summary>The level has this many waves.</summary>
    public static Board WithWaves(this Board board, int maxWave)
    {
        board.boardWaves.theMaxWave = maxWave;
        return board;
    }

    /// <summary>The level has this many rounds (−1: a level without an end to its rounds).</summary>
    public static Board WithRounds(this Board board, int maxRound)
    {
        board.boardWaves.theSurvivalMaxRound = maxRound;
        return board;
    }

    /// <summary>Sun falls from the sky on this board, or (false) none does.</summary>
    public static Board SkySunFalls(this Board board, bool falls)
    {
        board.boardPurse.fallSun = falls;
        return board;
    }
}
