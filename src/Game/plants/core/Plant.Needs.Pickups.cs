namespace Lawnguard;

// What the gold bean asks of a plant, in its least form until the plant base has it.
public partial class Plant
{
    /// <summary>The plant's super skill; whether it fired. A plant without one does nothing.</summary>
    public virtual bool SuperSkill() => false;

    /// <summary>The plant's cell holds a solar pot, a solar lily or a gold pot.</summary>
    public bool WithGoldPot => Lawnf.Get1x1Plants(thePlantColumn, thePlantRow)
        .Exists(p => p.thePlantType is PlantType.SolarPot or PlantType.SolarLily or PlantType.GoldPot);
}
