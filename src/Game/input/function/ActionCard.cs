namespace Lawnguard;

/// <summary>A card a level scripts: a click runs the level's action with the card; the card spends nothing itself.</summary>
public class ActionCard : SpecialCard
{
    public Action<SpecialCard>? clickAction;

    /// <summary>The card's own line of text.</summary>
    public UIText? cardText;

    public ActionCard() => d = 1;

    public override void ClickedEvent()
    {
        if (!CanPay())
        {
            return;
        }
        clickAction?.Invoke(this);
    }
}
