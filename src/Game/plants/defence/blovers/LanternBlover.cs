namespace Lawnguard;

/// <summary>A blover whose blow also lights every cell of the lawn one level for 30 s.</summary>
[PlantKind(PlantType.LanternBlover)]
[MixRecipe(PlantType.LanternBlover, PlantType.Plantern, PlantType.Blover, 30050)]
public partial class LanternBlover : Blover
{
    public const float LightSeconds = 30f;

    public override void AnimBlow()
    {
        if (blown)
        {
            return;
        }
        base.AnimBlow();
        _ = Lawn?.TempAddLightLevel(LightSeconds);
    }
}
