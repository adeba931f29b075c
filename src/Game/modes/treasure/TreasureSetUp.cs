namespace Lawnguard;

/// <summary>The set-up of a treasure level.</summary>
public static class TreasureSetUp
{
    /// <summary>The treasure run plays at the difficulty of its entry, whatever the player's own setting is.</summary>
    public static void Apply(BoardSetUp s)
    {
        s.board.boardTag.isTreasure = true;
        s.LockDifficulty(TreasureData.boardDifficulty);
    }
}
