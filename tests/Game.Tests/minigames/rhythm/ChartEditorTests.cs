/*
 * Exercises the rhythm chart editor from single helpers up to a full authoring session. Open
 * starts the editor on a level record and the editor changes that record's chart in place, so
 * tests read results from either side. The separate data manager covers saving, loading and export
 * without the editor window. Editor tests put a clip into the game's music player first, as
 * recording and the timeline follow its time and length. The last test joins all of it: pick a
 * file, tap, drag, save, clear and reload.
 */
using System.Text;
using Lawnguard.RhythmGame;
using Lawnguard.RhythmGameEditor;

namespace Lawnguard.Tests.Minigames.Rhythm;

/// <summary>
/// The chart editor as an author uses it, opened on a custom level's record: chart files and the export text,
/// the sixteenth grid, taps, the timeline's mouse and zoom, and a whole session from the music file to a reload.
/// </summary>
public sealed class ChartEditorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the game world must stay first: the data manager below
    /// creates a GameObject in it.
    /// </summary>
    readonly MenuWorld game = new();
    readonly SerializedLevelData record = new() { name = "节奏关", boardTag = new BoardTag { rhythmGame = true } };
    readonly RhythmEditorDataManager files = new GameObject("files").AddComponent<RhythmEditorDataManager>();

    public void Dispose()
    {
        // OpenFolder is static, so a viewer put in by one test would otherwise outlive it.
        RhythmGameChartEditorUI.OpenFolder = null!;
        game.Dispose();
    }

    RhythmGameChartEditorUI Open()
    {
        var editor = RhythmGameChartEditorUI.Open(record);
        Assert.NotNull(editor);
        game.Step(2);
        return editor!;
    }

    static NoteData Note(float time, int track, NoteType type = NoteType.Normal, float end = 0) => new() { time = time, track = track, type = type, endTime = end };

    // A click at a widget's middle, on the UI's own mapping to the screen.
    void ClickUi(Component widget)
    {
        var rt = RectTransform.Of(widget.gameObject);
        // The widget's centre goes from local to world to screen coordinates, and the frame before
        // the click lets the UI see where the pointer is.
        game.Input.MoveMouse(RectTransformUtility.WorldToScreenPoint(rt.transform.TransformPoint(new Vector3(rt.rect.center, 0))));
        game.Step();
        game.Input.Click();
        game.Step(2);
    }

    static string WriteWav(string folder, float seconds)
    {
        // Builds a PCM WAV by hand: a 44-byte header, then 16-bit mono samples. Twelve seconds
        // give 529200 frames, so 1058400 data bytes.
        int frames = (int)(seconds * 44100);
        var bytes = new List<byte>();
        void I32(int v) => bytes.AddRange(BitConverter.GetBytes(v));
        void I16(short v) => bytes.AddRange(BitConverter.GetBytes(v));
        bytes.AddRange(Encoding.ASCII.GetBytes("RIFF"));
        // The RIFF size counts what follows it: 36 remaining header bytes plus two bytes per
        // sample.
        I32(36 + frames * 2);
        bytes.AddRange(Encoding.ASCII.GetBytes("WAVEfmt "));
        I32(16);
        I16(1);
        I16(1);
        I32(44100);
        // The byte rate must agree with its neighbours: 44100 samples of 2 bytes make 88200 per
        // second.
        I32(88200);
        I16(2);
        I16(16);
        bytes.AddRange(Encoding.ASCII.GetBytes("data"));
        I32(frames * 2);
        for (int i = 0; i < frames; i++)
        {
            I16((short)(3000 * MathF.Sin(i * 0.05f)));
        }
        // The session test waits for a clip of this name without its extension, so the two must
        // change together.
        string path = Path.Combine(folder, "tap song.wav");
        File.WriteAllBytes(path, bytes.ToArray());
        return path;
    }

    [Fact]
    public void Opening_on_a_level_without_a_chart_gives_it_one_of_160_bpm_named_song_edited_in_place()
    {
        var editor = Open();
        Assert.NotNull(record.rhythmLevelData);
        Assert.Same(record.rhythmLevelData, editor.levelData);
        Assert.Equal((160f, "song", MusicType.Loon), (editor.BPM, editor.SongName, editor.levelData.musicType));
        Assert.Equal("歌曲: song", editor.songNameText!.text);
        Assert.Equal("已记录: 0 个音符", editor.noteCountText!.text);
        Assert.Equal(27, editor.dropdown!.options.Count);
        Assert.Equal(14, editor.dropdown.value);

        // Entry 0 stores -1 as the music type, and reading it from the record shows that the
        // editor works on the record's own chart.
        editor.OnMusicPicked(0);
        Assert.Equal((MusicType)(-1), record.rhythmLevelData!.musicType);
    }

    [Fact]
    public void A_saved_chart_has_fall_time_1_its_own_copies_and_a_song_with_a_separator_stays_inside_the_chart_folder()
    {
        var notes = new List<NoteData> { Note(1.5f, 2), Note(2f, 1, NoteType.Hold, 3f) };
        files.SaveAsJSON(notes, "a/b", 120f, 0.25f, MusicType.Day);

        string folder = Path.Combine(game.DataDir, "RhythmCharts");
        // A single file directly in the folder shows that the slash made no subfolder, while the
        // chart inside keeps the name "a/b" unchanged.
        var saved = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(folder, Path.GetDirectoryName(saved));
        var chart = JsonRecords.FromJson<RhythmLevelData>(File.ReadAllText(saved));
        Assert.Equal((1f, 120f, 0.25f, MusicType.Day, "a/b"), (chart.fallTime, chart.bpm, chart.audioOffset, chart.musicType, chart.musicName));
        Assert.Equal(new[] { (1.5f, 2, NoteType.Normal, 0f), (2f, 1, NoteType.Hold, 3f) }, chart.notes.Select(n => (n.time, n.track, n.type, n.endTime)));
        Assert.DoesNotContain("spawned", File.ReadAllText(saved));

        // Saving again under the name replaces the file; an empty chart writes nothing.
        files.SaveAsJSON(new List<NoteData> { Note(4f, 0) }, "a/b", 120f, 0f, MusicType.Day);
        Assert.Single(JsonRecords.FromJson<RhythmLevelData>(File.ReadAllText(Assert.Single(Directory.GetFiles(folder)))).notes);
        files.SaveAsJSON(new List<NoteData>(), "other", 120f, 0f, MusicType.Day);
        Assert.Single(Directory.GetFiles(folder));
        Assert.Contains("没有记录的数据", InGameText.OnScreen.textMesh!.text);
    }

    /// <summary>
    /// Each row breaks one rule only: a tempo of 0 with an acceptable count, then one note past the
    /// limit at a good tempo.
    /// </summary>
    public static TheoryData<float, int, string> RefusedCharts => new()
    {
        { 0f, 1, "谱面未保存: 谱面的BPM必须大于0: 0" },
        { 120f, RhythmLevelData.MaxNotes + 1, $"谱面未保存: 谱面音符过多: {RhythmLevelData.MaxNotes + 1}" },
    };

    [Theory]
    [MemberData(nameof(RefusedCharts))]
    public void A_chart_its_reading_would_refuse_is_not_saved_and_the_earlier_file_stays(float bpm, int count, string told)
    {
        // A good chart is saved first under the same name, so a refused save that had already
        // opened or emptied the file would show up in the comparison.
        files.SaveAsJSON(new List<NoteData> { Note(1f, 0) }, "song", 120f, 0f, MusicType.Day);
        string saved = Assert.Single(Directory.GetFiles(Path.Combine(game.DataDir, "RhythmCharts")));
        string before = File.ReadAllText(saved);

        files.SaveAsJSON(Enumerable.Range(0, count).Select(i => Note(i * 0.01f, i % 4)).ToList(), "song", bpm, 0f, MusicType.Day);

        Assert.Equal(before, File.ReadAllText(saved));
        Assert.StartsWith(told, InGameText.OnScreen.textMesh!.text);
        Assert.NotNull(files.LoadFromJSON(saved));
    }

    /// <summary>
    /// The names try climbing out with dots, an absolute path (which Path.Combine would take in
    /// place of the folder), a reserved Windows device name and a drive path.
    /// </summary>
    [Theory]
    [InlineData("../../evil")]
    [InlineData("/tmp/evil")]
    [InlineData("..")]
    [InlineData("CON")]
    [InlineData("c:\\x")]
    public void Every_song_name_gives_a_chart_file_directly_in_the_chart_folder(string name)
    {
        string path = RhythmEditorDataManager.ChartPath(name);
        // GetFullPath resolves any dots before the comparison, so a path that only begins with the
        // folder's name does not pass.
        Assert.Equal(Path.GetFullPath(RhythmEditorDataManager.ChartFolder), Path.GetDirectoryName(Path.GetFullPath(path)));
        Assert.EndsWith(".json", path);
    }

    [Fact]
    public void The_export_lists_each_note_with_five_decimals_and_its_own_kind_and_an_empty_chart_says_so()
    {
        Assert.Equal("// 没有音符数据", files.GenerateNoteListCode(new List<NoteData>(), "x", 160));
        files.CopyToClipboard(files.GenerateNoteListCode(null, "x", 160));
        Assert.Equal("// 没有音符数据", Clipboard.text);

        string code = files.GenerateNoteListCode(new List<NoteData> { Note(1.5f, 2), Note(2f, 0, NoteType.Hold, 2.75f) }, "歌", 120.5f);
        var lines = code.Split('\n');
        Assert.Equal("// 音符数据 - 由踩点编辑器生成", lines[0]);
        Assert.Equal("// 歌曲: 歌", lines[1]);
        Assert.Equal("// BPM: 120.5", lines[2]);
        Assert.Equal("// 音符数量: 2", lines[3]);
        // This line holds the time of the export, so only its beginning can be compared.
        Assert.StartsWith("// 生成时间: ", lines[4]);
        // The 17 lines run from the blank line after the header to the second note's spawned
        // field; its end time is checked separately below.
        Assert.Equal(new[] { "", "public List<NoteData> notes = new List<NoteData>", "{", "    new NoteData", "    {",
            "        time = 1.50000,", "        track = 2,", "        type = NoteType.Normal,", "        spawned = false,",
            "        endTime = 0.00000  // Hold音符结束时间", "    },", "    new NoteData", "    {", "        time = 2.00000,",
            "        track = 0,", "        type = NoteType.Hold,", "        spawned = false,", }, lines.Skip(5).Take(17));
        Assert.Contains("        endTime = 2.75000  // Hold音符结束时间\n", code);
        Assert.EndsWith("};\n", code);
    }

    /// <summary>
    /// At 120 bpm a sixteenth lasts 0.125 s. 1.3 s is 10.4 sixteenths and snaps to 10, or 1.25 s;
    /// 0.1875 s is 1.5 and goes to the even 2, 0.0625 s is 0.5 and goes to 0. The labels fit the
    /// whole sixteenths already passed, not the snapped time: 0.1875 s has passed one, so it reads
    /// beat 1, sixteenth 2.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 1.25f, 3, 3)]
    [InlineData(0.1875f, 0.25f, 1, 2)]
    [InlineData(0.0625f, 0f, 1, 1)]
    [InlineData(0.05f, 0f, 1, 1)]
    public void At_120_bpm_times_snap_to_the_sixteenth_halves_to_even_with_their_beat_labels(float time, float snapped, int beat, int sixteenth)
    {
        Assert.Equal(snapped, NoteRecorder.SnapToBeat(time, 120f), 5);
        Assert.Equal((beat, sixteenth), NoteRecorder.BeatLabel(time, 120f));
    }

    [Fact]
    public void While_recording_keys_1_and_2_in_one_frame_record_lane_0_only_and_the_pad_keys_are_lanes_too()
    {
        var editor = Open();
        // A silent clip of 20 s gives the recording something to run on, with no file to decode.
        GameAPP.music!.clip = AudioClip.FromSamples("quiet", new float[44100 * 20], 1, 44100);
        editor.StartRecording();
        game.Run(0.5f);

        game.Input.PressAndRelease(KeyCode.Alpha1).PressAndRelease(KeyCode.Alpha2);
        game.Step();
        Assert.Equal(new[] { 0 }, editor.RecordedNotes.Select(n => n.track));
        game.Input.PressAndRelease(KeyCode.Keypad3);
        game.Step();
        Assert.Equal(new[] { 0, 2 }, editor.RecordedNotes.Select(n => n.track));
        // At 160 bpm the step is 60 / 160 / 4 = 0.09375 s; a time divided by it must be a whole
        // number, so the difference from its rounded value is 0.
        float grid = NoteRecorder.GridStep(160f);
        Assert.All(editor.RecordedNotes, n => Assert.Equal(0f, n.time / grid - MathF.Round(n.time / grid), 3));
    }

    [Fact]
    public void At_zoom_4_on_a_100_s_clip_the_playhead_at_40_s_scrolls_the_window_to_about_0_367()
    {
        var editor = Open();
        GameAPP.music!.clip = AudioClip.FromSamples("long", new float[44100 * 100], 1, 44100);
        var timeline = editor.timelineRenderer!;
        timeline.timelineZoom = 4;
        timeline.timelineScroll = 0;
        GameAPP.music.time = 40f;

        editor.UpdateAutoScroll();

        // At zoom 4 the window shows 25 s of the 100. Centring it on 40 s starts it at 40 - 12.5 =
        // 27.5, and scroll is that start as a share of the 75 s left to scroll.
        Assert.Equal(27.5f / 75f, timeline.timelineScroll, 3);
        Assert.Equal(27.5f, timeline.ViewStart, 2);
        // Zooming from 1 to 2 at 30 s keeps the playhead at 30 % of the width.
        timeline.timelineZoom = 1;
        GameAPP.music.time = 30f;
        editor.OnZoomChanged(2f);
        // At zoom 1 the whole clip is in view, so 30 s lies at 30 %. Zoom 2 shows 50 s, 30 % of
        // which is 15, so the view starts at 30 - 15 = 15.
        Assert.Equal(15f, timeline.ViewStart, 2);
        Assert.Equal("2.0x", editor.zoomText!.text);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("-30")]
    [InlineData("abc")]
    public void A_tempo_of_0_or_below_or_no_number_is_refused_and_the_field_shows_the_chart_again(string typed)
    {
        var editor = Open();
        editor.OnBPMChanged(typed);
        Assert.Equal(160f, editor.BPM);
        Assert.Equal("160", editor.bpmInputField!.text);
        editor.OnBPMChanged("128");
        // The tempo is held in three places, and they must agree, or taps would snap to another
        // grid than the timeline uses.
        Assert.Equal((128f, 128f, 128f), (editor.BPM, editor.noteRecorder!.bpm, editor.timelineRenderer!.bpm));
    }

    [Fact]
    public void The_data_folder_is_shown_by_the_replaceable_viewer_with_the_folder_as_its_argument()
    {
        var shown = new List<string>();
        // The method group records the argument instead of starting a program, so the test can
        // compare the folder passed.
        RhythmGameChartEditorUI.OpenFolder = shown.Add;
        var editor = Open();
        editor.OpenFile();
        Assert.Equal(new[] { Path.GetFullPath(SaveInfo.GetDataPath()) }, shown);

        // A viewer that throws must not bring the editor down: the exception's message ends up in
        // the on-screen text.
        RhythmGameChartEditorUI.OpenFolder = _ => throw new InvalidOperationException("no viewer");
        editor.OpenFile();
        Assert.Contains("打开文件夹失败: no viewer", InGameText.OnScreen.textMesh!.text);
    }

    [Fact]
    public void A_session_picks_music_in_the_file_browser_taps_1_to_4_drags_a_note_saves_clears_and_reloads()
    {
        var editor = Open();
        string folder = Path.Combine(game.DataDir, "music");
        Directory.CreateDirectory(folder);
        // Twelve seconds leave room for four taps 0.4 s apart and for the one-second drag after
        // them.
        WriteWav(folder, 12f);

        // The load button opens the browser; the file is picked from its list.
        game.Click(editor.loadBgmButton!);
        var browser = FileBrowser.current!;
        browser.Navigate(folder);
        // The list starts on the first kind, ".mp3"; the author switches it to ".wav".
        var filter = browser.GetComponentsInChildren<Dropdown>().Single(d => d.name == "Filter");
        filter.value = filter.options.FindIndex(o => o.text.Contains(".wav"));
        game.Step();
        var entry = browser.GetComponentsInChildren<Button>().First(b => b.name == "Entry");
        ClickUi(entry);
        ClickUi(browser.transform.Find("Panel/OKButton")!);
        // The file is decoded on a worker thread: frames go on, on the wall clock, until its clip arrives.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Decoding runs on real time, not game time, so each turn sleeps briefly; after 30 s the
        // loop gives up and the length check below fails.
        while (GameAPP.music!.clip?.name != "tap song" && waited.Elapsed.TotalSeconds < 30)
        {
            game.Step();
            Thread.Sleep(2);
        }
        Assert.Equal(12f, GameAPP.music!.clip!.length, 1);
        // Loading a file changes the clip only: the chart keeps the name and music type it was
        // opened with.
        Assert.Equal(("song", MusicType.Loon), (editor.SongName, editor.levelData.musicType));

        game.Click(editor.playButton!);
        Assert.True(editor.isRecording);
        foreach (var key in new[] { KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Alpha4 })
        {
            // The pause is longer than a sixteenth (0.09375 s at 160 bpm) and puts each key in its
            // own frame, where two together would record one lane.
            game.Run(0.4f);
            game.Input.PressAndRelease(key);
            game.Step();
        }
        Assert.Equal(new[] { 0, 1, 2, 3 }, editor.RecordedNotes.Select(n => n.track));
        Assert.Equal("已记录: 4 个音符", editor.noteCountText!.text);

        // The third note is dragged along its lane by its dot, one second later.
        game.Step();
        var timeline = editor.timelineRenderer!;
        var marker = timeline.noteObjects[2];
        var container = timeline.timelineContainer!;
        // Inside this method the local function hides the Screen class of the same name.
        Vector2 Screen(float localX, float localY) => RectTransformUtility.WorldToScreenPoint(container.transform.TransformPoint(new Vector3(localX, localY, 0)));
        var at = RectTransform.Of(marker.gameObject).anchoredPosition;
        float before = editor.RecordedNotes[2].time;
        // The timeline's width divided by the seconds in view gives the distance one second takes
        // up.
        float oneSecond = timeline.timelineWidth / timeline.ViewLength;
        var from = Screen(at.X, at.Y);
        var to = Screen(at.X + oneSecond, at.Y);
        // Press, move and release each get a frame of their own, so that the timeline sees a drag
        // and not a click.
        game.Input.MoveMouse(from).PressMouse();
        game.Step();
        game.Input.MoveMouse(to);
        game.Step();
        game.Input.ReleaseMouse();
        game.Step();
        // The third note now lies after the fourth, which was only about 0.4 s later, yet it keeps
        // index 2: dragging does not reorder the recorded list.
        Assert.Equal(2, editor.selectedNoteIndex);
        Assert.Equal(before + 1f, editor.RecordedNotes[2].time, 1);
        Assert.StartsWith("选中: 音符#3 | 轨道: 3 | 类型: Normal", editor.selectedNoteInfoText!.text);

        game.Click(editor.stopButton!);
        game.Click(editor.saveJsonButton!);
        // Times and tracks are copied out as values before the clear empties the list.
        var saved = editor.RecordedNotes.Select(n => (n.time, n.track)).ToList();
        game.Click(editor.clearDataButton!);
        Assert.Empty(record.rhythmLevelData!.notes);
        game.Click(editor.loadJsonButton!);
        // Reloaded notes come back in time order, so the dragged third note is expected last and
        // the saved list has to be sorted before comparing.
        Assert.Equal(saved.OrderBy(n => n.time), record.rhythmLevelData.notes.Select(n => (n.time, n.track)));
        Assert.Equal(1f, record.rhythmLevelData.fallTime);

        game.Click(editor.closeButton!);
        Assert.False(editor.Exists());
    }
}
