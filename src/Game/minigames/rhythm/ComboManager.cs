namespace Lawnguard.RhythmGame;

/// <summary>The combo and the count of each judgement of one rhythm game; the level result page lists them.</summary>
public class ComboManager
{
    /// <summary>Each full step of this many hits in a row adds one shot.</summary>
    public const int COMBO_BONUS_THRESHOLD = 10;

    /// <summary>The most extra shots a combo gives.</summary>
    public const int MaxExtraBullets = 5;

    public int currentCombo;
    public int maxCombo;
    public int perfectCount;
    public int greatCount;
    public int goodCount;
    public int missCount;

    /// <summary>A miss ends the combo; any other judgement adds to it and to its own count.</summary>
    public void AddCombo(NoteJudgeSystem.JudgeResult result)
    {
        switch (result)
        {
            case NoteJudgeSystem.JudgeResult.Miss:
                ResetCombo();
                return;
            case NoteJudgeSystem.JudgeResult.Perfect:
                perfectCount++;
                break;
            case NoteJudgeSystem.JudgeResult.Great:
                greatCount++;
                break;
            case NoteJudgeSystem.JudgeResult.Good:
                goodCount++;
                break;
        }
        currentCombo++;
        maxCombo = Math.Max(maxCombo, currentCombo);
    }

    public void ResetCombo()
    {
        currentCombo = 0;
        missCount++;
    }

    /// <summary>One extra shot per full ten of the combo, at most five.</summary>
    public int GetExtraBulletCount() => Math.Min(currentCombo / COMBO_BONUS_THRESHOLD, MaxExtraBullets);
}
