namespace Lawnguard;

/// <summary>
/// The looks of the small things play puts on the lawn by path: the ice block around a frozen zombie, the kelp
/// holding a zombie (in water and on land), a row's fire line, the hammer that breaks a vase, the water splash,
/// the wet shine of a soaked zombie, the jack-in-the-box bomb, the lantern beam, the star badge of a starred plant,
/// and the nut chomper's cracked shell pictures.
/// </summary>
public static class PlayEffectArt
{
    /// <summary>Flames along a fire line, and their spacing in world units from the line's start.</summary>
    public const int FireLineFlames = 28;

    public const float FlameSpacing = 0.5f;

    /// <summary>The hammer's swing: it lands when the vase breaks.</summary>
    public const float HammerSwing = 0.45f;

    /// <summary>Length of the water splash before it removes itself.</summary>
    public const float SplashSeconds = 0.5f;

    /// <summary>Registers the templates and sprites; called by the art registry's install.</summary>
    public static void Install()
    {
        Resources.RegisterTemplate(FreezeEffect.IceTrapPath, BuildIceTrap);
        Resources.RegisterTemplate(KelpEffect.WaterKelpPath, () => BuildKelp(water: true));
        Resources.RegisterTemplate(KelpEffect.LandKelpPath, () => BuildKelp(water: false));
        Resources.RegisterTemplate(BoardAction.FireLinePath, BuildFireLine);
        Resources.RegisterTemplate(ScaryPot.HammerPath, BuildHammer);
        Resources.RegisterTemplate(WaterSplashPath, BuildWaterSplash);
        Resources.RegisterTemplate(WaterSpray.TemplatePath, BuildWaterSpray);
        Resources.RegisterTemplate(JackboxBomb.TemplatePath, BuildJackboxBomb);
        Resources.RegisterTemplate(LaserBullet.TemplatePath, BuildLaser);
        Resources.RegisterTemplate(Plant.CheatIconPath, BuildCheatIcon);
        Resources.RegisterLazy(NutChomper.Cracked1Back, () => FamilyArt.NutChomperCrack(1, false));
        Resources.RegisterLazy(NutChomper.Cracked2Back, () => FamilyArt.NutChomperCrack(2, false));
        Resources.RegisterLazy(NutChomper.Cracked1Head, () => FamilyArt.NutChomperCrack(1, true));
        Resources.RegisterLazy(NutChomper.Cracked2Head, () => FamilyArt.NutChomperCrack(2, true));
    }

    /// <summary>The water splash the mowers and divers throw up.</summary>
    public const string WaterSplashPath = "Particle/Anim/Water/WaterSplashPrefab";

    static GameObject Root(string name, Sprite sprite, Vector2 at, int order)
    {
        var root = new GameObject(name);
        PlantTemplates.Part(root.transform, "Sprite", sprite, at, order);
        return root;
    }

    // ---- the ice block ----

    static GameObject BuildIceTrap() => Root("icetrap", IceTrapSprite, Vector2.Zero, 138);

    /// <summary>A clear block of ice standing on the zombie's foot: pale faces, a bright rim, glints and a frosted top.</summary>
    public static Sprite IceTrapSprite => ArtSprites.Get("effect/icetrap", 112, 176, c =>
    {
        var rim = ArtPalette.Rgb(225, 246, 255, 0.95f);
        c.FillRoundedRect(6, 14, 100, 158, 12, Paint.Linear(new Vector2(0, 14), new Vector2(0, 172),
            ArtPalette.Rgb(200, 238, 255, 0.42f), ArtPalette.Rgb(130, 200, 240, 0.55f)));
        // The lighter top face and the shaded right side give the block its depth.
        Span<Vector2> top = stackalloc Vector2[] { new(6, 26), new(22, 6), new(106, 6), new(106, 22), new(92, 30), new(10, 30) };
        c.FillPolygon(top, ArtPalette.Rgb(235, 250, 255, 0.7f));
        c.FillRoundedRect(84, 24, 22, 146, 8, ArtPalette.Rgb(110, 180, 230, 0.3f));
        c.StrokeRoundedRect(6, 14, 100, 158, 12, 3.5f, rim);
        c.Line(22, 8, 8, 24, 3, rim);
        // Glints: two long diagonal streaks and a few stars of frost.
        c.Line(20, 60, 44, 36, 5, ArtPalette.Rgb(255, 255, 255, 0.75f));
        c.Line(22, 82, 36, 68, 3, ArtPalette.Rgb(255, 255, 255, 0.6f));
        c.Line(70, 150, 90, 128, 3, ArtPalette.Rgb(255, 255, 255, 0.45f));
        for (int i = 0; i < 3; i++)
        {
            float x = 30 + i * 26, y = 110 + (i % 2) * 24;
            c.Line(x - 5, y, x + 5, y, 2, rim);
            c.Line(x, y - 5, x, y + 5, 2, rim);
        }
        // Frost where the block meets the ground.
        c.FillEllipse(56, 168, 54, 8, ArtPalette.Rgb(240, 252, 255, 0.7f));
    }, new Vector2(0.5f, 0.04f));

