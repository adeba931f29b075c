/*
 * Paints the HUD's small icons from plain shapes in code and holds the colours that the HUD's
 * boxes, counters, shades and charge bar take. Reading an icon property creates its Sprite from a
 * name, a size and a draw method; that method paints a new SpriteCanvas and hands back its image.
 * Shapes are laid down back to front, so the order of calls inside a draw method decides what
 * stays visible. Coordinates start at the upper left, with y growing downwards.
 */
namespace Lawnguard;

/// <summary>The drawn icons of the HUD: the sun and coin marks and the three lawn tools. Each is drawn on first use.</summary>
public static class HudLook
{
    public static readonly Color BoxColor = new(0.55f, 0.38f, 0.2f, 1f);
    public static readonly Color CounterColor = new(1f, 0.95f, 0.8f, 1f);
    /// <summary>
    /// At 0.55 alpha the shade darkens a tool or star and still lets its icon show through.
    /// </summary>
    public static readonly Color ShadeColor = new(0, 0, 0, 0.55f);
    public static readonly Color ChargeColor = new(0.55f, 0.9f, 1f, 1f);

    /// <summary>
    /// Null until the matching property is first read; after that, later reads share the one stored
    /// Sprite.
    /// </summary>
    static Sprite? s_sun, s_coin, s_shovel, s_glove, s_zombieGlove, s_hammer, s_flag, s_slow;

    /// <summary>
    /// The width and height passed here and below match the canvas each draw method creates; change
    /// both together.
    /// </summary>
    public static Sprite SunIcon => s_sun ??= new Sprite("hud_sun", 96, 96, DrawSun);
    public static Sprite CoinIcon => s_coin ??= new Sprite("hud_coin", 64, 64, DrawCoin);
    public static Sprite ShovelIcon => s_shovel ??= new Sprite("hud_shovel", 96, 96, DrawShovel);
    /// <summary>
    /// The lambda binds the colour, so one draw method serves both gloves, each cached in its own
    /// field.
    /// </summary>
    public static Sprite GloveIcon => s_glove ??= new Sprite("hud_glove", 96, 96, () => DrawGlove(new Color(0.95f, 0.6f, 0.2f, 1f)));
    public static Sprite ZombieGloveIcon => s_zombieGlove ??= new Sprite("hud_zombie_glove", 96, 96, () => DrawGlove(new Color(0.45f, 0.62f, 0.4f, 1f)));
    public static Sprite HammerIcon => s_hammer ??= new Sprite("hud_hammer", 96, 96, DrawHammer);
    public static Sprite FlagIcon => s_flag ??= new Sprite("hud_flag", 40, 48, DrawFlag);

    /// <summary>A white five-pointed star with a dark rim; the meters tint it.</summary>
    public static Sprite StarIcon => s_star ??= new Sprite("hud_star", 64, 64, DrawStar);

    static Sprite? s_star;

