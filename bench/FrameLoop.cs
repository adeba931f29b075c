using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// Runs a board's frames back to back for a while, as the window would without pacing, and reports the median and
/// 99th percentile of the frame times and of their draw list and host quads, the processor time per frame (all
/// threads; steadier than wall time when the machine is shared) and the bytes allocated per frame over the whole run
/// (the figure a player's session sees, garbage collections included). The host's quads are the window's own: the
/// same renderer, atlas and vertex batch, writing the same vertices, with only the GL calls left out.
/// <c>Bench loop CASE [SECONDS] [--headless] [--slow] [--gap MS [--spin MS]]</c> (<c>--gap</c>: a wait between frames, as a
/// window's swap makes, see <see cref="Wait"/>; <c>--spin</c>: its last stretch spent spinning); the cases are stress, walls300 and their quarter-sized
/// boards (stress-quarter: 75 zombies and a quarter of the peas; walls75), the stress board grown four times
/// (stress-peas4: four gatlings to a cell and four times the peas; stress-zombies4: 1,200 zombies; stress-x4: both), adventure1 (adventure level
/// 1 with its waves, zombies made and killed), travel (a Travel board of 300 kept zombies) and travel-waves (a Travel
/// round with its own waves); walls150 is the 150-zombie board. With <c>--window</c> (run under xvfb-run) the board
/// runs in the desktop host's window, one board frame (1/60 s of game time: at most one fixed step) per window frame,
/// unpaced, and the host's own frame parts are reported: the engine's processor work (simulation, draw list, host
/// quads) apart from the time inside GL calls and the swap. <c>--frame-times</c> has the window log its frame times
/// once a second, as the game's own option does, and counts its bytes in. <c>--window --probe MS</c> tells what the
/// window's frame leaves the next one: a board frame undrawn after a window frame, after a wait of MS ms with nothing
/// drawn (negative: spinning), right after another and deep in a run of them, in turns (see <see cref="RunProbe"/>).
/// </summary>
public static class FrameLoop
{
    public static readonly string[] Cases =
        ["stress", "stress-quarter", "walls300", "walls75", "stress-peas4", "stress-zombies4", "stress-x4", "adventure1", "travel", "travel-waves"];

    // Forty seconds of game time: the zombies reach the walls and pile up there over the first half minute, and
    // the draw order's arrays, the crumbs of the nuts and the contacts grow with the piles until then.
    const int WallsWarmUp = 2_400;

    /// <summary>A frame-loop board by its case name; with drawing and <paramref name="hostQuads"/>, its frames end with the host's quads.</summary>
    public static IDrawnBoard Make(string name, bool drawing, bool hostQuads = true)
    {
        bool quads = drawing && hostQuads;
        return name switch
        {
            "walls150" => new CrowdedBoard(150, slowPeas: false, drawing, WallsWarmUp, walls: true, hostQuads: quads),
            "stress" => new CrowdedBoard(300, slowPeas: true, drawing, 2_400, hostQuads: quads),
            "stress-quarter" => new CrowdedBoard(75, slowPeas: true, drawing, 2_400, peaScale: 0.25f, hostQuads: quads),
            "stress-peas4" => new CrowdedBoard(300, slowPeas: true, drawing, 2_400, hostQuads: quads, shootersPerCell: 4),
            "stress-zombies4" => new CrowdedBoard(1_200, slowPeas: true, drawing, 2_400, hostQuads: quads),
            "stress-x4" => new CrowdedBoard(1_200, slowPeas: true, drawing, 2_400, hostQuads: quads, shootersPerCell: 4),
            "walls300" => new CrowdedBoard(300, slowPeas: false, drawing, WallsWarmUp, walls: true, hostQuads: quads),
            "walls75" => new CrowdedBoard(75, slowPeas: false, drawing, WallsWarmUp, walls: true, hostQuads: quads),
            "adventure1" => Drawn(new AdventureBoard(drawing, warmUpFrames: 3_600), quads),
            "travel" => Drawn(new TravelBoard(300, drawing, warmUpFrames: 1_200), quads),
            "travel-waves" => Drawn(new TravelBoard(0, drawing, warmUpFrames: 3_600, waves: true), quads),
            _ => throw new ArgumentException($"unknown case {name}; known: {string.Join(", ", Cases)}"),
        };
    }

    static IDrawnBoard Drawn(IBenchBoard board, bool quads) => quads ? new DrawnBoard(board) : new UndrawnBoard(board);

