/*
 * Builds the zen garden's objects and pictures from code. Install gives Resources a builder
 * function for each path; a builder assembles a GameObject from parts, colliders and components,
 * and takes its pictures from the sprite members, which pass a key, a pixel size and a painting
 * function to ArtSprites.Get. DrawTool is shared, so a tool looks alike on the toolbar, in a
 * request bubble and in its animation. The state kept here is s_controllers, which lets the
 * animations of one tool share a controller. Install must run before the paths can be served by
 * these builders.
 */
namespace Lawnguard;

/// <summary>
/// The zen garden's look: a raked-sand courtyard with 32 stone-edged beds, clay pots (a blue water bowl for water
/// plants, a wide trough for big plants) with an info card and a glow, request bubbles, the four tool animations
/// (their events hand the tool to the plant), the sprout-pot prize and the toolbar's icons.
/// </summary>
public static class GardenArt
{
    /// <summary>
    /// Distance between neighbouring cell centres in world units. CellCenter and the click area of
    /// each bed both use it, so a change moves and resizes them together; the painted ground and
    /// beds have fixed pixel sizes and do not follow.
    /// </summary>
    public const float CellWidth = 1.7f, CellHeight = 1.65f;

    /// <summary>The centre of a zen cell, column 0 to 7 from the left, row 0 to 3 from the top.</summary>
    public static Vector2 CellCenter(int column, int row) => new(-5.95f + column * CellWidth, 2.25f - row * CellHeight);

    /// <summary>
    /// Registers the world, the three pots, the bubbles, the tool animations and the prize as
    /// functions, so each call of a builder assembles a new object.
    /// </summary>
    public static void Install()
    {
        Resources.RegisterTemplate(UIMgr.GardenWorldPath, BuildWorld);
        Resources.RegisterTemplate(CreatePlant.PotPath, () => BuildPot("GardenPot", PotKind.Clay));
        Resources.RegisterTemplate(CreatePlant.WaterPotPath, () => BuildPot("GardenWaterPot", PotKind.Water));
        Resources.RegisterTemplate(CreatePlant.BigPotPath, () => BuildPot("GardenBigPot", PotKind.Big));
        // Only these four tools have a bubble and an animation of their own. The path methods send
        // any other tool to the watering can's paths, so adding one here without its own path
        // would register over the can.
        foreach (var tool in new[] { GardenToolType.Water, GardenToolType.Fertilze, GardenToolType.BugSpray, GardenToolType.Phonograph })
        {
            // Both lambdas capture this variable, which is declared inside the loop, so each
            // registration keeps its own tool.
            var t = tool;
            Resources.RegisterTemplate(BubblePath(t), () => BuildBubble(t));
            Resources.RegisterTemplate(AnimPath(t), () => BuildToolAnim(t));
        }
        Resources.RegisterTemplate("Items/SproutPotPrize/SproutPotPrize", BuildPrize);
    }

    /// <summary>
    /// The path is the registration key and its last segment names the built object, so the
    /// spelling must stay as it is wherever the path is used. A tool without a case gets the water
    /// bubble.
    /// </summary>
    public static string BubblePath(GardenToolType tool) => tool switch
    {
        GardenToolType.Fertilze => "Garden/BubbleFertize",
        GardenToolType.BugSpray => "Garden/BubbleBugSpray",
        GardenToolType.Phonograph => "Garden/BubblePhonograph",
        _ => "Garden/BubbleWater",
    };

    /// <summary>
    /// Works like BubblePath: the last segment names the object, and a tool without a case gets the
    /// watering can.
    /// </summary>
    public static string AnimPath(GardenToolType tool) => tool switch
    {
        GardenToolType.Fertilze => "Garden/Fertize/Ferilize",
        GardenToolType.BugSpray => "Garden/BugSpray/BugSpray",
        GardenToolType.Phonograph => "Garden/Phonograph/Phonograph",
        _ => "Garden/WaterCan/WateringCanGold",
    };

    // ---- the world ----

