namespace Lawnguard;

/// <summary>The star card of health: every plant gains 50 maximum health and heals a fifth of it; each use costs 50 more.</summary>
public class StarHealthCard : SpecialCard
{
    public StarHealthCard() => d = 1;

    public override void ClickedEvent()
    {
        // The sun must cover the raised price: the purse never goes below nothing.
        if (!CanPay(50))
        {
            return;
        }
        theSeedCost += 50;
        Pay();
        PlayDiamond();
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.thePlantMaxHealth += 50;
            plant.Recover(0.2f * plant.thePlantMaxHealth, Plant.DamageType.Default, true);
        }
        Splash(this);
        InGameText.Instance.ShowText("已为在场的植物回复20%最大生命值以及50点血量上限", 3, false);
    }
}
