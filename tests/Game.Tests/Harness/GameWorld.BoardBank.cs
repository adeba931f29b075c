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
}
