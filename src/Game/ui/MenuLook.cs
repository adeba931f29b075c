namespace Lawnguard;

/// <summary>
/// The drawn pieces the menus are made of: rounded panels and buttons that stretch without blurring their
/// corners, the painted title backdrop, and labels with a soft drop shadow. Sprites are drawn once, on first use.
/// </summary>
public static class MenuLook
{
    public static readonly Color Ink = new(0.16f, 0.11f, 0.05f, 1f);
    public static readonly Color Cream = new(1f, 0.97f, 0.86f, 1f);
    public static readonly Color Leaf = new(0.33f, 0.62f, 0.2f, 1f);
    public static readonly Color Sun = new(1f, 0.86f, 0.3f, 1f);

    static Sprite? s_panel, s_button, s_backdrop;

    /// <summary>A white rounded rectangle with a dark rim, nine-sliced; tint it with the image colour.</summary>
    public static Sprite Panel => s_panel ??= new Sprite("menu_panel", 96, 96, DrawPanel) { border = new Vector4(32, 32, 32, 32) };

    /// <summary>A leafy green button face with a light top edge and a dark rim, nine-sliced.</summary>
    public static Sprite Button => s_button ??= new Sprite("menu_button", 96, 96, DrawButton) { border = new Vector4(34, 34, 34, 34) };

    /// <summary>The button face lit up, shown while the pointer is over a HUD button.</summary>
    public static Sprite ButtonLit => s_buttonLit ??= new Sprite("menu_button_lit", 96, 96, () => DrawButtonFace(
        new Color(0.72f, 0.95f, 0.45f, 1f), new Color(0.36f, 0.68f, 0.2f, 1f)))
    { border = new Vector4(34, 34, 34, 34) };

    static Sprite? s_buttonLit;

    /// <summary>The title screen: sky, sun, hills, a striped lawn and a hedge, drawn at half the reference size.</summary>
    public static Sprite Backdrop => s_backdrop ??= new Sprite("menu_backdrop", 960, 540, static () => s_backdropImage.Value);

    // Painted once a process, by whoever asks first; a second asker waits for the first one's picture.
    static readonly Lazy<Image> s_backdropImage = new(DrawBackdrop);

    /// <summary>
    /// Paints the title's backdrop on a worker thread: it is the largest picture of the first frame, a fifth of a
    /// second of the main thread's time when it is painted as that frame draws it.
    /// </summary>
    public static void PaintBackdropInBackground()
    {
        if (s_backdropImage.IsValueCreated)
        {
            return;
        }
        ThreadPool.UnsafeQueueUserWorkItem(static _ =>
        {
            try
            {
                _ = s_backdropImage.Value;
            }
            catch (Exception)
            {
                // The frame that draws it meets the same failure and shows it as any broken picture.
            }
        }, null);
    }

    static Image DrawPanel()
    {
        var c = new SpriteCanvas(96, 96);
        c.FillRoundedRect(2, 4, 92, 90, 26, new Color(0, 0, 0, 0.35f));
        c.FillRoundedRect(2, 2, 92, 88, 26, new Color(0.42f, 0.3f, 0.16f, 1f));
        c.FillRoundedRect(7, 7, 82, 78, 21, Color.white);
        return c.image;
    }

    static Image DrawButton() => DrawButtonFace(new Color(0.56f, 0.83f, 0.33f, 1f), new Color(0.24f, 0.52f, 0.13f, 1f));

    static Image DrawButtonFace(Color top, Color bottom)
    {
        var c = new SpriteCanvas(96, 96);
        c.FillRoundedRect(3, 8, 90, 86, 28, new Color(0, 0, 0, 0.35f));
        c.FillRoundedRect(3, 3, 90, 86, 28, new Color(0.14f, 0.3f, 0.08f, 1f));
        c.FillRoundedRect(7, 7, 82, 78, 24, Paint.Linear(new Vector2(0, 7), new Vector2(0, 85), top, bottom));
        c.FillRoundedRect(14, 11, 68, 16, 8, new Color(1f, 1f, 1f, 0.28f));
        return c.image;
    }

