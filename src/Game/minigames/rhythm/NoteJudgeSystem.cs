namespace Lawnguard.RhythmGame;

/// <summary>Judges a press by how far its music time lies from the note's; it holds no state.</summary>
public class NoteJudgeSystem
{
    public const float PERFECT_WINDOW = 0.07f;
    public const float GREAT_WINDOW = 0.12f;
    public const float GOOD_WINDOW = 0.15f;

    /// <summary>A hold let go this long before its end has failed.</summary>
    public const float HoldReleaseSlack = 0.1f;

    // The windows are inclusive, and a press read off the sample clock is off by up to one sample (23 µs) from the
    // time it was meant for: a press one window off to the sample counts inside it, one 0.1 ms past it does not.
    const float Tolerance = 5e-5f;

    public enum JudgeResult
    {
        Perfect = 0,
        Great = 1,
        Good = 2,
        Miss = 3,
    }

    public JudgeResult Judge(float clickTime, float noteTargetTime)
    {
        float off = MathF.Abs(clickTime - noteTargetTime);
        if (off <= PERFECT_WINDOW + Tolerance)
        {
            return JudgeResult.Perfect;
        }
        if (off <= GREAT_WINDOW + Tolerance)
        {
            return JudgeResult.Great;
        }
        return off <= GOOD_WINDOW + Tolerance ? JudgeResult.Good : JudgeResult.Miss;
    }

    public JudgeResult JudgeHoldStart(float clickTime, float noteTargetTime) => Judge(clickTime, noteTargetTime);

    public bool JudgeHoldReleasedEarly(float releaseTime, float noteEndTime) => releaseTime < noteEndTime - HoldReleaseSlack;

    public int GetScore(JudgeResult result) => result switch
    {
        JudgeResult.Perfect => 100,
        JudgeResult.Great => 60,
        JudgeResult.Good => 30,
        _ => 0,
    };

    public int GetDamage(JudgeResult result) => GetScore(result);

    public Color GetResultColor(JudgeResult result) => result switch
    {
        JudgeResult.Perfect => new Color(1f, 0.84f, 0f, 1f),
        JudgeResult.Great => new Color(0.75f, 0.75f, 0.75f, 1f),
        JudgeResult.Good => new Color(0.5f, 0.5f, 0.5f, 1f),
        JudgeResult.Miss => new Color(0.8f, 0.2f, 0.2f, 1f),
        _ => Color.white,
    };

    public string GetResultText(JudgeResult result) => result switch
    {
        JudgeResult.Perfect => "PERFECT!",
        JudgeResult.Great => "GREAT!",
        JudgeResult.Good => "GOOD",
        JudgeResult.Miss => "MISS",
        _ => "",
    };
}
