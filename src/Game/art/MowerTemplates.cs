/*
 * Turns a mower kind into a ready object tree, drawn and animated from code. Build is the way in:
 * it assembles the root, shadow, body, physics and animator, asks BodySprite for the picture, and
 * gives the two striking kinds a component of their own. The animator controllers are shared
 * static state, made on first use. Their clips find the part they move by the child name "Body",
 * so that name ties Build to both controllers. A new kind needs a row in Paths, and gets the red
 * colours and the plain controller unless BodySprite and Build are told otherwise.
 */
namespace Lawnguard;

/// <summary>
/// The lawn guards at the house end of each row: a red push mower, a pool cleaner, a roof cleaner and the two
/// mode variants. Each template is a root with a kinematic body and a trigger box, a drawn body and a "Shadow"
/// foot point, and a shared controller with the "move" trigger and the "inWater" flag the mower reads.
/// </summary>
public static class MowerTemplates
{
    /// <summary>
    /// Keys are compared ordinally, so a path must match in full and in case.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, MowerType> Paths = new Dictionary<string, MowerType>(StringComparer.Ordinal)
    {
        ["Mower/lawn/LawnMowerPrefab"] = MowerType.LawnMower,
        ["Mower/pool/PoolCleanerPrefab"] = MowerType.PoolMower,
        ["Mower/cleaner/CleanerPrefab"] = MowerType.Cleaner,
        ["Mower/LawnShooter/LawnShooterPrefab"] = MowerType.LawnShooter,
        ["Mower/SolarMower/SolarMower"] = MowerType.SolarMower,
    };

    /// <summary>
    /// Null until Controller is first read; after that the plain mowers all point at this one
    /// object.
    /// </summary>
    static AnimatorController? s_controller;

    /// <summary>
    /// No transition leads out of "move", so a mower that was sent off keeps its rolling bob. The
    /// "inWater" flag is declared but no transition here tests it.
    /// </summary>
    static AnimatorController Controller => s_controller ??= AnimatorController.Create("Mower")
        .Trigger("move").Bool("inWater")
        .State("idle", new AnimationClip("idle", 1f, loop: true).PositionY("Body", (0, 0f), (0.5f, 0.01f), (1f, 0f)))
        .State("move", new AnimationClip("move", 0.3f, loop: true).PositionY("Body", (0, 0f), (0.15f, 0.04f), (0.3f, 0f)))
        .Transition("idle", "move").If("move")
        .Build();

    /// <summary>
    /// Held apart from s_controller because the "shoot" state and its event serve only LawnShooter
    /// and SolarMower.
    /// </summary>
    static AnimatorController? s_shooter;

    // The two mode mowers also strike: "shoot" pumps the body and raises "AnimShoot" at its height.
    static AnimatorController ShooterController => s_shooter ??= AnimatorController.Create("ShooterMower")
        .Trigger("move").Trigger("shoot").Bool("inWater")
        .State("idle", new AnimationClip("idle", 1f, loop: true).PositionY("Body", (0, 0f), (0.5f, 0.01f), (1f, 0f)))
        .State("move", new AnimationClip("move", 0.3f, loop: true).PositionY("Body", (0, 0f), (0.15f, 0.04f), (0.3f, 0f)))
        .State("shoot", new AnimationClip("shoot", 0.5f)
            .Scale("Body", (0, Vector2.One), (0.2f, new Vector2(1.12f, 0.9f)), (0.3f, new Vector2(0.95f, 1.08f)), (0.5f, Vector2.One))
            .Event(0.3f, "AnimShoot"))
        .Transition("idle", "move").If("move")
        .Transition("idle", "shoot").If("shoot")
        .Transition("move", "shoot").If("shoot")
        .Transition("shoot", "move").If("move")
        .Transition("shoot", "idle").ExitTime(1)
        .Build();

