using Lawnguard.Engine;

namespace Lawnguard;

/// <summary>
/// Looks of the sky objects the top-tier cabbages call: the solar strike (a blazing sun with two sparkling
/// particle rings, a halo, and a plain disc shown instead when the player turns the effect off), the lunar field
/// (a pale blue moon, or a red one, with a glow and a beam-line template whose end carries a hit mark) and the
/// spinning sun bomb.
/// </summary>
public static class SkyObjectArt
{
    const int SkyOrder = 60;

    // The sky objects hang beyond the lawn's corners, so they are drawn large enough to reach into view.
    const float SunScale = 4.5f, MoonScale = 11f;

    static void Enlarge(GameObject part, float scale) => part.transform.localScale = new Vector3(scale, scale, 1f);

    /// <summary>The template of a path drawn here; null for any other path.</summary>
    public static ObjectTemplate? Resolve(string path) => path switch
    {
        "Items/Solar" => new ObjectTemplate("Solar", BuildSolar),
        "Items/Lunar" => new ObjectTemplate("Lunar", () => BuildLunar(false)),
        "Items/RedLunar" => new ObjectTemplate("RedLunar", () => BuildLunar(true)),
        SolarBomb.TemplatePath => new ObjectTemplate("SolarBomb", BuildSolarBomb),
        _ => null,
    };

    static Sprite Disc(string key, int size, Color rim, Color core, Color glow) => ArtSprites.Get(key, size, size, c =>
    {
        float m = size / 2f;
        ArtBrush.Glow(c, m, m, m - 1, glow);
        c.FillCircle(m, m, m * 0.55f, Paint.Radial(new Vector2(m - m * 0.12f, m - m * 0.12f), m * 0.55f, core, rim));
    }, new Vector2(0.5f, 0.5f));

    static GameObject Ring(Transform parent, string name, Color color, float radius, int rate)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var ps = go.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.playOnAwake = true;
        main.startLifetime = new FloatRange(0.5f, 0.9f);
        main.startSpeed = new FloatRange(0.6f, 1.4f);
        main.startSize = new FloatRange(0.12f, 0.26f);
        main.startColor = color;
        main.maxParticles = 60;
        ps.emission.rateOverTime = rate;
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = radius;
        ps.particleRenderer.sprite = ParticlePresets.Twinkle();
        ps.particleRenderer.sortingOrder = SkyOrder + 1;
        return go;
    }

    static GameObject BuildSolar()
    {
        var root = new GameObject("Solar");
        Ring(root.transform, "Sparks", ArtPalette.Rgb(255, 230, 120), 4.5f, 40);
        Ring(root.transform, "Flares", ArtPalette.Rgb(255, 150, 40), 3.2f, 24);
        // Child 2: the sun and its shafts of light falling from beyond the corner across the lawn; child 3: the plain
        // disc shown instead when the player turns the effect off.
        var effect = PlantTemplates.Part(root.transform, "Effect", null, Vector2.Zero, 0);
        var shafts = PlantTemplates.Part(effect.transform, "Shafts", ArtSprites.Get("sky/solarshafts", 96, 512, c =>
        {
            for (int i = 0; i < 3; i++)
            {
                float x = 24 + 24 * i;
                c.Line(x, 8, 48 + (x - 48) * 3, 504, 14, ArtPalette.Rgb(255, 236, 150).WithAlpha(0.22f));
            }
        }, new Vector2(0.5f, 1f)), Vector2.Zero, SkyOrder - 1);
        shafts.transform.localScale = new Vector3(3f, 3.2f, 1f);
        shafts.transform.localEulerAngles = new Vector3(0f, 0f, 45f);
        Enlarge(PlantTemplates.Part(effect.transform, "Sun", Disc("sky/solar", 192, ArtPalette.Rgb(255, 140, 20), ArtPalette.Rgb(255, 250, 200),
            ArtPalette.Rgb(255, 200, 60).WithAlpha(0.75f)), Vector2.Zero, SkyOrder), SunScale);
        var plain = PlantTemplates.Part(root.transform, "Plain", ArtSprites.Get("sky/solarplain", 96, 96, c =>
            c.FillCircle(48, 48, 46, Paint.Solid(ArtPalette.Rgb(255, 200, 60))), new Vector2(0.5f, 0.5f)), Vector2.Zero, SkyOrder);
        Enlarge(plain, SunScale);
        plain.SetActive(false);
        root.AddComponent<Solar>();
        return root;
    }

    static GameObject BuildLunar(bool red)
    {
        var root = new GameObject(red ? "RedLunar" : "Lunar");
        var rim = red ? ArtPalette.Rgb(200, 30, 40) : ArtPalette.Rgb(120, 170, 255);
        var core = red ? ArtPalette.Rgb(255, 190, 180) : ArtPalette.Rgb(235, 244, 255);
        Enlarge(PlantTemplates.Part(root.transform, "Glow", ArtSprites.Glow(rim.WithAlpha(0.6f), 192), Vector2.Zero, SkyOrder - 1), MoonScale);
        var moon = PlantTemplates.Part(root.transform, "Moon", ArtSprites.Get(red ? "sky/redmoon" : "sky/moon", 160, 160, c =>
        {
            c.FillCircle(80, 80, 60, Paint.Radial(new Vector2(66, 66), 64, core, rim));
            // Craters.
            c.FillCircle(58, 92, 10, Paint.Solid(rim.WithAlpha(0.45f)));
            c.FillCircle(98, 64, 7, Paint.Solid(rim.WithAlpha(0.45f)));
            c.FillCircle(90, 104, 5, Paint.Solid(rim.WithAlpha(0.45f)));
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, SkyOrder);
        Enlarge(moon, MoonScale);
        var lunar = root.AddComponent<Lunar>();
        lunar.red = red;
        lunar.line = new ObjectTemplate("LunarLine", () => BuildLine(rim));
        return root;
    }

    static GameObject BuildLine(Color color)
    {
        var root = new GameObject("LunarLine");
        var line = root.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = line.endWidth = 0.12f;
        line.colorGradient = new Gradient(color.WithAlpha(0.9f), ArtPalette.Rgb(255, 255, 255).WithAlpha(0.7f));
        line.sortingOrder = SkyOrder - 2;
        line.positionCount = 2;
        var mark = PlantTemplates.Part(root.transform, "Hit", ArtSprites.Glow(color.WithAlpha(0.9f), 64), Vector2.Zero, SkyOrder);
        mark.SetActive(false);
        root.AddComponent<LunarLine>();
        return root;
    }

    static GameObject BuildSolarBomb()
    {
        var root = new GameObject("SolarBomb");
        PlantTemplates.Part(root.transform, "Sprite", ArtSprites.Get("sky/solarbomb", 72, 72, c =>
        {
            ArtBrush.Glow(c, 36, 36, 35, ArtPalette.Rgb(255, 190, 40).WithAlpha(0.7f));
            for (int ray = 0; ray < 8; ray++)
            {
                float a = ray * MathF.PI / 4f;
                c.Line(36, 36, 36 + MathF.Cos(a) * 30, 36 + MathF.Sin(a) * 30, 5, ArtPalette.Rgb(255, 150, 30));
            }
            c.FillCircle(36, 36, 15, Paint.Radial(new Vector2(32, 32), 15, ArtPalette.Rgb(255, 250, 210), ArtPalette.Rgb(255, 170, 40)));
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, SkyOrder);
        root.AddComponent<SolarBomb>();
        return root;
    }
}
