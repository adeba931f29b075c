namespace Lawnguard;

/// <summary>The little puff's cell rule: a cell of five plants or more gives each of them +300 % damage.</summary>
public static class Leader_SnowGatlingPuff
{
    /// <summary>The plants a cell must hold beyond this count for the bonus.</summary>
    public const int Crowd = 4;

    public static void UpdateLeaderBonus(int column, int row)
    {
        var plants = Lawnf.Get1x1Plants(column, row);
        float bonus = plants.Count > Crowd ? 3f : 0f;
        foreach (var plant in plants)
        {
            plant.ModifyDamage(PlantDamageAdder.Leader_SnowGatlingPuff, bonus, false);
        }
    }
}
