namespace Lawnguard;

/// <summary>
/// The billiards levels' rules: the table (manager, cue, cue ball and walls) comes with the board's first frame,
/// and the cue and the balls come out when the opening banner ends.
/// </summary>
[StackedRules(140)]
public sealed class BilliardRules : BoardRules, ILevelHooks
{
    public BilliardRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool OnBilliardBoard => Board is { boardTag.billiardBall: true };

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        if (!OnBilliardBoard || Board is not { } board)
        {
            return;
        }
        bool mid = board.boardTag.isMidMap;
        if (Resources.Load<ObjectTemplate>(BilliardManager.ScenePath + (mid ? "Mid" : "")) is { } table)
        {
            var go = EngineObject.Instantiate(table, board.transform);
            if (go.GetComponent<BilliardManager>() is { } manager)
            {
                manager.midMap = mid;
            }
        }
    }

    public void OnBannerEnd()
    {
        HooksBelow.OnBannerEnd();
        if (OnBilliardBoard && BilliardManager.Instance is { } manager)
        {
            manager.Activate();
        }
    }
}
