namespace Lawnguard;

/// <summary>A hypno doom stands as a plain plant; it is the first step to the super hypno doom.</summary>
[PlantFacts(PlantType.HypnoDoom, Bite = PlantBite.HypnoDoom)]
[PlantKind(PlantType.HypnoDoom)]
[MixRecipe(PlantType.HypnoDoom, PlantType.HypnoShroom, PlantType.DoomShroom, 60480)]
public partial class HypnoDoom : Plant
{
}
