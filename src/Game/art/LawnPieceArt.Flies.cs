namespace Lawnguard;

/// <summary>
/// Looks of the little flies that pumpkins and the cherry torch keep: a round body on buzzing wings, its shadow on
/// the ground, a muzzle ahead and below; the plain fly is green with a spike nose, the top-tier fly gold with a
/// lens, the cherry fly a red cherry with a fuse. Their clip buzzes and, on "shoot", lunges once and fires.
/// </summary>
public static partial class LawnPieceArt
{
    enum FlyLook { Plain, Ultimate, Cherry }

    static ObjectTemplate? ResolveFly(string path) => path switch
    {
        LittleFly.TemplatePath => new ObjectTemplate("LittleFly", () => BuildFly(FlyLook.Plain)),
        UltimateLittleFly.TemplatePath => new ObjectTemplate("UltimateLittleFly", () => BuildFly(FlyLook.Ultimate)),
        CherryLittleFly.TemplatePath => new ObjectTemplate("CherryFly", () => BuildFly(FlyLook.Cherry)),
        _ => null,
    };

    static GameObject BuildFly(FlyLook look)
    {
        var root = new GameObject(look switch { FlyLook.Plain => "LittleFly", FlyLook.Ultimate => "UltimateLittleFly", _ => "CherryFly" });
        PlantTemplates.Part(root.transform, "Wings", FlyWings, new Vector2(0f, 0.12f), 1);
        PlantTemplates.Part(root.transform, "Body", FlyBody(look), Vector2.Zero, 2);
        var muzzle = new GameObject("Shoot");
        muzzle.transform.SetParent(root.transform, false);
        muzzle.transform.localPosition = new Vector3(0.25f, -0.1f, 0f);
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(24), new Vector2(0f, -1.5f), 0);
        root.AddComponent<Animator>().controller = FlyController;
        switch (look)
        {
            case FlyLook.Plain:
                root.AddComponent<LittleFly>();
                break;
            case FlyLook.Ultimate:
                root.AddComponent<UltimateLittleFly>();
                break;
            default:
                root.AddComponent<CherryLittleFly>();
                break;
        }
        return root;
    }

    static AnimatorController? s_fly;

    /// <summary>The wings buzz all the time; "shoot" lunges the body once and fires at the clip's middle.</summary>
    public static AnimatorController FlyController => s_fly ??= AnimatorController.Create("LittleFly")
        .Trigger("shoot")
        .State("idle", new AnimationClip("fly_idle", 0.2f, loop: true).Normalized()
            .Scale("Wings", (0, Vector2.One), (0.5f, new Vector2(1f, 0.55f)), (1, Vector2.One))).Default()
        .State("shoot", new AnimationClip("fly_shoot", 0.3f).Normalized()
            .Scale("Wings", (0, Vector2.One), (0.5f, new Vector2(1f, 0.55f)), (1, Vector2.One))
            .Scale("Body", (0, Vector2.One), (0.5f, new Vector2(1.2f, 0.9f)), (1, Vector2.One))
            .Event(0.5f, nameof(LittleFly.AnimShoot)))
        .AnyState("shoot", canTransitionToSelf: false).If("shoot")
        .Transition("shoot", "idle").ExitTime(1f)
        .Build();

    /// <summary>Two pale, veined wings.</summary>
    public static Sprite FlyWings => ArtSprites.Get("item/LittleFly/wings", 40, 24, c =>
    {
        c.FillEllipse(11, 12, 10, 7, ArtPalette.Rgb(220, 240, 255, 0.75f));
        c.FillEllipse(29, 12, 10, 7, ArtPalette.Rgb(220, 240, 255, 0.75f));
        c.Line(4, 12, 18, 12, 1f, ArtPalette.Rgb(150, 170, 190));
        c.Line(22, 12, 36, 12, 1f, ArtPalette.Rgb(150, 170, 190));
    }, new Vector2(0.5f, 0.5f));

    static Sprite FlyBody(FlyLook look) => look switch
    {
        FlyLook.Plain => ArtSprites.Get("item/LittleFly/body", 36, 30, c =>
        {
            c.FillEllipse(16, 15, 13, 11, ArtPalette.Rgb(80, 170, 60));
            c.FillEllipse(16, 12, 9, 6, ArtPalette.Rgb(130, 210, 90));
            c.Line(28, 16, 35, 17, 3f, ArtPalette.Rgb(230, 230, 200));
            c.FillCircle(22, 13, 3, ArtPalette.Rgb(20, 20, 20));
        }, new Vector2(0.5f, 0.5f)),
        FlyLook.Ultimate => ArtSprites.Get("item/UltimateLittleFly/body", 40, 32, c =>
        {
            c.FillEllipse(18, 16, 15, 12, ArtPalette.Rgb(230, 170, 30));
            c.FillEllipse(18, 12, 10, 6, ArtPalette.Rgb(255, 220, 90));
            c.FillCircle(30, 17, 5, ArtPalette.Rgb(120, 220, 255));
            c.FillCircle(30, 17, 2, ArtPalette.Rgb(255, 255, 255));
        }, new Vector2(0.5f, 0.5f)),
        _ => ArtSprites.Get("item/CherryFly/body", 36, 36, c =>
        {
            c.FillCircle(17, 21, 12, ArtPalette.Rgb(200, 25, 40));
            c.FillCircle(13, 17, 4, ArtPalette.Rgb(255, 120, 120));
            c.Line(18, 9, 24, 2, 2f, ArtPalette.Rgb(60, 130, 40));
            c.FillCircle(25, 2, 2, ArtPalette.Rgb(255, 210, 60));
        }, new Vector2(0.5f, 0.5f)),
    };
}
