namespace Lawnguard;

// The super skill a gold bean fires, and the gold pot under a plant it asks about.
public partial class Plant
{
    /// <summary>The plant's super skill; whether it fired. A plant without one does nothing.</summary>
    public virtual bool SuperSkill() => false;

    /// <summary>The plant's cell holds a solar pot, a solar lily or a gold pot.</summary>
    public bool WithGoldPot => Lawnf.Get1x1Plants(thePlantColumn, thePlantRow)
        .Exists(p => p.thePlantType is PlantType.SolarPot or PlantType.SolarLily or PlantType.GoldPot);
}
