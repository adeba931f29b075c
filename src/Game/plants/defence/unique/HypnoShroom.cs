namespace Lawnguard;

/// <summary>The hypno-shroom: it only stands; a zombie that bites it is hypnotised and the shroom is used up.</summary>
[PlantFacts(PlantType.HypnoShroom, Bite = PlantBite.HypnoOnce, CardUse = PlantCardUse.ShroomForm)]
[PlantKind(PlantType.HypnoShroom)]
public sealed class HypnoShroom : Plant
{
}
