namespace Lawnguard;

/// <summary>A lantern that changes a lantern beam passing it; declared here until the defensive plants land.</summary>
[PlantKind(PlantType.ThreePlantern)]
public partial class ThreePlantern : Plantern
{
}
