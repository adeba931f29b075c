using System.Diagnostics;
using System.Globalization;

namespace Lawnguard.Bench;

/// <summary>
/// The whole start as a player has it: the real executable launched as a child process, timed from the launch to
/// the first presented frame that drew the title menu, which the game reports on its standard output when asked
/// (<c>LAWNGUARD_TITLE_CLOCK</c>). Under the current display by default, or <c>--headless</c>.
/// <c>startup launch [N] [--headless] [--exe PATH]... [--load K]</c>: with several <c>--exe</c> the builds are
/// launched in turn, one after the other, so that each sees the same machine. Each build keeps its own data folder
/// across its launches, as a player's second start does; the very first launch of each, which has no compile list
/// and no save yet, is shown apart and left out of the figures. <c>--load K</c> runs K copies of the heaviest
/// board's frame loop meanwhile, to make the machine busy.
/// </summary>
public static class StartupLaunches
{
    const string Mark = "title-clock";

    sealed record Launch(double main, double window, double scene, double title, int frame);

    public static void Run(string[] args)
    {
        int runs = 10, load = 0;
        bool headless = false;
        var exes = new List<string>();
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    headless = true;
                    break;
                case "--exe" when i + 1 < args.Length:
                    exes.Add(Path.GetFullPath(args[++i]));
                    break;
                case "--load" when i + 1 < args.Length && int.TryParse(args[i + 1], out var k) && k >= 0:
                    load = k;
                    i++;
                    break;
                default:
                    if (int.TryParse(args[i], out var n) && n > 0)
                    {
                        runs = n;
                        break;
                    }
                    Console.Error.WriteLine($"startup launch: unknown option {args[i]}");
                    Console.Error.WriteLine("usage: startup launch [N] [--headless] [--exe PATH]... [--load K]");
                    return;
            }
        }
        if (exes.Count == 0)
        {
            exes.Add(DefaultExecutable());
        }
        foreach (var exe in exes.Where(e => !File.Exists(e)))
        {
            Console.Error.WriteLine($"startup launch: no executable at {exe} (build src/Lawnguard in Release first)");
            return;
        }
        if (!headless && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("startup launch: no display (run under xvfb-run, or pass --headless)");
            return;
        }

        var loaders = StartLoad(load);
        var dataDirs = exes.Select(_ => Directory.CreateTempSubdirectory("lawnguard-launch").FullName).ToList();
        var results = exes.Select(_ => new List<Launch>()).ToList();
        try
        {
            Console.WriteLine($"{(headless ? "headless" : "window")}, {runs} launches each, {load} loaders, load average {LoadAverage()}");
            for (int e = 0; e < exes.Count; e++)
            {
                var first = LaunchOnce(exes[e], dataDirs[e], headless);
                Console.WriteLine($"  first start of {Label(exes, e)}: {Describe(first)}");
            }
            for (int run = 0; run < runs; run++)
            {
                for (int e = 0; e < exes.Count; e++)
                {
                    var launch = LaunchOnce(exes[e], dataDirs[e], headless);
                    Console.WriteLine($"  {run + 1,3} {Label(exes, e)}: {Describe(launch)}");
                    if (launch != null)
                    {
                        results[e].Add(launch);
                    }
                }
            }
            Console.WriteLine($"load average at the end {LoadAverage()}");
            for (int e = 0; e < exes.Count; e++)
            {
                var r = results[e];
                Console.WriteLine($"{Label(exes, e)} ({exes[e]}), {r.Count} launches, ms from launch, median (max):");
                Console.WriteLine($"  main entered  {Stat(r.Select(l => l.main))}");
                if (!headless)
                {
                    Console.WriteLine($"  window open   {Stat(r.Select(l => l.window))}");
                }
                Console.WriteLine($"  scene built   {Stat(r.Select(l => l.scene))}");
                Console.WriteLine($"  title shown   {Stat(r.Select(l => l.title))}");
            }
        }
        finally
        {
            foreach (var p in loaders)
            {
                try
                {
                    p.Kill(entireProcessTree: true);
                }
                catch (InvalidOperationException)
                {
                }
                p.Dispose();
            }
            foreach (var dir in dataDirs)
            {
                try
                {
                    Directory.Delete(dir, recursive: true);
                }
                catch (IOException)
                {
                }
            }
        }
    }

    static string Label(List<string> exes, int e) => exes.Count == 1 ? "build" : $"build {(char)('A' + e)}";

    static string Describe(Launch? l) => l == null
        ? "no title reported"
        : string.Create(CultureInfo.InvariantCulture,
            $"main {l.main,6:F0}  window {l.window,6:F0}  scene {l.scene,6:F0}  title {l.title,6:F0} ms (frame {l.frame})");

    static string Stat(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0)
        {
            return "-";
        }
        double median = sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        return string.Create(CultureInfo.InvariantCulture, $"{median,7:F0} ({sorted[^1]:F0})");
    }

    /// <summary>One launch: the times from the launch to each mark, or null when the game reported none.</summary>
    static Launch? LaunchOnce(string exe, string dataDir, bool headless)
    {
        var info = new ProcessStartInfo(exe)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (headless)
        {
            info.ArgumentList.Add("--headless");
        }
        foreach (var a in new[] { "--data-dir", dataDir, "--seconds", "1.5" })
        {
            info.ArgumentList.Add(a);
        }
        info.Environment["LAWNGUARD_TITLE_CLOCK"] = "1";
        string? line = null;
        var errors = new List<string>();
        long launched = Stopwatch.GetTimestamp();
        using var process = Process.Start(info)!;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data != null && e.Data.StartsWith(Mark + " ", StringComparison.Ordinal))
            {
                line = e.Data;
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data != null)
            {
                lock (errors)
                {
                    errors.Add(e.Data);
                }
            }
        };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Console.Error.WriteLine("  the game did not quit within a minute");
        }
        process.WaitForExit();
        if (line == null)
        {
            lock (errors)
            {
                foreach (var e in errors.Take(10))
                {
                    Console.Error.WriteLine("  game: " + e);
                }
            }
            return null;
        }
        return Parse(line, launched);
    }

    static Launch? Parse(string line, long launched)
    {
        var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(f => f.Split('=', 2))
            .Where(kv => kv.Length == 2)
            .ToDictionary(kv => kv[0], kv => long.Parse(kv[1], CultureInfo.InvariantCulture));
        if (!fields.TryGetValue("frequency", out var frequency) || frequency != Stopwatch.Frequency)
        {
            Console.Error.WriteLine($"  cannot read the game's clock line: {line}");
            return null;
        }
        double Ms(string key) => fields.TryGetValue(key, out var t) && t != 0 ? (t - launched) * 1000.0 / frequency : double.NaN;
        return new Launch(Ms("main"), Ms("window"), Ms("scene"), Ms("title"), (int)fields.GetValueOrDefault("frame"));
    }

    /// <summary>The Release build of the game beside this bench, found from the folder that holds the solution.</summary>
    static string DefaultExecutable()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Lawnguard.slnx")))
        {
            dir = dir.Parent;
        }
        var root = dir?.FullName ?? Directory.GetCurrentDirectory();
        string name = OperatingSystem.IsWindows() ? "Lawnguard.exe" : "Lawnguard";
        return Path.Combine(root, "src", "Lawnguard", "bin", "Release", "net10.0", name);
    }

    /// <summary>K copies of this bench running the heaviest board's frame loop, headless, until they are stopped.</summary>
    static List<Process> StartLoad(int copies)
    {
        var list = new List<Process>();
        var self = Environment.ProcessPath;
        if (copies == 0 || self == null)
        {
            return list;
        }
        for (int i = 0; i < copies; i++)
        {
            var info = new ProcessStartInfo(self)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // A bench run through "dotnet Bench.dll" names the host as its process; the assembly comes first then.
            if (Path.GetFileNameWithoutExtension(self) == "dotnet")
            {
                info.ArgumentList.Add(typeof(StartupLaunches).Assembly.Location);
            }
            foreach (var a in new[] { "loop", "stress-x4", "3600", "--headless" })
            {
                info.ArgumentList.Add(a);
            }
            var p = Process.Start(info)!;
            p.OutputDataReceived += static (_, _) => { };
            p.ErrorDataReceived += static (_, _) => { };
            p.BeginOutputReadLine();
            p.BeginErrorReadLine();
            list.Add(p);
        }
        // The loaders' own start is over before the first launch.
        Thread.Sleep(3000);
        return list;
    }

    static string LoadAverage()
    {
        try
        {
            return File.ReadAllText("/proc/loadavg").Split(' ')[0];
        }
        catch (IOException)
        {
            return "?";
        }
    }
}
