/*
 * Turns what the author does in the chart editor into changes of one chart object, levelData. The
 * handlers, bound in Start and BindControls, change its notes or fields, pass a new tempo on to
 * the recorder and the timeline, and mostly end in UpdateUI so that the controls show the result.
 * A take runs from StartRecording through OnNoteRecorded to StopRecording, which sorts the notes;
 * picking music or an audio file also goes through StopRecording. The selection is an index into
 * the note list, held both here and in the timeline, so code that removes notes has to clear it.
 */
using System.Diagnostics;
using System.Globalization;

namespace Lawnguard.RhythmGameEditor;

using Lawnguard.RhythmGame;

// The buttons, keys, fields and timeline events of the chart editor.
public partial class RhythmGameChartEditorUI
{
    public static readonly string[] AudioExtensions = { ".mp3", ".wav", ".ogg" };

    /// <summary>Picks an audio file in the game's file browser for tapping; the chart's own music does not change.</summary>
    public void LoadBGM() => FileBrowser.Open("选择音频文件", null, AudioExtensions, path => LoadAudioFile(path).Forget(), null, "Select");

    /// <summary>Loads the picked file by its path and puts it on the music source; a file that is no audio is refused.</summary>
    public async Task LoadAudioFile(string? path)
    {
        if (string.IsNullOrEmpty(path))
        {
            return;
        }
        AudioClip? clip;
        try
        {
            // The token ties the load to this component's lifetime. A cancellation matches neither
            // catch below, so it ends the method before the music source is touched.
            clip = await AudioLoader.LoadAsync(path, destroyCancellationToken);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Debug.LogError("加载失败: " + e.Message);
            return;
        }
        catch (InvalidDataException)
        {
            // InvalidDataException does not derive from IOException, so the filter above does not
            // take it and it needs a catch of its own.
            this.LawnBoard().Texts.ShowText("文件无效", 5, false);
            return;
        }
        if (clip == null || audioSource == null)
        {
            this.LawnBoard().Texts.ShowText("文件无效", 5, false);
            return;
        }
        audioSource.clip = clip;
        // Ends a take that was running against the former clip and refreshes the controls.
        StopRecording();
    }

    /// <summary>
    /// Starts a take from the beginning of the clip. Notes already in the chart stay, so a second
    /// take adds to the first; ClearData is the way to start empty.
    /// </summary>
    public void StartRecording()
    {
        if (audioSource?.clip == null)
        {
            Debug.LogWarning("❌ 请先加载BGM！");
            return;
        }
        audioSource.Stop();
        audioSource.time = 0f;
        audioSource.Play();
        // Both flags are set before UpdateUI, which swaps the play button for pause and stop by
        // isRecording, and Update follows the music only while it is true.
        isPlaying = isRecording = true;
        noteRecorder?.StartRecording();
        Debug.LogFormat("🎵 开始踩点录制！BPM: {0}", levelData.bpm);
        Debug.Log("🎹 按键盘 1/2/3/4 打点");
        UpdateUI();
    }

    /// <summary>
    /// Ends a take and is also the common way to bring the editor to rest before the music changes;
    /// calling it with no take running still stops the source and sorts the notes.
    /// </summary>
    public void StopRecording()
    {
        isPlaying = isRecording = false;
        audioSource?.Stop();
        noteRecorder?.StopRecording();
        SortNotes();
        Debug.LogFormat("⏹️ 停止录制！共记录 {0} 个音符", levelData.notes.Count);
        UpdateUI();
    }

    /// <summary>
    /// List.Sort is not stable, so two notes with the same time, such as a chord, may swap places.
    /// Indices taken before a sort may name another note after it.
    /// </summary>
    void SortNotes() => levelData.notes.Sort(static (a, b) => a.time.CompareTo(b.time));

    /// <summary>
    /// Leaves isRecording as it is: a paused take is still a take, so the pause and stop buttons
    /// stay and only the caption changes, which UpdateUI derives from audioSource.isPlaying.
    /// </summary>
    public void TogglePause()
    {
        if (audioSource == null)
        {
            return;
        }
        NoteRecorder.PauseOrResume(audioSource);
        UpdateUI();
    }

    public void PlayOneBeat() => noteRecorder?.PlayOneBeat();

