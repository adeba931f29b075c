namespace Lawnguard;

/// <summary>
/// The brick breaker's rules: the manager joins the board on its first frame (the endless level plays up to batch
/// 1000), and a broken grave counts down the batch.
/// </summary>
[StackedRules(130)]
public sealed partial class BrickRules : BoardRules, ILevelHooks
{
    public BrickRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    bool OnBrickBoard => Board is { boardTag.isBrick: true };

    public BrickManager? Manager { get; private set; }

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        if (OnBrickBoard && Board is { } board)
        {
            Manager = board.gameObject.AddComponent<BrickManager>();
            Manager.board = board;
            if (GameAPP.theBoardLevel == (int)ChallengeLevel.BrickEndless)
            {
                Manager.max = BrickManager.EndlessMax;
            }
        }
    }

    public void OnGraveBroken(Grave grave)
    {
        HooksBelow.OnGraveBroken(grave);
        if (Manager != null && Manager.Exists())
        {
            Manager.GraveBroken();
        }
    }
}
