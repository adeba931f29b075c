namespace Lawnguard;

/// <summary>The sunflower: one sun per production.</summary>
[PlantKind(PlantType.SunFlower)]
public partial class SunFlower : Producer
{
}
