namespace Lawnguard;

/// <summary>
/// Builds the object tree of a plant kind. Most plants: "Body" (the stem, about the foot) → "Neck" (at the
/// head's height) → "Head" (the head picture, with the muzzle "Shoot") and "Glow". Nuts and pumpkins instead
/// have their three health-stage pictures as children 0 to 2 ("Head", "HeadCracked1", "HeadCracked2"; only the
/// first shown), and pumpkins a "pumpkin_back" half. Every plant has the foot point "Shadow", an animator with
/// its family's controller and, unless it is a preview, a rigid body and a trigger collider on the "Plant"
/// layer. Kinds that look like another kind carry a small "Label"; tower kinds stand lifted on a "TowerBase".
/// </summary>
public static class PlantTemplates
{
    public static readonly string[] StageNames = { "Head", "HeadCracked1", "HeadCracked2" };

    /// <summary>The layer number of a named game layer, whether or not the layers have been declared yet.</summary>
    public static int LayerOf(string name)
    {
        foreach (var (layer, n) in LayerMaskMgr.Layers)
        {
            if (n == name)
            {
                return layer;
            }
        }
        return 0;
    }

    /// <summary>The badge a skin template wears, by which a plant made from it knows its other look.</summary>
    public const string SkinBadge = "Skin";

    /// <summary>Whether the plant was made from one of its kind's other skins.</summary>
    public static bool WearsSkin(Transform plant) => plant.FindDeep(SkinBadge) != null;

    static float Lift(PlantLook look) => look.Has(PlantMods.Tower) ? TowerLift * look.scale : 0f;

    /// <summary>The height of a look's head above its foot, its tower base included.</summary>
    public static float HeadY(PlantLook look) => PlantPainter.HeadHeight(look.shape) * look.scale + Lift(look);

