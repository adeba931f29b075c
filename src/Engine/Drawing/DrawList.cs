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
    public readonly List<DrawItem> items = new(4096);
    public readonly List<DrawVertex> vertices = new(4096);
    public readonly List<TextRun> texts = new(256);

    /// <summary>World-space clip rectangles that items refer to by index.</summary>
    public readonly List<Rect> clips = new(16);

    public ViewInfo view;

    /// <summary>Appends an item and returns it to be filled in (every field: the slot may hold an earlier frame's item).</summary>
    internal ref DrawItem NewItem()
    {
        int n = items.Count;
        System.Runtime.InteropServices.CollectionsMarshal.SetCount(items, n + 1);
        return ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(items)[n];
    }

    public void Clear()
    {
        items.Clear();
        vertices.Clear();
        texts.Clear();
        clips.Clear();
    }
}
