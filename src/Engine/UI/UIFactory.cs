namespace Lawnguard.Engine;

/// <summary>
/// Builds UI objects and widgets in code, with stable child names so that templates can find their parts by
/// path and index ("Panel/OKButton/Text"). Sizes are canvas units (reference pixels).
/// </summary>
/// <remarks>Child names: a button has "Text"; a toggle "Background/Checkmark" and "Label"; a slider "Background",
/// "Fill Area/Fill" and "Handle Slide Area/Handle"; a scrollbar "Sliding Area/Handle"; a scroll view
/// "Viewport/Content" and "Scrollbar Vertical"; an input field "Placeholder" and "Text"; a dropdown "Label" and
/// "Arrow".</remarks>
public static class UIFactory
{
    public static readonly Color ButtonColor = new(0.93f, 0.93f, 0.9f, 1f);
    public static readonly Color TextColor = new(0.12f, 0.12f, 0.12f, 1f);
    public static readonly Color FieldColor = Color.white;
    public static readonly Color TrackColor = new(0.75f, 0.75f, 0.75f, 1f);
    public static readonly Color AccentColor = new(0.3f, 0.6f, 0.95f, 1f);

    /// <summary>A screen canvas scaled from 1920 × 1080 reference pixels, matching width and height by <paramref name="match"/>.</summary>
    public static Canvas CreateCanvas(string name = "Canvas", int sortingOrder = 0, float match = 0f)
    {
        var go = new GameObject(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.matchWidthOrHeight = match;
        return canvas;
    }

    /// <summary>An empty UI object under <paramref name="parent"/>.</summary>
    public static RectTransform CreateRect(string name, Transform? parent, Vector2? size = null)
    {
        var go = new GameObject(name);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        var rt = RectTransform.Of(go);
        rt.anchoredPosition = Vector2.Zero;
        if (size.HasValue)
        {
            rt.sizeDelta = size.Value;
        }
        return rt;
    }

    public static RectTransform CreateRect(string name, Component parent, Vector2? size = null) => CreateRect(name, parent.transform, size);

    public static UIImage CreateImage(string name, Component? parent, Color color, Sprite? sprite = null, Vector2? size = null)
    {
        var rt = CreateRect(name, parent?.transform, size);
        var image = rt.gameObject.AddComponent<UIImage>();
        image.color = color;
        image.sprite = sprite;
        return image;
    }

    public static UIText CreateText(string name, Component? parent, string text, float fontSize = 28f,
        TextAlignment alignment = TextAlignment.Center, Color? color = null, Vector2? size = null)
    {
        var rt = CreateRect(name, parent?.transform, size ?? new Vector2(160, fontSize * 1.5f));
        var t = rt.gameObject.AddComponent<UIText>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = color ?? TextColor;
        return t;
    }

    /// <summary>Fills the parent, inset by <paramref name="offsetMin"/> (lower-left) and <paramref name="offsetMax"/> (upper-right, usually negative).</summary>
    public static void Stretch(RectTransform rt, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.offsetMin = offsetMin;
        rt.offsetMax = offsetMax;
    }

    /// <summary>A button with a background image and a centred label "Text".</summary>
    public static Button CreateButton(string name, Component? parent, string label, Vector2? size = null, float fontSize = 28f)
    {
        var bg = CreateImage(name, parent, ButtonColor, null, size ?? new Vector2(200, 60));
        var button = bg.gameObject.AddComponent<Button>();
        button.targetGraphic = bg;
        var text = CreateText("Text", bg, label, fontSize);
        text.raycastTarget = false;
        text.wrap = false;
        text.overflow = TextOverflow.Ellipsis;
        Stretch(text.rectTransform, new Vector2(6, 2), new Vector2(-6, -2));
        return button;
    }

    /// <summary>A toggle: a box "Background" with a "Checkmark" inside and a "Label" to its right.</summary>
    public static Toggle CreateToggle(string name, Component? parent, string label, float fontSize = 28f, bool isOn = false)
    {
        float box = fontSize * 1.2f;
        var root = CreateRect(name, parent?.transform, new Vector2(box + 20 + fontSize * Math.Max(4, label.Length) * 0.6f, box));
        var toggle = root.gameObject.AddComponent<Toggle>();
        var bg = CreateImage("Background", root, FieldColor, null, new Vector2(box, box));
        bg.rectTransform.anchorMin = new Vector2(0, 0.5f);
        bg.rectTransform.anchorMax = new Vector2(0, 0.5f);
        bg.rectTransform.anchoredPosition = new Vector2(box / 2, 0);
        var check = CreateImage("Checkmark", bg, AccentColor);
        check.raycastTarget = false;
        Stretch(check.rectTransform, new Vector2(box * 0.2f, box * 0.2f), new Vector2(-box * 0.2f, -box * 0.2f));
        // The label takes clicks too (they reach the toggle above it).
        var text = CreateText("Label", root, label, fontSize, TextAlignment.Left, Color.white);
        text.wrap = false;
        Stretch(text.rectTransform, new Vector2(box + 12, 0), Vector2.Zero);
        toggle.targetGraphic = bg;
        toggle.graphic = check;
        toggle.SetIsOnWithoutNotify(isOn);
        return toggle;
    }

    /// <summary>A horizontal slider: "Background", "Fill Area/Fill" and "Handle Slide Area/Handle".</summary>
    public static Slider CreateSlider(string name, Component? parent, Vector2? size = null, float min = 0, float max = 1, float value = 0)
    {
        var s = size ?? new Vector2(320, 32);
        var root = CreateRect(name, parent?.transform, s);
        var slider = root.gameObject.AddComponent<Slider>();
        var bg = CreateImage("Background", root, TrackColor);
        Stretch(bg.rectTransform, new Vector2(0, s.Y * 0.3f), new Vector2(0, -s.Y * 0.3f));
        var fillArea = CreateRect("Fill Area", root);
        Stretch(fillArea, new Vector2(s.Y / 2, s.Y * 0.3f), new Vector2(-s.Y / 2, -s.Y * 0.3f));
        var fill = CreateImage("Fill", fillArea, AccentColor);
        fill.raycastTarget = false;
        fill.rectTransform.sizeDelta = Vector2.Zero;
        var handleArea = CreateRect("Handle Slide Area", root);
        Stretch(handleArea, new Vector2(s.Y / 2, 0), new Vector2(-s.Y / 2, 0));
        var handle = CreateImage("Handle", handleArea, Color.white);
        handle.rectTransform.sizeDelta = new Vector2(s.Y, 0);
        slider.fillRect = fill.rectTransform;
        slider.handleRect = handle.rectTransform;
        slider.targetGraphic = handle;
        slider.minValue = min;
        slider.maxValue = max;
        slider.SetValueWithoutNotify(value);
        return slider;
    }

    /// <summary>A scrollbar: a track image with "Sliding Area/Handle".</summary>
    public static Scrollbar CreateScrollbar(string name, Component? parent, Scrollbar.Direction direction, Vector2? size = null)
    {
        bool vertical = direction is Scrollbar.Direction.BottomToTop or Scrollbar.Direction.TopToBottom;
        var track = CreateImage(name, parent, TrackColor, null, size ?? (vertical ? new Vector2(20, 300) : new Vector2(300, 20)));
        var bar = track.gameObject.AddComponent<Scrollbar>();
        var area = CreateRect("Sliding Area", track);
        Stretch(area, new Vector2(2, 2), new Vector2(-2, -2));
        var handle = CreateImage("Handle", area, Color.white);
        handle.rectTransform.sizeDelta = Vector2.Zero;
        bar.handleRect = handle.rectTransform;
        bar.targetGraphic = handle;
        bar.direction = direction;
        return bar;
    }

    /// <summary>A vertical scroll view of <paramref name="size"/>: "Viewport/Content" (content anchored at the top, as wide as the view) and "Scrollbar Vertical".</summary>
    public static ScrollRect CreateScrollView(string name, Component? parent, Vector2 size, Color? background = null, bool scrollbar = true)
    {
        var bg = CreateImage(name, parent, background ?? new Color(0, 0, 0, 0.25f), null, size);
        var scroll = bg.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        var viewport = CreateRect("Viewport", bg);
        Stretch(viewport, Vector2.Zero, new Vector2(scrollbar ? -20 : 0, 0));
        var content = CreateRect("Content", viewport);
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, size.Y);
        content.anchoredPosition = Vector2.Zero;
        scroll.viewport = viewport;
        scroll.content = content;
        if (scrollbar)
        {
            var bar = CreateScrollbar("Scrollbar Vertical", bg, Scrollbar.Direction.BottomToTop);
            var brt = bar.GetComponent<RectTransform>()!;
            brt.anchorMin = new Vector2(1, 0);
            brt.anchorMax = new Vector2(1, 1);
            brt.pivot = new Vector2(1, 0.5f);
            brt.sizeDelta = new Vector2(20, 0);
            brt.anchoredPosition = Vector2.Zero;
            scroll.verticalScrollbar = bar;
        }
        return scroll;
    }

