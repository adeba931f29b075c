namespace Lawnguard;

/// <summary>An ice bean stands as a plain plant.</summary>
[PlantKind(PlantType.IceBean)]
[PlantFacts(PlantType.IceBean, Gem = ArtElement.Emerald, Skins = new[] { "Plants/IceBean/IceBean1/IceBean1" })]
public partial class IceBean : Plant
{
}
