namespace Lawnguard;

/// <summary>A squash for the water; it leaps and sinks like the plain one.</summary>
[PlantKind(PlantType.SeaSquash)]
public partial class SeaSquash : Squash
{
}
