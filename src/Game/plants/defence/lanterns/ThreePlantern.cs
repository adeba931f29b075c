namespace Lawnguard;

/// <summary>A triple lantern: three levels of light over the 3 × 3 cells.</summary>
[PlantKind(PlantType.ThreePlantern)]
[MixRecipe(PlantType.ThreePlantern, PlantType.ThreePeater, PlantType.Plantern, 62700)]
public partial class ThreePlantern : Plantern
{
    /// <summary>A muzzle of the template its code does not use.</summary>
    public Transform? shoot3;

    public override int LightLevel => 3;
}
