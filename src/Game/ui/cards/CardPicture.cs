namespace Lawnguard;

/// <summary>
/// The card picture of a plant kind: its preview figure flattened into one sprite, every drawn part where the
/// figure shows it, back parts first. The figure is built once per preview template (so a chosen skin gets its
/// own picture), measured and thrown away; its pixels are painted the first time the picture is drawn.
/// </summary>
public static class CardPicture
{
    /// <summary>Parts that belong on the lawn, not on a card: the foot shadow and the look-alike badge.</summary>
    static readonly HashSet<string> s_skipped = new(StringComparer.Ordinal) { "Shadow", "Label" };

    static readonly Dictionary<ObjectTemplate, Sprite?> s_cache = new();

    /// <summary>The picture of the kind's current preview; null when the kind has none or it draws nothing.</summary>
    public static Sprite? Of(PlantType kind)
    {
        ObjectTemplate? template = null;
        if (Services.App.Resources?.plantPreviews.TryGetValue(kind, out template) != true || template == null)
        {
            return null;
        }
        if (!s_cache.TryGetValue(template, out var sprite))
        {
            sprite = Flatten(template);
            s_cache[template] = sprite;
        }
        return sprite;
    }

    /// <summary>Forgets every picture (a new start, or tests).</summary>
    public static void Clear() => s_cache.Clear();

    readonly record struct Layer(Sprite sprite, Matrix3x2 toRoot, Color color, bool flipX, bool flipY, int order, int index);

    static Sprite? Flatten(ObjectTemplate template)
    {
        var figure = EngineObject.Instantiate(template);
        var layers = new List<Layer>();
        try
        {
            var root = figure.transform;
            Matrix3x2.Invert(root.localToWorldMatrix, out var toRoot);
            var renderers = figure.GetComponentsInChildren<SpriteRenderer>();
            for (int i = 0; i < renderers.Length; i++)
            {
                var r = renderers[i];
                if (r.sprite == null || r.color.a <= 0 || Skipped(r.transform, root))
                {
                    continue;
                }
                layers.Add(new Layer(r.sprite, r.transform.localToWorldMatrix * toRoot, r.color, r.flipX, r.flipY, r.sortingOrder, i));
            }
        }
        finally
        {
            EngineObject.DestroyImmediate(figure);
        }
        if (layers.Count == 0)
        {
            return null;
        }
        layers.Sort(static (a, b) => a.order != b.order ? a.order.CompareTo(b.order) : a.index.CompareTo(b.index));

        // The picture is drawn at the detail of its finest part.
        float ppu = layers.Max(static l => l.sprite.pixelsPerUnit);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var l in layers)
        {
            var b = l.sprite.localBounds;
            foreach (var corner in new[] { new Vector2(b.xMin, b.yMin), new Vector2(b.xMax, b.yMin), new Vector2(b.xMin, b.yMax), new Vector2(b.xMax, b.yMax) })
            {
                var p = Vector2.Transform(corner, l.toRoot);
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        }
        int width = Math.Clamp((int)MathF.Ceiling((max.X - min.X) * ppu), 1, 1024);
        int height = Math.Clamp((int)MathF.Ceiling((max.Y - min.Y) * ppu), 1, 1024);
        var origin = min;
        return new Sprite(template.name + "/card", width, height, () => Paint(layers, origin, ppu, width, height), ppu);
    }

    static bool Skipped(Transform t, Transform root)
    {
        for (var p = t; p != null && p != root; p = p.parent)
        {
            if (s_skipped.Contains(p.name) || !p.gameObject.activeSelf || p.localScale.X == 0 || p.localScale.Y == 0)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Paints every part, sampling each picture pixel back into the part's own sprite.</summary>
    static Image Paint(List<Layer> layers, Vector2 origin, float ppu, int width, int height)
    {
        var canvas = new SpriteCanvas(width, height);
        foreach (var l in layers)
        {
            if (!Matrix3x2.Invert(l.toRoot, out var toPart))
            {
                continue;
            }
            var image = l.sprite.GetImage();
            var b = l.sprite.localBounds;
            float spritePpu = l.sprite.pixelsPerUnit;
            for (int y = 0; y < height; y++)
            {
                // Image rows run from the top; world y runs up.
                float wy = origin.Y + (height - y - 0.5f) / ppu;
                for (int x = 0; x < width; x++)
                {
                    float wx = origin.X + (x + 0.5f) / ppu;
                    var local = Vector2.Transform(new Vector2(wx, wy), toPart);
                    float u = (local.X - b.xMin) * spritePpu;
                    float v = (b.yMax - local.Y) * spritePpu;
                    if (u < 0 || v < 0 || u >= image.width || v >= image.height)
                    {
                        continue;
                    }
                    int sx = l.flipX ? image.width - 1 - (int)u : (int)u;
                    int sy = l.flipY ? image.height - 1 - (int)v : (int)v;
                    var c = Color.FromRgba32(image[sx, sy]) * l.color;
                    if (c.a > 0)
                    {
                        canvas.Blend(x, y, c);
                    }
                }
            }
        }
        return canvas.image;
    }
}
