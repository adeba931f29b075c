namespace Lawnguard;

/// <summary>What the plant and zombie windows share: their layout, and the texts of a kind with or without a record.</summary>
public static class AlmanacWindowParts
{
    /// <summary>The window's panel with its backdrop, picture, name line and scrolled description.</summary>
    public static (UIImage panel, UIImage background, UIImage picture, UIText name, RectTransform content, UIText introduce, RectTransform axis) Build(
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
        var introduce = UIFactory.CreateText("Introduce", scroll.content!, "", 28f, TextAlignment.TopLeft, MenuLook.Ink, new Vector2(640, 400));
        introduce.supportRichText = true;
        var rt = introduce.rectTransform;
        rt.anchorMin = rt.anchorMax = new Vector2(0.5f, 1);
        rt.pivot = new Vector2(0.5f, 1);
        return (panel, background, picture, name, scroll.content!, introduce, Anchor(background, "Axis", new Vector2(0, FootY)));
    }

    /// <summary>Where a figure's foot stands on the backdrop.</summary>
    public const float FootY = -120f;

    /// <summary>An empty point on the backdrop where a figure stands.</summary>
    public static RectTransform Anchor(Component parent, string name, Vector2 position)
    {
        var anchor = UIFactory.CreateRect(name, parent, Vector2.Zero);
        anchor.anchoredPosition = position;
        return anchor;
    }

    /// <summary>The ban toggle in the backdrop's upper right corner, hidden until a vase duel board asks for it.</summary>
    public static (GameObject button, UIText label) BanButton(Component parent, Action toggle)
    {
        var button = AdvantureButton.Create("PvPButton", parent, BanLabel(false), new Vector2(160, 60), 28f, new Vector2(250, 110), toggle);
        var label = Caption(button);
        button.gameObject.SetActive(false);
        return (button.gameObject, label);
    }

    /// <summary>The visible caption of a button face; its shadow copies it every frame.</summary>
    public static UIText Caption(Component button) => button.transform.Find("Caption/Text")!.GetComponent<UIText>()!;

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

    /// <summary>
    /// The live figure in a holder named <paramref name="name"/> under the anchor, standing at the anchor's place
    /// and drawn over the menu; the kind's picture stays hidden while a figure stands. Null without a figure.
    /// </summary>
    public static GameObject? HoldFigure(GameObject? figure, RectTransform anchor, string name, UIImage? picture, float scale = FigureScale)
    {
        if (picture != null)
        {
            picture.enabled = figure == null;
        }
        if (figure == null)
        {
            return null;
        }
        var holder = new GameObject(name);
        holder.transform.position = anchor.transform.position;
        figure.transform.SetParent(holder.transform, true);
        // Scaled in world terms before it joins the canvas, whose own scale is far below one.
        holder.transform.localScale = new Vector3(scale, scale, 1);
        holder.transform.SetParent(anchor.transform, true);
        // The menus draw on the top layer, so the figure sorts there, above its window.
        var group = holder.AddComponent<SortingGroup>();
        group.sortingLayerName = "UI";
        group.sortingOrder = 20001;
        return holder;
    }

    /// <summary>How much larger than on the lawn a figure stands in its window.</summary>
    public const float FigureScale = 2f;

    /// <summary>Zombies stand about twice a plant's height, so they are enlarged less.</summary>
    public const float ZombieFigureScale = 1.3f;

    /// <summary>The ban toggle's label: banned kinds read "已禁用".</summary>
    public static string BanLabel(bool banned) => banned ? "已禁用" : "已启用";

    /// <summary>The ban toggle shows only on vase duel boards.</summary>
    public static bool ShowsBans => BoardRules.Current.Flags.pvpScaryPot;

    /// <summary>The ban toggle shown only on vase duel boards, labelled with the kind's state in the ban list.</summary>
    public static void ShowBan<T>(GameObject button, UIText label, List<T> banned, T kind)
    {
        bool shown = ShowsBans;
        button.SetActive(shown);
        if (shown)
        {
            label.text = BanLabel(banned.Contains(kind));
        }
    }

    /// <summary>Takes the kind out of the list when it is there, else appends it.</summary>
    public static void Toggle<T>(List<T> list, T kind)
    {
        if (!list.Remove(kind))
        {
            list.Add(kind);
        }
    }
}
