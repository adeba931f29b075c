namespace Lawnguard;

/// <summary>The gift-box card of the random duel: a plant gift box in the player's plant area, or a zombie one.</summary>
public class RandomPlaceCard : SpecialCard
{
    /// <summary>True places a plant gift box, false a zombie gift box.</summary>
    public bool plant;

    public RandomPlaceCard() => d = 1;

    public override void ClickedEvent()
    {
        if (!CanPay())
        {
            return;
        }
        if (plant)
        {
            // No free cell: nothing is placed and nothing is paid.
            if (FunctionCardServices.PlayerSetPlant?.Invoke() == true)
            {
                Pay();
            }
            return;
        }
        FunctionCardServices.PlayerSetZombie?.Invoke();
        Pay();
    }
}
