using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Sends quads to the GPU in batches of its own: the corners are written straight into one vertex buffer (the same
/// attributes rlgl's batch would hold), uploaded once when the buffer fills or the frame ends, and drawn a run per
/// texture and clip: a clip change starts a run, so the batch goes on across it. The material look and brightness travel in the vertex normal, so items with different
/// looks still share a run.
/// </summary>
internal sealed unsafe class RlglQuadSink : IQuadSink, IDisposable
{
    // Premultiplied texels and tint in; premultiplied colour out.
    const string VertexShader = """
        #version 330
        in vec2 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        // Look and brightness are the same at every corner of a quad: flat, they cost the rasteriser no
        // interpolation to set up.
        flat out float fragLook;
        flat out float fragBrightness;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // The normal carries (look, brightness, 1) as a unit direction.
            fragLook = vertexNormal.x / vertexNormal.z;
            fragBrightness = vertexNormal.y / vertexNormal.z;
            gl_Position = mvp * vec4(vertexPosition, 0.0, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in float fragLook;
        flat in float fragBrightness;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main()
        {
            vec4 texel = texture(texture0, fragTexCoord);
            float alpha = texel.a * fragColor.a;
            vec3 rgb = (texel.a > 0.0 ? texel.rgb / texel.a : vec3(0.0)) * fragColor.rgb;
            int look = int(fragLook + 0.5);
            float luma = dot(rgb, vec3(0.299, 0.587, 0.114));
            if (look == 1)
            {
                // Ice: frosted, bluish and lighter.
                rgb = rgb * vec3(0.55, 0.8, 1.0) + vec3(0.15, 0.25, 0.45);
            }
            else if (look == 2)
            {
                rgb = vec3(luma);
            }
            else if (look == 3)
            {
                // Wheat: sepia, golden.
                rgb = vec3(dot(rgb, vec3(0.393, 0.769, 0.189)),
                           dot(rgb, vec3(0.349, 0.686, 0.168)),
                           dot(rgb, vec3(0.272, 0.534, 0.131)));
            }
            rgb = clamp(rgb * fragBrightness, 0.0, 1.0);
            finalColor = vec4(rgb * alpha, alpha);
        }
        """;

    /// <summary>A corner as the GPU reads it: position, texture coordinate, normal, colour bytes. 32 bytes: the plane
    /// needs no depth, so none is written or fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Vertex
    {
        public float x, y;
        public float u, v;
        public float nx, ny, nz;
        public uint rgba;
    }

    /// <summary>Quads a batch holds; a fuller frame draws what it has and starts the buffer over.</summary>
    const int BatchQuads = 8192;

    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;
    const int MaxRuns = 256;

    Shader _shader;
    readonly GlClock _clock;
    readonly int _mvpLocation, _textureLocation;
    readonly uint _vao, _vbo, _ebo;
    readonly Vertex* _vertices;
    // Runs of the batch: texture, clip (an index into the batch's clip rectangles, -1 for none) and first quad; the
    // last run ends at the batch's quad count.
    readonly uint[] _runTextures = new uint[MaxRuns];
    readonly int[] _runClips = new int[MaxRuns];
    readonly int[] _runStarts = new int[MaxRuns];
    readonly (int x, int y, int width, int height)[] _clipRects = new (int, int, int, int)[MaxRuns];
    int _runs, _quads, _clipCount, _clip = -1;
    Matrix4x4 _mvp;
    float _look = float.NaN, _brightness = float.NaN;
    float _nx, _ny, _nz;
    int _calls;

    /// <param name="clock">Sums the time this sink spends in GL calls.</param>
    public RlglQuadSink(GlClock clock)
    {
        _clock = clock;
        _shader = RL.LoadShaderFromMemory(VertexShader, FragmentShader);
        if (!RL.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("the material shader did not compile");
        }
        _mvpLocation = _shader.Locs[(int)ShaderLocationIndex.MatrixMvp];
        _textureLocation = _shader.Locs[(int)ShaderLocationIndex.MapAlbedo];
        _vertices = (Vertex*)NativeMemory.AllocZeroed((nuint)(BatchQuads * 4), (nuint)sizeof(Vertex));
        var indices = new ushort[BatchQuads * 6];
        for (int q = 0; q < BatchQuads; q++)
        {
            // Two triangles a quad, as rlgl's batch makes them.
            int v = q * 4, i = q * 6;
            indices[i] = (ushort)v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        _vbo = Rlgl.LoadVertexBuffer(null, BatchQuads * 4 * sizeof(Vertex), true);
        int stride = sizeof(Vertex);
        Attribute(ShaderLocationIndex.VertexPosition, 2, GlFloat, false, stride, 0);
        Attribute(ShaderLocationIndex.VertexTexcoord01, 2, GlFloat, false, stride, 8);
        Attribute(ShaderLocationIndex.VertexNormal, 3, GlFloat, false, stride, 16);
        Attribute(ShaderLocationIndex.VertexColor, 4, GlUnsignedByte, true, stride, 28);
        fixed (ushort* p = indices)
        {
            _ebo = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        }
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
    }

    void Attribute(ShaderLocationIndex which, int size, int type, bool normalized, int stride, int offset)
    {
        int location = _shader.Locs[(int)which];
        if (location < 0)
        {
            return;
        }
        Rlgl.SetVertexAttribute((uint)location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    public int drawCalls { get; private set; }

    public void Begin(in ViewInfo view, int windowWidth, int windowHeight)
    {
        long start = GlClock.now;
        Rlgl.DrawRenderBatchActive();
        RL.BeginShaderMode(_shader);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        float hh = view.halfHeight > 0 ? view.halfHeight : 5f;
        float hw = hh * windowWidth / Math.Max(1, windowHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(view.center.X - hw, view.center.X + hw, view.center.Y - hh, view.center.Y + hh, -10, 10);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        // The product rlgl's batch would send with its draws.
        _mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _runs = 0;
        _quads = 0;
        _clipCount = 0;
        _clip = -1;
        _look = _brightness = float.NaN;
        _calls = 0;
        _clock.Since(start);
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
        Corner(v, a.position, a.uv, a.rgba);
        Corner(v + 1, b.position, b.uv, b.rgba);
        Corner(v + 2, c.position, c.uv, c.rgba);
        Corner(v + 3, d.position, d.uv, d.rgba);
    }

    public void Quad(uint texture, MaterialLook look, float brightness, uint rgba, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, in QuadUv uv)
    {
        var v = Next(texture, look, brightness);
        Corner(v, p0, uv.a, rgba);
        Corner(v + 1, p1, uv.b, rgba);
        Corner(v + 2, p2, uv.c, rgba);
        Corner(v + 3, p3, uv.d, rgba);
    }

    /// <summary>Room for the next quad's corners, in the run of its texture, with the normal its look and brightness make.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Vertex* Next(uint texture, MaterialLook look, float brightness)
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
        _nx = nx;
        _ny = ny;
        _nz = nz;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    void Corner(Vertex* v, Vector2 position, Vector2 uv, uint rgba)
    {
        v->x = position.X;
        v->y = position.Y;
        v->u = uv.X;
        v->v = uv.Y;
        v->nx = _nx;
        v->ny = _ny;
        v->nz = _nz;
        v->rgba = rgba;
    }

    /// <summary>
    /// Uploads the batch so far and draws it, a run per texture and clip, and starts it over. The clip still set
    /// carries over to the next batch.
    /// </summary>
    void Draw()
    {
        if (_quads > 0)
        {
            long start = GlClock.now;
            Rlgl.UpdateVertexBuffer(_vbo, _vertices, _quads * 4 * sizeof(Vertex), 0);
            int scissor = -1;
            for (int r = 0; r < _runs;)
            {
                // The window's scissor is set through raylib, which unbinds the shader and vertex array as it goes:
                // they are bound again for each clip's runs.
                int clip = _runClips[r];
                if (clip != scissor)
                {
                    Scissor(clip);
                    scissor = clip;
                }
                Bind();
                for (; r < _runs && _runClips[r] == clip; r++)
                {
                    int first = _runStarts[r];
                    int end = r + 1 < _runs ? _runStarts[r + 1] : _quads;
                    Rlgl.EnableTexture(_runTextures[r]);
                    Rlgl.DrawVertexArrayElements(first * 6, (end - first) * 6, null);
                    _calls++;
                }
                Rlgl.DisableVertexArray();
                Rlgl.DisableTexture();
            }
            if (scissor >= 0)
            {
                RL.EndScissorMode();
            }
            _clock.Since(start);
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

    void Scissor(int clip)
    {
        if (clip < 0)
        {
            RL.EndScissorMode();
        }
        else
        {
            var (x, y, width, height) = _clipRects[clip];
            RL.BeginScissorMode(x, y, width, height);
        }
    }

    void Bind()
    {
        Rlgl.EnableShader(_shader.Id);
        Rlgl.SetUniformMatrix(_mvpLocation, _mvp);
        if (_textureLocation >= 0)
        {
            int unit = 0;
            Rlgl.SetUniform(_textureLocation, &unit, (int)ShaderUniformDataType.Int, 1);
        }
        Rlgl.EnableVertexArray(_vao);
        Rlgl.ActiveTextureSlot(0);
    }

    public void End()
    {
        Draw();
        long start = GlClock.now;
        Rlgl.SetTexture(0);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.EnableBackfaceCulling();
        RL.EndBlendMode();
        RL.EndShaderMode();
        drawCalls = _calls;
        _clock.Since(start);
    }

    /// <summary>Drawing queued so far goes to the GPU now (before the atlas overwrites a page it uses).</summary>
    public void Flush() => Draw();

    public void Dispose()
    {
        if (_shader.Id != 0)
        {
            Rlgl.UnloadVertexArray(_vao);
            Rlgl.UnloadVertexBuffer(_vbo);
            Rlgl.UnloadVertexBuffer(_ebo);
            NativeMemory.Free(_vertices);
            RL.UnloadShader(_shader);
            _shader = default;
        }
    }
}

/// <summary>Atlas pages as GPU textures, filtered bilinearly and clamped at the edges.</summary>
internal sealed unsafe class RaylibTextureStore : ITextureStore
{
    readonly GlClock _clock;

    /// <param name="clock">Sums the time spent making and filling textures.</param>
    public RaylibTextureStore(GlClock clock)
    {
        _clock = clock;
    }

    public uint CreateTexture(int width, int height)
    {
        long start = GlClock.now;
        var zero = new byte[width * height * 4];
        uint id;
        fixed (byte* p = zero)
        {
            id = Rlgl.LoadTexture(p, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        }
        if (id == 0)
        {
            throw new InvalidOperationException($"could not make a {width}x{height} texture");
        }
        var tex = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, TextureWrap.Clamp);
        _clock.Since(start);
        return id;
    }

    public void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        long start = GlClock.now;
        fixed (uint* p = pixels)
        {
            Rlgl.UpdateTexture(texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, p);
        }
        _clock.Since(start);
    }

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);
}
