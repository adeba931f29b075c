/*
 * Assembles the bubble shooter from code: a template for each bubble kind and one for the whole
 * scene. The scene's factory loads the bubble templates back from Folder to fill the manager's
 * list, so they must be registered before it runs. It then sets up the grid numbers and the
 * counter, connects the cannon to the manager, and puts up the walls and the dead line. LookOf
 * supplies the plant and colour from which each bubble is drawn.
 */
namespace Lawnguard;

/// <summary>
/// The bubble shooter's scene on the lawn: six bubble kinds (a clear bubble of the kind's colour around its plant),
/// the cannon with its barrel, muzzle and holder, the end wall on the right, the two side walls, the dead line near
/// the cannon and the penalty counter.
/// </summary>
public static class BubbleArt
{
    /// <summary>
    /// Install registers the bubbles under this prefix plus the kind's name and Scene loads them by
    /// the same key, so the two must change together.
    /// </summary>
    public const string Folder = "Board/Game/Bubble/";
    public const float ColliderRadius = 0.5f;

    /// <summary>Five starting columns of eight rows; the counter of a scene without a difficulty setting.</summary>
    public const int Columns = 5, Rows = 8, SceneDifficulty = 8;

    /// <summary>Where the dead line stands: about column 11 of the grid.</summary>
    public const float DeadLineX = -3.2f;

    /// <summary>
    /// Shared by the walls and the bubbles' own colliders: no friction and full bounce, so a
    /// rebound costs no speed.
    /// </summary>
    static readonly PhysicsMaterial2D s_wall = new("bubbleWall", 0f, 1f);

    /// <summary>
    /// Plant and tint are chosen together so that a bubble's ring always fits the plant inside it.
    /// A kind without a line here becomes a green Peashooter bubble.
    /// </summary>
    public static (PlantType plant, Color colour) LookOf(BubbleGameItem.BubbleType kind) => kind switch
    {
        BubbleGameItem.BubbleType.Cherry => (PlantType.CherryBomb, ArtPalette.Rgb(240, 70, 70)),
        BubbleGameItem.BubbleType.Ice => (PlantType.IceShroom, ArtPalette.Rgb(120, 200, 250)),
        BubbleGameItem.BubbleType.Machine => (PlantType.GatlingPea, ArtPalette.Rgb(250, 170, 40)),
        BubbleGameItem.BubbleType.Hypno => (PlantType.HypnoShroom, ArtPalette.Rgb(200, 100, 230)),
        BubbleGameItem.BubbleType.Iron => (PlantType.IronPea, ArtPalette.Rgb(150, 155, 165)),
        _ => (PlantType.Peashooter, ArtPalette.Rgb(110, 210, 80)),
    };

    public static void Install()
    {
        foreach (var kind in Enum.GetValues<BubbleGameItem.BubbleType>())
        {
            var k = kind;
            Resources.RegisterTemplate(Folder + k, () => Bubble(k));
        }
        Resources.RegisterTemplate(BubbleGameManager.ScenePath, Scene);
    }

    static GameObject Bubble(BubbleGameItem.BubbleType kind)
    {
        var (plant, colour) = LookOf(kind);
        var root = new GameObject(kind + "Bubble");
        // The fill is only 35 percent opaque and the ring is drawn at order 2, over the plant at
        // order 1, so the plant shows through as if it were inside.
        var ring = PlantTemplates.Part(root.transform, "Bubble", ArtSprites.Get("bubble/" + kind, 110, 110, c =>
        {
            c.FillCircle(55, 55, 53, colour.WithAlpha(0.35f));
            c.StrokeCircle(55, 55, 51, 4f, ArtPalette.Shade(colour, 0.8f));
            c.FillEllipse(36, 32, 14, 9, new Color(1, 1, 1, 0.6f));
        }, new Vector2(0.5f, 0.5f)), Vector2.Zero, 2);
        ring.GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        // Without a card picture the bubble gets no Plant child and is just the coloured ring;
        // code that looks for that child has to allow for this.
        if (CardPicture.Of(plant) is { } picture)
        {
            var face = PlantTemplates.Part(root.transform, "Plant", picture, Vector2.Zero, 1);
            var r = face.GetComponent<SpriteRenderer>()!;
            r.sortingLayerName = "bullet11";
            // Scales the picture so that its longer side becomes 0.8 and fits inside the bubble's
            // width of 1. A picture of 1.6 by 1.2 gets scale 0.5 and ends up 0.8 by 0.6. The floor
            // of 0.01 keeps an empty picture from causing a division by zero.
            float scale = 0.8f / MathF.Max(0.01f, MathF.Max(picture.size.X, picture.size.Y));
            face.transform.localScale = new Vector3(scale, scale, 1);
        }
        var rb = root.AddComponent<Rigidbody2D>();
        // A new bubble is kinematic and stays where it is put. Gravity, mass and drag do not act
        // on it in that state; the values below count once the body is made dynamic, when it flies
        // straight without slowing.
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        rb.mass = 1f;
        rb.drag = 0;
        var col = root.AddComponent<CircleCollider2D>();
        col.radius = ColliderRadius;
        col.sharedMaterial = s_wall;
        root.AddComponent<BubbleGameItem>().bubbleType = kind;
        return root;
    }

