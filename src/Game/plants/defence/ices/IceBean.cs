namespace Lawnguard;

/// <summary>An ice bean stands as a plain plant.</summary>
[PlantKind(PlantType.IceBean)]
[PlantFacts(PlantType.IceBean, Gem = ArtElement.Emerald)]
public partial class IceBean : Plant
{
}
