/*
 * Draws a chart along a time axis and lets the mouse edit it. Initialize comes first: it makes the
 * container, the beat line pool and the fixed images. After that UpdateTimeline is the one entry
 * per refresh, and playhead, beat lines, markers and mouse share the same window (ViewStart,
 * ViewLength), so they agree on where a time lies. Markers match the notes by index. A press marks
 * a marker as dragged, the marker calls back into DragNoteWhole or DragNoteTail, and these write
 * to the NoteData itself and raise OnNoteDragged.
 */
namespace Lawnguard.RhythmGameEditor;

using Lawnguard.RhythmGame;

/// <summary>
/// The chart editor's timeline: four lane lines, beat lines on the sixteenth grid (taken from a pool every
/// refresh), a red playhead at the playback time and one marker per note. With the mouse the author selects a
/// note, drags it or a hold's end along the time axis, and clicks or drags on empty space to move the playback.
/// </summary>
public class TimelineRendererLineRenderer : Behaviour
{
    public RectTransform? timelineContainer;
    public float timelineWidth = 1400f;
    public float timelineHeight = 160f;
    /// <summary>
    /// Divides the clip length to give the window: a 120 s clip at zoom 4 shows 30 s.
    /// </summary>
    public float timelineZoom = 1f;
    /// <summary>
    /// A fraction from 0 to 1 of the part of the clip that does not fit in the window, not a time.
    /// </summary>
    public float timelineScroll;
    public Color backgroundColor = new(0.15f, 0.15f, 0.15f, 1f);
    public Color playheadColor = new(1f, 0f, 0f, 1f);
    public Color gridColor = new(0.3f, 0.3f, 0.3f, 1f);
    public bool debugLog;
    public float bpm = 160f;
    /// <summary>
    /// An index into the notes, or -1 when nothing is selected.
    /// </summary>
    public int selectedNoteIndex = -1;
    public List<NoteObject> noteObjects = new();
    /// <summary>
    /// The note count of the last refresh that had notes; -1 before the first, so that one does not
    /// count as a change.
    /// </summary>
    public int lastNotesCount = -1;
    public ObjectPool<GameObject>? beatLinePool;
    public HashSet<GameObject> activeBeatLines = new();
    public GameObject? playheadLine;
    public AudioSource? audioSource;
    public Camera? uiCamera;
    /// <summary>
    /// Set by a press on empty space with no selection, and cleared when the button goes up.
    /// </summary>
    public bool isDraggingTimeline;

    public event Action<int>? OnNoteSelected;
    /// <summary>
    /// Carries the raw time under the pointer, neither snapped nor clamped to the clip.
    /// </summary>
    public event Action<float>? OnPositionClicked;
    public event Action<NoteData>? OnNoteDragged;

    /// <summary>
    /// Stands in for a missing or empty clip, so the window never has a length of 0 to divide by.
    /// </summary>
    public const float NoClipLength = 60f;

    /// <summary>The playback time the last refresh was given.</summary>
    public float currentTime { get; set; }

    /// <summary>The clip's length in seconds, 60 without a clip.</summary>
    public float clipLength => audioSource?.clip is { } clip && clip.length > 0f ? clip.length : NoClipLength;

    /// <summary>Seconds in view.</summary>
    public float ViewLength => clipLength / timelineZoom;

    /// <summary>The time at the window's left edge.</summary>
    public float ViewStart
    {
        get
        {
            // With a 120 s clip at zoom 4 and scroll 0.5 the window starts at 0.5 * (120 - 30) =
            // 45 s. When the whole clip fits, as at zoom 1 or less, it starts at 0 whatever the
            // scroll.
            float l = clipLength, v = ViewLength;
            return l - v <= 0f ? 0f : Math.Clamp(timelineScroll * (l - v), 0f, l - v);
        }
    }

    /// <summary>Where a time lies, in units from the left edge.</summary>
    public float PositionOf(float time) => (time - ViewStart) / ViewLength * timelineWidth;

    /// <summary>The time under a local x of the container.</summary>
    public float TimeAt(float localX) => ViewStart + ViewLength * (localX / timelineWidth + 0.5f);

    /// <summary>The y of a lane: lane 0 lowest.</summary>
    public float LaneY(int lane) => (lane + 1) * MathF.Floor(timelineHeight / 5f) - timelineHeight / 2f;

    /// <summary>
    /// Shares the recorder's snapping, so dragged and recorded notes land on the same grid for the
    /// same tempo.
    /// </summary>
    public float SnapToBeat(float time) => NoteRecorder.SnapToBeat(time, bpm);

