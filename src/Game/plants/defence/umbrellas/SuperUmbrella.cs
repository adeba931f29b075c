namespace Lawnguard;

/// <summary>An umbrella of the family; declared here until the defensive plants land.</summary>
[PlantKind(PlantType.SuperUmbrella)]
public partial class SuperUmbrella : MoneyUmbrella
{
}