    public static GameObject Build(PlantType kind, bool preview, int skin = 0)
    {
        if (kind == PlantType.MixAnim)
        {
            return FusionSpotTemplate.Build(preview);
        }
        var look = PlantLook.For(kind);
        var pieces = KindFacts.Of(kind).Pieces;
        float s = look.scale;
        var root = new GameObject(kind.ToString()) { layer = LayerOf(LayerMaskMgr.Plant) };
        // A tower plant stands on a stone base wider than itself, lifted by the base's height, so the base shows
        // under every family (a nut or a lily pad would cover a base drawn at its foot).
        float lift = Lift(look);
        float headY = HeadY(look);
        Transform headParent;
        var headOffset = Vector2.Zero;
        if (PlantPainter.HasStages(look.shape))
        {
            for (int stage = 0; stage < 3; stage++)
            {
                var part = Part(root.transform, StageNames[stage], ArtSprites.PlantHead(look, stage), new Vector2(0, headY), 10);
                part.SetActive(stage == 0);
            }
            if (pieces.HasFlag(PlantPieces.FlagLooks))
            {
                AddFlagLooks(root.transform.GetChild(0));
            }
            if (look.shape == PlantShape.Pumpkin)
            {
                Part(root.transform, "pumpkin_back", ArtSprites.PumpkinBack(look), new Vector2(0, headY), -5);
            }

            // The stage pictures come and go, so points that must stay live hang from the root.
            headParent = root.transform;
            headOffset = new Vector2(0, headY);
        }
        else
        {
            var body = Part(root.transform, "Body", PlantPainter.StemHeight(look.shape) > 0 ? ArtSprites.PlantBody(look) : null,
                new Vector2(0, lift), 5);
            var neck = Part(body.transform, "Neck", null, new Vector2(0, headY - lift), 0);
            var glow = Part(neck.transform, "Glow", ArtSprites.Glow(look.body.glow), Vector2.Zero, 12);
            glow.transform.localScale = new Vector3(0, 0, 1);
            var head = Part(neck.transform, "Head", ArtSprites.PlantHead(look), Vector2.Zero, 10);
            headParent = head.transform;
        }
        if (look.shape == PlantShape.Kelp || ArtControllers.HasKelpArm(kind))
        {
            // The arm that wraps a zombie and pulls it under, kept in its own sorting group.
            var grab = Part(root.transform, "Grab", null, Vector2.Zero, 0);
            // Sorted on its own, so the arm can be drawn over the zombie it holds.
            grab.AddComponent<SortingGroup>().sortAtRoot = true;
            Part(grab.transform, "Arm", KelpArm(look), new Vector2(0, 0.35f * s), 11);
        }
        if (look.shape == PlantShape.Magnet)
        {
            // Where a magnet holds the metal it pulled: just over its cap.
            Part(root.transform, "Position", null, new Vector2(0, headY + 0.5f * s), 0);
        }
        if (pieces.HasFlag(PlantPieces.Shield))
        {
            // The apple's shield: a pale bubble over it, drawn by its points.
            var bubble = Part(root.transform, "AppleShield", ArtSprites.Glow(ArtPalette.Rgb(255, 255, 255, 0.8f)), new Vector2(0, headY), 14);
            bubble.transform.localScale = new Vector3(1.4f * s, 1.4f * s, 1f);
            bubble.SetActive(false);
        }
        var muzzle = PlantPainter.Muzzle(look.shape) * s;
        Part(headParent, "Shoot", null, headOffset + muzzle, 0);
        if (look.shape == PlantShape.Star || pieces.HasFlag(PlantPieces.StarPoints))
        {
            AddStarPoints(headParent, headOffset, s);
        }
        else if (look.shape == PlantShape.Cactus)
        {
            // The rising spike at a flyer leaves from the top of the lifted body.
            Part(headParent, "Shoot2", null, headOffset + muzzle + new Vector2(0, 0.5f * s), 0);
        }
        Part(root.transform, "Shadow", ArtSprites.Shadow((int)(96 * s)), Vector2.Zero, -10);
        PlantKindPieces.Add(kind, root.transform, s, headY);
        if (pieces.HasFlag(PlantPieces.AimMarker))
        {
            // The sniper's aim marker, shown over its target; hidden until it holds one.
            var aim = Part(root.transform, SniperAimName, AimMarker(), Vector2.Zero, 20);
            aim.transform.SetAsFirstSibling();
            aim.SetActive(false);
        }
        if (lift > 0)
        {
            var tower = Part(root.transform, "TowerBase", TowerBase(), Vector2.Zero, 4);
            tower.transform.localScale = new Vector3(s, s, 1);
        }
        if (look.label != null)
        {
            AddLabel(root.transform, look.label, new Vector2(0, -0.16f));
        }
        if (pieces.HasFlag(PlantPieces.LaserSkin) && skin == 1)
        {
            LaserPumpkinSkin(root.transform);
        }
        // Skins differ by a small leaf badge so a chosen skin shows on the lawn.
        if (skin > 0)
        {
            Part(headParent, SkinBadge, ArtSprites.Get($"skin/{skin}", 32, 32, c => ArtBrush.Star(c, 16, 16, 14, 6, 5, skin * 20,
                Tone.Of(skin == 1 ? ArtPalette.Rgb(120, 220, 255) : ArtPalette.Rgb(255, 120, 200)), 2), new Vector2(0.5f, 0.5f)),
                headOffset + new Vector2(-0.32f, 0.3f), 13);
        }
        KindParts.Add(kind, root, look);
        var anim = root.AddComponent<Animator>();
        anim.controller = ArtControllers.ForKind(kind, look.shape)
            ?? ArtControllers.ForPlant(look.shape, ArtControllers.ShotsPerCycle(kind), ArtControllers.FiresSecondShot(kind),
                ArtControllers.IsHeavyGun(kind));
        root.AddComponent<SortingGroup>();
        if (!preview)
        {
            AddBody(root, s);
        }
        return root;
    }

    /// <summary>
    /// The five star points of a starfruit at its centre, each turned the way its star flies: up and down along
    /// the forward diagonals the search rays follow (a rise of one in two), straight back, straight up and straight
    /// down; and "star3", high above, where a big star is called from.
    /// </summary>
    static void AddStarPoints(Transform head, Vector2 at, float s)
    {
        float diagonal = MathF.Atan2(1f, 2f) * 180f / MathF.PI;
        (string name, float angle)[] points =
        {
            ("Shoot1", diagonal), ("Shoot2", -diagonal), ("Shoot3", 180f), ("Shoot4", 90f), ("Shoot5", -90f),
        };
        foreach (var (name, angle) in points)
        {
            var point = Part(head, name, null, at, 0);
            point.transform.localEulerAngles = new Vector3(0, 0, angle);
        }
        Part(head, "star3", null, at + new Vector2(-1.5f * s, 6f), 0);
    }

    /// <summary>The name of a sniper's aim marker.</summary>
    public const string SniperAimName = "Aim";

    /// <summary>A red ring with four ticks: the sniper's aim marker.</summary>
    static Sprite AimMarker() => ArtSprites.Get("plant/sniperaim", 48, 48, c =>
    {
        var red = ArtPalette.Rgb(230, 40, 40);
        c.StrokeCircle(24, 24, 16, 3, red);
        c.Line(24, 2, 24, 14, 3, red);
        c.Line(24, 34, 24, 46, 3, red);
        c.Line(2, 24, 14, 24, 3, red);
        c.Line(34, 24, 46, 24, 3, red);
    }, new Vector2(0.5f, 0.5f));