    static GameObject Scene()
    {
        var root = new GameObject("Day_bubble");
        var managerObject = new GameObject("BubbleGameManager");
        managerObject.transform.SetParent(root.transform, false);
        var manager = managerObject.AddComponent<BubbleGameManager>();
        foreach (var kind in Enum.GetValues<BubbleGameItem.BubbleType>())
        {
            // Kinds are added in enum order, and one whose template does not load is left out
            // instead of leaving a null in the list.
            if (Resources.Load<ObjectTemplate>(Folder + kind) is { } t)
            {
                manager.allBalls.Add(t);
            }
        }
        manager.maxColumn = Columns;
        manager.maxRow = Rows;
        manager.firstOdd = false;
        manager.difficulty = SceneDifficulty;

        var textObject = new GameObject("RestText");
        textObject.transform.SetParent(root.transform, false);
        textObject.transform.localPosition = new Vector3(-5.5f, 3.2f, 0);
        var text = textObject.AddComponent<TextRenderer>();
        text.fontSize = 1.2f;
        text.bold = true;
        // The counter stays on one line, however wide its number gets.
        text.wrap = false;
        text.boxSize = new Vector2(3, 1.5f);
        text.sortingLayerName = "up1";
        manager.restText = text;

        var shooterObject = new GameObject("BubbleGameShooter");
        shooterObject.transform.SetParent(root.transform, false);
        shooterObject.transform.localPosition = new Vector3(-5.6f, -0.5f, 0);
        // The pivot lies at 0.18 of 150 pixels, so at x = 27, next to the centre of the round base
        // at 28. Turning the barrel therefore swings it about its base and not about its middle.
        var barrel = PlantTemplates.Part(shooterObject.transform, "Barrel", ArtSprites.Get("bubble/barrel", 150, 60, c =>
        {
            c.FillRoundedRect(20, 12, 128, 36, 12, Paint.Linear(new Vector2(0, 12), new Vector2(0, 48), ArtPalette.Rgb(120, 200, 90),
                ArtPalette.Rgb(50, 120, 40)));
            c.FillCircle(28, 30, 27, ArtPalette.Rgb(70, 150, 50));
        }, new Vector2(0.18f, 0.5f)), Vector2.Zero, 3);
        barrel.GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        // The muzzle is a child of the barrel and swings with it, 1.2 units along its axis.
        PlantTemplates.Part(barrel.transform, "Shoot", null, new Vector2(1.2f, 0), 0);
        // The holder hangs under the cannon and not under the barrel, so the waiting bubble's
        // place does not move while aiming.
        var holder = PlantTemplates.Part(shooterObject.transform, "Wait", null, Vector2.Zero, 0);
        _ = holder;
        var shooter = shooterObject.AddComponent<BubbleGameShooter>();
        shooter.manager = manager;
        shooter.shoot = barrel.transform.Find("Shoot");
        shooter.wait = holder.transform;

        // The name comes from BubbleGameItem's constant, so the end wall keeps the name the
        // bubbles' class holds for it. It runs from y = -5.95 to 4.55 and so closes the gap
        // between the side walls.
        Wall(root.transform, BubbleGameItem.EndWall, new Vector2(8.9f, -0.7f), new Vector2(0.6f, 10.5f), true);
        // The inner faces lie at y = 3.85 here and -5.55 below, which leaves a lane of 9.4 units.
        // With a radius of 0.5, bubble centres stay between 3.35 and -5.05.
        Wall(root.transform, "TopWall", new Vector2(1.5f, 4.15f), new Vector2(17f, 0.6f), false);
        Wall(root.transform, "BottomWall", new Vector2(1.5f, -5.85f), new Vector2(17f, 0.6f), false);

        // Ten dashes of 12 pixels, one every 20, fill the 200 pixels. At 20 pixels to the unit the
        // line is 10 units tall, the same as its collider.
        var line = PlantTemplates.Part(root.transform, "DeadLine", ArtSprites.Get("bubble/deadline", 12, 200, c =>
        {
            for (int i = 0; i < 10; i++)
            {
                c.FillRect(2, i * 20, 8, 12, new Color(1f, 0.2f, 0.2f, 0.8f));
            }
        }, new Vector2(0.5f, 0.5f), 20f), new Vector2(DeadLineX, -0.7f), 0);
        line.GetComponent<SpriteRenderer>()!.sortingLayerName = "bullet11";
        var box = line.AddComponent<BoxCollider2D>();
        box.size = new Vector2(0.3f, 10f);
        // A trigger reports contact without stopping anything, so shots from the cannon on its
        // left can pass through. It covers the lane's full height, from y = -5.7 to 4.3.
        box.isTrigger = true;
        line.AddComponent<BubbleGameDeadLine>();
        return root;
    }

    /// <summary>
    /// A wall that is not visible gets no sprite but keeps its collider. The visible picture is 100
    /// pixels tall at 100 / 10.5 pixels to the unit, which makes it 10.5 units, the end wall's
    /// height; change both together.
    /// </summary>
    static void Wall(Transform parent, string name, Vector2 centre, Vector2 size, bool visible) =>
        FlyingGameArt.Wall(parent, name, centre, size, s_wall, visible
            ? ArtSprites.Get("bubble/wall", 30, 100, c => c.FillRoundedRect(2, 0, 26, 100, 8, ArtPalette.Rgb(140, 110, 80)),
                new Vector2(0.5f, 0.5f), 100f / 10.5f)
            : null);
}
