/*
 * Holds the editor's state and its life cycle, and keeps the controls in step with that state.
 * Open stores the level's record in the static EditedLevel and pushes the menu; Awake takes the
 * record from there and makes levelData the record's own chart, so edits reach the level without a
 * save step. Start then connects the timeline, the recorder and the controls to their handlers.
 * During a take, Update moves the time display and the timeline each frame, while UpdateUI writes
 * the chart's values into the controls after a change.
 */
using System.Globalization;

namespace Lawnguard.RhythmGameEditor;

using Lawnguard.RhythmGame;

/// <summary>
/// The menu in which an author makes the rhythm chart of a custom level: chooses the music, records notes by
/// tapping 1 to 4 while it plays, corrects them on the timeline, and saves, loads, exports or clears them. It
/// edits the chart of the custom level it was opened on, in place.
/// </summary>
public partial class RhythmGameChartEditorUI : BaseMenu
{
    public const float MaxZoom = 50f;

    /// <summary>The record of the custom level the next editor opened edits.</summary>
    public static SerializedLevelData? EditedLevel { get; private set; }

    /// <summary>
    /// Opens the editor on a custom level's record; the record gets a new chart when it has none. The custom-level
    /// editor's control calls this with the level it has open.
    /// </summary>
    public static RhythmGameChartEditorUI? Open(SerializedLevelData record)
    {
        // Set before Push, because the new menu's Awake reads it. The result is null when there is
        // no UI manager or the pushed menu is of another type.
        EditedLevel = record;
        return GameAPP.UIManager?.Push(UIType.RhythmGameChartEditorUI) as RhythmGameChartEditorUI;
    }

    /// <summary>Opens the editor on a custom level's definition (its record is made when it has none).</summary>
    public static RhythmGameChartEditorUI? Open(CustomLevelData level)
    {
        // The new record is stored in the level, so that what is edited belongs to the level and
        // is not lost with the menu.
        level.SerializedLevelData ??= new SerializedLevelData();
        return Open(level.SerializedLevelData);
    }

    /// <summary>
    /// How a folder is shown to the player: the system's file viewer started with the folder as its one argument,
    /// never through a shell. Tests replace it.
    /// </summary>
    public static Action<string> OpenFolder { get; set; } = StartViewer;

    public UIText? songNameText, bpmText, timeText, beatText, noteCountText, selectedNoteInfoText, zoomText;
    public Button? loadBgmButton, playButton, pauseButton, stopButton, saveJsonButton, loadJsonButton, copyCodeButton, clearDataButton, closeButton;
    public Dropdown? dropdown;
    public Toggle? snapToggle, autoFollowToggle, holdModeToggle;
    public InputField? bpmInputField, songNameInputField, audioOffsetInputField;
    public Slider? zoomSlider;
    public Scrollbar? scrollScrollbar;
    public TimelineRendererLineRenderer? timelineRenderer;
    public NoteRecorder? noteRecorder;
    public RhythmEditorDataManager? dataManager;

    /// <summary>
    /// This empty chart is used only when the menu has no record; otherwise Awake replaces it with
    /// the record's own.
    /// </summary>
    public RhythmLevelData levelData = new();
    /// <summary>
    /// The game's shared music source, not one owned by the editor.
    /// </summary>
    public AudioSource? audioSource;
    public bool isPlaying;
    /// <summary>
    /// True from StartRecording to StopRecording, pauses included; ask audioSource.isPlaying
    /// whether sound is running.
    /// </summary>
    public bool isRecording;
    public bool autoFollow = true;
    /// <summary>
    /// Index into levelData.notes, -1 for none. Sorting or removing notes can make it stale.
    /// </summary>
    public int selectedNoteIndex = -1;
    /// <summary>
    /// True between the two taps of a hold; currentHoldNote is then the unfinished note, already in
    /// the list.
    /// </summary>
    public bool isRecordingHold;
    public NoteData? currentHoldNote;

    /// <summary>The record edited; none when the menu was made without one.</summary>
    public SerializedLevelData? record;