    public void Initialize(AudioSource? source, float beatsPerMinute)
    {
        audioSource = source;
        bpm = beatsPerMinute;
        uiCamera = Camera.main;
        timelineContainer ??= RectTransform.Of(gameObject);
        if (debugLog)
        {
            Debug.Log("TimelineRendererLineRenderer: 初始化完成");
        }
        // A line is shown and hidden by its scale, so taking and releasing switches nothing on or off.
        beatLinePool ??= new ObjectPool<GameObject>(NewBeatLine, line => line.transform.localScale = Vector3.One,
            line => line.transform.localScale = Vector3.Zero, line => Destroy(line), collectionCheck: false, defaultCapacity: 50, maxSize: 1000);
        // As first sibling the background is drawn beneath the lanes, lines and markers that share
        // its parent.
        var background = UIFactory.CreateImage("Background", timelineContainer, backgroundColor, null, new Vector2(timelineWidth, timelineHeight));
        background.raycastTarget = false;
        background.transform.SetAsFirstSibling();
        for (int k = 0; k < 4; k++)
        {
            var lane = UIFactory.CreateImage("TrackLine" + (k + 1), timelineContainer, gridColor, null, new Vector2(timelineWidth, 2f));
            lane.raycastTarget = false;
            // At the default height of 160 the lanes are 32 apart, at y -48, -16, 16 and 48 from
            // the centre.
            lane.rectTransform.anchoredPosition = new Vector2(0f, LaneY(k));
        }
        if (playheadLine == null)
        {
            var head = UIFactory.CreateImage("PlayheadLine", timelineContainer, playheadColor, null, new Vector2(3f, timelineHeight));
            head.raycastTarget = false;
            head.rectTransform.anchoredPosition = new Vector2(-timelineWidth / 2f, 0f);
            playheadLine = head.gameObject;
        }
    }

    /// <summary>
    /// Makes a line at scale zero, so it stays hidden until the pool's take action sets the scale
    /// to one.
    /// </summary>
    GameObject NewBeatLine()
    {
        var line = UIFactory.CreateImage("BeatLine", timelineContainer, Color.white, null, new Vector2(2f, 15f));
        line.raycastTarget = false;
        line.transform.localScale = Vector3.Zero;
        return line.gameObject;
    }

    /// <summary>
    /// Raises no event; the highlight goes when the next refresh passes over the markers.
    /// </summary>
    public void ClearSelection() => selectedNoteIndex = -1;

    /// <summary>The refresh: playhead, beat lines, markers, then the mouse.</summary>
    public void UpdateTimeline(List<NoteData>? notes, float time, bool enableSnap)
    {
        // Must be set before the playhead is placed, which reads it. The mouse comes last so that
        // a press is tested against markers already laid out for the current window.
        currentTime = time;
        PlacePlayhead();
        LayBeatLines();
        UpdateMarkers(notes);
        HandleMouse(enableSnap);
    }

    void PlacePlayhead()
    {
        if (playheadLine == null)
        {
            return;
        }
        // The share of the window that has passed: 15 s in a window from 0 to 30 s gives 0.5,
        // which is x 0, since x counts from the centre.
        float f = (currentTime - ViewStart) / ViewLength;
        bool shown = f >= 0f && f <= 1f;
        if (playheadLine.activeSelf != shown)
        {
            playheadLine.SetActive(shown);
        }
        if (shown)
        {
            RectTransform.Of(playheadLine).anchoredPosition = new Vector2(f * timelineWidth - timelineWidth / 2f, 0f);
        }
    }

    // The lines of the last refresh serve this one as far as they go, so a line stays shown from one refresh to the
    // next instead of going back to the pool and out again; only the lines left over are released.
    readonly List<GameObject> _linesInUse = new();

