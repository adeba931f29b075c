namespace Lawnguard;

// The star adventure's plant development writes the player's customised stats into the modified plant table.
public static partial class PlantDataManager
{
    /// <summary>
    /// Writes one customisation into the kind's modified row: damage, attack interval, health, cooldown and cost.
    /// A kind without a row throws.
    /// </summary>
    public static void ModifyPlant(CustomizedPlant plant) =>
        ModifyRow(plant.thePlantType, plant.attackDamage, plant.attackInterval, plant.theHealth, plant.cd, plant.cost);

    /// <summary>The same as <see cref="ModifyPlant"/>: a changed customisation reaches the table at once.</summary>
    public static void ApplyModify(CustomizedPlant plant) => ModifyPlant(plant);

    // Every stored customisation, in list order, then the kind lookup of the record. A saved kind that has no row
    // is told and skipped; the customisations after it still apply.
    static partial void ApplyModify()
    {
        var development = AdvantureConfig.data?.plantDevelopData;
        if (development?.plants == null)
        {
            return;
        }
        foreach (var plant in development.plants)
        {
            if (plant == null)
            {
                continue;
            }
            if (!PlantData_Modified.ContainsKey(plant.thePlantType))
            {
                Debug.LogWarning($"[PlantDataManager] 星辉冒险的植物改造 {plant.thePlantType} 没有对应数据，已跳过");
                continue;
            }
            ModifyPlant(plant);
        }
        development.UpdateDics();
    }
}