    /// <summary>An input field: a white box with "Placeholder" and "Text".</summary>
    public static InputField CreateInputField(string name, Component? parent, string placeholder = "", Vector2? size = null,
        float fontSize = 28f, InputField.ContentType contentType = InputField.ContentType.Standard)
    {
        var bg = CreateImage(name, parent, FieldColor, null, size ?? new Vector2(320, 56));
        var field = bg.gameObject.AddComponent<InputField>();
        // Text longer than the box is clipped to it (a single line scrolls to keep the caret in view).
        bg.gameObject.AddComponent<RectMask2D>();
        var hint = CreateText("Placeholder", bg, placeholder, fontSize, TextAlignment.Left, new Color(0.5f, 0.5f, 0.5f, 1f));
        hint.raycastTarget = false;
        hint.wrap = false;
        Stretch(hint.rectTransform, new Vector2(10, 4), new Vector2(-10, -4));
        var text = CreateText("Text", bg, "", fontSize, TextAlignment.Left, TextColor);
        text.raycastTarget = false;
        Stretch(text.rectTransform, new Vector2(10, 4), new Vector2(-10, -4));
        field.targetGraphic = bg;
        field.placeholder = hint;
        field.textComponent = text;
        field.contentType = contentType;
        return field;
    }

    /// <summary>A dropdown: a box with the chosen option in "Label" and a marker "Arrow".</summary>
    public static Dropdown CreateDropdown(string name, Component? parent, IEnumerable<string> options, Vector2? size = null, float fontSize = 28f)
    {
        var s = size ?? new Vector2(320, 56);
        var bg = CreateImage(name, parent, FieldColor, null, s);
        var dd = bg.gameObject.AddComponent<Dropdown>();
        var label = CreateText("Label", bg, "", fontSize, TextAlignment.Left, TextColor);
        label.raycastTarget = false;
        label.wrap = false;
        label.overflow = TextOverflow.Ellipsis;
        Stretch(label.rectTransform, new Vector2(10, 4), new Vector2(-s.Y, -4));
        var arrow = CreateText("Arrow", bg, "v", fontSize, TextAlignment.Center, TextColor, new Vector2(s.Y, s.Y));
        arrow.raycastTarget = false;
        arrow.rectTransform.anchorMin = new Vector2(1, 0.5f);
        arrow.rectTransform.anchorMax = new Vector2(1, 0.5f);
        arrow.rectTransform.pivot = new Vector2(1, 0.5f);
        arrow.rectTransform.anchoredPosition = Vector2.Zero;
        dd.targetGraphic = bg;
        dd.captionText = label;
        dd.AddOptions(options.ToList());
        return dd;
    }
}
