namespace Lawnguard.Tests.Levels.Tutor;

/// <summary>A teaching level in play on the plain board: the real board of an adventure level with its lesson.</summary>
static class Lessons
{
    /// <summary>Enters the adventure level and puts it in play with its lesson running.</summary>
    public static TutorManager StartLesson(this GameWorld world, int level)
    {
        var board = world.Enter(LevelType.Advanture, level);
        var tutor = board.GetComponent<TutorManager>() ?? board.gameObject.AddComponent<TutorManager>();
        tutor.id = level;
        board.SetFlags(f => f with { isTutor = true });
        world.Play();
        return tutor;
    }

    /// <summary>The lesson has ended and left the board.</summary>
    public static bool LessonOver(this GameWorld world) => !world.Board.GetComponent<TutorManager>().Exists();

    /// <summary>The message on screen.</summary>
    public static string Message => InGameText.OnScreen.textMesh?.text ?? "";

    /// <summary>Runs until the lesson is about to run the step (or fails).</summary>
    public static void RunToStep(this GameWorld world, TutorManager tutor, int step, float maxSeconds = 120) =>
        world.RunUntil(() => !world.LessonOver() && tutor.progress == step, maxSeconds);

    /// <summary>Runs until the lesson has moved past the step or ended; by default it may first wait out its clock.</summary>
    public static float RunPastStep(this GameWorld world, TutorManager tutor, int step, float? maxSeconds = null) =>
        world.RunUntil(() => world.LessonOver() || tutor.progress > step, maxSeconds ?? Math.Max(tutor.timer, 0) + 1);

    /// <summary>The kinds standing in a cell, sorted.</summary>
    public static PlantType[] KindsAt(int column, int row) =>
        Lawnf.Get1x1Plants(column, row).Select(p => p.thePlantType).OrderBy(k => k).ToArray();

    /// <summary>A plant placed the way a player places it: the cell rules and fusion apply.</summary>
    public static Plant? PlayerPlant(this GameWorld world, int column, int row, PlantType kind) =>
        world.TryPlant(kind, column, row, free: false, effect: true);

    public static void RemoveAllZombies(this GameWorld world) => GameWorld.Remove(world.Board.zombieArray.Where(z => z.Exists())!);
}