    static GameObject BuildWorld()
    {
        var root = new GameObject("Garden1");
        var ground = PlantTemplates.Part(root.transform, "Ground", Ground, new Vector2(0, -0.2f), 0);
        ground.GetComponent<SpriteRenderer>()!.sortingLayerName = "Background";
        // Beds are made column by column, so Box0_0 to Box0_3 come before Box1_0.
        for (int column = 0; column < GardenData.Columns; column++)
        {
            for (int row = 0; row < GardenData.Rows; row++)
            {
                var at = CellCenter(column, row);
                // The bed lies 0.45 below the cell's centre, where a pot stands, while the rest of
                // the cell rises above it.
                var cell = PlantTemplates.Part(root.transform, $"Box{column}_{row}", Bed, at - new Vector2(0, 0.45f), 1);
                cell.GetComponent<SpriteRenderer>()!.sortingLayerName = "Background";
                var collider = cell.AddComponent<BoxCollider2D>();
                collider.isTrigger = true;
                // Slightly smaller than the cell, which leaves a gap of 0.05 between neighbours,
                // so a point never falls in two beds at once.
                collider.size = new Vector2(CellWidth - 0.05f, CellHeight - 0.05f);
                // Lifts the area by the same 0.45 the bed was lowered, which centres it on the
                // cell again. Change both together.
                collider.offset = new Vector2(0, 0.45f);
                // The box learns its grid place here; the same column and row give its position.
                var box = cell.AddComponent<GardenBox>();
                box.column = column;
                box.row = row;
                // The box's own place is where the pot's foot stands.
                cell.transform.localPosition = new Vector3(at.X, at.Y - 0.45f, 0);
            }
        }
        return root;
    }

    static Sprite Ground => ArtSprites.Get("garden/ground", 1500, 760, c =>
    {
        c.FillRect(0, 0, 1500, 760, Paint.Linear(new Vector2(0, 0), new Vector2(0, 760), ArtPalette.Rgb(226, 212, 170), ArtPalette.Rgb(205, 186, 140)));
        var rake = ArtPalette.Rgb(190, 170, 124, 0.7f);
        // Gives 34 furrows, from y = 14 to y = 740, each dropping 6 pixels from left to right.
        for (int y = 14; y < 760; y += 22)
        {
            c.Line(0, y, 1500, y + 6, 2.5f, rake);
        }
        // The two borders are drawn after the furrows so that they cover the furrows' ends.
        c.StrokeRoundedRect(6, 6, 1488, 748, 24, 12, ArtPalette.Rgb(112, 84, 52));
        c.StrokeRoundedRect(20, 20, 1460, 720, 18, 4, ArtPalette.Rgb(150, 118, 76));
    }, new Vector2(0.5f, 0.5f));

    static Sprite Bed => ArtSprites.Get("garden/bed", 160, 60, c =>
    {
        c.FillEllipse(80, 30, 74, 24, ArtPalette.Rgb(130, 98, 62, 0.85f));
        c.FillEllipse(80, 28, 64, 18, ArtPalette.Rgb(98, 72, 44, 0.9f));
        // The stone rim comes last, over the edge of the soil.
        c.StrokeEllipse(80, 30, 74, 24, 3, ArtPalette.Rgb(170, 160, 140));
    }, new Vector2(0.5f, 0.5f));

    // ---- pots ----

    enum PotKind
    {
        Clay,
        Water,
        /// <summary>
        /// Besides its picture, this kind gets a wider shadow (150 instead of 110) and a wider
        /// collider (1.5 instead of 1.1).
        /// </summary>
        Big,
    }

