namespace Lawnguard;

/// <summary>The sunflower: one sun per production.</summary>
[PlantFacts(PlantType.SunFlower, ZombieSideSuns = 8, Template = "Plants/SunFlower/Sunflower")]
[PlantKind(PlantType.SunFlower)]
public partial class SunFlower : Producer
{
}
