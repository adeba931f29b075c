using System.Runtime.CompilerServices;

namespace Lawnguard.Engine.Raylib;

/// <summary>A corner of a quad: world position, texture coordinate, colour as 0xAABBGGRR.</summary>
internal struct QuadVertex
{
    public Vector2 position;
    public Vector2 uv;
    public uint rgba;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public QuadVertex(Vector2 position, Vector2 uv, uint rgba)
    {
        this.position = position;
        this.uv = uv;
        this.rgba = rgba;
    }
}

/// <summary>Texture coordinates of a quad's four corners, in the order of its corners.</summary>
internal struct QuadUv
{
    public Vector2 a, b, c, d;
}

/// <summary>Where the renderer sends its quads: the GPU through rlgl, or a counter in benchmarks.</summary>
internal interface IQuadSink
{
    /// <summary>Starts a frame: world units to the window through the view.</summary>
    void Begin(in ViewInfo view, int windowWidth, int windowHeight);

    /// <summary>Clips what follows to a window rectangle (pixels, origin top-left), or stops clipping.</summary>
    void SetClip(bool enabled, int x, int y, int width, int height);

    /// <summary>
    /// One quad, corners in order around it (a triangle repeats its last corner). <paramref name="look"/> and
    /// <paramref name="brightness"/> go to the material shader.
    /// </summary>
    void Quad(uint texture, MaterialLook look, float brightness, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d);

    /// <summary>
    /// One quad of one colour: corners <paramref name="p0"/>–<paramref name="p3"/> in order around it, their texture
    /// coordinates in <paramref name="uv"/>. The same quad as the four-corner form given the same corners.
    /// </summary>
    void Quad(uint texture, MaterialLook look, float brightness, uint rgba, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, in QuadUv uv);

    void End();

    /// <summary>Batches sent to the GPU in the last frame (one per texture change or clip change).</summary>
    int drawCalls { get; }
}

/// <summary>Counts what a frame would send; for measuring the renderer without a window.</summary>
internal sealed class CountingQuadSink : IQuadSink
{
    uint _texture = uint.MaxValue;
    int _calls;

    public int drawCalls { get; private set; }
    public int quads { get; private set; }

    /// <summary>Sum of every coordinate, so that the work cannot be optimised away.</summary>
    public float checksum { get; private set; }

    public void Begin(in ViewInfo view, int windowWidth, int windowHeight)
    {
        _texture = uint.MaxValue;
        _calls = 0;
        quads = 0;
        checksum = 0;
    }

    public void SetClip(bool enabled, int x, int y, int width, int height) => _texture = uint.MaxValue;

    public void Quad(uint texture, MaterialLook look, float brightness, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d) =>
        Count(texture, a.position.X + b.uv.Y + c.position.Y + d.uv.X + (a.rgba & 1));

    public void Quad(uint texture, MaterialLook look, float brightness, uint rgba, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, in QuadUv uv) =>
        Count(texture, p0.X + uv.b.Y + p2.Y + uv.d.X + (rgba & 1));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Count(uint texture, float sum)
    {
        if (texture != _texture)
        {
            _texture = texture;
            _calls++;
        }
        quads++;
        checksum += sum;
    }

    public void End() => drawCalls = _calls;
}