    public void GoBackOneBeat() => noteRecorder?.GoBackOneBeat();

    /// <summary>A tap turned into a note: a tap note, or in hold mode the start or the end of a hold.</summary>
    public void OnNoteRecorded(int trackIndex, float time, float bpm)
    {
        var inv = CultureInfo.InvariantCulture;
        if (holdModeToggle != null && holdModeToggle.isOn)
        {
            if (!isRecordingHold)
            {
                // The hold enters the chart on its first tap, before its end is known.
                // currentHoldNote refers to that same object, so the second tap completes it in
                // place: taps at 2.0 and 3.5 on one track give one note with time 2.0 and endTime
                // 3.5.
                currentHoldNote = new NoteData { time = time, track = trackIndex, type = NoteType.Hold };
                levelData.notes.Add(currentHoldNote);
                isRecordingHold = true;
                Debug.Log(string.Format(inv, "🎵 开始Hold音符: 轨道{0} 开始时间:{1:F3}s", trackIndex + 1, time));
                this.LawnBoard().Texts.ShowText(string.Format(inv, "开始Hold音符 (轨道{0})", trackIndex + 1), 1, false);
            }
            else if (currentHoldNote == null || currentHoldNote.track != trackIndex)
            {
                // A tap on another track is dropped and the hold stays open, waiting for its own
                // track.
                Debug.LogWarning("⚠️ 请在同一轨道完成Hold音符");
                this.LawnBoard().Texts.ShowText("请先完成当前Hold音符！", 2, false);
            }
            else
            {
                currentHoldNote.endTime = time;
                isRecordingHold = false;
                currentHoldNote = null;
                Debug.Log(string.Format(inv, "✅ 结束Hold音符: 轨道{0} 结束时间:{1:F3}s", trackIndex + 1, time));
                this.LawnBoard().Texts.ShowText(string.Format(inv, "结束Hold音符 (轨道{0})", trackIndex + 1), 1, false);
            }
        }
        else
        {
            levelData.notes.Add(new NoteData { time = time, track = trackIndex, type = NoteType.Normal });
            Debug.Log(string.Format(inv, "✅ 记录音符: 轨道{0} 时间:{1:F3}s", trackIndex + 1, time));
        }
        UpdateUI();
    }

    /// <summary>Choice k of the dropdown: music type k − 1 (0 is "预设BGM", none).</summary>
    public void OnMusicPicked(int k)
    {
        // Set before StopRecording, because UpdateUI inside it puts the dropdown back to musicType
        // + 1. Choice 3 stores type 2, and 2 + 1 then agrees with the dropdown.
        levelData.musicType = (MusicType)(k - 1);
        StopRecording();
        // For choice 0, or a type without a clip, the source keeps the clip it had.
        if (k != 0 && Clip((MusicType)(k - 1)) is { } clip && audioSource != null)
        {
            audioSource.clip = clip;
        }
    }

    public void SaveAsJSON() =>
        dataManager?.SaveAsJSON(levelData.notes, levelData.musicName, levelData.bpm, levelData.audioOffset, levelData.musicType);

    /// <summary>Loads the chart file the folder lists last.</summary>
    public void LoadFromJSON()
    {
        string folder = RhythmEditorDataManager.ChartFolder;
        // Directory.GetFiles throws on a missing folder, so the folder is tested first and its
        // absence counts as no charts.
        string[] files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : Array.Empty<string>();
        if (files.Length == 0)
        {
            Debug.LogWarning("❌ 没有找到保存的谱面文件");
            return;
        }
        if (dataManager?.LoadFromJSON(files[^1]) is { } chart)
        {
            LoadLevelData(chart);
        }
    }

