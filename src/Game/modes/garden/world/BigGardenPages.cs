/*
 * Ties four UIType values to the static Build methods that make their screens, so a menu can be
 * opened by type.
 */
namespace Lawnguard;

/// <summary>Registers the big garden's screens.</summary>
public static class BigGardenPages
{
    public static void Register()
    {
        MenuPages.Add(UIType.BigGardenUI, BigGardenUI.Build);
        MenuPages.Add(UIType.GardenBagMenu, GardenBagMenu.Build);
        MenuPages.Add(UIType.PlantInfoMenu, GardenPlantInfoMenu.Build);
        MenuPages.Add(UIType.GardenWorldUI, GardenWorldUI.Build);
    }
}
