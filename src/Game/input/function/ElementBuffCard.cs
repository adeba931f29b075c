namespace Lawnguard;

/// <summary>The belt's buff card: grants one random Travel buff.</summary>
public class ElementBuffCard : SpecialCard
{
    public ElementBuffCard() => d = 1;

    public override void ClickedEvent()
    {
        FunctionCardServices.UnlockRandomTravelBuff?.Invoke();
        Destroy(gameObject);
        PlayDiamond();
    }
}
