using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Lawnguard.Engine.Raylib;

/// <summary>A corner as the GPU reads it: position, texture coordinate, normal, colour bytes. 32 bytes: the plane
/// needs no depth, so none is written or fetched.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct BatchVertex
{
    public float x, y;
    public float u, v;
    public float nx, ny, nz;
    public uint rgba;
}

/// <summary>What draws a <see cref="QuadBatch"/>: the GPU through rlgl in the window, nothing in the frame-loop bench.</summary>
internal interface IBatchTarget
{
    /// <summary>Starts a frame: world units to the window through the view.</summary>
    void Begin(in ViewInfo view, int windowWidth, int windowHeight);

    /// <summary>Draws the batch's quads so far, a run per texture and clip; returns the draw calls it made.</summary>
    int Draw(QuadBatch batch);

    void End();
}

/// <summary>
/// The host's own work on a frame's quads: their corners are written straight into one vertex buffer (the same
/// attributes rlgl's batch would hold), and grouped in runs of one texture and clip. A clip change starts a run, so
/// the batch goes on across it. The material look and brightness travel in the vertex normal, so items with
/// different looks still share a run. The target draws the batch when it fills or the frame ends: the window's
/// target uploads and draws it, and the bench's does nothing, so the bench writes the very vertices the window does.
/// </summary>
internal sealed unsafe class QuadBatch : IQuadSink, IDisposable
{
    /// <summary>Quads a batch holds; a fuller frame draws what it has and starts the buffer over.</summary>
    public const int BatchQuads = 8192;

    public const int MaxRuns = 256;

    readonly IBatchTarget _target;
    BatchVertex* _vertices;
    // Runs of the batch: texture, clip (an index into the batch's clip rectangles, -1 for none) and first quad; the
    // last run ends at the batch's quad count.
    readonly uint[] _runTextures = new uint[MaxRuns];
    readonly int[] _runClips = new int[MaxRuns];
    readonly int[] _runStarts = new int[MaxRuns];
    readonly (int x, int y, int width, int height)[] _clipRects = new (int, int, int, int)[MaxRuns];
    int _runs, _quads, _clipCount, _clip = -1;
    float _look = float.NaN, _brightness = float.NaN;
    // The second half of a corner, the normal its look and brightness make, with the colour's place left empty.
    Vector128<uint> _normal;
    int _calls, _frameQuads;

    public QuadBatch(IBatchTarget target)
    {
        _target = target;
        _vertices = (BatchVertex*)NativeMemory.AllocZeroed((nuint)(BatchQuads * 4), (nuint)sizeof(BatchVertex));
    }

    /// <summary>The corners written so far in this batch (<see cref="quads"/> × 4 of them).</summary>
    public BatchVertex* vertices => _vertices;

    public int quads => _quads;

    public int runs => _runs;

    public uint RunTexture(int run) => _runTextures[run];

    /// <summary>The run's clip: an index for <see cref="ClipRect"/>, or -1 for none.</summary>
    public int RunClip(int run) => _runClips[run];

    /// <summary>The run's first quad; it ends where the next run starts, the last at <see cref="quads"/>.</summary>
    public int RunStart(int run) => _runStarts[run];

    public int RunEnd(int run) => run + 1 < _runs ? _runStarts[run + 1] : _quads;

    public (int x, int y, int width, int height) ClipRect(int clip) => _clipRects[clip];

    public int drawCalls { get; private set; }

    /// <summary>Quads the last frame wrote, over all its batches.</summary>
    public int lastFrameQuads { get; private set; }

    public void Begin(in ViewInfo view, int windowWidth, int windowHeight)
    {
        _target.Begin(view, windowWidth, windowHeight);
        _runs = 0;
        _quads = 0;
        _clipCount = 0;
        _clip = -1;
        _look = _brightness = float.NaN;
        _calls = 0;
        _frameQuads = 0;
    }

