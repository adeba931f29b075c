namespace Lawnguard;

/// <summary>Tells a board's rules of a deed done on its lawn, so that the modes count what they count.</summary>
public static class LawnFeats
{
    /// <summary>The deed was done on <paramref name="board"/>, <paramref name="amount"/> times (or by that amount).</summary>
    public static void Count(Board? board, LawnFeat feat, int amount = 1) => BoardRules.Of(board).Hooks.OnFeat(feat, amount);
}
