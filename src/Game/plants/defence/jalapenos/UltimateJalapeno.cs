namespace Lawnguard;

/// <summary>An obsidian jalapeno that stores charges; a plant of the board falling to zero health spends one to live on.</summary>
[PlantKind(PlantType.UltimateJalapeno)]
public partial class UltimateJalapeno : Plant
{
    /// <summary>Saves a dying plant (already raised to 1 health): one charge is spent and the plant is healed to full.</summary>
    public virtual void RecoverAll(Plant plant)
    {
        plant.thePlantHealth = Math.Max(plant.thePlantHealth, 1);
        plant.Recover(plant.thePlantMaxHealth, DamageType.Default, true);
        attributeCount--;
        UpdateText();
    }
}
