namespace Lawnguard;

/// <summary>The line near the cannon: an attached bubble resting on it loses the level, once.</summary>
public class BubbleGameDeadLine : Behaviour
{
    public override void OnTriggerStay2D(Collider2D other)
    {
        if (other.GetComponent<BubbleGameItem>() is not { onShooter: false } bubble || bubble.manager == null)
        {
            return;
        }
        var board = bubble.manager.board ?? this.LawnBoard();
        // The test and the mark come first: the bubble stays on the line for many steps, the lose menu opens once.
        if (board == null || board.over)
        {
            return;
        }
        board.over = true;
        UIMgr.EnterLoseMenu("");
    }

    public override void OnTriggerEnter2D(Collider2D other) => OnTriggerStay2D(other);
}
