namespace Lawnguard;

/// <summary>自动洒水器: every 3 s it gives the plants of its square the WaterCan tool.</summary>
public class AutoWater : GardenEquipment
{
    public override ToolType Tool => ToolType.WaterCan;
}