    /// <summary>
    /// Copies a chart into levelData field by field instead of replacing the object: levelData is
    /// the very chart held by the custom level's record, and a new object would cut the editor off
    /// from it. The data passed in must be a different chart, since the notes are cleared before
    /// they are read.
    /// </summary>
    public void LoadLevelData(RhythmLevelData data)
    {
        levelData.notes.Clear();
        foreach (var note in data.notes)
        {
            levelData.notes.Add(note.Copy());
        }
        SortNotes();
        levelData.bpm = data.bpm;
        levelData.musicName = data.musicName;
        levelData.audioOffset = data.audioOffset;
        levelData.musicType = data.musicType;
        if (data.musicType != MusicType.Loon && Clip(data.musicType) is { } clip && audioSource != null)
        {
            audioSource.clip = clip;
            Debug.Log("✅ 已恢复预设音乐: " + data.musicType);
        }
        // The recorder and the timeline each hold a tempo of their own, so a change has to reach
        // both besides levelData; OnBPMChanged does the same.
        noteRecorder?.SetBPM(data.bpm);
        if (timelineRenderer != null)
        {
            timelineRenderer.bpm = data.bpm;
        }
        Debug.LogFormat("✅ 成功加载谱面: {0} ({1}个音符)", data.musicName, data.notes.Count);
        UpdateUI();
    }

    public void CopyToClipboard()
    {
        if (dataManager == null)
        {
            return;
        }
        // For an empty chart the generator returns its "no notes" comment line, which is not
        // empty, so the clipboard is still overwritten.
        dataManager.CopyToClipboard(dataManager.GenerateNoteListCode(levelData.notes, levelData.musicName, levelData.bpm));
        Debug.LogFormat("已复制 {0} 个音符", levelData.notes.Count);
    }

    /// <summary>
    /// Removes only the notes; name, tempo, offset and music stay. The list belongs to the level's
    /// record, so the level loses them at once.
    /// </summary>
    public void ClearData()
    {
        levelData.notes.Clear();
        ClearNoteSelection();
        Debug.Log("🗑️ 已清空所有记录的音符数据");
        UpdateUI();
        UpdateSelectedNoteInfo();
    }

