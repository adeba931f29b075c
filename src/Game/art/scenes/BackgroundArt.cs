namespace Lawnguard;

/// <summary>
/// The sprites of one scene's background: its painter and the tiles it is cut into, each at most
/// <see cref="MaxTilePixels"/> square so the host's atlas takes them. Made once per scene; each tile paints its
/// pixels the first time it is drawn.
/// </summary>
internal sealed class BackgroundArt
{
    public const int MaxTilePixels = 1024;

    static readonly Dictionary<SceneType, BackgroundArt> s_cache = new();

    BackgroundArt(SceneType scene)
    {
        painter = new BackgroundPainter(scene);
        var extent = painter.extent;
        float ppu = painter.pixelsPerUnit;
        int width = (int)MathF.Ceiling(extent.width * ppu - 0.001f);
        int height = (int)MathF.Ceiling(extent.height * ppu - 0.001f);
        var list = new List<BackgroundTile>();
        for (int ty = 0; ty * MaxTilePixels < height; ty++)
        {
            for (int tx = 0; tx * MaxTilePixels < width; tx++)
            {
                int w = Math.Min(MaxTilePixels, width - tx * MaxTilePixels);
                int h = Math.Min(MaxTilePixels, height - ty * MaxTilePixels);
                float x0 = extent.xMin + tx * MaxTilePixels / ppu;
                float yTop = extent.yMax - ty * MaxTilePixels / ppu;
                var sprite = new Sprite($"Background/{scene}/{tx}_{ty}", w, h, () => painter.PaintTile(x0, yTop, w, h), ppu, new Vector2(0f, 1f));
                list.Add(new BackgroundTile(sprite, new Vector2(x0, yTop)));
            }
        }
        tiles = list;
    }

    public BackgroundPainter painter { get; }

    /// <summary>The tiles, each placed by its top-left corner.</summary>
    public IReadOnlyList<BackgroundTile> tiles { get; }

    public static BackgroundArt For(SceneType scene)
    {
        if (!s_cache.TryGetValue(scene, out var art))
        {
            art = new BackgroundArt(scene);
            s_cache[scene] = art;
        }
        return art;
    }
}

/// <summary>One piece of a background and the world point of its top-left corner.</summary>
internal readonly record struct BackgroundTile(Sprite sprite, Vector2 topLeft);