    /// <summary>
    /// Lays a line at each visible multiple of the step, counted in sixteenths from time 0, and
    /// reuses the lines in list order.
    /// </summary>
    void LayBeatLines()
    {
        if (beatLinePool == null)
        {
            return;
        }
        int used = 0;
        if (bpm > 0f)
        {
            // The length of a sixteenth in seconds: at 160 bpm, 60 / 160 * 0.25 = 0.09375.
            float g = 60f / bpm * 0.25f;
            // Sixteenths from one line to the next, wider as the zoom falls so the lines do not
            // crowd: zoom 5 gives 4, one line a beat.
            int d = timelineZoom >= 7f ? 1 : timelineZoom >= 4f ? 4 : timelineZoom >= 1f ? 8 : 16;
            float s = ViewStart, v = ViewLength, l = clipLength;
            // Rounds down to a multiple of the step, which keeps the lines on fixed times while
            // the window scrolls. A window starting at 1 s at 160 bpm with step 4 gives 10
            // sixteenths, hence 8; that line lies left of the window and is skipped below.
            long first = d * (long)Math.Truncate(Math.Floor(s / g) / d);
            long last = (long)MathF.Ceiling((s + v) / g);
            for (long i = first; i <= last; i += d)
            {
                if (i < 0)
                {
                    continue;
                }
                if (i * g > l)
                {
                    break;
                }
                float f = (i * g - s) / v;
                if (f < 0f || f > 1f)
                {
                    continue;
                }
                GameObject? line;
                if (used < _linesInUse.Count)
                {
                    line = _linesInUse[used];
                }
                else
                {
                    line = beatLinePool.Get();
                    // Skipping before the count goes up keeps it in step with the list of lines in
                    // use.
                    if (line == null)
                    {
                        continue;
                    }
                    _linesInUse.Add(line);
                    activeBeatLines.Add(line);
                }
                used++;
                // Every 16th sixteenth gets the tallest line, every 4th a middle one and the rest
                // the shortest. A reused line may have had another size, so it is set again when
                // it differs.
                var size = i % 16 == 0 ? new Vector2(4f, 50f) : i % 4 == 0 ? new Vector2(3f, 35f) : new Vector2(2f, 15f);
                var rect = RectTransform.Of(line);
                if (rect.sizeDelta != size)
                {
                    rect.sizeDelta = size;
                }
                rect.anchoredPosition = new Vector2(f * timelineWidth - timelineWidth / 2f, size.Y / 2f - timelineHeight / 2f);
            }
        }
        // Runs from the end so that removals do not shift the entries still to visit. With a tempo
        // of 0 nothing was used, and all lines are released here.
        for (int i = _linesInUse.Count - 1; i >= used; i--)
        {
            var line = _linesInUse[i];
            _linesInUse.RemoveAt(i);
            activeBeatLines.Remove(line);
            beatLinePool.Release(line);
        }
    }

    /// <summary>
    /// Without a note list the markers stay as they are.
    /// </summary>
    void UpdateMarkers(List<NoteData>? notes)
    {
        if (notes == null)
        {
            return;
        }
        int n = notes.Count;
        // A changed count throws all markers away and builds them anew below, which also ends a
        // drag that was under way.
        if (lastNotesCount != -1 && lastNotesCount != n)
        {
            foreach (var marker in noteObjects)
            {
                Destroy(marker.gameObject);
            }
            noteObjects.Clear();
        }
        lastNotesCount = n;
        while (noteObjects.Count < n)
        {
            var go = UIFactory.CreateRect("Note_" + noteObjects.Count, timelineContainer != null ? timelineContainer.transform : transform);
            noteObjects.Add(go.gameObject.AddComponent<NoteObject>());
        }
        // Trims markers the check above let through, such as a list already filled before the
        // first refresh.
        while (noteObjects.Count > n)
        {
            Destroy(noteObjects[^1].gameObject);
            noteObjects.RemoveAt(noteObjects.Count - 1);
        }
        for (int i = 0; i < n; i++)
        {
            var marker = noteObjects[i];
            // A marker whose note type is unchanged only takes the new note and index, and keeps
            // its callbacks. A new marker, or one whose type changed, is set up in full.
            if (marker.noteData != null && marker.noteData.type == notes[i].type)
            {
                marker.noteData = notes[i];
                marker.noteIndex = i;
            }
            else
            {
                marker.Initialize(notes[i], i, uiCamera, this);
                marker.onDragWhole = DragNoteWhole;
                marker.onDragTail = DragNoteTail;
            }
            marker.UpdatePosition();
            marker.SetHighlight(i == selectedNoteIndex);
        }
    }

    /// <summary>
    /// Gives the pointer relative to the container and tells whether it lies in the timeline's
    /// area, edges included.
    /// </summary>
    bool PointerInside(out Vector2 local)
    {
        local = default;
        if (timelineContainer == null)
        {
            return false;
        }
        var screen = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        return RectTransformUtility.ScreenPointToLocalPointInRectangle(timelineContainer, screen, out local)
            && MathF.Abs(local.X) <= timelineWidth / 2f && MathF.Abs(local.Y) <= timelineHeight / 2f;
    }

