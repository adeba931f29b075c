namespace Lawnguard;

/// <summary>自动施肥机: every 3 s it gives the plants of its square the Fertilize tool.</summary>
public class AutoFertilizer : GardenEquipment
{
    public override ToolType Tool => ToolType.Fertilize;
}
