namespace Lawnguard;

/// <summary>The pictures a shot can have.</summary>
public enum BulletShape
{
    Ball,
    Spore,
    Needle,
    Star,
    Leaf,
    Kernel,
    Butter,
    Melon,
    Coin,
    Blade,
    Drop,
    Block,
    Flame,
    Orb,
}

/// <summary>
/// Bullet templates: "Sprite" (the shot's picture, tinted by the element words of its kind: snow, fire, gold,
/// doom …), a small ground shadow below, a trigger circle and a kinematic body on the "Bullet" layer,
/// and an animator that gently wobbles the picture.
/// </summary>
public static class BulletTemplates
{
    static readonly (string word, BulletShape shape)[] s_shapes =
    {
        ("wintermelon", BulletShape.Melon), ("melon", BulletShape.Melon), ("cabbage", BulletShape.Leaf), ("leaf", BulletShape.Leaf),
        ("lunar", BulletShape.Orb), ("kernal", BulletShape.Kernel), ("corn", BulletShape.Kernel), ("butter", BulletShape.Butter),
        ("star", BulletShape.Star), ("spike", BulletShape.Needle), ("cactus", BulletShape.Needle), ("spruce", BulletShape.Needle),
        ("ballista", BulletShape.Needle), ("cattail", BulletShape.Needle), ("sword", BulletShape.Blade), ("coin", BulletShape.Coin),
        ("puff", BulletShape.Spore), ("spark", BulletShape.Spore), ("water", BulletShape.Drop), ("iceblock", BulletShape.Block),
        ("zombieblock", BulletShape.Block), ("firepea", BulletShape.Flame), ("fire", BulletShape.Flame), ("jala", BulletShape.Flame),
        ("sun", BulletShape.Orb), ("doom", BulletShape.Orb), ("nuclear", BulletShape.Orb), ("blackhole", BulletShape.Orb),
        ("track", BulletShape.Spore), ("snowball", BulletShape.Ball),
    };

    static readonly (string word, Color color)[] s_colors =
    {
        ("winter", ArtPalette.Rgb(150, 220, 255)), ("snow", ArtPalette.Rgb(150, 220, 255)), ("ice", ArtPalette.Rgb(160, 226, 255)),
        ("extreme", ArtPalette.Rgb(120, 200, 255)), ("purple", ArtPalette.Rgb(190, 90, 240)), ("ultimate", ArtPalette.Rgb(255, 210, 60)),
        ("gold", ArtPalette.Rgb(255, 204, 40)), ("silver", ArtPalette.Rgb(210, 216, 226)), ("doom", ArtPalette.Rgb(80, 40, 110)),
        ("black", ArtPalette.Rgb(50, 40, 60)), ("shadow", ArtPalette.Rgb(70, 40, 90)), ("poison", ArtPalette.Rgb(150, 220, 60)),
        ("nuclear", ArtPalette.Rgb(150, 255, 90)), ("hypno", ArtPalette.Rgb(240, 110, 210)), ("love", ArtPalette.Rgb(255, 120, 170)),
        ("portal", ArtPalette.Rgb(80, 190, 250)), ("protal", ArtPalette.Rgb(80, 190, 250)), ("magnet", ArtPalette.Rgb(220, 60, 60)),
        ("iron", ArtPalette.Rgb(150, 156, 168)), ("steel", ArtPalette.Rgb(170, 176, 190)), ("helmet", ArtPalette.Rgb(120, 126, 140)),
        ("red", ArtPalette.Rgb(230, 40, 40)), ("cherry", ArtPalette.Rgb(230, 30, 44)), ("yellow", ArtPalette.Rgb(255, 220, 60)),
        ("orange", ArtPalette.Rgb(255, 140, 30)), ("fire", ArtPalette.Rgb(255, 120, 30)), ("jala", ArtPalette.Rgb(255, 100, 30)),
        ("sun", ArtPalette.Rgb(255, 214, 50)), ("garlic", ArtPalette.Rgb(246, 240, 224)), ("potato", ArtPalette.Rgb(206, 156, 96)),
        ("nut", ArtPalette.Rgb(196, 138, 74)), ("squash", ArtPalette.Rgb(120, 168, 60)), ("kelp", ArtPalette.Rgb(60, 130, 70)),
        ("water", ArtPalette.Rgb(80, 170, 230)), ("basketball", ArtPalette.Rgb(240, 120, 30)), ("cannon", ArtPalette.Rgb(250, 210, 60)),
        ("peach", ArtPalette.Rgb(255, 170, 150)), ("passion", ArtPalette.Rgb(170, 60, 160)), ("spruce", ArtPalette.Rgb(40, 128, 80)),
        ("lunar", ArtPalette.Rgb(200, 210, 240)), ("sword", ArtPalette.Rgb(220, 230, 240)), ("puff", ArtPalette.Rgb(200, 150, 240)),
        ("zombie", ArtPalette.Rgb(150, 150, 150)), ("star", ArtPalette.Rgb(255, 226, 70)), ("pea", ArtPalette.Rgb(112, 210, 64)),
    };

