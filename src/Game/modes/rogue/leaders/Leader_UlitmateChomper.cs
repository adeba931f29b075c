namespace Lawnguard;

/// <summary>The war god's cell rule: from the sixth column on, each column further right adds 50 % damage.</summary>
public static class Leader_UlitmateChomper
{
    public static void UpdateLeaderBonus(int column, int row)
    {
        float bonus = column > 4 ? (column - 4) * 0.5f : 0f;
        foreach (var plant in Lawnf.Get1x1Plants(column, row))
        {
            plant.ModifyDamage(PlantDamageAdder.Leader_UltimteChomper, bonus, false);
        }
    }
}
