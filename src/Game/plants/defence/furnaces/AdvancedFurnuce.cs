namespace Lawnguard;

/// <summary>
/// A larger furnace: it melts the ice of the 3 × 3 cells about it and burns one energy every 3 s; spent, it falls
/// back to a small pine furnace.
/// </summary>
[PlantKind(PlantType.SpruceFurnace, PlantType.ShulkFurnace, PlantType.IceFurnace, PlantType.WaterFurnace,
    PlantType.BambooFurnace)]
[PlantFacts(PlantType.SpruceFurnace, Gem = ArtElement.Fire, Scale = 1.08f)]
public partial class AdvancedFurnuce : PineFurnace
{
    /// <summary>Energy of a furnace set by itself.</summary>
    public const int StartEnergy = 60;

    TextRenderer? _energy, _shadow;

    public override void Awake()
    {
        base.Awake();
        attributeCount = StartEnergy;
    }

    public override void AttributeEvent()
    {
        attributeCountdown = Cycle;
        Melt(true);
        attributeCount--;
        UpdateText();
        if (attributeCount < 1)
        {
            int column = thePlantColumn, row = thePlantRow;
            Die(DieReason.Default);
            Lawn.PlantFactory?.SetPlant(column, row, PlantType.PineFurnace, isFreeSet: true, withEffect: true);
        }
    }

    protected virtual bool ShowsEnergyOnFlame => true;

    public override GameObject InitText()
    {
        var head = base.InitText();
        if (ShowsEnergyOnFlame)
        {
            _shadow = SetPlantText("energyShadow", new Color(0f, 0f, 0f, 1f), 0.02f, -0.02f, head.transform, "", 0);
            _energy = SetPlantText("energy", new Color(0f, 1f, 1f, 1f), 0f, 0f, head.transform, "", 1);
            UpdateText();
        }
        return head;
    }

    public override void UpdateText()
    {
        base.UpdateText();
        if (_energy != null && _shadow != null)
        {
            _energy.text = _shadow.text = attributeCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
