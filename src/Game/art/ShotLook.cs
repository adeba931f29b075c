namespace Lawnguard;

/// <summary>What a word of a shot's name paints over (or behind) the shot's body.</summary>
public enum ShotMark
{
    None,
    Core,
    Flame,
    Frost,
    Glint,
    Rim,
    Spots,
    Swirl,
    Ring,
    Band,
    Rivets,
    Cap,
    Drip,
    Heart,
    Cross,
    Cloves,
    Nodes,
    Patch,
    Veins,
    Triple,
    Fuse,
    Cracks,
    Rays,
    Rainbow,
    Strands,
    Prickles,
    Stripes,
}

/// <summary>
/// The recipe of one shot kind's picture: the family's silhouette, the body colour of its first colouring word,
/// the marks of its other words, its size, and a glow or trail where its words ask for one. Everything is painted
/// into one sprite, so a shot costs one renderer whatever its recipe.
/// </summary>
public sealed class ShotLook
{
    public readonly BulletShape shape;
    public readonly Color main;
    public readonly int size;
    public readonly int points;
    public readonly Color? glow;
    public readonly Color? trail;
    public readonly IReadOnlyList<(ShotMark mark, Color color)> marks;

    /// <summary>Names the picture: two shots with the same key are drawn the same.</summary>
    public readonly string key;

    public ShotLook(BulletShape shape, Color main, int size, int points, Color? glow, Color? trail, IReadOnlyList<(ShotMark, Color)> marks)
    {
        this.shape = shape;
        this.main = main;
        this.size = size;
        this.points = points;
        this.glow = glow;
        this.trail = trail;
        this.marks = marks;
        var sb = new System.Text.StringBuilder();
        sb.Append(shape).Append('/').Append(main.ToRgba32().ToString("X8")).Append('/').Append(size).Append('/').Append(points);
        sb.Append("/g").Append(glow?.ToRgba32().ToString("X8") ?? "-").Append("/t").Append(trail?.ToRgba32().ToString("X8") ?? "-");
        foreach (var (m, c) in marks)
        {
            sb.Append('/').Append(m).Append(':').Append(c.ToRgba32().ToString("X8"));
        }
        key = sb.ToString();
    }

    /// <summary>Space left of the body for flames and trails (shots fly to the right).</summary>
    public int Back => trail != null ? (int)(size * 0.8f) : marks.Any(m => m.mark == ShotMark.Flame) ? (int)(size * 0.45f) : 0;

    /// <summary>Space around the body for a glow or sun rays.</summary>
    public int Halo => glow != null || marks.Any(m => m.mark == ShotMark.Rays) ? Math.Max(6, size / 4) : 0;

    public int Width => size + 2 * Halo + Back;

    public int Height => size + 2 * Halo;

    /// <summary>The pivot sits on the body's centre, so a trail or halo never moves the shot.</summary>
    public Vector2 Pivot => new((Back + Halo + size / 2f) / Width, 0.5f);
}

/// <summary>
/// Reads a shot kind's recipe from the words of its name and of what the kind does: the family word of the name's
/// first part that has one gives the silhouette, a colour name or else the colouring word of the name's last part
/// gives the body colour, a second colouring word its core, and each word adds its mark, glow, trail or size.
/// </summary>
public static class ShotLooks
{
    /// <summary>
    /// One word's part in a look. <paramref name="shape"/> makes it a family word (the silhouette, when it is the
    /// name's family); <paramref name="tints"/> lets it colour the body; <paramref name="tone"/> marks a colour
    /// name, which colours the body before any other word. A family word's mark is what it adds to another family's
    /// shot ("cornMelon" has kernels on it); <paramref name="own"/> paints it on the family's own shots too. A word
    /// that does not colour the body may still draw it <paramref name="blend"/> of the way to its colour.
    /// </summary>
    readonly record struct Word(Color color, BulletShape? shape = null, int size = 44, ShotMark mark = ShotMark.None, Color? markColor = null,
        bool tints = true, bool tone = false, Color? glow = null, Color? trail = null, float scale = 1f, int points = 0, bool own = false,
        float blend = 0f);

    static Color Rgb(int r, int g, int b) => ArtPalette.Rgb(r, g, b);

    static readonly Color s_gold = Rgb(255, 204, 40);

