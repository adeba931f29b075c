namespace Lawnguard;

/// <summary>The set-up of a brick-ball level.</summary>
public static class BrickSetUp
{
    /// <summary>No choice of cards, no points at the start, and the first wave soon.</summary>
    public static void Apply(BoardSetUp s)
    {
        s.NoChoice();
        s.board.boardTag.isBrick = true;
        s.board.boardWaves.timeUntilNextWave = 3;
        s.board.boardPurse.thePoints = 0;
    }
}
