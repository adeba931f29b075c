using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Lawnguard.Engine.Raylib;

/// <summary>Where the atlas keeps its pixels: GPU textures in the window, nothing in benchmarks.</summary>
internal interface ITextureStore
{
    /// <summary>Makes a transparent RGBA texture and returns its id.</summary>
    uint CreateTexture(int width, int height);

    /// <summary>Replaces a rectangle of the texture with premultiplied RGBA pixels (0xAABBGGRR), rows from the top.</summary>
    void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels);

    void Delete(uint texture);
}

/// <summary>A rectangle of an atlas texture in texture coordinates: (u0, v0) top-left, (u1, v1) bottom-right.</summary>
internal readonly struct AtlasRegion
{
    public readonly uint texture;
    public readonly float u0, v0, u1, v1;

    public AtlasRegion(uint texture, float u0, float v0, float u1, float v1)
    {
        this.texture = texture;
        this.u0 = u0;
        this.v0 = v0;
        this.u1 = u1;
        this.v1 = v1;
    }

    /// <summary>Maps a normalised point of the image (origin bottom-left) to texture coordinates.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Map(Vector2 uv) => new(u0 + uv.X * (u1 - u0), v1 + uv.Y * (v0 - v1));
}

/// <summary>
/// A few large textures that every sprite and glyph is copied into once, so that a frame of thousands of
/// sprites binds only a handful of textures. Each image gets a one-pixel border copied from its edge, so that
/// filtering never blends in a neighbour. When every page is full, the page used least recently is emptied
/// and what is still needed is copied in again.
/// </summary>
internal sealed class TextureAtlas : IDisposable
{
    const int Pad = 1;
    const int WhiteSize = 4;

    readonly ITextureStore _store;
    readonly List<Page> _pages = new();
    readonly Dictionary<long, Entry> _entries = new();
    // The regions of sprites drawn lately, one slot per low bits of the id, so that a frame's thousands of quads of a
    // few dozen sprites do not each look their sprite up in the table. A slot is good while nothing was stored or
    // emptied since it was filled (the generation).
    readonly Recent[] _recent = new Recent[RecentSlots];
    int _generation = 1;
    const int RecentSlots = 256;
    uint[] _scratch = new uint[64 * 64];

    public TextureAtlas(ITextureStore store, int pageSize = 4096, int maxPages = 4)
    {
        _store = store;
        this.pageSize = pageSize;
        this.maxPages = Math.Max(1, maxPages);
    }

    public int pageSize { get; }
    public int maxPages { get; }
    public int pageCount => _pages.Count;

    /// <summary>Images copied in so far (first uploads, changed versions and copies after an eviction).</summary>
    public int uploads { get; private set; }

    /// <summary>Pages emptied because every page was full.</summary>
    public int evictions { get; private set; }

    /// <summary>Called before a page is emptied, so that draws still queued against it go out first.</summary>
    public Action? beforeEvict { get; set; }

    /// <summary>Changes whenever an image is stored or a page emptied: a region got before is good while it stays.</summary>
    public int generation => _generation;

    /// <summary>Frame stamp that marks pages in use; the renderer advances it once per frame.</summary>
    public int frame { get; set; }

