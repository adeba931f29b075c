namespace Lawnguard;

/// <summary>The shulk bamboo gathers shield every 1.5 s, never more than its maximum health.</summary>
[PlantKind(PlantType.ShulkBamboo)]
[MixRecipe(PlantType.ShulkBamboo, PlantType.Shulkflower, PlantType.Bamboo, 61840)]
public partial class ShulkBamboo : Bamboo
{
    public const float Cycle = 1.5f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Cycle;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = Cycle;
        GetShield(PlantRules.ShieldGained(this, 60));
        if (theShieldHealth > thePlantMaxHealth)
        {
            theShieldHealth = thePlantMaxHealth;
            UpdateText();
        }
    }
}
