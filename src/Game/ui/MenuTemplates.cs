/*
 * Fills the resource registry with builder functions for five menus and the on-screen message, so
 * Register has to run before a template path is looked up.
 */
namespace Lawnguard;

/// <summary>Registers the templates of the menus built so far and of the on-screen message.</summary>
public static class MenuTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.MainMenu), MainMenu.Build);
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.MainMenu_travel), MainMenu.BuildTravel);
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.NoticePauseMenu), NoticePauseMenu.Build);
        // BuildDefault takes an argument, so a lambda adapts it to the parameterless builder
        // expected here and passes null.
        Resources.RegisterTemplate(InGameText.TemplatePath, () => InGameText.BuildDefault(null));
        Resources.RegisterTemplate(ThanksMenu.TemplatePath, ThanksMenu.Build);
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + nameof(UIType.OtherMenu), OtherMenu.Build);
    }
}
