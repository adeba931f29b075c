namespace Lawnguard;

/// <summary>A nut with thorns, which hurt the zombies that bite it; a caltrop pot under it halves every hit.</summary>
[PlantFacts(PlantType.CaltropNut, Bite = PlantBite.Spikes, BiteDamage = 50)]
[PlantKind(PlantType.CaltropNut)]
[MixRecipe(PlantType.CaltropNut, PlantType.WallNut, PlantType.Caltrop, 60530)]
public partial class CaltropNut : WallNut
{
    public override int GetDamage(int damage) => base.GetDamage(HalvedInCaltropPot(this, damage));

    /// <summary>The hit halved (truncated) when a caltrop pot shares the plant's cell, else the hit.</summary>
    public static int HalvedInCaltropPot(Plant plant, int damage)
    {
        var lawn = plant.Lawn;
        if (lawn == null)
        {
            return damage;
        }
        foreach (var p in lawn.gridSystem.GetGrid(plant.thePlantColumn, plant.thePlantRow).plants)
        {
            if (p.Exists() && p.thePlantType == PlantType.CaltropPot)
            {
                return damage / 2;
            }
        }
        return damage;
    }
}
