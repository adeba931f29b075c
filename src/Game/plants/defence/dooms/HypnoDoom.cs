namespace Lawnguard;

/// <summary>A hypno doom stands as a plain plant; it is the first step to the super hypno doom.</summary>
[PlantKind(PlantType.HypnoDoom)]
public partial class HypnoDoom : Plant
{
}