    // ---- kelp ----

    static GameObject BuildKelp(bool water) => Root(water ? "Grap" : "Grap_land", KelpSprite(water), Vector2.Zero, 139);

    /// <summary>
    /// Strands of kelp wound about a zombie's legs, rising from a ripple of water or, on land, from a heap of
    /// wet earth; the picture's pivot sits a little above its bottom, where the caller lifts it from the foot.
    /// </summary>
    public static Sprite KelpSprite(bool water) => ArtSprites.Get(water ? "effect/kelp_water" : "effect/kelp_land", 120, 110, c =>
    {
        var dark = water ? ArtPalette.Rgb(30, 96, 60) : ArtPalette.Rgb(58, 110, 44);
        var main = water ? ArtPalette.Rgb(60, 150, 90) : ArtPalette.Rgb(104, 164, 66);
        var light = ArtPalette.Tint(main, 0.4f);
        if (water)
        {
            c.FillEllipse(60, 96, 56, 12, ArtPalette.Rgb(120, 200, 240, 0.55f));
            c.StrokeEllipse(60, 96, 56, 12, 2.5f, ArtPalette.Rgb(230, 248, 255, 0.85f));
        }
        else
        {
            c.FillEllipse(60, 98, 50, 11, ArtPalette.Rgb(104, 72, 42));
            c.FillEllipse(50, 94, 22, 5, ArtPalette.Rgb(132, 96, 58));
        }
        Span<Vector2> strand = stackalloc Vector2[9];
        for (int k = 0; k < 4; k++)
        {
            float x0 = 24 + k * 24;
            for (int i = 0; i < strand.Length; i++)
            {
                float u = i / (strand.Length - 1f);
                strand[i] = new Vector2(x0 + MathF.Sin(u * 7f + k * 1.7f) * 9f, 98 - u * (70 + (k % 2) * 18));
            }
            c.Polyline(strand, 10, dark);
            c.Polyline(strand, 6, main);
            c.Polyline(strand[..4], 2, light);
        }
        // Two loops wrapped across the legs hold the zombie fast.
        c.StrokeEllipse(60, 62, 38, 9, 7, dark);
        c.StrokeEllipse(60, 62, 38, 9, 4, main);
        c.StrokeEllipse(60, 38, 30, 7, 6, dark);
        c.StrokeEllipse(60, 38, 30, 7, 3, light);
    }, new Vector2(0.5f, 0.2f));

    // ---- the fire line ----

    static AnimatorController? s_flame, s_hammer, s_splash, s_spin;

    /// <summary>A flame of the line: it flickers in "idle" and, once "fade" is set, sinks to nothing and stays out.</summary>
    public static AnimatorController FlameController => s_flame ??= AnimatorController.Create("FireLineFlame")
        .Bool("fade")
        .State("idle", new AnimationClip("flame_idle", 0.5f, loop: true).Normalized()
            .Scale("Sprite", (0, Vector2.One), (0.3f, new Vector2(1.08f, 0.9f)), (0.65f, new Vector2(0.94f, 1.12f)), (1, Vector2.One)))
        .State("fade", new AnimationClip("flame_fade", 0.3f)
            .Scale("Sprite", (0, Vector2.One), (0.1f, new Vector2(1.1f, 0.8f)), (0.3f, Vector2.Zero)))
        .Transition("idle", "fade").If("fade")
        .Transition("fade", "idle").IfNot("fade")
        .Build();

    /// <summary>A row of flames from the line's start across the lawn, each with its own flicker.</summary>
    static GameObject BuildFireLine()
    {
        var root = new GameObject("FireLine");
        for (int i = 0; i < FireLineFlames; i++)
        {
            var flame = new GameObject("Fire" + i.ToString(System.Globalization.CultureInfo.InvariantCulture));
            flame.transform.SetParent(root.transform, false);
            flame.transform.localPosition = new Vector3(i * FlameSpacing, 0, 0);
            float k = i % 3 == 1 ? 1.15f : i % 3 == 2 ? 0.9f : 1f;
            flame.transform.localScale = new Vector3(k, k, 1f);
            PlantTemplates.Part(flame.transform, "Sprite", FlameSprite, Vector2.Zero, 10 + i % 2);
            flame.AddComponent<Animator>().controller = FlameController;
        }
        root.AddComponent<FireLine>();
        return root;
    }

