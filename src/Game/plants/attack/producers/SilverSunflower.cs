namespace Lawnguard;

/// <summary>The silver sunflower: one sun per production; coins can upgrade it into a gold sunflower.</summary>
[PlantKind(PlantType.SilverSunflower)]
public partial class SilverSunflower : Producer
{
}
