namespace Lawnguard;

/// <summary>A magnet pumpkin that shrugs off jack-in-the-box blasts, as do the plants it covers.</summary>
[PlantKind(PlantType.JackboxPumpkin)]
[PlantFacts(PlantType.JackboxPumpkin, ShieldsJackbox = true)]
public partial class JackboxPumpkin : MagnetPumpkin
{
    public override void TakeDamage(int damage, DamageType damageType = DamageType.Default)
    {
        if (damageType != DamageType.JackboxExplode)
        {
            base.TakeDamage(damage, damageType);
        }
    }
}