    /// <summary>The texture and region of a sprite's pixels, uploading them when new or changed.</summary>
    public AtlasRegion Get(Sprite sprite)
    {
        int id = sprite.id, version = sprite.version;
        ref var recent = ref _recent[id & (RecentSlots - 1)];
        if (recent.id == id && recent.version == version && recent.generation == _generation)
        {
            if (recent.frame != frame)
            {
                _pages[recent.page].lastUsed = frame;
                recent.frame = frame;
            }
            return recent.region;
        }
        long key = id;
        ref var e = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref e) || e.version != version)
        {
            var image = sprite.GetImage();
            Put(key, version, image.width, image.height, image.pixels, premultiplied: false);
            e = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        }
        recent = new Recent { id = id, version = version, generation = _generation, page = e.page, frame = frame, region = e.region };
        return Touch(ref e);
    }

    /// <summary>Empties every page: each image is copied in again when next drawn.</summary>
    public void Clear()
    {
        for (int i = 0; i < _pages.Count; i++)
        {
            Evict(i);
        }
    }

    /// <summary>A region already stored under <paramref name="key"/>, if any.</summary>
    public bool TryGet(long key, out AtlasRegion region)
    {
        ref var e = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        if (Unsafe.IsNullRef(ref e))
        {
            region = default;
            return false;
        }
        region = Touch(ref e);
        return true;
    }

    /// <summary>
    /// Stores an image under <paramref name="key"/> (replacing what was there) and returns its region.
    /// <paramref name="pixels"/> are 0xAABBGGRR, rows from the top, straight or premultiplied alpha.
    /// </summary>
    public AtlasRegion Put(long key, int version, int width, int height, ReadOnlySpan<uint> pixels, bool premultiplied)
    {
        _generation++;
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        int limit = pageSize - WhiteSize - 2 * Pad;
        if (width > limit || height > limit)
        {
            // Bigger than a page: keep it at the largest size that fits rather than not at all.
            float k = MathF.Min((float)limit / width, (float)limit / height);
            int w2 = Math.Max(1, (int)(width * k)), h2 = Math.Max(1, (int)(height * k));
            var shrunk = Downscale(pixels, width, height, w2, h2);
            return Put(key, version, w2, h2, shrunk, premultiplied);
        }

        ref var existing = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
        int page, x, y;
        if (!Unsafe.IsNullRef(ref existing) && existing.width == width && existing.height == height)
        {
            // Same size: overwrite in place.
            page = existing.page;
            x = existing.x;
            y = existing.y;
        }
        else
        {
            if (!Unsafe.IsNullRef(ref existing))
            {
                _pages[existing.page].keys.Remove(key);
                _entries.Remove(key);
            }
            (page, x, y) = Allocate(width + 2 * Pad, height + 2 * Pad);
            x += Pad;
            y += Pad;
        }

        UploadPadded(_pages[page].texture, x, y, width, height, pixels, premultiplied);
        uploads++;
        float inv = 1f / pageSize;
        var entry = new Entry
        {
            page = page,
            x = x,
            y = y,
            width = width,
            height = height,
            version = version,
            region = new AtlasRegion(_pages[page].texture, x * inv, y * inv, (x + width) * inv, (y + height) * inv),
        };
        if (!_entries.ContainsKey(key))
        {
            _pages[page].keys.Add(key);
        }
        _entries[key] = entry;
        return Touch(ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key));
    }

    /// <summary>A texture and a point of plain white on it, for untextured shapes; prefers the given texture.</summary>
    public AtlasRegion White(uint preferredTexture)
    {
        if (_pages.Count == 0)
        {
            AddPage();
        }
        foreach (var p in _pages)
        {
            if (p.texture == preferredTexture)
            {
                return p.white;
            }
        }
        return _pages[0].white;
    }

    (int page, int x, int y) Allocate(int w, int h)
    {
        // Newest page first: older pages are mostly full.
        for (int i = _pages.Count - 1; i >= 0; i--)
        {
            if (_pages[i].packer.TryPack(w, h, out int x, out int y))
            {
                return (i, x, y);
            }
        }
        if (_pages.Count < maxPages)
        {
            int i = AddPage();
            if (_pages[i].packer.TryPack(w, h, out int x, out int y))
            {
                return (i, x, y);
            }
        }
        int victim = 0;
        for (int i = 1; i < _pages.Count; i++)
        {
            if (_pages[i].lastUsed < _pages[victim].lastUsed)
            {
                victim = i;
            }
        }
        Evict(victim);
        if (_pages[victim].packer.TryPack(w, h, out int vx, out int vy))
        {
            return (victim, vx, vy);
        }
        throw new InvalidOperationException($"image of {w}x{h} does not fit an empty atlas page");
    }

    int AddPage()
    {
        var page = new Page { texture = _store.CreateTexture(pageSize, pageSize), packer = new ShelfPacker(pageSize) };
        _pages.Add(page);
        ReserveWhite(page);
        return _pages.Count - 1;
    }

    void ReserveWhite(Page page)
    {
        page.packer.TryPack(WhiteSize, WhiteSize, out int x, out int y);
        Span<uint> white = stackalloc uint[WhiteSize * WhiteSize];
        white.Fill(0xFFFFFFFF);
        _store.Upload(page.texture, x, y, WhiteSize, WhiteSize, white);
        float c = (x + WhiteSize / 2f) / pageSize, d = (y + WhiteSize / 2f) / pageSize;
        page.white = new AtlasRegion(page.texture, c, d, c, d);
    }

    void Evict(int index)
    {
        _generation++;
        beforeEvict?.Invoke();
        var page = _pages[index];
        foreach (var k in page.keys)
        {
            _entries.Remove(k);
        }
        page.keys.Clear();
        page.packer.Clear();
        ReserveWhite(page);
        evictions++;
    }

    AtlasRegion Touch(ref Entry e)
    {
        _pages[e.page].lastUsed = frame;
        return e.region;
    }

    void UploadPadded(uint texture, int x, int y, int w, int h, ReadOnlySpan<uint> src, bool premultiplied)
    {
        int pw = w + 2 * Pad, ph = h + 2 * Pad;
        if (_scratch.Length < pw * ph)
        {
            _scratch = new uint[Math.Max(pw * ph, _scratch.Length * 2)];
        }
        var dst = _scratch.AsSpan(0, pw * ph);
        bool whole = src.Length >= w * h;
        for (int row = 0; row < ph; row++)
        {
            int sy = Math.Clamp(row - Pad, 0, h - 1);
            for (int col = 0; col < pw; col++)
            {
                int sx = Math.Clamp(col - Pad, 0, w - 1);
                uint p = whole ? src[sy * w + sx] : 0u;
                dst[row * pw + col] = premultiplied ? p : Premultiply(p);
            }
        }
        _store.Upload(texture, x - Pad, y - Pad, pw, ph, dst);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint Premultiply(uint p)
    {
        uint a = p >> 24;
        if (a == 255)
        {
            return p;
        }
        if (a == 0)
        {
            return 0;
        }
        uint r = ((p & 0xFF) * a + 127) / 255;
        uint g = (((p >> 8) & 0xFF) * a + 127) / 255;
        uint b = (((p >> 16) & 0xFF) * a + 127) / 255;
        return r | (g << 8) | (b << 16) | (a << 24);
    }

    static uint[] Downscale(ReadOnlySpan<uint> src, int w, int h, int w2, int h2)
    {
        var dst = new uint[w2 * h2];
        if (src.Length < w * h)
        {
            return dst;
        }
        for (int y = 0; y < h2; y++)
        {
            int sy = Math.Min(h - 1, (int)((y + 0.5f) * h / h2));
            for (int x = 0; x < w2; x++)
            {
                int sx = Math.Min(w - 1, (int)((x + 0.5f) * w / w2));
                dst[y * w2 + x] = src[sy * w + sx];
            }
        }
        return dst;
    }

    public void Dispose()
    {
        foreach (var p in _pages)
        {
            _store.Delete(p.texture);
        }
        _pages.Clear();
        _entries.Clear();
        _generation++;
    }

    struct Recent
    {
        public int id, version, generation, page, frame;
        public AtlasRegion region;
    }

    struct Entry
    {
        public int page, x, y, width, height, version;
        public AtlasRegion region;
    }

    sealed class Page
    {
        public uint texture;
        public ShelfPacker packer = null!;
        public int lastUsed = -1;
        public AtlasRegion white;
        public readonly HashSet<long> keys = new();
    }
}
