namespace Lawnguard;

/// <summary>The plant zombie shots pass by; declared here until the producers land.</summary>
[PlantKind(PlantType.EndoFlame)]
public partial class EndoFlame : Plant
{
}
