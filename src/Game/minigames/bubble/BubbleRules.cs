namespace Lawnguard;

/// <summary>The bubble shooter's rules: its scene (cannon, walls, dead line, manager) comes with the board's first frame.</summary>
[StackedRules(150)]
public sealed class BubbleRules : BoardRules, ILevelHooks
{
    public BubbleRules(Board board, BoardRules below)
        : base(board, below)
    {
    }

    public BubbleGameManager? Manager { get; private set; }

    public void OnBoardStarted()
    {
        HooksBelow.OnBoardStarted();
        if (Board is { boardTag.isBubbleGame: true } board && Resources.Load<ObjectTemplate>(BubbleGameManager.ScenePath) is { } scene)
        {
            Manager = EngineObject.Instantiate(scene, board.transform).GetComponentInChildren<BubbleGameManager>();
        }
    }
}
