namespace Lawnguard;

/// <summary>
/// Templates of the cell objects: craters, vases, the ladder, the ice block and the graves
/// ("GridItem/Grave/Graves_0" to "Graves_4"). Each has a "Sprite" child, a "Shadow" foot point and a trigger box.
/// </summary>
public static class GridItemTemplates
{
    /// <summary>Graves 0 to 4 are plain; the last two carry a sunflower and a sun-shroom for the tower maps.</summary>
    public const int GraveCount = 7;

    /// <summary>The name of a template: its path's last part, with the look of the flowered graves.</summary>
    public static string TemplateName(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return name switch
        {
            "Graves_5" => name + "_sunflower",
            "Graves_6" => name + "_sunshroom",
            _ => name,
        };
    }

    public static readonly string[] Paths = new[]
    {
        "GridItem/Crater/CraterDay", "GridItem/Crater/CraterNight", "GridItem/ScaryPot/ScaryPot", "GridItem/Ladder",
        "GridItem/ScaryPot/ScaryPot_plant", "GridItem/ScaryPot/ScaryPot_zombie", "GridItem/FreezedPlant/IceBlock",
        "GridItem/ScaryPot/ScaryPot_hypnoZombie", "GridItem/ScaryPot/ScaryPot_obsidian", "GridItem/ScaryPot/ScaryPot_gold",
        "GridItem/Crater/Lava", "GridItem/Crater/Treasure",
    }.Concat(Enumerable.Range(0, GraveCount).Select(n => $"GridItem/Grave/Graves_{n}")).ToArray();

    static readonly HashSet<string> s_paths = new(Paths, StringComparer.Ordinal);

    public static bool Knows(string path) => s_paths.Contains(path);

    /// <summary>Vases: their content shows while "show" is set.</summary>
    static AnimatorController? s_vase;

    static AnimatorController Vase => s_vase ??= AnimatorController.Create("ScaryPot")
        .Float("Speed", 1)
        .Bool("show")
        .State("idle", new AnimationClip("still", 1f, loop: true))
        .Build();

    /// <summary>Graves: they push up out of the ground on "rise".</summary>
    static AnimatorController? s_grave;

    static AnimatorController Grave => s_grave ??= AnimatorController.Create("Grave")
        .Float("Speed", 1)
        .Trigger("rise")
        .State("idle", new AnimationClip("still", 1f, loop: true))
        .Build();

