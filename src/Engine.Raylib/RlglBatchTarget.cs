/*
 * Draws batches of textured quads through rlgl with its own shader and buffers, and keeps the GPU
 * textures those quads sample. A frame runs Begin, then Draw for each batch, then End: Begin sets
 * the blend, culling and projection state and works out the matrix that Draw sends, and End puts
 * the state back. The picture has to be set before Begin and stay the same until End, because
 * viewport and clips are both measured from it. Textures are named by plain GPU ids, which a
 * batch's runs hand back at draw time. Both classes add their GL time to a GlClock.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Lawnguard.Engine.Raylib;

/// <summary>
/// Draws a <see cref="QuadBatch"/> on the GPU: its corners uploaded into one vertex buffer when the batch fills or the
/// frame ends, and drawn a run per texture and clip, with the material shader (look and brightness come in the normal).
/// </summary>
internal sealed unsafe class RlglBatchTarget : IBatchTarget, IDisposable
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

    /// <summary>
    /// Texels arrive premultiplied, so the colour is divided by alpha before look and brightness
    /// act on it and multiplied back at the end: red 0.25 at alpha 0.5 is treated as 0.5. The test
    /// on alpha avoids dividing by zero. Adding 0.5 rounds the look to the nearest integer, since
    /// the ratio taken from a unit normal may come out as 1.99 instead of 2.
    /// </summary>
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

    const int GlFloat = 0x1406;
    const int GlUnsignedByte = 0x1401;

    /// <summary>
    /// Not readonly, because Dispose resets it; a zero Id marks the target as disposed.
    /// </summary>
    Shader _shader;
    readonly GlClock _clock;
    readonly int _mvpLocation, _textureLocation;
    readonly uint _vao, _vbo, _ebo;
    /// <summary>
    /// Worked out once in Begin and sent again by each Bind until the next Begin.
    /// </summary>
    Matrix4x4 _mvp;

    /// <param name="clock">Sums the time this target spends in GL calls.</param>
    public RlglBatchTarget(GlClock clock)
    {
        _clock = clock;
        _shader = RL.LoadShaderFromMemory(VertexShader, FragmentShader);
        // When compiling fails, raylib can hand back its default shader, which counts as valid, so
        // the id is compared as well.
        if (!RL.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException("the material shader did not compile");
        }
        // raylib fills Locs by looking up its default names, such as mvp, texture0 and
        // vertexPosition, so renaming those in the GLSL would lose their locations.
        _mvpLocation = _shader.Locs[(int)ShaderLocationIndex.MatrixMvp];
        _textureLocation = _shader.Locs[(int)ShaderLocationIndex.MapAlbedo];
        const int batchQuads = QuadBatch.BatchQuads;
        // Indices are 16-bit, so the highest corner, batchQuads * 4 - 1, must not exceed 65535;
        // that allows 16384 quads at most.
        var indices = new ushort[batchQuads * 6];
        for (int q = 0; q < batchQuads; q++)
        {
            // Two triangles a quad, as rlgl's batch makes them.
            int v = q * 4, i = q * 6;
            // Quad 1 has v = 4 and i = 6, giving the triangles 4, 5, 6 and 4, 6, 7.
            indices[i] = (ushort)v;
            indices[i + 1] = (ushort)(v + 1);
            indices[i + 2] = (ushort)(v + 2);
            indices[i + 3] = (ushort)v;
            indices[i + 4] = (ushort)(v + 2);
            indices[i + 5] = (ushort)(v + 3);
        }
        // The vertex array stays bound while the buffers and attributes are set up, so it records
        // them and Bind needs to enable nothing else.
        _vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_vao);
        // Null reserves room for one full batch without filling it; Draw writes the corners later.
        _vbo = Rlgl.LoadVertexBuffer(null, batchQuads * 4 * sizeof(BatchVertex), true);
        int stride = sizeof(BatchVertex);
        // Offsets must match BatchVertex's layout: position at bytes 0-7, texture coordinates at
        // 8-15, normal at 16-27 and colour at 28-31. Normalizing turns a colour byte of 255 into
        // 1.0.
        Attribute(ShaderLocationIndex.VertexPosition, 2, GlFloat, false, stride, 0);
        Attribute(ShaderLocationIndex.VertexTexcoord01, 2, GlFloat, false, stride, 8);
        Attribute(ShaderLocationIndex.VertexNormal, 3, GlFloat, false, stride, 16);
        Attribute(ShaderLocationIndex.VertexColor, 4, GlUnsignedByte, true, stride, 28);
        fixed (ushort* p = indices)
        {
            _ebo = Rlgl.LoadVertexBufferElement(p, indices.Length * sizeof(ushort), false);
        }
        // The vertex array goes first: unbinding the element buffer while it was still bound would
        // drop the indices from it.
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
        Rlgl.DisableVertexBufferElement();
    }

    void Attribute(ShaderLocationIndex which, int size, int type, bool normalized, int stride, int offset)
    {
        int location = _shader.Locs[(int)which];
        // A location is -1 when the linked shader has no such attribute; cast to uint it would
        // become a huge index.
        if (location < 0)
        {
            return;
        }
        Rlgl.SetVertexAttribute((uint)location, size, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }

    /// <summary>Where the picture lies in the window: the frame is drawn into it, and its clips are measured from it.</summary>
    public Picture picture { get; set; }

    public void Begin(in ViewInfo view, int windowWidth, int windowHeight)
    {
        long start = GlClock.now;
        // Flushes whatever rlgl has pending, so it is drawn under the old viewport, shader and
        // blend mode.
        Rlgl.DrawRenderBatchActive();
        var p = picture;
        if (p.hasBars)
        {
            // GL counts the viewport's rows from the bottom.
            Rlgl.Viewport(p.x, p.windowHeight - p.y - p.height, p.width, p.height);
        }
        RL.BeginShaderMode(_shader);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        // A half height of zero or less falls back to 5. The half width follows the window's
        // aspect: 5 at 1920x1080 gives about 8.89. Math.Max keeps a zero-height window from
        // dividing by zero.
        float hh = view.halfHeight > 0 ? view.halfHeight : 5f;
        float hw = hh * windowWidth / Math.Max(1, windowHeight);
        Rlgl.MatrixMode(MatrixMode.Projection);
        // Saves the projection for End to pop; each Begin therefore needs its End.
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        Rlgl.Ortho(view.center.X - hw, view.center.X + hw, view.center.Y - hh, view.center.Y + hh, -10, 10);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        // The product rlgl's batch would send with its draws.
        _mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _clock.Since(start);
    }

    /// <summary>Uploads the batch's corners and draws them, a run per texture and clip.</summary>
    public int Draw(QuadBatch batch)
    {
        long start = GlClock.now;
        int quads = batch.quads, runs = batch.runs, calls = 0;
        // Overwrites the buffer from its start, so the batch may hold at most BatchQuads quads.
        Rlgl.UpdateVertexBuffer(_vbo, batch.vertices, quads * 4 * sizeof(BatchVertex), 0);
        // Any negative clip means unclipped, and -1 matches that starting state, so leading runs
        // with clip -1 skip the scissor call.
        int scissor = -1;
        // The inner loop advances r, at least once per pass because clip was read from r itself.
        // Runs with clips -1, -1, 0 take two passes and three draw calls.
        for (int r = 0; r < runs;)
        {
            // The window's scissor is set through raylib, which unbinds the shader and vertex array as it goes:
            // they are bound again for each clip's runs.
            int clip = batch.RunClip(r);
            if (clip != scissor)
            {
                Scissor(batch, clip);
                scissor = clip;
            }
            Bind();
            for (; r < runs && batch.RunClip(r) == clip; r++)
            {
                int first = batch.RunStart(r);
                Rlgl.EnableTexture(batch.RunTexture(r));
                // Six indices a quad: a run over quads 2 up to but not including 5 starts at index
                // 12 and draws 18.
                Rlgl.DrawVertexArrayElements(first * 6, (batch.RunEnd(r) - first) * 6, null);
                calls++;
            }
            Rlgl.DisableVertexArray();
            Rlgl.DisableTexture();
        }
        // Only a clip still in force needs ending; a negative one was already ended by Scissor.
        if (scissor >= 0)
        {
            RL.EndScissorMode();
        }
        _clock.Since(start);
        return calls;
    }

    void Scissor(QuadBatch batch, int clip)
    {
        if (clip < 0)
        {
            RL.EndScissorMode();
        }
        else
        {
            // The clip is relative to the picture, so the picture's corner is added to get window
            // coordinates.
            var (x, y, width, height) = batch.ClipRect(clip);
            RL.BeginScissorMode(picture.x + x, picture.y + y, width, height);
        }
    }

    void Bind()
    {
        Rlgl.EnableShader(_shader.Id);
        // Uniforms go to the program in use, so the shader has to be enabled first.
        Rlgl.SetUniformMatrix(_mvpLocation, _mvp);
        if (_textureLocation >= 0)
        {
            int unit = 0;
            Rlgl.SetUniform(_textureLocation, &unit, (int)ShaderUniformDataType.Int, 1);
        }
        Rlgl.EnableVertexArray(_vao);
        // Leaves unit 0 active, the one the sampler reads, so that Draw's EnableTexture binds
        // there.
        Rlgl.ActiveTextureSlot(0);
    }

    public void End()
    {
        long start = GlClock.now;
        Rlgl.SetTexture(0);
        // PopMatrix acts on the current mode's stack, so projection is selected before popping
        // what Begin pushed.
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.EnableBackfaceCulling();
        RL.EndBlendMode();
        RL.EndShaderMode();
        var p = picture;
        if (p.hasBars)
        {
            Rlgl.Viewport(0, 0, p.windowWidth, p.windowHeight);
        }
        _clock.Since(start);
    }

    public void Dispose()
    {
        // A second call does nothing, since the first clears the shader's Id.
        if (_shader.Id != 0)
        {
            Rlgl.UnloadVertexArray(_vao);
            Rlgl.UnloadVertexBuffer(_vbo);
            Rlgl.UnloadVertexBuffer(_ebo);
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
        // A new page starts fully transparent, so areas not yet uploaded draw nothing.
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
        // Only wraps the id for raylib's filter and wrap calls; the caller keeps the id and
        // releases it through Delete.
        var tex = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        RL.SetTextureFilter(tex, TextureFilter.Bilinear);
        RL.SetTextureWrap(tex, TextureWrap.Clamp);
        _clock.Since(start);
        return id;
    }

    /// <summary>
    /// Replaces one rectangle of the page. The pixels must hold at least width * height values, row
    /// after row without padding, as the length is not checked here.
    /// </summary>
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
