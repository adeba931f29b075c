using System.Diagnostics;

namespace Lawnguard.Bench;

/// <summary>
/// <c>Bench strays CASE [SECONDS]</c>: finds the frames of a board that allocate at all, for boards that should
/// allocate nothing but now and then do. It steps the board (a frame-loop board drawn, or a level board) for a
/// while after its warm-up, reads the thread's allocated bytes at every stage of every frame (the stage clocks of
/// <see cref="SlowFrames"/>), and logs each frame whose bytes moved: its number, the bytes, and the stages they
/// came in (the host's quads and the board's own keeping apart from the rest outside the scene). The boards are
/// seeded: a frame that allocates in every run allocates by its content (a list growing to a new highest), one
/// that does in some runs only is a one-off of the runtime or of timing. A collection still under way when the
/// count starts shows as such a one-off: it ends by taking back the unused rest of the thread's allocation buffer,
/// which the thread's byte count then takes as allocated (a few KB in one frame, at any stage, with no object made),
/// so the count starts after a collection of its own (<see cref="FrameLoop.Settle"/>). The second half of the run is
/// summed apart as well: the steady state, once the first round of a level's waves made its one-offs.
/// </summary>
public static class StrayBytes
{
    const int Logged = 60;

    public static void Run(string[] args)
    {
        if (args.Length == 0)
        {
            throw new ArgumentException("usage: strays CASE [SECONDS]");
        }
        string name = args[0];
        double seconds = args.Length > 1 && double.TryParse(args[1], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 60;
        using var board = SlowFrames.MakeBoard(name);
        SlowFrames.Clocked(() => Locate(name, board, seconds));
    }

    static void Locate(string name, IBenchBoard board, double seconds)
    {
        var crowded = board as CrowdedBoard;
        var stages = SlowFrames.Stages;
        // By stage, then the host's quads and the keeping (split from "outside" on a crowded board).
        var names = stages[..^1].Concat(["outside", "host quads", "keep"]).ToArray();
        var total = new long[names.Length];
        var row = new long[names.Length];
        var lines = new List<string>(Logged);
        int frames = 0, allocating = 0;
        long all = 0;
        // The second half of the run apart: a level's first round of waves makes its one-offs (a kind's first zombie,
        // a banner's first showing, a pool's first crowd) in the first half, so the second half is its steady state.
        int lateFrames = 0, lateAllocating = 0;
        long late = 0;
        // The stage clocks' first stamp binds the native clock they read, which allocates: a frame before counting.
        board.Frame();
        FrameLoop.Settle();
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            SlowFrames.StageClock.StartBytes();
            board.Frame();
            SlowFrames.StageClock.AddBytes(stages.Length - 1);
            frames++;
            var bytes = SlowFrames.StageClock.bytes;
            long sum = 0;
            for (int k = 0; k < stages.Length; k++)
            {
                row[k] = bytes[k];
                sum += bytes[k];
            }
            long host = crowded?.lastHostBytes ?? 0, keep = crowded?.lastKeepBytes ?? 0;
            row[stages.Length - 1] -= host + keep;
            row[^2] = host;
            row[^1] = keep;
            if (clock.Elapsed.TotalSeconds >= seconds / 2)
            {
                lateFrames++;
            }
            if (sum == 0)
            {
                continue;
            }
            allocating++;
            all += sum;
            if (clock.Elapsed.TotalSeconds >= seconds / 2)
            {
                lateAllocating++;
                late += sum;
            }
            for (int k = 0; k < row.Length; k++)
            {
                total[k] += row[k];
            }
            // Formatting a line allocates: it is done after the stamps, and only for the first frames found.
            if (lines.Count < Logged)
            {
                lines.Add($"  frame {frames,6} at {clock.Elapsed.TotalSeconds,5:F1} s: {sum,7} B  "
                    + string.Join(", ", Enumerable.Range(0, row.Length).Where(k => row[k] != 0).Select(k => $"{names[k]} {row[k]}")));
            }
        }
        // The log's own lines are made inside the loop, in the frame's "outside" after its bytes were read: they
        // are counted in none of the frames.
        foreach (var line in lines)
        {
            Console.WriteLine(line);
        }
        Console.WriteLine($"{name}: {frames} frames, {allocating} allocated, {all} B in all ({(double)all / Math.Max(1, frames):F2} B/frame); by stage: "
            + string.Join(", ", Enumerable.Range(0, names.Length).Where(k => total[k] != 0).Select(k => $"{names[k]} {total[k]}")));
        Console.WriteLine($"  second half: {lateFrames} frames, {lateAllocating} allocated, {late} B ({(double)late / Math.Max(1, lateFrames):F3} B/frame)");
        Console.WriteLine($"  {board.Describe()}");
    }
}