    // Family words in the order they win when a name part holds two ("cactusStar" is a star, "cornMelon" a melon).
    static readonly (string word, Word look)[] s_families =
    {
        // The squash lobs of the melon, kernel, butter and cabbage lines are squashes wearing their colours.
        ("squash", new(Rgb(156, 178, 52), BulletShape.Squash, mark: ShotMark.Patch, markColor: Rgb(150, 200, 70), tints: false,
            blend: 0.5f)),
        ("melon", new(Rgb(96, 180, 62), BulletShape.Melon, 56, mark: ShotMark.Stripes, markColor: Rgb(30, 100, 40))),
        ("star", new(Rgb(255, 226, 70), BulletShape.Star, points: 5)),
        ("lunar", new(Rgb(200, 210, 240), BulletShape.Moon, mark: ShotMark.Glint, markColor: Rgb(255, 255, 255), own: true)),
        ("cannon", new(Rgb(250, 210, 60), BulletShape.Cob, 64)),
        ("cabbage", new(Rgb(176, 236, 130), BulletShape.Leaf, mark: ShotMark.Veins, markColor: Rgb(230, 255, 200), tints: false, blend: 0.45f)),
        ("kernal", new(Rgb(255, 208, 60), BulletShape.Kernel, mark: ShotMark.Spots, markColor: Rgb(255, 222, 90), tints: false, blend: 0.5f)),
        ("corn", new(Rgb(255, 200, 40), BulletShape.Kernel, mark: ShotMark.Spots, markColor: Rgb(255, 222, 90), tints: false, blend: 0.5f)),
        ("butter", new(Rgb(255, 228, 110), BulletShape.Butter, mark: ShotMark.Patch, markColor: Rgb(255, 236, 150), tints: false, blend: 0.55f)),
        ("spark", new(Rgb(255, 240, 170), BulletShape.Shard, 52)),
        ("track", new(Rgb(226, 204, 150), BulletShape.Dart)),
        ("ballista", new(Rgb(170, 120, 70), BulletShape.Bolt)),
        ("spike", new(Rgb(186, 156, 112), BulletShape.Thorn)),
        ("cactus", new(Rgb(112, 190, 70), BulletShape.Needle, mark: ShotMark.Prickles, markColor: Rgb(112, 190, 70), points: 8)),
        ("spruce", new(Rgb(40, 128, 80), BulletShape.Pine)),
        ("cattail", new(Rgb(200, 120, 200), BulletShape.Needle)),
        ("leaf", new(Rgb(100, 180, 90), BulletShape.Frond)),
        ("sword", new(Rgb(220, 230, 240), BulletShape.Blade)),
        ("coin", new(Rgb(210, 216, 226), BulletShape.Coin)),
        ("puff", new(Rgb(200, 150, 240), BulletShape.Spore, 32)),
        ("shroom", new(Rgb(150, 120, 200), BulletShape.Spore)),
        ("block", new(Rgb(160, 160, 160), BulletShape.Block)),
        ("ball", new(Rgb(240, 246, 255), BulletShape.Ball, 52)),
        ("watercan", new(Rgb(90, 200, 190), BulletShape.Drop, mark: ShotMark.Ring, markColor: Rgb(230, 250, 255), own: true)),
        ("water", new(Rgb(80, 170, 230), BulletShape.Drop, mark: ShotMark.Drip, markColor: Rgb(80, 170, 230))),
        ("doom", new(Rgb(80, 40, 110), BulletShape.Mine, mark: ShotMark.Core, tints: false, glow: Rgb(176, 90, 255))),
        ("nuclear", new(Rgb(150, 255, 90), BulletShape.Orb, glow: Rgb(190, 255, 110))),
        ("hole", new(Rgb(60, 30, 90), BulletShape.Vortex)),
        ("sun", new(Rgb(255, 214, 50), BulletShape.Orb, mark: ShotMark.Rays, markColor: Rgb(255, 236, 110), tints: false, own: true)),
        ("kelp", new(Rgb(30, 104, 92), BulletShape.Kelp, mark: ShotMark.Strands, markColor: Rgb(120, 200, 150))),
        ("cherry", new(Rgb(230, 30, 44), BulletShape.Cherry, mark: ShotMark.Core, tints: false, blend: 0.35f)),
        ("nut", new(Rgb(166, 106, 52), BulletShape.Nut)),
        ("potato", new(Rgb(232, 204, 128), BulletShape.Nut, mark: ShotMark.Spots, markColor: Rgb(150, 110, 60), own: true)),
        ("peach", new(Rgb(255, 170, 150), BulletShape.Cherry)),
        ("fruit", new(Rgb(170, 60, 160), BulletShape.Ball)),
        ("basketball", new(Rgb(240, 120, 30), BulletShape.Basket)),
        ("bomb", new(Rgb(70, 70, 84), BulletShape.Bomb, mark: ShotMark.Fuse, markColor: Rgb(255, 200, 60), tints: false, own: true,
            blend: 0.4f)),
        ("pea", new(Rgb(112, 210, 64), BulletShape.Ball)),
    };

