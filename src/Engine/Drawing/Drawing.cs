namespace Lawnguard.Engine;

/// <summary>Shared sprites and shortcuts for hosts and art code.</summary>
public static class Drawing
{
    static Sprite? s_white, s_particle;

    /// <summary>A 1×1 opaque white sprite (one world unit at 1 pixel per unit), for solid quads and lines.</summary>
    public static Sprite whiteSprite => s_white ??= MakeWhite();

    /// <summary>The default particle: a soft round dot, white, fading out towards its rim (0.32 units across).</summary>
    public static Sprite particleSprite => s_particle ??= MakeSprite("ParticleDot", 32, 32, DrawDot, 100f);

    /// <summary>The frame's draw list, as the drawing system built it.</summary>
    public static DrawList frame => DrawingSystem.current.list;

    /// <summary>A sprite drawn by <paramref name="draw"/> on a fresh transparent canvas the first time its pixels are needed.</summary>
    public static Sprite MakeSprite(string name, int width, int height, Action<SpriteCanvas> draw, float pixelsPerUnit = 100f,
        Vector2? pivot = null, Vector4 border = default)
    {
        return new Sprite(name, width, height, () =>
        {
            var canvas = new SpriteCanvas(width, height);
            draw(canvas);
            return canvas.image;
        }, pixelsPerUnit, pivot)
        { border = border };
    }

    static readonly List<Renderer> s_renderers = new();

    /// <summary>
    /// Paints now the pictures of the sprites that the renderers of <paramref name="root"/> and its parts carry,
    /// switched-off parts too: a picture is otherwise painted when a window first draws it, and a part shown only
    /// late (an armour's damage look, a piece that falls off) would be painted in the middle of play.
    /// </summary>
    public static void PaintPictures(GameObject root)
    {
        root.GetComponentsInChildren(true, s_renderers);
        try
        {
            foreach (var r in s_renderers)
            {
                var sprite = r switch
                {
                    SpriteRenderer s => s.sprite,
                    ParticleSystemRenderer p => p.sprite,
                    _ => null,
                };
                _ = sprite?.GetImage();
            }
        }
        finally
        {
            s_renderers.Clear();
        }
    }

    static Sprite MakeWhite()
    {
        var img = new Image(1, 1);
        img.pixels[0] = Color.white.ToRgba32();
        return new Sprite("White", img, 1f);
    }

    static void DrawDot(SpriteCanvas c)
    {
        float r = c.width / 2f;
        c.FillCircle(r, r, r, Paint.Radial(new Vector2(r, r), r, Color.white, Color.white.WithAlpha(0)));
    }
}
