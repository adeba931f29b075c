namespace Lawnguard;

/// <summary>
/// The scaredy clover: it only stands and never blows. The scaredy kinds beside it do not hide, which the bite
/// reads off it.
/// </summary>
[PlantKind(PlantType.ScaredyBlover)]
[MixRecipe(PlantType.ScaredyBlover, PlantType.Blover, PlantType.ScaredyShroom, 61950)]
public sealed class ScaredyBlover : Plant
{
}
