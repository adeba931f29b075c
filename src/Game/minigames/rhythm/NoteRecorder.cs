using System.Globalization;

namespace Lawnguard.RhythmGameEditor;

/// <summary>
/// The chart editor's tap reader: while recording, a digit key 1 to 4 (main row or number pad) records a note on
/// lanes 0 to 3 at the music's playback time, snapped to the sixteenth grid; Space, the arrows, Period, Delete and
/// Backspace raise the editor's control events. It also plays one sixteenth and steps one sixteenth back.
/// </summary>
public class NoteRecorder : Behaviour
{
    /// <summary>The music stops this much before a one-sixteenth step's end and is then set onto it.</summary>
    public const float StepStopEarly = 0.03f;

    public bool enableSnap = true;

    public KeyCode[] trackKeys =
    {
        KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4, KeyCode.Keypad1, KeyCode.Keypad2, KeyCode.Keypad3, KeyCode.Keypad4,
    };

    public event Action<int, float, float>? OnNoteRecorded;
    public event Action? OnPauseToggle;
    public event Action? OnStepForward;
    public event Action? OnStepBackward;
    public event Action? OnNoteDeleted;

    public AudioSource? audioSource;
    public float bpm;
    public bool isRecording;

    CancellationTokenSource? _step;

    /// <summary>One sixteenth in seconds at <paramref name="bpm"/>.</summary>
    public static float GridStep(float bpm) => 60f / bpm * 0.25f;

    public void Initialize(AudioSource? source, float beatsPerMinute)
    {
        audioSource = source;
        bpm = beatsPerMinute;
    }

    public void SetBPM(float newBpm) => bpm = newBpm;

    public void StartRecording()
    {
        isRecording = true;
        Debug.Log("🎵 开始录制音符");
    }

    public void StopRecording()
    {
        isRecording = false;
        Debug.Log("⏹️ 停止录制音符");
    }

    /// <summary>The lane of a digit key, −1 for any other key.</summary>
    public static int GetTrackIndexFromKey(KeyCode key) => key switch
    {
        >= KeyCode.Alpha1 and <= KeyCode.Alpha4 => key - KeyCode.Alpha1,
        >= KeyCode.Keypad1 and <= KeyCode.Keypad4 => key - KeyCode.Keypad1,
        _ => -1,
    };

    public override void Update()
    {
        if (!isRecording)
        {
            return;
        }
        // At most one tap a frame: the first key of the list that went down.
        foreach (var key in trackKeys)
        {
            int lane = GetTrackIndexFromKey(key);
            if (lane >= 0 && Input.GetKeyDown(key))
            {
                RecordNote(lane);
                break;
            }
        }
        if (EventSystem.current?.currentSelectedGameObject != null)
        {
            return;
        }
        if (Input.GetKeyDown(KeyCode.Space))
        {
            OnPauseToggle?.Invoke();
        }
        if (Input.GetKeyDown(KeyCode.LeftArrow))
        {
            OnStepBackward?.Invoke();
        }
        if (Input.GetKeyDown(KeyCode.RightArrow) || Input.GetKeyDown(KeyCode.Period))
        {
            OnStepForward?.Invoke();
        }
        if (Input.GetKeyDown(KeyCode.Delete) || Input.GetKeyDown(KeyCode.Backspace))
        {
            OnNoteDeleted?.Invoke();
        }
    }

    public void RecordNote(int trackIndex)
    {
        if (audioSource == null || bpm == 0f)
        {
            return;
        }
        float t = audioSource.time;
        if (enableSnap)
        {
            t = SnapToBeat(t);
        }
        OnNoteRecorded?.Invoke(trackIndex, t, bpm);
        var (beat, sixteenth) = BeatLabel(t, bpm);
        Debug.LogFormat("✅ 记录音符: 轨道{0} 时间:{1:F3}s | 第{2}.{3}拍", trackIndex + 1, t, beat, sixteenth);
    }

    public float SnapToBeat(float time) => SnapToBeat(time, bpm);

    /// <summary>The nearest multiple of a sixteenth (halves to even), 0 for results at or below 0.</summary>
    public static float SnapToBeat(float time, float bpm)
    {
        float g = GridStep(bpm);
        float n = MathF.Round(time / g, MidpointRounding.ToEven);
        float snapped = n * g;
        return snapped <= 0f ? 0f : snapped;
    }

    /// <summary>The beat (from 1) and the sixteenth within it (1 to 4) of a time: 1.3 s at 120 bpm is 3.3.</summary>
    public static (int beat, int sixteenth) BeatLabel(float time, float bpm)
    {
        // Rounded to a millionth first, so 1.3 s at 120 bpm is the tenth sixteenth and a bit, not 10.399999.
        double s = Math.Round((double)time * bpm / 60.0 * 4.0, 6);
        return ((int)Math.Floor(s / 4) + 1, (int)Math.Floor(s % 4) + 1);
    }

    public void PlayOneBeat()
    {
        var source = audioSource;
        if (source == null)
        {
            return;
        }
        _step?.Cancel();
        float now = source.time;
        float target = now + GridStep(bpm);
        if (enableSnap)
        {
            target = SnapToBeat(target);
        }
        if (source.clip != null)
        {
            target = MathF.Min(target, source.clip.length);
        }
        if (!source.isPlaying)
        {
            source.Play();
        }
        var (b, q) = BeatLabel(now, bpm);
        Debug.LogFormat("▶️ 播放一小拍: 从 {0}.{1} 开始", b, q);
        _step = CancellationTokenSource.CreateLinkedTokenSource(destroyCancellationToken);
        StepTo(source, target, _step.Token).Forget();
    }

    static async Task StepTo(AudioSource source, float target, CancellationToken token)
    {
        while (source.Exists() && !source.isPlaying)
        {
            await Tasks.NextFrame(token);
        }
        if (!source.Exists())
        {
            return;
        }
        if (target - source.time <= 0f)
        {
            source.Pause();
            source.time = target;
            Debug.LogFormat("⏸️ 立即暂停 | 设置: {0:F3}s", target);
            return;
        }
        float stop = target - StepStopEarly;
        while (true)
        {
            await Tasks.NextFrame(token);
            if (!source.Exists() || !source.isPlaying)
            {
                return;
            }
            if (source.time >= stop)
            {
                source.time = target;
                source.Pause();
                Debug.LogFormat("⏸️ 已播放一小拍，自动暂停 | 当前: {0:F3}s", target);
                return;
            }
        }
    }

    public void GoBackOneBeat()
    {
        var source = audioSource;
        if (source == null)
        {
            return;
        }
        float t = source.time - GridStep(bpm);
        if (enableSnap)
        {
            t = SnapToBeat(t);
        }
        t = MathF.Max(t, 0f);
        source.time = t;
        var (b, q) = BeatLabel(t, bpm);
        Debug.LogFormat("◀️ 回到上一小拍: {0}.{1}", b, q);
    }

    public void TogglePause()
    {
        PauseOrResume(audioSource);
        OnPauseToggle?.Invoke();
    }

    /// <summary>Pauses the music when it plays, else resumes it.</summary>
    public static void PauseOrResume(AudioSource? source)
    {
        if (source == null)
        {
            return;
        }
        if (source.isPlaying)
        {
            source.Pause();
            Debug.Log("⏸️ 已暂停");
        }
        else
        {
            source.UnPause();
            Debug.Log("▶️ 继续播放");
        }
    }

    public override void OnDestroy() => _step?.Cancel();
}
