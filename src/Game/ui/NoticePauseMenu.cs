namespace Lawnguard;

/// <summary>The notice shown over the title screen at start; the main menu takes input again once it is closed.</summary>
public class NoticePauseMenu : BaseMenu
{
    public const string Title = "公告";
    public const string Notice = "欢迎来到 Lawnguard！\n种下植物，守护你的草坪。\n按 F 切换全屏，按 G 恢复 1280×720 窗口。";

    /// <summary>The look of the notice, built as the menu's template.</summary>
    public static GameObject Build()
    {
        var root = UIFactory.CreateRect("NoticePauseMenu", (Transform?)null);
        UIFactory.Stretch(root);
        var menu = root.gameObject.AddComponent<NoticePauseMenu>();

        // Dims what lies below and keeps clicks from reaching it.
        var shade = UIFactory.CreateImage("Shade", root, new Color(0, 0, 0, 0.4f));
        UIFactory.Stretch(shade.rectTransform);

        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(960, 520));
        var title = MenuLook.ShadowedText("Title", panel, Title, 64f, MenuLook.Leaf, new Vector2(800, 90), 3f);
        RectTransform.Of(title.transform.parent!.gameObject).anchoredPosition = new Vector2(0, 180);
        var text = UIFactory.CreateText("Text", panel, Notice, 38f, TextAlignment.Center, MenuLook.Ink, new Vector2(840, 220));
        text.raycastTarget = false;
        text.lineSpacing = 1.25f;
        text.rectTransform.anchoredPosition = new Vector2(0, 20);
        var ok = MenuLook.MenuButton("OK", panel, "知道了", new Vector2(300, 90), 40f);
        ok.rectTransform.anchoredPosition = new Vector2(0, -170);
        ok.onClick.AddListener(menu.PopMenu);
        return root.gameObject;
    }
}
