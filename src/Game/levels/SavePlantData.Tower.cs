/*
 * Carries a tower plant's facing and upgrades through the saved record; other plants are skipped.
 */
namespace Lawnguard;

public partial class SavePlantData
{
    partial void CaptureTower(Plant plant)
    {
        if (plant is TowerPlant tower)
        {
            towards = tower.towards;
            upgradeType = tower.upgradeType;
        }
    }

    partial void RestoreTower(Plant plant)
    {
        if (plant is TowerPlant tower)
        {
            // Runs before LoadData restores health and calls InitPlant.
            tower.Restore(towards, upgradeType);
        }
    }
}
