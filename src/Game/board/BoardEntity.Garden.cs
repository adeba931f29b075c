namespace Lawnguard;

public partial class BoardEntity
{
    /// <summary>The zen garden's pots standing on this board in the garden battle.</summary>
    public List<GardenPlant> gardenPlants = new();
}
