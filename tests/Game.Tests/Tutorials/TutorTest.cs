using Lawnguard.Tests.Boards;

namespace Lawnguard.Tests.Tutorials;

using Plant = Lawnguard.Plant;

/// <summary>
/// A teaching level in play: the real board of an adventure level with its lesson, stepped frame by frame.
/// </summary>
public abstract class TutorTest : BoardTest
{
    protected TutorManager tutor = null!;

    /// <summary>Enters the adventure level and puts it in play with its lesson running.</summary>
    protected TutorManager StartLesson(int level)
    {
        Enter(LevelType.Advanture, level);
        tutor = board.GetComponent<TutorManager>() ?? board.gameObject.AddComponent<TutorManager>();
        tutor.id = level;
        board.boardTag.isTutor = true;
        Play();
        return tutor;
    }

    /// <summary>The lesson has ended and left the board.</summary>
    protected bool Over => !board.GetComponent<TutorManager>().Exists();

    /// <summary>The message on screen.</summary>
    protected static string Message => InGameText.Instance.textMesh?.text ?? "";

    /// <summary>Runs until the lesson is about to run the step (or fails).</summary>
    protected void RunToStep(int step, float maxSeconds = 120) =>
        RunUntil(() => !Over && tutor.progress == step, maxSeconds);

    /// <summary>Runs until the lesson has moved past the step or ended; by default it may first wait out its clock.</summary>
    protected float RunPastStep(int step, float? maxSeconds = null) =>
        RunUntil(() => Over || tutor.progress > step, maxSeconds ?? Math.Max(tutor.timer, 0) + 1);

    /// <summary>The kinds standing in a cell, sorted.</summary>
    protected static PlantType[] KindsAt(int column, int row) =>
        Lawnf.Get1x1Plants(column, row).Select(p => p.thePlantType).OrderBy(k => k).ToArray();

    /// <summary>A plant placed the way a player places it: the cell rules and fusion apply.</summary>
    protected Plant? PlayerPlant(int column, int row, PlantType kind) =>
        board.GetComponent<CreatePlant>()!.SetPlant(column, row, kind);

    protected void RemoveAllZombies() => Remove(board.zombieArray.Where(z => z.Exists())!);
}
