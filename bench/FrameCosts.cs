using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench costs [FRAMES]</c>: what a frame of a Travel round with its waves costs by what it holds. Each frame is
/// timed alone, and counted apart from its time: the zombies on the lawn, the shots in the air, the shots fired and
/// gone since the last frame and the zombies killed. A least-squares fit of the frame times over those counts splits a
/// frame into a fixed part and a part per entity and per event, so a change can be told by which of them it cut; the
/// frames a wave's zombies are made in are left out of the fit (they are slow by the wave, not by the lawn) but counted
/// in the median and the 99th percentile printed beside the fit's own. The busiest frames hold a few times the
/// entities of a median one: the fixed part sets the median, the per-entity parts set the tail.
/// </summary>
public static class FrameCosts
{
    public const int DefaultFrames = 200_000;

    // What a frame held and what changed in it.
    struct Row
    {
        public double micros;
        public int zombies, shots, fired, gone, killed;
        public bool waveMade;
    }

    public static void Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : DefaultFrames;
        using var travel = new TravelBoard(0, drawing: true, warmUpFrames: 3_600, waves: true);
        var board = travel.board;
        var rows = new Row[frames];
        // The counting sets are made once, big enough for the busiest lawn, so counting makes no garbage that a later
        // frame would pay for in a collection.
        var shotsBefore = new HashSet<Bullet>(4096);
        var shotsNow = new HashSet<Bullet>(4096);
        var zombiesBefore = new HashSet<Zombie>(1024);
        var zombiesNow = new HashSet<Zombie>(1024);
        Count(board, shotsBefore, zombiesBefore);
        for (int i = 0; i < frames; i++)
        {
            long t0 = Stopwatch.GetTimestamp();
            travel.Frame();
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
        Report(rows);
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

    static void Report(Row[] rows)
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
        Console.WriteLine($"travel-waves: {rows.Length} frames, {rows.Count(r => r.waveMade)} of them making a wave");
        Console.WriteLine($"  frame time (µs): median {median:F1}  p99 {p99:F1}  ratio {p99 / median:F2}");
        Console.WriteLine("  fit (µs): " + string.Join(" + ", Terms.Select((t, i) => $"{c[i]:F3} {t}")));
        Console.WriteLine($"  the fit's own frames: median {Quantile(predicted, 0.5):F1}  p99 {Quantile(predicted, 0.99):F1}  ratio {Quantile(predicted, 0.99) / Quantile(predicted, 0.5):F2}");
        double busyZombies = lawn.Where(r => r.micros >= p99).Select(r => (double)r.zombies).DefaultIfEmpty().Average();
        double busyShots = lawn.Where(r => r.micros >= p99).Select(r => (double)r.shots).DefaultIfEmpty().Average();
        double midZombies = lawn.Select(r => (double)r.zombies).Order().ElementAt(lawn.Length / 2);
        double midShots = lawn.Select(r => (double)r.shots).Order().ElementAt(lawn.Length / 2);
        Console.WriteLine($"  held: median frame {midZombies:F0} zombies, {midShots:F0} shots; frames over the p99 (no wave made) {busyZombies:F1} zombies, {busyShots:F1} shots");
    }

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
