namespace Lawnguard;

/// <summary>Registers the templates of the Travel menus.</summary>
public static class TravelMenuPages
{
    public static void Register()
    {
        Add(UIType.MultipleChoiceMenu, MultipleChoiceMenu.Build);
        Add(UIType.TravelBuffMenu, TravelBuffMenu.Build);
    }

    static void Add(UIType type, Func<GameObject> build) =>
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + type, build);
}
