/*
 * Tests sound effects and music by counting what the audio engine is playing. A test registers a
 * synthetic tone of known length in place of a game clip, plays it through Services.App or
 * SoundManager, steps the scene and compares the copies heard with SoundManager's own count.
 * Further tests watch how sound objects are reused, made ahead and let go. The last ones follow
 * the melody, drum and prelude players of GameAPP through its fading rules.
 */
using Lawnguard.Tests.Ui.Menus;

namespace Lawnguard.Tests.App.Applications;

public class SoundTests
{
    /// <summary>A two-second tone registered over the game's own clip of <paramref name="type"/>.</summary>
    static AudioClip TestClip(SoundType type, float seconds = 2f)
    {
        var clip = Synth.ToClip("test" + type, Synth.Tone(Waveform.Sine, 440, seconds));
        Resources.Register(SoundManager.SoundFolder + type, clip);
        return clip;
    }

    /// <summary>
    /// Compares clips by reference, so the sounds of the menus do not disturb the counts. Each call
    /// returns a new list showing the moment it was made.
    /// </summary>
    static List<PlayingSound> Copies(AudioClip clip) => AudioEngine.Playing.Where(p => p.clip == clip).ToList();

    [Fact]
    public void A_repeat_in_the_same_frame_is_dropped_while_the_first_copy_plays()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var clip = TestClip(SoundType.Splat);

        Services.App.PlaySound(SoundType.Splat);
        // No frame passes between the two calls, so the second is dropped and must not raise the
        // count either.
        Services.App.PlaySound(SoundType.Splat);
        Assert.Single(Copies(clip));
        Assert.Equal(1, SoundManager.currentSoundCount[SoundType.Splat].count);

