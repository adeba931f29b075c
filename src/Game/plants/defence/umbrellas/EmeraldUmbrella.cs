namespace Lawnguard;

/// <summary>An umbrella of the family; declared here until the defensive plants land.</summary>
[PlantKind(PlantType.EmeraldUmbrella)]
public partial class EmeraldUmbrella : SuperUmbrella
{
}
