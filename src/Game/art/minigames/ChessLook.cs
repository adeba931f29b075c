namespace Lawnguard;

/// <summary>
/// The chess looks: the round wooden badge with the piece's character that every piece plant wears over its head,
/// and the chess scene's river, palace, fog bank and back line.
/// </summary>
public static class ChessLook
{
    public const string BadgeName = "ChessBadge";
    public const string SceneName = "ChessScene";

    static Sprite? s_badge;

    /// <summary>A lacquered wooden disc with a red ring, as on a real board.</summary>
    public static Sprite BadgeDisc => s_badge ??= ArtSprites.Get("chess/badge", 64, 64, c =>
    {
        c.FillCircle(32, 33, 30, Paint.Solid(ArtPalette.Rgb(90, 50, 20)));
        c.FillCircle(32, 31, 28, Paint.Solid(ArtPalette.Rgb(236, 198, 140)));
        c.StrokeCircle(32, 31, 22, 2.5f, Paint.Solid(ArtPalette.Rgb(180, 40, 30)));
        c.FillEllipse(24, 20, 10, 5, Paint.Solid(new Color(1f, 1f, 1f, 0.35f)));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>Puts the piece's badge over the plant once: the disc and its red character, above the plant's row.</summary>
    public static void Badge(Transform plant, ChessType kind)
    {
        if (plant.Find(BadgeName) != null)
        {
            return;
        }
        var badge = new GameObject(BadgeName);
        badge.transform.SetParent(plant, false);
        badge.transform.localPosition = new Vector3(0.45f, 1.05f, 0);
        var disc = badge.AddComponent<SpriteRenderer>();
        disc.sprite = BadgeDisc;
        disc.sortingLayerName = "up1";
        disc.sortingOrder = 20;
        var glyph = new GameObject("Glyph");
        glyph.transform.SetParent(badge.transform, false);
        var text = glyph.AddComponent<TextRenderer>();
        text.text = kind.ToString();
        text.fontSize = 0.36f;
        text.bold = true;
        text.color = kind == ChessType.将 ? ArtPalette.Rgb(150, 20, 20) : ArtPalette.Rgb(190, 30, 25);
        text.boxSize = new Vector2(0.6f, 0.6f);
        text.sortingLayerName = "up1";
        text.sortingOrder = 21;
    }

    const float Left = -5.6f, ColumnWidth = 1.35f, Top = 3.7f, RowHeight = 1.67f;
    const int Rows = 9;

    /// <summary>
    /// The chess scene's own objects, as the first child of its background: the river between columns 4 and 5,
    /// the palace's crossed lines over columns 0–2 and rows 3–5, the "Fog" bank waiting right of the lawn and the
    /// "ChessBack" zone along the house side of column 0.
    /// </summary>
    public static GameObject AddScene(Transform background)
    {
        var scene = new GameObject(SceneName);
        scene.transform.SetParent(background, false);
        scene.transform.SetSiblingIndex(0);
        float height = Rows * RowHeight;

        var river = new GameObject("River");
        river.transform.SetParent(scene.transform, false);
        river.transform.localPosition = new Vector3(Left + 5 * ColumnWidth, Top - height / 2f, 0);
        var water = river.AddComponent<SpriteRenderer>();
        water.sprite = ArtSprites.Get("chess/river", 40, 400, c =>
        {
            c.FillRect(0, 0, 40, 400, Paint.Solid(ArtPalette.Rgb(90, 160, 220, 0.55f)));
            for (int y = 10; y < 400; y += 28)
            {
                c.Line(8, y, 32, y + 8, 2f, Paint.Solid(new Color(1f, 1f, 1f, 0.45f)));
            }
        }, new Vector2(0.5f, 0.5f));
        river.transform.localScale = new Vector3(0.5f * 100f / 40f, height * 100f / 400f, 1f);
        water.sortingLayerName = "Background";
        water.sortingOrder = 5;

        var palace = new GameObject("Palace");
        palace.transform.SetParent(scene.transform, false);
        float x0 = Left + 0.1f, x1 = Left + 3 * ColumnWidth - 0.1f, y0 = Top - 3 * RowHeight - 0.1f, y1 = Top - 6 * RowHeight + 0.1f;
        Stroke(palace.transform, "Diagonal1", new Vector3(x0, y0, 0), new Vector3(x1, y1, 0));
        Stroke(palace.transform, "Diagonal2", new Vector3(x0, y1, 0), new Vector3(x1, y0, 0));

        var fog = new GameObject("Fog");
        fog.transform.SetParent(scene.transform, false);
        fog.transform.localPosition = new Vector3(ChessFogOpenX, ChessFogY, 0);
        // The bank draws on the fog layer, over the pieces, not with the map it hangs in.
        var group = fog.AddComponent<SortingGroup>();
        group.sortAtRoot = true;
        group.sortingLayerName = "fog";
        var cloud = fog.AddComponent<SpriteRenderer>();
        cloud.sprite = ArtSprites.Get("chess/fog", 220, 220, c =>
        {
            c.FillRect(30, 0, 190, 220, Paint.Solid(new Color(0.86f, 0.88f, 0.95f, 0.72f)));
            for (int y = 10; y < 220; y += 36)
            {
                c.FillCircle(30, y, 30, Paint.Solid(new Color(0.9f, 0.92f, 0.98f, 0.72f)));
            }
        }, new Vector2(0f, 1f));
        fog.transform.localScale = new Vector3(10f, 10f, 1f);
        cloud.sortingLayerName = "fog";
        cloud.sortingOrder = 0;

        var back = new GameObject("ChessBack");
        back.transform.SetParent(scene.transform, false);
        back.transform.localPosition = new Vector3(Left - 0.6f, Top - height / 2f, 0);
        back.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var zone = back.AddComponent<BoxCollider2D>();
        zone.isTrigger = true;
        zone.size = new Vector2(0.4f, height);
        return scene;
    }

    /// <summary>Where the fog bank rests while the player moves, and the height it hangs from.</summary>
    public const float ChessFogOpenX = 12.8f, ChessFogY = 9f;

    static void Stroke(Transform parent, string name, Vector3 from, Vector3 to)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var line = go.AddComponent<LineRenderer>();
        line.useWorldSpace = false;
        line.startWidth = line.endWidth = 0.06f;
        line.startColor = line.endColor = ArtPalette.Rgb(70, 40, 22, 0.9f);
        line.positionCount = 2;
        line.SetPosition(0, from);
        line.SetPosition(1, to);
        line.sortingLayerName = "Background";
        line.sortingOrder = 6;
    }
}
