using Lawnguard.RhythmGame;
using Lawnguard.RhythmGameEditor;

namespace Lawnguard.Bench;

/// <summary>
/// Challenge 187 in play with 300 zombies on its lawn and a chart that never runs out in the time measured: ten
/// notes a second over the four lanes, every eighth a hold, played by the developer mode's auto-play, so every
/// note falls, is judged Perfect and fires its shots.
/// </summary>
public class RhythmBench : LevelBench
{
    public const int Walkers = 300;

    public static LevelBoard Make()
    {
        var lawn = new LevelBoard(LevelType.Challenge, (int)ChallengeLevel.RhythmGame, 187);
        GameAPP.developerMode = true;
        lawn.Frame();
        var manager = RhythmGameManager.Instance ?? throw new InvalidOperationException("no rhythm game");
        manager.pendingNotes.Clear();
        for (int i = 0; i < 60000; i++)
        {
            float time = 1.5f + i * 0.1f;
            bool hold = i % 8 == 7;
            manager.pendingNotes.Add(new NoteData { time = time, track = i % 4, type = hold ? NoteType.Hold : NoteType.Normal, endTime = hold ? time + 0.3f : 0f });
        }
        for (int i = 0; i < Walkers; i++)
        {
            lawn.Zombie(i % lawn.board.rowNum, i % 3 == 0 ? ZombieType.ConeZombie : ZombieType.NormalZombie,
                Random.Range(lawn.board.zombieMaxX - 6f, lawn.board.zombieMaxX - 0.5f));
        }
        lawn.describe = () => $"music time {manager.CurrentTime:F1} s, combo {manager.comboManager?.currentCombo}";
        lawn.WarmUp(1_200);
        return lawn;
    }

    protected override LevelBoard Build() => Make();
}

/// <summary>
/// The chart editor's timeline at zoom 7 on a 200 s clip holding 2,000 notes, refreshed as the playhead moves: its
/// beat lines come from the pool and its markers are rebound, so a refresh allocates nothing.
/// <c>Bench timeline [SECONDS]</c> reports the median and 99th percentile refresh and the bytes per refresh.
/// </summary>
public static class TimelineLoop
{
    public static void Run(string[] args)
    {
        double seconds = args.Length > 0 && double.TryParse(args[0], System.Globalization.CultureInfo.InvariantCulture, out var s) ? s : 10;
        string dataDir = BenchGame.Start(91);
        try
        {
            var record = new SerializedLevelData();
            var editor = RhythmGameChartEditorUI.Open(record) ?? throw new InvalidOperationException("no editor");
            Scene.Frame(BenchGame.FrameSeconds);
            Scene.Frame(BenchGame.FrameSeconds);
            GameAPP.music!.clip = AudioClip.FromSamples("clip", new float[44100 * 200], 1, 44100);
            var notes = record.rhythmLevelData!.notes;
            for (int i = 0; i < 2000; i++)
            {
                bool hold = i % 5 == 4;
                notes.Add(new NoteData { time = i * 0.1f, track = i % 4, type = hold ? NoteType.Hold : NoteType.Normal, endTime = hold ? i * 0.1f + 0.4f : 0 });
            }
            var timeline = editor.timelineRenderer!;
            timeline.timelineZoom = 7;
            float t = 0;
            for (int i = 0; i < 600; i++)
            {
                Refresh();
            }
            var times = new List<double>(1 << 16);
            using var sampler = new AllocationSampler();
            var clock = System.Diagnostics.Stopwatch.StartNew();
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            while (clock.Elapsed.TotalSeconds < seconds)
            {
                long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                Refresh();
                times.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            times.Sort();
            Console.WriteLine($"timeline zoom 7, 200 s, 2000 notes: median {times[times.Count / 2]:F3} ms  p99 {times[(int)(times.Count * 0.99)]:F3} ms  "
                + $"{(double)bytes / times.Count:F1} B/refresh  {times.Count} refreshes");
            foreach (var (type, count) in sampler.Counts().Take(8))
            {
                Console.WriteLine($"  {count,6}  {type}");
            }

            void Refresh()
            {
                t = (t + 0.05f) % 200f;
                timeline.timelineScroll = t / 200f;
                timeline.UpdateTimeline(notes, t, true);
            }
        }
        finally
        {
            BenchGame.Stop(dataDir);
        }
    }
}
