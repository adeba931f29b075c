namespace Lawnguard.Engine;

/// <summary>The four shared sprite looks (the game's material kinds use the same numbers).</summary>
public enum MaterialLook : byte
{
    Default = 0,
    Ice = 1,
    Gray = 2,
    Wheat = 3,
}

public enum DrawKind : byte
{
    /// <summary>A textured quad: four world corners, a sprite (or none for solid colour) and a UV sub-rectangle.</summary>
    Quad,

    /// <summary>Coloured, optionally textured triangles from <see cref="DrawList.vertices"/>.</summary>
    Triangles,

    /// <summary>A run of text already laid out by the engine, from <see cref="DrawList.texts"/>.</summary>
    Text,
}

/// <summary>
/// One entry of the frame's sorted draw list. Everything is in world units; the host maps the world to the
/// window through <see cref="DrawList.view"/>.
/// </summary>
public struct DrawItem
{
    public DrawKind kind;
    public MaterialLook look;

    /// <summary>Sprite to sample; null draws solid colour.</summary>
    public Sprite? sprite;

    /// <summary>Quad corners in world space: bottom-left, bottom-right, top-right, top-left.</summary>
    public Vector2 p0, p1, p2, p3;

    /// <summary>Normalised sub-rectangle of the sprite (0–1, origin bottom-left) for the quad's corners.</summary>
    public Vector2 uvMin, uvMax;

    /// <summary>Tint including transparency.</summary>
    public Color color;

    /// <summary>1 = as drawn; up to 4 brightens (hit flashes, glowing).</summary>
    public float brightness;

    /// <summary>Index into <see cref="DrawList.clips"/>, or −1 for no clipping.</summary>
    public int clip;

    /// <summary>Triangles: first vertex and vertex count (a multiple of 3) in <see cref="DrawList.vertices"/>.</summary>
    public int vertexStart, vertexCount;

    /// <summary>Text: index into <see cref="DrawList.texts"/>.</summary>
    public int text;
}

/// <summary>A vertex of a triangle item: world position, UV into the item's sprite, colour.</summary>
public struct DrawVertex
{
    public Vector2 position;
    public Vector2 uv;
    public Color color;

    public DrawVertex(Vector2 position, Vector2 uv, Color color)
    {
        this.position = position;
        this.uv = uv;
        this.color = color;
    }
}

/// <summary>
/// A laid-out run of text on one line: the host draws <see cref="text"/> with its font so that the run's
/// top-left corner is at <see cref="topLeft"/> and a line is <see cref="size"/> world units high.
/// </summary>
public struct TextRun
{
    public string text;
    public Vector2 topLeft;
    public float size;
    public Color color;
    public bool bold;

    /// <summary>Rotation of the run around <see cref="topLeft"/>, degrees counter-clockwise.</summary>
    public float rotation;
}

/// <summary>How the camera maps world units to the window this frame.</summary>
public struct ViewInfo
{
    /// <summary>World point at the centre of the window.</summary>
    public Vector2 center;

    /// <summary>Half the visible height in world units (orthographic size), shake included.</summary>
    public float halfHeight;

    public Color background;
}

/// <summary>
/// The frame's sorted draw list, rebuilt every frame by the drawing system and read by the host. Lists are
/// reused from frame to frame so that a steady scene allocates nothing.
/// </summary>
public sealed class DrawList
{
    public readonly DrawItems items = new(4096);
    public readonly List<DrawVertex> vertices = new(4096);
    public readonly List<TextRun> texts = new(256);

    /// <summary>World-space clip rectangles that items refer to by index.</summary>
    public readonly List<Rect> clips = new(16);

    public ViewInfo view;

    /// <summary>Appends an item and returns it to be filled in (every field: the slot may hold an earlier frame's item).</summary>
    internal ref DrawItem NewItem() => ref items.NewItem();

    public void Clear()
    {
        items.Clear();
        vertices.Clear();
        texts.Clear();
        clips.Clear();
    }
}

/// <summary>
/// The frame's items in order. Emptying it only resets the count: the list is refilled from its start every frame,
/// and zeroing thousands of items first cost a pass over all of them. What a longer list left past a shorter one is
/// cleared at the next emptying, so no sprite stays held after the frame that drew it last.
/// </summary>
public sealed class DrawItems : IReadOnlyList<DrawItem>
{
    DrawItem[] _items;
    int _count;

    // Slots from the start that may still hold an item (and its sprite).
    int _high;

    public DrawItems(int capacity) => _items = new DrawItem[Math.Max(1, capacity)];

    public int Count => _count;

    public DrawItem this[int index] =>
        (uint)index < (uint)_count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(DrawItem item) => NewItem() = item;

    /// <summary>The items as a span, in order.</summary>
    public Span<DrawItem> AsSpan() => _items.AsSpan(0, _count);

    internal ref DrawItem NewItem()
    {
        if (_count == _items.Length)
        {
            Array.Resize(ref _items, _items.Length * 2);
        }
        ref var item = ref _items[_count++];
        if (_count > _high)
        {
            _high = _count;
        }
        return ref item;
    }

    /// <summary>Drops the items from <paramref name="count"/> on (a renderer taking back what it emitted).</summary>
    public void Truncate(int count)
    {
        if (count < 0 || count > _count)
        {
            throw new ArgumentOutOfRangeException(nameof(count));
        }
        _count = count;
    }

    public void Clear()
    {
        if (_high > _count)
        {
            Array.Clear(_items, _count, _high - _count);
        }
        _high = _count;
        _count = 0;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<DrawItem> IEnumerable<DrawItem>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<DrawItem>
    {
        readonly DrawItems _list;
        int _index;

        internal Enumerator(DrawItems list)
        {
            _list = list;
            _index = -1;
        }

        public readonly DrawItem Current => _list._items[_index];

        readonly object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext() => ++_index < _list._count;

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
