namespace Lawnguard;

/// <summary>
/// The giant robot bosses: a towering machine of riveted plates with a zombie face, a driver in the cockpit on its
/// head and a hidden van for its crushing strike. Under "Rig": "foot_outter", "Body", "foot_inner", "hand" with
/// "thumb", and "HeadRoot" carrying "head", "jaw", "eye" (its glows for a fire and an ice ball are children 0 and 1),
/// "Driver" (an animator of its own) and the ball marker "BallHand"; "center1" marks where summons step out; "RV" (an
/// animator of its own, hidden) is the van with its landing "Shadow". Each wounded part has its damaged pictures as
/// children in the order the boss shows them.
/// </summary>
public static class GiantBossArt
{
    public static bool IsGiantBoss(ZombieType kind) => KindFacts.Of(kind).GiantBoss;

    /// <summary>Where the head rests on the body, and where it hangs lowered in front of the middle rows.</summary>
    public static readonly Vector2 HeadUp = new(-0.04f, 1.14f), HeadDown = new(-0.78f, 0.42f);

    /// <summary>Where the inner foot stands when it is not stamping.</summary>
    public static readonly Vector2 InnerFoot = new(-0.17f, 0f);

    static readonly Vector2 HandAt = new(-0.44f, 1.08f), OuterFoot = new(0.14f, 0f), JawAt = new(-0.05f, 0.04f);

    const float Ppu = 100f;

    public static GameObject Build(ZombieType kind)
    {
        var look = ZombieLook.For(kind);
        bool second = kind == ZombieType.ZombieBoss2;
        var metal = second ? ArtPalette.Rgb(150, 70, 62) : ArtPalette.Rgb(120, 136, 146);
        var plate = second ? ArtPalette.Rgb(96, 40, 40) : ArtPalette.Rgb(78, 92, 104);
        string key = second ? "boss2" : "boss";
        float s = look.scale;
        var root = ZombieTemplates.NewRoot(kind, s, out var rig);

        Piece(rig.transform, "foot_outter", key, metal, plate, LegLook, OuterFoot, 2, 1, hasOwn: true);
        PlantTemplates.Part(rig.transform, "Body", ArtSprites.Get(key + "/body", 80, 82, c => Hull(c, metal, plate), new Vector2(0.5f, 0f), Ppu),
            new Vector2(-0.02f, 0.36f), 4);
        // The second boss's inner foot is two pictures of its own, whole and cracked.
        Piece(rig.transform, "foot_inner", key, metal, plate, LegLook, InnerFoot, 6, second ? 2 : 1, hasOwn: !second);
        Piece(rig.transform, "hand", key, metal, plate, ArmLook, HandAt, 8, 2, hasOwn: true);
        Piece(rig.transform, "thumb", key, metal, plate, ThumbLook, new Vector2(-0.49f, 0.55f), 9, 2, hasOwn: true);

        var headRoot = PlantTemplates.Part(rig.transform, ZombieBoss.HeadRootName, null, HeadUp, 10);
        var head = Piece(headRoot.transform, "head", key, metal, plate, FaceLook, Vector2.Zero, 10, 2, hasOwn: !second);
        for (int i = 0; i < 2; i++)
        {
            // Sparks and smoke of the worst wounds.
            PlantTemplates.Part(head.transform, "Smoke" + Num(i), Smoke(i), new Vector2(-0.12f + 0.22f * i, 0.5f + 0.04f * i), 14).SetActive(false);
        }
        Piece(headRoot.transform, "jaw", key, metal, plate, JawLook, JawAt, 11, 2, hasOwn: true);
        var eye = PlantTemplates.Part(headRoot.transform, "eye", ArtSprites.Get("boss/eye", 20, 20, c =>
        {
            c.FillCircle(10, 10, 9, ArtPalette.Outline);
            c.FillCircle(10, 10, 7, ArtPalette.Rgb(250, 240, 200));
            c.FillCircle(9, 10, 3, ArtPalette.Pupil);
        }, new Vector2(0.5f, 0.5f), Ppu), new Vector2(-0.13f, 0.3f), 12);
        PlantTemplates.Part(eye.transform, "FireGlow", Glow(ArtPalette.Rgb(255, 90, 30)), Vector2.Zero, 13).SetActive(false);
        PlantTemplates.Part(eye.transform, "IceGlow", Glow(ArtPalette.Rgb(90, 190, 255)), Vector2.Zero, 13).SetActive(false);
        AddDriver(headRoot.transform);
        PlantTemplates.Part(headRoot.transform, "BallHand", null, new Vector2(-0.3f, 0.12f), 0);
        PlantTemplates.Part(rig.transform, "center1", null, new Vector2(-0.6f, 0.25f), 0);
        AddVan(rig.transform, key, metal);
        if (look.label != null)
        {
            PlantTemplates.AddLabel(root.transform, look.label, new Vector2(0, -0.16f));
        }

        ZombieTemplates.AddRootParts(root, ArtControllers.GiantBoss, s);
        return root;
    }