    // The words that only colour and mark.
    static readonly (string word, Word look)[] s_words =
    {
        ("yellow", new(Rgb(255, 220, 60), tone: true)),
        ("white", new(Rgb(246, 250, 255), tone: true)),
        ("orange", new(Rgb(255, 140, 30), tone: true)),
        ("red", new(Rgb(226, 40, 40), tone: true)),
        ("purple", new(Rgb(170, 80, 230), tone: true)),
        ("black", new(Rgb(50, 44, 60), tone: true)),
        ("winter", new(Rgb(150, 220, 255), mark: ShotMark.Frost)),
        ("snow", new(Rgb(150, 220, 255), mark: ShotMark.Frost)),
        ("ice", new(Rgb(160, 226, 255), mark: ShotMark.Frost)),
        ("frost", new(Rgb(224, 160, 255), mark: ShotMark.Frost)),
        ("extreme", new(Rgb(90, 160, 255), mark: ShotMark.Frost, glow: Rgb(170, 230, 255), trail: Rgb(200, 240, 255))),
        ("fire", new(Rgb(255, 120, 30), mark: ShotMark.Flame, markColor: ArtPalette.Flame)),
        ("jala", new(Rgb(196, 20, 40), mark: ShotMark.Flame, markColor: Rgb(240, 50, 30), glow: Rgb(255, 70, 40))),
        ("jalapeno", new(Rgb(196, 20, 40), mark: ShotMark.Flame, markColor: Rgb(240, 50, 30), glow: Rgb(255, 70, 40))),
        ("endo", new(Rgb(255, 150, 40), mark: ShotMark.Flame, markColor: ArtPalette.Flame, tints: false)),
        ("gold", new(Rgb(244, 180, 20), mark: ShotMark.Glint, markColor: Rgb(255, 250, 210), glow: Rgb(255, 220, 80))),
        ("silver", new(Rgb(176, 188, 206), mark: ShotMark.Glint, markColor: Rgb(255, 255, 255))),
        ("ultimate", new(s_gold, mark: ShotMark.Rim, tints: false, glow: Rgb(255, 226, 90), scale: 1.3f)),
        ("ulti", new(s_gold, mark: ShotMark.Rim, tints: false, scale: 1.15f)),
        ("super", new(Rgb(255, 255, 255), mark: ShotMark.Rim, tints: false, scale: 1.2f)),
        ("big", new(default, tints: false, scale: 1.3f)),
        ("small", new(default, tints: false, scale: 0.75f)),
        ("shadow", new(Rgb(70, 40, 90), mark: ShotMark.Drip, markColor: Rgb(150, 220, 60))),
        ("poison", new(Rgb(176, 220, 40), mark: ShotMark.Drip, markColor: Rgb(120, 170, 20))),
        ("venom", new(Rgb(190, 230, 40), mark: ShotMark.Core, tints: false, glow: Rgb(190, 240, 60))),
        ("hypno", new(Rgb(240, 110, 210), mark: ShotMark.Swirl, markColor: Rgb(255, 230, 250))),
        ("love", new(Rgb(255, 130, 176), mark: ShotMark.Heart, markColor: Rgb(230, 30, 80))),
        ("portal", new(Rgb(80, 190, 250), mark: ShotMark.Ring, markColor: Rgb(255, 150, 40))),
        ("protal", new(Rgb(80, 190, 250), mark: ShotMark.Ring, markColor: Rgb(255, 150, 40))),
        ("magnet", new(Rgb(220, 60, 60), mark: ShotMark.Band, markColor: Rgb(220, 226, 236))),
        ("iron", new(Rgb(150, 156, 168), mark: ShotMark.Rivets, markColor: Rgb(70, 74, 86))),
        ("steel", new(Rgb(196, 206, 222), mark: ShotMark.Glint, markColor: Rgb(255, 255, 255))),
        ("helmet", new(Rgb(140, 146, 160), mark: ShotMark.Cap, markColor: Rgb(190, 40, 40))),
        ("garlic", new(Rgb(250, 248, 240), mark: ShotMark.Cloves, markColor: Rgb(190, 160, 120))),
        ("passion", new(Rgb(170, 60, 160), mark: ShotMark.Spots, markColor: Rgb(255, 220, 120))),
        ("sea", new(Rgb(40, 190, 190))),
        ("lantern", new(default, tints: false, glow: Rgb(255, 220, 110))),
        ("glow", new(default, tints: false, glow: Rgb(255, 250, 170))),
        ("dark", new(Rgb(40, 52, 110), glow: Rgb(90, 130, 255))),
        ("jackbox", new(Rgb(150, 70, 200), mark: ShotMark.Spots, markColor: Rgb(255, 220, 60), points: 6)),
        ("pickaxe", new(Rgb(160, 112, 70), mark: ShotMark.Band, markColor: Rgb(150, 156, 168), points: 4)),
        ("ifv", new(Rgb(84, 104, 52), mark: ShotMark.Rivets, markColor: Rgb(50, 60, 30), points: 3)),
        ("magic", new(Rgb(220, 90, 230), mark: ShotMark.Glint, markColor: Rgb(255, 240, 255), glow: Rgb(240, 130, 255))),
        ("three", new(default, mark: ShotMark.Triple, markColor: Rgb(60, 40, 30), tints: false)),
        ("throw", new(default, mark: ShotMark.Fuse, markColor: Rgb(255, 200, 60), tints: false, glow: Rgb(255, 160, 60), scale: 1.15f)),
        ("explode", new(default, mark: ShotMark.Cracks, markColor: Rgb(90, 20, 10), tints: false, glow: Rgb(255, 90, 40))),
        ("bamboo", new(Rgb(170, 200, 90), mark: ShotMark.Nodes, markColor: Rgb(100, 130, 40))),
        ("lotus", new(Rgb(255, 150, 200))),
        ("spring", new(Rgb(170, 230, 80), mark: ShotMark.Flame, markColor: ArtPalette.Flame)),
        ("shulk", new(Rgb(150, 110, 190))),
        ("recover", new(Rgb(80, 220, 110), mark: ShotMark.Cross, tints: false, blend: 0.35f)),
        ("air", new(default, tints: false, trail: Rgb(200, 230, 255))),
        ("enpowered", new(default, tints: false, glow: Rgb(255, 250, 200), trail: Rgb(255, 250, 200))),
        ("random", new(default, mark: ShotMark.Rainbow, tints: false)),
        ("cone", new(ArtPalette.Cone, mark: ShotMark.Cap, tints: false, blend: 0.3f)),
        ("bucket", new(Rgb(206, 212, 222), mark: ShotMark.Cap, tints: false, blend: 0.4f)),
        ("zombie", new(ArtPalette.ZombieSkin)),
        ("scatter", new(Rgb(240, 96, 96), mark: ShotMark.Spots, markColor: Rgb(40, 30, 30))),
        ("lour", new(Rgb(200, 120, 220))),
        ("fume", new(Rgb(200, 170, 240), glow: Rgb(210, 190, 255))),
    };

