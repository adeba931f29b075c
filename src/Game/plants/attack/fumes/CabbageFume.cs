namespace Lawnguard;

/// <summary>The plant that catches a returned lob; declared here until the attacking plants land.</summary>
[PlantKind(PlantType.CabbageFume)]
public partial class CabbageFume : Plant
{
}
