/*
 * Times two puzzle boards and prints the figures to the console. Run works through them in order:
 * the opening does a fixed amount of work, while the cascade plays for the given number of
 * seconds. Each stage owns its board and disposes it on return, so the first board is gone before
 * the second is built. The managers come from static instances and are read only after the board
 * has played one frame. MakeCascade prepares the same match-3 lawn as a board for a caller, with
 * the swapping left to its keep callback.
 */
namespace Lawnguard.Bench;

/// <summary>
/// The lawn puzzles' costs, headless: the minesweeper's no-guess first opening on its 12 × 24 lawn at difficulty 5
/// (500 layouts each judged by the solver, the most the opening ever tries), and match-3 frames of a cascade with
/// 300 zombies on the lawn. <c>Bench puzzles [SECONDS]</c>.
/// </summary>
public static class PuzzleBench
{
    public const int Attempts = 500, Walkers = 300;

    public static void Run(string[] args)
    {
        // Parsed with the invariant culture, so "2.5" means two and a half seconds under any
        // locale; a missing or unreadable argument gives 10.
        double seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 10;
        Opening();
        Cascade(seconds);
    }

    static void Opening()
    {
        using var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.Minesweeper, 178);
        GameAPP.config.difficulty = 5;
        lawn.Frame();
        var manager = MinesweeperManager.Instance ?? throw new InvalidOperationException("no minesweeper");
        manager.mineDensity = MinesweeperManager.DensityFor(5);
        var times = new List<double>();
        int solvable = 0;
        // Counts this thread's allocations over all 20 runs, hence the division by 20 when
        // printed.
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        for (int run = 0; run < 20; run++)
        {
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            for (int i = 0; i < Attempts; i++)
            {
                var grid = manager.GenerateMineGrid(12, 24, 5, 11);
                // A solvable layout does not end the loop, so each run pays for all 500 and the
                // runs stay comparable. The solver gets the same 5 and 11 as the generator.
                solvable += MinesweeperSolver.IsSolvable(grid, 5, 11) ? 1 : 0;
            }
            times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
        // Sorted for the report: of 20 times, index 10 is the upper median and the last is the
        // maximum.
        times.Sort();
        // The layouts alone, to tell the drawing from the judging.
        var layouts = new bool[Attempts][,];
        long g0 = System.Diagnostics.Stopwatch.GetTimestamp();
        for (int i = 0; i < Attempts; i++)
        {
            layouts[i] = manager.GenerateMineGrid(12, 24, 5, 11);
        }
        double drawing = System.Diagnostics.Stopwatch.GetElapsedTime(g0).TotalMilliseconds;
        long j0 = System.Diagnostics.Stopwatch.GetTimestamp();
        // Judges the stored grids, so no generation falls inside this time; the verdicts are
        // dropped because only the duration matters.
        foreach (var grid in layouts)
        {
            MinesweeperSolver.IsSolvable(grid, 5, 11);
        }
        double judging = System.Diagnostics.Stopwatch.GetElapsedTime(j0).TotalMilliseconds;
        Console.WriteLine($"opening   drawing {drawing:F2} ms, judging {judging:F2} ms for {Attempts} layouts");
        Console.WriteLine($"opening   {Attempts} layouts + solver: median {times[times.Count / 2],8:F2} ms  max {times[^1],8:F2} ms  "
            + $"{bytes / 20.0 / 1024,9:F1} KiB per opening  {solvable / 20.0:F1} solvable per opening");
    }

    /// <summary>The match-3 lawn filled, 300 zombies walking in, and a matching swap made whenever the board rests.</summary>
    public static LevelBoard MakeCascade()
    {
        var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.Bejeweled, 100);
        lawn.Frame();
        var manager = BejeweledManager.Instance ?? throw new InvalidOperationException("no match-3");
        manager.OnGameStart();
        for (int i = 0; i < Walkers; i++)
        {
            // Thirty offsets from 0 to 2.9 left of the far edge, each used ten times: walker 31
            // stands 0.1 in.
            lawn.Zombie(i % lawn.board.rowNum, ZombieType.NormalZombie, lawn.far - (i % 30) * 0.1f);
        }
        lawn.keep = () =>
        {
            if (manager.plantToFall.Count == 0 && manager.plantToMove.Count == 0 && !manager.fakeMoving)
            {
                Swap(manager);
            }
        };
        lawn.describe = () => $"{manager.matchCount} matches";
        // The caller owns the board and must dispose it.
        return lawn;
    }

    static void Cascade(double seconds)
    {
        using var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.Bejeweled, 100);
        lawn.Frame();
        var manager = BejeweledManager.Instance ?? throw new InvalidOperationException("no match-3");
        manager.OnGameStart();
        for (int i = 0; i < Walkers; i++)
        {
            lawn.Zombie(i % lawn.board.rowNum, ZombieType.NormalZombie, lawn.far - (i % 30) * 0.1f);
        }
        for (int i = 0; i < 240; i++)
        {
            lawn.Frame();
        }
        // The add below falls between the two byte readings, so room for 65,536 entries keeps the
        // list's own growth out of the bytes per frame.
        var busy = new List<double>(1 << 16);
        long bytes = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
        {
            // The swap is made before the readings start, so its search and exchange count in
            // neither the time nor the bytes.
            if (manager.plantToFall.Count == 0 && manager.plantToMove.Count == 0 && !manager.fakeMoving)
            {
                Swap(manager);
            }
            long b0 = GC.GetAllocatedBytesForCurrentThread();
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            lawn.Frame();
            double ms = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            // Tested after the frame, so a frame that ends with both lists empty is left out, even
            // if it finished a cascade.
            if (manager.plantToFall.Count > 0 || manager.plantToMove.Count > 0)
            {
                busy.Add(ms);
                bytes += GC.GetAllocatedBytesForCurrentThread() - b0;
            }
        }
        busy.Sort();
        Console.WriteLine($"cascade   {Walkers} zombies: median {busy[busy.Count / 2],7:F3} ms  p99 {busy[(int)(busy.Count * 0.99)],7:F3} ms  "
            + $"{(double)bytes / busy.Count,9:F1} B/frame  {busy.Count} cascade frames, {manager.matchCount} matches");
    }

    // The first swap that makes a line, as a player would find it.
    static void Swap(BejeweledManager manager)
    {
        foreach (var plant in manager.board!.boardEntity.plantArray)
        {
            if (plant == null || !plant.Exists() || plant.dying)
            {
                continue;
            }
            // Right and below are enough: the pair with a left or upper neighbour is tried on that
            // neighbour's turn.
            var right = manager.First(plant.thePlantColumn + 1, plant.thePlantRow);
            var below = manager.First(plant.thePlantColumn, plant.thePlantRow + 1);
            if ((right != null && manager.CheckSwapMatch(plant, right, false) && manager.TryExchangePlant(plant, right))
                || (below != null && manager.CheckSwapMatch(plant, below, false) && manager.TryExchangePlant(plant, below)))
            {
                return;
            }
        }
        // Reached only when no pair both makes a match and is accepted by the exchange.
        manager.RefrashBejeweldPlant();
    }
}
