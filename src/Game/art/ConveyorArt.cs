namespace Lawnguard;

/// <summary>
/// The look of the conveyor belt and of the rolling nuts: the belt's rubber segments with their treads and the
/// rollers at both ends, the card that rides it (drawn like a bank card), and one template per bowling nut kind,
/// the nut's own picture spinning as it rolls, over a shadow on the ground.
/// </summary>
public static class ConveyorArt
{
    /// <summary>The template of a card riding the belt.</summary>
    public const string BeltCardPath = "Items/BeltCard";

    /// <summary>A full turn of a rolling nut takes this many seconds.</summary>
    public const float RollTurnSeconds = 0.8f;

    /// <summary>Registers the belt card and every bowling nut; called once by the boot.</summary>
    public static void Install()
    {
        Resources.RegisterTemplate(BeltCardPath, BuildBeltCard);
        foreach (var (kind, path) in LoonManager.LoonNutDic)
        {
            Resources.RegisterTemplate(path, () => BuildLoonNut(kind));
        }
    }

    static GameObject BuildBeltCard()
    {
        var card = CardTemplates.BuildCard<DroppedCard>(null, PlantType.Peashooter);
        card.gameObject.name = "BeltCard";
        return card.gameObject;
    }

    /// <summary>A rolling nut: a spinning "Body" with the nut's picture, a ground "Shadow", a trigger circle and a kinematic body.</summary>
    public static GameObject BuildLoonNut(PlantType kind)
    {
        var root = new GameObject("Loon" + kind) { layer = PlantTemplates.LayerOf(LayerMaskMgr.Bullet) };
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(80), new Vector2(0, -0.45f), 0);
        // The nut rolls at the size it stands on the lawn: its card picture is its standing figure, flattened.
        PlantTemplates.Part(root.transform, "Body", CardPicture.Of(kind), Vector2.Zero, 10);
        var collider = root.AddComponent<CircleCollider2D>();
        collider.isTrigger = true;
        collider.radius = 0.4f;
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        root.AddComponent<Animator>().controller = RollController;
        root.AddComponent<SortingGroup>();
        root.AddComponent<LoonNut>().thePlantType = kind;
        return root;
    }

    static AnimatorController? s_roll;

    /// <summary>"roll": the body turns clockwise without end.</summary>
    public static AnimatorController RollController => s_roll ??= AnimatorController.Create("LoonNut")
        .State("roll", new AnimationClip("loon_roll", RollTurnSeconds, loop: true).Normalized()
            .Rotation("Body", (0, 0), (1, -360))).Default()
        .Build();

    /// <summary>The belt's frame: a dark steel bed with rivets, behind the moving rubber.</summary>
    public static Sprite Frame => ArtSprites.Get("conveyor/frame", 256, 72, c =>
    {
        c.FillRoundedRect(0, 0, 256, 72, 14, ArtPalette.Rgb(58, 52, 48));
        c.FillRoundedRect(4, 4, 248, 64, 11, ArtPalette.Rgb(88, 80, 72));
        for (int i = 0; i < 8; i++)
        {
            c.FillCircle(16 + i * 32, 8, 2.5f, ArtPalette.Rgb(170, 160, 140));
            c.FillCircle(16 + i * 32, 64, 2.5f, ArtPalette.Rgb(170, 160, 140));
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>One rubber segment: treads slanting across it, so the eye sees the belt move.</summary>
    public static Sprite Segment => ArtSprites.Get("conveyor/segment", 500, 60, c =>
    {
        c.FillRect(0, 0, 500, 60, ArtPalette.Rgb(46, 44, 44));
        c.FillRect(0, 0, 500, 6, ArtPalette.Rgb(30, 28, 28));
        c.FillRect(0, 54, 500, 6, ArtPalette.Rgb(30, 28, 28));
        for (int x = 0; x < 500; x += 25)
        {
            c.Line(x, 8, x + 12, 52, 5, ArtPalette.Rgb(70, 68, 66));
        }
    }, new Vector2(0.5f, 0.5f));

    /// <summary>A roller at the end of the belt: a steel drum with a hub.</summary>
    public static Sprite Roller => ArtSprites.Get("conveyor/roller", 48, 96, c =>
    {
        c.FillRoundedRect(4, 0, 40, 96, 18, ArtPalette.Rgb(120, 120, 128));
        c.FillRoundedRect(10, 6, 14, 84, 7, ArtPalette.Rgb(180, 182, 190));
        c.FillCircle(24, 48, 8, ArtPalette.Rgb(70, 70, 76));
    }, new Vector2(0.5f, 0.5f));
}
