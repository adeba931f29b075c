using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench costs [CASE] [FRAMES] [--runs N]</c>: what a frame of a real level with its waves (a Travel round, the
/// default, or adventure level 1) costs by what it holds. Each frame is timed alone, and counted apart from its time:
/// the zombies on the lawn, the shots in the air, the shots fired and gone since the last frame and the zombies
/// killed. A least-squares fit of the frame times over those counts splits a frame into a fixed part and a part per
/// entity and per event, so a change can be told by which of them it cut; the frames a wave's zombies are made in are
/// left out of the fit (they are slow by the wave, not by the lawn) but counted in the median and the 99th percentile
/// printed beside the fit's own. The busiest frames hold a few times the entities of a median one: the fixed part
/// sets the median, the per-entity parts set the tail.
/// </summary>
public static class FrameCosts
{
    public const int DefaultFrames = 200_000;

    /// <summary>The boards it plays: real levels with their own waves.</summary>
    public static readonly string[] Cases = ["travel-waves", "adventure1"];

    // What a frame held and what changed in it.
    struct Row
    {
        public double micros;
        public int zombies, shots, fired, gone, killed;
        public bool waveMade;
    }

    /// <summary>
    /// <c>costs [CASE] [FRAMES] [--runs N]</c>. With several runs the board is played again from its start each time,
    /// seeded alike, so each frame holds the same lawn in every run; each frame's least time over the runs is what the
    /// frame itself costs, with the machine's own stalls (another process on the core, a neighbour's traffic through
    /// the shared cache) left out unless they hit that frame in every run.
    /// </summary>
    public static void Run(string[] args)
    {
        string name = Cases[0];
        int frames = DefaultFrames, runs = 1;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--runs" && i + 1 < args.Length && int.TryParse(args[i + 1], out int r) && r > 0)
            {
                runs = r;
                i++;
            }
            else if (int.TryParse(args[i], out int f) && f > 0)
            {
                frames = f;
            }
            else if (Cases.Contains(args[i]))
            {
                name = args[i];
            }
            else
            {
                throw new ArgumentException($"costs [CASE] [FRAMES] [--runs N]: {args[i]}? cases: {string.Join(", ", Cases)}");
            }
        }
        Row[]? least = null;
        for (int run = 0; run < runs; run++)
        {
            var rows = Play(name, frames);
            if (runs > 1)
            {
                Console.WriteLine($"run {run + 1} of {runs}:");
            }
            Report(name, rows);
            if (least == null)
            {
                least = rows;
            }
            else if (!SameLawns(least, rows))
            {
                Console.WriteLine("  the runs' frames held different lawns: no least time a frame");
                return;
            }
            else
            {
                for (int i = 0; i < rows.Length; i++)
                {
                    least[i].micros = Math.Min(least[i].micros, rows[i].micros);
                }
            }
        }
        if (runs > 1)
        {
            Console.WriteLine($"each frame's least time over the {runs} runs:");
            Report(name, least!);
        }
        MachineSpread(least!, Math.Min(frames, DefaultFrames));
    }

    /// <summary>
    /// The machine's own spread: the same fixed work, as long as the level's median frame and reading memory of about
    /// a lawn's size in no order, timed as many times as the level's frames. Any 99th percentile above its median here
    /// is the machine's, not the game's: a level's ratio cannot be told apart from its frames' own below it.
    /// </summary>
    static void MachineSpread(Row[] rows, int times)
    {
        var memory = new int[1 << 20];
        for (int i = 0; i < memory.Length; i++)
        {
            memory[i] = i * 7919;
        }
        int at = 0;
        long Walk(int steps)
        {
            long t0 = Stopwatch.GetTimestamp();
            long sum = 0;
            for (int k = 0; k < steps; k++)
            {
                at = (at * 1103515245 + 12345) & (memory.Length - 1);
                sum += memory[at];
            }
            // Kept where it can be seen, so the reads cannot be left out.
            s_sink += sum;
            return Stopwatch.GetTimestamp() - t0;
        }
        double median = Quantile(rows.Select(r => r.micros).Order().ToArray(), 0.5);
        // Steps for the median frame's length, found from a walk long enough to time well.
        int probe = 1 << 20;
        Walk(probe);
        double perStep = Stopwatch.GetElapsedTime(0, Walk(probe)).TotalMicroseconds / probe;
        int steps = Math.Max(1, (int)(median / perStep));
        var took = new double[times];
        for (int i = 0; i < times; i++)
        {
            took[i] = Stopwatch.GetElapsedTime(0, Walk(steps)).TotalMicroseconds;
        }
        Array.Sort(took);
        Console.WriteLine($"the machine's own spread, fixed work timed {times} times: median {Quantile(took, 0.5):F1}  p99 {Quantile(took, 0.99):F1}  ratio {Quantile(took, 0.99) / Quantile(took, 0.5):F2}");
    }

    static long s_sink;

    static bool SameLawns(Row[] a, Row[] b)
    {
        for (int i = 0; i < a.Length; i++)
        {
            if (a[i].zombies != b[i].zombies || a[i].shots != b[i].shots || a[i].fired != b[i].fired
                || a[i].gone != b[i].gone || a[i].killed != b[i].killed)
            {
                return false;
            }
        }
        return true;
    }

    static Row[] Play(string name, int frames)
    {
        // The frame loop's own boards, drawn, without the host's quads.
        using var level = FrameLoop.Make(name, drawing: true, hostQuads: false);
        var board = Board.Instance ?? throw new InvalidOperationException("no board");
        var rows = new Row[frames];
        // The counting sets are made once, big enough for the busiest lawn, so counting makes no garbage that a later
        // frame would pay for in a collection.
        var shotsBefore = new HashSet<Bullet>(4096);
        var shotsNow = new HashSet<Bullet>(4096);
        var zombiesBefore = new HashSet<Zombie>(1024);
        var zombiesNow = new HashSet<Zombie>(1024);
        Count(board, shotsBefore, zombiesBefore);
        FrameLoop.Settle();
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            level.Frame();
            double micros = Stopwatch.GetElapsedTime(t0).TotalMicroseconds;
            Count(board, shotsNow, zombiesNow);
            ref var row = ref rows[i];
            row.micros = micros;
            row.zombies = zombiesNow.Count;
            row.shots = shotsNow.Count;
            foreach (var shot in shotsNow)
            {
                row.fired += shotsBefore.Contains(shot) ? 0 : 1;
            }
            foreach (var shot in shotsBefore)
            {
                row.gone += shotsNow.Contains(shot) ? 0 : 1;
            }
            foreach (var zombie in zombiesNow)
            {
                row.waveMade |= !zombiesBefore.Contains(zombie);
            }
            foreach (var zombie in zombiesBefore)
            {
                row.killed += zombiesNow.Contains(zombie) ? 0 : 1;
            }
            (shotsBefore, shotsNow) = (shotsNow, shotsBefore);
            (zombiesBefore, zombiesNow) = (zombiesNow, zombiesBefore);
        }
        return rows;
    }

    static void Count(Board board, HashSet<Bullet> shots, HashSet<Zombie> zombies)
    {
        shots.Clear();
        zombies.Clear();
        foreach (var shot in board.boardEntity.bulletArray)
        {
            if (shot.Exists())
            {
                shots.Add(shot!);
            }
        }
        foreach (var zombie in board.zombieArray)
        {
            if (zombie.Exists())
            {
                zombies.Add(zombie!);
            }
        }
    }

    static readonly string[] Terms = ["a frame", "per zombie", "per shot in the air", "per shot fired", "per shot gone", "per zombie killed"];

    static double[] Features(in Row r) => [1, r.zombies, r.shots, r.fired, r.gone, r.killed];

    static void Report(string name, Row[] rows)
    {
        var all = rows.Select(r => r.micros).Order().ToArray();
        double median = Quantile(all, 0.5), p99 = Quantile(all, 0.99);
        // The fit leaves out the frames a wave was made in and the slowest half-percent of the rest: a frame the
        // machine took a core from would pull the line towards it.
        var lawn = rows.Where(r => !r.waveMade).ToArray();
        double cut = Quantile(lawn.Select(r => r.micros).Order().ToArray(), 0.995);
        var fitted = lawn.Where(r => r.micros < cut).ToArray();
        var c = LeastSquares(fitted);
        var predicted = lawn.Select(r => Dot(c, Features(r))).Order().ToArray();
        Console.WriteLine($"{name}: {rows.Length} frames, {rows.Count(r => r.waveMade)} of them making a wave");
        Console.WriteLine($"  frame time (µs): median {median:F1}  p99 {p99:F1}  ratio {p99 / median:F2}");
        Console.WriteLine("  fit (µs): " + string.Join(" + ", Terms.Select((t, i) => $"{c[i]:F3} {t}")));
        Console.WriteLine($"  the fit's own frames: median {Quantile(predicted, 0.5):F1}  p99 {Quantile(predicted, 0.99):F1}  ratio {Quantile(predicted, 0.99) / Quantile(predicted, 0.5):F2}");
        var busy = lawn.Where(r => r.micros >= p99).ToArray();
        double midZombies = lawn.Select(r => (double)r.zombies).Order().ElementAt(lawn.Length / 2);
        double midShots = lawn.Select(r => (double)r.shots).Order().ElementAt(lawn.Length / 2);
        Console.WriteLine($"  held: median frame {midZombies:F0} zombies, {midShots:F0} shots; frames over the p99 (no wave made) {Mean(busy, r => r.zombies):F1} zombies, {Mean(busy, r => r.shots):F1} shots");
        // What the slowest frames spend beyond what they hold: their events and the costs the fit does not count.
        double low = Quantile(all, 0.45), high = Quantile(all, 0.55);
        var middle = lawn.Where(r => r.micros >= low && r.micros <= high).ToArray();
        Console.WriteLine($"  events a frame: median frames {Events(middle)}; frames over the p99 {Events(busy)}");
        Console.WriteLine($"  frames over the p99: measured {Mean(busy, r => r.micros):F1}, the fit's {Mean(busy, r => Dot(c, Features(r))):F1} µs");
        // A wave's zombies all come in one frame, and the next starts them: how far those two frames alone set the tail.
        var away = rows.Where((r, i) => !r.waveMade && (i == 0 || !rows[i - 1].waveMade)).Select(r => r.micros).Order().ToArray();
        Console.WriteLine($"  without the frames a wave is made in and the next: median {Quantile(away, 0.5):F1}  p99 {Quantile(away, 0.99):F1}  ratio {Quantile(away, 0.99) / Quantile(away, 0.5):F2}");
    }

    static double Mean(Row[] rows, Func<Row, double> f) => rows.Length == 0 ? 0 : rows.Average(f);

    static string Events(Row[] rows) =>
        $"{Mean(rows, r => r.fired):F2} fired, {Mean(rows, r => r.gone):F2} gone, {Mean(rows, r => r.killed):F2} killed";

    static double Quantile(double[] sorted, double q) => sorted.Length == 0 ? 0 : sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * q))];

    static double Dot(double[] a, double[] b)
    {
        double s = 0;
        for (int i = 0; i < a.Length; i++)
        {
            s += a[i] * b[i];
        }
        return s;
    }

    // Solves the normal equations by Gauss-Jordan elimination with partial pivoting: six unknowns.
    static double[] LeastSquares(Row[] rows)
    {
        int k = Terms.Length;
        var m = new double[k, k + 1];
        foreach (var r in rows)
        {
            var x = Features(r);
            for (int i = 0; i < k; i++)
            {
                m[i, k] += x[i] * r.micros;
                for (int j = 0; j < k; j++)
                {
                    m[i, j] += x[i] * x[j];
                }
            }
        }
        for (int i = 0; i < k; i++)
        {
            int pivot = i;
            for (int r = i + 1; r < k; r++)
            {
                if (Math.Abs(m[r, i]) > Math.Abs(m[pivot, i]))
                {
                    pivot = r;
                }
            }
            for (int j = 0; j <= k; j++)
            {
                (m[i, j], m[pivot, j]) = (m[pivot, j], m[i, j]);
            }
            double p = m[i, i];
            if (p == 0)
            {
                continue; // a term no frame varied: left at 0
            }
            for (int j = 0; j <= k; j++)
            {
                m[i, j] /= p;
            }
            for (int r = 0; r < k; r++)
            {
                if (r == i)
                {
                    continue;
                }
                double f = m[r, i];
                for (int j = 0; j <= k; j++)
                {
                    m[r, j] -= f * m[i, j];
                }
            }
        }
        var c = new double[k];
        for (int i = 0; i < k; i++)
        {
            c[i] = m[i, k];
        }
        return c;
    }
}