    /// <summary>A tempo typed in: ignored while recording, and refused unless a number above 0.</summary>
    public void OnBPMChanged(string text)
    {
        if (isRecording)
        {
            return;
        }
        // Written as !(bpm > 0f) so that NaN is refused too, since every comparison with NaN is
        // false.
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float bpm) || !(bpm > 0f) || float.IsInfinity(bpm))
        {
            // Text that is a number but not usable, such as "-5", gets the message; "abc" gets
            // none. In both cases UpdateUI puts the old tempo back into the field.
            if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _))
            {
                this.LawnBoard().Texts.ShowText("BPM必须大于0", 3, false);
            }
            UpdateUI();
            return;
        }
        levelData.bpm = bpm;
        noteRecorder?.SetBPM(bpm);
        if (timelineRenderer != null)
        {
            timelineRenderer.bpm = bpm;
        }
        UpdateUI();
    }

    public void OnSongNameChanged(string text)
    {
        levelData.musicName = text ?? "";
        UpdateUI();
    }

    public void OnAudioOffsetChanged(string text)
    {
        // Invariant parsing takes "0.25" but not "0,25"; refused text leaves the stored offset
        // alone.
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float offset) && float.IsFinite(offset))
        {
            levelData.audioOffset = offset;
            Debug.LogFormat("🎵 音频偏移已更新: {0}秒", offset);
        }
    }

    public void OnNoteSelected(int index)
    {
        selectedNoteIndex = index;
        if (timelineRenderer != null)
        {
            timelineRenderer.selectedNoteIndex = index;
        }
        Debug.Log("✅ 已选中音符: " + index);
        UpdateSelectedNoteInfo();
    }

    /// <summary>
    /// Resets both copies of the selection but not the info line, so callers follow it with
    /// UpdateSelectedNoteInfo.
    /// </summary>
    public void ClearNoteSelection()
    {
        selectedNoteIndex = -1;
        timelineRenderer?.ClearSelection();
    }

    /// <summary>
    /// While a note is selected, a click on the timeline only deselects it; the next click moves
    /// the playhead.
    /// </summary>
    public void OnPositionClicked(float t)
    {
        if (selectedNoteIndex >= 0)
        {
            ClearNoteSelection();
            Debug.Log("🚫 已取消选中音符");
            UpdateSelectedNoteInfo();
            return;
        }
        if (audioSource != null)
        {
            float length = audioSource.clip?.length ?? 0f;
            // Without a clip the length is 0, which sends the time to 0.
            audioSource.time = Math.Clamp(t, 0f, length);
        }
        Debug.LogFormat("⏭️ 跳转到 {0:F3}s", t);
    }

    /// <summary>
    /// Refreshes the display without sorting, so selectedNoteIndex keeps naming the dragged note.
    /// The order is restored by the next StopRecording.
    /// </summary>
    public void OnNoteDragged(NoteData note)
    {
        UpdateUI();
        UpdateSelectedNoteInfo();
    }

    public void OnNoteDeleted()
    {
        // Cast to uint, -1 becomes 4294967295, so a single comparison covers both no selection and
        // an index past the end.
        if ((uint)selectedNoteIndex >= (uint)levelData.notes.Count)
        {
            Debug.LogWarning("⚠️ 没有选中的音符可以删除");
            return;
        }
        var note = levelData.notes[selectedNoteIndex];
        levelData.notes.RemoveAt(selectedNoteIndex);
        Debug.LogFormat("🗑️ 已删除音符 #{0} | 时间: {1:F3}s, 轨道: {2}", selectedNoteIndex + 1, note.time, note.track + 1);
        ClearNoteSelection();
        UpdateUI();
        UpdateSelectedNoteInfo();
    }

    public void UpdateSelectedNoteInfo()
    {
        if (selectedNoteInfoText == null)
        {
            return;
        }
        if ((uint)selectedNoteIndex >= (uint)levelData.notes.Count)
        {
            selectedNoteInfoText.text = "未选中音符";
            return;
        }
        var inv = CultureInfo.InvariantCulture;
        var note = levelData.notes[selectedNoteIndex];
        // Note and track numbers are shown from 1, though both are stored from 0. A note that is
        // not a hold is labelled "Normal", Skill included.
        string text = string.Format(inv, "选中: 音符#{0} | 轨道: {1} | 类型: {2}", selectedNoteIndex + 1, note.track + 1,
            note.type == NoteType.Hold ? "Hold" : "Normal");
        if (note.type == NoteType.Hold)
        {
            text += string.Format(inv, " | 开始: {0:F3}s ({1})", note.time, Beat(note.time))
                + string.Format(inv, " | 结束: {0:F3}s ({1})", note.endTime, Beat(note.endTime))
                + string.Format(inv, " | 持续: {0:F3}s", note.endTime - note.time);
        }
        else
        {
            text += string.Format(inv, " | 时间: {0:F3}s ({1})", note.time, Beat(note.time));
        }
        selectedNoteInfoText.text = text;
    }

    string Beat(float time)
    {
        var (b, q) = NoteRecorder.BeatLabel(time, levelData.bpm);
        return b.ToString(CultureInfo.InvariantCulture) + "." + q.ToString(CultureInfo.InvariantCulture) + "拍";
    }

    /// <summary>Shows the save slot's data folder in the system's file viewer.</summary>
    public void OpenFile()
    {
        string path = SaveInfo.GetDataPath();
        try
        {
            Directory.CreateDirectory(path);
            // Made absolute before the viewer starts, so the viewer does not depend on the working
            // directory and a failure message shows the full path.
            path = Path.GetFullPath(path);
            OpenFolder(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or System.ComponentModel.Win32Exception
            or InvalidOperationException or PlatformNotSupportedException)
        {
            this.LawnBoard().Texts.ShowText("打开文件夹失败: " + e.Message + "\n路径: " + path, 10, false);
        }
    }

    /// <summary>
    /// ArgumentList passes the folder as one argument even when it contains spaces. Dispose only
    /// releases the process handle; the viewer keeps running. A missing viewer program raises
    /// Win32Exception, which OpenFile reports.
    /// </summary>
    static void StartViewer(string folder)
    {
        string viewer = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(viewer) { UseShellExecute = false };
        start.ArgumentList.Add(folder);
        Process.Start(start)?.Dispose();
    }

    public override void OnExit()
    {
        base.OnExit();
        // Cleared only if it is still this menu's record, so closing this editor cannot wipe a
        // level that a later Open has set.
        if (EditedLevel == record)
        {
            EditedLevel = null;
        }
        // The editor plays through the game's shared music source, so the menu music has to be
        // started again on leaving.
        GameAPP.PlayMusic(MusicType.SelectCard);
    }
}
