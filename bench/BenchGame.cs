namespace Lawnguard.Bench;

/// <summary>
/// The game started the way every benchmark board starts it: a fresh data folder, an empty scene, the game's own
/// start-up at the window's default size and one frame; and stopped again, its folder removed.
/// </summary>
public static class BenchGame
{
    public const double FrameSeconds = 1 / 60.0;

    /// <summary>
    /// When set, a board's frame is the window's: the desktop host runs the scene's frame (one board frame of game time)
    /// and draws it; false when the window closed. Unset, the scene's frame runs here.
    /// </summary>
    public static Func<bool>? windowFrame { get; set; }

    /// <summary>The scene's frame of a board: in the window when <see cref="windowFrame"/> is set, else here.</summary>
    public static void SceneFrame()
    {
        if (windowFrame == null)
        {
            Scene.Frame(FrameSeconds);
        }
        else if (!windowFrame())
        {
            throw new InvalidOperationException("the window closed");
        }
    }

    /// <summary>Runs frames until <paramref name="reached"/> holds, at most a minute of game time; else it throws.</summary>
    public static void RunUntil(Func<bool> reached, string what)
    {
        for (int i = 0; i < 60 * 60 && !reached(); i++)
        {
            Scene.Frame(FrameSeconds);
        }
        if (!reached())
        {
            throw new InvalidOperationException($"{what} never came");
        }
    }

    /// <summary>Starts the game with the generator seeded after the first frame; returns the data folder to stop with.</summary>
    public static string Start(int seed, bool drawing = false)
    {
        var dataDir = Path.Combine(Path.GetTempPath(), "lawnguard-bench-" + Guid.NewGuid().ToString("N"));
        Storage.Configure(dataDir);
        Scene.Reset();
        Resources.Clear();
        GameBoot.Start();
        Screen.SetSize(1280, 720, false);
        DrawingSystem.current.buildEachFrame = drawing;
        Scene.Frame(FrameSeconds);
        Random.InitState(seed);
        return dataDir;
    }

    public static void Stop(string dataDir)
    {
        Scene.Reset();
        Resources.Clear();
        try
        {
            Directory.Delete(dataDir, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>
    /// One frame, then the zombies that came nearer the house than <paramref name="near"/> put back at
    /// <paramref name="far"/> in their row, so a board stays in the same state for as long as a run lasts. The
    /// player's own zombies (mind-controlled) walk the other way and stay where they are when asked.
    /// </summary>
    public static void FrameKeepingZombies(List<Zombie?> zombies, float near, float far, bool leaveTheirs = false)
    {
        SceneFrame();
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombie = zombies[i];
            if (zombie != null && !(leaveTheirs && zombie.isMindControlled) && zombie.axis != null && zombie.axis.position.X < near)
            {
                zombie.SetPosition(new Vector3(far, zombie.axis.position.Y, 0));
            }
        }
    }

    /// <summary>
    /// Once the last wave has come, sends the wave count back to the middle of the level, so the waves come round
    /// again and the level is never won; true when it did.
    /// </summary>
    public static bool LoopWaves(Board board)
    {
        if (board.boardWaves.theWave < board.boardWaves.theMaxWave)
        {
            return false;
        }
        board.boardWaves.theWave = board.boardWaves.theMaxWave / 2;
        return true;
    }

    /// <summary>Makes a plant or zombie too tough to die, so a board keeps its state for as long as a run lasts.</summary>
    public const int Tough = 1_000_000_000;
}
