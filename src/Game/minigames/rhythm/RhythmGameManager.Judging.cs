using System.Globalization;

namespace Lawnguard.RhythmGame;

// What each judgement does: points, combo, splashes and labels, sounds, shots, and the lane's list of notes.
public partial class RhythmGameManager
{
    /// <summary>Points and a Perfect for each beat held and for a hold's completion.</summary>
    public const int HoldBeatScore = 100;

    /// <summary>The judgement label stands this far below the manager.</summary>
    public const float LabelDrop = 4f;

    const int EffectRow = 11;

    /// <summary>A press judged on a note: a tap or a hold's head.</summary>
    public void OnNoteClicked(FallingNote note, float clickTime)
    {
        var result = judgeSystem.Judge(clickTime, note.targetTime);
        if (board != null)
        {
            board.boardPurse.thePoints += judgeSystem.GetScore(result);
        }
        comboManager?.AddCombo(result);
        ShowCombo();
        var at = NotePoint(note);
        switch (result)
        {
            case NoteJudgeSystem.JudgeResult.Perfect:
                Splashes(at, 3, 3f);
                Label(ParticleType.Perfect);
                break;
            case NoteJudgeSystem.JudgeResult.Great:
                Splashes(at, 2, 2f);
                Label(ParticleType.Great);
                break;
            case NoteJudgeSystem.JudgeResult.Good:
                Splashes(at, 1, 1f);
                Label(ParticleType.Good);
                break;
            default:
                board.Particles?.SetParticle(ParticleType.RandomCloud, at, EffectRow);
                break;
        }
        services.PlaySound(result == NoteJudgeSystem.JudgeResult.Miss ? SoundType.Buzzer : SoundType.MoneyFalls, 0.5f, 1f);
        Shoot(result);
        RemoveFromLane(note);
    }

    /// <summary>A note that fell past the line unpressed: the combo ends, the counter keeps its number.</summary>
    public void OnNoteMissed(FallingNote note)
    {
        comboManager?.ResetCombo();
        RemoveFromLane(note);
    }

    public void OnHoldNoteStart(FallingNote note, float startTime)
    {
        SetHoldKey(note.trackIndex, true);
        var start = judgeSystem.JudgeHoldStart(startTime, note.targetTime);
        Debug.LogFormat("Hold音符开始: 轨道{0}, 判定{1}", note.trackIndex, start);
    }

    public void OnHoldBeatJudge(FallingNote note, float judgeTime)
    {
        HoldPerfect(note);
        Debug.LogFormat("Hold拍子Perfect: 轨道{0}, 得分{1}, 连击{2}",
            note.trackIndex, HoldBeatScore, comboManager?.currentCombo ?? 0);
    }

    public void OnHoldNoteComplete(FallingNote note, float endTime)
    {
        SetHoldKey(note.trackIndex, false);
        HoldPerfect(note);
        Debug.LogFormat("Hold音符完成: 轨道{0}, 得分{1}", note.trackIndex, HoldBeatScore);
    }

    public void OnHoldNoteFailed(FallingNote note)
    {
        SetHoldKey(note.trackIndex, false);
        comboManager?.ResetCombo();
        if (comboText != null)
        {
            comboText.text = "0";
        }
        services.PlaySound(SoundType.Buzzer, 0.5f, 1f);
        Debug.LogFormat("Hold音符失败: 轨道{0} (松开过早)", note.trackIndex);
    }

    public void OnHoldKeyReleased(int trackIndex) => SetHoldKey(trackIndex, false);

    public bool IsHoldKeyPressed(int trackIndex) => (uint)trackIndex < (uint)holdKeyPressed.Length && holdKeyPressed[trackIndex];

    void SetHoldKey(int trackIndex, bool down)
    {
        if ((uint)trackIndex < (uint)holdKeyPressed.Length)
        {
            holdKeyPressed[trackIndex] = down;
        }
    }

    void HoldPerfect(FallingNote note)
    {
        if (board != null)
        {
            board.boardPurse.thePoints += HoldBeatScore;
        }
        comboManager?.AddCombo(NoteJudgeSystem.JudgeResult.Perfect);
        ShowCombo();
        Splashes(NotePoint(note), 3, 3f);
    }

    // The counter's numbers, made once each: a long combo writes a new number on every hit.
    static readonly List<string> s_comboNumbers = new();

    // More numbers than this are written on the hit instead of kept.
    const int MostKeptComboNumbers = 50_000;

    static void PrepareComboNumbers(int upTo)
    {
        upTo = Math.Min(upTo, MostKeptComboNumbers);
        for (int n = s_comboNumbers.Count; n <= upTo; n++)
        {
            s_comboNumbers.Add(n.ToString(CultureInfo.InvariantCulture));
        }
    }

    static string ComboNumber(int n)
    {
        if ((uint)n > MostKeptComboNumbers)
        {
            return n.ToString(CultureInfo.InvariantCulture);
        }
        PrepareComboNumbers(n);
        return s_comboNumbers[n];
    }

    // A counted hit: the number on the counter and the pop of both texts.
    void ShowCombo()
    {
        if (comboText != null)
        {
            comboText.text = ComboNumber(comboManager?.currentCombo ?? 0);
        }
        targetScale = 1.6f;
        targetScale2 = 0.9f;
    }

    static Vector2 NotePoint(FallingNote note)
    {
        var p = note.transform.position;
        return new Vector2(p.X, p.Y);
    }

    void Splashes(Vector2 at, int count, float scale)
    {
        var particles = board.Particles;
        if (particles == null)
        {
            return;
        }
        for (int i = 0; i < count; i++)
        {
            var splash = particles.SetParticle(ParticleType.PrizeSplat, at, EffectRow);
            if (splash != null)
            {
                splash.transform.localScale = splash.originalScale * scale;
            }
        }
    }

    // The label of the last judgement replaces the one before.
    void Label(ParticleType kind)
    {
        if (particle.Exists() && particle!.gameObject.activeSelf && !particle.inPool)
        {
            board.Particles?.Release(particle);
        }
        var p = transform.position;
        particle = board.Particles?.SetParticle(kind, new Vector2(p.X, p.Y - LabelDrop), EffectRow);
    }

    void RemoveFromLane(FallingNote note)
    {
        if ((uint)note.trackIndex < (uint)tracks.Count)
        {
            tracks[note.trackIndex].RemoveNote(note);
        }
    }
}
