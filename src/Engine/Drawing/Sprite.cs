namespace Lawnguard.Engine;

/// <summary>
/// An RGBA image in memory, row 0 at the top. Procedural art draws into it; the host uploads it once into its
/// texture atlas.
/// </summary>
public sealed class Image
{
    public Image(int width, int height)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        pixels = new uint[this.width * this.height];
    }

    public int width { get; }
    public int height { get; }

    /// <summary>Pixels as packed RGBA (see <see cref="Color.ToRgba32"/>), row-major from the top row.</summary>
    public uint[] pixels { get; }

    public uint this[int x, int y]
    {
        get => pixels[y * width + x];
        set => pixels[y * width + x] = value;
    }
}

/// <summary>
/// A sprite: an image (made at run time or drawn by a procedural recipe on first use), its size in world units
/// and its pivot. Sprites are shared; renderers refer to them.
/// </summary>
public sealed class Sprite
{
    static int s_nextId;
    Image? _image;
    readonly Func<Image>? _draw;

    /// <summary>A sprite drawn by <paramref name="draw"/> the first time its pixels are needed.</summary>
    public Sprite(string name, int width, int height, Func<Image> draw, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        this.name = name;
        this.width = width;
        this.height = height;
        _draw = draw;
        this.pixelsPerUnit = pixelsPerUnit;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        localBounds = LocalBounds();
        id = Interlocked.Increment(ref s_nextId);
    }

    /// <summary>A sprite of an image that already exists (loaded or made at run time).</summary>
    public Sprite(string name, Image image, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        this.name = name;
        _image = image;
        width = image.width;
        height = image.height;
        this.pixelsPerUnit = pixelsPerUnit;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        localBounds = LocalBounds();
        id = Interlocked.Increment(ref s_nextId);
    }

    /// <summary>Unique per sprite; the host keys its atlas by it.</summary>
    public int id { get; }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    public float pixelsPerUnit { get; }

    /// <summary>Pivot, normalised: (0, 0) bottom-left, (0.5, 0.5) centre.</summary>
    public Vector2 pivot { get; }

    /// <summary>Nine-slice border in pixels: left, bottom, right, top. Zero means no slicing.</summary>
    public Vector4 border { get; init; }

    /// <summary>Bumped when the pixels change so the host uploads them again.</summary>
    public int version { get; private set; }

    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 size => new(width / pixelsPerUnit, height / pixelsPerUnit);

    /// <summary>The local rectangle at scale 1, pivot at the origin (worked out once: every drawn quad asks for it).</summary>
    public Rect localBounds { get; }

    Rect LocalBounds() => new(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);

    /// <summary>Sprites whose recipe has painted their pixels so far (the benchmarks tell a first painting by it).</summary>
    public static int painted => s_painted;

    static int s_painted;

    public Image GetImage()
    {
        if (_image != null)
        {
            return _image;
        }
        Interlocked.Increment(ref s_painted);
        try
        {
            _image = _draw!();
        }
        catch (Exception e)
        {
            // A broken recipe shows as a magenta box rather than taking the frame down.
            Debug.LogException(e);
            _image = new Image(width, height);
            Array.Fill(_image.pixels, new Color(1, 0, 1, 1).ToRgba32());
        }
        return _image;
    }

    /// <summary>Whether the pixels have been made (the host may draw them lazily).</summary>
    public bool hasImage => _image != null;

    /// <summary>Marks the pixels as changed after drawing into <see cref="GetImage"/>.</summary>
    public void MarkChanged() => version++;

    public override string ToString() => $"sprite {name} {width}x{height}";
}
