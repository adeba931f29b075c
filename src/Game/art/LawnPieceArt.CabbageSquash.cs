namespace Lawnguard;

// The little squash of the squash cabbage: a small green squash with a cabbage-leaf cap that drops onto its spot,
// squats, springs up to throw the next cabbage and sinks away.
public static partial class LawnPieceArt
{
    static GameObject BuildLittleCabbageSquash()
    {
        var root = new GameObject("LittleCabbageSquash");
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(30), Vector2.Zero, 0);
        PlantTemplates.Part(root.transform, "Body", LittleCabbageSquashBody, Vector2.Zero, 2);
        var center = new GameObject("Center");
        center.transform.SetParent(root.transform, false);
        center.transform.localPosition = new Vector3(0f, 0.25f, 0f);
        var shoot = new GameObject("Shoot");
        shoot.transform.SetParent(root.transform, false);
        shoot.transform.localPosition = new Vector3(0.1f, 0.45f, 0f);
        root.AddComponent<Animator>().controller = LittleCabbageSquashController;
        root.AddComponent<LittleCabbageSquash>();
        return root;
    }

    static AnimatorController? s_littleCabbageSquash;

    /// <summary>
    /// "squash": it drops from above and squats as it lands, springs up and throws at 0.45 of the clip, then sinks
    /// and is gone at its end; the clip runs at the squash's own drawn speed.
    /// </summary>
    public static AnimatorController LittleCabbageSquashController => s_littleCabbageSquash ??= AnimatorController.Create("LittleCabbageSquash")
        .Float(LittleCabbageSquash.SpeedParameter, 1f)
        .State("squash", new AnimationClip("littlecabbagesquash_squash", 0.7f).Normalized()
            .Position("Body", (0, new Vector2(0f, 0.6f)), (0.12f, Vector2.Zero), (0.45f, new Vector2(0f, 0.12f)), (0.7f, Vector2.Zero), (1, new Vector2(0f, -0.1f)))
            .Scale("Body", (0, Vector2.One), (0.12f, new Vector2(1.35f, 0.65f)), (0.3f, Vector2.One), (0.45f, new Vector2(0.85f, 1.2f)),
                (0.7f, Vector2.One), (1, new Vector2(0.6f, 0.3f)))
            .Event(0.45f, nameof(LittleCabbageSquash.AnimShoot))
            .Event(0.98f, nameof(LittleCabbageSquash.Die)), speedParameter: LittleCabbageSquash.SpeedParameter).Default()
        .Build();

    /// <summary>A small round green squash with dark eyes under a pale curled cabbage-leaf cap.</summary>
    public static Sprite LittleCabbageSquashBody => ArtSprites.Get("item/LittleCabbageSquash", 32, 34, c =>
    {
        c.FillEllipse(16, 20, 12, 11, ArtPalette.Rgb(110, 160, 55));
        c.FillEllipse(12, 16, 4, 3, ArtPalette.Rgb(150, 200, 90));
        c.FillCircle(12, 21, 2, ArtPalette.Rgb(30, 40, 20));
        c.FillCircle(20, 21, 2, ArtPalette.Rgb(30, 40, 20));
        c.FillEllipse(16, 8, 11, 6, ArtPalette.Rgb(170, 225, 120));
        c.Line(8, 8, 24, 8, 1.5f, ArtPalette.Rgb(110, 170, 70));
    }, new Vector2(0.5f, 0.1f));
}
