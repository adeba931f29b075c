using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// The whole CPU frame a player's window runs on a crowded board: the scene's frame with the drawing system on,
/// the draw list built and the host's quads made (only the GL calls left out). "stress" is 45 gatlings against 300
/// zombies with about 3,000 peas in flight; "walls300" is 300 zombies walking onto wall-nuts and garlic. Steady
/// state must allocate nothing. The headless cases (<see cref="BulletBench"/>, <see cref="BoardBench"/>) measure the
/// same boards without drawing.
/// </summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class DrawnFrameBench
{
    [Params("stress", "walls300")]
    public string board = "stress";

    IDrawnBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        _board = FrameLoop.Make(board, drawing: true);
        Console.WriteLine($"// DrawnFrameBench {board}: {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}
