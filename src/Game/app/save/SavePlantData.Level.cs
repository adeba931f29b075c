namespace Lawnguard;

public partial class SavePlantData
{
    // After the plant's initialisation a saved level is bought again for free. The upgrade heals fully, so the
    // saved health, which was taken at that level, is put back afterwards: a hurt plant stays hurt.
    // (Tower facing and upgrades, before the initialisation, belong here too once tower plants exist.)
    partial void RestoreTowerAndLevel(Plant plant, bool beforeInit)
    {
        if (beforeInit || theLevel == 0)
        {
            return;
        }
        plant.Upgrade(theLevel, true, false);
        plant.thePlantHealth = Math.Clamp(thePlantHealth, 1, plant.thePlantMaxHealth);
        plant.UpdateText();
    }
}
