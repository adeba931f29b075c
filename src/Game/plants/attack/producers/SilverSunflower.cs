namespace Lawnguard;

/// <summary>The silver sunflower: one sun per production; coins can upgrade it into a gold sunflower.</summary>
public partial class SilverSunflower : Producer
{
}
