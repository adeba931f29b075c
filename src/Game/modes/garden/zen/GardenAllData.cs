namespace Lawnguard;

/// <summary>One page of the zen garden: its plants' records in the order they were saved.</summary>
public class GardenAllData
{
    public List<GardenPlantData> plantData = null!;
}
