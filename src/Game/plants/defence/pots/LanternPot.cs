namespace Lawnguard;

/// <summary>A pot with a lantern: one light level on its own cell.</summary>
[PlantKind(PlantType.LanternPot)]
[MixRecipe(PlantType.LanternPot, PlantType.Pot, PlantType.Plantern, 40300, InOrder = true)]
public partial class LanternPot : Pot
{
    public override int LightLevel => 1;

    public override int LightRange => 0;
}
