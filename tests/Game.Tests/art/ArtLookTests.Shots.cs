namespace Lawnguard.Tests.Art;

/// <summary>
/// Every shot kind is drawn as itself: no two kinds share a picture, and at the size shots fly on the lawn no two
/// are so alike that a player would take one for the other. Pictures come from the templates the pools copy.
/// </summary>
public partial class ArtLookTests
{
    /// <summary>
    /// Kinds that may share a picture, each with its reason. None of the shot kinds is described as looking like
    /// another, so the list is empty; a pair goes here only where the kinds are meant to look the same.
    /// </summary>
    static readonly Dictionary<(BulletType, BulletType), string> s_allowedTwins = new();

    /// <summary>
    /// Cells of the play-size grid a picture is compared in, across a square of this many lawn units: a lawn unit is
    /// 72 window pixels, so a cell is a little under three of them, about what a player makes out on a flying shot.
    /// </summary>
    const int Cells = 24;
    const float Frame = 0.9f;

    static GameObject Make(BulletType kind) => Make("Bullet/Prefabs/" + kind);

    /// <summary>The visible pictures of a shot (its shadow left out), in hierarchy order.</summary>
    static List<SpriteRenderer> Pictures(GameObject go) =>
        go.GetComponentsInChildren<SpriteRenderer>(false).Where(r => r.sprite != null && r.gameObject.name != "Shadow").ToList();

    /// <summary>
    /// The shot as a player sees it: every visible picture laid over a square frame around the shot's centre, at
    /// lawn scale, averaged into a coarse grid of colours (premultiplied, so a faint glow counts little).
    /// </summary>
    static float[] PlaySizeGrid(GameObject go)
    {
        var grid = new float[Cells * Cells * 4];
        foreach (var r in Pictures(go))
        {
            var sprite = r.sprite!;
            var img = sprite.GetImage();
            var offset = r.transform.position - go.transform.position;
            float scale = r.transform.lossyScale.X / sprite.pixelsPerUnit;
            for (int y = 0; y < img.height; y++)
            {
                for (int x = 0; x < img.width; x++)
                {
                    // Sprite pixel → lawn units from the shot's centre (image rows run from the top).
                    float ux = offset.X + (x + 0.5f - sprite.pivot.X * img.width) * scale;
                    float uy = offset.Y + (img.height - y - 0.5f - sprite.pivot.Y * img.height) * scale;
                    int cx = (int)MathF.Floor((ux / Frame + 0.5f) * Cells), cy = (int)MathF.Floor((0.5f - uy / Frame) * Cells);
                    if (cx < 0 || cy < 0 || cx >= Cells || cy >= Cells)
                    {
                        continue;
                    }
                    var p = Color.FromRgba32(img[x, y]);
                    int i = cy * Cells + cx;
                    grid[i * 4] += p.r * p.a;
                    grid[i * 4 + 1] += p.g * p.a;
                    grid[i * 4 + 2] += p.b * p.a;
                    grid[i * 4 + 3] += p.a;
                }
            }
        }
        // Each cell holds what covers it: the sum over its share of the frame, so a bigger shot fills more cells.
        float cellPixels = MathF.Pow(Frame / Cells * 100f, 2);
        for (int i = 0; i < grid.Length; i++)
        {
            grid[i] /= cellPixels;
        }
        return grid;
    }

    /// <summary>
    /// How far apart two grids are: the summed difference of every cell and channel, over the cells either shot
    /// fills solidly, so a small shot and a large one are measured alike. 0 is the same picture.
    /// </summary>
    static float Distance(float[] a, float[] b)
    {
        float d = 0;
        int solid = 0;
        for (int cell = 0; cell < Cells * Cells; cell++)
        {
            if (MathF.Max(a[cell * 4 + 3], b[cell * 4 + 3]) >= 0.5f)
            {
                solid++;
            }
            for (int k = 0; k < 4; k++)
            {
                d += MathF.Abs(a[cell * 4 + k] - b[cell * 4 + k]);
            }
        }
        return solid == 0 ? 0 : d / (4 * solid);
    }

