namespace Lawnguard;

/// <summary>
/// Templates of the things the player takes off the lawn and uses: the dropped seed card, drawn exactly like a
/// bank card (packet, plant picture, uses text, shade and cover) so the player knows it for a card, and the
/// fertiliser, a small tied sack with a leaf on it that sways while it waits, stands still when taken and tips
/// over its plant to sprinkle.
/// </summary>
public static class HeldItemTemplates
{
    public const string DroppedCardPath = "Items/DroppedCard";
    public const string FertilizePath = GiveFertilize.FertilizePath;

    /// <summary>Seconds the sack sprinkles before the plant takes the fertiliser.</summary>
    public const float SprinkleSeconds = 0.9f;

    /// <summary>The template of a path this file draws; null for any other path.</summary>
    public static ObjectTemplate? Resolve(string path) => path switch
    {
        DroppedCardPath => new ObjectTemplate("DroppedCard", BuildDroppedCard),
        FertilizePath => new ObjectTemplate("Ferilize", BuildFertilize),
        GiveFertilize.GiverPath => new ObjectTemplate("FertilizeGiver", BuildGiver),
        JigsawPrize.TemplatePath => new ObjectTemplate("JigsawPrize", BuildJigsaw),
        _ => null,
    };

    static GameObject BuildDroppedCard()
    {
        var card = CardTemplates.BuildCard<DroppedCard>(null, (PlantType)0);
        card.gameObject.name = "DroppedCard";
        return card.gameObject;
    }

    static GameObject BuildFertilize()
    {
        var root = new GameObject("Ferilize");
        var sack = Sack;
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(60), new Vector2(0, -0.42f), 9);
        PlantTemplates.Part(root.transform, "Sprite", sack, Vector2.Zero, 10);
        var collider = root.AddComponent<CircleCollider2D>();
        collider.isTrigger = true;
        collider.radius = 0.4f;
        root.AddComponent<Animator>().controller = SackController;
        root.AddComponent<Fertilize>();
        return root;
    }

    // Nothing to see: a clip that ticks the giver once per pulse of play.
    static GameObject BuildGiver()
    {
        var root = new GameObject("FertilizeGiver");
        root.AddComponent<Animator>().controller = GiverController;
        root.AddComponent<GiveFertilize>();
        return root;
    }

    static AnimatorController? s_giver;

    /// <summary>"give" loops and calls <c>AnimGive</c> at the end of each round.</summary>
    public static AnimatorController GiverController => s_giver ??= AnimatorController.Create("FertilizeGiver")
        .State("give", new AnimationClip("fertilize_give", GiveFertilize.PulseSeconds, loop: true).Normalized()
            .Event(1f, nameof(GiveFertilize.AnimGive))).Default()
        .Build();

    static AnimatorController? s_sack;

    /// <summary>"idle" sways, the trigger "idleToStatic" stills it, and "use" tips it and calls <c>Upgrade</c> when it ends.</summary>
    public static AnimatorController SackController => s_sack ??= AnimatorController.Create("Fertilize")
        .Trigger("idleToStatic")
        .State("idle", new AnimationClip("fertilize_idle", 1.6f, loop: true).Normalized()
            .Rotation("Sprite", (0, -6), (0.5f, 6), (1, -6))).Default()
        .State("static", new AnimationClip("fertilize_static", 1f, loop: true))
        .State("use", new AnimationClip("fertilize_use", SprinkleSeconds).Normalized()
            .Rotation("Sprite", (0, 0), (0.3f, 110), (0.85f, 120), (1, 110))
            .Scale("Sprite", (0, Vector2.One), (0.5f, new Vector2(1.05f, 0.95f)), (1, Vector2.One))
            .Event(1f, nameof(Fertilize.Upgrade)))
        .Transition("idle", "static").If("idleToStatic")
        .Build();

    /// <summary>A burlap sack tied at the neck, a green leaf badge on its belly.</summary>
    public static Sprite Sack => ArtSprites.Get("item/Fertilize/Ferilize", 80, 90, c =>
    {
        var burlap = Tone.Of(ArtPalette.Rgb(196, 150, 92));
        Span<Vector2> body = stackalloc Vector2[] { new(24, 28), new(56, 28), new(72, 56), new(68, 84), new(12, 84), new(8, 56) };
        ArtBrush.Poly(c, body, burlap, 2.5f);
        Span<Vector2> top = stackalloc Vector2[] { new(26, 6), new(54, 6), new(48, 24), new(32, 24) };
        ArtBrush.Poly(c, top, burlap, 2.5f);
        c.FillRoundedRect(26, 22, 28, 8, 3, ArtPalette.Rgb(120, 70, 40));
        c.FillCircle(40, 60, 15, ArtPalette.Rgb(250, 240, 200));
        ArtBrush.Leaf(c, 40, 70, 22, 10, -70, PlantLook.NaturalTone(PlantShape.Lily), 1.5f);
        ArtBrush.Leaf(c, 40, 66, 14, 7, -140, PlantLook.NaturalTone(PlantShape.Lily), 1.5f);
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A jigsaw piece in a gift wrap ("Closed"), and the bare coloured piece it opens into ("Open").</summary>
    static GameObject BuildJigsaw()
    {
        var root = new GameObject("JigsawPrize");
        PlantTemplates.Part(root.transform, "Closed", JigsawPiece(wrapped: true), Vector2.Zero, 10);
        var open = PlantTemplates.Part(root.transform, "Open", JigsawPiece(wrapped: false), Vector2.Zero, 11);
        open.SetActive(false);
        var collider = root.AddComponent<CircleCollider2D>();
        collider.isTrigger = true;
        collider.radius = 0.45f;
        root.AddComponent<JigsawPrize>();
        return root;
    }

    /// <summary>A four-knobbed puzzle piece, purple; wrapped, it sits in a gold-ribboned box.</summary>
    public static Sprite JigsawPiece(bool wrapped) => ArtSprites.Get(wrapped ? "item/JigsawPrize/closed" : "item/JigsawPrize/open", 90, 90, c =>
    {
        var purple = ArtPalette.Rgb(150, 80, 200);
        if (wrapped)
        {
            c.FillRoundedRect(10, 22, 70, 60, 8, ArtPalette.Rgb(230, 70, 90));
            c.FillRect(40, 22, 10, 60, ArtPalette.Rgb(250, 210, 60));
            c.FillRect(10, 46, 70, 10, ArtPalette.Rgb(250, 210, 60));
            c.FillCircle(36, 18, 9, ArtPalette.Rgb(250, 210, 60));
            c.FillCircle(54, 18, 9, ArtPalette.Rgb(250, 210, 60));
            return;
        }
        c.FillRoundedRect(22, 22, 46, 46, 6, purple);
        c.FillCircle(45, 16, 10, purple);
        c.FillCircle(74, 45, 10, purple);
        c.FillCircle(16, 45, 10, purple);
        c.FillCircle(38, 36, 6, ArtPalette.Rgb(210, 170, 240));
    }, new Vector2(0.5f, 0.5f));
}