    // The looks a launched big nut wears under its plain picture: the ultimate sun-nut's, the jala-nut's, and the
    // ultimate jala-nut's, each hidden until the nut knows its summoner's flags.
    static void AddFlagLooks(Transform first)
    {
        foreach (var kind in s_flagLooks)
        {
            Part(first, kind.ToString(), ArtSprites.PlantHead(PlantLook.For(kind)), Vector2.Zero, 11).SetActive(false);
        }
    }

    static readonly PlantType[] s_flagLooks = { PlantType.UltimateSunNut, PlantType.SuperJalaNut, PlantType.UltimateJalaNut };

    /// <summary>The still body and trigger box of a plant on the lawn, sized by the kind's scale.</summary>
    public static void AddBody(GameObject root, float s)
    {
        var rb = root.AddComponent<Rigidbody2D>();
        rb.bodyType = RigidbodyType2D.Kinematic;
        rb.gravityScale = 0;
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(0.8f, 0.9f) * s;
        box.offset = new Vector2(0, 0.45f * s);
    }

    /// <summary>A curled strand of kelp in the kind's own greens.</summary>
    static Sprite KelpArm(PlantLook look) => ArtSprites.Get("plant/kelparm/" + look.kind, 40, 56, c =>
    {
        c.Line(20, 52, 12, 34, 6, look.body.dark);
        c.Line(12, 34, 26, 18, 6, look.body.dark);
        c.Line(26, 18, 16, 4, 5, look.body.dark);
        c.Line(20, 52, 12, 34, 3, look.body.light);
        c.Line(12, 34, 26, 18, 3, look.body.light);
    }, new Vector2(0.5f, 0.05f));

    /// <summary>How far a tower plant stands above the ground, before its scale.</summary>
    public const float TowerLift = 0.14f;

    /// <summary>The stone base of tower plants: a wide slab with a lighter top, its bottom edge at the foot point.</summary>
    static Sprite TowerBase() => ArtSprites.Get("plant/towerbase", 112, 30, c =>
    {
        var stone = Tone.Of(ArtPalette.Rgb(150, 146, 140));
        ArtBrush.Box(c, 5, 5, 102, 20, 6, stone, 2.5f);
        c.FillRoundedRect(11, 7, 90, 6, 3, stone.light);
        c.Line(38, 13, 38, 23, 2, stone.dark);
        c.Line(74, 13, 74, 23, 2, stone.dark);
    }, new Vector2(0.5f, 0.14f));

    /// <summary>A child with an optional sprite at a local position and sorting order.</summary>
    /// <summary>The ultimate pumpkin's challenge skin: a laser-violet shell, taller and narrower than the plain one.</summary>
    static void LaserPumpkinSkin(Transform root)
    {
        var tint = new Color(0.78f, 0.55f, 1f, 1f);
        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(true))
        {
            renderer.color = tint;
        }
        for (int i = 0; i < root.childCount; i++)
        {
            var part = root.GetChild(i);
            var scale = part.localScale;
            part.localScale = new Vector3(scale.X * 0.92f, scale.Y * 1.12f, scale.Z);
        }
    }

    public static GameObject Part(Transform parent, string name, Sprite? sprite, Vector2 position, int order, string? tag = null)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = new Vector3(position, 0);
        go.layer = parent.gameObject.layer;
        if (tag != null)
        {
            go.tag = tag;
        }
        if (sprite != null)
        {
            var r = go.AddComponent<SpriteRenderer>();
            r.sprite = sprite;
            r.sortingOrder = order;
        }
        return go;
    }

    /// <summary>A pale badge with a short text, for kinds that would look like another kind.</summary>
    public static void AddLabel(Transform parent, string text, Vector2 position)
    {
        int w = 18 + text.Length * 11;
        var badge = Part(parent, "Label", ArtSprites.Get($"label/{w}", w, 26, c =>
        {
            c.FillRoundedRect(1, 1, c.width - 2, c.height - 2, 10, ArtPalette.Rgb(30, 30, 30, 0.8f));
            c.FillRoundedRect(3, 3, c.width - 6, c.height - 6, 8, ArtPalette.Rgb(255, 250, 220, 0.95f));
        }, new Vector2(0.5f, 0.5f)), position, 30);
        var textObj = new GameObject("Text");
        textObj.transform.SetParent(badge.transform, false);
        var t = textObj.AddComponent<TextRenderer>();
        t.text = text;
        t.fontSize = 0.17f;
        t.bold = true;
        t.color = ArtPalette.Rgb(40, 30, 20);
        t.wrap = false;
        t.sortingOrder = 31;
    }
}
