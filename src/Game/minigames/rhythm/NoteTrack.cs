namespace Lawnguard.RhythmGame;

/// <summary>
/// One of the four lanes: owns the notes falling in it, listens to its key and to pointer presses on it, and
/// decides which note a press is meant for. Its world position is its judgement line.
/// </summary>
public class NoteTrack : Behaviour
{
    /// <summary>How far above the line notes spawn.</summary>
    public const float FallDistance = 13f;

    /// <summary>A hold this close to its time takes a press as its head.</summary>
    public const float HoldPressWindow = 0.2f;

    /// <summary>How long a lane stays lit after a press.</summary>
    public const float HighlightSeconds = 0.2f;

    /// <summary>Half the width a pointer press counts on.</summary>
    public const float HalfWidth = 1.3f;

    public KeyCode keyCode;
    public Sprite? trackSprite;
    public Sprite? highlightSprite;
    public SpriteRenderer? trackRenderer;
    public LineRenderer? lineRenderer;
    public List<FallingNote> activeNotes = new();
    public FallingNote? currentHoldNote;
    public int trackIndex;

    /// <summary>The key's label under the lane.</summary>
    public TextRenderer? keyText;

    float _highlightLeft;

    public override void Start()
    {
        var p = transform.position;
        if (lineRenderer != null)
        {
            lineRenderer.positionCount = 2;
            lineRenderer.SetPosition(0, p);
            lineRenderer.SetPosition(1, p + new Vector3(0f, FallDistance, 0f));
        }
        keyCode = GameAPP.config.rhythmSettings.KeyFor(keyCode);
        keyText ??= GetComponentInChildren<TextRenderer>();
        if (keyText != null)
        {
            keyText.text = keyCode.ToString();
        }
    }

    public override void Update()
    {
        if (Input.GetKeyDown(keyCode) || PointerPressed())
        {
            Press();
        }
        if (Input.GetKeyUp(keyCode) && currentHoldNote != null)
        {
            RhythmGameManager.Instance?.OnHoldKeyReleased(trackIndex);
            currentHoldNote = null;
        }
        if (_highlightLeft > 0f)
        {
            _highlightLeft -= Time.deltaTime;
            if (_highlightLeft <= 0f)
            {
                ResetHighlight();
            }
        }
    }

    bool PointerPressed()
    {
        if (!Input.GetMouseButtonDown(0) || Camera.main is not { } camera)
        {
            return false;
        }
        var at = camera.ScreenToWorldPoint(Input.mousePosition);
        var p = transform.position;
        return MathF.Abs(at.X - p.X) <= HalfWidth && at.Y >= p.Y - 0.6f && at.Y <= p.Y + FallDistance;
    }

    /// <summary>A press on the lane, by its key or the pointer.</summary>
    public void Press()
    {
        var manager = RhythmGameManager.Instance;
        if (Services.App.Status != GameStatus.InGame || GameAPP.developerMode || manager == null)
        {
            return;
        }
        Highlight();
        float now = manager.CurrentTime;
        var hold = GetHoldNoteAtJudgmentLine(now);
        if (hold != null)
        {
            hold.OnClick(startsHold: true).Forget();
            hold.OnHoldStart();
            currentHoldNote = hold;
        }
        else if (FindBottomMostNote() is { } note && note.IsClickable())
        {
            note.OnClick(startsHold: false).Forget();
        }
        _highlightLeft = HighlightSeconds;
    }

    public void AddNote(FallingNote? note, NoteData noteData)
    {
        if (note == null)
        {
            return;
        }
        activeNotes.Add(note);
        var p = transform.position;
        note.Initialize(noteData, RhythmGameManager.Instance?.FallTime ?? 1f, p.Y);
        var n = note.transform.position;
        note.transform.position = new Vector3(p.X, n.Y, p.Z);
    }

    public void RemoveNote(FallingNote note) => activeNotes.Remove(note);

    public List<FallingNote> GetActiveNotes() => activeNotes;

    /// <summary>The lane number by the lane's world x.</summary>
    public int GetTrackIndex()
    {
        float x = transform.position.X;
        return x < -4f ? 0 : x < -1f ? 1 : x < 2f ? 2 : 3;
    }

    /// <summary>The first unresolved hold in the lane within the hold window of the music time.</summary>
    public FallingNote? GetHoldNoteAtJudgmentLine() => GetHoldNoteAtJudgmentLine(RhythmGameManager.Instance?.CurrentTime ?? 0f);

    FallingNote? GetHoldNoteAtJudgmentLine(float now)
    {
        for (int i = 0; i < activeNotes.Count; i++)
        {
            var note = activeNotes[i];
            if (note.noteType == NoteType.Hold && note.IsClickable() && MathF.Abs(note.targetTime - now) <= HoldPressWindow + 1e-5f)
            {
                return note;
            }
        }
        return null;
    }

    /// <summary>The lowest note of the lane (the first of equal ones).</summary>
    public FallingNote? FindBottomMostNote()
    {
        FallingNote? best = null;
        float lowest = float.MaxValue;
        for (int i = 0; i < activeNotes.Count; i++)
        {
            float y = activeNotes[i].GetYPosition();
            if (y < lowest)
            {
                lowest = y;
                best = activeNotes[i];
            }
        }
        return best;
    }

    public void Highlight()
    {
        if (trackRenderer != null && highlightSprite != null)
        {
            trackRenderer.sprite = highlightSprite;
        }
    }

    public void ResetHighlight()
    {
        _highlightLeft = 0f;
        if (trackRenderer != null && trackSprite != null)
        {
            trackRenderer.sprite = trackSprite;
        }
    }
}
