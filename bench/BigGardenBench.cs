/*
 * Fills the treasure data with plant cards and devices first, then opens the garden screen, so the
 * garden starts already populated. After an uncounted warm-up, Run steps the scene frame by frame,
 * timing each step and reading the thread's allocation counter around the whole loop. A
 * hand-driven clock moves one frame's length per step, which ties the garden's wall-clock waits to
 * frames run and not to the machine's speed. BenchGame.Start must come before the data is filled,
 * and its folder goes back to BenchGame.Stop at the end.
 */
namespace Lawnguard.Bench;

/// <summary>
/// The big garden open with 200 plants asking for tools, 8 devices serving them every 3 s and the coins they pay
/// flying to the counter: frame time and bytes allocated per frame, <c>garden [SECONDS] [PLANTS]</c> (PLANTS 0 measures the bare garden).
/// </summary>
public static class BigGardenBench
{
    /// <summary>
    /// Time stands still between writes to now, so both frame loops in Run must advance it
    /// themselves.
    /// </summary>
    sealed class FixedClock : TimeProvider
    {
        public DateTimeOffset now = new(2026, 12, 1, 12, 0, 0, TimeSpan.Zero);

        public override DateTimeOffset GetUtcNow() => now;
    }

    public static void Run(string[] args)
    {
        double seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 10;
        int wanted = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 200;
        var data = BenchGame.Start(34);
        var clock = new FixedClock();
        GameAPP.Clock = clock;
        GameAPP.RealTime = GameAPP.GetTime();
        int placed = 0;
        var kinds = new[] { PlantType.Peashooter, PlantType.SunFlower, PlantType.WallNut, PlantType.Cactus, PlantType.Chomper };
        for (int c = BigGardenArt.FreeColumn0; c <= BigGardenArt.FreeColumn1 && placed < wanted; c++)
        {
            for (int r = BigGardenArt.FreeRow0; r <= BigGardenArt.FreeRow1 && placed < wanted; r++)
            {
                // Besides ponds, this leaves free the cells the devices take below: columns 6, 12,
                // 18 and 24 in rows 3 and 9.
                if (BigGardenArt.IsPond(c, r) || (c % 6 == 0 && r % 6 == 3))
                {
                    continue;
                }
                TreasureData.treasureCards.Add(new TreasureCardData(kinds[placed % kinds.Length], 20, 40) { inGraden = true, theColumn = c, theRow = r, stage = 1 + placed % 3 });
                placed++;
            }
        }
        int devices = 0;
        // Four columns by two rows give exactly 8 places, and devices % 4 uses each of four types
        // twice. With no plants wanted the limit is 0, so the bare garden gets no devices either.
        for (int c = 6; c <= 24 && devices < (wanted > 0 ? 8 : 0); c += 6)
        {
            for (int r = 3; r <= 9 && devices < (wanted > 0 ? 8 : 0); r += 6)
            {
                TreasureData.equipmentData.Add(new EquipmentData { theEquipmentType = (EquipmentType)(devices % 4), level = 2, theColumn = c, theRow = r, set = true });
                devices++;
            }
        }
        var screen = BigGardenUI.Enter() ?? throw new InvalidOperationException("no big garden");
        // The wall clock runs with the frames, so rested plants ask again.
        for (int i = 0; i < 600; i++)
        {
            clock.now = clock.now.AddSeconds(BenchGame.FrameSeconds);
            Scene.Frame(BenchGame.FrameSeconds);
        }
        int frames = (int)(seconds / BenchGame.FrameSeconds);
        // Allocated before the byte counter is first read, so the array isn't charged to the
        // frames.
        var times = new double[frames];
        int money0 = TreasureData.treasureMoney;
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        long half = 0;
        int halfFrames = frames / 2;
        for (int i = 0; i < frames; i++)
        {
            // Read before the middle frame runs: of 600 frames, the second half is frames 300 to
            // 599. Comparing it with the total shows whether allocation fades or goes on.
            if (i == halfFrames)
            {
                half = GC.GetAllocatedBytesForCurrentThread();
            }
            clock.now = clock.now.AddSeconds(BenchGame.FrameSeconds);
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
            Scene.Frame(BenchGame.FrameSeconds);
            times[i] = System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        }
        long end = GC.GetAllocatedBytesForCurrentThread();
        long bytes = end - bytes0, secondHalf = frames > 0 ? end - half : 0;
        // Sorting turns positions into percentiles: with 600 frames, the median is at index 300
        // and p95 at 570.
        Array.Sort(times);
        Console.WriteLine($"big garden: {screen.garden!.plants.Count} plants, {screen.garden.equipments.Count} devices, "
            + $"{TreasureData.treasureMoney - money0} treasure money paid by coins during the run");
        Console.WriteLine($"frame median {times[frames / 2]:F3} ms  p95 {times[frames * 95 / 100]:F3} ms  max {times[^1]:F3} ms  "
            + $"{bytes / (double)frames:F1} bytes per frame  {frames} frames  "
            + $"{bytes} B in all, {secondHalf} B in the second half ({secondHalf / (double)Math.Max(1, frames - halfFrames):F1} B/frame)");
        BenchGame.Stop(data);
    }
}
