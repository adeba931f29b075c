namespace Lawnguard;

/// <summary>
/// Looks of the small lawn objects that ride on zombies or sit on the lawn: the cherry time bomb (a round black
/// bomb with a cherry stem and a sparking fuse that ticks while it waits and swells when charged), the portals
/// and their balls, and the pets.
/// </summary>
public static partial class LawnPieceArt
{
    /// <summary>The template of a path this file draws; null for any other path.</summary>
    public static ObjectTemplate? Resolve(string path) => path switch
    {
        TimeBomb.TemplatePath => new ObjectTemplate("TimeBomb", BuildTimeBomb),
        Portal.TemplatePath => new ObjectTemplate("PortalPrefab", BuildPortal),
        ConnectPortal.TemplatePath => new ObjectTemplate("Portal", BuildConnectPortal),
        ConnectPortal.BallTemplatePath => new ObjectTemplate("PortalBall", BuildPortalBall),
        PotatoSeed.TemplatePath => new ObjectTemplate("PotatoSeed", BuildPotatoSeed),
        NutItem.TemplatePath => new ObjectTemplate("NutItem", BuildNutItem),
        Miasma.RowTemplatePath => new ObjectTemplate("Miasma", () => BuildMiasma(false)),
        Miasma.SniperTemplatePath => new ObjectTemplate("Miasma2", () => BuildMiasma(true)),
        CannonExplodeSplat.TemplatePath => new ObjectTemplate("PopCorn", BuildPopCorn),
        BigSword.TemplatePath => new ObjectTemplate("BigSword", HeroArt.BuildBigSword),
        LittleCabbageSquash.TemplatePath => new ObjectTemplate("LittleCabbageSquash", BuildLittleCabbageSquash),
        _ => ResolveFly(path) ?? ResolveMore(path),
    };

    static partial void ResolveMore(string path, ref ObjectTemplate? template);

    static ObjectTemplate? ResolveMore(string path)
    {
        ObjectTemplate? template = null;
        ResolveMore(path, ref template);
        return template;
    }

    static GameObject BuildTimeBomb()
    {
        var root = new GameObject("TimeBomb");
        PlantTemplates.Part(root.transform, "Sprite", Bomb, Vector2.Zero, 40);
        root.AddComponent<Animator>().controller = TimeBombController;
        root.AddComponent<TimeBomb>();
        return root;
    }

    static AnimatorController? s_timeBomb;

    /// <summary>"tick" pulses twice a second; the trigger "charge" swells the bomb for a moment and goes back.</summary>
    public static AnimatorController TimeBombController => s_timeBomb ??= AnimatorController.Create("TimeBomb")
        .Trigger(TimeBomb.ChargeTrigger)
        .State("tick", new AnimationClip("timebomb_tick", 0.5f, loop: true).Normalized()
            .Scale("Sprite", (0, Vector2.One), (0.5f, new Vector2(1.08f, 1.08f)), (1, Vector2.One))).Default()
        .State("charge", new AnimationClip("timebomb_charge", 0.25f).Normalized()
            .Scale("Sprite", (0, Vector2.One), (0.4f, new Vector2(1.35f, 1.35f)), (1, Vector2.One)))
        .AnyState("charge", canTransitionToSelf: true).If(TimeBomb.ChargeTrigger)
        .Transition("charge", "tick").ExitTime(1f)
        .Build();

    /// <summary>A black bomb with a shine, a cherry-red band, a green stem of a fuse and a yellow spark.</summary>
    public static Sprite Bomb => ArtSprites.Get("item/TimeBomb", 56, 64, c =>
    {
        c.FillCircle(28, 38, 20, ArtPalette.Rgb(40, 36, 44));
        c.FillRect(8, 34, 40, 6, ArtPalette.Rgb(200, 30, 50));
        c.FillCircle(21, 30, 5, ArtPalette.Rgb(120, 118, 130));
        c.FillRoundedRect(24, 12, 9, 8, 2, ArtPalette.Rgb(90, 90, 96));
        c.Line(29, 12, 38, 5, 2.5f, ArtPalette.Rgb(60, 150, 50));
        c.FillCircle(40, 4, 4, ArtPalette.Rgb(255, 220, 60));
        c.FillCircle(40, 4, 2, ArtPalette.Rgb(255, 255, 220));
    }, new Vector2(0.5f, 0.5f));

