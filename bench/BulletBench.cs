using BenchmarkDotNet.Attributes;

namespace Lawnguard.Bench;

/// <summary>
/// A frame of a board full of peas, headless (no draw list): 45 gatling peas against 300 zombies (see
/// <see cref="CrowdedBoard"/>). The board runs until the number of bullets in flight has settled, and then one frame
/// of that state is measured: shots fired, peas flying, peas hitting, peas dying of age and going back to their pools.
/// <see cref="DrawnFrameBench"/> measures the same board with drawing.
/// </summary>
[MemoryDiagnoser]
[FrameTarget(2)]
public class BulletBench
{
    /// <summary>
    /// False: the peas fly at their own speed and the lawn holds the hundred or so the gatlings keep in the air.
    /// True: every pea is slowed as it leaves the gatling and the gatlings fire faster, so that about 3,000 peas
    /// stay in flight at once (the setup prints how many are alive).
    /// </summary>
    [Params(false, true)]
    public bool crowded;

    CrowdedBoard _board = null!;

    [GlobalSetup]
    public void Setup()
    {
        // Long past the life of the peas of each board (a second or two at full speed, up to the 20 s limit when
        // slowed), so that births and deaths balance.
        _board = new CrowdedBoard(300, slowPeas: crowded, drawing: false, warmUpFrames: crowded ? 2_400 : 600);
        Console.WriteLine($"// BulletBench: {_board.Describe()}");
    }

    [Benchmark]
    public void Frame() => _board.Frame();

    [GlobalCleanup]
    public void Cleanup()
    {
        Console.WriteLine($"// BulletBench: {_board.AliveBullets()} bullets alive at the end");
        _board.Dispose();
    }
}
