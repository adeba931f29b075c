namespace Lawnguard;

/// <summary>A base colour with the shade, highlight and glow drawn beside it.</summary>
public readonly record struct Tone(Color main, Color dark, Color light, Color glow)
{
    /// <summary>A tone from one colour: darker and lighter versions of it, and the colour itself as glow.</summary>
    public static Tone Of(Color main) => new(main, ArtPalette.Shade(main, 0.62f), ArtPalette.Tint(main, 0.45f), main);

    public static Tone Of(Color main, Color glow) => new(main, ArtPalette.Shade(main, 0.62f), ArtPalette.Tint(main, 0.45f), glow);
}

/// <summary>
/// The colours of the game's procedural art: one tone per element, and the fixed colours every recipe shares
/// (leaves, outlines, eyes, zombie skin and clothes, shadows).
/// </summary>
public static class ArtPalette
{
    public static Color Rgb(int r, int g, int b, float a = 1f) => new(r / 255f, g / 255f, b / 255f, a);

    /// <summary>The colour darkened towards black: 1 keeps it, 0 is black.</summary>
    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    /// <summary>The colour lightened towards white by <paramref name="k"/> (0 keeps it, 1 is white).</summary>
    public static Color Tint(Color c, float k) => new(c.r + (1 - c.r) * k, c.g + (1 - c.g) * k, c.b + (1 - c.b) * k, c.a);

    /// <summary>Mixes two colours, <paramref name="k"/> of the second.</summary>
    public static Color Mix(Color a, Color b, float k) => Color.Lerp(a, b, k);

    // ---- shared colours ----

    public static readonly Color Outline = Rgb(34, 40, 22);
    public static readonly Color Leaf = Rgb(86, 170, 52);
    public static readonly Color LeafDark = Rgb(46, 112, 30);
    public static readonly Color Stem = Rgb(70, 150, 44);
    public static readonly Color EyeWhite = Rgb(252, 252, 246);
    public static readonly Color Pupil = Rgb(20, 20, 24);
    public static readonly Color Mouth = Rgb(60, 22, 20);
    public static readonly Color ShadowColor = new(0f, 0f, 0f, 0.32f);
    public static readonly Color Wood = Rgb(140, 88, 44);
    public static readonly Color WoodDark = Rgb(92, 56, 28);
    public static readonly Color Flame = Rgb(255, 150, 30);
    public static readonly Color FlameCore = Rgb(255, 236, 120);
    public static readonly Color Crown = Rgb(255, 206, 46);

    public static readonly Color ZombieSkin = Rgb(150, 174, 138);
    public static readonly Color ZombieSkinDark = Rgb(96, 118, 90);
    public static readonly Color Coat = Rgb(104, 82, 62);
    public static readonly Color CoatDark = Rgb(70, 54, 40);
    public static readonly Color Shirt = Rgb(226, 222, 206);
    public static readonly Color Tie = Rgb(178, 30, 30);
    public static readonly Color Pants = Rgb(70, 74, 96);
    public static readonly Color Shoe = Rgb(48, 38, 34);
    public static readonly Color Cone = Rgb(244, 128, 28);
    public static readonly Color Bucket = Rgb(176, 182, 190);
    public static readonly Color Rust = Rgb(150, 92, 52);

    /// <summary>The tone of an element; Normal is a plain leaf green.</summary>
    public static Tone Of(ArtElement e) => e switch
    {
        ArtElement.Fire => new(Rgb(246, 112, 30), Rgb(176, 42, 16), Rgb(255, 214, 110), Rgb(255, 236, 120)),
        ArtElement.Ice => new(Rgb(128, 206, 246), Rgb(54, 120, 190), Rgb(222, 246, 255), Rgb(190, 240, 255)),
        // An acid yellow-green, so poisonous kinds stand out from leaves and the lawn.
        ArtElement.Poison => new(Rgb(206, 226, 36), Rgb(110, 124, 16), Rgb(244, 255, 160), Rgb(226, 255, 70)),
        ArtElement.Gold => new(Rgb(244, 192, 40), Rgb(168, 112, 16), Rgb(255, 240, 150), Rgb(255, 226, 90)),
        ArtElement.Silver => new(Rgb(196, 204, 214), Rgb(112, 120, 134), Rgb(244, 248, 252), Rgb(230, 240, 255)),
        ArtElement.Diamond => new(Rgb(140, 236, 236), Rgb(40, 150, 170), Rgb(232, 255, 255), Rgb(200, 255, 255)),
        ArtElement.Shadow => new(Rgb(82, 54, 110), Rgb(34, 20, 50), Rgb(150, 112, 186), Rgb(176, 90, 255)),
        ArtElement.Electric => new(Rgb(120, 140, 250), Rgb(48, 52, 170), Rgb(220, 230, 255), Rgb(170, 250, 255)),
        ArtElement.Hypno => new(Rgb(226, 100, 196), Rgb(130, 40, 120), Rgb(255, 190, 240), Rgb(255, 140, 230)),
        ArtElement.Water => new(Rgb(60, 160, 200), Rgb(24, 88, 130), Rgb(170, 226, 246), Rgb(130, 220, 255)),
        ArtElement.Lava => new(Rgb(210, 58, 24), Rgb(90, 20, 14), Rgb(255, 150, 60), Rgb(255, 110, 20)),
        ArtElement.Metal => new(Rgb(140, 148, 160), Rgb(70, 76, 88), Rgb(214, 220, 228), Rgb(200, 210, 224)),
        ArtElement.Sun => new(Rgb(255, 206, 40), Rgb(200, 120, 14), Rgb(255, 246, 160), Rgb(255, 240, 120)),
        ArtElement.Obsidian => new(Rgb(50, 42, 64), Rgb(16, 12, 24), Rgb(120, 100, 150), Rgb(170, 110, 255)),
        ArtElement.Emerald => new(Rgb(30, 180, 110), Rgb(10, 96, 56), Rgb(150, 246, 196), Rgb(120, 255, 180)),
        ArtElement.Portal => new(Rgb(70, 180, 240), Rgb(230, 120, 30), Rgb(190, 236, 255), Rgb(255, 170, 60)),
        ArtElement.Pink => new(Rgb(250, 140, 180), Rgb(180, 70, 110), Rgb(255, 210, 226), Rgb(255, 180, 210)),
        _ => new(Leaf, LeafDark, Rgb(170, 226, 120), Rgb(200, 255, 150)),
    };

    /// <summary>The colour a zombie's skin takes under an element (Normal keeps the grey-green).</summary>
    public static Color SkinOf(ArtElement e) => e switch
    {
        ArtElement.Normal => ZombieSkin,
        ArtElement.Shadow or ArtElement.Obsidian => Mix(ZombieSkin, Of(e).main, 0.7f),
        _ => Mix(ZombieSkin, Of(e).main, 0.55f),
    };
}
