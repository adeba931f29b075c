namespace Lawnguard;

/// <summary>
/// The cherry hypno: it only stands; a zombie that bites it uses it up and becomes a hypnotised super cherry shooter
/// zombie.
/// </summary>
[PlantFacts(PlantType.CherryHypno, Bite = PlantBite.CherryHypno)]
[PlantKind(PlantType.CherryHypno)]
[MixRecipe(PlantType.CherryHypno, PlantType.CherryBomb, PlantType.HypnoShroom, 62360)]
public sealed class CherryHypno : Plant
{
}
