namespace Lawnguard;

/// <summary>The chain game's menu: the pause and quit buttons, and the pause panel the pause button shows.</summary>
public class ZumaUI : BaseMenu
{
    public static GameObject Build()
    {
        var (root, _) = MenuPages.Root<ZumaUI>(nameof(UIType.ZumaUI));
        var holder = UIFactory.CreateRect("Buttons", root, new Vector2(1920, 1080));
        UIFactory.Stretch(holder);
        // The buttons' holder: the pause button, the pause panel it shows (the second child), the quit button.
        Button(holder, "Pause", "暂停", new Vector2(-335, -70), 0);
        var panel = UIFactory.CreateImage("PausePanel", holder, new Color(0, 0, 0, 0.45f));
        UIFactory.Stretch(panel.rectTransform);
        panel.raycastTarget = false;
        MenuLook.ShadowedText("Paused", panel, "游戏暂停", 96f, MenuLook.Sun, new Vector2(900, 160), 4f);
        panel.gameObject.SetActive(false);
        Button(holder, "Quit", "退出", new Vector2(-125, -70), 1);
        return root.gameObject;
    }

    static void Button(RectTransform holder, string name, string caption, Vector2 at, int type)
    {
        var face = MenuPages.Face(name, holder, caption, new Vector2(190, 90), 44f);
        face.rectTransform.anchorMin = face.rectTransform.anchorMax = new Vector2(1, 1);
        face.rectTransform.anchoredPosition = at;
        face.gameObject.AddComponent<ZumaBtn>().btnType = type;
    }
}
