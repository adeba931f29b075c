using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;
using Lawnguard;

namespace Lawnguard.Bench;

/// <summary>
/// From nothing to the first menu, headless: an empty scene, the game's start-up, and frames until the main menu
/// is on the menu stack. The cold job counts the first start of the process (clips, sprites and code made
/// for the first time); the default job a start in a process that has started before.
/// </summary>
[MemoryDiagnoser]
[BenchmarkCategory(Program.Long)]
[SimpleJob(RunStrategy.ColdStart, launchCount: 5, warmupCount: 0, iterationCount: 1, id: "Cold")]
[SimpleJob(id: "Warm")]
public class StartupBench
{
    string _dataDir = "";

    [GlobalSetup]
    public void Setup()
    {
        _dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(_dataDir);
    }

    [Benchmark]
    public int StartToMainMenu()
    {
        Scene.Reset();
        Resources.Clear();
        GameBoot.Start();
        int frames = 0;
        while (!GameAPP.UIManager!.menuStack.Any(layer => layer.Any(m => m is MainMenu)))
        {
            Scene.Frame(1 / 60.0);
            frames++;
        }
        return frames;
    }

    [GlobalCleanup]
    public void Cleanup() => BenchGame.Stop(_dataDir);
}