    static Image DrawBackdrop()
    {
        const int w = 960, h = 540;
        var c = new SpriteCanvas(w, h);
        // Sky, brighter towards the horizon.
        c.FillRect(0, 0, w, h, Paint.Linear(new Vector2(0, 0), new Vector2(0, 330),
            new Color(0.36f, 0.66f, 0.93f, 1f), new Color(0.78f, 0.91f, 0.98f, 1f)));
        // The sun and its glow.
        c.FillCircle(790, 92, 120, Paint.Radial(new Vector2(790, 92), 120, new Color(1f, 0.95f, 0.6f, 0.7f), new Color(1f, 0.95f, 0.6f, 0f)));
        c.FillCircle(790, 92, 46, Paint.Radial(new Vector2(780, 82), 46, new Color(1f, 0.98f, 0.75f, 1f), new Color(1f, 0.8f, 0.25f, 1f)));
        // Clouds.
        DrawCloud(c, 170, 92, 1.1f);
        DrawCloud(c, 470, 58, 0.8f);
        DrawCloud(c, 610, 150, 0.6f);
        // Far and near hills.
        c.FillEllipse(180, 360, 330, 120, new Color(0.45f, 0.7f, 0.42f, 1f));
        c.FillEllipse(720, 370, 380, 130, new Color(0.42f, 0.67f, 0.38f, 1f));
        c.FillEllipse(470, 390, 420, 110, new Color(0.38f, 0.62f, 0.3f, 1f));
        // The lawn, in alternating stripes.
        c.FillRect(0, 330, w, h - 330, new Color(0.36f, 0.64f, 0.2f, 1f));
        for (int i = 0; i < 12; i++)
        {
            var stripe = i % 2 == 0 ? new Color(0.4f, 0.7f, 0.22f, 1f) : new Color(0.34f, 0.61f, 0.19f, 1f);
            c.FillPolygon(new Vector2[]
            {
                new(i * 80, 330), new((i + 1) * 80, 330), new((i + 1) * 80 * 1.25f - 120, h), new(i * 80 * 1.25f - 120, h),
            }, stripe);
        }
        c.FillRect(0, 330, w, 8, new Color(0.29f, 0.5f, 0.16f, 0.6f));
        // A hedge along the back of the lawn.
        for (int x = -10; x < w + 30; x += 34)
        {
            c.FillCircle(x, 326, 24, new Color(0.2f, 0.42f, 0.14f, 1f));
            c.FillCircle(x + 8, 318, 14, new Color(0.27f, 0.52f, 0.18f, 1f));
        }
        // Flowers dotted over the grass.
        var petals = new[] { new Color(1f, 0.95f, 0.4f, 1f), new Color(1f, 1f, 1f, 1f), new Color(1f, 0.6f, 0.7f, 1f) };
        var rng = new System.Random(7);
        for (int i = 0; i < 46; i++)
        {
            float x = (float)rng.NextDouble() * w;
            float y = 360 + (float)rng.NextDouble() * (h - 370);
            float r = 2.5f + (y - 360) / 60f;
            c.FillCircle(x, y, r, petals[i % petals.Length]);
            c.FillCircle(x, y, r * 0.4f, new Color(0.95f, 0.6f, 0.1f, 1f));
        }
        // A soft darkening at the bottom keeps the buttons readable.
        c.FillRect(0, h - 160, w, 160, Paint.Linear(new Vector2(0, h - 160), new Vector2(0, h),
            new Color(0, 0, 0, 0f), new Color(0, 0, 0, 0.25f)));
        return c.image;
    }

    static void DrawCloud(SpriteCanvas c, float x, float y, float s)
    {
        var white = new Color(1f, 1f, 1f, 0.92f);
        c.FillEllipse(x, y + 10 * s, 70 * s, 24 * s, white);
        c.FillCircle(x - 30 * s, y, 26 * s, white);
        c.FillCircle(x + 8 * s, y - 12 * s, 34 * s, white);
        c.FillCircle(x + 42 * s, y + 2 * s, 24 * s, white);
    }

    /// <summary>A nine-sliced image child of <paramref name="parent"/>.</summary>
    public static UIImage SlicedImage(string name, Component parent, Sprite sprite, Color color, Vector2 size)
    {
        var image = UIFactory.CreateImage(name, parent, color, sprite, size);
        image.type = UIImage.Type.Sliced;
        return image;
    }

    /// <summary>
    /// A label "Text" with a dark copy "Shadow" a few units down-right behind it, so that it reads on any
    /// background; both fill a holder named <paramref name="name"/>. The copy follows the label's text.
    /// </summary>
    public static UIText ShadowedText(string name, Component parent, string text, float fontSize, Color color,
        Vector2 size, float offset = 4f, TextAlignment alignment = TextAlignment.Center)
    {
        var holder = UIFactory.CreateRect(name, parent, size);
        var shadow = UIFactory.CreateText("Shadow", holder, text, fontSize, alignment, new Color(0, 0, 0, 0.45f), size);
        shadow.bold = true;
        shadow.raycastTarget = false;
        UIFactory.Stretch(shadow.rectTransform, new Vector2(offset, -offset), new Vector2(offset, -offset));
        var label = UIFactory.CreateText("Text", holder, text, fontSize, alignment, color, size);
        label.bold = true;
        label.raycastTarget = false;
        UIFactory.Stretch(label.rectTransform);
        shadow.gameObject.AddComponent<TextShadow>().label = label;
        return label;
    }

    /// <summary>Keeps a shadow copy of a label showing the label's text.</summary>
    public sealed class TextShadow : Behaviour
    {
        public UIText? label;
        UIText? _self;

        public override void LateUpdate()
        {
            _self ??= GetComponent<UIText>();
            // Copied as characters: a label written as characters (a counter) makes no string for its shadow.
            if (label != null && _self != null)
            {
                _self.SetText(label.shownText);
            }
        }
    }

    /// <summary>A green menu button with a white shadowed caption "Text".</summary>
    public static Button MenuButton(string name, Component parent, string caption, Vector2 size, float fontSize = 40f)
    {
        var face = SlicedImage(name, parent, Button, Color.white, size);
        var button = face.gameObject.AddComponent<Button>();
        button.targetGraphic = face;
        var colors = button.colors;
        colors.normalColor = Color.white;
        colors.highlightedColor = new Color(1.1f, 1.1f, 0.95f, 1f);
        colors.pressedColor = new Color(0.8f, 0.8f, 0.75f, 1f);
        button.colors = colors;
        var text = ShadowedText("Caption", face, caption, fontSize, Cream, size, 3f);
        UIFactory.Stretch(RectTransform.Of(text.transform.parent!.gameObject), new Vector2(8, 4), new Vector2(-8, -4));
        return button;
    }
}
