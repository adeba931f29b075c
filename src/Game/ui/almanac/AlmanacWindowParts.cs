namespace Lawnguard;

/// <summary>What the plant and zombie windows share: their layout, and the texts of a kind with or without a record.</summary>
public static class AlmanacWindowParts
{
    /// <summary>The window's panel with its backdrop, picture, name line and scrolled description.</summary>
    public static (UIImage panel, UIImage background, UIImage picture, UIText name, RectTransform content, UIText introduce) Build(
        Component parent, Vector2 position, Color backdrop)
    {
        var panel = MenuLook.SlicedImage("Window", parent, MenuLook.Panel, MenuLook.Cream, new Vector2(760, 900));
        panel.rectTransform.anchoredPosition = position;
        var background = UIFactory.CreateImage("Background", panel, backdrop, null, new Vector2(680, 300));
        background.rectTransform.anchoredPosition = new Vector2(0, 250);
        var picture = UIFactory.CreateImage("Picture", background, Color.white, null, new Vector2(240, 260));
        picture.preserveAspect = true;
        var name = UIFactory.CreateText("Name", panel, "", 40f, TextAlignment.Center, MenuLook.Ink, new Vector2(680, 60));
        name.bold = true;
        name.rectTransform.anchoredPosition = new Vector2(0, 60);
        var scroll = UIFactory.CreateScrollView("Text", panel, new Vector2(680, 420), new Color(0, 0, 0, 0.08f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = new Vector2(0, -200);
        var introduce = UIFactory.CreateText("Introduce", scroll.content!, "", 28f, TextAlignment.Left, MenuLook.Ink, new Vector2(640, 400));
        introduce.supportRichText = true;
        var rt = introduce.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        return (panel, background, picture, name, scroll.content!, introduce);
    }

    /// <summary>
    /// The description and the names: a kind without a record shows an empty description and only its number in
    /// brackets; the content grows with the text.
    /// </summary>
    public static void ShowTexts(IEnumerable<UIText> names, UIText introduce, RectTransform content, int number, string? name, string text)
    {
        introduce.text = name == null ? "" : text;
        foreach (var line in names)
        {
            line.text = (name ?? "") + string.Format("({0})", number);
        }
        content.sizeDelta = new Vector2(content.sizeDelta.X, introduce.preferredHeight + 30);
    }

    /// <summary>The kind's picture, or a faint blank when it has none.</summary>
    public static void ShowPicture(UIImage picture, Sprite? sprite)
    {
        picture.sprite = sprite;
        picture.color = sprite == null ? new Color(1, 1, 1, 0.1f) : Color.white;
    }
}
