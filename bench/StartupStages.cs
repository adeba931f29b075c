using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// Where the start-up's time goes: the start from nothing to the main menu, stage by stage, timed with a stopwatch
/// in this process: the first run counts what a fresh process pays (types, tables, code made for the first
/// time), the later runs what a start costs once all that exists. <c>Bench startup [RUNS]</c>. This process's
/// code is compiled as the bench's is, not as the game's executable is: <see cref="StartupLaunches"/>
/// (<c>startup launch</c>) times the real executable's whole start.
/// </summary>
public static class StartupStages
{
    // The stages of the game's own start, in its order.
    static readonly (string name, Action run)[] Stages =
    [
        ("clear", () =>
        {
            Scene.Reset();
            Resources.Clear();
        }),
        ("reset tables", GameBoot.ResetTables),
        ("texts", GameBoot.Texts),
        ("kinds", GameBoot.Kinds),
        ("art", GameBoot.Art),
        ("scene", GameBoot.Scene),
        ("first frame", () => Scene.Frame(1 / 60.0)),
        ("frames to menu", () =>
        {
            while (!GameAPP.UIManager!.menuStack.Any(layer => layer.Any(m => m is MainMenu)))
            {
                Scene.Frame(1 / 60.0);
            }
        }),
    ];

    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 5;
        var dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(dataDir);
        for (int run = 0; run < runs; run++)
        {
            var line = new List<string>();
            var all = Stopwatch.StartNew();
            foreach (var (name, stage) in Stages)
            {
                var watch = Stopwatch.StartNew();
                stage();
                line.Add($"{name,-16} {watch.Elapsed.TotalMilliseconds,8:F2} ms");
            }
            Console.WriteLine($"run {run + 1}: {all.Elapsed.TotalMilliseconds:F1} ms");
            Console.WriteLine("  " + string.Join("\n  ", line));
        }
        BenchGame.Stop(dataDir);
    }
}
