namespace Lawnguard;

/// <summary>A hypno doom stands as a plain plant; it is the first step to the super hypno doom.</summary>
[PlantFacts(PlantType.HypnoDoom, Bite = PlantBite.HypnoDoom)]
[PlantKind(PlantType.HypnoDoom)]
public partial class HypnoDoom : Plant
{
}
