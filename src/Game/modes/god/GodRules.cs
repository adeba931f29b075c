namespace Lawnguard;

/// <summary>
/// God mode's rules on its boards (the god challenges, and custom levels whose routes add the manager): the
/// chooser kept to base plants with routes, and a seed card's click planting or evolving at once.
/// </summary>
[StackedRules(110)]
public sealed class GodRules : BoardRules, IHandRules
{
    public GodRules(Board board, BoardRules below)
        : base(board, below)
    {
        if (GameAPP.theBoardType == LevelType.Challenge
            && (ChallengeLevel)GameAPP.theBoardLevel is ChallengeLevel.GodShooting or ChallengeLevel.GodShooting2)
        {
            board.gameObject.AddComponent<GodManager>();
        }
    }

    GodManager? Manager => Board != null && !Board.IsDead ? Board.GetComponent<GodManager>() : null;

    public LevelCardAction CardAction => Manager != null ? LevelCardAction.ModeOwned : HandBelow.CardAction;

    /// <summary>Chooser cards without routes, and extra cards, go.</summary>
    public void CardFirstFrame(CardUI card)
    {
        HandBelow.CardFirstFrame(card);
        if (Manager != null && !card.fromSystem && !GodManager.Keeps(card))
        {
            EngineObject.Destroy(card.gameObject);
        }
    }
}