    public string SongName { get => levelData.musicName; set => levelData.musicName = value; }
    public List<NoteData> RecordedNotes => levelData.notes;
    /// <summary>
    /// Setting this changes the chart alone. OnBPMChanged is the path that also informs the
    /// recorder, the timeline and the controls.
    /// </summary>
    public float BPM { get => levelData.bpm; set => levelData.bpm = value; }
    public float AudioOffset { get => levelData.audioOffset; set => levelData.audioOffset = value; }

    public override void Awake()
    {
        base.Awake();
        audioSource = GameAPP.music;
        record = EditedLevel;
        if (record != null)
        {
            // A missing chart is created inside the record, and levelData refers to that same
            // object. LoadLevelData depends on this sharing.
            record.rhythmLevelData ??= new RhythmLevelData();
            levelData = record.rhythmLevelData;
        }
        else
        {
            Debug.LogWarning("[RhythmGameChartEditorUI] 没有正在编辑的自定义关卡，谱面不会被保存到关卡中");
        }
    }

    public override void Start()
    {
        // Needs the source and the chart that Awake has set.
        timelineRenderer?.Initialize(audioSource, levelData.bpm);
        if (timelineRenderer != null)
        {
            timelineRenderer.OnNoteSelected += OnNoteSelected;
            timelineRenderer.OnNoteDragged += OnNoteDragged;
            timelineRenderer.OnPositionClicked += OnPositionClicked;
        }
        if (noteRecorder != null)
        {
            noteRecorder.Initialize(audioSource, levelData.bpm);
            noteRecorder.OnNoteRecorded += OnNoteRecorded;
            noteRecorder.OnPauseToggle += TogglePause;
            noteRecorder.OnStepForward += PlayOneBeat;
            noteRecorder.OnStepBackward += GoBackOneBeat;
            noteRecorder.OnNoteDeleted += OnNoteDeleted;
        }
        // Keeps the manager Build assigned, else takes one already on this object, else adds one.
        dataManager ??= GetComponent<RhythmEditorDataManager>() ?? gameObject.AddComponent<RhythmEditorDataManager>();
        Debug.Log("✅ 子系统初始化完成");
        BindControls();
        Debug.Log("✅ UI事件绑定完成");
        if (zoomSlider != null)
        {
            zoomSlider.maxValue = MaxZoom;
            if (zoomSlider.value > MaxZoom)
            {
                zoomSlider.value = MaxZoom;
            }
        }
        // Readies the chart's own music so that a take can start without picking it again. Without
        // a clip for the type, the source keeps what it had.
        if (levelData.musicType != MusicType.Loon && Clip(levelData.musicType) is { } clip && audioSource != null)
        {
            audioSource.clip = clip;
            Debug.Log("✅ 编辑器初始化：已加载音乐 " + levelData.musicType);
        }
        UpdateUI();
        Debug.Log("🎵 音游踩点编辑器已初始化");
    }

    /// <summary>
    /// Meant to run once, from Start: listeners add up, so a second call would make each button act
    /// twice and list the music names twice.
    /// </summary>
    void BindControls()
    {
        loadBgmButton?.onClick.AddListener(LoadBGM);
        playButton?.onClick.AddListener(StartRecording);
        pauseButton?.onClick.AddListener(TogglePause);
        stopButton?.onClick.AddListener(StopRecording);
        saveJsonButton?.onClick.AddListener(SaveAsJSON);
        loadJsonButton?.onClick.AddListener(LoadFromJSON);
        copyCodeButton?.onClick.AddListener(CopyToClipboard);
        clearDataButton?.onClick.AddListener(ClearData);
        closeButton?.onClick.AddListener(PopMenu);
        zoomSlider?.onValueChanged.AddListener(OnZoomChanged);
        scrollScrollbar?.onValueChanged.AddListener(OnScrollChanged);
        bpmInputField?.onEndEdit.AddListener(OnBPMChanged);
        songNameInputField?.onEndEdit.AddListener(OnSongNameChanged);
        audioOffsetInputField?.onEndEdit.AddListener(OnAudioOffsetChanged);
        autoFollowToggle?.onValueChanged.AddListener(on => autoFollow = on);
        if (dropdown != null)
        {
            // This first entry shifts the types by one, which is the k - 1 of OnMusicPicked and
            // the + 1 of UpdateUI. A name matches its type only where the enum's values are listed
            // from 0 upwards without gaps.
            var names = new List<string> { "预设BGM" };
            foreach (var type in Lawnf.GetEnumValues<MusicType>())
            {
                names.Add(SoundManager.MusicNames.TryGetValue(type, out var caption) ? caption : type.ToString());
            }
            // Filled before the listener is added, so that filling the list cannot count as a
            // pick.
            dropdown.AddOptions(names);
            dropdown.onValueChanged.AddListener(OnMusicPicked);
        }
    }

