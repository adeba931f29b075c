namespace Lawnguard;

/// <summary>
/// Templates of the cell objects: craters, vases, the ladder, the ice block and the graves
/// ("GridItem/Grave/Graves_0" to "Graves_4"). Each has a "Sprite" child, a "Shadow" foot point and a trigger box.
/// </summary>
public static class GridItemTemplates
{
    public const int GraveCount = 5;

    public static readonly string[] Paths = new[]
    {
        "GridItem/Crater/CraterDay", "GridItem/Crater/CraterNight", "GridItem/ScaryPot/ScaryPot", "GridItem/Ladder",
        "GridItem/ScaryPot/ScaryPot_plant", "GridItem/ScaryPot/ScaryPot_zombie", "GridItem/FreezedPlant/IceBlock",
        "GridItem/ScaryPot/ScaryPot_hypnoZombie", "GridItem/ScaryPot/ScaryPot_obsidian", "GridItem/ScaryPot/ScaryPot_gold",
    }.Concat(Enumerable.Range(0, GraveCount).Select(n => $"GridItem/Grave/Graves_{n}")).ToArray();

    static readonly HashSet<string> s_paths = new(Paths, StringComparer.Ordinal);

    public static bool Knows(string path) => s_paths.Contains(path);

    public static GameObject Build(string path)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        var root = new GameObject(name);
        var sprite = ArtSprites.Get("grid/" + path, 130, 130, c => Paint(c, path, name), new Vector2(0.5f, 0.15f));
        PlantTemplates.Part(root.transform, "Sprite", sprite, Vector2.Zero, 10);
        PlantTemplates.Part(root.transform, "Shadow", ArtSprites.Shadow(100), Vector2.Zero, 0);
        var box = root.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        box.size = new Vector2(1f, 1.1f);
        box.offset = new Vector2(0, 0.5f);
        root.AddComponent<Animator>().controller = ArtControllers.Still;
        return root;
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
        if (name == "Ladder")
        {
            ZombiePainterLadder(c, m, floor);
            return;
        }
        if (name == "IceBlock")
        {
            ArtBrush.Box(c, m - 46, floor - 100, 92, 100, 10, Tone.Of(ArtPalette.Rgb(170, 226, 250, 0.8f)), 3);
            c.Line(m - 30, floor - 84, m - 10, floor - 60, 3, new Color(1, 1, 1, 0.7f));
            return;
        }
        // Graves: a headstone, its shape by number.
        int n = name[^1] - '0';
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
