namespace Lawnguard;

/// <summary>A pumpkin with a lantern: light over its 3 × 3 cells, and every 15 s a heal of 150 per light level above the first.</summary>
[PlantKind(PlantType.LanternPumpkin)]
[MixRecipe(PlantType.LanternPumpkin, PlantType.Pumpkin, PlantType.Plantern, 30120, InOrder = true)]
public partial class LanternPumpkin : Pumpkin
{
    public const float HealSeconds = 15f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }

    public override int LightLevel => 1;

    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        if (currentLightLevel > 1)
        {
            Recover(150 * currentLightLevel - 150, DamageType.Default, true);
        }
    }
}