    static string Num(int i) => i.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A wounded part's picture: its size, pivot and painter (by metal, plate and wound stage).</summary>
    readonly record struct PartLook(int w, int h, Vector2 pivot, Action<SpriteCanvas, Color, Color, int> paint);

    static readonly PartLook LegLook = new(34, 48, new Vector2(0.5f, 0f), Leg);
    static readonly PartLook ArmLook = new(30, 60, new Vector2(0.5f, 1f), Arm);
    static readonly PartLook ThumbLook = new(16, 18, new Vector2(0.5f, 0.5f), Thumb);
    static readonly PartLook FaceLook = new(70, 58, new Vector2(0.5f, 0f), Face);
    static readonly PartLook JawLook = new(44, 16, new Vector2(0.5f, 0.5f), Jaw);

    /// <summary>
    /// A wounded part: its whole picture as its own sprite (or, without one, as child 0), then its damaged pictures
    /// as the next children, hidden.
    /// </summary>
    static GameObject Piece(Transform parent, string name, string key, Color metal, Color plate, PartLook paint, Vector2 at, int order,
        int damaged, bool hasOwn)
    {
        var part = PlantTemplates.Part(parent, name, hasOwn ? Picture(name, key, metal, plate, paint, 0) : null, at, order);
        if (!hasOwn)
        {
            PlantTemplates.Part(part.transform, name + "0", Picture(name, key, metal, plate, paint, 0), Vector2.Zero, order);
        }
        for (int stage = 1; stage <= damaged; stage++)
        {
            PlantTemplates.Part(part.transform, name + "Damage" + Num(stage), Picture(name, key, metal, plate, paint, stage), Vector2.Zero, order)
                .SetActive(false);
        }
        return part;
    }

    static Sprite Picture(string name, string key, Color metal, Color plate, PartLook paint, int stage)
    {
        return ArtSprites.Get($"{key}/{name}{stage}", paint.w, paint.h, c => paint.paint(c, metal, plate, stage), paint.pivot, Ppu);
    }

    static Color Worn(Color c, int stage) => stage == 0 ? c : ArtPalette.Shade(c, stage == 1 ? 0.85f : 0.68f);

    static void Hull(SpriteCanvas c, Color metal, Color plate)
    {
        c.FillRoundedRect(2, 2, 76, 78, 12, ArtPalette.Outline);
        c.FillRoundedRect(5, 5, 70, 72, 10, metal);
        c.FillRoundedRect(13, 14, 54, 40, 6, plate);
        c.FillRect(35, 54, 10, 24, plate);
        for (int i = 0; i < 5; i++)
        {
            c.FillCircle(12 + 14 * i, 9, 2, ArtPalette.Rgb(220, 226, 230));
            c.FillCircle(12 + 14 * i, 72, 2, ArtPalette.Rgb(220, 226, 230));
        }
        // The tie of its zombie pilot, painted on the chest plate.
        c.FillPolygon(new[] { new Vector2(35, 16), new Vector2(45, 16), new Vector2(42, 48), new Vector2(38, 48) }, ArtPalette.Tie);
    }

    static void Leg(SpriteCanvas c, Color metal, Color plate, int stage)
    {
        c.FillRoundedRect(9, 2, 16, 34, 5, ArtPalette.Outline);
        c.FillRoundedRect(11, 4, 12, 30, 4, Worn(plate, stage));
        c.FillRoundedRect(1, 32, 32, 15, 6, ArtPalette.Outline);
        c.FillRoundedRect(3, 34, 28, 11, 5, Worn(metal, stage));
        if (stage > 0)
        {
            ArtBrush.Cracks(c, 17, 30, 12, 14, stage, ArtPalette.Rgb(30, 24, 22));
        }
    }

    static void Arm(SpriteCanvas c, Color metal, Color plate, int stage)
    {
        c.FillRoundedRect(6, 0, 18, 40, 7, ArtPalette.Outline);
        c.FillRoundedRect(8, 2, 14, 36, 6, Worn(plate, stage));
        c.FillCircle(15, 46, 13, ArtPalette.Outline);
        c.FillCircle(15, 46, 11, Worn(metal, stage));
        c.FillRect(7, 52, 16, 4, ArtPalette.Outline);
        if (stage > 0)
        {
            ArtBrush.Cracks(c, 15, 30, 10, 22, stage, ArtPalette.Rgb(30, 24, 22));
        }
    }

    static void Thumb(SpriteCanvas c, Color metal, Color plate, int stage)
    {
        c.FillRoundedRect(1, 1, 14, 16, 6, ArtPalette.Outline);
        c.FillRoundedRect(3, 3, 10, 12, 4, Worn(metal, stage));
        if (stage == 2)
        {
            c.FillRect(3, 3, 5, 5, ArtPalette.Outline);
        }
    }

