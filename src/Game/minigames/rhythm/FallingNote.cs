using System.Globalization;

namespace Lawnguard.RhythmGame;

/// <summary>
/// One note on screen. It falls by the music clock, is judged when pressed, is missed when it falls past the line,
/// and, as a hold note, draws a bar with a tail, keeps its head on the line while held and scores every beat.
/// A note is resolved once: after its judgement no later press, miss or auto-play counts it again.
/// </summary>
public class FallingNote : Behaviour
{
    /// <summary>How long after its time an unpressed note still waits.</summary>
    public const float MISS_WINDOW = 0.2f;

    /// <summary>The object template of a hold's bar.</summary>
    public const string HoldBarPath = "Board/Game/Rhyhm/HoldBarSprite";

    public const float BarWidth = 0.3f;

    public float targetTime;
    public int trackIndex;
    public NoteType noteType;
    public float fallSpeed;
    public float spawnY;
    public float targetY;
    public bool isClicked;
    public bool hasMissed;
    public bool hasAutoPlayed;
    public bool isHolding;
    public bool holdCompleted;
    public GameObject? holdBar;
    public GameObject? holdTail;
    public float holdDuration;
    public float lastBeatJudgeTime = -1f;
    public float beatDuration = 0.09375f;

    bool _hidden;

    // Counts the note's lives: a press still waiting for its delay belongs to the life it was made in.
    int _life;

    /// <summary>Judged, missed or gone: nothing counts it again.</summary>
    public bool IsResolved => isClicked || hasMissed || _hidden;

    /// <summary>A note taken back from the manager's spares starts a new life, unjudged.</summary>
    public void ResetForReuse()
    {
        _life++;
        _hidden = false;
        isClicked = hasMissed = hasAutoPlayed = isHolding = holdCompleted = false;
        lastBeatJudgeTime = -1f;
        holdDuration = 0f;
        HideHoldParts();
    }

    void HideHoldParts()
    {
        if (holdBar != null)
        {
            holdBar.transform.localScale = Vector3.Zero;
        }
        if (holdTail != null)
        {
            holdTail.transform.localScale = Vector3.Zero;
        }
    }

    public void Initialize(NoteData noteData, float notePreTime, float targetYPos)
    {
        targetTime = noteData.time;
        trackIndex = noteData.track;
        noteType = noteData.type;
        fallSpeed = NoteTrack.FallDistance / notePreTime;
        spawnY = targetYPos + NoteTrack.FallDistance;
        targetY = targetYPos;
        var p = transform.position;
        transform.position = new Vector3(p.X, spawnY, 0f);
        if (noteType != NoteType.Hold)
        {
            return;
        }
        holdDuration = noteData.duration;
        if (holdBar == null)
        {
            BuildHoldParts();
        }
        else
        {
            SetBarLength(holdDuration * fallSpeed);
        }
        var manager = RhythmGameManager.Instance;
        float bpm = manager?.currentLevel?.bpm ?? 160f;
        beatDuration = 60f / bpm;
        Debug.LogFormat("Hold音符初始化: BPM={0}, beatDuration={1:F4}s", bpm, beatDuration);
    }

    void BuildHoldParts()
    {
        float length = holdDuration * fallSpeed;
        if (Resources.Load<ObjectTemplate>(HoldBarPath) is { } barTemplate)
        {
            holdBar = Instantiate(barTemplate, transform);
            Debug.Log("HoldBar预制体加载成功");
        }
        else
        {
            holdBar = new GameObject("HoldBar");
            holdBar.transform.SetParent(transform, false);
            holdBar.AddComponent<SpriteRenderer>().color = new Color(1f, 1f, 0f, 0.6f);
            Debug.LogWarning("HoldBar预制体未找到，使用动态创建");
        }
        holdBar.name = "HoldBar";
        var template = RhythmGameManager.Instance?.notePrefab;
        if (template == null)
        {
            Debug.LogWarning("无法创建Hold尾部音符：notePrefab未找到");
        }
        else
        {
            holdTail = Instantiate(template, transform);
            holdTail.name = "HoldTail";
            if (holdTail.GetComponent<FallingNote>() is { } copy)
            {
                DestroyImmediate(copy);
            }
            if (holdTail.GetComponent<Collider2D>() is { } collider)
            {
                DestroyImmediate(collider);
            }
            Debug.Log("Hold尾部音符创建成功");
        }
        SetBarLength(length);
    }

    void SetBarLength(float length)
    {
        if (holdBar != null)
        {
            holdBar.transform.localScale = new Vector3(BarWidth, length, 1f);
            holdBar.transform.localPosition = new Vector3(0f, length / 2f, 0f);
        }
        if (holdTail != null)
        {
            holdTail.transform.localScale = Vector3.One;
            holdTail.transform.localPosition = new Vector3(0f, length, 0f);
        }
    }