    public static (BulletShape shape, Color color) LookOf(string name)
    {
        var lower = name.ToLowerInvariant();
        var shape = BulletShape.Ball;
        foreach (var (w, s) in s_shapes)
        {
            if (lower.Contains(w, StringComparison.Ordinal))
            {
                shape = s;
                break;
            }
        }
        var color = ArtPalette.Rgb(112, 210, 64);
        foreach (var (w, c) in s_colors)
        {
            if (lower.Contains(w, StringComparison.Ordinal))
            {
                color = c;
                break;
            }
        }
        return (shape, color);
    }

    public static Sprite SpriteOf(string name)
    {
        var (shape, color) = LookOf(name);
        bool big = name.Contains("big", StringComparison.OrdinalIgnoreCase) || name.Contains("super", StringComparison.OrdinalIgnoreCase)
            || name.Contains("ultimate", StringComparison.OrdinalIgnoreCase) || name.Contains("cannon", StringComparison.OrdinalIgnoreCase);
        bool small = name.Contains("small", StringComparison.OrdinalIgnoreCase) || name.Contains("puff", StringComparison.OrdinalIgnoreCase);
        int size = big ? 64 : small ? 32 : 44;
        if (shape is BulletShape.Melon)
        {
            size = Math.Max(size, 56);
        }
        return ArtSprites.Get($"bullet/{shape}/{color.ToRgba32():X8}/{size}", size, size, c => Paint(c, shape, Tone.Of(color)), new Vector2(0.5f, 0.5f));
    }