    static void Face(SpriteCanvas c, Color metal, Color plate, int stage)
    {
        var skin = Worn(ArtPalette.ZombieSkin, stage);
        c.FillRoundedRect(2, 4, 66, 52, 16, ArtPalette.Outline);
        c.FillRoundedRect(5, 7, 60, 46, 14, skin);
        // A riveted visor over the brow, and an antenna.
        c.FillRoundedRect(5, 7, 60, 14, 6, Worn(metal, stage));
        c.Line(52, 8, 60, 0, 2, ArtPalette.Outline);
        c.FillCircle(60, 1, 2, ArtPalette.Rgb(255, 60, 40));
        c.FillEllipse(46, 30, 9, 8, ArtPalette.EyeWhite);
        c.FillCircle(44, 31, 4, ArtPalette.Pupil);
        c.FillRect(28, 46, 16, 4, ArtPalette.Mouth);
        if (stage > 0)
        {
            ArtBrush.Cracks(c, 35, 28, 24, 18, stage, ArtPalette.Rgb(40, 30, 30));
        }
    }

    static void Jaw(SpriteCanvas c, Color metal, Color plate, int stage)
    {
        c.FillRoundedRect(1, 1, 42, 14, 5, ArtPalette.Outline);
        c.FillRoundedRect(3, 3, 38, 10, 4, Worn(plate, stage));
        for (int i = 0; i < 5; i++)
        {
            if (stage < 2 || i % 2 == 0)
            {
                c.FillRect(6 + 7 * i, 3, 5, 5, ArtPalette.EyeWhite);
            }
        }
    }

    static Sprite Glow(Color color) => ArtSprites.Get($"boss/glow{color.r:F2}{color.b:F2}", 32, 32, c =>
    {
        c.FillCircle(16, 16, 15, new Color(color.r, color.g, color.b, 0.35f));
        c.FillCircle(16, 16, 9, new Color(color.r, color.g, color.b, 0.9f));
    }, new Vector2(0.5f, 0.5f), Ppu);

    static Sprite Smoke(int i) => ArtSprites.Get("boss/smoke" + Num(i), 26, 26, c =>
    {
        c.FillCircle(13, 15, 10, new Color(0.25f, 0.25f, 0.27f, 0.7f));
        c.FillCircle(9, 9, 6, new Color(0.4f, 0.4f, 0.42f, 0.6f));
        c.Line(16, 20, 22, 26, 2, ArtPalette.Rgb(255, 220, 80));
    }, new Vector2(0.5f, 0.5f), Ppu);

    /// <summary>The driver sits behind the visor, half shown over the head.</summary>
    static void AddDriver(Transform headRoot)
    {
        var driver = PlantTemplates.Part(headRoot, "Driver", null, new Vector2(0.1f, 0.5f), 9);
        var figure = PlantTemplates.Part(driver.transform, "Figure", ArtSprites.ZombieIcon(ZombieLook.For(ZombieType.NormalZombie)), Vector2.Zero, 9);
        figure.transform.localScale = new Vector3(0.28f, 0.28f, 1f);
        driver.AddComponent<Animator>().controller = ArtControllers.BossDriver;
    }

    /// <summary>The crushing van: hidden until the strike, landing where its shadow stands.</summary>
    static void AddVan(Transform rig, string key, Color metal)
    {
        var rv = PlantTemplates.Part(rig, "RV", null, new Vector2(-1.4f, 0.2f), 20);
        PlantTemplates.Part(rv.transform, "Shadow", ArtSprites.Shadow(60), Vector2.Zero, 19);
        PlantTemplates.Part(rv.transform, "Van", ArtSprites.Get(key + "/van", 80, 44, c =>
        {
            c.FillRoundedRect(2, 4, 76, 30, 8, ArtPalette.Outline);
            c.FillRoundedRect(4, 6, 72, 26, 7, metal);
            c.FillRoundedRect(8, 9, 22, 12, 3, ArtPalette.Rgb(170, 210, 230));
            c.FillRect(34, 18, 40, 4, ArtPalette.Rgb(230, 200, 40));
            c.FillCircle(18, 36, 7, ArtPalette.Outline);
            c.FillCircle(62, 36, 7, ArtPalette.Outline);
            c.FillCircle(18, 36, 3, ArtPalette.Rgb(160, 160, 160));
            c.FillCircle(62, 36, 3, ArtPalette.Rgb(160, 160, 160));
        }, new Vector2(0.5f, 0f), Ppu), Vector2.Zero, 20);
        rv.AddComponent<Animator>().controller = ArtControllers.Still;
        rv.SetActive(false);
    }
}