    static GameObject BuildPortal()
    {
        var root = new GameObject("PortalPrefab");
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(90), new Vector2(0, 0f), 0);
        PlantTemplates.Part(root.transform, "Ring", PortalRing, new Vector2(0, 0.7f), 5);
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.5f, 1.2f);
        box.offset = new Vector2(0, 0.6f);
        root.AddComponent<Animator>().controller = PortalController;
        root.AddComponent<Portal>();
        return root;
    }

    static AnimatorController? s_portal;

    /// <summary>"spin": the ring turns slowly and breathes.</summary>
    public static AnimatorController PortalController => s_portal ??= AnimatorController.Create("Portal")
        .State("spin", new AnimationClip("portal_spin", 2f, loop: true).Normalized()
            .Rotation("Ring", (0, 0), (1, -360))
            .Scale("Ring", (0, Vector2.One), (0.5f, new Vector2(1.06f, 1.06f)), (1, Vector2.One))).Default()
        .Build();

    /// <summary>An upright oval of swirling violet with a dark heart and a pale rim.</summary>
    public static Sprite PortalRing => ArtSprites.Get("item/Portal/ring", 70, 120, c =>
    {
        c.FillEllipse(35, 60, 32, 56, ArtPalette.Rgb(200, 160, 255));
        c.FillEllipse(35, 60, 27, 50, ArtPalette.Rgb(130, 60, 210));
        c.FillEllipse(35, 60, 19, 38, ArtPalette.Rgb(80, 20, 150));
        c.FillEllipse(35, 60, 10, 22, ArtPalette.Rgb(30, 0, 60));
        c.Line(18, 30, 44, 52, 3f, ArtPalette.Rgb(220, 190, 255));
        c.Line(50, 88, 26, 70, 3f, ArtPalette.Rgb(220, 190, 255));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The portal's local units are a fifth of the world's, so its ends' distance spans the rows.</summary>
    public const float ConnectPortalScale = 0.2f;

    static GameObject BuildConnectPortal()
    {
        var root = new GameObject("Portal");
        root.transform.localScale = new Vector3(ConnectPortalScale, ConnectPortalScale, 1f);
        var beam = PlantTemplates.Part(root.transform, "Beam", IceBeam, Vector2.Zero, 3);
        beam.transform.localScale = new Vector3(22f, 2.5f, 1f);
        foreach (var end in new[] { "In", "Out" })
        {
            var ring = PlantTemplates.Part(root.transform, end, IceRing, Vector2.Zero, 4);
            ring.transform.localScale = new Vector3(1f / ConnectPortalScale, 1f / ConnectPortalScale, 1f);
        }
        root.AddComponent<ConnectPortal>();
        return root;
    }

    static GameObject BuildPortalBall()
    {
        var root = new GameObject("PortalBall");
        PlantTemplates.Part(root.transform, "Sprite", IceBall, Vector2.Zero, 60);
        var trail = new GameObject("Trail");
        trail.transform.SetParent(root.transform, false);
        var ps = trail.AddComponent<ParticleSystem>();
        ps.main.loop = true;
        ps.main.startLifetime = new FloatRange(0.2f, 0.35f);
        ps.main.startSpeed = new FloatRange(0f, 0.3f);
        ps.main.startSize = new FloatRange(0.1f, 0.22f);
        ps.main.startColor = ArtPalette.Rgb(170, 230, 255, 0.8f);
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.emission.rateOverTime = 40f;
        ps.particleRenderer.sprite = ParticlePresets.Twinkle();
        ps.particleRenderer.sortingOrder = 59;
        return root;
    }

    /// <summary>A cold blue ring with a white rim.</summary>
    public static Sprite IceRing => ArtSprites.Get("item/ConnectPortal/ring", 60, 60, c =>
    {
        c.FillCircle(30, 30, 27, ArtPalette.Rgb(210, 245, 255));
        c.FillCircle(30, 30, 22, ArtPalette.Rgb(80, 170, 240));
        c.FillCircle(30, 30, 14, ArtPalette.Rgb(20, 60, 140));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A pale icy streak joining the ends.</summary>
    public static Sprite IceBeam => ArtSprites.Get("item/ConnectPortal/beam", 16, 8, c =>
        c.FillRoundedRect(0, 2, 16, 4, 2, ArtPalette.Rgb(160, 220, 255, 0.55f)), new Vector2(0.5f, 0.5f));

    /// <summary>A bright ice orb with a four-point sparkle.</summary>
    public static Sprite IceBall => ArtSprites.Get("item/ConnectPortal/ball", 32, 32, c =>
    {
        c.FillCircle(16, 16, 12, ArtPalette.Rgb(120, 210, 255));
        c.FillCircle(13, 13, 5, ArtPalette.Rgb(240, 250, 255));
        c.Line(16, 1, 16, 31, 2f, ArtPalette.Rgb(230, 250, 255));
        c.Line(1, 16, 31, 16, 2f, ArtPalette.Rgb(230, 250, 255));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>
    /// The fire strip: a low wide bed of flames a cell and a half long (its particle child keeps flaring for the
    /// strip's life) over a trigger box the zombies of its row walk into.
    /// </summary>
    public static GameObject BuildFireOcean()
    {
        var root = new GameObject("FireOcean");
        var flames = new GameObject("Flames");
        flames.transform.SetParent(root.transform, false);
        var ps = flames.AddComponent<ParticleSystem>();
        // Flames for the strip's burning time; the pool takes the finished particle back like any other.
        ps.main.loop = false;
        ps.main.duration = FireOcean.Life - FireOcean.FadeSeconds;
        ps.main.stopAction = ParticleSystemStopAction.Disable;
        ps.main.playOnAwake = true;
        ps.main.simulationSpace = ParticleSystemSimulationSpace.World;
        ps.main.startLifetime = new FloatRange(0.4f, 0.8f);
        ps.main.startSpeed = new FloatRange(0.6f, 1.4f);
        ps.main.startSize = new FloatRange(0.25f, 0.5f);
        ps.main.startColor = ArtPalette.Rgb(255, 140, 40, 0.9f);
        ps.emission.rateOverTime = 45f;
        ps.shape.shapeType = ParticleSystemShapeType.Box;
        ps.shape.boxSize = new Vector2(1.6f, 0.15f);
        ps.sizeOverLifetime.enabled = true;
        ps.sizeOverLifetime.size = Curve.Linear(1f, 0.2f);
        ps.particleRenderer.sprite = ParticlePresets.FlameDot();
        ps.particleRenderer.sortingOrder = 100;
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1.6f, 0.8f);
        box.offset = new Vector2(0f, 0.3f);
        root.AddComponent<FireOcean>();
        return root;
    }

    static GameObject BuildPotatoSeed()
    {
        var root = new GameObject("PotatoSeed");
        PlantTemplates.Part(root.transform, "Sprite", PotatoSeedSprite, Vector2.Zero, 20);
        root.AddComponent<PotatoSeed>();
        return root;
    }

    /// <summary>A small brown potato with a green sprout.</summary>
    public static Sprite PotatoSeedSprite => ArtSprites.Get("item/PotatoSeed", 36, 36, c =>
    {
        c.FillEllipse(18, 22, 13, 10, ArtPalette.Rgb(170, 120, 70));
        c.FillCircle(13, 20, 2, ArtPalette.Rgb(120, 80, 40));
        c.FillCircle(22, 25, 2, ArtPalette.Rgb(120, 80, 40));
        c.Line(18, 12, 18, 4, 2.5f, ArtPalette.Rgb(80, 170, 60));
        c.FillEllipse(22, 5, 5, 3, ArtPalette.Rgb(100, 200, 80));
    }, new Vector2(0.5f, 0.5f));

    static GameObject BuildPopCorn()
    {
        var root = new GameObject("PopCorn");
        root.AddComponent<SortingGroup>();
        for (int i = 0; i < 3; i++)
        {
            PlantTemplates.Part(root.transform, "Look" + i, PopCornSprite(i), Vector2.Zero, 30);
        }
        var body = root.AddComponent<Rigidbody2D>();
        body.gravityScale = 1f;
        var collider = root.AddComponent<CircleCollider2D>();
        collider.isTrigger = true;
        collider.radius = 0.15f;
        root.AddComponent<CannonExplodeSplat>();
        return root;
    }

    /// <summary>Three popped kernels: a round puff, a lopsided one and one with its golden hull showing.</summary>
    static Sprite PopCornSprite(int look) => ArtSprites.Get("item/PopCorn/" + look, 32, 32, c =>
    {
        var cream = ArtPalette.Rgb(255, 248, 220);
        c.FillCircle(16, 16, 9, cream);
        c.FillCircle(look == 1 ? 9 : 10, 12, 6, cream);
        c.FillCircle(22, look == 2 ? 20 : 12, 6, cream);
        if (look == 2)
        {
            c.FillEllipse(15, 24, 6, 4, ArtPalette.Rgb(240, 180, 40));
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>Where the giant nut starts: high above the middle of the lawn.</summary>
    public static readonly Vector3 NutItemStart = new(0.9f, 9f, 0f);

    static GameObject BuildNutItem()
    {
        var root = new GameObject("NutItem");
        root.transform.position = NutItemStart;
        root.AddComponent<SortingGroup>();
        PlantTemplates.Part(root.transform, "Sprite", BurningNut, Vector2.Zero, 20);
        var head = new GameObject("Head");
        head.transform.SetParent(root.transform, false);
        head.transform.localPosition = new Vector3(0f, -1.4f, 0f);
        PlantTemplates.Part(root.transform, "Mask", Crater, Vector2.Zero, 5);
        var glow = PlantTemplates.Part(root.transform, "Glow", Glow, Vector2.Zero, 30);
        glow.GetComponent<SpriteRenderer>()!.color = new Color(1f, 1f, 1f, 0f);
        glow.SetActive(false);
        PlantTemplates.Part(root.transform, "ShockWave", ParticlePresets.RingSprite(), Vector2.Zero, 6);
        root.AddComponent<NutItem>();
        return root;
    }

    /// <summary>A huge wall-nut wrapped in flames, its face grim.</summary>
    public static Sprite BurningNut => ArtSprites.Get("item/NutItem/nut", 220, 300, c =>
    {
        c.FillEllipse(110, 150, 104, 140, ArtPalette.Rgb(255, 120, 30));
        c.FillEllipse(110, 165, 90, 125, ArtPalette.Rgb(160, 100, 50));
        c.FillEllipse(110, 170, 78, 112, ArtPalette.Rgb(200, 140, 70));
        c.FillCircle(80, 140, 12, ArtPalette.Rgb(40, 20, 10));
        c.FillCircle(140, 140, 12, ArtPalette.Rgb(40, 20, 10));
        c.Line(70, 118, 96, 128, 6f, ArtPalette.Rgb(40, 20, 10));
        c.Line(150, 118, 124, 128, 6f, ArtPalette.Rgb(40, 20, 10));
        c.FillRoundedRect(85, 205, 50, 10, 4, ArtPalette.Rgb(60, 30, 15));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A scorched pit where the nut sinks in.</summary>
    public static Sprite Crater => ArtSprites.Get("item/NutItem/mask", 240, 80, c =>
    {
        c.FillEllipse(120, 40, 116, 36, ArtPalette.Rgb(60, 30, 20));
        c.FillEllipse(120, 40, 90, 24, ArtPalette.Rgb(230, 90, 20));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The white-hot glow before the last blast.</summary>
    public static Sprite Glow => ArtSprites.Get("item/NutItem/glow", 64, 64, c =>
    {
        c.FillCircle(32, 32, 30, ArtPalette.Rgb(255, 200, 80, 0.5f));
        c.FillCircle(32, 32, 18, ArtPalette.Rgb(255, 250, 220));
    }, new Vector2(0.5f, 0.5f));

    /// <summary>Poison ticks of the clouds: twice a second for a row cloud, once a second for a sniper cloud.</summary>
    public const float RowCloudTick = 0.5f, SniperCloudTick = 1f;

    static GameObject BuildMiasma(bool sniper)
    {
        var root = new GameObject(sniper ? "Miasma2" : "Miasma");
        var cloud = PlantTemplates.Part(root.transform, "Cloud", GarlicCloud(sniper), Vector2.Zero, 90);
        cloud.GetComponent<SpriteRenderer>()!.color = new Color(1f, 1f, 1f, 0.75f);
        root.AddComponent<Animator>().controller = MiasmaController;
        root.AddComponent<Miasma>().maxTimer = sniper ? SniperCloudTick : RowCloudTick;
        return root;
    }

    static AnimatorController? s_miasma;

    /// <summary>"drift": the cloud swells and turns slowly.</summary>
    public static AnimatorController MiasmaController => s_miasma ??= AnimatorController.Create("Miasma")
        .State("drift", new AnimationClip("miasma_drift", 2.4f, loop: true).Normalized()
            .Scale("Cloud", (0, Vector2.One), (0.5f, new Vector2(1.12f, 1.05f)), (1, Vector2.One))
            .Rotation("Cloud", (0, -4), (0.5f, 4), (1, -4))).Default()
        .Build();

    /// <summary>A lumpy yellow-green haze; the sniper's is darker with a violet tinge.</summary>
    static Sprite GarlicCloud(bool sniper) => ArtSprites.Get(sniper ? "item/Miasma/sniper" : "item/Miasma/row", 140, 90, c =>
    {
        var outer = sniper ? ArtPalette.Rgb(140, 150, 90, 0.7f) : ArtPalette.Rgb(200, 220, 110, 0.7f);
        var inner = sniper ? ArtPalette.Rgb(120, 100, 140, 0.8f) : ArtPalette.Rgb(230, 240, 150, 0.8f);
        c.FillEllipse(70, 50, 62, 30, outer);
        c.FillCircle(45, 40, 24, outer);
        c.FillCircle(92, 38, 26, outer);
        c.FillCircle(68, 48, 20, inner);
    }, new Vector2(0.5f, 0.5f));
}
