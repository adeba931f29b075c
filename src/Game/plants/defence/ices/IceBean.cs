namespace Lawnguard;

/// <summary>An ice bean stands as a plain plant.</summary>
[PlantKind(PlantType.IceBean)]
public partial class IceBean : Plant
{
}
