namespace Lawnguard.Engine.Raylib;

/// <summary>
/// The window's own work on a frame's draw list without a window: the same renderer, atlas packing and vertex batch
/// the window runs, with the GPU's part (texture uploads, buffer uploads, draws) left out. The frame-loop bench
/// measures the host's quads with it.
/// </summary>
internal sealed class OffscreenQuads : IDisposable
{
    readonly QuadBatch _batch = new(new NoBatchTarget());
    readonly DrawListRenderer _renderer;

    public OffscreenQuads(IGlyphSource? glyphs = null)
    {
        _renderer = new DrawListRenderer(new TextureAtlas(new NoTextureStore()), _batch, glyphs);
    }

    public void Render(DrawList list, int windowWidth, int windowHeight) => _renderer.Render(list, windowWidth, windowHeight);

    /// <summary>Quads the last frame wrote.</summary>
    public int quads => _batch.lastFrameQuads;

    /// <summary>Draw calls the last frame would have made.</summary>
    public int drawCalls => _batch.drawCalls;

    public void Dispose() => _batch.Dispose();

    /// <summary>Draws nothing; a batch counts one draw call per run, as the GPU's target makes them.</summary>
    sealed class NoBatchTarget : IBatchTarget
    {
        public void Begin(in ViewInfo view, int windowWidth, int windowHeight) { }

        public int Draw(QuadBatch batch) => batch.runs;

        public void End() { }
    }

    /// <summary>Pages that hold no pixels: the atlas packs as in the window, and nothing is copied.</summary>
    sealed class NoTextureStore : ITextureStore
    {
        uint _next = 1;

        public uint CreateTexture(int width, int height) => _next++;

        public void Upload(uint texture, int x, int y, int width, int height, ReadOnlySpan<uint> pixels) { }

        public void Delete(uint texture) { }
    }
}