    /// <summary>A board whose frames make no host quads (headless, or drawn by a window).</summary>
    sealed class UndrawnBoard(IBenchBoard inner) : IDrawnBoard
    {
        public HostQuads? host => null;

        public void Frame() => inner.Frame();

        public string Describe() => inner.Describe();

        public void Dispose() => inner.Dispose();
    }

    /// <summary>The most frames one run of a board measures: its lists have room for that many, and no more.</summary>
    const int MostFrames = 1 << 21;

    public static void Run(string[] args)
    {
        var cases = args.Length > 0 && args[0] != "all" ? [args[0]] : Cases;
        double seconds = args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 60;
        bool drawing = !args.Contains("--headless");
        if (args.Contains("--window"))
        {
            foreach (var name in cases)
            {
                int probe = Milliseconds(args, "--probe");
                if (probe != 0)
                {
                    RunProbe(name, seconds, probe);
                }
                else
                {
                    RunWindow(name, seconds, args.Contains("--frame-times"));
                }
            }
            return;
        }
        foreach (var name in cases)
        {
            using var board = Make(name, drawing);
            // Room for a minute of fast frames: a list growing inside the loop would count as the board's bytes, so
            // the loop ends early when they are full (a light board on a quiet machine runs more than a million).
            var times = new List<double>(MostFrames);
            var builds = new List<double>(MostFrames);
            var hosts = new List<double>(MostFrames);
            // What each frame's build did, to explain the slow frames (--slow lists the 1 % slowest).
            var walked = new List<int>(MostFrames);
            var resorted = new List<int>(MostFrames);
            var renumbered = new List<int>(MostFrames);
            var strayAt = new (int frame, long bytes)[8];
            int strays = 0;
            long strayBytes = 0;
            // A level with waves apart: the frames after its first round of waves, when every wave, the last one too,
            // has shown once and play should allocate nothing. The count comes round as the last wave starts; the
            // round is over when it comes round the second time.
            var steadyAt = new (int frame, long bytes)[8];
            int steadyFrom = -1, steadyStrays = 0, lastWave = -1, wraps = 0;
            long steadyBytes = 0;
            Settle();
            int walks0 = drawing ? DrawingSystem.current.walks : 0;
            var clock = Stopwatch.StartNew();
            // The processor time is read outside the bytes counted: it makes a process object each time.
            var cpu0 = Process.GetCurrentProcess().TotalProcessorTime;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            int gc0 = GC.CollectionCount(0);
            // The frames that allocated, and the first of them with their bytes: what the loop allocates is either
            // in frames of the board or the loop's own.
            int gap = Gap(args), spinTail = SpinTail(args);
            while (clock.Elapsed.TotalSeconds < seconds && times.Count < MostFrames)
            {
                Wait(gap, spinTail);
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                long t0 = Stopwatch.GetTimestamp();
                board.Frame();
                double took = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
                long a1 = GC.GetAllocatedBytesForCurrentThread() - a0;
                times.Add(took);
                if (a1 != 0)
                {
                    if (strays < strayAt.Length)
                    {
                        strayAt[strays] = (times.Count, a1);
                    }
                    strays++;
                    strayBytes += a1;
                    if (steadyFrom >= 0)
                    {
                        if (steadyStrays < steadyAt.Length)
                        {
                            steadyAt[steadyStrays] = (times.Count, a1);
                        }
                        steadyStrays++;
                        steadyBytes += a1;
                    }
                }
                int wave = Board.Instance is { } waved && waved.boardWaves.theMaxWave > 0 ? waved.boardWaves.theWave : -1;
                if (steadyFrom < 0 && wave >= 0 && wave < lastWave && ++wraps == 2)
                {
                    steadyFrom = times.Count;
                }
                lastWave = wave;
                builds.Add(drawing ? DrawingSystem.current.lastBuildSeconds * 1000 : 0);
                hosts.Add((board.host?.lastSeconds ?? 0) * 1000);
                if (drawing)
                {
                    walked.Add(DrawingSystem.current.walks);
                    resorted.Add(DrawingSystem.current.resortedCount);
                    renumbered.Add(DrawingSystem.current.renumbers);
                }
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            // Processor time per frame: on a shared machine it leaves out the time the loop waited for a core.
            double cpuPerFrame = (Process.GetCurrentProcess().TotalProcessorTime - cpu0).TotalMilliseconds / Math.Max(1, times.Count);
            int gcs = GC.CollectionCount(0) - gc0;
            if (drawing && args.Contains("--slow"))
            {
                ReportSlow(times, builds, hosts, walked, resorted, renumbered, walks0);
            }
            int loopWalks = drawing ? DrawingSystem.current.walks - walks0 : 0;
            int frames = times.Count;
            var frame = Spread.Of(times);
            var build = Spread.Of(builds);
            var host = Spread.Of(hosts);
            Console.WriteLine(
                $"{name,-15} {(drawing ? "drawn" : "headless"),-8} median {frame.median,7:F3} ms  p99 {frame.p99,7:F3} ms  cpu {cpuPerFrame,7:F3} ms/frame  "
                + $"{(double)bytes / frames,8:F1} B/frame  {gcs} gen0  {frames} frames{(frames >= MostFrames ? $" (ended at the most, in {clock.Elapsed.TotalSeconds:F0} s)" : "")}; "
                + $"draw list median {build.median:F3} p99 {build.p99:F3} ms, host quads median {host.median:F3} p99 {host.p99:F3} ms, "
                + $"{loopWalks} walks in the loop  ({board.Describe()})");
            if (strays > 0 || bytes != 0)
            {
                Console.WriteLine($"  {strays} frames allocated {strayBytes} B of the loop's {bytes}: "
                    + string.Join(", ", strayAt.Take(Math.Min(strays, strayAt.Length)).Select(f => $"frame {f.frame} {f.bytes} B")));
            }
            if (steadyFrom >= 0)
            {
                int steadyFrames = frames - steadyFrom;
                Console.WriteLine($"  after the first round of waves (from frame {steadyFrom}): {(double)steadyBytes / Math.Max(1, steadyFrames):F2} B/frame, "
                    + $"{steadyStrays} of {steadyFrames} frames allocated {steadyBytes} B"
                    + (steadyStrays == 0 ? "" : ": " + string.Join(", ", steadyAt.Take(Math.Min(steadyStrays, steadyAt.Length)).Select(f => $"frame {f.frame} {f.bytes} B"))));
            }
        }
    }

    /// <summary>The milliseconds of <c>--gap MS</c> (0 without it).</summary>
    internal static int Gap(string[] args) => Milliseconds(args, "--gap");

    /// <summary>The milliseconds of <c>--spin MS</c> (0 without it): the last stretch of a sleeping gap spent on the core.</summary>
    internal static int SpinTail(string[] args) => Milliseconds(args, "--spin");

    static int Milliseconds(string[] args, string option)
    {
        int at = Array.IndexOf(args, option);
        return at >= 0 && at + 1 < args.Length && int.TryParse(args[at + 1], System.Globalization.CultureInfo.InvariantCulture, out int ms) ? ms : 0;
    }

    /// <summary>
    /// Waits between two frames as a window waits for its swap, so that the next frame starts with the caches the
    /// rest of the machine left it: asleep for <paramref name="ms"/> ms, or, negative, that long on the core, spinning.
    /// </summary>
    /// <remarks>
    /// With <paramref name="spinTail"/> a sleeping gap ends on the core: it sleeps all but the last
    /// <paramref name="spinTail"/> ms and spins those, as a frame pacer that wakes early and spins to the frame's start.
    /// </remarks>
    internal static void Wait(int ms, int spinTail = 0)
    {
        if (ms > 0)
        {
            long until = Stopwatch.GetTimestamp() + ms * Stopwatch.Frequency / 1000;
            int tail = Math.Clamp(spinTail, 0, ms);
            if (ms - tail > 0)
            {
                Thread.Sleep(ms - tail);
            }
            Spin(until);
        }
        else if (ms < 0)
        {
            Spin(Stopwatch.GetTimestamp() + -ms * Stopwatch.Frequency / 1000);
        }
    }

    static void Spin(long until)
    {
        while (Stopwatch.GetTimestamp() < until)
        {
            Thread.SpinWait(20);
        }
    }

    /// <summary>
    /// Collects the garbage of the board's making and of the loop's own lists before a count of the bytes starts, and
    /// waits for it. The lists above alone take some 40 MB, which starts a background collection; one that ends inside
    /// the loop takes back the unused rest of the thread's allocation buffer, and the thread's byte count takes that
    /// rest as allocated: a few KB in one of the first frames, at any stage, in some runs, with no object made.
    /// </summary>
    internal static void Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        // The window's host has the settled heap backed by large pages within seconds; the loop has it at once.
        Lawnguard.Engine.Raylib.LargePages.Collapse();
    }

