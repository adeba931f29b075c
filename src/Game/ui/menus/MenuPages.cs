namespace Lawnguard;

/// <summary>
/// Registers the templates of the level-select screen, the option menu, the pause menu and its check dialogs,
/// the save slot menu and its dialogs, the level-save menu.
/// </summary>
public static class MenuPages
{
    public static void Register()
    {
        Add(UIType.ChallengeMenu, LevelSelectPages.Build);
        Add(UIType.AdvantureMenu, AdvantureMenu.Build);
        Add(UIType.AdvantureMenu2, AdvantureMenu2.Build);
        Add(UIType.AdvantureMissionMenu, AdvantureMissionMenu.Build);
        Add(UIType.AdvantureHelpMenu, AdvantureHelpMenu.Build);
        Add(UIType.AdvantureStarMenu, AdvantureStarMenu.Build);
        Add(UIType.AdvantureEvolutionMenu, AdvantureEvolutionMenu.Build);
        Add(UIType.AlmanacZombieMenu, AlmanacZombieMenu.Build);
        Add(UIType.AlmanacMenu, Almanac.Build);
        Add(UIType.AlmanacPlantMenu, AlmanacPlantMenu.Build);
        Add(UIType.AlmanacSelectMenu, AlmanacSelectMenu.Build);
        Add(UIType.Almanac, OldAlmanacMenu.Build);
        Add(UIType.OptionMenu, OptionMenuPage.Build);
        Add(UIType.PauseMenu, PauseMenuPages.Build);
        Add(UIType.PauseMenu_checkRestart, PauseMenuPages.BuildCheckRestart);
        Add(UIType.PauseMenu_checkQuit, PauseMenuPages.BuildCheckQuit);
        Add(UIType.PlayerSaveMenu, PlayerSaveMenu.Build);
        Add(UIType.CreatePlayerSaveMenu, CreatePlayerSaveMenu.Build);
        Add(UIType.ConfirmMenu, ConfirmMenu.Build);
        Add(UIType.TravelGameMenu, TravelGameMenu.Build);
        Add(UIType.LevelSaveMenu, SaveMenu.Build);
        Add(UIType.SurvivalMenu, SurvivalMenu.Build);
        TravelMenuPages.Register();
        Add(UIType.ShootingMenu, ShootingMenu.Build);
        Add(UIType.PlayerShootingMenu, PlayerShootingMenu.Build);
        Resources.RegisterTemplate(ShootingLevelMenu.TemplatePath, ShootingLevelMenu.Build);
        EditorMenus.Register();
        Add(UIType.RhythmGameChartEditorUI, RhythmGameEditor.RhythmGameChartEditorUI.Build);
        RogueMenuPages.Register();
        Add(UIType.GodShootingMenu, GodShootingMenu.Build);
        ExploreMenuPages.Register();
    }

    internal static void Add(UIType type, Func<GameObject> build) =>
        Resources.RegisterTemplate(UIResourcesLoader.PrefabFolder + type, build);

    /// <summary>A full-screen menu root carrying the menu component <typeparamref name="T"/>.</summary>
    internal static (RectTransform root, T menu) Root<T>(string name) where T : BaseMenu, new()
    {
        var root = UIFactory.CreateRect(name, (Transform?)null);
        UIFactory.Stretch(root);
        return (root, root.gameObject.AddComponent<T>());
    }

    /// <summary>A dark veil over everything below that also keeps clicks from reaching it.</summary>
    internal static void Shade(RectTransform root, float alpha = 0.45f)
    {
        var shade = UIFactory.CreateImage("Shade", root, new Color(0, 0, 0, alpha));
        UIFactory.Stretch(shade.rectTransform);
    }

    /// <summary>A cream panel with a shadowed title near its top.</summary>
    internal static UIImage Panel(RectTransform root, string title, Vector2 size)
    {
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, size);
        var text = MenuLook.ShadowedText("Title", panel, title, 64f, MenuLook.Leaf, new Vector2(size.X - 80, 90), 3f);
        RectTransform.Of(text.transform.parent!.gameObject).anchoredPosition = new Vector2(0, size.Y / 2 - 80);
        return panel;
    }

    /// <summary>
    /// A green button face that reacts to the pointer through a component of its own (not an engine button),
    /// with a shadowed caption as child 0.
    /// </summary>
    internal static UIImage Face(string name, Component parent, string caption, Vector2 size, float fontSize, Color? tint = null)
    {
        var face = MenuLook.SlicedImage(name, parent, MenuLook.Button, tint ?? Color.white, size);
        var text = MenuLook.ShadowedText("Caption", face, caption, fontSize, MenuLook.Cream, size, 3f);
        UIFactory.Stretch(RectTransform.Of(text.transform.parent!.gameObject), new Vector2(6, 4), new Vector2(-6, -4));
        return face;
    }
}
