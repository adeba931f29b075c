namespace Lawnguard;

/// <summary>The silver sunflower: one sun per production; coins can upgrade it into a gold sunflower.</summary>
[PlantKind(PlantType.SilverSunflower)]
[PlantFacts(PlantType.SilverSunflower, UpgradeCost = 3000, UpgradeDoubles = true)]
[MixRecipe(PlantType.SilverSunflower, PlantType.Marigold, PlantType.SunFlower, 61270)]
public partial class SilverSunflower : Producer
{
}
