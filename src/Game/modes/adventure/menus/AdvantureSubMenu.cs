namespace Lawnguard;

/// <summary>The frame every small page of the star adventure shares: a veil, a titled panel and a back button.</summary>
public static class AdvantureSubMenu
{
    /// <summary>A menu root with its panel; the back button closes the menu.</summary>
    public static (RectTransform root, T menu, UIImage panel) Frame<T>(string name, string title, Vector2 size) where T : BaseMenu, new()
    {
        var (root, menu) = MenuPages.Root<T>(name);
        MenuPages.Shade(root, 0.55f);
        var panel = MenuPages.Panel(root, title, size);
        AdvantureButton.Create("Back", panel, "返回", new Vector2(220, 80), 40f, new Vector2(0, -size.Y / 2 + 70),
            static () => GameAPP.UIManager?.Pop());
        return (root, menu, panel);
    }

    /// <summary>A text of the panel at a place.</summary>
    public static UIText Text(Component parent, string name, string text, float size, Vector2 position, Vector2 box,
        TextAlignment alignment = TextAlignment.Center)
    {
        var label = UIFactory.CreateText(name, parent, text, size, alignment, MenuLook.Ink, box);
        label.raycastTarget = false;
        label.rectTransform.anchoredPosition = position;
        return label;
    }

    /// <summary>A scroll view of the panel whose content holds the sample entry, and that sample.</summary>
    public static (ScrollRect scroll, UIText sample) List(Component parent, Vector2 size, Vector2 position)
    {
        var scroll = UIFactory.CreateScrollView("Scroll", parent, size, new Color(0.3f, 0.25f, 0.15f, 0.35f));
        RectTransform.Of(scroll.gameObject).anchoredPosition = position;
        var sample = UIFactory.CreateText("Sample", scroll.content, "", 30f, TextAlignment.Left, MenuLook.Ink,
            new Vector2(size.X - 60, AdvantureMissionMenu.EntryHeight - 10));
        sample.supportRichText = true;
        sample.raycastTarget = false;
        var rt = sample.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        return (scroll, sample);
    }

    /// <summary>A copy of the sample placed as entry <paramref name="index"/> of the list.</summary>
    public static UIText Entry(UIText sample, int index, string text)
    {
        var copy = UIFactory.CreateText("Entry" + index, sample.transform.parent!, text, sample.fontSize, TextAlignment.Left, MenuLook.Ink,
            sample.rectTransform.sizeDelta);
        copy.supportRichText = true;
        var rt = copy.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        rt.anchoredPosition = new Vector2(0, -index * AdvantureMissionMenu.EntryHeight);
        return copy;
    }
}
