/*
 * Plays the rhythm challenge in a simulated game whose frames last 0.02 s and checks the board,
 * the combo counters and the notes afterwards. Typically a test builds a chart, hands it to
 * rhythm.Enter, which returns once the music is playing, then steps to one frame before a music
 * time and queues key presses for the next frame to judge. Press times are multiples of 0.02,
 * because StepToJustBefore asserts that the clock stands exactly one frame short; finer distances
 * come from moving the note instead. Key options, developer mode and custom levels are set up
 * before the level is entered. The custom-level and bad-chart tests enter the level themselves
 * instead of through rhythm.Enter.
 */
using Lawnguard.RhythmGame;

namespace Lawnguard.Tests.Minigames.Rhythm;

using J = NoteJudgeSystem.JudgeResult;

/// <summary>
/// The rhythm challenge on a real board of level 187: notes on the sample clock, presses judged on the clock of
/// their own frame, combo and shots, holds, pause, the player's keys and the end of the chart.
/// </summary>
public sealed class RhythmGameTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case gets its own
    /// world, which Dispose tears down afterwards.
    /// </summary>
    readonly RhythmWorld rhythm = new();

    GameWorld world => rhythm.World;

    public void Dispose() => rhythm.Dispose();

    static NoteData Tap(float time, int track) => new() { time = time, track = track };

    /// <summary>
    /// Checks the level as it ships: no chart is passed to Enter, so the chart resource stays the
    /// game's own.
    /// </summary>
    [Fact]
    public void Level_187_hosts_the_rhythm_game_with_its_flags_and_the_shipped_chart_on_the_loon_track()
    {
        // With quiet false, Enter leaves out World.Quiet(), since the end of this test drives the
        // waves itself.
        var manager = rhythm.Enter(quiet: false);
        var board = rhythm.Board;

        Assert.Equal(SceneType.LongMap_rhy, board.sceneType);
        Assert.True(board.boardTag.disableSelectCard && board.boardTag.disableInInterlude && board.boardTag.disableNormalSun);
        Assert.Equal(0f, board.boardPurse.thePoints);
        // The manager and the board statistics must share one ComboManager instance, or the counts
        // made in play would not be those the board reports.
        Assert.Same(manager.comboManager, board.boardStatistics.comboManager);
        Assert.Equal(MusicType.Loon, manager.currentLevel!.musicType);
        Assert.Equal(1f, manager.FallTime);
        Assert.Equal(new Vector3(6, -1, -200), Camera.main!.transform.position);
        Assert.Equal(new[] { KeyCode.S, KeyCode.D, KeyCode.J, KeyCode.K }, manager.tracks.Select(t => t.keyCode));

        // The shipped chart: taps and holds on all four lanes, on the song's own grid.
        var notes = manager.currentLevel.notes;
        Assert.Null(manager.currentLevel.Problem());
        float beat = 60f / manager.currentLevel.bpm;
        Assert.Equal(140f, manager.currentLevel.bpm);
        for (int lane = 0; lane < 4; lane++)
        {
            Assert.Contains(notes, n => n.track == lane && n.type == NoteType.Normal);
            Assert.Contains(notes, n => n.track == lane && n.type == NoteType.Hold && n.endTime > n.time);
        }
        // At 140 bpm a beat is about 0.4286 s. The time is turned into half beats and its distance
        // to the nearest whole one must round to 0.00: a note at 0.6429 s is 1.5 beats, so 3.0
        // half beats, and passes. The tolerance is about a millisecond.
        Assert.All(notes, n => Assert.Equal(0f, n.time / beat * 2 - MathF.Round(n.time / beat * 2), 2));

        // The waves never reach their last: wave 19 goes back to 18.
        board.AtWave(18);
        board.NextWaveIn(0);
        world.Step(3);
        // The countdown must have been set anew, which shows that the due wave was handled.
        // Without this check the wave number below would also be 18 if nothing had happened at
        // all.
        Assert.True(board.boardWaves.timeUntilNextWave > 1, "no wave was added");
        Assert.Equal(18, board.boardWaves.theWave);
    }

    /// <summary>
    /// Pins the outer edge of each window. The notes lie at 1.93, 1.88, 1.85 and 1.8499, and one
    /// frame at 2.0 takes all four presses, so the distances are 0.07, 0.12, 0.15 and 0.1501. The
    /// first three edges are inclusive.
    /// </summary>
    [Fact]
    public void Presses_007_012_015_off_are_perfect_great_good_and_0_1501_off_is_a_miss_judged_on_the_frame_clock()
    {
        // Four lanes, each pressed at music time 2.0 with its note the given time earlier.
        var chart = RhythmWorld.Chart((2f - 0.07f, 0, NoteType.Normal, 0), (2f - 0.12f, 1, NoteType.Normal, 0),
            (2f - 0.15f, 2, NoteType.Normal, 0), (2f - 0.1501f, 3, NoteType.Normal, 0));
        rhythm.Enter(chart);
        float before = rhythm.Board.boardPurse.thePoints;

        rhythm.TapAt(2f, RhythmWorld.Keys);

        var combo = rhythm.Combo;
        Assert.Equal((1, 1, 1, 1), (combo.perfectCount, combo.greatCount, combo.goodCount, combo.missCount));
        // A Perfect pays 100, a Great 60 and a Good 30, while the Miss pays nothing: 190 more than
        // before the presses.
        Assert.Equal(before + 100 + 60 + 30, rhythm.Board.boardPurse.thePoints);
        // A missed note leaves its lane just as a hit one does.
        Assert.All(rhythm.Manager.tracks, t => Assert.Empty(t.activeNotes));
    }

    /// <summary>
    /// The combo is raised before the shots are counted: 9 becomes 10 and gives 1 + 10 / 10 = 2
    /// shots, while 8 becomes 9 and still gives 1. A combo of 50 reaches six, and 91 would give ten
    /// but is capped at six.
    /// </summary>
    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(48, 5)]
    [InlineData(49, 6)]
    [InlineData(90, 6)]
    public void A_perfect_fires_super_cherries_of_300_from_left_of_the_lawn_one_more_per_ten_of_combo_up_to_six(int comboBefore, int shots)
    {
        rhythm.Enter(RhythmWorld.Chart((2f, 1, NoteType.Normal, 0)));
        world.Zombie(2, 6f, still: true);
        // The combo is written directly, so that the high cases need no long run of hits first.
        rhythm.Combo.currentCombo = comboBefore;

        rhythm.TapAt(2f, KeyCode.D);

        var fired = world.BulletsOf(BulletType.Bullet_superCherry);
        Assert.Equal(shots, fired.Count);
        Assert.All(fired, b => Assert.Equal(300, b.Damage));
        Assert.All(fired, b => Assert.InRange(b.transform.position.X, -6.15f, -6.15f + 0.3f));
        Assert.Equal(comboBefore + 1, rhythm.Combo.currentCombo);
        Assert.Equal((comboBefore + 1).ToString(), rhythm.Manager.comboText!.text);
    }

    /// <summary>
    /// The offset delays the music's zero point: songStartTime already includes it, and music time
    /// counts from there. A note at 2 is therefore due 2 + 0.5 = 2.5 s after the uncorrected start.
    /// </summary>
    [Fact]
    public void With_an_audio_offset_of_half_a_second_a_note_of_2_reaches_the_line_2_5_s_after_the_start_clock()
    {
        var chart = RhythmWorld.Chart((2f, 0, NoteType.Normal, 0));
        chart.audioOffset = 0.5f;
        var manager = rhythm.Enter(chart);
        // Taking the offset off again gives back the clock reading before the delay was added.
        double startClock = manager.songStartTime - 0.5;
        var lane = manager.tracks[0];

        // Notes fall towards smaller y, so the first frame at or below the lane's own height is
        // the arrival. The small margin absorbs float rounding.
        world.StepUntil(() => lane.activeNotes.Count > 0 && lane.activeNotes[0].GetYPosition() <= lane.transform.position.Y + 1e-4f, 5);

        Assert.Equal(2.5, AudioSettings.frameDspTime - startClock, 3);
        Assert.Equal(2f, manager.CurrentTime, 3);
    }

    [Fact]
    public void A_frame_stalled_a_quarter_second_moves_music_time_by_a_quarter_and_its_press_is_judged_on_that()
    {
        var manager = rhythm.Enter(RhythmWorld.Chart((2f, 0, NoteType.Normal, 0)));
        // Stops at 1.74, and the next step brings the clock to 1.76. The long frame then ends at
        // 2.01, just 0.01 past the note.
        rhythm.StepToJustBefore(1.76f);
        world.Step();
        float before = manager.CurrentTime;

        world.Host.frameSeconds = 0.25f;
        world.Input.PressAndRelease(KeyCode.S);
        world.Step();
        world.Host.frameSeconds = RhythmWorld.Frame;

        // Frame time is capped at 0.1 s although the frame took 0.25 s. Music time read from the
        // sum of frame times would fall behind the sound after each such stall.
        Assert.Equal(0.1f, Time.deltaTime, 4);
        Assert.Equal(0.25f, manager.CurrentTime - before, 3);
        // On frame time the press would have come 0.15 s early; on the sample clock it is on the beat.
        Assert.Equal(1, rhythm.Combo.perfectCount);
    }

    /// <summary>
    /// The five seconds of pause must be taken out of the music clock, or the notes would jump down
    /// the lane on resuming.
    /// </summary>
    [Fact]
    public void A_five_second_pause_keeps_the_music_time_and_the_notes_where_they_were()
    {
        var manager = rhythm.Enter(RhythmWorld.Chart((3f, 0, NoteType.Normal, 0)));
        rhythm.StepToJustBefore(2.5f);
        // With a fall time of 1 s the note of 3.0 has been on the lane since about 2.0, so at 2.48
        // it is the only active one.
        var note = manager.tracks[0].activeNotes.Single();
        GameWorld.StatusIs(GameStatus.Pause);
        // One frame passes under the pause before the values are read, so that they are those of
        // the paused game.
        world.Step();
        float paused = manager.CurrentTime;
        float y = note.GetYPosition();

        world.Run(5f);
        // Compared without tolerance: the clock must stand still during the pause, not merely
        // drift little.
        Assert.Equal(paused, manager.CurrentTime);
        Assert.Equal(y, note.GetYPosition());
        GameWorld.StatusIs(GameStatus.InGame);
        world.Step();

        Assert.InRange(manager.CurrentTime - paused, 0f, RhythmWorld.Frame + 1e-4f);
        Assert.False(manager.IsPaused);
    }

    /// <summary>
    /// The press comes at 1.8, which is 0.19 before the first head and 0.21 before the second. The
    /// limit for starting a hold lies between the two and is wider than the 0.15 of the judgement
    /// windows, so a head can be a Miss and still be held.
    /// </summary>
    [Fact]
    public void A_hold_pressed_0_19_early_holds_and_one_pressed_0_21_early_is_a_tap_judged_once()
    {
        var chart = RhythmWorld.Chart((1.99f, 0, NoteType.Hold, 3f), (2.01f, 1, NoteType.Hold, 3f));
        var manager = rhythm.Enter(chart);
        var lanes = manager.tracks;
        rhythm.StepToJustBefore(1.8f);
        var held = lanes[0].activeNotes.Single();
        var tapped = lanes[1].activeNotes.Single();

        // S stays down for the hold while D goes up at once. Both presses fall in the same frame,
        // so only the distance to the head tells the lanes apart.
        world.Input.Press(KeyCode.S);
        world.Input.PressAndRelease(KeyCode.D);
        world.Step();

        Assert.True(held.isHolding);
        Assert.False(tapped.isHolding);
        Assert.True(tapped.isClicked);
        Assert.False(tapped.IsClickable());
        // Both heads are judged by the windows (both Misses so far off); only the first holds.
        Assert.Equal(2, rhythm.Combo.missCount);

        // Past its time the tapped hold is not counted again, and the held one goes on.
        world.Run(0.6f);
        Assert.Equal(2, rhythm.Combo.missCount);
        Assert.True(held.isHolding);
        // The clock is at 2.4 by now. At 160 bpm a beat lasts 0.375 s, so one beat of the hold has
        // paid its Perfect and the second is not yet due.
        Assert.Equal(1, rhythm.Combo.perfectCount);
    }

    /// <summary>
    /// A hold pays a Perfect of 100 points for each beat inside it and one for its completion. The
    /// long one runs from 2 to 3.5, with beats at 2.375, 2.75 and 3.125 and the completion at 3.5.
    /// The short one passes two beats before its key goes up at 2.96, ahead of its end at 3.
    /// </summary>
    [Fact]
    public void A_hold_released_0_05_early_fails_once_and_a_four_beat_hold_held_through_adds_four_perfects_and_400()
    {
        // 160 bpm: a beat of 0.375 s.
        var chart = RhythmWorld.Chart((2f, 0, NoteType.Hold, 2f + 4 * 0.375f), (2f, 1, NoteType.Hold, 3f));
        var manager = rhythm.Enter(chart);
        rhythm.StepToJustBefore(2f);
        var full = manager.tracks[0].activeNotes.Single();
        var early = manager.tracks[1].activeNotes.Single();

        world.Input.Press(KeyCode.S);
        world.Input.Press(KeyCode.D);
        world.Step();
        // Read after both heads are judged, so that their 200 points stay out of the sum checked
        // at the end.
        float afterHead = rhythm.Board.boardPurse.thePoints;
        Assert.Equal(2, rhythm.Combo.perfectCount);

        rhythm.ReleaseAt(2.96f, KeyCode.D);
        Assert.True(early.hasMissed);
        Assert.Equal(1, rhythm.Combo.missCount);

        // Also stops when the hold has failed, so a broken hold shows in the next assertion and
        // not as a wait that ran out.
        world.StepUntil(() => full.IsResolved && !full.isHolding || full.holdCompleted, 3);
        Assert.True(full.holdCompleted);
        // Two heads, the short hold's two beats before it failed, the long one's three beats and its completion.
        Assert.Equal(2 + 2 + 4, rhythm.Combo.perfectCount);
        Assert.Equal(afterHead + 400 + 200, rhythm.Board.boardPurse.thePoints);
        // The end of the failed hold at 3 has passed by now and has added no second Miss.
        Assert.Equal(1, rhythm.Combo.missCount);
    }

    [Fact]
    public void A_setting_of_102_for_the_second_key_moves_the_d_lane_to_f_and_0_keeps_the_others()
    {
        // Only the second key is set. The other lanes must keep S, J and K.
        GameWorld.Options(c => c.rhythmSettings.k2 = KeyCode.F);
        var manager = rhythm.Enter(RhythmWorld.Chart((2f, 1, NoteType.Normal, 0)));

        Assert.Equal(new[] { KeyCode.S, KeyCode.F, KeyCode.J, KeyCode.K }, manager.tracks.Select(t => t.keyCode));
        Assert.Equal("F", manager.tracks[1].keyText!.text);
        // D comes 0.02 before the note and would be a Perfect if the lane still listened to it. F
        // follows at 2.02, equally close, and is the press that counts.
        rhythm.TapAt(1.98f, KeyCode.D);
        Assert.Equal(0, rhythm.Combo.perfectCount);
        world.Step();
        world.Input.PressAndRelease(KeyCode.F);
        world.Step();
        Assert.Equal(1, rhythm.Combo.perfectCount);
    }

    /// <summary>
    /// The win needs two things: no notes left to bring in, and none left on the lanes.
    /// </summary>
    [Fact]
    public void The_level_is_won_on_the_frame_the_last_note_leaves_and_the_zombies_burn()
    {
        var manager = rhythm.Enter(RhythmWorld.Chart((2f, 0, NoteType.Normal, 0), (2.5f, 2, NoteType.Normal, 0)));
        var zombie = world.Tough(1, 8f, health: 300);
        rhythm.TapAt(2f, KeyCode.S);
        Assert.False(rhythm.Board.over);

        rhythm.StepToJustBefore(2.5f);
        // allSet is already true while the last note is still falling, so on its own it must not
        // end the level.
        Assert.True(manager.allSet);
        Assert.False(rhythm.Board.over);
        world.Input.PressAndRelease(KeyCode.J);
        world.Step();

        Assert.True(rhythm.Board.over);
        Assert.True(rhythm.Board.boardTag.disableSummonZombie);
        world.Step(6);
        Assert.True(GameWorld.Gone(zombie));
    }

    /// <summary>
    /// With no notes the end condition holds from the first frame of music, so the board is already
    /// over when Enter returns.
    /// </summary>
    [Fact]
    public void An_empty_chart_wins_as_soon_as_the_music_starts()
    {
        rhythm.Enter(RhythmWorld.Chart());
        Assert.True(rhythm.Board.over);
    }

    /// <summary>
    /// No key is pressed at all. The hold from 2 to 3 counts once and pays no beats, so three notes
    /// give exactly three Perfects.
    /// </summary>
    [Fact]
    public void In_developer_mode_every_note_is_a_perfect_and_never_a_miss_after()
    {
        GameWorld.DeveloperMode();
        try
        {
            var manager = rhythm.Enter(RhythmWorld.Chart((1.5f, 0, NoteType.Normal, 0), (2f, 3, NoteType.Hold, 3f), (2.2f, 1, NoteType.Skill, 0)));
            world.StepUntil(() => manager.Ended, 5);
            Assert.Equal((3, 0), (rhythm.Combo.perfectCount, rhythm.Combo.missCount));
        }
        finally
        {
            // The switch is set by a static call and not on this test's world, so it is turned off
            // even when an assertion throws and the next test starts without it.
            GameWorld.DeveloperMode(false);
        }
    }

    /// <summary>
    /// Crosses the three kinds with one lateness from inside each window: 0, then 0.1 (over 0.07),
    /// 0.14 (over 0.12) and 0.18 (over 0.15). All are whole frames, as StepToJustBefore requires. A
    /// Miss has no shot, hence the null.
    /// </summary>
    public static TheoryData<NoteType, float, J, BulletType?, int> Kinds()
    {
        var data = new TheoryData<NoteType, float, J, BulletType?, int>();
        foreach (var kind in new[] { NoteType.Normal, NoteType.Hold, NoteType.Skill })
        {
            data.Add(kind, 0f, J.Perfect, BulletType.Bullet_superCherry, 300);
            data.Add(kind, 0.1f, J.Great, BulletType.Bullet_cherry, 300);
            data.Add(kind, 0.14f, J.Good, BulletType.Bullet_pea, 100);
            data.Add(kind, 0.18f, J.Miss, null, 0);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_of_note_and_judgement_shows_its_shots_against_the_zombies(NoteType kind, float late, J judged, BulletType? shot, int damage)
    {
        // A hold pressed late is a tap: its head is judged like one.
        // A later note keeps the level going while the shots fly.
        var manager = rhythm.Enter(RhythmWorld.Chart((2f, 2, kind, kind == NoteType.Hold ? 2f : 0f), (9f, 0, NoteType.Normal, 0f)));
        // One zombie stands in each of the five rows, so the shot finds a target whichever row it
        // flies along.
        var zombies = Enumerable.Range(0, 5).Select(row => world.Tough(row, 5f)).ToList();
        int health = zombies[0].theHealth;
        rhythm.StepToJustBefore(2f + late);
        world.Input.PressAndRelease(KeyCode.J);
        world.Step();

        var counts = rhythm.Combo;
        // A hold pressed within its window also holds, and a hold as long as zero completes at once: one Perfect more.
        int completion = kind == NoteType.Hold ? 1 : 0;
        Assert.Equal(judged switch { J.Perfect => 1 + completion, _ => 1 }, judged switch
        {
            J.Perfect => counts.perfectCount,
            J.Great => counts.greatCount,
            J.Good => counts.goodCount,
            _ => counts.missCount,
        });
        // A late hold still completes, so even a Great, a Good or a Miss on its head leaves one
        // Perfect in the counters.
        Assert.Equal(judged == J.Perfect ? 1 + completion : completion, counts.perfectCount);
        var bullets = world.Bullets;
        if (shot is { } expected)
        {
            // Exactly one bullet, for holds too: the Perfect of the completion adds to the count
            // but fires nothing.
            var b = Assert.Single(bullets);
            Assert.Equal(expected, b.theBulletType);
            Assert.Equal(damage, b.Damage);
            world.StepUntil(() => zombies.Any(z => z.theHealth < health), 4);
            Assert.True(zombies.Any(z => z.theHealth < health), "the shot never reached the zombies");
        }
        else
        {
            Assert.Empty(bullets);
        }
        // More time passes so that a judged note would show up if it were counted again as missed.
        // Even after the longest wait for a hit the clock stays well short of the note at 9.
        world.Run(0.5f);
        Assert.Equal(judged == J.Miss ? 1 : 0, counts.missCount);
        Assert.Empty(manager.tracks[2].activeNotes);
        Assert.Empty(world.Log.Errors);
    }

    /// <summary>
    /// Pairs of chart JSON and a word its message must contain: a bpm of zero or below, a track
    /// past the last lane (3), and a hold that ends before it begins. The last two leave bpm out
    /// and so keep its default.
    /// </summary>
    public static TheoryData<string, string> BadCharts() => new()
    {
        { """{"bpm":0,"notes":[]}""", "BPM" },
        { """{"bpm":-5,"notes":[]}""", "BPM" },
        { """{"notes":[{"time":1,"track":4}]}""", "轨道" },
        { """{"notes":[{"time":2,"track":1,"type":1,"endTime":1}]}""", "结束时间" },
    };

    [Theory]
    [MemberData(nameof(BadCharts))]
    public void A_chart_that_cannot_be_played_is_refused_with_a_clear_message_and_nothing_starts(string json, string said)
    {
        // Registers the raw text and enters the level by hand, because rhythm.Enter would wait for
        // music that never starts.
        Resources.Register(RhythmGameLevelData.ChartResource, new TextAsset("Loon", json));
        world.Enter(LevelType.Challenge, (int)ChallengeLevel.RhythmGame);
        world.Quiet().Play();
        world.Run(2f);

        var manager = RhythmGameManager.Instance!;
        Assert.False(manager.isPlaying);
        Assert.Contains(said, InGameText.OnScreen.textMesh!.text);
        Assert.False(rhythm.Board.over);
    }

    /// <summary>
    /// The limit itself is accepted and one note more is refused, with the limit named in the
    /// message. A fall time of zero is refused as well.
    /// </summary>
    [Fact]
    public void Charts_hold_at_most_20000_notes()
    {
        var chart = new RhythmLevelData();
        chart.notes.AddRange(Enumerable.Range(0, RhythmLevelData.MaxNotes).Select(i => Tap(i * 0.01f, i % 4)));
        Assert.Null(chart.Problem());
        chart.notes.Add(Tap(1000f, 0));
        Assert.Contains("20000", chart.Problem());
        Assert.Contains("下落时间", new RhythmLevelData { fallTime = 0 }.Problem());
    }

    [Fact]
    public void A_chart_is_stored_with_its_own_keys_enum_integers_and_never_the_spawned_flag()
    {
        var chart = RhythmWorld.Chart((1.5f, 2, NoteType.Hold, 2.5f));
        // Set to true so that its absence from the text shows it is left out, and not just written
        // as false.
        chart.notes[0].spawned = true;
        string json = JsonRecords.ToJson(chart, false);

        Assert.Equal("""{"musicType":13,"musicName":"song","fallTime":1,"bpm":160,"audioOffset":0,"notes":[{"time":1.5,"track":2,"type":1,"endTime":2.5}]}""", json);
        var back = JsonRecords.FromJson<RhythmLevelData>(json);
        // The duration is not stored: it follows from the two times, 2.5 - 1.5 = 1.
        Assert.Equal(1f, back.notes[0].duration);
        Assert.False(back.notes[0].spawned);
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    [InlineData("a/b")]
    [InlineData("..")]
    public async Task A_music_name_that_is_not_a_plain_file_name_finds_nothing_outside_the_slot_folder(string name)
    {
        var manager = rhythm.Enter(RhythmWorld.Chart((5f, 0, NoteType.Normal, 0)));
        // A real file is put where "../outside" with a .wav ending would lead, so that a null
        // result does not merely mean that there was nothing to find.
        string outside = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(SaveInfo.GetDataPath()))!, "outside.wav");
        File.WriteAllBytes(outside, Array.Empty<byte>());
        try
        {
            var found = manager.FindMusicFromFile(name);
            // Frames are stepped until the task is done, since awaiting it straight away would
            // stop the game it may depend on. The await below then returns at once.
            world.StepUntil(() => found.IsCompleted, 1);
            Assert.True(found.IsCompletedSuccessfully);
            Assert.Null(await found);
            // Shows that the name itself was refused; a null alone could also mean that no such
            // file exists.
            Assert.Contains(world.Log.Warnings, w => w.Contains("音乐文件名无效"));
        }
        finally
        {
            File.Delete(outside);
        }
    }

    /// <summary>
    /// Without a built-in track or a matching file there is no sound, yet the music clock must run,
    /// presses must be judged and the last note must win the level.
    /// </summary>
    [Fact]
    public void A_custom_level_with_the_rhythm_flag_plays_its_own_chart_on_the_sample_clock_when_its_music_never_plays()
    {
        var chart = RhythmWorld.Chart((2f, 3, NoteType.Normal, 0), (2.5f, 0, NoteType.Normal, 0));
        // No built-in track has this value, so the music is looked up by its file name.
        chart.musicType = (MusicType)(-1);
        chart.musicName = "no such song";
        using var level = new RhythmWorld.CustomLevel(chart);
        world.Enter(LevelType.CustomLevel, RhythmWorld.CustomLevel.Number);
        var board = rhythm.Board;
        Assert.True(board.boardTag.disableSelectCard && board.boardTag.disableInInterlude && board.boardTag.disableNormalSun);
        Assert.Equal((1, 0f), (board.boardWaves.theWave, board.boardPurse.thePoints));
        world.Play();
        world.Step();
        world.RunUntil(() => RhythmGameManager.Instance is { isPlaying: true }, 5, "the start");
        Assert.Same(chart, rhythm.Manager.currentLevel);

        // Its waves stop one short of the last.
        board.AtWave(board.boardWaves.theMaxWave - 2);
        board.NextWaveIn(0);
        world.Step(3);
        Assert.True(board.boardWaves.timeUntilNextWave > 1, "no wave was added");
        Assert.Equal(board.boardWaves.theMaxWave - 2, board.boardWaves.theWave);
        // Comes only now, because the wave check above needs the waves running.
        world.Quiet();

        rhythm.TapAt(2f, KeyCode.K);
        Assert.Equal(1, rhythm.Combo.perfectCount);
        rhythm.TapAt(2.5f, KeyCode.S);
        Assert.True(board.over);
    }

    /// <summary>An 8-bit mono WAV of <paramref name="frames"/> frames at one frame a second: hours in a few kilobytes.</summary>
    static byte[] SlowWav(int frames)
    {
        var file = new byte[44 + frames];
        "RIFF"u8.CopyTo(file);
        BitConverter.GetBytes(file.Length - 8).CopyTo(file, 4);
        "WAVEfmt "u8.CopyTo(file.AsSpan(8));
        // The format block: 16 bytes long, plain PCM (1), one channel.
        BitConverter.GetBytes(16).CopyTo(file, 16);
        BitConverter.GetBytes((short)1).CopyTo(file, 20);
        BitConverter.GetBytes((short)1).CopyTo(file, 22);
        // One sample a second, so the frame count is also the length in seconds. The byte rate is
        // 1 as well, as each frame is a single byte.
        BitConverter.GetBytes(1).CopyTo(file, 24);
        BitConverter.GetBytes(1).CopyTo(file, 28);
        BitConverter.GetBytes((short)1).CopyTo(file, 32);
        BitConverter.GetBytes((short)8).CopyTo(file, 34);
        "data"u8.CopyTo(file.AsSpan(36));
        BitConverter.GetBytes(frames).CopyTo(file, 40);
        // 8-bit WAV samples are unsigned, so silence is the midpoint 128 and not 0.
        file.AsSpan(44).Fill(128);
        return file;
    }

    /// <summary>
    /// Three ways for music to fail: one second over the length limit, a RIFF header with no usable
    /// audio behind it, and a file of zero bytes. The first has its own message; the other two
    /// share the general loading error.
    /// </summary>
    public static TheoryData<string, byte[], string> BadMusic() => new()
    {
        { "long.wav", SlowWav(AudioLoader.MaxSeconds + 1), "音乐超过 60 分钟，已拒绝，本关将无声进行：long.wav" },
        { "broken.wav", "RIFF\0\0\0\0WAVEjunk"u8.ToArray(), "音频文件加载错误，请检查文件是否在正确的位置\n" },
        { "empty.mp3", [], "音频文件加载错误，请检查文件是否在正确的位置\n" },
    };

    [Theory]
    [MemberData(nameof(BadMusic))]
    public void A_custom_rhythm_level_whose_music_is_refused_or_fails_says_so_and_plays_its_chart_silent(string file, byte[] bytes, string said)
    {
        File.WriteAllBytes(Path.Combine(SaveInfo.GetDataPath(), file), bytes);
        // The file is read on a worker thread while the frames go on: the note comes late enough for any machine.
        var chart = RhythmWorld.Chart((60f, 3, NoteType.Normal, 0));
        chart.musicType = (MusicType)(-1);
        chart.musicName = file;
        using var level = new RhythmWorld.CustomLevel(chart);
        world.Enter(LevelType.CustomLevel, RhythmWorld.CustomLevel.Number);
        world.Play();
        world.Step();
        // Waits on the wall clock, because the worker thread that reads the file does not keep
        // pace with simulated frames.
        RhythmWorld.UntilTheMusicStarts(() => world.Step());

        Assert.StartsWith(said, GameWorld.Message);
        // Passes both when there is no audio source and when there is one that is not playing.
        Assert.NotEqual(true, rhythm.Manager.bgmSource?.isPlaying);
        world.Quiet();
        rhythm.TapAt(60f, KeyCode.K);
        Assert.Equal(1, rhythm.Combo.perfectCount);
        Assert.True(rhythm.Board.over);
    }

    /// <summary>
    /// The press at 2.0 is judged at about 2.1 against the clock of that later moment. The distance
    /// of 0.1 is over the 0.07 of a Perfect and within the 0.12 of a Great.
    /// </summary>
    [Fact]
    public void With_a_click_delay_of_100_ms_a_press_on_time_is_judged_after_the_wait()
    {
        GameWorld.Options(c => c.rhythmSettings.clickDelayMs = 100);
        // The note at 9 keeps the level from ending while the delayed press is waiting.
        rhythm.Enter(RhythmWorld.Chart((2f, 0, NoteType.Normal, 0), (9f, 1, NoteType.Normal, 0)));
        rhythm.TapAt(2f, KeyCode.S);
        // Nothing may be judged yet in the frame of the press itself.
        Assert.Equal(0, rhythm.Combo.perfectCount + rhythm.Combo.greatCount);
        world.Run(0.2f);
        Assert.Equal((0, 1), (rhythm.Combo.perfectCount, rhythm.Combo.greatCount));
    }
}