    public override void Update()
    {
        var manager = RhythmGameManager.Instance;
        if (Services.App.Status != GameStatus.InGame || manager == null || manager.IsPaused || _hidden)
        {
            return;
        }
        float t = manager.CurrentTime;
        if (noteType != NoteType.Hold)
        {
            Fall(t);
            if (targetTime - t < -MISS_WINDOW && !isClicked && !hasMissed)
            {
                OnMiss();
            }
            return;
        }
        UpdateHold(t, manager);
    }

    void Fall(float t)
    {
        var p = transform.position;
        transform.position = new Vector3(p.X, targetY + (targetTime - t) * fallSpeed, p.Z);
    }

    void UpdateHold(float t, RhythmGameManager manager)
    {
        float end = targetTime + holdDuration;
        if (isHolding)
        {
            var p = transform.position;
            transform.position = new Vector3(p.X, targetY, p.Z);
            SetBarLength(MathF.Max(end - t, 0f) * fallSpeed);
        }
        else
        {
            Fall(t);
        }
        if (isHolding && t < end && !holdCompleted)
        {
            if (!manager.IsHoldKeyPressed(trackIndex))
            {
                Debug.LogFormat("Hold音符松开过早: trackIndex={0}", trackIndex);
                OnHoldFailed();
                return;
            }
            if (lastBeatJudgeTime < 0f)
            {
                lastBeatJudgeTime = targetTime;
            }
            if (t >= lastBeatJudgeTime + beatDuration)
            {
                TriggerHoldBeatJudge(t);
                lastBeatJudgeTime += beatDuration;
            }
        }
        if (!isHolding && t > targetTime + MISS_WINDOW)
        {
            if (!IsResolved)
            {
                Debug.LogFormat("Hold音符错过: trackIndex={0}, currentTime={1:F2}, targetTime={2:F2}",
                    trackIndex, t, targetTime);
                OnMiss();
            }
            return;
        }
        if (isHolding && t >= end && !holdCompleted && !hasMissed)
        {
            Debug.LogFormat("Hold音符完成: trackIndex={0}, duration={1:F2}s", trackIndex, holdDuration);
            OnHoldComplete();
        }
    }

    /// <summary>
    /// A press taken for this note, judged at once or after the player's click delay. A tap, or a hold pressed
    /// outside its hold window, leaves the lawn with its judgement; a hold's head stays for its hold.
    /// </summary>
    public async Task OnClick(bool startsHold = false)
    {
        if (IsResolved)
        {
            return;
        }
        isClicked = true;
        int life = _life;
        int delay = GameAPP.config.rhythmSettings.clickDelayMs;
        if (delay >= 1)
        {
            await Tasks.DelayRealtime(delay / 1000f, destroyCancellationToken);
        }
        var manager = RhythmGameManager.Instance;
        if (manager == null || _hidden || life != _life)
        {
            return;
        }
        manager.OnNoteClicked(this, manager.CurrentTime);
        if (!startsHold)
        {
            HideNote();
        }
    }

    /// <summary>Judged by auto-play: a Perfect at its own time, then it leaves like a tap.</summary>
    public void AutoPlay(RhythmGameManager manager)
    {
        hasAutoPlayed = true;
        isClicked = true;
        manager.OnNoteClicked(this, targetTime);
        HideNote();
    }

    public void OnHoldStart()
    {
        if (isHolding || holdCompleted || hasMissed)
        {
            return;
        }
        isHolding = true;
        var manager = RhythmGameManager.Instance;
        manager?.OnHoldNoteStart(this, manager.CurrentTime);
    }

    public void OnMiss()
    {
        hasMissed = true;
        RhythmGameManager.Instance?.OnNoteMissed(this);
        HideNote();
    }

    public void OnHoldFailed()
    {
        hasMissed = true;
        RhythmGameManager.Instance?.OnHoldNoteFailed(this);
        HideNote();
    }

    public void TriggerHoldBeatJudge(float currentTime)
    {
        RhythmGameManager.Instance?.OnHoldBeatJudge(this, currentTime);
        Debug.LogFormat("Hold拍子判定: 轨道{0}, 时间={1:F3}", trackIndex, currentTime);
    }

    public void OnHoldComplete()
    {
        holdCompleted = true;
        RhythmGameManager.Instance?.OnHoldNoteComplete(this, targetTime + holdDuration);
        HideNote();
    }

    /// <summary>
    /// The note leaves the lawn, back to the manager's spares for a later note (its bar and tail kept, hidden);
    /// the last one to leave ends the chart.
    /// </summary>
    public void HideNote()
    {
        if (_hidden)
        {
            return;
        }
        _hidden = true;
        var manager = RhythmGameManager.Instance;
        if (manager != null)
        {
            foreach (var track in manager.tracks)
            {
                if (track.activeNotes.Remove(this))
                {
                    break;
                }
            }
            HideHoldParts();
            manager.Recycle(this);
        }
        else
        {
            Destroy(gameObject);
        }
        manager?.CheckEnd();
    }

    public float GetYPosition() => transform.position.Y;

    public bool IsClickable() => !isClicked && !hasMissed && !_hidden;
}
