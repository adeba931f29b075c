using Lawnguard.Engine.Raylib;

namespace Lawnguard.Bench;

/// <summary>
/// The host's quads of each frame's draw list, timed: the renderer, atlas and vertex batch the window runs, writing
/// the very vertices the window writes, with only the GL calls left out.
/// </summary>
public sealed class HostQuads : IDisposable
{
    readonly OffscreenQuads _quads = new();

    /// <summary>Real time the last frame's quads took.</summary>
    public double lastSeconds { get; private set; }

    /// <summary>Bytes the last frame's quads allocated.</summary>
    public long lastBytes { get; private set; }

    /// <summary>Quads the last frame wrote.</summary>
    public int quads => _quads.quads;

    /// <summary>Turns the drawing system's last list into quads, at the window's default size.</summary>
    public void Render()
    {
        long b0 = GC.GetAllocatedBytesForCurrentThread();
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        _quads.Render(DrawingSystem.current.list, 1280, 720);
        lastSeconds = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalSeconds;
        lastBytes = GC.GetAllocatedBytesForCurrentThread() - b0;
    }

    public void Dispose() => _quads.Dispose();
}

/// <summary>A board whose frames end with the host's quads.</summary>
public interface IDrawnBoard : IBenchBoard
{
    /// <summary>The host's quads, or null when the board does not make them.</summary>
    HostQuads? host { get; }
}

/// <summary>A board of its own kind with each frame's draw list turned into the host's quads after its frame.</summary>
public sealed class DrawnBoard : IDrawnBoard
{
    readonly IBenchBoard inner;
    readonly HostQuads _host = new();

    /// <summary>The board's frames drawn from now on; a second of them first, so that the atlas packs its pages.</summary>
    public DrawnBoard(IBenchBoard board)
    {
        inner = board;
        for (int i = 0; i < 60; i++)
        {
            Frame();
        }
    }

    public HostQuads? host => _host;

    public void Frame()
    {
        inner.Frame();
        _host.Render();
    }

    public string Describe() => $"{inner.Describe()}, {_host.quads} quads";

    public void Dispose()
    {
        _host.Dispose();
        inner.Dispose();
    }
}
