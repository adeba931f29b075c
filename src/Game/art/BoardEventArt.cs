namespace Lawnguard;

/// <summary>
/// The looks of the board's own events on the lawn: the red line that zombie cards must not cross, drawn on the
/// background just above the map so every plant and zombie stands in front of it.
/// </summary>
public static class BoardEventArt
{
    /// <summary>The red line's template.</summary>
    public const string RedLinePath = "Background/MapItem/RedLine";

    /// <summary>The red line's sprite, a child of the template's root.</summary>
    public const string RedLineSprite = "Sprite";

    // Tall enough to cross every row of a six-row lawn from its centre height.
    const int LineWidth = 22, LineHeight = 860;

    /// <summary>Registers the templates; called once by the boot.</summary>
    public static void Install() => Resources.RegisterTemplate(RedLinePath, BuildRedLine);

    static GameObject BuildRedLine()
    {
        var root = new GameObject("RedLine");
        var part = PlantTemplates.Part(root.transform, RedLineSprite, RedLine(), Vector2.Zero, 0);
        var renderer = part.GetComponent<SpriteRenderer>()!;
        renderer.sortingLayerName = SceneArt.SortingLayer;
        return root;
    }

    /// <summary>A glowing red stripe with brighter dashes, readable on every lawn colour.</summary>
    public static Sprite RedLine() => ArtSprites.Get("board/redline", LineWidth, LineHeight, static c =>
    {
        var glow = ArtPalette.Rgb(230, 40, 40).WithAlpha(0.35f);
        c.FillRect(0, 0, LineWidth, LineHeight, glow);
        var core = ArtPalette.Rgb(220, 20, 30).WithAlpha(0.9f);
        c.FillRect(LineWidth / 2f - 4, 0, 8, LineHeight, core);
        var dash = ArtPalette.Rgb(255, 150, 140);
        for (int y = 10; y < LineHeight; y += 40)
        {
            c.FillRect(LineWidth / 2f - 2, y, 4, 20, dash);
        }
    }, new Vector2(0.5f, 0.5f));
}
