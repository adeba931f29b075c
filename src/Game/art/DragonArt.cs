namespace Lawnguard;

/// <summary>
/// The flying dragon a bamboo dragon sends along its row: a long green bamboo-jointed body with a red-maned head
/// and a flame at its jaws that flares while it sweeps ("shoot").
/// </summary>
public static class DragonArt
{
    /// <summary>The template of a path this file draws; null for any other path.</summary>
    public static ObjectTemplate? Resolve(string path) =>
        path == FlyingDragon.TemplatePath ? new ObjectTemplate("FlyingDragon", Build) : null;

    static GameObject Build()
    {
        var root = new GameObject("FlyingDragon");
        PlantTemplates.Part(root.transform, "Body", Body, Vector2.Zero, 20);
        var flame = PlantTemplates.Part(root.transform, "Flame", Flame, new Vector2(0.95f, 0.05f), 21);
        flame.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        root.AddComponent<Animator>().controller = Controller;
        root.AddComponent<FlyingDragon>();
        return root;
    }

    static Sprite Body => ArtSprites.Get("lawn/flyingdragon", 150, 60, c =>
    {
        var green = ArtPalette.Rgb(90, 170, 70);
        var dark = ArtPalette.Rgb(40, 100, 40);
        for (int i = 0; i < 5; i++)
        {
            float x = 14 + i * 20, y = 32 + (i % 2 == 0 ? -4 : 4);
            c.FillEllipse(x, y, 13, 10, Engine.Paint.Solid(dark));
            c.FillEllipse(x, y, 11, 8, Engine.Paint.Solid(green));
        }
        c.FillEllipse(124, 28, 20, 15, Engine.Paint.Solid(dark));
        c.FillEllipse(124, 28, 18, 13, Engine.Paint.Solid(ArtPalette.Rgb(120, 200, 90)));
        c.FillEllipse(110, 16, 8, 10, Engine.Paint.Solid(ArtPalette.Rgb(220, 50, 40)));
        c.FillCircle(130, 23, 3, ArtPalette.Pupil);
    }, new Vector2(0.8f, 0.5f));

    static Sprite Flame => ArtSprites.Get("lawn/flyingdragonflame", 40, 30, c =>
        ArtBrush.Flame(c, 20, 29, 36, 28, ArtPalette.Rgb(255, 120, 30), ArtPalette.Rgb(255, 230, 120)),
        new Vector2(0.2f, 0.5f));

    static AnimatorController? s_controller;

    /// <summary>"fly" waves the body; "shoot" starts the sweep, with the flame flaring.</summary>
    static AnimatorController Controller => s_controller ??= AnimatorController.Create("FlyingDragon")
        .Trigger("shoot")
        .State("fly", new AnimationClip("dragon_fly", 0.8f, loop: true).Normalized()
            .Rotation("Body", (0, -4), (0.5f, 4), (1, -4))
            .Scale("Flame", (0, new Vector2(0.6f, 0.6f)), (1, new Vector2(0.6f, 0.6f)))).Default()
        .State("sweep", new AnimationClip("dragon_sweep", 0.4f, loop: true).Normalized()
            .Rotation("Body", (0, -2), (0.5f, 2), (1, -2))
            .Scale("Flame", (0, new Vector2(1f, 1f)), (0.5f, new Vector2(1.3f, 1.1f)), (1, new Vector2(1f, 1f))))
        .Transition("fly", "sweep").If("shoot")
        .Build();
}