    /// <summary>
    /// What the kinds do that their names leave out: the frozen forms of the top-tier puff's split shots, the
    /// super passion fruit, the cold water bolt, the ice spark forms that poison or shatter, the skinned forms.
    /// </summary>
    static readonly Dictionary<string, string> s_described = new(StringComparer.Ordinal)
    {
        ["Bullet_zombieBlock2"] = "cone",
        ["Bullet_zombieBlock3"] = "bucket",
        ["Bullet_passionFruit2"] = "super",
        ["Bullet_waterBallista2"] = "ice",
        ["Bullet_ultimatePuff2"] = "ice",
        ["Bullet_cabbage_ulti"] = "venom",
        ["Bullet_melon_ulti"] = "venom",
        ["Bullet_corn_ulti"] = "venom",
        ["Bullet_butter_ulti"] = "venom",
        ["Bullet_cabbage_ulti2"] = "ice venom",
        ["Bullet_melon_ulti2"] = "ice venom",
        ["Bullet_corn_ulti2"] = "ice venom",
        ["Bullet_butter_ulti2"] = "ice venom",
        ["Bullet_smallIceSpark2"] = "venom",
        ["Bullet_smallIceSpark_sp"] = "extreme",
        ["Bullet_smallIceSpark_sp2"] = "extreme venom",
        ["Bullet_smallIceSpark_skin2"] = "frost",
        ["Bullet_lourCactus1"] = "gold",
        ["Bullet_melonCannon2"] = "scatter",
        ["Bullet_sunSpike_sp"] = "gold",
        ["Bullet_ultimateKernal"] = "ice",
        ["Bullet_ultimateCannon"] = "ice",
        ["Bullet_snowBall"] = "white",
    };