    /// <summary>
    /// Lists the 1 % slowest frames with their draw-list build, host quads, walks and resorted renderers, and what the
    /// builds that numbered the draw order's slots again cost beside the others.
    /// </summary>
    static void ReportSlow(List<double> times, List<double> builds, List<double> hosts, List<int> walked, List<int> resorted,
        List<int> renumbered, int walks0)
    {
        var index = new int[times.Count];
        for (int i = 0; i < index.Length; i++)
        {
            index[i] = i;
        }
        Array.Sort(index, (a, b) => times[b].CompareTo(times[a]));
        int n = Math.Max(1, times.Count / 100);
        double time = 0, build = 0, host = 0;
        int walks = 0;
        for (int k = 0; k < n; k++)
        {
            int i = index[k];
            int w = walked[i] - (i > 0 ? walked[i - 1] : walks0);
            time += times[i];
            build += builds[i];
            host += hosts[i];
            walks += w;
            if (k < 20)
            {
                Console.WriteLine($"  slow frame {i,6}: {times[i],7:F3} ms, draw list {builds[i],6:F3}, host quads {hosts[i],6:F3}, walks {w}, resorted {resorted[i]}");
            }
        }
        Console.WriteLine($"  slowest {n} frames: mean {time / n:F3} ms, draw list {build / n:F3}, host quads {host / n:F3}, {walks} walks");
        var with = new List<double>();
        var without = new List<double>();
        for (int i = 1; i < builds.Count; i++)
        {
            (renumbered[i] != renumbered[i - 1] ? with : without).Add(builds[i]);
        }
        with.Sort();
        without.Sort();
        if (with.Count > 0 && without.Count > 0)
        {
            Console.WriteLine($"  {with.Count} builds renumbered the slots: median draw list {with[with.Count / 2]:F3} ms, "
                + $"max {with[^1]:F3}; the others {without[without.Count / 2]:F3} ms");
        }
    }