    public static GameObject Build(string path)
    {
        var name = TemplateName(path);
        var root = new GameObject(name);
        bool vase = path.Contains("ScaryPot", StringComparison.Ordinal);
        if (vase)
        {
            // The shards come first: a vase breaking throws its first child out.
            var shards = new GameObject("Shards");
            shards.transform.SetParent(root.transform, false);
            for (int i = 0; i < 4; i++)
            {
                PlantTemplates.Part(shards.transform, "Shard" + i, ArtSprites.Get("grid/shard", 24, 20, PaintShard, new Vector2(0.5f, 0.5f)),
                    new Vector2(-0.3f + i * 0.2f, 0.2f + (i % 2) * 0.25f), 12);
            }
            shards.SetActive(false);
        }
        var sprite = ArtSprites.Get("grid/" + path, 130, 130, c => Paint(c, path, name), new Vector2(0.5f, 0.15f));
        var block = PlantTemplates.Part(root.transform, "Sprite", sprite, Vector2.Zero, 10);
        if (name == "IceBlock")
        {
            // On the plants' layer, so the zombies that walk into it bite it as they bite plants.
            root.layer = PlantTemplates.LayerOf(LayerMaskMgr.Plant);
            AddIceCracks(root.transform, block.transform);
            AddShotBox(root);
        }
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(100), Vector2.Zero, 0);
        if (name.StartsWith("Crater", StringComparison.Ordinal))
        {
            // The look of an old crater, which the crater takes for the second half of its life.
            var faded = ArtSprites.Get("grid/" + path + "/fading", 130, 130, c => PaintFadedCrater(c, name), new Vector2(0.5f, 0.15f));
            PlantTemplates.Part(root.transform, "Fading", faded, Vector2.Zero, 10).GetComponent<SpriteRenderer>()!.enabled = false;
        }
        if (vase)
        {
            // The picture of the content, which the vase fills in and shows while a lantern is near.
            PlantTemplates.Part(root.transform, "Icon", null, new Vector2(0, 0.45f), 11).AddComponent<SpriteRenderer>().sortingOrder = 11;
        }
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1f, 1.1f);
        box.offset = new Vector2(0, 0.5f);
        root.AddComponent<Animator>().controller = vase ? Vase : path.Contains("Grave", StringComparison.Ordinal) ? Grave : ArtControllers.Still;
        return root;
    }

    // Plant shots never touch the plants' layer, so the block also has a box on the default layer for them; the
    // body on the block passes that box's contacts to the block itself.
    static void AddShotBox(GameObject root)
    {
        root.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        var holder = new GameObject(FreezedPlant.ShotBoxChild);
        holder.transform.SetParent(root.transform, false);
        var box = holder.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1f, 1.1f);
        box.offset = new Vector2(0, 0.5f);
    }

    // The ice block's two crack stages (children of its picture, drawn over the plant inside) and the shards
    // that fall at each stage.
    static void AddIceCracks(Transform root, Transform block)
    {
        for (int stage = 1; stage <= 2; stage++)
        {
            int n = stage;
            var crack = ArtSprites.Get("grid/ice/crack" + n, 130, 130, c => PaintIceBlock(c, n), new Vector2(0.5f, 0.15f));
            PlantTemplates.Part(block, n == 1 ? FreezedPlant.FirstCrack : FreezedPlant.SecondCrack, crack, Vector2.Zero, 12).SetActive(false);
            var trap = PlantTemplates.Part(root, n == 1 ? FreezedPlant.TrapChild : FreezedPlant.Trap2Child, null, Vector2.Zero, 13);
            for (int i = 0; i < n + 1; i++)
            {
                PlantTemplates.Part(trap.transform, "Shard" + i, ArtSprites.Get("grid/ice/shard", 24, 20, PaintIceShard, new Vector2(0.5f, 0.5f)),
                    new Vector2(-0.4f + i * 0.35f, 0.05f + (i % 2) * 0.1f), 13);
            }
            trap.SetActive(false);
        }
    }

    // The block, clear over the plant picture (which stands inside it), with more cracks at each stage.
    static void PaintIceBlock(SpriteCanvas c, int cracks)
    {
        float m = c.width / 2f, floor = c.height - 20;
        ArtBrush.Box(c, m - 46, floor - 100, 92, 100, 10, Tone.Of(ArtPalette.Rgb(170, 226, 250, cracks == 0 ? 0.55f : 0.45f)), 3);
        c.Line(m - 30, floor - 84, m - 10, floor - 60, 3, new Color(1, 1, 1, 0.7f));
        var crack = new Color(1, 1, 1, 0.95f);
        if (cracks >= 1)
        {
            c.Line(m + 10, floor - 98, m - 4, floor - 60, 2.5f, crack);
            c.Line(m - 4, floor - 60, m + 20, floor - 34, 2.5f, crack);
        }
        if (cracks >= 2)
        {
            c.Line(m - 44, floor - 50, m - 6, floor - 40, 2.5f, crack);
            c.Line(m - 6, floor - 40, m - 18, floor - 6, 2.5f, crack);
            c.Line(m + 44, floor - 70, m + 20, floor - 34, 2.5f, crack);
        }
    }

    static void PaintIceShard(SpriteCanvas c) =>
        c.FillPolygon([new Vector2(2, 18), new Vector2(12, 2), new Vector2(22, 16)], ArtPalette.Rgb(200, 236, 252, 0.9f));

    static void PaintFadedCrater(SpriteCanvas c, string name)
    {
        float m = c.width / 2f, floor = c.height - 20;
        bool night = name.EndsWith("Night", StringComparison.Ordinal);
        c.FillEllipse(m, floor - 4, 50, 16, night ? ArtPalette.Rgb(50, 56, 66) : ArtPalette.Rgb(112, 96, 60));
        c.FillEllipse(m, floor - 3, 32, 8, night ? ArtPalette.Rgb(36, 40, 52) : ArtPalette.Rgb(88, 70, 44));
    }

    static void PaintShard(SpriteCanvas c)
    {
        c.FillPolygon([new Vector2(2, 18), new Vector2(12, 2), new Vector2(22, 16)], ArtPalette.Rgb(170, 130, 100));
    }

    static void Paint(SpriteCanvas c, string path, string name)
    {
        float m = c.width / 2f, floor = c.height - 20;
        if (path.Contains("Crater", StringComparison.Ordinal))
        {
            bool night = name.EndsWith("Night", StringComparison.Ordinal);
            c.FillEllipse(m, floor - 4, 56, 20, night ? ArtPalette.Rgb(40, 40, 60) : ArtPalette.Rgb(100, 70, 40));
            c.FillEllipse(m, floor - 2, 44, 13, night ? ArtPalette.Rgb(20, 20, 34) : ArtPalette.Rgb(60, 40, 24));
            return;
        }
        if (path.Contains("ScaryPot", StringComparison.Ordinal))
        {
            var col = name.Contains("gold", StringComparison.Ordinal) ? ArtPalette.Rgb(240, 190, 50)
                : name.Contains("obsidian", StringComparison.Ordinal) ? ArtPalette.Rgb(60, 50, 76)
                : name.Contains("hypno", StringComparison.Ordinal) ? ArtPalette.Rgb(220, 110, 200)
                : name.Contains("plant", StringComparison.Ordinal) ? ArtPalette.Rgb(120, 170, 90)
                : name.Contains("zombie", StringComparison.Ordinal) ? ArtPalette.Rgb(120, 130, 150) : ArtPalette.Rgb(170, 130, 100);
            var t = Tone.Of(col);
            ArtBrush.Blob(c, m, floor - 38, 40, 40, t, 3);
            ArtBrush.Box(c, m - 20, floor - 90, 40, 16, 5, t, 3);
            c.StrokeEllipse(m, floor - 40, 34, 12, 2.5f, ArtPalette.Tint(col, 0.4f));
            c.FillCircle(m, floor - 40, 8, ArtPalette.Shade(col, 0.6f));
            return;
        }
        if (name == "Lava")
        {
            c.FillEllipse(m, floor - 4, 58, 22, ArtPalette.Rgb(120, 30, 10));
            c.FillEllipse(m, floor - 4, 46, 15, ArtPalette.Rgb(250, 110, 20));
            c.FillEllipse(m - 10, floor - 6, 16, 5, ArtPalette.Rgb(255, 220, 80));
            return;
        }
        if (name == "Treasure")
        {
            c.FillEllipse(m, floor - 4, 40, 14, ArtPalette.Rgb(110, 80, 40));
            c.Line(m - 14, floor - 14, m + 14, floor + 4, 5, ArtPalette.Rgb(200, 40, 30));
            c.Line(m + 14, floor - 14, m - 14, floor + 4, 5, ArtPalette.Rgb(200, 40, 30));
            return;
        }
        if (name == "Ladder")
        {
            ZombiePainterLadder(c, m, floor);
            return;
        }
        if (name == "IceBlock")
        {
            PaintIceBlock(c, 0);
            return;
        }
        // Graves: a headstone, its shape by number; the tower graves carry a flower of their look.
        int n = name["Graves_".Length] - '0';
        PaintHeadstone(c, m, floor, n);
        if (name.EndsWith("_sunflower", StringComparison.Ordinal))
        {
            c.FillCircle(m, floor - 58, 16, ArtPalette.Rgb(250, 200, 30));
            c.FillCircle(m, floor - 58, 8, ArtPalette.Rgb(130, 80, 20));
        }
        else if (name.EndsWith("_sunshroom", StringComparison.Ordinal))
        {
            c.FillEllipse(m, floor - 62, 18, 10, ArtPalette.Rgb(240, 170, 40));
            c.FillRect(m - 5, floor - 54, 10, 12, ArtPalette.Rgb(240, 230, 200));
        }
    }

    static void PaintHeadstone(SpriteCanvas c, float m, float floor, int n)
    {
        var stone = Tone.Of(n % 2 == 0 ? ArtPalette.Rgb(150, 150, 156) : ArtPalette.Rgb(130, 124, 118));
        c.FillEllipse(m, floor, 50, 12, ArtPalette.Rgb(90, 70, 44));
        if (n % 3 == 1)
        {
            ArtBrush.Box(c, m - 10, floor - 96, 20, 92, 4, stone, 3);
            ArtBrush.Box(c, m - 32, floor - 76, 64, 18, 4, stone, 3);
        }
        else
        {
            ArtBrush.Box(c, m - 34, floor - 90, 68, 90, 30 - n * 4, stone, 3);
            c.FillRect(m - 18, floor - 60, 36, 4, ArtPalette.Shade(stone.main, 0.6f));
            c.FillRect(m - 14, floor - 48, 28, 4, ArtPalette.Shade(stone.main, 0.6f));
        }
    }

    static void ZombiePainterLadder(SpriteCanvas c, float m, float floor)
    {
        var t = Tone.Of(ArtPalette.Wood);
        ArtBrush.Box(c, m - 34, floor - 110, 10, 110, 3, t, 2);
        ArtBrush.Box(c, m + 24, floor - 110, 10, 110, 3, t, 2);
        for (int i = 0; i < 5; i++)
        {
            ArtBrush.Box(c, m - 28, floor - 100 + i * 22, 56, 7, 2, t, 1.5f);
        }
    }
}
