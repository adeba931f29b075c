using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Sends quads to rlgl's batch. The material look and brightness travel in the vertex normal, so items with
/// different looks still share a batch; the batch breaks only when the texture or the clip changes.
/// </summary>
internal sealed class RlglQuadSink : IQuadSink, IDisposable
{
    // Premultiplied texels and tint in; premultiplied colour out.
    const string VertexShader = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        out vec2 fragTexCoord;
        out vec4 fragColor;
        flat out float fragLook;
        out float fragBrightness;
        void main()
        {
            fragTexCoord = vertexTexCoord;
            fragColor = vertexColor;
            // rlgl normalises the normal, so it carries (look, brightness, 1) as a direction.
            fragLook = vertexNormal.x / vertexNormal.z;
            fragBrightness = vertexNormal.y / vertexNormal.z;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentShader = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        flat in float fragLook;
        in float fragBrightness;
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

    Shader _shader;
    uint _texture;
    bool _open, _clipped;
    float _look = -1, _brightness = -1;
    uint _rgba;
    int _calls, _quadsInBatch;

    public RlglQuadSink()
    {
        _shader = RL.LoadShaderFromMemory(VertexShader, FragmentShader);
        if (!RL.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("the material shader did not compile");
        }
    }

    public int drawCalls { get; private set; }

    /// <summary>Batch size of rlgl's default batch: it draws and starts over when this many quads are queued.</summary>
    const int BatchQuads = 8192;

    public void Begin(in ViewInfo view, int windowWidth, int windowHeight)
    {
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
        _texture = uint.MaxValue;
        _open = false;
        _look = _brightness = -1;
        _rgba = 0;
        _calls = 0;
        _quadsInBatch = 0;
        Rlgl.Color4ub(0, 0, 0, 0);
    }

    public void SetClip(bool enabled, int x, int y, int width, int height)
    {
        CloseRun();
        if (enabled)
        {
            RL.BeginScissorMode(x, y, width, height);
        }
        else if (_clipped)
        {
            RL.EndScissorMode();
        }
        _clipped = enabled;
        _texture = uint.MaxValue;
        _quadsInBatch = 0;
    }

    public void Quad(uint texture, MaterialLook look, float brightness, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (++_quadsInBatch > BatchQuads)
        {
            // rlgl draws its full batch by itself and goes on: that is one more draw call.
            _quadsInBatch = 1;
            _calls++;
        }
        if (texture != _texture)
        {
            CloseRun();
            Rlgl.SetTexture(texture);
            Rlgl.Begin(DrawMode.Quads);
            _open = true;
            _texture = texture;
            _calls++;
        }
        float l = (float)look;
        if (l != _look || brightness != _brightness)
        {
            _look = l;
            _brightness = brightness;
            Native.Normal3f(l, brightness, 1);
        }
        Corner(a);
        Corner(b);
        Corner(c);
        Corner(d);
    }

    void Corner(in QuadVertex v)
    {
        if (v.rgba != _rgba)
        {
            _rgba = v.rgba;
            Native.Color4ub((byte)v.rgba, (byte)(v.rgba >> 8), (byte)(v.rgba >> 16), (byte)(v.rgba >> 24));
        }
        Native.TexCoord2f(v.uv.X, v.uv.Y);
        Native.Vertex2f(v.position.X, v.position.Y);
    }

    /// <summary>
    /// rlgl's per-vertex calls, made without the runtime's GC transition: they only write into rlgl's batch (tens of
    /// thousands a frame), and the transition cost more than the calls. When the batch fills, the draw it starts
    /// runs on this thread like any other.
    /// </summary>
    static class Native
    {
        const string Lib = "raylib";

        [DllImport(Lib, EntryPoint = "rlVertex2f"), SuppressGCTransition]
        public static extern void Vertex2f(float x, float y);

        [DllImport(Lib, EntryPoint = "rlTexCoord2f"), SuppressGCTransition]
        public static extern void TexCoord2f(float x, float y);

        [DllImport(Lib, EntryPoint = "rlColor4ub"), SuppressGCTransition]
        public static extern void Color4ub(byte r, byte g, byte b, byte a);

        [DllImport(Lib, EntryPoint = "rlNormal3f"), SuppressGCTransition]
        public static extern void Normal3f(float x, float y, float z);
    }

    void CloseRun()
    {
        if (_open)
        {
            Rlgl.End();
            _open = false;
        }
    }

    public void End()
    {
        CloseRun();
        Rlgl.DrawRenderBatchActive();
        if (_clipped)
        {
            RL.EndScissorMode();
            _clipped = false;
        }
        Rlgl.SetTexture(0);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.EnableBackfaceCulling();
        RL.EndBlendMode();
        RL.EndShaderMode();
        drawCalls = _calls;
    }

    /// <summary>Drawing queued so far goes to the GPU now (before the atlas overwrites a page it uses).</summary>
    public void Flush()
    {
        CloseRun();
        Rlgl.DrawRenderBatchActive();
        _texture = uint.MaxValue;
        _quadsInBatch = 0;
    }

    public void Dispose()
    {
        if (_shader.Id != 0)
        {
            RL.UnloadShader(_shader);
            _shader = default;
        }
    }
}

/// <summary>Atlas pages as GPU textures, filtered bilinearly and clamped at the edges.</summary>
internal sealed unsafe class RaylibTextureStore : ITextureStore
{
    public uint CreateTexture(int width, int height)
    {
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
        return id;
    }

    public void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* p = pixels)
        {
            Rlgl.UpdateTexture(texture, x, y, width, height, PixelFormat.UncompressedR8G8B8A8, p);
        }
    }

    public void Delete(uint texture) => Rlgl.UnloadTexture(texture);
}
