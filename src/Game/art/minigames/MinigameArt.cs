namespace Lawnguard;

/// <summary>The templates of the lawn minigames that load by path: the contested flag.</summary>
public static class MinigameArt
{
    /// <summary>Registers the templates; called once by the art's install.</summary>
    public static void Install() => Resources.RegisterTemplate(ContestedFlag.TemplatePath, BuildFlag);

    /// <summary>
    /// A pole with two cloths: the player's green leaf banner and the zombies' torn brown rag, the rag shown on a
    /// new flag; a trigger box around the pole where zombies gather; a sorting group the flag puts on its row.
    /// </summary>
    public static GameObject BuildFlag()
    {
        var root = new GameObject("ContestedFlag");
        root.AddComponent<SortingGroup>();
        var pole = Part(root.transform, "Pole", ArtSprites.Get("flag/pole", 16, 190, c =>
        {
            c.FillRoundedRect(5, 8, 6, 182, 3, Paint.Solid(ArtPalette.Rgb(110, 80, 50)));
            c.FillCircle(8, 8, 7, Paint.Solid(ArtPalette.Rgb(230, 190, 60)));
        }, new Vector2(0.5f, 0f)), new Vector2(0, -0.3f), 0);
        _ = pole;
        Part(root.transform, ContestedFlag.PlantFlagName, ArtSprites.Get("flag/plant", 110, 80, c =>
        {
            c.FillRoundedRect(0, 6, 104, 62, 10, Paint.Solid(ArtPalette.Rgb(80, 180, 70)));
            ArtBrush.Leaf(c, 50, 37, 46, 22, -0.4f, Tone.Of(ArtPalette.Rgb(170, 235, 110)));
            c.FillCircle(80, 24, 9, Paint.Solid(ArtPalette.Rgb(255, 220, 60)));
        }, new Vector2(0f, 0.5f)), new Vector2(0.05f, 1.15f), 1).SetActive(false);
        Part(root.transform, ContestedFlag.ZombieFlagName, ArtSprites.Get("flag/zombie", 110, 80, c =>
        {
            Span<Vector2> rag = stackalloc Vector2[] { new(0, 6), new(104, 12), new(88, 30), new(100, 50), new(70, 62), new(0, 68) };
            ArtBrush.Poly(c, rag, Tone.Of(ArtPalette.Rgb(120, 90, 60)), 2.5f);
            c.FillCircle(40, 30, 12, Paint.Solid(ArtPalette.Rgb(150, 170, 120)));
            c.FillCircle(36, 27, 3, Paint.Solid(ArtPalette.Rgb(40, 20, 20)));
            c.FillCircle(45, 27, 3, Paint.Solid(ArtPalette.Rgb(40, 20, 20)));
        }, new Vector2(0f, 0.5f)), new Vector2(0.05f, 1.15f), 1);
        var area = root.AddComponent<BoxCollider2D>();
        area.isTrigger = true;
        area.size = new Vector2(1.2f, 1.2f);
        area.offset = new Vector2(0, 0.5f);
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        return root;
    }

    static GameObject Part(Transform parent, string name, Sprite sprite, Vector2 at, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(at.X, at.Y, 0);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return go;
    }
}
