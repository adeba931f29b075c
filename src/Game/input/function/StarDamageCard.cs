namespace Lawnguard;

/// <summary>The star card of attack: every plant on the lawn hits a quarter harder; each use costs 50 more.</summary>
public class StarDamageCard : SpecialCard
{
    public StarDamageCard() => d = 1;

    public override void ClickedEvent()
    {
        // The sun must cover the raised price: the purse never goes below nothing.
        if (!CanPay(50))
        {
            return;
        }
        // The price rises before it is paid, so a card shown at 500 takes 550.
        theSeedCost += 50;
        Pay();
        PlayDiamond();
        foreach (var plant in Lawnf.GetAllPlants())
        {
            plant.ModifyDamage(PlantDamageAdder.StarAdvanture_inGame, 0.25f, true);
        }
        Splash(this);
        InGameText.Instance.ShowText("已为在场的植物增加25%攻击力", 3, false);
    }
}
