using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a running level, headless (no draw list): 45 plants on a 5 × 9 block of cells with garlic in the
/// front column, and the zombies walking in from the right, eating the front plants and leaving their rows on the
/// garlic (see <see cref="CrowdedBoard"/>). Plants are made too tough to die and zombies that pass the lawn are put
/// back at the right edge, so the level stays in the same state for as long as the run lasts.
/// </summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class BoardBench
{
    [Params(100, 300, 1_000)]
    public int zombies;

    CrowdedBoard _board = null!;

    [GlobalSetup]
    public void Setup() =>
        // Start every behaviour, fill the pools and reach the steady state of eating and row changes.
        _board = new CrowdedBoard(zombies, slowPeas: false, drawing: false, warmUpFrames: 600, walls: true);

    [Benchmark(Baseline = true)]
    public void Frame() => _board.Frame();

    /// <summary>The board's own step of the same frame: victory check, grid, wave health, sun and wave clock.</summary>
    [Benchmark]
    public void BoardStep() => _board.board.Update();

    [GlobalCleanup]
    public void Cleanup() => _board.Dispose();
}