    static Image DrawStar()
    {
        var c = new SpriteCanvas(64, 64);
        Span<Vector2> outer = stackalloc Vector2[10];
        Span<Vector2> inner = stackalloc Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten corners, 36 degrees apart, starting straight up: corner 0 lies at (32, 3), the
            // top tip.
            float angle = -MathF.PI / 2 + i * MathF.PI / 5;
            // Even corners are tips and odd ones notches; the smaller radii of the inner star
            // leave the dark rim showing.
            float r = i % 2 == 0 ? 30f : 13f, ri = i % 2 == 0 ? 25f : 10f;
            outer[i] = new Vector2(32 + r * MathF.Cos(angle), 33 + r * MathF.Sin(angle));
            inner[i] = new Vector2(32 + ri * MathF.Cos(angle), 33 + ri * MathF.Sin(angle));
        }
        c.FillPolygon(outer, new Color(0.3f, 0.2f, 0.05f, 1f));
        c.FillPolygon(inner, Color.white);
        return c.image;
    }
    public static Sprite SlowIcon => s_slow ??= new Sprite("hud_slow", 96, 96, DrawSlow);

    static Image DrawSun()
    {
        var c = new SpriteCanvas(96, 96);
        // The glow's alpha falls to 0 at radius 46, the circle's own edge, so no hard border
        // shows.
        c.FillCircle(48, 48, 46, Paint.Radial(new Vector2(48, 48), 46, new Color(1f, 0.95f, 0.5f, 0.8f), new Color(1f, 0.9f, 0.4f, 0f)));
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.Line(48 + MathF.Cos(a) * 24, 48 + MathF.Sin(a) * 24, 48 + MathF.Cos(a) * 40, 48 + MathF.Sin(a) * 40, 6, new Color(1f, 0.8f, 0.2f, 1f));
        }
        // Painted after the rays: its radius of 25 covers their inner ends, which start at 24.
        c.FillCircle(48, 48, 25, Paint.Radial(new Vector2(42, 42), 25, new Color(1f, 0.98f, 0.7f, 1f), new Color(1f, 0.75f, 0.15f, 1f)));
        return c.image;
    }

    // A snail: slow motion.
    static Image DrawSlow()
    {
        var c = new SpriteCanvas(96, 96);
        var body = new Color(0.78f, 0.9f, 0.55f, 1f);
        var rim = new Color(0.35f, 0.45f, 0.2f, 1f);
        // The body is inset by 2 on each side, which leaves a rim 2 wide.
        c.FillRoundedRect(10, 62, 78, 18, 9, rim);
        c.FillRoundedRect(12, 64, 74, 14, 7, body);
        c.Line(76, 64, 82, 40, 4, rim);
        c.Line(84, 66, 92, 44, 4, rim);
        c.FillCircle(82, 40, 4, rim);
        c.FillCircle(92, 44, 4, rim);
        // The shell comes after the body, so it sits over the snail's back.
        c.FillCircle(44, 46, 28, new Color(0.5f, 0.3f, 0.12f, 1f));
        c.FillCircle(44, 46, 25, Paint.Radial(new Vector2(38, 38), 28, new Color(1f, 0.8f, 0.45f, 1f), new Color(0.85f, 0.5f, 0.2f, 1f)));
        // Two rings with centres 2 apart pass for the shell's spiral.
        c.StrokeCircle(44, 46, 16, 4, new Color(0.55f, 0.3f, 0.1f, 1f));
        c.StrokeCircle(46, 48, 7, 4, new Color(0.55f, 0.3f, 0.1f, 1f));
        return c.image;
    }

    static Image DrawCoin()
    {
        var c = new SpriteCanvas(64, 64);
        c.FillCircle(32, 34, 28, new Color(0.55f, 0.4f, 0.05f, 1f));
        // Set 3 higher than the dark disc, the face leaves a 4 wide edge at the bottom (58 to 62)
        // and none at the top.
        c.FillCircle(32, 31, 27, Paint.Radial(new Vector2(26, 24), 28, new Color(1f, 0.95f, 0.55f, 1f), new Color(0.9f, 0.65f, 0.1f, 1f)));
        c.StrokeCircle(32, 31, 19, 3, new Color(0.75f, 0.5f, 0.05f, 1f));
        c.FillRect(29, 20, 6, 22, new Color(0.75f, 0.5f, 0.05f, 1f));
        return c.image;
    }

    static Image DrawShovel()
    {
        var c = new SpriteCanvas(96, 96);
        // Handle from the upper right to the blade at the lower left.
        c.Line(70, 16, 40, 52, 9, new Color(0.55f, 0.35f, 0.15f, 1f));
        c.Line(62, 10, 80, 24, 9, new Color(0.45f, 0.28f, 0.12f, 1f));
        c.FillPolygon(new Vector2[] { new(38, 44), new(52, 58), new(30, 86), new(14, 84), new(12, 70) }, new Color(0.62f, 0.66f, 0.7f, 1f));
        // Outlines the same five points as the fill above; move them in both places.
        c.Polyline(new Vector2[] { new(38, 44), new(52, 58), new(30, 86), new(14, 84), new(12, 70) }, 3, new Color(0.3f, 0.32f, 0.36f, 1f), true);
        c.Line(20, 76, 38, 56, 3, new Color(1f, 1f, 1f, 0.5f));
        return c.image;
    }

    static Image DrawGlove(Color colour)
    {
        var c = new SpriteCanvas(96, 96);
        var rim = new Color(colour.r * 0.55f, colour.g * 0.55f, colour.b * 0.55f, 1f);
        foreach (var x in new[] { 30f, 44f, 58f })
        {
            // Rims are 14 wide and the fingers 14 apart, so neighbouring rims just touch.
            c.FillRoundedRect(x - 1, 12, 14, 40, 7, rim);
            c.FillRoundedRect(x, 13, 12, 38, 6, colour);
        }
        // The palm starts at y 36 and hides the fingers' lower ends, which reach 52.
        c.FillRoundedRect(23, 36, 52, 44, 16, rim);
        c.FillRoundedRect(24, 37, 50, 42, 15, colour);
        c.FillEllipse(76, 50, 9, 16, rim);
        c.FillEllipse(75, 50, 7, 14, colour);
        c.FillRoundedRect(24, 76, 50, 12, 4, new Color(1f, 0.95f, 0.85f, 1f));
        return c.image;
    }

    static Image DrawHammer()
    {
        var c = new SpriteCanvas(96, 96);
        c.Line(30, 86, 58, 34, 10, new Color(0.6f, 0.4f, 0.18f, 1f));
        c.Save();
        c.Translate(60, 30);
        // The handle leans about 28 degrees from upright (28 across, 52 up), so this turn sets the
        // head square across it.
        c.Rotate(28);
        c.FillRoundedRect(-30, -16, 60, 32, 8, new Color(0.45f, 0.3f, 0.14f, 1f));
        c.FillRoundedRect(-28, -14, 56, 26, 7, new Color(0.75f, 0.55f, 0.3f, 1f));
        c.FillRect(-30, -16, 8, 32, new Color(0.5f, 0.5f, 0.55f, 1f));
        c.FillRect(22, -16, 8, 32, new Color(0.5f, 0.5f, 0.55f, 1f));
        // Ends the shift and turn, which apply to the head alone.
        c.Restore();
        return c.image;
    }

    static Image DrawFlag()
    {
        var c = new SpriteCanvas(40, 48);
        c.Line(8, 4, 8, 46, 3, new Color(0.35f, 0.25f, 0.15f, 1f));
        // The cloth starts at x 9, inside the pole's right edge at 9.5, so no gap shows.
        c.FillPolygon(new Vector2[] { new(9, 5), new(36, 11), new(9, 24) }, new Color(0.85f, 0.15f, 0.12f, 1f));
        return c.image;
    }
}
