namespace Lawnguard;

/// <summary>An umbrella of the family; declared here until the defensive plants land.</summary>
[PlantKind(PlantType.CornUmbrella)]
public partial class CornUmbrella : Umbrellaleaf
{
}
