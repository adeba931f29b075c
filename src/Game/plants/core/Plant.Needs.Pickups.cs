namespace Lawnguard;

// What the gold bean asks of a plant's cell.
public partial class Plant
{
    /// <summary>The plant's cell holds a solar pot, a solar lily or a gold pot.</summary>
    public bool WithGoldPot => Lawnf.Get1x1Plants(thePlantColumn, thePlantRow)
        .Exists(p => p.thePlantType is PlantType.SolarPot or PlantType.SolarLily or PlantType.GoldPot);
}
