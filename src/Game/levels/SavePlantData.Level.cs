namespace Lawnguard;

public partial class SavePlantData
{
    /// <summary>
    /// Puts the stored plant back in its cell of <paramref name="board"/> with its saved state; none, with a log
    /// line naming the entry, when the cell is off the lawn, the kind is unknown or the cell refuses it.
    /// </summary>
    public Plant? SetPlant(Board board)
    {
        string entry = $"({thePlantColumn}, {thePlantRow}) {(int)thePlantType}";
        if (thePlantColumn < 0 || thePlantRow < 0 || thePlantColumn >= board.columnNum || thePlantRow >= board.rowNum)
        {
            Debug.LogWarning($"[SavePlantData] 植物 {entry} 的格子不在草地上，已跳过");
            return null;
        }
        if (thePlantType == PlantType.Nothing || !Enum.IsDefined(thePlantType))
        {
            Debug.LogWarning($"[SavePlantData] 植物 {entry} 的种类不存在，已跳过");
            return null;
        }
        var plant = board.PlantFactory?.SetPlant(thePlantColumn, thePlantRow, thePlantType, null, Vector2.Zero,
            isFreeSet: true, withEffect: false);
        if (!plant.Exists())
        {
            Debug.LogWarning($"[SavePlantData] 植物 {entry} 无法种下，已跳过");
            return null;
        }
        LoadData(plant!);
        return plant;
    }

    // After the plant's initialisation a saved level is bought again for free. The upgrade heals fully, so the
    // saved health, which was taken at that level, is put back afterwards: a hurt plant stays hurt.
    // A tower plant takes its facing and replays its upgrades before the initialisation.
    partial void RestoreTowerAndLevel(Plant plant, bool beforeInit)
    {
        if (beforeInit)
        {
            RestoreTower(plant);
            return;
        }
        if (theLevel == 0)
        {
            return;
        }
        plant.Upgrade(theLevel, true, false);
        plant.thePlantHealth = Math.Clamp(thePlantHealth, 1, plant.thePlantMaxHealth);
        plant.UpdateText();
    }

    // The tower-defence plant class fills this in with its facing and upgrade.
    partial void RestoreTower(Plant plant);
}
