namespace Lawnguard;

/// <summary>
/// A doom pumpkin: its charge climbs a point every half second from 80–95 %, and at 100 % it turns the plant inside
/// into that plant's fusion with a doom-shroom (never a top-tier one), spending the charge.
/// </summary>
[PlantKind(PlantType.DoomPumpkin)]
[MixRecipe(PlantType.DoomPumpkin, PlantType.Pumpkin, PlantType.DoomShroom, 62630, InOrder = true)]
public partial class DoomPumpkin : Pumpkin
{
    /// <summary>Seconds between two charge points.</summary>
    public const float ChargeSeconds = 0.5f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = Random.Range(0.1f, 0.5f);
        attributeCount = Random.Range(80, 96);
    }

    public override void AttributeEvent()
    {
        attributeCountdown = ChargeSeconds;
        if (attributeCount <= 99)
        {
            attributeCount++;
            if (attributeCount < 100)
            {
                UpdateText();
                return;
            }
        }
        foreach (var plant in Lawnf.CellPlants(thePlantColumn, thePlantRow))
        {
            if (plant.Exists() && !ReferenceEquals(plant, this) && MixData.TryGetMix(plant.thePlantType, PlantType.DoomShroom, out var fused, false)
                && !Lawnf.IsUltiPlant(fused))
            {
                int column = plant.thePlantColumn, row = plant.thePlantRow;
                plant.Die(DieReason.Default);
                Lawn.PlantFactory?.SetPlant(column, row, fused);
                attributeCount -= 100;
                break;
            }
        }
        UpdateText();
    }

    protected override bool ShowsEnergy => true;

    /// <summary>The counter shows the charge as a percentage.</summary>
    public override void UpdateText()
    {
        base.UpdateText();
        energyCounter?.Show(attributeCount.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%");
    }
}
