namespace Lawnguard;

/// <summary>A pumpkin with a lantern: light over its 3 × 3 cells, and every 15 s a heal of 150 per light level above the first.</summary>
[PlantKind(PlantType.LanternPumpkin)]
public partial class LanternPumpkin : Pumpkin
{
    public const float HealSeconds = 15f;

    public override void Awake()
    {
        base.Awake();
        attributeCountdown = HealSeconds;
    }

    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        CreatePlant.Instance?.AdjustLightLevel(column, row, 1, 1);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        base.OnMove(oldColumn, oldRow, newColumn, newRow);
        CreatePlant.Instance?.AdjustLightLevel(oldColumn, oldRow, -1, 1);
        CreatePlant.Instance?.AdjustLightLevel(newColumn, newRow, 1, 1);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        CreatePlant.Instance?.AdjustLightLevel(thePlantColumn, thePlantRow, -1, 1);
    }

    public override void AttributeEvent()
    {
        attributeCountdown = HealSeconds;
        if (currentLightLevel > 1)
        {
            Recover(150 * currentLightLevel - 150, DamageType.Default, true);
        }
    }
}
