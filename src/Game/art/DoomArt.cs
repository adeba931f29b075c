namespace Lawnguard;

/// <summary>
/// The doom clouds: a mushroom cloud of the kind's colours (a stem and a wide cap) that swells, holds and sinks
/// away, and a dark crater ("Crater") left on the ground under it. The clip ends with "Die".
/// </summary>
public static class DoomArt
{
    /// <summary>The name of the crater child.</summary>
    public const string Crater = "Crater";

    /// <summary>The name of the cloud child the clip moves.</summary>
    public const string Cloud = "Cloud";

    /// <summary>Seconds from the burst to the end of the cloud.</summary>
    public const float Length = 1.6f;

    static AnimatorController? s_controller;

    /// <summary>The cloud's clip: swell, hold, sink; then the object ends itself.</summary>
    public static AnimatorController Controller => s_controller ??= AnimatorController.Create("Doom")
        .Float("Speed", 1)
        .State("burst", new AnimationClip("doom_burst", Length)
            .Scale(Cloud, (0, new Vector2(0.2f, 0.2f)), (0.35f, new Vector2(1.15f, 1.1f)), (0.5f, Vector2.One),
                (1.2f, new Vector2(1.05f, 1.05f)), (Length, new Vector2(0.3f, 0.05f)))
            .PositionY(Cloud, (0, 0f), (0.5f, 0.6f), (Length, 1.2f))
            .Event(Length, nameof(Doom.Die)), speedParameter: "Speed")
        .Build();

    /// <summary>The kinds' colours: stem, cap and cap rim.</summary>
    static (Color stem, Color cap, Color rim, float size) LookOf(DoomType kind) => kind switch
    {
        DoomType.Nuclear => (ArtPalette.Rgb(150, 230, 90), ArtPalette.Rgb(120, 210, 70), ArtPalette.Rgb(230, 255, 150), 1.2f),
        DoomType.Nuclear2 => (ArtPalette.Rgb(120, 220, 150), ArtPalette.Rgb(70, 190, 120), ArtPalette.Rgb(200, 255, 210), 1.5f),
        DoomType.Fire_big => (ArtPalette.Rgb(250, 150, 50), ArtPalette.Rgb(230, 80, 30), ArtPalette.Rgb(255, 220, 120), 1.6f),
        DoomType.Portal_big => (ArtPalette.Rgb(170, 110, 240), ArtPalette.Rgb(110, 60, 200), ArtPalette.Rgb(230, 200, 255), 1.6f),
        DoomType.IceDoom => (ArtPalette.Rgb(180, 230, 255), ArtPalette.Rgb(110, 190, 250), ArtPalette.Rgb(240, 250, 255), 1.1f),
        DoomType.IceDoom_big => (ArtPalette.Rgb(180, 230, 255), ArtPalette.Rgb(90, 170, 240), ArtPalette.Rgb(240, 250, 255), 1.6f),
        _ => (ArtPalette.Rgb(250, 170, 70), ArtPalette.Rgb(240, 100, 40), ArtPalette.Rgb(255, 230, 140), 1.1f),
    };

    /// <summary>Registers the seven cloud templates; called once by the boot.</summary>
    public static void Install()
    {
        foreach (var (kind, path) in Doom.dic)
        {
            Resources.RegisterTemplate(path, () => Build(kind));
        }
    }

    static GameObject Build(DoomType kind)
    {
        var (stem, cap, rim, size) = LookOf(kind);
        var root = new GameObject("Doom_" + kind);
        var crater = new GameObject(Crater);
        crater.transform.SetParent(root.transform, false);
        crater.transform.localScale = new Vector3(size, size, 1f);
        var pit = crater.AddComponent<SpriteRenderer>();
        pit.sprite = ArtSprites.Get("doom/crater", 180, 60, c =>
        {
            c.FillEllipse(90, 30, 88, 28, Paint.Solid(ArtPalette.Rgb(60, 45, 35)));
            c.FillEllipse(90, 33, 70, 20, Paint.Solid(ArtPalette.Rgb(30, 22, 18)));
        }, new Vector2(0.5f, 0.5f));
        pit.sortingOrder = -1;
        var cloud = new GameObject(Cloud);
        cloud.transform.SetParent(root.transform, false);
        var body = new GameObject("Mushroom");
        body.transform.SetParent(cloud.transform, false);
        body.transform.localScale = new Vector3(size, size, 1f);
        var picture = body.AddComponent<SpriteRenderer>();
        picture.sprite = ArtSprites.Get($"doom/{kind}", 240, 260, c =>
        {
            c.FillRoundedRect(95, 80, 50, 180, 20, Paint.Solid(stem));
            c.FillEllipse(120, 250, 110, 16, Paint.Solid(stem.WithAlpha(0.8f)));
            c.FillEllipse(120, 75, 115, 70, Paint.Solid(cap));
            c.FillEllipse(120, 60, 85, 42, Paint.Solid(rim.WithAlpha(0.7f)));
        }, new Vector2(0.5f, 0f));
        picture.sortingOrder = 1;
        root.AddComponent<Animator>().controller = Controller;
        var doom = root.AddComponent<Doom>();
        doom.sprit = crater;
        doom.doomType = kind;
        return root;
    }
}
