namespace Lawnguard;

/// <summary>
/// The sun god's cell rule: a plant gains 125 % damage for each empty neighbour above, below, left and right of
/// its cell (off the lawn counts as empty), at most 500 %; a two-cell plant half of it.
/// </summary>
public static class Leader_UltimateCabbage
{
    public static void UpdateLeaderBonus(int column, int row)
    {
        UpdateSingleBox(column - 1, row);
        UpdateSingleBox(column + 1, row);
        UpdateSingleBox(column, row);
        UpdateSingleBox(column, row - 1);
        UpdateSingleBox(column, row + 1);
    }

    public static void UpdateSingleBox(int column, int row)
    {
        int taken = 0;
        foreach (var (c, r) in new[] { (column, row - 1), (column, row + 1), (column - 1, row), (column + 1, row) })
        {
            if (Lawnf.Get1x1Plants(c, r).Count > 0)
            {
                taken++;
            }
        }
        float value = 5f - 1.25f * taken;
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            plant.ModifyDamage(PlantDamageAdder.Leader_UltimateCabbage, plant.plantTag.doubleBoxPlant ? value * 0.5f : value, false);
        }
    }
}
