using Lawnguard.Engine.Raylib;

namespace Lawnguard.Tests;

/// <summary>How the draw list becomes quads, measured without a window.</summary>
public sealed class RendererTests
{
    [Theory]
    // World rect, view centre, pixels per unit → window rect (origin top-left) in a 640x480 window.
    [InlineData(-1f, -1f, 2f, 2f, 0f, 0f, 48f, 272, 192, 96, 96)]
    [InlineData(0f, 0f, 1f, 1f, 1f, 1f, 48f, 272, 240, 48, 48)]
    [InlineData(-100f, -100f, 200f, 200f, 0f, 0f, 48f, 0, 0, 640, 480)]
    [InlineData(20f, 0f, 1f, 1f, 0f, 0f, 48f, 640, 192, 0, 48)]
    [InlineData(0.01f, 0.01f, 0.02f, 0.02f, 0f, 0f, 48f, 320, 238, 2, 2)]
    public void ClipRectanglesBecomeWindowScissors(float x, float y, float w, float h, float cx, float cy, float ppu,
        int ex, int ey, int ew, int eh)
    {
        Assert.Equal((ex, ey, ew, eh), DrawListRenderer.ClipToWindow(new Rect(x, y, w, h), new Vector2(cx, cy), ppu, 640, 480));
    }

    sealed class NullStore : ITextureStore
    {
        uint _next = 1;
        public uint CreateTexture(int width, int height) => _next++;
        public void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels) { }
        public void Delete(uint texture) { }
    }

    [Fact]
    public void TrianglesBecomeQuadsAndClipChangesSplitBatches()
    {
        var sink = new CountingQuadSink();
        var renderer = new DrawListRenderer(new TextureAtlas(new NullStore(), 256, 1), sink, null);
        var list = new DrawList { view = new ViewInfo { halfHeight = 5 } };
        for (int i = 0; i < 6; i++)
        {
            list.vertices.Add(new DrawVertex(new Vector2(i, 0), Vector2.Zero, Color.white));
        }
        list.clips.Add(new Rect(0, 0, 1, 1));
        list.items.Add(new DrawItem { kind = DrawKind.Triangles, vertexStart = 0, vertexCount = 6, color = Color.white, clip = -1 });
        list.items.Add(new DrawItem { kind = DrawKind.Quad, color = Color.white, clip = 0 });
        list.items.Add(new DrawItem { kind = DrawKind.Quad, color = Color.white, clip = 0 });
        list.items.Add(new DrawItem { kind = DrawKind.Quad, color = Color.white, clip = -1 });
        // A broken vertex range is cut to what exists rather than read past the end.
        list.items.Add(new DrawItem { kind = DrawKind.Triangles, vertexStart = 3, vertexCount = 30, color = Color.white, clip = -1 });
        renderer.Render(list, 640, 480);

        Assert.Equal(2 + 3 + 1, sink.quads);
        Assert.Equal(3, sink.drawCalls);
    }
}