    /// <summary>A tall flame with a yellow heart and a glow at its foot.</summary>
    public static Sprite FlameSprite => ArtSprites.Get("effect/fireline_flame", 70, 110, c =>
    {
        ArtBrush.Glow(c, 35, 92, 34, ArtPalette.Rgb(255, 120, 20, 0.55f));
        ArtBrush.Flame(c, 35, 104, 44, 96, ArtPalette.Flame, ArtPalette.FlameCore);
    }, new Vector2(0.5f, 0.08f));

    // ---- the vase hammer ----

    /// <summary>
    /// The hammer, held at its handle's end to the right of the vase, is drawn back, comes down onto the vase's top as
    /// the vase breaks and goes when its swing ends.
    /// </summary>
    static AnimatorController HammerController => s_hammer ??= AnimatorController.Create("GameHammer")
        .State("swing", new AnimationClip("hammer_swing", HammerSwing)
            .Rotation("Sprite", (0, -30), (0.12f, -45), (0.22f, 45), (0.3f, 35), (HammerSwing, 40))
            .Event(HammerSwing, nameof(FireMgr.Die)))
        .Build();

    static GameObject BuildHammer()
    {
        var root = Root("Hammer", HammerSprite, Vector2.Zero, 40);
        root.AddComponent<Animator>().controller = HammerController;
        root.AddComponent<FireMgr>();
        return root;
    }

    /// <summary>A wooden mallet with a red-banded head, held at the end of its handle (the picture's pivot).</summary>
    public static Sprite HammerSprite => ArtSprites.Get("effect/gamehammer", 70, 120, c =>
    {
        var wood = Tone.Of(ArtPalette.Rgb(186, 130, 70));
        c.FillRoundedRect(29, 34, 12, 84, 5, ArtPalette.Outline);
        c.FillRoundedRect(31, 36, 8, 80, 4, wood.main);
        c.Line(33, 40, 33, 110, 2, wood.light);
        ArtBrush.Box(c, 4, 4, 62, 36, 8, wood, 3);
        c.FillRect(14, 7, 8, 30, ArtPalette.Rgb(210, 50, 40));
        c.FillRect(48, 7, 8, 30, ArtPalette.Rgb(210, 50, 40));
        c.FillRoundedRect(8, 9, 54, 6, 3, wood.light);
    }, new Vector2(0.5f, 0.04f));

    // ---- water ----

    /// <summary>The splash leaps up, spreads and falls flat, then removes itself.</summary>
    static AnimatorController SplashController => s_splash ??= AnimatorController.Create("WaterSplash")
        .State("splash", new AnimationClip("water_splash", SplashSeconds)
            .Scale("Sprite", (0, new Vector2(0.5f, 0.3f)), (0.18f, new Vector2(1f, 1.15f)), (SplashSeconds, new Vector2(1.3f, 0.1f)))
            .Event(SplashSeconds, nameof(WaterSplashCtrl.Die)))
        .Build();

    static GameObject BuildWaterSplash()
    {
        var root = Root("WaterSplashPrefab", WaterSplashSprite, Vector2.Zero, 20);
        root.AddComponent<SortingGroup>();
        root.AddComponent<Animator>().controller = SplashController;
        root.AddComponent<WaterSplashCtrl>();
        return root;
    }

    /// <summary>A crown of water thrown up from a ripple: a pale column, side jets and drops.</summary>
    public static Sprite WaterSplashSprite => ArtSprites.Get("effect/watersplash", 140, 120, c =>
    {
        var water = ArtPalette.Rgb(120, 196, 245, 0.8f);
        var foam = ArtPalette.Rgb(235, 250, 255, 0.95f);
        c.FillEllipse(70, 108, 64, 10, ArtPalette.Rgb(110, 190, 240, 0.6f));
        Span<Vector2> crown = stackalloc Vector2[]
        {
            new(20, 108), new(30, 60), new(44, 84), new(56, 30), new(70, 70), new(84, 22), new(96, 84), new(110, 56), new(120, 108),
        };
        c.FillPolygon(crown, water);
        c.Polyline(crown, 3, foam);
        c.FillCircle(24, 40, 6, water);
        c.FillCircle(112, 34, 5, water);
        c.FillCircle(66, 10, 5, foam);
        c.FillCircle(44, 20, 4, foam);
    }, new Vector2(0.5f, 0.1f));

    static GameObject BuildWaterSpray()
    {
        var root = Root("WaterSpray", WaterSpraySprite, Vector2.Zero, 1);
        root.AddComponent<SortingGroup>();
        return root;
    }

