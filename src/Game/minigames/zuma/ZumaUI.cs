namespace Lawnguard;

/// <summary>The chain game's menu: the pause and quit buttons, and the pause panel the pause button shows.</summary>
public class ZumaUI : BaseMenu
{
    public static GameObject Build()
    {
        var (root, menu) = MenuPages.Root<ZumaUI>(nameof(UIType.ZumaUI));
        _ = menu;
        var holder = UIFactory.CreateRect("Buttons", root, new Vector2(1920, 1080));
        UIFactory.Stretch(holder);
        var bar = UIFactory.CreateRect("Bar", holder, new Vector2(420, 110));
        bar.anchorMin = bar.anchorMax = new Vector2(1, 1);
        bar.anchoredPosition = new Vector2(-230, -70);
        Button(bar, "Pause", "暂停", new Vector2(-105, 0), 0);
        Button(bar, "Quit", "退出", new Vector2(105, 0), 1);
        var panel = UIFactory.CreateImage("PausePanel", holder, new Color(0, 0, 0, 0.45f));
        UIFactory.Stretch(panel.rectTransform);
        panel.raycastTarget = false;
        var text = MenuLook.ShadowedText("Paused", panel, "游戏暂停", 96f, MenuLook.Sun, new Vector2(900, 160), 4f);
        _ = text;
        panel.gameObject.SetActive(false);
        // The pause panel is the second child of the buttons' holder.
        panel.transform.SetSiblingIndex(1);
        return root.gameObject;
    }

    static void Button(RectTransform bar, string name, string caption, Vector2 at, int type)
    {
        var face = MenuPages.Face(name, bar, caption, new Vector2(190, 90), 44f);
        face.rectTransform.anchoredPosition = at;
        face.gameObject.AddComponent<ZumaBtn>().btnType = type;
    }
}
