namespace Lawnguard;

/// <summary>
/// The look of a plant's health head: a dark plate with a rounded bar on it, a pale shield layer behind the bar
/// and a small ratio label to its right (second child, display mode 1), and a number label with a shadow (first
/// child, display mode 2). The bar is three units long in its own space and the template is scaled so that it
/// spans most of a cell; the parts carry the names the health bar looks for.
/// </summary>
public static class HealthIconTemplate
{
    /// <summary>The template's scale: the bar's three units become 0.9 world units.</summary>
    public const float Scale = 0.3f;

    /// <summary>World height of the labels' lines.</summary>
    public const float LabelHeight = 0.26f;

    static readonly Lazy<Sprite> s_bar = new(() => Drawing.MakeSprite("healthicon/bar", 80, 40, c =>
        c.FillRoundedRect(1, 1, c.width - 2, c.height - 2, 18, Color.white), 80f, new Vector2(0.5f, 0.5f),
        new Vector4(20, 0, 20, 0)));

    static readonly Lazy<Sprite> s_plate = new(() => Drawing.MakeSprite("healthicon/plate", 80, 48, c =>
    {
        c.FillRoundedRect(0, 0, c.width, c.height, 22, ArtPalette.Rgb(20, 24, 18, 0.85f));
        c.StrokeRoundedRect(2, 2, c.width - 4, c.height - 4, 20, 3, ArtPalette.Rgb(240, 240, 220, 0.9f));
    }, 80f, new Vector2(0.5f, 0.5f), new Vector4(24, 0, 24, 0)));

    public static GameObject Build()
    {
        var root = new GameObject("HealthIcon");
        root.transform.localScale = new Vector3(Scale, Scale, 1f);
        root.AddComponent<SortingGroup>();

        // First child, display mode 2: the number.
        var number = new GameObject("textHead");
        number.transform.SetParent(root.transform, false);
        var label = Label(number.transform, "healthText", Color.white, 2);
        var shadow = Label(label.transform, "healthTextShadow", Color.black, 1);
        shadow.transform.localPosition = new Vector3(0.1f, -0.1f, 0f);

        // Second child, display mode 1: the bar.
        var bar = new GameObject("bar");
        bar.transform.SetParent(root.transform, false);
        var plate = PlantTemplates.Part(bar.transform, "background", s_plate.Value, Vector2.Zero, 0);
        var plateRenderer = plate.GetComponent<SpriteRenderer>()!;
        plateRenderer.drawMode = SpriteDrawMode.Sliced;
        plateRenderer.size = new Vector2(3.2f, 0.66f);
        var shield = PlantTemplates.Part(bar.transform, "fill_shield", s_bar.Value, Vector2.Zero, 1);
        var shieldRenderer = shield.GetComponent<SpriteRenderer>()!;
        shieldRenderer.drawMode = SpriteDrawMode.Sliced;
        shieldRenderer.size = new Vector2(3f, 0.5f);
        shieldRenderer.color = ArtPalette.Rgb(150, 210, 255);
        shield.SetActive(false);
        var fill = PlantTemplates.Part(bar.transform, "fill", s_bar.Value, Vector2.Zero, 2);
        var fillRenderer = fill.GetComponent<SpriteRenderer>()!;
        fillRenderer.drawMode = SpriteDrawMode.Sliced;
        fillRenderer.size = new Vector2(3f, 0.5f);
        var ratio = Label(bar.transform, "text", ArtPalette.Rgb(255, 240, 120), 3);
        ratio.transform.localPosition = new Vector3(2.3f, 0f, 0f);
        ratio.GetComponent<TextRenderer>()!.boxSize = new Vector2(1.6f, 1f);
        return root;
    }

    static GameObject Label(Transform parent, string name, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var text = go.AddComponent<TextRenderer>();
        text.fontSize = LabelHeight / Scale;
        text.boxSize = new Vector2(6f, 1.2f);
        text.alignment = TextAlignment.Center;
        text.bold = true;
        text.color = color;
        text.sortingOrder = order;
        return go;
    }
}
