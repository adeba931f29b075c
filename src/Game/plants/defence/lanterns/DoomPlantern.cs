namespace Lawnguard;

/// <summary>An ice plantern whose pulse, every 3 s, charges the doom torches around it instead of chilling.</summary>
[PlantKind(PlantType.DoomPlantern)]
[MixRecipe(PlantType.DoomPlantern, PlantType.DoomShroom, PlantType.Plantern, 62420)]
public partial class DoomPlantern : IcePlantern
{
    public override void AttributeEvent()
    {
        attributeCountdown = 3f;
        foreach (var plant in Lawnf.Get3x3Plants(thePlantColumn, thePlantRow))
        {
            if (plant is IDoomCharged torch)
            {
                torch.Charge(3f);
            }
        }
    }
}
