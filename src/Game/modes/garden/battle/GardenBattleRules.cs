namespace Lawnguard;

/// <summary>
/// The garden battle's rules: its manager joins the board of challenge 104, and a won battle leads to the zen
/// garden.
/// </summary>
public sealed class GardenBattleRules : BoardRules, ILevelHooks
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

    public override bool GardenPlantsFight => OnBattleBoard || base.GardenPlantsFight;

    public override Action? MenuAfterWin => OnBattleBoard ? () => UIMgr.EnterGarden() : base.MenuAfterWin;
}
