namespace Lawnguard;

public partial class SavePlantData
{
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
