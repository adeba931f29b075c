using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench slow CASE [SECONDS]</c>: what the slowest frames of a board spend their time on. CASE is a frame-loop
/// board (stress, walls300, …, drawn) or a level board (torches-steady, …, headless). Two engine systems, run first
/// and last at each of the frame's stages, read the thread's processor time there, so each frame is split into its
/// stages (physics before and after the fixed update, the fixed update, update, animation, late update, drawing, end
/// of frame, and what the board does outside the scene) without touching the engine. Processor time rather than wall
/// time: a frame that waited for a core shows as wall time above its processor time and is counted apart.
/// The boards are seeded, so a frame number that is slow in every run is slow by its content; one slow in one
/// run only was slowed by the machine. The list of the slowest frames is there to compare runs.
/// </summary>
public static class SlowFrames
{
    internal static readonly string[] Stages =
        ["begin", "physics before", "fixed update", "physics after", "update", "animate", "late update", "draw", "end", "outside"];

    // Stamps of the frame, by stage boundary: the first and last system's turn at each of the six system stages.
    const int AtBegin = 0, AtBefore = 2, AtAfter = 4, AtAnimate = 6, AtDraw = 8, AtEnd = 10, Marks = 12;

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long seconds, nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out TimeSpec time);

    const int ThreadCpuClock = 3;

    static long ThreadNanoseconds()
    {
        ClockGetTime(ThreadCpuClock, out var t);
        return t.seconds * 1_000_000_000 + t.nanoseconds;
    }

    /// <summary>
    /// Stamps the processor time at its stages, and adds the bytes the thread allocated since the last stamp to the
    /// stage that ends there (<see cref="bytes"/>, by the index of <see cref="Stages"/>); <see cref="last"/> runs after
    /// every other system.
    /// </summary>
    internal sealed class StageClock(bool last) : EngineSystem
    {
        public static readonly long[] marks = new long[Marks];

        /// <summary>Bytes allocated in each stage since <see cref="StartBytes"/>; what comes before the first system's
        /// turn counts as outside.</summary>
        public static readonly long[] bytes = new long[Stages.Length];

        static long s_lastBytes;

        /// <summary>Clears <see cref="bytes"/> and counts from here.</summary>
        public static void StartBytes()
        {
            Array.Clear(bytes);
            s_lastBytes = GC.GetAllocatedBytesForCurrentThread();
        }

        /// <summary>Adds what was allocated since the last stamp to <paramref name="stage"/>.</summary>
        public static void AddBytes(int stage)
        {
            long now = GC.GetAllocatedBytesForCurrentThread();
            bytes[stage] += now - s_lastBytes;
            s_lastBytes = now;
        }

        /// <summary>Processor time of the fixed steps' physics and fixed update, summed over the frame's steps.</summary>
        public static long before, fixedUpdate, after;

        public static int steps;

        public override int order => last ? int.MaxValue : int.MinValue;

        // The stage (of Stages) that each mark ends: the first system's mark ends what came before it, the last one's
        // the stage itself.
        void Mark(int stage, int endsFirst, int endsLast)
        {
            marks[stage + (last ? 1 : 0)] = ThreadNanoseconds();
            AddBytes(last ? endsLast : endsFirst);
        }

        protected internal override void BeginFrame()
        {
            Mark(AtBegin, 9, 0);
            if (last)
            {
                before = fixedUpdate = after = 0;
                steps = 0;
                // A frame without a fixed step goes from its beginning straight to update.
                marks[AtAfter + 1] = marks[AtBegin + 1];
            }
        }

        protected internal override void BeforeFixedUpdate()
        {
            Mark(AtBefore, 0, 1);
            if (last)
            {
                before += marks[AtBefore + 1] - marks[AtBefore];
                steps++;
            }
        }

        protected internal override void AfterFixedUpdate()
        {
            Mark(AtAfter, 2, 3);
            if (last)
            {
                fixedUpdate += marks[AtAfter] - marks[AtBefore + 1];
                after += marks[AtAfter + 1] - marks[AtAfter];
            }
        }

        protected internal override void Animate() => Mark(AtAnimate, 4, 5);

        protected internal override void Draw() => Mark(AtDraw, 6, 7);

        protected internal override void EndOfFrame() => Mark(AtEnd, 8, 8);
    }

    public static void Run(string[] args)
    {
        if (args.Length == 0)
        {
            throw new ArgumentException("usage: slow CASE [SECONDS] [--dump FILE]");
        }
        string name = args[0];
        double seconds = args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 30;
        int dumpAt = Array.IndexOf(args, "--dump");
        string? dump = dumpAt >= 0 && dumpAt + 1 < args.Length ? args[dumpAt + 1] : null;
        using IBenchBoard board = MakeBoard(name);
        int gap = FrameLoop.Gap(args);
        Clocked(() => Measure(name, board, seconds, dump, gap));
    }

    /// <summary>A frame-loop board (drawn) or a level board (headless) by its case name.</summary>
    internal static IBenchBoard MakeBoard(string name) =>
        FrameLoop.Cases.Contains(name) || name == "walls150" ? FrameLoop.Make(name, drawing: true) : LevelLoop.Make(name);

    /// <summary>Runs <paramref name="measure"/> with the two stage clocks in the scene.</summary>
    internal static void Clocked(Action measure)
    {
        var first = new StageClock(last: false);
        var last = new StageClock(last: true);
        Scene.AddSystem(first);
        Scene.AddSystem(last);
        try
        {
            measure();
        }
        finally
        {
            Scene.RemoveSystem(first);
            Scene.RemoveSystem(last);
        }
    }

    static void Measure(string name, IBenchBoard board, double seconds, string? dump, int gap)
    {
        const int Most = 1 << 20;
        int stages = Stages.Length;
        var cost = new float[Most * stages];
        var wall = new double[Most];
        var cpu = new double[Most];
        var steps = new byte[Most];
        // What each frame's draw-list build did (placed anew, slots numbered again, hierarchy walked), for the dump.
        var resorted = new int[Most];
        var renumbered = new byte[Most];
        var walked = new byte[Most];
        var drawing = DrawingSystem.current;
        int renumbers = drawing.renumbers, walks = drawing.walks;
        double tick = 1000.0 / Stopwatch.Frequency;
        var m = StageClock.marks;
        // The heap as the loop measures it: collected, and backed by large pages as the window's host has it.
        FrameLoop.Settle();
        var clock = Stopwatch.StartNew();
        int n = 0;
        while (clock.Elapsed.TotalSeconds < seconds && n < Most)
        {
            FrameLoop.Wait(gap);
            long c0 = ThreadNanoseconds();
            long t0 = Stopwatch.GetTimestamp();
            board.Frame();
            wall[n] = (Stopwatch.GetTimestamp() - t0) * tick;
            long c1 = ThreadNanoseconds();
            cpu[n] = (c1 - c0) / 1e6;
            var row = cost.AsSpan(n * stages, stages);
            row[0] = Ms(m[AtBegin + 1] - m[AtBegin]);
            row[1] = Ms(StageClock.before);
            row[2] = Ms(StageClock.fixedUpdate);
            row[3] = Ms(StageClock.after);
            row[4] = Ms(m[AtAnimate] - m[AtAfter + 1]);
            row[5] = Ms(m[AtAnimate + 1] - m[AtAnimate]);
            row[6] = Ms(m[AtDraw] - m[AtAnimate + 1]);
            row[7] = Ms(m[AtDraw + 1] - m[AtDraw]);
            row[8] = Ms(m[AtEnd] - m[AtDraw + 1]);
            row[9] = Ms(c1 - c0 - (m[AtEnd + 1] - m[AtBegin]));
            steps[n] = (byte)StageClock.steps;
            resorted[n] = drawing.resortedCount;
            renumbered[n] = (byte)(drawing.renumbers - renumbers);
            walked[n] = (byte)(drawing.walks - walks);
            renumbers = drawing.renumbers;
            walks = drawing.walks;
            n++;
        }

        double Pick(IEnumerable<double> v, double q)
        {
            var sorted = v.OrderBy(x => x).ToArray();
            return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * q))];
        }
        var all = Enumerable.Range(0, n).ToArray();
        var slowest = all.OrderByDescending(i => wall[i]).Take(Math.Max(1, n / 100)).ToArray();
        var median = Enumerable.Range(0, stages).Select(k => Pick(all.Select(i => (double)cost[i * stages + k]), 0.5)).ToArray();
        Console.WriteLine($"{name}: {n} frames, wall median {Pick(wall[..n], 0.5):F3} ms p99 {Pick(wall[..n], 0.99):F3}; "
            + $"thread cpu median {Pick(cpu[..n], 0.5):F3} p99 {Pick(cpu[..n], 0.99):F3}; "
            + $"cpu over its local median (±100 frames), p99 {Pick(all.Select(i => cpu[i] / LocalMedian(cpu, n, i)), 0.99):F2}×");
        Console.WriteLine($"  {"stage (cpu ms)",-15} {"median",7} {"slow 1%",8}  {"worst in",8}");
        var worst = new int[stages];
        foreach (var i in slowest)
        {
            int k = Enumerable.Range(0, stages).MaxBy(k => cost[i * stages + k] - median[k]);
            worst[k]++;
        }
        for (int k = 0; k < stages; k++)
        {
            Console.WriteLine($"  {Stages[k],-15} {median[k],7:F3} {slowest.Average(i => cost[i * stages + k]),8:F3}  {worst[k],8}");
        }
        Console.WriteLine($"  slowest 1% ({slowest.Length} frames): wall {slowest.Average(i => wall[i]):F3} ms, cpu {slowest.Average(i => cpu[i]):F3}, "
            + $"{slowest.Count(i => wall[i] - cpu[i] > 0.5)} waited > 0.5 ms for a core, {slowest.Count(i => steps[i] == 0)} without a fixed step, "
            + $"{slowest.Count(i => steps[i] > 1)} with two or more");
        Console.WriteLine("  slowest frames: " + string.Join(" ", slowest.Take(24).Order()));
        if (dump != null)
        {
            // One line a frame: number, wall, processor time, steps, the stages, and what the draw-list build did.
            using var w = new StreamWriter(dump);
            w.WriteLine("frame wall cpu steps " + string.Join(" ", Stages.Select(x => x.Replace(' ', '_'))) + " resorted renumbered walked");
            var inv = System.Globalization.CultureInfo.InvariantCulture;
            for (int i = 0; i < n; i++)
            {
                w.Write(string.Format(inv, "{0} {1:F4} {2:F4} {3}", i, wall[i], cpu[i], steps[i]));
                for (int k = 0; k < stages; k++)
                {
                    w.Write(string.Format(inv, " {0:F4}", cost[i * stages + k]));
                }
                w.WriteLine(string.Format(inv, " {0} {1} {2}", resorted[i], renumbered[i], walked[i]));
            }
        }
    }

    static float Ms(long nanoseconds) => (float)(nanoseconds / 1e6);

    static double LocalMedian(double[] v, int n, int i)
    {
        int from = Math.Clamp(i - 100, 0, Math.Max(0, n - 201));
        var window = v.AsSpan(from, Math.Min(201, n - from)).ToArray();
        Array.Sort(window);
        return window[window.Length / 2];
    }
}