    public void SetClip(bool enabled, int x, int y, int width, int height)
    {
        if (!enabled)
        {
            _clip = -1;
            return;
        }
        if (_clipCount == MaxRuns)
        {
            Draw();
        }
        _clipRects[_clipCount] = (x, y, width, height);
        _clip = _clipCount++;
    }

    public void Quad(uint texture, MaterialLook look, float brightness, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        var v = Next(texture, look, brightness);
        Corner(v, a.position, a.uv, Tail(a.rgba));
        Corner(v + 1, b.position, b.uv, Tail(b.rgba));
        Corner(v + 2, c.position, c.uv, Tail(c.rgba));
        Corner(v + 3, d.position, d.uv, Tail(d.rgba));
    }

    public void Quad(uint texture, MaterialLook look, float brightness, uint rgba, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, in QuadUv uv)
    {
        var v = Next(texture, look, brightness);
        // The four corners share their normal and colour, so their second halves are one value.
        var tail = Tail(rgba);
        Corner(v, p0, uv.a, tail);
        Corner(v + 1, p1, uv.b, tail);
        Corner(v + 2, p2, uv.c, tail);
        Corner(v + 3, p3, uv.d, tail);
    }

    /// <summary>The second half of a corner of colour <paramref name="rgba"/>: the normal, then the colour.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vector128<uint> Tail(uint rgba) => _normal.WithElement(3, rgba);

    /// <summary>Writes a corner as two 16-byte halves: position and texture coordinate, then <paramref name="tail"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Corner(BatchVertex* v, Vector2 position, Vector2 uv, Vector128<uint> tail)
    {
        Vector128.Create(position.X, position.Y, uv.X, uv.Y).Store((float*)v);
        tail.Store((uint*)v + 4);
    }

    /// <summary>Room for the next quad's corners, in the run of its texture, with the normal its look and brightness make.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    BatchVertex* Next(uint texture, MaterialLook look, float brightness)
    {
        if (_quads == BatchQuads)
        {
            Draw();
        }
        if (_runs == 0 || _runTextures[_runs - 1] != texture || _runClips[_runs - 1] != _clip)
        {
            if (_runs == MaxRuns)
            {
                Draw();
            }
            _runTextures[_runs] = texture;
            _runClips[_runs] = _clip;
            _runStarts[_runs] = _quads;
            _runs++;
        }
        float l = (float)look;
        if (l != _look || brightness != _brightness)
        {
            Normal(l, brightness);
        }
        return _vertices + _quads++ * 4;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    void Normal(float l, float brightness)
    {
        _look = l;
        _brightness = brightness;
        // A unit direction, worked out as rlgl works out a normal.
        float nx = l, ny = brightness, nz = 1;
        float length = MathF.Sqrt(nx * nx + ny * ny + nz * nz);
        if (length != 0)
        {
            float inverse = 1f / length;
            nx *= inverse;
            ny *= inverse;
            nz *= inverse;
        }
        _normal = Vector128.Create(nx, ny, nz, 0f).AsUInt32();
    }

    /// <summary>Hands the batch so far to the target and starts it over. The clip still set carries over to the next batch.</summary>
    void Draw()
    {
        if (_quads > 0)
        {
            _calls += _target.Draw(this);
            _frameQuads += _quads;
        }
        _runs = 0;
        _quads = 0;
        if (_clip >= 0)
        {
            _clipRects[0] = _clipRects[_clip];
            _clip = 0;
            _clipCount = 1;
        }
        else
        {
            _clipCount = 0;
        }
    }

    public void End()
    {
        Draw();
        _target.End();
        drawCalls = _calls;
        lastFrameQuads = _frameQuads;
    }

    /// <summary>Drawing queued so far goes to the GPU now (before the atlas overwrites a page it uses).</summary>
    public void Flush() => Draw();

    public void Dispose()
    {
        if (_vertices != null)
        {
            NativeMemory.Free(_vertices);
            _vertices = null;
        }
    }
}