    /// <summary>
    /// Each call makes a new tree whose origin is the mower's foot: the trigger box starts at
    /// height 0 and the body hangs 0.42 above it.
    /// </summary>
    public static GameObject Build(MowerType kind)
    {
        var root = new GameObject(kind.ToString());
        var shadow = new GameObject(Entity.AxisName);
        shadow.transform.SetParent(root.transform, false);
        var shade = shadow.AddComponent<SpriteRenderer>();
        shade.sprite = ArtSprites.Shadow(110);

        // The picture sits on a child so that the clips bob and squash it without moving the root
        // or its trigger box.
        var body = new GameObject("Body");
        body.transform.SetParent(root.transform, false);
        body.transform.localPosition = new Vector3(0, 0.42f, 0);
        body.AddComponent<SpriteRenderer>().sprite = BodySprite(kind);

        // Kinematic with a trigger box: physics forces do not push the mower, and it reports
        // overlaps without blocking anything.
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.9f, 0.8f);
        box.offset = new Vector2(0, 0.4f);
        bool shooter = kind is MowerType.LawnShooter or MowerType.SolarMower;
        root.AddComponent<Animator>().controller = shooter ? ShooterController : Controller;
        root.AddComponent<SortingGroup>();
        if (kind == MowerType.LawnShooter)
        {
            // The muzzle hangs on the root, not the body, so the squash of the "shoot" clip does
            // not shift it.
            var muzzle = new GameObject("Shoot");
            muzzle.transform.SetParent(root.transform, false);
            muzzle.transform.localPosition = new Vector3(0.6f, 0.55f, 0);
            root.AddComponent<LawnShooter>().shoot = muzzle.transform;
        }
        else if (kind == MowerType.SolarMower)
        {
            // A sun panel glowing above the deck marks the solar mower beside the plain ones.
            var glow = new GameObject("Glow");
            // As a child of the body the glow rides along with the bob; it sits 0.42 + 0.45 = 0.87
            // above the root.
            glow.transform.SetParent(body.transform, false);
            glow.transform.localPosition = new Vector3(0, 0.45f, 0);
            glow.AddComponent<SpriteRenderer>().sprite = ArtSprites.Glow(new Color(1f, 0.85f, 0.3f), 64);
            root.AddComponent<SolarMower>();
        }
        return root;
    }

    /// <summary>
    /// The kind is part of the key, so each kind gets its own picture. Later strokes cover earlier
    /// ones, and y grows downwards.
    /// </summary>
    static Sprite BodySprite(MowerType kind) => ArtSprites.Get($"mower/{kind}", 120, 90, c =>
    {
        // LawnMower has no case of its own and takes the red default.
        var (main, dark) = kind switch
        {
            MowerType.PoolMower => (new Color(0.2f, 0.55f, 0.85f), new Color(0.1f, 0.3f, 0.55f)),
            MowerType.Cleaner => (new Color(0.85f, 0.75f, 0.2f), new Color(0.55f, 0.45f, 0.1f)),
            MowerType.LawnShooter => (new Color(0.3f, 0.7f, 0.25f), new Color(0.15f, 0.4f, 0.1f)),
            MowerType.SolarMower => (new Color(1f, 0.8f, 0.2f), new Color(0.7f, 0.5f, 0.05f)),
            _ => (new Color(0.85f, 0.15f, 0.12f), new Color(0.5f, 0.05f, 0.05f)),
        };
        // Handle towards the house, deck and engine, then the wheels in front.
        c.Line(22, 40, 4, 6, 5, new Color(0.25f, 0.25f, 0.28f));
        c.Line(0, 6, 12, 6, 5, new Color(0.25f, 0.25f, 0.28f));
        c.FillRoundedRect(18, 36, 92, 30, 10, Paint.Linear(new Vector2(0, 36), new Vector2(0, 66), main, dark));
        c.FillRoundedRect(46, 22, 44, 20, 7, Paint.Linear(new Vector2(0, 22), new Vector2(0, 42), new Color(0.8f, 0.8f, 0.82f),
            new Color(0.45f, 0.45f, 0.5f)));
        c.StrokeRoundedRect(18, 36, 92, 30, 10, 2.5f, new Color(0.15f, 0.05f, 0.05f));
        if (kind == MowerType.SolarMower)
        {
            // The panel spans y 10 to 22 and so ends exactly where the engine block begins.
            c.FillRect(50, 10, 36, 12, new Color(0.15f, 0.25f, 0.6f));
        }
        if (kind == MowerType.LawnShooter)
        {
            c.FillRoundedRect(88, 26, 30, 12, 5, new Color(0.25f, 0.55f, 0.2f));
        }
        // Painted last because the wheels reach up to y 58 and must cover the deck's lower edge at
        // 66.
        foreach (var x in new[] { 34f, 94f })
        {
            c.FillCircle(x, 72, 14, new Color(0.12f, 0.12f, 0.14f));
            c.FillCircle(x, 72, 6, new Color(0.7f, 0.7f, 0.72f));
        }
    }, new Vector2(0.5f, 0.2f));
}
