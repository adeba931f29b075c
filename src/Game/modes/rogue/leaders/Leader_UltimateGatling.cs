namespace Lawnguard;

/// <summary>The cherry commander's cell rule: every plant next to an ultimate cherry shooter gets +100 % damage.</summary>
public static class Leader_UltimateGatling
{
    public static void UpdateLeaderBonus(int column, int row)
    {
        foreach (var plant in Lawnf.Get3x3Plants(column, row))
        {
            float bonus = CountNearbyGatlings(plant.thePlantColumn, plant.thePlantRow) > 0 ? 1f : 0f;
            plant.ModifyDamage(PlantDamageAdder.Leader_UltimateGatling, bonus, false);
        }
    }

    /// <summary>The ultimate cherry shooters in the 3 × 3 cells around a cell, its own cell included.</summary>
    public static int CountNearbyGatlings(int column, int row)
    {
        int count = 0;
        foreach (var plant in Lawnf.Get3x3Plants(column, row))
        {
            if (plant.thePlantType == PlantType.UltimateGatling)
            {
                count++;
            }
        }
        return count;
    }
}
