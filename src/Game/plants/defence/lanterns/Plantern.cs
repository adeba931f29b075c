namespace Lawnguard;

/// <summary>The lantern family; declared here until the defensive plants land.</summary>
[PlantKind(PlantType.Plantern)]
public partial class Plantern : Plant
{
}
