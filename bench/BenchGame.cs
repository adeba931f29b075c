namespace Lawnguard.Bench;

/// <summary>
/// The game started the way every benchmark board starts it: a fresh data folder, an empty scene, the game's own
/// start-up at the window's default size and one frame; and stopped again, its folder removed.
/// </summary>
public static class BenchGame
{
    public const double FrameSeconds = 1 / 60.0;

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
        Scene.Frame(FrameSeconds);
        for (int i = 0; i < zombies.Count; i++)
        {
            var zombie = zombies[i];
            if (zombie != null && !(leaveTheirs && zombie.isMindControlled) && zombie.axis != null && zombie.axis.position.X < near)
            {
                zombie.SetPosition(new Vector3(far, zombie.axis.position.Y, 0));
            }
        }
    }

    /// <summary>Makes a plant or zombie too tough to die, so a board keeps its state for as long as a run lasts.</summary>
    public const int Tough = 1_000_000_000;
}