    static readonly Dictionary<string, Word> s_familyOf = s_families.ToDictionary(f => f.word, f => f.look, StringComparer.Ordinal);
    static readonly Dictionary<string, Word> s_wordOf = s_words.ToDictionary(f => f.word, f => f.look, StringComparer.Ordinal);
    static readonly Dictionary<string, int> s_rank = s_families.Select((f, i) => (f.word, i)).ToDictionary(p => p.word, p => p.i, StringComparer.Ordinal);
    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, ShotLook> s_cache = new(StringComparer.Ordinal);

    /// <summary>The recipe of a shot kind (or of any shot-like name the art asks for).</summary>
    public static ShotLook For(string name) => s_cache.GetOrAdd(name, Read);

    static ShotLook Read(string name)
    {
        // The name's parts, split where the name has underscores: "firePea_yellow" → [fire, pea] [yellow].
        var groups = new List<List<string>>();
        foreach (var piece in name.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = KindWords.Parts(piece).Select(p => p.ToLowerInvariant()).Where(p => p != "bullet").ToList();
            if (parts.Count > 0)
            {
                groups.Add(parts);
            }
        }
        if (s_described.TryGetValue(name, out var more))
        {
            groups.Add(more.Split(' ').ToList());
        }
        // "BlackHole" reads as a hole that is black; the one family word of the first part that has any wins.
        string? family = null;
        foreach (var g in groups)
        {
            family = g.Where(s_rank.ContainsKey).OrderBy(w => s_rank[w]).FirstOrDefault();
            if (family != null)
            {
                break;
            }
        }
        var f = family != null ? s_familyOf[family] : s_familyOf["pea"];
        var words = new List<Word>();
        var part = new List<int>();
        bool familySeen = false;
        for (int g = 0; g < groups.Count; g++)
        {
            foreach (var w in groups[g])
            {
                if (w == family && !familySeen)
                {
                    familySeen = true;
                    continue;
                }
                if (s_wordOf.TryGetValue(w, out var word) || s_familyOf.TryGetValue(w, out word))
                {
                    words.Add(word);
                    part.Add(g);
                }
            }
        }

        // The body takes a colour name first, else the colouring word of the last part that has one: an
        // underscore part says what the shot has become ("shulkLeaf_ice" is an ice leaf).
        var tinting = Enumerable.Range(0, words.Count).Where(i => words[i].tints)
            .OrderBy(i => words[i].tone ? 0 : 1).ThenByDescending(i => part[i]).ThenBy(i => i).Select(i => words[i]).ToList();
        var main = tinting.Count > 0 ? tinting[0].color : f.color;
        foreach (var w in words)
        {
            if (!w.tints && w.blend > 0)
            {
                main = ArtPalette.Mix(main, w.color, w.blend);
            }
        }
        float scale = 1f;
        int points = f.points;
        Color? glow = f.glow, trail = f.trail;
        var marks = new List<(ShotMark, Color)>();
        if (f.own)
        {
            marks.Add((f.mark, f.markColor ?? f.color));
        }
        foreach (var w in words)
        {
            scale *= w.scale;
            if (w.points > 0 && f.shape is BulletShape.Star)
            {
                points = w.points;
            }
            // The last word with a glow or trail has it: "lanternCactus_dark" glows dark.
            glow = w.glow ?? glow;
            trail = w.trail ?? trail;
            if (w.mark is not ShotMark.None)
            {
                var colour = w.markColor ?? w.color;
                if (!marks.Any(m => m.Item1 == w.mark && m.Item2 == colour))
                {
                    marks.Add((w.mark, colour));
                }
            }
        }
        // The second colouring word shows as the shot's core, unless it already brings a mark of its own.
        if (tinting.Count > 1 && tinting[1].mark is ShotMark.None)
        {
            marks.Add((ShotMark.Core, tinting[1].color));
        }
        // Spinning and lobbed shots would swing a trail round; only shots that fly nose first get one.
        if (f.shape is not (BulletShape.Ball or BulletShape.Needle or BulletShape.Bolt or BulletShape.Shard or BulletShape.Spore or BulletShape.Cherry
            or BulletShape.Dart or BulletShape.Thorn or BulletShape.Pine))
        {
            trail = null;
        }
        int size = Math.Clamp((int)MathF.Round(f.size * scale / 2f) * 2, 24, 84);
        return new ShotLook(f.shape ?? BulletShape.Ball, main, size, points, glow, trail, marks);
    }
}
