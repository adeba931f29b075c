namespace Lawnguard;

/// <summary>The notice window over a mode menu: one message, told twice for its shadow, and a button to close it.</summary>
public class OtherMenu : BaseMenu
{
    public const string CloseCaption = "确定";

    /// <summary>The message and its shadow.</summary>
    public UIText? text1, text2;

    /// <summary>Writes the message into both texts.</summary>
    public void UpdateText(string text)
    {
        if (text1 != null)
        {
            text1.text = text;
        }
        if (text2 != null)
        {
            text2.text = text;
        }
    }

    /// <summary>The look of the notice, built as the menu's template.</summary>
    public static GameObject Build()
    {
        var root = UIFactory.CreateRect("OtherMenu", (Transform?)null);
        UIFactory.Stretch(root);
        var menu = root.gameObject.AddComponent<OtherMenu>();
        // Dims what lies below and keeps clicks from reaching it.
        var shade = UIFactory.CreateImage("Shade", root, new Color(0, 0, 0, 0.45f));
        UIFactory.Stretch(shade.rectTransform);
        var panel = MenuLook.SlicedImage("Panel", root, MenuLook.Panel, MenuLook.Cream, new Vector2(900, 420));
        menu.text2 = UIFactory.CreateText("Text2", panel, "", 46f, TextAlignment.Center, new Color(0, 0, 0, 0.3f), new Vector2(800, 200));
        menu.text2.rectTransform.anchoredPosition = new Vector2(3, 47);
        menu.text1 = UIFactory.CreateText("Text1", panel, "", 46f, TextAlignment.Center, MenuLook.Ink, new Vector2(800, 200));
        menu.text1.rectTransform.anchoredPosition = new Vector2(0, 50);
        menu.text1.raycastTarget = menu.text2.raycastTarget = false;
        var ok = MenuLook.MenuButton("OK", panel, CloseCaption, new Vector2(280, 88), 40f);
        ok.rectTransform.anchoredPosition = new Vector2(0, -120);
        ok.onClick.AddListener(menu.PopMenu);
        return root.gameObject;
    }
}