    /// <summary>
    /// Press, hold and release are handled in that order, so a press can already drag in the same
    /// refresh. Outside the area a drag pauses; the release is heeded anywhere, so no drag outlives
    /// the button.
    /// </summary>
    void HandleMouse(bool snap)
    {
        bool inside = PointerInside(out var local);
        if (Input.GetMouseButtonDown(0) && inside)
        {
            PressAt(local);
        }
        if (Input.GetMouseButton(0) && inside)
        {
            bool dragged = false;
            for (int i = 0; i < noteObjects.Count; i++)
            {
                var marker = noteObjects[i];
                if (marker.isDraggingHead || marker.isDraggingTail)
                {
                    marker.OnDrag(local, snap);
                    dragged = true;
                    // One marker at most follows the pointer.
                    break;
                }
            }
            if (!dragged && isDraggingTimeline && audioSource != null)
            {
                float t = TimeAt(local.X);
                if (snap)
                {
                    t = SnapToBeat(t);
                }
                audioSource.time = Math.Clamp(t, 0f, clipLength);
            }
        }
        if (Input.GetMouseButtonUp(0))
        {
            foreach (var marker in noteObjects)
            {
                marker.StopDrag();
            }
            isDraggingTimeline = false;
        }
    }

    /// <summary>
    /// The first marker in list order that is hit wins, and its head is tried before its tail, so a
    /// short hold whose ends overlap is taken by the head.
    /// </summary>
    void PressAt(Vector2 local)
    {
        for (int i = 0; i < noteObjects.Count; i++)
        {
            var marker = noteObjects[i];
            if (marker.noteData == null || !marker.Shown)
            {
                continue;
            }
            var at = RectTransform.Of(marker.gameObject).anchoredPosition;
            bool hit = false;
            if (Vector2.Distance(local, at) <= NoteObject.HeadSize)
            {
                marker.StartDragHead(local);
                hit = true;
            }
            else if (marker.noteData.type == NoteType.Hold && Vector2.Distance(local, at + new Vector2(marker.TailOffset, 0f)) <= NoteObject.TailSize)
            {
                marker.StartDragTail(local);
                hit = true;
            }
            if (hit)
            {
                selectedNoteIndex = marker.noteIndex;
                OnNoteSelected?.Invoke(marker.noteIndex);
                return;
            }
        }
        float t = TimeAt(local.X);
        // With a note selected, a click on empty space only drops the selection; the playback
        // moves on a click made with nothing selected.
        if (selectedNoteIndex < 0)
        {
            if (audioSource != null)
            {
                audioSource.time = Math.Clamp(t, 0f, clipLength);
            }
            isDraggingTimeline = true;
            OnPositionClicked?.Invoke(t);
        }
        else
        {
            selectedNoteIndex = -1;
            OnPositionClicked?.Invoke(t);
        }
    }

    /// <summary>
    /// Puts the note's start at the pointer's time, held within the clip. The unsigned cast turns a
    /// negative index into a huge one, so one test covers both ends.
    /// </summary>
    public void DragNoteWhole(int index, Vector2 pointer, Vector2 start, bool snap)
    {
        if ((uint)index >= (uint)noteObjects.Count || noteObjects[index].noteData is not { } note)
        {
            return;
        }
        float t = TimeAt(pointer.X);
        if (snap)
        {
            t = SnapToBeat(t);
        }
        float l = clipLength;
        float newStart = Math.Clamp(t, 0f, l);
        if (note.type == NoteType.Hold)
        {
            // Must run before the start is overwritten, as it needs the old length: a hold from 2
            // to 5 moved to 10 ends at 13, or at 12 in a 12 s clip, which shortens it.
            note.endTime = MathF.Min(note.endTime - note.time + newStart, l);
        }
        note.time = newStart;
        OnNoteDragged?.Invoke(note);
    }

    public void DragNoteTail(int index, Vector2 pointer, Vector2 start, bool snap)
    {
        if ((uint)index >= (uint)noteObjects.Count || noteObjects[index].noteData is not { type: NoteType.Hold } note)
        {
            return;
        }
        float t = TimeAt(pointer.X);
        if (snap)
        {
            t = SnapToBeat(t);
        }
        // Keeps the end at least 0.01 s after the start: for a hold starting at 4, a pointer at 3
        // gives 4.01.
        note.endTime = t < note.time + 0.01f ? note.time + 0.01f : MathF.Min(t, clipLength);
        OnNoteDragged?.Invoke(note);
    }

    public override void OnDestroy()
    {
        foreach (var marker in noteObjects)
        {
            if (marker.Exists())
            {
                Destroy(marker.gameObject);
            }
        }
        noteObjects.Clear();
        beatLinePool?.Clear();
        // Without a pool LayBeatLines returns at once.
        beatLinePool = null;
        activeBeatLines.Clear();
        _linesInUse.Clear();
    }
}
