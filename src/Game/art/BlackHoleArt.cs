/*
 * Builds the black hole in its two forms and the jumping sun, each as a template registered by its
 * class's Install. A builder creates the root, hangs the drawn parts under it, and adds the
 * Animator and the behaviour component to the root itself. The clips find the parts by child name,
 * and the hole's closing event is delivered to the component beside the Animator, so names and
 * placement must stay in step. Each class creates its animator controller once, on first use, and
 * shares it among its objects.
 */
namespace Lawnguard;

/// <summary>
/// The two black-hole looks: a dark violet swirl (gold-rimmed in the golden form) that turns while it lives, with a
/// ring of motes drawn in, and a "die" clip that swells and snaps shut, bursting through "AnimDesotry".
/// </summary>
public static class BlackHoleArt
{
    static AnimatorController? s_controller;

    /// <summary>
    /// The idle clip is Normalized, so it makes one clockwise turn per second; the die clip is
    /// keyed in seconds. It swells to 1.3 at 0.08, shrinks to 0.1 at 0.15 and raises its event at
    /// that last moment, so the hole has closed before AnimDesotry is called. No transition leads
    /// out of "die".
    /// </summary>
    static AnimatorController Controller => s_controller ??= AnimatorController.Create("BlackHole")
        .Trigger("die")
        .State("idle", new AnimationClip("hole_idle", 1f, loop: true).Normalized().Rotation("Swirl", (0, 0), (1, -360)))
        .State("die", new AnimationClip("hole_die", 0.15f)
            .Scale("Swirl", (0, Vector2.One), (0.08f, new Vector2(1.3f, 1.3f)), (0.15f, new Vector2(0.1f, 0.1f)))
            .Event(0.15f, nameof(BlackHole.AnimDesotry)))
        .Transition("idle", "die").If("die")
        .Build();

    /// <summary>Registers both templates; called once with the other art.</summary>
    public static void Install()
    {
        Resources.RegisterTemplate(BlackHole.TemplatePath, () => Build(false));
        Resources.RegisterTemplate(BlackHole.GoldTemplatePath, () => Build(true));
    }

    static GameObject Build(bool gold)
    {
        var root = new GameObject(gold ? "BlackHole_gold" : "BlackHole");
        var motes = new GameObject("Motes");
        motes.transform.SetParent(root.transform, false);
        var ps = motes.AddComponent<ParticleSystem>();
        var main = ps.main;
        main.loop = true;
        main.playOnAwake = true;
        main.startLifetime = new FloatRange(0.4f, 0.7f);
        // Negative speed sends the motes from the circle inwards. They travel between 0.56 units
        // (1.4 for 0.4 seconds) and 1.54 (2.2 for 0.7 seconds), so the fastest can pass the centre
        // of the 0.9 circle.
        main.startSpeed = new FloatRange(-2.2f, -1.4f);
        main.startSize = new FloatRange(0.06f, 0.14f);
        main.startColor = gold ? ArtPalette.Rgb(255, 220, 110) : ArtPalette.Rgb(200, 150, 255);
        main.maxParticles = 40;
        // At 30 a second and at most 0.7 seconds of life, about 21 motes exist at once, well under
        // the limit of 40.
        ps.emission.rateOverTime = 30;
        ps.shape.shapeType = ParticleSystemShapeType.Circle;
        ps.shape.radius = 0.9f;
        ps.particleRenderer.sprite = ParticlePresets.Twinkle();

        var swirl = new GameObject("Swirl");
        swirl.transform.SetParent(root.transform, false);
        var picture = swirl.AddComponent<SpriteRenderer>();
        var rim = gold ? ArtPalette.Rgb(250, 200, 60) : ArtPalette.Rgb(150, 90, 220);
        // Each form needs its own key, because the painter captures the rim colour and runs only
        // for the first request.
        picture.sprite = ArtSprites.Get(gold ? "hole/gold" : "hole/plain", 128, 128, c =>
        {
            c.FillCircle(64, 64, 62, Paint.Radial(new Vector2(64, 64), 62, ArtPalette.Rgb(10, 0, 20), rim.WithAlpha(0.9f)));
            for (int arm = 0; arm < 3; arm++)
            {
                float a = arm * MathF.PI * 2f / 3f;
                c.Line(64, 64, 64 + MathF.Cos(a) * 55, 64 + MathF.Sin(a) * 55, 6, rim.WithAlpha(0.6f));
            }
            // Painted last, so that the black core hides the point where the three arms meet.
            c.FillCircle(64, 64, 22, Paint.Solid(ArtPalette.Rgb(0, 0, 0)));
        }, new Vector2(0.5f, 0.5f));

        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var area = root.AddComponent<CircleCollider2D>();
        area.isTrigger = true;
        // Reaches a little beyond the drawn disc, whose radius is 62 pixels or 0.62 units.
        area.radius = 0.75f;
        root.AddComponent<Animator>().controller = Controller;
        root.AddComponent<SortingGroup>();
        root.AddComponent<BlackHole>().gold = gold;
        return root;
    }
}

/// <summary>The jumping sun: a small bright sun with a warm glow, bobbing as it hops.</summary>
public static class JumpSunArt
{
    static AnimatorController? s_controller;

    /// <summary>
    /// The sun rises 0.25 units and is back down after half a second, while the glow stays in
    /// place. The half turn is four of the 45 degree steps between rays, so the rays line up when
    /// the loop restarts. "Speed" multiplies the playback rate: at 2 a hop takes a quarter of a
    /// second.
    /// </summary>
    static AnimatorController Controller => s_controller ??= AnimatorController.Create("JumpSun")
        .Float("Speed", 1)
        .State("hop", new AnimationClip("jumpsun_hop", 0.5f, loop: true).Normalized()
            .PositionY("Sun", (0, 0f), (0.5f, 0.25f), (1, 0f))
            .Rotation("Sun", (0, 0), (1, -180)), speedParameter: "Speed")
        .Build();

    public static void Install() => Resources.RegisterTemplate(JumpSun.TemplatePath, () =>
    {
        var root = new GameObject("JumpSun");
        var glow = new GameObject("Glow");
        glow.transform.SetParent(root.transform, false);
        glow.AddComponent<SpriteRenderer>().sprite = ArtSprites.Glow(ArtPalette.Rgb(255, 210, 80), 96);
        var sun = new GameObject("Sun");
        sun.transform.SetParent(root.transform, false);
        sun.AddComponent<SpriteRenderer>().sprite = ArtSprites.Get("jumpsun", 64, 64, c =>
        {
            for (int ray = 0; ray < 8; ray++)
            {
                float a = ray * MathF.PI / 4f;
                c.Line(32, 32, 32 + MathF.Cos(a) * 30, 32 + MathF.Sin(a) * 30, 5, ArtPalette.Rgb(255, 190, 40));
            }
            // Covers the inner ends of the rays, leaving them visible from radius 18 to 30; the
            // gradient's centre sits 4 pixels up and to the left, which gives the ball a
            // highlight.
            c.FillCircle(32, 32, 18, Paint.Radial(new Vector2(28, 28), 18, ArtPalette.Rgb(255, 250, 180), ArtPalette.Rgb(255, 200, 40)));
        }, new Vector2(0.5f, 0.5f));
        root.AddComponent<Animator>().controller = Controller;
        var group = root.AddComponent<SortingGroup>();
        group.sortingLayerName = "particle11";
        root.AddComponent<JumpSun>();
        return root;
    });
}
