namespace Lawnguard;

/// <summary>The ice hypno: a plain plant of its line, with no trick of its own.</summary>
[PlantFacts(PlantType.IceHypno, Bite = PlantBite.IceHypno)]
[PlantKind(PlantType.IceHypno)]
[MixRecipe(PlantType.IceHypno, PlantType.IceShroom, PlantType.HypnoShroom, 60450)]
public partial class IceHypno : Plant
{
}