        // Past the window a new copy joins the one still playing.
        scene.RunFor(0.15f);
        Services.App.PlaySound(SoundType.Splat);
        Assert.Equal(2, Copies(clip).Count);
    }

    [Fact]
    public void At_most_six_copies_play_until_one_ends()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var clip = TestClip(SoundType.Chomp);

        // The calls come 0.2 s apart, so the sixth starts at 1.0 s, while the first still sounds.
        // From the seventh on the number stays at six.
        for (int i = 0; i < 10; i++)
        {
            Services.App.PlaySound(SoundType.Chomp);
            Assert.Equal(Math.Min(i + 1, 6), Copies(clip).Count);
            scene.RunFor(0.2f);
        }
        // The first copies ended two seconds after they started; the count went down with them. (Chomp plays at
        // its own pitch; a randomly faster copy would stop sounding before the count lets it go.)
        scene.RunFor(0.3f);
        Assert.True(Copies(clip).Count < 6);
        // The manager's count must match what is heard; a count left too high would block later
        // sounds for good.
        Assert.Equal(Copies(clip).Count, SoundManager.currentSoundCount[SoundType.Chomp].count);
        Services.App.PlaySound(SoundType.Chomp);
        Assert.Equal(SoundManager.currentSoundCount[SoundType.Chomp].count, Copies(clip).Count);
    }

    [Fact]
    public void Dancer_never_overlaps_itself()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var clip = TestClip(SoundType.Dancer);

        Services.App.PlaySound(SoundType.Dancer);
        for (int i = 0; i < 3; i++)
        {
            scene.RunFor(0.5f);
            Services.App.PlaySound(SoundType.Dancer);
            Assert.Single(Copies(clip));
        }
        // This is 2.1 s after the first call and 0.6 s after the last. Silence here shows that the
        // calls in between were dropped: had one of them restarted the two-second clip, it would
        // still be playing.
        scene.RunFor(0.6f);
        Assert.Empty(Copies(clip));
        Services.App.PlaySound(SoundType.Dancer);
        Assert.Single(Copies(clip));
    }

    /// <summary>
    /// Chomp multiplies the two values: 0.5 times 0.5 gives 0.25. BigChomp ignores the asked volume
    /// and takes 0.4 times the setting, so 0.1 asked at setting 0.5 gives 0.2.
    /// </summary>
    [Theory]
    [InlineData(SoundType.BigChomp, 1f, 1f, 0.4f)]
    [InlineData(SoundType.BigChomp, 0.1f, 0.5f, 0.2f)]
    [InlineData(SoundType.Chomp, 1f, 1f, 1f)]
    [InlineData(SoundType.Chomp, 0.5f, 0.5f, 0.25f)]
    public void The_volume_is_the_asked_one_times_the_sound_setting_except_for_BigChomp(SoundType type, float asked,
        float setting, float expected)
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var clip = TestClip(type);
        GameWorld.SoundVolumeIs(setting);
        Services.App.PlaySound(type, asked);
        Assert.Equal(expected, Assert.Single(Copies(clip)).volume, 3);
    }

    [Fact]
    public void An_asked_pitch_is_kept_and_splats_draw_theirs_and_start_into_the_clip()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var splat = TestClip(SoundType.Splat);
        var tap = TestClip(SoundType.Tap);

        Services.App.PlaySound(SoundType.Tap, 0.5f, 1.2f);
        Assert.Equal(1.2f, Assert.Single(Copies(tap)).pitch);
        Services.App.PlaySound(SoundType.Splat);
        var copy = Assert.Single(Copies(splat));
        Assert.InRange(copy.pitch, 1f, 1.7f);
        // The copy starts 0.05 s into the clip, checked before any frame has moved it on.
        Assert.Equal(0.05f, copy.time, 3);
        // The pitch of MelonImpact is drawn at random, so many draws give a value outside the
        // range a chance to show.
        for (int i = 0; i < 50; i++)
        {
            Assert.Equal(1f, SoundManager.GetSoundPitch((int)SoundType.Buzzer, 1f));
            Assert.InRange(SoundManager.GetSoundPitch((int)SoundType.MelonImpact, 1f), 0.8f, 1.2f);
        }
    }

    [Fact]
    public void A_sound_object_whose_clip_ended_plays_the_next_sound_in_full()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var first = TestClip(SoundType.Splat, 0.5f);
        var second = TestClip(SoundType.Buzzer, 1f);
        // Taken before the first sound, so that one more at the end means both sounds shared a
        // single object.
        int objects = EngineObject.FindObjectsOfType<AudioSource>().Count;

        Services.App.PlaySound(SoundType.Splat);
        var source = Assert.Single(Copies(first)).source;
        scene.RunFor(0.6f);
        Assert.Empty(Copies(first));
        Assert.Equal(0, SoundManager.currentSoundCount[SoundType.Splat].count);

        // The same object, switched on again, plays the new clip from its start for its whole length.
        Services.App.PlaySound(SoundType.Buzzer);
        var again = Assert.Single(Copies(second));
        Assert.Same(source, again.source);
        Assert.True(again.time < 0.05f);
        Assert.Equal(objects + 1, EngineObject.FindObjectsOfType<AudioSource>().Count);
        // At 0.8 s the second clip is past the 0.5 s length of the first, so it would be silent if
        // anything of the first one's ending still applied. By 1.1 s it is over and uncounted.
        scene.RunFor(0.8f);
        Assert.Single(Copies(second));
        Assert.Equal(1, SoundManager.currentSoundCount[SoundType.Buzzer].count);
        scene.RunFor(0.3f);
        Assert.Empty(Copies(second));
        Assert.Equal(0, SoundManager.currentSoundCount[SoundType.Buzzer].count);
    }

    [Fact]
    public void A_sound_object_made_while_four_play_comes_with_waiting_spares_and_one_plays_the_next_sound_in_full()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        SoundType[] kinds = [SoundType.Splat, SoundType.Buzzer, SoundType.Tap, SoundType.Chomp, SoundType.ChompSoft, SoundType.Ignite];
        var clips = kinds.Select(k => TestClip(k, 1f)).ToArray();
        // Returns how many sound objects exist and how many are switched on; the difference is the
        // number of waiting spares.
        static (int all, int on) SoundObjects()
        {
            var sounds = Scene.AllInHierarchyOrder().Where(g => g.name == "Sound").ToList();
            return (sounds.Count, sounds.Count(g => g.activeSelf));
        }
        // The start's own sounds play on, none waits.
        var (start, on) = SoundObjects();
        Assert.Equal(start, on);

        // Brings the number playing to exactly five, whatever the start left sounding: with two
        // already on, the first three kinds are played. The fifth object is made while four play,
        // which is when the spares come along.
        for (int i = 0; i < 5 - start; i++)
        {
            Services.App.PlaySound(kinds[i]);
        }
        Assert.Equal((5 + PoolGrowth.Spares(4), 5), SoundObjects());
        Services.App.PlaySound(kinds[5]);

        // The total is unchanged and one more is on, so the sixth sound took a spare and made no
        // object.
        Assert.Equal((5 + PoolGrowth.Spares(4), 6), SoundObjects());
        var spare = Assert.Single(Copies(clips[5]));
        Assert.True(spare.time < 0.05f);
        Assert.All(clips[..(5 - start)], clip => Assert.Single(Copies(clip)));
        scene.RunFor(0.9f);
        Assert.Single(Copies(clips[5]));
        Assert.Equal(1, SoundManager.currentSoundCount[kinds[5]].count);
        scene.RunFor(0.2f);
        Assert.All(clips, clip => Assert.Empty(Copies(clip)));
        Assert.All(kinds[..(5 - start)].Append(kinds[5]), kind => Assert.Equal(0, SoundManager.currentSoundCount[kind].count));
        // The objects stay in the scene after their sounds have ended, ready for later ones.
        Assert.Equal(5 + PoolGrowth.Spares(4), SoundObjects().all);
    }

    [Fact]
    public void Sounds_at_once_on_a_lawn_in_play_climb_past_their_first_crowd_making_nothing()
    {
        using var world = Journeys.Start();
        var board = world.EnterDayLevel(1);
        // Pushes the next wave far beyond the seconds this test runs, so no wave arrives while
        // memory is being counted.
        board.NextWaveIn(1e6f);
        world.RunFor(5f);
        // Sounds the menus on the way to the lawn did not play, so each comes with the test's clip.
        SoundType[] kinds = [SoundType.Splat, SoundType.Buzzer, SoundType.Gulp, SoundType.Chomp, SoundType.ChompSoft, SoundType.Ignite];
        var clips = kinds.Select(k => TestClip(k, 3f)).ToArray();
        // The lawn's first crowd of sounds (five at once), over before the count starts.
        foreach (var kind in kinds[..5])
        {
            Services.App.PlaySound(kind);
        }
        // Longer than the three-second clips, so the lawn is quiet again and the objects are
        // waiting when the count begins.
        world.RunFor(4f);
        Assert.All(clips, clip => Assert.Empty(Copies(clip)));

        // Every kind at its most copies: six rounds a little over the repeat window apart, none over before the last.
        long bytes0 = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < SoundManager.MaxCopies; round++)
        {
            foreach (var kind in kinds)
            {
                Services.App.PlaySound(kind);
            }
            world.RunFor(SoundManager.RepeatWindow + 0.02f);
        }
        // Read before the checks below, because Copies builds lists and would spoil the figure.
        long made = GC.GetAllocatedBytesForCurrentThread() - bytes0;

        // Every kind is at its limit at once, so the count of zero was reached under the full
        // crowd.
        Assert.All(clips, clip => Assert.Equal(SoundManager.MaxCopies, Copies(clip).Count));
        Assert.True(made == 0, $"{made} B made by {kinds.Length * SoundManager.MaxCopies} sounds at once");
    }

    [Fact]
    public void The_objects_a_burst_of_sounds_left_waiting_are_let_go_after_a_quiet_while_and_a_steady_stream_keeps_its_own()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var clip = TestClip(SoundType.Splat, 0.2f);
        static int SoundObjects() => Scene.AllInHierarchyOrder().Count(g => g.name == "Sound");
        void Burst(int count)
        {
            for (int i = 0; i < count; i++)
            {
                // Plays by clip and not by kind, so neither the repeat window nor the limit of six
                // copies applies: all sixty sound in the same frame.
                SoundManager.PlaySound(clip);
            }
        }
        // A sound every half second, each a fifth of a second long.
        void StreamFor(float seconds)
        {
            // Every turn ends 0.3 s after its sound is over, so the stream leaves silence behind
            // it.
            for (float t = 0; t < seconds; t += 0.5f)
            {
                SoundManager.PlaySound(clip);
                scene.RunFor(0.5f);
            }
        }

        Burst(60);
        Assert.Equal(60, Copies(clip).Count);
        StreamFor(1);
        Assert.Empty(Copies(clip));
        // The burst has fallen silent but its objects are still held, which gives the quiet time
        // something to let go.
        Assert.True(SoundObjects() >= 60, $"{SoundObjects()} sound objects after 60 at once");

        // Objects kept through the while the burst came in and the next; let go once two whiles have passed without it.
        StreamFor(QuietTrim.LetGoWithin + 1);
        int kept = SoundObjects();
        // Most of the sixty must be gone, but not all, because the stream still uses at least one.
        Assert.InRange(kept, 1, 12);

        // As busy as the last while: nothing is let go and nothing made.
        StreamFor(QuietTrim.LetGoWithin + 1);
        // The same number after another stretch shows that the trimming settles and does not drop
        // objects the stream would need to make again.
        Assert.Equal(kept, SoundObjects());

        // A burst again plays every copy in full.
        Burst(60);
        Assert.Equal(60, Copies(clip).Count);
        scene.RunFor(0.1f);
        Assert.Equal(60, Copies(clip).Count);
        // At 0.3 s the 0.2 s clips are over, so the copies also end on time after the trimming.
        scene.RunFor(0.2f);
        Assert.Empty(Copies(clip));
    }

    [Fact]
    public async Task A_played_clip_finishes_each_time_and_a_kept_object_gone_with_the_scene_is_not_reused()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        var clip = TestClip(SoundType.Splat, 0.3f);
        for (int i = 0; i < 2; i++)
        {
            var done = SoundManager.PlaySound(clip);
            Assert.Single(Copies(clip));
            scene.RunFor(0.4f);
            // The task completes with true once the clip has ended. The five-second limit makes
            // the test fail instead of hanging if it never does.
            Assert.True(await done.WaitAsync(TimeSpan.FromSeconds(5)));
            Assert.Empty(Copies(clip));
        }

        // Takes away the scene together with the object kept from the loop. The next sound must
        // still be heard, so the manager may not hand out the object that is gone.
        Scene.Reset();
        scene.BootAndStart();
        clip = TestClip(SoundType.Splat, 0.3f);
        Services.App.PlaySound(SoundType.Splat);
        Assert.Single(Copies(clip));
    }

    [Fact]
    public void A_sound_without_a_clip_is_reported_and_not_counted()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        Services.App.PlaySound(118);
        Assert.Contains("[GameAPP] 未找到音效 118 (ID: 118)，请确保文件存在于 Resources/Audio/Sound/", scene.Log.Warnings);
        // A sound that could not be played leaves no entry at all, not even one with a count of
        // zero.
        Assert.False(SoundManager.currentSoundCount.ContainsKey((SoundType)118));
    }

    [Fact]
    public void Every_kind_has_a_clip_and_the_drum_pairs_have_theirs()
    {
        using var scene = new MenuWorld(boot: false);
        scene.Boot();
        var sm = Services.App.Sound!;
        // One entry for each enum value, with the log check below making sure that none was
        // reported missing.
        Assert.Equal(Enum.GetValues<SoundType>().Length, sm.sounds.Count);
        Assert.Equal(Enum.GetValues<MusicType>().Length, sm.musics.Count);
        Assert.DoesNotContain(scene.Log.Warnings, w => w.Contains("SoundType") || w.Contains("MusicType"));
        Assert.True(sm.TryGetMusicDrum(MusicType.Night, out var drum));
        Assert.Equal(nameof(MusicType.Night_drum), drum?.name);
        // Boss has no drum track: the call answers false and sets the out value to null.
        Assert.False(sm.TryGetMusicDrum(MusicType.Boss, out var none));
        Assert.Null(none);
    }

    [Fact]
    public void Playing_the_day_music_starts_the_drum_layer_silent_and_the_roof_prelude_uses_its_own_player()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();

        GameAPP.PlayMusic(MusicType.Day);
        Assert.Equal(nameof(MusicType.Day), GameAPP.music!.clip?.name);
        Assert.Equal(nameof(MusicType.Day_drum), GameAPP.musicDrum!.clip?.name);
        Assert.True(GameAPP.musicDrum.isPlaying);
        // The drum track already runs, unheard, beside the melody, so bringing it in later is a
        // matter of volume alone.
        Assert.Equal(0f, GameAPP.musicDrum.volume);

        GameAPP.PlayMusic(MusicType.Roof_pre);
        Assert.False(GameAPP.music.isPlaying);
        Assert.False(GameAPP.musicDrum.isPlaying);
        Assert.True(GameAPP.prelude!.audioSource!.isPlaying);
        Assert.Equal(nameof(MusicType.Roof_pre), GameAPP.prelude.audioSource.clip?.name);

        // Outside a level the prelude just ends; in one it hands over to the roof music.
        GameWorld.StatusIs(GameStatus.InGame);
        scene.RunFor(GameAPP.prelude.audioSource.clip!.length + 0.1f);
        Assert.Equal(nameof(MusicType.Roof), GameAPP.music.clip?.name);
        Assert.True(GameAPP.music.isPlaying);
        Assert.False(GameAPP.prelude.audioSource.isPlaying);
    }

    [Fact]
    public void The_day_rule_swaps_melody_and_drums_within_about_a_second()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameAPP.PlayMusic(MusicType.Day);
        var music = GameAPP.music!;
        var drum = GameAPP.musicDrum!;

        // Seventy steps of a sixtieth make about 1.17 s, enough for a full swap. The loops pass 10
        // and then 9, so the change from melody to drums lies between these two.
        for (int i = 0; i < 70; i++)
        {
            GameAPP.DayRule(10, 1f / 60f);
        }
        Assert.Equal(1f, drum.volume);
        Assert.Equal(0f, music.volume);
        for (int i = 0; i < 70; i++)
        {
            GameAPP.DayRule(9, 1f / 60f);
        }
        Assert.Equal(0f, drum.volume);
        Assert.Equal(1f, music.volume);
    }

    [Fact]
    public void The_night_rule_keeps_its_fade_factors_from_one_crowd_to_the_next()
    {
        using var scene = new MenuWorld(boot: false);
        scene.BootAndStart();
        GameAPP.PlayMusic(MusicType.Night);
        var app = GameAPP.Instance!;
        // The factor is static and could still hold a value from an earlier test, so the fade gets
        // a known start.
        GameAPP.currentDrumVolume = 0;

        for (int i = 0; i < 60; i++)
        {
            app.NightRule(12, 1f / 60f);
        }
        Assert.True(GameAPP.musicDrum!.isPlaying);
        Assert.True(app.isDrumPlaying);
        // After one second with 12 the drum factor has climbed from 0 to 0.3 while the melody's
        // has come down to 0.7.
        Assert.Equal(0.7f, GameAPP.currentMusicVolume, 2);
        Assert.Equal(0.3f, GameAPP.currentDrumVolume, 2);

        // A new night track does not reset the factors.
        GameAPP.PlayMusic(MusicType.Night);
        Assert.Equal(0.3f, GameAPP.currentDrumVolume, 2);
        for (int i = 0; i < 60; i++)
        {
            app.NightRule(3, 1f / 60f);
        }
        // A second with 3 takes the factor back to exactly zero, without a tolerance, and at that
        // point the drum player is stopped and its flag cleared.
        Assert.Equal(0f, GameAPP.currentDrumVolume);
        Assert.False(app.isDrumPlaying);
        Assert.False(GameAPP.musicDrum.isPlaying);
    }
}
