namespace Lawnguard;

/// <summary>The two-cell pumpkin over a two-cell plant: a jack-in-the-box blast heals it to full.</summary>
[PlantKind(PlantType.BigPumpkin)]
[PlantFacts(PlantType.BigPumpkin, CherryFed = true, ShieldsJackbox = true, WrapsTwoCells = true, CellRule = PlantCellRule.OverTwoCellPlant)]
public partial class BigPumpkin : JackboxPumpkin
{
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType == DamageType.JackboxExplode)
        {
            Recover(thePlantMaxHealth);
            return;
        }
        base.TakeDamage(damage, damageType);
    }
}
