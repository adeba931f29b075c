namespace Lawnguard;

/// <summary>Registers the templates of the level editor, the custom level list, the level page, the key page and the editor's card.</summary>
public static class EditorMenus
{
    public static void Register()
    {
        MenuPages.Add(UIType.CustomMenu, CustomMenu.Build);
        MenuPages.Add(UIType.CustomLevelMenu, CustomLevelMenu.Build);
        MenuPages.Add(UIType.CustomOnlineMenu, CustomOnlineMenu.Build);
        MenuPages.Add(UIType.InputKeyMenu, InputKeyMenu.Build);
        Resources.RegisterTemplate(TheCard.SampleCardPath, TheCard.BuildSample);
    }

    /// <summary>The challenge buttons that open the editor and the custom level list instead of a level.</summary>
    public const int EditorButton = 52, CustomLevelsButton = 53;

    /// <summary>Opens the editor or the custom list for its challenge button; false for any other level.</summary>
    public static bool OpenFromChallenge(int buttonNumber)
    {
        var menu = buttonNumber switch
        {
            EditorButton => UIType.CustomMenu,
            CustomLevelsButton => UIType.CustomLevelMenu,
            _ => (UIType?)null,
        };
        if (menu == null)
        {
            return false;
        }
        GameAPP.UIManager?.Push(menu.Value, GameAPP.canvasUp, false);
        return true;
    }

    /// <summary>The menu a custom level returns to: the editor after the editor level, the list after any other.</summary>
    public static UIType ReturnMenu(int levelNumber) => levelNumber == 0 ? UIType.CustomMenu : UIType.CustomLevelMenu;
}
