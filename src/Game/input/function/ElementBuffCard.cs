namespace Lawnguard;

/// <summary>The belt's buff card: grants one random Travel buff, as a mode that owns the grant grants it.</summary>
public class ElementBuffCard : SpecialCard
{
    public ElementBuffCard() => d = 1;

    public override void ClickedEvent()
    {
        if (FunctionCardServices.UnlockRandomTravelBuff is { } grant)
        {
            grant();
        }
        else
        {
            Lawnf.UnlockRandomTravelBuff(LawnBoards.LevelOnShow);
        }
        Destroy(gameObject);
        PlayDiamond();
    }
}