    /// <summary>A soaked zombie's wet sheen: a watery film with running drips, centred on its body.</summary>
    public static Sprite WaterSpraySprite => ArtSprites.Get("effect/waterspray", 80, 130, c =>
    {
        c.FillEllipse(40, 62, 34, 56, ArtPalette.Rgb(110, 190, 245, 0.28f));
        c.StrokeEllipse(40, 62, 34, 56, 2, ArtPalette.Rgb(200, 236, 255, 0.55f));
        for (int i = 0; i < 5; i++)
        {
            float x = 14 + i * 13, y = 30 + (i % 3) * 26;
            c.FillEllipse(x, y, 3.5f, 5.5f, ArtPalette.Rgb(90, 170, 240, 0.85f));
            c.FillCircle(x - 1, y - 2, 1.4f, ArtPalette.Rgb(255, 255, 255, 0.9f));
        }
        c.Line(22, 18, 14, 40, 3, ArtPalette.Rgb(255, 255, 255, 0.6f));
    }, new Vector2(0.5f, 0.5f));

    // ---- the jack-in-the-box bomb ----

    /// <summary>A thrown box tumbles end over end.</summary>
    static AnimatorController SpinController => s_spin ??= AnimatorController.Create("JackboxBomb")
        .State("fly", new AnimationClip("jackbox_spin", 0.6f, loop: true).Normalized()
            .Rotation("Sprite", (0, 0), (1, 360)))
        .Build();

    static GameObject BuildJackboxBomb()
    {
        var root = Root("JackboxBomb", JackboxBombSprite, Vector2.Zero, 10);
        // It flies over every row it crosses.
        root.AddComponent<SortingGroup>().sortingLayerName = "up";
        root.AddComponent<Animator>().controller = SpinController;
        root.AddComponent<JackboxBomb>();
        return root;
    }

    /// <summary>A striped toy box with its crank, and a lit fuse on its lid.</summary>
    public static Sprite JackboxBombSprite => ArtSprites.Get("effect/jackboxbomb", 64, 64, c =>
    {
        ArtBrush.Box(c, 10, 18, 40, 40, 5, Tone.Of(ArtPalette.Rgb(200, 40, 60)), 3);
        c.FillRect(12, 32, 36, 7, ArtPalette.Crown);
        c.FillRect(24, 20, 7, 36, ArtPalette.Rgb(70, 110, 210));
        c.Line(50, 38, 60, 38, 3, ArtPalette.Outline);
        c.FillCircle(60, 44, 4, ArtPalette.Rgb(150, 150, 160));
        c.Line(30, 18, 36, 8, 3, ArtPalette.WoodDark);
        ArtBrush.Flame(c, 37, 10, 8, 10, ArtPalette.Flame, ArtPalette.FlameCore);
    }, new Vector2(0.5f, 0.5f));

    // ---- the lantern beam ----

    static GameObject BuildLaser()
    {
        var root = new GameObject("Laser");
        var line = root.AddComponent<LineRenderer>();
        line.useWorldSpace = true;
        line.startWidth = 0.3f;
        line.endWidth = 0.22f;
        line.sprite = LaserSprite;
        line.colorGradient = new Gradient(Color.white, Color.white);
        line.positionCount = 2;
        root.AddComponent<LaserBullet>().lineRenderer = line;
        return root;
    }

    /// <summary>The beam's cross-section: a white core in a soft glow.</summary>
    public static Sprite LaserSprite => ArtSprites.Get("effect/laser", 8, 32, c =>
    {
        c.FillRect(0, 0, 8, 32, Paint.Linear(new Vector2(0, 0), new Vector2(0, 16), new Color(1, 1, 1, 0), new Color(1, 1, 1, 0.6f)));
        c.FillRect(0, 16, 8, 16, Paint.Linear(new Vector2(0, 16), new Vector2(0, 32), new Color(1, 1, 1, 0.6f), new Color(1, 1, 1, 0)));
        c.FillRect(0, 12, 8, 8, Color.white);
    }, new Vector2(0.5f, 0.5f));

    // ---- the star badge ----

    static GameObject BuildCheatIcon()
    {
        var root = Root("CheatIcon", CheatIconSprite, Vector2.Zero, 30);
        root.AddComponent<Animator>().controller = ArtControllers.Still;
        return root;
    }

    /// <summary>A starred plant's badge: a gold star on a deep violet disc, unlike the round level badges.</summary>
    public static Sprite CheatIconSprite => ArtSprites.Get("effect/cheaticon", 64, 64, c =>
    {
        ArtBrush.Blob(c, 32, 32, 28, 28, Tone.Of(ArtPalette.Rgb(110, 50, 170)), 2.5f, gloss: false);
        ArtBrush.Star(c, 32, 34, 22, 10, 5, 0, Tone.Of(ArtPalette.Crown), 2);
    }, new Vector2(0.5f, 0.5f));
}
