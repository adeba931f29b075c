namespace Lawnguard;

/// <summary>A pot with a lantern: one light level on its own cell.</summary>
[PlantKind(PlantType.LanternPot)]
public partial class LanternPot : Pot
{
    public override int LightLevel => 1;

    public override int LightRange => 0;
}
