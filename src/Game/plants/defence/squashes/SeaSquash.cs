namespace Lawnguard;

/// <summary>A squash for the water; it leaps and sinks like the plain one.</summary>
[PlantKind(PlantType.SeaSquash)]
[MixRecipe(PlantType.SeaSquash, PlantType.SeaShroom, PlantType.Squash, 30390, InOrder = true)]
public partial class SeaSquash : Squash
{
}
