namespace Lawnguard;

/// <summary>The sunflower: one sun per production.</summary>
public partial class SunFlower : Producer
{
}
