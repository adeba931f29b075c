/*
 * Turns a SceneLook into the fixed set of colours one background is painted with. The constructor
 * does the choosing: it switches on pairs taken from the look, such as ground and sky, and fills
 * the get-only properties once, so a palette does not change afterwards. Rgb, Shade and Tint are
 * static helpers that need no palette, while Lit multiplies a colour by the tint chosen for this
 * scene's sky. The lava colours are static and the same for every look.
 */
namespace Lawnguard;

/// <summary>The colours of one background: the two cell shades, the sky, the water and the light over the rest.</summary>
internal sealed class ScenePalette
{
    /// <summary>
    /// Takes channels in 0..255 but alpha in 0..1. Nothing is clamped, so 124 gives about 0.486 and
    /// 300 would give about 1.18.
    /// </summary>
    public static Color Rgb(int r, int g, int b, float a = 1f) => new(r / 255f, g / 255f, b / 255f, a);

    /// <summary>The colour darkened towards black: 1 keeps it, 0 is black.</summary>
    public static Color Shade(Color c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);

    /// <summary>The colour lightened towards white by <paramref name="k"/> (0 keeps it, 1 is white).</summary>
    public static Color Tint(Color c, float k) => new(c.r + (1 - c.r) * k, c.g + (1 - c.g) * k, c.b + (1 - c.b) * k, c.a);

    /// <summary>
    /// Arms are tried from the top, so a special case has to stand above the general one: treasure
    /// sand before plain sand, and the volcano sky before night and dusk. A volcano look at dusk
    /// therefore gets the dark red sky, but still takes its water and tint from dusk.
    /// </summary>
    public ScenePalette(SceneLook look)
    {
        var sky = look.sky;
        night = sky == SceneSky.Night;
        // White leaves a colour unchanged in Lit, so day scenes keep their colours as written.
        // Night cuts red most and blue least, which turns everything bluish as well as darker.
        tint = sky switch
        {
            SceneSky.Night => new Color(0.40f, 0.47f, 0.74f),
            SceneSky.Dusk => new Color(1.0f, 0.80f, 0.68f),
            _ => Color.white,
        };
        (cellLight, cellDark) = (look.ground, sky) switch
        {
            (SceneGround.Grass, SceneSky.Night) => (Rgb(58, 112, 92), Rgb(42, 90, 78)),
            (SceneGround.Grass, _) => (Rgb(124, 190, 64), Rgb(94, 160, 46)),
            (SceneGround.Roof, SceneSky.Night) => (Rgb(100, 86, 124), Rgb(68, 58, 92)),
            (SceneGround.Roof, SceneSky.Dusk) => (Rgb(230, 128, 84), Rgb(124, 58, 72)),
            (SceneGround.Roof, _) => (Rgb(204, 104, 64), Rgb(146, 62, 40)),
            (SceneGround.Snow, SceneSky.Night) => (Rgb(160, 178, 214), Rgb(132, 152, 196)),
            (SceneGround.Snow, _) => (Rgb(246, 250, 255), Rgb(210, 224, 242)),
            (SceneGround.Sand, _) when look.treasure => (Rgb(240, 204, 122), Rgb(222, 180, 96)),
            (SceneGround.Sand, _) => (Rgb(246, 224, 164), Rgb(230, 204, 138)),
            (SceneGround.Rock, _) => (Rgb(98, 76, 66), Rgb(66, 52, 48)),
            (SceneGround.Chess, _) => (Rgb(236, 206, 156), Rgb(164, 108, 62)),
            (SceneGround.Felt, _) => (Rgb(44, 150, 88), Rgb(32, 128, 74)),
            _ => (Rgb(170, 214, 170), Rgb(146, 196, 152)),
        };
        (skyTop, skyHorizon) = (look.surround, sky) switch
        {
            (SceneSurround.Volcano, _) => (Rgb(46, 16, 18), Rgb(176, 62, 24)),
            (_, SceneSky.Night) => (Rgb(10, 16, 44), Rgb(44, 62, 112)),
            (_, SceneSky.Dusk) => (Rgb(84, 66, 140), Rgb(252, 162, 96)),
            _ when look.ground == SceneGround.Snow => (Rgb(150, 186, 224), Rgb(226, 236, 248)),
            _ => (Rgb(96, 164, 228), Rgb(196, 228, 248)),
        };
        (waterDeep, waterLight) = (look.ground, sky) switch
        {
            (SceneGround.Snow, SceneSky.Night) => (Rgb(70, 110, 160), Rgb(110, 150, 196)),
            (SceneGround.Snow, _) => (Rgb(120, 190, 226), Rgb(178, 226, 244)),
            (_, SceneSky.Night) => (Rgb(22, 58, 112), Rgb(42, 100, 150)),
            (_, SceneSky.Dusk) => (Rgb(58, 110, 160), Rgb(120, 150, 190)),
            _ => (Rgb(34, 122, 196), Rgb(92, 190, 232)),
        };
        // The sky is already counted in these shades; passing them through Lit would apply the
        // night or dusk tint on top.
        foliage = night ? Rgb(24, 52, 56) : sky == SceneSky.Dusk ? Rgb(70, 96, 50) : Rgb(58, 132, 52);
        foliageLight = night ? Rgb(36, 70, 72) : sky == SceneSky.Dusk ? Rgb(110, 130, 60) : Rgb(96, 170, 70);
    }

    public bool night { get; }

    /// <summary>Multiplies the colours of everything off the lawn (house, street, trees).</summary>
    public Color tint { get; }

    /// <summary>The two alternating shades of the lawn's cells.</summary>
    public Color cellLight { get; }
    public Color cellDark { get; }

    public Color skyTop { get; }
    public Color skyHorizon { get; }
    public Color waterDeep { get; }
    public Color waterLight { get; }
    public Color foliage { get; }
    public Color foliageLight { get; }

    /// <summary>
    /// Lava is given as it should glow: no sky or tint enters these four values.
    /// </summary>
    public static readonly Color LavaHot = Rgb(255, 214, 80);
    public static readonly Color LavaGlow = Rgb(250, 110, 24);
    public static readonly Color LavaDeep = Rgb(176, 36, 14);
    public static readonly Color LavaCrust = Rgb(58, 26, 22);

    /// <summary>A colour under the scene's light.</summary>
    public Color Lit(Color c) => new(c.r * tint.r, c.g * tint.g, c.b * tint.b, c.a);

    /// <summary>
    /// Scales the bytes first and then applies the tint: at night (200, 100, 50) comes out as about
    /// (80, 47, 37) in byte terms, with alpha untouched.
    /// </summary>
    public Color Lit(int r, int g, int b, float a = 1f) => Lit(Rgb(r, g, b, a));
}