    /// <summary>
    /// Assembles a pot without a plant. The info card and the glow start switched off, and the
    /// children's names and order are what other code can find them by.
    /// </summary>
    static GameObject BuildPot(string name, PotKind kind)
    {
        var root = new GameObject(name);
        // The info card comes first, its text first below it.
        var info = PlantTemplates.Part(root.transform, "Info", InfoCard, new Vector2(0, 1.9f), 50);
        var text = new GameObject("Text");
        text.transform.SetParent(info.transform, false);
        var words = text.AddComponent<TextRenderer>();
        words.fontSize = 0.17f;
        words.boxSize = new Vector2(2.3f, 1.1f);
        words.color = ArtPalette.Rgb(60, 40, 20);
        // One above the card's 50, so the words are drawn on it.
        words.sortingOrder = 51;
        info.SetActive(false);
        // A bare anchor with no picture, a little above the pot's foot, for the plant to stand at.
        PlantTemplates.Part(root.transform, "PlantAxis", null, new Vector2(0, 0.32f), 0);
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(kind == PotKind.Big ? 150 : 110), new Vector2(0, -0.05f), -2);
        var glow = PlantTemplates.Part(root.transform, "Glow", ArtSprites.Glow(ArtPalette.Rgb(255, 240, 120), 160), new Vector2(0, 0.7f), -1);
        glow.SetActive(false);
        // Order 20 puts the pot in front of the shadow (-2), the glow (-1) and the anchor (0).
        PlantTemplates.Part(root.transform, "Pot", PotSprite(kind), new Vector2(0, 0.15f), 20);
        var collider = root.AddComponent<BoxCollider2D>();
        collider.isTrigger = true;
        collider.size = new Vector2(kind == PotKind.Big ? 1.5f : 1.1f, 1.35f);
        // With a height of 1.35 the area runs from -0.075 to 1.275, so it takes in the plant above
        // the pot as well.
        collider.offset = new Vector2(0, 0.6f);
        // Groups the parts, so their orders count within this pot and do not mix with a
        // neighbour's.
        root.AddComponent<SortingGroup>();
        return root;
    }

    static Sprite InfoCard => ArtSprites.Get("garden/info", 250, 120, c =>
    {
        c.FillRoundedRect(2, 2, 246, 116, 14, ArtPalette.Rgb(255, 246, 214, 0.95f));
        c.StrokeRoundedRect(2, 2, 246, 116, 14, 3, ArtPalette.Rgb(120, 90, 50));
    }, new Vector2(0.5f, 0.5f));

    static Sprite PotSprite(PotKind kind) => kind switch
    {
        PotKind.Water => ArtSprites.Get("garden/pot/water", 110, 50, c =>
        {
            c.FillEllipse(55, 25, 52, 22, ArtPalette.Rgb(60, 120, 190));
            c.FillEllipse(55, 20, 44, 12, ArtPalette.Rgb(120, 190, 240));
            c.StrokeEllipse(55, 25, 52, 22, 3, ArtPalette.Rgb(30, 60, 110));
        }, new Vector2(0.5f, 0.5f)),
        PotKind.Big => ArtSprites.Get("garden/pot/big", 150, 56, c => Pot(c, 150, 56), new Vector2(0.5f, 0.5f)),
        _ => ArtSprites.Get("garden/pot/clay", 96, 56, c => Pot(c, 96, 56), new Vector2(0.5f, 0.5f)),
    };

    /// <summary>
    /// Paints a pot from the canvas's top left corner: a body narrowing downwards, then the rim
    /// over its upper edge. At 96 by 56 the body spans x 6 to 90 at the top and 18 to 78 at the
    /// bottom. The width must exceed 36, or the bottom corners would meet or cross.
    /// </summary>
    static void Pot(SpriteCanvas c, int w, int h)
    {
        Span<Vector2> body = stackalloc Vector2[] { new(6, 12), new(w - 6, 12), new(w - 18, h - 2), new(18, h - 2) };
        ArtBrush.Poly(c, body, Tone.Of(ArtPalette.Rgb(196, 104, 58)), 3f);
        c.FillRoundedRect(2, 2, w - 4, 14, 5, ArtPalette.Rgb(214, 124, 72));
        c.StrokeRoundedRect(2, 2, w - 4, 14, 5, 2.5f, ArtPalette.Outline);
    }

    // ---- bubbles, tools, prize ----

    static GameObject BuildBubble(GardenToolType tool)
    {
        // Takes what follows the last slash: "Garden/BubbleWater" gives "BubbleWater".
        var root = new GameObject(BubblePath(tool)[(BubblePath(tool).LastIndexOf('/') + 1)..]);
        PlantTemplates.Part(root.transform, "Sprite", Bubble(tool), Vector2.Zero, 40);
        root.AddComponent<Animator>().controller = ArtControllers.Item;
        return root;
    }

    /// <summary>A request bubble with the tool's icon.</summary>
    public static Sprite BubbleSprite(GardenToolType tool) => Bubble(tool);

    static Sprite Bubble(GardenToolType tool) => ArtSprites.Get("garden/bubble/" + tool, 96, 96, c =>
    {
        c.FillCircle(48, 44, 40, ArtPalette.Rgb(255, 255, 255, 0.92f));
        c.StrokeCircle(48, 44, 40, 3, ArtPalette.Rgb(120, 140, 170));
        c.FillCircle(20, 86, 7, ArtPalette.Rgb(255, 255, 255, 0.9f));
        c.Save();
        // The 120 pixel icon at half scale covers 60 pixels, from (18, 14) to (78, 74), so its
        // middle falls on the bubble's centre (48, 44). Restore then undoes the shift and scale.
        c.Translate(18, 14);
        c.Scale(0.5f, 0.5f);
        DrawTool(c, tool);
        c.Restore();
    }, new Vector2(0.5f, 0.5f));

    /// <summary>The toolbar icon of a tool, 120 pixels square.</summary>
    public static Sprite ToolIcon(GardenToolType tool) => ArtSprites.Get("garden/tool/" + tool, 120, 120, c => DrawTool(c, tool), new Vector2(0.5f, 0.5f));

    /// <summary>
    /// Draws in a space of 120 by 120 pixels; a caller needing another size scales the canvas
    /// first, as Bubble does. A tool without a case leaves the canvas untouched.
    /// </summary>
    static void DrawTool(SpriteCanvas c, GardenToolType tool)
    {
        var ink = ArtPalette.Outline;
        switch (tool)
        {
            case GardenToolType.Water:
                ArtBrush.Box(c, 26, 46, 56, 46, 10, Tone.Of(ArtPalette.Rgb(235, 190, 60)));
                c.Line(80, 60, 110, 34, 8, ArtPalette.Rgb(215, 170, 40));
                c.FillCircle(110, 32, 8, ArtPalette.Rgb(215, 170, 40));
                c.StrokeEllipse(54, 40, 20, 14, 6, ArtPalette.Rgb(200, 150, 40));
                break;
            case GardenToolType.Fertilze:
                ArtBrush.Box(c, 28, 30, 64, 78, 12, Tone.Of(ArtPalette.Rgb(150, 110, 70)));
                c.FillRect(36, 22, 48, 14, ArtPalette.Rgb(120, 86, 50));
                ArtBrush.Leaf(c, 60, 72, 30, 16, -40, Tone.Of(ArtPalette.Leaf));
                break;
            case GardenToolType.BugSpray:
                ArtBrush.Box(c, 40, 38, 40, 72, 10, Tone.Of(ArtPalette.Rgb(120, 190, 90)));
                c.FillRect(50, 22, 20, 18, ArtPalette.Rgb(80, 80, 90));
                c.FillCircle(22, 30, 6, ArtPalette.Rgb(200, 230, 200));
                c.FillCircle(30, 18, 5, ArtPalette.Rgb(200, 230, 200));
                c.FillCircle(14, 44, 4, ArtPalette.Rgb(200, 230, 200));
                break;
            case GardenToolType.Phonograph:
                ArtBrush.Box(c, 20, 76, 80, 32, 6, Tone.Of(ArtPalette.Rgb(140, 80, 40)));
                Span<Vector2> horn = stackalloc Vector2[] { new(56, 76), new(64, 70), new(110, 14), new(70, 20) };
                ArtBrush.Poly(c, horn, Tone.Of(ArtPalette.Rgb(240, 200, 80)), 3f);
                break;
            case GardenToolType.Glove:
                ArtBrush.Blob(c, 60, 70, 32, 34, Tone.Of(ArtPalette.Rgb(240, 120, 150)));
                for (int i = 0; i < 4; i++)
                {
                    // The offset is 9, 3, 3, 9 for the four fingers, so the outer ones start at y
                    // = 25 and the inner ones at 19. They are 14 wide and 14 apart, so they touch.
                    ArtBrush.Box(c, 34 + i * 14, 16 + Math.Abs(i - 1.5f) * 6, 14, 40, 7, Tone.Of(ArtPalette.Rgb(240, 120, 150)), 2f);
                }
                break;
            case GardenToolType.MoneySign:
                ArtBrush.Blob(c, 60, 60, 46, 46, Tone.Of(ArtPalette.Rgb(110, 200, 90)));
                c.Line(60, 22, 60, 98, 8, ink);
                c.StrokeEllipse(60, 46, 18, 12, 7, ink);
                c.StrokeEllipse(60, 72, 18, 12, 7, ink);
                break;
            case GardenToolType.WheelBarrow:
                Span<Vector2> tray = stackalloc Vector2[] { new(14, 40), new(96, 40), new(84, 76), new(28, 76) };
                ArtBrush.Poly(c, tray, Tone.Of(ArtPalette.Rgb(90, 140, 200)), 3f);
                c.Line(96, 44, 116, 28, 6, ink);
                ArtBrush.Blob(c, 40, 92, 14, 14, Tone.Of(ArtPalette.Rgb(70, 70, 70)));
                break;
            case GardenToolType.Magnifier:
                c.StrokeCircle(50, 50, 30, 10, ArtPalette.Rgb(90, 90, 110));
                c.FillCircle(50, 50, 24, ArtPalette.Rgb(190, 230, 255, 0.8f));
                // The handle starts about 31 pixels from the lens's centre, on the rim of radius
                // 30.
                c.Line(72, 72, 104, 104, 12, ArtPalette.Rgb(120, 70, 40));
                break;
        }
    }

    // A tool animation: the tool tips or shakes for a second; its events hand the tool to the plant at 0.7.
    static GameObject BuildToolAnim(GardenToolType tool)
    {
        var root = new GameObject(AnimPath(tool)[(AnimPath(tool).LastIndexOf('/') + 1)..]);
        var sprite = PlantTemplates.Part(root.transform, "Sprite", ToolIcon(tool), Vector2.Zero, 100);
        sprite.GetComponent<SpriteRenderer>()!.sortingLayerName = "up1";
        // Carries the methods that the clip's events call by name.
        root.AddComponent<AnimTool>();
        root.AddComponent<Animator>().controller = ToolController(tool);
        return root;
    }

    /// <summary>
    /// One finished controller per tool, filled on first use and kept from then on.
    /// </summary>
    static readonly Dictionary<GardenToolType, AnimatorController> s_controllers = new();

    static AnimatorController ToolController(GardenToolType tool)
    {
        if (s_controllers.TryGetValue(tool, out var made))
        {
            return made;
        }
        // Key times are fractions of the clip; as it lasts one second, they are also seconds.
        var clip = new AnimationClip("use_" + tool, 1f).Normalized();
        switch (tool)
        {
            case GardenToolType.Water:
                // The can stays tipped from 0.3 to 0.8, which spans both the sound at 0.3 and the
                // hand-over at 0.7.
                clip.Rotation("Sprite", (0, 0), (0.3f, 35), (0.8f, 35), (1, 0)).Event(0.3f, nameof(AnimTool.PlayWaterSound));
                break;
            case GardenToolType.Phonograph:
                clip.Scale("Sprite", (0, Vector2.One), (0.25f, new Vector2(1.1f, 0.92f)), (0.5f, Vector2.One), (0.75f, new Vector2(1.1f, 0.92f)), (1, Vector2.One));
                break;
            default:
                clip.Rotation("Sprite", (0, 0), (0.2f, -15), (0.4f, 15), (0.6f, -15), (0.8f, 15), (1, 0));
                break;
        }
        // Added after the switch, so each tool gets it. The event's name is the enum member's own
        // name, so renaming a member also changes the method that is called.
        clip.Event(0.7f, tool.ToString());
        var controller = AnimatorController.Create("GardenTool" + tool).State("use", clip).Build();
        s_controllers[tool] = controller;
        return controller;
    }

    static GameObject BuildPrize()
    {
        var root = new GameObject("SproutPotPrize");
        PlantTemplates.Part(root.transform, "Closed", Sprout(false), Vector2.Zero, 30);
        // Both pictures share one place and order, so only one should be active at a time; the
        // prize starts closed.
        var open = PlantTemplates.Part(root.transform, "Open", Sprout(true), Vector2.Zero, 30);
        open.SetActive(false);
        var collider = root.AddComponent<CircleCollider2D>();
        collider.isTrigger = true;
        collider.radius = 0.45f;
        root.AddComponent<GardenPrize>();
        return root;
    }

    static Sprite Sprout(bool open) => ArtSprites.Get("garden/prize/" + (open ? "open" : "closed"), 100, 100, c =>
    {
        c.FillCircle(50, 50, 46, ArtPalette.Rgb(255, 250, 200, open ? 0.6f : 0.35f));
        Pot(c, 80, 40);
        if (open)
        {
            // The angles -60 and -120 mirror each other about the vertical, so the two leaves
            // spread evenly.
            ArtBrush.Leaf(c, 50, 30, 26, 14, -60, Tone.Of(ArtPalette.Leaf));
            ArtBrush.Leaf(c, 50, 30, 26, 14, -120, Tone.Of(ArtPalette.Leaf));
        }
        else
        {
            c.Line(50, 30, 50, 8, 4, ArtPalette.Leaf);
            ArtBrush.Leaf(c, 50, 10, 16, 9, -50, Tone.Of(ArtPalette.Leaf));
        }
    }, new Vector2(0.5f, 0.5f));
}
