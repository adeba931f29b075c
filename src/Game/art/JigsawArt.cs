namespace Lawnguard;

/// <summary>
/// The jigsaw piece: a white tile with a knob on two sides, tinted by its kind, with the kind's emblem (a blade,
/// a shield, an arrow, a cross, a pair of hands, a plate) and the kind's name above it.
/// </summary>
public static class JigsawArt
{
    const int Size = 128;

    public static void Install() => Resources.RegisterTemplate(JigsawClip.TemplatePath, () =>
    {
        var root = new GameObject("JigSawClip");
        root.AddComponent<SpriteRenderer>().sprite = Sprites[0];
        var label = new GameObject("Description");
        label.transform.SetParent(root.transform, false);
        label.transform.localPosition = new Vector3(0, 0.75f, 0);
        var text = label.AddComponent<TextRenderer>();
        text.fontSize = 0.5f;
        var clip = root.AddComponent<JigsawClip>();
        clip.jigSprites.AddRange(Sprites);
        return root;
    });

    static List<Sprite>? s_sprites;

    /// <summary>The six pieces, by sprite index.</summary>
    public static List<Sprite> Sprites => s_sprites ??= Enumerable.Range(0, 6)
        .Select(i => ArtSprites.Get("jigsaw/" + i, Size, Size, c => Draw(c, i), new Vector2(0.5f, 0.5f), Size / 1.2f)).ToList();

    static void Draw(SpriteCanvas c, int emblem)
    {
        var tile = new Color(1, 1, 1, 1);
        var mark = new Color(0.2f, 0.2f, 0.2f, 0.55f);
        c.FillRoundedRect(18, 18, 92, 92, 10, tile);
        c.FillCircle(64, 12, 14, tile);
        c.FillCircle(116, 64, 14, tile);
        c.FillCircle(12, 64, 11, new Color(0, 0, 0, 0));
        switch (emblem)
        {
            case 0:
                c.Line(40, 88, 88, 40, 10, mark);
                c.Line(44, 60, 68, 84, 8, mark);
                break;
            case 1:
                c.FillRoundedRect(42, 36, 44, 40, 8, mark);
                c.FillCircle(64, 78, 22, mark);
                break;
            case 2:
                c.Line(36, 64, 92, 64, 9, mark);
                c.Line(74, 46, 92, 64, 9, mark);
                c.Line(74, 82, 92, 64, 9, mark);
                break;
            case 3:
                c.FillRect(56, 34, 16, 60, mark);
                c.FillRect(34, 56, 60, 16, mark);
                break;
            case 4:
                c.FillCircle(48, 60, 16, mark);
                c.FillCircle(80, 60, 16, mark);
                c.FillRect(40, 70, 48, 14, mark);
                break;
            default:
                c.FillRect(34, 40, 60, 12, mark);
                c.FillRect(34, 76, 60, 12, mark);
                c.FillRect(58, 40, 12, 48, mark);
                break;
        }
    }
}
