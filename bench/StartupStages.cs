using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// Where the start-up's time goes: the start from nothing to the main menu, stage by stage, timed with a stopwatch
/// in this process: the first run counts what a fresh process pays (types, tables, code made for the first
/// time), the later runs what a start costs once all that exists. <c>Bench startup [RUNS]</c>.
/// </summary>
public static class StartupStages
{
    static readonly (string name, Action run)[] Stages =
    [
        ("kinds", GameBoot.Kinds),
        ("sounds", () =>
        {
            SoundBank.Register();
            SoundBank.WarmUpInBackground();
        }),
        ("menu templates", MenuTemplates.Register),
        ("menu pages", MenuPages.Register),
        ("mode pages", () =>
        {
            AbyssPages.Register();
            IZPages.Register();
            AutoChessPages.Register();
            TreasurePages.Register();
            TowerPages.Register();
            ResultPages.Register();
        }),
        ("hud templates", () =>
        {
            CardTemplates.Register();
            HudTemplates.Register();
            BannerTemplates.Register();
            ToolTemplates.Register();
        }),
        ("level end art", LevelEndArt.Install),
        ("art registry", ArtRegistry.Install),
        ("scene art", () =>
        {
            SceneArt.Install();
            ConveyorArt.Install();
            BoardEventArt.Install();
            LawnObjectArt.Install();
            NutCannonArt.Install();
            BrainArt.Install();
        }),
        ("scene", GameBoot.Scene),
    ];

    public static void Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 5;
        var dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(dataDir);
        var total = Stopwatch.StartNew();
        for (int run = 0; run < runs; run++)
        {
            var line = new List<string>();
            var all = Stopwatch.StartNew();
            Time(line, "clear", () =>
            {
                Scene.Reset();
                Resources.Clear();
            });
            Time(line, "reset tables", GameBoot.ResetTables);
            Time(line, "texts", () =>
            {
                if (!Resources.Contains(PlantDataManager.ResourceName))
                {
                    Resources.RegisterEmbeddedText(typeof(GameAPP).Assembly);
                }
                SortingLayers.Declare(GameBoot.SortingLayerNames);
            });
            foreach (var (name, stage) in Stages)
            {
                Time(line, name, stage);
            }
            int frames = 0;
            Time(line, "frame 1", () =>
            {
                Scene.Frame(1 / 60.0);
                frames++;
            });
            Time(line, "frames to menu", () =>
            {
                while (!GameAPP.UIManager!.menuStack.Any(layer => layer.Any(m => m is MainMenu)))
                {
                    Scene.Frame(1 / 60.0);
                    frames++;
                }
            });
            Console.WriteLine($"run {run + 1}: {all.Elapsed.TotalMilliseconds:F1} ms, {frames} frames");
            Console.WriteLine("  " + string.Join("\n  ", line));
        }
        Console.WriteLine($"all runs {total.Elapsed.TotalMilliseconds:F0} ms");
        BenchGame.Stop(dataDir);
    }

    static void Time(List<string> line, string name, Action stage)
    {
        var watch = Stopwatch.StartNew();
        stage();
        line.Add($"{name,-16} {watch.Elapsed.TotalMilliseconds,8:F2} ms");
    }
}