    static string Allowed((BulletType a, BulletType b) pair) =>
        s_allowedTwins.TryGetValue(pair, out var why) || s_allowedTwins.TryGetValue((pair.b, pair.a), out why) ? why : "";

    [Fact]
    public void No_two_shot_kinds_share_a_picture()
    {
        var kinds = Lawnf.GetEnumValues<BulletType>().ToList();
        var twins = kinds.GroupBy(k => PixelHash(Make(k))).Where(g => g.Count() > 1)
            .Where(g => g.Skip(1).Any(k => Allowed((g.First(), k)) == ""))
            .Select(g => string.Join(", ", g)).ToList();
        Assert.True(twins.Count == 0, $"{twins.Count} groups of shot kinds drawn alike: " + string.Join("; ", twins));
        var keys = kinds.GroupBy(k => ShotLooks.For(k.ToString()).key).Where(g => g.Count() > 1).Select(g => string.Join(", ", g)).ToList();
        Assert.True(keys.Count == 0, "shot kinds with one recipe: " + string.Join("; ", keys));
    }

    /// <summary>Below this a pair differs by less than a small mark on one of them: a player would not tell them.</summary>
    const float Apart = 0.05f;

    [Fact]
    public void Every_shot_kind_stands_apart_from_every_other_at_play_size()
    {
        var kinds = Lawnf.GetEnumValues<BulletType>().ToList();
        var grids = kinds.Select(k => PlaySizeGrid(Make(k))).ToList();
        var close = new List<(float d, string pair)>();
        for (int i = 0; i < kinds.Count; i++)
        {
            for (int j = i + 1; j < kinds.Count; j++)
            {
                float d = Distance(grids[i], grids[j]);
                if (d < Apart && Allowed((kinds[i], kinds[j])) == "")
                {
                    close.Add((d, $"{kinds[i]} ~ {kinds[j]} ({d:0.000})"));
                }
            }
        }
        Assert.True(close.Count == 0, "look-alikes at play size: " + string.Join("; ", close.OrderBy(c => c.d).Select(c => c.pair)));
    }

    [Fact]
    public void A_mark_of_a_single_pixel_is_not_a_look()
    {
        // The play-size check itself: a pea with one pixel changed is still the pea; a snow pea is not.
        var pea = Make(BulletType.Bullet_pea);
        var plain = PlaySizeGrid(pea);
        var picture = Pictures(pea)[0];
        var image = picture.sprite!.GetImage();
        var copy = new Image(image.width, image.height);
        Array.Copy(image.pixels, copy.pixels, image.pixels.Length);
        copy[image.width / 2, image.height / 2] = 0xFF0000FFu;
        picture.sprite = new Sprite("pea/dot", copy, picture.sprite.pixelsPerUnit, picture.sprite.pivot);
        Assert.True(Distance(plain, PlaySizeGrid(pea)) < Apart);
        Assert.True(Distance(plain, PlaySizeGrid(Make(BulletType.Bullet_snowPea))) >= Apart);
    }

    [Theory]
    [InlineData(BulletType.Bullet_pea, 44)]
    [InlineData(BulletType.Bullet_firePea_yellow, 44)]
    [InlineData(BulletType.Bullet_ultimateStar, 64)]
    [InlineData(BulletType.Bullet_superStar, 64)]
    [InlineData(BulletType.Bullet_smallIceSpark_sp, 32)]
    [InlineData(BulletType.Bullet_puffLove, 32)]
    [InlineData(BulletType.Bullet_melon_small, 56)]
    [InlineData(BulletType.Bullet_doom_big, 64)]
    [InlineData(BulletType.Bullet_ironPea_air, 44)]
    public void A_shot_keeps_its_trigger_circle_whatever_its_picture(BulletType kind, int tunedPixels)
    {
        var go = Make(kind);
        Assert.Equal(MathF.Max(0.1f, tunedPixels / 100f * 0.35f), go.GetComponent<CircleCollider2D>()!.radius);
    }
}