    public static void Paint(SpriteCanvas c, BulletShape shape, Tone t)
    {
        float m = c.width / 2f, r = c.width / 2f - 3;
        switch (shape)
        {
            case BulletShape.Spore:
                ArtBrush.Glow(c, m, m, r + 2, t.glow.WithAlpha(0.6f));
                ArtBrush.Blob(c, m, m, r * 0.6f, r * 0.6f, t, 2);
                break;
            case BulletShape.Needle:
                c.Line(m - r, m, m + r, m, 5, ArtPalette.Shade(t.dark, 0.7f));
                c.Line(m - r, m, m + r, m, 3, t.light);
                ArtBrush.FillTri(c, new(m + r * 0.6f, m - 4), new(m + r + 2, m), new(m + r * 0.6f, m + 4), t.main);
                break;
            case BulletShape.Star:
                ArtBrush.Star(c, m, m, r, r * 0.45f, 5, 0, t, 2);
                break;
            case BulletShape.Leaf:
                ArtBrush.Blob(c, m, m, r * 0.9f, r * 0.8f, t, 2);
                c.StrokeCircle(m - 2, m - 2, r * 0.5f, 1.5f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.5f));
                break;
            case BulletShape.Kernel:
                ArtBrush.Box(c, m - r * 0.6f, m - r * 0.6f, r * 1.2f, r * 1.2f, r * 0.45f, t, 2);
                break;
            case BulletShape.Butter:
                ArtBrush.Box(c, m - r * 0.8f, m - r * 0.5f, r * 1.6f, r, 3, Tone.Of(ArtPalette.Rgb(255, 226, 100)), 2);
                break;
            case BulletShape.Melon:
                ArtBrush.Blob(c, m, m, r, r * 0.9f, t, 2.5f);
                for (int i = -1; i <= 1; i++)
                {
                    c.Line(m + i * r * 0.4f, m - r * 0.8f, m + i * r * 0.5f, m + r * 0.8f, 2.5f, ArtPalette.Shade(t.dark, 0.9f).WithAlpha(0.6f));
                }
                break;
            case BulletShape.Coin:
                ArtBrush.Blob(c, m, m, r, r, t, 2);
                c.StrokeCircle(m, m, r * 0.65f, 2, ArtPalette.Shade(t.dark, 0.9f));
                break;
            case BulletShape.Blade:
                c.Line(m - r, m + r * 0.4f, m + r, m - r * 0.4f, 6, ArtPalette.Outline);
                c.Line(m - r, m + r * 0.4f, m + r, m - r * 0.4f, 4, ArtPalette.Tint(t.main, 0.4f));
                break;
            case BulletShape.Drop:
                ArtBrush.Flame(c, m, m + r * 0.1f + r, r * 1.4f, r * 2, t.main, t.light);
                break;
            case BulletShape.Block:
                ArtBrush.Box(c, m - r * 0.8f, m - r * 0.8f, r * 1.6f, r * 1.6f, 4, t, 2);
                break;
            case BulletShape.Flame:
                ArtBrush.Glow(c, m, m, r + 2, ArtPalette.Flame.WithAlpha(0.5f));
                ArtBrush.Blob(c, m, m, r * 0.62f, r * 0.62f, t, 2);
                ArtBrush.Flame(c, m - r * 0.2f, m + r * 0.4f, r * 0.9f, r * 1.2f, ArtPalette.Flame, ArtPalette.FlameCore);
                break;
            case BulletShape.Orb:
                ArtBrush.Glow(c, m, m, r + 2, t.glow.WithAlpha(0.65f));
                ArtBrush.Blob(c, m, m, r * 0.68f, r * 0.68f, t, 2);
                break;
            default:
                ArtBrush.Blob(c, m, m, r * 0.75f, r * 0.75f, t, 2.5f);
                break;
        }
    }

    // The kinds whose code turns their second child along the flight: a streak behind the shot.
    static bool TailAsSecondChild(string name) => name is "Bullet_ultimateSun" or "Bullet_extremeSnowPea";

    static Sprite Tail(string name)
    {
        var (_, color) = LookOf(name);
        return ArtSprites.Get($"bullet/tail/{color.ToRgba32():X8}", 48, 20, c =>
        {
            for (int i = 0; i < 6; i++)
            {
                float x = 6 + i * 6;
                c.FillCircle(x, 10, 2 + i, Engine.Paint.Solid(color.WithAlpha(0.12f + i * 0.1f)));
            }
        }, new Vector2(0.85f, 0.5f));
    }

    /// <summary>
    /// The children some kinds' code reads: a streak behind fire and snow peas (inside the picture, so it turns
    /// with it), the melon cannon shells' spinning melon, the shulk needle's leaf, the top-tier winter melon's
    /// black-hole look (hidden until a lob opens a hole) and the skinned top-tier star's two looks.
    /// </summary>
    static void KindParts(Transform root, Transform picture, string name)
    {
        if (name.StartsWith("Bullet_firePea", StringComparison.Ordinal) || name is "Bullet_snowPea" or "Bullet_extremeSnowPea"
            or "Bullet_snowPuffPea" or "Bullet_ultimateCattail")
        {
            PlantTemplates.Part(picture, "Tail", Tail(name), new Vector2(-0.25f, 0f), 9);
        }
        else if (name is "Bullet_melonCannon" or "Bullet_goldMelonCannon" or "Bullet_melonCannon2")
        {
            var (_, color) = LookOf(name);
            PlantTemplates.Part(picture, "Glow", ArtSprites.Get($"bullet/cannonglow/{color.ToRgba32():X8}", 72, 72,
                c => ArtBrush.Glow(c, 36, 36, 34, color.WithAlpha(0.45f)), new Vector2(0.5f, 0.5f)), Vector2.Zero, 9);
            PlantTemplates.Part(picture, "Melon", ArtSprites.Get("bullet/cannonmelon/stripes", 56, 56, c =>
            {
                for (int i = -1; i <= 1; i++)
                {
                    c.Line(28 + i * 10, 6, 28 + i * 12, 50, 3, ArtPalette.Rgb(40, 110, 50).WithAlpha(0.7f));
                }
            }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 11);
        }
        else if (name == "Bullet_spruceShulk")
        {
            PlantTemplates.Part(root, "Leaf", SpriteOf("Bullet_shulkLeaf"), new Vector2(-0.1f, 0.15f), 11);
        }
        else if (name == "Bullet_winterMelon_ultimate")
        {
            var hole = PlantTemplates.Part(picture, "BlackHole", ArtSprites.Get("bullet/melonhole", 40, 40, c =>
            {
                c.FillCircle(20, 20, 18, Engine.Paint.Radial(new Vector2(20, 20), 18, ArtPalette.Rgb(10, 0, 20), ArtPalette.Rgb(150, 90, 220).WithAlpha(0.8f)));
                c.FillCircle(20, 20, 7, Engine.Paint.Solid(ArtPalette.Rgb(0, 0, 0)));
            }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 12);
            hole.SetActive(false);
        }
        else if (name is "Bullet_ultimateStar_magic" or "Bullet_ultimateStar_fire_magic")
        {
            // The skinned stars: two looks of the star's full size over the plain one, one shown at a time.
            bool fire = name.Contains("fire", StringComparison.Ordinal);
            PlantTemplates.Part(picture, "Skin1", SpriteOf(fire ? "Bullet_bigStar_red" : "Bullet_bigStar_purple"), Vector2.Zero, 11).SetActive(false);
            PlantTemplates.Part(picture, "Skin2", SpriteOf(fire ? "Bullet_bigStar_orange" : "Bullet_bigStar_love"), Vector2.Zero, 11).SetActive(false);
        }
    }

    public static GameObject Build(string name)
    {
        var root = new GameObject(name) { layer = PlantTemplates.LayerOf(LayerMaskMgr.Bullet) };
        var sprite = SpriteOf(name);
        var picture = PlantTemplates.Part(root.transform, "Sprite", sprite, Vector2.Zero, 10);
        if (TailAsSecondChild(name))
        {
            PlantTemplates.Part(root.transform, "Tail", Tail(name), new Vector2(-0.25f, 0f), 9);
        }
        var shadow = root.AddComponent<GroundShadow>();
        shadow.sprite = ArtSprites.Shadow(40);
        shadow.localPosition = new Vector3(0, -0.6f, 0);
        KindParts(root.transform, picture.transform, name);
        var col = root.AddComponent<CircleCollider2D>();
        col.isTrigger = true;
        col.radius = MathF.Max(0.1f, sprite.size.X * 0.35f);
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        root.AddComponent<Animator>().controller = ArtControllers.Bullet;
        return root;
    }
}
