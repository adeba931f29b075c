namespace Lawnguard;

/// <summary>
/// The charred corpses: a soot-black standing figure (a broad one for the giants) on its shadow, which smoulders a
/// moment and crumbles into ash; the end of the crumbling calls <see cref="Charred.Die"/>.
/// </summary>
public static class CharredArt
{
    public const string ZombiePath = "Zombies/Charred/Zombie_Charred";
    public const string GiantPath = "Zombies/Charred/Gargantuar/Gargantuar_charred";

    static AnimatorController? s_controller;

    public static object? Resolve(string path) => path switch
    {
        ZombiePath => new ObjectTemplate("Zombie_Charred", () => Build(false)),
        GiantPath => new ObjectTemplate("Gargantuar_charred", () => Build(true)),
        _ => null,
    };

    static GameObject Build(bool giant)
    {
        var root = new GameObject(giant ? "Gargantuar_charred" : "Zombie_Charred");
        int w = giant ? 190 : 110, h = giant ? 260 : 170;
        var sprite = ArtSprites.Get(giant ? "charred/giant" : "charred/zombie", w, h, c => Paint(c, w, h), new Vector2(0.5f, 0f));
        PlantTemplates.Part(root.transform, Entity.AxisName, ArtSprites.Shadow(giant ? 150 : 90), Vector2.Zero, 0);
        PlantTemplates.Part(root.transform, "Body", sprite, new Vector2(0f, 0.05f), 5);
        root.AddComponent<Charred>();
        // Each corpse is drawn on its zombie's row as a group: built with it, so a corpse built ahead for reuse
        // takes no new component when it first crumbles.
        root.AddComponent<SortingGroup>();
        root.AddComponent<Animator>().controller = s_controller ??= AnimatorController.Create("Charred")
            .State("crumble", new AnimationClip("crumble", 2f).Normalized()
                .Scale("Body", (0, Vector2.One), (0.6f, Vector2.One), (0.85f, new Vector2(1.15f, 0.55f)), (1, new Vector2(1.3f, 0.1f)))
                .Rotation("Body", (0, 0), (0.2f, -2), (0.4f, 2), (0.6f, 0), (1, 0))
                .Event(1f, nameof(Charred.Die)))
            .Build();
        return root;
    }

    static void Paint(SpriteCanvas c, int w, int h)
    {
        var soot = ArtPalette.Rgb(38, 32, 30);
        var ember = ArtPalette.Rgb(150, 60, 30);
        float cx = w / 2f;
        // Legs, body, arms hanging forward, head; a few embers glowing in the cracks.
        c.FillRoundedRect(cx - w * 0.22f, h * 0.62f, w * 0.16f, h * 0.36f, 6, soot);
        c.FillRoundedRect(cx + w * 0.06f, h * 0.62f, w * 0.16f, h * 0.36f, 6, soot);
        c.FillRoundedRect(cx - w * 0.3f, h * 0.3f, w * 0.6f, h * 0.38f, 14, soot);
        c.FillRoundedRect(cx - w * 0.48f, h * 0.36f, w * 0.22f, h * 0.1f, 5, soot);
        c.FillCircle(cx - w * 0.05f, h * 0.18f, w * 0.22f, soot);
        c.FillCircle(cx - w * 0.12f, h * 0.16f, w * 0.04f, ember);
        c.FillCircle(cx + w * 0.08f, h * 0.45f, w * 0.035f, ember);
        c.FillCircle(cx - w * 0.15f, h * 0.55f, w * 0.03f, ember);
    }
}
