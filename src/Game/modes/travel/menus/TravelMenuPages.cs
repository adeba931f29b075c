/*
 * Ties each Travel UIType to the static Build method that makes its menu, handing MenuPages the
 * method itself rather than a finished object.
 */
namespace Lawnguard;

/// <summary>Registers the templates of the Travel menus.</summary>
public static class TravelMenuPages
{
    /// <summary>
    /// A Travel menu added later needs its own pair here, and its Build must match the others'
    /// form: static, without parameters.
    /// </summary>
    public static void Register()
    {
        MenuPages.Add(UIType.MultipleChoiceMenu, MultipleChoiceMenu.Build);
        MenuPages.Add(UIType.TravelBuffMenu, TravelBuffMenu.Build);
        MenuPages.Add(UIType.TravelMenu, TravelMenu.Build);
        MenuPages.Add(UIType.TravelInvestMenu, TravelInvestMenu.Build);
        MenuPages.Add(UIType.WarningMenu_travel, WarningMenu.Build);
        MenuPages.Add(UIType.OppsiteMenu, OppositeBuffManager.Build);
        MenuPages.Add(UIType.TravelCurseMenu, TravelCurseMenu.Build);
        MenuPages.Add(UIType.TravelStore, TravelStore.Build);
        MenuPages.Add(UIType.TravelLookMenu, TravelLookMenu.Build);
        MenuPages.Add(UIType.TravelSynergyMenu, TravelSynergyMenu.Build);
        MenuPages.Add(UIType.TravelAdvantureMenu, TravelAdvantureMenu.Build);
    }
}
