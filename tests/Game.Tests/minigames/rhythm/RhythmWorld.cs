using Lawnguard.RhythmGame;

namespace Lawnguard.Tests.Minigames.Rhythm;

/// <summary>
/// A world with the game's own art and kinds and a screen, on frames of 0.02 s, in which the rhythm challenge is
/// entered the way its level button enters it. The chart resource may be replaced by the test's own chart first.
/// </summary>
sealed class RhythmWorld : IDisposable
{
    public const float Frame = 0.02f;

    public readonly GameWorld World;

    public RhythmWorld(int seed = 187)
    {
        World = new GameWorld(seed, Frame).Tables().Art().Kinds().Screen();
        // The level's built-in track, short and silent enough for a test.
        Resources.Register(SoundManager.MusicFolder + MusicType.Loon, Synth.ToClip("testLoon", Synth.Tone(Waveform.Sine, 220, 60f)));
        World.Sounds();
    }

    public Board Board => World.Board;

    public RhythmGameManager Manager => RhythmGameManager.Instance!;

    public ComboManager Combo => Manager.comboManager!;

    /// <summary>A chart of notes (time, track, type, end) at 160 bpm on the Loon track.</summary>
    public static RhythmLevelData Chart(params (float time, int track, NoteType type, float end)[] notes)
    {
        var chart = new RhythmLevelData();
        foreach (var (time, track, type, end) in notes)
        {
            chart.notes.Add(new NoteData { time = time, track = track, type = type, endTime = end });
        }
        return chart;
    }

    /// <summary>A custom level numbered <see cref="Number"/> with the rhythm flag and the chart, known until disposed.</summary>
    public sealed class CustomLevel : IDisposable
    {
        public const int Number = 7;

        public CustomLevel(RhythmLevelData chart)
        {
            var record = new SerializedLevelData
            {
                name = "自定义节奏",
                levelNumber = Number,
                maxWave = 20,
                boardTag = new BoardTag { rhythmGame = true },
                rhythmLevelData = chart,
            };
            LevelManager.registry.RegisterDynamicLevel(record.BuildLevel(), false);
        }

        public void Dispose() => LevelManager.registry.RemoveLevel(LevelType.CustomLevel, Number);
    }

    /// <summary>Steps until the music has started: its file is decoded on a worker thread, so on the wall clock.</summary>
    public static void UntilTheMusicStarts(Action step)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (RhythmGameManager.Instance is not { isPlaying: true } && clock.Elapsed.TotalSeconds < 20)
        {
            step();
            Thread.Sleep(5);
        }
    }

    /// <summary>
    /// Enters challenge 187 with <paramref name="chart"/> as its chart resource (the shipped one when none), in
    /// play, and runs until the music has started.
    /// </summary>
    public RhythmGameManager Enter(RhythmLevelData? chart = null, bool quiet = true)
    {
        if (chart != null)
        {
            Resources.Register(RhythmGameLevelData.ChartResource, new TextAsset("Loon", JsonRecords.ToJson(chart, true)));
        }
        World.Enter(LevelType.Challenge, (int)ChallengeLevel.RhythmGame);
        if (quiet)
        {
            World.Quiet();
        }
        World.Play();
        World.Step();
        World.RunUntil(() => RhythmGameManager.Instance is { isPlaying: true }, 5, "the music start");
        return Manager;
    }

    /// <summary>Steps until the frame before the one whose music time is <paramref name="musicTime"/>.</summary>
    public void StepToJustBefore(float musicTime)
    {
        while (Manager.CurrentTime + Frame < musicTime - 1e-4f)
        {
            World.Step();
        }
        Assert.Equal(musicTime - Frame, Manager.CurrentTime, 3);
    }

    /// <summary>The keys go down in the frame whose music time is <paramref name="musicTime"/> (and up at once).</summary>
    public void TapAt(float musicTime, params KeyCode[] keys)
    {
        StepToJustBefore(musicTime);
        foreach (var key in keys)
        {
            World.Input.PressAndRelease(key);
        }
        World.Step();
    }

    /// <summary>The key goes down in the frame of <paramref name="musicTime"/> and stays down.</summary>
    public void PressAt(float musicTime, KeyCode key)
    {
        StepToJustBefore(musicTime);
        World.Input.Press(key);
        World.Step();
    }

    public void ReleaseAt(float musicTime, KeyCode key)
    {
        StepToJustBefore(musicTime);
        World.Input.Release(key);
        World.Step();
    }

    public static readonly KeyCode[] Keys = { KeyCode.S, KeyCode.D, KeyCode.J, KeyCode.K };

    public void Dispose() => World.Dispose();
}
