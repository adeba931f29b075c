namespace Lawnguard;

/// <summary>
/// The garden battle's rules: its manager joins the board of challenge 104, and a won battle leads to the zen
/// garden.
/// </summary>
[StackedRules(200)]
public sealed class GardenBattleRules : BoardRules, ILevelHooks, ILevelMenus
{
    public GardenBattleRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool OnBattleBoard => Board is { boardTag.isGardenBattle: true };

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        if (OnBattleBoard && Board is { } board && board.GetComponent<GardenBattleManager>() == null)
        {
            board.gameObject.AddComponent<GardenBattleManager>();
        }
    }

    public Action? MenuAfterWin => OnBattleBoard ? () => UIMgr.EnterGarden() : MenusBelow.MenuAfterWin;
}
