namespace Lawnguard;

/// <summary>A pot with a lantern: one light level on its own cell.</summary>
[PlantKind(PlantType.LanternPot)]
public partial class LanternPot : Pot
{
    public override void OnCreate(int column, int row)
    {
        base.OnCreate(column, row);
        CreatePlant.Instance?.AdjustLightLevel(column, row, 1, 0);
    }

    public override void OnMove(int oldColumn, int oldRow, int newColumn, int newRow)
    {
        CreatePlant.Instance?.AdjustLightLevel(oldColumn, oldRow, -1, 0);
        CreatePlant.Instance?.AdjustLightLevel(newColumn, newRow, 1, 0);
    }

    public override void DieEvent(DieReason reason)
    {
        base.DieEvent(reason);
        CreatePlant.Instance?.AdjustLightLevel(thePlantColumn, thePlantRow, -1, 0);
    }
}