    // The frames back to back before the probe's last turn times one, as deep in a run as the loop without a window.
    const int BurstFrames = 8;

    /// <summary>
    /// What makes a board frame in the window slower than back to back: in turns, one board frame undrawn timed after
    /// a window frame (drawn, submitted, swapped), after a wait of <paramref name="waitMs"/> ms with nothing drawn,
    /// right after the last, and after <see cref="BurstFrames"/> others back to back (as the loop without a window runs
    /// them), all in the same process at the same time. If the frame after the plain wait is as slow
    /// as the one after the window's frame, it is the wait that costs (the rest of the machine takes the caches while
    /// the board's data lies untouched), not the driver's work or the host's submission.
    /// </summary>
    static void RunProbe(string name, double seconds, int waitMs)
    {
        using var window = new Lawnguard.Engine.Raylib.RaylibHost(new Lawnguard.Engine.Raylib.HostOptions { audio = false });
        window.Open();
        using var board = Make(name, drawing: true, hostQuads: false);
        window.fixedFrameSeconds = BenchGame.FrameSeconds;
        try
        {
            BenchGame.windowFrame = window.RunFrame;
            for (int i = 0; i < 120; i++)
            {
                board.Frame();
            }
            var afterWindow = new List<double>(1 << 16);
            var afterWait = new List<double>(1 << 16);
            var backToBack = new List<double>(1 << 16);
            var inBurst = new List<double>(1 << 16);
            var swap = new List<double>(1 << 16);
            Settle();
            double start = window.seconds;
            // The turns come in a random order: the board's own work comes in periods (a gatling's volley, a wave
            // of peas), and turns in a fixed order would put the heavy frames of a period always in the same turn.
            var order = new System.Random(7);
            while (window.seconds - start < seconds)
            {
                int turn = order.Next(4);
                if (turn == 0)
                {
                    BenchGame.windowFrame = window.RunFrame;
                    board.Frame();
                    var f = window.frameTimes.last;
                    swap.Add(f.gl + f.swap);
                }
                else if (turn == 1)
                {
                    Wait(waitMs);
                }
                BenchGame.windowFrame = null;
                if (turn == 3)
                {
                    for (int k = 0; k < BurstFrames; k++)
                    {
                        board.Frame();
                    }
                }
                long t0 = Stopwatch.GetTimestamp();
                board.Frame();
                (turn switch { 0 => afterWindow, 1 => afterWait, 2 => backToBack, _ => inBurst }).Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            static string Of(List<double> v)
            {
                var (median, p99) = Spread.Of(v);
                return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{median:F3}/{p99:F3}");
            }
            Console.WriteLine(
                $"{name,-15} probe    board frame median/p99 after the window's frame {Of(afterWindow)} ms (its gl and swap {Of(swap)}), "
                + $"after a {Math.Abs(waitMs)} ms {(waitMs < 0 ? "spin" : "sleep")} with nothing drawn {Of(afterWait)}, "
                + $"right after another {Of(backToBack)}, after {BurstFrames} others {Of(inBurst)}; "
                + $"{afterWindow.Count + afterWait.Count + backToBack.Count + inBurst.Count} timed frames  ({board.Describe()})");
        }
        finally
        {
            BenchGame.windowFrame = null;
        }
    }

    /// <summary>
    /// The board in the desktop host's window: each board frame is one window frame of 1/60 s of game time, drawn
    /// and presented unpaced. Reports the median and 99th percentile of the engine's processor work per frame
    /// (simulation, draw list and host quads: the window's frame less the time inside GL calls and the swap), of
    /// each part, and the bytes per frame.
    /// </summary>
    static void RunWindow(string name, double seconds, bool logFrameTimes)
    {
        using var window = new Lawnguard.Engine.Raylib.RaylibHost(new Lawnguard.Engine.Raylib.HostOptions { audio = false, logFrameTimes = logFrameTimes });
        // The log goes to the console as the game's own option has it, and its bytes count with the frames'.
        Debug.echoToConsole = logFrameTimes;
        window.Open();
        using var board = Make(name, drawing: true, hostQuads: false);
        window.fixedFrameSeconds = BenchGame.FrameSeconds;
        BenchGame.windowFrame = window.RunFrame;
        try
        {
            // The first frames in the window pack the atlas and compile the host's path.
            for (int i = 0; i < 120; i++)
            {
                board.Frame();
            }
            var engine = new List<double>(1 << 16);
            var sim = new List<double>(1 << 16);
            var list = new List<double>(1 << 16);
            var quads = new List<double>(1 << 16);
            var gl = new List<double>(1 << 16);
            var swap = new List<double>(1 << 16);
            // The loop's own record of the frames that allocated is made before the count starts.
            var strayAt = new (int frame, long bytes)[8];
            int strays = 0;
            Settle();
            double start = window.seconds;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            while (window.seconds - start < seconds)
            {
                long a0 = GC.GetAllocatedBytesForCurrentThread();
                board.Frame();
                long a1 = GC.GetAllocatedBytesForCurrentThread() - a0;
                if (a1 != 0)
                {
                    if (strays < strayAt.Length)
                    {
                        strayAt[strays] = (engine.Count, a1);
                    }
                    strays++;
                }
                var f = window.frameTimes.last;
                // The board's keeping between frames is the bench's, not the window's: it is left out.
                engine.Add(f.simulation + f.drawList + f.quads);
                sim.Add(f.simulation);
                list.Add(f.drawList);
                quads.Add(f.quads);
                gl.Add(f.gl);
                swap.Add(f.swap);
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            double elapsed = window.seconds - start;
            int frames = engine.Count;
            static string Of(List<double> v)
            {
                var (median, p99) = Spread.Of(v);
                return string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{median:F3}/{p99:F3}");
            }
            Console.WriteLine(
                $"{name,-15} window   {frames / elapsed,6:F1} fps  engine cpu median/p99 {Of(engine)} ms (simulation {Of(sim)}, "
                + $"draw list {Of(list)}, host quads {Of(quads)}); gl {Of(gl)}, swap {Of(swap)} ms; "
                + $"{(double)bytes / frames,8:F1} B/frame  {frames} frames  ({board.Describe()})");
            if (strays > 0)
            {
                Console.WriteLine($"  {strays} frames allocated: "
                    + string.Join(", ", strayAt.Take(Math.Min(strays, strayAt.Length)).Select(f => $"frame {f.frame} {f.bytes} B")));
            }
        }
        finally
        {
            BenchGame.windowFrame = null;
        }
    }
}

/// <summary>The median and 99th percentile of a run's times.</summary>
static class Spread
{
    /// <summary>Sorts <paramref name="times"/> in place and reads its median and 99th percentile.</summary>
    public static (double median, double p99) Of(List<double> times)
    {
        if (times.Count == 0)
        {
            return (0, 0);
        }
        times.Sort();
        return (times[times.Count / 2], times[Math.Min(times.Count - 1, (int)(times.Count * 0.99))]);
    }
}