    /// <summary>
    /// Null when the sound service is absent or has no clip for the type; callers then leave the
    /// source's clip alone.
    /// </summary>
    static AudioClip? Clip(MusicType type) =>
        Services.App.Sound != null && Services.App.Sound.musics.TryGetValue(type, out var clip) ? clip : null;

    public override void Update()
    {
        // Runs outside takes as well, since notes are corrected while nothing is being recorded.
        CheckClickOutsideToDeselect();
        if (!isRecording)
        {
            return;
        }
        UpdateTimeDisplay();
        timelineRenderer?.UpdateTimeline(levelData.notes, audioSource?.time ?? 0f, snapToggle != null && snapToggle.isOn);
        if (autoFollow && audioSource != null && audioSource.isPlaying)
        {
            UpdateAutoScroll();
        }
    }

    public void CheckClickOutsideToDeselect()
    {
        if (selectedNoteIndex < 0 || !Input.GetMouseButtonDown(0) || timelineRenderer?.timelineContainer is not { } container)
        {
            return;
        }
        var screen = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        // The local point is measured from the container's pivot, so half the size on either side
        // bounds the timeline. With a width of 1400, x = 700 is still inside and 701 is outside.
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(container, screen, out var local)
            || MathF.Abs(local.X) > timelineRenderer.timelineWidth / 2f || MathF.Abs(local.Y) > timelineRenderer.timelineHeight / 2f)
        {
            ClearNoteSelection();
            Debug.Log("🚫 点击外部区域，已取消选中音符");
            UpdateSelectedNoteInfo();
        }
    }

    /// <summary>
    /// Writes the chart into the controls and changes nothing in the chart, so handlers can call it
    /// after refusing input to restore the old text. Numbers use the invariant culture because the
    /// field handlers parse them that way.
    /// </summary>
    public void UpdateUI()
    {
        var inv = CultureInfo.InvariantCulture;
        SetText(songNameText, "歌曲: " + levelData.musicName);
        SetText(bpmText, "BPM: " + levelData.bpm.ToString(inv));
        SetText(noteCountText, string.Format(inv, "已记录: {0} 个音符", levelData.notes.Count));
        if (bpmInputField != null)
        {
            bpmInputField.text = levelData.bpm.ToString(inv);
        }
        if (songNameInputField != null)
        {
            songNameInputField.text = levelData.musicName;
        }
        if (audioOffsetInputField != null)
        {
            audioOffsetInputField.text = levelData.audioOffset.ToString(inv);
        }
        playButton?.gameObject.SetActive(!isRecording);
        pauseButton?.gameObject.SetActive(isRecording);
        stopButton?.gameObject.SetActive(isRecording);
        if (pauseButton?.GetComponentInChildren<UIText>() is { } label)
        {
            label.text = audioSource != null && audioSource.isPlaying ? "暂停" : "继续";
        }
        // Written only when it differs. OnMusicPicked comes back here through StopRecording, and
        // by then the two values agree.
        if (dropdown != null && dropdown.value != (int)levelData.musicType + 1)
        {
            dropdown.value = (int)levelData.musicType + 1;
        }
        CursorChange.SetDefaultCursor();
    }

    static void SetText(UIText? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    public void UpdateTimeDisplay()
    {
        if (audioSource == null)
        {
            return;
        }
        var inv = CultureInfo.InvariantCulture;
        float t = audioSource.time;
        string time = string.Format(inv, "时间: {0:F2}s", t);
        if (audioSource.clip != null)
        {
            time += string.Format(inv, "/{0:F2}s", audioSource.clip.length);
        }
        SetText(timeText, time);
        var (b, q) = NoteRecorder.BeatLabel(t, levelData.bpm);
        SetText(beatText, string.Format(inv, "第{0}.{1}拍", b, q));
    }

    /// <summary>Brings the playhead back to the middle when it leaves the window's middle 60 %.</summary>
    public void UpdateAutoScroll()
    {
        if (audioSource?.clip is not { } clip || timelineRenderer == null)
        {
            return;
        }
        // v is the number of seconds the window shows: a clip of 120 s at zoom 4 shows 30 s.
        float l = clip.length, t = audioSource.time, v = l / timelineRenderer.timelineZoom;
        // At zoom 1 the whole clip is visible and l - v is 0, so leaving here also avoids dividing
        // by zero below.
        if (l <= v)
        {
            return;
        }
        // The playhead's place in the window, 0 at the left edge and 1 at the right. With l = 120,
        // v = 30 and scroll 0.5 the window starts at 45 s, so t = 72 gives 0.9 and the view moves.
        float f = (t - (l - v) * timelineRenderer.timelineScroll) / v;
        if (f >= 0.2f && f <= 0.8f)
        {
            return;
        }
        // Centres the window on the playhead, held within the clip: for t = 72 it starts at 57 s,
        // and 57 / 90 gives a scroll of about 0.63.
        float scroll = Math.Clamp(Math.Clamp(t - v / 2f, 0f, l - v) / (l - v), 0f, 1f);
        timelineRenderer.timelineScroll = scroll;
        // Set without notifying, since the timeline already has the value and OnScrollChanged
        // would only set it again.
        scrollScrollbar?.SetValueWithoutNotify(scroll);
    }

    /// <summary>
    /// Changes the zoom while keeping the playhead at the same place in the window. With l = 120,
    /// zoom 4, the window starting at 45 s and t = 51, f is 0.2; zoom 8 shows 15 s, so the window
    /// starts at 48 s and the scroll is 48 / 105, about 0.46.
    /// </summary>
    public void OnZoomChanged(float z)
    {
        if (timelineRenderer == null || audioSource?.clip is not { } clip || !(z > 0f))
        {
            return;
        }
        float l = clip.length, t = audioSource.time, v = l / timelineRenderer.timelineZoom;
        // Worked out from the old window, so it has to come before timelineZoom changes. A
        // playhead outside the window counts as being at the nearer edge.
        float f = v > 0f ? Math.Clamp((t - timelineRenderer.ViewStart) / v, 0f, 1f) : 0.5f;
        timelineRenderer.timelineZoom = z;
        float v2 = l / z;
        float scroll = l > v2 ? Math.Clamp(Math.Clamp(t - v2 * f, 0f, l - v2) / (l - v2), 0f, 1f) : 0f;
        timelineRenderer.timelineScroll = scroll;
        if (scrollScrollbar != null)
        {
            scrollScrollbar.SetValueWithoutNotify(scroll);
            // The handle covers the visible share of the clip but not less than 0.05, so from zoom
            // 20 upwards it stops shrinking.
            scrollScrollbar.size = Math.Clamp(1f / z, 0.05f, 1f);
        }
        SetText(zoomText, z.ToString("F1", CultureInfo.InvariantCulture) + "x");
    }

    /// <summary>
    /// During playback with autoFollow on, UpdateAutoScroll may override this on a later frame if
    /// the playhead is outside the middle of the window.
    /// </summary>
    public void OnScrollChanged(float value)
    {
        if (timelineRenderer != null)
        {
            timelineRenderer.timelineScroll = value;
        }
    }
}
